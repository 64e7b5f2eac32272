namespace Duvo.Engine.Ui;

/// <summary>
/// A node with a rectangle, hung between two anchors in its parent's rectangle. A new one fills its parent, and an outermost one the
/// whole <see cref="UiSpace"/>. Its local origin is its pivot.
/// </summary>
public sealed class RectNode : Node
{
    private Vector2 size;

    // Set while both anchors change together, so that the node takes its new size once.
    private bool holding;

    public RectNode()
    {
    }

    public RectNode(string name) : base(name)
    {
    }

    [field: Stored] public Vector2 AnchorMin { get; set => Change(ref field, value); }
    [field: Stored] public Vector2 AnchorMax { get; set => Change(ref field, value); } = Vector2.One;

    /// <summary>From the anchors to the pivot.</summary>
    [field: Stored] public Vector2 AnchoredPosition { get; set => Change(ref field, value); }

    /// <summary>How much larger it is than the gap between its anchors.</summary>
    [field: Stored] public Vector2 SizeDelta { get; set => Change(ref field, value); }

    [field: Stored]
    public Vector2 Pivot
    {
        get;
        set
        {
            field = value;
            Refresh();
            RefreshChildren();
        }
    } = Anchor.Center;

    /// <summary>From the lower left anchor to the lower left corner.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - SizeDelta * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>From the upper right anchor to the upper right corner.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + SizeDelta * (Vector2.One - Pivot);
        set => SetOffsets(OffsetMin, value);
    }

    public Vector2 Size
    {
        get => IsLive ? size : AnchorGap + SizeDelta;
        set => SizeDelta = value - AnchorGap;
    }

    /// <summary>The rectangle in the node's own space.</summary>
    public Rect Rect => AroundPivot(Size);

    /// <summary>The upright box around the rectangle, in UI space.</summary>
    public Rect WorldRect
    {
        get
        {
            var (toWorld, center, half) = (LocalToWorld, TransformPoint(new(Rect.Center, 0)).AsVector2(), Size / 2);
            var reach = Vector2.Abs(toWorld.X.AsVector2() * half.X) + Vector2.Abs(toWorld.Y.AsVector2() * half.Y);
            return new(center - reach, reach * 2);
        }
    }

    public override Vector3 LocalPosition
    {
        get => new(AnchorPoint + AnchoredPosition, 0);
        set => AnchoredPosition = value.AsVector2() - AnchorPoint;
    }

    private Rect ParentRect => Parent switch
    {
        RectNode parent => parent.Rect,
        _ when IsInsideAnother => default,
        _ => new(Vector2.Zero, IsLive ? UiSpace.Size : UiSpace.ReferenceSize),
    };

    private bool IsInsideAnother
    {
        get
        {
            var above = Parent;
            while (above is not (null or RectNode)) above = above.Parent;
            return above != null;
        }
    }

    private Vector2 AnchorGap => ParentRect.Size * (AnchorMax - AnchorMin);

    private Vector2 AnchorPoint => ParentRect.Min + ParentRect.Size * Vector2.Lerp(AnchorMin, AnchorMax, Pivot);

    /// <summary>Sets the width (axis 0) or the height (axis 1).</summary>
    public void SetSize(int axis, float length) => SizeDelta = SizeDelta.WithElement(axis, length - AnchorGap[axis]);

    /// <summary>
    /// Hangs it from one point of its parent's rectangle, both anchors at once. Set one after the other, they would give it for a
    /// moment the size between the old point and the new, which its children and its layout would follow there and back.
    /// </summary>
    public void AnchorAt(Vector2 point)
    {
        if (AnchorMin == point && AnchorMax == point) return;
        holding = true;
        (AnchorMin, AnchorMax) = (point, point);
        holding = false;
        Refresh();
    }

    public void SetOffsets(Vector2 min, Vector2 max) => (SizeDelta, AnchoredPosition) = (max - min, Vector2.Lerp(min, max, Pivot));

    /// <summary>Makes it cover its parent, less some margins.</summary>
    public void Stretch(Insets margins = default)
    {
        (AnchorMin, AnchorMax) = (Vector2.Zero, Vector2.One);
        SetOffsets(new(margins.Left, margins.Bottom), new(-margins.Right, -margins.Top));
    }

    public Vector2 ScreenToLocal(Vector2 pixels) => InverseTransformPoint(new(UiSpace.FromScreen(pixels), 0)).AsVector2();

    public bool ContainsScreenPoint(Vector2 pixels) => Rect.Contains(ScreenToLocal(pixels));

    /// <summary>Keeping the world pose keeps the size too, whatever the anchors.</summary>
    public override void SetParent(Node? parent, bool keepWorldPose = true)
    {
        var before = Size;
        base.SetParent(parent, keepWorldPose);
        if (keepWorldPose) Size = before;
    }

    /// <summary>Follows a change to this node's settings or to its parent's rectangle.</summary>
    internal void Refresh()
    {
        InvalidateWorld();
        if (!IsLive) return;
        var before = size;
        size = AnchorGap + SizeDelta;
        if (size == before) return;
        RefreshChildren();
        LayoutPass.MarkDirty(this);
        NotifyRectResized();
    }

    protected override void OnParentChanged()
    {
        if (IsLive) Attach();
    }

    protected override void OnChildrenChanged() => LayoutPass.MarkDirty(this);

    protected override void OnActiveChanged()
    {
        if (!IsLive) return;
        Attach();
        LayoutPass.MarkDirty(this);
        LayoutPass.MarkDirty(Parent);
    }

    private Rect AroundPivot(Vector2 extent) => new(-extent * Pivot, extent);

    private void Attach()
    {
        if (!IsInsideAnother) LayoutPass.FollowWindow(this);
        Refresh();
    }

    private void RefreshChildren()
    {
        for (var i = 0; i < Children.Count; i++)
        {
            (Children[i] as RectNode)?.Refresh();
        }
    }

    private void Change(ref Vector2 setting, Vector2 value)
    {
        if (setting == value) return;
        setting = value;
        if (!holding) Refresh();
    }
}
