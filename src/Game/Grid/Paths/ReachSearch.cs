namespace Duvo.Game.Grid.Paths;

/// <summary>A depth-first flood of the tiles within a number of steps. It keeps its tables and clears them for every search.</summary>
internal sealed class ReachSearch(TileGrid grid)
{
    private const int MostStepsOnStack = 32;

    // The range left when a tile was first found, plus one, so that 0 means never found.
    private readonly int[] rangeWhenFound = new int[grid.TileCount];
    private readonly int[] exploredWithRange = new int[grid.TileCount];
    private Vector2Int[] steps = [];
    private EGridFlag blocked;
    private List<int> found = [];

    /// <summary>Each reachable tile once, in the order of its discovery. The list is the caller's.</summary>
    public List<int> From(int start, int range, Vector2Int[] steps, EGridFlag blocked)
    {
        Array.Clear(rangeWhenFound);
        Array.Clear(exploredWithRange);
        (this.steps, this.blocked, found) = (steps, blocked, []);
        Explore(start, range);
        return found;
    }

    private void Explore(int tile, int range)
    {
        if (range <= exploredWithRange[tile])
            return;

        var remaining = range - 1;
        var neighbours = steps.Length <= MostStepsOnStack ? stackalloc int[steps.Length] : new int[steps.Length];
        var count = 0;
        var centre = grid.GetGridPositionFromIndex(tile);
        foreach (var step in steps)
        {
            var next = grid.GetGridIndex(centre + step);
            if (next != TileGrid.OffBoard && !grid.HasFlag(next, blocked) && !(rangeWhenFound[next] > 0 && rangeWhenFound[next] - 1 >= remaining))
                neighbours[count++] = next;
        }

        for (var i = count - 1; i >= 0; i--)
        {
            if (rangeWhenFound[neighbours[i]] == 0)
            {
                rangeWhenFound[neighbours[i]] = remaining + 1;
                found.Add(neighbours[i]);
            }
        }

        for (var i = 0; i < count; i++)
            Explore(neighbours[i], remaining);

        exploredWithRange[tile] = range;
    }
}
