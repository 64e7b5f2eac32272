/*
 * Identifies a hero by NameKey's number, so an id built from a name equals one read from the wire.
 */
using MessagePack;

namespace Duvo.Contracts.Ids;

/// <summary>A playable hero.</summary>
[MessagePackFormatter(typeof(IdFormatter<HeroId>))]
public readonly record struct HeroId(NameKey Key) : INameId<HeroId>
{
    public static HeroId Invalid { get; } = new("");

    public override string ToString() => Key.ToString();
}
