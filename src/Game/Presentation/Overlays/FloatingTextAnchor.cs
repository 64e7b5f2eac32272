namespace Duvo.Game.Presentation.Overlays;

/// <summary>What a floating text hangs over: a node of the world, a widget, or a fixed point of the screen.</summary>
public sealed class FloatingTextAnchor
{
    private readonly Node? anchorTransform;
    private readonly float floatingTextOffset;
    private Vector2 lastPosition;

    /// <summary>A fixed point, from 0 to 1 from the top left of the screen.</summary>
    public FloatingTextAnchor(Vector3 position) => lastPosition = new Vector2(position.X, 1 - position.Y);

    public FloatingTextAnchor(Node node, float offset)
    {
        (anchorTransform, floatingTextOffset) = (node, offset);
        lastPosition = ViewportPosition;
    }

    /// <summary>The node that the texts follow, if they follow one.</summary>
    public Node? Node => anchorTransform;

    /// <summary>From 0 to 1 from the bottom left of the screen. It stays where it last was once the node is gone.</summary>
    public Vector2 ViewportPosition => lastPosition = anchorTransform switch
    {
        _ when !anchorTransform.IsAlive() => lastPosition,
        RectNode widget => Battle.Screens.ScreenToViewportPoint(widget.AnchoredPosition + Vector2.UnitY * floatingTextOffset),
        _ => Battle.Camera.WorldToViewportPoint(anchorTransform.Position + Vector3.UnitY * floatingTextOffset),
    };

    /// <summary>Whether texts of the two anchors would overlap. Fixed points never share a queue.</summary>
    public bool Matches(FloatingTextAnchor other) =>
        anchorTransform is not null && anchorTransform == other.anchorTransform && floatingTextOffset == other.floatingTextOffset;
}
