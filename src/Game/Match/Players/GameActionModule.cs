/*
 * Keeps a set of action flags for each unit. A resync rebuilds the sets from the room's
 * properties, and events from the room replace single ones. Local use or return of an action
 * changes the set at once, calls the unit's listeners and then sends the new set to the room. All
 * of it is forgotten when the module is disabled.
 */
namespace Duvo.Game.Match.Players;

/// <inheritdoc cref="IGameActionModule"/>
public sealed class GameActionModule : BaseGameplayModule, IGameActionModule
{
    private readonly IPhotonProperties properties = GamePlayEngine.Module<IGameplayProtocolModule>().Properties;
    private readonly IEntityModule entities = GamePlayEngine.Module<IEntityModule>();
    private readonly Dictionary<EntityId, EPlayerActionType> availableActions = [];
    private readonly Dictionary<EntityId, Action<EntityId, EPlayerActionType>?> listeners = [];

    public void AddListener(EntityId entity, Action<EntityId, EPlayerActionType> callback) =>
        listeners[entity] = listeners.GetValueOrDefault(entity) + callback;

    /// <summary>
    /// Removing the last callback leaves a null entry behind, which is why the values are nullable
    /// and Set checks before invoking.
    /// </summary>
    public void RemoveListener(EntityId entity, Action<EntityId, EPlayerActionType> callback) =>
        listeners[entity] = listeners.GetValueOrDefault(entity) - callback;

    /// <summary>
    /// An entity that is not tracked can do nothing.
    /// </summary>
    public bool CanDoAction(EntityId entity, EPlayerActionType type) =>
        availableActions.TryGetValue(entity, out var left) && left.HasFlag(type);

    /// <summary>
    /// One matching bit is enough here, whereas CanDoAction wants them all. Units with neither bit
    /// left are passed over before their owner is looked up.
    /// </summary>
    public bool HasRemainingActions(PlayerId player) =>
        availableActions.Any(unit => (unit.Value & EPlayerActionType.MoveAndCombat) != 0 && entities.GetEntity(unit.Key).ownerId == player);

    /// <summary>
    /// The unit must already be tracked, by a spawn, a resync or an event, or the indexer throws.
    /// CancelAction has the same condition.
    /// </summary>
    public void RegisterAction(EntityId entity, EPlayerActionType type) => SetAndReport(entity, availableActions[entity] & ~type);

    public void CancelAction(EntityId entity, EPlayerActionType type) => SetAndReport(entity, availableActions[entity] | type);

    public void RegisterAction(UpdateEntityActionsDtos dto)
    {
        // Uses Set, not SetAndReport, so that what the room sent is not sent back to it. Entries
        // for anything but units are dropped.
        foreach (var entry in dto.entries.Where(entry => entities.GetEntity(entry.id).IsUnit))
            Set(entry.id, entry.availableActions);
    }

    public override void OnDisable()
    {
        availableActions.Clear();
        listeners.Clear();
        base.OnDisable();
    }

    protected override IEnumerator OnEnable()
    {
        // The entity module forgets its spawn listeners after each match.
        entities.SpawnListener.ListenSpawn(EEntityType.Hero, OnUnitSpawned);
        entities.SpawnListener.ListenSpawn(EEntityType.Hireling, OnUnitSpawned);
        yield break;
    }

    protected override IEnumerator OnResync()
    {
        // Clearing first drops units that are no longer on the board. Listeners are not called for
        // the rebuilt sets.
        availableActions.Clear();
        foreach (var unit in entities.GetEntities(entity => entity.IsUnit))
            availableActions[unit.id] = properties.GetEntityProperty(unit.id)?.availableActions ?? EPlayerActionType.None;

        yield break;
    }

    /// <summary>
    /// A new unit can do nothing until it is given actions. TryAdd keeps a set that arrived before
    /// the spawn was announced.
    /// </summary>
    private void OnUnitSpawned(EntityInfo unit) => availableActions.TryAdd(unit.id, EPlayerActionType.None);

    private void Set(EntityId entity, EPlayerActionType actions)
    {
        availableActions[entity] = actions;
        listeners.GetValueOrDefault(entity)?.Invoke(entity, actions);
    }

    private void SetAndReport(EntityId entity, EPlayerActionType actions)
    {
        Set(entity, actions);
        GamePlayEngine.Module<ICommandModule>().GetCommand<UpdateEntityActionEvent>()
            .SendEvent([new EntityActionsDto { id = entity, availableActions = actions }]);
    }
}
