using Duvo.Contracts.Rooms;
using Duvo.Game.Platform.Net;

namespace Duvo.Game.Platform.Rooms;

/// <summary>The game's end of the room protocol: one connection, at most one room, and a copy of that room's table.</summary>
public sealed class RoomClient : IFrameSystem
{
    private readonly Dictionary<string, object> properties = [];
    private readonly RoomClock clock = new();
    private readonly Queue<ServerFrame> backlog = new();
    private ClientSocket? socket;
    private int awaitedPongs;
    private string token = "";

    /// <summary>An established connection broke. <see cref="Disconnected"/> has been raised just before.</summary>
    public event Action<EDisconnectCause>? ConnectionFail;

    /// <summary>A connection, or an attempt at one, ended for whatever reason.</summary>
    public event Action? Disconnected;

    public event Action<EventFrame>? EventReceived;

    /// <summary>Raised for each key of a change, in its order, once the whole change is in the table.</summary>
    public event Action<string>? PropertyChanged;

    public static RoomClient Current => Host.Local<RoomClient>();

    public RoomSettings? Settings { get; set; }
    public bool IsConnecting => socket is not null && !IsConnected;
    public bool IsConnected { get; private set; }

    /// <summary>Why the service turned the last connection away before signing it in, if it did.</summary>
    public EDisconnectCause? Refusal { get; private set; }

    /// <summary>
    /// How long the search stays closed to this account, as the service said when it last refused a search or a start on this
    /// connection, for the reason in <see cref="SearchClosedBecause"/>: the ranked search when its matches fell through at their set-up
    /// too often of late, while bots and training stay open; every start when it started too many matches.
    /// </summary>
    public TimeSpan? SearchClosedFor { get; private set; }

    /// <summary>Why the service last closed the search, with <see cref="SearchClosedFor"/>.</summary>
    public EJoinFailure? SearchClosedBecause { get; private set; }
    public bool InRoom { get; private set; }
    public bool IsPaused { get; private set; }

    /// <summary>The last room joined. It and its table stay known after a disconnection, until <see cref="Reset"/>.</summary>
    public string RoomName { get; private set; } = "";

    public int ActorNumber { get; private set; }
    public IReadOnlyDictionary<string, object> Properties => properties;
    public int PlayersOnline { get; private set; }
    public int ServerTimestamp => clock.ServerTimestamp;
    public int RoundTripTime => clock.RoundTripTime;

    FramePhase IFrameSystem.Phase => FramePhase.Input;

    /// <summary>Signs in. The outcome is known when <see cref="IsConnecting"/> turns false.</summary>
    public void Connect(string accessToken)
    {
        Reset();
        token = accessToken;
        Open();
    }

    /// <summary>Signs in again and asks for our seat in the last room. Does nothing while an attempt is under way.</summary>
    public void ReconnectAndRejoin()
    {
        if (socket is null && RoomName != "")
            Open();
    }

    public void JoinRandomRoom(RoomFilter filter, int maxPlayers) => Send(new JoinRandomFrame(RoomFilter.Lobby, $"{filter}", maxPlayers));

    public void CreateRoom(RoomOptions options) => Send(new CreateRoomFrame(RoomFilter.Lobby, options));

    /// <summary>Lets nobody else in.</summary>
    public void CloseRoom() => SendToRoom(new CloseRoomFrame());

    /// <summary>Outside a room the event is lost; the resync after a rejoin makes up for it.</summary>
    public void RaiseEvent(byte code, byte[] payload) => SendToRoom(new RaiseEventFrame(code, payload));

    /// <summary>Ends once the room has answered all that we have sent so far, or the connection is gone.</summary>
    public IEnumerator RoundTrip()
    {
        if (IsConnected)
            Ping();

        return Wait.Until(() => awaitedPongs == 0);
    }

    /// <summary>Keeps back the events and changes that follow, so that the table stays as it is now until <see cref="Resume"/>.</summary>
    public void Pause() => IsPaused = true;

    public void Resume()
    {
        IsPaused = false;
        while (!IsPaused && backlog.TryDequeue(out var frame))
            Handle(frame);
    }

    /// <summary>Leaves the room for good and closes the connection.</summary>
    public void Disconnect()
    {
        SendToRoom(new LeaveFrame());
        if (socket is null)
            return;

        socket.Dispose();
        socket = null;
        awaitedPongs = 0;
        backlog.Clear();
        IsPaused = false;
        IsConnected = false;
        InRoom = false;
        Disconnected?.Invoke();
    }

    /// <summary>Disconnects and forgets the last room.</summary>
    public void Reset()
    {
        Disconnect();
        RoomName = "";
        properties.Clear();
    }

    void IFrameSystem.Run()
    {
        if (socket is not null && clock.IsServerSilent)
            Fail(EDisconnectCause.ClientTimeout, "the server is silent");
        else if (IsConnected && clock.IsPingDue)
            Ping();
    }

    private void Ping()
    {
        awaitedPongs++;
        Send(clock.NextPing());
    }

    private void Open()
    {
        if (Settings is null || !Uri.TryCreate(Settings.ServerAddress, UriKind.Absolute, out var address))
        {
            Log.Warning($"The room service has no usable address: '{Settings?.ServerAddress}'");
            return;
        }

        clock.OnConnecting();
        Refusal = null;
        SearchClosedFor = null;
        SearchClosedBecause = null;
        socket = new ClientSocket(address);
        socket.Received += OnReceived;
        socket.Closed += fault => Fail(
            fault is TurnedAwayException ? EDisconnectCause.ServerFull : EDisconnectCause.ClientTimeout,
            fault?.Message ?? "the socket was closed");
        socket.Send(RoomWire.Encode(new LoginFrame(Settings.AppId, Application.Version, token)));
    }

    private void Send(ClientFrame frame)
    {
        if (IsConnected)
            socket?.Send(RoomWire.Encode(frame));
    }

    private void SendToRoom(ClientFrame frame)
    {
        if (InRoom)
            Send(frame);
    }

    private void Fail(EDisconnectCause cause, string reason)
    {
        var wasConnected = IsConnected;
        Log.Warning($"{(wasConnected ? "Lost" : "Could not reach")} the room service ({cause}): {reason}");
        InRoom = false;
        Disconnect();
        if (wasConnected)
            ConnectionFail?.Invoke(cause);
        else
            Refusal = cause;
    }

    private void OnReceived(byte[] message)
    {
        clock.OnHeard();
        if (!RoomWire.TryDecode(message, out ServerFrame? frame))
            Log.Warning("Dropped an unreadable frame from the room service");
        else if (IsPaused && frame is EventFrame or PropertiesChangedFrame)
            backlog.Enqueue(frame);
        else
            Handle(frame);
    }

    private void Handle(ServerFrame frame)
    {
        switch (frame)
        {
            case LoggedInFrame login:
                OnLoggedIn(login);
                break;
            case PongFrame pong:
                awaitedPongs--;
                clock.OnPong(pong);
                PlayersOnline = pong.PlayersOnline;
                break;
            case DisconnectFrame refusal:
                Fail(refusal.Cause, refusal.Message);
                break;
            case JoinedFrame joined:
                OnJoined(joined);
                break;
            case JoinFailedFrame failure:
                Log.Info($"No seat in a room ({failure.Reason}): {failure.Message}");
                if (failure.Reason is EJoinFailure.SearchClosed or EJoinFailure.TooManyStarts)
                    (SearchClosedFor, SearchClosedBecause) = (TimeSpan.FromSeconds(Math.Max(1, failure.SecondsLeft)), failure.Reason);
                break;
            case ActorChangedFrame { Actor: var actor }:
                Log.Info($"Actor {actor.Number} {(actor.IsActive ? "entered" : "left")} the room");
                break;
            case PropertiesChangedFrame change:
                Store(change.Entries);
                foreach (var entry in change.Entries)
                    PropertyChanged?.Invoke(entry.Key);
                break;
            case EventFrame raised:
                EventReceived?.Invoke(raised);
                break;
        }
    }

    private void OnLoggedIn(LoggedInFrame login)
    {
        IsConnected = true;
        PlayersOnline = login.PlayersOnline;
        clock.OnLoggedIn(login.ServerTime);
        if (RoomName != "")
            Send(new RejoinFrame(RoomName));
    }

    private void OnJoined(JoinedFrame joined)
    {
        Log.Info($"Joined room {joined.RoomName} as actor {joined.ActorNumber}");
        RoomName = joined.RoomName;
        ActorNumber = joined.ActorNumber;
        InRoom = true;
        properties.Clear();
        Store(joined.Properties);
    }

    private void Store(PropertyEntry[] entries)
    {
        foreach (var (key, value) in entries)
        {
            if (value is null)
                properties.Remove(key);
            else
                properties[key] = value;
        }
    }
}
