/*
 * Matches the number of modifiers in the owner's stats pack to the status's stack. OnApply adds
 * the first copies and then listens for stack changes, which run the same reconciling step.
 * Dispose stops listening and takes the copies back, while Release leaves them in place.
 */
namespace Duvo.Game.Entities.Statuses.Effects;

/// <summary>How a <see cref="StatsModifierStatusEffect"/> is authored.</summary>
public sealed class StatsModifierStatusEffectData : BaseStatusEffectData
{
    public EStat Stat { get; init; }
    public required StatModifier StatModifier { get; init; }

    public override BaseStatusEffect CreateEffect(StatusContext context) => new StatsModifierStatusEffect(this, context);

    /// <summary>
    /// Only an attack damage multiplier is described, by its percent change cut to a whole number:
    /// 1.25 gives 25, and 0.5 gives -50.
    /// </summary>
    public override SpellEffectInfo[] GetSpellEffectInfo() =>
        Stat == EStat.AttackDamage && StatModifier.Type == StatModifier.EModifierType.Multiplier
            ? [new(ESpellInfoType.AttackDamage, (int)((StatModifier.ModifierValue - 1f) * 100f), IsPercentage: true)]
            : [];
}

/// <summary>Keeps one copy of a stat modifier on the owner for each stack.</summary>
public sealed class StatsModifierStatusEffect(StatsModifierStatusEffectData data, StatusContext context) : BaseStatusEffect(context)
{
    private readonly Stack<StatModifierId> appliedModifiers = [];

    public override void OnApply()
    {
        OnStackChange();
        Status.onStackChanged += OnStackChange;
    }

    public override void Dispose()
    {
        Release();
        UpdateAppliedModifier(0);
    }

    public override void Release() => Status.onStackChanged -= OnStackChange;

    private void OnStackChange() => UpdateAppliedModifier(Math.Max(0, Status.Stack));

    /// <summary>
    /// Works in either direction: going from 1 copy to 3 adds two, and from 3 to 0 removes three,
    /// newest first.
    /// </summary>
    private void UpdateAppliedModifier(int copies)
    {
        var pack = InMatch.Entities.GetEntity(OwnerEntityId).statsPackId;
        while (appliedModifiers.Count > copies)
            InMatch.Stats.RemoveModifier(pack, appliedModifiers.Pop());
        while (appliedModifiers.Count < copies)
            appliedModifiers.Push(InMatch.Stats.AddModifier(pack, data.Stat, data.StatModifier));
    }
}
