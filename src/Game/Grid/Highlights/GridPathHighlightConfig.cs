namespace Duvo.Game.Grid.Highlights;

/// <summary>The templates that make up the path arrow.</summary>
public sealed class GridPathHighlightConfig : Asset
{
    public GridPathVisual PathVisual { get; init; } = null!;
    public Node ArrowHead { get; init; } = null!;
    public Node ArrowStart { get; init; } = null!;
}
