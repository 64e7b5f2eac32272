namespace Duvo.Content.Roster;

/// <summary>The shapes that moves, ranges and areas are made of. Every size up to <see cref="MaxSize"/> exists.</summary>
public sealed class Patterns : IContentPack
{
    public const int MaxSize = 12;

    private static readonly EBoardOrientation[] Diagonals =
        [EBoardOrientation.UP_LEFT, EBoardOrientation.UP_RIGHT, EBoardOrientation.DOWN_LEFT, EBoardOrientation.DOWN_RIGHT];

    public static GridPatternId Nothing => new(nameof(Nothing));

    /// <summary>The origin tile alone.</summary>
    public static GridPatternId Self => new(nameof(Self));

    /// <summary>One step along a row or a column.</summary>
    public static GridPatternId StraightStep => new(nameof(StraightStep));

    /// <summary>The origin and the tile on either side of it.</summary>
    public static GridPatternId Bar => new(nameof(Bar));

    /// <summary>One step in any of the eight directions.</summary>
    public static GridPatternId AnyStep => Around(1);

    /// <summary>Every tile up to that many columns and rows away, the origin included.</summary>
    public static GridPatternId Square(int radius) => new($"Square{radius}");

    /// <summary>A <see cref="Square"/> without its origin.</summary>
    public static GridPatternId Around(int radius) => new($"Around{radius}");

    /// <summary>Every tile within that many straight steps, the origin included.</summary>
    public static GridPatternId Diamond(int radius) => new($"Diamond{radius}");

    /// <summary>What an attack of that range can hit: a <see cref="Diamond"/> and all eight neighbours, but not the origin.</summary>
    public static GridPatternId Reach(int range) => new($"Reach{range}");

    /// <summary>The origin's row and column.</summary>
    public static GridPatternId Cross(int radius) => new($"Cross{radius}");

    /// <summary>The origin's row, column and diagonals.</summary>
    public static GridPatternId Star(int radius) => new($"Star{radius}");

    /// <summary>That many tiles straight ahead, without the origin.</summary>
    public static GridPatternId Line(int length) => new($"Line{length}");

    /// <summary>A quarter turn that widens ahead, without the origin.</summary>
    public static GridPatternId Cone(int length) => new($"Cone{length}");

    public void Build(ContentBuilder content)
    {
        var rules = content.Table<RulesTable>();
        rules.Pattern(Nothing, new GridPattern());
        rules.Pattern(Self, Round(0, (_, _) => true));
        rules.Pattern(StraightStep, Round(1, (x, y) => x + y == 1));
        rules.Pattern(Bar, new GridPattern { TileOffsetFromOrigin = [new(0, 0), new(-1, 0), new(1, 0)], RangeInfo = 1 });
        for (var size = 0; size <= MaxSize; size++)
        {
            rules.Pattern(Square(size), Round(size, (_, _) => true));
            rules.Pattern(Around(size), Round(size, (x, y) => x + y > 0));
            rules.Pattern(Diamond(size), Round(size, (x, y) => x + y <= size));
            rules.Pattern(Reach(size), Round(size, (x, y) => x + y > 0 && (x + y <= size || x * y == 1)));
            rules.Pattern(Cross(size), Round(size, (x, y) => x * y == 0));
            rules.Pattern(Star(size), Round(size, (x, y) => x * y == 0 || x == y));
            rules.Pattern(Line(size), Aimed(size, ahead: (x, y) => x == 0 && y > 0, aslant: (x, y) => x == y && y > 0));
            rules.Pattern(Cone(size), Aimed(size, (x, y) => Math.Abs(x) < y, (x, y) => x >= 0 && y >= 0 && x + y > 0 && x + y <= size + 1));
        }
    }

    /// <summary>A shape that is the same whichever way it faces, told by the distances from its origin.</summary>
    private static GridPattern Round(int radius, Func<int, int, bool> covers)
    {
        var offsets = Offsets(radius, (x, y) => covers(Math.Abs(x), Math.Abs(y)));
        return new GridPattern
        {
            TileOffsetFromOrigin = offsets,
            RangeInfo = radius,
            UseDiagonals = offsets.Contains(new Vector2Int(radius, radius)),
            Variants = [.. Diagonals.Select(diagonal => new GridPatternVariant(diagonal, offsets))],
        };
    }

    /// <summary>A shape told twice: facing up, and facing up and right, which is mirrored for the other diagonals.</summary>
    private static GridPattern Aimed(int length, Func<int, int, bool> ahead, Func<int, int, bool> aslant) => new()
    {
        TileOffsetFromOrigin = Offsets(length, ahead),
        RangeInfo = length,
        Variants =
        [
            new(EBoardOrientation.UP_RIGHT, Offsets(length, aslant)),
            new(EBoardOrientation.UP_LEFT, Offsets(length, (x, y) => aslant(-x, y))),
            new(EBoardOrientation.DOWN_RIGHT, Offsets(length, (x, y) => aslant(x, -y))),
            new(EBoardOrientation.DOWN_LEFT, Offsets(length, (x, y) => aslant(-x, -y))),
        ],
    };

    /// <summary>Nearest first, so that whatever takes the first tile of an area takes a near one.</summary>
    private static Vector2Int[] Offsets(int radius, Func<int, int, bool> covers) =>
    [
        .. from y in Enumerable.Range(-radius, 2 * radius + 1)
           from x in Enumerable.Range(-radius, 2 * radius + 1)
           where covers(x, y)
           orderby x * x + y * y
           select new Vector2Int(x, y),
    ];
}
