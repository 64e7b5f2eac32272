using MessagePack;

namespace Duvo.Contracts.Ids;

/// <summary>The definition that a hero, hireling, trap or collectible is made from.</summary>
[MessagePackFormatter(typeof(IdFormatter<EntityDefinitionId>))]
public readonly record struct EntityDefinitionId(NameKey Key) : INameId<EntityDefinitionId>
{
    public static EntityDefinitionId Invalid { get; } = new("");

    public override string ToString() => Key.ToString();
}
