/*
 * Stages a duel in which each way to aim is at hand and walks its HUD from the player's turn to
 * the opponent's and on to night. A second duel, opened inside the first, gives the crowded
 * picture by day. Aim, Read and Shoot work on the first duel's game through captured variables, so
 * the second one calls the studio itself. Hire takes its duel as an argument and serves both.
 * Casts come after the aiming and tooltip pictures, because they use up the cards that those need.
 */
using Duvo.Game.Hud.Emoting;
using Duvo.Game.Hud.Forfeiting;
using static Duvo.Harness.StagedDuel;

namespace Duvo.Tools.Tour;

/// <summary>Everything that the HUD shows in a match: each way to aim, the tooltips, the refusals and the opponent's turn.</summary>
public sealed class HudTour : ITour
{
    public void Walk(Studio studio)
    {
        using var duel = WithEveryAim(studio.Dress);
        var (me, game) = (duel.Me, duel.Me.Player);
        var hud = me.Hud();
        var prey = duel.Hire(duel.Foe, "PlushDoll", At(6, 2));
        duel.Hire(duel.Foe, "SniperSkunk", At(7, 4));
        me.Draw("SunBolt", "FireBall", "FrostBitterSBreath", "ZovereShove");
        duel.Pass(2);

        me.Select(duel.Hero);
        me.Point(At(3, 1));
        Shoot("move");
        me.Point(duel.TileOf(prey));
        Shoot("attack");
        Aim(me.CardOf("SunBolt"), "aim-target", duel.TileOf(prey));
        Aim(me.CardOf("FireBall"), "aim-area", duel.TileOf(prey));
        Aim(me.CardOf("FrostBitterSBreath"), "aim-cone", duel.TileOf(prey));
        // This spell takes two points: first the unit to shove, then the tile towards which it
        // goes.
        Aim(me.CardOf("ZovereShove"), "aim-shove", duel.TileOf(prey), At(6, 0));
        Aim(hud.actions.abilityButton, "aim-swing", duel.TileOf(prey));
        Aim(hud.actions.minionButtons[0], "aim-summon", At(4, 2));

        Read(me.CardOf("FrostBitterSBreath"), "card");
        Read(hud.actions.minionButtons[1], "hireling");
        Read(hud.actions.abilityButton, "ability");
        Read(hud.opponent, "hero");
        Read(hud.player, "my-hero");

        game.Tap(nameof(EmoteMenu.ToggleVisibility));
        Shoot("emotes");
        game.Tap("SendCool");
        // Two casts are made first, and the tap on the third card is then the one that the HUD
        // refuses.
        me.TapToCast(hud.actions.minionButtons[0], At(4, 2));
        me.TapToCast(me.CardOf("FireBall"), duel.TileOf(prey));
        game.Tap(me.CardOf("FrostBitterSBreath"));
        Shoot("refused");

        game.Run(2);
        game.Tap(hud.characterTurns.forfeitButton);
        Shoot("forfeit");
        game.Tap(nameof(ForfeitPromptView.OnCancelButtonClick));
        me.TapEndTurn();
        Shoot("opponents-turn");
        game.Run(1);
        duel.Foe.Module<IEmoteModule>().SendEmote(new EmoteId("Laugh"));
        // The cast is only begun, so that the picture catches the opponent's card on show.
        duel.Foe.BeginCast(duel.Enemy, "FireBall01", duel.TileOf(duel.Hero));
        Shoot("opponents-card");

        duel.Pass();
        Hire(duel);
        duel.WaitForNight();
        me.Select(duel.Hero);
        // The warning comes late in a turn, so the wait may run for up to 60 seconds before it
        // gives up.
        game.WaitUntil(() => me.Hud().timer.IsWarning, seconds: 60);
        Shoot("night-hurry");

        using (var day = WithEveryAim(studio.Dress))
        {
            Hire(day);
            day.Pass();
            day.Foe.BeginCast(day.Enemy, "FireBall01", At(5, 4));
            day.Me.Player.Run(1.2);
            studio.Shoot(day.Me.Player, "hud-crowded");
        }

        // Ten more units in the middle of the board: every bar, and every number of a blast among them, must still be read.
        void Hire(StagedDuel battle)
        {
            var side = battle.Me;
            var grid = side.Module<IGridModule>();
            string[] hirelings = ["MadGnome", "PlushDoll", "SniperSkunk", "RukGolem", "WhiteBeaver", "SherpaBee"];
            // Rows 2 to 6 and columns 2 to 8, which is 35 tiles, less those that something already
            // blocks.
            var free = Enumerable.Range(2, 5).SelectMany(row => Enumerable.Range(2, 7).Select(column => At(column, row)))
                .Where(tile => !grid.TileHasFlag(tile, GridMasks.Blocking)).ToList();
            // Sides alternate, with the foe on even numbers, and the six kinds repeat from the
            // seventh unit on. Multiplying before dividing spreads the units over the whole list:
            // with 30 free tiles they take numbers 0, 3, 6 and so on up to 27, instead of the
            // first ten in a row.
            for (var index = 0; index < 10 && index < free.Count; index++)
                battle.Hire(index % 2 == 0 ? battle.Foe : battle.Me, hirelings[index % hirelings.Length], free[index * free.Count / 10]);
        }

        void Shoot(string name)
        {
            game.Run(.6);
            studio.Shoot(game, $"hud-{name}");
        }

        void Aim(HudToggle control, string name, params int[] tiles)
        {
            game.Tap(control);
            // Points are given in order, and the control stays chosen without a cast, so the next
            // Aim can simply choose another.
            foreach (var tile in tiles) me.Point(tile);
            Shoot(name);
        }

        void Read(HudToggle control, string name)
        {
            // The tooltip is shot while the control is still held, and the release comes
            // afterwards so that the next hold starts afresh.
            game.Hold(control.Node, .5);
            Shoot($"tooltip-{name}");
            game.Release();
        }
    }
}
