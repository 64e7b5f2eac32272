namespace Duvo.Engine.Ui;

/// <summary>Something that a canvas draws in its node's rectangle.</summary>
public abstract class Graphic : Component
{
    /// <summary>Whether it stops the pointer.</summary>
    public bool takesHits;

    [field: Stored] public Color Color { get; set; } = Color.White;

    /// <summary>Degrees around the colour circle.</summary>
    [field: Stored] public float Hue { get; set; }

    [field: Stored] public float Saturation { get; set; } = 1;
    [field: Stored] public float Brightness { get; set; } = 1;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    public RectNode Rect => (RectNode)Node;

    /// <summary>Where it stops the pointer, in its node's own space, drawn as opaque as it is from above: its whole rectangle.</summary>
    internal virtual Rect HitArea(float alpha) => Rect.Rect;

    protected override void OnEnable() => LayoutPass.MarkDirty(Node);

    protected override void OnDisable() => LayoutPass.MarkDirty(Node);
}
