namespace Duvo.Engine.Ui;

/// <summary>Lays its children over one another, and is as large as the largest.</summary>
public sealed class StackLayout : LayoutGroup
{
    public override LayoutSize Measure(int axis) => MeasureAcross(axis);

    public override void SetLayoutHorizontal() => ArrangeAcross(0);

    public override void SetLayoutVertical() => ArrangeAcross(1);
}
