namespace Duvo.Game.Clan.Friends;

/// <summary>The friends tab, as its controller sees it.</summary>
public interface IClanFriendsScreenView : IScreenView
{
    event Action? UsernameInviteClicked;

    event Action? FacebookInviteClicked;

    event Action? FilterClicked;

    event Action? InviteClicked;

    event Action? FriendRequestClicked;

    ClanFriendItem FriendTemplate { get; }

    /// <summary>Puts a row at the end of the list.</summary>
    void AddFriend(Node row);

    /// <summary>The list when there is someone to show, else the invitation to add a friend.</summary>
    void SetFriendView(bool hasFriend);

    /// <summary>The badge of received requests, hidden at 0.</summary>
    void SetFriendInviteCount(int count);

    void SetFriendOnlineCount(int online, int total);

    /// <summary>Names the order in force.</summary>
    void SetFilter(bool byName);
}
