using Duvo.Game.App.Navigation;
using Duvo.Game.Deck.CardDetails;
using Duvo.Game.Tutorial.Prompts;

namespace Duvo.Tests;

/// <summary>The lessons of the menus after the first battle, as a newcomer meets them who does not do at once what they ask.</summary>
public sealed class HubLessonTests : IDisposable
{
    private readonly World world = new(World.Newcomers);

    /// <summary>
    /// The least opacity at which a shade over the hub's bright pages reads at a glance as "not now", as the shade of a prompt does;
    /// a lighter one leaves the chest and the Deck button looking as ready as the button the lesson asks for.
    /// </summary>
    private const float HeldBack = .65f;

    private static IUIModule Ui => GameEngine.Module<IUIModule>();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// The lesson that sends the player back to battle speaks of the deck's tab bar; a newcomer who opens the clan's area instead
    /// finds it locked, and neither the lesson's words nor its frame stand over that: they come back with the deck, and the lesson
    /// goes on from there.
    /// </summary>
    [Fact]
    public void The_lesson_on_going_back_to_battle_leaves_the_locked_clans_clear_and_comes_back_with_the_deck()
    {
        var guide = Reach("BackHomeTitle");
        var player = guide.Player;
        var words = Localization.Get("General/Tutorial/BackHome");
        var tabs = player.Await<NavigationAuxiliaryView>(EScreen.NavigationAuxiliary).toggles;

        player.Tap(tabs[0]);
        player.Await<ScreenView>(EScreen.ClanLockedScreen);
        player.Run(1);
        Assert.False(player.Shows(words), "the lesson's words stay over the locked clans");
        Assert.False(IsFrameDrawn(), "the lesson's frame stays over the locked clans");

        player.Tap(tabs[3]);
        player.Await<ScreenView>(EScreen.DeckBuildingHeroScreen);
        player.Run(1);
        Assert.True(player.Shows(words), "the lesson's words did not come back with the deck");
        Assert.True(IsFrameDrawn(), "the lesson's frame did not come back with the deck");

        guide.PlayTo(ETutorialMainStep.Training_Battle_1);
    }

    /// <summary>
    /// Put away on the clans' tab, the lesson still waits for what it asked: the tab bar shows the Battle tab there too, and its
    /// press takes the player home to the next lesson.
    /// </summary>
    [Fact]
    public void The_battle_tab_pressed_from_the_locked_clans_is_the_press_that_the_lesson_asked_for()
    {
        var guide = Reach("BackHomeTitle");
        var player = guide.Player;
        var tabs = player.Await<NavigationAuxiliaryView>(EScreen.NavigationAuxiliary).toggles;
        player.Tap(tabs[0]);
        player.Await<ScreenView>(EScreen.ClanLockedScreen);

        player.Tap(tabs[2]);
        player.WaitUntil(() => player.Shows(Localization.Get("General/Tutorial/ConclusionTitle")), seconds: 10, what: "the lesson after going back to battle");
        Assert.Equal(ETutorialMainStep.Conclusion_ScriptedTutorial, guide.Step);
    }

    /// <summary>
    /// The lesson on the deck asks for the tab at the display's foot; the hub's own Deck button, which opens its preview of the deck
    /// in place, is not what it asks for and takes no click while the lesson is up, so the lesson's words stay whole and in sight.
    /// </summary>
    [Fact]
    public void The_lesson_on_the_deck_lets_no_click_through_to_the_hubs_own_deck_button()
    {
        var guide = Reach("DeckClickTitle");
        var player = guide.Player;
        var hub = player.Hub();

        player.TapAt(Pointing.CenterOf(hub.deckPreviewToggle.Node));
        player.Run(1);
        Assert.False(hub.deckPreviewPanel.ActiveInHierarchy, "the hub's own Deck button opened its preview under the lesson");
        Assert.True(player.Shows(Localization.Get("General/Tutorial/DeckClick")), "the lesson went at a click that was not what it asks for");

        guide.PlayTo(ETutorialMainStep.Training_Battle_1);
    }

    /// <summary>
    /// What a menu lesson holds back looks held back: the page under it lies in shade, all but the button it asks for, so that a click
    /// there that does nothing is not a surprise. Both the lesson on the deck, whose button is on the tab bar, and the one that sends the
    /// player to train, whose button is on the page, are seen.
    /// </summary>
    [Theory]
    [InlineData("DeckClickTitle")]
    [InlineData("ConclusionTitle")]
    public void What_a_menu_lesson_holds_back_lies_in_shade_and_the_button_it_asks_for_does_not(string title)
    {
        var guide = Reach(title);
        var player = guide.Player;
        var hints = Ui.GetView<HintPromptView>(EScreen.HintPrompt)!;
        var asked = Ui.GetView<TutorialButtonFocusModalView>(EScreen.TutorialButtonFocusModal)!.fakeButton;
        bool Shaded(RectNode node) => hints.shades.Exists(shade => shade.ActiveInHierarchy && shade.Get<Image>()!.Color.A >= HeldBack
            && shade.WorldRect.Contains(node.WorldRect.Center));

        Assert.True(Shaded((RectNode)player.Hub().deckPreviewToggle.Node), "the hub's own Deck button, which takes no click, lies in full light");
        Assert.False(Shaded(asked), "the button that the lesson asks for lies in shade");
    }

    /// <summary>
    /// While the chest unlocks nothing may lead away from its timer, which the lesson points at: all else, the battle button and the tab
    /// bar too, lies in shade, so that a click on them that does nothing is not a surprise.
    /// </summary>
    [Fact]
    public void While_the_lesson_waits_for_the_chest_all_but_its_timer_lies_in_shade()
    {
        var guide = new Tutoring(world.AddPlayer().LaunchNewInstallation());
        var text = Localization.Get("General/Tutorial/ChestTimerTitle");
        for (var act = 0; !(guide.Player.Shows(text) && Ui.IsViewRevealed(EScreen.HintPrompt)); act++)
        {
            Assert.True(act < 2000, $"the lesson \"{text}\" never came");
            guide.Act();
        }

        guide.Player.WaitForScreens();
        guide.Player.Run(.8);
        var hints = Ui.GetView<HintPromptView>(EScreen.HintPrompt)!;
        var anchors = Ui.GetView<ScreenView>(EScreen.MainHubScreen)!.Node.Get<TutorialUiAnchorsHolder>()!;
        bool Shaded(RectNode node) => hints.shades.Exists(shade => shade.ActiveInHierarchy && shade.Get<Image>()!.Color.A >= HeldBack
            && shade.WorldRect.Contains(node.WorldRect.Center));
        var tabs = guide.Player.Await<NavigationAuxiliaryView>(EScreen.NavigationAuxiliary).toggles;

        Assert.True(Shaded(anchors.GetAnchor(ETutorialUiAnchor.MainMenu_Battle)!), "the battle button, which takes no click, lies in full light");
        Assert.True(Shaded((RectNode)tabs[0].Node), "the tab bar, which takes no click, lies in full light");
        Assert.False(Shaded(anchors.GetAnchor(ETutorialUiAnchor.MainMenu_ChestTimer)!), "the chest's timer lies in shade");
    }

    /// <summary>
    /// The card's "Upgraded!" speaks for itself: the lesson that follows it comes only once it has gone, whether it runs to its end
    /// or a tap cuts it short, and then at once.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_lesson_after_an_upgrade_waits_until_the_cards_show_is_over(bool cutShort)
    {
        var guide = Reach("UpgradeConfirmTitle");
        var player = guide.Player;
        var done = Localization.Get("General/Tutorial/UpgradeDone");
        player.Tap(Ui.GetView<TutorialButtonFocusModalView>(EScreen.TutorialButtonFocusModal)!.fakeButton);

        var details = Ui.GetView<DeckBuildingCardDetailsPromptView>(EScreen.DeckBuildingSpellDetailsPrompt)!;
        player.WaitUntil(() => details.celebration.Node.ActiveSelf, seconds: 5, what: "the card's show");
        if (cutShort)
        {
            player.Run(.8);
            player.Tap(details.celebration);
        }

        // How long the show has been gone, frame by frame, until the lesson's words are drawn.
        double? gone = null;
        for (var waited = 0.0; !player.Shows(done); waited += player.FrameSeconds)
        {
            Assert.True(waited < 8, "the lesson after the upgrade never came");
            player.Step();
            if (!details.celebration.Node.ActiveSelf) gone = (gone ?? -player.FrameSeconds) + player.FrameSeconds;
        }
        Assert.True(gone is not null, "the lesson's words came over the card's \"Upgraded!\"");
        Assert.True(gone < 1, $"the lesson came {gone:0.0} s after the show had gone");
        player.Run(.1);
        Assert.Contains(Localization.Get("General/Tutorial/UpgradeDoneTitle"), player.ShownTexts());
    }

    private Tutoring Reach(string title)
    {
        var guide = new Tutoring(world.AddPlayer().LaunchNewInstallation());
        var text = Localization.Get("General/Tutorial/" + title);
        for (var act = 0; !(guide.Player.Shows(text) && Ui.IsViewRevealed(EScreen.TutorialButtonFocusModal)); act++)
        {
            Assert.True(act < 2000, $"the lesson \"{text}\" never came");
            guide.Act();
        }

        guide.Player.WaitForScreens();
        guide.Player.Run(.8);
        return guide;
    }

    private static bool IsFrameDrawn() =>
        Ui.GetView<TutorialButtonFocusModalView>(EScreen.TutorialButtonFocusModal) is { fakeButton.ActiveInHierarchy: true };
}
