/*
 * Draws the player's friends as rows, with the online count and the number of pending requests.
 * Initialize_Internal first waits for RefreshFriend if the module's data needs it, then hooks up
 * the view's clicks and the module's events, and last calls InitScreen. After that, module events
 * lead back to the view, either through UpdateFriends, which rebuilds the rows, or through a
 * setter for one part of it. Clicks change the sort order or open prompts, and OnDestroy_Internal
 * closes those prompts with the screen.
 */
namespace Duvo.Game.Clan.Friends;

/// <summary>
/// The friends tab of the clan area. It keeps nothing of its own: it draws the friend module's lists, and draws them again whenever
/// the module reports a change.
/// </summary>
public sealed class ClanFriendsScreenController : ScreenController<IClanFriendsScreenView>
{
    public const string RefreshKey = "RefreshFriend";

    /// <summary>
    /// CloseSubScreen closes these along with the screen and skips the ones that are not loaded. A
    /// prompt missing from this array would stay open.
    /// </summary>
    private static readonly EScreen[] SubScreens =
        [EScreen.PlayerProfilePrompt, EScreen.ClanAddFriendUsernamePrompt, EScreen.ClanFriendRequestPendingPrompt];

    private readonly List<ClanFriendItem> itemList = [];
    private readonly Subscriptions subscriptions = new();
    private IProcessingModule processingModule = null!;
    private IFriendModule friendModule = null!;
    private IGuildModule guildModule = null!;
    private bool isSortByName = true;

    protected override IEnumerator Initialize_Internal()
    {
        // With any other view nothing is fetched or hooked up and the module fields stay null,
        // which OnDestroy_Internal has to allow for.
        if (view is not IClanFriendsScreenView screen) yield break;

        GameEngine.Module<IAnalyticsModule>().TrackEvent(new AnalyticPageViewEvent("PV_Clan_Friends_List"));
        processingModule = GameEngine.Module<IProcessingModule>();
        friendModule = GameEngine.Module<IFriendModule>();
        guildModule = GameEngine.Module<IGuildModule>();
        // This wait comes before the subscriptions, so no OnFriendRefreshed handler is there yet
        // to draw the result; the InitScreen call at the end does it.
        if (friendModule.RefreshNeeded) yield return RefreshFriend();

        screen.UsernameInviteClicked += OpenUsernamePrompt;
        screen.InviteClicked += OpenUsernamePrompt;
        screen.FilterClicked += OnFilterClicked;
        screen.FriendRequestClicked += OnFriendRequestClicked;
        OnClosed(() =>
        {
            screen.UsernameInviteClicked -= OpenUsernamePrompt;
            screen.InviteClicked -= OpenUsernamePrompt;
            screen.FilterClicked -= OnFilterClicked;
            screen.FriendRequestClicked -= OnFriendRequestClicked;
        });
        // A friend added or a request received means there is something to show, so those handlers
        // pass true. Removing or answering may take away the last entry, so those ask HasAnything:
        // when the last friend goes, 2 pending requests keep the list on show, while 0 bring up
        // the invitation.
        subscriptions
            .On(friendModule.OnFriendAdded, () =>
            {
                View.SetFriendView(true);
                UpdateFriends();
            })
            .On(friendModule.OnFriendRemoved, () =>
            {
                View.SetFriendView(HasAnything);
                UpdateFriends();
            })
            .On(friendModule.OnFriendRequestReceived, () =>
            {
                View.SetFriendView(true);
                View.SetFriendInviteCount(friendModule.PendingFriendRequests.Count);
            })
            .On(friendModule.OnFriendRequestAnswered, () =>
            {
                View.SetFriendView(HasAnything);
                View.SetFriendInviteCount(friendModule.PendingFriendRequests.Count);
            })
            .On(friendModule.OnFriendStatusUpdated, ShowOnlineCount)
            .On(friendModule.OnRefreshNeeded, () => StartTask(RefreshFriend()))
            .On(friendModule.OnFriendRefreshed, InitScreen);
        OnClosed(subscriptions.Dispose);

        isSortByName = true;
        InitScreen();
    }

    protected override void OnDestroy_Internal()
    {
        ClearRows();
        CloseSubScreen();
        // RefreshFriend may still be waiting when the screen goes, so its key is taken back here
        // too. The module is null if initialisation stopped at the view check.
        processingModule?.RemoveProcessing(PlayerProfilePromptControllerInfo.BusyKey);
        processingModule?.RemoveProcessing(RefreshKey);
    }

    /// <summary>The requests that the prompt lists, taken now: those that arrive later wait for its next opening.</summary>
    internal static List<ClanFriendRequestData> RequestRows(IFriendModule friends, IGuildModule guilds) =>
    [
        .. friends.PendingFriendRequests.Select(request => string.IsNullOrEmpty(request.GuildName)
            ? new ClanFriendRequestData { userId = request.UserID, userName = request.Username }
            : new ClanFriendRequestData
            {
                userId = request.UserID,
                userName = request.Username,
                clanName = request.GuildName,
                clanBanner = guilds.Config.BannerIcon(request.GuildIcon),
            }),
    ];

    private bool HasAnything => friendModule.FriendList.Count > 0 || friendModule.PendingFriendRequests.Count > 0;

    /// <summary>
    /// Draws nothing itself: once the screen is set up, the redraw hangs on the module's
    /// OnFriendRefreshed event.
    /// </summary>
    private IEnumerator RefreshFriend()
    {
        processingModule.AddProcessing(RefreshKey);
        yield return friendModule.RefreshFriend();
        processingModule.RemoveProcessing(RefreshKey);
    }

    private void InitScreen()
    {
        View.SetFriendView(HasAnything);
        View.SetFilter(isSortByName);
        View.SetFriendInviteCount(friendModule.PendingFriendRequests.Count);
        UpdateFriends();
    }

    private void UpdateFriends()
    {
        ClearRows();
        // Sorting a copy leaves the order of the module's own list untouched.
        var sorted = friendModule.FriendList.ToList();
        sorted.Sort(isSortByName ? SortByName : SortByPoints);
        foreach (var friend in sorted)
        {
            var row = Node.Instantiate(View.FriendTemplate);
            row.Selected += OnFriendSelected;
            row.Init(friend);
            itemList.Add(row);
            View.AddFriend(row.Node);
        }

        ShowOnlineCount();
    }

    private static int SortByName(FriendUser first, FriendUser second) =>
        Localization.Collation.Compare(first.UserName, second.UserName);

    /// <summary>
    /// The same comparison with its arguments swapped, so the rows run in reverse name order.
    /// </summary>
    private static int SortByPoints(FriendUser first, FriendUser second) => SortByName(second, first);

    private void ClearRows()
    {
        // Each row is unhooked before it is destroyed, and the list is emptied afterwards, so a
        // second call finds no destroyed rows.
        foreach (var row in itemList)
        {
            row.Selected -= OnFriendSelected;
            row.Node.Destroy();
        }

        itemList.Clear();
    }

    private void ShowOnlineCount() => View.SetFriendOnlineCount(friendModule.GetOnlineFriendCount(), friendModule.FriendList.Count);

    private void OpenUsernamePrompt() => uiModule.ShowView(EScreen.ClanAddFriendUsernamePrompt, EViewLayer.Prompt);

    private void OnFilterClicked()
    {
        isSortByName = !isSortByName;
        View.SetFilter(isSortByName);
        UpdateFriends();
    }

    private void OnFriendRequestClicked() => uiModule.ShowView(EScreen.ClanFriendRequestPendingPrompt, EViewLayer.Prompt,
        new ClanFriendRequestPendingPromptControllerInfo { RequestList = RequestRows(friendModule, guildModule), IsGuildModule = false });

    private void OnFriendSelected(FriendUser friend) =>
        new PlayerProfilePromptControllerInfo { playerId = friend.UserID, userName = friend.UserName }.Show();

    private void CloseSubScreen()
    {
        foreach (var screen in SubScreens.Where(uiModule.IsViewLoaded)) uiModule.CloseView(screen);
    }
}
