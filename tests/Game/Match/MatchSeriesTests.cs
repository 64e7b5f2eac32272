namespace Duvo.Tests;

public sealed class MatchSeriesTests : IDisposable
{
    private readonly World world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void Five_matches_in_one_run_leave_the_hub_holding_no_more_than_after_the_second()
    {
        var player = world.NewPlayer();
        var footprints = new List<Endurance.Footprint>();
        for (var match = 1; match <= 5; match++)
        {
            player.PlayShortBotMatch();
            footprints.Add(player.Measure());
        }

        // The first match fills caches and pools; from the second on, whatever a match leaves behind adds up. Memory is the whole
        // process's, which other tests share: './dev bench Series' measures it over fifty matches in a process of its own.
        var (settled, last) = (footprints[1], footprints[^1]);
        Assert.True(last.Nodes <= settled.Nodes && last.Tasks <= settled.Tasks, string.Join('\n', footprints));
        player.ThrowOnLoggedErrors();
    }
}
