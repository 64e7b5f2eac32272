using Duvo.Game.Tutorial.Prompts;

namespace Duvo.Tests;

/// <summary>
/// A newcomer who clicks what a menu lesson names at the very moment its frame or its words fade in is heard, as a moment later:
/// the lesson holds back only what it would hold back once it stands.
/// </summary>
public sealed class ArrivingLessonTests : IDisposable
{
    private readonly World world = new(World.Newcomers);

    private static IUIModule Ui => GameEngine.Module<IUIModule>();

    public void Dispose() => world.Dispose();

    public enum EArrival
    {
        /// <summary>On the first frame on which the frame over the button is in sight.</summary>
        Frame,

        /// <summary>On the first frame on which the lesson's words are in sight.</summary>
        Words,
    }

    public enum ELesson
    {
        /// <summary>"Start unlocking", on the chest's prompt, which the lesson before opened.</summary>
        StartUnlocking,

        /// <summary>The hub's chest once its timer has run out.</summary>
        Open,

        /// <summary>The Battle tab, which takes the player home from the deck after the upgrade.</summary>
        BattleTab,
    }

    [Theory]
    [InlineData(ELesson.StartUnlocking, EArrival.Frame)]
    [InlineData(ELesson.StartUnlocking, EArrival.Words)]
    [InlineData(ELesson.Open, EArrival.Frame)]
    [InlineData(ELesson.BattleTab, EArrival.Words)]
    public void The_button_that_a_menu_lesson_asks_for_takes_its_click_as_the_lesson_comes(ELesson lesson, EArrival arrival)
    {
        var guide = new Tutoring(world.AddPlayer().LaunchNewInstallation());
        var player = guide.Player;
        var (before, screen, asked) = lesson switch
        {
            ELesson.StartUnlocking => ("ChestClickTitle", EScreen.ChestPreviewPrompt, ETutorialUiAnchor.Button_StartUnlockChest),
            ELesson.Open => ("ChestTimerTitle", EScreen.MainHubScreen, ETutorialUiAnchor.Button_OpenChest),
            _ => ("UpgradeDoneTitle", EScreen.NavigationAuxiliary, ETutorialUiAnchor.MainMenu_Hub),
        };
        Reach(guide, before);
        if (lesson != ELesson.Open)
            player.Tap(Ui.GetView<TutorialButtonFocusModalView>(EScreen.TutorialButtonFocusModal)!.fakeButton);

        // The lesson before has gone; the next comes once the screen of its button stands.
        player.WaitUntil(() => !Ui.IsViewLoaded(EScreen.TutorialButtonFocusModal), seconds: 5, what: "the lesson before to go");
        var coming = arrival == EArrival.Frame ? EScreen.TutorialButtonFocusModal : EScreen.HintPrompt;
        player.WaitUntil(() => Ui.IsViewLoaded(coming) && Ui.IsTransitioning(coming) && Ui.IsViewLoaded(screen), seconds: 300,
            what: "the lesson to begin to come");
        Assert.True(Ui.IsTransitioning(EScreen.TutorialButtonFocusModal), "the lesson's frame stood already: the click came too late to show the fault");

        var button = AnchorOn(screen, asked);
        player.TapAt(Pointing.CenterOf(button));

        switch (lesson)
        {
            case ELesson.StartUnlocking:
                player.WaitUntil(() => GameEngine.Module<IChestModule>().GetChestState(0) == EChestState.Unlocking, seconds: 5,
                    what: "the chest to begin to unlock");
                break;
            case ELesson.Open:
                player.WaitUntil(() => GameEngine.Module<IChestModule>().GetChestState(0) != EChestState.Unlocked, seconds: 5,
                    what: "the chest to open");
                break;
            default:
                player.WaitUntil(() => guide.Step == ETutorialMainStep.Conclusion_ScriptedTutorial, seconds: 5, what: "the way home");
                break;
        }
    }

    private static RectNode AnchorOn(EScreen screen, ETutorialUiAnchor anchor) =>
        Ui.GetView<ScreenView>(screen)!.Node.Require<TutorialUiAnchorsHolder>().GetAnchor(anchor);

    private static void Reach(Tutoring guide, string title)
    {
        var text = Localization.Get("General/Tutorial/" + title);
        for (var act = 0; !(guide.Player.Shows(text) && Ui.IsViewRevealed(EScreen.HintPrompt)); act++)
        {
            Assert.True(act < 2000, $"the lesson \"{text}\" never came");
            guide.Act();
        }

        guide.Player.WaitForScreens();
        guide.Player.Run(.8);
    }
}
