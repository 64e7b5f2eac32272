using MessagePack;

namespace Duvo.Contracts.Ids;

/// <summary>A pattern of tiles: a cast area, a move range or a footprint.</summary>
[MessagePackFormatter(typeof(IdFormatter<GridPatternId>))]
public readonly record struct GridPatternId(NameKey Key) : INameId<GridPatternId>
{
    public static GridPatternId Invalid { get; } = new("");

    public override string ToString() => Key.ToString();
}
