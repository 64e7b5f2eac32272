using Duvo.Content.Tutorial;
using Duvo.Game.Tutorial.Prompts;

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

    /// <summary>
    /// A bubble of the menus asks for a click, and the one that a player gives it often goes to the bar's tab that they were reaching
    /// for: the bubble goes, and the tab takes the click too.
    /// </summary>
    [Fact]
    public void A_click_on_a_tab_while_a_hub_bubble_is_up_puts_the_bubble_away_and_opens_the_tab()
    {
        var player = world.NewPlayer();
        var file = Path.Combine(Application.DataFolder, "Save", "global", TutorialModule.TutorialSaveKey);
        File.WriteAllText(file, $"{{ \"{nameof(TutorialSaveData.contextualDisplayed)}\": 0 }}");
        player.Restart();
        GameEngine.Module<ITutorialModule>().StartContextualTutorial(EContextualTutorial.Quest);
        player.WaitUntil(() => IsUp(), seconds: 10, what: "the bubble");
        player.WaitForScreens();

        player.TapAnchor(EScreen.NavigationAuxiliary, ETutorialUiAnchor.MainMenu_Shop);
        player.WaitUntil(() => !IsUp(), seconds: 5, what: "the bubble to go at the click");
        player.WaitUntil(() => Ui.IsViewRevealed(EScreen.ShopScreen), seconds: 5, what: "the shop that the click on its tab opens");
    }

    /// <summary>
    /// The last words, on trophies, point at the button that counts them, from a box that leaves the hero and her hirelings on the
    /// stage in sight: it stands below the row of BATTLE, and the arrow between the two touches the button and lies on no other.
    /// </summary>
    [Theory]
    [InlineData("en")]
    [InlineData("fr")]
    [InlineData("de")]
    [InlineData("es")]
    public void The_words_on_trophies_point_at_their_button_from_below_the_stage(string language)
    {
        var player = world.NewPlayer(options => options with { Language = language });
        player.Hub();
        player.WaitForScreens();
        var words = TutorialPack.Trophies();
        words.PlayStep(new CompositeTutorialStep());
        player.WaitUntil(() => player.Shows(Localization.Get(words.title)) && !Ui.IsTransitioning(), seconds: 5, what: "the words on trophies");
        player.Run(.5);

        var hub = Ui.GetView<MainHubScreenView>(EScreen.MainHubScreen)!;
        var trophies = hub.Node.Get<TutorialUiAnchorsHolder>()!.GetAnchor(ETutorialUiAnchor.MainMenu_Trophies).WorldRect;
        var narrative = Ui.GetView<NarrativePromptView>(EScreen.NarrativePrompt)!;
        var box = ((RectNode)narrative.CurrentDisplayedSlot!.supportObject).WorldRect;
        // The arrow's art, which fills its box but for the room its bobbing takes.
        var arrow = narrative.arrow.GetAllInChildren<Image>().Single().Node is RectNode art ? art.WorldRect : default;
        var row = ((RectNode)hub.battleSection.Node).WorldRect;

        Assert.True(narrative.arrow.ActiveInHierarchy, "no arrow points at the trophies");
        Assert.True(box.YMax <= row.Y, $"the box {box} reaches up into the row of BATTLE {row} and the stage above");
        Assert.True(arrow.Overlaps(trophies) && arrow.Center.Y < trophies.Center.Y, $"the arrow {arrow} does not touch the trophies' button {trophies} from below");
        Assert.False(arrow.Overlaps(box), $"the arrow {arrow} lies on its box {box}");
        Assert.False(arrow.Overlaps(row), $"the arrow {arrow} lies on BATTLE {row}");
    }

    private static bool IsUp() => Ui.IsViewRevealed(EScreen.HintPrompt) || Ui.IsViewRevealed(EScreen.NarrativePrompt);
}
