/*
 * Types a status definition's NameKey; the ToString override replaces the record's member listing
 * with the bare name or number.
 */
using MessagePack;

namespace Duvo.Contracts.Ids;

/// <summary>A status definition.</summary>
[MessagePackFormatter(typeof(IdFormatter<StatusDataId>))]
public readonly record struct StatusDataId(NameKey Key) : INameId<StatusDataId>
{
    public static StatusDataId Invalid { get; } = new("");

    public override string ToString() => Key.ToString();
}
