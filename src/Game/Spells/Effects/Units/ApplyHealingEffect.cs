namespace Duvo.Game.Spells.Effects.Units;

/// <summary>How an <see cref="ApplyHealingEffect"/> is authored.</summary>
public sealed class ApplyHealingEffectData : SpellEffectData<ApplyHealingEffect>
{
    public int HealAmount { get; init; }
    public EEffectNumberType HealType { get; init; }
    public EEffectTarget EffectTarget { get; init; }

    /// <summary>Narrows the spell's own rule, so that one spell can heal some of its targets and not others.</summary>
    public TargetValidationBlock TargetValidation { get; init; } = new();

    public override SpellEffectInfo[] GetSpellEffectInfo() =>
        [new(ESpellInfoType.Healing, HealAmount, HealType == EEffectNumberType.Percentage)];
}

/// <summary>Heals one unit.</summary>
public sealed class ApplyHealingEffect : InstantSpellEffect<ApplyHealingEffectData>
{
    protected override void Apply(ApplyHealingEffectData data, SpellEffectArgs args)
    {
        var patient = args.EntityOf(data.EffectTarget);
        if (data.TargetValidation.IsValid(args.Caster, patient))
            InMatch.Heal(args.Heal(patient, data.HealAmount, data.HealType));
    }
}
