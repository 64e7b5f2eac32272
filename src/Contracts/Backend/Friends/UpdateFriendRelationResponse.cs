namespace Duvo.Contracts.Backend;

/// <summary>The reply of POST "/friends/update".</summary>
public sealed class UpdateFriendRelationResponse
{
    public bool success;
}
