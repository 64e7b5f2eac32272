using System.Buffers;
using System.IO.Pipelines;
using System.Runtime.CompilerServices;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Connections.Features;
using Microsoft.AspNetCore.Http;

namespace Duvo.Server.Api;

/// <summary>
/// Counts every byte that a socket's client sends, as the connection reads it: the WebSocket answers pings and skips empty pieces
/// inside its own reading, where no count of messages sees them, and a client that sent them without end took cores from every
/// other player. A connection counts nothing until it becomes a socket at one of the doors; past its allowance it is dropped.
/// </summary>
internal sealed class SocketBytes(ServerOptions options)
{
    /// <summary>The connection middleware, for <c>ListenOptions.Use</c>: the connection's input, counted once it is armed.</summary>
    public ConnectionDelegate Meter(ConnectionDelegate next) => connection =>
    {
        var counted = new CountedInput(connection, new ByteAllowance(options.Clock, options.SocketBytesAtOnce, options.SocketBytesPerSecond), options);
        connection.Items[typeof(CountedInput)] = counted;
        var transport = connection.Transport;
        connection.Transport = new Duplex(counted.Wrap(transport.Input), transport.Output);
        return next(connection);
    };

    /// <summary>Starts counting the bytes of the connection that carries this request, from now on: for a socket's door.</summary>
    public static void Arm(HttpContext context)
    {
        if (context.Features.Get<IConnectionItemsFeature>()?.Items.TryGetValue(typeof(CountedInput), out var counted) == true)
            ((CountedInput)counted!).Arm();
    }

    private sealed record Duplex(PipeReader Input, PipeWriter Output) : IDuplexPipe;

    /// <summary>A burst of bytes, then a steady pace, on the server's clock.</summary>
    private sealed class ByteAllowance(TimeProvider clock, int burst, int perSecond)
    {
        private double left = burst;
        private long at = clock.GetTimestamp();

        public bool TryTake(long bytes)
        {
            var now = clock.GetTimestamp();
            left = Math.Min(burst, left + (now - at) * (double)perSecond / clock.TimestampFrequency) - bytes;
            at = now;
            return left >= 0;
        }
    }

    private sealed class CountedInput(ConnectionContext connection, ByteAllowance allowance, ServerOptions options)
    {
        private volatile bool isArmed;

        public void Arm() => isArmed = true;

        public PipeReader Wrap(PipeReader inner) => new Reader(this, inner);

        /// <summary>Counts what the reader let go of; a connection past its allowance is dropped.</summary>
        private void Count(long bytes)
        {
            if (isArmed && bytes > 0 && !allowance.TryTake(bytes))
            {
                options.Met(nameof(options.SocketBytesPerSecond), connection.RemoteEndPoint ?? (object)"a connection");
                connection.Abort(new ConnectionAbortedException("The socket sends more bytes than it may."));
            }
        }

        /// <summary>
        /// The connection's own reader, which tells how many bytes each read consumed once the connection is armed, and before that only
        /// passes each read on.
        /// </summary>
        private sealed class Reader(CountedInput counted, PipeReader inner) : PipeReader
        {
            private ReadOnlySequence<byte> last;
            private bool isCounting;

            public override void AdvanceTo(SequencePosition consumed) => AdvanceTo(consumed, consumed);

            public override void AdvanceTo(SequencePosition consumed, SequencePosition examined)
            {
                var bytes = isCounting ? last.Slice(0, consumed).Length : 0;
                (last, isCounting) = (default, false);
                inner.AdvanceTo(consumed, examined);
                counted.Count(bytes);
            }

            public override void CancelPendingRead() => inner.CancelPendingRead();

            public override void Complete(Exception? exception = null) => inner.Complete(exception);

            public override ValueTask CompleteAsync(Exception? exception = null) => inner.CompleteAsync(exception);

            public override ValueTask<ReadResult> ReadAsync(CancellationToken cancellationToken = default)
            {
                var read = inner.ReadAsync(cancellationToken);
                if (!counted.isArmed)
                    return read;

                return read.IsCompletedSuccessfully ? new ValueTask<ReadResult>(Remember(read.Result)) : RememberAsync(read);
            }

            public override bool TryRead(out ReadResult result)
            {
                if (!inner.TryRead(out result))
                    return false;

                if (counted.isArmed)
                    Remember(result);
                return true;
            }

            // Every socket has a read waiting most of the time, so the wait takes a pooled box rather than a new one for each read.
            [AsyncMethodBuilder(typeof(PoolingAsyncValueTaskMethodBuilder<>))]
            private async ValueTask<ReadResult> RememberAsync(ValueTask<ReadResult> read) => Remember(await read);

            private ReadResult Remember(ReadResult result)
            {
                (last, isCounting) = (result.Buffer, true);
                return result;
            }
        }
    }
}
