/*
 * Checks how `GridPattern` turns its offsets to an orientation and how `TileGrid.Expand` applies
 * offsets near an edge, comparing each result with hand-worked tiles.
 */
using static Duvo.Contracts.Match.EBoardOrientation;

namespace Duvo.Tests;

public sealed class GridPatternTests
{
    [Theory]
    [InlineData(0, 1)]
    [InlineData(0, -1)]
    [InlineData(1, 0)]
    [InlineData(-1, 0)]
    [InlineData(1, 1)]
    [InlineData(-1, 1)]
    [InlineData(1, -1)]
    [InlineData(-1, -1)]
    public void A_pattern_aimed_at_a_neighbour_points_at_that_neighbour(int x, int y)
    {
        var ahead = new GridPattern { TileOffsetFromOrigin = [new(0, 1)] };

        var orientation = GridPattern.GetOrientationFromRef(new(4, 4), new(4 + x, 4 + y));

        Assert.Equal([new(x, y)], ahead.GetGridPattern(orientation));
    }

    [Fact]
    public void Long_offsets_turn_off_the_diagonal_unless_a_variant_says_better()
    {
        // UP_RIGHT is listed twice, the second time empty, so the expected (2, 2) also shows that
        // the first matching variant wins. UP_LEFT has none and falls back to turning (0, 2),
        // giving (-2, 1).
        var pattern = new GridPattern { TileOffsetFromOrigin = [new(0, 2)], Variants = [new(UP_RIGHT, [new(2, 2)]), new(UP_RIGHT, [])] };

        Assert.Equal([new(-2, 1)], pattern.GetGridPattern(UP_LEFT));
        Assert.Equal([new(2, 2)], pattern.GetGridPattern(UP_RIGHT));
    }

    [Fact]
    public void A_variant_hands_out_its_offsets_as_a_copy()
    {
        var pattern = new GridPattern { TileOffsetFromOrigin = [new(0, 1)], Variants = [new(DOWN, [new(0, -2)])] };

        pattern.GetGridPattern(DOWN)[0] = new(5, 5);

        Assert.Equal([new(0, -2)], pattern.GetGridPattern(DOWN));
    }

    /// <summary>
    /// On a 3x3 grid tile 3 starts the second row: offset (-1, 0) would be index 2, in the row
    /// before, so it is dropped.
    /// </summary>
    [Theory]
    [InlineData(3, new[] { 3, 4 })]
    [InlineData(4, new[] { 4, 5, 3 })]
    [InlineData(5, new[] { 5, 4 })]
    public void A_pattern_at_the_edge_never_wraps_into_the_next_row(int origin, int[] tiles) =>
        Assert.Equal(tiles, new TileGrid(3, 3).Expand(origin, [new(0, 0), new(1, 0), new(-1, 0)]));
}
