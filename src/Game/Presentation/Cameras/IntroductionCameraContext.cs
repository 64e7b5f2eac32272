namespace Duvo.Game.Presentation.Cameras;

/// <summary>The opening flight to the opponent's board side, its argument. A touch cancels it.</summary>
public sealed class IntroductionCameraContext : BaseCameraContext
{
    public Animator animator = null!;
    public Node virtualCamera = null!;

    private BoardSideId boardSideId;
    private bool animationComplete;

    public override void Init(object?[] args) => boardSideId = (BoardSideId)args[0]!;

    /// <summary>The closing event of the flight's clips.</summary>
    public void AnimDone() => animationComplete = true;

    public void Cancel()
    {
        CancelExecution();
        animator.Enabled = false;
        virtualCamera.SetActive(false);
    }

    protected override IEnumerator Execute_Internal()
    {
        // The flight is authored around the point where it ends, so one clip serves boards of every size.
        Node.Position = Battle.Grid.IndexToWorld(Battle.Map.SpawnPoints.First(point => point.BoardSideId == boardSideId).TileId);
        animator.SetTrigger(boardSideId == BoardSideId.Left ? "right" : "left");
        while (!animationComplete)
        {
            yield return null;
            if (Battle.Input.AnyInput)
            {
                Cancel();
                yield break;
            }
        }

        SendComplete(wasCanceled: false);
    }
}
