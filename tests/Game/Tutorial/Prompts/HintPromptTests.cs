/*
 * Checks how a hint bubble behaves over the hub: which side's bubble appears, what it does to the
 * top bar, and where it stands when it follows a piece of the interface. The constructor brings a
 * player to the hub and waits for its screens, since the targets are looked up there. A test opens
 * the prompt through Show, with a target from Anchor where it needs one, then reads node states
 * and world rectangles from the view it gets back.
 */
using Duvo.Game.Hub.TopBar;

namespace Duvo.Tests;

public sealed class HintPromptTests : IDisposable
{
    private readonly World world = new();
    private readonly Player player;

    public HintPromptTests()
    {
        player = world.NewPlayer();
        player.Hub();
        player.WaitForScreens();
    }

    private static IUIModule Ui => GameEngine.Module<IUIModule>();

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(HintPromptControllerInfo.EHintSide.Left, true)]
    [InlineData(HintPromptControllerInfo.EHintSide.BottomFloat, false)]
    public void Only_the_bubble_of_the_asked_side_shows_with_its_texts(HintPromptControllerInfo.EHintSide side, bool tapToContinue)
    {
        var view = Show(new HintPromptControllerInfo(side, "Where to go", "Follow the arrow", new HintPromptDefaultPositioner(), tapToContinue));

        // Comparing with a list of one side fails both when the wrong bubble is up and when a
        // second one is up beside the right one.
        Assert.Equal([side], view.prompts.Where(prompt => prompt.Node.ActiveInHierarchy).Select(prompt => prompt.anchor));
        Assert.True(player.Shows("Follow the arrow"));
        Assert.Equal(tapToContinue, view.prompts.Single(prompt => prompt.anchor == side).tapToContinue.ActiveSelf);
        Assert.Equal(EPlayerInfoDisplayState.GreyedOut, GameEngine.Module<IPlayerInfoDisplayModule>().GetDisplayState(EPlayerInfoDisplay.GoldBar));

        // The greyed bar stays whole over the hub, drained of its colour: none of it lets the hub show through.
        player.Run(.5);
        var bar = Ui.GetView<PlayerInfoAuxiliaryView>(EScreen.PlayerInfoAuxiliary)!;
        foreach (var (_, group) in bar.infoDisplays)
        {
            Assert.True(group.Alpha > .99f, $"{group.Node.Name} is drawn see-through, at {group.Alpha:0.00}");
            Assert.True(group.Saturation < .01f && group.Brightness < 1, $"{group.Node.Name} does not look greyed out");
        }

        // Back must not dismiss the prompt: it is still revealed once the screens have settled.
        player.Back();
        player.WaitForScreens();
        Assert.True(Ui.IsViewRevealed(EScreen.HintPrompt));
    }

    [Fact]
    public void A_bubble_on_a_piece_of_the_interface_follows_it_and_stays_put_while_it_is_hidden()
    {
        var target = Anchor(ETutorialUiAnchor.MainMenu_Quests);
        var view = Show(new HintPromptControllerInfo(
            HintPromptControllerInfo.EHintSide.BottomFloat, "", "The quests", new HintPromptHudTargetPositioner(target, new(.5f, 3))));
        var bubble = view.prompts.Single(prompt => prompt.Node.ActiveInHierarchy).Rect;
        // The offset counts in target sizes from the target's centre: .5 of a width right of it is
        // Max.X, and 3 heights below it is Y + .5 + 3 = 3.5 heights. Each call reads the target
        // afresh, while spot keeps the first answer.
        Vector2 Spot() => new(target.WorldRect.Max.X, target.WorldRect.Y + 3.5f * target.WorldRect.Height);
        var spot = Spot();
        Assert.True(Vector2.Distance(bubble.Position.AsVector2(), spot) < 1, $"{bubble.Position} {spot} {target.WorldRect}");

        target.SetActive(false);
        // The target moves by 300 while hidden, so a bubble that still followed it would leave the
        // old spot.
        target.AnchoredPosition += new Vector2(0, 300);
        player.Step(2);
        Assert.True(Vector2.Distance(bubble.Position.AsVector2(), spot) < 1, $"{bubble.Position} {spot} {target.WorldRect}");

        target.SetActive(true);
        player.Step(2);
        // Shown again, the target counts from its new place, so the bubble has to catch up with
        // it.
        Assert.True(Vector2.Distance(bubble.Position.AsVector2(), Spot()) < 1);
    }

    [Fact]
    public void A_bubble_on_a_piece_at_the_edge_of_the_display_stays_whole_on_it()
    {
        var target = Anchor(ETutorialUiAnchor.MainMenu_Shop);
        var view = Show(new HintPromptControllerInfo(
            HintPromptControllerInfo.EHintSide.BottomFloat, "", "The shop", new HintPromptHudTargetPositioner(target, new(.5f, 0))));
        player.Step(2);

        var bubble = view.prompts.Single(prompt => prompt.Node.ActiveInHierarchy).Rect.WorldRect;
        var display = new Rect(Vector2.Zero, UiSpace.Size);
        // One unit comes off Max so that a bubble ending exactly on the display's far edge passes,
        // whether or not Contains counts that edge.
        Assert.True(display.Contains(bubble.Min) && display.Contains(bubble.Max - Vector2.One), $"{bubble} on {display}");
    }

    private RectNode Anchor(ETutorialUiAnchor anchor) =>
        player.Await<ScreenView>(EScreen.NavigationAuxiliary).Node.Require<TutorialUiAnchorsHolder>().GetAnchor(anchor);

    /// <summary>
    /// Waits for the show task and then for the screens to settle, so that callers measure a bubble
    /// at rest.
    /// </summary>
    private HintPromptView Show(HintPromptControllerInfo info)
    {
        player.WaitFor(Ui.ShowViewAsync(EScreen.HintPrompt, EViewLayer.Prompt, info));
        player.WaitForScreens();
        return player.Await<HintPromptView>(EScreen.HintPrompt);
    }
}
