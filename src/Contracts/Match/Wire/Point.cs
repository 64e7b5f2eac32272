using MessagePack;

namespace Duvo.Contracts.Match.Wire;

/// <summary>A point of the grid.</summary>
[MessagePackObject]
public sealed class Point
{
    [Key(0)] public int x;
    [Key(1)] public int y;
}
