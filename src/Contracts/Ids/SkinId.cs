/*
 * Types a skin's NameKey; IsValid compares its number with that of Invalid, whatever name it
 * carries.
 */
using MessagePack;

namespace Duvo.Contracts.Ids;

/// <summary>A hero skin.</summary>
[MessagePackFormatter(typeof(IdFormatter<SkinId>))]
public readonly record struct SkinId(NameKey Key) : INameId<SkinId>
{
    public static SkinId Invalid { get; } = new("");

    public override string ToString() => Key.ToString();
}
