/*
 * Stages small duels and checks what spells, traps, summons, abilities and turn passing do to
 * wounds, stacks, tiles, mana and error codes. Each test sets its board with calls such as Hire,
 * Place, Drop or SetWounds, acts mainly through Cast, Attack and Pass, and then reads the state
 * back from the duel. Wounds add up over a test, so a later expectation includes what earlier
 * casts dealt. The order of casts and passes is part of each scenario and cannot be shuffled
 * freely.
 */
using Duvo.Content.Effects;
using Duvo.Content.Roster;
using Duvo.Game.Spells.Effects.Staging;
using static Duvo.Game.Spells.ESpellInfoType;
using static Duvo.Harness.StagedDuel;

namespace Duvo.Tests;

/// <summary>
/// Small boards played through real commands. The numbers are read off the cards, so these also check that cards tell the truth.
/// </summary>
public sealed class SpellEffectTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so no wounds, traps or spent mana
    /// carry over from one test to the next.
    /// </summary>
    private readonly StagedDuel game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void An_area_hurts_its_centre_most_and_spares_allies_and_the_corners()
    {
        var beside = game.Hire(game.Foe, "PolarRuk", At(6, 5));
        var corner = game.Hire(game.Foe, "MadGnome", At(6, 6));
        var ally = game.Hire(game.Me, "SherpaBee", At(4, 5));

        game.Cast("FireBall01", game.Enemy);

        Assert.Equal([game.Shown("FireBall01", Damage), game.Shown("FireBall01", AoeDamage), 0, 0],
            Wounds(game.Enemy, beside, corner, ally));
        // Burn goes to the centre alone: the neighbour is hurt by the same blast but gets no
        // stack.
        Assert.Equal((1, 0), (game.Stack(game.Enemy, "Burn"), game.Stack(beside, "Burn")));
    }

    [Fact]
    public void A_chain_reaches_everyone_linked_once_and_a_ricochet_only_the_nearest()
    {
        var near = game.Hire(game.Foe, "RukGolem", At(5, 6));
        var linked = game.Hire(game.Foe, "RukGolem", At(6, 7));
        var apart = game.Hire(game.Foe, "RukGolem", At(1, 1));
        var (chain, bounce) = (game.Shown("ChainLightning01", Damage), game.Shown("ZovereLightning01", Damage));

        game.Cast("ChainLightning01", game.Enemy);
        // The hero is in the list to show that the chain does not turn on its own caster.
        Assert.Equal([chain, chain, chain, 0, 0], Wounds(game.Enemy, near, linked, apart, game.Hero));

        game.Cast("ZovereLightning01", game.Enemy);
        // Nothing is healed between the casts, so the ricochet comes on top of the chain. The
        // linked golem stays at the chain's damage because the ricochet ends at the nearer one.
        Assert.Equal([chain + bounce, chain + bounce, chain, 0], Wounds(game.Enemy, near, linked, apart));
    }

    [Fact]
    public void Two_chains_at_once_do_not_share_their_victims()
    {
        var near = game.Hire(game.Foe, "RukGolem", At(5, 6));

        // Both casts go straight to the spell module in one callback, with no frame run between
        // them, so the second is issued before the first has had time to play out.
        game.OnBoth(fighter =>
        {
            var spells = fighter.Module<ISpellModule>();
            spells.Cast(new("ChainLightning01"), [fighter.TileOf(game.Enemy)], game.Hero);
            spells.Cast(new("ChainLightning01"), [fighter.TileOf(near)], game.Hero);
        });
        game.Me.Player.Run(5);

        // The chains start at opposite ends and each reaches both units, so each unit is hit
        // twice. Were the victims remembered in common, a unit already struck by one chain would
        // be skipped by the other.
        var twice = 2 * game.Shown("ChainLightning01", Damage);
        Assert.Equal([twice, twice], Wounds(game.Enemy, near));
    }

    [Fact]
    public void Lines_and_swings_point_where_they_are_aimed_also_diagonally_down()
    {
        // From (6, 4) the aim at (5, 3) is a step of (-1, -1), and the next such step lands on (4,
        // 2), where downLeft stands. upRight at (8, 6) lies on the same diagonal behind the hero,
        // so a beam with its direction reversed would hit it instead.
        game.Place(game.Hero, At(6, 4));
        var downLeft = game.Hire(game.Foe, "RukGolem", At(4, 2));
        var upRight = game.Hire(game.Foe, "RukGolem", At(8, 6));

        game.Cast("BeamOfDarAzizSpell", At(5, 3));
        Assert.Equal([true, false, false], Wounds(downLeft, upRight, game.Enemy).Select(wounds => wounds > 0));

        game.Cast("SonicHammerSpell", At(5, 4));
        Assert.Equal((1, 0), (game.Stack(game.Enemy, "Slow"), game.Stack(downLeft, "Slow")));
    }

    [Fact]
    public void Healing_stops_at_full_health_and_a_drain_returns_its_share_of_what_got_through()
    {
        // The wounds must exceed what the first heal gives, or the exact subtraction below would
        // run under zero.
        game.SetWounds(game.Hero, 300);
        game.Cast("HealingTouch01", game.Hero);
        var left = 300 - game.Shown("HealingTouch01", Healing);
        Assert.Equal(left, game.Wounds(game.Hero));

        game.Pass();
        game.Cast("Shield01", game.Enemy);
        game.Pass();
        game.Cast("RovadUvurSunBolt01", game.Enemy);
        var dealt = game.Shown("RovadUvurSunBolt01", Damage) - game.Shown("Shield01", ShieldPower);
        // Healing on this card is a percentage of the damage left after the shield, not a fixed
        // amount. MathF.Round takes halves to the even number: 25 dealt at 50 percent is 12.5 and
        // gives 12.
        var drained = (int)MathF.Round(dealt * game.Shown("RovadUvurSunBolt01", Healing) / 100f);
        Assert.Equal([dealt, left - drained], Wounds(game.Enemy, game.Hero));

        // Two auras together offer more than the hero still lacks, so the expected 0 shows the
        // cap. The enemy's wounds stay as they were.
        game.Cast("HealingAura15", game.Hero);
        game.Cast("HealingAura15", game.Hero);
        Assert.Equal([dealt, 0], Wounds(game.Enemy, game.Hero));
    }

    [Fact]
    public void A_shove_stops_on_the_first_trap_and_sets_it_off()
    {
        // The enemy is sent along row 7 from column 4 towards column 7, and the trap at column 6
        // lies one tile short of that goal.
        game.Place(game.Enemy, At(4, 7));
        game.Cast("DragonFangTrap01", At(6, 7));

        game.Cast("PullOfTheNewMoon01", At(4, 7), At(7, 7));

        Assert.Equal(At(6, 7), game.TileOf(game.Enemy));
        Assert.Equal(game.Shown("PullOfTheNewMoon01", Damage) + game.Shown("DragonFangTrap01", Damage), game.Wounds(game.Enemy));
        Assert.Empty(game.Me.Module<IEntityModule>().GetEntities(entity => entity.Type == EEntityType.Trap));
    }

    [Fact]
    public void A_teleport_lands_on_what_lies_there_and_a_pick_up_can_be_fetched_from_afar()
    {
        game.SetWounds(game.Hero, 400);
        var (near, far) = (game.Drop(BoardObjects.HealthPotion, At(4, 1)), game.Drop(BoardObjects.Boots, At(6, 1)));

        game.Cast("ShadowTravelerSpell", At(4, 1));
        Assert.Equal((At(4, 1), false), (game.TileOf(game.Hero), game.Exists(near)));
        // The bounds exclude both ends: below 400 the potion has healed something, and above 0 it
        // has not healed everything, so the effect is not hidden by the cap.
        Assert.InRange(game.Wounds(game.Hero), 1, 399);

        game.Cast("PickItUp01", far);
        Assert.Equal((At(4, 1), false, 1), (game.TileOf(game.Hero), game.Exists(far), game.Stack(game.Hero, "Haste")));
    }

    [Fact]
    public void A_summon_naps_unless_it_is_born_ready_and_can_be_swapped_for_mana()
    {
        game.Me.Summon(0, At(5, 3));
        var gnome = game.UnitOn(At(5, 3));
        Assert.False(game.Me.ReachOf(gnome).CanCombat);

        game.Cast("BornReady01", gnome);
        game.Attack(gnome, game.Enemy);
        Assert.True(game.Wounds(game.Enemy) > 0);

        // Read before the last two casts, since both change it. The expected total takes one off
        // without going below zero, then adds two: 5 becomes 6, and 0 becomes 2.
        var mana = game.Me.Mana;
        game.Cast("Shield01", gnome);
        game.Cast("TroopSwap01", gnome);
        Assert.Equal((false, Math.Max(0, mana - 1) + 2), (game.Exists(gnome), game.Me.Mana));
    }

    [Fact]
    public void The_clock_moves_once_however_many_targets_there_are_and_cycle_cards_follow_it()
    {
        // A second foe gives the flip more than one possible target. A clock moved once per target
        // could turn an even number of times and end on day again.
        game.Hire(game.Foe, "RukGolem", At(1, 1));
        Assert.Equal(((int)EUserActionError.NightOnly, 0), (Check("RovadUvurSunBolt01"), Check("DarAziZunBolt01")));
        Assert.Equal((int)EUserActionError.NotEnoughtMana, Check("FireBall01"));

        game.Cast("LightShiftFlip01", game.Hero);
        game.Me.Player.Run(1);

        Assert.False(game.IsDay);
        Assert.Equal((int)EUserActionError.DarazizOnly, Check("DarAziZunBolt01"));

        // Returns 0 when the spell may be cast, otherwise the number of an EUserActionError. It
        // only asks and casts nothing.
        int Check(string spell) => game.Me.Module<ISpellModule>().CanCastSpell(game.Hero, new(spell));
    }

    [Fact]
    public void Amnesia_locks_the_enemy_hand_for_two_of_its_turns()
    {
        game.Cast("Amnesia01", game.Hero);

        List<int> locked = [];
        // Each round passes to the foe, counts while it is the foe's turn, and passes back. The
        // third round shows that the lock ends.
        for (var turn = 0; turn < 3; turn++)
        {
            game.Pass();
            var deck = game.Foe.Module<IInGameDeckModule>();
            // Only cards refused as locked are counted, so a card refused for another reason does
            // not raise the number.
            locked.Add(game.Foe.Hand.Count(card => (int)deck.CanUseCard(card) == (int)EUserActionError.CardLocked));
            game.Pass();
        }

        Assert.Equal([3, 3, 0], locked);
    }

    [Fact]
    public void An_ability_can_cost_the_move_as_well_as_the_attack()
    {
        var abilities = game.Me.Module<IInGameAbilityModule>();
        Assert.Equal(0, abilities.CanActivateAbility(game.Me.Id));

        game.Cast("HealOfZikverelSpell", game.Hero);

        Assert.False(game.Me.ReachOf(game.Hero).CanMove);
        Assert.Equal((int)EUserActionError.NoCombatAction, abilities.CanActivateAbility(game.Me.Id));
    }

    [Fact]
    public void The_kill_preview_counts_the_shield()
    {
        var gnome = game.Hire(game.Foe, "MadGnome", At(4, 4));
        // Leaves exactly as many hit points as the bolt deals: with 50 points and 20 damage, 30
        // wounds leave 20. The hit is just lethal, so any shield must turn the answer.
        game.SetWounds(gnome, game.Stat(gnome, EStat.HitPoints) - game.Shown("SunBolt01", Damage));
        Assert.True(WillKill());

        game.Pass();
        game.Cast("Shield01", gnome);
        Assert.False(WillKill());

        bool WillKill() => game.Me.Module<ISpellModule>().WillKillUnit(new("SunBolt01"), At(4, 4), game.Hero, gnome);
    }

    /// <summary>
    /// Keeps the order of its arguments, on which the expected arrays rely.
    /// </summary>
    private int[] Wounds(params EntityId[] units) => [.. units.Select(game.Wounds)];
}
