namespace Duvo.Engine.Ui;

/// <summary>What a node asks for along one axis: the least it bears, what it would like, and its share of any room left over.</summary>
public readonly record struct LayoutSize(float Min, float Preferred, float Flexible = 0)
{
    /// <summary>
    /// What a node asks for along x (0) or y (1): the wish of its content, overridden by its <see cref="LayoutElement"/>.
    /// </summary>
    public static LayoutSize Of(RectNode node, int axis)
    {
        var size = new LayoutSize(0, 0, 1);
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is ILayoutSource source and Component { Enabled: true }) size = source.Measure(axis);
        }
        return node.Get<LayoutElement>() is { Enabled: true } element ? element.Override(size, axis) : size;
    }

    /// <summary>The size it takes when it has some room to itself.</summary>
    public float Within(float room) => MathF.Max(Min, Flexible > 0 ? room : MathF.Min(room, Preferred));
}

/// <summary>A component whose content gives its node a natural size. Heights are asked for after widths are set.</summary>
public interface ILayoutSource
{
    LayoutSize Measure(int axis);
}
