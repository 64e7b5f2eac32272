using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Duvo.Tests;

/// <summary>A backend that gives every request the same JSON reply: for replies that the real server never sends.</summary>
public sealed class CannedServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource stopping = new();

    /// <param name="json">The reply's body, or null for a 204 without one.</param>
    public CannedServer(string? json)
    {
        listener.Start();
        var body = Encoding.UTF8.GetBytes(json ?? "");
        var head = Encoding.ASCII.GetBytes(json == null
            ? "HTTP/1.1 204 No Content\r\nConnection: close\r\n\r\n"
            : $"HTTP/1.1 200 OK\r\nContent-Type: application/json\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n");
        _ = Task.Run(() => AnswerAll([.. head, .. body]));
    }

    public string Url => $"http://{listener.LocalEndpoint}";

    public void Dispose()
    {
        stopping.Cancel();
        listener.Dispose();
    }

    private async Task AnswerAll(byte[] reply)
    {
        while (!stopping.IsCancellationRequested)
        {
            try
            {
                using var client = await listener.AcceptTcpClientAsync(stopping.Token);
                var stream = client.GetStream();
                await ReadHead(stream);
                await stream.WriteAsync(reply, stopping.Token);
            }
            catch (Exception error) when (error is IOException or SocketException or OperationCanceledException or ObjectDisposedException)
            {
            }
        }
    }

    // Up to the blank line; the requests that these tests make carry small bodies, which may be left unread.
    private async Task ReadHead(NetworkStream stream)
    {
        var seen = new List<byte>();
        var buffer = new byte[1];
        while (!(seen.Count >= 4 && seen[^4] == '\r' && seen[^3] == '\n' && seen[^2] == '\r' && seen[^1] == '\n'))
        {
            if (await stream.ReadAsync(buffer, stopping.Token) == 0)
            {
                return;
            }

            seen.Add(buffer[0]);
        }
    }
}
