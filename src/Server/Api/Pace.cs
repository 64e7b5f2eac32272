namespace Duvo.Server.Api;

/// <summary>
/// What one thing may do: a burst at once, then a steady pace, on the server's clock, so that a test steps it. For what has a pace of
/// its own, such as a socket's messages; <see cref="Allowance{TKey}"/> keeps one for each of many keys.
/// </summary>
internal sealed class Pace(TimeProvider clock, int burst, int perSecond)
{
    private readonly Lock gate = new();
    private double left = burst;
    private long at = clock.GetTimestamp();

    /// <summary>Takes that many at once, or none and says that they go past the pace. No more than the burst is ever taken at once.</summary>
    public bool TryTake(int count)
    {
        lock (gate)
        {
            var now = clock.GetTimestamp();
            left = Math.Min(burst, left + (now - at) * (double)perSecond / clock.TimestampFrequency);
            at = now;
            var taken = Math.Min(count, burst);
            if (left < taken)
                return false;

            left -= taken;
            return true;
        }
    }
}
