/*
 * Checks how units change tiles, by walking, flying, being shoved or being put somewhere, and what
 * guards, traps and portals do to them on the way. Most tests set the board up with Put and Spawn,
 * move something, and then read the tile it ended on. Walk and Cast act as a player would, while
 * RegisterMovement hands the controller a ready path. AssertInStep is called where both clients
 * must agree on the outcome.
 */
using Duvo.Game.Match.Controllers;
using static Duvo.Tests.Skirmish;

namespace Duvo.Tests;

public sealed class MovementTests : IDisposable
{
    private readonly Skirmish game = new();

    private Fighter We => game.We;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The first row is the case that stops, on Lane(3). Each other row changes one thing, the
    /// guard's side, the guard's kind or the mover, and the walk then reaches Lane(4).
    /// </summary>
    [Theory]
    [InlineData("MadGnome", "RukGolem", true, 3)]
    [InlineData("MadGnome", "RukGolem", false, 4)]
    [InlineData("MadGnome", "SniperSkunk", true, 4)]
    [InlineData("WhiteBeaver", "RukGolem", true, 4)]
    [InlineData("SherpaBee", "RukGolem", true, 4)]
    public void An_enemy_guard_stops_whoever_walks_past_it(string mover, string guard, bool isEnemy, int stopsAt)
    {
        // Our hero is moved aside first, so that it does not stand in the lane being walked.
        game.Put(We.Hero, Tile(0, 7));
        var unit = game.Spawn(mover, Lane(1), We);
        game.Spawn(guard, Tile(4, 0), isEnemy ? game.They : We);

        game.Walk(unit, Lane(4));

        Assert.Equal(Lane(stopsAt), We.TileOf(unit));
    }

    [Fact]
    public void What_stands_on_a_tile_follows_a_walk_and_a_death()
    {
        game.Put(We.Hero, Tile(0, 7));
        var unit = game.Spawn("MadGnome", Lane(1), We);
        Assert.Equal([[unit], []], Standing(Lane(1), Lane(3)));

        game.Walk(unit, Lane(3));
        Assert.Equal([[], [unit]], Standing(Lane(1), Lane(3)));

        game.Hit(1000, unit);
        Assert.Equal([[], []], Standing(Lane(1), Lane(3)));

        // Copies the entities into arrays at the moment of the call, so each comparison sees the
        // board as it is then.
        EntityId[][] Standing(params int[] tiles) => [.. tiles.Select(tile => We.Module<IGridModule>().EntitiesOn(tile).ToArray())];
    }

    [Fact]
    public void A_guard_zone_follows_its_guard_spares_obstacles_and_goes_with_its_death()
    {
        var golem = game.Spawn("RukGolem", Tile(2, 4), game.They);
        Assert.Equal([true, false], Guarded(Tile(1, 3), Tile(3, 3)));

        // The zone is tied to where the guard stands now: the old tile must be freed and one
        // beside the new place taken.
        game.Put(golem, Tile(5, 4));
        Assert.Equal([false, true], Guarded(Tile(1, 3), Tile(4, 4)));

        game.Hit(1000, golem);
        Assert.Equal([false], Guarded(Tile(4, 4)));

        bool[] Guarded(params int[] tiles) => [.. tiles.Select(tile => We.Module<IGuardZoneModule>().IsTileEnemyGuardZone(We.Hero, tile))];
    }

    [Fact]
    public void A_flyer_has_to_walk_out_of_an_enemy_guard_zone()
    {
        var bee = game.Spawn("SherpaBee", Lane(6), We);
        Assert.Equal(EMovementType.FLY, We.Module<IEntityModule>().GetEntityMovementType(bee));

        // Nothing about the bee itself changes. The enemy hero on the next tile puts it in a guard
        // zone, and that alone turns its movement type to walking.
        game.Put(We.EnemyHero, Lane(7));

        Assert.Equal(EMovementType.WALK, We.Module<IEntityModule>().GetEntityMovementType(bee));
    }

    [Fact]
    public void A_walker_frozen_on_the_way_is_known_to_the_room_where_it_stands()
    {
        game.Spawn("IceShardTrap", Lane(2), game.They);
        // The path runs on past the trap on Lane(2) to Lane(4), so it is the freezing and not the
        // path's end that must stop the hero.
        var unbroken = new TilePath([Lane(1), Lane(2), Lane(3), Lane(4)]);

        We.Controller.RegisterMovement(new MovementResult(We.Hero, unbroken, null, SpellId.Invalid));
        We.Player.WaitUntil(() => We.TileOf(We.Hero) != Lane(1));
        game.Duel.AssertInStep();
        // The turn is passed to show that play goes on from there, with the hero still on Lane(2).
        game.PassTurns(1);

        Assert.Equal(Lane(2), We.TileOf(We.Hero));
    }

    [Theory]
    [InlineData(null, 5, false)]
    [InlineData("DragonFangTrap", 4, true)]
    public void A_shove_carries_its_victim_to_the_end_of_the_line_or_into_a_trap(string? trap, int stopsAt, bool isSprung)
    {
        game.Put(We.EnemyHero, Lane(3));
        // Without a trap the id is Invalid, which must not turn up among the casters. Watching
        // starts before the cast so that a sprung trap is not missed.
        var trapId = trap is null ? EntityId.Invalid : game.Spawn(trap, Lane(4), We);
        var casters = game.WatchCasters();

        We.Cast(new("ZovereShove01"), Lane(3), Lane(5));
        game.Duel.AssertInStep();

        Assert.Equal(Lane(stopsAt), We.TileOf(We.EnemyHero));
        Assert.Equal(isSprung, casters.Contains(trapId));
    }

    [Fact]
    public void A_frozen_unit_can_be_shoved_but_not_teleported()
    {
        game.Put(We.EnemyHero, Lane(3));
        game.Spawn("IceShardTrap", Lane(4), We);
        // Shoves the hero onto the ice trap on Lane(4), which freezes it there.
        We.Cast(new("ZovereShove01"), Lane(3), Lane(4));

        // Put is the teleport here: the frozen hero has to stay on Lane(4), though the next shove
        // still moves it.
        game.Put(We.EnemyHero, Lane(9));
        Assert.Equal(Lane(4), We.TileOf(We.EnemyHero));

        We.Cast(new("ZovereShove01"), Lane(4), Lane(6));
        game.Duel.AssertInStep();
        Assert.Equal(Lane(6), We.TileOf(We.EnemyHero));
    }

    [Fact]
    public void Only_a_hero_who_stops_on_the_enemy_portal_has_reached_it()
    {
        var side = We.Module<IPlayerModule>().GetLocalPlayerInfo().BoardSide;
        var portal = We.Module<IMapModule>().PortalPoints.First(point => point.BoardSideId != side).TileId;
        List<PlayerId> arrivals = [];
        We.Module<IEntityModule>().EntitySystem<OnTileEnterEntitySystem>().OnPortalTileEnter += arrivals.Add;

        // A unit that is no hero stands on the portal itself and is moved off again, which must
        // not count.
        game.Put(game.Spawn("MadGnome", portal, We), Lane(8));
        // The hero starts one row short of the portal and walks to one row beyond it, so it
        // crosses the tile without stopping there.
        game.Put(We.Hero, portal - Width);
        game.Walk(We.Hero, portal + Width);
        Assert.Empty(arrivals);

        // Two turns bring play back to us, so that the hero can walk again and this time stop on
        // the portal.
        game.PassTurns(2);
        game.Walk(We.Hero, portal);
        Assert.Equal([We.Id], arrivals);
    }

    [Fact]
    public void A_flyer_keeps_the_height_that_its_rise_ended_on_and_lands_on_the_ground()
    {
        var bee = game.Spawn("SherpaBee", Lane(3), We);
        var model = We.ModelOf(bee);
        // Frames of a fixed length make the heights predictable, and the expected top below is
        // worked out from this 0.1.
        We.Player.FrameSeconds = 0.1;
        List<float> heights = [];

        We.Controller.RegisterMovement(new MovementResult(bee, new TilePath([Lane(3), Lane(4), Lane(5)]), null, SpellId.Invalid));
        // The condition also records: each check adds the model's height, and the wait ends only
        // once the bee is on Lane(5) and back at zero.
        We.Player.WaitUntil(() =>
        {
            heights.Add(model.Position.Y);
            return We.TileOf(bee) == Lane(5) && model.Position.Y == 0;
        });

        // Four frames of a third of a second's rise: the last runs to 1.21 of it, which eases back to 1 - 0.21², and the flight
        // keeps that height until the landing.
        var top = 1 - MathF.Pow(4 * 0.1f / 0.33f - 1, 2);
        // The top comes to about 0.955. More than two frames at that height show a level flight,
        // and no reading of exactly 1 shows that the rise was not rounded up to its full height.
        Assert.True(heights.Count(height => MathF.Abs(height - top) < 1e-4f) > 2, string.Join(" ", heights));
        Assert.DoesNotContain(1f, heights);
        Assert.Equal(0, model.Position.Y);
    }
}
