namespace Duvo.Game.Presentation.Cameras;

/// <summary>
/// Keeps what a close-up must show between the edges of the screen and the HUD's bars: the shot slides sideways first, and draws
/// back only where the points are further apart than the frame is wide. It moves only the shot: the point that the shot follows, and
/// with it the authored swoop, stay as they were.
/// </summary>
public sealed class CloseUpFraming : Component
{
    /// <summary>The share of the screen's width kept free at each side.</summary>
    public float sideMargin = .1f;

    /// <summary>The band of the screen's height, from the bottom, that the HUD leaves free.</summary>
    public float bottom = .28f;
    public float top = .82f;

    private const int Rounds = 8;

    private VirtualCamera shot = null!;
    private Vector3[] held = [];

    /// <summary>Where the shot stands from what it follows, before it was moved to hold the points.</summary>
    private Vector3 authored;

    /// <summary>Points in the world that the shot must show while it is live.</summary>
    public void Hold(IEnumerable<Vector3> points)
    {
        held = [.. points];
        authored = shot.offset;
    }

    protected override void OnCreate() => shot = Node.Require<VirtualCamera>();

    protected override void LateUpdate()
    {
        if (held.Length > 0 && shot.follow.IsAlive()) shot.offset = authored + OffsetFor(shot.follow.Position + authored);
    }

    /// <summary>How far the shot must move, from where it aims, for every held point to stand within the free band.</summary>
    private Vector3 OffsetFor(Vector3 aim)
    {
        var (right, up, forward) = (Node.Right, Node.Up, Node.Forward);
        var tanV = MathF.Tan(CameraBrain.Widened(shot.fieldOfView) / 2 * Maths.DegToRad);
        var tanH = tanV * Display.Aspect;
        var (lowX, highX) = (sideMargin, 1 - sideMargin);

        // Sideways and up the screen, and how far back, in world units along the shot's own axes.
        var (across, along, back) = (0f, 0f, 0f);
        for (var round = 0; round < Rounds; round++)
        {
            var (min, max, depth) = (new Vector2(float.MaxValue), new Vector2(float.MinValue), 0f);
            foreach (var point in held)
            {
                var toward = point - aim;
                var z = Vector3.Dot(toward, forward) + shot.distance + back;
                var x = .5f + (Vector3.Dot(toward, right) - across) / (2 * z * tanH);
                var y = .5f + (Vector3.Dot(toward, up) - along) / (2 * z * tanV);
                (min, max, depth) = (Vector2.Min(min, new(x, y)), Vector2.Max(max, new(x, y)), depth + z / held.Length);
            }

            var (wide, tall) = ((max.X - min.X) / (highX - lowX), (max.Y - min.Y) / (top - bottom));
            var shiftX = Shift(min.X, max.X, lowX, highX);
            var shiftY = Shift(min.Y, max.Y, bottom, top);
            if (shiftX == 0 && shiftY == 0 && wide <= 1 && tall <= 1) break;

            // The frame's span grows with its depth, so drawing back by the share that the points overflow makes them fit.
            if (wide > 1 || tall > 1) back += depth * (MathF.Max(wide, tall) - 1);
            across -= shiftX * 2 * depth * tanH;
            along -= shiftY * 2 * depth * tanV;
        }

        return right * across + up * along - forward * back;
    }

    /// <summary>How far a span must move to lie within a band; where it is wider than the band, it is centred on it.</summary>
    private static float Shift(float min, float max, float low, float high) =>
        max - min > high - low ? (low + high - min - max) / 2 : min < low ? low - min : max > high ? high - max : 0;
}
