using System.Net;
using System.Text;
using System.Threading.RateLimiting;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Server.Kestrel.Core;

namespace Duvo.Server.Api;

/// <summary>
/// What every connection passes before the web server reads a byte of it: a share of the connections for each address, and time-outs
/// that shrink while the server is busy, so that one address cannot hold every connection with requests that never end.
/// </summary>
internal sealed class ConnectionGate : IDisposable
{
    /// <summary>How long to wait before trying again: about as long as a connection left idle by a busy server lives.</summary>
    public static readonly TimeSpan RetryAfter = TimeSpan.FromSeconds(10);

    private static readonly TimeSpan Farewell = TimeSpan.FromSeconds(1);

    /// <summary>The answer to a connection past its address's share, whole, since no request of it is read.</summary>
    private static readonly byte[] TooMany = Answer();

    private readonly PartitionedRateLimiter<IPAddress> perAddress;
    private readonly PartitionedRateLimiter<IPAddress> perAddressWhenBusy;
    private readonly KestrelServerLimits limits;
    private readonly ServerOptions options;
    private int open;
    private int turningAway;

    /// <summary>The connections let in and not yet closed.</summary>
    public int Open => Volatile.Read(ref open);

    /// <summary>The connections being answered and hung up on, which the web server counts among its connections until they are gone.</summary>
    public int TurningAway => Volatile.Read(ref turningAway);

    public ConnectionGate(ServerOptions options, KestrelServerLimits limits)
    {
        this.options = options;
        this.limits = limits;
        perAddress = Shares(options.ConnectionsPerAddress);
        perAddressWhenBusy = Shares(options.ConnectionsPerAddressWhenBusy);
        Apply(options.Timeout);
    }

    /// <summary>The connection middleware, for <c>ListenOptions.Use</c>.</summary>
    public ConnectionDelegate Admit(ConnectionDelegate next) => async connection =>
    {
        var address = Call.OwnerOf((connection.RemoteEndPoint as IPEndPoint)?.Address);
        using var lease = perAddress.AttemptAcquire(address);

        // While the server is busy, what is left goes to addresses that hold few: many that each took their whole share would fill it.
        // A connection taken while it was calm may go without this lease, and keeps its place.
        using var busyLease = perAddressWhenBusy.AttemptAcquire(address);
        if (!lease.IsAcquired || (!busyLease.IsAcquired && Open >= options.MostConnections / 2))
        {
            options.Met(lease.IsAcquired ? nameof(options.ConnectionsPerAddressWhenBusy) : nameof(options.ConnectionsPerAddress), address);
            Interlocked.Increment(ref turningAway);
            try
            {
                await TurnAway(connection);
            }
            finally
            {
                Interlocked.Decrement(ref turningAway);
            }

            return;
        }

        Count(+1);
        try
        {
            await next(connection);
        }
        finally
        {
            Count(-1);
        }
    };

    public void Dispose()
    {
        perAddress.Dispose();
        perAddressWhenBusy.Dispose();
    }

    /// <summary>That many connections for each address, and as many as a few addresses have for each IPv6 site.</summary>
    private PartitionedRateLimiter<IPAddress> Shares(int connections)
    {
        return PartitionedRateLimiter.CreateChained(By(address => address, 1), By(Call.SiteOf, options.SharesPerSite));

        PartitionedRateLimiter<IPAddress> By(Func<IPAddress, IPAddress> group, int shares)
        {
            var share = new ConcurrencyLimiterOptions { PermitLimit = connections * shares, QueueLimit = 0 };
            return PartitionedRateLimiter.Create<IPAddress, IPAddress>(
                address => RateLimitPartition.GetConcurrencyLimiter(group(address), _ => share));
        }
    }

    private static byte[] Answer()
    {
        var refusal = Refusal.TooMany("This address holds as many connections as it may. Close some first.");
        var body = JSonConverter.ToJSonBytes(refusal.ToRecord());
        var head = $"HTTP/1.1 429 Too Many Requests\r\nContent-Type: application/json\r\nContent-Length: {body.Length}\r\n"
            + $"Retry-After: {(int)RetryAfter.TotalSeconds}\r\nConnection: close\r\n\r\n";
        return [.. Encoding.ASCII.GetBytes(head), .. body];
    }

    /// <summary>
    /// Answers and hangs up. Kestrel has no way to answer a connection that it does not serve, so the answer is written here; what the
    /// client sends meanwhile is read and dropped for a moment, so that the close does not reset the connection under the answer.
    /// </summary>
    private static async Task TurnAway(ConnectionContext connection)
    {
        using var farewell = new CancellationTokenSource(Farewell);
        try
        {
            await connection.Transport.Output.WriteAsync(TooMany, farewell.Token);
            await connection.Transport.Output.CompleteAsync();
            var input = connection.Transport.Input;
            for (var read = await input.ReadAsync(farewell.Token); !read.IsCompleted; read = await input.ReadAsync(farewell.Token))
            {
                input.AdvanceTo(read.Buffer.End);
            }
        }
        catch (Exception fault) when (fault is OperationCanceledException or IOException or ConnectionResetException)
        {
            // The client has gone, or kept talking: either way it has had its answer.
        }
    }

    /// <summary>
    /// Kestrel reads its time-outs when it takes a connection, so the connections that come while the server is busy get the short ones.
    /// It has no notion of busy itself, hence this count.
    /// </summary>
    private void Count(int change)
    {
        var now = Interlocked.Add(ref open, change);
        Apply(now > options.MostConnections / 2 ? options.BusyTimeout : options.Timeout);
    }

    private void Apply(ConnectionTimeout timeouts)
    {
        limits.KeepAliveTimeout = timeouts.Idle;
        limits.RequestHeadersTimeout = timeouts.Headers;
    }
}
