namespace Duvo.Harness;

/// <summary>A new player who is left to a <see cref="Monkey"/> from the hub on, with a world of their own.</summary>
public static class MonkeyRun
{
    /// <summary>How many moves the monkey makes before it has to find the hub again.</summary>
    public const int Burst = 150;

    /// <summary>Plays that many moves, and gives the problem that stopped it, if any.</summary>
    public static string? Play(int seed, int moves)
    {
        try
        {
            using var world = new World(seed: seed);
            var player = world.NewPlayer();
            player.Hub();
            new Monkey(player, seed).Play(moves, Burst);
            return null;
        }
        catch (Exception failure) when (failure is HarnessException or InvalidOperationException)
        {
            return failure.Message;
        }
    }
}
