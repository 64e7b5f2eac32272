namespace Duvo.Game.Grid;

/// <summary>The board's rectangle of tiles, each with one flag word. A tile's index is x + y × width.</summary>
public sealed class TileGrid(int width, int height)
{
    /// <summary>The index of any position outside the board.</summary>
    public const int OffBoard = int.MinValue;

    private const int MostOffsetsOnStack = 128;

    private readonly EGridFlag[] flags = new EGridFlag[width * height];

    public int Width => width;
    public int Height => height;
    public int TileCount => flags.Length;

    public Vector2Int GetGridBounds() => new(width, height);

    public EGridFlag GetFlag(int index) => flags[index];

    public void SetFlag(int index, EGridFlag flag) => flags[index] = flag;

    public void AddFlag(int index, EGridFlag flag) => flags[index] |= flag;

    public void RemoveFlag(int index, EGridFlag flag) => flags[index] &= ~flag;

    /// <summary>Whether the tile has any of the bits.</summary>
    public bool HasFlag(int index, EGridFlag flag) => flags[index].HasAny(flag);

    public void RemoveAllFlagOccurence(EGridFlag flag)
    {
        for (var index = 0; index < flags.Length; index++)
            RemoveFlag(index, flag);
    }

    public int[] GetAllTileWithFlag(EGridFlag flag) => [.. Enumerable.Range(0, flags.Length).Where(index => HasFlag(index, flag))];

    /// <summary>The index of a position, or <see cref="OffBoard"/>.</summary>
    public int GetGridIndex(Vector2Int position) =>
        position.X < 0 || position.X >= width || position.Y < 0 || position.Y >= height ? OffBoard : position.X + position.Y * width;

    public Vector2Int GetGridPositionFromIndex(int index) => new(index % width, index / width);

    public int SquaredDistance(int from, int to)
    {
        var offset = GetGridPositionFromIndex(to) - GetGridPositionFromIndex(from);
        return offset.X * offset.X + offset.Y * offset.Y;
    }

    /// <summary>Lays offsets on the board around a tile, in their order, leaving out what falls off it or fails the filter.</summary>
    public int[] Expand(int origin, IReadOnlyList<Vector2Int> offsets, Predicate<int>? filter = null)
    {
        var centre = GetGridPositionFromIndex(origin);
        var tiles = offsets.Count <= MostOffsetsOnStack ? stackalloc int[offsets.Count] : new int[offsets.Count];
        var count = 0;
        for (var i = 0; i < offsets.Count; i++)
        {
            var index = GetGridIndex(centre + offsets[i]);
            if (index != OffBoard && (filter is null || filter(index)))
                tiles[count++] = index;
        }

        return tiles[..count].ToArray();
    }

    /// <summary>Lays offsets on the board around a tile as <see cref="Expand"/> does, into a span; returns how many tiles it holds.</summary>
    public int Expand(int origin, ReadOnlySpan<Vector2Int> offsets, Span<int> tiles)
    {
        var centre = GetGridPositionFromIndex(origin);
        var count = 0;
        foreach (var offset in offsets)
        {
            var index = GetGridIndex(centre + offset);
            if (index != OffBoard)
                tiles[count++] = index;
        }

        return count;
    }
}
