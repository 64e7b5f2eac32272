namespace Duvo.Game.Grid.Paths;

/// <summary>Checks a path given as bare tile indices.</summary>
public static class PathfindingValidator
{
    private const int Range = 6;

    /// <summary>The path's length when it can be walked; otherwise the number of good steps, and 0 when it is too long.</summary>
    public static int ValidatePath(int[] path, TileGrid grid, IReadOnlySet<int> ennemyTraps)
    {
        if (path.Length - 1 > Range)
            return 0;

        for (var step = 0; step + 1 < path.Length; step++)
        {
            var next = path[step + 1];
            var isNeighbour = grid.SquaredDistance(path[step], next) <= 2;
            if (!isNeighbour || grid.HasFlag(next, GridMasks.Blocking | EGridFlag.Guard_Team0) || ennemyTraps.Contains(next))
                return step;
        }

        return path.Length;
    }
}
