/*
 * Plays the tutorial's prompts as a player meets them: story dialogue, instruction card,
 * information pages, training completed, skip offer, welcome, one-button message and narrative
 * box. Tests of a tutorial step start it through Play and hold its task, which tells when the step
 * has ended; the others show the screen or drive its module directly. Game time moves only as a
 * test runs or waits, so the seconds between two clicks decide whether a click comes too early.
 * The complete callbacks that two tests add to are static, so they outlive a single view.
 */
using Duvo.Game.Hub.TopBar;
using Duvo.Content.Tutorial.Prompts;

namespace Duvo.Tests;

public sealed class TutorialPromptTests : IDisposable
{
    private readonly World world = new();
    private readonly Player player;

    public TutorialPromptTests() => player = world.NewPlayer();

    private static IUIModule Ui => GameEngine.Module<IUIModule>();

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_dialogue_moves_on_by_clicks_after_its_least_time_and_closes_a_second_after_its_last_line()
    {
        // Two lines from one speaker and then one from the other cover both moves: going on with
        // the same speaker, and changing over.
        var step = new DisplayStoryDialogTutorialStep
        {
            minDisplayTime = 1,
            steps =
            [
                new() { storySide = StoryStep.EStorySide.Vozidudi, text = "General/Hints/txtMovement" },
                new() { storySide = StoryStep.EStorySide.Vozidudi, text = "General/Hints/txtAttack" },
                new() { storySide = StoryStep.EStorySide.Vudevo, text = "General/Hints/txtEndTurn" },
            ],
        };
        var playing = Play(step);
        var view = player.Await<StoryPromptView>(EScreen.StoryPrompt);
        player.WaitForScreens();
        var (vozidudi, vudevo) = (view.sides[0].controller, view.sides[1].controller);
        Assert.True(player.Shows(Localization.Get("General/Hints/txtMovement")));

        // Too early: the click is not taken.
        player.TapAt(Display.Size / 2);
        player.Run(.2);
        Assert.True(player.Shows(Localization.Get("General/Hints/txtMovement")));

        // With the .2 s already run, this passes the least time of 1 s, so the same click now
        // counts.
        player.Run(1);
        player.TapAt(Display.Size / 2);
        player.Run(.1);
        Assert.True(player.Shows(Localization.Get("General/Hints/txtAttack")));
        Assert.Equal((StoryPromptSide.EDisplayState.Active, StoryPromptSide.EDisplayState.Hidden), (vozidudi.State, vudevo.State));
        // Whoever speaks is moved under talkerHolder; the check after the next line expects the
        // other speaker there instead.
        Assert.Same(view.talkerHolder, vozidudi.Node.Parent);

        player.Run(1.1);
        player.TapAt(Display.Size / 2);
        player.Run(.1);
        Assert.True(player.Shows(Localization.Get("General/Hints/txtEndTurn")));
        Assert.Equal((StoryPromptSide.EDisplayState.Inactive, StoryPromptSide.EDisplayState.Active), (vozidudi.State, vudevo.State));
        Assert.Same(view.talkerHolder, vudevo.Node.Parent);

        // The one who listens keeps no bubble, whose longer line would show from behind the speaker's.
        player.Run(.3);
        Assert.False(player.Shows(Localization.Get("General/Hints/txtAttack")));

        player.Run(1.1);
        player.TapAt(Display.Size / 2);
        player.Run(.5);
        // Half a second after the last click the speaker has gone out but the view is still
        // loaded. The step ends only after its closing delay, hence the wait of up to 3 s.
        Assert.Equal(StoryPromptSide.EDisplayState.Out, vudevo.State);
        Assert.True(Ui.IsViewLoaded(EScreen.StoryPrompt));
        player.WaitFor(playing, seconds: 3);
        Assert.False(Ui.IsViewLoaded(EScreen.StoryPrompt));
    }

    [Theory]
    [InlineData(true, false, 3.0)]
    [InlineData(false, true, 1.0)]
    public void An_instruction_card_closes_after_its_time_or_at_a_click_once_the_least_time_is_over(bool timed, bool skippable, double closesAfter)
    {
        var step = new DisplayVozidudiInstructionTutorialStep
        {
            timedDisplay = timed,
            displayTime = 3,
            allowSkip = skippable,
            minDisplayTime = 1,
            vozidudiInstruction = VozidudiInstructionsPromptView.EInstructionStep.Deck,
            description = "General/Hints/txtCastSpell",
        };
        var playing = Play(step);
        player.Await<VozidudiInstructionsPromptView>(EScreen.VozidudiInstructionsPrompt);
        player.WaitForScreens();
        Assert.True(player.Shows(Localization.Get("General/Hints/txtCastSpell")));

        // This click comes at once and the next .3 s before the limit, at 2.7 s or .7 s; neither
        // may close the card.
        player.TapAt(Display.Size / 2);
        player.Run(closesAfter - .3);
        player.TapAt(Display.Size / 2);
        Assert.True(Ui.IsViewLoaded(EScreen.VozidudiInstructionsPrompt), "it closed before its time");

        // Now .2 s past the limit, at 3.2 s or 1.2 s. The timed card goes by itself; the click
        // after this is what closes the skippable one.
        player.Run(.5);
        player.TapAt(Display.Size / 2);
        player.WaitFor(playing, seconds: 1);
        Assert.False(Ui.IsViewLoaded(EScreen.VozidudiInstructionsPrompt));
    }

    [Fact]
    public void The_information_pages_are_read_forwards_and_the_last_one_lets_the_player_go()
    {
        var info = new FTUETutorialPromptControllerInfo
        {
            informationData = ChoiceScreens.InformationPopups.First(data => data.Type == InformationPopupData.InformationType.FIRST_BATTLE),
        };
        var completed = 0;
        FTUETutorialPromptController.complete += () => completed++;
        Ui.ShowView(EScreen.FTUETutorialPromptView, EViewLayer.Prompt, info);
        var view = player.Await<FTUETutorialPromptView>(EScreen.FTUETutorialPromptView);
        // Both pages must exist and no processing lock may be left before the buttons are read and
        // tapped.
        player.WaitUntil(() => view.Pages.Count == 2 && GameEngine.Module<IProcessingModule>().GetLocksCount() == 0);
        player.WaitForScreens();
        Assert.Equal((1, false, true, false), (view.CurrentPage, view.previousButton.ActiveSelf, view.nextButton.ActiveSelf, view.quitButton.ActiveSelf));

        player.Tap(nameof(FTUETutorialPromptView.nextButton));
        // Pages count from 1. The previous button stays hidden on page 2 as well, so the reading
        // goes forwards only, and quit takes the place of next.
        Assert.Equal((2, false, false, true), (view.CurrentPage, view.previousButton.ActiveSelf, view.nextButton.ActiveSelf, view.quitButton.ActiveSelf));
        Assert.Equal([false, true], view.Pages.Select(page => page.ActiveSelf));

        player.Tap(nameof(FTUETutorialPromptView.quitButton));
        player.WaitForScreens();
        Assert.Equal(1, completed);
        Assert.False(Ui.IsViewLoaded(EScreen.FTUETutorialPromptView));
        // The callback is static: a handler left on it would be called again by a later prompt.
        Assert.Null(FTUETutorialPromptController.complete);
    }

    [Fact]
    public void A_click_while_the_training_completed_prompt_comes_in_does_not_keep_it_from_closing_later_and_the_call_to_click_waits_for_it()
    {
        var completed = 0;
        TrainingCompletedPromptController.complete += () => completed++;
        Ui.ShowView(EScreen.TrainingCompletedPrompt, EViewLayer.Prompt);
        // Two frames are few enough to catch the prompt still coming in, which the next check
        // confirms before the early click is made.
        player.Step(2);
        Assert.True(Ui.IsTransitioning(EScreen.TrainingCompletedPrompt));
        var hint = Ui.GetView<TrainingCompletedPromptView>(EScreen.TrainingCompletedPrompt)!.clickHint!;
        Assert.False(hint.ActiveInHierarchy);
        player.TapAt(Display.Size / 2);
        player.Run(2.5);
        // The early click was neither taken nor kept for later: the prompt is still up, and only
        // now does it ask for a click.
        Assert.True(Ui.IsViewRevealed(EScreen.TrainingCompletedPrompt));
        Assert.True(hint.ActiveInHierarchy);

        player.TapAt(Display.Size / 2);
        player.WaitForScreens();
        Assert.False(Ui.IsViewLoaded(EScreen.TrainingCompletedPrompt));
        Assert.Equal(1, completed);
    }

    [Theory]
    [InlineData(nameof(TutorialSkipPromptView.OnConfirm), "play")]
    [InlineData(nameof(TutorialSkipPromptView.OnSkipped), "skip")]
    public void The_skip_offer_reports_the_choice_and_stays_until_it_is_closed(string button, string expected)
    {
        // Each callback appends its word, so a Back that also reported a choice would show, as in
        // "skipplay", where a plain assignment would hide it.
        var choice = "";
        Ui.ShowView(EScreen.TutorialSkipPrompt, EViewLayer.Prompt, new TutorialSkipPromptControllerInfo
        {
            confirm = () => choice += "play",
            cancel = () => choice += "skip",
        });
        player.WaitForScreens();
        player.Back();
        player.Tap(button);
        player.WaitForScreens();
        Assert.Equal(expected, choice);
        // Reporting the choice does not close the prompt; that is left to whoever showed it.
        Assert.True(Ui.IsViewRevealed(EScreen.TutorialSkipPrompt));
    }

    [Fact]
    public void The_welcome_counts_the_first_vudizura_in_when_confirmed_and_is_shown_only_once()
    {
        var topBar = player.TopBar();
        player.WaitForScreens();
        var shards = GameEngine.Module<IInventoryModule>().HardCurrency;
        // With no shards at all, the count from 0 up to the total below would prove nothing.
        Assert.True(shards > 0);

        var playing = Play(new DisplayWelcomePromptTutorialStep());
        player.WaitUntil(() => Ui.IsViewRevealed(EScreen.PopupPrompt));
        // The inventory already holds the shards, yet the counter reads 0 until the welcome is
        // confirmed.
        Assert.Equal("0", topBar.shardsAnimator.counterTxt.Text);
        player.Tap(Localization.Get("General/Tutorial/btnConfirm"));
        player.WaitFor(playing);
        // Gives the counter time to run up to the full amount.
        player.Run(2);
        Assert.Equal($"{shards}", topBar.shardsAnimator.counterTxt.Text);

        // Nobody taps this time, so the step can only end if it passes without waiting for a
        // confirmation.
        player.WaitFor(Play(new DisplayWelcomePromptTutorialStep()));
        Assert.False(Ui.IsViewLoaded(EScreen.PopupPrompt));
    }

    [Fact]
    public void A_one_button_message_ends_its_step_once_the_button_is_clicked_and_the_popup_has_gone()
    {
        var playing = Play(new DisplayOneButtonPromptTutorialStep { title = "General/Hints/titleEndTurn", message = "General/Hints/txtEndTurn" });
        player.WaitUntil(() => Ui.IsViewRevealed(EScreen.PopupPrompt));
        Assert.True(player.Shows(Localization.Get("General/Hints/txtEndTurn")));
        Assert.False(playing.IsDone);
        player.Tap(Localization.Get("Screens/PopupPrompt/btnConfirm"));
        player.WaitFor(playing);
        // The step's task ends after the popup's closing transition, not at the click itself.
        Assert.False(Ui.IsTransitioning(EScreen.PopupPrompt));
    }

    [Fact]
    public void A_narrative_shows_its_box_on_the_asked_side_with_an_arrow_that_follows_its_target()
    {
        var narratives = GameEngine.Module<INarrativeModule>();
        var topBar = GameEngine.Module<IPlayerInfoDisplayModule>();
        narratives.StartNarrativeSequence();
        narratives.DisplayNarrative("Your chests", "Click a chest to open it.", ENarrativePromptDirection.Down);
        var view = player.Await<NarrativePromptView>(EScreen.NarrativePrompt);
        player.WaitForScreens();
        Assert.True(player.Shows("Click a chest to open it."));
        Assert.Equal(ENarrativePromptDirection.Down, view.CurrentDisplayedSlot?.direction);
        Assert.Equal(EPlayerInfoDisplayState.GreyedOut, topBar.GetDisplayState(EPlayerInfoDisplay.GoldBar));

        var target = player.Await<ScreenView>(EScreen.MainHubScreen).Node.Require<TutorialUiAnchorsHolder>().GetAnchor(ETutorialUiAnchor.MainMenu_Battle);
        // The arrow's resting angle is the reference: Up leaves it as it is, and Down turns it by
        // 180 degrees, with Abs accepting either way round.
        var upright = view.arrow.EulerAngles.Z;
        view.PlaceArrow(ENarrativePromptDirection.Up, new HintPromptHudTargetPositioner(target, Vector2.Zero));
        Assert.Equal(upright, view.arrow.EulerAngles.Z, .1f);
        view.PlaceArrow(ENarrativePromptDirection.Down, new HintPromptHudTargetPositioner(target, new(0, .5f)));
        player.Step(2);
        Assert.Equal(180, Math.Abs(view.arrow.EulerAngles.Z - upright), .1f);
        // The offset of half a height below the target's centre lands on the middle of its lower
        // edge, Max.Y.
        Assert.True(Vector2.Distance(view.arrow.Position.AsVector2(), new(target.WorldRect.Center.X, target.WorldRect.Max.Y)) < 1);

        // Hiding takes the words away at once, with no frame in between. Ending the sequence is
        // what unloads the view and gives the gold bar its colour back.
        view.HideNarrative();
        Assert.False(player.Shows("Click a chest to open it."));
        narratives.EndNarrativeSequence();
        player.WaitForScreens();
        Assert.False(Ui.IsViewLoaded(EScreen.NarrativePrompt));
        Assert.Equal(EPlayerInfoDisplayState.Revealed, topBar.GetDisplayState(EPlayerInfoDisplay.GoldBar));
    }

    /// <summary>
    /// Runs one step as the only member of a composite, and returns the task that is done when the
    /// step ends.
    /// </summary>
    private TaskHandle Play(BaseTutorialStep step)
    {
        player.Focus();
        return step.PlayStep(new CompositeTutorialStep { Steps = [step] });
    }
}
