/*
 * Sets off traps on a Skirmish's board by walking, summoning or calling the trap module, then
 * checks who was hurt and which traps remain. WatchCasters serves as the counter: a trap that
 * fires appears in it as the caster of its spell. Put moves a unit without entering the tile, so
 * it can place or reset a hero without setting anything off.
 */
using static Duvo.Tests.Skirmish;

namespace Duvo.Tests;

public sealed class TrapTests : IDisposable
{
    private const string Trap = "DragonFangTrap";

    private readonly Skirmish game = new();

    private Fighter We => game.We;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void A_walker_is_stopped_and_hurt_once_by_the_enemy_trap_and_never_by_its_own(bool hasOwn, bool hasEnemy)
    {
        // An absent trap keeps the invalid id, for which Exists is expected to be false, so one
        // assertion fits all three cases.
        var own = hasOwn ? game.Spawn(Trap, Lane(2), We) : EntityId.Invalid;
        var enemy = hasEnemy ? game.Spawn(Trap, Lane(2), game.They) : EntityId.Invalid;
        var casters = game.WatchCasters();

        game.Walk(We.Hero, Lane(4));

        Assert.Equal(Lane(hasEnemy ? 2 : 4), We.TileOf(We.Hero));
        // The exact list shows that the enemy's trap fired once and that our own, on the same
        // tile, did not fire.
        Assert.Equal(hasEnemy ? [enemy] : [], casters);
        Assert.Equal(hasEnemy, game.Wounds(We.Hero) > 0);
        Assert.Equal((hasOwn, false), (game.Exists(own), game.Exists(enemy)));
    }

    [Fact]
    public void A_trap_is_hidden_from_the_enemy_and_not_sprung_by_things_put_on_it()
    {
        var trap = game.Spawn(Trap, Lane(5), game.They);
        var casters = game.WatchCasters();

        game.Spawn(Trap, Lane(5), We);
        game.Spawn("ManaPotion", Lane(5));

        Assert.Empty(casters);
        // Our client does have an instance of the trap, but its node is inactive; only its owner's
        // client shows it.
        Assert.Equal((false, true), (IsSeenBy(We), IsSeenBy(game.They)));

        bool IsSeenBy(Fighter fighter) => fighter.Module<IEntityModule>().GetEntityInstance(trap)!.Visual!.Node.ActiveSelf;
    }

    [Fact]
    public void A_hireling_summoned_onto_a_hidden_trap_is_done_arriving_only_once_the_trap_has_fired_and_gone()
    {
        var trap = game.Spawn(Trap, Lane(2), game.They);

        // The summon's end lets us act again; a trap still lingering then could go on either side of a turn's change.
        We.Summon(0, Lane(2));
        // Besides the hero, the summoned hireling must be our only unit.
        var hireling = Assert.Single(We.Units, unit => unit != We.Hero);
        Assert.False(game.Exists(trap));
        Assert.True(game.Wounds(hireling) > 0);

        game.PassTurns(1);
        Assert.False(game.Exists(trap));
    }

    [Fact]
    public void A_single_use_trap_set_off_twice_in_one_command_fires_once()
    {
        var trap = game.Spawn(Trap, Lane(2), game.They);
        game.Put(We.Hero, Lane(2));
        var (hero, casters) = (We.Hero, game.WatchCasters());

        // Both ways of setting off the trap run in one action with no wait between them, so the
        // second comes before any turn could have removed the trap.
        game.OnBoth(fighter =>
        {
            fighter.Module<ITrapModule>().OnGuardZoneEntered(trap, hero);
            fighter.Module<ITrapModule>().TriggerTrap(Lane(2), hero);
        });

        Assert.Equal([trap], casters);
    }

    [Fact]
    public void A_sun_trap_fires_again_and_again_until_dusk_and_a_plain_one_waits_out_its_turns()
    {
        var sunTrap = game.Spawn("DarazizLightningTrap", Lane(2), game.They);
        // Stands away from the hero's lane, so only the passing of time can remove it.
        var plain = game.Spawn(Trap, Tile(5, 6), We);
        var turns = ((TrapDefinition)We.Module<IEntityModule>().GetEntity(plain).definition!).Duration;
        var casters = game.WatchCasters();

        game.Walk(We.Hero, Lane(2));
        // Takes the hero off the trap so that it can walk in again; the two passes then bring back
        // our turn.
        game.Put(We.Hero, Lane(1));
        game.PassTurns(2);
        game.Walk(We.Hero, Lane(2));
        Assert.Equal(2, casters.Count(caster => caster == sunTrap));

        // Until the turn count reaches the plain trap's duration, that trap must stay, while the
        // sun trap must exist exactly as long as it is day.
        while (We.Turn < turns)
        {
            Assert.Equal((We.Module<IClockModule>().EffectiveState.IsDay, true), (game.Exists(sunTrap), game.Exists(plain)));
            game.PassTurns(1);
        }

        Assert.False(game.Exists(plain));
    }
}
