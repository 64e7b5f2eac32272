using MessagePack;

namespace Duvo.Contracts.Ids;

/// <summary>An emote that a player can show during a match.</summary>
[MessagePackFormatter(typeof(IdFormatter<EmoteId>))]
public readonly record struct EmoteId(NameKey Key) : INameId<EmoteId>
{
    public static EmoteId Invalid { get; } = new("");

    public override string ToString() => Key.ToString();
}
