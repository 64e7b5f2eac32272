namespace Duvo.Contracts.Backend;

/// <summary>The body of POST "/account/username".</summary>
public sealed class UpdateUsernameRequest
{
    public string? username;
}
