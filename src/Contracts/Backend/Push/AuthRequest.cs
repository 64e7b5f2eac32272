namespace Duvo.Contracts.Backend;

/// <summary>The first message on every push connection.</summary>
public sealed class AuthRequest
{
    public string? token;
    public bool isReconnection;

    public override string ToString() => LogForm.Of(this);
}
