/*
 * Checks that TilePath.Merge extends a path only when the next one starts on its last tile.
 */
namespace Duvo.Tests;

public sealed class TilePathTests
{
    private const int Never = TilePath.NotInterrupted;

    [Theory]
    [InlineData(Never, new[] { 5, 6 }, Never, new[] { 3, 4, 5, 6 }, 6)]
    [InlineData(Never, new[] { 6, 7 }, Never, new[] { 3, 4, 5 }, 5)]
    [InlineData(Never, new int[0], Never, new[] { 3, 4, 5 }, 5)]
    [InlineData(Never, new[] { 5, 6, 7 }, 1, new[] { 3, 4, 5, 6, 7 }, 6)]
    [InlineData(1, new[] { 5, 6, 7 }, 1, new[] { 3, 4, 5, 6, 7 }, 4)]
    public void Merging_joins_at_the_shared_tile_and_keeps_the_first_stop(int stop, int[] next, int nextStop, int[] tiles, int end)
    {
        // A stop is an index into its own path: 1 in 5, 6, 7 ends the merged path on 6.
        var merged = new TilePath([3, 4, 5], stop).Merge(new TilePath(next, nextStop));

        Assert.Equal(tiles, merged.Tiles);
        Assert.Equal(end, merged.End);
    }
}
