namespace Duvo.Game.Entities.Statuses.Effects;

/// <summary>How a <see cref="ReflectDamageOnDefenseStatusEffect"/> is authored.</summary>
public sealed class ReflectDamageOnDefenseStatusEffectData : ReflectDamageStatusEffectData
{
    public override BaseStatusEffect CreateEffect(StatusContext context) => new ReflectDamageOnDefenseStatusEffect(this, context);

    public override SpellEffectInfo[] GetSpellEffectInfo() => [new(ESpellInfoType.Damage, PercentageOfDamageReflected, IsPercentage: true)];
}

/// <summary>Makes attackers pay for the hits that the owner takes.</summary>
public sealed class ReflectDamageOnDefenseStatusEffect(ReflectDamageOnDefenseStatusEffectData data, StatusContext context)
    : IncomingHitStatusEffect(context)
{
    protected override void OnOwnerHit(HitInfo hit) => Reflection.Apply(data, this, hit);
}
