namespace Duvo.Game.Spells.Effects.Units;

/// <summary>How an <see cref="ApplyDamageAoeEffect"/> is authored.</summary>
public sealed class ApplyDamageAoeEffectData : SpellEffectData<ApplyDamageAoeEffect>
{
    public int DamageAtCenter { get; init; }

    /// <summary>Half the width of the square around the aimed tile that counts as the centre; 0 is that tile alone.</summary>
    public int CenterDistance { get; init; }

    public int Damage { get; init; }
    public EEffectTarget EffectTarget { get; init; }

    /// <summary>Adds the <see cref="BonusDmgStat"/> of the unit that is hit, not the caster's.</summary>
    public bool UseStatBonusDamage { get; init; }

    public EStat BonusDmgStat { get; init; }

    public override int GetdamageDone(bool targetIsOnSpellOrigin, EntityId casterId) => targetIsOnSpellOrigin ? DamageAtCenter : Damage;

    public override SpellEffectInfo[] GetSpellEffectInfo() =>
        [new(ESpellInfoType.Damage, DamageAtCenter), new(ESpellInfoType.AoeDamage, Damage)];
}

/// <summary>Hurts a unit by one amount at the centre of the area and by another further out.</summary>
public sealed class ApplyDamageAoeEffect : InstantSpellEffect<ApplyDamageAoeEffectData>
{
    protected override void Apply(ApplyDamageAoeEffectData data, SpellEffectArgs args)
    {
        var victim = args.EntityOf(data.EffectTarget);
        var isInsideCenter = InMatch.StepsBetween(args.Target.TileTargeted, InMatch.TileOf(victim)) <= data.CenterDistance;
        var bonus = data.UseStatBonusDamage ? InMatch.StatOf(victim, data.BonusDmgStat) : 0;
        InMatch.Damage(args.Hit(victim, (isInsideCenter ? data.DamageAtCenter : data.Damage) + bonus));
    }
}
