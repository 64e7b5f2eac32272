namespace Duvo.Game.Entities;

/// <summary>Keeps every entity of the match, with its scene side. All lists come by ascending id, the same on both clients.</summary>
public interface IEntityModule : IBaseGameplayModule
{
    ISpawnListener SpawnListener { get; }
    EntityId SelectedEntityId { get; }

    /// <summary>Stores an ownerless entity that the room knows nothing of.</summary>
    EntityId CreateEntity(EntityDefinitionId definitionId);

    /// <summary>Stores the record and its stats, without a model and without telling anyone.</summary>
    EntityId CreateEntity(EntityInfo entityInfo);

    /// <summary>Takes the next id of the room's numbering.</summary>
    EntityId CreateEntityId();

    IEntityInstance? CreateEntityInstance(EntityId id);

    T EntitySystem<T>() where T : class;

    List<Entity> GetEntities(EntityFilter filter);

    /// <summary>Every entity that matches, into a list the caller keeps and that is emptied first: without garbage, for every frame.</summary>
    void GatherEntities(EntityFilter filter, List<Entity> into);

    List<Entity> GetEntities(PlayerId sourceOwner, TargetValidationBlock validation);

    List<Entity> GetEntitiesForOwner(PlayerId ownerId);

    List<EntityId> GetEntitiesIdForOwner(PlayerId ownerId);

    /// <summary>The record, or <see cref="Entity.Missing"/>.</summary>
    Entity GetEntity(EntityId id);

    SpellId GetEntityBasicAttack(EntityId id, bool isRanged);

    List<EntityId> GetEntityIds(EntityFilter filter);

    IEntityInstance? GetEntityInstance(EntityId entityId);

    /// <summary>How the unit moves now: a flyer that starts in an enemy guard zone has to walk.</summary>
    EMovementType GetEntityMovementType(EntityId id);

    /// <summary>The player's hero; without one, a blank record for which <see cref="Entity.Exists"/> is false.</summary>
    Entity GetPlayerHero(PlayerId id);

    TaskHandle? LoadEntityVisual(EntityId id);

    /// <summary>Takes the entity out of the match at once and tells the room.</summary>
    void RemoveEntity(EntityId id);

    void SetBasicAttackOverride(EntityId id, SpellId attackId, SpellId rangedAttackId);

    /// <summary><see cref="EMovementType.NONE"/> removes the override.</summary>
    void SetMovementTypeOverride(EntityId id, EMovementType movement);

    /// <summary>Spawns the records one after another.</summary>
    TaskHandle SpawnEntity(IEnumerable<EntityInfo> entities);

    TaskHandle SpawnEntity(EntityInfo entity);

    /// <summary>Scrolls the camera to the entity.</summary>
    TaskHandle FocusOnEntity(EntityId entityId);

    /// <summary>Selects the unit, or clears the selection when given the selected unit or an invalid id.</summary>
    void UpdateSelectedEntity(EntityId entityId);
}
