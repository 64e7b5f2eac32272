namespace Duvo.Game.Social.Friends;

/// <summary>One of the player's friends.</summary>
public sealed class FriendUser(FriendDto dto) : FollowedUser
{
    public override long UserID => dto.userId;

    public string UserName => dto.targetName;

    /// <summary>The friend's clan, or empty.</summary>
    public string GuildName => dto.guildName ?? "";

    /// <summary>The server's number of the clan's banner.</summary>
    public int GuildIcon => dto.guildIcon;

    public FriendStatus Status
    {
        get => dto.status;
        set => dto.status = value;
    }
}
