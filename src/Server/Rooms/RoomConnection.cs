using System.Net;
using Duvo.Contracts.Rooms;
using Duvo.Server.Rooms.Matches;

namespace Duvo.Server.Rooms;

/// <summary>One client of the room service, from its login to its last frame.</summary>
internal sealed class RoomConnection : ILinkHandler
{
    private const int SilenceLimit = 15_000;

    private const int LogInterval = 1000;


    private readonly RoomService service;
    private readonly Link link;
    private readonly FrameAllowance frames;
    private long heardAt;
    private bool isSignedIn;
    private volatile bool isClosing;
    private RoomFilter? lastFilter;
    private long loggedAt = -LogInterval;
    private int unlogged;

    public RoomConnection(RoomService service, Link link)
    {
        this.service = service;
        this.link = link;
        heardAt = service.Time;
        frames = new FrameAllowance(heardAt);
        service.Watch(this);
    }

    public long UserId => link.UserId;
    public IPAddress Address => link.Address;
    public bool IsAddressSeen => !link.IsForwarded;
    public Seat? Seat { get; set; }

    public void Send(ServerFrame frame) => Send(RoomWire.Encode(frame));

    /// <summary>
    /// Sends when the room's step ends, if this is in one, or when the transaction commits, if in one, or else at once: a frame that
    /// needs nothing of the store waits for nobody's commit.
    /// </summary>
    public void Send(byte[] frame)
    {
        if (Seat?.Room is { IsSteppingHere: true } room)
            room.Post(this, frame);
        else if (service.Server.Database.IsInTransaction)
            link.Send(frame);
        else
            link.SendAlone(frame);
    }

    /// <summary>Lets go of what a room's step sent: a frame, or for null, the goodbye after everything before it.</summary>
    public void Deliver(byte[]? frame)
    {
        if (frame is null)
            link.CloseAlone();
        else
            link.SendAlone(frame);
    }

    /// <summary>Whether a token is this client's own.</summary>
    public bool Owns(string token) => link.SignIn(token);

    public void OnMessage(byte[] message) => OnMessage(message, Read(message));

    /// <summary>Decodes the frame, and the match event that it raises, if any, without the lock.</summary>
    public object Read(byte[] message)
    {
        if (!RoomWire.TryDecode(message, out ClientFrame? frame))
            return MatchWire.HoldsInvalidText(message) ? "A text of the frame is not valid UTF-8." : "That is no frame.";

        return frame is RaiseEventFrame { Payload: [_, ..] payload } raised && GameEventCode.TryGet(raised.Code, out var known)
            && !known.IsServerOnly && MatchWire.TryDecodeEvent(known, payload, out var record)
            ? new RaisedEvent(raised, record)
            : frame;
    }

    /// <summary>
    /// Handles a move, a report or a ping of a client whose match is under way, on the room's lock alone: nothing that it does reads
    /// the store, so it need not wait for the database's turn, which every other room's players would otherwise queue for.
    /// </summary>
    public bool TryHandleAlone(byte[] message, object? read)
    {
        if (!isSignedIn || read is not (RaisedEvent or PingFrame))
            return false;

        if (Seat is not { Room: var room })
        {
            if (read is not PingFrame)
                return false;

            Receive(read);
            return true;
        }

        return room.TryStepUnderWay(() => Receive(read));
    }

    public void OnMessage(byte[] message, object? read)
    {
        // A seated client's frames are its room's business, so they are taken in the room's order, on its lock.
        if (Seat is { Room: var room })
            room.Step(() => Receive(read));
        else
            Receive(read);
    }

    private void Receive(object? read)
    {
        var isFlooding = !(Seat?.Frames ?? frames).TryTake(service.Time);
        Volatile.Write(ref heardAt, service.Time);
        if (isFlooding)
        {
            service.Server.Options.Met(nameof(ServerOptions.SocketMessagesPerSecond), $"the room link of {Address}, account {UserId}");
            TurnOut(EDisconnectCause.ClosedByServer, "Too many frames.");
        }
        else if (read is string fault)
            TurnOut(EDisconnectCause.ClosedByServer, fault);
        else if (!isSignedIn)
            SignIn(read as ClientFrame);
        else if (read is RaisedEvent { Frame: var raised, Record: var record })
            Handle(raised, record);
        else
            Handle((ClientFrame)read!, null);
    }

    public void OnClosed()
    {
        service.Forget(this);
        Seat?.Room.Leave(this, isForGood: false);
        if (isSignedIn)
            service.SignedOut();
    }

    /// <summary>Logs a line at most once a second, and tells with the next how many went unlogged in between.</summary>
    public void LogDropped(string line)
    {
        if (service.Time - loggedAt < LogInterval)
        {
            unlogged++;
            return;
        }

        loggedAt = service.Time;
        service.Server.Options.LogDropped(unlogged == 0 ? line : $"{line} {unlogged} more went unlogged before it.");
        unlogged = 0;
    }

    /// <summary>Closes the link and says why, so that the client does not come back.</summary>
    public void TurnOut(EDisconnectCause cause, string reason)
    {
        Send(new DisconnectFrame(cause, reason));
        Close();
    }

    private void Close()
    {
        isClosing = true;
        var room = Seat?.Room;
        room?.Leave(this, isForGood: false);
        if (room is { IsSteppingHere: true })
            room.Post(this, null);
        else if (service.Server.Database.IsInTransaction)
            link.Close();
        else
            link.CloseAlone();
    }

    /// <summary>Whether the client has said nothing for longer than a live one would. Read without the database's lock.</summary>
    public bool IsSilent(long now) => !isClosing && now - Volatile.Read(ref heardAt) > SilenceLimit;

    /// <summary>Without a reason: a client that was only stalled takes this for a lost link and rejoins.</summary>
    public void CloseIfSilent()
    {
        if (IsSilent(service.Time))
            Close();
    }

    private void SignIn(ClientFrame? frame)
    {
        if (frame is not LoginFrame login || !link.SignIn(login.Token))
        {
            TurnOut(EDisconnectCause.InvalidAuthentication, "Sign in first.");
            return;
        }

        isSignedIn = true;
        Send(new LoggedInFrame((int)service.Time, service.SignedIn()));
    }

    /// <param name="record">The event that the frame raises, if it could be read.</param>
    private void Handle(ClientFrame frame, BaseCommandDto? record)
    {
        switch (frame)
        {
            case PingFrame ping:
                Send(new PongFrame(ping.ClientTime, (int)service.Time, service.PlayersOnline));
                break;
            case RaiseEventFrame raised when Seat is not null:
                Seat.Room.OnEvent(Seat, raised.Code, raised.Payload, record);
                break;
            case RaiseEventFrame raised:
                LogDropped($"User {UserId} raised a {GameEventCode.SafeDebugName(raised.Code)} event outside any room, which was dropped.");
                break;
            case LeaveFrame:
                Seat?.Room.Leave(this, isForGood: true);
                break;
            case CloseRoomFrame when Seat is not null:
                service.Unlist(Seat.Room);
                break;
            case JoinRandomFrame or CreateRoomFrame or RejoinFrame when Seat is not null:
                Refuse(EJoinFailure.AlreadyInRoom, "Leave your room first.");
                break;
            case JoinRandomFrame or CreateRoomFrame { Options.Plugin: PluginName.StandardMatch }
                when service.SearchClosedUntil(UserId, Address) is { } until:
                RefuseSearch(until);
                break;
            case JoinRandomFrame join:
                JoinRandom(join);
                break;
            case CreateRoomFrame create:
                Create(create);
                break;
            case RejoinFrame rejoin:
                if (service.Find(rejoin.RoomName)?.TryRejoin(this) != true)
                    Refuse(EJoinFailure.RoomNotFound, "You have no seat in such a room.");
                break;
        }
    }

    private void JoinRandom(JoinRandomFrame join)
    {
        if (join.Lobby != RoomFilter.Lobby || !RoomFilter.TryParse(join.Filter, out var filter))
        {
            Refuse(EJoinFailure.InvalidRequest, "That is no lobby or no filter.");
            return;
        }

        var bracket = service.BracketOf(service.Server.Get<Users>().Of(UserId), filter);
        if (bracket != filter)
            Refuse($"asked for the bracket {filter}, and searches {bracket}, as its record allows");

        lastFilter = filter = bracket;
        if (service.FindOpen(filter, UserId) is not { } room)
            Refuse(EJoinFailure.NoMatchFound, "No room is waiting.");
        else if (MayStart())
            room.Join(this);
    }

    private void Create(CreateRoomFrame create)
    {
        if (create.Lobby != RoomFilter.Lobby || MatchKind.Named(create.Options.Plugin) is not { } kind)
        {
            Refuse(EJoinFailure.InvalidRequest, "That is no lobby or no kind of room.");
            return;
        }

        // A ranked room is listed under the tier and trophies that the server has on record, whatever the client says.
        var options = create.Options;
        var user = service.Server.Get<Users>().Of(UserId);
        if (kind.IsRanked && (options.Tier, options.Trophies) != (user.Tier, user.Trophies))
        {
            Refuse($"asked for a room of tier {options.Tier} at {options.Trophies} trophies, and has {user.Trophies} in tier {user.Tier}");
            options = options with { Tier = user.Tier, Trophies = user.Trophies };
        }

        if (!MayStart())
            return;

        // Two who search at the same moment find nothing, and would then wait in a room each.
        var waiting = kind.IsRanked && lastFilter is { } filter ? service.FindOpen(filter, UserId) : null;
        (waiting ?? service.Create(kind, options)).Join(this);
    }

    private void Refuse(EJoinFailure reason, string message) => Send(new JoinFailedFrame(reason, message));

    /// <summary>Takes a match start, or refuses the start with the time until the next.</summary>
    private bool MayStart()
    {
        if (service.TryStart(this) is not { Ticks: > 0 } wait)
            return true;

        var seconds = (int)Math.Ceiling(wait.TotalSeconds);
        service.Server.Options.Met("MatchStarts", $"account {UserId} from {Address}");
        Send(new JoinFailedFrame(
            EJoinFailure.TooManyStarts, $"This account or address started too many matches of late. Start another in {seconds} s.", seconds));
        return false;
    }

    /// <summary>Only the ranked search is closed: the client stays signed in, and may play bots and training meanwhile.</summary>
    private void RefuseSearch(long until)
    {
        var seconds = (int)Math.Ceiling((until - service.Time) / 1000.0);
        service.Server.Options.Met("UnansweredSetups", $"account {UserId} from {Address}");
        Send(new JoinFailedFrame(
            EJoinFailure.SearchClosed,
            $"Matches of this account or address fell through at their set-up too often of late. Search again in {(seconds + 59) / 60} min.",
            seconds));
    }

    /// <summary>Logs what the server would not take as the client asked it, and went on without.</summary>
    private void Refuse(string what)
    {
        service.CountRefused();
        LogDropped($"User {UserId} {what}.");
    }

    /// <summary>A frame that raises an event, with the event as it was read.</summary>
    private sealed record RaisedEvent(RaiseEventFrame Frame, BaseCommandDto Record);
}
