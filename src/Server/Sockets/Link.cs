using Duvo.Contracts.Sockets;
using Duvo.Framing;
using Microsoft.AspNetCore.Http;

namespace Duvo.Server.Sockets;

/// <summary>The server's end of a WebSocket. What is sent leaves in order when the transaction commits, and never waits.</summary>
public sealed class Link
{
    private const int MaxMessageBytes = 64 * 1024;
    private static readonly TimeSpan SignInTimeout = TimeSpan.FromSeconds(15);

    private readonly DuvoServer server;
    private readonly SocketPump pump;
    private bool closed;

    private Link(DuvoServer server, SocketPump pump)
    {
        this.server = server;
        this.pump = pump;
    }

    /// <summary>Who is on the other end; 0 until <see cref="SignIn"/> succeeds.</summary>
    public long UserId { get; private set; }

    /// <summary>Checks a bearer token. A link belongs to one user for life, and is closed if it finds none in time.</summary>
    public bool SignIn(string? token)
    {
        if (server.Get<Sessions>().UserOf(token) is not { } userId || (UserId != 0 && UserId != userId))
        {
            return false;
        }

        UserId = userId;
        return true;
    }

    public void Send(byte[] message) => server.Database.AfterCommit(() => pump.Send(message));

    public void Send(string message) => server.Database.AfterCommit(() => pump.Send(message));

    /// <summary>Sends at once, and not with a transaction: for answers that read nothing of the store.</summary>
    public void SendAlone(byte[] message) => pump.Send(message);

    /// <summary>Closes the link after everything that was sent before. No further message reaches the handler.</summary>
    public void Close() => server.Database.AfterCommit(() =>
    {
        closed = true;
        pump.Close();
    });

    internal static async Task RunAsync(DuvoServer server, HttpContext context, Func<Link, ILinkHandler> accept, byte[]? full)
    {
        var isFull = Interlocked.Increment(ref server.OpenSockets) > server.Options.MostSockets;
        try
        {
            if (isFull && full is null)
                await Routes.Refuse(context, Refusal.Full());
            else
                await Serve(server, context, accept, isFull ? full : null);
        }
        finally
        {
            Interlocked.Decrement(ref server.OpenSockets);
        }
    }

    private static async Task Serve(DuvoServer server, HttpContext context, Func<Link, ILinkHandler> accept, byte[]? refusal)
    {
        var meter = context.Request.Headers[TrafficMeter.Header] is [{ } id]
            ? server.Options.Traffic?.Attach(id, context.Request.Host.Port ?? 0)
            : null;
        using var pump = new SocketPump(meter, MaxMessageBytes);
        try
        {
            using var onStop = server.Stopping.Register(pump.Abort);
            using var socket = await context.WebSockets.AcceptWebSocketAsync();
            if (refusal is not null)
            {
                pump.Send(refusal);
                pump.Close();
                await pump.RunAsync(socket, _ => { });
                return;
            }

            var link = new Link(server, pump);
            using var deadline = server.After(SignInTimeout, link.CloseIfAnonymous);
            var handler = server.Database.Transact(() => accept(link));
            meter?.Handled();

            await pump.RunAsync(socket, message => link.Deliver(handler, message));
            server.RunUnattended(handler.OnClosed);
        }
        finally
        {
            meter?.Detach();
        }
    }

    private void CloseIfAnonymous()
    {
        if (UserId == 0)
        {
            Close();
        }
    }

    private void Deliver(ILinkHandler handler, byte[] message)
    {
        try
        {
            if (!closed && handler.TryAnswerAlone(message))
            {
                return;
            }

            server.Database.Transact(() =>
            {
                if (!closed)
                {
                    handler.OnMessage(message);
                }
            });
        }
        catch (Refusal)
        {
            Close();
        }
        catch (Exception fault)
        {
            server.Report(fault);
        }
    }
}
