namespace Duvo.Game.Ai;

/// <summary>Puts the tiles that are the fewest straight steps from a destination first.</summary>
public sealed class TileDistanceComparer(int destinationTile) : IComparer<int>
{
    public int Compare(int x, int y) => StepsFrom(x).CompareTo(StepsFrom(y));

    private int StepsFrom(int tile)
    {
        var step = InMatch.Grid.IndexToGrid(tile) - InMatch.Grid.IndexToGrid(destinationTile);
        return Math.Abs(step.X) + Math.Abs(step.Y);
    }
}

/// <summary>Puts the attacks whose standing tile is nearest to an origin first.</summary>
public sealed class TargetDistanceComparer(int originTile) : Comparer<PathfindingTarget>
{
    public override int Compare(PathfindingTarget? x, PathfindingTarget? y) => SquaredDistance(x!).CompareTo(SquaredDistance(y!));

    private int SquaredDistance(PathfindingTarget attack)
    {
        var step = InMatch.Grid.IndexToGrid(attack.OriginTile) - InMatch.Grid.IndexToGrid(originTile);
        return step.X * step.X + step.Y * step.Y;
    }
}
