namespace Duvo.Game.Entities.Statuses.Effects;

/// <summary>How a <see cref="ModifyDamageReceivedStatusEffect"/> is authored.</summary>
public sealed class ModifyDamageReceivedStatusEffectData : BaseStatusEffectData
{
    /// <summary>50 is half as much again, -30 is seventy percent.</summary>
    public int Percentage { get; init; }

    public override BaseStatusEffect CreateEffect(StatusContext context) => new ModifyDamageReceivedStatusEffect(this, context);

    public override SpellEffectInfo[] GetSpellEffectInfo() => [new(ESpellInfoType.DamageReceivedModified, Percentage, IsPercentage: true)];
}

/// <summary>Raises or lowers the damage that the owner takes.</summary>
public sealed class ModifyDamageReceivedStatusEffect(ModifyDamageReceivedStatusEffectData data, StatusContext context)
    : IncomingHitStatusEffect(context)
{
    protected override void OnOwnerHit(HitInfo hit) => hit.damage = Math.Max(0, hit.damage + InMatch.Percent(data.Percentage, hit.damage));
}
