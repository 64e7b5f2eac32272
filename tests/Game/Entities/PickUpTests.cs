/*
 * Plays pick-ups on a Skirmish's board: a test spawns them on the lane, walks units over them and
 * reads the outcome from our client. Spawn and Walk also assert that both clients still agree.
 * xUnit builds the class anew for each test, so the hero starts from Lane(1) each time.
 */
using static Duvo.Tests.Skirmish;

namespace Duvo.Tests;

public sealed class PickUpTests : IDisposable
{
    private readonly Skirmish game = new();

    private Fighter We => game.We;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Everything_on_the_way_is_picked_up_once_without_stopping()
    {
        // Two potions share Lane(2), so a single step has to take both.
        EntityId[] potions = [game.Spawn("HealthPotion", Lane(2)), game.Spawn("ManaPotion", Lane(2)), game.Spawn("Boots", Lane(3))];
        // Wounds the hero by more than the health potion restores: the 1 to 299 expected below
        // means a partial heal.
        game.Hit(300, We.Hero);
        var (mana, range) = (We.Mana, game.Stat(We.Hero, EStat.MoveRange).Value);

        game.Walk(We.Hero, Lane(4));

        Assert.Equal(Lane(4), We.TileOf(We.Hero));
        Assert.DoesNotContain(potions, game.Exists);
        Assert.InRange(game.Wounds(We.Hero), 1, 299);
        Assert.Equal(mana + 1, We.Mana);
        Assert.True(game.Stat(We.Hero, EStat.MoveRange).Value > range);
    }

    [Fact]
    public void A_taken_gem_hides_until_the_room_removes_it_and_cannot_be_taken_again()
    {
        var gem = game.Spawn("Gem", Lane(2));
        // (2, 0) borders Lane(2), which is (2, 1), so the gnome can step onto the gem's tile after
        // the hero has crossed it.
        var gnome = game.Spawn("MadGnome", Tile(2, 0), We);
        var casters = game.WatchCasters();

        game.Walk(We.Hero, Lane(3));
        game.Walk(gnome, Lane(2));
        Assert.Equal([gem], casters);
        Assert.False(We.Module<IEntityModule>().GetEntityInstance(gem)!.Visual!.Node.ActiveSelf);

        game.PassTurns(1);
        Assert.False(game.Exists(gem));
    }

    [Fact]
    public void A_gem_whose_look_is_already_shown_when_it_arrives_is_not_told_to_play_its_entrance()
    {
        var gem = game.Spawn("Gem", Lane(2));
        We.Player.Step(5);

        var looks = We.Module<IEntityModule>().GetEntityInstance(gem)!.Visual!.Node.GetAllInChildren<Animator>(includeInactive: true);
        Assert.NotEmpty(looks);
        Assert.DoesNotContain(looks, look => look.GetBool("In"));
    }

    [Fact]
    public void A_late_record_of_a_taken_potion_brings_nothing_back()
    {
        var potion = game.Spawn("ManaPotion", Lane(2));
        // Read before the walk, so it still describes the potion as lying there.
        var record = We.Module<IGameplayProtocolModule>().Properties.GetEntityProperty(potion)!;
        game.Walk(We.Hero, Lane(3));

        We.Player.WaitFor(We.Module<IEntityModule>().SpawnEntity(record));

        Assert.False(game.Exists(potion));
    }
}
