/*
 * Owns the entity records, their scene instances and the id counter of a match. Creating an entity
 * only stores a record; SpawnEntity hands the work to the spawner, and CreateEntityInstance makes
 * the scene side on demand. Queries read copies from the store, and the override setters write
 * changed copies back. Initialize_Internal must run before systems are asked for, since OnEnable,
 * RemoveEntity and OnDisable look them up. OnResync brings entities and counter in line with the
 * room, while the property listener only moves the counter forward.
 */
namespace Duvo.Game.Entities;

/// <inheritdoc cref="IEntityModule"/>
public sealed class EntityModule : BaseGameplayModule, IEntityModule
{
    private readonly EntityManagement management = new();
    private readonly SpawnListener spawnListener = new();
    private readonly EntitySelection selection = new();
    /// <summary>
    /// The instances belong to this module, which disposes them in RemoveEntity and OnDisable.
    /// </summary>
    private readonly Dictionary<EntityId, IEntityInstance> entityInstances = [];
    private readonly EntitySpawner entitySpawner;
    private readonly Func<EntityId, EntityDefinition, IEntityInstance> makeInstance;
    private readonly object[] shownSystems;
    private Dictionary<Type, object> entitySystem = [];
    private int nextEntityId = 1;
    private int localEntities;

    /// <param name="makeInstance">Makes the scene side of an entity, which shows it.</param>
    /// <param name="shownSystems">Systems of what shows the entities, such as the heroes' arrival, handed out by type with the rest.</param>
    public EntityModule(Func<EntityId, EntityDefinition, IEntityInstance> makeInstance, params object[] shownSystems)
    {
        entitySpawner = new EntitySpawner(this, spawnListener);
        this.makeInstance = makeInstance;
        this.shownSystems = shownSystems;
    }

    public ISpawnListener SpawnListener => spawnListener;
    public EntityId SelectedEntityId => selection.Selected;

    private static IPhotonProperties Room => GamePlayEngine.Module<IGameplayProtocolModule>().Properties;

    /// <summary>
    /// Systems are found by their exact runtime type, so asking for a base class or interface
    /// throws.
    /// </summary>
    public T EntitySystem<T>() where T : class => (T)entitySystem[typeof(T)];

    public EntityId CreateEntityId() => new(nextEntityId++);

    /// <summary>
    /// Local entities get text ids such as Local1 and leave nextEntityId untouched, so they cannot
    /// put it out of step with the room. Their stats are those of the day, whatever the clock says.
    /// </summary>
    public EntityId CreateEntity(EntityDefinitionId definitionId) =>
        Store(new EntityInfo { definitionId = definitionId, id = new EntityId($"Local{++localEntities}") }, EClockCycle.Day);

    public EntityId CreateEntity(EntityInfo entityInfo) => Store(entityInfo, EntityFactory.StatsCycle);

    public TaskHandle SpawnEntity(IEnumerable<EntityInfo> entities) => StartTask(entitySpawner.SpawnEntity(entities));

    public TaskHandle SpawnEntity(EntityInfo entity) => StartTask(entitySpawner.SpawnEntity(entity));

    public void RemoveEntity(EntityId id)
    {
        // Type and owner are read first because the despawn listeners need them after the record
        // is gone. A listener that looks the id up finds a missing entity.
        var entity = GetEntity(id);
        if (entityInstances.Remove(id, out var instance))
            instance.Dispose();

        management.RemoveEntity(id);
        spawnListener.Despawn(entity.Type, id, entity.ownerId);
        EntitySystem<EntityDestroyedEntitySystem>().DestroyEntity(id);
    }

    public Entity GetEntity(EntityId id) => management.GetEntity(id);

    public List<Entity> GetEntities(EntityFilter filter) => [.. management.All.Where(filter.Invoke)];

    /// <summary>
    /// The filter travels as the state argument, so the static lambda captures nothing and the call
    /// allocates no closure.
    /// </summary>
    public void GatherEntities(EntityFilter filter, List<Entity> into) => management.Gather(filter, static (entity, matches) => matches(entity), into);

    public List<Entity> GetEntities(PlayerId sourceOwner, TargetValidationBlock validation) =>
        GetEntities(entity => validation.IsValid(sourceOwner, entity));

    public List<EntityId> GetEntityIds(EntityFilter filter) => GetEntities(filter).ConvertAll(entity => entity.id);

    public List<Entity> GetEntitiesForOwner(PlayerId ownerId) => GetEntities(entity => entity.ownerId == ownerId);

    public List<EntityId> GetEntitiesIdForOwner(PlayerId ownerId) => GetEntityIds(entity => entity.ownerId == ownerId);

    /// <summary>
    /// A player without a hero gets a blank record, so check Exists before relying on it.
    /// </summary>
    public Entity GetPlayerHero(PlayerId id) => management.HeroOf(id);

    public SpellId GetEntityBasicAttack(EntityId id, bool isRanged)
    {
        var entity = GetEntity(id);
        if (entity.definition is not CharacterDefinition character)
            return SpellId.Invalid;

        // A valid override wins over the definition, and melee and ranged are replaced
        // independently.
        var replacement = isRanged ? entity.rangedBasicAttackOverride : entity.meleeBasicAttackOverride;
        return replacement.IsValid ? replacement : character.GetBasicAttack(isRanged, InMatch.Clock.EffectiveState.IsDay);
    }

    public EMovementType GetEntityMovementType(EntityId id)
    {
        var entity = GetEntity(id);
        if (entity.definition is not CharacterDefinition character)
            return EMovementType.WALK;

        // The pack is read at level 1 whatever the entity's level, so levelling does not change
        // how it moves.
        var movement = entity.movementTypeOverride == EMovementType.NONE
            ? InMatch.Databases.Stats[character.GetStatsPackId(EntityFactory.StatsCycle, 1)].MovementType
            : entity.movementTypeOverride;
        // A flyer on a tile in an enemy guard zone counts as walking, even when flight comes from
        // an override. The board check comes first because the zone test needs the entity's tile.
        var isGrounded = movement == EMovementType.FLY
            && InMatch.Grid.IsOnBoard(id)
            && InMatch.GuardZones.IsTileEnemyGuardZone(id, InMatch.TileOf(id));
        return isGrounded ? EMovementType.WALK : movement;
    }

    /// <summary>
    /// Both overrides are written together, so passing an invalid id for one clears it. An unknown
    /// entity yields an invalid id, which the store ignores.
    /// </summary>
    public void SetBasicAttackOverride(EntityId id, SpellId attackId, SpellId rangedAttackId) =>
        management.UpdateEntity(GetEntity(id) with { meleeBasicAttackOverride = attackId, rangedBasicAttackOverride = rangedAttackId });

    public void SetMovementTypeOverride(EntityId id, EMovementType movement) =>
        management.UpdateEntity(GetEntity(id) with { movementTypeOverride = movement });

    public IEntityInstance? GetEntityInstance(EntityId entityId) => entityInstances.GetValueOrDefault(entityId);

    public IEntityInstance? CreateEntityInstance(EntityId id)
    {
        if (GetEntity(id).definition is not { } definition)
        {
            Debug.LogError("Cannot create an entity instance with an invalid id.");
            return null;
        }

        // An existing instance is reused, so variants are added just once, when it is made.
        if (!entityInstances.TryGetValue(id, out var instance))
        {
            instance = entityInstances[id] = makeInstance(id, definition);
            instance.AddVariants(definition.Variants);
        }

        return instance;
    }

    public TaskHandle? LoadEntityVisual(EntityId id) => GetEntity(id).Exists ? CreateEntityInstance(id)?.LoadEntityVisual() : null;

    public TaskHandle FocusOnEntity(EntityId entityId) => GamePlayEngine.Module<IMatchCamera>().ScrollTo(entityId, instant: false);

    public void UpdateSelectedEntity(EntityId entityId) => selection.Toggle(entityId);

    public override void OnDisable()
    {
        base.OnDisable();
        // Instances are disposed and records cleared here without despawn calls, unlike in
        // RemoveEntity.
        EntitySystem<OnTileEnterEntitySystem>().OnDisable();
        foreach (var instance in entityInstances.Values)
            instance.Dispose();

        entityInstances.Clear();
        management.Clear();
        spawnListener.Clear();
    }

    protected override IEnumerator Initialize_Internal()
    {
        object[] systems =
        [
            new CanMoveEntitySystem(),
            new IsDeadEntitySystem(),
            new OnTileEnterEntitySystem(),
            new ReceiveDamageEntitySystem(),
            new ReceiveHealingEntitySystem(),
            new EntityDestroyedEntitySystem(),
            .. shownSystems,
        ];
        // The key is the runtime type, so two systems of one type would make ToDictionary throw.
        entitySystem = systems.ToDictionary(system => system.GetType());
        yield break;
    }

    protected override IEnumerator OnEnable()
    {
        nextEntityId = 1;
        selection.Forget();
        Room.AddRoomPropertyListener(RoomProperties.Entities, OnPropertyDatabaseChanged);
        EntitySystem<EntityDestroyedEntitySystem>().OnEnable();
        yield break;
    }

    protected override IEnumerator OnResync()
    {
        if (Room.GetRoomProperty(RoomProperties.Entities) is not { } database)
            yield break;

        // Our own newest entities may be held back from the list until the other client has made them too; our counter must
        // not hand their ids out again.
        var heldBack = EntityResync.HeldBack(this, Room, database);
        // With a room counter of 7 and our entities 7 and 8 held back, the candidates are 8, 9 and
        // 7, so the next id is 9.
        nextEntityId = heldBack.Select(id => id.Id + 1).Append(database.nextId).Max();
        // The held-back ids join the room's list because Run removes every entity that is not on
        // it.
        yield return EntityResync.Run(this, Room, [.. database.ids, .. heldBack]);
    }

    private EntityId Store(EntityInfo info, EClockCycle cycle)
    {
        management.UpdateEntity(EntityFactory.CreateEntity(info, cycle));
        return info.id;
    }

    /// <summary>
    /// Both clients replay a summon and must take the same id for it, so the room's counter is left alone while commands are waiting.
    /// It never moves ours back either: the room may not have heard of our latest entity yet.
    /// </summary>
    private void OnPropertyDatabaseChanged()
    {
        var commands = GamePlayEngine.Module<ICommandModule>();
        // Skipping an update here loses nothing lasting: the next property change outside a
        // command compares the counters again.
        if (commands.HasActiveCommand || commands.Queue.Count > 0 || Room.GetRoomProperty(RoomProperties.Entities) is not { } database)
            return;

        // If ours is 9 and the room says 7, it stays 9; if the room says 12, it becomes 12.
        var next = Math.Max(nextEntityId, database.nextId);
        Debug.Log($"{nameof(OnPropertyDatabaseChanged)} Resync entity. next id was {nextEntityId} => {next}");
        nextEntityId = next;
    }
}
