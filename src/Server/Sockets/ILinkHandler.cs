namespace Duvo.Server.Sockets;

/// <summary>A feature's side of one WebSocket. Each call runs in its own transaction, in the order the client sent.</summary>
public interface ILinkHandler
{
    /// <summary>Throwing a <see cref="Refusal"/> closes the link.</summary>
    void OnMessage(byte[] message);

    /// <summary>Called once, whichever side closed the link and however, unless the whole server is stopping.</summary>
    void OnClosed();
}
