namespace Duvo.Game.Grid.Maps;

/// <summary>A battle map: its size, where each side starts, what stands on it, its scene and its music.</summary>
public sealed class MapData : Asset, IUnchanging
{
    public int Width { get; init; } = 5;
    public int Height { get; init; } = 5;

    /// <summary>The world point that the camera looks at when a match starts.</summary>
    public Vector3 Center { get; init; }

    public MapPoint[] PortalPoints { get; init; } = [];
    public MapPoint[] SpawnPoints { get; init; } = [];
    public SceneId SceneId { get; init; } = SceneId.Invalid;

    /// <summary>The neutral entities that the match starts with.</summary>
    public TileContent[] Tiles { get; init; } = [];

    public MusicData Music { get; init; } = null!;
}

/// <summary>A tile that belongs to one side of the board.</summary>
[Content]
public sealed record MapPoint(BoardSideId BoardSideId, int TileId);

/// <summary>What a map puts on one tile.</summary>
[Content]
public sealed record TileContent(int TileIndex, TileContentEntry[] Content);

/// <summary>One entity of a map.</summary>
[Content]
public sealed record TileContentEntry(EntityDefinitionId Id, EBoardOrientation Orientation);
