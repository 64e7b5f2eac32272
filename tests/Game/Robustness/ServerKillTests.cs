namespace Duvo.Tests;

/// <summary>The server killed outright while a player buys and opens chests: nothing acknowledged is lost, and nothing is done twice.</summary>
public sealed class ServerKillTests
{
    [Fact]
    public void Killing_the_server_during_purchases_and_chest_openings_keeps_each_acknowledged_change_once()
    {
        var (problem, shopper) = KillRun.Play(seed: 1, kills: 4);
        Assert.Null(problem);
        Assert.True(shopper.Acknowledged > 10, $"Only {shopper.Acknowledged} calls were acknowledged between the kills.");
    }
}
