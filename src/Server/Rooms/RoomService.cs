using System.Collections.Concurrent;
using System.Net;
using Duvo.Contracts.Rooms;
using Duvo.Server.Rooms.Matches;

namespace Duvo.Server.Rooms;

/// <summary>The lobby: it seats signed-in clients in rooms and keeps those rooms until their matches are done with.</summary>
public sealed class RoomService : Feature
{
    private static readonly TimeSpan SweepInterval = TimeSpan.FromMilliseconds(250);

    /// <summary>
    /// The longest frame that a room takes. A match's longest, its board at the set-up, is well under a kilobyte on every map, and
    /// the ledger holds no more entities than would fill a few; a longer frame would only cost every other player its reading.
    /// </summary>
    public const int LongestFrame = 16 * 1024;

    // Changed under the database's lock like everything else here, but read by the sweep without it.
    private readonly ConcurrentDictionary<string, Room> rooms = [];
    private readonly ConcurrentDictionary<RoomConnection, byte> connections = [];

    /// <summary>Rooms with a free seat, oldest first.</summary>
    private readonly List<Room> open = [];

    private SetupLapses lapses = null!;
    private CallerAllowance starts = null!;
    private int sweeping;

    // Rooms that are playing change these each on its own lock, so they are counted without one.
    private int playersOnline;
    private int reportsRefused;
    private long echoComparisons;
    private int echoesAwaited;

    public int PlayersOnline => Volatile.Read(ref playersOnline);

    /// <summary>Reports and actions that a rule of a match refuted, since the server started.</summary>
    public int ReportsRefused => Volatile.Read(ref reportsRefused);
    public IReadOnlyCollection<Room> Rooms => [.. rooms.Values];

    /// <summary>
    /// Awaited reports that a report was compared with, in looking for its copy from the other client, since the server started:
    /// the work that a client can make the room do for each report that carries no unit's state.
    /// </summary>
    public long EchoComparisons => Interlocked.Read(ref echoComparisons);

    /// <summary>Reports whose copies all rooms await now, each kept as a digest.</summary>
    public int EchoesAwaited => Volatile.Read(ref echoesAwaited);

    internal int SignedIn() => Interlocked.Increment(ref playersOnline);

    internal void SignedOut() => Interlocked.Decrement(ref playersOnline);

    internal void CountRefused() => Interlocked.Increment(ref reportsRefused);

    internal void CountComparison() => Interlocked.Increment(ref echoComparisons);

    internal void CountAwaited(int change) => Interlocked.Add(ref echoesAwaited, change);

    /// <summary>The clock that all rooms keep, in milliseconds.</summary>
    internal long Time => (long)Server.Options.Clock.GetElapsedTime(0).TotalMilliseconds;

    private static readonly byte[] Full =
        RoomWire.Encode(new DisconnectFrame(EDisconnectCause.ServerFull, "The server is full. Try again later."));

    private static readonly byte[] TooMany =
        RoomWire.Encode(new DisconnectFrame(EDisconnectCause.ClosedByServer, "This account holds as many connections to the rooms as it may."));

    public override void OnStart()
    {
        lapses = new SetupLapses(Server);
        var options = Server.Options;
        starts = new CallerAllowance(
            Server, options.MatchStartsPerAccountPerHour, options.MatchStartsPerAddressPerHour, TimeSpan.FromHours(1),
            options.MatchStartsPerAccountAtOnce, options.MatchStartsPerAddressAtOnce);
        Server.Sweep(SweepInterval, Sweep);
    }

    public override void Map(Routes routes) =>
        routes.Socket("/rooms", link => new RoomConnection(this, link), Full, TooMany, pacesItself: true, LongestFrame);

    public Room? Find(string name) => rooms.GetValueOrDefault(name);

    /// <summary>
    /// The search that the server's own record allows a player: their own tier, and trophies no further from their own than the
    /// rules let a search widen. A filter that asks for more gets that whole width instead.
    /// </summary>
    internal RoomFilter BracketOf(User user, RoomFilter asked)
    {
        var rules = Table<BalancingTable>().Matchmaking;
        var reach = rules.Max(rule => rule.trophyRange * rule.maxIteration);
        var widest = new RoomFilter(user.Tier, Math.Min(rules.Min(rule => rule.maxTrophies), user.Trophies) - reach, user.Trophies + reach);
        var isWithin = asked.Tier == widest.Tier && asked.MinTrophies >= widest.MinTrophies && asked.MaxTrophies <= widest.MaxTrophies;
        return isWithin ? asked : widest;
    }

    internal Room? FindOpen(RoomFilter filter, long userId)
    {
        lock (open)
        {
            return open.Find(room => filter.Accepts(room.Options) && room.Seats[0] is var creator && creator.UserId != userId
                && SearchClosedUntil(creator.UserId, creator.Address) is null);
        }
    }

    /// <summary>Counts a ranked match that fell through at its set-up against the seat that let it.</summary>
    internal void CountLapse(Seat seat) => lapses.Count(seat, Time);

    /// <summary>
    /// When the account, or its address, may search again, on <see cref="Time"/>, if they let too many set-ups fall through of late;
    /// else null.
    /// </summary>
    internal long? SearchClosedUntil(long userId, IPAddress address) => lapses.BannedUntil(userId, address, Time);

    /// <summary>
    /// Takes a match start from the client's account and its address, or says how long until they have one again. An address that
    /// the local proxy named is not counted, as for set-ups, since any program on this machine could name another player's.
    /// </summary>
    internal TimeSpan TryStart(RoomConnection client) =>
        starts.TryTakeOrWait(client.UserId, client.IsAddressSeen ? client.Address : null);

    internal Room Create(MatchKind kind, RoomOptions options)
    {
        return new Room(this, Guid.NewGuid().ToString("N"), kind, options);
    }

    /// <summary>Lists a room that its creator has just taken a seat in, for others to find: the search reads who waits there.</summary>
    internal void List(Room room)
    {
        rooms[room.Name] = room;
        if (room.Kind.IsRanked && room.Options.IsOpen)
        {
            lock (open)
                open.Add(room);
        }
    }

    /// <summary>Takes a room off the search. A playing room does it on its own lock, so this takes no other.</summary>
    internal void Unlist(Room room)
    {
        lock (open)
            open.Remove(room);
    }

    internal void Remove(Room room)
    {
        Unlist(room);
        rooms.TryRemove(room.Name, out _);
    }

    internal void Watch(RoomConnection connection) => connections.TryAdd(connection, 0);

    internal void Forget(RoomConnection connection) => connections.TryRemove(connection, out _);

    /// <summary>
    /// Ticks the rooms that have something due and closes the links that have fallen silent. Most rooms, most of the time, wait on
    /// their players; looking at them takes no lock, so that thousands of waiting rooms hold up no player's move. A room whose match
    /// is under way ticks on its own lock; one that is forming may read the store, and ticks in a transaction of its own.
    /// </summary>
    private void Sweep()
    {
        // A sweep that the machine has held up past the next one is not run twice at once.
        if (Interlocked.Exchange(ref sweeping, 1) == 1)
            return;

        try
        {
            var now = Time;
            foreach (var (_, room) in rooms)
            {
                Action? tick = room.IsDue(now) ? room.Tick : Server.Options.CheckRoomDueTimes ? room.CheckIdle : null;
                if (tick is not null)
                    Server.RunUnattended(() => Tick(room, tick), inTransaction: false);
            }

            foreach (var (connection, _) in connections)
            {
                if (connection.IsSilent(now))
                    Server.RunUnattended(connection.CloseIfSilent);
            }
        }
        finally
        {
            Volatile.Write(ref sweeping, 0);
        }
    }

    private void Tick(Room room, Action tick)
    {
        if (!room.TryStepUnderWay(tick))
            Server.Database.Transact(tick);
    }
}
