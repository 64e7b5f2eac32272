namespace Duvo.Contracts.Backend;

/// <summary>The reply of GET "/friends" and GET "/friends/pending".</summary>
public sealed class GetFriendListResponse
{
    public List<FriendDto> friends = null!;
}
