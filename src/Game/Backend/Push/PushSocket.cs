/*
 * Keeps one service's push connection alive with two coroutines. The connection loop makes a
 * socket and checks every five seconds whether it is open; the queue loop sends what waits in
 * outQueue and passes what waits in inQueue to the event handlers. Only Open starts the queue
 * loop, so whatever Send queues stays there until Open has run. Authentication and
 * acknowledgements bypass outQueue and go straight to the socket.
 */
using System.Text;
using System.Text.Json;
using Duvo.Game.Platform.Net;

namespace Duvo.Game.Backend;

/// <summary>One service's push channel: it signs in, acknowledges, drops repeats and reconnects by itself.</summary>
internal sealed class PushSocket(ERestServiceType socketType, WebSocketEvents events, Func<string> token, Action onOpened)
{
    /// <summary>
    /// In seconds. It is also the time an attempt gets to open, since the next attempt disposes its
    /// socket.
    /// </summary>
    private const float TryReconnectInterval = 5;

    private readonly Queue<Message> outQueue = [];
    private readonly Queue<Message> inQueue = [];
    private readonly MessageBuffer buffer = new();
    private ClientSocket? socket;
    private TaskHandle? connectionLoop;
    private TaskHandle? queueTask;
    /// <summary>
    /// Sent as isReconnection: false at the first sign-in, true once OnOpen has run, and false
    /// again after AuthenticateAnew.
    /// </summary>
    private bool hasAuthenticatedBefore;

    private bool IsSocketConnected => socket is { IsOpen: true };

    public void Open()
    {
        queueTask ??= HostTasks.Start(ProcessQueues());
        ReconnectSocket();
    }

    /// <summary>Starts over with a first authentication, which another player needs.</summary>
    public void Restart()
    {
        inQueue.Clear();
        outQueue.Clear();
        AuthenticateAnew();
    }

    public void Send(object dataObject)
    {
        outQueue.Enqueue(Message.Of(dataObject));
        if (!IsSocketConnected)
        {
            ReconnectSocket();
        }
    }

    private void AuthenticateAnew()
    {
        hasAuthenticatedBefore = false;

        // A loop that is still running would take the open connection for a good one.
        connectionLoop?.Stop();
        ReconnectSocket();
    }

    private void ReconnectSocket()
    {
        // Holds for a missing loop as well as a finished one. A running loop is left to retry by
        // itself, so calls from Send and OnClosed never start a second one beside it.
        if (connectionLoop is not { IsDone: false })
        {
            connectionLoop = HostTasks.Start(TryConnectSocket());
        }
    }

    private IEnumerator TryConnectSocket()
    {
        // Connects before it checks, so starting this loop replaces even an open socket.
        do
        {
            ConnectSocket();
            yield return Wait.RealSeconds(TryReconnectInterval);
        }
        while (!IsSocketConnected);
    }

    private void ConnectSocket()
    {
        socket?.Dispose();
        socket = new ClientSocket(new Uri(EndPoints.Get(socketType, EEndointType.Tcp)));
        socket.Opened += OnOpen;
        socket.Received += OnMessage;
        socket.Closed += OnClosed;
    }

    private void OnOpen()
    {
        Log.Info("SOCKET:: OnOpen");

        // Ahead of the queue: the server hangs up on anything that comes before it.
        Transmit(Message.Of(new AuthRequest { token = token(), isReconnection = hasAuthenticatedBefore }));
        hasAuthenticatedBefore = true;
        onOpened();
    }

    private void OnClosed(Exception? fault)
    {
        if (fault == null)
        {
            Log.Info("SOCKET:: OnClosed");
        }
        else
        {
            Log.Warning($"SOCKET:: OnError {fault.Message}");
        }

        ReconnectSocket();
    }

    private void OnMessage(byte[] bytes)
    {
        var text = Encoding.UTF8.GetString(bytes);
        Log.Info($"SOCKET:: OnMessage: {Secrets.MaskJson(text)}");
        try
        {
            // Push also records the id, so a repeat within two minutes is not queued again. Ids
            // share 20 slots by remainder: id 27 takes slot 7 and makes the buffer forget id 7.
            if (JSonConverter.ToObject<Message>(text, Log.Error) is { } message && buffer.Push(message.id))
            {
                Log.Info($"SOCKET:: MessageId: {message.id}");
                inQueue.Enqueue(message);
                Transmit(new Message { id = message.id, type = Message.Acknowledge });
            }
        }
        catch (JsonException error)
        {
            Log.Error($"Error occurred when converting message: {error.Message}");
        }
    }

    private void Transmit(Message message) => socket?.Send(JSonConverter.ToJSon(message));

    private IEnumerator ProcessQueues()
    {
        while (true)
        {
            // The connection is tested first, because TryDequeue would already have removed the
            // message. If the socket closes midway, the rest stays queued for the next one.
            while (IsSocketConnected && outQueue.TryDequeue(out var message))
            {
                Transmit(message);
            }

            // One faulty handler must not end the deliveries to all the others.
            while (IsSocketConnected && inQueue.Count > 0)
            {
                Log.Guard(DispatchNext);
            }

            yield return null;
        }
    }

    private void DispatchNext()
    {
        // Removed before it is handled, so a message whose handler throws is not tried again and
        // cannot block the queue.
        var message = inQueue.Dequeue();
        if (message.type != nameof(SocketExceptionResponse))
        {
            events.CallEvent(message);
        }
        else if (message.payload is SocketExceptionResponse { code: SocketExceptionResponse.ReconnectionNotPermitted })
        {
            // The server will not resume the session, so the next sign-in goes out with
            // isReconnection false.
            AuthenticateAnew();
        }
        else
        {
            Log.Error($"Unhadled socket error: {message.payload}");
        }
    }
}
