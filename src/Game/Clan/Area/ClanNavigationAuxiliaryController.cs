/*
 * Setup fetches the guild and friend modules, attaches the listeners, selects the clan tab and
 * draws the chat toggle and both badges. From then on the module events redraw a toggle or badge
 * from the modules' present state, so no counts are stored here. A click on a tab runs
 * ScreenOnNavigationButtonClicked, which hides the screen of currentTab and reveals the chosen
 * one. The clan tab has no fixed screen: ClanArea.HomeScreenOf picks it by the guild status.
 */
namespace Duvo.Game.Clan.Area;

/// <summary>
/// Switches the clan area's tabs by hiding and revealing screens that are loaded already, so that a hidden tab keeps its state. It hides the
/// chat while the player has no clan, and counts the requests that wait for the player's answer.
/// </summary>
public sealed class ClanNavigationAuxiliaryController : ScreenController
{
    /// <summary>
    /// Stays null when the view is of another type. Setup then stops before it fetches the modules
    /// or adds listeners, and OnDestroy_Internal tests this before it removes any.
    /// </summary>
    private IClanNavigationAuxiliaryView? screen;
    private IGuildModule guildModule = null!;
    private IFriendModule friendModule = null!;
    /// <summary>
    /// Names the screen that the next click hides, so it must match the tab on display. It starts
    /// as Clan, the tab that setup selects.
    /// </summary>
    private EMenu currentTab = EMenu.Clan;

    /// <summary>
    /// The values double as toggle indices: Clan is 0, Chat 1 and Friends 2. The view's
    /// ChatTabIndex depends on Chat being 1.
    /// </summary>
    public enum EMenu { Clan, Chat, Friends }

    public void UpdateClanNotification()
    {
        // The pattern also fails for a missing member. With three requests waiting, a plain MEMBER
        // gets 0 and any other rank gets 3.
        var waiting = guildModule.CurrentGuild != null && guildModule.CurrentMember is { Rank: not GuildRank.MEMBER }
            ? guildModule.PendingJoinRequestList.Count
            : 0;
        // Zero becomes an empty text, which hides the badge.
        screen?.SetClanNotificationText(waiting > 0 ? Numbers.Whole(waiting) : "");
    }

    public void UpdateFriendNotification()
    {
        var waiting = friendModule.PendingFriendRequests.Count;
        screen?.SetFriendNotificationText(waiting > 0 ? Numbers.Whole(waiting) : "");
    }

    /// <summary>The chat is a member's: while the clans are locked it stays hidden, even for a player whose clan waits for the training to end.</summary>
    public void UpdateChatStatus() => screen?.SetChatStatus(guildModule.GuildStatus == EGuildStatus.Member);

    public void ScreenOnNavigationButtonClicked(int index)
    {
        // The old tab is hidden first, while currentTab still names it.
        switch (currentTab)
        {
            case EMenu.Friends:
                Hide(EScreen.ClanFriendsScreen);
                break;
            case EMenu.Chat:
                Hide(EScreen.ClanChatScreen);
                break;
            case EMenu.Clan:
                HideClanView();
                break;
            default:
                return;
        }

        // A toggle that is on already raises nothing, so a click does not come back here through
        // the view's event.
        screen!.SetSelectedTab(index);
        currentTab = (EMenu)index;
        switch (currentTab)
        {
            case EMenu.Friends:
                uiModule.RevealView(EScreen.ClanFriendsScreen);
                break;
            case EMenu.Chat:
                uiModule.RevealView(EScreen.ClanChatScreen);
                break;
            case EMenu.Clan:
                ShowClanView();
                break;
        }
    }

    public void HideClanView()
    {
        if (ClanArea.HomeScreenOf(guildModule.GuildStatus) is { } home) Hide(home);
    }

    /// <summary>
    /// Reads the status at the time of the call, so a status that changed behind another tab leads
    /// to the matching home screen.
    /// </summary>
    public void ShowClanView()
    {
        if (ClanArea.HomeScreenOf(guildModule.GuildStatus) is { } home) uiModule.RevealView(home);
    }

    /// <summary>
    /// Must mirror RemoveListener: an event added here without its removal there would still call
    /// the controller after its destruction.
    /// </summary>
    public void AddListener()
    {
        friendModule.OnFriendRequestReceived.AddListener(OnFriendRequestReceived);
        friendModule.OnFriendRequestAnswered.AddListener(UpdateFriendNotification);
        friendModule.OnFriendRefreshed.AddListener(UpdateFriendNotification);
        guildModule.OnGuildJoined.AddListener(OnGuildJoined);
        guildModule.OnGuildLeft.AddListener(OnGuildLeft);
        guildModule.OnJoinRequestReceived.AddListener(OnJoinRequestReceived);
        guildModule.OnMemberJoined.AddListener(OnMemberChanged);
        guildModule.OnMemberRejected.AddListener(OnMemberRejected);
        guildModule.OnGuildRefreshed.AddListener(OnGuildRefreshed);
        screen!.NavigationButtonClicked += ScreenOnNavigationButtonClicked;
    }

    public void RemoveListener()
    {
        friendModule.OnFriendRequestReceived.RemoveListener(OnFriendRequestReceived);
        friendModule.OnFriendRequestAnswered.RemoveListener(UpdateFriendNotification);
        friendModule.OnFriendRefreshed.RemoveListener(UpdateFriendNotification);
        guildModule.OnGuildJoined.RemoveListener(OnGuildJoined);
        guildModule.OnGuildLeft.RemoveListener(OnGuildLeft);
        guildModule.OnJoinRequestReceived.RemoveListener(OnJoinRequestReceived);
        guildModule.OnMemberJoined.RemoveListener(OnMemberChanged);
        guildModule.OnMemberRejected.RemoveListener(OnMemberRejected);
        guildModule.OnGuildRefreshed.RemoveListener(OnGuildRefreshed);
        screen!.NavigationButtonClicked -= ScreenOnNavigationButtonClicked;
    }

    protected override IEnumerator Initialize_Internal()
    {
        screen = view as IClanNavigationAuxiliaryView;
        if (screen is null) yield break;

        guildModule = GameEngine.Module<IGuildModule>();
        friendModule = GameEngine.Module<IFriendModule>();
        AddListener();
        // The click listener is attached by now, so turning the toggle on may run the handler at
        // once. With Clan as both old and new tab, it hides the clan's home and reveals it again.
        screen.SetSelectedTab((int)EMenu.Clan);
        UpdateChatStatus();
        UpdateClanNotification();
        UpdateFriendNotification();
    }

    /// <summary>The back key means nothing to the tab bar.</summary>
    protected override void OnBack() { }

    protected override void OnDestroy_Internal()
    {
        if (screen is not null) RemoveListener();
    }

    private void Hide(EScreen tab) => uiModule.HideView(tab, new() { skipOutro = true });

    private void OnFriendRequestReceived(FriendRequest _) => UpdateFriendNotification();

    private void OnGuildJoined(GuildDefinition _) => UpdateChatStatus();

    private void OnGuildLeft(ELeaveReason _) => UpdateChatStatus();

    private void OnJoinRequestReceived(GuildUserDto _) => UpdateClanNotification();

    private void OnMemberChanged(GuildMember _) => UpdateClanNotification();

    private void OnMemberRejected(MemberRefusedEventDto _) => UpdateClanNotification();

    /// <summary>
    /// A refresh can change status, rank and waiting requests together, so the toggle and the badge
    /// are both redrawn.
    /// </summary>
    private void OnGuildRefreshed()
    {
        UpdateChatStatus();
        UpdateClanNotification();
    }
}
