/*
 * Checks the bot from whole matches down to single behaviours. Soak matches are played to their
 * verdict, while the behaviour tests place units on a StagedDuel and ask Plan what my hero would
 * do. Plan follows the order that a behaviour needs: evaluate whether it can run, then its score,
 * then fetch the action. WalksTaken builds on it by judging once and fetching many times, which
 * tells a random draw made while judging from one made on fetching.
 */
using Duvo.Game.Ai;
using Duvo.Game.Ai.Behaviours;
using static Duvo.Game.Ai.AiBehaviorInfo;
using static Duvo.Harness.StagedDuel;

namespace Duvo.Tests;

public sealed class BotTests
{
    [Theory]
    [InlineData(2, false)]
    [InlineData(4, true)]
    public void A_match_against_the_bot_plays_to_its_end_in_step_with_the_room(int seed, bool faults)
    {
        var result = new SoakMatch(seed) { IsDuel = false, HasFaults = faults }.Run();

        Assert.True(result.Verdict == SoakVerdict.Finished, result.Problem);
    }

    [Fact]
    public void A_player_given_its_deck_before_its_first_start_boots_into_what_a_restart_gives()
    {
        using var world = new World(seed: 5);
        // The loadout is drawn once, from a fixed seed, and given to both players, so any
        // difference between them comes from the way they were dressed.
        var loadout = world.RandomLoadout(new Random(5));
        var once = world.NewPlayerWearing(loadout, trophies: 240, victoryScore: 3);
        var twice = world.NewPlayer().Wearing(loadout, trophies: 240, victoryScore: 3);

        var (first, second) = (Dressed(once), Dressed(twice));
        Assert.NotEqual(first.User, second.User);
        // The user ids must differ, so they are set to 0 on both sides before the rest is compared
        // as a whole.
        Assert.Equal(second with { User = 0 }, first with { User = 0 });
        Assert.Equal(240, first.Trophies);

        // Focuses the player first, because the modules come from the static engine. The card ids
        // are sorted as text, so decks with the same cards in another order compare equal.
        static (int User, int Trophies, HeroId Hero, string Deck) Dressed(Player player)
        {
            player.Focus();
            var (account, presets) = (GameEngine.Module<IAccountModule>(), GameEngine.Module<IPresetModule>());
            return (account.UserId, account.UserTrophies, presets.CurrentHero.heroDefinition.HeroId,
                string.Join(",", presets.CurrentDeck.CardIds.Select(card => $"{card}").Order()));
        }
    }

    [Theory]
    [InlineData(-3, Difficulty.EASY)]
    [InlineData(10, Difficulty.EASY)]
    [InlineData(11, Difficulty.NORMAL)]
    [InlineData(31, Difficulty.HARD)]
    public void The_victory_score_picks_the_lowest_band_that_holds_it(int score, Difficulty expected)
    {
        using var game = new Sandbox();
        // The bands are listed with 30 before 10, so they have to be picked by value and not by
        // position. A bound belongs to its band: 10 is still EASY, 11 is NORMAL, and 31 lies above
        // both and falls to HARD. Each entry is named after its difficulty, so the name tells
        // which was picked.
        var config = new AiModuleConfig
        {
            AiTutorial = null!,
            VictoryScoreToDifficulty = [new(30, Difficulty.NORMAL), new(10, Difficulty.EASY)],
            Difficulties = new([.. Enum.GetValues<Difficulty>().Select(each => new AiEntityPerDifficulty(each, new() { Name = $"{each}" }))], []),
        };

        Assert.Equal($"{expected}", config.GetRandomAiEntity(EUnitType.HERO, score)!.Name);
    }

    [Fact]
    public void An_attacker_walks_into_reach_first_and_a_merciful_one_never_lands_the_last_blow()
    {
        using var board = new Harness.StagedDuel();
        board.Place(board.Enemy, At(5, 7));
        var attack = new AttackEnemyAiBehaviour { FocusOn = [EEntityType.Hero] };
        Assert.Equal(EBehaviourType.Move, Plan(board, attack).BehaviourType);

        board.Place(board.Enemy, At(5, 3));
        // Leaves the enemy a single hit point, so that the blow would kill. That brings the kill
        // score into play and makes the merciful behaviour plan nothing.
        board.SetWounds(board.Enemy, board.Stat(board.Enemy, EStat.HitPoints) - 1);

        Assert.Equal((EBehaviourType.BasicAttack, At(5, 3)), (Plan(board, attack).BehaviourType, Plan(board, attack).TargetTile));
        Assert.Equal(attack.CanKillScore, attack.Score);
        Assert.Equal(None, Plan(board, new AttackEnemyAiBehaviour { FocusOn = [EEntityType.Hero], CanKillHero = false }));
    }

    [Fact]
    public void A_walk_is_cut_to_one_turn_and_a_unit_on_its_goal_stays_put()
    {
        using var board = new Harness.StagedDuel();
        // The limitation of 9 is far more than the 2 that the path may have, so it is the turn's
        // reach that cuts the walk.
        var rush = new MoveTowardsEnemyTargetAiBehaviour { DistanceLimitation = new(9, 9) };
        Assert.Equal(2, Plan(board, rush).Path.Length);

        board.Place(board.Hero, AiUtil.GetPortalTile(board.Me.Opponent));

        Assert.Equal(None, Plan(board, new MoveTowardsEnemyTargetAiBehaviour { CanGoOnEnemyPortal = false }));
    }

    [Fact]
    public void A_walk_to_the_portal_dawdles_by_a_new_draw_when_taken_and_a_walk_to_a_target_keeps_its_judged_draw()
    {
        using var board = new Harness.StagedDuel();
        var dawdle = new DistanceLimitation(0, 9);

        // The 30 fetches follow a single judgement. More than one length means that the portal
        // walk draws when fetched; a single length means that the other walk drew while it was
        // judged.
        Assert.True(WalksTaken(board, new MoveTowardsEnemyPortalAiBehaviour { DistanceLimitation = dawdle }).Count > 1);
        Assert.Single(WalksTaken(board, new MoveTowardsEnemyTargetAiBehaviour { DistanceLimitation = dawdle }));
    }

    [Fact]
    public void The_portal_is_protected_only_when_the_enemy_would_win_the_race()
    {
        using var board = new Harness.StagedDuel();
        var protect = new ProtectPortalAiBehaviour();
        board.Me.Player.Focus();
        var (ours, theirs) = (AiUtil.GetPortalTile(board.Me.Id), AiUtil.GetPortalTile(board.Me.Opponent));
        // The direction from our portal to theirs, as 1 or -1, so the placements hold whichever
        // side we play on.
        var towardsTheirs = Math.Sign(theirs - ours);
        // One tile from their portal my hero gets there first, so there is nothing to protect.
        // Further down he is 3 tiles from our own portal with the enemy 2 from it, and the race is
        // lost.
        board.Place(board.Hero, theirs - towardsTheirs);
        Assert.Equal(None, Plan(board, protect));

        board.Place(board.Hero, ours + 3 * towardsTheirs);
        board.Place(board.Enemy, ours + 2 * towardsTheirs);

        Assert.NotEqual(None, Plan(board, protect));
    }

    /// <summary>The lengths of the walks that one judgement of the behaviour leads my hero to take, asked many times.</summary>
    private static HashSet<int> WalksTaken(Harness.StagedDuel board, AiBehaviour walk)
    {
        Assert.Equal(EBehaviourType.Move, Plan(board, walk).BehaviourType);
        return [.. Enumerable.Range(0, 30).Select(_ => walk.GetBehaviourInfo(board.Hero).Path.Length)];
    }

    /// <summary>What the behaviour would do with my hero, judged and scored as a decision does.</summary>
    private static AiBehaviorInfo Plan(Harness.StagedDuel board, AiBehaviour behaviour)
    {
        board.Me.Player.Focus();
        behaviour.EvaluateCanExecuteBehavior(board.Hero);
        if (!behaviour.CanExecuteBehaviour)
        {
            return None;
        }

        behaviour.EvaluateScore(board.Hero);
        // A negative score counts as declining, just like a behaviour that cannot run, and gives
        // None.
        return behaviour.Score >= 0 ? behaviour.GetBehaviourInfo(board.Hero) : None;
    }
}
