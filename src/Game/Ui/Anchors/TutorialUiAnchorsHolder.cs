namespace Duvo.Game.Ui.Anchors;

/// <summary>Sits beside a view and names the parts of it that the tutorial may ask for.</summary>
public sealed class TutorialUiAnchorsHolder : Component
{
    public List<TutorialUiAnchorEntry> focus = [];

    public RectNode GetAnchor(ETutorialUiAnchor anchorType) =>
        focus.Find(entry => entry.AnchorType == anchorType)?.Rect
            ?? throw new InvalidOperationException($"{this} has no anchor {anchorType}.");
}

/// <summary>One named part of a view.</summary>
[Content]
public sealed record TutorialUiAnchorEntry(ETutorialUiAnchor AnchorType, RectNode Rect);
