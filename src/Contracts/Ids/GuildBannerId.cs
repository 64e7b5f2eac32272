/*
 * Keeps banner ids apart from other ids at compile time, while NameKey supplies the hashing,
 * number-only equality and text.
 */
using MessagePack;

namespace Duvo.Contracts.Ids;

/// <summary>A guild banner picture.</summary>
[MessagePackFormatter(typeof(IdFormatter<GuildBannerId>))]
public readonly record struct GuildBannerId(NameKey Key) : INameId<GuildBannerId>
{
    public static GuildBannerId Invalid { get; } = new("");

    public override string ToString() => Key.ToString();
}
