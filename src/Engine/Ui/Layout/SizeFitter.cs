namespace Duvo.Engine.Ui;

/// <summary>Sizes a node that no layout places to what its content prefers.</summary>
public sealed class SizeFitter : Component
{
    public bool fitsWidth;
    public bool fitsHeight;

    /// <summary>The widest it grows, past which its content must shrink or wrap.</summary>
    public float mostWidth = float.PositiveInfinity;

    internal void Fit(int axis)
    {
        if (!(axis == 0 ? fitsWidth : fitsHeight)) return;
        var preferred = LayoutSize.Of((RectNode)Node, axis).Preferred;
        ((RectNode)Node).SetSize(axis, axis == 0 ? MathF.Min(preferred, mostWidth) : preferred);
    }

    protected override void OnEnable() => LayoutPass.MarkDirty(Node);
}
