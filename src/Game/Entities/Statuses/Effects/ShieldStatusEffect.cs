namespace Duvo.Game.Entities.Statuses.Effects;

/// <summary>How a <see cref="ShieldStatusEffect"/> is authored.</summary>
public sealed class ShieldStatusEffectData : BaseStatusEffectData
{
    public int DamageReduction { get; init; }

    public override BaseStatusEffect CreateEffect(StatusContext context) => new ShieldStatusEffect(this, context);

    public override SpellEffectInfo[] GetSpellEffectInfo() => [new(ESpellInfoType.ShieldPower, DamageReduction)];
}

/// <summary>Takes a fixed amount off each hit. The status's stacks are its charges, and even a harmless hit spends one.</summary>
public sealed class ShieldStatusEffect(ShieldStatusEffectData data, StatusContext context) : IncomingHitStatusEffect(context)
{
    protected override void OnOwnerHit(HitInfo hit)
    {
        var remaining = Math.Max(0, hit.damage - data.DamageReduction);
        hit.shieldDamage = hit.damage - remaining;
        hit.damage = remaining;
        Status.ConsumeStack();
    }
}
