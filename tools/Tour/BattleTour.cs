/*
 * Plays matches by script and shoots their moments. The first world carries one duel from the
 * search through a skirmish and nightfall to a win by portal; a second world and a staged duel
 * give the two knockouts. Open settles which player is First, and the steps after it run in order
 * on that duel, each going on from the state that the last one left. A step acts, waits until
 * something is shown or changed, and then shoots.
 */
using Duvo.Game.Hud.Results;

namespace Duvo.Tools.Tour;

/// <summary>The moments of a real match, seen by the player who moves first.</summary>
public sealed class BattleTour : ITour
{
    public void Walk(Studio studio)
    {
        using (var world = new World())
        {
            var duel = Open(studio, world);
            Skirmish(studio, duel);
            Nightfall(studio, duel);
            PortalWin(studio, duel);
        }

        using (var world = new World())
        {
            Knockout(studio, world.StartDuel());
        }

        KnockoutAtNight(studio);
    }

    /// <summary>
    /// Both players search, so that they can be matched. The introduction is shot before the turn
    /// order is read, so it is seen by the player who searched first, who may turn out to be the
    /// second of the duel.
    /// </summary>
    private static Duel Open(Studio studio, World world)
    {
        var (one, other) = (world.NewPlayer(), world.NewPlayer());
        one.Search();
        other.Search();
        one.AwaitShown<IntroductionCameraContext>();
        Shoot(studio, one, after: 1.2, "intro-flight");
        one.AwaitShown<PortalVfx>();
        Shoot(studio, one, after: 1.2, "intro-portal");
        Shoot(studio, one, after: 1.35, "intro-arrival");
        var (a, b) = (one.AwaitMatch(), other.AwaitMatch());
        return a.Module<IGameFlowModule>().IsMyTurn() ? new Duel(a, b) : new Duel(b, a);
    }

    private static void Skirmish(Studio studio, Duel duel)
    {
        var (me, foe) = duel;
        me.WaitForTurn();
        Shoot(studio, me.Player, after: 1, "first-turn");

        me.Controller.RegisterMovement(new(me.Hero, me.ReachOf(me.Hero).PathTo(me.TileFromHero(2)), null, SpellId.Invalid));
        Shoot(studio, me.Player, after: .3, "move");
        me.WaitForTurn();
        me.BeginCast(me.Hero, "MadGnome01", me.TileFromHero(1, -1));
        me.Player.AwaitShown<CloseUpOnPositionContext>();
        Shoot(studio, me.Player, after: .3, "summon");
        me.WaitForTurn();
        Shoot(studio, me.Player, after: 1, "after-summon");
        // Looked up before the next summon, while the gnome is the hero's only companion: Single
        // would throw with two.
        var gnome = me.Units.Single(unit => unit != me.Hero);
        me.Summon("SniperSkunk", me.TileFromHero(-1, 2));
        me.EndTurn();

        // The foe's units are placed by their distance from the first player's hero, not from the
        // foe's own.
        var prey = foe.Summon("PlushDoll", me.TileFromHero(2, -1));
        foe.Summon("Argonaut", me.TileFromHero(3, 2));
        foe.EndTurn();
        me.WaitForTurn();
        me.Module<IEntityModule>().UpdateSelectedEntity(me.Hero);
        Shoot(studio, me.Player, after: 1.5, "day");

        Strike(studio, me, gnome, "MadGnomeMelee", prey, "melee-hit");
        me.BeginCast(me.Hero, "FireBall01", me.TileOf(prey));
        me.Player.AwaitShown<VfxObject>(vfx => vfx.VfxId.Name == "FX_FireBall");
        Shoot(studio, me.Player, after: .12, "spell");
        duel.AssertInStep();
        Strike(studio, me, me.Hero, $"{me.Module<IEntityModule>().GetEntityBasicAttack(me.Hero, isRanged: true)}",
            me.UnitsOf(me.Opponent)[^1], "ranged-hit");

        // Left with 1 health, so that the coming fireball kills and the death effect is shown.
        duel.Weaken(prey, 1);
        me.BeginCast(me.Hero, "FireBall01", me.TileOf(prey));
        me.Player.AwaitShown<VfxObject>(vfx => vfx.VfxId.Name == "FX_Death");
        Shoot(studio, me.Player, after: .08, "death");
        me.WaitForTurn();
        Shoot(studio, me.Player, after: 1, "after-death");
    }

    /// <summary>
    /// The health is read before the cast, so that the wait ends when the blow lands; a strike that
    /// takes no health would not end it. The wait for the turn at the end lets the caller act again
    /// at once.
    /// </summary>
    private static void Strike(Studio studio, Fighter me, EntityId attacker, string spell, EntityId target, string name)
    {
        var health = me.HealthOf(target);
        me.BeginCast(attacker, spell, me.TileOf(target));
        me.Player.WaitUntil(() => me.HealthOf(target) < health);
        Shoot(studio, me.Player, after: .12, name);
        me.WaitForTurn();
    }

    private static void Nightfall(Studio studio, Duel duel)
    {
        // Whoever's turn it is ends it, so the sides pass in alternation until the first player's
        // clock has left the day.
        while (duel.First.Module<IClockModule>().EffectiveState.IsDay)
        {
            duel.Active.EndTurn();
            duel.AssertInStep();
        }

        Shoot(studio, duel.First.Player, after: .3, "nightfall");
        Shoot(studio, duel.First.Player, after: 3, "night");
    }

    private static void PortalWin(Studio studio, Duel duel)
    {
        var me = duel.First;
        var ownSide = me.Module<IPlayerModule>().GetLocalPlayerInfo().BoardSide;
        var portal = me.Module<IMapModule>().PortalPoints.First(point => point.BoardSideId != ownSide).TileId;
        // Counts the turns of both sides, so 30 allow each about 15. The loop stops sooner once
        // the match has an ending.
        for (var turns = 0; me.Ending is null && turns < 30; turns++)
        {
            // The defender strolls off to the near edge, out of the way.
            var (walker, goal) = duel.Active == me ? (me, portal) : (duel.Second, me.Module<IMapModule>().MapLayout.Width / 2);
            walker.WaitForTurn();
            // A walker that stands at its goal already only ends its turn.
            if (walker.TileOf(walker.Hero) != goal)
            {
                walker.Move(walker.Hero, goal);
            }

            walker.EndTurn();
            duel.AssertInStep();
        }

        me.Player.AwaitShown<PortalVfx>();
        Shoot(studio, me.Player, after: 1, "portal-win");

        // In the same frame the defender sees the same entry into its own portal, and then reads how it lost.
        var loser = duel.Second.Player;
        Shoot(studio, loser, after: 0, "portal-loss");
        loser.AwaitShown<ResultScreenView>();
        Shoot(studio, loser, after: 2.5, "portal-loss-result");
    }

    private static void Knockout(Studio studio, Duel duel)
    {
        var me = duel.First;
        // With 1 health left, a single fireball is enough to end the match.
        duel.Weaken(me.EnemyHero, 1);
        me.BeginCast(me.Hero, "FireBall01", me.TileOf(me.EnemyHero));
        me.Player.AwaitShown<FocusOnHeroKill>();
        Shoot(studio, me.Player, after: .8, "knockout");
    }

    /// <summary>The player's heroine fells the enemy hero beside her by night, when both wear their night forms.</summary>
    private static void KnockoutAtNight(Studio studio)
    {
        using var game = new StagedDuel(foePassive: "RukSolid");
        game.WaitForNight();
        // The enemy is set in place and left with 1 health before the cast, so that one melee blow
        // fells it.
        game.Place(game.Enemy, StagedDuel.At(5, 3));
        game.LeaveHealth(game.Enemy, 1);
        var blow = game.Me.Module<IEntityModule>().GetEntityBasicAttack(game.Hero, isRanged: false);
        game.Me.BeginCast(game.Hero, blow.Name, game.TileOf(game.Enemy));
        game.Me.Player.AwaitShown<FocusOnHeroKill>();
        Shoot(studio, game.Me.Player, after: 1.4, "knockout-night");
        Shoot(studio, game.Me.Player, after: .6, "knockout-night-fading");
    }

    /// <summary>
    /// The time runs on from the wait or shot before, not from a common start: the last night shot
    /// comes after 1.4 and then .6, so 2 in all, from when the focus on the kill was shown.
    /// </summary>
    private static void Shoot(Studio studio, Player player, double after, string name)
    {
        player.Run(after);
        studio.Shoot(player, $"battle-{name}");
    }
}
