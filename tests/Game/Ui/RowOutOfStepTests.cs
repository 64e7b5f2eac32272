using Duvo.Harness.Layout;
using Piece = Duvo.Harness.Layout.RowOutOfStep.Piece;

namespace Duvo.Tests;

/// <summary>How the rule compares the pieces of a row of tiles: which differences put it out of step, and which it lets be.</summary>
public sealed class RowOutOfStepTests
{
    // Three coin tiles: a title, the coins' picture and the price, tops and bottoms in units of UI space.
    private static readonly Piece[] Tile = [new("title", 400, 360), new("picture", 350, 180), new("price", 170, 110)];

    public static TheoryData<string, Piece[][], string?> Cases => new()
    {
        { "tiles alike", [Tile, Tile, Tile], null },
        { "a title on two lines that pushes the picture and price down", [Tile, Tile, [new("title", 400, 320), new("picture", 310, 140), new("price", 130, 70)]], "'picture' lies at 350, 350, 310" },
        { "a title that only grows downwards, into room left for it", [Tile, [new("title", 400, 320), Tile[1], Tile[2]]], null },
        { "a difference within the slack", [Tile, [new("title", 402, 362), Tile[1], Tile[2]]], null },
        { "a piece that only one tile shows", [Tile, [.. Tile, new("sale badge", 300, 250)]], null },
        { "a piece shown by two tiles of three, out of step", [[.. Tile, new("badge", 300, 250)], Tile, [.. Tile, new("badge", 280, 230)]], "'badge' lies at 300, 280" },
        { "a tile alone", [Tile], null },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Finds_the_first_shared_piece_that_lies_at_another_height(string what, Piece[][] tiles, string? found) =>
        Assert.True(found == RowOutOfStep.FirstOutOfStep(tiles), $"{what}: {RowOutOfStep.FirstOutOfStep(tiles)}");
}
