namespace Duvo.Tests;

/// <summary>Random taps, drags and keys across the menus, and into a match: nothing logs an error, and the hub can always be reached again.</summary>
public sealed class MonkeyTests
{
    [Fact]
    public void Random_input_across_the_menus_logs_no_error_and_the_hub_stays_reachable() =>
        Assert.Null(MonkeyRun.Play(seed: 1, moves: 3000));
}
