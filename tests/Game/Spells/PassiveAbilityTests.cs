/*
 * Plays staged duels with a named passive ability and checks when it works, what it does and that
 * it outlasts a lost connection. The clock matters throughout: passing turns moves the duel
 * between day and night, and many checks depend on the number of passes. The last test leaves the
 * duel aside and buys an ability through a client and its server.
 */
using Duvo.Content.Kits.Motion;
using Duvo.Content.Roster;
using Duvo.Content.Roster.Abilities;
using Duvo.Game.Platform.Rooms;
using Duvo.Game.Spells.Effects.Units;
using static Duvo.Harness.StagedDuel;

namespace Duvo.Tests;

public sealed class PassiveAbilityTests
{
    public static TheoryData<string> Passives => [.. HeroAbilities.All.OfType<PassiveAbility>().Select(ability => ability.Name)];

    [Theory]
    [MemberData(nameof(Passives))]
    public void A_passive_is_in_force_in_its_cycle_only_and_a_fight_with_it_keeps_both_clients_in_step(string name)
    {
        var cycle = HeroAbilities.All.Single(ability => ability.Name == name).Cycle;
        using var game = new StagedDuel(name);
        // The doll is there for passives that act on hirelings and leave no trace on the hero
        // himself.
        var doll = game.Hire(game.Me, "PlushDoll", At(4, 1));

        game.WaitForNight();
        // A passive of the day must be off at night, and one of the night off by day. One that is
        // bound to neither passes both checks by being in force each time.
        Assert.Equal(cycle != EClockCycle.Day, IsInForce());
        TradeBlows();

        game.Pass(2);
        Assert.True(game.IsDay);
        Assert.Equal(cycle != EClockCycle.Night, IsInForce());
        TradeBlows();

        // The doll is born with one status of its own, and wounds give the hero some that run out.
        bool IsInForce() =>
            game.Me.Module<IEntityModule>().GetEntity(game.Hero).rangedBasicAttackOverride.IsValid
            || game.Me.Module<IStatusModule>().GetStatuses(game.Hero).Any(status => !status.HasDuration)
            || game.Me.Module<IStatusModule>().GetStatuses(doll).Count > 1;

        // Lets each side strike once. The enemy walks a tile before striking, so passives that
        // answer to movement, to being hit or to hitting get their chance in both halves of the
        // clock.
        void TradeBlows()
        {
            game.Place(game.Enemy, At(5, 4));
            game.Pass();
            game.Move(game.Enemy, At(5, 3));
            game.Attack(game.Enemy, game.Hero);
            game.Pass();
            game.Attack(game.Hero, game.Enemy);
        }
    }

    [Fact]
    public void A_dying_hireling_strikes_the_nearest_enemy_once()
    {
        using var game = new StagedDuel("NeedleWork");
        var gnome = game.Hire(game.Me, "MadGnome", At(5, 3));
        // Read while the gnome lives, since it is gone after the cast.
        var attack = game.Stat(gnome, EStat.AttackDamage);
        game.Pass();

        game.Cast("DarazizZovereLightning12", gnome);

        // The enemy's wounds equal the gnome's attack exactly, so a second strike would fail the
        // test as surely as none.
        Assert.Equal((false, attack), (game.Exists(gnome), game.Wounds(game.Enemy)));
    }

    [Fact]
    public void A_spell_at_dawn_and_dusk_is_cast_then_and_not_at_the_start_nor_when_a_hireling_arrives()
    {
        using var game = new StagedDuel("RukSolid");

        game.Hire(game.Me, "MadGnome", At(4, 1));
        game.Pass();
        // Neither the start of the duel nor the gnome's arrival may cast the spell, so after one
        // pass there is still no shield.
        Assert.Equal(0, game.Stack(game.Hero, "Shield"));

        // Four passes in all bring the night, and the shield of 2 comes from the spell cast at
        // dusk.
        game.Pass(3);
        Assert.Equal((false, 2), (game.IsDay, game.Stack(game.Hero, "Shield")));
    }

    [Fact]
    public void A_dusk_that_a_rejoin_waits_through_keeps_what_it_brought()
    {
        using var game = new StagedDuel("RukSolid");
        var me = game.Me;

        // The link drops as my dusk-bringing shield begins, and is back while it still plays: the rejoin waits for it to end,
        // and the room's dusk comes in meanwhile, before the rejoin reads the table, which does not hold dusk's shield yet.
        me.Controller.RegisterCast(game.Hero, [game.TileOf(game.Hero)], new SpellId("InTheDarkOfDay01"));
        // Six frames let the cast begin but not end, so the link is lost in the middle of it.
        me.Player.Step(6);
        me.Player.Cable.Unplug();
        me.Player.Run(0.5);
        me.Player.Cable.PlugIn();
        // All these must hold together: back in the room, night fallen, the rejoin over and
        // nothing left playing. Checked sooner, the shield could still be overwritten by the table
        // that the rejoin reads.
        me.Player.WaitUntil(() => RoomClient.Current.InRoom && !game.IsDay && !GamePlayEngine.IsResynching && me.IsIdle);
        game.OnBoth(_ => { });

        var duskShield = GameEngine.Module<IDatabasesModule>().Spells[new SpellId("RukSolidSpell")].GetSpellEffectData<ApplyStatusEffectData>()!.StatusId;
        // Both clients must hold the shield that dusk brought, identified by its status id. Single
        // also fails if a hero has no shield or two of them.
        Assert.Equal([duskShield, duskShield], new[] { me, game.Foe }.Select(ShieldOf));

        StatusDataId ShieldOf(Fighter fighter) => fighter.Module<IStatusModule>().GetStatuses(game.Hero)
            .Single(status => status.Data.StatusGroupId == new StatusGroupId("Shield")).Data.Id;
    }

    [Fact]
    public void Learning_an_ability_costs_orbs_and_a_refusal_changes_nothing()
    {
        using var world = new World();
        var player = world.NewPlayer();
        var (abilities, orbs) = (GameEngine.Module<IAbilityModule>(), GameEngine.Module<IAbilityOrbModule>());
        var (hero, user) = (Heroes.Vudevo.HeroId, GameEngine.Module<IAccountModule>().UserId);
        var purchases = 0;
        PurchaseAbilityProcess.purchaseEnd += () => purchases++;
        player.AllowError("cannot afford");

        var refused = abilities.PurchaseAbility(hero, 7);
        // The refusal comes back as an error on the result, not as an exception, so the task is
        // waited for first and the error is read afterwards.
        player.WaitFor(refused.task);
        Assert.Equal((true, false, 0), (refused.error is not null, abilities.IsOwned(hero, 7), purchases));

        world.Server.Run((Duvo.Server.Heroes.Abilities server) => server.GrantOrbs(user, 500));
        // The orbs are granted on the server alone. The client has to fetch them before it tries
        // again, or it would still reckon with the old amount.
        player.WaitFor(orbs.GetAbilityOrbs());
        player.WaitFor(abilities.PurchaseAbility(hero, 7).task);
        // The purchase event has come once, for the success and not for the refusal. The count of
        // 3 includes two abilities that the hero has besides the one bought.
        Assert.Equal((true, 3, 1), (abilities.IsOwned(hero, 7), abilities.AbilityCountForHero(hero), purchases));
        Assert.Equal(world.Server.Run((Duvo.Server.Heroes.Abilities server) => server.Orbs(user)), orbs.AbilityOrbs);
    }
}
