using System.Net;
using System.Threading.RateLimiting;

namespace Duvo.Server.Sockets;

/// <summary>
/// The sockets that each address and each account hold at each door, so that none of them can take the server's sockets from the
/// others. A lease is one socket, held until it closes.
/// </summary>
internal sealed class SocketShares : IDisposable
{
    private readonly PartitionedRateLimiter<(string Door, IPAddress Address)> byAddress;
    private readonly PartitionedRateLimiter<(string Door, long UserId)> byAccount;

    public SocketShares(ServerOptions options)
    {
        byAddress = PartitionedRateLimiter.Create<(string, IPAddress), (string, IPAddress)>(key => Share(key, options.SocketsPerAddress));
        byAccount = PartitionedRateLimiter.Create<(string, long), (string, long)>(key => Share(key, options.SocketsPerAccount));
    }

    public RateLimitLease OfAddress(string door, IPAddress address) => byAddress.AttemptAcquire((door, address));

    public RateLimitLease OfAccount(string door, long userId) => byAccount.AttemptAcquire((door, userId));

    public void Dispose()
    {
        byAddress.Dispose();
        byAccount.Dispose();
    }

    private static RateLimitPartition<TKey> Share<TKey>(TKey key, int sockets) =>
        RateLimitPartition.GetConcurrencyLimiter(key, _ => new ConcurrencyLimiterOptions { PermitLimit = sockets, QueueLimit = 0 });
}
