using Duvo.Contracts.Rooms;
using Duvo.Game.Platform.Rooms;

namespace Duvo.Game.Match.Protocol;

/// <inheritdoc cref="IGameplayProtocolModule"/>
public sealed class GameplayProtocolModule : BaseGameplayModule, IGameplayProtocolModule
{
    private readonly ICommandModule commands = GamePlayEngine.Module<ICommandModule>();
    private readonly RoomClient room = RoomClient.Current;
    private readonly PhotonProperties properties = new(RoomClient.Current);
    private readonly List<(GameEventCode Code, BaseCommandDto Dto)> held = [];
    private TaskHandle? catchingUp;
    private long latestEventId;

    public IPhotonProperties Properties => properties;

    public bool BlockInGoingCommand
    {
        get;
        set
        {
            field = value;
            if (value)
                return;

            foreach (var (code, dto) in held)
                commands.Queue.Push(code, dto);
            held.Clear();
        }
    }

    public void Send(BaseCommandDto dto, GameEventCode code, GameEventConfig options)
    {
        var name = dto.GetType().Name;
        if (options == GameEventConfig.FromServer)
            throw new InvalidOperationException($"Trying to send [{name}] which is not expected to be sent to the server");

        if (code.Queue)
            dto.args.id = ++latestEventId;

        Log.Info($"Sending Event: {name} :: id: {dto.args.id} :: new latestEventId: {latestEventId}");
        room.RaiseEvent(code, MatchWire.EncodeEvent(dto));
    }

    public override void OnDisable()
    {
        room.EventReceived -= OnEventReceived;
        catchingUp?.Stop();
        properties.Reset();
        base.OnDisable();
    }

    protected override IEnumerator OnEnable()
    {
        room.EventReceived += OnEventReceived;
        properties.AddRoomPropertyListener(RoomProperties.ClockCycle, Pause);
        yield break;
    }

    private void OnEventReceived(EventFrame frame)
    {
        if (frame.Code != GameEventCode.ping)
            Log.Info($"OnEventReceived: {GameEventCode.SafeDebugName(frame.Code)}");

        // Our own events were queued here when they were sent.
        if (frame.Sender == room.ActorNumber)
            return;

        if (!GameEventCode.TryGet(frame.Code, out var code) || !MatchWire.TryDecodeEvent(code, frame.Payload, out var dto))
            Log.Warning($"Dropped an unreadable event of code {frame.Code} from actor {frame.Sender}");
        else if (code.IsServerOnly && frame.Sender != RoomWire.ServerActor)
            Log.Warning($"Dropped {code.DebugName} from actor {frame.Sender}: only the room may send it");
        else if (code.Queue)
            Enqueue(code, dto);
        else
            commands.ProcessCommand(code, dto);
    }

    private void Enqueue(GameEventCode code, BaseCommandDto dto)
    {
        latestEventId = dto.args.id;
        var blocked = BlockInGoingCommand ? " but BLOCKED by resynch" : "";
        Log.Info($"Received{blocked}: {dto.GetType().Name} :: id: {dto.args.id} :: new latestEventId: {latestEventId}");

        // A resync reads the board from the table, but nothing there would change the turn or end the match after it.
        var changesTurn = dto is EndTurnCommandDto or StartTurnCommandDto;
        if (!BlockInGoingCommand)
            commands.Queue.Push(code, dto);
        else if (changesTurn || dto is GameOverDto)
            held.Add((code, dto));

        if (changesTurn)
            Pause();
    }

    /// <summary>
    /// The other client may be well ahead, so at each change of turn or of the time of day we let our queue run dry. Otherwise we
    /// would replay its actions under another clock than it did, and run a turn's first effects on a board that already has them.
    /// </summary>
    private void Pause()
    {
        room.Pause();
        catchingUp?.Stop();
        catchingUp = StartTask(ResumeWhenCaughtUp());
    }

    private IEnumerator ResumeWhenCaughtUp()
    {
        var flow = GamePlayEngine.Module<IGameFlowModule>();
        yield return Wait.While(() => BlockInGoingCommand || commands.HasActiveCommand || flow.InBetweenTurns);

        // The clock takes its step only while the queue is idle.
        yield return null;
        room.Resume();
    }
}
