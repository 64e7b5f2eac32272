namespace Duvo.Game.Presentation.Cameras;

/// <summary>
/// Holds the main shot back from the edges of the board, so that looking at a hero in a corner does not fill the screen with sea.
/// It shifts only the shot: the point that the shot follows stays where it was put. On a board wider than the default view it
/// also pulls the shot back, so that at the default zoom both portals at the board's ends are on screen.
/// </summary>
public sealed class BoardFraming : Component
{
    /// <summary>How far past the outermost tile centres the view may reach, sideways and in depth.</summary>
    public Vector2 margin = new(1.1f, 2.2f);

    /// <summary>The share of the screen's height that the HUD leaves free.</summary>
    public float freeHeight = 0.5f;

    /// <summary>How far the view can still move from the board's middle when the whole board fits.</summary>
    public float leastTravel = 0.4f;

    private VirtualCamera shot = null!;
    private Rect borders;

    /// <summary>How much farther back than its zoom the shot stands, so that the board's whole width fits at the default zoom.</summary>
    public float PullBack
    {
        get
        {
            if (Node.Get<CameraController>() is not { } zoom) return 0;
            var widthPerDistance = MathF.Tan(CameraBrain.Widened(shot.fieldOfView) / 2 * Maths.DegToRad) * Display.Aspect;
            if (widthPerDistance <= 0) return 0;
            var fitting = (borders.Width / 2 + margin.X) / widthPerDistance;
            return MathF.Max(0, fitting - zoom.DefautlZoom);
        }
    }

    /// <summary>The point in the middle of the screen.</summary>
    public Vector3 Focus => FocusAt(shot.distance + PullBack);

    private Vector3 FocusAt(float distance)
    {
        var halfHeight = distance * MathF.Tan(CameraBrain.Widened(shot.fieldOfView) / 2 * Maths.DegToRad);
        var halfView = new Vector2(halfHeight * Display.Aspect, halfHeight * freeHeight / -Node.Forward.Y);
        var travel = Vector2.Max(borders.Size / 2 + margin - halfView, new Vector2(leastTravel));
        var wanted = shot.follow!.Position;
        var held = Vector2.Clamp(wanted.XZ(), borders.Center - travel, borders.Center + travel);
        return new Vector3(held.X, wanted.Y, held.Y);
    }

    protected override void OnCreate()
    {
        shot = Node.Require<VirtualCamera>();
        borders = Battle.Grid.GetBoardBorders();
    }

    protected override void LateUpdate()
    {
        var back = PullBack;
        shot.offset = FocusAt(shot.distance + back) - shot.follow!.Position - Node.Forward * back;
    }
}
