namespace Duvo.Game.Entities.Statuses.Effects;

/// <summary>How a <see cref="BackdraftStatusEffect"/> is authored.</summary>
public sealed class BackdraftStatusEffectData : BaseStatusEffectData
{
    /// <summary>Put on the owner at every answered hit; that status's own conflict rule decides what a repeat does.</summary>
    public StatusDataId StatusToApplyOnFirstMeleeHit { get; init; } = StatusDataId.Invalid;

    /// <summary>How much of the hit still reaches the owner.</summary>
    public int DamageDonePercentage { get; init; } = 100;

    public int DamageReflectPercentage { get; init; }

    /// <summary>No rule reads it: an attack is answered from any distance.</summary>
    public GridPatternId MeleePatternId { get; init; } = GridPatternId.Invalid;

    public override BaseStatusEffect CreateEffect(StatusContext context) => new BackdraftStatusEffect(this, context);

    public override SpellEffectInfo[] GetSpellEffectInfo() => [new(ESpellInfoType.DamageBack, DamageReflectPercentage, IsPercentage: true)];
}

/// <summary>Answers attacks on the owner with part of their damage, and gives the owner a status for it.</summary>
public sealed class BackdraftStatusEffect(BackdraftStatusEffectData data, StatusContext context) : IncomingHitStatusEffect(context)
{
    protected override void OnOwnerHit(HitInfo hit)
    {
        if (!Reflection.CanAnswer(hit) || !IsAttack(hit.spellId))
            return;

        Reflection.SendBack(hit, data.DamageReflectPercentage, OwnerEntityId);

        // One answer to a hit is enough: later backdrafts and reflections pass this one over.
        hit.reflected = true;
        hit.damage = Math.Max(0, InMatch.Percent(data.DamageDonePercentage, hit.damage));
        InMatch.AddStatus(OwnerEntityId, OwnerEntityId, data.StatusToApplyOnFirstMeleeHit);
    }

    private static bool IsAttack(SpellId spell) =>
        spell.IsValid && InMatch.Databases.Spells[spell] is { PowerCategory: EPowerCategory.ATTACK } or { SpellType: ESpellType.Attack };
}
