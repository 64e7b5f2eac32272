/*
 * Sends the player's guild operations to the web service and reports their outcome through events.
 * The state lives in GuildMembership, which most of the properties read. Many replies only confirm
 * that the server accepted the operation; the change itself is applied when GuildPushes receives
 * the push for it. Reloads, leaving and founding run through the PushGate, which the pushes pass
 * too. Initialisation attaches the listeners once and then does the first refresh.
 */
using Duvo.Contracts.Chat;

namespace Duvo.Game.Social.Guilds;

/// <inheritdoc cref="IGuildModule"/>
public sealed class GuildModule : BaseModule<GuildModuleConfig>, IGuildModule
{
    private readonly SocialCalls<EGuildError> calls = new(nameof(GuildModule), EGuildError.UNKNOWN);
    private readonly GuildMembership membership;
    private readonly PushGate gate;
    /// <summary>
    /// Initialisation can run more than once, and the listeners must be attached only the first
    /// time.
    /// </summary>
    private bool isListening;

    // One join at a time. A second tap, on this clan or on another, before the first is answered, or before an open clan's
    // membership has arrived, could only be refused.
    private bool isJoining;

    public GuildModule(AssetPath path) : base(path)
    {
        AddDepedency<IChatModule>();
        AddDepedency<INetworkModule>();
        membership = new GuildMembership(this, calls);
        // The gate takes membership.Reload, so membership has to exist first. The two Invoke
        // methods are bound to the handlers held at this moment; a handler assigned to the
        // property later would not be raised by the gate.
        gate = new PushGate(membership.Reload, OnRefreshNeeded.Invoke, OnGuildRefreshed.Invoke);
        // Ends the wait that SendJoinRequest leaves open for an open clan. Founding a clan raises
        // the same event.
        OnGuildJoined.AddListener(_ => isJoining = false);
    }

    public override string Id => nameof(IGuildModule);

    public UEventHandler<IReadOnlyList<GuildDto>?> OnGuildSearched { get; set; } = new();
    public UEventHandler<EGuildError> OnGuildCreated { get; set; } = new();
    public UEventHandler<EGuildError> OnGuildDeleted { get; set; } = new();
    public UEventHandler<EGuildError> OnGuildUpdated { get; set; } = new();
    public UEventHandler<EGuildError> OnQuitFailed { get; set; } = new();

    public UEventHandler<EGuildError> OnJoinFailed { get; set; } = new();
    public UEventHandler<EGuildError> OnCardRequestSent { get; set; } = new();
    public UEventHandler<EGuildError> OnMemberKicked { get; set; } = new();
    public UEventHandler<EGuildError> OnRankUpdated { get; set; } = new();
    public UEventHandler<GuildDto> OnJoinRequestPosted { get; set; } = new();
    public UEventHandler<GetGuildMembersLeaderboardResponse?> OnGuildMemberLeaderboard { get; set; } = new();
    public UEventHandler<GetGuildsLeaderboardResponse?> OnGuildsLeaderboard { get; set; } = new();
    public UEventHandler<GuildDefinition> OnGuildJoined { get; set; } = new();
    public UEventHandler<ELeaveReason> OnGuildLeft { get; set; } = new();
    public UEventHandler<GuildUserDto> OnJoinRequestReceived { get; set; } = new();
    public UEventHandler<GuildMember> OnMemberJoined { get; set; } = new();
    public UEventHandler<MemberRefusedEventDto> OnMemberRejected { get; set; } = new();
    public UEventHandler<GuildMember> OnMemberLeft { get; set; } = new();
    public UEventHandler<GuildMember> OnMemberUpdated { get; set; } = new();
    public UEventHandler OnGuildUpdateReceived { get; set; } = new();
    public UEventHandler<GuildEvent> OnGuildEventReceived { get; set; } = new();
    public UEventHandler<ChatMessage> OnGuildMessageReceived { get; set; } = new();
    public UEventHandler<GuildMember> OnGuildMemberStatusUpdated { get; set; } = new();
    public UEventHandler<CardRequestEvent> OnCardRequestUpdated { get; set; } = new();
    public UEventHandler<bool> OnGuildObjectiveCompleted { get; set; } = new();
    public UEventHandler<int> OnObjectiveUpdated { get; set; } = new();
    public UEventHandler OnRefreshNeeded { get; set; } = new();
    public UEventHandler OnGuildRefreshed { get; set; } = new();

    GuildModuleConfig IGuildModule.Config => Config;

    public GuildDefinition? CurrentGuild => membership.Guild;

    public GuildMember? CurrentMember => membership.Self;

    /// <summary>
    /// The tutorial is checked first, so a player who has a guild but has not completed the
    /// tutorial still counts as Locked.
    /// </summary>
    public EGuildStatus GuildStatus =>
        GameEngine.Module<ITutorialModule>().CurrentMainStep != ETutorialMainStep.TutorialCompleted ? EGuildStatus.Locked
        : CurrentGuild is null ? EGuildStatus.Unlocked
        : EGuildStatus.Member;

    public IReadOnlyList<ChatMessage> GuildConversation => membership.Conversation;

    public IReadOnlyList<GuildEvent> GuildEvents => membership.Feed.Entries;

    /// <summary>
    /// Without a guild this is an empty list, so callers need no null check.
    /// </summary>
    public IReadOnlyList<GuildUserDto> PendingJoinRequestList => CurrentGuild?.JoinRequest ?? [];

    public DateTime CardRequestEpicStart => membership.EpicStart;

    public DateTime CardRequestEpicEnd => membership.EpicEnd;

    public DateTime TradeCooldown => membership.TradeCooldown;

    public bool RefreshNeeded => gate.RefreshNeeded;

    public CardRequestEvent? GetCardRequest(long userId) => membership.Feed.CardRequestOf(userId);

    /// <summary>
    /// Not a plain read: it moves the stored date forward once that date has passed.
    /// </summary>
    public DateTime GetObjectiveResetDate() => membership.NextObjectiveReset();

    /// <summary>
    /// Finds a standing of any status, refused ones included, so a caller has to look at the status
    /// itself.
    /// </summary>
    public GuildUserStatusDto? GetActiveJoinRequest(long guildId) => membership.Standings.Find(standing => standing.guildId == guildId);

    public GuildMember? GetGuildMember(long userId) => CurrentGuild?.GetMember(userId);

    /// <summary>
    /// Counts the rank OFFICER alone. IsOfficerOrMaster is wider and would count the master as
    /// well.
    /// </summary>
    public int GetGuildOfficerCount() => CurrentGuild?.MemberList.Count(member => member.Rank == GuildRank.OFFICER) ?? 0;

    public int GetOnlineMemberCount() => CurrentGuild?.MemberList.Count(member => member.IsOnline) ?? 0;

    public TaskHandle RefreshGuild() => gate.Refresh();

    /// <summary>
    /// Listeners get null when the search failed, which keeps a failure apart from a search that
    /// found nothing.
    /// </summary>
    public void SearchGuild(SearchGuildRequest request) => calls.Start<SearchGuildResponse>(
        HttpMethod.Post, WebServiceURL.GuildSearch, request, reply => OnGuildSearched.Invoke(reply.searchResults),
        _ => OnGuildSearched.Invoke(null));

    /// <summary>
    /// The reply goes to the listeners unchanged and is not kept. Null stands for a failed call.
    /// </summary>
    public void GetMemberLeaderboard(long guildId, int page, int size) => calls.Start<GetGuildMembersLeaderboardResponse>(
        HttpMethod.Get, WebServiceURL.GuildMemberLeaderboardFormat.With(guildId, page, size), body: null, OnGuildMemberLeaderboard.Invoke,
        _ => OnGuildMemberLeaderboard.Invoke(null));

    public void GetGuildsLeaderboard(int page, int size) => calls.Start<GetGuildsLeaderboardResponse>(
        HttpMethod.Get, WebServiceURL.GuildLeaderboardFormat.With(page, size), body: null, OnGuildsLeaderboard.Invoke,
        _ => OnGuildsLeaderboard.Invoke(null));

    /// <summary>
    /// Does nothing while a join is under way or when the player has a guild. Otherwise it ends in
    /// OnJoinRequestPosted or OnJoinFailed. For an open clan the guild itself comes later, with the
    /// push that the player has joined.
    /// </summary>
    public void SendJoinRequest(GuildDto guild)
    {
        if (isJoining || CurrentGuild != null) return;
        isJoining = true;
        calls.Start<JoinGuildResponse>(HttpMethod.Post, WebServiceURL.GuildJoin, new JoinGuildRequest { guildId = guild.id }, reply =>
        {
            // If the reply says MEMBER and no guild is held yet, the lock stays on until
            // OnGuildJoined. If the push came first and the guild is here, or the clan has yet to
            // approve, it opens now.
            isJoining = reply.status == GuildUserStatus.MEMBER && CurrentGuild == null;
            // Keeps one standing per guild, so one that is already listed is left as it is.
            if (GetActiveJoinRequest(guild.id) is null)
                membership.Standings.Add(new GuildUserStatusDto { guildId = guild.id, status = GuildUserStatus.WAITING_APPROVAL });
            OnJoinRequestPosted.Invoke(guild);
        }, error =>
        {
            // Unlocked before the event, so a listener could send another request straight away.
            isJoining = false;
            OnJoinFailed.Invoke(error);
        });
    }

    /// <summary>
    /// The reply is ignored. The request leaves the list when the push arrives that the user has
    /// joined or was refused.
    /// </summary>
    public void AnswerJoinRequest(long userId, bool accepted) => calls.Start<GuildDto>(
        HttpMethod.Post, WebServiceURL.GuildApplication, new ProcessGuildJoinRequest { userId = userId, accepted = accepted }, _ => { });

    // The server turns a quit or a disbanding down with an error, so the replies' own flags are not read.
    public void QuitGuild() => calls.Start<QuitGuildResponse>(
        HttpMethod.Post, WebServiceURL.GuildQuit, new QuitGuildRequest(), onError: OnQuitFailed.Invoke,
        onReply: _ => gate.Run(membership.LeaveGuild(ELeaveReason.UserQuit)));

    /// <summary>
    /// The settings come in a GuildDto, but only the fields that a founder chooses are sent. The
    /// reply is the complete guild, which OnFounded joins without fetching it again.
    /// </summary>
    public void CreateGuild(GuildDto settings)
    {
        var body = new CreateGuildRequest
        {
            name = settings.name,
            description = settings.description,
            icon = settings.icon,
            type = settings.type,
            minimumRankingPoint = settings.minimumRankingPoint,
            location = settings.location,
        };
        calls.Start<GuildDto>(HttpMethod.Post, WebServiceURL.GuildFull, body, OnFounded, OnGuildCreated.Invoke);
    }

    /// <summary>
    /// The request has no name, so a guild's name cannot be changed this way. The guild held here
    /// keeps its old values until the server's update push is applied.
    /// </summary>
    public void UpdateGuild(GuildDto settings)
    {
        var body = new UpdateGuildCriteriaRequest
        {
            description = settings.description,
            icon = settings.icon,
            type = settings.type,
            minimumRankingPoint = settings.minimumRankingPoint,
            location = settings.location,
        };
        calls.Start(HttpMethod.Put, WebServiceURL.GuildFull, body, Succeed(OnGuildUpdated), OnGuildUpdated.Invoke);
    }

    /// <summary>
    /// Success only reports that the server agreed. The guild is let go of when the push about its
    /// deletion arrives.
    /// </summary>
    public void DeleteGuild() => calls.Start<DisbandGuildResponse>(
        HttpMethod.Delete, WebServiceURL.GuildFull, body: null,
        _ => OnGuildDeleted.Invoke(EGuildError.NO_ERROR), OnGuildDeleted.Invoke);

    /// <summary>
    /// The member's Rank is not touched here; the rank push sets it, adds the feed entry and raises
    /// OnMemberUpdated.
    /// </summary>
    public void UpdateMemberRank(GuildMember member, GuildRank newRank) => calls.Start(
        HttpMethod.Post, WebServiceURL.GuildUpdateUser, new ChangeGuildMemberRankRequest { userId = member.UserID, newRank = newRank },
        Succeed(OnRankUpdated), OnRankUpdated.Invoke);

    /// <summary>
    /// The member stays in the list until the kick comes back as a push, which removes them and
    /// raises OnMemberLeft.
    /// </summary>
    public void KickMember(GuildMember member) => calls.Start(
        HttpMethod.Delete, WebServiceURL.GuildUpdateUser, new KickOutGuildMemberRequest { userId = member.UserID },
        Succeed(OnMemberKicked), OnMemberKicked.Invoke);

    public void SendCardRequest(long cardId) => calls.Start<AskCardResponse>(
        HttpMethod.Post, WebServiceURL.GuildTradeFormat.With(cardId), body: null, onError: OnCardRequestSent.Invoke, onReply: reply =>
        {
            // Stored before the event, so that listeners already read the new cooldown.
            membership.TradeCooldown = ServerDate.ToDevice(reply.tradeTimeout, reply.now);
            OnCardRequestSent.Invoke(EGuildError.NO_ERROR);
        });

    /// <summary>
    /// The request is addressed by the asking member's id and not by the card. Which card was given
    /// comes back in the reply.
    /// </summary>
    public void AnswerCardRequest(CardRequestEvent request) =>
        calls.Start<GiveCardResponse>(HttpMethod.Post, WebServiceURL.GuildGiveFormat.With(request.UserID, 1), body: null, OnCardGiven);

    /// <summary>
    /// False without a guild, and then the chat is not called. The line is not added to the
    /// conversation here; lines enter it only as messages from the chat service.
    /// </summary>
    public bool SendGuildMessage(string text) =>
        CurrentGuild is { } guild && GameEngine.Module<IChatModule>().PublishMessage(ChatWire.GuildChannel(guild.GuildID), text);

    protected override IEnumerator Initialize_Internal()
    {
        if (!isListening)
        {
            isListening = true;
            // Listening starts before the first refresh, so what the server sends during the load
            // has a handler.
            gate.WatchSocket();
            new GuildPushes(this, membership, gate).Listen();
            membership.ListenToChat();
        }

        yield return RefreshGuild();
        // Being in no guild is a valid result. Only missing limits fail the initialisation, since
        // the rest of the module reads them.
        if (!membership.HasServerConfig) FailInitialization("The guild configuration could not be fetched.");
    }

    /// <summary>
    /// Turns an outcome event into a reply handler that drops the returned guild and reports
    /// NO_ERROR, so success and failure reach the same listeners.
    /// </summary>
    private static Action<GuildDto> Succeed(UEventHandler<EGuildError> outcome) => _ => outcome.Invoke(EGuildError.NO_ERROR);

    /// <summary>
    /// The reply holds the player's new totals and not the gain, so the inventory is set to them
    /// and nothing is added up.
    /// </summary>
    private static void OnCardGiven(GiveCardResponse gift)
    {
        var inventory = GameEngine.Module<IInventoryModule>();
        inventory.ForceCardQuantity(gift.cardId, gift.inventoryQuantity);
        inventory.SoftCurrency = gift.inventorySoftCurrency;

        // The top bar animates the gain, and announces a new level when it gets there.
        var progression = GameEngine.Module<IProgressionModule>();
        // Progression takes differences, so the totals are converted. From level 4 with 80 XP to
        // level 5 with 10 XP gives a level delta of 1 and an XP delta of -70.
        var levels = gift.progressionLevel - progression.CurrentLevel;
        progression.UpdateInfoFromDelta(new AccountDeltaDto { levelDelta = levels, xpDelta = gift.progressionXp - progression.CurrentXP });
        progression.UpdateProgressionXp();
        // Orbs are asked for only when the gift raised the level.
        if (levels > 0) GameEngine.Module<IAbilityOrbModule>().GetAbilityOrbs();
    }

    /// <summary>
    /// Reports the founding first and the joining later: OnGuildCreated comes at once,
    /// OnGuildJoined after the guild's histories and trade cooldown have been asked for.
    /// </summary>
    private void OnFounded(GuildDto guild)
    {
        OnGuildCreated.Invoke(EGuildError.NO_ERROR);
        Analytics.TrackEvent(new AnalyticClanCreatedEvent());
        // The inventory is fetched again, as the reply to founding brings only the guild.
        GameEngine.Module<IInventoryModule>().GetInventory();
        gate.Run(Join());

        IEnumerator Join()
        {
            // JoinGuild sets the guild before its first fetch, so CurrentGuild is there for the
            // event even if the histories bring nothing.
            yield return membership.JoinGuild(guild);
            OnGuildJoined.Invoke(CurrentGuild!);
        }
    }
}
