namespace Duvo.Tests;

/// <summary>The short lessons that come up over the menus the first time a player meets what they speak of.</summary>
public sealed class HubBubbleTests : IDisposable
{
    private readonly World world = new();

    private static IUIModule Ui => GameEngine.Module<IUIModule>();

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(EContextualTutorial.Quest)]
    [InlineData(EContextualTutorial.Deck)]
    [InlineData(EContextualTutorial.OpenChest)]
    [InlineData(EContextualTutorial.UnlockAndOpenChest)]
    public void Each_hub_bubble_says_how_to_go_on_and_stays_until_that_click(EContextualTutorial context)
    {
        // As on an installation that has shown none of them yet.
        var player = world.NewPlayer();
        var file = Path.Combine(Application.DataFolder, "Save", "global", TutorialModule.TutorialSaveKey);
        File.WriteAllText(file, $"{{ \"{nameof(TutorialSaveData.contextualDisplayed)}\": 0 }}");
        player.Restart();

        GameEngine.Module<ITutorialModule>().StartContextualTutorial(context);
        player.WaitUntil(() => IsUp(), seconds: 10, what: "the bubble");
        player.WaitForScreens();

        // A newcomer who reads slowly still finds the words, and what to do next, where they were.
        player.Run(15);
        Assert.True(IsUp(), "the bubble went by itself");
        Assert.True(player.Shows(Localization.Get("General/Hints/txtClickToContinue")), "the bubble does not say how to go on");

        player.TapAt(Display.Size / 2);
        player.WaitUntil(() => !IsUp(), seconds: 5, what: "the bubble to go at the click");
    }

    private static bool IsUp() => Ui.IsViewRevealed(EScreen.HintPrompt) || Ui.IsViewRevealed(EScreen.NarrativePrompt);
}
