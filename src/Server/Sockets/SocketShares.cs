using System.Net;
using System.Threading.RateLimiting;

namespace Duvo.Server.Sockets;

/// <summary>
/// The sockets that each address and each account hold at each door, so that none of them can take the server's sockets from the
/// others, and how fast each address may open them. A lease is one socket, held until it closes.
/// </summary>
internal sealed class SocketShares : IDisposable
{
    private readonly PartitionedRateLimiter<(string Door, IPAddress Address)> byAddress;
    private readonly PartitionedRateLimiter<(string Door, IPAddress Address)> byAddressWhenBusy;
    private readonly PartitionedRateLimiter<(string Door, long UserId)> byAccount;
    private readonly Allowance<(string Door, IPAddress Address)> openings;
    private readonly Allowance<(string Door, IPAddress Site)> siteOpenings;

    public SocketShares(ServerOptions options)
    {
        // An IPv6 site's households share a few households' worth, as for connections and calls.
        byAddress = ByAddressAndSite(options.SocketsPerAddress, options.SharesPerSite);
        byAddressWhenBusy = ByAddressAndSite(options.SocketsPerAddressWhenBusy, options.SharesPerSite);
        byAccount = PartitionedRateLimiter.Create<(string, long), (string, long)>(key => Share(key, options.SocketsPerAccount));

        // On the server's clock, as every allowance is: a burst, then an even pace, for each address and, a few addresses' worth, for
        // each IPv6 site.
        var refill = TimeSpan.FromSeconds((double)options.SocketOpeningsAtOnce / options.SocketOpeningsPerSecond);
        openings = new(options.Clock, options.SocketOpeningsAtOnce, refill);
        siteOpenings = new(options.Clock, options.SocketOpeningsAtOnce * options.SharesPerSite, refill);
    }

    /// <summary>
    /// Takes one of the sockets that the address may open at this door now, or says how long until it may open the next. An opening
    /// that the address's share then turns away counts too.
    /// </summary>
    public bool MayOpen(string door, IPAddress address, out TimeSpan wait)
    {
        var (own, site) = ((door, address), (door, Call.SiteOf(address)));
        lock (openings.Gate)
        {
            lock (siteOpenings.Gate)
            {
                wait = TimeSpan.FromTicks(Math.Max(openings.WaitNow(own).Ticks, siteOpenings.WaitNow(site).Ticks));
                if (wait > TimeSpan.Zero)
                    return false;

                openings.TakeNow(own);
                siteOpenings.TakeNow(site);
                return true;
            }
        }
    }

    public RateLimitLease OfAddress(string door, IPAddress address) => byAddress.AttemptAcquire((door, address));

    /// <summary>
    /// One of the few sockets that the address may hold at this door while the server is busy. A socket opened while it was calm may go
    /// without one, and keeps its place.
    /// </summary>
    public RateLimitLease OfAddressWhenBusy(string door, IPAddress address) => byAddressWhenBusy.AttemptAcquire((door, address));

    public RateLimitLease OfAccount(string door, long userId) => byAccount.AttemptAcquire((door, userId));

    public void Dispose()
    {
        byAddress.Dispose();
        byAddressWhenBusy.Dispose();
        byAccount.Dispose();
    }

    private static PartitionedRateLimiter<(string Door, IPAddress Address)> ByAddressAndSite(int sockets, int sharesPerSite) =>
        PartitionedRateLimiter.CreateChained(
            PartitionedRateLimiter.Create<(string, IPAddress), (string, IPAddress)>(key => Share(key, sockets)),
            PartitionedRateLimiter.Create<(string Door, IPAddress Address), (string, IPAddress)>(
                key => Share((key.Door, Call.SiteOf(key.Address)), sockets * sharesPerSite)));

    private static RateLimitPartition<TKey> Share<TKey>(TKey key, int sockets) =>
        RateLimitPartition.GetConcurrencyLimiter(key, _ => new ConcurrencyLimiterOptions { PermitLimit = sockets, QueueLimit = 0 });
}
