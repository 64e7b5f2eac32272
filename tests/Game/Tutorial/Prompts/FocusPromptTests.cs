/*
 * Exercises the tutorial's prompts that point at a control: the fake button laid over a real one,
 * the lone arrow and the blocker that takes all clicks. A simulated player is brought to the hub
 * first; most tests then call Focus, which opens the modal over a target and makes both the modal
 * and the real button write to one shared list. Taps, holds and changes of screen follow, and the
 * tests judge them by that list, by which screens are up and by whether the frame and arrow are
 * drawn.
 */
using Duvo.Game.Tutorial.Steps;

namespace Duvo.Tests;

public sealed class FocusPromptTests : IDisposable
{
    private readonly World world = new();
    private readonly Player player;
    /// <summary>
    /// What the listeners attached in Focus reported, in order. xUnit builds a new instance for
    /// each test case, so entries do not carry over; within a test nothing clears the list.
    /// </summary>
    private readonly List<string> heard = [];

    public FocusPromptTests()
    {
        player = world.NewPlayer();
        player.Hub();
        player.WaitForScreens();
    }

    private static IUIModule Ui => GameEngine.Module<IUIModule>();

    /// <summary>
    /// Looked up anew at each read. This is the anchor in the tab bar, and the tests take the
    /// button itself from its children.
    /// </summary>
    private RectNode DeckTab => player.Await<ScreenView>(EScreen.NavigationAuxiliary).Node.Require<TutorialUiAnchorsHolder>()
        .GetAnchor(ETutorialUiAnchor.MainMenu_DeckBuilding);

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_click_on_the_fake_button_is_reported_and_then_clicks_the_real_button_under_it()
    {
        var view = Focus(TutorialButtonFocusModalControllerInfo.EPressType.Default);
        Assert.True(Vector2.Distance(view.fakeButton.WorldRect.Center, DeckTab.WorldRect.Center) < 1, "the fake button is not over the real one");

        player.Tap(view.fakeButton);
        // The whole list is compared, so a second report, or a long press passed on by a plain
        // tap, would fail here too.
        Assert.Equal(["onClick"], heard);
        var tab = (UToggleButton)DeckTab.GetInChildren<UButton>()!;
        Assert.True(tab.ToggledOn, "the real tab was not clicked");
        player.WaitUntil(() => Ui.IsViewRevealed(EScreen.DeckBuildingHeroScreen), seconds: 10);
    }

    [Fact]
    public void A_press_lesson_counts_only_a_press_that_the_real_button_takes()
    {
        var step = new PressButtonTutorialStep
        {
            screen = EScreen.NavigationAuxiliary,
            buttonTag = ETutorialUiAnchor.MainMenu_DeckBuilding,
            arrowDirection = ENarrativePromptDirection.Down,
        };
        // The step is played directly, inside a composite that holds it alone, so the lesson's end
        // depends on this one press.
        var lesson = step.PlayStep(new CompositeTutorialStep { Steps = [step] });
        var view = player.Await<TutorialButtonFocusModalView>(EScreen.TutorialButtonFocusModal);
        var tab = DeckTab.GetInChildren<UButton>()!;

        tab.Interactable = false;
        player.Tap(view.fakeButton);
        player.Run(1);
        Assert.False(lesson.IsDone, "a press that the tab refused was counted");

        // The same view is tapped again: the refused press must have left both the lesson and its
        // frame in place.
        tab.Interactable = true;
        player.Tap(view.fakeButton);
        player.WaitFor(lesson);
        player.WaitUntil(() => Ui.IsViewRevealed(EScreen.DeckBuildingHeroScreen), seconds: 10);
    }

    [Fact]
    public void A_long_press_counts_only_once_it_has_lasted_a_second_and_only_over_the_fake_button()
    {
        var view = Focus(TutorialButtonFocusModalControllerInfo.EPressType.LongPress);

        // Neither attempt may count. The tap is too short; the hold lasts .6 + .6 = 1.2 s in all,
        // but the pointer leaves the button for the middle of the display after the first .6 s.
        // The wait after the release would show a timer that had kept running.
        player.Tap(view.fakeButton);
        player.Hold(view.fakeButton, .6);
        player.Send(InputEvent.PointerMove(Display.Size / 2));
        player.Run(.6);
        player.Release();
        player.Run(1.2);
        Assert.Empty(heard);

        // Both reports are due while the pointer is still down, the real button's own before the
        // modal's.
        player.Hold(view.fakeButton, 1.1);
        Assert.Equal(["long press", "onClick"], heard);
        // Letting go must not turn the finished long press into a click as well, which would open
        // the deck.
        player.Release();
        player.WaitForScreens();
        Assert.False(Ui.IsViewLoaded(EScreen.DeckBuildingHeroScreen), "a long press also clicked the real button");
    }

    [Fact]
    public void The_blocker_takes_every_click_and_greys_out_the_top_bar_while_it_is_up()
    {
        var topBar = GameEngine.Module<IPlayerInfoDisplayModule>();
        player.WaitFor(Ui.ShowViewAsync(EScreen.TutorialBlockerPrompt, EViewLayer.Prompt));
        player.WaitForScreens();
        Assert.Equal(EPlayerInfoDisplayState.GreyedOut, topBar.GetDisplayState(EPlayerInfoDisplay.ShardsBar));

        // Aimed at a place on the display, since the blocker and not the tab should take the
        // click. Going back must not close the blocker either.
        player.TapAt(Pointing.CenterOf(DeckTab));
        player.Back();
        player.WaitForScreens();
        Assert.False(Ui.IsViewLoaded(EScreen.DeckBuildingHeroScreen));
        Assert.True(Ui.IsViewRevealed(EScreen.TutorialBlockerPrompt));

        Ui.CloseView(EScreen.TutorialBlockerPrompt);
        player.WaitForScreens();
        Assert.Equal(EPlayerInfoDisplayState.Revealed, topBar.GetDisplayState(EPlayerInfoDisplay.ShardsBar));
    }

    [Fact]
    public void The_lone_arrow_sits_at_a_fraction_of_its_reference_and_points_the_way_it_is_told()
    {
        player.WaitFor(Ui.ShowViewAsync(EScreen.TutorialArrowFocusPrompt, EViewLayer.Prompt));
        var view = player.Await<TutorialArrowFocusPromptView>(EScreen.TutorialArrowFocusPrompt);
        var tab = DeckTab.WorldRect;

        view.PlaceArrow(DeckTab, ENarrativePromptDirection.Down, Vector2.Zero);
        Assert.True(Vector2.Distance(view.arrow.Position.AsVector2(), tab.Center) < 1);
        // The offset is a share of the reference's size, counted from its centre: for a tab 200
        // wide, .5 moves the arrow 100 to the right, onto the edge.
        view.PlaceArrow(DeckTab, ENarrativePromptDirection.Up, new(.5f, 0));
        Assert.True(Vector2.Distance(view.arrow.Position.AsVector2(), new(tab.Max.X, tab.Center.Y)) < 1);
        Assert.Equal(180, view.arrow.EulerAngles.Z, .1f);
        Assert.True(view.arrow.ActiveSelf);
    }

    [Theory]
    [InlineData(.9f, true)]
    [InlineData(float.NaN, false)]
    public void The_fake_buttons_arrow_shows_unless_its_offset_asks_for_none_and_the_click_goes_through_either_way(float height, bool hasArrow)
    {
        // The height becomes the offset's y; NaN there means no arrow, while the frame still shows
        // and takes the tap.
        var view = Focus(TutorialButtonFocusModalControllerInfo.EPressType.Default, new(0, height));
        Assert.Equal(hasArrow, view.arrow.ActiveInHierarchy);

        player.Tap(view.fakeButton);
        Assert.Equal(["onClick"], heard);
    }

    [Fact]
    public void The_frame_hand_and_arrow_go_while_the_chest_opening_lies_over_their_button_and_come_back_after()
    {
        var view = Focus(TutorialButtonFocusModalControllerInfo.EPressType.Default);
        Assert.True(view.fakeButton.ActiveInHierarchy && view.arrow.ActiveInHierarchy, "the frame is not up over its own screen");

        player.Give(CurrencyType.SUN_GEM, 5);
        var opening = GameEngine.Module<IChestModule>().OpenChest(ChestSubtype.DARAZIZ, -1);
        // The result's data is read only once the task is done.
        player.WaitUntil(() => opening.task.IsDone, what: "the chest's opening");
        GameEngine.Module<IOpenLootFlowModule>().OpenLoot(opening.data!.items, EScreen.MainHubScreen).Execute(waitForScreenDestroy: true);
        player.WaitUntil(() => Ui.IsViewRevealed(EScreen.ChestOpeningPrompt));
        // The frame and arrow get two frames to follow the change of screen.
        player.Step(2);
        Assert.False(view.fakeButton.ActiveInHierarchy, "the frame and its hand are drawn over the chest's opening");
        Assert.False(view.arrow.ActiveInHierarchy, "the arrow is drawn over the chest's opening");

        player.TapThroughChest();
        player.WaitForScreens();
        player.Step(2);
        Assert.True(view.fakeButton.ActiveInHierarchy && view.arrow.ActiveInHierarchy, "the frame did not come back with its button");
        player.Tap(view.fakeButton);
        // A single entry also shows that none of the taps that went through the chest was reported
        // as a press of the button.
        Assert.Equal(["onClick"], heard);
    }

    [Fact]
    public void No_empty_frame_is_left_on_the_locked_clan_screen_when_its_button_is_on_the_hub()
    {
        // This target belongs to the hub and not to the tab bar, so going to the clan takes the
        // button away from under its frame.
        var training = player.Hub().Node.Require<TutorialUiAnchorsHolder>().GetAnchor(ETutorialUiAnchor.MainMenu_Battle);
        var view = Focus(TutorialButtonFocusModalControllerInfo.EPressType.Default, target: training);
        Assert.True(view.fakeButton.ActiveInHierarchy, "the frame is not up over the hub");

        player.Tap(Localization.Get("Screens/Navigation/Clan"));
        player.WaitUntil(() => !Ui.IsViewRevealed(EScreen.MainHubScreen), what: "the hub to make way for the clan");
        player.WaitForScreens();
        player.Step(2);
        Assert.False(view.fakeButton.ActiveInHierarchy, "a frame stands on the clan screen with nothing under it");
        Assert.False(view.arrow.ActiveInHierarchy, "an arrow points at nothing on the clan screen");
    }

    /// <summary>
    /// Opens the modal and returns its view once the screens have settled. Without a target it
    /// stands over the deck tab, and without an offset its arrow sits .9 of the target's height
    /// from the centre.
    /// </summary>
    private TutorialButtonFocusModalView Focus(TutorialButtonFocusModalControllerInfo.EPressType press, Vector2? arrowAt = null, RectNode? target = null)
    {
        target ??= DeckTab;
        var button = target.GetInChildren<UButton>() ?? target.Require<UButton>();
        // Attached to the real button, so this entry proves that the press reached it, whereas
        // "onClick" comes from the modal.
        button.OnLongPress.AddListener(() => heard.Add("long press"));
        Ui.ShowView(EScreen.TutorialButtonFocusModal, EViewLayer.Modal, new TutorialButtonFocusModalControllerInfo
        {
            buttonParent = target,
            buttonToClick = button,
            onClick = () => heard.Add("onClick"),
            arrowDirection = ENarrativePromptDirection.Down,
            pressType = press,
            positioner = new HintPromptHudTargetPositioner(target, arrowAt ?? new(0, .9f)),
        });
        var view = player.Await<TutorialButtonFocusModalView>(EScreen.TutorialButtonFocusModal);
        player.WaitForScreens();
        player.Step(4);
        return view;
    }
}
