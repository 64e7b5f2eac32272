/*
 * Fills one row from a FriendUser and keeps its presence up to date. Init stores the friend,
 * listens to the friend module and sets the texts and the banner; later status events change only
 * the presence, through ShowPresence. A tap raises Selected with the stored friend.
 */
namespace Duvo.Game.Clan.Friends;

/// <summary>A row of the friends list: the friend's name and whether they are online. A tap opens their profile.</summary>
public sealed class ClanFriendItem : Component
{
    public UButton friendButton = null!;
    public Node onlineView = null!, facebookView = null!;
    public Label usernameText = null!, offlineText = null!;

    /// <summary>Under the name: the friend's clan with its banner, or that they have none; and whether they are online. Optional.</summary>
    public Label? clanText, presenceText;
    public TextureItem? clanBanner;

    private IFriendModule? friendModule;
    private FriendUser? friend;

    public event Action<FriendUser>? Selected;

    public FriendUser? Friend => friend;

    public void Init(FriendUser shown)
    {
        // Stored before listening, as the handler compares ids with it.
        friend = shown;
        friendModule = GameEngine.Module<IFriendModule>();
        friendModule.OnFriendStatusUpdated.AddListener(OnFriendStatusUpdated);
        usernameText.Text = shown.UserName;
        offlineText.Text = "";
        facebookView.SetActive(false);
        var hasClan = shown.GuildName != "";
        clanText?.Text = hasClan ? shown.GuildName : Localization.Get("Screens/ClanFriendsScreen/txtNoClan");
        // No clan, or a banner without a valid icon, hides the banner node.
        var banner = hasClan ? GameEngine.Module<IGuildModule>().Config.BannerIcon(shown.GuildIcon) : TextureId.Invalid;
        clanBanner?.Node.SetActive(banner.IsValid);
        if (banner.IsValid) clanBanner?.UpdateTexture(banner);
        ShowPresence(shown.IsOnline);
    }

    private void ShowPresence(bool isOnline)
    {
        onlineView.SetActive(isOnline);
        presenceText?.Text = Localization.Get(isOnline ? "Screens/ClanFriendsScreen/txtOnline" : "Screens/ClanFriendsScreen/txtOffline");
        presenceText?.Color = isOnline ? new Color(.65f, .94f, .31f, 1) : new Color(.54f, .55f, .8f, 1);
    }

    protected override void OnCreate() => friendButton.onClick.Add(() =>
    {
        // A tap before Init has no friend to report and is dropped.
        if (friend != null) Selected?.Invoke(friend);
    });

    /// <summary>
    /// The module is null if Init never ran.
    /// </summary>
    protected override void OnDestroy() => friendModule?.OnFriendStatusUpdated.RemoveListener(OnFriendStatusUpdated);

    private void OnFriendStatusUpdated(FriendUser user)
    {
        // The event is not limited to this row's friend, so others are filtered out by id.
        if (user.UserID == friend?.UserID) ShowPresence(user.IsOnline);
    }
}
