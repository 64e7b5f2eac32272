/*
 * Gives entity visuals their own id type over NameKey; IdFormatter sends just the number, so a
 * received id prints as digits.
 */
using MessagePack;

namespace Duvo.Contracts.Ids;

/// <summary>A visual of an entity.</summary>
[MessagePackFormatter(typeof(IdFormatter<EntityVisualId>))]
public readonly record struct EntityVisualId(NameKey Key) : INameId<EntityVisualId>
{
    public static EntityVisualId Invalid { get; } = new("");

    public override string ToString() => Key.ToString();
}
