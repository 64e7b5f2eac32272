namespace Duvo.Game.Spells.Effects.Units;

/// <summary>How an <see cref="ApplyLifeDrainEffect"/> is authored.</summary>
public sealed class ApplyLifeDrainEffectData : SpellEffectData<ApplyLifeDrainEffect>
{
    public int Damage { get; init; }
    public int HealPercentage { get; init; }
    public EEffectTarget DamageEffectTarget { get; init; }
    public EEffectTarget HealEffectTarget { get; init; }

    /// <summary>Adds the caster's <see cref="BonusDmgStat"/> to the damage.</summary>
    public bool UseStatBonusDamage { get; init; }

    public EStat BonusDmgStat { get; init; }

    public override SpellEffectInfo[] GetSpellEffectInfo() =>
        [new(ESpellInfoType.Damage, Damage), new(ESpellInfoType.Healing, HealPercentage, IsPercentage: true)];
}

/// <summary>Hurts one unit and heals another by a share of the damage dealt.</summary>
public sealed class ApplyLifeDrainEffect : InstantSpellEffect<ApplyLifeDrainEffectData>
{
    protected override void Apply(ApplyLifeDrainEffectData data, SpellEffectArgs args)
    {
        var bonus = data.UseStatBonusDamage ? InMatch.StatOf(args.Caster, data.BonusDmgStat) : 0;
        var dealt = InMatch.Damage(args.Hit(args.EntityOf(data.DamageEffectTarget), data.Damage + bonus));
        InMatch.Heal(args.Heal(args.EntityOf(data.HealEffectTarget), InMatch.Percent(data.HealPercentage, dealt)));
    }
}
