/*
 * Drives the match board by taps on tiles, units and health bars, and checks what gets selected,
 * shown and carried out. BoardTapTests plays a duel between two clients, me and other, and often
 * confirms an action on the opposite client, where each hero appears as the other's EnemyHero.
 * SpentUnitTapTests uses a Skirmish, which lets it place units where it needs them. In both, a
 * first tap aims and a second on the same target acts.
 */
using Duvo.Game.Match.Controllers;

namespace Duvo.Tests;

public sealed class BoardTapTests : IDisposable
{
    private readonly World world = new();
    private readonly Fighter me;
    private readonly Fighter other;

    public BoardTapTests()
    {
        (me, other) = world.StartDuel();
        // Tests begin in my turn, after the board has had time to settle, so taps are not made
        // during the opening.
        me.WaitForTurn();
        me.Player.Run(2);
    }

    /// <summary>
    /// The step in tile numbers from my hero towards the enemy: 1 if the enemy stands on the higher
    /// tile, otherwise -1.
    /// </summary>
    private int Forward => me.TileOf(me.EnemyHero) > me.TileOf(me.Hero) ? 1 : -1;

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_turn_opens_on_the_hero_and_a_second_tap_on_a_tile_walks_there_once()
    {
        var start = me.TileOf(me.Hero);
        // The farthest reachable tile keeps the goal well apart from the start, so a walk cannot
        // be mistaken for standing still.
        var goal = me.ReachOf(me.Hero).ReachableTiles().MaxBy(tile => me.Distance(start, tile));
        Assert.Equal((me.Hero, EDisplayState.Movement), (me.Controller.SelectedEntity, me.Controller.CurrentSelectionState));

        me.TapTile(goal);
        me.Player.Run(1);
        Assert.Equal(start, me.TileOf(me.Hero));
        me.TapTile(goal);
        // Read on the opponent's client, so the move must have reached the other side and not just
        // my own board.
        me.Player.WaitUntil(() => other.TileOf(other.EnemyHero) == goal && me.CanAct);

        // With the move spent, selecting the hero shows Combat. Two taps on the old tile must then
        // drop the selection without walking back.
        me.TapUnit(me.Hero);
        Assert.Equal(EDisplayState.Combat, me.Controller.CurrentSelectionState);
        me.TapTile(start);
        me.TapTile(start);
        me.Player.Run(2);
        Assert.Equal((goal, EDisplayState.None), (me.TileOf(me.Hero), me.Controller.CurrentSelectionState));
    }

    [Fact]
    public void Tapping_the_selected_hero_shows_its_attack_and_then_lets_it_go_with_its_move_unspent()
    {
        // The hero is already selected when the turn opens, so this first tap moves on from
        // Movement to Combat, and the next one deselects.
        me.TapUnit(me.Hero);
        Assert.Equal(EDisplayState.Combat, me.Controller.CurrentSelectionState);

        me.TapUnit(me.Hero);

        Assert.False(me.Module<IEntityModule>().SelectedEntityId.IsValid);
        Assert.True(me.ReachOf(me.Hero).CanMove);
    }

    /// <summary>The enemy's bar means the enemy, as its figure does.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Two_taps_on_an_enemy_walk_into_range_and_hit_it(bool onItsBar)
    {
        // Plays whole rounds, closing in each time, until some reachable tile lets the hero strike
        // this turn.
        while (me.ReachOf(me.Hero).NearestAttack(me.EnemyHero, me.ReachOf(me.Hero).ReachableTiles()) is null)
        {
            me.Approach(me.Hero, me.TileOf(me.EnemyHero));
            me.EndTurn();
            other.EndTurn();
            me.WaitForTurn();
        }

        me.Player.Run(2);
        var health = me.HealthOf(me.EnemyHero);
        Action<EntityId> tap = onItsBar ? me.TapBar : me.TapUnit;
        tap(me.EnemyHero);
        // The first tap only aims, so the fighter is still free to act; the second one starts the
        // walk and the hit.
        Assert.True(me.CanAct);
        tap(me.EnemyHero);

        me.Player.WaitUntil(() => other.HealthOf(other.Hero) < health && me.CanAct);
        Assert.False(me.ReachOf(me.Hero).CanCombat);
    }

    [Fact]
    public void The_waiting_player_can_inspect_a_unit_but_not_move_one()
    {
        other.TapUnit(other.Hero);
        // Outside their turn the unit is selected, but no movement or attack display goes with it.
        // Once the turn arrives, the same hero shows Movement.
        Assert.Equal(other.Hero, other.Module<IEntityModule>().SelectedEntityId);
        Assert.Equal(EDisplayState.None, other.Controller.CurrentSelectionState);

        me.EndTurn();
        other.WaitForTurn();

        Assert.Equal((other.Hero, EDisplayState.Movement), (other.Controller.SelectedEntity, other.Controller.CurrentSelectionState));
    }

    [Fact]
    public void A_summon_is_aimed_with_two_taps_and_given_up_with_one_outside_its_reach()
    {
        var results = new List<CastSpellResult>();
        var summon = me.Module<IInGameHirelingsModule>().GetSummonSpell(me.Id, 0);
        var beside = me.TileOf(me.Hero) + Forward;
        // The first tap switches the hero to Combat and the second deselects it, so no unit is
        // selected while the summon is being aimed.
        me.TapUnit(me.Hero);
        me.TapUnit(me.Hero);
        using var aim = new UseSpellControllerComponent(me.Id);
        aim.Complete += results.Add;
        aim.Activate(summon);

        me.TapTile(beside);
        Assert.Empty(results);
        me.TapTile(beside);
        me.TapUnit(me.EnemyHero);

        // Two results are expected in order: the confirmed tile, then null tiles for the tap on
        // the enemy hero, which gives the cast up.
        Assert.Equal([[beside], null], results.Select(result => result.Tiles));
    }
}

/// <summary>
/// A separate class because it needs a Skirmish, with units placed by hand, in place of a
/// played-out duel.
/// </summary>
public sealed class SpentUnitTapTests : IDisposable
{
    private readonly Skirmish game = new();

    private Fighter We => game.We;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_unit_that_has_moved_and_struck_is_not_walked_again_by_taps_after_another_unit_was_selected()
    {
        var gnome = game.Spawn("MadGnome", Skirmish.Tile(1, 4), We);
        // With the enemy on lane tile 4, the hero walks to 3 and strikes, spending both its move
        // and its attack.
        game.Put(We.EnemyHero, Skirmish.Lane(4));
        game.Walk(We.Hero, Skirmish.Lane(3));
        Assert.True(We.TryAttack(We.Hero, We.EnemyHero));
        game.Duel.AssertInStep();
        var (stand, spare) = (We.TileOf(We.Hero), Skirmish.Tile(2, 2));
        Assert.False(We.ReachOf(We.Hero).CanMove || We.ReachOf(We.Hero).CanCombat);

        We.TapUnit(gnome);
        // The spare tile is within the gnome's reach, so if its selection lingered after the hero
        // was tapped, the two taps would walk the gnome there.
        Assert.Contains(spare, We.ReachOf(gnome).ReachableTiles());
        We.TapUnit(We.Hero);
        We.TapTile(spare);
        We.TapTile(spare);
        We.Player.Run(2);

        Assert.Equal((stand, Skirmish.Tile(1, 4)), (We.TileOf(We.Hero), We.TileOf(gnome)));
    }
}
