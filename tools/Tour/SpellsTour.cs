/*
 * Stages a duel with a hired unit on each side, shoots three spells as they strike, then lays
 * statuses and traps and shoots them together. The local Shoot times its picture by the enemy
 * hero's wounds, so it suits only spells that hurt that hero. The later spells go through
 * game.Cast instead and share one picture.
 */
using static Duvo.Harness.StagedDuel;

namespace Duvo.Tools.Tour;

/// <summary>One spell of each way of reaching its targets, and what statuses and traps leave on the board.</summary>
public sealed class SpellsTour : ITour
{
    public void Walk(Studio studio)
    {
        using var game = new StagedDuel();
        var golem = game.Hire(game.Foe, "RukGolem", At(6, 6));
        var gnome = game.Hire(game.Me, "MadGnome", At(4, 2));
        game.Pass(2);

        Shoot("FireBall01", "spell-blast");
        Shoot("ChainLightning01", "spell-chain", seconds: .43);
        Shoot("FrostBitterSBreath01", "spell-cone");
        game.Pass(2);

        game.Cast("Shield01", game.Hero);
        game.Cast("AdrenalSurge01", gnome);
        game.Cast("Zozer01", golem);
        game.Cast("FireTrap01", At(4, 4));
        game.Cast("IceShardTrap01", At(6, 3));
        game.Me.Player.Run(1);
        studio.Shoot(game.Me.Player, "spell-statuses");

        void Shoot(string spell, string picture, double seconds = .1)
        {
            // The count before the cast is the baseline: the wait ends at the first new wound,
            // whatever earlier spells did. The extra seconds then choose the moment of the effect,
            // and the last run lets it fade before the next spell.
            var wounds = game.Wounds(game.Enemy);
            game.Me.Controller.RegisterCast(game.Hero, [game.TileOf(game.Enemy)], new(spell));
            game.Me.Player.WaitUntil(() => game.Wounds(game.Enemy) > wounds);
            game.Me.Player.Run(seconds);
            studio.Shoot(game.Me.Player, picture);
            game.Me.Player.Run(2);
        }
    }
}
