namespace Duvo.Game.Entities.Statuses.Effects;

/// <summary>What the two reflections have in common: part of a hit goes back to the unit that dealt it.</summary>
public abstract class ReflectDamageStatusEffectData : BaseStatusEffectData
{
    public EClockCycle CycleCondition { get; init; }

    /// <summary>How much of the hit still reaches its target.</summary>
    public int PercentageOfDamageDone { get; init; }

    public int PercentageOfDamageReflected { get; init; }
    public bool ConsumeStack { get; init; }
}

/// <summary>Sends part of a hit back to the attacker.</summary>
internal static class Reflection
{
    /// <summary>Only a hero's or a hireling's hit on someone else is answered, and an answer never is.</summary>
    public static bool CanAnswer(HitInfo hit) => !hit.reflected && hit.source != hit.target && InMatch.IsUnit(hit.source);

    public static void SendBack(HitInfo hit, int percentage, EntityId from) => InMatch.Damage(new HitInfo
    {
        source = from,
        target = hit.source,
        damage = InMatch.Percent(percentage, hit.damage),
        reflected = true,
        spellId = hit.spellId,
    });

    public static void Apply(ReflectDamageStatusEffectData data, BaseStatusEffect effect, HitInfo hit)
    {
        if (!CanAnswer(hit) || effect.Status.Stack < 1 || !IsClockCycleValid(data.CycleCondition))
            return;

        SendBack(hit, data.PercentageOfDamageReflected, effect.OwnerEntityId);
        hit.damage = InMatch.Percent(data.PercentageOfDamageDone, hit.damage);
        if (data.ConsumeStack)
            effect.Status.ConsumeStack();
    }

    private static bool IsClockCycleValid(EClockCycle cycle) =>
        cycle == EClockCycle.None || InMatch.Clock.EffectiveState.IsDay == (cycle == EClockCycle.Day);
}
