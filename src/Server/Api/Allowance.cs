using System.Net;

namespace Duvo.Server.Api;

/// <summary>
/// How often each caller may do one thing: a bucket for every key that holds a burst and refills evenly, so that the whole count comes
/// back over the period. It runs on the server's clock, as every rule with a time in it does, so that a test can step it; .NET's rate
/// limiters read the machine's, and cannot take from two buckets at once or not at all. It may be asked from any thread.
/// </summary>
internal sealed class Allowance<TKey> where TKey : notnull
{
    // Buckets that have refilled are let go once there are this many, and again each time their number has doubled since.
    private const int FewestSwept = 1024;

    private readonly TimeProvider clock;
    private readonly double most;
    private readonly double perTick;
    private readonly Dictionary<TKey, (double Left, long At)> buckets = [];
    private int sweepAt = FewestSwept;

    /// <param name="count">How many the key may do over the period.</param>
    /// <param name="burst">How many of them may come at once; the whole count unless it is given, and never more.</param>
    public Allowance(DuvoServer server, int count, TimeSpan period, int? burst = null)
        : this(server.Options.Clock, count, period, burst)
    {
    }

    public Allowance(TimeProvider clock, int count, TimeSpan period, int? burst = null)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(count);
        ArgumentOutOfRangeException.ThrowIfLessThanOrEqual(period, TimeSpan.Zero);
        this.clock = clock;
        most = Math.Min(burst ?? count, count);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(most, nameof(burst));
        perTick = count / (period.TotalSeconds * clock.TimestampFrequency);
    }

    /// <summary>Guards every bucket of this allowance; <see cref="CallerAllowance"/> holds it across two of them.</summary>
    internal Lock Gate { get; } = new();

    /// <summary>Takes one from the key's allowance, or says that it is spent.</summary>
    public bool TryTake(TKey key)
    {
        lock (Gate)
        {
            if (IsSpentNow(key))
                return false;

            TakeNow(key);
            return true;
        }
    }

    /// <summary>Whether not one whole take is left of the key's allowance just now, without taking any.</summary>
    public bool IsSpent(TKey key)
    {
        lock (Gate)
        {
            return IsSpentNow(key);
        }
    }

    /// <summary>With <see cref="Gate"/> held.</summary>
    internal bool IsSpentNow(TKey key) => Left(key, clock.GetTimestamp()) < 1;

    /// <summary>With <see cref="Gate"/> held: how long until the key has one whole take left; zero if it has.</summary>
    internal TimeSpan WaitNow(TKey key)
    {
        var missing = 1 - Left(key, clock.GetTimestamp());
        return missing <= 0 ? TimeSpan.Zero : TimeSpan.FromSeconds(Math.Ceiling(missing / perTick) / clock.TimestampFrequency);
    }

    /// <summary>With <see cref="Gate"/> held.</summary>
    internal void TakeNow(TKey key)
    {
        var now = clock.GetTimestamp();
        buckets[key] = (Left(key, now) - 1, now);
        if (buckets.Count >= sweepAt)
            Sweep(now);
    }

    private double Left(TKey key, long now) =>
        buckets.TryGetValue(key, out var bucket) ? Math.Min(most, bucket.Left + Math.Max(0, now - bucket.At) * perTick) : most;

    private void Sweep(long now)
    {
        foreach (var key in buckets.Keys.Where(key => Left(key, now) >= most).ToList())
            buckets.Remove(key);

        sweepAt = Math.Max(FewestSwept, buckets.Count * 2);
    }
}

/// <summary>Which of the two allowances of a <see cref="CallerAllowance"/> was spent.</summary>
internal enum Spent
{
    Nothing,
    Account,
    Address,
}

/// <summary>
/// What a player may do, counted for their account and for the address they call from, since new accounts cost little: a take comes
/// from both buckets or from neither, so that an account is not charged for what its address was refused, nor the other way round.
/// </summary>
internal sealed class CallerAllowance(Allowance<long> byAccount, Allowance<IPAddress> byAddress)
{
    public CallerAllowance(DuvoServer server, int perAccount, int perAddress, TimeSpan period, int? accountBurst = null, int? addressBurst = null)
        : this(new Allowance<long>(server, perAccount, period, accountBurst), new Allowance<IPAddress>(server, perAddress, period, addressBurst))
    {
    }

    /// <summary>Takes one from the account and one from the address, or nothing and says which was spent; the address is asked first.</summary>
    public Spent TryTake(long userId, IPAddress address)
    {
        // Always the address's gate first, then the account's, as the other take does.
        lock (byAddress.Gate)
        {
            lock (byAccount.Gate)
            {
                if (byAddress.IsSpentNow(address))
                    return Spent.Address;
                if (byAccount.IsSpentNow(userId))
                    return Spent.Account;

                byAddress.TakeNow(address);
                byAccount.TakeNow(userId);
                return Spent.Nothing;
            }
        }
    }

    /// <summary>
    /// Counts one against the account and one against the address, each that is given, for what is counted once it is done rather
    /// than let or refused beforehand; says of each whether that was the last it had, or it had none left.
    /// </summary>
    public (bool Account, bool Address) Count(long? userId, IPAddress? address)
    {
        lock (byAddress.Gate)
        {
            lock (byAccount.Gate)
            {
                return (userId is { } user && Spends(byAccount, user), address is not null && Spends(byAddress, address));
            }
        }

        static bool Spends<TKey>(Allowance<TKey> allowance, TKey key) where TKey : notnull
        {
            if (allowance.IsSpentNow(key))
                return true;

            allowance.TakeNow(key);
            return allowance.IsSpentNow(key);
        }
    }

    /// <summary>Takes from the account alone, for what the server does in the player's name rather than at their call.</summary>
    public bool TryTake(long userId)
    {
        lock (byAddress.Gate)
        {
            return byAccount.TryTake(userId);
        }
    }

    /// <summary>
    /// Takes one from the account and one from the address, when one is given, or nothing, and says how long until the one that was
    /// spent has a take again: zero when it was taken.
    /// </summary>
    public TimeSpan TryTakeOrWait(long userId, IPAddress? address)
    {
        lock (byAddress.Gate)
        {
            lock (byAccount.Gate)
            {
                var wait = address is null ? TimeSpan.Zero : byAddress.WaitNow(address);
                wait = TimeSpan.FromTicks(Math.Max(wait.Ticks, byAccount.WaitNow(userId).Ticks));
                if (wait > TimeSpan.Zero)
                    return wait;

                if (address is not null)
                    byAddress.TakeNow(address);
                byAccount.TakeNow(userId);
                return TimeSpan.Zero;
            }
        }
    }
}
