using System.Net;
using System.Net.Sockets;
using System.Text;
using Duvo.Contracts.Sockets;

namespace Duvo.Harness;

/// <summary>One player's line to the server: a real relay on loopback, which keeps its address and can be cut.</summary>
public sealed class Cable : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly HashSet<Socket> ends = [];
    private readonly Func<int?> serverPort;
    private readonly TrafficMeter traffic;
    private volatile IPAddress? from;
    private volatile bool unplugged;
    private long bytesUntilCut = long.MaxValue;
    private long bytesReceived;

    /// <param name="serverPort">Where the server listens, or null while it is down.</param>
    /// <param name="from">
    /// The address that the server sees the player at: another on the loopback, such as 127.0.0.2, is another computer. Any other, such
    /// as an IPv6 one, is named to the server in <c>X-Forwarded-For</c> by the cable from the loopback, as the local proxy names its callers.
    /// </param>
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

    /// <summary>Takes the line to another address, as a phone that leaves the house's network: what was open drops, and what follows comes from there.</summary>
    public void MoveTo(IPAddress address)
    {
        from = address;
        Cut();
    }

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
                var caller = from;
                var named = caller is not null && !IPAddress.IsLoopback(caller) ? caller : null;
                if (caller is not null && named is null)
                {
                    server.Bind(new IPEndPoint(caller, 0));
                }

                await server.ConnectAsync(IPAddress.Loopback, port);
                var upstream = named is null ? CopyAsync(client, server, metered: false) : ForwardAsync(client, server, named);
                await await Task.WhenAny(upstream, CopyAsync(server, client, metered: true));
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

    /// <summary>
    /// Copies the client's requests to the server with a header that names the caller in each, as the local proxy does, and once a
    /// request has become a socket, the rest as it comes. The game sends every body with its length.
    /// </summary>
    private static async Task ForwardAsync(Socket from, Socket to, IPAddress caller)
    {
        var named = Encoding.ASCII.GetBytes($"X-Forwarded-For: {caller}\r\n");
        var buffer = new byte[16 * 1024];
        var waiting = new List<byte>();
        var (bodyLeft, isSocket) = (0L, false);
        while (await from.ReceiveAsync(buffer) is > 0 and var count)
        {
            if (isSocket)
            {
                await to.SendAsync(buffer.AsMemory(0, count));
                continue;
            }

            waiting.AddRange(buffer.AsSpan(0, count));
            while (waiting.Count > 0 && !isSocket)
            {
                if (bodyLeft > 0)
                {
                    var body = (int)Math.Min(bodyLeft, waiting.Count);
                    await to.SendAsync(waiting.GetRange(0, body).ToArray());
                    waiting.RemoveRange(0, body);
                    bodyLeft -= body;
                    continue;
                }

                var end = waiting.ToArray().AsSpan().IndexOf("\r\n\r\n"u8);
                if (end < 0)
                {
                    break;
                }

                var head = Encoding.ASCII.GetString(waiting.GetRange(0, end + 2).ToArray());
                byte[] request = [.. waiting.GetRange(0, end + 2), .. named, .. "\r\n"u8];
                await to.SendAsync(request);
                waiting.RemoveRange(0, end + 4);
                var lines = head.Split("\r\n");
                bodyLeft = lines.FirstOrDefault(line => line.StartsWith("Content-Length:", StringComparison.OrdinalIgnoreCase)) is { } length
                    ? long.Parse(length["Content-Length:".Length..].Trim(), System.Globalization.CultureInfo.InvariantCulture)
                    : 0;
                isSocket = lines.Any(line => line.StartsWith("Upgrade:", StringComparison.OrdinalIgnoreCase));
            }

            if (isSocket && waiting.Count > 0)
            {
                await to.SendAsync(waiting.ToArray());
                waiting.Clear();
            }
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
