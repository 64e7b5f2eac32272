namespace Duvo.Game.Social.Friends;

/// <summary>An unanswered friend request, from or to another player.</summary>
public sealed class FriendRequest(FriendDto dto)
{
    public long UserID => dto.userId;

    public string Username => dto.targetName;

    /// <summary>Empty if that player has no guild.</summary>
    public string GuildName => dto.guildName ?? "";

    public int GuildIcon => dto.guildIcon;
}
