using Duvo.Contracts.Chat;
using Duvo.Game.Platform.Net;

namespace Duvo.Game.Platform.Chat;

/// <summary>The connection to the chat service. What arrives waits until <see cref="Service"/> hands it out.</summary>
public sealed class ChatClient : IDisposable
{
    private readonly Queue<Action> arrivals = [];
    private ClientSocket? socket;

    public event Action<ChatNotice>? Received;

    /// <summary>The connection was lost, refused or never made.</summary>
    public event Action? Disconnected;

    /// <summary>Does nothing while a connection is open or being made.</summary>
    public void Connect(Uri address, ChatLogin login)
    {
        if (socket != null) return;

        socket = new ClientSocket(address);
        socket.Received += OnMessage;
        socket.Closed += _ => OnClosed();
        Send(login);
    }

    public void Send(ChatRequest request) => socket?.Send(ChatWire.Encode(request));

    /// <summary>Hangs up, and drops what has not been handed out yet.</summary>
    public void Disconnect()
    {
        Dispose();
        OnClosed();
    }

    public void Service()
    {
        while (arrivals.TryDequeue(out var arrival)) Log.Guard(arrival);
    }

    public void Dispose()
    {
        socket?.Dispose();
        arrivals.Clear();
    }

    private void OnMessage(byte[] bytes)
    {
        if (ChatWire.TryDecode(bytes, out ChatNotice? notice)) arrivals.Enqueue(() => Received?.Invoke(notice));
        else Log.Warning("The chat service sent an unreadable frame.");
    }

    private void OnClosed()
    {
        socket = null;
        arrivals.Enqueue(() => Disconnected?.Invoke());
    }
}
