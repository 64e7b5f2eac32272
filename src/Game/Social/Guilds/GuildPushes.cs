/*
 * Registers a handler for each kind of guild push with the gate and applies it to the membership.
 * A handler first checks that the push concerns something held and is not a repeat, then changes
 * the state, and only then raises the module's event, so listeners read the new state. Pushes
 * about the player themselves take another path: they load or let go of the whole guild and show a
 * notification. Those longer steps run as coroutines through the gate.
 */
namespace Duvo.Game.Social.Guilds;

/// <summary>Applies the server's guild pushes. One about a member, request or guild that the client does not hold changes nothing.</summary>
internal sealed class GuildPushes(IGuildModule module, GuildMembership membership, PushGate gate)
{
    private const string Terms = "Screens/ClanInfoPopup/";
    /// <summary>
    /// Two pushes by one member whose times differ by less than this count as the same card
    /// request.
    /// </summary>
    private const long SameRequestMilliseconds = 1000;

    private static long UserId => GameEngine.Module<IAccountModule>().UserId;

    private GuildDefinition? Guild => membership.Guild;

    /// <summary>
    /// To be called once, since a second call would register the handlers again.
    /// </summary>
    public void Listen()
    {
        gate.Listen<JoinRequestReceivedEventDto>(ReceiveJoinRequest);
        gate.Listen<MemberJoinedEventDto>(ReceiveMemberJoined);
        gate.Listen<MemberRefusedEventDto>(ReceiveMemberRejected);
        gate.Listen<MemberQuitEventDto>(quit => ReceiveDeparture(quit, quit.userId));
        gate.Listen<GuildDeletedEventDto>(_ => LeaveAndNotify(ELeaveReason.GuildDeleted, "txtDeletedMessage"));
        gate.Listen<GuildUpdatedEventDto>(ReceiveGuildUpdated);
        gate.Listen<MemberRankUpdatedEventDto>(ReceiveMemberRankUpdated);
        gate.Listen<MemberKickedEventDto>(ReceiveMemberKicked);
        gate.Listen<CardRequestEventDto>(ReceiveCardRequestUpdate);
        gate.Listen<HardCurrencyBonusEventDto>(_ => { });
        gate.Listen<GuildObjectiveUpdatedDto>(ReceiveObjectiveUpdate);
        gate.Listen<GuildLeaderboardUpdateDto>(ReceiveLeaderboardUpdate);
        gate.Listen<GuildChestAddedEventDto>(ReceiveGuildChest);
    }

    private void ReceiveJoinRequest(JoinRequestReceivedEventDto push)
    {
        var request = new GuildUserDto { userId = push.userId, name = push.name, status = GuildUserStatus.WAITING_APPROVAL };
        // AddJoinRequest gives null for a user who has applied already, so a repeated push raises
        // no second event.
        if (Guild?.AddJoinRequest(request) != null) module.OnJoinRequestReceived.Invoke(request);
    }

    private void ReceiveMemberJoined(MemberJoinedEventDto push)
    {
        if (push.userId == UserId)
        {
            // The push holds only the player's own data, so the guild has to be fetched. A
            // founder, or a player whose push is repeated, has the guild already and needs
            // nothing.
            if (Guild is null) gate.Run(JoinAndNotify());
            return;
        }

        var record = new GuildMemberDto { userId = push.userId, name = push.name, rank = GuildRank.MEMBER, rankingPoints = push.rankingPoints };
        // Null means no guild or a member already listed; stopping here keeps the event and the
        // feed entry from appearing twice.
        if (membership.AddMember(record) is not { } member) return;

        // Someone who is in the guild is no longer an applicant. For an open guild there may be no
        // request to remove.
        Guild?.RemoveJoinRequest(push.userId);
        module.OnMemberJoined.Invoke(member);
        AddGuildEvent(push);
    }

    private IEnumerator JoinAndNotify()
    {
        // Requests to other guilds no longer matter once the player is in one.
        membership.Standings.Clear();
        yield return membership.GetUserGuild();
        if (Guild is not { } guild)
        {
            // The server says that the player is a member but the fetch brought no guild, so the
            // client is known to be behind.
            gate.MarkRefreshNeeded();
            yield break;
        }

        module.OnGuildJoined.Invoke(guild);
        GameEngine.Module<IAnalyticsModule>().TrackEvent(new AnalyticClanJoinedEvent());
        SendNotification(EClanNotificationState.Positive, guild, "txtJoinMessage");
    }

    private void ReceiveMemberRejected(MemberRefusedEventDto push)
    {
        // The same push serves two sides: for others it removes an applicant from this guild, for
        // the player it marks their own request as refused.
        if (push.userId != UserId)
        {
            if (Guild?.RemoveJoinRequest(push.userId) != null) module.OnMemberRejected.Invoke(push);
        }
        else if (module.GetActiveJoinRequest(push.guildId) is { status: not GuildUserStatus.REFUSED } standing)
        {
            // The standing is kept and only marked. A repeat of the push then fails the pattern
            // above and raises nothing.
            standing.status = GuildUserStatus.REFUSED;
            module.OnMemberRejected.Invoke(push);
        }
    }

    private void ReceiveMemberKicked(MemberKickedEventDto push)
    {
        if (push.userId == UserId) LeaveAndNotify(ELeaveReason.Kicked, "txtKickedMessage");
        else ReceiveDeparture(push, push.userId);
    }

    private void ReceiveDeparture(object push, long userId)
    {
        // Quits and kicks meet here. The member is already out of the list when OnMemberLeft is
        // raised, and an unknown user ends it.
        if (membership.RemoveMember(userId) is not { } member) return;

        module.OnMemberLeft.Invoke(member);
        AddGuildEvent(push);
    }

    private void LeaveAndNotify(ELeaveReason reason, string term)
    {
        if (Guild is null) return;

        // Comes before leaving, because the text and the banner are taken from the guild that
        // LeaveGuild drops.
        SendNotification(EClanNotificationState.Negative, Guild, term);
        gate.Run(membership.LeaveGuild(reason));
    }

    private void ReceiveGuildUpdated(GuildUpdatedEventDto push)
    {
        if (Guild is null) return;

        Guild.UpdateGuild(push);
        module.OnGuildUpdateReceived.Invoke();
    }

    private void ReceiveMemberRankUpdated(MemberRankUpdatedEventDto push)
    {
        // A push with the rank that the member already has is ignored, so a repeat adds no second
        // entry to the feed.
        if (Guild is not { } guild || guild.GetMember(push.userId) is not { } member || member.Rank == push.rank) return;

        member.Rank = push.rank;
        module.OnMemberUpdated.Invoke(member);
        AddGuildEvent(push);
        if (push.userId != UserId) return;

        if (push.rank == GuildRank.MEMBER) SendNotification(EClanNotificationState.Negative, guild, "txtDemotedMessage");
        else SendNotification(EClanNotificationState.Positive, guild, "txtPromotedMessage");
    }

    /// <summary>
    /// Keeps one card request per member. If the held one is from 10,000 ms, a push from 10,400
    /// updates its quantity, one from 12,000 replaces it, and one from 8,000 is older and ignored.
    /// If none is held, the push is added.
    /// </summary>
    private void ReceiveCardRequestUpdate(CardRequestEventDto push)
    {
        if (Guild is null) return;

        var held = membership.Feed.CardRequestOf(push.userId);
        if (held != null && Math.Abs(push.timestamp - held.Timestamp) < SameRequestMilliseconds)
        {
            held.UpdateQuantity(push.quantityReceived);
            // The inventory quantity in the push is applied only for the player's own request, as
            // that is when they receive the cards.
            if (held.IsCurrentUser)
            {
                var inventory = GameEngine.Module<IInventoryModule>();
                inventory.ForceCardQuantity(push.cardId, push.inventoryQuantity);
                inventory.ForceUpdate();
            }

            module.OnCardRequestUpdated.Invoke(held);
        }
        else if (held is null || push.timestamp > held.Timestamp)
        {
            membership.Feed.RemoveCardRequestsOf(push.userId);
            if (AddGuildEvent(push) is CardRequestEvent request) module.OnCardRequestUpdated.Invoke(request);
        }
    }

    private void ReceiveObjectiveUpdate(GuildObjectiveUpdatedDto push)
    {
        if (Guild is null) return;

        // The push holds the total and not the gain, so a repeated or skipped push does no harm to
        // the sum.
        Guild.Trophies = push.trophies;
        // Raised for each push at or above the objective, not just for the one that reaches it.
        if (push.trophies >= module.Config.ServerConfig.guildObjective) module.OnGuildObjectiveCompleted.Invoke(false);
        module.OnObjectiveUpdated.Invoke(push.trophies);
    }

    private void ReceiveLeaderboardUpdate(GuildLeaderboardUpdateDto push)
    {
        // Without a guild the id is null, which differs from any number, so this also covers that
        // case.
        if (Guild?.GuildID != push.id) return;

        Guild.AveragePoints = push.avgRankingPoints;
        module.OnGuildUpdateReceived.Invoke();
    }

    private void ReceiveGuildChest(GuildChestAddedEventDto push)
    {
        if (membership.Self is not { } self) return;

        self.HasGuildChest = push.guildChest;
        // The flag is passed on, so the event carries true when the push gives the player a chest.
        module.OnGuildObjectiveCompleted.Invoke(push.guildChest);
    }

    /// <summary>
    /// The entry is in the feed before its event is raised. It gets the local time, except for a
    /// card request, which keeps the timestamp of its push. Null means a kind that the feed does
    /// not show.
    /// </summary>
    private GuildEvent? AddGuildEvent(object push)
    {
        if (GuildFeed.EntryFor(push, TimeUtil.Epoch) is not { } entry) return null;

        membership.Feed.Add(entry);
        module.OnGuildEventReceived.Invoke(entry);
        return entry;
    }

    private void SendNotification(EClanNotificationState state, GuildDefinition guild, string term)
    {
        // These two screens tell the player themselves.
        var ui = GameEngine.Module<IUIModule>();
        if (ui.IsViewLoaded(EScreen.ClanMessageBoardScreen) || ui.IsViewLoaded(EScreen.ClanSuggestionScreen)) return;

        GameEngine.Module<IMenuNotificationModule>().ShowClanNotification(
            state, module.Config.BannerIcon(guild.BannerId), username: "", Localization.Get(Terms + term, ("clan", guild.GuildName)));
    }
}
