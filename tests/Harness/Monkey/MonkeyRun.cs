namespace Duvo.Harness;

/// <summary>A new player who is left to a <see cref="Monkey"/> from the hub on, with a world of their own.</summary>
public static class MonkeyRun
{
    /// <summary>How many moves the monkey makes before it has to find the hub again.</summary>
    public const int Burst = 150;

    /// <summary>Plays that many moves, and gives the problem that stopped it, if any.</summary>
    /// <param name="window">The window's size in pixels, if not the standard one.</param>
    /// <param name="limitsMet">Told how often a limit of the server turned the player away, which is a problem too.</param>
    public static string? Play(int seed, int moves, (int Width, int Height)? window = null, Action<int>? limitsMet = null)
    {
        try
        {
            using var world = new World(seed: seed);
            var player = world.NewPlayer();
            if (window is var (width, height))
            {
                Display.Resize(width, height);
            }

            player.Hub();
            new Monkey(player, seed).Play(moves, Burst);

            // Tapping at random is what a player may do, so it never meets a limit of the server's.
            limitsMet?.Invoke(world.LimitsMet.Count);
            return world.LimitsMet.IsEmpty
                ? null
                : $"Limits turned the player away {world.LimitsMet.Count} times:\n{string.Join('\n', world.LimitsMet.Take(20))}";
        }
        catch (Exception failure) when (failure is HarnessException or InvalidOperationException)
        {
            return failure.Message;
        }
    }
}
