using System.Diagnostics;
using Duvo.Contracts.Rooms;
using Duvo.Server;
using Duvo.Server.Accounts;
using Duvo.Server.Inventory;
using Duvo.Server.Rooms;

namespace Duvo.Tools.Bench;

/// <summary>
/// What another player's calls cost while duels of throwaway accounts flood their rooms with reports that carry no unit's state,
/// alike but for their last bytes, and what the rooms keep and compare for them: as the server ships, and with the pace of a
/// socket's bytes lifted, so that the rooms' own bound on what they await is tried alone.
/// </summary>
public sealed class RoomsEchoFloodBench : IBench
{
    private const int Duels = 8;

    /// <summary>Each client's, within the frames that a room takes at once.</summary>
    private const int Reports = 590;

    public IEnumerable<Figure> Run()
    {
        // The first run readies the code that the flood takes, and is not counted.
        foreach (var (paced, counts) in new[] { (false, false), (false, true), (true, true) })
        {
            using var folder = new TemporaryFolder();
            var options = new ServerOptions { DataFolder = folder.Path, ContentFolder = Repository.Content };
            using var server = DuvoServer.Start(paced ? options : options with { SocketBytesAtOnce = 1 << 30 });
            var (quiet, during, flood, comparisons, grown) = Task.Run(() => Flood(server)).GetAwaiter().GetResult();
            if (!counts)
                continue;

            var name = paced ? "paced" : "bytes-unpaced";
            yield return new Figure($"rooms-echo-flood.{name}.call-quiet", quiet, "ms");
            yield return new Figure($"rooms-echo-flood.{name}.call-during", during, "ms");
            yield return new Figure($"rooms-echo-flood.{name}.flood", flood, "ms");
            yield return new Figure($"rooms-echo-flood.{name}.reports-sent", Duels * 2 * Reports, "count");
            yield return new Figure($"rooms-echo-flood.{name}.comparisons", comparisons, "count");
            yield return new Figure($"rooms-echo-flood.{name}.memory-grown", grown, "MB");
        }
    }

    private static async Task<(double Quiet, double During, double Flood, double Comparisons, double Grown)> Flood(DuvoServer server)
    {
        var tokens = Enumerable.Range(0, 2 * Duels).Select(each => server.Run((Users users) =>
        {
            var user = users.AddTrophies(users.Create().Id, each / 2);
            return (user.Tier, Token: server.Get<Sessions>().Open(user.Id));
        })).ToList();
        var honest = server.Run((Users users) => users.Create().Id);
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = new Uri(server.Url) };
        http.DefaultRequestHeaders.Authorization = new("Bearer", server.Run((Sessions sessions) => sessions.Open(honest)));
        void Read() => http.GetAsync("/api/inventory").GetAwaiter().GetResult().EnsureSuccessStatusCode().Dispose();

        var address = new Uri($"ws{server.Url["http".Length..]}/api/rooms");
        var duels = await Task.WhenAll(Enumerable.Range(0, Duels).Select(duel =>
            RoomsBench.Seat(address, tokens[2 * duel].Tier, duel, tokens[2 * duel].Token, tokens[2 * duel + 1].Token)));
        var quiet = Measure.Milliseconds(Read, samples: 201);
        var (comparisonsBefore, memoryBefore) = (server.Run((RoomService service) => service.EchoComparisons), Memory());

        var sent = Stopwatch.GetTimestamp();
        var flood = Task.WhenAll(duels.SelectMany(pair => pair.Select((client, side) => Task.Run(async () =>
        {
            for (var report = 0; report < Reports; report++)
            {
                if (!await client.TrySay(NearCopy(client.Number, side == 0 ? report : -1 - report)))
                    return;
            }
        }))));
        var during = new List<double>();
        while (!flood.IsCompleted || during.Count < 21)
            during.Add(Measure.Once(Read));
        await flood;
        var floodTime = Stopwatch.GetElapsedTime(sent).TotalMilliseconds;

        // Until the rooms have read what reached them before each socket was closed.
        long comparisons = -1, seen;
        while ((seen = server.Run((RoomService service) => service.EchoComparisons) - comparisonsBefore) != comparisons)
        {
            comparisons = seen;
            await Task.Delay(TimeSpan.FromSeconds(1));
        }

        var grown = Memory() - memoryBefore;
        foreach (var client in duels.SelectMany(pair => pair))
            client.Dispose();

        return (quiet, Measure.Percentile(during, 50), floodTime, comparisons, grown);
    }

    private static double Memory() => GC.GetTotalMemory(forceFullCollection: true) / 1e6;

    /// <summary>A summon of the sender's hero, which is there already: kilobytes of it alike for every report but the last bytes.</summary>
    private static CreateEntityCommandDto NearCopy(int player, int report)
    {
        EntityInfo Hero() => new() { id = new EntityId(player), owner = new PlayerId(player), tile = 5, tiles = [5], type = EEntityType.Hero, health = 1000 };
        var bulk = Hero();
        bulk.tiles = [.. Enumerable.Range(0, 2000).Select(tile => (ushort)(1000 + tile))];
        var last = Hero();
        last.turnCreated = report;
        return new CreateEntityCommandDto { entities = [bulk, last] };
    }
}
