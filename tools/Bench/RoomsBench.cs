using System.Collections.Concurrent;
using System.Diagnostics;
using System.Net.WebSockets;
using Duvo.Contracts.Rooms;
using Duvo.Server;
using Duvo.Server.Accounts;

namespace Duvo.Tools.Bench;

/// <summary>
/// How long a move takes from one client to the other while a thousand rooms play far faster than people do, and what the next
/// client is told when they have taken every socket that the server allows.
/// </summary>
public sealed class RoomsBench : IBench
{
    private const int Rooms = 1000;
    private const int Turns = 4;
    private const int MovesInATurn = 3;
    private static readonly TimeSpan MoveInterval = TimeSpan.FromSeconds(1);

    public IEnumerable<Figure> Run()
    {
        using var folder = new TemporaryFolder();

        // The rooms take every socket, as the ceiling is set here. Their clients all come from this computer, whose share of the
        // sockets and connections would otherwise stop them long before.
        var options = new ServerOptions
        {
            DataFolder = folder.Path, ContentFolder = Repository.Content, MostSockets = 2 * Rooms,
            SocketsPerAddress = 4 * Rooms, ConnectionsPerAddress = 4 * Rooms, SocketOpeningsAtOnce = 4 * Rooms,
        };
        using var server = DuvoServer.Start(options);
        var relayTimes = new ConcurrentBag<double>();
        var refusal = Task.Run(() => PlayAll(server, relayTimes)).GetAwaiter().GetResult();
        yield return new Figure($"rooms.{Rooms}-busy.relay.median", Measure.Percentile(relayTimes, 50), "ms");
        yield return new Figure($"rooms.{Rooms}-busy.relay.p99", Measure.Percentile(relayTimes, 99), "ms");
        yield return new Figure($"rooms.{Rooms}-busy.next-client-told-full", refusal, "ms");
        var defaults = new ServerOptions { DataFolder = "", ContentFolder = "" };
        yield return new Figure("sockets.ceiling-by-default", defaults.MostSockets, "sockets");
    }

    /// <summary>Plays the rooms, and gives how long a client that comes while they fill the server waits to hear that it is full.</summary>
    private static async Task<double> PlayAll(DuvoServer server, ConcurrentBag<double> relayTimes)
    {
        // Each room is in a bracket of its own, which both its players are in by their records.
        var players = Enumerable.Range(0, 2 * Rooms).Select(each => server.Run((Users users) =>
        {
            var user = users.AddTrophies(users.Create().Id, each / 2);
            return (user.Tier, Token: server.Get<Sessions>().Open(user.Id));
        })).ToList();
        var tokens = players.ConvertAll(player => player.Token);
        var address = new Uri($"ws{server.Url["http".Length..]}/api/rooms");
        var pairs = new Client[Rooms][];
        await Parallel.ForAsync(0, Rooms, async (room, _) =>
            pairs[room] = await Seat(address, players[2 * room].Tier, room, tokens[2 * room], tokens[2 * room + 1]));

        var asked = Stopwatch.GetTimestamp();
        using var late = new Client(0);
        if (await late.Refusal(address, tokens[0]) is not EDisconnectCause.ServerFull)
            throw new IOException("A client past the ceiling was not told that the server is full.");

        var refused = Stopwatch.GetElapsedTime(asked).TotalMilliseconds;
        await Task.WhenAll(pairs.Select((pair, room) => Play(pair, MoveInterval * room / Rooms, relayTimes)));
        return refused;
    }

    /// <summary>Gives the two clients of a begun match, the first to play first.</summary>
    private static async Task<Client[]> Seat(Uri address, int tier, int trophies, params string[] tokens)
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
            var hero = new EntityId(active.Number);
            for (var move = 0; move < MovesInATurn; move++)
            {
                var sent = Stopwatch.GetTimestamp();
                await active.Say(new MoveCommandDto { entityId = hero, path = new TilePath([5, 6, 7]) });
                await waiting.Hear<MoveCommandDto>();
                relayTimes.Add(Stopwatch.GetElapsedTime(sent).TotalMilliseconds);
                await Task.WhenAll(pair.Select(client => client.Say(new UpdateEntityPositionDto { id = hero, tile = 7 })));
                await Task.Delay(MoveInterval);
            }

            await active.Say(new EndTurnCommandDto { turnNumber = turn });
            await Task.WhenAll(pair.Select(client => client.Hear<StartTurnCommandDto>()));
        }

        Array.ForEach(pair, client => client.Dispose());
    }

    private sealed class Client(int number) : IDisposable
    {
        private readonly ClientWebSocket socket = new();
        private readonly byte[] buffer = new byte[8192];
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

        public void Dispose() => socket.Dispose();

        private Task Send(ClientFrame frame) => socket.SendAsync(RoomWire.Encode(frame), WebSocketMessageType.Binary, true, default);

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
