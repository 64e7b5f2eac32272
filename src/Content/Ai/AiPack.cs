/*
 * Registers the "ai" match configuration, which decides what bots choose to do. Build makes one
 * setup per difficulty from Easy, Normal and Hard, and uses Sparring for the tutorial and the
 * first training games. A setup pairs a behaviour list for the hero with one for the hirelings,
 * and the small helpers at the end fix the base scores that the setups have in common. A score has
 * meaning only beside the others in its list, so check the whole list before changing one number.
 */
using Duvo.Content.Match;
using Duvo.Game.Ai;
using Duvo.Game.Ai.Behaviours;
using static Duvo.Game.Ai.Behaviours.MoveTowardsEnemyTargetAiBehaviour;

namespace Duvo.Content.Ai;

/// <summary>
/// How the bots play. Scores rank one unit's options: cards cost no action, so they come first; then a killing blow, a summon,
/// the ability or an attack; and walking last.
/// </summary>
public sealed class AiPack : IContentPack
{
    /// <summary>
    /// The levels are walked twice, once for the hero lists and once for the hireling lists, so
    /// both halves of a difficulty come from the same setup. The training games call Easy() again
    /// and get objects of their own.
    /// </summary>
    public void Build(ContentBuilder content)
    {
        (Difficulty Level, AiSetup Setup)[] levels = [(Difficulty.EASY, Easy()), (Difficulty.NORMAL, Normal()), (Difficulty.HARD, Hard())];
        // Training climbs from a partner without cards, through one limited to a single card, to
        // the Easy bot.
        content.AddMatchConfig("ai", nameof(GamePlayConfig.AiModuleConfig), new AiModuleConfig
        {
            VictoryScoreToDifficulty = [new(1, Difficulty.EASY), new(5, Difficulty.NORMAL)],
            Difficulties = new AiDifficulty(
                [.. levels.Select(each => new AiEntityPerDifficulty(each.Level, each.Setup.HeroAi))],
                [.. levels.Select(each => new AiEntityPerDifficulty(each.Level, each.Setup.HirelingAi))]),
            AiTutorial = Sparring(cardsATurn: 0),
            AiTrainingGame = [Sparring(cardsATurn: 0), Sparring(cardsATurn: 1), Easy()],
            ValidationUnit = TargetValidationBlock.Of(EEntitySide.Ally, EEntityType.Hero, EEntityType.Hireling),
            AroundTilePattern = Patterns.Around(1),
        });
    }

    /// <summary>Fights back, but never lands the last blow and never sets foot on the portal.</summary>
    private static AiSetup Sparring(int cardsATurn)
    {
        // The hero's list and the hirelings' list hold this same object, so a change here reaches
        // both.
        var attack = new AttackEnemyAiBehaviour { BaseScore = 6, CanKillHero = false, CanGoOnEnemyPortal = false, FocusOn = Units };
        var approach = Approach(TowardTarget.Hero, new DistanceLimitation(1, 1));
        // Zero leaves the card behaviour out of the list altogether, instead of adding one with a
        // limit of zero.
        AiBehaviour[] cards = cardsATurn > 0 ? [Cards(new CastLimitation(cardsATurn, CastChance: 35))] : [];
        var summon = new SummonHirelingAiBehaviour { BaseScore = 2, Agressive = true, SummonOnlyIfOutnumbered = true, CanBlockPortal = false };
        return new AiSetup(List([attack, .. cards, summon, approach]), List(attack, approach));
    }

    private static AiSetup Easy()
    {
        // Shared by the attack and both approaches, so this one pair tunes all three.
        var dawdle = new DistanceLimitation(0, 1);
        var attack = new AttackEnemyAiBehaviour { BaseScore = 6, KillHeroChance = 60, CanGoOnEnemyPortal = false, DistanceLimitation = dawdle };
        var summon = new SummonHirelingAiBehaviour { BaseScore = 3, Agressive = true, TurnToWaitBeforeSummoning = 2 };
        return new AiSetup(
            List(attack, Cards(new CastLimitation(1, CastChance: 30)), Ability(chance: 15), summon, Approach(TowardTarget.Hero, dawdle)),
            List(attack, Approach(TowardTarget.Hireling, dawdle)));
    }

    private static AiSetup Normal()
    {
        var attack = new AttackEnemyAiBehaviour { BaseScore = 6, FocusOn = Units };
        var summon = new SummonHirelingAiBehaviour { BaseScore = 5, Agressive = true };
        // A score of 8 lifts the defence of the portal over the ability (7) and the attack (6),
        // yet leaves it under the cards (20).
        var protect = new ProtectPortalAiBehaviour { ScorePlayerReachPortalBeforeAi = 8, CanUseHireling = true };
        return new AiSetup(
            List(attack, Cards(new CastLimitation(2, CastChance: 65)), Ability(chance: 35), summon, protect, Rush(new DistanceLimitation(0, 1))),
            List(attack, Approach(TowardTarget.Hero)));
    }

    private static AiSetup Hard()
    {
        // A kill at 25 outranks the portal's defence at 22 and the cards at 20, while a plain
        // attack stays at 6.
        var attack = new AttackEnemyAiBehaviour { BaseScore = 6, CanKillScore = 25, FocusOn = [EEntityType.Hero] };
        // 6.5 falls between the ability (7) and a plain attack (6), so Hard ranks a summon before
        // a blow; Normal, with 5, ranks it after.
        var summon = new SummonHirelingAiBehaviour { BaseScore = 6.5f, Agressive = true };
        var protect = new ProtectPortalAiBehaviour { ScorePlayerReachPortalBeforeAi = 22, CanUseTrap = true, CanBlockPortalTile = true };
        return new AiSetup(
            List(attack, Cards(limit: null), Ability(chance: 45), summon, protect, Rush()),
            List(attack, protect, Approach(TowardTarget.Hero)));
    }

    /// <summary>
    /// Builds a new list on each read, so no two behaviours share one.
    /// </summary>
    private static List<EEntityType> Units => [EEntityType.Hero, EEntityType.Hireling];

    private static AiEntity List(params AiBehaviour[] behaviours) => new() { Behaviours = behaviours };

    /// <summary>
    /// Hard passes null and so sets no cast limit; the other setups pass a number of casts and a
    /// chance.
    /// </summary>
    private static CastSpellAiBehaviour Cards(CastLimitation? limit) =>
        new() { BaseScore = 20, UseMana = true, HealingTreshold = 0.25f, FocusOn = Units, CastLimitation = limit };

    private static CastAbilityAiBehaviour Ability(float chance) => new() { BaseScore = 7, ChanceToUse = chance };

    private static MoveTowardsEnemyPortalAiBehaviour Rush(DistanceLimitation? dawdle = null) => new() { BaseScore = 1, DistanceLimitation = dawdle };

    /// <summary>
    /// Keeps the portal out of bounds for each caller; walking onto it is left to Rush.
    /// </summary>
    private static MoveTowardsEnemyTargetAiBehaviour Approach(TowardTarget target, DistanceLimitation? dawdle = null) =>
        new() { BaseScore = 1, Toward = target, CanGoOnEnemyPortal = false, DistanceLimitation = dawdle };
}
