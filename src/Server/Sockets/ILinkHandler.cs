namespace Duvo.Server.Sockets;

/// <summary>A feature's side of one WebSocket. Each call runs in its own transaction, in the order the client sent.</summary>
public interface ILinkHandler
{
    /// <summary>Throwing a <see cref="Refusal"/> closes the link.</summary>
    void OnMessage(byte[] message);

    /// <summary>
    /// Reads a message before its turn, outside the database's lock, so that what needs nothing of the store, decoding it above all,
    /// holds up no other player. What it gives is handed to <see cref="OnMessage(byte[], object?)"/> with the message.
    /// </summary>
    object? Read(byte[] message) => null;

    /// <inheritdoc cref="OnMessage(byte[])"/>
    void OnMessage(byte[] message, object? read) => OnMessage(message);

    /// <summary>Called once, whichever side closed the link and however, unless the whole server is stopping.</summary>
    void OnClosed();

    /// <summary>
    /// Answers a message that needs nothing of the store at once, outside the database's lock, so that heavy work on it holds up no
    /// other player; false leaves it to <see cref="OnMessage"/>.
    /// </summary>
    bool TryAnswerAlone(byte[] message) => false;

    /// <summary>
    /// Handles a message that needs nothing of the store, once it has been read, on the handler's own lock rather than in the
    /// database's turn; false leaves it to <see cref="OnMessage(byte[], object?)"/>. What it sends goes out at once, in order.
    /// </summary>
    bool TryHandleAlone(byte[] message, object? read) => false;
}
