/*
 * Runs a SocketPump over a loopback TCP connection with a WebSocket at each end. Connected makes
 * the pair, the pump writes to the near end, and Hear gathers what reaches the far end until the
 * close frame. One test has many threads send at once and checks order and completeness; the other
 * never reads, so that the queue fills up.
 */
using System.Net;
using System.Net.Sockets;
using System.Net.WebSockets;
using Duvo.Framing;

namespace Duvo.Tests;

/// <summary>The framing's sending side, over a real socket: whoever sends may write it, and nothing overtakes or is lost.</summary>
public sealed class SocketPumpTests
{
    /// <summary>
    /// Bounds each wait, so that a pump that hangs fails the test with a timeout.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    [Fact]
    public async Task Messages_from_many_threads_arrive_each_in_its_order_and_the_goodbye_after_them()
    {
        var (near, far) = await Connected();
        using var pump = new SocketPump(null, 1024);
        // Sent before the pump has a socket, so it must be kept and come first. No sender has the
        // number 255.
        pump.Send([255, 0]);
        var running = pump.RunAsync(near, _ => { });

        // Both numbers must fit into a byte, as a message is just the sender and its count.
        const int Senders = 8, Each = 200;
        var heard = Hear(far);
        await Task.WhenAll(Enumerable.Range(0, Senders).Select(sender => Task.Run(() =>
        {
            for (var count = 0; count < Each; count++)
                pump.Send([(byte)sender, (byte)count]);
        })));
        // Every Send has returned by now, so the goodbye belongs behind all 1601 messages.
        pump.Close(WebSocketCloseStatus.PolicyViolation, "That is all.");

        var (messages, status, reason) = await heard.WaitAsync(Patience);
        Assert.Equal([255, 0], messages[0]);
        Assert.Equal(1 + Senders * Each, messages.Count);
        // GroupBy keeps the order of arrival within a group; how the senders interleave is left
        // open.
        foreach (var sender in messages.Skip(1).GroupBy(message => message[0]))
            Assert.Equal(Enumerable.Range(0, Each).Select(count => (byte)count), sender.Select(message => message[1]));
        Assert.Equal((WebSocketCloseStatus.PolicyViolation, "That is all."), (status, reason));
        // RunAsync ends with null after an orderly close, and with something else when the peer is
        // dropped.
        Assert.Null(await running.WaitAsync(Patience));
    }

    [Fact]
    public async Task A_peer_that_reads_nothing_is_dropped_once_its_queue_is_full()
    {
        var (near, _) = await Connected();
        var bounds = new List<string>();
        using var pump = new SocketPump(null, 1024) { LimitMet = bounds.Add };
        var running = pump.RunAsync(near, _ => { });

        // The socket's own buffers take a few megabytes before it stops taking what is written.
        var message = new byte[64 * 1024];
        // At most 4096 x 64 KiB, or 256 MiB, is sent, so the loop ends even if no limit is met.
        for (var sent = 0; sent < 4096 && bounds.Count == 0; sent++)
            pump.Send(message);

        Assert.Equal(["MaxQueuedMessages"], bounds);
        Assert.NotNull(await running.WaitAsync(Patience));
    }

    private static async Task<(WebSocket Near, WebSocket Far)> Connected()
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        var client = new TcpClient();
        var connecting = client.ConnectAsync(IPAddress.Loopback, ((IPEndPoint)listener.LocalEndpoint).Port);
        var server = await listener.AcceptTcpClientAsync();
        await connecting;
        return (WebSocket.CreateFromStream(server.GetStream(), new WebSocketCreationOptions { IsServer = true }),
            WebSocket.CreateFromStream(client.GetStream(), new WebSocketCreationOptions { IsServer = false }));
    }

    private static async Task<(List<byte[]> Messages, WebSocketCloseStatus? Status, string? Reason)> Hear(WebSocket far)
    {
        var messages = new List<byte[]>();
        var buffer = new byte[1024];
        while (true)
        {
            var part = await far.ReceiveAsync(buffer, default);
            if (part.MessageType == WebSocketMessageType.Close)
            {
                await far.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, null, default);
                return (messages, far.CloseStatus, far.CloseStatusDescription);
            }

            // The range copies the bytes, which matters because the buffer is used again. One
            // receive counts as one message, which suits messages of two bytes.
            messages.Add(buffer[..part.Count]);
        }
    }
}
