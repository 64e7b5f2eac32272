using Duvo.Game.Deck.CardDetails;

namespace Duvo.Tests;

/// <summary>
/// A lesson of the menus that asks for a button inside a prompt, when the player closes the prompt instead: the lesson does not wait
/// with nothing on screen for the prompt to come back by chance; it points at the button that opens it again.
/// </summary>
public sealed class ClosedLessonPromptTests : IDisposable
{
    private readonly World world = new(World.Newcomers);

    private static IUIModule Ui => GameEngine.Module<IUIModule>();

    public void Dispose() => world.Dispose();

    [Fact]
    public void Closing_the_chest_with_its_X_while_the_lesson_asks_to_unlock_it_brings_the_lesson_back_to_the_chest_button()
    {
        var guide = new Tutoring(world.AddPlayer().LaunchNewInstallation());
        guide.PlayTo(ETutorialMainStep.UnlockChest);
        var player = guide.Player;
        ActUntil(guide, () => IsFramed(EScreen.ChestPreviewPrompt, ETutorialUiAnchor.Button_StartUnlockChest), "the lesson to frame the chest's start button");

        player.Tap(Ui.GetView<ScreenView>(EScreen.ChestPreviewPrompt)!.Node.FindDeep("Close")!);
        player.WaitUntil(() => !Ui.IsViewLoaded(EScreen.ChestPreviewPrompt) && !Ui.IsTransitioning(), seconds: 3, what: "the chest to close");
        player.WaitUntil(() => IsFramed(EScreen.MainHubScreen, ETutorialUiAnchor.Button_OpenChest), seconds: 3,
            what: "the lesson to point at the chest again, which opens it");

        // Its press opens the chest again, and the lesson asks for the start button as before.
        ActUntil(guide, () => IsFramed(EScreen.ChestPreviewPrompt, ETutorialUiAnchor.Button_StartUnlockChest), "the lesson to frame the start button again");
        Assert.Equal(ETutorialMainStep.UnlockChest, guide.Step);
    }

    [Fact]
    public void Closing_the_upgraded_card_by_a_click_beside_it_while_the_lesson_asks_for_its_X_moves_the_lesson_on()
    {
        var guide = new Tutoring(world.AddPlayer().LaunchNewInstallation());
        guide.PlayTo(ETutorialMainStep.UpgradeCard);
        var player = guide.Player;
        ActUntil(guide, () => IsFramed(EScreen.DeckBuildingSpellDetailsPrompt, ETutorialUiAnchor.DeckBuildingSpellClose), "the lesson to frame the card's X");

        // Beside the card, in the widest of the gaps that the dialog leaves above and below it.
        var view = Ui.GetView<DeckBuildingSpellDetailsPromptView>(EScreen.DeckBuildingSpellDetailsPrompt)!;
        var (dialog, around) = (((RectNode)view.Node.FindDeep("Dialog")!).WorldRect, ((RectNode)view.blockerCloseButton.Node).WorldRect);
        var beside = dialog.Y - around.Y > around.YMax - dialog.YMax ? (around.Y + dialog.Y) / 2 : (dialog.YMax + around.YMax) / 2;
        player.TapAt(UiSpace.ToScreen(new Vector2(dialog.Center.X, beside)));
        player.WaitUntil(() => !Ui.IsViewLoaded(EScreen.DeckBuildingSpellDetailsPrompt) && !Ui.IsTransitioning(), seconds: 3, what: "the card to close");
        player.WaitUntil(() => IsFramed(EScreen.NavigationAuxiliary, ETutorialUiAnchor.MainMenu_Hub), seconds: 3,
            what: "the lesson to go on to the way back home");
    }

    /// <summary>The button-focus frame stands on that button of that screen.</summary>
    private static bool IsFramed(EScreen screen, ETutorialUiAnchor anchor)
    {
        if (!Ui.IsViewRevealed(EScreen.TutorialButtonFocusModal) || Ui.IsTransitioning() || !Ui.IsViewRevealed(screen)
            || Ui.GetView<TutorialButtonFocusModalView>(EScreen.TutorialButtonFocusModal) is not { fakeButton: RectNode { ActiveInHierarchy: true } frame })
            return false;

        return Ui.GetView<ScreenView>(screen)?.Node.Get<TutorialUiAnchorsHolder>()?.GetAnchor(anchor) is { } button && button.WorldRect.Contains(frame.WorldRect.Center);
    }

    private static void ActUntil(Tutoring guide, Func<bool> done, string what)
    {
        for (var acts = 0; !done(); acts++)
        {
            Assert.True(acts < 300, $"no {what}: {string.Join("; ", guide.Done.TakeLast(8))}");
            guide.Act();
        }
    }
}
