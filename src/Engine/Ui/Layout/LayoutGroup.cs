namespace Duvo.Engine.Ui;

/// <summary>Sizes and places its node's active children: all widths first, then all heights.</summary>
public abstract class LayoutGroup : Component, ILayoutSource
{
    /// <summary>Where the children lie when they leave room over.</summary>
    public Vector2 alignment = Anchor.Center;

    private readonly List<RectNode> children = [];

    [field: Stored]
    public Insets Padding
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    }

    public RectNode Rect => (RectNode)Node;

    /// <summary>The children that take part, in order.</summary>
    protected List<RectNode> Children
    {
        get
        {
            children.Clear();
            for (var i = 0; i < Node.Children.Count; i++)
            {
                if (Node.Children[i] is RectNode { ActiveSelf: true } child && TakesPart(child)) children.Add(child);
            }
            return children;
        }
    }

    public abstract LayoutSize Measure(int axis);

    public abstract void SetLayoutHorizontal();

    public abstract void SetLayoutVertical();

    internal static bool TakesPart(Node child) => child.Get<LayoutElement>() is not { Enabled: true, IgnoreLayout: true };

    /// <summary>Places a child at a distance from the left (axis 0) or top (axis 1) edge.</summary>
    protected static void Place(RectNode child, int axis, float offset, float size)
    {
        child.AnchorMin = child.AnchorMax = Anchor.TopLeft;
        child.SetSize(axis, size);
        child.AnchoredPosition = axis == 0
            ? child.AnchoredPosition with { X = offset + size * child.Pivot.X }
            : child.AnchoredPosition with { Y = -offset - size * (1 - child.Pivot.Y) };
    }

    protected float Room(int axis) => Rect.Size[axis] - Padding.Total[axis];

    /// <summary>How far from the left or top edge something of a size starts when it is aligned in the group.</summary>
    protected float StartOffset(int axis, float size) =>
        Padding.Start[axis] + (Room(axis) - size) * (axis == 0 ? alignment.X : 1 - alignment.Y);

    /// <summary>What the children need along an axis on which they lie over or beside one another.</summary>
    protected LayoutSize MeasureAcross(int axis)
    {
        float min = 0, preferred = 0;
        foreach (var child in Children)
        {
            var size = LayoutSize.Of(child, axis);
            (min, preferred) = (MathF.Max(min, size.Min), MathF.Max(preferred, size.Preferred));
        }
        return Padded(axis, min, preferred);
    }

    protected void ArrangeAcross(int axis)
    {
        foreach (var child in Children)
        {
            var size = LayoutSize.Of(child, axis).Within(Room(axis));
            Place(child, axis, StartOffset(axis, size), size);
        }
    }

    /// <summary>A group takes all the width it is offered, and only the height it needs.</summary>
    protected LayoutSize Padded(int axis, float min, float preferred) =>
        new(min + Padding.Total[axis], preferred + Padding.Total[axis], axis == 0 ? 1 : 0);

    protected void Invalidate()
    {
        if (IsActiveAndEnabled) LayoutPass.MarkDirty(Node);
    }

    protected override void OnEnable() => LayoutPass.MarkDirty(Node);
}
