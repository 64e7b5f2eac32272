using Duvo.Game.Hud.Emoting;
using Duvo.Game.Hud.Forfeiting;
using Duvo.Harness.Layout;
using static Duvo.Harness.StagedDuel;

namespace Duvo.Tests;

/// <summary>
/// The HUD's caption line keeps its one place over the cards: where a framing brings something under it, its words are set smaller
/// before it leaves that place, by the same rule in every language, and it moves off what comes under it while the camera stands still.
/// </summary>
public sealed class CaptionLineTests
{
    /// <summary>
    /// A night's crowd, the hero selected while the clock runs out: the longer translations of the guard's warning wrap where the
    /// English does not, and shrink rather than send the line over the portal.
    /// </summary>
    [Theory]
    [InlineData("en")]
    [InlineData("fr")]
    [InlineData("de")]
    [InlineData("es")]
    public void In_a_crowd_at_night_the_caption_keeps_its_place_over_the_cards_in_every_language(string language)
    {
        using var duel = WithEveryAim(_ => GameEngine.Module<ISettingModule>().Language = language);
        var (me, game) = (duel.Me, duel.Me.Player);
        var hud = me.Hud();
        var caption = (RectNode)hud.tapHint.box;
        me.Select(duel.Hero);
        game.Run(.6);
        Assert.True(caption.ActiveInHierarchy, "the caption kept quiet");
        var home = caption.WorldRect;

        // As the tour stages it: a hireling of each side killed and summoned, a Fire Ball, and ten more units in the board's middle.
        var prey = duel.Hire(duel.Foe, "PlushDoll", At(6, 2));
        duel.Hire(duel.Foe, "SniperSkunk", At(7, 4));
        me.Draw("SunBolt", "FireBall", "FrostBitterSBreath", "ZovereShove");
        duel.Pass(2);
        me.TapToCast(hud.actions.minionButtons[0], At(4, 2));
        me.TapToCast(me.CardOf("FireBall"), duel.TileOf(prey));
        game.Run(2);
        me.TapEndTurn();
        game.Run(1);
        duel.Foe.BeginCast(duel.Enemy, "FireBall01", duel.TileOf(duel.Hero));
        game.Run(.6);
        duel.Pass();
        var grid = me.Module<IGridModule>();
        string[] hirelings = ["MadGnome", "PlushDoll", "SniperSkunk", "RukGolem", "WhiteBeaver", "SherpaBee"];
        var free = Enumerable.Range(2, 5).SelectMany(row => Enumerable.Range(2, 7).Select(column => At(column, row)))
            .Where(tile => !grid.TileHasFlag(tile, GridMasks.Blocking)).ToList();
        for (var index = 0; index < 10 && index < free.Count; index++)
            duel.Hire(index % 2 == 0 ? duel.Foe : duel.Me, hirelings[index % hirelings.Length], free[index * free.Count / 10]);
        duel.WaitForNight();
        me.Select(duel.Hero);
        game.WaitUntil(() => hud.timer.IsWarning, seconds: 60);
        game.Run(.6);

        Assert.True(caption.ActiveInHierarchy, "the caption kept quiet");
        Assert.True(MathF.Abs(caption.WorldRect.Center.Y - home.Center.Y) < 2, $"the caption \"{hud.tapHint.hintTxt.Text}\" left its place at {home} for {caption.WorldRect}");
        Assert.DoesNotContain(game.LayoutFindings(), finding => finding.Contains("caption"));
    }

    /// <summary>
    /// The camera stands still, zoomed in over the board's near edge, and the hero walks, a tile at a time, to where she stands under
    /// the caption: the line moves off her as she comes, and stays clear of her as she goes.
    /// </summary>
    [Fact]
    public void A_unit_that_walks_under_the_caption_while_the_camera_stands_still_has_it_move_off_her()
    {
        using var duel = WithEveryAim();
        var (me, game) = (duel.Me, duel.Me.Player);
        var caption = (RectNode)me.Hud().tapHint.box;
        var (camera, grid) = (me.Module<ICameraModule>(), me.Module<IGridModule>());
        camera.ScrollTo(grid.IndexToWorld(At(5, 0)) - camera.ProjectOnPlane() * 4, instant: true);
        camera.MainVirtualCamera.distance = Scenes.Find<CameraController>()!.minZoomBound;
        game.Step(2);
        camera.ToggleAllCameraMovementLock(true);
        game.Run(.6);
        Assert.True(caption.ActiveInHierarchy, "the caption kept quiet");
        var home = caption.WorldRect;

        // The free tile where her middle would stand right under the caption, and the way there from where she stands, a tile a step.
        var bounds = grid.GetGridBounds();
        Vector2 Seen(int tile) => camera.WorldToViewportPoint(grid.IndexToWorld(tile) + new Vector3(0, .6f, 0)) * UiSpace.Size;
        var under = Enumerable.Range(0, bounds.X * bounds.Y).Where(tile => grid.EntitiesOn(tile).IsEmpty || tile == me.TileOf(duel.Hero))
            .MinBy(tile => Vector2.Distance(Seen(tile), home.Center));
        var moved = false;
        List<string> faults = [];
        var start = me.TileOf(duel.Hero);
        for (var at = start; ;)
        {
            var next = Enumerable.Range(0, bounds.X * bounds.Y).Where(tile => me.Distance(tile, at) == 1 && (grid.EntitiesOn(tile).IsEmpty || tile == under))
                .MinBy(tile => me.Distance(tile, under));
            if (at != under)
            {
                duel.Place(duel.Hero, next);
                at = next;
            }

            game.Run(.5);
            moved |= MathF.Abs(caption.WorldRect.Center.Y - home.Center.Y) > 2;
            faults.AddRange(game.LayoutFindings().Where(finding => finding.Contains("caption")).Select(finding => $"hero on {at}: {finding}"));
            if (at == under)
                break;
        }

        Assert.True(moved, $"the caption never had to move: she stood under {home} at {Seen(under)}");
        Assert.True(faults.Count == 0, string.Join("\n", faults.Take(6)));

        // She goes back to where she stood, and the line stays clear of her.
        duel.Place(duel.Hero, start);
        game.Run(1);
        Assert.DoesNotContain(game.LayoutFindings(), finding => finding.Contains("caption"));
    }
}
