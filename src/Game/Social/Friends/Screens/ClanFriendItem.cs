/*
 * Shows one friend as a row and keeps the online mark current. Init fills the row and subscribes
 * to the friend module's status event, and OnDestroy removes that listener. A tap only raises
 * Selected, so the list that owns the row decides what opens.
 */
namespace Duvo.Game.Social.Friends.Screens;

/// <summary>A row of the friends list: the friend's name and whether they are online. A tap opens their profile.</summary>
public sealed class ClanFriendItem : Component
{
    public UButton friendButton = null!;
    public Node onlineView = null!, facebookView = null!;
    public Label usernameText = null!, offlineText = null!;

    private IFriendModule? friendModule;
    private FriendUser? friend;

    public event Action<FriendUser>? Selected;

    public FriendUser? Friend => friend;

    public void Init(FriendUser shown)
    {
        friend = shown;
        friendModule = GameEngine.Module<IFriendModule>();
        friendModule.OnFriendStatusUpdated.AddListener(OnFriendStatusUpdated);
        onlineView.SetActive(shown.IsOnline);
        usernameText.Text = shown.UserName;
        offlineText.Text = "";
        facebookView.SetActive(false);
    }

    protected override void OnCreate() => friendButton.onClick.Add(() =>
    {
        if (friend != null) Selected?.Invoke(friend);
    });

    protected override void OnDestroy() => friendModule?.OnFriendStatusUpdated.RemoveListener(OnFriendStatusUpdated);

    private void OnFriendStatusUpdated(FriendUser user)
    {
        // The event concerns any friend, so each row picks out its own by id. Before Init the
        // friend is null, the ids cannot match and nothing changes.
        if (user.UserID == friend?.UserID) onlineView.SetActive(user.IsOnline);
    }
}
