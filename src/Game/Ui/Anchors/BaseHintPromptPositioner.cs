namespace Duvo.Game.Ui.Anchors;

/// <summary>The base of the ways to place a hint. By itself it leaves the hint where it is.</summary>
[Content]
public class BaseHintPromptPositioner(Vector2 offset) : IHintPromptPositioner
{
    /// <summary>From the positioner's reference point to the hint.</summary>
    public Vector2 offset = offset;

    public virtual void Position(RectNode hint)
    {
    }

    /// <summary>Slides a hint that is anchored at a point back inside its parent, so that no word of it is off the display.</summary>
    protected static void KeepInside(RectNode hint, float margin = 16)
    {
        if (hint.Parent is not RectNode parent || hint.AnchorMin != hint.AnchorMax)
            return;

        var area = parent.Rect.Inflate(-margin);
        var size = hint.Size;
        var min = parent.Rect.Min + hint.AnchorMin * parent.Rect.Size + hint.AnchoredPosition - hint.Pivot * size;
        // Too big to fit, it is centred; otherwise it is pushed in from the edge that it crosses.
        var shift = new Vector2(Into(area.X, area.XMax, min.X, size.X), Into(area.Y, area.YMax, min.Y, size.Y));
        if (shift != Vector2.Zero) hint.AnchoredPosition += shift;

        static float Into(float low, float high, float start, float length) =>
            length > high - low ? (low + high - length) / 2 - start : MathF.Max(low - start, 0) - MathF.Max(start + length - high, 0);
    }
}
