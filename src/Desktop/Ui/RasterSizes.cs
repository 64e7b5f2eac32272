namespace Duvo.Desktop.Ui;

/// <summary>
/// Chooses the size at which a graphic is painted. At rest that is its exact size on screen; while it grows or shrinks it keeps the
/// sprite it has, or every frame of a pop would be painted anew.
/// </summary>
internal sealed class RasterSizes
{
    private const int FramesToSettle = 4;
    private const float MostStretch = 1.6f;

    private Dictionary<Graphic, Entry> current = [], previous = [];
    private int lastFrame = -2;
    private bool isSnapshot;

    public void BeginFrame()
    {
        // With no frame drawn just before, nothing is seen to move.
        isSnapshot = Time.FrameCount != lastFrame + 1;
        lastFrame = Time.FrameCount;
        (current, previous) = (previous, current);
        current.Clear();
    }

    /// <param name="unscaled">Its size in pixels were no node scaled.</param>
    public Vector2 For(Graphic graphic, Vector2 unscaled, Vector2 scale)
    {
        var shown = unscaled * scale;
        if (!previous.TryGetValue(graphic, out var entry)) entry = new(shown, unscaled, 0);
        var still = Vector2.Distance(entry.Shown, shown) < .01f ? entry.StillFor + 1 : 0;
        var stretch = shown / entry.Painted;
        var painted = isSnapshot || still >= FramesToSettle ? shown
            : MathF.Max(stretch.X, stretch.Y) > MostStretch ? Vector2.Max(shown, unscaled)
            : entry.Painted;
        current[graphic] = new(shown, painted, still);
        return painted;
    }

    private readonly record struct Entry(Vector2 Shown, Vector2 Painted, int StillFor);
}
