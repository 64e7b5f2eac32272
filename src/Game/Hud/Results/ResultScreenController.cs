/*
 * Sets up the result screen, shows the outcome and the rewards, and leads back to the menu.
 * Initialize_Internal wires the view's events and, if a winner was sent, calls ShowOutcome, which
 * picks the tracking step, placement, ending text and animation. Rewards arrive separately through
 * OnEndGameResultReceive, at once or later by event. The done button asks for the result if none
 * has come yet, and the video button runs a coroutine that can pay out extra coins.
 */
using Duvo.Game.Match.Results;

namespace Duvo.Game.Hud.Results;

/// <summary>Closes a match: who won, what it brought, and the way back to the menu.</summary>
public sealed class ResultScreenController : ScreenController<ResultScreenView>
{
    private const string VideoProcessingKey = "TapjoyProcess";
    private const string Terms = "Screens/ResultScreen/";

    /// <summary>
    /// Also set by the done button, so that a second press does not force another update.
    /// </summary>
    private bool resultsWereReceiced;

    private static IGameResultModule Results => GamePlayEngine.Module<IGameResultModule>();
    private static ETutorialMainStep MainStep => InMatch.Tutorial.CurrentMainStep;
    private static ITapjoyModule Offerwall => GameEngine.Module<ITapjoyModule>();

    protected override IEnumerator Initialize_Internal()
    {
        MatchAnalytics.Track(new AnalyticPageViewEvent("PV_Result_Screen"));
        if (MainStep <= ETutorialMainStep.Conclusion_ScriptedTutorial)
            MatchAnalytics.TrackTutorial(ETutorialStepAnalytic.TutorialResultScreen);

        View.battleType = InMatch.Tutorial.GetBattleType();
        var results = Results;
        // A result that came before this screen subscribed is read from the module here; later
        // ones come through the event.
        if (results.EndGameResult is { } update) OnEndGameResultReceive(update);
        results.EndGameResultReceive += OnEndGameResultReceive;
        OnClosed(() => results.EndGameResultReceive -= OnEndGameResultReceive);

        View.DoneButtonClicked += ScreenOnDoneButtonClicked;
        View.tapjoyClicked += () => StartTask(UnlockWithVideoRoutine(Offerwall));
        View.UpdateTierIcon(InMatch.Databases.Tier[GameEngine.Module<IAccountModule>().CurrentTier].LowResIconId);
        View.player.SetupPlayerData(PlayerSheet.Local);
        View.opponent.SetupPlayerData(PlayerSheet.Remote);
        View.player.AbilityClicked += ShowAbility;
        View.opponent.AbilityClicked += ShowAbility;

        // Without a ResultScreenControllerInfo there is no winner to judge by, so ShowOutcome is
        // skipped, while the rewards and the done button are already wired.
        if (controllerInfo is ResultScreenControllerInfo info) ShowOutcome(isVictory: info.Winner == InMatch.Players.LocalPlayerId);
        else Log.Warning("Result Screen: no winner information was sent.");

        GameEngine.Module<IMusicModule>().FadeVolume(View.lowerMusicVolume, View.lowerMusicFadeDuration);
        // Nothing is awaited, but the yield break makes this method an iterator, so the lines
        // above run only once it is stepped.
        yield break;
    }

    /// <summary>What one of the two heroes' abilities does, to read: nothing can be equipped or bought from here.</summary>
    private void ShowAbility(AbilityDefinition ability) => uiModule.ShowView(EScreen.DeckBuildingAbilityDetailsPrompt, EViewLayer.Prompt,
        new DeckBuildingAbilityDetailsPromptControllerInfo { ability = ability, displaySimplifiedInformation = true });

    /// <summary>An ability read here does not stay open over the hub that the result leads to.</summary>
    protected override void OnDestroy_Internal()
    {
        if (uiModule.IsViewLoaded(EScreen.DeckBuildingAbilityDetailsPrompt)) uiModule.CloseView(EScreen.DeckBuildingAbilityDetailsPrompt);
    }

    /// <summary>
    /// Looks up by tutorial step and outcome which analytics step to record and which offerwall
    /// placement to request. A null step records nothing, and pairs not listed fall to NONE, which
    /// requests nothing: a lost FirstGame, for one, does neither.
    /// </summary>
    private static (ETutorialStepAnalytic? Step, EPlacement Placement) FollowUp(bool isVictory) => (MainStep, isVictory) switch
    {
        (ETutorialMainStep.FirstGame or ETutorialMainStep.UnlockChest, true) => (null, EPlacement.TUTORIAL_RESULT_SCREEN),
        (ETutorialMainStep.Training_Battle_1, true) =>
            (ETutorialStepAnalytic.TrainingBattle01Completev2, EPlacement.TRAINING01_RESULT_SCREEN_WIN),
        (ETutorialMainStep.Training_Battle_2, true) =>
            (ETutorialStepAnalytic.TrainingBattle02Completev2, EPlacement.TRAINING02_RESULT_SCREEN_WIN),
        (ETutorialMainStep.Training_Battle_3, true) =>
            (ETutorialStepAnalytic.TrainingBattle03Completev2, EPlacement.TRAINING03_RESULT_SCREEN_WIN),
        (ETutorialMainStep.Training_Battle_1, false) =>
            (ETutorialStepAnalytic.TrainingBattle01Loss, EPlacement.TRAINING01_RESULT_SCREEN_LOSE),
        (ETutorialMainStep.Training_Battle_2, false) =>
            (ETutorialStepAnalytic.TrainingBattle02Loss, EPlacement.TRAINING02_RESULT_SCREEN_LOSE),
        (ETutorialMainStep.Training_Battle_3, false) =>
            (ETutorialStepAnalytic.TrainingBattle03Loss, EPlacement.TRAINING03_RESULT_SCREEN_LOSE),
        (ETutorialMainStep.TutorialCompleted, true) => (null, EPlacement.RANKED_BATTLE_RESULT_SCREEN_WIN),
        (ETutorialMainStep.TutorialCompleted, false) => (null, EPlacement.RANKED_BATTLE_RESULT_SCREEN_LOSE),
        _ => (null, EPlacement.NONE),
    };

    private void ShowOutcome(bool isVictory)
    {
        // The video button needs the tutorial completed, a video to watch and, on the next line, a
        // win.
        var offersVideo = MainStep == ETutorialMainStep.TutorialCompleted && Offerwall.CanWatchVideos(EPlacement.DOUBLE_COIN);
        View.tapjoyButton.SetActive(isVictory && offersVideo);
        if (isVictory) LastMatch.WasJustWon = true;

        var (step, placement) = FollowUp(isVictory);
        if (step is { } reached) MatchAnalytics.TrackTutorial(reached);
        if (placement != EPlacement.NONE) Offerwall.RequestContentAndShow(placement);
        View.ShowEnding(Ending(GamePlayEngine.Module<IGameFlowModule>().EndCondition, isVictory) is { } term ? Localization.Get(term) : "");
        View.StartResultAnimation(isVictory);
    }

    /// <summary>The words for an ending, said from this player's side; none for one that the room has not named.</summary>
    private static string? Ending(EEndGameCondition condition, bool isVictory) => condition switch
    {
        EEndGameCondition.KillHero => Terms + (isVictory ? "txtEndKillWin" : "txtEndKillLoss"),
        EEndGameCondition.PortalRush => Terms + (isVictory ? "txtEndPortalWin" : "txtEndPortalLoss"),
        EEndGameCondition.Forfeit => Terms + (isVictory ? "txtEndForfeitWin" : "txtEndForfeitLoss"),
        EEndGameCondition.Disconnected => Terms + (isVictory ? "txtEndLeftWin" : "txtEndLeftLoss"),
        _ => null,
    };

    private void OnEndGameResultReceive(EndOfGamePlayerUpdate update)
    {
        resultsWereReceiced = true;
        View.UpdateRewards(ResultScreenRewardVisualData.Of(update));
    }

    private void ScreenOnDoneButtonClicked()
    {
        if (!resultsWereReceiced) Results.ForceUpdateEndGameResult();
        resultsWereReceiced = true;
        GameEngine.Module<IAppTransitionModule>().GoToMenu();
    }

    /// <summary>
    /// Hides the button before anything else, so that the offer is not taken twice while this runs.
    /// </summary>
    private IEnumerator UnlockWithVideoRoutine(ITapjoyModule offerwall)
    {
        var processing = GameEngine.Module<IProcessingModule>();
        var (isOver, reward) = (false, default(TapjoyDoubleCoinResponse));
        // A prize of another type, or none at all, becomes null through the cast, so the wait
        // below ends but nothing is paid.
        void OnVideoComplete(bool watched, object? prize) => (isOver, reward) = (true, prize as TapjoyDoubleCoinResponse);

        View.tapjoyButton.SetActive(false);
        processing.AddProcessing(VideoProcessingKey);
        // Subscribed before the content is requested, so that a completion raised during the
        // request is not missed.
        offerwall.OnVideoCompleteWithReward += OnVideoComplete;
        // Asked again, as the answer may have changed since the button was shown. If no video can
        // be watched, reward stays null and the routine goes on to its clean-up without waiting.
        if (offerwall.CanWatchVideos(EPlacement.DOUBLE_COIN))
        {
            offerwall.RequestContentAndShow(EPlacement.DOUBLE_COIN);
            yield return Wait.Until(() => isOver);
        }

        offerwall.OnVideoCompleteWithReward -= OnVideoComplete;
        if (reward is not null)
        {
            // The record counts the doubled total, of which the match has paid one half already.
            GameEngine.Module<IInventoryModule>().SoftCurrency += reward.coins / 2;
            // The view is told what was added, not the doubled total: a response of 200 coins
            // gives 100 here and in the inventory.
            View.OnTapjoyRewarded(reward.coins / 2);
        }

        // The processing key is held until this preload has ended, so it covers the whole routine
        // and not just the video.
        yield return offerwall.PreloadPlacements(false, EPlacement.DOUBLE_COIN);
        processing.RemoveProcessing(VideoProcessingKey);
    }
}
