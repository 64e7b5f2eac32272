/*
 * Shows the clan's members as ranked rows that can be re-sorted without asking the server again.
 * The controller registers its listener, requests one page and keeps the reply in
 * memberLeaderboard. Both sort handlers order that list in place and call UpdateLeaderboard, which
 * destroys the old rows and builds new ones from the view's templates. A row reports a tap through
 * Selected, and the controller opens that member's profile. A missing clan and a null reply share
 * one path: an error popup that closes the screen.
 */
using Duvo.Game.Hub.Profile;

namespace Duvo.Game.Clan.Members;

/// <summary>The members of the player's own clan, ranked by trophies or by what they have given.</summary>
public interface IClanLeaderboardScreenView : IScreenView
{
    event Action? CloseClicked, SortByRank, SortByContribution;

    ClanLeaderboardMemberItem ClanLeaderboardFirstTemplate { get; }
    ClanLeaderboardMemberItem ClanLeaderboardSecondTemplate { get; }
    ClanLeaderboardMemberItem ClanLeaderboardThirdTemplate { get; }
    ClanLeaderboardMemberItem ClanLeaderboardLightTemplate { get; }
    ClanLeaderboardMemberItem ClanLeaderboardDarkTemplate { get; }

    /// <summary>Shows the one button that switches to the other order.</summary>
    void SetSort(bool isByRank);

    void AddMember(Component member);
}

/// <summary>A member's row: place, name, and trophies or a numbered bar of their share of the top contribution.</summary>
public sealed class ClanLeaderboardMemberItem : Component
{
    public UButton memberButton = null!;
    /// <summary>
    /// These parts may be absent from a template; Init skips those that are null.
    /// </summary>
    public Node? userView, officerIcon, leaderIcon, statsView, contributionView;
    public Label rankText = null!, nameText = null!, pointsText = null!;
    public Label? contributionText;
    public Image? contributionFill;

    public event Action<long, string>? Selected;

    /// <summary>
    /// Null until Init has run, and the tap handler reads it, so a row must be initialised before
    /// it can be tapped.
    /// </summary>
    public GuildMemberLeaderboardDto Member { get; private set; } = null!;

    public void Init(int rank, GuildMemberLeaderboardDto member, bool isUser, bool isByRank, int topContribution)
    {
        Member = member;
        userView?.SetActive(isUser);
        officerIcon?.SetActive(member.rank == GuildRank.OFFICER);
        leaderIcon?.SetActive(member.rank == GuildRank.MASTER);
        statsView?.SetActive(isByRank);
        contributionView?.SetActive(!isByRank);
        rankText.Text = Numbers.Whole(rank);
        nameText.Text = member.name;
        pointsText.Text = Browse.JoinStanding.Points(member.rankingPoints);
        // The cast keeps the fraction: 50 against a top of 200 fills 0.25. The floor of 1 avoids a
        // division by zero when nobody has contributed.
        contributionFill?.FillAmount = member.contribution / (float)Math.Max(topContribution, 1);
        contributionText?.Text = Numbers.Whole(member.contribution);
    }

    protected override void OnCreate() => memberButton.onClick.Add(() => Selected?.Invoke(Member.userId, Member.name));
}

/// <inheritdoc cref="IClanLeaderboardScreenView"/>
public sealed class ClanLeaderboardScreenView : ScreenView, IClanLeaderboardScreenView
{
    public UButton closeButton = null!, rankOrderButton = null!, contributionOrderButton = null!;
    public Node content = null!;
    public ClanLeaderboardMemberItem firstTemplate = null!, secondTemplate = null!, thirdTemplate = null!, lightTemplate = null!, darkTemplate = null!;

    public event Action? CloseClicked, SortByRank, SortByContribution;

    public ClanLeaderboardMemberItem ClanLeaderboardFirstTemplate => firstTemplate;
    public ClanLeaderboardMemberItem ClanLeaderboardSecondTemplate => secondTemplate;
    public ClanLeaderboardMemberItem ClanLeaderboardThirdTemplate => thirdTemplate;
    public ClanLeaderboardMemberItem ClanLeaderboardLightTemplate => lightTemplate;
    public ClanLeaderboardMemberItem ClanLeaderboardDarkTemplate => darkTemplate;

    public void SetSort(bool isByRank)
    {
        // The visible button stands for the order in force, and tapping it asks for the other one.
        // That is why rankOrderButton raises SortByContribution, and contributionOrderButton
        // raises SortByRank.
        rankOrderButton.Node.SetActive(isByRank);
        contributionOrderButton.Node.SetActive(!isByRank);
    }

    public void AddMember(Component member) => member.Node.SetParent(content, keepWorldPose: false);

    protected override IEnumerator Initialize_Internal()
    {
        closeButton.onClick.Add(() => CloseClicked?.Invoke());
        rankOrderButton.onClick.Add(() => SortByContribution?.Invoke());
        contributionOrderButton.onClick.Add(() => SortByRank?.Invoke());
        yield break;
    }
}

/// <summary>Asks once for the first page of the clan's members, and orders it by trophies, or by contribution.</summary>
public sealed class ClanLeaderboardScreenController : PromptController<ScreenView>
{
    private const string SearchKey = "SearchGuild";

    private readonly List<ClanLeaderboardMemberItem> itemList = [];
    private IClanLeaderboardScreenView? screen;
    private IProcessingModule processingModule = null!;
    private IAccountModule accountModule = null!;
    private IGuildModule guildModule = null!;
    private List<GuildMemberLeaderboardDto> memberLeaderboard = [];
    private bool isSortByRanking = true;
    /// <summary>
    /// -1 means that no error popup is open.
    /// </summary>
    private int popupId = -1;

    /// <summary>
    /// A live view of the rows: each sort empties and refills it with new items.
    /// </summary>
    public IReadOnlyList<ClanLeaderboardMemberItem> Items => itemList;

    protected override IEnumerator Initialize_Internal()
    {
        screen = view as IClanLeaderboardScreenView;
        if (screen is null) yield break;

        processingModule = GameEngine.Module<IProcessingModule>();
        accountModule = GameEngine.Module<IAccountModule>();
        guildModule = GameEngine.Module<IGuildModule>();
        screen.CloseClicked += CloseSelf;
        screen.SortByRank += OnSortByRank;
        screen.SortByContribution += OnSortByContribution;
        // The listener and the busy key are in place before the request, so even an immediate
        // reply is heard and finds a key to remove.
        guildModule.OnGuildMemberLeaderboard.AddListener(OnGuildMemberLeaderboard);
        processingModule.AddProcessing(SearchKey);
        // Without a clan there is nothing to request, so the handler is called with null and takes
        // the same path as a failed reply.
        if (guildModule.CurrentGuild is { } guild) guildModule.GetMemberLeaderboard(guild.GuildID, 1, guildModule.Config.SearchResultCount);
        else OnGuildMemberLeaderboard(null);
    }

    protected override void OnDestroy_Internal()
    {
        // Without a screen, initialisation stopped before the modules were set and nothing was
        // hooked up.
        if (screen is null) return;

        screen.CloseClicked -= CloseSelf;
        screen.SortByRank -= OnSortByRank;
        screen.SortByContribution -= OnSortByContribution;
        guildModule.OnGuildMemberLeaderboard.RemoveListener(OnGuildMemberLeaderboard);
        if (popupId != -1) InfoPopup.HidePopup(popupId);
        // The screen may close before the reply arrives, and the listener that would have removed
        // this key is gone by then.
        processingModule.RemoveProcessing(SearchKey);
        processingModule.RemoveProcessing(PlayerProfilePromptControllerInfo.BusyKey);
    }

    private void OnGuildMemberLeaderboard(GetGuildMembersLeaderboardResponse? reply)
    {
        processingModule.RemoveProcessing(SearchKey);
        if (reply is null)
        {
            popupId = InfoPopup.ShowGenericGuildErrorPopup(() =>
            {
                // Cleared before closing, so that OnDestroy_Internal does not try to hide a popup
                // that has already been answered.
                popupId = -1;
                CloseSelf();
            });
            return;
        }

        // A reply without data counts as an empty list: no rows and no error.
        memberLeaderboard = reply.data ?? [];
        OnSortByRank();
    }

    private void OnSortByRank()
    {
        isSortByRanking = true;
        // Comparing other with one gives descending order, so 1200 stands before 900. List.Sort is
        // not stable, so members with equal values may come out in any order.
        memberLeaderboard.Sort((one, other) => other.rankingPoints.CompareTo(one.rankingPoints));
        UpdateLeaderboard();
    }

    private void OnSortByContribution()
    {
        isSortByRanking = false;
        memberLeaderboard.Sort((one, other) => other.contribution.CompareTo(one.contribution));
        UpdateLeaderboard();
    }

    /// <summary>
    /// Place, template and visible columns all depend on the order, so the rows are rebuilt, not
    /// moved. Old rows are unhooked before they are destroyed.
    /// </summary>
    private void UpdateLeaderboard()
    {
        foreach (var row in itemList)
        {
            row.Selected -= OnSelectMember;
            row.Node.Destroy();
        }

        itemList.Clear();
        // Index counts from 0 and places from 1. Members with equal values still get different
        // places.
        foreach (var (index, member) in memberLeaderboard.Index()) AddMember(index + 1, member);
        screen!.SetSort(isSortByRanking);
    }

    private void AddMember(int rank, GuildMemberLeaderboardDto member)
    {
        // The first three places have templates of their own and must be matched before the
        // odd-even test, which would otherwise catch them. From there the rows alternate: 4 is
        // light, 5 dark, 6 light.
        var template = rank switch
        {
            1 => screen!.ClanLeaderboardFirstTemplate,
            2 => screen!.ClanLeaderboardSecondTemplate,
            3 => screen!.ClanLeaderboardThirdTemplate,
            _ when rank % 2 == 1 => screen!.ClanLeaderboardDarkTemplate,
            _ => screen!.ClanLeaderboardLightTemplate,
        };
        var row = Node.Instantiate(template);
        row.Selected += OnSelectMember;
        // The first entry exists, because this runs only while looping over the list. It holds the
        // top contribution when the list is sorted by contribution; in trophy order Init switches
        // contributionView off.
        row.Init(rank, member, member.userId == accountModule.UserId, isSortByRanking, memberLeaderboard[0].contribution);
        screen!.AddMember(row);
        itemList.Add(row);
    }

    private void OnSelectMember(long userId, string userName) =>
        new PlayerProfilePromptControllerInfo { playerId = userId, userName = userName }.Show();
}
