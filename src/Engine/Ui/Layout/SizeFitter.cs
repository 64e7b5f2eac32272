namespace Duvo.Engine.Ui;

/// <summary>Sizes a node that no layout places to what its content prefers.</summary>
public sealed class SizeFitter : Component
{
    public bool fitsWidth;
    public bool fitsHeight;

    internal void Fit(int axis)
    {
        if (axis == 0 ? fitsWidth : fitsHeight) ((RectNode)Node).SetSize(axis, LayoutSize.Of((RectNode)Node, axis).Preferred);
    }

    protected override void OnEnable() => LayoutPass.MarkDirty(Node);
}
