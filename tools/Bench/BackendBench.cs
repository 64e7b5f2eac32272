using Duvo.Server.Inventory;

namespace Duvo.Tools.Bench;

/// <summary>What a signed-in read of the store costs over an endpoint that does nothing.</summary>
public sealed class BackendBench : IBench
{
    public IEnumerable<Figure> Run()
    {
        using var world = new World();
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = new Uri(world.Server.Url) };
        var player = world.SignUp();
        http.DefaultRequestHeaders.Authorization = new("Bearer", player.Token);

        // In turns of a few calls each, so that a busy spell on the machine slows both alike.
        Action empty204 = () => Call("/generate_204"), read = () => Call("/api/inventory");
        Measure.Milliseconds(empty204, samples: 1);
        Measure.Milliseconds(read, samples: 1);
        var rounds = Enumerable.Range(0, 5).Select(_ => Turns()).ToArray();
        var empty = 1000 / rounds.Min(round => round.Empty);
        var inventory = 1000 / rounds.Min(round => round.Inventory);
        return
        [
            new("backend.empty", empty, "calls/s"),
            new("backend.inventory", inventory, "calls/s"),
            new("backend.inventory-share", 100 * inventory / empty, "%"),
            new("backend.inventory-store", 1000 * Measure.Milliseconds(ReadStore, batch: 50), "us"),
            new("backend.start", Measure.Milliseconds(() => new World().Dispose(), samples: 21), "ms"),
        ];

        void ReadStore() => world.Server.Run((Inventories inventories) => inventories.Of(player.UserId));

        void Call(string path) => http.GetAsync(path).GetAwaiter().GetResult().EnsureSuccessStatusCode().Dispose();

        // The median time of one call of each, in milliseconds.
        (double Empty, double Inventory) Turns()
        {
            var turns = Enumerable.Range(0, 101).Select(_ => (Empty: Batch(empty204), Inventory: Batch(read))).ToList();
            return (Measure.Percentile(turns.Select(turn => turn.Empty), 50), Measure.Percentile(turns.Select(turn => turn.Inventory), 50));
        }

        static double Batch(Action call) => Measure.Once(() =>
        {
            for (var i = 0; i < 20; i++)
            {
                call();
            }
        }) / 20;
    }
}
