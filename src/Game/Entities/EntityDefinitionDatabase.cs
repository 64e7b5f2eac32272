namespace Duvo.Game.Entities;

/// <summary>Every kind of unit and board object.</summary>
public sealed class EntityDefinitionDatabase : Asset, IUnchanging, IDatabase<EntityDefinitionId, EntityDefinition>
{
    public EntityDefinitionEntry[] Database { get; init; } = [];

    public IReadOnlyList<IDatabaseEntry<EntityDefinitionId, EntityDefinition>> Entries => Database;
}

/// <summary>One row of the <see cref="EntityDefinitionDatabase"/>.</summary>
[Content]
public sealed record EntityDefinitionEntry(EntityDefinitionId Id, EntityDefinition Value)
    : IDatabaseEntry<EntityDefinitionId, EntityDefinition>;
