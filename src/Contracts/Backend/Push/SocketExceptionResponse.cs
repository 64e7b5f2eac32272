namespace Duvo.Contracts.Backend;

/// <summary>An error that the server reports on the push socket.</summary>
public sealed class SocketExceptionResponse
{
    /// <summary>The code for a reconnection to a server that does not remember the first connection.</summary>
    public const string ReconnectionNotPermitted = "RECONNECTION_NOT_PERMITTED";

    public long messageId;
    public string? type;
    public bool handled;
    public string? message;
    public string? code;

    public override string ToString() => LogForm.Of(this);
}
