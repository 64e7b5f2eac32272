/*
 * Relays match events to the subscribed effects in two ways. Damage and healing handlers run in
 * subscription order within the call and share one info object. The events whose handlers return
 * tasks, apart from the phase change, go through InTurn, which waits for one reaction before it
 * calls the next. The derived module runs the turn-start reactions and feeds in the clock's phase
 * change.
 */
namespace Duvo.Game.Entities.Statuses;

/// <summary>The half of the status module that passes the match's events on to the effects that listen.</summary>
public abstract class StatusHooks(AssetPath configPath) : BaseGameplayModule<StatusModuleConfig>(configPath)
{
    public event Action<HitInfo>? OnDamageReceived;
    public event Action<HitInfo>? OnDamageDone;
    public event Action<HealInfo>? OnHealReceived;
    public event Func<PlayerId, TaskHandle?>? OnStartTurnEvent;
    public event Func<IClockState, TaskHandle?>? OnSwitchPhaseEvent;
    public event Func<EntityId, EntityId, TaskHandle?>? OnEnterGuardZoneEvent;
    public event Func<EntityId, TaskHandle?>? OnEntityMovedEvent;
    public event Func<EntityId, SpellId, TaskHandle?>? OnEntityCastSpellEvent;
    public event Func<EntityId, int, TaskHandle?>? OnEnterTileEvent;
    public event Func<EntityId, TaskHandle?>? OnEntityDeathEvent;

    public void DamageReceived(HitInfo hitInfo)
    {
        OnDamageDone?.Invoke(hitInfo);
        OnDamageReceived?.Invoke(hitInfo);
    }

    public void HealReceived(HealInfo healInfo) => OnHealReceived?.Invoke(healInfo);

    public TaskHandle OnGuardZoneEntered(EntityId guardZoneOwner, EntityId entityEntering) =>
        StartTask(InTurn(OnEnterGuardZoneEvent, react => react(guardZoneOwner, entityEntering)));

    public TaskHandle EntityCastSpell(EntityId casterId, SpellId spellId) =>
        StartTask(InTurn(OnEntityCastSpellEvent, react => react(casterId, spellId)));

    public TaskHandle EntityMoved(EntityId moverId) => StartTask(InTurn(OnEntityMovedEvent, react => react(moverId)));

    public TaskHandle OnTileEnter(EntityId entityId, int to) => StartTask(InTurn(OnEnterTileEvent, react => react(entityId, to)));

    public TaskHandle OnEntityDeath(EntityId entityId) => StartTask(InTurn(OnEntityDeathEvent, react => react(entityId)));

    protected IEnumerator RunTurnStartReactions(PlayerId playerId) => InTurn(OnStartTurnEvent, react => react(playerId));

    protected void OnDayNightChange(IClockState newPhase)
    {
        // The returned tasks are dropped, so the handlers are called one after another without a
        // wait between them.
        foreach (var react in LatestFirst(OnSwitchPhaseEvent))
            react(newPhase);
    }

    /// <summary>
    /// The invocation list is a snapshot: with A, B and C subscribed the order is C, B, A, and A is
    /// still called if B unsubscribes it. Without listeners the sequence is empty.
    /// </summary>
    private static IEnumerable<T> LatestFirst<T>(T? listeners) where T : Delegate =>
        listeners?.GetInvocationList().Cast<T>().Reverse() ?? [];

    private IEnumerator InTurn<T>(T? listeners, Func<T, TaskHandle?> call) where T : Delegate
    {
        // IsEnable is read before each listener, so once the module is disabled the listeners that
        // are left are skipped.
        foreach (var listener in LatestFirst(listeners).TakeWhile(_ => IsEnable))
        {
            if (call(listener) is { } reaction)
                yield return reaction;
        }
    }
}
