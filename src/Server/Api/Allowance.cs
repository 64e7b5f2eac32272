using System.Threading.RateLimiting;

namespace Duvo.Server.Api;

/// <summary>
/// How often each caller may do one thing: a bucket for every key that holds the whole allowance and refills evenly over the period, so
/// that a burst of it may come at once. It runs on the machine's own clock, not on the server's, which tests step.
/// </summary>
internal sealed class Allowance<TKey> where TKey : notnull
{
    private readonly PartitionedRateLimiter<TKey> limiter;

    public Allowance(DuvoServer server, int count, TimeSpan period)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(count);
        var refill = new TokenBucketRateLimiterOptions
        {
            TokenLimit = count,
            TokensPerPeriod = 1,
            ReplenishmentPeriod = period / count,
            QueueLimit = 0,
        };
        limiter = PartitionedRateLimiter.Create<TKey, TKey>(key => RateLimitPartition.GetTokenBucketLimiter(key, _ => refill));
        server.Stopping.Register(limiter.Dispose);
    }

    /// <summary>Takes one from the key's allowance, or says that it is spent.</summary>
    public bool TryTake(TKey key)
    {
        using var lease = limiter.AttemptAcquire(key);
        return lease.IsAcquired;
    }

    /// <summary>Whether not one whole take is left of the key's allowance just now, without taking any.</summary>
    /// <remarks>The bucket refills by fractions between takes, so asking for nothing would find it never quite empty.</remarks>
    public bool IsSpent(TKey key) => limiter.GetStatistics(key)?.CurrentAvailablePermits < 1;
}
