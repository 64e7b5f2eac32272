using System.Net;
using System.Net.WebSockets;
using System.Threading.RateLimiting;
using Duvo.Contracts.Sockets;
using Duvo.Framing;
using Microsoft.AspNetCore.Http;

namespace Duvo.Server.Sockets;

/// <summary>The server's end of a WebSocket. What is sent leaves in order when the transaction commits, and never waits.</summary>
public sealed class Link
{
    /// <summary>How long a message may take to arrive once it has begun: a half-sent one holds its bytes until it is done.</summary>
    public static readonly TimeSpan MessageTimeLimit = TimeSpan.FromSeconds(10);
    private static readonly TimeSpan SignInTimeout = TimeSpan.FromSeconds(15);

    private readonly DuvoServer server;
    private readonly SocketPump pump;
    private readonly Door door;

    // What the link may send, on the server's clock.
    private readonly Pace messages;
    private RateLimitLease? accountShare;
    private volatile bool closed;

    private Link(DuvoServer server, SocketPump pump, Door door, IPAddress address, bool isForwarded)
    {
        this.server = server;
        this.pump = pump;
        this.door = door;
        messages = new Pace(server.Options.Clock, server.Options.SocketMessagesAtOnce, server.Options.SocketMessagesPerSecond);
        Address = address;
        IsForwarded = isForwarded;
    }

    /// <summary>Where the link comes from, as its share of the door's sockets was counted.</summary>
    public IPAddress Address { get; }

    /// <summary>Whether <see cref="Address"/> is the one that the local proxy named, rather than the one that the server saw.</summary>
    public bool IsForwarded { get; }

    /// <summary>Who is on the other end; 0 until <see cref="SignIn"/> succeeds.</summary>
    public long UserId { get; private set; }

    /// <summary>
    /// Checks a bearer token. A link belongs to one user for life, and is closed if it finds none in time. A link beyond the user's
    /// share of this door's sockets is closed at once with the reason, and signs in nobody.
    /// </summary>
    public bool SignIn(string? token)
    {
        if (server.Get<Sessions>().UserOf(token) is not { } userId || (UserId != 0 && UserId != userId))
        {
            return false;
        }

        if (UserId == 0 && !TakeShare(userId))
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

    /// <summary>Closes the link after everything sent before, at once and not with a transaction.</summary>
    public void CloseAlone()
    {
        closed = true;
        pump.Close();
    }

    /// <summary>
    /// Counts what a message asks the server to send back, beyond the one answer that every message may have, against what the link
    /// may send, so that no message brings back more than the sender could have asked for one by one. Past it, the link is closed
    /// with the reason at once, as for a flood, and false tells the handler to send nothing.
    /// </summary>
    public bool Spend(int count)
    {
        if (count <= 0 || !door.Paced || messages.TryTake(count))
        {
            return true;
        }

        server.Options.Met(nameof(server.Options.SocketMessagesPerSecond), $"account {UserId} at {door.Path}");
        closed = true;
        pump.Close(WebSocketCloseStatus.PolicyViolation, Door.FloodReason);
        return false;
    }

    /// <summary>Closes the link after everything that was sent before. No further message reaches the handler.</summary>
    public void Close() => server.Database.AfterCommit(() =>
    {
        closed = true;
        pump.Close();
    });

    /// <summary>
    /// Closes the link after everything sent before, saying why: with the WebSocket's own status for text that is not UTF-8, and
    /// as a breach of the protocol otherwise.
    /// </summary>
    private void Close(Refusal refusal) => server.Database.AfterCommit(() =>
    {
        closed = true;
        var status = refusal.Code == Refusal.InvalidTextCode ? WebSocketCloseStatus.InvalidPayloadData : WebSocketCloseStatus.PolicyViolation;
        pump.Close(status, refusal.Message);
    });

    internal static async Task RunAsync(DuvoServer server, HttpContext context, Door door, Func<Link, ILinkHandler> accept)
    {
        // Before the server's own count, so that what an address is refused takes nothing from the others.
        var address = Call.OwnerOf(context.Connection.RemoteIpAddress);
        var options = server.Options;
        if (!server.SocketShares.MayOpen(door.Path, address, out var wait))
        {
            options.Met(nameof(options.SocketOpeningsPerSecond), $"{address} at {door.Path}");
            await Routes.Refuse(context, Refusal.TooMany("This address opens these sockets faster than it may. Wait a moment."), wait);
            return;
        }

        using var addressShare = server.SocketShares.OfAddress(door.Path, address);
        if (!addressShare.IsAcquired)
        {
            options.Met(nameof(options.SocketsPerAddress), $"{address} at {door.Path}");
            var refusal = Refusal.TooMany("This address holds as many of these sockets as it may. Close some first.");
            await Routes.Refuse(context, refusal, ConnectionGate.RetryAfter);
            return;
        }

        // While the server is busy, what is left goes to addresses that hold few: many that each took their whole share would fill it.
        using var busyShare = server.SocketShares.OfAddressWhenBusy(door.Path, address);
        if (!busyShare.IsAcquired && Volatile.Read(ref server.OpenSockets) >= options.MostSockets / 2)
        {
            options.Met(nameof(options.SocketsPerAddressWhenBusy), $"{address} at {door.Path}");
            var refusal = Refusal.TooMany("The server is busy, and this address holds as many of these sockets as it may while it is.");
            await Routes.Refuse(context, refusal, ConnectionGate.RetryAfter);
            return;
        }

        // From here on, every byte that the client sends counts, pings and empty pieces too.
        SocketBytes.Arm(context);
        var isFull = Interlocked.Increment(ref server.OpenSockets) > options.MostSockets;
        try
        {
            if (isFull)
                options.Met(nameof(options.MostSockets), $"{address} at {door.Path}");

            if (isFull && door.Full is null)
                await Routes.Refuse(context, Refusal.Full(), ConnectionGate.RetryAfter);
            else
                await Serve(server, context, door, accept, address, isFull ? door.Full : null);
        }
        finally
        {
            Interlocked.Decrement(ref server.OpenSockets);
        }
    }

    private static async Task Serve(
        DuvoServer server, HttpContext context, Door door, Func<Link, ILinkHandler> accept, IPAddress address, byte[]? refusal)
    {
        var meter = context.Request.Headers[TrafficMeter.Header] is [{ } id]
            ? server.Options.Traffic?.Attach(id, context.Request.Host.Port ?? 0)
            : null;
        using var pump = new SocketPump(meter, door.MaxMessageBytes)
        {
            MessageTimeLimit = MessageTimeLimit,
            Clock = server.Options.Clock,
            LimitMet = bound => server.Options.Met(bound, $"{address} at {door.Path}"),
        };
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

            var link = new Link(server, pump, door, address, Call.IsForwarded(context));
            try
            {
                // Most links have signed in long before: they take no lock for it.
                using var deadline = server.AfterUnlocked(SignInTimeout, link.CloseIfAnonymous);
                var handler = server.Database.Transact(() => accept(link));
                meter?.Handled();

                await pump.RunAsync(socket, message => link.DeliverAsync(handler, message));
                await server.RunUnattendedInTurn(handler.OnClosed);
            }
            finally
            {
                link.accountShare?.Dispose();
            }
        }
        finally
        {
            meter?.Detach();
        }
    }

    /// <summary>
    /// Takes one of the user's sockets at this door, or turns the link away with the door's own word for it, and a close that says
    /// why. At once rather than after the commit: the handler may undo its transaction when the sign-in fails, and the answer tells
    /// nothing that the server stores.
    /// </summary>
    private bool TakeShare(long userId)
    {
        var share = server.SocketShares.OfAccount(door.Path, userId);
        if (share.IsAcquired)
        {
            accountShare = share;
            return true;
        }

        share.Dispose();
        server.Options.Met(nameof(server.Options.SocketsPerAccount), $"account {userId} at {door.Path}");
        closed = true;
        if (door.TooMany is { } word)
        {
            pump.Send(word);
        }

        pump.Close(WebSocketCloseStatus.PolicyViolation, Door.TooManyReason);
        return false;
    }

    private void CloseIfAnonymous()
    {
        if (UserId == 0)
        {
            Close();
        }
    }

    private async Task DeliverAsync(ILinkHandler handler, byte[] message)
    {
        // What a closed link still sends until its goodbye is done with is dropped here, without waiting for the lock.
        if (closed)
        {
            return;
        }

        if (door.Paced && !messages.TryTake(1))
        {
            server.Options.Met(nameof(server.Options.SocketMessagesPerSecond), $"account {UserId} at {door.Path}");
            closed = true;
            pump.Close(WebSocketCloseStatus.PolicyViolation, Door.FloodReason);
            return;
        }

        try
        {
            if (!closed && handler.TryAnswerAlone(message))
            {
                return;
            }

            var read = handler.Read(message);
            if (handler.TryHandleAlone(message, read))
            {
                return;
            }

            await server.Database.TransactInTurn(() =>
            {
                if (!closed)
                {
                    handler.OnMessage(message, read);
                }
            });
        }
        catch (Refusal refusal)
        {
            Close(refusal);
        }
        catch (Exception fault)
        {
            server.Report(fault);
        }
    }
}

/// <summary>
/// One kind of socket, with its own shares of sockets: its path, how its protocol says that the server is full, or that the account
/// holds as many of its sockets as it may, when it has a way to, and whether the link paces the messages that a client sends, or the
/// handler does it in its own protocol; and how long a message that it takes may be.
/// </summary>
internal sealed record Door(string Path, byte[]? Full, byte[]? TooMany, bool Paced, int MaxMessageBytes)
{
    public const int LongestMessage = 64 * 1024;

    public const string TooManyReason = "This account holds as many of these sockets as it may.";
    public const string FloodReason = "This socket sends more messages than it may.";
}
