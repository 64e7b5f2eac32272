using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using System.Net.WebSockets;
using System.Runtime;
using Duvo.Contracts.Rooms;
using Duvo.Server;
using Duvo.Server.Accounts;

namespace Duvo.Tools.Bench;

/// <summary>
/// How long a move takes from one client to the other while a thousand rooms, or as many as <c>--rooms</c> says, play far faster than
/// people do, and what the next client is told when they have taken every socket that the server allows. A process may hold only so
/// many files, so the clients play in child processes of their own, a few hundred rooms each, and report their relay times back.
/// The server runs with the collector that a server started alone runs with, in a process of its own when this one has another.
/// The clients run with the server's collector too, on a few heaps: on one, each of their collections stopped a few hundred rooms'
/// clients for 10 to 40 ms, and a relay that arrived meanwhile was timed as if the server had kept it waiting. Server and clients
/// watch their sockets from half the cores, as <c>./play serve</c> does, rather than from the one thread that .NET gives 30 cores;
/// the server alone reads a socket on the thread that heard it was ready, as <c>./play serve</c> does too.
/// </summary>
public sealed class RoomsBench : IBench
{
    private const int Turns = 4;
    private const int MovesInATurn = 3;
    private const int RoomsInAChild = 1250;
    private const string ChildVariable = "DUVO_ROOMS_CLIENTS";
    private const string ServerCollector = "DOTNET_gcServer";
    private const string EveryHeap = "DOTNET_GCDynamicAdaptationMode";
    private const string HeapCount = "DOTNET_GCHeapCount";
    private const string SocketThreads = "DOTNET_SYSTEM_NET_SOCKETS_THREAD_COUNT";
    private const string ReadsWhereHeard = "DOTNET_SYSTEM_NET_SOCKETS_INLINE_COMPLETIONS";
    private const string ClientHeaps = "4";
    private const string Relay = "relay";
    private const string ClientPauses = "client-gc-pauses";
    private const string Seated = "seated";
    private const string Go = "go";
    private static readonly TimeSpan MoveInterval = TimeSpan.FromSeconds(1);
    private static readonly TimeSpan PingInterval = TimeSpan.FromSeconds(2);

    private static string SocketWatchers => $"{(Environment.ProcessorCount + 1) / 2}";

    /// <summary>How many rooms play at once.</summary>
    public int Rooms { get; set; } = 1000;

    public IEnumerable<Figure> Run() =>
        Environment.GetEnvironmentVariable(ChildVariable) is not null ? Task.Run(PlayAsChild).GetAwaiter().GetResult()
        : GCSettings.IsServerGC ? Serve()
        : ServeInServerCollector();

    /// <summary>Runs the bench again in a process whose collector is the server's, and gives its figures.</summary>
    private List<Figure> ServeInServerCollector()
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!)
        {
            ArgumentList = { typeof(RoomsBench).Assembly.Location, "bench", nameof(RoomsBench), "--rooms", $"{Rooms}" },
            RedirectStandardOutput = true,
            Environment = { [ServerCollector] = "1", [EveryHeap] = "0", [SocketThreads] = SocketWatchers, [ReadsWhereHeard] = "1" },
        };
        using var server = Process.Start(start)!;
        var figures = new List<Figure>();
        while (server.StandardOutput.ReadLine() is { } line)
        {
            if (line.Split(' ') is [var name, var value, var unit])
                figures.Add(new Figure(name, double.Parse(value, CultureInfo.InvariantCulture), unit));
        }

        server.WaitForExit();
        return server.ExitCode == 0 ? figures : throw new IOException($"The rooms' server ended with code {server.ExitCode}.");
    }

    private IEnumerable<Figure> Serve()
    {
        using var folder = new TemporaryFolder();

        // The rooms take every socket, as the ceiling is set here. Their clients all come from this computer, whose share of the
        // sockets and connections would otherwise stop them long before.
        var defaults = new ServerOptions { DataFolder = "", ContentFolder = "" };
        var options = new ServerOptions
        {
            DataFolder = folder.Path, ContentFolder = Repository.Content, MostSockets = 2 * Rooms,
            MostConnections = Math.Max(defaults.MostConnections, 4 * Rooms), SocketsPerAddress = 4 * Rooms, ConnectionsPerAddress = 4 * Rooms, SocketOpeningsAtOnce = 4 * Rooms,
            SocketsPerAddressWhenBusy = 4 * Rooms, ConnectionsPerAddressWhenBusy = 4 * Rooms,
            MatchStartsPerAddressPerHour = 4 * Rooms, MatchStartsPerAddressAtOnce = 4 * Rooms,
        };
        using var server = DuvoServer.Start(options);
        var (relayTimes, refusal, play, clientPauses) = Task.Run(() => PlayAll(server)).GetAwaiter().GetResult();
        yield return new Figure($"rooms.{Rooms}-busy.relay.median", Measure.Percentile(relayTimes, 50), "ms");
        yield return new Figure($"rooms.{Rooms}-busy.relay.p99", Measure.Percentile(relayTimes, 99), "ms");

        // What the server allocates and stops for while the rooms play, which the machine's load moves far less than the times.
        yield return new Figure($"rooms.{Rooms}-busy.allocated-per-frame", play.Allocated / (Rooms * Turns * (3 * MovesInATurn + 1)), "bytes");
        yield return new Figure($"rooms.{Rooms}-busy.gc-pauses", play.Paused.TotalMilliseconds, "ms");
        yield return new Figure($"rooms.{Rooms}-busy.collections", play.Collections, "count");

        // The clients' own collections, all children together, which would be counted in the relay times.
        yield return new Figure($"rooms.{Rooms}-busy.{ClientPauses}", clientPauses, "ms");
        yield return new Figure($"rooms.{Rooms}-busy.next-client-told-full", refusal, "ms");
        yield return new Figure("sockets.ceiling-by-default", defaults.MostSockets, "sockets");
    }

    /// <summary>
    /// Seats the rooms, times how long a client that comes once they fill the server waits to hear that it is full, then plays them
    /// and gives every relay time.
    /// </summary>
    private async Task<(List<double> RelayTimes, double Refusal, (double Allocated, TimeSpan Paused, int Collections) Play, double ClientPauses)> PlayAll(
        DuvoServer server)
    {
        // Each room is in a bracket of its own, which both its players are in by their records.
        var players = Enumerable.Range(0, 2 * Rooms).Select(each => server.Run((Users users) =>
        {
            var user = users.AddTrophies(users.Create().Id, each / 2);
            return (user.Tier, Token: server.Get<Sessions>().Open(user.Id));
        })).ToList();
        var address = new Uri($"ws{server.Url["http".Length..]}/api/rooms");
        var children = new List<Process>();
        try
        {
            for (var first = 0; first < Rooms; first += RoomsInAChild)
            {
                var child = StartChild();
                children.Add(child);
                await child.StandardInput.WriteLineAsync(address.ToString());
                for (var room = first; room < Math.Min(Rooms, first + RoomsInAChild); room++)
                {
                    var offset = (MoveInterval * room / Rooms).TotalMilliseconds;
                    var (creator, joiner) = (players[2 * room], players[2 * room + 1]);
                    await child.StandardInput.WriteLineAsync($"{creator.Tier} {room} {creator.Token} {joiner.Token} {offset:0.###}");
                }

                await child.StandardInput.WriteLineAsync();
                await child.StandardInput.FlushAsync();
            }

            foreach (var child in children)
            {
                if (await child.StandardOutput.ReadLineAsync() != Seated)
                    throw new IOException("A child process could not seat its rooms.");
            }

            // The first late client also readies this process's own client code, which the children have warmed for theirs.
            var refused = 0.0;
            for (var late = 0; late < 2; late++)
            {
                var asked = Stopwatch.GetTimestamp();
                using var client = new Client(0);
                if (await client.Refusal(address, players[0].Token) is not EDisconnectCause.ServerFull)
                    throw new IOException("A client past the ceiling was not told that the server is full.");

                refused = Stopwatch.GetElapsedTime(asked).TotalMilliseconds;
            }

            // What the rooms hold once seated, some 50 KB a room, is young: seated in half a minute, it would all be promoted by the
            // first collection after, which took 130 to 770 ms, and fell in the play or not as the collector's budget stood when
            // seating ended. A server that has played a while has promoted its rooms as they came; so is this one before the play.
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true);
            var (allocated, paused, collections) = (GC.GetTotalAllocatedBytes(precise: true), GC.GetTotalPauseDuration(), GC.CollectionCount(0));
            foreach (var child in children)
            {
                await child.StandardInput.WriteLineAsync(Go);
                await child.StandardInput.FlushAsync();
            }

            var (relayTimes, clientPauses) = (new List<double>(), 0.0);
            foreach (var child in children)
            {
                while (await child.StandardOutput.ReadLineAsync() is { } line)
                {
                    if (line.Split(' ') is [var name, var text, _] && double.Parse(text, CultureInfo.InvariantCulture) is var value)
                    {
                        if (name == Relay)
                            relayTimes.Add(value);
                        else if (name == ClientPauses)
                            clientPauses += value;
                    }
                }

                await child.WaitForExitAsync();
                if (child.ExitCode != 0)
                    throw new IOException($"A child process that played rooms ended with code {child.ExitCode}.");
            }

            // The children have played and gone, and the server is idle again.
            var play = (GC.GetTotalAllocatedBytes(precise: true) - allocated, GC.GetTotalPauseDuration() - paused, GC.CollectionCount(0) - collections);
            return (relayTimes, refused, play, clientPauses);
        }
        finally
        {
            foreach (var child in children)
            {
                if (!child.HasExited)
                    child.Kill();
                child.Dispose();
            }
        }
    }

    private static Process StartChild()
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!)
        {
            ArgumentList = { typeof(RoomsBench).Assembly.Location, "bench", nameof(RoomsBench) },
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            Environment = { [ChildVariable] = "1", [ServerCollector] = "1", [HeapCount] = ClientHeaps, [SocketThreads] = SocketWatchers },
        };

        // The clients read as the game's do, on the pool.
        start.Environment.Remove(ReadsWhereHeard);
        return Process.Start(start)!;
    }

    /// <summary>
    /// A child's part: it reads the server's address and its rooms, seats them, says so, waits for the word, plays, and gives the
    /// relay times as its figures.
    /// </summary>
    private static async Task<IEnumerable<Figure>> PlayAsChild()
    {
        var input = Console.In;
        var address = new Uri((await input.ReadLineAsync())!);
        var rooms = new List<(int Tier, int Trophies, string[] Tokens, TimeSpan Offset)>();
        while (await input.ReadLineAsync() is { Length: > 0 } line)
        {
            var fields = line.Split(' ');
            rooms.Add((int.Parse(fields[0], CultureInfo.InvariantCulture), int.Parse(fields[1], CultureInfo.InvariantCulture),
                [fields[2], fields[3]], TimeSpan.FromMilliseconds(double.Parse(fields[4], CultureInfo.InvariantCulture))));
        }

        // A seated client pings until the play begins, as the game's does: on a busy machine, seating thousands of rooms takes longer
        // than the server lets a silent client stay, and the rooms seated first were closed before they moved. The play is timed
        // without pings, as before.
        var pairs = new Client[rooms.Count][];
        var keptAlive = new ConcurrentBag<Task>();
        using var waiting = new CancellationTokenSource();
        await Parallel.ForAsync(0, rooms.Count, async (room, _) =>
        {
            pairs[room] = await Seat(address, rooms[room].Tier, rooms[room].Trophies, rooms[room].Tokens);
            keptAlive.Add(KeepAlive(pairs[room], waiting.Token));
        });

        // A move in every room that is not timed, and a move's time for the server to compile afresh, and faster, the code that
        // relays one, as a server that has played a while has done; its first second would otherwise be timed too.
        await Task.WhenAll(pairs.Select(Move));
        await Task.Delay(MoveInterval);
        Console.WriteLine(Seated);
        var isGo = await input.ReadLineAsync() == Go;
        await waiting.CancelAsync();
        await Task.WhenAll(keptAlive);
        if (!isGo)
            return [];

        var relayTimes = new ConcurrentBag<double>();
        var paused = GC.GetTotalPauseDuration();
        await Task.WhenAll(pairs.Select((pair, room) => Play(pair, rooms[room].Offset, relayTimes)));
        return [.. relayTimes.Select(time => new Figure(Relay, time, "ms")), new(ClientPauses, (GC.GetTotalPauseDuration() - paused).TotalMilliseconds, "ms")];
    }

    private static async Task KeepAlive(Client[] pair, CancellationToken until)
    {
        try
        {
            while (true)
            {
                await Task.Delay(PingInterval, until);
                await Task.WhenAll(pair.Select(client => client.Ping()));
            }
        }
        catch (OperationCanceledException)
        {
        }
    }

    /// <summary>Gives the two clients of a begun match, the first to play first.</summary>
    internal static async Task<Client[]> Seat(Uri address, int tier, int trophies, params string[] tokens)
    {
        Client[] pair = [new(1), new(2)];
        await pair[0].Enter(address, tokens[0],
            new CreateRoomFrame(RoomFilter.Lobby, new(PluginName.StandardMatch, 2, true, 0, tier, trophies, "30")));
        await pair[1].Enter(address, tokens[1], new JoinRandomFrame(RoomFilter.Lobby, $"{new RoomFilter(tier, trophies, trophies)}", 2));
        await Task.WhenAll(pair.Select((client, index) => client.Say(new SendUserInfoDto { token = tokens[index] })));
        var info = await pair[0].Hear<StaticInfoDto>();
        await pair[0].Hear<MatchmakingCommandDto>();
        await Task.WhenAll(pair.Select(client => client.Say(BareBoard.For(info.room.allPlayer))));
        await pair[0].Hear<MatchmakingCommandDto>();
        await Task.WhenAll(pair.Select(client => client.Say(new PlayerReadyCommandDto())));
        await Task.WhenAll(pair.Select(client => client.Hear<StartTurnCommandDto>()));
        return [.. pair.OrderBy(client => client.Number != info.room.firstToPlay.Id)];
    }

    private static async Task Play(Client[] pair, TimeSpan offset, ConcurrentBag<double> relayTimes)
    {
        await Task.Delay(offset);
        for (var turn = 0; turn < Turns; turn++)
        {
            var (active, waiting) = (pair[turn % 2], pair[1 - turn % 2]);
            for (var move = 0; move < MovesInATurn; move++)
            {
                relayTimes.Add(await Move(active, waiting));
                await Task.Delay(MoveInterval);
            }

            await active.Say(new EndTurnCommandDto { turnNumber = turn });
            await Task.WhenAll(pair.Select(client => client.Hear<StartTurnCommandDto>()));
        }

        Array.ForEach(pair, client => client.Dispose());
    }

    /// <summary>Moves the first player's hero, as both clients then report, and gives how long the move took to reach the other.</summary>
    private static Task<double> Move(Client[] pair) => Move(pair[0], pair[1]);

    private static async Task<double> Move(Client active, Client waiting)
    {
        var hero = new EntityId(active.Number);
        var sent = Stopwatch.GetTimestamp();
        await active.Say(new MoveCommandDto { entityId = hero, path = new TilePath([5, 6, 7]) });
        await waiting.Hear<MoveCommandDto>();
        var relay = Stopwatch.GetElapsedTime(sent).TotalMilliseconds;
        await Task.WhenAll(new[] { active, waiting }.Select(client => client.Say(new UpdateEntityPositionDto { id = hero, tile = 7 })));
        return relay;
    }

    internal sealed class Client(int number) : IDisposable
    {
        private readonly ClientWebSocket socket = new();
        private readonly byte[] buffer = new byte[8192];

        // A socket sends one message at a time, and a seated client pings while it waits for the play.
        private readonly SemaphoreSlim sending = new(1, 1);
        private long latestEventId;

        public int Number => number;

        public async Task Enter(Uri address, string token, ClientFrame request)
        {
            await socket.ConnectAsync(address, default);
            await Send(new LoginFrame("duvo", Application.Version, token));
            await Send(request);
            while (await Receive() is not JoinedFrame)
            {
            }
        }

        /// <summary>Signs in, and gives why the server turned it away, if it did.</summary>
        public async Task<EDisconnectCause?> Refusal(Uri address, string token)
        {
            await socket.ConnectAsync(address, default);
            await Send(new LoginFrame("duvo", Application.Version, token));
            return await Receive() is DisconnectFrame refusal ? refusal.Cause : null;
        }

        public Task Say(BaseCommandDto record)
        {
            record.args = new MessageArgs { id = ++latestEventId, owner = new PlayerId(number) };
            return Send(new RaiseEventFrame(GameEventCode.Get(record.GetType()), MatchWire.EncodeEvent(record)));
        }

        /// <summary>Says it, and says false once the room has closed the socket.</summary>
        public async Task<bool> TrySay(BaseCommandDto record)
        {
            try
            {
                await Say(record);
                return true;
            }
            catch (Exception fault) when (fault is WebSocketException or IOException or ObjectDisposedException)
            {
                return false;
            }
        }

        public async Task<T> Hear<T>() where T : BaseCommandDto
        {
            while (true)
            {
                if (await Receive() is not EventFrame frame || frame.Code != GameEventCode.Get(typeof(T)))
                    continue;

                var record = MatchWire.Decode<T>(frame.Payload)!;
                latestEventId = record.args.id;
                return record;
            }
        }

        public Task Ping() => Send(new PingFrame(0));

        public void Dispose()
        {
            socket.Dispose();
            sending.Dispose();
        }

        private async Task Send(ClientFrame frame)
        {
            await sending.WaitAsync();
            try
            {
                await socket.SendAsync(RoomWire.Encode(frame), WebSocketMessageType.Binary, true, default);
            }
            finally
            {
                sending.Release();
            }
        }

        private async Task<ServerFrame> Receive()
        {
            var length = 0;
            ValueWebSocketReceiveResult part;
            do
            {
                part = await socket.ReceiveAsync(buffer.AsMemory(length), default);
                length += part.Count;
            }
            while (!part.EndOfMessage);

            return RoomWire.TryDecode(buffer.AsMemory(0, length), out ServerFrame? frame)
                ? frame
                : throw new IOException("The room hung up.");
        }
    }
}
