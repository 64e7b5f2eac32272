/*
 * Wraps a NameKey for maps; ToString shows the name when known, otherwise the number.
 */
using MessagePack;

namespace Duvo.Contracts.Ids;

/// <summary>A battle map.</summary>
[MessagePackFormatter(typeof(IdFormatter<MapId>))]
public readonly record struct MapId(NameKey Key) : INameId<MapId>
{
    public static MapId Invalid { get; } = new("");

    public override string ToString() => Key.ToString();
}
