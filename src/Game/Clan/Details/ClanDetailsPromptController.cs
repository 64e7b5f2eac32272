/*
 * Drives the details prompt of one clan: it subscribes to the view and the guild module, draws the
 * card, and redraws it when the module reports a change. UpdateGuildInfo is the centre of it,
 * filling the card, choosing the action through SetGuildOption and rebuilding the member rows.
 * Taps go the other way, to the guild module or to further prompts and popups. OnDestroy_Internal
 * undoes the subscriptions and closes what was opened from here, so a handler added at the start
 * needs its counterpart there.
 */
using Duvo.Game.Clan.Browse;
using Duvo.Game.Clan.Founding;
using Duvo.Game.Hub.Profile;

namespace Duvo.Game.Clan.Details;

/// <summary>
/// One clan's card and members, with the one action that fits: edit for its master, leave for its other members, nothing for a member of
/// another clan, and for a player without one a request to join, a pending request, or the reason why not.
/// </summary>
public sealed class ClanDetailsPromptController : PromptController<ScreenView>
{
    private const string LeaveKey = "LeaveGuild";

    private readonly List<ClanDetailsMemberItem> itemList = [];
    private IClanDetailsPromptView? screen;
    private ClanDetailsPromptControllerInfo? info;
    private IProcessingModule processingModule = null!;
    private IAccountModule accountModule = null!;
    private IGuildModule guildModule = null!;
    /// <summary>
    /// The id of the popup opened from here, or -1 for none. Closing the prompt uses it to take the
    /// popup down too.
    /// </summary>
    private int popupId = -1;
    private TaskHandle? lockedInfo;

    public IReadOnlyList<ClanDetailsMemberItem> Items => itemList;

    /// <summary>The record shown. The player's own clan is read afresh each time, since a refresh replaces its record.</summary>
    private GuildDto Guild => guildModule.CurrentGuild is { } own && own.GuildID == info!.Guild.id ? own.Dto : info!.Guild;

    protected override IEnumerator Initialize_Internal()
    {
        (screen, info) = (view as IClanDetailsPromptView, controllerInfo as ClanDetailsPromptControllerInfo);
        // Leaving here means that no module was fetched and nothing subscribed. OnDestroy_Internal
        // makes the same test, because guildModule would still be null there.
        if (screen is null || info is null) yield break;

        processingModule = GameEngine.Module<IProcessingModule>();
        accountModule = GameEngine.Module<IAccountModule>();
        guildModule = GameEngine.Module<IGuildModule>();
        screen.CloseClicked += CloseSelf;
        screen.EditClicked += OnEditClicked;
        screen.JoinClicked += OnJoinClicked;
        screen.LeaveClicked += OnLeaveClicked;
        screen.LockedClicked += OnLockedClicked;
        guildModule.OnGuildUpdateReceived.AddListener(OnGuildUpdateReceived);
        guildModule.OnMemberJoined.AddListener(OnMemberChanged);
        guildModule.OnMemberLeft.AddListener(OnMemberChanged);
        guildModule.OnJoinRequestPosted.AddListener(OnJoinRequestPosted);
        guildModule.OnGuildRefreshed.AddListener(OnGuildRefreshed);
        guildModule.OnQuitFailed.AddListener(OnQuitFailed);
        guildModule.OnJoinFailed.AddListener(OnJoinFailed);
        UpdateGuildInfo();
    }

    protected override void OnDestroy_Internal()
    {
        if (screen is null || info is null) return;

        screen.CloseClicked -= CloseSelf;
        screen.EditClicked -= OnEditClicked;
        screen.JoinClicked -= OnJoinClicked;
        screen.LeaveClicked -= OnLeaveClicked;
        screen.LockedClicked -= OnLockedClicked;
        guildModule.OnGuildUpdateReceived.RemoveListener(OnGuildUpdateReceived);
        guildModule.OnMemberJoined.RemoveListener(OnMemberChanged);
        guildModule.OnMemberLeft.RemoveListener(OnMemberChanged);
        guildModule.OnJoinRequestPosted.RemoveListener(OnJoinRequestPosted);
        guildModule.OnGuildRefreshed.RemoveListener(OnGuildRefreshed);
        guildModule.OnQuitFailed.RemoveListener(OnQuitFailed);
        guildModule.OnJoinFailed.RemoveListener(OnJoinFailed);
        ClearRows();
        // Both prompts can be opened from this one, by a tap on a member or on edit, and should
        // not outlive it.
        foreach (var prompt in (EScreen[])[EScreen.PlayerProfilePrompt, EScreen.ClanCreationPrompt])
            if (uiModule.IsViewLoaded(prompt)) uiModule.CloseView(prompt, new() { skipOutro = true });
        if (popupId != -1) InfoPopup.HidePopup(popupId);
        processingModule.RemoveProcessing(PlayerProfilePromptControllerInfo.BusyKey);
    }

    /// <summary>
    /// Compares ids, not records, since a refresh puts a new record in place of the old one.
    /// </summary>
    private bool IsCurrentGuild => guildModule.CurrentGuild is { } own && own.GuildID == info!.Guild.id;

    private void UpdateGuildInfo()
    {
        var guild = Guild;
        var config = guildModule.Config;
        var members = guild.members ?? [];
        screen!.SetGuildInfo(guild.id, guild.name, guild.description, guild.ranking, guild.donation, guild.minimumRankingPoint);
        screen.SetBanner(config.BannerIcon(guild.icon));
        // A location that the configuration lacks gives an empty term instead of failing; the type
        // below is treated alike.
        screen.SetLocation(config.GetLocationDefinitionForId(guild.location)?.LocId ?? "");
        screen.SetType(config.GetTypeDefinitionForId((int)guild.type)?.LocId ?? "");
        screen.SetMemberHeader(members.Count, config.ServerConfig.maxMembers, guild.avgRankingPoints);
        SetGuildOption(guild);

        ClearRows();
        // Asked once, so that all rows of one drawing agree on whether they show the online state.
        var isCurrentGuild = IsCurrentGuild;
        // Rank is the place by trophies within this clan: members with 300, 900 and 500 get ranks
        // 3, 1 and 2. Equal trophies keep the order of the record, as the sort is stable, and
        // still get different ranks.
        foreach (var (index, member) in members.OrderByDescending(member => member.rankingPoints).Index())
            AddMember(index + 1, member, isCurrentGuild);
    }

    private void AddMember(int rank, GuildMemberDto member, bool isCurrentGuild)
    {
        // The player's own row comes before the striping: ranks 1 and 3 are dark and 2 is light,
        // but a player at rank 2 gets the user template instead.
        var template = member.userId == accountModule.UserId ? screen!.UserMemberTemplate
            : rank % 2 == 1 ? screen!.DarkMemberTemplate
            : screen!.LightMemberTemplate;
        var row = Node.Instantiate(template);
        row.Selected += OnSelectMember;
        row.Init(rank, member, isCurrentGuild);
        itemList.Add(row);
        screen.AddMember(row);
    }

    private void ClearRows()
    {
        foreach (var row in itemList)
        {
            row.Selected -= OnSelectMember;
            row.Node.Destroy();
        }

        itemList.Clear();
    }

    private void SetGuildOption(GuildDto guild)
    {
        // A player who has a clan is settled here by membership and rank alone. The join rules
        // below are only for a player without one.
        if (guildModule.CurrentGuild is { } own)
        {
            if (own.GuildID != guild.id) screen!.SetNoOption();
            else if (guildModule.CurrentMember is { Rank: GuildRank.MASTER }) screen!.SetEditView();
            else screen!.SetLeaveView();
            return;
        }

        var (standing, reason) = JoinStanding.Of(guild);
        // Unchanged has no case on purpose of its meaning: the view keeps the option it already
        // shows.
        switch (standing)
        {
            case EJoinStanding.Join:
                screen!.SetJoinView();
                break;
            case EJoinStanding.Pending:
                screen!.SetPendingView();
                break;
            case EJoinStanding.Locked:
                screen!.SetLockedView(Localization.Get(reason));
                break;
        }
    }

    private void OnEditClicked() =>
        uiModule.ShowView(EScreen.ClanCreationPrompt, EViewLayer.Prompt, new ClanCreationPromptControllerInfo { IsCreation = false });

    private void OnJoinClicked() => guildModule.SendJoinRequest(Guild);

    /// <summary>
    /// Quitting starts only on confirmation. The popup's id is reset first, so that closing this
    /// prompt does not try to hide a popup that has been answered.
    /// </summary>
    private void OnLeaveClicked() => popupId = InfoPopup.ShowLeaveGuildPopup(() =>
    {
        popupId = -1;
        processingModule.AddProcessing(LeaveKey);
        guildModule.QuitGuild();
    });

    /// <summary>Without this the busy overlay of the leave would stay up for good.</summary>
    private void OnQuitFailed(EGuildError error)
    {
        processingModule.RemoveProcessing(LeaveKey);
        popupId = InfoPopup.ShowGuildErrorPopup(error, () => popupId = -1);
    }

    private void OnJoinFailed(EGuildError error)
    {
        // An open popup keeps its place. Replacing popupId would lose the id needed to hide the
        // first one.
        if (popupId == -1) popupId = InfoPopup.ShowGuildErrorPopup(error, () => popupId = -1);
    }

    private void OnLockedClicked()
    {
        // Taps during the three seconds are ignored; a second run would overlap the first, whose
        // end would hide the notice early.
        if (lockedInfo is { IsDone: false }) return;

        lockedInfo = StartTask(ShowLockedInfo());

        IEnumerator ShowLockedInfo()
        {
            screen!.ShowLockedInfo(true);
            yield return Wait.Seconds(3);
            screen.ShowLockedInfo(false);
        }
    }

    private void OnSelectMember(GuildMemberDto member) =>
        new PlayerProfilePromptControllerInfo { playerId = member.userId, userName = member.name }.Show();

    private void OnGuildUpdateReceived()
    {
        // The update concerns the player's own clan, so a prompt that shows another clan has
        // nothing to redraw.
        if (IsCurrentGuild) UpdateGuildInfo();
    }

    /// <summary>
    /// Redraws for another clan as well, because the player's joining or leaving a clan changes
    /// which action fits there.
    /// </summary>
    private void OnMemberChanged(GuildMember _) => UpdateGuildInfo();

    private void OnJoinRequestPosted(GuildDto guild)
    {
        // The request may be for another clan than the one shown. Only the option changes, so the
        // rows stay as they are.
        if (guild.id == info!.Guild.id) screen!.SetPendingView();
    }

    private void OnGuildRefreshed()
    {
        // Without a current clan the refresh is passed over, and the card stays as last drawn.
        if (guildModule.CurrentGuild != null) UpdateGuildInfo();
    }
}
