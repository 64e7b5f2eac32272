/*
 * Turns button taps into events and the controller's values into visible nodes and localised text.
 * It decides nothing about friends or requests: the controller subscribes to the events, calls the
 * setters, and fills the list with copies of FriendTemplate through AddFriend.
 */
namespace Duvo.Game.Clan.Friends;

/// <summary>The player's friends, with who is online, and the buttons to add one and to answer requests.</summary>
public sealed class ClanFriendsScreenView : ScreenView, IClanFriendsScreenView
{
    private const string Terms = "Screens/ClanFriendsScreen/";

    public Node noFriendView = null!, friendView = null!, content = null!, friendRequestNotificationView = null!;
    public UButton noFriendInviteButton = null!, noFriendFacebookButton = null!, filterButton = null!, inviteButton = null!;
    public UButton friendRequestButton = null!;
    public Label friendOnlineText = null!, filterText = null!, friendRequestNotificationText = null!;
    public ClanFriendItem friendTemplate = null!;

    public event Action? UsernameInviteClicked;

    public event Action? FacebookInviteClicked;

    public event Action? FilterClicked;

    public event Action? InviteClicked;

    public event Action? FriendRequestClicked;

    public ClanFriendItem FriendTemplate => friendTemplate;

    /// <summary>
    /// The row takes its place relative to content instead of keeping the pose it had in the world.
    /// </summary>
    public void AddFriend(Node row) => row.SetParent(content, keepWorldPose: false);

    public void SetFriendView(bool hasFriend)
    {
        // The two nodes get opposite values, so one call switches between them and never leaves
        // both showing.
        noFriendView.SetActive(!hasFriend);
        friendView.SetActive(hasFriend);
    }

    public void SetFriendInviteCount(int count)
    {
        friendRequestNotificationView.SetActive(count > 0);
        friendRequestNotificationText.Text = Numbers.Whole(count);
    }

    /// <summary>
    /// With 2 of 5 friends online, the term's "number" is filled with "2/5".
    /// </summary>
    public void SetFriendOnlineCount(int online, int total) =>
        friendOnlineText.Text = Localization.Get(Terms + "txtFriendOnline", ("number", $"{Numbers.Whole(online)}/{Numbers.Whole(total)}"));

    public void SetFilter(bool byName) => filterText.Text = Localization.Get(Terms + (byName ? "txtSortByName" : "txtSortByPoints"));

    protected override IEnumerator Initialize_Internal()
    {
        // Each handler looks up its event at the moment of the tap, so a controller may subscribe
        // after this has run, and a tap with no subscriber does nothing.
        noFriendInviteButton.onClick.Add(() => UsernameInviteClicked?.Invoke());
        noFriendFacebookButton.onClick.Add(() => FacebookInviteClicked?.Invoke());
        filterButton.onClick.Add(() => FilterClicked?.Invoke());
        inviteButton.onClick.Add(() => InviteClicked?.Invoke());
        friendRequestButton.onClick.Add(() => FriendRequestClicked?.Invoke());
        yield return null;
    }
}
