namespace Duvo.Harness;

/// <summary>Troubles one player at random: late and uneven frames, a cut link, a minimised window.</summary>
public sealed class Gremlin(Player player, Random random)
{
    private Action? relent;
    private DateTimeOffset relentAt;

    /// <summary>True while the player is cut off or minimised, and so neither acts nor has to agree with anyone.</summary>
    public bool IsMeddling => relent is not null;

    /// <summary>Call once a frame.</summary>
    public void Meddle()
    {
        if (IsMeddling)
        {
            if (player.Clock.GetUtcNow() >= relentAt)
            {
                Relent();
            }

            return;
        }

        switch (random.NextDouble() / player.FrameSeconds)
        {
            case < 1 / 90.0:
                player.Cable.Unplug();
                For(random.Next(1, 9), player.Cable.PlugIn);
                break;
            case < 2 / 90.0:
                SetMinimised(true);
                For(random.Next(1, 6), () => SetMinimised(false));
                break;
            case < 1:
                player.Stall(random.NextDouble() * 0.6);
                break;
        }
    }

    public void Relent()
    {
        relent?.Invoke();
        relent = null;
    }

    private void For(int seconds, Action then) => (relentAt, relent) = (player.Clock.GetUtcNow().AddSeconds(seconds), then);

    private void SetMinimised(bool minimised)
    {
        player.Focus();
        Application.SetMinimised(minimised);
    }
}
