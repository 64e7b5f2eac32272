using Duvo.Contracts.Rooms;
using Duvo.Server.Rooms.Matches;

namespace Duvo.Server.Rooms;

/// <summary>
/// Up to two humans, one table of properties and one ordered stream to each of them. Its match decides what goes in both.
/// </summary>
public sealed class Room
{
    private const int EventIdLeap = 1_000_000;

    private readonly RoomService service;
    private readonly List<Seat> seats = [];
    private readonly Dictionary<string, object> properties = [];
    private readonly OrderedDictionary<string, PropertyEntry> changes = [];
    private readonly MatchLogic match;
    private long lastEventId;
    private bool isClosed;

    // When the match next has something to do of its own accord, on the rooms' clock. Written under the database's lock after
    // everything that the room does, and read without it by the sweep, which ticks the room once it is due.
    private long dueAt;

    internal Room(RoomService service, string name, MatchKind kind, RoomOptions options)
    {
        this.service = service;
        Name = name;
        Options = options;
        match = new MatchLogic(this, kind);
        dueAt = match.DueAt;
    }

    public string Name { get; }
    public RoomOptions Options { get; }

    /// <summary>The table as the clients have been told it.</summary>
    public IReadOnlyDictionary<string, object> Properties => properties;

    internal IReadOnlyList<Seat> Seats => seats;
    internal RoomService Service => service;
    internal bool IsPlaying => match.IsPlaying;
    internal DuvoServer Server => service.Server;
    internal long Now => service.Time;

    /// <summary>Whether the match has something to do of its own accord by then. Read without the database's lock.</summary>
    internal bool IsDue(long now) => Volatile.Read(ref dueAt) <= now;

    /// <summary>Lets the match do what time has brought due: a turn's end, a bot's arrival, a player's absence, a closing.</summary>
    internal void Tick()
    {
        if (!isClosed)
            Run(match.Tick);
    }

    /// <summary>Ticks a room that says that nothing is due, and logs a fault if it does anything all the same.</summary>
    internal void CheckIdle()
    {
        if (isClosed || IsDue(Now))
            return;

        var (eventsBefore, said, wrote) = (lastEventId, dueAt, false);
        Run(() =>
        {
            match.Tick();
            wrote = changes.Count > 0;
        });
        if (wrote || lastEventId != eventsBefore || isClosed)
            Server.Options.LogError($"Room {Name} acted on a tick at {Now} although it had said that nothing was due before {said}.");
    }

    internal void Join(RoomConnection connection)
    {
        var seat = new Seat(this, seats.Count + 1, connection.UserId, connection.Address, connection.IsAddressSeen);
        seats.Add(seat);
        Occupy(seat, connection);
        Run(match.OnJoined);
    }

    internal bool TryRejoin(RoomConnection connection)
    {
        if (seats.Find(seat => seat.UserId == connection.UserId) is not { } seat)
            return false;

        // The client has given its old link up before we noticed that it was dead.
        if (seat.Connection is { } stale)
        {
            stale.Seat = null;
            stale.TurnOut(EDisconnectCause.ClosedByServer, "The seat was taken over by a newer connection.");
        }

        Occupy(seat, connection);
        Run(() => match.OnRejoined(seat));
        return true;
    }

    internal void Leave(Seat seat, bool isForGood)
    {
        seat.Connection?.Seat = null;
        seat.Connection = null;
        seat.LeftAt = Now;
        Broadcast(new ActorChangedFrame(seat.Actor));
        Run(() => match.OnLeft(seat, isForGood));
    }

    /// <param name="record">The event as the link read it, or null where it could not.</param>
    internal void OnEvent(Seat sender, byte code, byte[] payload, BaseCommandDto? record)
    {
        if (!GameEventCode.TryGet(code, out var known))
            Drop(sender, $"dropped an event of unknown code {code}");
        else if (known.IsServerOnly)
            Drop(sender, $"dropped a {known.DebugName} event, which only the room raises");
        else if (payload is null or [])
            Drop(sender, $"dropped an empty {known.DebugName} event");
        else if (record is null)
            Drop(sender, $"dropped an unreadable {known.DebugName} event of {payload.Length} bytes");
        else
            Run(() => match.OnEvent(sender, record));
    }

    /// <summary>Turns down what a client said, because a rule of the match refutes it, and logs it.</summary>
    internal void Refuse(Seat sender, BaseCommandDto record, string why)
    {
        service.ReportsRefused++;
        Drop(sender, $"refused its {GameEventCode.Get(record.GetType()).DebugName}: {why}");
    }

    /// <summary>Logs what the room did not take from a client, at most once a second for each link.</summary>
    internal void Drop(Seat sender, string what)
    {
        var line = $"Room {Name}, player {sender.Player.Id} (user {sender.UserId}) {what}.";
        if (sender.Connection is { } link)
            link.LogDropped(line);
        else
            Server.Options.LogDropped(line);
    }

    /// <summary>
    /// Takes a player's next cast of the spell as their client has it, however the tables price it, when and wherever it is cast:
    /// a staged match casts whatever it likes.
    /// </summary>
    internal void Stage(PlayerId player, SpellId spell) => Run(() => match.Stage(player, side => side.Stage(spell)));

    /// <summary>Gives a player that much mana, as a staged match needs.</summary>
    internal void Stage(PlayerId player, int mana) => Run(() => match.Stage(player, side => side.AddMana(mana - side.Mana)));

    /// <summary>Changes the table. Changes go out together, in the order of writing, ahead of the next event.</summary>
    internal void Write(PropertyEntry entry) => changes[entry.Key] = entry;

    /// <summary>Sends an event of the room's own to everyone.</summary>
    internal void Raise(BaseCommandDto record)
    {
        record.args = new MessageArgs { success = true, owner = PlayerId.Gaia };
        Send(record, sender: null);
    }

    /// <summary>Passes a client's event on to the other client. It is encoded afresh, so nothing rides along with it.</summary>
    internal void Relay(Seat sender, BaseCommandDto record) => Send(record, sender);

    /// <summary>
    /// Makes the event numbers leap, and gives the number that they go on from. A client numbers its events on from the last one
    /// that it heard, so a lower number shows that it has not come this far.
    /// </summary>
    internal long MarkStream() => lastEventId += EventIdLeap;

    internal void Unlist() => service.Unlist(this);

    /// <summary>Blames the seat for a match that fell through before it began, when another human was kept waiting for it.</summary>
    internal void Lapse(Seat seat)
    {
        if (seats.Count == 2)
            service.CountLapse(seat);
    }

    internal void Close()
    {
        isClosed = true;
        service.Remove(this);
        foreach (var seat in seats)
        {
            seat.Connection?.Seat = null;
            seat.Connection = null;
        }
    }

    private void Occupy(Seat seat, RoomConnection connection)
    {
        seat.Connection = connection;
        connection.Seat = seat;
        PropertyEntry[] table = [.. properties.Select(entry => new PropertyEntry(entry.Key, entry.Value))];
        connection.Send(new JoinedFrame(Name, seat.Player.Id, [.. seats.Select(other => other.Actor)], table));
        Broadcast(new ActorChangedFrame(seat.Actor), except: seat);
    }

    private void Run(Action step)
    {
        step();
        Flush();
        Volatile.Write(ref dueAt, isClosed ? long.MaxValue : match.DueAt);
    }

    private void Send(BaseCommandDto record, Seat? sender)
    {
        Flush();
        record.args.id = ++lastEventId;
        var code = GameEventCode.Get(record.GetType());
        Broadcast(new EventFrame(code, MatchWire.EncodeEvent(record), sender?.Player.Id ?? RoomWire.ServerActor), except: sender);
    }

    private void Flush()
    {
        if (changes.Count == 0)
            return;

        foreach (var (key, value) in changes.Values)
        {
            if (value is null)
                properties.Remove(key);
            else
                properties[key] = value;
        }

        Broadcast(new PropertiesChangedFrame([.. changes.Values]));
        changes.Clear();
    }

    private void Broadcast(ServerFrame frame, Seat? except = null)
    {
        var bytes = RoomWire.Encode(frame);
        foreach (var seat in seats)
        {
            if (seat != except)
                seat.Connection?.Send(bytes);
        }
    }
}
