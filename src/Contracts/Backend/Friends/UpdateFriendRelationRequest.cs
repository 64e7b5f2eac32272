namespace Duvo.Contracts.Backend;

/// <summary>The body of POST "/friends/update".</summary>
public sealed class UpdateFriendRelationRequest
{
    public long targetUserId;
    public FriendStatus newStatus;
}
