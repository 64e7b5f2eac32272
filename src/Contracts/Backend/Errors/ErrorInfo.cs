namespace Duvo.Contracts.Backend;

/// <summary>Why the server refused a call.</summary>
public sealed class ErrorInfo
{
    public int httpStatus;
    public string? errorCode;
    public string? message;
    public string? detail;
    public bool handled;

    public override string ToString() => LogForm.Of(this);
}
