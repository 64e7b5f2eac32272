namespace Duvo.Game.Grid.Paths;

/// <summary>One depth-first flood of the tiles within a number of steps.</summary>
internal sealed class ReachSearch(TileGrid grid, Vector2Int[] steps, EGridFlag blocked)
{
    private readonly List<int> found = [];
    private readonly int?[] rangeWhenFound = new int?[grid.TileCount];
    private readonly int[] exploredWithRange = new int[grid.TileCount];

    /// <summary>Each reachable tile once, in the order of its discovery.</summary>
    public List<int> From(int start, int range)
    {
        Explore(start, range);
        return found;
    }

    private void Explore(int tile, int range)
    {
        if (range <= exploredWithRange[tile])
            return;

        var remaining = range - 1;
        var neighbours = grid.Expand(tile, steps, next => !grid.HasFlag(next, blocked) && !(rangeWhenFound[next] >= remaining));
        foreach (var next in neighbours.Reverse().Where(next => rangeWhenFound[next] is null))
        {
            rangeWhenFound[next] = remaining;
            found.Add(next);
        }

        foreach (var next in neighbours)
            Explore(next, remaining);

        exploredWithRange[tile] = range;
    }
}
