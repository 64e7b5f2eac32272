/*
 * Types a property's NameKey; start fields as Invalid, since default holds number 0 without
 * hashing anything.
 */
using MessagePack;

namespace Duvo.Contracts.Ids;

/// <summary>A named property.</summary>
[MessagePackFormatter(typeof(IdFormatter<PropertyId>))]
public readonly record struct PropertyId(NameKey Key) : INameId<PropertyId>
{
    public static PropertyId Invalid { get; } = new("");

    public override string ToString() => Key.ToString();
}
