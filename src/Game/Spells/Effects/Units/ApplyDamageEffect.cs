namespace Duvo.Game.Spells.Effects.Units;

/// <summary>How an <see cref="ApplyDamageEffect"/> is authored.</summary>
public sealed class ApplyDamageEffectData : SpellEffectData<ApplyDamageEffect>
{
    public int Damage { get; init; }
    public EEffectNumberType DamageType { get; init; }
    public EEffectTarget EffectTarget { get; init; }

    /// <summary>Narrows the spell's own rule, so that one spell can hurt some of its targets and spare others.</summary>
    public TargetValidationBlock TargetValidation { get; init; } = new();

    /// <summary>Adds the caster's <see cref="BonusDmgStat"/> times <see cref="BonusDmgMultiplier"/>, rounded down.</summary>
    public bool UseStatBonusDamage { get; init; }

    public EStat BonusDmgStat { get; init; }
    public float BonusDmgMultiplier { get; init; } = 1;

    public override int GetdamageDone(bool targetIsOnSpellOrigin, EntityId casterId) => Damage + BonusOf(casterId);

    public override SpellEffectInfo[] GetSpellEffectInfo() =>
        [new(ESpellInfoType.Damage, Damage, DamageType == EEffectNumberType.Percentage)];

    internal int BonusOf(EntityId caster) => UseStatBonusDamage ? InMatch.StatOf(caster, BonusDmgStat) : 0;
}

/// <summary>Hurts one unit.</summary>
public sealed class ApplyDamageEffect : InstantSpellEffect<ApplyDamageEffectData>
{
    protected override void Apply(ApplyDamageEffectData data, SpellEffectArgs args)
    {
        var victim = args.EntityOf(data.EffectTarget);
        if (!data.TargetValidation.IsValid(args.Caster, victim))
            return;

        var bonus = (int)MathF.Floor(data.BonusOf(args.Caster) * data.BonusDmgMultiplier);
        InMatch.Damage(args.Hit(victim, data.Damage + bonus, data.DamageType));
    }
}
