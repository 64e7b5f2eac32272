/*
 * Shows the clan board and turns its button presses into events, while the decisions stay with
 * whoever subscribes. Initialize_Internal wires the buttons, the Set methods write labels and
 * switch nodes on or off, and Update_Internal derives the feed's hint and crest from the lines the
 * feed holds at that moment. Feed lines are not created here: the templates are exposed for a
 * caller, and AddGuildEvent places the item it is given. The non-nullable widget fields must be
 * filled before use, since they are read without null checks; feedHint and feedCrest may stay
 * null.
 */
namespace Duvo.Game.Clan.Board;

/// <summary>The message board, as its controller sees it.</summary>
public interface IClanMessageBoardScreenView : IScreenView
{
    event Action? GuildDetailClicked, JoinRequestClicked, SearchClicked, ChestClicked, LeaderboardClicked, CardRequestClicked;

    event Action? GuildBonusClicked, ChestDetailsClicked;

    ClanEventItem GuildEventTemplate { get; }

    CardRequestEventItem CardRequestTemplate { get; }

    CardRequestEventItem UserCardRequestTemplate { get; }

    /// <summary>An invalid banner leaves the picture as it is.</summary>
    void SetGuildInfo(TextureId textureId, string name, int points);

    void SetOnlineText(int onlineCount);

    void SetMainView(bool isOfficer);

    void SetWeeklyObjective(EWeeklyObjectiveState state);

    void SetWeeklyObjective(EWeeklyObjectiveState state, int current, int total);

    void SetObjectiveCooldown(long milliseconds);

    void SetGuildBonus(int amount);

    /// <summary>Puts the line at the top of the feed.</summary>
    void AddGuildEvent(ClanEventItem item);

    void SetJoinNotification(int notifCount);

    void SetTradeCooldownActive(bool isActive);

    void SetTradeCooldown(long milliseconds);
}

/// <summary>The clan's home for its members: who it is, the weekly objective and its chest, card requests and the feed.</summary>
public sealed class ClanMessageBoardScreenView : ScreenView, IClanMessageBoardScreenView
{
    /// <summary>
    /// Prefix of the localization keys, so "txtGuildPoints" is looked up as
    /// "Screens/ClanMessageBoardScreen/txtGuildPoints".
    /// </summary>
    private const string Terms = "Screens/ClanMessageBoardScreen/";

    /// <summary>
    /// The leader and member search buttons raise the same SearchClicked, so a subscriber cannot
    /// tell which bar the press came from.
    /// </summary>
    public UButton guildDetailButton = null!, joinRequestButton = null!, leaderSearchButton = null!, memberSearchButton = null!;
    public UButton leaderboardButton = null!, cardRequestButton = null!, chestButton = null!, chestDetailsButton = null!;
    public UButton guildBonusButton = null!;
    public TextureItem bannerImage = null!;

    /// <summary>The clan's banner again, faint at the foot of the feed.</summary>
    public TextureItem? feedCrest;
    public Label guildNameText = null!, guildPointsText = null!, onlineText = null!, joinNotificationText = null!;
    public Node leaderBar = null!, memberBar = null!, joinNotificationObject = null!;
    /// <summary>
    /// One panel for each value of EWeeklyObjectiveState, switched together in SetWeeklyObjective.
    /// </summary>
    public Node lockedPanel = null!, inProgressPanel = null!, chestPanel = null!, completedPanel = null!;
    public Label lockedCooldownText = null!, completedCooldownText = null!, progressText = null!;
    public Image progressFill = null!;
    public Node tradeReadyLook = null!, tradeCooldownLook = null!;
    public Label tradeTimerText = null!;
    public Node feedContainer = null!, bonusPanel = null!, bonusSpacer = null!;

    /// <summary>Says what the feed will hold, while it holds little.</summary>
    public Node? feedHint;
    public Label bonusText = null!;

    public ClanEventItem guildEventTemplate = null!;
    public CardRequestEventItem cardRequestTemplate = null!, userCardRequestTemplate = null!;

    public event Action? GuildDetailClicked, JoinRequestClicked, SearchClicked, ChestClicked, LeaderboardClicked, CardRequestClicked;

    public event Action? GuildBonusClicked, ChestDetailsClicked;

    public ClanEventItem GuildEventTemplate => guildEventTemplate;

    public CardRequestEventItem CardRequestTemplate => cardRequestTemplate;

    public CardRequestEventItem UserCardRequestTemplate => userCardRequestTemplate;

    public void SetGuildInfo(TextureId textureId, string name, int points)
    {
        if (textureId.IsValid)
        {
            bannerImage.UpdateTexture(textureId);
            feedCrest?.UpdateTexture(textureId);
        }

        // Name and points are written outside the banner check, so a clan with an invalid banner
        // still gets its texts.
        guildNameText.Text = name;
        guildPointsText.Text = Localization.Get(Terms + "txtGuildPoints", ("number", Numbers.Whole(points)));
    }

    public void SetOnlineText(int onlineCount) => onlineText.Text = Localization.Get(Terms + "txtUserOnline", ("number", onlineCount));

    /// <summary>
    /// The two bars exclude each other: an officer sees the leader bar, other members the member
    /// bar.
    /// </summary>
    public void SetMainView(bool isOfficer)
    {
        leaderBar.SetActive(isOfficer);
        memberBar.SetActive(!isOfficer);
    }

    /// <summary>
    /// Comparing all four panels with the one state leaves a single panel on and clears the
    /// previous one. A new enum value would hide all four until it gets a panel and a line here.
    /// </summary>
    public void SetWeeklyObjective(EWeeklyObjectiveState state)
    {
        lockedPanel.SetActive(state == EWeeklyObjectiveState.Locked);
        inProgressPanel.SetActive(state == EWeeklyObjectiveState.InProgress);
        chestPanel.SetActive(state == EWeeklyObjectiveState.Chest);
        completedPanel.SetActive(state == EWeeklyObjectiveState.Completed);
    }

    /// <summary>
    /// Switches the panels through the other overload, then writes the progress whatever the state
    /// is, so the numbers are in place even while their panel is hidden.
    /// </summary>
    public void SetWeeklyObjective(EWeeklyObjectiveState state, int current, int total)
    {
        SetWeeklyObjective(state);
        progressText.Text = $"{Numbers.Whole(current)}/{Numbers.Whole(total)}";
        // The cast keeps the division from being done in integers, where 30 of 120 would give 0
        // instead of 0.25. An overshoot such as 150 of 120 fills the bar to 1 while the text still
        // reads the real numbers, and a total of 0 or less counts as full, which also avoids
        // dividing by zero.
        progressFill.FillAmount = total > 0 ? Math.Clamp((float)current / total, 0, 1) : 1;
    }

    /// <summary>
    /// Fills the locked and the completed label alike, so the caller need not know which of the two
    /// states is showing.
    /// </summary>
    public void SetObjectiveCooldown(long milliseconds) =>
        (lockedCooldownText.Text, completedCooldownText.Text) = (TimeUtil.FormatLongTime(milliseconds), TimeUtil.FormatLongTime(milliseconds));

    /// <summary>
    /// The panel and its spacer switch together: on from 1 upwards, off for 0 or less. The text is
    /// written in both cases.
    /// </summary>
    public void SetGuildBonus(int amount)
    {
        bonusPanel.SetActive(amount > 0);
        bonusSpacer.SetActive(amount > 0);
        bonusText.Text = Localization.Get(Terms + "txtBonusAmount", ("number", amount));
    }

    public void AddGuildEvent(ClanEventItem item)
    {
        // The parent has to be set first, because the sibling index is a place among the children
        // of the current parent. As each new item goes to index 0, a caller adding several must go
        // from oldest to newest to end with the newest on top.
        item.Node.SetParent(feedContainer, keepWorldPose: false);
        item.Node.SiblingIndex = 0;
    }

    /// <summary>
    /// The badge hides at 0 or below, though its label is still written.
    /// </summary>
    public void SetJoinNotification(int notifCount)
    {
        joinNotificationObject.SetActive(notifCount > 0);
        joinNotificationText.Text = Numbers.Whole(notifCount);
    }

    /// <summary>
    /// The timer label follows the cooldown look and the ready look is its opposite. The time
    /// itself comes from SetTradeCooldown, so a caller starting a cooldown needs both calls.
    /// </summary>
    public void SetTradeCooldownActive(bool isActive)
    {
        tradeCooldownLook.SetActive(isActive);
        tradeTimerText.Node.SetActive(isActive);
        tradeReadyLook.SetActive(!isActive);
    }

    public void SetTradeCooldown(long milliseconds) => tradeTimerText.Text = TimeUtil.FormatTime(milliseconds);

    /// <summary>The hint stands in for an empty feed only: beside the first entries it would read as if they were not there.</summary>
    protected override void Update_Internal()
    {
        // This counts inactive children too, whereas the crest test below looks for the last
        // active one. The crest shows while that line's Y lies above the crest's top edge: with
        // the top at 260, a line at 300 leaves it on and one at 250 turns it off. With no active
        // line the pattern does not match, and the crest keeps its last state.
        feedHint?.SetActive(feedContainer.Children.Count == 0);

        // The crest fills a young clan's bare well, and steps aside once the lines reach down to it.
        if (feedCrest is not null && feedContainer.Children.LastOrDefault(line => line.ActiveSelf) is RectNode lowest)
            feedCrest.Node.SetActive(lowest.WorldRect.Y > ((RectNode)feedCrest.Node).WorldRect.YMax);
    }

    /// <summary>
    /// The lambdas read the events at the moment of the press, so a controller may subscribe after
    /// this has run, and a press without subscribers does nothing. The handlers are added without a
    /// matching removal, so a second run would raise the events twice per press.
    /// </summary>
    protected override IEnumerator Initialize_Internal()
    {
        guildDetailButton.onClick.Add(() => GuildDetailClicked?.Invoke());
        joinRequestButton.onClick.Add(() => JoinRequestClicked?.Invoke());
        leaderSearchButton.onClick.Add(() => SearchClicked?.Invoke());
        memberSearchButton.onClick.Add(() => SearchClicked?.Invoke());
        chestButton.onClick.Add(() => ChestClicked?.Invoke());
        leaderboardButton.onClick.Add(() => LeaderboardClicked?.Invoke());
        cardRequestButton.onClick.Add(() => CardRequestClicked?.Invoke());
        guildBonusButton.onClick.Add(() => GuildBonusClicked?.Invoke());
        chestDetailsButton.onClick.Add(() => ChestDetailsClicked?.Invoke());
        yield return null;
    }
}
