/*
 * Records which entities stand on which tiles and derives tile flags and occupant lists from that
 * record. Spawns reach AddEntityToTile through the listeners set in OnEnable; it works out the
 * footprint, stores a placement and calls RefreshFlags, and despawns undo this. Guard bits are the
 * exception: the guard zones own them and are asked to update when an entity is added or despawns.
 * The board node must be registered before LoadGrid, which builds the grid, pathfinder and visuals
 * that the rest relies on.
 */
namespace Duvo.Game.Grid;

/// <inheritdoc cref="IGridModule"/>
public sealed class GridModule(AssetPath configPath) : BaseGameplayModule<GridModuleConfig>(configPath), IGridModule
{
    private readonly FlagBypassGridSystem flagBypass = new();
    /// <summary>
    /// Keyed by the entity's id number and enumerated in ascending order of it, so occupant lists
    /// do not depend on the order of arrival.
    /// </summary>
    private readonly SortedDictionary<int, Placement> placements = [];

    // What stands on each tile, in the order of the placements; filled when first asked and dropped when the tile's placements change.
    private EntityId[]?[] occupants = [];
    private TileGrid grid = new(0, 0);
    private Node? board;

    public event Action<Rect>? OnBoardSizeChanged;

    public IFlagBypassGridSystem FlagBypass => flagBypass;
    public IGridHighlight? GridHighlight { get; private set; }
    public IGridPathHighlight? GridPathHighlight { get; private set; }
    public Pathfinder Pathfinder { get; private set; } = null!;
    /// <summary>
    /// Goes up with each load, placement, removal and disabling, so a reader can compare it with a
    /// remembered count to see whether results are stale. A move counts twice.
    /// </summary>
    public int PlacementChanges { get; private set; }

    private static IBoardDefinitions Definitions => GameEngine.Module<IBoardDefinitions>();

    public void RegisterGridVisualTransform(Node board) => this.board = board;

    public void LoadGrid()
    {
        var map = GamePlayEngine.Module<IMapModule>().MapLayout;
        grid = new TileGrid(map.Width, map.Height);
        PlacementChanges++;
        occupants = new EntityId[]?[grid.TileCount];
        Pathfinder = new Pathfinder(grid, DescribeMover);
        // Needs the new grid for its size, and is raised before the highlights below are made, so
        // on the first load listeners still find them null.
        OnBoardSizeChanged?.Invoke(GetBoardBorders());

        if (!board.IsAlive())
            throw new InvalidOperationException($"The scene '{map.SceneId}' has no {nameof(GridVisualObject)}.");

        board.Position = Config.BoardOrigin;
        GridFactory.BuildGrid(map.Width, map.Height, Config.TileSize, board);
        GridHighlight = new GridHighlight(board.Position, Config.HighlightConfig, this, Config.TileSize);
        GridPathHighlight = new GridPathHighlight(Config.PathHighlightConfig, this, Config.TileSize);
    }

    public void AddEntityToTile(int tileIndex, EntityId id, EBoardOrientation orientation)
    {
        var entity = InMatch.Entities.GetEntity(id);
        var tiles = entity.Exists
            ? Footprint(tileIndex, Definitions.ShapeOf(entity.definitionId).TileUsePattern, orientation)
            : throw new KeyNotFoundException($"There is no entity {id} to place.");
        // Throws if the entity is already placed; use MoveEntity for that. The placement must be
        // stored before RefreshFlags, which rebuilds the flags from the placements.
        placements.Add(id.Id, new Placement(id, tileIndex, tiles, entity.baseGridFlags));
        PlacementChanges++;
        RefreshFlags(tiles);
        InMatch.GuardZones.UpdateGuardZones(entity.ownerId);
    }

    /// <summary>
    /// Throws if the entity is not on the board. It leaves the guard zones alone: MoveEntity has
    /// them updated by the add that follows, and OnEntityDespawned does it itself.
    /// </summary>
    public void RemoveEntityFromTile(EntityId id)
    {
        var tiles = placements[id.Id].Tiles;
        placements.Remove(id.Id);
        PlacementChanges++;
        RefreshFlags(tiles);
    }

    public void MoveEntity(int tileIndex, EntityId id, EBoardOrientation orientation)
    {
        RemoveEntityFromTile(id);
        AddEntityToTile(tileIndex, id, orientation);
    }

    public bool IsOnBoard(EntityId id) => placements.ContainsKey(id.Id);

    public int GetEntityTile(EntityId id) => placements[id.Id].Origin;

    public List<EntityId> GetEntitiesOnTile(int tileIndex) => [.. EntitiesOn(tileIndex)];

    /// <summary>
    /// A change of placements empties the slot but does not write to the old array, so a span taken
    /// earlier goes on showing the former occupants.
    /// </summary>
    public ReadOnlySpan<EntityId> EntitiesOn(int tileIndex) => occupants[tileIndex] ??= [.. PlacementsOn(tileIndex).Select(placement => placement.Id)];

    public EGridFlag GetFlag(int index) => grid.GetFlag(index);

    public bool TileHasFlag(int tileIndex, EGridFlag flag) => grid.HasFlag(tileIndex, flag);

    /// <summary>
    /// Bits other than the guard ones last only until the tile's placements next change, as
    /// RefreshFlags then clears them.
    /// </summary>
    public void AddFlag(int index, EGridFlag flag) => grid.AddFlag(index, flag);

    public void RemoveAllFlagOccurence(EGridFlag flag) => grid.RemoveAllFlagOccurence(flag);

    public int[] GetAllTileWithFlag(EGridFlag flag) => grid.GetAllTileWithFlag(flag);

    /// <summary>
    /// The flag passed in gives only the kind; side and player decide the team, and team 0 is the
    /// master player's. Trap_Team0 asked for the master's enemy gives Trap_Team1. Other flags,
    /// combinations included, come back unchanged.
    /// </summary>
    public EGridFlag GetTeamFlag(EGridFlag flag, EEntitySide side, PlayerId player)
    {
        var players = InMatch.Players;
        var isTeam0 = (side == EEntitySide.Ally ? player : players.OpponentId(player)) == players.MasterPlayerId;
        return flag switch
        {
            EGridFlag.Unit_Team0 or EGridFlag.Unit_Team1 => isTeam0 ? EGridFlag.Unit_Team0 : EGridFlag.Unit_Team1,
            EGridFlag.Guard_Team0 or EGridFlag.Guard_Team1 => isTeam0 ? EGridFlag.Guard_Team0 : EGridFlag.Guard_Team1,
            EGridFlag.Trap_Team0 or EGridFlag.Trap_Team1 => isTeam0 ? EGridFlag.Trap_Team0 : EGridFlag.Trap_Team1,
            _ => flag,
        };
    }

    public int[] GetTilePattern(int origin, Vector2Int[] offsets, Predicate<int>? filter = null) => grid.Expand(origin, offsets, filter);

    /// <summary>
    /// Only turns the offsets; hand-made variants count solely where a pattern is looked up by id,
    /// as in Footprint.
    /// </summary>
    public int[] GetTilePattern(int origin, Vector2Int[] offsets, EBoardOrientation orientation) =>
        grid.Expand(origin, GridPattern.RotateGridPattern(offsets, orientation));

    public ushort[] GetTilePattern(int origin, EntityDefinitionId id, EBoardOrientation orientation)
    {
        var (type, pattern) = Definitions.ShapeOf(id);
        var tiles = type == EEntityType.Blocker ? Footprint(origin, pattern, orientation) : [origin];
        return Array.ConvertAll(tiles, tile => (ushort)tile);
    }

    public Vector2Int GetGridBounds() => grid.GetGridBounds();

    public int GridToIndex(Vector2Int position) => grid.GetGridIndex(position);

    public Vector2Int IndexToGrid(int index) => grid.GetGridPositionFromIndex(index);

    /// <summary>
    /// The halves give the tile's centre, and the grid's Y becomes the world's Z: with the origin
    /// at zero and tiles of size 1, (2, 3) lies at (2.5, 0, 3.5).
    /// </summary>
    public Vector3 GridToWorld(Vector2Int position) =>
        Config.BoardOrigin + Config.TileSize * new Vector3(position.X + 0.5f, 0, position.Y + 0.5f);

    public Vector3 IndexToWorld(int index) => GridToWorld(IndexToGrid(index));

    public int WorldToIndex(Vector3 position)
    {
        // Floor keeps a point just outside the board outside: -0.3 becomes -1, where a bare cast
        // would give 0, the first column.
        var inTiles = (position - Config.BoardOrigin) / Config.TileSize;
        return GridToIndex(new((int)MathF.Floor(inTiles.X), (int)MathF.Floor(inTiles.Z)));
    }

    public Rect GetBoardBorders()
    {
        // Measured between the centres of the outer tiles, not their edges: 8 tiles of size 1 span
        // 7.
        var first = IndexToWorld(0);
        return new Rect(first.X, first.Z, (grid.Width - 1) * Config.TileSize, (grid.Height - 1) * Config.TileSize);
    }

    public override void OnDisable()
    {
        placements.Clear();
        PlacementChanges++;
        Array.Clear(occupants);
        base.OnDisable();
    }

    protected override IEnumerator OnEnable()
    {
        flagBypass.Clear();
        InMatch.Entities.SpawnListener.ListenSpawn(OnEntitySpawned);
        InMatch.Entities.SpawnListener.ListenDespawn(OnEntityDespawned);
        yield break;
    }

    private void OnEntitySpawned(EntityInfo info)
    {
        AddEntityToTile(info.tile, info.id, (EBoardOrientation)info.orientation);
        // Comes after the placement, so arrival effects find the entity on its tile.
        InMatch.Entities.EntitySystem<OnTileEnterEntitySystem>().OnArrival(info.id, info.tile);
    }

    private void OnEntityDespawned(EntityId id, PlayerId owner)
    {
        // A resync can remove a unit whose death is still playing; the death then removes it a second time.
        if (!IsOnBoard(id))
            return;

        RemoveEntityFromTile(id);
        InMatch.GuardZones.UpdateGuardZones(owner);
    }

    private Mover DescribeMover(EntityId id)
    {
        var owner = InMatch.OwnerOf(id);
        return new Mover(
            flagBypass.GetGridBypassFlag(id),
            GetTeamFlag(EGridFlag.Guard_Team0, EEntitySide.Enemy, owner),
            GetTeamFlag(EGridFlag.Trap_Team0, EEntitySide.Enemy, owner));
    }

    private int[] Footprint(int origin, GridPatternId pattern, EBoardOrientation orientation) =>
        grid.Expand(origin, Definitions.Pattern(pattern).GetGridPattern(orientation));

    private IEnumerable<Placement> PlacementsOn(int tile) => placements.Values.Where(placement => placement.Tiles.Contains(tile));

    /// <summary>Rebuilds the tiles' flags from what stands on them. The guard bits belong to the guard zones and stay.</summary>
    private void RefreshFlags(int[] tiles)
    {
        foreach (var tile in tiles)
        {
            occupants[tile] = null;
            // Clears and rebuilds instead of removing one entity's bits, because another on the
            // tile may carry the same ones: when one of two team 0 units leaves, Unit_Team0 must
            // stay.
            grid.RemoveFlag(tile, ~GridMasks.Guards);
            foreach (var placement in PlacementsOn(tile))
                grid.AddFlag(tile, placement.Flags);
        }
    }

    /// <summary>
    /// Keeps the tiles and flags as they were on placing, so removal refreshes exactly the tiles
    /// that were covered.
    /// </summary>
    private sealed record Placement(EntityId Id, int Origin, int[] Tiles, EGridFlag Flags);
}
