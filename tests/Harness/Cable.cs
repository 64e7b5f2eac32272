using System.Net;
using System.Net.Sockets;
using Duvo.Contracts.Sockets;

namespace Duvo.Harness;

/// <summary>One player's line to the server: a real relay on loopback, which keeps its address and can be cut.</summary>
public sealed class Cable : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly HashSet<Socket> ends = [];
    private readonly Func<int?> serverPort;
    private readonly TrafficMeter traffic;
    private readonly IPAddress? from;
    private volatile bool unplugged;
    private long bytesUntilCut = long.MaxValue;
    private long bytesReceived;

    /// <param name="serverPort">Where the server listens, or null while it is down.</param>
    /// <param name="from">The address that the server sees the player at: another on the loopback, such as 127.0.0.2, is another computer.</param>
    public Cable(Func<int?> serverPort, TrafficMeter traffic, IPAddress? from = null)
    {
        this.serverPort = serverPort;
        this.traffic = traffic;
        this.from = from;
        listener.Start();
        Port = ((IPEndPoint)listener.LocalEndpoint).Port;
        Task.Run(AcceptAsync);
    }

    public int Port { get; }

    public string Url => $"http://127.0.0.1:{Port}";

    /// <summary>Everything that the server has sent down this line.</summary>
    public long BytesReceived => Interlocked.Read(ref bytesReceived);

    /// <summary>Drops every connection. New ones still get through.</summary>
    public void Cut()
    {
        traffic.ExpectClosing(Port);
        lock (ends)
        {
            foreach (var end in ends)
            {
                end.Dispose();
            }

            ends.Clear();
        }
    }

    /// <summary>Cuts the line once, when the server has sent that many more bytes.</summary>
    public void CutAfter(long bytes) => Interlocked.Exchange(ref bytesUntilCut, bytes);

    /// <summary>Drops every connection and lets none through until <see cref="PlugIn"/>.</summary>
    public void Unplug()
    {
        unplugged = true;
        Cut();
    }

    public void PlugIn() => unplugged = false;

    public void Dispose()
    {
        listener.Dispose();
        Unplug();
    }

    private static bool IsHangUp(Exception error) => error is SocketException or ObjectDisposedException or InvalidOperationException;

    private async Task AcceptAsync()
    {
        try
        {
            while (true)
            {
                _ = RelayAsync(await listener.AcceptSocketAsync());
            }
        }
        catch (Exception error) when (IsHangUp(error))
        {
            // The cable was disposed of.
        }
    }

    private async Task RelayAsync(Socket accepted)
    {
        using var client = accepted;
        using var server = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
        client.NoDelay = true;
        lock (ends)
        {
            ends.UnionWith([client, server]);
        }

        try
        {
            if (!unplugged && serverPort() is { } port)
            {
                if (from != null)
                {
                    server.Bind(new IPEndPoint(from, 0));
                }

                await server.ConnectAsync(IPAddress.Loopback, port);
                await await Task.WhenAny(CopyAsync(client, server, metered: false), CopyAsync(server, client, metered: true));
            }
        }
        catch (Exception error) when (IsHangUp(error))
        {
            // One side has gone, and closing both tells the other.
        }

        lock (ends)
        {
            ends.ExceptWith([client, server]);
        }
    }

    private async Task CopyAsync(Socket from, Socket to, bool metered)
    {
        var buffer = new byte[16 * 1024];
        while (await from.ReceiveAsync(buffer) is > 0 and var count)
        {
            if (metered && Interlocked.Add(ref bytesUntilCut, -count) < 0)
            {
                CutAfter(long.MaxValue);
                Cut();
                return;
            }

            Interlocked.Add(ref bytesReceived, metered ? count : 0);
            await to.SendAsync(buffer.AsMemory(0, count));
        }
    }
}
