namespace Duvo.Harness;

/// <summary>A server in a process of its own, killed again and again under a player who shops and opens chests.</summary>
public static class KillRun
{
    /// <summary>Gives the first change that was lost or doubled, if any, and the shopper, who knows what was cut off.</summary>
    public static (string? Problem, CrashingShopper Shopper) Play(int seed, int kills)
    {
        using var server = new ServerProcess();
        var shopper = new CrashingShopper(server, seed);
        try
        {
            return (shopper.Run(kills), shopper);
        }
        catch (HarnessException failure)
        {
            return ($"Seed {seed}: {failure.Message}", shopper);
        }
    }
}
