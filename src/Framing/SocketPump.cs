using System.Buffers;
using System.Net.WebSockets;
using System.Text;
using System.Threading.Channels;
using Duvo.Contracts.Sockets;

namespace Duvo.Framing;

/// <summary>
/// The framing that both ends of a WebSocket share: whole messages, in order, of bounded size. Sending never waits, and a peer that
/// falls too far behind is dropped.
/// </summary>
public sealed class SocketPump(TrafficMeter.Link? meter, int maxMessageBytes) : IDisposable
{
    public static readonly TimeSpan PingInterval = TimeSpan.FromSeconds(10);
    public static readonly TimeSpan PingTimeout = TimeSpan.FromSeconds(30);

    private const int MaxQueuedMessages = 2048;
    private const int ReadSize = 4096;

    // A message may come in pieces, a few of them small, but not in more than its length calls for: empty pieces cost as much to
    // read as full ones.
    private const int BytesAPiece = 512;
    private const int SmallPieces = 8;

    // What a long message leaves behind is let go, so that an idle socket holds little.
    private const int KeptBufferBytes = 4 * ReadSize;
    private static readonly TimeSpan GoodbyeTimeout = TimeSpan.FromSeconds(2);

    private readonly Channel<(byte[] Bytes, WebSocketMessageType Type)> outgoing =
        Channel.CreateBounded<(byte[], WebSocketMessageType)>(MaxQueuedMessages);

    private readonly CancellationTokenSource abort = new();
    private readonly Lock gate = new();
    private bool closed;
    private WebSocketCloseStatus goodbye = WebSocketCloseStatus.NormalClosure;
    private string? goodbyeReason;

    public CancellationToken Aborted => abort.Token;

    /// <summary>
    /// How long a message may take from its first piece to its last; past it, the connection is dropped. None by default: a peer
    /// that sends on a slow line would not be helped by it.
    /// </summary>
    public TimeSpan? MessageTimeLimit { get; init; }

    /// <summary>The clock that <see cref="MessageTimeLimit"/> is kept on.</summary>
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>Hears which bound dropped the connection, when one did: its length, its pieces, its time or the queue of unsent messages.</summary>
    public Action<string>? LimitMet { get; init; }

    public void Send(byte[] bytes) => Enqueue(bytes, WebSocketMessageType.Binary);

    public void Send(string text) => Enqueue(Encoding.UTF8.GetBytes(text), WebSocketMessageType.Text);

    /// <summary>Sends what is queued, then says goodbye.</summary>
    public void Close() => CloseWithin(GoodbyeTimeout);

    /// <summary>Sends what is queued, then says goodbye with a status and a reason for the peer to read.</summary>
    public void Close(WebSocketCloseStatus status, string reason)
    {
        lock (gate)
        {
            if (!closed)
            {
                (goodbye, goodbyeReason) = (status, reason);
            }
        }

        Close();
    }

    public void Abort() => CloseWithin(TimeSpan.Zero);

    /// <summary>Runs until the connection ends, and gives the fault that ended it, or null after a goodbye.</summary>
    public Task<Exception?> RunAsync(WebSocket socket, Action<byte[]> onMessage) => RunAsync(socket, message =>
    {
        onMessage(message);
        return Task.CompletedTask;
    });

    /// <summary>
    /// Runs until the connection ends, and gives the fault that ended it, or null after a goodbye. The next message is read only once
    /// the last one has been handled, so that a peer that sends faster than it is served waits for it.
    /// </summary>
    public async Task<Exception?> RunAsync(WebSocket socket, Func<byte[], Task> onMessage)
    {
        var sending = UntilBroken(SendAsync(socket));
        var fault = await UntilBroken(ReceiveAsync(socket, onMessage)).ConfigureAwait(false);
        Close();
        await sending.ConfigureAwait(false);
        return fault;
    }

    public void Dispose()
    {
        lock (gate)
        {
            closed = true;
            abort.Dispose();
        }
    }

    private void CloseWithin(TimeSpan time)
    {
        lock (gate)
        {
            if (closed)
            {
                return;
            }

            closed = true;
            meter?.Closing();
            outgoing.Writer.Complete();
            abort.CancelAfter(time);
        }
    }

    private void Enqueue(byte[] bytes, WebSocketMessageType type)
    {
        lock (gate)
        {
            if (closed)
            {
                return;
            }

            meter?.Sent();
            if (!outgoing.Writer.TryWrite((bytes, type)))
            {
                LimitMet?.Invoke(nameof(MaxQueuedMessages));
                Abort();
            }
        }
    }

    private async Task<Exception?> UntilBroken(Task work)
    {
        try
        {
            await work.ConfigureAwait(false);
            return null;
        }
        catch (Exception fault) when (fault is WebSocketException or IOException or OperationCanceledException or ObjectDisposedException)
        {
            Abort();
            return fault;
        }
    }

    private async Task SendAsync(WebSocket socket)
    {
        // The wait for the next message takes no token, so that the channel keeps one waiter for good rather than a new one for each
        // wait, which would outlive it; every close completes the channel, and ends the wait.
        var reader = outgoing.Reader;
        while (await reader.WaitToReadAsync().ConfigureAwait(false))
        {
            while (reader.TryRead(out var message))
            {
                await socket.SendAsync(message.Bytes, message.Type, endOfMessage: true, abort.Token).ConfigureAwait(false);
            }
        }

        await socket.CloseOutputAsync(goodbye, goodbyeReason, abort.Token).ConfigureAwait(false);
    }

    private async Task ReceiveAsync(WebSocket socket, Func<byte[], Task> onMessage)
    {
        var message = new ArrayBufferWriter<byte>();
        var pieces = 0;
        CancellationTokenSource? deadline = null;
        CancellationTokenSource? unfinished = null;
        try
        {
            while (true)
            {
                var part = await socket.ReceiveAsync(message.GetMemory(ReadSize), unfinished?.Token ?? abort.Token).ConfigureAwait(false);
                if (part.MessageType == WebSocketMessageType.Close)
                {
                    return;
                }

                message.Advance(part.Count);
                if (message.WrittenCount > maxMessageBytes)
                {
                    LimitMet?.Invoke(nameof(maxMessageBytes));
                    throw new WebSocketException($"A message is longer than {maxMessageBytes} bytes.");
                }

                if (!part.EndOfMessage)
                {
                    if (++pieces > message.WrittenCount / BytesAPiece + SmallPieces)
                    {
                        LimitMet?.Invoke(nameof(BytesAPiece));
                        throw new WebSocketException("A message comes in more pieces than its length calls for.");
                    }

                    if (unfinished is null && MessageTimeLimit is { } limit)
                    {
                        deadline = new CancellationTokenSource(limit, Clock);
                        unfinished = CancellationTokenSource.CreateLinkedTokenSource(abort.Token, deadline.Token);
                    }

                    continue;
                }

                await onMessage(message.WrittenSpan.ToArray()).ConfigureAwait(false);
                pieces = 0;
                (unfinished, deadline) = (Forget(unfinished), Forget(deadline));
                if (message.Capacity > KeptBufferBytes)
                {
                    message = new ArrayBufferWriter<byte>();
                }
                else
                {
                    message.ResetWrittenCount();
                }

                meter?.Handled();
            }
        }
        catch (OperationCanceledException) when (deadline?.IsCancellationRequested == true)
        {
            LimitMet?.Invoke(nameof(MessageTimeLimit));
            throw;
        }
        finally
        {
            Forget(unfinished);
            Forget(deadline);
        }
    }

    private static CancellationTokenSource? Forget(CancellationTokenSource? source)
    {
        source?.Dispose();
        return null;
    }
}
