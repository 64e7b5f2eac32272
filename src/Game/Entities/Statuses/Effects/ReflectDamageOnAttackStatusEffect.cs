/*
 * Turns part of the damage that the owner deals back on the owner. From OnApply to Release it
 * watches damage done and passes the owner's hits to Reflection.Apply, which checks stack and
 * cycle.
 */
namespace Duvo.Game.Entities.Statuses.Effects;

/// <summary>How a <see cref="ReflectDamageOnAttackStatusEffect"/> is authored.</summary>
public sealed class ReflectDamageOnAttackStatusEffectData : ReflectDamageStatusEffectData
{
    public override BaseStatusEffect CreateEffect(StatusContext context) => new ReflectDamageOnAttackStatusEffect(this, context);

    public override SpellEffectInfo[] GetSpellEffectInfo() =>
        [new(ESpellInfoType.DamageBack, PercentageOfDamageReflected, IsPercentage: true)];
}

/// <summary>Makes the owner pay for the hits that it deals.</summary>
public sealed class ReflectDamageOnAttackStatusEffect(ReflectDamageOnAttackStatusEffectData data, StatusContext context)
    : BaseStatusEffect(context)
{
    public override void OnApply() => StatusModule.OnDamageDone += OnDamageDone;

    public override void Release() => StatusModule.OnDamageDone -= OnDamageDone;

    private void OnDamageDone(HitInfo hit)
    {
        // With 30 percent reflected, a hit for 10 costs the owner 3. That answer is marked as
        // reflected, so it is not answered again.
        if (hit.source == OwnerEntityId)
            Reflection.Apply(data, this, hit);
    }
}
