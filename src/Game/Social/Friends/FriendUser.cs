namespace Duvo.Game.Social.Friends;

/// <summary>One of the player's friends.</summary>
public sealed class FriendUser(FriendDto dto) : FollowedUser
{
    public override long UserID => dto.userId;

    public string UserName => dto.targetName;

    public FriendStatus Status
    {
        get => dto.status;
        set => dto.status = value;
    }
}
