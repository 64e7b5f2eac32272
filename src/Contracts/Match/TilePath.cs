using MessagePack;

namespace Duvo.Contracts.Match;

/// <summary>Tile indices in walking order, and the position among them where the walk stops early, if it does.</summary>
[MessagePackObject]
public sealed class TilePath
{
    public const int NotInterrupted = int.MaxValue;

    public static readonly TilePath Empty = new();

    public TilePath() : this(NotInterrupted, [])
    {
    }

    /// <summary>Keeps an array as it is and copies any other list.</summary>
    public TilePath(IReadOnlyList<int> tiles, int interruptedAt = NotInterrupted) : this(interruptedAt, tiles as int[] ?? [.. tiles])
    {
    }

    [SerializationConstructor]
    public TilePath(int interruptedAt, int[] tiles)
    {
        InterruptedAt = interruptedAt;
        Tiles = tiles;
    }

    [Key(0)] public int InterruptedAt { get; }
    [Key(1)] public int[] Tiles { get; }

    [IgnoreMember] public int Length => Tiles.Length;
    [IgnoreMember] public bool IsInterrupted => InterruptedAt != NotInterrupted;

    /// <summary>The tile on which the walk stops.</summary>
    [IgnoreMember] public ushort End => (ushort)Tiles[IsInterrupted ? InterruptedAt : Length - 1];

    [IgnoreMember] public int this[int position] => Tiles[position];

    public bool Contains(int tile) => Tiles.Contains(tile);

    /// <summary>Appends a path that starts on this one's last tile. One that starts anywhere else is dropped.</summary>
    public TilePath Merge(TilePath other)
    {
        if (Length == 0)
            return other;
        if (other.Length == 0 || Tiles[^1] != other[0])
            return this;

        var stop = !IsInterrupted && other.IsInterrupted ? other.InterruptedAt + Length - 1 : InterruptedAt;
        return new TilePath(stop, [.. Tiles, .. other.Tiles.AsSpan(1)]);
    }

    public override string ToString() => $"[{string.Join(", ", Tiles)}]{(IsInterrupted ? $" stopping at {InterruptedAt}" : "")}";
}
