using Duvo.Contracts.Sockets;

namespace Duvo.Server;

/// <summary>Everything a server takes from the world around it.</summary>
public sealed record ServerOptions
{
    /// <summary>Where the database is kept.</summary>
    public required string DataFolder { get; init; }

    /// <summary>What the content compiler wrote: the files that clients download and the server's own tables.</summary>
    public required string ContentFolder { get; init; }

    /// <summary>The addresses to listen on, separated by semicolons. Port 0 picks a free one.</summary>
    public string Urls { get; init; } = "http://127.0.0.1:0";

    /// <summary>Tells clients to read the content they shipped with, as the game does when it embeds its server.</summary>
    public bool PackagedContent { get; init; }

    /// <summary>New accounts start with the tutorial behind them. Without it they start in the tutorial, as players do.</summary>
    public bool SkipTutorial { get; init; }

    /// <summary>Special offers and the week-long event run on their calendar.</summary>
    public bool ServeOffers { get; init; }

    // What one player or one address may ask of the others. Each is far above what anyone does in play.

    /// <summary>Chat lines that one player may say in a minute, on all their connections together.</summary>
    public int ChatLinesPerMinute { get; init; } = 30;

    /// <summary>
    /// Chat lines of <see cref="ChatLinesPerMinute"/> that may come at once. Fewer than the 50 that a clan keeps, so that no flood of one
    /// player pushes the others' lines out of its history.
    /// </summary>
    public int ChatLinesAtOnce { get; init; } = 20;

    /// <summary>
    /// Chat lines that the players of one address may say in a minute together, since new accounts cost little: twice what one player
    /// may, for a household that chats at once.
    /// </summary>
    public int ChatLinesPerAddressPerMinute { get; init; } = 60;

    /// <summary>Chat lines of <see cref="ChatLinesPerAddressPerMinute"/> that may come at once: fewer than a clan keeps, as for one player.</summary>
    public int ChatLinesPerAddressAtOnce { get; init; } = 25;

    /// <summary>
    /// Texts that one player may have the word filter check in a minute, on all their connections together: the game checks a name
    /// before it takes it, and a clan's name and description before it founds the clan.
    /// </summary>
    public int TextChecksPerMinute { get; init; } = 30;

    /// <summary>
    /// How often one player's followers hear of their presence at most. A change after a quiet spell is told at once, and those within
    /// the pause that follows it as one, at its end.
    /// </summary>
    public TimeSpan PresencePause { get; init; } = TimeSpan.FromSeconds(1);

    /// <summary>Gift codes that one account may try in an hour, a burst of them at once: a player types the few that they are given.</summary>
    public int CodeTriesPerAccountPerHour { get; init; } = 20;

    /// <summary>Gift codes that one address may try in an hour, over all of its accounts: a household or a café shares one.</summary>
    public int CodeTriesPerAddressPerHour { get; init; } = 60;

    /// <summary>
    /// Times that one player may join or apply to a clan, leave one or found one in an hour, a burst of them at once. Each is told to
    /// every member, and bots greet a newcomer in the clan's chat.
    /// </summary>
    public int ClanMovesPerHour { get; init; } = 10;

    /// <summary>
    /// Clan moves that the players of one address may make in an hour together, since new accounts cost little: enough for a household
    /// of three. A burst of them may come at once.
    /// </summary>
    public int ClanMovesPerAddressPerHour { get; init; } = 30;

    /// <summary>
    /// Times that the master of a clan may change its settings or a member's rank in an hour, a burst of them at once. Each is told to
    /// every member; a master who sets a clan up names a few officers and writes its description once or twice.
    /// </summary>
    public int ClanChangesPerHour { get; init; } = 30;

    /// <summary>Friend requests that one player may have waiting for an answer. Requests that others send them do not count.</summary>
    public int OpenFriendRequests { get; init; } = 50;

    /// <summary>
    /// Ranked matches that one account may let fall through at their set-up within <see cref="SetupBan"/>, by leaving the room or
    /// not answering a step before the other player's wait is up. Each cost another player a wait and a cancelled match; a game
    /// answers at once, and does so only when it is closed or loses its link at that moment. The last of them keeps the account
    /// from searching for <see cref="SetupBan"/>.
    /// </summary>
    public int UnansweredSetupsPerAccount { get; init; } = 2;

    /// <summary>As <see cref="UnansweredSetupsPerAccount"/>, over all the accounts of one address: new accounts cost an abuser little.</summary>
    public int UnansweredSetupsPerAddress { get; init; } = 6;

    /// <summary>The span over which set-ups left unanswered are counted, and how long a search is refused once they are too many.</summary>
    public TimeSpan SetupBan { get; init; } = TimeSpan.FromMinutes(10);

    /// <summary>
    /// Matches that one account may start in an hour, a room made or a seat taken in another's, of every kind: three a minute. A
    /// match against a bot lasts minutes, and a player who searches, gives up and searches again starts a few in a minute. Each room
    /// costs the server its upkeep until it is let go, so one who starts and leaves matches without end would take cores from every
    /// other player. Past it, the start is refused with the wait until the next.
    /// </summary>
    public int MatchStartsPerAccountPerHour { get; init; } = 180;

    /// <summary>Matches of <see cref="MatchStartsPerAccountPerHour"/> that one account may start at once.</summary>
    public int MatchStartsPerAccountAtOnce { get; init; } = 30;

    /// <summary>
    /// As <see cref="MatchStartsPerAccountPerHour"/>, over all the accounts of one address, since new accounts cost little: a household
    /// of three that plays at once. An address that the local proxy named is not counted, but its accounts are.
    /// </summary>
    public int MatchStartsPerAddressPerHour { get; init; } = 540;

    /// <summary>Matches of <see cref="MatchStartsPerAddressPerHour"/> that the accounts of one address may start at once.</summary>
    public int MatchStartsPerAddressAtOnce { get; init; } = 90;

    /// <summary>New accounts that one address may make in an hour. The loopback counts like any other address.</summary>
    public int SignUpsPerAddressPerHour { get; init; } = 20;

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>Decides loot, shuffles and the like. Never used for secrets.</summary>
    public Random Random { get; init; } = new();

    public TrafficMeter? Traffic { get; init; }

    /// <summary>Asks a sign-in provider whose access token this is, and gives that account's id. No provider is known by default.</summary>
    public Func<AccountType, string, string?> ProveAccount { get; init; } = (_, _) => null;

    /// <summary>Hears of the server's own faults. What a client does wrong is answered, not logged, but for what rooms drop.</summary>
    public Action<string> LogError { get; init; } = Console.Error.WriteLine;

    // Limits on what clients may have of the server.

    /// <summary>How long a bearer token lives without being used.</summary>
    public TimeSpan TokenLifetime { get; init; } = TimeSpan.FromDays(30);

    /// <summary>Open connections of every kind at once, sockets included. Past it, a new connection is closed as it comes.</summary>
    public int MostConnections { get; init; } = 16_384;

    /// <summary>
    /// Sockets to the rooms, the push channel and chat at once. Past it, a room client hears that the server is full, and the others
    /// get 503.
    /// </summary>
    public int MostSockets { get; init; } = 12_288;

    /// <summary>
    /// Sockets that one account may hold at each door (rooms, push and chat) at once. A game holds one at each; the rest leave room for a
    /// second computer and for links that died without a word, which the server has not noticed yet. Past it, the newest is closed
    /// with its reason.
    /// </summary>
    public int SocketsPerAccount { get; init; } = 4;

    /// <summary>Sockets that one address may hold at each door at once, signed in or not. Past it, the upgrade is answered 429.</summary>
    public int SocketsPerAddress { get; init; } = 64;

    /// <summary>
    /// Sockets that one address may hold at each door while the server holds more than half of <see cref="MostSockets"/>: a household's
    /// games hold one each, and a few links that died without a word. An address that holds more keeps them, but opens no more until
    /// the server is calm again, so that the rest is left to players who hold few: with <see cref="SocketsPerAddress"/> alone, 64
    /// addresses took every socket. Past it, the upgrade is answered 429.
    /// </summary>
    public int SocketsPerAddressWhenBusy { get; init; } = 8;

    /// <summary>
    /// Sockets that one address may open at each door at once, signed in or not, before it must wait for more: as many as it may hold.
    /// Every sign-in takes a moment of the database's lock, so an address that opened and dropped sockets without end would slow every
    /// other player's calls. Past it, the upgrade is answered 429 with the time until the next.
    /// </summary>
    public int SocketOpeningsAtOnce { get; init; } = 64;

    /// <summary>
    /// Sockets that one address may open at each door in a second, once it has spent <see cref="SocketOpeningsAtOnce"/>. A game opens
    /// one at each door when it starts, and tries again every five seconds when turned away, or once a second to rejoin a match.
    /// </summary>
    public int SocketOpeningsPerSecond { get; init; } = 2;

    /// <summary>
    /// The shares of connections, sockets, socket openings and calls that the households of one IPv6 site, a network of 48 bits, have
    /// together, whatever number of networks of 56 bits (each of them one address) it is split into: a provider hands out a site whole,
    /// and 256 households in it would otherwise take 256 shares. Many such sites must be full before the whole server is.
    /// </summary>
    public int SharesPerSite { get; init; } = 4;

    /// <summary>
    /// Connections of every kind that one address may hold at once. A game holds at most thirteen: ten for calls and its three
    /// sockets. Past it, a new connection is answered 429 and closed before a byte of it is read.
    /// </summary>
    public int ConnectionsPerAddress { get; init; } = 256;

    /// <summary>
    /// Connections that one address may hold while more than half of <see cref="MostConnections"/> are open: two games' worth and more.
    /// An address that holds more keeps them, but is given no more until the server is calm again, so that the rest is left to players
    /// who hold few. Past it, a new connection is answered 429 and closed before a byte of it is read.
    /// </summary>
    public int ConnectionsPerAddressWhenBusy { get; init; } = 32;

    /// <summary>
    /// Messages that one push or chat socket may send at once. A game that signs in follows each friend and clan mate, and acknowledges
    /// every push that waited for it; the rooms count their frames themselves, in the same numbers. Past it, the socket is closed with
    /// the reason.
    /// </summary>
    public int SocketMessagesAtOnce { get; init; } = 600;

    /// <summary>Messages that one push or chat socket may send in a second, once it has spent <see cref="SocketMessagesAtOnce"/>.</summary>
    public int SocketMessagesPerSecond { get; init; } = 30;

    /// <summary>
    /// Bytes that a socket's client may send at once, every byte that its connection reads once it is a socket: pings and empty pieces
    /// too, which the WebSocket reads and answers by itself where no count of messages sees them. A whole match of the game's sends
    /// under a kilobyte on its room socket beyond what the pace has given back, and its push and chat sockets send less; this is twice
    /// the longest message that a door takes. Past it, the connection is dropped.
    /// </summary>
    public int SocketBytesAtOnce { get; init; } = 128 * 1024;

    /// <summary>
    /// Bytes that a socket's client may send in a second, once it has spent <see cref="SocketBytesAtOnce"/>: a few hundred empty pings.
    /// </summary>
    public int SocketBytesPerSecond { get; init; } = 2 * 1024;

    /// <summary>
    /// Calls that one address may have answered at once. The database answers one call at a time whatever the number, so more would
    /// only let one address crowd its lock: every call of another address would wait behind all of them. The dozen that a game makes
    /// when it starts, and the few after, wait their turn in the order they came, outside the lock.
    /// </summary>
    public int CallsPerAddress { get; init; } = 4;

    /// <summary>
    /// Calls of one address that may wait their turn. Past it, a call is answered 429. It is as many as the address may hold
    /// connections, so that only a client that sends several calls on one connection at once ever meets it.
    /// </summary>
    public int CallsWaitingPerAddress { get; init; } = 256;

    /// <summary>How long a connection may wait between requests, and how long a request's headers may take to arrive.</summary>
    public ConnectionTimeout Timeout { get; init; } = ConnectionTimeout.Quiet;

    /// <summary>The time-outs of new connections while more than half of <see cref="MostConnections"/> are open.</summary>
    public ConnectionTimeout BusyTimeout { get; init; } = ConnectionTimeout.Busy;

    /// <summary>
    /// Hears of every time a limit turns a client away, with the setting that did and whom it counted: a connection, a call, a socket or a
    /// message refused or dropped, a line unsaid, a search or a start put off. Nothing that an honest player does ever meets one, and the
    /// tests and the tools count what it hears.
    /// </summary>
    public Action<string> LogLimit { get; init; } = _ => { };

    /// <summary>Hears of what a room drops from a client: an event that it cannot read, or a report that its ledger refutes.</summary>
    public Action<string> LogDropped { get; init; } = Console.Error.WriteLine;

    /// <summary>
    /// Ticks every room at every sweep, not only those that say something is due, and logs a fault where a room that said nothing was
    /// due did something: a rule of a match that runs on time without telling the room when would otherwise never run. For tests.
    /// </summary>
    public bool CheckRoomDueTimes { get; init; }

    /// <summary>
    /// Handles what a connection sends on the thread that heard it come, rather than handing it to the pool. For a server of a few
    /// clients in one process with them, as the tests and the tools run it, where each hand-over is one more thread to wake before a
    /// reply leaves. A server of many clients must not: a slow call would hold up every connection that its thread hears.
    /// </summary>
    public bool ServesWhereHeard { get; init; }
}

/// <summary>
/// The time-outs of a connection. The game's calls keep a connection for a minute at most between them, so a calm server keeps it
/// longer and never closes one under a call; a busy one lets idle and slow connections go soon.
/// </summary>
public sealed record ConnectionTimeout(TimeSpan Idle, TimeSpan Headers)
{
    public static readonly ConnectionTimeout Quiet = new(TimeSpan.FromSeconds(75), TimeSpan.FromSeconds(10));
    public static readonly ConnectionTimeout Busy = new(TimeSpan.FromSeconds(10), TimeSpan.FromSeconds(3));
}
