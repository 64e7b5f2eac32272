namespace Duvo.Game.Social.Guilds;

/// <summary>
/// The player's guild, which the screens call a clan. Operations return at once and answer through the events; what they change arrives
/// as a push, like anyone else's change. Dates are on the clock of <see cref="Time.UtcNow"/>.
/// </summary>
public interface IGuildModule : IBaseModule
{
    /// <summary>Null if the search failed.</summary>
    UEventHandler<IReadOnlyList<GuildDto>?> OnGuildSearched { get; set; }

    /// <summary>A success is raised before <see cref="OnGuildJoined"/>.</summary>
    UEventHandler<EGuildError> OnGuildCreated { get; set; }

    UEventHandler<EGuildError> OnGuildDeleted { get; set; }

    UEventHandler<EGuildError> OnGuildUpdated { get; set; }

    UEventHandler<EGuildError> OnQuitFailed { get; set; }

    /// <summary>The server turned a join or an application down; the screen that asked says why.</summary>
    UEventHandler<EGuildError> OnJoinFailed { get; set; }

    UEventHandler<EGuildError> OnCardRequestSent { get; set; }

    /// <summary>The answer to <see cref="KickMember"/>.</summary>
    UEventHandler<EGuildError> OnMemberKicked { get; set; }

    /// <summary>The answer to <see cref="UpdateMemberRank"/>.</summary>
    UEventHandler<EGuildError> OnRankUpdated { get; set; }

    /// <summary>The server took the player's request to join this guild.</summary>
    UEventHandler<GuildDto> OnJoinRequestPosted { get; set; }

    /// <summary>Null if the call failed.</summary>
    UEventHandler<GetGuildMembersLeaderboardResponse?> OnGuildMemberLeaderboard { get; set; }

    /// <summary>Null if the call failed.</summary>
    UEventHandler<GetGuildsLeaderboardResponse?> OnGuildsLeaderboard { get; set; }

    UEventHandler<GuildDefinition> OnGuildJoined { get; set; }

    UEventHandler<ELeaveReason> OnGuildLeft { get; set; }

    UEventHandler<GuildUserDto> OnJoinRequestReceived { get; set; }

    UEventHandler<GuildMember> OnMemberJoined { get; set; }

    /// <summary>A request to join was turned down: the player's own, or one to the player's guild.</summary>
    UEventHandler<MemberRefusedEventDto> OnMemberRejected { get; set; }

    UEventHandler<GuildMember> OnMemberLeft { get; set; }

    /// <summary>A member's rank changed.</summary>
    UEventHandler<GuildMember> OnMemberUpdated { get; set; }

    /// <summary>The guild's settings or average trophies changed.</summary>
    UEventHandler OnGuildUpdateReceived { get; set; }

    UEventHandler<GuildEvent> OnGuildEventReceived { get; set; }

    UEventHandler<ChatMessage> OnGuildMessageReceived { get; set; }

    UEventHandler<GuildMember> OnGuildMemberStatusUpdated { get; set; }

    /// <summary>A card request was made, replaced or given to.</summary>
    UEventHandler<CardRequestEvent> OnCardRequestUpdated { get; set; }

    /// <summary>True when the player is given the guild chest; false with every score at or above the goal.</summary>
    UEventHandler<bool> OnGuildObjectiveCompleted { get; set; }

    UEventHandler<int> OnObjectiveUpdated { get; set; }

    UEventHandler OnRefreshNeeded { get; set; }

    /// <summary>Raised before the pushes that waited for the refresh are applied.</summary>
    UEventHandler OnGuildRefreshed { get; set; }

    GuildModuleConfig Config { get; }

    GuildDefinition? CurrentGuild { get; }

    GuildMember? CurrentMember { get; }

    EGuildStatus GuildStatus { get; }

    /// <summary>Oldest first.</summary>
    IReadOnlyList<ChatMessage> GuildConversation { get; }

    /// <summary>Oldest first.</summary>
    IReadOnlyList<GuildEvent> GuildEvents { get; }

    /// <summary>The requests to join the player's guild.</summary>
    IReadOnlyList<GuildUserDto> PendingJoinRequestList { get; }

    DateTime CardRequestEpicStart { get; }

    DateTime CardRequestEpicEnd { get; }

    /// <summary>When the player may next ask for a card.</summary>
    DateTime TradeCooldown { get; }

    /// <summary>Pushes may have been missed. The clan screens refresh when they see this.</summary>
    bool RefreshNeeded { get; }

    TaskHandle RefreshGuild();

    void SearchGuild(SearchGuildRequest request);

    void GetMemberLeaderboard(long guildId, int page, int size);

    void GetGuildsLeaderboard(int page, int size);

    void SendJoinRequest(GuildDto guild);

    void AnswerJoinRequest(long userId, bool accepted);

    void QuitGuild();

    void CreateGuild(GuildDto settings);

    void DeleteGuild();

    /// <summary>Changes everything but the name.</summary>
    void UpdateGuild(GuildDto settings);

    void UpdateMemberRank(GuildMember member, GuildRank newRank);

    void KickMember(GuildMember member);

    void SendCardRequest(long cardId);

    /// <summary>Gives one copy.</summary>
    void AnswerCardRequest(CardRequestEvent request);

    /// <summary>False without a guild or a chat connection. The line joins the conversation when the service sends it back.</summary>
    bool SendGuildMessage(string text);

    CardRequestEvent? GetCardRequest(long userId);

    /// <summary>The next weekly reset.</summary>
    DateTime GetObjectiveResetDate();

    /// <summary>The player's own standing with another guild.</summary>
    GuildUserStatusDto? GetActiveJoinRequest(long guildId);

    GuildMember? GetGuildMember(long userId);

    /// <summary>Without the master.</summary>
    int GetGuildOfficerCount();

    int GetOnlineMemberCount();
}
