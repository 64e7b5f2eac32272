namespace Duvo.Engine.Ui;

/// <summary>A graphic or particle system to draw, with what it inherits from the nodes above it.</summary>
public readonly record struct UiItem(Component Source, Matrix3x2 Transform, UiInheritance Inherited, int Sequence) : IComparable<UiItem>
{
    public int CompareTo(UiItem other) =>
        (Inherited.Layer, Inherited.Order, Sequence).CompareTo((other.Inherited.Layer, other.Inherited.Order, other.Sequence));

    /// <summary>Whether a point of UI space lies where the graphic stops the pointer, its rectangle unless it says otherwise, and inside every mask.</summary>
    public bool Covers(Vector2 point) =>
        Source is Graphic { Node: RectNode } graphic && Inherited.Shows(point)
        && Matrix3x2.Invert(Transform, out var toLocal) && graphic.HitArea(Inherited.Alpha).Contains(Vector2.Transform(point, toLocal));
}

/// <summary>The sorting, fading and clipping that canvases, groups and masks hand down the tree.</summary>
public readonly record struct UiInheritance(
    int Layer, int Order, float Alpha, float Saturation, float Brightness, bool TakesHits, Vector2 ClipMin, Vector2 ClipMax,
    Vector2 Softness)
{
    public bool Shows(Vector2 point) => Vector2.GreaterThanOrEqualAll(point, ClipMin) && Vector2.LessThanOrEqualAll(point, ClipMax);
}
