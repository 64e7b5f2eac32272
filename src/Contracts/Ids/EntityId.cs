using MessagePack;

namespace Duvo.Contracts.Ids;

/// <summary>One entity on the board of a running match.</summary>
[MessagePackFormatter(typeof(IdFormatter<EntityId>))]
public readonly record struct EntityId(NameKey Key) : INameId<EntityId>
{
    public static EntityId Invalid { get; } = new("");

    public override string ToString() => Key.ToString();
}
