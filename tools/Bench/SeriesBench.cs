namespace Duvo.Tools.Bench;

/// <summary>
/// Fifty bot matches in one run of the game, each a few turns long, and what it holds at the hub after them: nodes and tasks should
/// not grow at all, and memory should stay flat once the first matches have filled the caches.
/// </summary>
public sealed class SeriesBench : IBench
{
    private const int Matches = 50;

    /// <summary>The first matches fill pools and caches, and are not held against the rest.</summary>
    private const int Settling = 2;

    public IEnumerable<Figure> Run()
    {
        using var world = new World();
        var player = world.NewPlayer();
        var footprints = new List<Endurance.Footprint>();
        for (var match = 1; match <= Matches; match++)
        {
            player.PlayShortBotMatch();
            footprints.Add(player.Measure());
            if (match % 10 == 0) Console.Error.WriteLine($"after {match} matches: {footprints[^1]}");
        }

        player.ThrowOnLoggedErrors();
        var (settled, last) = (footprints[Settling - 1], footprints[^1]);
        yield return new("series.matches", Matches, "count");
        yield return new("series.nodes-grown", last.Nodes - settled.Nodes, "count");
        yield return new("series.tasks-grown", last.Tasks - settled.Tasks, "count");
        yield return new("series.managed-after-2", settled.Managed, "MB");
        yield return new("series.managed-after-50", last.Managed, "MB");
        yield return new("series.resident-after-2", settled.Resident, "MB");
        yield return new("series.resident-after-50", last.Resident, "MB");
        yield return new("series.resident-highest", footprints.Skip(Settling).Max(footprint => footprint.Resident), "MB");
    }
}
