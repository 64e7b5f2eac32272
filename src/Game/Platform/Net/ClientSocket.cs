using System.Net;
using System.Net.WebSockets;
using Duvo.Contracts.Sockets;
using Duvo.Framing;

namespace Duvo.Game.Platform.Net;

/// <summary>
/// The game's end of a WebSocket, used by push, rooms and chat. It starts to connect when it is made; its events are raised in order
/// at the start of later frames, and never after it has been disposed of.
/// </summary>
public sealed class ClientSocket : IDisposable
{
    private const int MaxMessageBytes = 1024 * 1024;
    private const int MaxUnreadMessages = 8192;
    private static readonly TimeSpan ConnectTimeout = TimeSpan.FromSeconds(10);

    private readonly Host host = Host.Current;
    private readonly Connections connections = Host.Local<Connections>();
    private readonly SocketPump pump;
    private int unread;
    private bool ended;

    public ClientSocket(Uri address)
    {
        var meter = host.Service<TrafficMeter>()?.Attach(Guid.NewGuid().ToString(), address.Port);
        meter?.Sent();
        pump = new SocketPump(meter, MaxMessageBytes);
        connections.Sockets.Add(this);

        var connecting = host.BeginIo();
        Task.Run(() => RunAsync(address, meter, connecting));
    }

    public event Action? Opened;

    public event Action<byte[]>? Received;

    /// <summary>
    /// The connection failed or was lost (with the fault, a <see cref="TurnedAwayException"/> when the server would not take it for
    /// now), or the server closed it (without one). Raised once.
    /// </summary>
    public event Action<Exception?>? Closed;

    public bool IsOpen { get; private set; }

    /// <summary>Queues a message. What is sent before the socket opens waits for that; what is sent after it closes is dropped.</summary>
    public void Send(byte[] message) => pump.Send(message);

    /// <inheritdoc cref="Send(byte[])"/>
    public void Send(string message) => pump.Send(message);

    /// <summary>Closes the socket after what has been sent, without raising <see cref="Closed"/>.</summary>
    public void Dispose()
    {
        ended = true;
        IsOpen = false;
        connections.Sockets.Remove(this);
        pump.Close();
    }

    private async Task RunAsync(Uri address, TrafficMeter.Link? meter, IDisposable connecting)
    {
        Exception? fault;
        using var socket = new ClientWebSocket();
        try
        {
            await ConnectAsync(socket, address, meter);
            Post(Open);
            connecting.Dispose();
            fault = await pump.RunAsync(socket, Receive);
        }
        catch (WebSocketException error) when (socket.HttpStatusCode is HttpStatusCode.TooManyRequests or HttpStatusCode.ServiceUnavailable)
        {
            fault = new TurnedAwayException(socket.HttpStatusCode, error);
        }
        catch (Exception error)
        {
            fault = error;
        }

        pump.Dispose();
        Post(() => End(fault));
        meter?.Detach();
        connecting.Dispose();
    }

    private async Task ConnectAsync(ClientWebSocket socket, Uri address, TrafficMeter.Link? meter)
    {
        socket.Options.KeepAliveInterval = SocketPump.PingInterval;
        socket.Options.KeepAliveTimeout = SocketPump.PingTimeout;
        socket.Options.CollectHttpResponseDetails = true;
        if (meter != null)
        {
            socket.Options.SetRequestHeader(TrafficMeter.Header, meter.Id);
        }

        using var timeout = new CancellationTokenSource(ConnectTimeout, host.Options.Clock);
        using var cancel = CancellationTokenSource.CreateLinkedTokenSource(timeout.Token, pump.Aborted);
        await socket.ConnectAsync(address, connections.Http, cancel.Token);
    }

    private void Receive(byte[] message)
    {
        if (Interlocked.Increment(ref unread) > MaxUnreadMessages)
        {
            throw new WebSocketException("The game has stopped reading its messages.");
        }

        Post(() =>
        {
            Interlocked.Decrement(ref unread);
            Received?.Invoke(message);
        });
    }

    private void Open()
    {
        IsOpen = true;
        Opened?.Invoke();
    }

    private void End(Exception? fault)
    {
        Dispose();
        Closed?.Invoke(fault);
    }

    private void Post(Action callback) => host.Post(() =>
    {
        if (!ended)
        {
            callback();
        }
    });
}

/// <summary>The server would not take the socket for now: it is full, or this computer holds as many of its sockets as it may.</summary>
public sealed class TurnedAwayException(HttpStatusCode status, Exception inner)
    : IOException($"The server turned the socket away ({(int)status}); try again later.", inner);
