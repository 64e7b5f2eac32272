namespace Duvo.Contracts.Backend;

/// <summary>The body of POST "/friends".</summary>
public sealed class AddFriendRequest
{
    public long targetUserId;
    public string? userName;
}
