namespace Duvo.Game.Platform.Net;

/// <summary>A host's HTTP client and open sockets, which all close with it.</summary>
public sealed class Connections : IDisposable
{
    private const int MaxConnectionsPerServer = 10;
    private const int MaxBufferedBytes = 8 * 1024 * 1024;

    /// <summary>Has no time-out of its own: each caller times its request on the host's clock.</summary>
    public HttpClient Http { get; } = new(new SocketsHttpHandler { MaxConnectionsPerServer = MaxConnectionsPerServer, UseProxy = false })
    {
        Timeout = Timeout.InfiniteTimeSpan,
        MaxResponseContentBufferSize = MaxBufferedBytes,
    };

    internal List<ClientSocket> Sockets { get; } = [];

    public void Dispose()
    {
        foreach (var socket in Sockets.ToArray())
        {
            socket.Dispose();
        }

        Http.Dispose();
    }
}
