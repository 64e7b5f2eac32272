namespace Duvo.Game.Presentation.Cameras;

/// <summary>An authored camera flight that reports its end and can be called off.</summary>
public sealed class CameraIntroAnimation : Component
{
    public Animator animator = null!;
    public Node virtualCamera = null!;

    public event Action? onAnimDone;

    public void AnimDone() => onAnimDone?.Invoke();

    public void Cancel()
    {
        animator.Enabled = false;
        virtualCamera.SetActive(false);
    }
}
