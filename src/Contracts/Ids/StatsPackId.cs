/*
 * Types a stats pack's NameKey, whose implicit conversions let the constructor take either a name
 * or a number.
 */
using MessagePack;

namespace Duvo.Contracts.Ids;

/// <summary>A pack of base stats.</summary>
[MessagePackFormatter(typeof(IdFormatter<StatsPackId>))]
public readonly record struct StatsPackId(NameKey Key) : INameId<StatsPackId>
{
    public static StatsPackId Invalid { get; } = new("");

    public override string ToString() => Key.ToString();
}
