namespace Duvo.Game.Presentation.Cameras;

/// <summary>The camera's move towards a portal. Arguments: the portal's board side and its position.</summary>
public sealed class EnterPortalContext : BaseCameraContext
{
    public Animator animator = null!;

    private BoardSideId boardSideId;
    private Vector3 position;
    private bool animationComplete;

    public override void Init(object?[] args) => (boardSideId, position) = ((BoardSideId)args[0]!, (Vector3)args[1]!);

    /// <summary>The closing event of the move's clips.</summary>
    public void AnimDone() => animationComplete = true;

    protected override IEnumerator Execute_Internal()
    {
        Node.Position = position;
        animator.SetTrigger(boardSideId == BoardSideId.Left ? "left" : "right");
        yield return Wait.Until(() => animationComplete);
        SendComplete(wasCanceled: false);
    }
}
