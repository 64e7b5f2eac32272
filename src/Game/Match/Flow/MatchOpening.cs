/*
 * Runs one of three openings as a task, chosen by the battle type, and ends it by calling
 * CompleteSetup on GameFlowModule, which creates the running match. A ranked match gets there
 * straight after its intro. A training or tutorial battle first waits for OnTutorialReady, then
 * checks that the match can still go on. Dispose stops the task and takes down the popup about the
 * opponent.
 */
using Duvo.Game.Platform.Rooms;

namespace Duvo.Game.Match.Flow;

/// <summary>What is shown between the set board and the first turn: the intro, and in the tutorial whatever it has to say.</summary>
internal sealed class MatchOpening(GameFlowModule flow) : IDisposable
{
    private readonly IPlayerModule players = GamePlayEngine.Module<IPlayerModule>();
    private TaskHandle? task;
    private int? waitingPopup;
    private bool isTutorialReady;

    public bool IsPlaying => task is { IsDone: false };

    public void Start() => task = GamePlayEngine.TaskRunner(InMatch.Tutorial.GetBattleType() switch
    {
        EBattleType.Tutorial => StartTutorial(),
        EBattleType.Training => StartTraining(),
        _ => StartRanked(),
    });

    public void OnTutorialReady() => isTutorialReady = true;

    /// <summary>
    /// Clearing the id makes a repeated call do nothing, which is needed because the start of a
    /// turn, the game-over sequence and Dispose can each call this.
    /// </summary>
    public void RemoveWaitingForOpponentPopup()
    {
        if (waitingPopup is { } id)
            InfoPopup.HidePopup(id);

        waitingPopup = null;
    }

    public void Dispose()
    {
        task?.Stop();
        RemoveWaitingForOpponentPopup();
    }

    private static IEnumerator PlayIntro()
    {
        yield return GamePlayEngine.Module<IMatchSequences>().PlayIntroduction();
    }

    private IEnumerator StartRanked()
    {
        yield return PlayIntro();
        CompleteSetup();
    }

    private IEnumerator StartTraining()
    {
        yield return PlayIntro();
        InMatch.Tutorial.PlayTrainingIntroTutorial();
        yield return Wait.Until(() => isTutorialReady);
        // The wait above has no time limit, so the connection may have gone meanwhile. Then no
        // GameFlow is created, and the match ends as cancelled with the remote player named as
        // winner.
        if (flow.AppState.HasFlag(GamePlayEngine.AppState.HasConnection))
        {
            CompleteSetup();
            if (GamePlayEngine.HasModule<IActionSuggestionModule>())
                GamePlayEngine.Module<IActionSuggestionModule>().ToggleActionSuggestion(true);
        }
        else
        {
            yield return InMatch.Tutorial.StopTutorial();
            flow.GameOver(players.RemotePlayerId, EEndGameCondition.MatchCanceled);
        }
    }

    private IEnumerator StartTutorial()
    {
        var camera = GamePlayEngine.Module<IMatchCamera>();
        camera.ResetZoom();
        camera.ScrollTo(GamePlayEngine.Module<IMapModule>().MapLayout.Center, instant: true);

        var ui = GameEngine.Module<IUIModule>();
        yield return Wait.While(ui.IsTransitioning);
        yield return ui.ShowViewAsync(EScreen.TutorialBlockerPrompt, EViewLayer.Prompt);
        yield return ui.ShowViewAsync(EScreen.HudScreen, EViewLayer.Main);
        yield return InMatch.Tutorial.NotifyTutorialEvent(ETutorialEvent.GameLoaded);
        yield return Wait.Until(() => isTutorialReady);
        if (!GamePlayEngine.GameIsOver && RoomClient.Current.InRoom)
        {
            flow.CompleteSetup();
            yield break;
        }

        GamePlayEngine.IsInGame = false;
        // Started as a task of its own: Dispose stops only the one held in the task field.
        GamePlayEngine.TaskRunner(InMatch.Tutorial.OnTutorialInterrupted());
    }

    private void CompleteSetup()
    {
        // This creates the GameFlow and reports readiness before the remote player is checked. If
        // that player is not ready yet, the popup stays up until the first turn begins or the
        // match ends.
        flow.CompleteSetup();
        if (!players.IsRemotePlayerReady())
            waitingPopup = InfoPopup.ShowWaitingForOpponent();

        MatchAnalytics.TrackStart();
    }
}
