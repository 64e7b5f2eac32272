/*
 * Runs the match's link to its room: it starts matchmaking, pings while in the room and answers
 * connection failures. OnEnable subscribes to the shared room client and starts the ping task;
 * OnDisable undoes both and resets the room. Unless the game is over, a client timeout starts a
 * rejoin loop and another cause raises FatalDisconnect at once. The loop ends in Reconnected, in a
 * silent disconnect if the game has ended meanwhile, or in giving up.
 */
using Duvo.Contracts.Rooms;
using Duvo.Game.Match.PreGame;
using Duvo.Game.Platform.Rooms;

namespace Duvo.Game.Match.Protocol;

/// <inheritdoc cref="IPhotonProtocolModule"/>
public sealed class PhotonProtocolModule : BaseGameplayModule, IPhotonProtocolModule
{
    private const float PingSeconds = 5;
    private const int ReconnectTries = 25;

    private readonly RoomClient room = RoomClient.Current;
    private IMatchmaking? matchmaking;
    private TaskHandle? pinging;
    private TaskHandle? reconnecting;
    private int? reconnectingPopupId;

    public event Action? Reconnected;
    public event Action? Disconnected;
    public event Action? FatalDisconnect;

    public bool Connected => room.IsConnected;
    /// <summary>
    /// Empty while this module is disabled, which GameResultModule reads as having no room to ask
    /// about.
    /// </summary>
    public string PhotonRoomId => IsEnable ? room.RoomName : "";

    public IMatchmaking Matchmake(EBattleType battleType)
    {
        // Cancels the search still held and resets the room, so that two searches are not held at
        // once.
        Disconnect();
        var account = GameEngine.Module<IAccountModule>();
        IMatchmakingInfo info = battleType switch
        {
            EBattleType.Default => new StandardMatchmakingInfo(
                account.CurrentTier,
                account.UserTrophies,
                GameEngine.Module<IGameBalancingModule>().GetMatchmakingRules(account.GameCurrentTier, room.PlayersOnline)),
            EBattleType.Tutorial => new TutorialMatchmakingInfo(),
            EBattleType.Training => new TrainingMatchmakingInfo(),
            _ => throw new ArgumentOutOfRangeException(nameof(battleType), battleType, null),
        };
        return matchmaking = new Matchmaking(info, account.AccessToken);
    }

    public override void OnDisable()
    {
        // Unsubscribes before the room is reset below, so that nothing the reset raises comes back
        // into these handlers.
        room.ConnectionFail -= OnConnectionFail;
        room.Disconnected -= OnDisconnected;
        pinging?.Stop();
        reconnecting?.Stop();
        // A stopped reconnect task never reaches its own call to hide the popup, so it is hidden
        // here.
        HideReconnectingPopup();
        Disconnect();
        base.OnDisable();
    }

    protected override IEnumerator OnEnable()
    {
        room.ConnectionFail += OnConnectionFail;
        room.Disconnected += OnDisconnected;
        pinging = StartTask(KeepAlive());
        yield break;
    }

    private void Disconnect()
    {
        matchmaking?.Cancel();
        matchmaking = null;
        room.Reset();
    }

    private IEnumerator KeepAlive()
    {
        while (true)
        {
            yield return Wait.RealSeconds(PingSeconds);
            if (room.InRoom)
                GamePlayEngine.Module<ICommandModule>().GetCommand<PingEvent>().SendEvent();
        }
    }

    private void OnDisconnected() => Disconnected?.Invoke();

    private void OnConnectionFail(EDisconnectCause cause)
    {
        // The room has nothing more to say, and a popup would only cover the result.
        if (GamePlayEngine.GameIsOver)
            return;

        // Only a timeout is retried. The pattern holds when no loop was started or the last one is
        // done, so a second timeout during a loop does not start another beside it.
        if (cause != EDisconnectCause.ClientTimeout)
            FatalDisconnect?.Invoke();
        else if (reconnecting is not { IsDone: false })
            reconnecting = StartTask(TryReconnectPhoton());
    }

    private IEnumerator TryReconnectPhoton()
    {
        reconnectingPopupId = InfoPopup.ShowReconnecting();
        for (var attempt = 1; attempt <= ReconnectTries && !room.InRoom && !GamePlayEngine.GameIsOver; attempt++)
        {
            Log.Info($"{nameof(TryReconnectPhoton)} :: {attempt}/{ReconnectTries}");

            // Without asking the connection monitor, which takes some ten seconds to trust a link again.
            room.ReconnectAndRejoin();

            // Events flow again from the moment we are back, so the resync must not wait for the second to be up.
            var nextTry = Time.RealTime + 1;
            // An attempt ends on rejoining or after one second, so 25 failed ones take about 25
            // seconds.
            yield return Wait.Until(() => room.InRoom || Time.RealTime >= nextTry);
        }

        HideReconnectingPopup();
        // Tested before InRoom: a room regained after the end of the game is left again, without
        // raising Reconnected.
        if (GamePlayEngine.GameIsOver)
            room.Disconnect();
        else if (room.InRoom)
            Reconnected?.Invoke();
        else
            yield return GiveUpReconnecting();
    }

    private IEnumerator GiveUpReconnecting()
    {
        room.Disconnect();

        // In a match it is the state handler that takes the player out and tells them why.
        if (GamePlayEngine.IsInGame)
        {
            FatalDisconnect?.Invoke();
            yield break;
        }

        yield return MatchPopups.Confirm(InfoPopup.ShowReconnectingFail);
        GameEngine.Module<IAppTransitionModule>().GoToMenu();
    }

    private void HideReconnectingPopup()
    {
        if (reconnectingPopupId is { } id)
            InfoPopup.HidePopup(id);

        // Forgetting the id makes a second call harmless, as when OnDisable follows a finished
        // loop.
        reconnectingPopupId = null;
    }
}
