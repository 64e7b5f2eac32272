using MessagePack;

namespace Duvo.Contracts.Ids;

/// <summary>A spell definition: a card at one level, an ability's spell or an attack.</summary>
[MessagePackFormatter(typeof(IdFormatter<SpellId>))]
public readonly record struct SpellId(NameKey Key) : INameId<SpellId>
{
    public static SpellId Invalid { get; } = new("");

    public override string ToString() => Key.ToString();
}
