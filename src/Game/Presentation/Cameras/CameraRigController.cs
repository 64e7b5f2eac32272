namespace Duvo.Game.Presentation.Cameras;

/// <summary>The root of the battle camera's template.</summary>
public sealed class CameraRigController : Component
{
    /// <summary>The parent of the running camera contexts.</summary>
    public Node ContextContainer { get; init; } = null!;

    public VirtualCamera MainCamera { get; init; } = null!;

    public CameraBackground CameraBackground { get; init; } = null!;

    /// <summary>Has one trigger for each shake, named after it.</summary>
    public Animator ShakeAnimator { get; init; } = null!;

    public void Shake(CameraShakeId shakeId) => ShakeAnimator.SetTrigger(shakeId.ToString());
}
