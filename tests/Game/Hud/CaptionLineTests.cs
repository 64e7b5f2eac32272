using Duvo.Harness.Layout;
using static Duvo.Harness.StagedDuel;

namespace Duvo.Tests;

/// <summary>The HUD's caption line keeps its place over the cards, and moves off what comes under it, also while the camera stands still.</summary>
public sealed class CaptionLineTests
{
    /// <summary>
    /// Ten hirelings crowd the middle of the board by night, the hero picked and the clock nearly out: the line over the cards says
    /// what a click does in one line, in its place, in every language. The longer translations wrap where the English does not, and
    /// took the line off the cards; they are set smaller there instead, and the English keeps its own size.
    /// </summary>
    [Theory]
    [InlineData("en")]
    [InlineData("fr")]
    [InlineData("de")]
    [InlineData("es")]
    public void In_a_crowd_by_night_the_caption_keeps_its_place_over_the_cards_in_every_language(string language)
    {
        using var duel = WithEveryAim(language: language);
        var (me, game) = (duel.Me, duel.Me.Player);
        var tap = me.Hud().tapHint;
        var caption = (RectNode)tap.box;
        var size = tap.hintTxt.FontSize;
        me.Select(duel.Hero);
        game.Run(.6);
        Assert.True(caption.ActiveInHierarchy, "the caption kept quiet");
        Assert.DoesNotContain(game.LayoutFindings(), finding => finding.Contains("caption"));
        var home = caption.AnchoredPosition;

        duel.Pass();
        var grid = me.Module<IGridModule>();
        string[] hirelings = ["MadGnome", "PlushDoll", "SniperSkunk", "RukGolem", "WhiteBeaver", "SherpaBee"];
        var free = Enumerable.Range(2, 5).SelectMany(row => Enumerable.Range(2, 7).Select(column => At(column, row)))
            .Where(tile => !grid.TileHasFlag(tile, GridMasks.Blocking)).ToList();
        for (var index = 0; index < 10 && index < free.Count; index++)
            duel.Hire(index % 2 == 0 ? duel.Foe : duel.Me, hirelings[index % hirelings.Length], free[index * free.Count / 10]);
        duel.WaitForNight();
        me.Select(duel.Hero);
        game.WaitUntil(() => me.Hud().timer.IsWarning, seconds: 60);
        game.Run(.6);

        Assert.True(caption.ActiveInHierarchy, "the caption kept quiet in the crowd");
        Assert.True(Vector2.Distance(caption.AnchoredPosition, home) < 1, $"the caption left its place: at {caption.AnchoredPosition}, its place {home}");
        Assert.DoesNotContain(game.LayoutFindings(), finding => finding.Contains("caption"));
        Assert.True(tap.hintTxt.Block.LineCount == 1, $"\"{tap.hintTxt.Text}\" takes {tap.hintTxt.Block.LineCount} lines");
        if (language == "en")
            Assert.Equal(size, tap.hintTxt.FontSize);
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
    /// <summary>
    /// A button that takes clicks comes into the caption's place over the cards: the line moves off it, and back once it no longer
    /// takes clicks, is hidden or is gone, on the frame after each change. While a lesson holds the slot the line is away, and the
    /// button comes back meanwhile: the line comes back clear of it.
    /// </summary>
    [Fact]
    public void The_caption_follows_a_button_under_it_as_it_comes_greys_hides_and_goes_also_while_a_lesson_holds_the_line()
    {
        using var duel = WithEveryAim();
        var (me, game) = (duel.Me, duel.Me.Player);
        var caption = (RectNode)me.Hud().tapHint.box;
        me.Select(duel.Hero);
        game.Run(.6);
        Assert.True(caption.ActiveInHierarchy, "the caption kept quiet");
        var home = caption.AnchoredPosition;

        UButton ButtonUnder()
        {
            var button = Node.Instantiate(me.Hud().endTurnButton, caption.Parent);
            var face = (RectNode)button.Node;
            (face.AnchorMin, face.AnchorMax, face.Pivot) = (caption.AnchorMin, caption.AnchorMax, caption.Pivot);
            (face.AnchoredPosition, face.Size) = (home, caption.Size);
            return button;
        }

        void Sees(string change, bool movedOff)
        {
            game.Step(2);
            var away = Vector2.Distance(caption.AnchoredPosition, home) > 1;
            Assert.True(away == movedOff, $"{change}: the caption stands at {caption.AnchoredPosition}, its place {home}");
        }

        var button = ButtonUnder();
        Sees("a button came", movedOff: true);
        button.Interactable = false;
        Sees("the button greyed", movedOff: false);
        button.Interactable = true;
        Sees("the button took clicks again", movedOff: true);
        button.Node.SetActive(false);
        Sees("the button hid", movedOff: false);
        button.Node.SetActive(true);
        Sees("the button showed", movedOff: true);
        button.Node.Destroy();
        Sees("the button went", movedOff: false);

        me.Player.Focus();
        var lesson = InstructionSlot.Current.Claim(EInstruction.Lesson);
        game.Step(2);
        Assert.False(caption.ActiveInHierarchy, "the caption spoke over the lesson");
        ButtonUnder();
        game.Step(2);
        lesson.Release();
        Sees("the lesson let go over a button", movedOff: true);
    }
}
