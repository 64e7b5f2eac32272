/*
 * Joins the clock, mana, statuses, game state, spawns and unit actions into a single parameterless
 * callback. The constructor subscribes to them all and Dispose undoes it, so the owner must
 * dispose of this object when it stops listening. The callback does not say what changed, so the
 * receiver has to work out its state afresh.
 */
namespace Duvo.Game.Hud.Screen;

/// <summary>Calls back after everything that can change what the local player may do.</summary>
internal sealed class MatchChanges : IDisposable
{
    /// <summary>
    /// The sources are looked up once and kept, so that Dispose unsubscribes from the very objects
    /// that the constructor subscribed to.
    /// </summary>
    private readonly IClockModule clock = InMatch.Clock;
    private readonly IManaModule mana = LocalSide.Mana;
    private readonly IStatusModule statuses = InMatch.Statuses;
    private readonly ISpawnListener spawns = InMatch.Entities.SpawnListener;
    private readonly IGameActionModule actions = GamePlayEngine.Module<IGameActionModule>();
    private readonly IGameStateTracker tracker = GamePlayEngine.Module<IGameFlowModule>().GameStateTracker;
    /// <summary>
    /// The units that have an action listener, which is added for one unit at a time and must be
    /// removed the same way.
    /// </summary>
    private readonly List<EntityId> watched = [];
    private readonly Action changed;

    public MatchChanges(Action changed)
    {
        // Stored before any subscription, so that a handler finds it whenever it is called.
        this.changed = changed;
        clock.ClockCycleUpdate += OnClock;
        mana.ManaChange += OnManaChange;
        statuses.OnStatusAddedEvent += OnStatus;
        statuses.OnStatusRemovedEvent += OnStatus;
        tracker.Changed += OnGameState;
        spawns.ListenSpawn(OnSpawn);
        spawns.ListenDespawn(OnDespawn);
        // Units already on the local side raise no new spawn here, so they are watched from the
        // start.
        InMatch.Entities.GetEntitiesIdForOwner(LocalSide.Id).ForEach(Watch);
    }

    public void Dispose()
    {
        clock.ClockCycleUpdate -= OnClock;
        mana.ManaChange -= OnManaChange;
        statuses.OnStatusAddedEvent -= OnStatus;
        statuses.OnStatusRemovedEvent -= OnStatus;
        tracker.Changed -= OnGameState;
        spawns.UnlistenSpawn(OnSpawn);
        spawns.UnlistenDespawn(OnDespawn);
        watched.ForEach(unit => actions.RemoveListener(unit, OnEntityActionRegister));
    }

    private void Watch(EntityId unit)
    {
        watched.Add(unit);
        actions.AddListener(unit, OnEntityActionRegister);
    }

    private void OnSpawn(EntityInfo entity)
    {
        // Only the local player's units get an action listener, but a spawn on either side calls
        // back, since it can change targets and free tiles.
        if (entity.owner == LocalSide.Id) Watch(entity.id);
        changed();
    }

    private void OnDespawn(EntityId entity, PlayerId owner) => changed();

    private void OnClock(IClockState state) => changed();

    private void OnManaChange(PlayerId player) => changed();

    private void OnStatus(StatusDataId status, EntityId owner) => changed();

    private void OnGameState(EGameState state) => changed();

    private void OnEntityActionRegister(EntityId unit, EPlayerActionType left) => changed();
}
