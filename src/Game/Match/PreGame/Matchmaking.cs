/*
 * Runs one search for an opponent as a coroutine that the constructor starts. Search waits for the
 * connection, tries others' rooms if the info asks for it, then makes a room, and ends in Succeed
 * or Fail; Cancel can end it from outside. Two signals steer it: the seated ids, which OnStep
 * stores when the room reports UsersJoined, and the client's SearchClosedFor, which cuts the wait
 * for an opponent short.
 */
using Duvo.Contracts.Rooms;
using Duvo.Game.Platform.Rooms;
using EFailReason = Duvo.Game.Backend.AnalyticMatchmakingFailEvent.EFailReason;

namespace Duvo.Game.Match.PreGame;

/// <summary>
/// Connects, tries for a while to join someone's room, and failing that makes one and waits in it.
/// Either way it is the room that says when both seats are filled.
/// </summary>
internal sealed class Matchmaking : IMatchmaking
{
    private const int CreateGraceMilliseconds = 5000;

    private readonly RoomClient room = RoomClient.Current;
    private readonly IAnalyticsModule analytics = GameEngine.Module<IAnalyticsModule>();
    private readonly long startedAt = TimeUtil.Epoch;
    private readonly IMatchmakingInfo info;
    private readonly TaskHandle? task;
    private PlayerId[]? seated;

    public Matchmaking(IMatchmakingInfo info, string authToken)
    {
        this.info = info;
        analytics.TrackEvent(new AnalyticMatchmakingStartEvent(info.Tier));
        // Subscribed before the connection is opened, so that no step sent by the room goes
        // unheard.
        MatchmakingEvent.Update += OnStep;
        room.Connect(authToken);
        task = GamePlayEngine.TaskRunner(Search());
    }

    public EMatchmakingCode Code { get; private set; }
    public bool Complete => Code != EMatchmakingCode.None;
    public bool Canceled => Code == EMatchmakingCode.Canceled;
    public PlayerId PlayerId { get; private set; }
    public PlayerId OpponentId { get; private set; }

    private long MatchmakingTime => TimeUtil.Epoch - startedAt;

    public void Cancel()
    {
        Log.Info("Matchmaking : CANCEL");
        // The coroutine is stopped first, so that it cannot go on to report its own result over
        // the cancellation.
        task?.Stop();
        room.CloseRoom();
        Finish(EMatchmakingCode.Canceled);
    }

    private static void Show(ESearchStep step) =>
        GameEngine.Module<IUIModule>().GetView<IOpponentSearchScreenView>(EScreen.OpponentSearchScreen)?.SetSearchObjects(step);

    private void OnStep(MatchmakingCommandDto step)
    {
        if (step.status == EMatchmakingStep.UsersJoined)
            seated = step.playerIds;
    }

    private IEnumerator Search()
    {
        yield return Wait.While(() => room.IsConnecting);
        if (!room.IsConnected)
        {
            // A full server ends as Other, which PreGameFlow turns into ServerFull by reading the
            // same Refusal.
            var isFull = room.Refusal == EDisconnectCause.ServerFull;
            Fail(isFull ? EMatchmakingCode.Other : EMatchmakingCode.ConnectToMasterFailed, EFailReason.CannnotReachMaster);
            yield break;
        }

        if (info.JoinRoomInfo is { } join)
            yield return TryJoinRoom(join);

        Log.Info($"JoinGameFlow completed with code {(seated is null ? EMatchmakingCode.None : EMatchmakingCode.Success)}");
        if (seated is null && room.SearchClosedFor is null)
            yield return CreateRoom();

        // The closed search is tested before the seats, so it counts as a failure even when both
        // players were already seated.
        if (room.SearchClosedFor is not null)
            Fail(EMatchmakingCode.Other, EFailReason.Unknown);
        else if (seated is null)
            Fail(EMatchmakingCode.Timeout, EFailReason.Timeout);
        else
            Succeed(seated);
    }

    private IEnumerator TryJoinRoom(JoinRoomInfo join)
    {
        Show(ESearchStep.LookingForGame);
        for (var attempt = 0; attempt < join.JoinAttemptCount && seated is null && room.SearchClosedFor is null; attempt++)
        {
            // Building the filter has an effect: for a ranked match it widens the trophy band, so
            // it is called once per attempt.
            var filter = join.SqlQuery();
            Log.Info($"Try to join room: {filter}");
            room.JoinRandomRoom(filter, maxPlayers: 2);
            // Each attempt gets an equal share of the total time: 20000 ms over 4 attempts gives
            // 5000 ms each. A count of zero never enters the loop, so nothing is divided by it.
            yield return WaitForOpponent(join.Timeout / join.JoinAttemptCount);
        }
    }

    private IEnumerator CreateRoom()
    {
        Log.Info("Matchmaking : Create new room");
        Show(ESearchStep.WaitingForJoin);
        // WaitBeforeBot is in seconds and the grace in milliseconds, so a wait of 2 gives 2 * 1000
        // + 5000 = 7000 ms.
        var timeout = info.WaitBeforeBot * 1000 + CreateGraceMilliseconds;
        Log.Info($"Create -- timeout:{timeout}");
        room.CreateRoom(info.CreateRoomOptions());
        Log.Info("Matchmaking : Wait for someone to join our room");
        yield return WaitForOpponent(timeout);

        var isTimedOut = seated is null;
        if (isTimedOut)
            Log.Info("Create room timeout");
        Log.Info($"Create room completes: {false}, {isTimedOut}, {!isTimedOut}");
    }

    private IEnumerator WaitForOpponent(int milliseconds)
    {
        var deadline = TimeUtil.Epoch + milliseconds;
        yield return Wait.Until(() => seated is not null || room.SearchClosedFor is not null || TimeUtil.Epoch >= deadline);
    }

    private void Succeed(PlayerId[] players)
    {
        Log.Info("User joined !");
        room.CloseRoom();
        Show(ESearchStep.OpponentFound);
        PlayerId = new PlayerId(room.ActorNumber);
        // The seated ids include our own, so the opponent is the first that differs; the list must
        // hold such an id, or First throws.
        OpponentId = players.First(player => player != PlayerId);
        analytics.TrackEvent(new AnalyticMatchmakingSuccessEvent(info.Tier, MatchmakingTime));
        Finish(EMatchmakingCode.Success);
    }

    private void Fail(EMatchmakingCode code, EFailReason reason)
    {
        analytics.TrackEvent(new AnalyticMatchmakingFailEvent(info.Tier, MatchmakingTime, reason));
        Finish(code);
    }

    private void Finish(EMatchmakingCode code)
    {
        // Each ending passes through here, which drops the constructor's subscription. Setting
        // Code makes Complete true and releases whoever waits on it, so the player ids must be set
        // before this call.
        MatchmakingEvent.Update -= OnStep;
        Code = code;
    }
}
