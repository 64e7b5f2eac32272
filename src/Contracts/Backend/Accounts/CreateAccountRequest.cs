namespace Duvo.Contracts.Backend;

/// <summary>Asks for a new user behind a platform account.</summary>
public sealed class CreateAccountRequest
{
    public int accountType;
    public string? accountId;
    public string? accessToken;
}
