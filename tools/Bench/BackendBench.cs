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

        // In turns, so that a busy spell on the machine slows both alike.
        var rounds = Enumerable.Range(0, 5).Select(_ => (Empty: Time("/generate_204"), Inventory: Time("/api/inventory"))).ToArray();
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

        double Time(string path) =>
            Measure.Milliseconds(() => http.GetAsync(path).GetAwaiter().GetResult().EnsureSuccessStatusCode().Dispose(), batch: 20);
    }
}
