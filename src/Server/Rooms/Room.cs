using Duvo.Contracts.Rooms;
using Duvo.Contracts.Sockets;
using Duvo.Server.Rooms.Matches;

namespace Duvo.Server.Rooms;

/// <summary>
/// Up to two humans, one table of properties and one ordered stream to each of them. Its match decides what goes in both.
/// </summary>
/// <remarks>
/// A room does one thing at a time on a lock of its own, so that rooms play side by side and a move waits for nothing but its own
/// room. Its steps read the store only where it is theirs to read, before the match is under way, inside the database's transaction;
/// once it plays, a step takes no lock but the room's, and what the match must store is stored after it, in the store's own turn. What
/// a step sends leaves as it ends, in order, and waits behind whatever the room still has to store, as a reply waits for its commit.
/// The database's lock may be held while a room's is taken, never the other way round.
/// </remarks>
public sealed class Room
{
    private const int EventIdLeap = 1_000_000;

    private readonly Lock gate = new();

    /// <summary>What the room's steps have sent and not yet let go of, in order; a frame of null closes that link.</summary>
    private readonly List<(RoomConnection To, byte[]? Frame)> outbox = [];
    private readonly List<Action> toStore = [];
    private readonly RoomService service;
    private readonly List<Seat> seats = [];
    private readonly Dictionary<string, object> properties = [];
    private readonly OrderedDictionary<string, PropertyEntry> changes = [];
    private readonly MatchLogic match;
    private long lastEventId;
    private bool isClosed;
    private int depth;
    private int storing;

    // While the room holds its clients' frames for the store, a stepped clock must wait for them as for any in flight.
    private TrafficMeter.Link? held;

    // When the match next has something to do of its own accord, on the rooms' clock. Written under the database's lock after
    // everything that the room does, and read without it by the sweep, which ticks the room once it is due.
    private long dueAt;

    internal Room(RoomService service, string name, MatchKind kind, RoomOptions options)
    {
        this.service = service;
        Name = name;
        Options = options;
        Kind = kind;
        match = new MatchLogic(this, kind);
        dueAt = match.DueAt;
    }

    public string Name { get; }
    public RoomOptions Options { get; }
    internal MatchKind Kind { get; }

    /// <summary>Whether this thread is in a step of the room: what its clients are sent goes out as the step ends.</summary>
    internal bool IsSteppingHere => gate.IsHeldByCurrentThread && depth > 0;

    /// <summary>The table as the clients have been told it.</summary>
    public IReadOnlyDictionary<string, object> Properties => properties;

    internal IReadOnlyList<Seat> Seats => seats;
    internal RoomService Service => service;
    internal bool IsPlaying => match.IsPlaying;
    internal DuvoServer Server => service.Server;
    internal long Now => service.Time;

    /// <summary>Whether the match has something to do of its own accord by then. Read without the database's lock.</summary>
    internal bool IsDue(long now) => Volatile.Read(ref dueAt) <= now;

    /// <summary>
    /// Whether the match is under way or done with, so that nothing that the room does any more reads the store: its steps need no
    /// transaction. Read without the room's lock.
    /// </summary>
    internal bool IsUnderWay => Volatile.Read(ref isUnderWay);

    private bool isUnderWay;

    /// <summary>Lets the match do what time has brought due: a turn's end, a bot's arrival, a player's absence, a closing.</summary>
    internal void Tick() => Step(() =>
    {
        if (!isClosed)
            Run(match.Tick);
    });

    /// <summary>Does a step that needs no transaction, or says false, and does nothing, if the match is not under way yet.</summary>
    internal bool TryStepUnderWay(Action step)
    {
        lock (gate)
        {
            if (!isUnderWay)
                return false;

            Step(step);
            return true;
        }
    }

    /// <summary>Ticks a room that says that nothing is due, and logs a fault if it does anything all the same.</summary>
    internal void CheckIdle() => Step(() =>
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
    });

    internal void Join(RoomConnection connection) => Step(() =>
    {
        var seat = new Seat(this, seats.Count + 1, connection.UserId, connection.Address, connection.IsAddressSeen);
        seats.Add(seat);
        if (seats.Count == 1)
            service.List(this);

        Occupy(seat, connection);
        Run(match.OnJoined);
    });

    internal bool TryRejoin(RoomConnection connection)
    {
        var isSeated = false;
        Step(() =>
        {
            if (isClosed || seats.Find(seat => seat.UserId == connection.UserId) is not { } seat)
                return;

            // The client has given its old link up before we noticed that it was dead.
            if (seat.Connection is { } stale)
            {
                stale.Seat = null;
                stale.TurnOut(EDisconnectCause.ClosedByServer, "The seat was taken over by a newer connection.");
            }

            Occupy(seat, connection);
            Run(() => match.OnRejoined(seat));
            isSeated = true;
        });
        return isSeated;
    }

    /// <summary>Takes the client's seat from it, if it still holds one here: a newer link may have taken it over meanwhile.</summary>
    internal void Leave(RoomConnection connection, bool isForGood) => Step(() =>
    {
        if (connection.Seat is not { } seat || seat.Room != this)
            return;

        connection.Seat = null;
        seat.Connection = null;
        seat.LeftAt = Now;
        Broadcast(new ActorChangedFrame(seat.Actor));
        Run(() => match.OnLeft(seat, isForGood));
    });

    /// <summary>
    /// Does a step of the room on its lock. Steps may nest; what the clients are sent goes out when the outermost ends, unless the
    /// room still has something to store, and then once it is stored. A step that fails sends nothing, as a transaction that fails.
    /// </summary>
    internal void Step(Action step)
    {
        lock (gate)
        {
            depth++;
            try
            {
                step();
            }
            catch when (depth == 1)
            {
                outbox.Clear();
                toStore.Clear();
                throw;
            }
            finally
            {
                if (--depth == 0)
                {
                    StoreInTurn();
                    if (storing == 0)
                        SendOutbox();
                }
            }
        }
    }

    /// <summary>
    /// Stores what the match has settled: at once inside a transaction, and otherwise in the store's own turn once the step is done
    /// with, so that a playing room never waits for the database's lock. Until then, the room's clients hear nothing more of it.
    /// What is stored keeps the order in which the room asked.
    /// </summary>
    internal void Store(Action work)
    {
        if (Server.Database.IsInTransaction && storing == 0 && toStore.Count == 0)
            work();
        else
            toStore.Add(work);
    }

    /// <summary>Sends a frame to a client when the room's step ends.</summary>
    internal void Post(RoomConnection to, byte[]? frame) => outbox.Add((to, frame));

    /// <param name="record">The event as the link read it, or null where it could not.</param>
    internal void OnEvent(Seat sender, byte code, byte[] payload, BaseCommandDto? record) => Step(() =>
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
    });

    /// <summary>Turns down what a client said, because a rule of the match refutes it, and logs it.</summary>
    internal void Refuse(Seat sender, BaseCommandDto record, string why)
    {
        service.CountRefused();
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
    internal void Stage(PlayerId player, SpellId spell) => Step(() => Run(() => match.Stage(player, side => side.Stage(spell))));

    /// <summary>Gives a player that much mana, as a staged match needs.</summary>
    internal void Stage(PlayerId player, int mana) => Step(() => Run(() => match.Stage(player, side => side.AddMana(mana - side.Mana))));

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

    /// <summary>Says that the match is under way, so that the room's steps need no transaction from now on.</summary>
    internal void MarkUnderWay() => Volatile.Write(ref isUnderWay, true);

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

    /// <summary>Queues what the step left to store, without waiting: the room's lock is held, and the database's must not be taken.</summary>
    private void StoreInTurn()
    {
        foreach (var work in toStore)
        {
            if (storing++ == 0 && Server.Options.Traffic is { } traffic)
            {
                held = traffic.Attach($"{Name} stores", 0);
                held.Sent();
            }

            _ = Server.Database.TransactQueued(work).ContinueWith(
                (done, state) => ((Room)state!).Stored(done.Exception),
                this,
                CancellationToken.None,
                TaskContinuationOptions.None,
                TaskScheduler.Default);
        }

        toStore.Clear();
    }

    private void Stored(AggregateException? fault)
    {
        if (fault is not null)
            Server.Report(fault.InnerException ?? fault);

        lock (gate)
        {
            if (--storing > 0)
                return;

            if (depth == 0)
                SendOutbox();
            held?.Handled();
            held?.Detach();
            held = null;
        }
    }

    private void SendOutbox()
    {
        foreach (var (to, frame) in outbox)
            to.Deliver(frame);
        outbox.Clear();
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
