using MessagePack;

namespace Duvo.Contracts.Ids;

/// <summary>A card of the collection, at any of its levels.</summary>
[MessagePackFormatter(typeof(IdFormatter<SpellGroupId>))]
public readonly record struct SpellGroupId(NameKey Key) : INameId<SpellGroupId>
{
    public static SpellGroupId Invalid { get; } = new("");

    public override string ToString() => Key.ToString();
}
