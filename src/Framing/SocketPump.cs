using System.Buffers;
using System.Net.WebSockets;
using System.Text;
using Duvo.Contracts.Sockets;

namespace Duvo.Framing;

/// <summary>
/// The framing that both ends of a WebSocket share: whole messages, in order, of bounded size. Sending never waits, and a peer that
/// falls too far behind is dropped.
/// </summary>
/// <remarks>
/// A message sent while the socket is idle is written by the caller, at once: the socket takes it without waiting, as it nearly always
/// does, and the message leaves without a hop to another thread, which a busy machine makes a player wait for. Only when the socket
/// does not take a message at once does the rest wait for it on the pool, in order.
/// </remarks>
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

    private readonly Queue<(byte[] Bytes, WebSocketMessageType Type)> outgoing = new();
    private readonly CancellationTokenSource abort = new();
    private readonly TaskCompletionSource goneOut = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly Lock gate = new();
    private WebSocket? socket;
    private bool closed;

    // Whether a thread is writing to the socket: at most one is, and it writes everything queued, in order, before it lets go.
    private bool isWriting;
    private bool isGoodbyeSent;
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
        lock (gate)
        {
            this.socket = socket;
        }

        // What was sent before the socket was there, a refusal say, goes out now.
        Write();
        var fault = await UntilBroken(ReceiveAsync(socket, onMessage)).ConfigureAwait(false);
        Close();
        await UntilBroken(goneOut.Task).ConfigureAwait(false);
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
            abort.CancelAfter(time);
        }

        // The goodbye follows what is queued; a writer at work says it when it is done, and otherwise the pool does, so that whoever
        // closes never waits for the socket.
        ThreadPool.UnsafeQueueUserWorkItem(pump => pump.Write(), this, preferLocal: false);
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
            if (outgoing.Count >= MaxQueuedMessages)
            {
                LimitMet?.Invoke(nameof(MaxQueuedMessages));
                Abort();
                return;
            }

            outgoing.Enqueue((bytes, type));
        }

        Write();
    }

    /// <summary>Becomes the socket's writer, unless another thread is or the socket is not there yet, and writes what is queued.</summary>
    private void Write()
    {
        lock (gate)
        {
            if (socket is null || isWriting)
                return;

            isWriting = true;
        }

        WriteQueued();
    }

    /// <summary>
    /// The writer's part: writes what is queued, in order, and says goodbye after the last once the pump is closed. A write that the
    /// socket does not take at once goes on, on the pool, when it is taken; the writer lets go only when nothing is left.
    /// </summary>
    private void WriteQueued()
    {
        while (true)
        {
            (byte[] Bytes, WebSocketMessageType Type) next;
            var isLast = false;
            lock (gate)
            {
                if (isGoodbyeSent)
                    return;

                if (!outgoing.TryDequeue(out next))
                {
                    if (!closed)
                    {
                        isWriting = false;
                        return;
                    }

                    (isGoodbyeSent, isLast) = (true, true);
                }
            }

            if (isLast)
            {
                _ = SayGoodbyeAsync(socket!);
                return;
            }

            ValueTask write;
            try
            {
                write = socket!.SendAsync(next.Bytes.AsMemory(), next.Type, endOfMessage: true, abort.Token);
            }
            catch (Exception fault)
            {
                Broken(fault);
                return;
            }

            if (!write.IsCompletedSuccessfully)
            {
                _ = WriteOnAsync(write);
                return;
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

    private async Task WriteOnAsync(ValueTask write)
    {
        try
        {
            await write.ConfigureAwait(false);
        }
        catch (Exception fault)
        {
            Broken(fault);
            return;
        }

        WriteQueued();
    }

    private async Task SayGoodbyeAsync(WebSocket to)
    {
        try
        {
            await to.CloseOutputAsync(goodbye, goodbyeReason, abort.Token).ConfigureAwait(false);
            goneOut.TrySetResult();
        }
        catch (Exception fault)
        {
            Broken(fault);
        }
    }

    /// <summary>A write failed: nothing more goes out, and the connection is dropped.</summary>
    private void Broken(Exception fault)
    {
        lock (gate)
        {
            isGoodbyeSent = true;
        }

        Abort();
        goneOut.TrySetException(fault);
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
