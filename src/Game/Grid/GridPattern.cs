namespace Duvo.Game.Grid;

/// <summary>A shape on the board: offsets from an origin tile, authored facing up.</summary>
public sealed class GridPattern : Asset, IUnchanging
{
    // Radians, so a turn of about 58 degrees. It takes a one-step offset to its diagonal; longer shapes author variants.
    private const float DiagonalTurn = 45;

    public Vector2Int[] TileOffsetFromOrigin { get; init; } = [];

    /// <summary>The range figure that cards show for this shape.</summary>
    public int RangeInfo { get; init; }

    public bool UseDiagonals { get; init; }

    /// <summary>Hand-made offsets for orientations that turning gets wrong.</summary>
    public GridPatternVariant[] Variants { get; init; } = [];

    /// <summary>
    /// The offsets facing that way. A variant's are a copy; facing up, the array is the authored one: do not change it.
    /// </summary>
    public Vector2Int[] GetGridPattern(EBoardOrientation orientation)
    {
        foreach (var variant in Variants)
        {
            if (variant.Orientation == orientation)
                return [.. variant.TileOffsetFromOrigin];
        }

        return RotateGridPattern(TileOffsetFromOrigin, orientation);
    }

    public static Vector2Int[] RotateGridPattern(Vector2Int[] offsets, EBoardOrientation orientation) =>
        GetRotationOperation(orientation) is { } turn ? [.. offsets.Select(turn)] : offsets;

    /// <summary>How an upward offset turns to face that way; null when it stays as it is.</summary>
    public static Func<Vector2Int, Vector2Int>? GetRotationOperation(EBoardOrientation orientation) => orientation switch
    {
        EBoardOrientation.LEFT => offset => new(-offset.Y, offset.X),
        EBoardOrientation.DOWN => Opposite,
        EBoardOrientation.RIGHT => offset => new(offset.Y, -offset.X),
        EBoardOrientation.UP_LEFT => offset => RotateVector2Int(offset, DiagonalTurn),
        EBoardOrientation.UP_RIGHT => offset => RotateVector2Int(offset, -DiagonalTurn),
        EBoardOrientation.DOWN_LEFT => offset => Opposite(RotateVector2Int(offset, -DiagonalTurn)),
        EBoardOrientation.DOWN_RIGHT => offset => Opposite(RotateVector2Int(offset, DiagonalTurn)),
        _ => null,
    };

    /// <summary>Which way <paramref name="other"/> lies from <paramref name="origin"/>; up when they are the same.</summary>
    public static EBoardOrientation GetOrientationFromRef(Vector2Int origin, Vector2Int other) =>
        (other.X - origin.X, other.Y - origin.Y) switch
        {
            ( > 0, > 0) => EBoardOrientation.UP_RIGHT,
            ( < 0, > 0) => EBoardOrientation.UP_LEFT,
            ( > 0, 0) => EBoardOrientation.RIGHT,
            ( < 0, 0) => EBoardOrientation.LEFT,
            ( > 0, < 0) => EBoardOrientation.DOWN_RIGHT,
            (0, < 0) => EBoardOrientation.DOWN,
            ( < 0, < 0) => EBoardOrientation.DOWN_LEFT,
            _ => EBoardOrientation.UP,
        };

    private static Vector2Int Opposite(Vector2Int offset) => new(-offset.X, -offset.Y);

    private static Vector2Int RotateVector2Int(Vector2Int offset, float radians)
    {
        var (sin, cos) = (MathF.Sin(radians), MathF.Cos(radians));
        return new((int)MathF.Round(cos * offset.X - sin * offset.Y), (int)MathF.Round(sin * offset.X + cos * offset.Y));
    }
}

/// <summary>A pattern's hand-made offsets for one orientation.</summary>
[Content]
public sealed record GridPatternVariant(EBoardOrientation Orientation, Vector2Int[] TileOffsetFromOrigin);
