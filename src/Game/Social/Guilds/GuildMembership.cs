/*
 * Owns the client's state of the guild: the guild, the player's own member, the feed, the chat
 * lines and the standings with other guilds. Reload fetches the limits first, then the guild, and
 * asks for the standings if there is none. JoinGuild and LeaveGuild both begin with Forget, so
 * nothing of the previous guild carries over. Chat events then update the members and the
 * conversation, and are passed on through the module's events.
 */
using Duvo.Contracts.Chat;

namespace Duvo.Game.Social.Guilds;

/// <summary>What the client holds of the player's guild, and how that is loaded and let go of.</summary>
internal sealed class GuildMembership(IGuildModule module, SocialCalls<EGuildError> calls)
{
    private DateTime objectiveResetDate;

    public GuildDefinition? Guild { get; private set; }

    public GuildMember? Self { get; private set; }

    /// <summary>
    /// The limit is read at each trim and not here, because the server's configuration arrives only
    /// with TakeConfig.
    /// </summary>
    public GuildFeed Feed { get; } = new(() => module.Config.ServerConfig.maxHistoryEvents);

    public List<ChatMessage> Conversation { get; } = [];

    /// <summary>The player's requests to other guilds, and the guilds that have turned them away.</summary>
    public List<GuildUserStatusDto> Standings { get; private set; } = [];

    /// <summary>
    /// Set by the first configuration that arrives and not cleared again, so a later reload that
    /// gets no reply goes on with the limits already held.
    /// </summary>
    public bool HasServerConfig { get; private set; }

    public DateTime EpicStart { get; private set; }

    public DateTime EpicEnd { get; private set; }

    public DateTime TradeCooldown { get; set; }

    private static IChatModule Chat => GameEngine.Module<IChatModule>();

    private static long UserId => GameEngine.Module<IAccountModule>().UserId;

    private GetGuildConfigResponse Limits => module.Config.ServerConfig;

    public IEnumerator Reload()
    {
        // Leaving asks again where the player's own join requests stand, as the fetch below does only for a player in no guild.
        if (Guild != null) yield return LeaveGuild(ELeaveReason.Unknown, notify: false);
        else Forget();

        yield return calls.Get<GetGuildConfigResponse>(WebServiceURL.GuildConfig, TakeConfig);
        if (!HasServerConfig) yield break;

        yield return GetUserGuild();
        if (Guild is null) yield return GetGuildStatus();
    }

    /// <summary>
    /// Leaves the state alone when no guild comes back. Callers tell the two outcomes apart by
    /// looking at Guild.
    /// </summary>
    public IEnumerator GetUserGuild()
    {
        GuildDto? found = null;
        yield return calls.Get<GuildDto>(WebServiceURL.GuildFull, reply => found = reply);
        if (found != null) yield return JoinGuild(found);
    }

    /// <summary>
    /// Sets Guild and Self before the first fetch, so they can be read while the histories are
    /// still loading. The limits must be there already, since joining the channel reads
    /// maxChatMessage.
    /// </summary>
    public IEnumerator JoinGuild(GuildDto record)
    {
        Forget();
        Guild = new GuildDefinition(record);
        Self = Guild.GetMember(UserId);
        Chat.JoinChannel(ChatWire.GuildChannel(record.id), Limits.maxChatMessage);
        foreach (var member in Guild.MemberList) Follow(member);

        yield return calls.Get<GetGuildEventsHistoryResponse>(WebServiceURL.GuildHistory, Feed.AddHistory);
        // Trade requests go into the same feed as the other history; AddHistory sorts them in by
        // time.
        yield return calls.Get<GetGuildEventsHistoryResponse>(WebServiceURL.GuildTradeHistory, Feed.AddHistory);
        yield return calls.Get<GetTradeTimeoutResponse>(
            WebServiceURL.GuildTradeTimeout, reply => TradeCooldown = ServerDate.ToDevice(reply.tradeTimeout, reply.now));
    }

    public IEnumerator LeaveGuild(ELeaveReason reason, bool notify = true)
    {
        Forget();
        yield return GetGuildStatus();
        // Raised last, so listeners find no guild and the standings already asked for again.
        // Reload passes false, as it is only about to load the guild anew.
        if (notify) module.OnGuildLeft.Invoke(reason);
    }

    /// <summary>Null without a guild, and for someone who is in it already.</summary>
    public GuildMember? AddMember(GuildMemberDto record)
    {
        if (Guild is null || Guild.GetMember(record.userId) != null) return null;

        var member = Guild.AddMember(record);
        Follow(member);
        return member;
    }

    public GuildMember? RemoveMember(long userId)
    {
        if (Guild?.GetMember(userId) is not { } member) return null;

        // A card request cannot outlive its author's membership, so it leaves the feed with them.
        Feed.RemoveCardRequestsOf(userId);
        Guild.RemoveMember(member);
        Chat.RemoveFriend(userId);
        return member;
    }

    /// <summary>
    /// Moves the stored date on in whole periods until it is no longer past. With a period of 7
    /// days, a stored 1 March and today 10 March, it steps to 8 and then 15 March. A period of 0
    /// skips the loop, which would otherwise never end.
    /// </summary>
    public DateTime NextObjectiveReset()
    {
        while (Limits.guildObjectiveDuration > 0 && objectiveResetDate < Time.UtcNow)
            objectiveResetDate = objectiveResetDate.AddDays(Limits.guildObjectiveDuration);

        return objectiveResetDate;
    }

    /// <summary>
    /// Adds handlers that are not removed here, so a second call would handle each message twice.
    /// GuildModule calls it once.
    /// </summary>
    public void ListenToChat()
    {
        Chat.OnPublicMessageReceived += OnPublicMessageReceived;
        Chat.OnUserStatusUpdated += OnUserStatusUpdated;
        Chat.OnDisconnect += OnChatDisconnected;
    }

    private static void Follow(GuildMember member)
    {
        // The service reports nothing new about a user who is followed already.
        if (GameEngine.Module<IFriendModule>().GetFriend(member.UserID) is { } friend) member.UpdateOnlineStatus(friend.OnlineStatus, "");
        Chat.AddFriend(member.UserID);
    }

    private void TakeConfig(GetGuildConfigResponse reply)
    {
        (module.Config.ServerConfig, HasServerConfig) = (reply, true);
        // The reply's own clock goes along with each date, to carry it over to the device's clock.
        EpicStart = ServerDate.ToDevice(reply.epicDayStart, reply.now);
        EpicEnd = ServerDate.ToDevice(reply.epicDayEnd, reply.now);
        objectiveResetDate = ServerDate.ToDevice(reply.guildObjectiveDate, reply.now);
    }

    private IEnumerator GetGuildStatus() =>
        calls.Get<GetUserGuildStatusResponse>(WebServiceURL.GuildStatus, reply => Standings = reply.guildStatus);

    private void Forget()
    {
        Chat.LeaveCurrentChannel();
        // Has to come before Guild is set to null, since the members to stop following are read
        // from it.
        foreach (var member in Guild?.MemberList ?? []) Chat.RemoveFriend(member.UserID);

        (Guild, Self, TradeCooldown) = (null, null, Time.UtcNow);
        Standings.Clear();
        Conversation.Clear();
        Feed.Clear();
    }

    private void OnPublicMessageReceived(long senderId, string text)
    {
        // Only members' lines count. The sender's name also comes from the member, as the message
        // brings just an id.
        if (Guild?.GetMember(senderId) is not { } sender) return;

        var line = new ChatMessage(senderId, sender.Username, text, senderId == UserId);
        Conversation.Add(line);
        // Lines are added one at a time, so removing the oldest one is enough to stay within the
        // limit.
        if (Conversation.Count > Limits.maxChatMessage) Conversation.RemoveAt(0);
        module.OnGuildMessageReceived.Invoke(line);
    }

    private void OnUserStatusUpdated(long userId, EUserOnlineStatus status, string message)
    {
        if (Guild?.GetMember(userId) is not { } member) return;

        member.UpdateOnlineStatus(status, message);
        module.OnGuildMemberStatusUpdated.Invoke(member);
    }

    /// <summary>
    /// No status can arrive without the connection, so the members count as offline until the
    /// service reports them again.
    /// </summary>
    private void OnChatDisconnected()
    {
        foreach (var member in Guild?.MemberList ?? []) member.UpdateOnlineStatus(EUserOnlineStatus.Offline, "");
    }
}
