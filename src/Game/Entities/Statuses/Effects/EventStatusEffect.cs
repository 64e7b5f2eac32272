/*
 * Ties one kind of match event to one action. The constructor subscribes the handler that fits the
 * authored hook and keeps the matching unsubscribe for Release. A handler drops events that do not
 * concern this status and otherwise starts ExecuteEffect, which waits if it must, checks that the
 * units are still on the board and then acts. Release ends only the subscription: a reaction
 * already started runs on and may act after the status has ended.
 */
using static Duvo.Game.Entities.Statuses.StatusData.EHookType;

namespace Duvo.Game.Entities.Statuses.Effects;

/// <summary>
/// What an <see cref="EventStatusEffect"/> does when its hook fires. The target is the last intruder into the guard zone.
/// </summary>
public enum EEventStatusEffect
{
    ConsumeStack,
    CastSpellOnSelf,
    CastSpellOnTarget,
    ApplyStatusOnSelf,
    ApplyStatusOnTarget,
    RemoveStatus,
    PlayAnim,
    CastSpellOnOwnTile,
}

/// <summary>How an <see cref="EventStatusEffect"/> is authored.</summary>
public sealed class EventStatusEffectData : BaseStatusEffectData
{
    public StatusData.EHookType HookType { get; init; }
    /// <summary>
    /// Decides which id below is read: SpellId for the three casts, StatusId for the two that apply
    /// a status, AnimationId for PlayAnim. ConsumeStack and RemoveStatus read none of them.
    /// </summary>
    public EEventStatusEffect Effect { get; init; }
    public SpellId SpellId { get; init; } = SpellId.Invalid;
    public StatusDataId StatusId { get; init; } = StatusDataId.Invalid;
    public AnimId AnimationId { get; init; } = AnimId.Invalid;

    /// <summary>Seconds between the hook and the action.</summary>
    public float EffectDelay { get; init; }

    public override BaseStatusEffect CreateEffect(StatusContext context) => new EventStatusEffect(this, context);

    public override SpellEffectInfo[] GetSpellEffectInfo() => Effect switch
    {
        EEventStatusEffect.CastSpellOnSelf or EEventStatusEffect.CastSpellOnTarget or EEventStatusEffect.CastSpellOnOwnTile =>
            [.. InMatch.Spells.SpellInfoSystem.GetSpellInfos(SpellId)],
        EEventStatusEffect.ApplyStatusOnSelf or EEventStatusEffect.ApplyStatusOnTarget =>
            InMatch.Spells.SpellInfoSystem.GetStatusInfos(StatusId, 1),
        _ => [],
    };
}

/// <summary>The all-purpose reaction: one action whenever one kind of match event happens.</summary>
public sealed class EventStatusEffect : BaseStatusEffect
{
    private readonly EventStatusEffectData data;
    private readonly Action removeHook;
    /// <summary>
    /// Set only by the guard zone hook and shared by all reactions of this effect. ExecuteEffect
    /// reads it after its waits, so an intruder who enters during the delay takes the place of the
    /// one before.
    /// </summary>
    private EntityId target = EntityId.Invalid;

    public EventStatusEffect(EventStatusEffectData data, StatusContext context) : base(context)
    {
        this.data = data;
        // Must follow the assignment of data, which ApplyHook reads. A hook type without a case
        // throws here, while the status is still being built.
        removeHook = ApplyHook();
    }

    public override void Release() => removeHook();

    private Action ApplyHook()
    {
        switch (data.HookType)
        {
            // Hooks that listen to the same event share a handler, which looks at HookType again
            // to tell them apart. A new hook type needs its case here and, if it shares a handler,
            // its condition there.
            case OnOwnerTurnStart or OnAnyTurnStart:
                StatusModule.OnStartTurnEvent += OnTurnStart;
                return () => StatusModule.OnStartTurnEvent -= OnTurnStart;
            case OnDayBegin or OnNightBegin or OnDayNightBegin:
                StatusModule.OnSwitchPhaseEvent += OnSwitchPhase;
                return () => StatusModule.OnSwitchPhaseEvent -= OnSwitchPhase;
            case OnEnemyEnterGuardZone:
                StatusModule.OnEnterGuardZoneEvent += OnEnterGuardZone;
                return () => StatusModule.OnEnterGuardZoneEvent -= OnEnterGuardZone;
            case OnStatusCasterDeath:
                StatusModule.OnEntityDeathEvent += ReactIfSource;
                return () => StatusModule.OnEntityDeathEvent -= ReactIfSource;
            case OnStatusCasterMove:
                StatusModule.OnEntityMovedEvent += ReactIfSource;
                return () => StatusModule.OnEntityMovedEvent -= ReactIfSource;
            case OnStatusCasterUseBasicAttack:
                StatusModule.OnEntityCastSpellEvent += OnCast;
                return () => StatusModule.OnEntityCastSpellEvent -= OnCast;
            default:
                throw new ArgumentOutOfRangeException(nameof(data.HookType), data.HookType, null);
        }
    }

    private TaskHandle? OnTurnStart(PlayerId player) =>
        ReactIf(data.HookType == OnAnyTurnStart || InMatch.OwnerOf(OwnerEntityId) == player);

    /// <summary>
    /// OnDayNightBegin reacts to both switches; of the other two, OnDayBegin needs a day phase and
    /// OnNightBegin a night phase.
    /// </summary>
    private TaskHandle? OnSwitchPhase(IClockState phase) =>
        ReactIf(data.HookType == OnDayNightBegin || (data.HookType == OnDayBegin ? phase.IsDay : phase.IsNight));

    private TaskHandle? OnEnterGuardZone(EntityId guardZoneOwner, EntityId entityEntering)
    {
        if (guardZoneOwner != OwnerEntityId)
            return null;

        target = entityEntering;
        return InMatch.Start(ExecuteEffect());
    }

    /// <summary>
    /// Source is the entity that the status came from, not the one it sits on: if A put the status
    /// on B, an attack by A fires this and an attack by B does not.
    /// </summary>
    private TaskHandle? OnCast(EntityId caster, SpellId spell) =>
        ReactIf(InMatch.Databases.Spells[spell].SpellType == ESpellType.Attack && caster == Source);

    private TaskHandle? ReactIfSource(EntityId entity) => ReactIf(entity == Source);

    /// <summary>
    /// Null tells the raiser of the event that no reaction was started.
    /// </summary>
    private TaskHandle? ReactIf(bool condition) => condition ? InMatch.Start(ExecuteEffect()) : null;

    private IEnumerator ExecuteEffect()
    {
        // The phase hooks first wait for the turn to begin, and EffectDelay is counted from there,
        // not from the switch itself.
        if (data.HookType is OnDayBegin or OnNightBegin or OnDayNightBegin)
            yield return InMatch.UntilTheTurnBegins();
        if (data.EffectDelay > 0)
            yield return Wait.Seconds(data.EffectDelay);

        // A reaction outlives its status, but not the units it is about.
        var receiver =
            data.Effect is EEventStatusEffect.CastSpellOnTarget or EEventStatusEffect.ApplyStatusOnTarget ? target : OwnerEntityId;
        // This has to come after the waits, since either unit may leave the board during them. For
        // effects without a target both checks look at the owner.
        if (!InMatch.Grid.IsOnBoard(OwnerEntityId) || !InMatch.Grid.IsOnBoard(receiver))
            yield break;

        switch (data.Effect)
        {
            case EEventStatusEffect.ConsumeStack:
                Status.ConsumeStack();
                break;
            case EEventStatusEffect.CastSpellOnSelf or EEventStatusEffect.CastSpellOnTarget:
                yield return InMatch.Spells.Cast(data.SpellId, [SpellTarget.On(receiver)], OwnerEntityId);
                break;
            case EEventStatusEffect.CastSpellOnOwnTile:
                // The tile is looked up after the delay, so the spell lands where the owner stands
                // now, not where it stood when the hook fired.
                yield return InMatch.Spells.Cast(data.SpellId, [InMatch.TileOf(receiver)], OwnerEntityId);
                break;
            case EEventStatusEffect.ApplyStatusOnSelf or EEventStatusEffect.ApplyStatusOnTarget:
                InMatch.AddStatus(OwnerEntityId, receiver, data.StatusId);
                break;
            case EEventStatusEffect.RemoveStatus:
                // Takes off the whole stack, for example 3 + (-3) = 0, which makes the status
                // report itself as expired. If it has already ended, BaseStatus reports nothing.
                Status.ModifyStack(-Status.Stack);
                break;
            case EEventStatusEffect.PlayAnim:
                GamePlayEngine.Module<IAnimationModule>().PlayAnim(receiver, data.AnimationId);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(data.Effect), data.Effect, null);
        }
    }
}
