namespace Duvo.Game.Spells.Abilities;

/// <summary>How an <see cref="ApplyStatusAbilityEffect"/> is authored.</summary>
public sealed class ApplyStatusAbilityEffectData : BaseAbilityEffectData
{
    public StatusDataId Status { get; init; } = StatusDataId.Invalid;

    /// <summary>Which units get the status, as seen from the ability's player.</summary>
    public TargetValidationBlock TargetValidation { get; init; } = new();

    public override BaseAbilityEffect GetHandler => new ApplyStatusAbilityEffect();
}

/// <summary>Keeps a status on every unit that fits a rule. It is put back at each spawn and resync, so it must not run out.</summary>
public sealed class ApplyStatusAbilityEffect : BaseAbilityEffect
{
    protected override IEnumerator ApplyEffect_internal(BaseAbilityEffectData effectData, AbilityEffectArgs args)
    {
        var data = (ApplyStatusAbilityEffectData)effectData;
        foreach (var unit in UnitsOf(data, args).Where(unit => !InMatch.Statuses.HasStatus(unit, data.Status)))
            InMatch.AddStatus(EntityId.Invalid, unit, data.Status);
        yield break;
    }

    protected override IEnumerator RemoveEffect_internal(BaseAbilityEffectData effectData, AbilityEffectArgs args)
    {
        var data = (ApplyStatusAbilityEffectData)effectData;
        foreach (var unit in UnitsOf(data, args))
            InMatch.Statuses.RemoveStatus(unit, data.Status);
        yield break;
    }

    private static IEnumerable<EntityId> UnitsOf(ApplyStatusAbilityEffectData data, AbilityEffectArgs args) =>
        InMatch.Entities.GetEntities(args.Owner, data.TargetValidation).Select(unit => unit.id);
}
