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

    public override void Init(object?[] args) => position = (Vector3)args[0]!;

    public void PlayOut() => playOut = true;

    protected override IEnumerator Execute_Internal()
    {
        Node.Position = position;
        Battle.Camera.ScrollTo(position);
        virtualCamera.SetActive(true);
        if (virtualCamera.Get<CloseUpFraming>() is { } framing) framing.Hold([position, position + Vector3.UnitY * HeadHeight, .. PortalsNear(position)]);
        var animator = Node.Require<Animator>();
        animator.Enabled = true;
        animator.SetTrigger("play");
        yield return Wait.Until(() => playOut);
        Dispose();
    }

    private IEnumerable<Vector3> PortalsNear(Vector3 point) =>
        from portal in Battle.Map.PortalPoints
        let ground = Battle.Grid.IndexToWorld(portal.TileId)
        where Vector2.Distance(ground.XZ(), point.XZ()) <= portalReach
        select ground;
}

/// <summary>The close-up on a hireling's arrival or death.</summary>
public sealed class CloseUpOnPositionContext : CloseUpContext;

/// <summary>The close-up on a dying hero.</summary>
public sealed class FocusOnHeroKill : CloseUpContext
{
    public override void Init(object?[] args)
    {
        Log.Info(nameof(FocusOnHeroKill));
        base.Init(args);
    }
}
