namespace Duvo.Game.Spells.Effects;

/// <summary>One effect on one target. <paramref name="PossibleTargets"/> is the whole wave that the target belongs to.</summary>
public sealed record SpellEffectArgs(
    BaseSpellEffectData Data, EntityId Caster, SpellTarget Target, IReadOnlyList<SpellTarget> PossibleTargets, SpellId SourceSpellId)
{
    /// <summary>The target's entity for <see cref="EEffectTarget.Target"/>, else the caster.</summary>
    public EntityId EntityOf(EEffectTarget which) => which == EEffectTarget.Target ? Target.EntityId : Caster;

    /// <summary>A hit that the caster deals with this spell.</summary>
    public HitInfo Hit(EntityId target, int damage, EEffectNumberType type = EEffectNumberType.FixedValue) =>
        new() { source = Caster, target = target, damage = damage, damageType = type, spellId = SourceSpellId };

    /// <summary>A heal that the caster gives with this spell.</summary>
    public HealInfo Heal(EntityId target, int heal, EEffectNumberType type = EEffectNumberType.FixedValue) =>
        new() { source = Caster, target = target, heal = heal, healType = type, spellId = SourceSpellId };
}
