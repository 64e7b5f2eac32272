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
