namespace Duvo.Game.Spells.Effects.Units;

/// <summary>How a <see cref="DestroyEntityEffect"/> is authored.</summary>
public sealed class DestroyEntityEffectData : SpellEffectData<DestroyEntityEffect>
{
    public EEffectTarget EffectTarget { get; init; }
}

/// <summary>Takes all of a unit's health, past every shield and reflection.</summary>
public sealed class DestroyEntityEffect : InstantSpellEffect<DestroyEntityEffectData>
{
    protected override void Apply(DestroyEntityEffectData data, SpellEffectArgs args)
    {
        var victim = args.EntityOf(data.EffectTarget);
        var health = InMatch.StatOf(victim, EStat.HitPoints);
        InMatch.Damage(new HitInfo { source = victim, target = victim, damage = health, reflected = true, unmodifiedDamage = true });
    }
}
