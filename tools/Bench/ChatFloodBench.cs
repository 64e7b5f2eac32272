/*
 * Measures how a clan mate fares while another member floods their shared chat, once with a
 * practically unlimited allowance and once with the server's default. Each round has a server and
 * data folder of its own, so the first flood leaves nothing behind for the second. Talk carries
 * both the mate's opening lines and the flood, while Read times the mate's calls before and during
 * it. The mate's lines must be in the history before the flood starts, since the last figure is
 * the share of them that remains.
 */
using System.Net.WebSockets;
using Duvo.Contracts.Chat;
using Duvo.Server;
using Duvo.Server.Accounts;
using Duvo.Server.Clans;
using Duvo.Server.Inventory;

namespace Duvo.Tools.Bench;

/// <summary>
/// What a clan mate's calls cost while one member floods the chat on four links, and how much of the clan's history outlives it, with
/// the allowance of chat lines and without.
/// </summary>
public sealed class ChatFloodBench : IBench
{
    private const int Links = 4, LinesPerLink = 5000, HistoryLines = 10;

    public IEnumerable<Figure> Run()
    {
        foreach (var unlimited in new[] { true, false })
        {
            using var folder = new TemporaryFolder();
            var options = new ServerOptions { DataFolder = folder.Path, ContentFolder = Repository.Content };
            using var server = DuvoServer.Start(unlimited ? options with { ChatLinesPerMinute = 1_000_000 } : options);
            var (flooder, mate) = (SignUp(server), SignUp(server));
            server.Run((Progression progression) => progression.AddXp(flooder.UserId, 30));
            server.Run((Inventories inventories) => inventories.Grant(flooder.UserId, CurrencyType.SOFT, 1000));
            var guildId = server.Run((Guilds guilds) => guilds.Found(flooder.UserId, new() { name = "Flooded", icon = 5, location = 1 }));
            server.Run((Applications applications) => applications.Join(mate.UserId, guildId));
            var channel = ChatWire.GuildChannel(guildId);

            using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = new Uri(server.Url) };
            http.DefaultRequestHeaders.Authorization = new("Bearer", mate.Token);
            // Blocks until the reply is there and throws on an error status, so a refused call
            // cannot pass for a quick one.
            void Read() => http.GetAsync("/api/inventory").GetAwaiter().GetResult().EnsureSuccessStatusCode().Dispose();

            var quiet = Measure.Milliseconds(Read, samples: 201);
            var history = Enumerable.Range(0, HistoryLines).Select(i => new Publish(channel, $"before {i}")).ToArray<ChatRequest>();
            // Waits until the server has heard all ten lines. The subscription keeps the mate's
            // link open, so the flood also has someone to be delivered to.
            Task.Run(() => Talk(server, mate, history, [new Subscribe(channel, 0)])).GetAwaiter().GetResult();
            var lines = Enumerable.Range(0, LinesPerLink).Select(i => new Publish(channel, $"line {i}")).ToArray<ChatRequest>();
            // Four links with 5000 lines each make 20,000. The task runs in the background, which
            // leaves this thread free to time the reads.
            var flood = Task.Run(() => Task.WhenAll(Enumerable.Range(0, Links).Select(_ => Talk(server, flooder, lines, []))));
            var during = new List<double>();
            var floodTime = Measure.Once(() =>
            {
                while (!flood.IsCompleted) during.Add(Measure.Once(Read));
                // Rethrows what went wrong on any link, so that a broken flood does not yield
                // figures.
                flood.GetAwaiter().GetResult();
            });

            // Only the mate's lines start with "before ", so flood lines are not counted: 7 left
            // of 10 would give 70 %.
            var kept = server.Database.Transact(() => server.Database.One<int>($"SELECT count(*) FROM chat_lines WHERE text LIKE 'before %'"));
            var name = unlimited ? "unlimited" : "allowed";
            yield return new Figure($"chat-flood.{name}.call-quiet", quiet, "ms");
            yield return new Figure($"chat-flood.{name}.call-during", Measure.Percentile(during, 50), "ms");
            yield return new Figure($"chat-flood.{name}.flood", floodTime, "ms");
            yield return new Figure($"chat-flood.{name}.history-kept", 100.0 * kept / HistoryLines, "%");
        }
    }

    private static (long UserId, string Token) SignUp(DuvoServer server)
    {
        var userId = server.Run((Users users) => users.Create().Id);
        return (userId, server.Run((Sessions sessions) => sessions.Open(userId)));
    }

    /// <summary>
    /// Says every line as fast as the loopback takes them, then waits until the server has heard the last. A link that stays, as the
    /// clan mate's does, reads what it is sent meanwhile.
    /// </summary>
    private static async Task Talk(DuvoServer server, (long UserId, string Token) speaker, ChatRequest[] lines, ChatRequest[] first)
    {
        var socket = new ClientWebSocket();
        await socket.ConnectAsync(new Uri($"ws{server.Url["http".Length..]}/api{ChatWire.Path}"), CancellationToken.None);
        // The login has to come first and the note last, because the echo of the note is what ends
        // the wait below.
        foreach (var frame in (ChatRequest[])[new ChatLogin("duvo", "1.0", speaker.UserId, speaker.Token), .. first, .. lines, new NoteToSelf(1, "done")])
        {
            await socket.SendAsync(ChatWire.Encode(frame), WebSocketMessageType.Binary, true, default);
        }

        var buffer = new byte[64 * 1024];
        while ((await socket.ReceiveAsync(buffer, default)) is { MessageType: not WebSocketMessageType.Close } received)
        {
            // Other notices, such as the lines themselves, are read and passed over until the echo
            // comes; a close by the server ends the wait too.
            if (ChatWire.TryDecode(buffer.AsMemory(0, received.Count), out ChatNotice? notice) && notice is ChatEcho) break;
        }

        // An empty `first` marks a link of the flooder, which has nothing more to hear and is
        // dropped.
        if (first.Length == 0)
        {
            socket.Dispose();
            return;
        }

        // Nobody awaits this task. It owns the socket from here on and goes on reading until the
        // link closes or breaks, so what the server sends to the mate is taken off the connection.
        _ = Task.Run(async () =>
        {
            using (socket)
            {
                try
                {
                    while ((await socket.ReceiveAsync(buffer, default)).MessageType != WebSocketMessageType.Close)
                    {
                    }
                }
                catch (WebSocketException)
                {
                    // The server has stopped.
                }
            }
        });
    }
}
