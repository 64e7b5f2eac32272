namespace Duvo.Game.Presentation.Cameras;

/// <summary>The coloured backdrop, with its message, behind the death of a hero.</summary>
public sealed class CameraBackground : Component
{
    public Label messageLabel = null!;
    public Animator animator = null!;
    public Camera camera = null!;

    private bool animationDone;

    public float CameraDepth => camera.depth;

    public TaskHandle PlayIn(string message, bool localPlayerWins)
    {
        messageLabel.Text = message;
        return Play(localPlayerWins ? "play_in_blue" : "play_in_red");
    }

    public TaskHandle PlayOut() => Play("play_out");

    /// <summary>The closing event of the backdrop's clips.</summary>
    public void OnAnimationEnd() => animationDone = true;

    private TaskHandle Play(string trigger)
    {
        animationDone = false;
        animator.SetTrigger(trigger);
        return StartTask(Wait.Until(() => animationDone));
    }
}
