/*
 * Scores a connection from a ring of the last few probes. Each Push overwrites the oldest entry
 * and recomputes the average ping, the misses and the health from the whole ring, so readers see
 * plain stored values in between.
 */
namespace Duvo.Game.App.Connectivity;

/// <summary>A rolling window over the latest probes. It starts as if all had come back quickly.</summary>
public sealed class ConnectionHealth : IConnectionHealth
{
    private const long InitialPing = 100;

    private readonly Entry[] entries;
    private int index;

    public ConnectionHealth(int length)
    {
        // At least one entry is needed, since the length is a divisor below.
        ArgumentOutOfRangeException.ThrowIfLessThan(length, 1);
        entries = [.. Enumerable.Repeat(new Entry(true, InitialPing), length)];
    }

    public long AveragePing { get; private set; } = InitialPing;

    public int MissPingCount { get; private set; }

    /// <summary>
    /// A fraction from 0 to 1, not a percentage.
    /// </summary>
    public float MissPingPercent => (float)MissPingCount / entries.Length;

    public float Health { get; private set; } = 1;

    public void Push(bool reachable, long time)
    {
        const long timeout = InternetConnection.Timeout;
        entries[index++ % entries.Length] = new Entry(reachable, time);
        // A missed probe counts as a full timeout, whatever time was passed with it.
        AveragePing = entries.Sum(entry => entry.Reachable ? entry.Time : timeout) / entries.Length;
        MissPingCount = entries.Count(entry => !entry.Reachable);
        // Half for reachability and half for speed, so both values above must be updated first.
        // With one miss and two instant replies, each half gives 2/3 of 0.5, about 0.67 in all.
        Health = (1 - MissPingPercent) * 0.5f + (float)(timeout - AveragePing) / timeout * 0.5f;
    }

    private readonly record struct Entry(bool Reachable, long Time);
}
