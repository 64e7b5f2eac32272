using System.Net;
using System.Threading.RateLimiting;

namespace Duvo.Server.Sockets;

/// <summary>
/// The sockets that each address and each account hold at each door, so that none of them can take the server's sockets from the
/// others, how fast each address may open them, and the messages that each socket may send. A lease is one socket, held until it closes.
/// </summary>
internal sealed class SocketShares : IDisposable
{
    private readonly PartitionedRateLimiter<(string Door, IPAddress Address)> byAddress;
    private readonly PartitionedRateLimiter<(string Door, IPAddress Address)> byAddressWhenBusy;
    private readonly PartitionedRateLimiter<(string Door, long UserId)> byAccount;
    private readonly PartitionedRateLimiter<Link> messages;
    private readonly PartitionedRateLimiter<(string Door, IPAddress Address)> openings;

    // A bucket refuses at once to hand out more than it holds.
    private readonly int mostAtOnce;

    public SocketShares(ServerOptions options)
    {
        // An IPv6 site's households share a few households' worth, as for connections and calls.
        byAddress = ByAddressAndSite(options.SocketsPerAddress, options.SharesPerSite);
        byAddressWhenBusy = ByAddressAndSite(options.SocketsPerAddressWhenBusy, options.SharesPerSite);
        byAccount = PartitionedRateLimiter.Create<(string, long), (string, long)>(key => Share(key, options.SocketsPerAccount));

        mostAtOnce = options.SocketMessagesAtOnce;

        // Refilled once a second, on the machine's clock: a bucket that a link has left full for a while is let go with it.
        var pace = new TokenBucketRateLimiterOptions
        {
            TokenLimit = options.SocketMessagesAtOnce,
            TokensPerPeriod = options.SocketMessagesPerSecond,
            ReplenishmentPeriod = TimeSpan.FromSeconds(1),
            QueueLimit = 0,
        };
        messages = PartitionedRateLimiter.Create<Link, Link>(link => RateLimitPartition.GetTokenBucketLimiter(link, _ => pace));

        var opening = new TokenBucketRateLimiterOptions
        {
            TokenLimit = options.SocketOpeningsAtOnce,
            TokensPerPeriod = options.SocketOpeningsPerSecond,
            ReplenishmentPeriod = TimeSpan.FromSeconds(1),
            QueueLimit = 0,
        };
        var siteOpening = new TokenBucketRateLimiterOptions
        {
            TokenLimit = opening.TokenLimit * options.SharesPerSite,
            TokensPerPeriod = opening.TokensPerPeriod * options.SharesPerSite,
            ReplenishmentPeriod = opening.ReplenishmentPeriod,
            QueueLimit = 0,
        };
        openings = PartitionedRateLimiter.CreateChained(
            PartitionedRateLimiter.Create<(string, IPAddress), (string, IPAddress)>(
                key => RateLimitPartition.GetTokenBucketLimiter(key, _ => opening)),
            PartitionedRateLimiter.Create<(string Door, IPAddress Address), (string, IPAddress)>(
                key => RateLimitPartition.GetTokenBucketLimiter((key.Door, Call.SiteOf(key.Address)), _ => siteOpening)));
    }

    /// <summary>
    /// Takes one of the sockets that the address may open at this door now, or says how long until it may open the next. An opening
    /// that the address's share then turns away counts too.
    /// </summary>
    public bool MayOpen(string door, IPAddress address, out TimeSpan wait)
    {
        using var lease = openings.AttemptAcquire((door, address));
        wait = lease.TryGetMetadata(MetadataName.RetryAfter, out var retryAfter) ? retryAfter : TimeSpan.FromSeconds(1);
        return lease.IsAcquired;
    }

    public RateLimitLease OfAddress(string door, IPAddress address) => byAddress.AttemptAcquire((door, address));

    /// <summary>
    /// One of the few sockets that the address may hold at this door while the server is busy. A socket opened while it was calm may go
    /// without one, and keeps its place.
    /// </summary>
    public RateLimitLease OfAddressWhenBusy(string door, IPAddress address) => byAddressWhenBusy.AttemptAcquire((door, address));

    public RateLimitLease OfAccount(string door, long userId) => byAccount.AttemptAcquire((door, userId));

    /// <summary>Takes messages from what the link may send, or says that it has sent too many.</summary>
    public bool MayHear(Link link, int count = 1)
    {
        using var lease = messages.AttemptAcquire(link, Math.Min(count, mostAtOnce));
        return lease.IsAcquired;
    }

    public void Dispose()
    {
        byAddress.Dispose();
        byAddressWhenBusy.Dispose();
        byAccount.Dispose();
        messages.Dispose();
        openings.Dispose();
    }

    private static PartitionedRateLimiter<(string Door, IPAddress Address)> ByAddressAndSite(int sockets, int sharesPerSite) =>
        PartitionedRateLimiter.CreateChained(
            PartitionedRateLimiter.Create<(string, IPAddress), (string, IPAddress)>(key => Share(key, sockets)),
            PartitionedRateLimiter.Create<(string Door, IPAddress Address), (string, IPAddress)>(
                key => Share((key.Door, Call.SiteOf(key.Address)), sockets * sharesPerSite)));

    private static RateLimitPartition<TKey> Share<TKey>(TKey key, int sockets) =>
        RateLimitPartition.GetConcurrencyLimiter(key, _ => new ConcurrencyLimiterOptions { PermitLimit = sockets, QueueLimit = 0 });
}
