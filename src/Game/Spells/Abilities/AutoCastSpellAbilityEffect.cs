/*
 * Casts an authored spell when a passive ability is switched on for a cycle. The data names the
 * spell and creates the handler, which waits for the turn to begin before casting.
 */
namespace Duvo.Game.Spells.Abilities;

/// <summary>How an <see cref="AutoCastSpellAbilityEffect"/> is authored.</summary>
public sealed class AutoCastSpellAbilityEffectData : BaseAbilityEffectData
{
    public SpellId Spell { get; init; } = SpellId.Invalid;

    public override BaseAbilityEffect GetHandler => new AutoCastSpellAbilityEffect();
}

/// <summary>Has the hero cast a spell on itself whenever the ability's cycle begins.</summary>
public sealed class AutoCastSpellAbilityEffect : BaseAbilityEffect
{
    protected override IEnumerator ApplyEffect_internal(BaseAbilityEffectData effectData, AbilityEffectArgs args)
    {
        // A cast is not repeatable like a status: running it on a resync would trigger the spell
        // again.
        if (args.NextClockCycle == EClockCycle.None || args.IsResynch)
            yield break;

        yield return InMatch.UntilTheTurnBegins();
        var hero = InMatch.Entities.GetPlayerHero(args.Owner).id;
        // Checked after the wait, as the hero may have left the board meanwhile.
        if (InMatch.Grid.IsOnBoard(hero))
            yield return InMatch.Spells.Cast(((AutoCastSpellAbilityEffectData)effectData).Spell, [SpellTarget.On(hero)], hero);
    }

    protected override IEnumerator RemoveEffect_internal(BaseAbilityEffectData effectData, AbilityEffectArgs args)
    {
        yield break;
    }
}
