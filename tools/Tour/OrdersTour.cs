/*
 * Plays a real duel until the hero can strike the enemy hero, then shoots the marks for moving,
 * attacking and range.
 */
namespace Duvo.Tools.Tour;

/// <summary>What the board shows while the player gives a unit its orders.</summary>
public sealed class OrdersTour : ITour
{
    public void Walk(Studio studio)
    {
        using var world = new World();
        var (me, other) = world.StartDuel();
        // Each round the hero walks closer and both sides end their turns. The loop stops once
        // some reachable tile allows an attack, without which the attack picture could not be
        // taken.
        while (me.ReachOf(me.Hero).NearestAttack(me.EnemyHero, me.ReachOf(me.Hero).ReachableTiles()) is null)
        {
            me.Approach(me.Hero, me.TileOf(me.EnemyHero));
            me.EndTurn();
            other.EndTurn();
            me.WaitForTurn();
        }

        me.Player.Run(2);
        // The farthest reachable tile gives the longest path to show.
        me.TapTile(me.ReachOf(me.Hero).ReachableTiles().MaxBy(tile => me.Distance(me.TileOf(me.Hero), tile)));
        Shoot("orders-move");
        me.TapUnit(me.EnemyHero);
        Shoot("orders-attack");
        me.TapUnit(me.Hero);
        Shoot("orders-range");

        void Shoot(string name)
        {
            me.Player.Run(0.5);
            studio.Shoot(me.Player, name);
        }
    }
}
