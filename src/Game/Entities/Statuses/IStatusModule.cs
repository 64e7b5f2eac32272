namespace Duvo.Game.Entities.Statuses;

/// <summary>
/// Owns every running status, and passes the match's events on to their effects.
/// A handler that returns a task holds up the caller; such handlers run one at a time, the latest subscribed first.
/// </summary>
public interface IStatusModule : IBaseGameplayModule
{
    /// <summary>Raised after <see cref="OnDamageDone"/> with the same hit, which handlers may change.</summary>
    event Action<HitInfo>? OnDamageReceived;

    event Action<HitInfo>? OnDamageDone;
    event Action<HealInfo>? OnHealReceived;
    event Func<PlayerId, TaskHandle?>? OnStartTurnEvent;

    /// <summary>Day or night has begun. Nobody waits for these reactions.</summary>
    event Func<IClockState, TaskHandle?>? OnSwitchPhaseEvent;

    /// <summary>Raised with the guardian and the intruder.</summary>
    event Func<EntityId, EntityId, TaskHandle?>? OnEnterGuardZoneEvent;

    /// <summary>A unit is about to walk, be shoved or teleport.</summary>
    event Func<EntityId, TaskHandle?>? OnEntityMovedEvent;

    event Func<EntityId, SpellId, TaskHandle?>? OnEntityCastSpellEvent;
    event Action<StatusDataId, EntityId>? OnStatusAddedEvent;
    event Action<StatusDataId, EntityId>? OnStatusRemovedEvent;
    event Func<EntityId, int, TaskHandle?>? OnEnterTileEvent;

    /// <summary>A unit has died and is still on the board.</summary>
    event Func<EntityId, TaskHandle?>? OnEntityDeathEvent;

    StatusModuleConfig Config { get; }

    void AddStatus(StatusInfoToAdd statusInfo);

    /// <summary>Runs the turn-start reactions, then removes the statuses whose time is up.</summary>
    TaskHandle StartTurn(PlayerId playerId, int turnNumber);

    /// <summary>Only the expiry of <see cref="StartTurn"/>, for a turn whose start reactions have played out elsewhere.</summary>
    void RemoveExpired(int turnNumber);

    void DamageReceived(HitInfo hitInfo);

    void HealReceived(HealInfo healInfo);

    bool HasRestriction(EntityId entityId, EStatusRestriction restriction);

    bool HasStatus(EntityId owner, StatusDataId statusDataId);

    bool HasStatusGroup(EntityId owner, StatusGroupId statusGroupId);

    StatusDefinition? GetActiveStatusDefinitionOfGroup(EntityId owner, StatusGroupId statusGroupId);

    /// <summary>The entity's statuses as they stand, oldest first.</summary>
    IReadOnlyList<BaseStatus> GetStatuses(EntityId owner);

    void RemoveAllStatusForOwner(EntityId owner);

    void RemoveStatus(StatusId statusId);

    /// <summary>Removes the owner's oldest status of that kind.</summary>
    void RemoveStatus(EntityId owner, StatusDataId statusDataId);

    TaskHandle OnGuardZoneEntered(EntityId guardZoneOwner, EntityId entityEntering);

    TaskHandle EntityCastSpell(EntityId casterId, SpellId spellId);

    TaskHandle EntityMoved(EntityId moverId);

    TaskHandle OnTileEnter(EntityId entityId, int to);

    TaskHandle OnEntityDeath(EntityId entityId);
}
