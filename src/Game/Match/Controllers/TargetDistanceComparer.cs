namespace Duvo.Game.Match.Controllers;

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
