namespace Duvo.Game.Grid;

/// <summary>Where the board lies in the world and how its highlights look.</summary>
public sealed class GridModuleConfig : Asset
{
    public float TileSize { get; init; } = 1;

    /// <summary>The outer corner of tile 0.</summary>
    public Vector3 BoardOrigin { get; init; }

    public GridHighlightConfig HighlightConfig { get; init; } = null!;
    public GridPathHighlightConfig PathHighlightConfig { get; init; } = null!;
}
