/*
 * Tracks the collectibles on the board and runs their pick-up. Spawns register an id, OnTileEnter
 * gathers what lies on a unit's tile, and PickUp reports the pick-up, hides the model and casts
 * the effect. Two sets carry the state: one holds what is registered, the other what has been
 * taken, and the second outlives the entity so that the same id is not registered twice. A resync
 * calls ForgetRemoved after removing entities and before spawning them again.
 */
namespace Duvo.Game.Entities.Collectibles;

/// <inheritdoc cref="ICollectibleModule"/>
public sealed class CollectibleModule(AssetPath configPath) : BaseGameplayModule<CollectibleModuleConfig>(configPath), ICollectibleModule
{
    private const float VanishSeconds = 3;

    private readonly HashSet<EntityId> collectibles = [];
    private readonly HashSet<EntityId> collected = [];

    public bool IsCollectedOrRegistered(EntityId collectibleId) =>
        collectibles.Contains(collectibleId) || collected.Contains(collectibleId);

    /// <summary>
    /// Only ids without an entity record are dropped; one that is taken but still has its record
    /// stays blocked.
    /// </summary>
    public void ForgetRemoved() => collected.RemoveWhere(id => !InMatch.Entities.GetEntity(id).Exists);

    public TaskHandle? OnTileEnter(EntityId entityId, int tile) => InMatch.IsUnit(entityId) ? StartTask(CollectAll(entityId, tile)) : null;

    public TaskHandle Collect(EntityId collectorId, EntityId collectibleId) => StartTask(PickUp(collectorId, collectibleId));

    public override void OnDisable()
    {
        // Entity ids start from 1 again when the entity module is enabled, so ids left here would
        // make new collectibles look taken.
        collectibles.Clear();
        collected.Clear();
        base.OnDisable();
    }

    protected override IEnumerator OnEnable()
    {
        InMatch.Entities.SpawnListener.ListenSpawn(EEntityType.Collectible, RegisterCollectible);
        InMatch.Entities.SpawnListener.ListenDespawn(EEntityType.Collectible, (id, _) => collectibles.Remove(id));
        yield break;
    }

    private static CollectibleDefinition? DefinitionOf(EntityId id) => InMatch.Entities.GetEntity(id).definition as CollectibleDefinition;

    /// <summary>
    /// A gem's model is its day or night look, which may come to life some frames after the gem itself. Only a look that comes
    /// to life after the gem has arrived is told to play its entrance.
    /// </summary>
    private static IEnumerator WaitVisualLoadAndSetTrigger(IEntityVisual visual, string trigger)
    {
        // If an animator is there at the first check, the loop ends without a trigger. Otherwise
        // it waits a frame, triggers whatever has appeared, and checks again.
        while (visual.IsAlive() && visual.Node.GetInChildren<Animator>() is null)
        {
            yield return null;
            if (!visual.IsAlive())
                yield break;

            foreach (var animator in visual.Node.GetAllInChildren<Animator>())
                animator.SetTrigger(trigger);
        }
    }

    private void RegisterCollectible(EntityInfo record)
    {
        if (collected.Contains(record.id) || !collectibles.Add(record.id))
            return;

        if (DefinitionOf(record.id)?.CollectableType == ECollectableType.Gem && InMatch.VisualOf(record.id) is { } visual)
            StartTask(WaitVisualLoadAndSetTrigger(visual, "In"));
    }

    private IEnumerator CollectAll(EntityId collectorId, int tile)
    {
        // FindAll builds a new list, so pick-ups that clear the tile do not disturb the loop
        // below.
        var onTile = InMatch.Grid.GetEntitiesOnTile(tile).FindAll(id => DefinitionOf(id) is not null);
        if (onTile.Count == 0)
            yield break;

        yield return InMatch.Tutorial.NotifyTutorialEvent(ETutorialEvent.CollectablePickedUp);
        foreach (var collectibleId in onTile)
            yield return Collect(collectorId, collectibleId);
    }

    private IEnumerator PickUp(EntityId collectorId, EntityId collectibleId)
    {
        // Add both tests and marks the id before the first wait, so a second pick-up started
        // meanwhile ends here.
        if (!collectibles.Contains(collectibleId) || !collected.Add(collectibleId))
            yield break;

        if (DefinitionOf(collectibleId) is not { PickUpEffect.IsValid: true } definition)
            yield break;

        var owner = InMatch.OwnerOf(collectorId);
        InMatch.Command<PickCollectableEvent>().SendEvent(owner, owner, definition.CollectableType);

        var vanish = InMatch.Clock.EffectiveState.IsDay ? Config.VfxCollectOutDay : Config.VfxCollectOutNight;
        InMatch.Vfx.SpawnVfx(InMatch.PositionOf(collectibleId), vanish, new VfxArguments { playOnce = true, duration = VanishSeconds });
        InMatch.VisualOf(collectibleId)?.Node.SetActive(false);

        // The effect is cast with the collectible as its source, so its entity is destroyed only
        // after the cast. If it despawned meanwhile, Remove returns false and it is not destroyed
        // again.
        yield return InMatch.Spells.Cast(definition.PickUpEffect, [InMatch.TileOf(collectorId)], collectibleId);

        // A gem only hides: the room takes it off the board once it has been credited.
        if (collectibles.Remove(collectibleId) && definition.CollectableType != ECollectableType.Gem)
            InMatch.Entities.EntitySystem<EntityDestroyedEntitySystem>().DestroyEntity(collectibleId);
    }
}
