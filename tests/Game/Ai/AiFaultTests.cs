/*
 * Pins down edge cases of the bot's path counting, target ordering, choice of action and per-turn
 * notes. The counting tests hand CountTurns a path function of their own in place of a search, so
 * they need no board. The others stage a StagedDuel, and those about choosing first call Give,
 * which puts a Fixed behaviour with a known score and plan into the bot's configuration before a
 * decision is asked for.
 */
using Duvo.Game.Ai;
using Duvo.Game.Match.Controllers;
using static Duvo.Game.Ai.AiBehaviorInfo;
using static Duvo.Harness.StagedDuel;

namespace Duvo.Tests;

public sealed class AiFaultTests
{
    /// <summary>
    /// Steps that a unit may walk in one turn. The expected turns below are worked out from it.
    /// </summary>
    private const int Range = 3;

    /// <summary>
    /// The turns are the distance divided by Range, rounded up: 3 tiles take 1 turn, 4 take 2, and
    /// 7 take 3 (3 + 3 + 1). Standing on the target takes none.
    /// </summary>
    public static TheoryData<string, int, int, int> Walks => new()
    {
        { "on the target", 5, 5, 0 },
        { "exactly a turn away", 0, Range, 1 },
        { "a step beyond a turn", 0, Range + 1, 2 },
        { "two turns and a step", 0, 2 * Range + 1, 3 },
    };

    [Theory]
    [MemberData(nameof(Walks))]
    public void Turns_are_counted_in_walks_of_the_units_range(string what, int from, int to, int turns) =>
        Assert.True(turns == AiPaths.CountTurns(from, to, Range, Straight), what);

    [Fact]
    public void A_trap_on_the_way_stops_the_walk_and_the_count_goes_on_from_it()
    {
        // The trap on tile 1 stops the first walk there; from it, two more reach tile 7.
        var turns = AiPaths.CountTurns(0, 7, Range, (from, to, range) =>
            from == 0 && Straight(from, to, range) is var way ? new TilePath(way.Tiles, interruptedAt: 1) : Straight(from, to, range));

        // The walks are 0 to 1, where the trap cuts it, then 1 to 4 and 4 to 7. The cut walk
        // counts as a full turn, and the next one has the whole range again.
        Assert.Equal(3, turns);
    }

    [Fact]
    public async Task A_walk_that_comes_back_to_an_earlier_start_ends_the_count()
    {
        // Tile 9 cannot be reached: from 0 the nearest way ends on 2, and from 2 on 0 again.
        var count = Task.Run(() => AiPaths.CountTurns(0, 9, Range, (from, _, _) => new TilePath(from == 0 ? [0, 1, 2] : [2, 1, 0])));

        Assert.True(await Task.WhenAny(count, Task.Delay(TimeSpan.FromSeconds(5))) == count, "The count went round for ever.");
        // The walks 0 to 2 and 2 to 0 are both counted. The second ends on a tile from which a
        // walk has already started, and there the count stops.
        Assert.Equal(2, await count);
    }

    [Fact]
    public void Attacks_are_ordered_by_their_standing_tile_and_equal_distances_compare_equal()
    {
        using var board = new StagedDuel();
        board.Me.Player.Focus();
        // Counted in straight steps, near and far are both 2 away from At(2, 2). The expected
        // order holds only if the diagonal neighbour is the closer one, which also makes alike,
        // diagonal on the other side, equal to near.
        var near = new PathfindingTarget(At(3, 3), 0, board.Enemy);
        var far = new PathfindingTarget(At(4, 2), 0, board.Enemy);
        var alike = new PathfindingTarget(At(1, 3), 0, board.Hero);
        var comparer = new TargetDistanceComparer(At(2, 2));

        Assert.Equal((-1, 1), (comparer.Compare(near, far), comparer.Compare(far, near)));
        Assert.Equal((0, 0), (comparer.Compare(near, near), comparer.Compare(near, alike)));
        // The repeated and equal entries matter: a comparer that never returns 0 for equals gives
        // List.Sort contradictory answers, which can make it throw or misplace entries.
        List<PathfindingTarget> options = [far, near, alike, far, near];
        options.Sort(comparer);
        Assert.Equal(far, options[^1]);
    }

    [Fact]
    public void A_unit_whose_best_behaviour_finds_nothing_to_do_leaves_the_choice_to_the_others()
    {
        using var board = new StagedDuel();
        var hireling = board.Hire(board.Me, "PlushDoll", At(2, 4));
        // The hero's behaviour outscores the hireling's by 50 to 1 but plans nothing, so picking
        // by score alone would leave the bot without an action.
        Give(board.Me, hero: new Fixed { BaseScore = 50, Plans = EBehaviourType.None }, hireling: new Fixed { BaseScore = 1, Plans = EBehaviourType.Move });

        // Asked 24 times, so that a choice that differs from one call to the next has a chance to
        // show.
        var choices = Enumerable.Range(0, 24).Select(_ => board.Me.Module<IAiModule>().GetBestBehaviorInfo(board.Me.Id)).ToList();

        Assert.All(choices, choice => Assert.Equal((EBehaviourType.Move, hireling), (choice.BehaviourType, choice.EntityId)));
    }

    [Fact]
    public void A_decision_in_which_no_unit_finds_anything_to_do_ends_the_turn_once()
    {
        using var board = new StagedDuel();
        Give(board.Me, hero: new Fixed { BaseScore = 50, Plans = EBehaviourType.None }, hireling: new Fixed { Plans = EBehaviourType.None });
        var registered = new List<EPlayerActionType>();

        var decision = board.Me.Module<IAiModule>().ExecuteBestBehavior((_, type, _) => registered.Add(type));
        board.Me.Player.WaitFor(decision, seconds: 10);

        // Compares the whole list, so a second EndTurn or any action before it fails the test.
        Assert.Equal([EPlayerActionType.EndTurn], registered);
    }

    [Fact]
    public void A_unit_that_stands_on_its_goal_has_no_way_to_walk()
    {
        using var board = new StagedDuel();
        board.Place(board.Enemy, board.TileOf(board.Hero) + 1);
        board.Attack(board.Hero, board.Enemy);
        board.Place(board.Hero, AiUtil.GetPortalTile(board.Me.Opponent));
        board.Me.Player.Focus();
        var walk = new Game.Ai.Behaviours.MoveTowardsEnemyTargetAiBehaviour { CanGoOnEnemyPortal = false };

        // The evaluation has to come first, since it settles the flag read below. GetBehaviourInfo
        // must give None here too, and not a walk of no length.
        walk.EvaluateCanExecuteBehavior(board.Hero);

        Assert.False(walk.CanExecuteBehaviour);
        Assert.Equal(None, walk.GetBehaviourInfo(board.Hero));
    }

    [Fact]
    public void What_a_unit_noted_lasts_until_the_next_turn_begins()
    {
        using var board = new StagedDuel();
        var ai = board.Me.Module<IAiModule>();
        // A second round shows that the notes are cleared at each new turn and not just at the
        // first.
        for (var turn = 0; turn < 2; turn++)
        {
            ai.SetValueInBlackboard(board.Hero, AiBlackboard.SPELL_CAST_DONE_THIS_TURN, 1);
            // Time passing within the turn must not clear the note; only passing the turn does.
            board.Me.Player.Run(2);
            Assert.True(ai.HasValueInBlackboard(board.Hero, AiBlackboard.SPELL_CAST_DONE_THIS_TURN));

            board.Pass();

            Assert.False(ai.HasValueInBlackboard(board.Hero, AiBlackboard.SPELL_CAST_DONE_THIS_TURN), $"Kept into the turn after {turn}.");
            Assert.Null(ai.GetValueInBlackboard(board.Hero, AiBlackboard.SPELL_CAST_DONE_THIS_TURN));
        }
    }

    /// <summary>A straight walk along a row of tiles, as far as the range allows.</summary>
    private static TilePath Straight(int from, int to, int range)
    {
        // The path includes its starting tile, hence steps + 1 entries: from 0 to 7 with a range
        // of 3 it is 0, 1, 2, 3. The sign lets it run towards lower tiles as well.
        var steps = Math.Min(Math.Abs(to - from), range);
        return from == to ? TilePath.Empty : new TilePath([.. Enumerable.Range(0, steps + 1).Select(step => from + step * Math.Sign(to - from))]);
    }

    /// <summary>Makes every hero and every hireling of that player's bot judge by one behaviour, from their next decision on.</summary>
    private static void Give(Fighter fighter, AiBehaviour hero, AiBehaviour hireling)
    {
        // The entries of all difficulties are replaced, so it does not matter which one the bot
        // draws. They share a single behaviour instance.
        var lists = fighter.Module<IAiModule>().Config.Difficulties;
        Replace(lists.HeroDifficulty, hero);
        Replace(lists.HirelingDifficulty, hireling);

        static void Replace(List<AiEntityPerDifficulty> entries, AiBehaviour behaviour)
        {
            for (var i = 0; i < entries.Count; i++)
                entries[i] = entries[i] with { Ai = new AiEntity { Behaviours = [behaviour] } };
        }
    }

    /// <summary>Can always run, and plans an action of one kind, or nothing.</summary>
    private sealed class Fixed : AiBehaviour
    {
        public EBehaviourType Plans { get; init; }

        protected override bool CanRun(Entity unit) => true;

        /// <summary>
        /// Tile 0 and the invalid spell only fill the record; the tests look at the kind of action
        /// and the unit.
        /// </summary>
        protected override AiBehaviorInfo Plan(Entity unit) => Plans == EBehaviourType.None ? None : new(Plans, unit.id, 0, SpellId.Invalid);
    }
}
