namespace Duvo.Game.Data.Databases;

/// <summary>Entity definitions by id.</summary>
public interface IEntityCache : IDatabaseCaching<EntityDefinitionId, EntityDefinition>;

/// <inheritdoc cref="IEntityCache"/>
public sealed class EntityCache(EntityDefinitionDatabase database)
    : DatabaseCaching<EntityDefinitionId, EntityDefinition>(database), IEntityCache;
