/*
 * Turns focus and connection events into two flags and passes each change on to all in-match
 * modules through GamePlayEngine.UpdateAppState. One instance serves every match: MatchStart
 * enables it once the modules are set up, and EndGameplayFlow disables it. When both flags are on
 * again it asks for a resync, a lost connection stops the one under way, and a fatal loss also
 * starts the way out of the match.
 */
using Duvo.Game.Platform.Rooms;
using static Duvo.Game.Match.GamePlayEngine.AppState;

namespace Duvo.Game.Match;

/// <summary>Watches the window and the connection during a match: resyncs when both are back, and leaves when the link is dead.</summary>
internal sealed class InGameStateHandler(ResyncProcess resync)
{
    private readonly IAppStateListenerModule app = GameEngine.Module<IAppStateListenerModule>();
    private readonly IPhotonStatusHandler connection = GamePlayEngine.Module<IPhotonProtocolModule>();
    private readonly IGameFlowModule flow = GamePlayEngine.Module<IGameFlowModule>();
    private GamePlayEngine.AppState appState;
    private bool isLeaving;

    /// <summary>
    /// Must be paired with Disable, since a second call in a row would subscribe each handler
    /// twice. The flag for leaving is reset here because the object outlives the match.
    /// </summary>
    public void Enable()
    {
        app.ApplicationFocus += OnApplicationFocus;
        app.ApplicationQuit += OnApplicationQuit;
        connection.Reconnected += OnReconnect;
        connection.Disconnected += OnDisconnected;
        connection.FatalDisconnect += OnFatalDisconnect;
        isLeaving = false;
        // The events tell only of changes, so the present state is read once. From 0, focus gives
        // 4 and the connection then makes it 6, which is Running; the modules are told after each
        // step.
        Set(HasFocus, app.HasFocus);
        Set(HasConnection, connection.Connected);
    }

    public void Disable()
    {
        app.ApplicationFocus -= OnApplicationFocus;
        app.ApplicationQuit -= OnApplicationQuit;
        connection.Reconnected -= OnReconnect;
        connection.Disconnected -= OnDisconnected;
        connection.FatalDisconnect -= OnFatalDisconnect;
    }

    private void Set(GamePlayEngine.AppState flags, bool isOn)
    {
        appState = isOn ? appState | flags : appState & ~flags;
        GamePlayEngine.UpdateAppState(appState);
    }

    private void OnApplicationFocus(bool hasFocus)
    {
        Set(HasFocus, hasFocus);
        TryResync();
    }

    /// <summary>
    /// Running holds both bits, so this clears focus and connection in one step.
    /// </summary>
    private void OnApplicationQuit()
    {
        Set(Running, false);
        RoomClient.Current.Disconnect();
    }

    private void OnReconnect()
    {
        Log.Info("OnReconnect");
        Set(HasConnection, true);
        TryResync();
    }

    private void OnDisconnected()
    {
        Log.Info("InGameStateHandler: OnDisconnected");
        Set(HasConnection, false);
        resync.Stop();
    }

    /// <summary>
    /// The event may come more than once, but isLeaving lets only the first one start the way out.
    /// A running tutorial takes the player out itself and resumes later; any other match goes
    /// through LeaveMatch.
    /// </summary>
    private void OnFatalDisconnect()
    {
        Log.Info("InGameStateHandler: OnFatalDisconnect");
        Set(HasConnection, false);
        if (!isLeaving)
        {
            isLeaving = true;
            GamePlayEngine.TaskRunner(InMatch.Tutorial.IsTutorialInProgress() ? InMatch.Tutorial.OnTutorialInterrupted() : LeaveMatch());
        }

        resync.Stop();
    }

    /// <summary>
    /// Focus and connection can return in either order, so both handlers come here and only the
    /// later one finds Running complete. Before the pre-game flow is done, or while a tutorial
    /// runs, nothing is resynced.
    /// </summary>
    private void TryResync()
    {
        if (appState == Running && flow.PreGameFlowComplete && !InMatch.Tutorial.IsTutorialInProgress())
            GamePlayEngine.Resync(isAutoResync: false, isNewTurn: false);
    }

    private static IEnumerator LeaveMatch()
    {
        MatchAnalytics.TrackConnectionLost();
        var toMenu = GameEngine.Module<IAppTransitionModule>().GoToMenu();

        // The match's tasks end with it, so the word of why waits on the app's own runner: it stands over the hub that the player
        // is taken to, not over the bare cover that hides the way there.
        GameEngine.TaskRunner(SayWhyOnceBack(toMenu));
        yield break;
    }

    private static IEnumerator SayWhyOnceBack(TaskHandle? toMenu)
    {
        var ui = GameEngine.Module<IUIModule>();
        // A null handle counts as arrived, because null differs from false; then only the UI
        // transition is waited for.
        yield return Wait.Until(() => toMenu?.IsDone != false && !ui.IsTransitioning());
        InfoPopup.ShowReconnectingFail(() => { });
    }
}
