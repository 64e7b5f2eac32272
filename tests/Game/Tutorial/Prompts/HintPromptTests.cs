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

        Assert.Equal([side], view.prompts.Where(prompt => prompt.Node.ActiveInHierarchy).Select(prompt => prompt.anchor));
        Assert.True(player.Shows("Follow the arrow"));
        Assert.Equal(tapToContinue, view.prompts.Single(prompt => prompt.anchor == side).tapToContinue.ActiveSelf);
        Assert.Equal(EPlayerInfoDisplayState.GreyedOut, GameEngine.Module<IPlayerInfoDisplayModule>().GetDisplayState(EPlayerInfoDisplay.GoldBar));

        player.Back();
        player.WaitForScreens();
        Assert.True(Ui.IsViewRevealed(EScreen.HintPrompt));
    }

    [Fact]
    public void A_bubble_on_a_piece_of_the_interface_follows_it_and_stays_put_while_it_is_hidden()
    {
        var target = player.Await<ScreenView>(EScreen.NavigationAuxiliary).Node.Require<TutorialUiAnchorsHolder>()
            .GetAnchor(ETutorialUiAnchor.MainMenu_Shop);
        var view = Show(new HintPromptControllerInfo(
            HintPromptControllerInfo.EHintSide.BottomFloat, "", "The shop", new HintPromptHudTargetPositioner(target, new(.5f, 0))));
        var bubble = view.prompts.Single(prompt => prompt.Node.ActiveInHierarchy).Rect;
        var edge = new Vector2(target.WorldRect.Max.X, target.WorldRect.Center.Y);
        Assert.True(Vector2.Distance(bubble.Position.AsVector2(), edge) < 1, $"{bubble.Position} {edge} {target.WorldRect}");

        target.SetActive(false);
        target.AnchoredPosition += new Vector2(0, 300);
        player.Step(2);
        Assert.True(Vector2.Distance(bubble.Position.AsVector2(), edge) < 1, $"{bubble.Position} {edge} {target.WorldRect}");

        target.SetActive(true);
        player.Step(2);
        edge = new Vector2(target.WorldRect.Max.X, target.WorldRect.Center.Y);
        Assert.True(Vector2.Distance(bubble.Position.AsVector2(), edge) < 1);
    }

    private HintPromptView Show(HintPromptControllerInfo info)
    {
        player.WaitFor(Ui.ShowViewAsync(EScreen.HintPrompt, EViewLayer.Prompt, info));
        player.WaitForScreens();
        return player.Await<HintPromptView>(EScreen.HintPrompt);
    }
}
