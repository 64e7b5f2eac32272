namespace Duvo.Game.Grid;

/// <summary>The board of the running match: what lies on each tile, where each entity stands, and where tiles are in the world.</summary>
public interface IGridModule : IBaseGameplayModule
{
    /// <summary>Raised with the board's borders when a grid has been loaded.</summary>
    event Action<Rect>? OnBoardSizeChanged;

    IFlagBypassGridSystem FlagBypass { get; }

    /// <summary>
    /// Counts every change of where entities stand, a new or cleared board included: what is worked out from where they stand need
    /// be worked out again only once it moves.
    /// </summary>
    int PlacementChanges { get; }

    /// <summary>Null until the first grid is loaded.</summary>
    IGridHighlight? GridHighlight { get; }

    /// <summary>Null until the first grid is loaded.</summary>
    IGridPathHighlight? GridPathHighlight { get; }

    Pathfinder Pathfinder { get; }

    void AddEntityToTile(int tileIndex, EntityId id, EBoardOrientation orientation);

    void AddFlag(int index, EGridFlag flag);

    int[] GetAllTileWithFlag(EGridFlag flag);

    /// <summary>The world x-z rectangle from the first tile's centre to the last one's.</summary>
    Rect GetBoardBorders();

    /// <summary>The entities that occupy the tile, by ascending id.</summary>
    List<EntityId> GetEntitiesOnTile(int tileIndex);

    /// <summary>What <see cref="GetEntitiesOnTile"/> returns, without making a list.</summary>
    ReadOnlySpan<EntityId> EntitiesOn(int tileIndex);

    /// <summary>The origin tile of an entity that <see cref="IsOnBoard"/>.</summary>
    int GetEntityTile(EntityId id);

    EGridFlag GetFlag(int index);

    Vector2Int GetGridBounds();

    /// <summary>Turns one unit, guard or trap bit into that of the player's own team or of its enemy; all else is unchanged.</summary>
    EGridFlag GetTeamFlag(EGridFlag flag, EEntitySide side, PlayerId player);

    /// <summary>The on-board tiles of the offsets around a tile, in pattern order.</summary>
    int[] GetTilePattern(int origin, Vector2Int[] offsets, Predicate<int>? filter = null);

    int[] GetTilePattern(int origin, Vector2Int[] offsets, EBoardOrientation orientation);

    /// <summary>The tiles that the room is told an entity occupies.</summary>
    ushort[] GetTilePattern(int origin, EntityDefinitionId id, EBoardOrientation orientation);

    /// <summary>The index of a position, or <see cref="TileGrid.OffBoard"/>.</summary>
    int GridToIndex(Vector2Int position);

    Vector3 GridToWorld(Vector2Int position);

    Vector2Int IndexToGrid(int index);

    /// <summary>The centre of the tile.</summary>
    Vector3 IndexToWorld(int index);

    /// <summary>Builds an empty board for the map that is loaded.</summary>
    void LoadGrid();

    void RegisterGridVisualTransform(Node board);

    void RemoveAllFlagOccurence(EGridFlag flag);

    void RemoveEntityFromTile(EntityId id);

    /// <summary>Whether the tile has any of the bits.</summary>
    bool TileHasFlag(int tileIndex, EGridFlag flag);

    /// <summary>The tile under a point, or <see cref="TileGrid.OffBoard"/>.</summary>
    int WorldToIndex(Vector3 position);

    void MoveEntity(int tileIndex, EntityId id, EBoardOrientation orientation);

    bool IsOnBoard(EntityId id);
}
