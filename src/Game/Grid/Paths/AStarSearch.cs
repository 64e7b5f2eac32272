namespace Duvo.Game.Grid.Paths;

/// <summary>An A* search in which every step costs 1. It keeps one node a tile and reuses them for every search.</summary>
internal sealed class AStarSearch(TileGrid grid)
{
    private const float DangerPenalty = 6;

    private readonly AStarNode[] nodes = new AStarNode[grid.TileCount];
    private readonly List<int> open = new(grid.TileCount);

    /// <summary>The tiles from the start to the destination, or to the explored tile that seems nearest to it.</summary>
    /// <param name="blocked">Flags that cannot be entered.</param>
    /// <param name="shunned">Flags that are entered only when there is no good way around.</param>
    public int[] Find(int from, int to, Vector2Int[] steps, int range, EGridFlag blocked, EGridFlag shunned)
    {
        Array.Clear(nodes);
        open.Clear();
        Open(from, parent: from, cost: 0, Estimate(from, to));

        var best = from;
        while (open.Count > 0)
        {
            var current = CloseCheapest(from);
            if (current == to)
                return Trace(from, to);

            var cost = nodes[current].Cost + 1;
            if (cost > range)
                continue;

            var position = grid.GetGridPositionFromIndex(current);
            for (var i = steps.Length - 1; i >= 0; i--)
            {
                var next = grid.GetGridIndex(position + steps[i]);
                if (next == TileGrid.OffBoard || grid.HasFlag(next, blocked) || (nodes[next].Seen && nodes[next].Cost <= cost))
                    continue;

                Open(next, current, cost, Estimate(next, to) + (grid.HasFlag(next, shunned) ? DangerPenalty : 0));
                if (nodes[next].Heuristic < nodes[best].Heuristic)
                    best = next;
            }
        }

        return Trace(from, best);
    }

    private void Open(int tile, int parent, int cost, float heuristic)
    {
        if (!nodes[tile].IsOpen)
            open.Add(tile);

        nodes[tile] = new AStarNode(Seen: true, IsOpen: true, parent, cost, heuristic);
    }

    /// <summary>Ties go to the tile farthest from the start, then to the lowest index, so that every client walks the same way.</summary>
    private int CloseCheapest(int start)
    {
        var at = 0;
        for (var i = 1; i < open.Count; i++)
        {
            if (IsCheaper(open[i], open[at], start))
                at = i;
        }

        var cheapest = open[at];
        open.RemoveAt(at);
        nodes[cheapest] = nodes[cheapest] with { IsOpen = false };
        return cheapest;
    }

    private bool IsCheaper(int tile, int than, int start) =>
        (nodes[tile].CostToDestination, -grid.SquaredDistance(start, tile), tile).CompareTo(
            (nodes[than].CostToDestination, -grid.SquaredDistance(start, than), than)) < 0;

    private float Estimate(int from, int to)
    {
        var offset = grid.GetGridPositionFromIndex(to) - grid.GetGridPositionFromIndex(from);
        var (dx, dy) = (Math.Abs(offset.X), Math.Abs(offset.Y));
        return dx + dy - 0.6f * Math.Min(dx, dy);
    }

    private int[] Trace(int from, int to)
    {
        var length = 1;
        for (var tile = to; tile != from; tile = nodes[tile].Parent)
            length++;

        var tiles = new int[length];
        for (var (tile, at) = (to, length - 1); at >= 0; (tile, at) = (nodes[tile].Parent, at - 1))
            tiles[at] = tile;

        return tiles;
    }

    private readonly record struct AStarNode(bool Seen, bool IsOpen, int Parent, int Cost, float Heuristic)
    {
        public float CostToDestination => Cost + Heuristic;
    }
}
