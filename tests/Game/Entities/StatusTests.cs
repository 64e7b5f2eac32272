using Duvo.Game.Match.Controllers;
using Duvo.Content.Kits.Motion;
using Duvo.Content.Roster;
using Duvo.Game.Entities.Statuses.Effects;
using Duvo.Game.Platform.Rooms;
using Duvo.Game.Presentation.Vfx.Components;
using static Duvo.Game.Spells.ESpellInfoType;
using static Duvo.Harness.StagedDuel;

namespace Duvo.Tests;

/// <summary>Statuses in a real duel, where each turn begins with a resync from the room's records.</summary>
public sealed class StatusTests : IDisposable
{
    private readonly StagedDuel game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_burn_ticks_on_two_of_its_owners_turns_and_then_goes_out()
    {
        game.Cast("FireBall01", game.Enemy);
        // Taken right after the blast, so that the loop can subtract it and count the burn's ticks
        // alone.
        var (blast, tick) = (game.Wounds(game.Enemy), game.Shown("FireBall01", BurnDamage));

        // The five passes lead to the enemy, me, the enemy, me and the enemy. The burn ticks at
        // the start of the enemy's first two turns, is still there during the second, and is gone
        // once my next turn has begun, which is the fourth pair.
        List<(int Ticks, int Stack)> turns = [];
        for (var turn = 0; turn < 5; turn++)
        {
            game.Pass();
            turns.Add(((game.Wounds(game.Enemy) - blast) / tick, game.Stack(game.Enemy, "Burn")));
        }

        Assert.Equal([(1, 1), (1, 1), (2, 1), (2, 0), (2, 0)], turns);
        Assert.Contains(game.Me.Player.Logged, entry => entry is { Kind: LogKind.Warning, Message: var text }
            && text.StartsWith("Removing expired status: ", StringComparison.Ordinal));
    }

    [Fact]
    public void A_turn_is_played_only_once_its_statuses_have_acted_on_its_start_and_expired_on_both_clients()
    {
        // The enemy's burn goes out as my fourth turn begins, after my own burn has ticked.
        game.Cast("FireBall01", game.Enemy);
        game.Pass();
        game.Cast("FireBall01", game.Hero);
        game.Pass(2);
        // Select is lazy: without ToList the listeners would be attached only when the assertion
        // reads the sequence, after the bolt has been cast.
        var seen = new[] { game.Me, game.Foe }.Select(BurnsWhenBolted).ToList();

        // I act at the first moment that my client lets me.
        game.Foe.EndTurn();
        game.Cast("SunBolt01", game.Enemy);

        Assert.All(seen, burns => Assert.Equal([false], burns));

        // Returns its list at once and lets the listener fill it later, one entry for each
        // SunBolt01 on that fighter's client. Expecting exactly one false therefore also proves
        // that the bolt was cast once on each client.
        List<bool> BurnsWhenBolted(Fighter fighter)
        {
            List<bool> burns = [];
            fighter.Module<ISpellModule>().SpellCast += (spell, _) =>
            {
                if (spell == new SpellId("SunBolt01"))
                    burns.Add(fighter.Module<IStatusModule>().HasStatusGroup(game.Enemy, new StatusGroupId("Burn")));
            };
            return burns;
        }
    }

    [Fact]
    public void A_client_back_from_a_cut_takes_the_rooms_statuses_without_telling_the_room_half_of_them()
    {
        game.Cast("FireBall01", game.Enemy);
        game.Cast("Shield01", game.Hero);
        var (me, statuses) = (game.Me, game.Me.Module<IStatusModule>());
        // Looked up before the cut, because the changes made offline need the ids. Single throws
        // unless the unit has exactly one status of the family.
        var (burn, shield) = (StatusOf(game.Enemy, "Burn"), StatusOf(game.Hero, "Shield"));

        // What my board does while the link is down, the room never hears of.
        me.Player.Cable.Unplug();
        statuses.RemoveStatus(game.Enemy, burn);
        statuses.AddStatus(new StatusInfoToAdd { source = game.Hero, target = game.Enemy, statusId = shield });
        me.Player.Cable.PlugIn();
        me.Player.WaitUntil(() => RoomClient.Current.InRoom && !me.Module<IGameFlowModule>().InBetweenTurns && me.IsIdle);
        game.OnBoth(_ => { });

        // The room's records win: the burn removed offline is back, and the shield added offline
        // is gone.
        Assert.Equal((1, 0), (game.Stack(game.Enemy, "Burn"), game.Stack(game.Enemy, "Shield")));

        StatusDataId StatusOf(EntityId unit, string family) =>
            statuses.GetStatuses(unit).Single(status => status.Data.StatusGroupId == new StatusGroupId(family)).Data.Id;
    }

    [Fact]
    public void A_client_back_in_a_turn_that_began_without_it_drops_what_expired_though_the_room_has_not_heard_yet()
    {
        // The enemy's burn goes out as my fourth turn begins, after my own burn has ticked.
        game.Cast("FireBall01", game.Enemy);
        game.Pass();
        game.Cast("FireBall01", game.Hero);
        game.Pass(2);

        // The foe's client is slow to play that turn's start, and I come back to a table that still shows the burn.
        game.Me.Player.Cable.Unplug();
        // The focus comes before the change of time scale here and again when the scale is set
        // back, so both apply with the foe's client in focus.
        game.Foe.Player.Focus();
        Time.Scale = 0.02f;
        game.Foe.EndTurn();
        game.Me.Player.Cable.PlugIn();
        game.Me.WaitForTurn();
        // Read before the foe's time runs at full speed again: my client has to drop the burn
        // without waiting for the foe's.
        Assert.Equal(0, game.Stack(game.Enemy, "Burn"));

        game.Foe.Player.Focus();
        Time.Scale = 1;
        game.OnBoth(_ => { });
    }

    [Fact]
    public void A_client_back_from_a_cut_takes_the_rooms_timing_for_a_status_renewed_meanwhile()
    {
        game.Cast("FireBall01", game.Enemy);
        game.Pass(2);

        // The foe's client misses the second fireball, and keeps the first burn until its resync.
        game.Foe.Player.Cable.Unplug();
        // The foe's client is cut off at this point, so its burn still has the timing of the first
        // fireball.
        game.Me.Cast(new("FireBall01"), game.TileOf(game.Enemy));
        game.Foe.Player.Cable.PlugIn();
        game.Foe.Player.WaitUntil(() => RoomClient.Current.InRoom && game.Foe.IsIdle);

        // Compares the turn of creation and the duration, because both clients have a burn in
        // either case and a stack count could not tell the old one from the renewed one.
        Assert.Equal(BurnOf(game.Me), BurnOf(game.Foe));

        (int, int) BurnOf(Fighter fighter) => fighter.Module<IStatusModule>().GetStatuses(game.Enemy)
            .Where(status => status.Data.StatusGroupId == new StatusGroupId("Burn")).Select(burn => (burn.CreateTurn, burn.Duration)).Single();
    }

    /// <summary>
    /// The flags stand for moving, attacking and playing cards. Each spell is cast in my turn and
    /// takes away one of the three. One pass leads to the enemy's turn, where the restriction
    /// holds; two more lead to its next turn, where it must be over.
    /// </summary>
    [Theory]
    [InlineData("RimeKingsBite01", false, true, true)]
    [InlineData("RovadUvursChainLightning01", true, false, true)]
    [InlineData("ZoverealBlank01", true, true, false)]
    public void A_restriction_holds_for_one_enemy_turn(string spell, bool canMove, bool canAttack, bool canPlayCards)
    {
        game.Cast(spell, game.Enemy);

        game.Pass();
        // Freedom is a function so that each call asks the foe's client anew. A CanCastSpell
        // result of 0 counts as permission.
        Assert.Equal((canMove, canAttack, canPlayCards), Freedom());
        game.Pass(2);
        Assert.Equal((true, true, true), Freedom());

        (bool, bool, bool) Freedom() => (
            game.Foe.ReachOf(game.Enemy).CanMove,
            game.Foe.ReachOf(game.Enemy).CanCombat,
            game.Foe.Module<ISpellModule>().CanCastSpell(game.Enemy, new("SunBolt01")) == 0);
    }

    [Fact]
    public void A_silenced_unit_walks_up_but_cannot_strike_after_the_walk()
    {
        game.Cast("ZoverealBlank01", game.Enemy);
        game.Pass();
        var (foe, beside) = (game.Foe, At(5, 3));
        var reach = foe.ReachOf(game.Enemy);
        var strike = reach.BasicAttack(beside, game.TileOf(game.Hero));

        // Walk and strike go to the controller as one order, so the strike is already planned when
        // the walk begins.
        foe.Controller.RegisterMovement(new(game.Enemy, reach.PathTo(beside), [game.TileOf(game.Hero)], strike));
        foe.Player.WaitUntil(() => foe.CanAct);
        // Waits until my client sees the enemy beside the hero. Otherwise the zero wounds below
        // could simply mean that the walk had not arrived yet.
        game.Me.Player.WaitUntil(() => game.TileOf(game.Enemy) == beside && game.Me.IsIdle);

        Assert.Equal(0, game.Wounds(game.Hero));
    }

    [Fact]
    public void A_shield_spends_a_charge_on_each_hit_and_a_new_one_replaces_it()
    {
        // What one bolt does through one charge. The reduction is read from Shield01, because that
        // shield replaces the Shield15 cast before it.
        var through = game.Shown("SunBolt01", Damage) - game.Shown("Shield01", ShieldPower);
        game.Cast("Shield15", game.Hero);
        game.Cast("Shield01", game.Hero);
        game.Pass();

        game.Cast("SunBolt01", game.Hero);
        game.Pass(2);
        Assert.Equal((through, 1), (game.Wounds(game.Hero), game.Stack(game.Hero, "Shield")));
        // Two shields were cast but one effect may remain: the replaced shield has to take its
        // visual along.
        Assert.Single(GameEngine.Module<IVfxModule>().Container.GetAllInChildren<ShieldFX>());
        Assert.True(game.Me.Player.HasLogged("+++ Show VFX that follow Target +++"));

        game.Cast("SunBolt01", game.Hero);
        game.Cast("SunBolt01", game.Hero);
        // The first of these two bolts uses up the last charge and the second meets no shield, so
        // the total is two reduced hits and one full hit.
        Assert.Equal((2 * through + game.Shown("SunBolt01", Damage), 0), (game.Wounds(game.Hero), game.Stack(game.Hero, "Shield")));
    }

    [Fact]
    public void Basic_attacks_build_stacks_that_survive_the_resync_and_stop_at_their_limit()
    {
        var gnome = game.Hire(game.Me, "MadGnome", At(5, 4));
        game.Cast("SunBolt01", game.Enemy);

        List<int> stacks = [];
        for (var turn = 0; turn < 5; turn++)
        {
            game.Pass(2);
            // Read before this turn's attack, so it shows the stacks of the earlier turns'
            // attacks: 0 in the first round and 4 in the fifth.
            stacks.Add(game.Stack(gnome, "Fury4"));
            // Clearing the wounds keeps the hits from adding up, so that after the loop only the
            // last one is measured.
            game.SetWounds(game.Enemy, 0);
            game.Attack(gnome, game.Enemy);
        }

        Assert.Equal([0, 1, 2, 3, 4], stacks);
        // The fifth attack added no stack, so 4 is the limit, and the last hit was struck with the
        // same attack value that the stat shows now.
        Assert.Equal(4, game.Stack(gnome, "Fury4"));
        Assert.Equal(game.Stat(gnome, EStat.AttackDamage), game.Wounds(game.Enemy));
        Assert.True(game.Wounds(game.Enemy) > Hirelings.MadGnome.DamageAt(1, game.IsDay ? EClockCycle.Day : EClockCycle.Night));
    }

    [Fact]
    public void Stats_and_guard_zones_return_to_normal_when_a_status_ends()
    {
        var before = (game.Stat(game.Hero, EStat.MoveRange), GuardedTiles());

        game.Cast("AdrenalSurge01", game.Hero);
        game.Cast("ProtectTheGate01", game.Hero);
        Assert.True(game.Stat(game.Hero, EStat.MoveRange) > before.Item1 && GuardedTiles() > before.Item2);

        game.Pass(2);
        // Two passes bring my next turn, when both statuses have ended. The values must equal
        // those taken before the casts, so no remainder of a bonus may stay behind.
        Assert.Equal(before, (game.Stat(game.Hero, EStat.MoveRange), GuardedTiles()));

        int GuardedTiles() => game.Me.Module<IGuardZoneModule>().GetDisplayedGuardZone(game.Me.Id).Length;
    }

    [Fact]
    public void A_guard_strikes_as_many_intruders_as_it_has_charges()
    {
        game.Cast("DeadlyGuard01", game.Hero);
        var strike = game.Shown("DeadlyGuard01", Damage);

        List<int> wounds = [];
        for (var visit = 0; visit < 3; visit++)
        {
            // Each visit starts again from (5, 4) and steps to (5, 3) in the enemy's turn. The
            // wounds add up over the visits, so an unchanged third entry means that two charges
            // were spent and the last step cost nothing.
            game.Place(game.Enemy, At(5, 4));
            game.Pass();
            game.Move(game.Enemy, At(5, 3));
            wounds.Add(game.Wounds(game.Enemy));
            game.Pass();
        }

        Assert.Equal([strike, 2 * strike, 2 * strike], wounds);
    }

    [Fact]
    public void Clear_terrain_walks_over_traps_and_through_guard_zones()
    {
        game.Pass();
        // Cast in the enemy's turn, because a walker's own trap would not stop it in any case. The
        // tile lies straight between the hero's start at (4, 2) and its goal at (4, 5).
        game.Cast("DragonFangTrap01", At(4, 3));
        game.Pass();
        game.Place(game.Hero, At(4, 2));

        game.Cast("ClearTerrain01", game.Hero);
        game.Move(game.Hero, At(4, 5));

        Assert.Equal((At(4, 5), 0), (game.TileOf(game.Hero), game.Wounds(game.Hero)));
    }

    [Fact]
    public void A_sniper_hits_harder_only_after_keeping_still()
    {
        var sniper = game.Hire(game.Me, "SniperSkunk", At(4, 2));
        var plain = game.Stat(sniper, EStat.AttackDamage);

        game.Pass(4);
        game.Attack(sniper, game.Enemy);
        var aimed = game.Wounds(game.Enemy);
        game.Move(sniper, At(4, 3));
        game.Pass(2);
        game.Attack(sniper, game.Enemy);

        // The wounds add up, so the second hit is a difference. Four passes without a move add
        // half of the damage, rounded down, so a plain 5 would give 7. After the move, two passes
        // are not enough to earn it again.
        Assert.Equal((plain * 3 / 2, plain), (aimed, game.Wounds(game.Enemy) - aimed));
    }

    [Fact]
    public void What_dawn_brings_survives_the_resync_of_that_turn_and_dusk_brings_nothing()
    {
        var golem = game.Hire(game.Me, "RukGolem", At(4, 1));

        game.WaitForNight();
        Assert.Equal(0, game.Stack(golem, "Shield"));

        // Four passes from nightfall reach beyond dawn, so the two charges come from dawn alone,
        // as none were there at dusk.
        game.Pass(4);
        Assert.Equal(2, game.Stack(golem, "Shield"));
    }

    [Fact]
    public void A_lit_fuse_blows_up_its_bearer_and_its_neighbours_when_the_turn_ends()
    {
        var gnome = game.Hire(game.Me, "MadGnome", At(4, 4));
        game.Cast("Kamikaze01", gnome);

        game.Pass();

        // The bearer is gone, the enemy beside it has taken exactly one blast, and my hero is
        // unhurt.
        Assert.Equal((false, game.Shown("Kamikaze01", Damage), 0), (game.Exists(gnome), game.Wounds(game.Enemy), game.Wounds(game.Hero)));
    }

    [Fact]
    public void A_last_breath_strikes_who_comes_near_and_ends_in_death()
    {
        var bee = game.Hire(game.Me, "SherpaBee", At(4, 2));
        game.Place(game.Hero, At(1, 1));
        game.Cast("LastBreathSpell", bee);

        game.Pass();
        game.Move(game.Enemy, At(5, 3));
        // Striking does not cost the bee its life; it dies only with the next change of turn.
        Assert.True(game.Wounds(game.Enemy) > 0 && game.Exists(bee));

        game.Pass();
        Assert.False(game.Exists(bee));
    }

    [Fact]
    public void The_statuses_of_a_dead_unit_stop_with_it()
    {
        var nymph = game.Hire(game.Foe, "Nymph", At(4, 5));
        game.Cast("RovadUvursFireBall01", At(4, 5));
        game.Cast("DarazizFireBall12", At(4, 5));

        Assert.False(game.Exists(nymph));
        Assert.Empty(game.Me.Module<IStatusModule>().GetStatuses(nymph));
        // Nothing is asserted after these passes. They cover the time in which a burn like that of
        // FireBall01 ticks and goes out, so a status still running for the dead nymph would get
        // its chance to fail.
        game.Pass(5);
    }

    [Fact]
    public void Leaving_a_match_ends_no_status_with_a_bang()
    {
        game.Cast("LastBreathSpell", game.Hire(game.Me, "MadGnome", At(4, 2)));
        game.Cast("ProtectTheGate01", game.Hero);
        game.Cast("ClearTerrain01", game.Hero);

        game.Me.Forfeit();
        game.Me.Leave();

        Assert.Empty(game.Me.Module<IStatusModule>().GetStatuses(game.Hero));
        // In play, the end of a last breath kills its bearer. Clearing the statuses on leaving
        // must not send that command.
        Assert.False(game.Me.Player.HasLogged(nameof(DestroyEntityCommandDto)));
    }

    /// <summary>
    /// The effects change a hit one after the other, and a percentage adds or removes a rounded
    /// amount. Of 10 damage, the shield leaves 7 and +50% adds 3.5, rounded to 4, which makes 11;
    /// in reverse order it is 15 - 3 = 12. A change of -25% removes 2.5, rounded to 2, and leaves
    /// 8. With -150% the damage stops at 0 and does not heal.
    /// </summary>
    [Fact]
    public void Hits_and_heals_pass_the_statuses_in_the_order_of_their_arrival_and_round_halves_to_even()
    {
        ShieldStatusEffectData shield = new() { DamageReduction = 3 };
        ReflectDamageOnAttackStatusEffectData recoil = new() { PercentageOfDamageDone = 100, PercentageOfDamageReflected = 50 };
        ReflectDamageOnDefenseStatusEffectData thorns = new() { PercentageOfDamageDone = 70, PercentageOfDamageReflected = 30 };
        ReflectDamageOnDefenseStatusEffectData byNight = new() { CycleCondition = EClockCycle.Night, PercentageOfDamageReflected = 30 };
        // Recoil returns half of the full 10, not of the 7 behind the shield. Thorns on the
        // attacker act neither on its own attack nor on the 3 that come back. Of two backdrafts
        // and thorns only the first reflects: 20% of 10 is 2, and the thorns no longer lower the
        // 10 to 7.
        BackdraftStatusEffectData backdraft =
            new() { DamageReflectPercentage = 20, StatusToApplyOnFirstMeleeHit = new("HirelingSleepStatus") };
        (BaseStatusEffectData[] OnAttacker, BaseStatusEffectData[] OnVictim, int Taken, int Returned)[] hitsOfTen =
        [
            ([], [shield, Scaled(50)], 11, 0),
            ([], [Scaled(50), shield], 12, 0),
            ([], [Scaled(-25)], 8, 0),
            ([], [Scaled(-150)], 0, 0),
            ([recoil], [shield], 7, 5),
            ([thorns], [thorns], 7, 3),
            ([], [byNight], 10, 0),
            ([], [backdraft, backdraft, thorns], 10, 2),
        ];

        foreach (var (onAttacker, onVictim, taken, returned) in hitsOfTen)
        {
            // Wounds carry over from row to row, so each row is measured against its own start.
            var (victim, attacker) = (game.Wounds(game.Enemy), game.Wounds(game.Hero));
            CompositeStatus[] statuses = [Run(game.Hero, onAttacker), Run(game.Enemy, onVictim)];
            Systems.EntitySystem<ReceiveDamageEntitySystem>()
                .ReceiveDamage(new HitInfo { source = game.Hero, target = game.Enemy, damage = 10, spellId = new("VozidudiRanged") });
            // Ends the row's effects, which would otherwise act on the next row's hit as well.
            Array.ForEach(statuses, status => status.Dispose());

            Assert.Equal((taken, returned), (game.Wounds(game.Enemy) - victim, game.Wounds(game.Hero) - attacker));
        }

        var wounds = game.Wounds(game.Enemy);
        Run(game.Enemy, [new ModifyHealingReceivedStatusEffectData { Percentage = 50 }]);
        Systems.EntitySystem<ReceiveHealingEntitySystem>().ReceiveHealing(
            new HealInfo { source = game.Enemy, target = game.Enemy, heal = 5 });
        // Half of 5 is 2.5, rounded to 2, so 7 is healed; rounding the whole 7.5 would give 8. The
        // hits above have left more than enough wounds for that.
        Assert.Equal(wounds - 7, game.Wounds(game.Enemy));

        static ModifyDamageReceivedStatusEffectData Scaled(int percent) => new() { Percentage = percent };
    }

    private IEntityModule Systems => game.Me.Module<IEntityModule>();

    /// <summary>
    /// Builds a status straight from effect objects, with the owner as both of its units and a
    /// callback that does nothing, and applies it without the status module. The caller has to
    /// dispose of it to end the effects.
    /// </summary>
    private static CompositeStatus Run(EntityId owner, BaseStatusEffectData[] effects)
    {
        var status =
            new CompositeStatus(new StatusDefinition { StatusEffectsData = effects }, StatusId.Invalid, owner, owner, 0, (_, _) => { });
        status.OnApply();
        return status;
    }
}
