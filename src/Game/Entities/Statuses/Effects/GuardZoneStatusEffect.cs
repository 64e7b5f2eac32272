/*
 * Answers a step into the owner's guard zone with a spell on the intruder's tile. It listens from
 * OnApply to Release, and hands the cast's task back to the event, or null when the zone belongs
 * to someone else.
 */
namespace Duvo.Game.Entities.Statuses.Effects;

/// <summary>How a <see cref="GuardZoneStatusEffect"/> is authored.</summary>
public sealed class GuardZoneStatusEffectData : BaseStatusEffectData
{
    public SpellId GuardSpell { get; init; } = SpellId.Invalid;
    public bool ConsumeStack { get; init; }

    public override BaseStatusEffect CreateEffect(StatusContext context) => new GuardZoneStatusEffect(this, context);

    public override SpellEffectInfo[] GetSpellEffectInfo() => [.. InMatch.Spells.SpellInfoSystem.GetSpellInfos(GuardSpell)];
}

/// <summary>Casts a spell on whoever steps into the owner's guard zone.</summary>
public sealed class GuardZoneStatusEffect(GuardZoneStatusEffectData data, StatusContext context) : BaseStatusEffect(context)
{
    public override void OnApply() => StatusModule.OnEnterGuardZoneEvent += OnGuardZoneEnter;

    public override void Release() => StatusModule.OnEnterGuardZoneEvent -= OnGuardZoneEnter;

    private TaskHandle? OnGuardZoneEnter(EntityId guardZoneOwner, EntityId entityEntering)
    {
        if (guardZoneOwner != OwnerEntityId)
            return null;

        var tile = InMatch.TileOf(entityEntering);
        // Using up the last stack can end the status right here. The cast still goes ahead, as it
        // needs only the authored spell, the zone's owner and the tile already read.
        if (data.ConsumeStack)
            Status.ConsumeStack();
        return InMatch.Spells.Cast(data.GuardSpell, [tile], guardZoneOwner);
    }
}
