using System.Net;
using System.Threading.RateLimiting;
using Duvo.Framing;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.HttpOverrides;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Duvo.Server.Api;

/// <summary>The barest web host that will do: no configuration files, no request log and no signal handlers.</summary>
internal static class WebHosting
{
    public static WebApplication Create(ServerOptions options, CancellationToken stopping, Action<ConnectionGate> gated)
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions { ContentRootPath = AppContext.BaseDirectory });
        builder.WebHost.UseKestrelCore().UseUrls(options.Urls).ConfigureKestrel(kestrel =>
        {
            kestrel.AddServerHeader = false;
            kestrel.Limits.MaxRequestBodySize = 64 * 1024;
            kestrel.Limits.MaxConcurrentConnections = options.MostConnections;

            var gate = new ConnectionGate(options, kestrel.Limits);
            stopping.Register(gate.Dispose);
            gated(gate);
            var socketBytes = new SocketBytes(options);
            kestrel.ConfigureEndpointDefaults(listen => listen.Use(gate.Admit).Use(socketBytes.Meter));

            // Sockets are counted by the server, which can tell a client why it is turned away.
            kestrel.Limits.MaxConcurrentUpgradedConnections = null;
        });
        if (options.ServesWhereHeard)
        {
            builder.WebHost.UseSockets(sockets => sockets.UnsafePreferInlineScheduling = true);
        }

        builder.Services.AddRoutingCore().AddSingleton<IHostLifetime, OwnedLifetime>();
        builder.Services.AddRateLimiter(limiter =>
        {
            limiter.GlobalLimiter = CallsByAddress(options);
            limiter.OnRejected = (rejected, _) =>
            {
                options.Met(nameof(options.CallsWaitingPerAddress), Call.OwnerOf(rejected.HttpContext.Connection.RemoteIpAddress));
                return new ValueTask(Routes.Refuse(
                    rejected.HttpContext,
                    Refusal.TooMany("This address has as many calls waiting as it may. Wait for them first."),
                    ConnectionGate.RetryAfter));
            };
        });

        var web = builder.Build();
        // Behind an HTTPS proxy on this machine, the addresses handed to clients must name the proxy's scheme and host, and each caller is
        // known by the address that the proxy saw. Only a proxy on the loopback is believed, so nobody from outside can make the server
        // hand out another address or pass for another caller. What the server saw is kept too, since any program on this machine
        // may say what the proxy says.
        web.Use((context, next) =>
        {
            Call.NoteSeenAddress(context);
            return next(context);
        });
        web.UseForwardedHeaders(new ForwardedHeadersOptions
        {
            ForwardedHeaders = ForwardedHeaders.XForwardedProto | ForwardedHeaders.XForwardedHost | ForwardedHeaders.XForwardedFor,
        });
        web.UseWebSockets(new WebSocketOptions { KeepAliveInterval = SocketPump.PingInterval, KeepAliveTimeout = SocketPump.PingTimeout });

        // After the routing, which tells a socket's door from any other route.
        web.UseRouting();
        web.UseRateLimiter();
        return web;
    }

    /// <summary>
    /// Every call waits for the database's lock, so an address that sends a call on each of its connections at once would keep the
    /// others waiting behind all of them. Past its share, an address's calls wait their turn here, in the order they came, and the
    /// others reach the lock past them; an IPv6 site's households share <see cref="ServerOptions.SharesPerSite"/> shares. A socket
    /// opened at a socket's door is a call that lasts, and has shares of its own; anything else that asks to be a socket is a call.
    /// </summary>
    private static PartitionedRateLimiter<HttpContext> CallsByAddress(ServerOptions options)
    {
        return PartitionedRateLimiter.CreateChained(By(Call.OwnerOf, 1), By(address => Call.SiteOf(Call.OwnerOf(address)), options.SharesPerSite));

        PartitionedRateLimiter<HttpContext> By(Func<IPAddress?, IPAddress> group, int shares)
        {
            var share = new ConcurrencyLimiterOptions
            {
                PermitLimit = options.CallsPerAddress * shares,
                QueueLimit = options.CallsWaitingPerAddress * shares,
                QueueProcessingOrder = QueueProcessingOrder.OldestFirst,
            };
            return PartitionedRateLimiter.Create<HttpContext, (bool IsSocket, IPAddress Address)>(context =>
            {
                var isSocket = context.WebSockets.IsWebSocketRequest && context.GetEndpoint()?.Metadata.GetMetadata<Door>() is not null;
                (bool IsSocket, IPAddress Address) key = (isSocket, group(context.Connection.RemoteIpAddress));
                return key.IsSocket ? RateLimitPartition.GetNoLimiter(key) : RateLimitPartition.GetConcurrencyLimiter(key, _ => share);
            });
        }
    }

    /// <summary>Leaves Ctrl+C to the program that owns the server.</summary>
    private sealed class OwnedLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;
        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
