using System.Net;
using Duvo.Contracts.Rooms;
using Duvo.Server.Rooms.Matches;

namespace Duvo.Server.Rooms;

/// <summary>The lobby: it seats signed-in clients in rooms and keeps those rooms until their matches are done with.</summary>
public sealed class RoomService : Feature
{
    private readonly Dictionary<string, Room> rooms = [];

    /// <summary>Rooms with a free seat, oldest first.</summary>
    private readonly List<Room> open = [];

    private SetupLapses lapses = null!;

    public int PlayersOnline { get; internal set; }

    /// <summary>Reports and actions that a rule of a match refuted, since the server started.</summary>
    public int ReportsRefused { get; internal set; }
    public IReadOnlyCollection<Room> Rooms => rooms.Values;

    /// <summary>The clock that all rooms keep, in milliseconds.</summary>
    internal long Time => (long)Server.Options.Clock.GetElapsedTime(0).TotalMilliseconds;

    private static readonly byte[] Full =
        RoomWire.Encode(new DisconnectFrame(EDisconnectCause.ServerFull, "The server is full. Try again later."));

    private static readonly byte[] TooMany =
        RoomWire.Encode(new DisconnectFrame(EDisconnectCause.ClosedByServer, "This account holds as many connections to the rooms as it may."));

    public override void OnStart() => lapses = new SetupLapses(Server);

    public override void Map(Routes routes) => routes.Socket("/rooms", link => new RoomConnection(this, link), Full, TooMany, pacesItself: true);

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

    internal Room? FindOpen(RoomFilter filter, long userId) =>
        open.Find(room => filter.Accepts(room.Options) && room.Seats[0] is var creator && creator.UserId != userId
            && SearchClosedUntil(creator.UserId, creator.Address) is null);

    /// <summary>Counts a ranked match that fell through at its set-up against the seat that let it.</summary>
    internal void CountLapse(Seat seat) => lapses.Count(seat, Time);

    /// <summary>
    /// When the account, or its address, may search again, on <see cref="Time"/>, if they let too many set-ups fall through of late;
    /// else null.
    /// </summary>
    internal long? SearchClosedUntil(long userId, IPAddress address) => lapses.BannedUntil(userId, address, Time);


    internal Room Create(MatchKind kind, RoomOptions options)
    {
        var room = new Room(this, Guid.NewGuid().ToString("N"), kind, options);
        rooms.Add(room.Name, room);
        if (kind.IsRanked && options.IsOpen)
            open.Add(room);

        return room;
    }

    internal void Unlist(Room room) => open.Remove(room);

    internal void Remove(Room room)
    {
        Unlist(room);
        rooms.Remove(room.Name);
    }
}
