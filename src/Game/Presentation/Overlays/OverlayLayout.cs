namespace Duvo.Game.Presentation.Overlays;

/// <summary>Something drawn over the board that the overlay layout places each frame after the bars and texts, such as a tooltip.</summary>
public interface IOverlay
{
    /// <summary>Places it for this frame; false once it no longer shows, which drops it until it is tracked again.</summary>
    bool Place();
}

/// <summary>
/// Places, once a frame after every other update, what the battle draws over the board, in this order: the life bars, then the
/// floating texts, which start on the bars, then the tooltips and their pointers. Each host has its own.
/// </summary>
public sealed class OverlayLayout : IFrameSystem
{
    private readonly List<FloatingTextItem> texts = [];
    private readonly List<IOverlay> overlays = [];

    /// <summary>How far the bottom of a bar may stand over the top of its unit's head, in the screen's units.</summary>
    public const float BarReach = 50;

    public static OverlayLayout Now => Host.Local<OverlayLayout>();

    internal BarLayout Bars { get; } = new();

    FramePhase IFrameSystem.Phase => FramePhase.Cameras;

    public void Track(LifeBar bar) => Bars.Track(bar);

    /// <summary>
    /// What an overlay placed after the bars keeps clear of: the faces of the units whose bars show, and the bars; and, for one
    /// that may cover a little of them, their bodies; and, for one that must tell them apart, the faces alone.
    /// </summary>
    internal void InSight(List<Rect> into, List<Rect>? bodies = null, List<Rect>? faces = null) => Bars.InSight(into, bodies, faces);

    public void Track(BoardMark mark) => Bars.Track(mark);

    public void Track(FloatingTextItem text)
    {
        if (!texts.Contains(text)) texts.Add(text);
    }

    public void Track(IOverlay overlay)
    {
        if (!overlays.Contains(overlay)) overlays.Add(overlay);
    }

    void IFrameSystem.Run()
    {
        // A text that shows or waits for room over the crowd comes first: the bars round it are not held where they stood, which
        // may leave it none.
        texts.RemoveAll(text => !text.Node.IsAlive());
        Bars.Place(hold: texts.Count == 0);

        // A text that fades early lets the next of its unit start, which joins the list as it is walked.
        for (var index = 0; index < texts.Count; index++) texts[index].Follow();

        overlays.RemoveAll(overlay => overlay is Component component && !component.Node.IsAlive());
        for (var index = overlays.Count - 1; index >= 0; index--)
        {
            if (!overlays[index].Place()) overlays.RemoveAt(index);
        }
    }
}
