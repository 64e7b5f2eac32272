namespace Duvo.Harness;

/// <summary>A new player who is left to a <see cref="Monkey"/> from the hub on, with a world of their own.</summary>
public static class MonkeyRun
{
    /// <summary>How many moves the monkey makes before it has to find the hub again.</summary>
    public const int Burst = 150;

    /// <summary>Plays that many moves, and gives the problem that stopped it, if any.</summary>
    /// <param name="window">The window's size in pixels, if not the standard one.</param>
    /// <param name="limitsMet">
    /// Told how often a limit of the server turned the player away, which is a problem too, and apart from those, how often it was
    /// refused a gift code.
    /// </param>
    public static string? Play(int seed, int moves, (int Width, int Height)? window = null, Action<int, int>? limitsMet = null)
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

            // Tapping at random is what a player may do, so it never meets a limit of the server's. But one: a monkey that finds the
            // gift code's box sends a code at nearly every tap, dozens an hour, as only a script that guesses codes does, and the
            // allowance that holds the guessing back holds it back too.
            var codes = world.LimitsMet.Count(met => met.StartsWith("CodeTries", StringComparison.Ordinal));
            var others = world.LimitsMet.Where(met => !met.StartsWith("CodeTries", StringComparison.Ordinal)).ToList();
            limitsMet?.Invoke(others.Count, codes);
            return others is []
                ? null
                : $"Limits turned the player away {others.Count} times:\n{string.Join('\n', others.Take(20))}";
        }
        catch (Exception failure) when (failure is HarnessException or InvalidOperationException)
        {
            return failure.Message;
        }
    }
}
