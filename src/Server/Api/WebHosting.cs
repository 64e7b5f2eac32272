using Duvo.Framing;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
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
            kestrel.ConfigureEndpointDefaults(listen => listen.Use(gate.Admit));

            // Sockets are counted by the server, which can tell a client why it is turned away.
            kestrel.Limits.MaxConcurrentUpgradedConnections = null;
        });
        builder.Services.AddRoutingCore().AddSingleton<IHostLifetime, OwnedLifetime>();

        var web = builder.Build();
        // Behind an HTTPS proxy on this machine, the addresses handed to clients must name the proxy's scheme and host, and each caller is
        // known by the address that the proxy saw. Only a proxy on the loopback is believed, so nobody from outside can make the server
        // hand out another address or pass for another caller.
        web.UseForwardedHeaders(new ForwardedHeadersOptions
        {
            ForwardedHeaders = ForwardedHeaders.XForwardedProto | ForwardedHeaders.XForwardedHost | ForwardedHeaders.XForwardedFor,
        });
        web.UseWebSockets(new WebSocketOptions { KeepAliveInterval = SocketPump.PingInterval, KeepAliveTimeout = SocketPump.PingTimeout });
        web.UseRouting();
        return web;
    }

    /// <summary>Leaves Ctrl+C to the program that owns the server.</summary>
    private sealed class OwnedLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;
        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
