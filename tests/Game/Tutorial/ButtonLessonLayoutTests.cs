using Duvo.Harness.Layout;
using Duvo.Game.Hud.Screen;
using Duvo.Desktop.Graphics;
using Duvo.Game.Tutorial.Prompts;

namespace Duvo.Tests;

/// <summary>How the lessons that ask for a button lie over it, as a newcomer sees them once they have settled.</summary>
public sealed class ButtonLessonLayoutTests : IDisposable
{
    private readonly World world = new(World.Newcomers);

    private static IUIModule Ui => GameEngine.Module<IUIModule>();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// At every button that a lesson asks for, from the first battle to the first training: the bubble covers neither
    /// the button nor the other buttons of its row or grid, and stays whole on the display; the hand leaves every letter of the button
    /// and of the other buttons of its row in sight, and the picture of one without words, as in the tab bar, whose tabs stand side
    /// by side, and the words of the cards around the one to upgrade. Each language has words of its own lengths, and so bubbles and
    /// labels of their own sizes.
    /// </summary>
    [Theory]
    [InlineData("en")]
    [InlineData("fr")]
    [InlineData("de")]
    [InlineData("es")]
    public void No_bubble_covers_its_button_or_its_neighbours_and_no_hand_covers_what_the_button_shows(string language)
    {
        var seen = new List<string>();
        var faults = new List<string>();
        Tutoring? guide = null;
        guide = new Tutoring(world.AddPlayer(options => options with { Language = language }).LaunchNewInstallation())
        {
            BeforeEach = what =>
            {
                if (!what.StartsWith("press the button"))
                    return;
                guide!.Player.WaitForScreens();
                guide.Player.Run(.8);
                Check(seen, faults);

                // And what the layout check finds in the picture: a hand on the words of a card beside, among others.
                faults.AddRange(guide.Player.LayoutFindings().Select(finding => $"{seen[^1]}: {finding}"));
            },
        };
        guide.PlayTo(ETutorialMainStep.Training_Battle_1);

        Assert.True(faults.Count == 0, string.Join("\n", faults));
        // Among them the low button of the chest, whose label runs out to its edges, a card of the deck's grid, the end of the turn
        // by the display's edge, and two tabs of the bar along the display's foot.
        Assert.Contains(Localization.Get("General/Tutorial/ChestStartTitle"), seen);
        Assert.Contains(Localization.Get("General/Tutorial/DeckClickTitle"), seen);
        Assert.Contains(Localization.Get("General/Tutorial/BackHomeTitle"), seen);
        Assert.Contains(Localization.Get("General/Tutorial/SpellReadyTitle"), seen);
        Assert.Contains(Localization.Get("General/Tutorial/EndTurnTitle"), seen);
    }

    /// <summary>
    /// The first battle's card is held to read what it does, and its words stay for that lesson; the next lesson, on aiming it at
    /// Vudevo, speaks of the board, and the words go so that they cover neither the bubble nor the tiles of the aim.
    /// </summary>
    [Fact]
    public void The_held_cards_words_go_when_the_lesson_on_aiming_comes_and_the_card_stays_chosen()
    {
        var seen = false;
        Tutoring? guide = null;
        guide = new Tutoring(world.AddPlayer().LaunchNewInstallation())
        {
            BeforeEach = what =>
            {
                if (seen || !guide!.Player.Shows(Localization.Get("General/Tutorial/CardTargetTitle")))
                    return;
                guide.Player.WaitForScreens();
                guide.Player.Run(.8);
                seen = true;
                var hand = Ui.GetView<HudScreenView>(EScreen.HudScreen)!.hand;
                Assert.False(hand.spellTooltip.IsShown, "the held card's words stay up under the lesson on aiming");
                Assert.NotNull(hand.Selected);
            },
        };
        guide.PlayTo(ETutorialMainStep.UnlockChest);
        Assert.True(seen, "the lesson on aiming never came");
    }

    /// <summary>
    /// The lesson asks the player to hold the card "to read what it does": the hold ends the lesson after a second, and the next
    /// one comes at once, while the button is still down. Its words stay as long as the card is held, as in any battle, and go
    /// when it is let go, leaving the card chosen for the aim.
    /// </summary>
    [Fact]
    public void The_held_cards_words_stay_while_the_card_is_still_held_after_the_lesson_on_aiming_has_come()
    {
        var guide = new Tutoring(world.AddPlayer().LaunchNewInstallation());
        var player = guide.Player;
        for (var act = 0; !(player.Shows(Localization.Get("General/Tutorial/CardHoldTitle")) && Ui.IsViewRevealed(EScreen.TutorialButtonFocusModal)); act++)
        {
            Assert.True(act < 2000, "the lesson on holding a card never came");
            guide.Act();
        }
        player.WaitForScreens();
        var modal = Ui.GetView<TutorialButtonFocusModalView>(EScreen.TutorialButtonFocusModal)!;

        player.Hold(modal.fakeButton, 1.2);
        player.Run(2);
        var hand = Ui.GetView<HudScreenView>(EScreen.HudScreen)!.hand;
        Assert.True(player.Shows(Localization.Get("General/Tutorial/CardTargetTitle")), "the lesson on aiming did not come after the hold");
        Assert.True(hand.spellTooltip.IsShown, "the words of the card went while the player still held it to read them");

        player.Release();
        player.Run(.5);
        Assert.False(hand.spellTooltip.IsShown, "the held card's words stay up under the lesson on aiming once it is let go");
        Assert.NotNull(hand.Selected);
        guide.PlayTo(ETutorialMainStep.UnlockChest);
    }

    private static void Check(List<string> seen, List<string> faults)
    {
        var modal = Ui.GetView<TutorialButtonFocusModalView>(EScreen.TutorialButtonFocusModal)!;
        var bubble = Ui.GetView<HintPromptView>(EScreen.HintPrompt)!.prompts.Single(prompt => prompt.Node.ActiveInHierarchy);
        var title = bubble.title.Text;
        seen.Add(title);
        var button = ((HintPromptHudTargetPositioner)bubble.Info!.Positioner).Target!;
        var box = bubble.Rect.WorldRect;

        if (box.Overlaps(button.WorldRect))
            faults.Add($"\"{title}\" covers its button {button.Name}");
        foreach (var neighbour in button.Parent!.Children.OfType<RectNode>().Where(node => node != button && node.ActiveInHierarchy && node.GetAllInChildren<UButton>().Count > 0))
        {
            if (box.Overlaps(neighbour.WorldRect))
                faults.Add($"\"{title}\" covers {neighbour.Name}, beside its button {button.Name}");
        }
        // What the screens say around the button is what the step asks the player to weigh: the bubble leaves every word of them in
        // sight. Over a prompt that is the prompt; what lies under its shade is not read.
        if (button.GetInParent<ScreenView>() is { } page)
        {
            bool Read(ScreenView view) => Ui.GetViewLayer(page.ScreenType) == EViewLayer.Prompt
                ? view == page
                : Ui.GetViewLayer(view.ScreenType) is EViewLayer.Main or EViewLayer.Auxiliary;
            foreach (var label in Looking.ShownGameLabels().Where(label => label.Node.GetInParent<ScreenView>() is { } view && Read(view)))
            {
                var (ink, node) = (label.Ink, (RectNode)label.Node);
                if (!ink.IsEmpty && box.Overlaps(Rect.FromMinMax(node.TransformPoint(new(ink.Min, 0)).AsVector2(), node.TransformPoint(new(ink.Max, 0)).AsVector2())))
                    faults.Add($"\"{title}\" covers \"{label.Text}\" in {node.Name} of {node.GetInParent<ScreenView>()!.Node.Name}");
            }
        }

        if (box.Min.X < 0 || box.Min.Y < 0 || box.XMax > UiSpace.Size.X || box.YMax > UiSpace.Size.Y)
            faults.Add($"\"{title}\" runs off the display: {box}");

        var hand = Ink(modal.Hand!);
        Assert.NotEmpty(hand);
        foreach (var shown in TutorialButtonFocusModalView.ButtonsBeside(button).Prepend(button))
        {
            foreach (var (what, face) in TutorialButtonFocusModalView.FaceOf(shown))
            {
                if (hand.Any(face.Contains))
                    faults.Add($"the hand at \"{title}\" covers {what} on {shown.Name}{(shown == button ? "" : $", beside its button {button.Name}")}");
            }
        }
    }

    /// <summary>
    /// Where the hand is painted as it stands, in UI space: the middle of each pixel of its picture that is more than half covered,
    /// its pulse and its turn included. Only what is drawn counts, however the game reckons the hand's outline.
    /// </summary>
    private static List<Vector2> Ink(RectNode hand)
    {
        const int Side = 66;
        var ink = new List<Vector2>();
        foreach (var image in hand.GetAllInChildren<Image>())
        {
            if (image is not { IsActiveAndEnabled: true, Picture: SvgPicture picture } || image.Node is not RectNode node)
                continue;
            var rect = node.Rect;
            var bleed = picture.Bleed * rect.Size / (picture.Size - new Vector2(picture.Bleed * 2));
            var drawn = Rect.FromMinMax(rect.Min - bleed, rect.Max + bleed);
            using var pixels = SvgRaster.Render(picture.Svg, Side, Side);
            for (var y = 0; y < Side; y++)
            {
                for (var x = 0; x < Side; x++)
                {
                    if (pixels.GetPixel(x, y).Alpha > 128)
                        ink.Add(node.TransformPoint(new(drawn.X + ((x + .5f) * drawn.Width / Side), drawn.YMax - ((y + .5f) * drawn.Height / Side), 0)).AsVector2());
                }
            }
        }

        return ink;
    }
}
