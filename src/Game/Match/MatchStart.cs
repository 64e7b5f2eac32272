/*
 * Runs the two ways into a match, from the menu and from the tutorial, as routines that
 * GamePlayEngine starts among the match's tasks. Both enable the modules, run the pre-game flow
 * and share StartGame, which sets up, resyncs and hands over to the flow module. Failures from the
 * menu end in GiveUp, those from the tutorial in its own interruption routine.
 */
using Duvo.Game.Platform.Rooms;

namespace Duvo.Game.Match;

/// <summary>
/// Takes a match from the search for an opponent to its intro. Ending the gameplay flow stops these routines, so what follows
/// a failure, which ends the flow itself, runs as a task of its own.
/// </summary>
internal static class MatchStart
{
    private static readonly SceneId MenuHeroScene = new("3dheroscreen");

    private static IGameFlowModule Flow => GamePlayEngine.Module<IGameFlowModule>();
    private static IAppTransitionModule Transition => GameEngine.Module<IAppTransitionModule>();

    /// <summary>
    /// A reconnecting player already has an opponent, so the pre-game flow and its result are
    /// skipped.
    /// </summary>
    public static IEnumerator FromMenu(bool isReconnect)
    {
        yield return GameEngine.Module<IUIModule>().ShowViewAsync(EScreen.OpponentSearchScreen, EViewLayer.Main);
        GameEngine.Module<ISceneModule>().Unload(MenuHeroScene);
        yield return EnableModules();

        if (!isReconnect)
        {
            yield return Flow.BeginPreGameFlow();
            Log.Info($"Pre game flow result: {Flow.PreGameFlowResult}");
            if (Flow.PreGameFlowResult != EPreGameFlowResult.Success)
            {
                GamePlayEngine.IsEnabled = false;
                GamePlayEngine.TaskRunner(GiveUp(Flow.PreGameFlowResult));
                yield break;
            }
        }

        // The news of the end can arrive while the modules are being enabled or the opponent is
        // sought. Then there is nothing to start, and the player goes back without an error popup.
        if (GamePlayEngine.GameIsOver)
        {
            Transition.GoToMenu();
            yield break;
        }

        yield return StartGame(() => RoomClient.Current.IsConnected);
        // StartGame returns no result, so the connection is checked again. A game that ended
        // meanwhile is not reported as failed matchmaking.
        if (!RoomClient.Current.IsConnected && !GamePlayEngine.GameIsOver)
            GamePlayEngine.TaskRunner(GiveUp(EPreGameFlowResult.Failed));
    }

    public static IEnumerator FromTutorial()
    {
        yield return EnableModules();
        yield return Flow.BeginPreGameFlow();
        if (Flow.PreGameFlowResult == EPreGameFlowResult.Success)
            yield return StartGame(() => RoomClient.Current.InRoom);
        else
            GamePlayEngine.IsEnabled = false;

        // IsInGame tells whether the match really began, which covers both a failed pre-game flow
        // and a StartGame that stopped early.
        if (!GamePlayEngine.IsInGame)
            GamePlayEngine.TaskRunner(InMatch.Tutorial.OnTutorialInterrupted());
    }

    private static IEnumerator EnableModules()
    {
        foreach (var module in GamePlayEngine.Modules)
            yield return module.Enable();
    }

    /// <summary>
    /// The room is passed as a function because it is asked for again after each wait, during which
    /// it may be lost or the game may end.
    /// </summary>
    private static IEnumerator StartGame(Func<bool> hasRoom)
    {
        if (!CanGoOn())
            yield break;

        foreach (var module in GamePlayEngine.Modules)
            yield return module.GameSetupComplete();
        if (!CanGoOn())
            yield break;

        // Watching starts before the resync, so that a connection lost during it stops the resync.
        GamePlayEngine.WatchAppState();
        yield return GamePlayEngine.Resync(isAutoResync: true, isNewTurn: false);
        if (CanGoOn())
            Flow.StartGameFlow();

        bool CanGoOn() => !GamePlayEngine.GameIsOver && hasRoom();
    }

    /// <summary>
    /// Timeout has no case in the switch: its popup offers a new search and so appears only after
    /// the return to the menu.
    /// </summary>
    private static IEnumerator GiveUp(EPreGameFlowResult result)
    {
        switch (result)
        {
            case EPreGameFlowResult.None or EPreGameFlowResult.Failed:
                InfoPopup.ShowMatchmakingError();
                break;
            case EPreGameFlowResult.ServerFull:
                InfoPopup.ShowServerFull();
                break;
            case EPreGameFlowResult.SearchClosed:
                // With no closing time known, the popup gets a zero duration.
                InfoPopup.ShowSearchClosed(RoomClient.Current.SearchClosedFor ?? TimeSpan.Zero);
                break;
            case EPreGameFlowResult.TooManyStarts:
                InfoPopup.ShowTooManyStarts(RoomClient.Current.SearchClosedFor ?? TimeSpan.Zero);
                break;
            case EPreGameFlowResult.NoOpponent:
                InfoPopup.ShowNoOpponentFound();
                break;
            case EPreGameFlowResult.MatchCancelByServer:
                // The only popup here that holds back the way to the menu until its button is
                // pressed.
                yield return MatchPopups.Confirm(InfoPopup.ShowMatchCanceled);
                break;
        }

        yield return Transition.GoToMenu();
        if (result == EPreGameFlowResult.Timeout)
            InfoPopup.ShowMatchmakingTimeout(() => Transition.GoToGame(isReconnect: false), () => { });
    }
}
