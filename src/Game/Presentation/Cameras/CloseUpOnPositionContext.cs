namespace Duvo.Game.Presentation.Cameras;

/// <summary>An authored shot of a point, its argument, that holds until it is told to play out and then disposes of itself.</summary>
public abstract class CloseUpContext : BaseCameraContext
{
    public Node virtualCamera = null!;

    /// <summary>A portal this near the point, in world units across the board, is held in the frame beside it.</summary>
    public float portalReach;

    // About how tall a hireling stands, so that the whole figure is held and not only its feet.
    private const float HeadHeight = 1.2f;

    private Vector3 position;
    private bool playOut;
    private IDisposable? boardFraming;

    public override void Init(object?[] args) => position = (Vector3)args[0]!;

    public void PlayOut() => playOut = true;

    /// <summary>May turn the template's shot, and move the point that it looks at, before the shot goes live.</summary>
    protected virtual void Frame(Vector3 position, Node lookAt)
    {
    }

    /// <summary>What the shot does once it is told to play out, before it gives the camera back.</summary>
    protected virtual IEnumerator PlayingOut()
    {
        yield break;
    }

    protected override IEnumerator Execute_Internal()
    {
        // The board's view is sent after the shot, so that the blend in and out is short; it comes back when the shot is over, as the
        // player left it, however the shot ends and whatever other shot came meanwhile.
        boardFraming = Battle.Camera.HoldBoardFraming();
        Node.Position = position;
        Frame(position, virtualCamera.Require<VirtualCamera>().follow!);
        Battle.Camera.ScrollTo(position);
        virtualCamera.SetActive(true);
        if (virtualCamera.Get<CloseUpFraming>() is { } framing) framing.Hold([position, position + Vector3.UnitY * HeadHeight, .. PortalsNear(position)]);
        var animator = Node.Require<Animator>();
        animator.Enabled = true;
        animator.SetTrigger("play");
        yield return Wait.Until(() => playOut);
        yield return PlayingOut();
        Dispose();
    }

    public override void Dispose()
    {
        boardFraming?.Dispose();
        boardFraming = null;
        base.Dispose();
    }

    private IEnumerable<Vector3> PortalsNear(Vector3 point) =>
        from portal in Battle.Map.PortalPoints
        let ground = Battle.Grid.IndexToWorld(portal.TileId)
        where Vector2.Distance(ground.XZ(), point.XZ()) <= portalReach
        select ground;
}

/// <summary>The close-up on a hireling's arrival or death.</summary>
public sealed class CloseUpOnPositionContext : CloseUpContext;
