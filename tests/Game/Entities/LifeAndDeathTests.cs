/*
 * Plays short skirmishes between two clients and checks damage, healing, death, summoning,
 * nightfall and the passage to a new match. Skirmish supplies both fighters and the helpers that
 * spawn, hit and pass turns, and We is the side whose modules are mostly read. Where both clients
 * must agree, AssertInStep compares them or the result is read from the other side's board.
 */
using static Duvo.Tests.Skirmish;

namespace Duvo.Tests;

public sealed class LifeAndDeathTests : IDisposable
{
    private readonly Skirmish game = new();

    private Fighter We => game.We;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void Each_death_is_played_once_however_often_it_is_reported(int count)
    {
        // With a count of 3 the gnomes stand on Lane(4), Lane(5) and Lane(6).
        EntityId[] gnomes = [.. Enumerable.Range(0, count).Select(index => game.Spawn("MadGnome", Lane(4 + index), game.They))];
        List<EntityId> deaths = [];
        We.Module<IStatusModule>().OnEntityDeathEvent += id =>
        {
            deaths.Add(id);
            return null;
        };

        // Each gnome is named twice in one hit, which is the repeated report: three gnomes make
        // six targets, yet three deaths are expected.
        game.Hit(1000, [.. gnomes, .. gnomes]);

        // Deaths may come in any order, so they are sorted by id, which is the order the gnomes
        // were spawned in.
        Assert.Equal(gnomes, deaths.OrderBy(id => id.Id));
        Assert.DoesNotContain(gnomes, game.Exists);
        Assert.False(We.Module<IGridModule>().TileHasFlag(Lane(4), GridMasks.Units));
    }

    [Fact]
    public void Percentages_are_of_the_maximum_with_halves_to_even_and_healing_stops_there()
    {
        var beaver = game.Spawn("WhiteBeaver", Lane(4), We);
        Assert.Equal(170, We.HealthOf(beaver));

        // A quarter of 170 is 42.5, and the half goes to the even neighbour, 42. Rounding halves
        // up would give 43.
        game.OnBoth(fighter => fighter.Module<IEntityModule>().EntitySystem<ReceiveDamageEntitySystem>()
            .ReceiveDamage(new HitInfo { source = beaver, target = beaver, damage = 25, damageType = EEffectNumberType.Percentage }));
        Assert.Equal(42, game.Wounds(beaver));

        // Half of 170 is 85, more than the 42 wounds, so the healing has to stop at zero wounds.
        game.OnBoth(fighter => fighter.Module<IEntityModule>().EntitySystem<ReceiveHealingEntitySystem>()
            .ReceiveHealing(new HealInfo { source = beaver, target = beaver, heal = 50, healType = EEffectNumberType.Percentage }));
        Assert.Equal(0, game.Wounds(beaver));
    }

    [Fact]
    public void A_summoned_hireling_is_one_unit_on_both_boards_sleeps_its_first_turn_and_cannot_be_summoned_twice()
    {
        var summon = We.Module<IInGameHirelingsModule>().GetSummonSpell(We.Id, 0);

        We.Summon(0, Lane(2));
        game.Duel.AssertInStep();

        // Read from the other player's board, where the unit must exist exactly once beside our
        // hero.
        var hireling = Assert.Single(game.They.UnitsOf(We.Id), unit => unit != We.Hero);
        Assert.False(We.ReachOf(hireling).CanMove);
        Assert.Equal(EUserActionError.MinionAlreadyAlive, We.Module<IInGameHirelingsModule>().CanSummonHireling(We.Id, summon));

        // One turn for the opponent and one to come back to us, when the hireling is awake.
        game.PassTurns(2);
        Assert.True(We.ReachOf(hireling).CanMove);

        game.Hit(1000, hireling);
        Assert.Equal(EUserActionError.None, We.Module<IInGameHirelingsModule>().CanSummonHireling(We.Id, summon));
    }

    [Fact]
    public void A_window_restored_before_the_other_client_has_made_our_new_hireling_keeps_it_and_its_number()
    {
        // The room lists the hireling only once the slow client has summoned it too.
        game.They.Player.Focus();
        // The other client has the focus, so it is the one slowed to a twentieth of its speed. Our
        // client summons the hireling long before the other has made it.
        Time.Scale = 0.05f;
        We.Summon(0, Lane(2));
        var hireling = Assert.Single(We.Units, unit => unit != We.Hero);

        We.Player.Focus();
        Application.SetMinimised(true);
        We.Player.Step(5);
        Application.SetMinimised(false);
        We.WaitForTurn();

        Assert.Contains(hireling, We.Units);

        game.They.Player.Focus();
        // Back to normal speed, or the slow client would hold up the comparison that follows.
        Time.Scale = 1;
        game.Duel.AssertInStep(seconds: 60);
        // A new spawn must not be given the number the hireling already has, so both have to exist
        // under different ids.
        var potion = game.Spawn("ManaPotion", Lane(6));
        Assert.Equal((true, true), (game.Exists(hireling), game.Exists(potion)));
        Assert.NotEqual(hireling, potion);
    }

    [Fact]
    public void Nightfall_changes_stats_and_leaves_wounds_as_they_are()
    {
        var doll = game.Spawn("PlushDoll", Lane(4), We);
        game.Hit(100, doll);
        // Taken after the wound and before nightfall, so the later comparison sees only what the
        // night changed.
        var byDay = game.Stat(doll, EStat.AttackDamage).Value;

        while (We.Module<IClockModule>().EffectiveState.IsDay)
            game.PassTurns(1);

        Assert.True(game.Stat(doll, EStat.AttackDamage).Value > byDay);
        Assert.Equal(100, game.Wounds(doll));
    }

    [Fact]
    public void The_next_match_starts_with_an_empty_board_and_nothing_selected()
    {
        game.Spawn("DragonFangTrap", Lane(4), We);
        We.Forfeit();
        game.They.WaitForEnding();
        // Something is left selected on purpose, as the trap was left on the board, so that the
        // new match has both to clear.
        game.They.Module<IEntityModule>().UpdateSelectedEntity(game.They.EnemyHero);
        We.Leave();
        game.They.Leave();

        // Starts as null and not as Invalid, so the check also fails if NewGameWillBegin is never
        // raised.
        EntityId? selected = null;
        game.They.Module<IGameFlowModule>().NewGameWillBegin += () => selected = GamePlayEngine.Module<IEntityModule>().SelectedEntityId;
        We.Player.StartDuel(game.They.Player).AssertInStep();

        Assert.Equal(EntityId.Invalid, selected);
        Assert.Empty(We.Module<IGridModule>().GetAllTileWithFlag(GridMasks.Traps));
    }

    [Fact]
    public void The_hero_asked_for_is_its_record_as_it_stands_and_none_once_it_is_gone()
    {
        var entities = We.Module<IEntityModule>();
        var hero = We.Hero;

        entities.SetMovementTypeOverride(hero, EMovementType.FLY);
        Assert.Equal((hero, EMovementType.FLY), (entities.GetPlayerHero(We.Id).id, entities.GetPlayerHero(We.Id).movementTypeOverride));

        entities.RemoveEntity(hero);
        // Asking for a removed hero gives a record that does not exist and throws nothing, while
        // the other player's hero is untouched.
        Assert.False(entities.GetPlayerHero(We.Id).Exists);
        Assert.Equal(game.They.Hero, entities.GetPlayerHero(game.They.Id).id);
    }
}
