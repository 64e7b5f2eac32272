/*
 * Applying the effect sets a melee and a ranged override on the owner's hero, and removing it sets
 * both back to Invalid.
 */
namespace Duvo.Game.Spells.Abilities;

/// <summary>How a <see cref="ReplaceBaseAttackAbilityEffect"/> is authored.</summary>
public sealed class ReplaceBaseAttackAbilityEffectData : BaseAbilityEffectData
{
    public SpellId MeleeAttack { get; init; } = SpellId.Invalid;
    public SpellId RangedAttack { get; init; } = SpellId.Invalid;

    /// <summary>
    /// Each read makes a new handler, which is enough because the handler has no fields to carry
    /// from apply to remove.
    /// </summary>
    public override BaseAbilityEffect GetHandler => new ReplaceBaseAttackAbilityEffect();
}

/// <summary>Gives the hero other basic attacks, unless something else already has.</summary>
public sealed class ReplaceBaseAttackAbilityEffect : BaseAbilityEffect
{
    protected override IEnumerator ApplyEffect_internal(BaseAbilityEffectData effectData, AbilityEffectArgs args)
    {
        var data = (ReplaceBaseAttackAbilityEffectData)effectData;
        var hero = InMatch.Entities.GetPlayerHero(args.Owner);
        // Only the melee override is tested, so applying the effect again while one is set changes
        // nothing.
        if (hero.meleeBasicAttackOverride == SpellId.Invalid)
            InMatch.Entities.SetBasicAttackOverride(hero.id, data.MeleeAttack, data.RangedAttack);
        yield break;
    }

    protected override IEnumerator RemoveEffect_internal(BaseAbilityEffectData effectData, AbilityEffectArgs args)
    {
        InMatch.Entities.SetBasicAttackOverride(InMatch.Entities.GetPlayerHero(args.Owner).id, SpellId.Invalid, SpellId.Invalid);
        yield break;
    }
}
