using MessagePack;

namespace Duvo.Contracts.Ids;

/// <summary>A look of an entity definition, such as its day or its night one.</summary>
[MessagePackFormatter(typeof(IdFormatter<EntityDefinitionVariant>))]
public readonly record struct EntityDefinitionVariant(NameKey Key) : INameId<EntityDefinitionVariant>
{
    public static EntityDefinitionVariant Invalid { get; } = new("");

    public override string ToString() => Key.ToString();
}
