namespace Duvo.Game.Grid.Paths;

/// <summary>Answers where a unit can go, which way it gets there, and what lies on a straight line.</summary>
public sealed class Pathfinder(TileGrid grid, Func<EntityId, Mover> describe)
{
    private readonly AStarSearch search = new(grid);
    private readonly ReachSearch reach = new(grid);

    /// <summary>
    /// The way to a tile within <paramref name="range"/> steps. When there is none it leads as near as it can, so compare its end.
    /// </summary>
    public TilePath Pathfind(int from, int to, Vector2Int[] movePattern, int range, EntityId moverId, bool tryToAvoidDanger)
    {
        if (from == to)
            return TilePath.Empty;

        var mover = describe(moverId);
        var blocked = tryToAvoidDanger ? mover.BlockedBy | mover.EnemyGuard : mover.BlockedBy;
        var shunned = moverId.IsValid ? mover.EnemyGuard : EGridFlag.Empty;
        return Interrupt(search.Find(from, to, movePattern, range, blocked, shunned), mover);
    }

    /// <summary>The shortest of the paths towards the destinations; of equals, the one that ends nearest.</summary>
    public TilePath FindQuickestPath(int origin, int range, EntityId moverId, Vector2Int[] movePattern, IEnumerable<int> destinations) =>
        destinations.Reverse()
            .Select(destination => Pathfind(origin, destination, movePattern, range, moverId, tryToAvoidDanger: false))
            .MinBy(path => (path.Length, path.Length == 0 ? 0 : grid.SquaredDistance(origin, path.Tiles[^1])))
        ?? TilePath.Empty;

    /// <summary>Every tile on which the mover could end a move of at most <paramref name="range"/> steps.</summary>
    public List<int> GetTilesAccessibleFrom(int start, int range, EntityId moverId, GridPattern pattern, EBoardOrientation orientation)
    {
        var tiles = reach.From(start, range, pattern.GetGridPattern(orientation), describe(moverId).BlockedBy);

        // A flyer passes over units and obstacles but cannot stop on them.
        var kept = 0;
        for (var i = 0; i < tiles.Count; i++)
        {
            if (!grid.HasFlag(tiles[i], GridMasks.Blocking))
                tiles[kept++] = tiles[i];
        }

        tiles.RemoveRange(kept, tiles.Count - kept);
        return tiles;
    }

    /// <summary>The straight line between two tiles, both included.</summary>
    public TilePath GetLinePathToTile(int from, int to, EntityId moverId) => Interrupt(Line(from, to), describe(moverId));

    /// <summary>Obstacles block sight, also on either end of the line; units do not.</summary>
    public bool HasLineOfSight(int from, int to, EntityId source)
    {
        foreach (var tile in new LineWalk(grid, from, to))
        {
            if (grid.HasFlag(tile, EGridFlag.Environment))
                return false;
        }

        return true;
    }

    /// <summary>Whether the mover could slide straight to the tile and stand there.</summary>
    public bool IsDirectEmptyLine(int from, int to, EntityId moverId)
    {
        var blocked = describe(moverId).BlockedBy;
        var isStart = true;
        foreach (var tile in new LineWalk(grid, from, to))
        {
            if (!isStart && grid.HasFlag(tile, tile == to ? GridMasks.Blocking : blocked))
                return false;

            isStart = false;
        }

        return true;
    }

    public bool IsDiagonal(Vector2Int start, Vector2Int end) => start.X != end.X && start.Y != end.Y;

    private int[] Line(int from, int to) => [.. new LineWalk(grid, from, to)];

    /// <summary>The tiles of a straight line, both ends included, walked without making a list.</summary>
    private struct LineWalk(TileGrid grid, int from, int to)
    {
        private readonly Vector2Int start = grid.GetGridPositionFromIndex(from);
        private readonly Vector2Int end = grid.GetGridPositionFromIndex(to);
        private int x = int.MinValue, y, error;

        public int Current { get; private set; }

        public readonly LineWalk GetEnumerator() => this;

        public bool MoveNext()
        {
            var (dx, dy) = (Math.Abs(end.X - start.X), Math.Abs(end.Y - start.Y));
            if (x == int.MinValue)
            {
                (x, y, error, Current) = (start.X, start.Y, dx - dy, from);
                return true;
            }

            if (Current == to)
                return false;

            var (across, along) = (error >= 0, error <= 0);
            if (across)
            {
                x += Math.Sign(end.X - start.X);
                error -= 2 * dy;
            }

            if (along)
            {
                y += Math.Sign(end.Y - start.Y);
                error += 2 * dx;
            }

            Current = grid.GetGridIndex(new(x, y));
            return true;
        }
    }

    /// <summary>Marks the first enemy guard zone or trap after the start, where the move will stop.</summary>
    private TilePath Interrupt(int[] tiles, Mover mover)
    {
        for (var stop = 1; stop < tiles.Length; stop++)
        {
            if (grid.HasFlag(tiles[stop], mover.StoppedBy))
                return new TilePath(tiles, stop);
        }

        return new TilePath(tiles);
    }
}
