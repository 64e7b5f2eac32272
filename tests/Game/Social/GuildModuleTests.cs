/*
 * Runs the clan module of one or two test clients against a real server held by World, covering
 * founding, joining, ranks, card requests, chat, bots and the clan objective. A typical test acts
 * through player.Guilds() and waits until the same or another client has heard of it, since
 * replies and pushes take some frames. Where a reply has to be wrong or empty, a CannedServer
 * takes the place of the account service for that client. Other tests push events or run server
 * code directly, to get timings and values that play would seldom give. AssertAgreesWithServer
 * closes the tests that move cards or money, by comparing client and server.
 */
using Duvo.Content.Clan;
using Duvo.Contracts.Tables;
using Duvo.Server.Clans;
using Duvo.Server.Inventory;
using Duvo.Server.Push;

namespace Duvo.Tests;

public sealed class GuildModuleTests : IDisposable
{
    private readonly World world = new();

    /// <summary>
    /// Takes the first card in the server's own table that is both a starting card and common, so
    /// the tests do not depend on a fixed id. It throws if the table has no such card.
    /// </summary>
    private long CommonCard => world.Server.Table<RosterTable>().Cards.First(card => card is { IsStarting: true, Rarity: CardRarity.COMMON }).Id;

    public void Dispose() => world.Dispose();

    [Fact]
    public void Two_players_found_join_change_ranks_trade_and_chat()
    {
        var (ada, bo) = (world.NewPlayerNamed("Ada").AbleToFound(), world.NewPlayerNamed("Bob"));
        // A private clan makes joining a matter of asking, so Bob's SendJoinRequest ends up in
        // Ada's list of pending requests and waits there for her answer.
        ada.Guilds().CreateGuild(new GuildDto { name = "Night Watch", description = "", type = GuildType.PRIVATE, icon = 3, location = 1 });
        ada.WaitUntil(() => ada.Guilds().CurrentGuild != null);
        var guild = ada.Guilds().CurrentGuild!.Dto;

        bo.Guilds().SendJoinRequest(guild);
        ada.WaitUntil(() => ada.Guilds().PendingJoinRequestList.Count == 1);
        ada.Guilds().AnswerJoinRequest(ada.Guilds().PendingJoinRequestList[0].userId, accepted: true);
        // Bob is in once his own client counts two members online, himself and Ada. By then the
        // answered request must be gone from Ada's list.
        bo.WaitUntil(() => bo.Guilds().GetOnlineMemberCount() == 2);
        Assert.Empty(ada.Guilds().PendingJoinRequestList);

        var boId = bo.Id();
        ada.Guilds().UpdateMemberRank(ada.Guilds().GetGuildMember(boId)!, GuildRank.OFFICER);
        bo.WaitUntil(() => bo.Guilds().CurrentMember!.Rank == GuildRank.OFFICER);

        // A request travels to Ada, her gift travels back, and Bob's copy of the same request then
        // counts one card received. Each wait is needed, because the next line reads the entry
        // that it waited for.
        bo.Guilds().SendCardRequest(CommonCard);
        ada.WaitUntil(() => ada.Guilds().GetCardRequest(boId) != null);
        ada.Guilds().AnswerCardRequest(ada.Guilds().GetCardRequest(boId)!);
        bo.WaitUntil(() => bo.Guilds().GetCardRequest(boId)!.QuantityReceived == 1);

        bo.Guilds().SendGuildMessage("thanks, you bastard");
        ada.WaitUntil(() => ada.Guilds().GuildConversation.Count == 1);
        // The server or client masks the bad word letter by letter, seven stars for seven letters,
        // and leaves the rest of the line alone.
        Assert.Equal(new ChatMessage(boId, "Bob", "thanks, you *******", IsCurrentUser: false), ada.Guilds().GuildConversation[0]);
        Assert.All([ada, bo], AssertAgreesWithServer);
        // Both clients hold the same four entries: the founding, Bob's joining, his new rank and
        // his request. Ada's gift changes the request that is there and adds no entry.
        Assert.All([ada, bo], player => Assert.Equal(
            ["GuildCreatedEvent", "GuildMemberEvent", "GuildMemberEvent", "CardRequestEvent"],
            player.Guilds().GuildEvents.Select(entry => entry.GetType().Name)));
    }

    [Fact]
    public void A_quit_or_disbanding_that_the_server_answers_is_done_whatever_the_replys_own_flag_says()
    {
        var player = world.NewPlayerNamed("Ada");
        world.ShareClan(player);
        List<string> heard = [];
        player.Guilds().OnQuitFailed += error => heard.Add($"quit failed {error}");
        player.Guilds().OnGuildLeft += reason => heard.Add($"left {reason}");
        player.Guilds().OnGuildDeleted += error => heard.Add($"disband {error}");

        // Every answer from this server says success is false. Only the web address of the account
        // service is swapped; the TCP end point is put back as it was, so the socket is not sent
        // elsewhere.
        using var flagged = new CannedServer("""{"success":false}""");
        EndPoints.UpdateEndPoint("account", flagged.Url, EndPoints.Get(ERestServiceType.account, EEndointType.Tcp));
        // Both calls go out without a wait between them, so their answers may come in either
        // order. That is why the list is sorted before it is compared. A failed quit would add a
        // "quit failed" line and break the comparison.
        player.Guilds().QuitGuild();
        player.Guilds().DeleteGuild();
        player.WaitUntil(() => heard.Count == 2, seconds: 5);

        Assert.Equal(["disband NO_ERROR", "left UserQuit"], heard.Order(StringComparer.Ordinal));
        Assert.Null(player.Guilds().CurrentGuild);
    }

    [Fact]
    public void Word_of_being_let_in_that_the_clan_fetch_does_not_bear_out_leaves_a_refresh_due_and_no_toast()
    {
        var player = world.NewPlayer();
        var joined = false;
        player.Guilds().OnGuildJoined += _ => joined = true;
        using var noClan = new CannedServer(null);
        EndPoints.UpdateEndPoint("account", noClan.Url, EndPoints.Get(ERestServiceType.account, EEndointType.Tcp));

        // The real server sends word that this very player has joined, though no clan exists for
        // them. The client reacts by fetching the clan, and that fetch goes to the canned server.
        world.Server.Run((PushChannel push) => push.Send(player.Id(), new MemberJoinedEventDto { userId = player.Id(), name = "me" }));
        player.WaitUntil(() => player.HasLogged($"{noClan.Url}/api/guild"), seconds: 3);
        // The log shows only that the fetch went out. One more second gives a wrong event or toast
        // time to appear before the test states that there was none.
        player.Run(1);

        Assert.True(player.Guilds().RefreshNeeded);
        Assert.False(joined);
        Assert.False(player.HasLogged("Clan_Joined"));
        Assert.Null(player.Guilds().CurrentGuild);
    }

    [Fact]
    public void Giving_a_card_tells_the_top_bar_of_the_experience_that_it_brought()
    {
        var (ada, bo) = (world.NewPlayerNamed("Ada").AbleToFound(), world.NewPlayerNamed("Bob"));
        ada.Guilds().CreateGuild(new GuildDto { name = "Night Watch", description = "", type = GuildType.PRIVATE, icon = 3, location = 1 });
        ada.WaitUntil(() => ada.Guilds().CurrentGuild != null);
        var (guild, boId) = (ada.Guilds().CurrentGuild!.Dto, bo.Id());
        bo.Guilds().SendJoinRequest(guild);
        ada.WaitUntil(() => ada.Guilds().PendingJoinRequestList.Count == 1);
        ada.Guilds().AnswerJoinRequest(boId, accepted: true);
        bo.WaitUntil(() => bo.Guilds().CurrentGuild != null);
        bo.Guilds().SendCardRequest(CommonCard);
        ada.WaitUntil(() => ada.Guilds().GetCardRequest(boId) != null);

        // The experience is read before the gift, so that the wait below can notice any change
        // from it without knowing how much one card brings.
        var (updates, xp) = (0, GameEngine.Module<IProgressionModule>().CurrentXP);
        ProgressionModule.update += () => updates++;
        ada.Guilds().AnswerCardRequest(ada.Guilds().GetCardRequest(boId)!);
        ada.WaitUntil(() => GameEngine.Module<IProgressionModule>().CurrentXP != xp);
        // The event may be raised later than the value changes, so half a second is allowed for
        // it. One call is enough; the number of calls is not fixed.
        ada.Run(.5);

        Assert.True(updates > 0);
        AssertAgreesWithServer(ada);
    }

    [Fact]
    public void A_lone_player_finds_a_clan_whose_bots_greet_ask_give_and_help_with_the_objective()
    {
        var ada = world.NewPlayerNamed("Ada");
        var found = ada.Api().Post<SearchGuildResponse>("/guild/search", new SearchGuildRequest { suggestion = true, maxResults = 30 });
        // Only a private clan is taken from the suggestions, so the request has to be accepted by
        // someone inside, and here that can only be a bot.
        ada.Guilds().SendJoinRequest(found.searchResults.First(guild => guild.type == GuildType.PRIVATE));
        ada.WaitUntil(() => ada.Guilds().GuildConversation.Any(line => line.Message.Contains("Ada")));
        ada.WaitUntil(() => ada.Guilds().GuildEvents.OfType<CardRequestEvent>().Count() == 2);

        ada.Guilds().AnswerCardRequest(ada.Guilds().GuildEvents.OfType<CardRequestEvent>().First());
        ada.Guilds().SendCardRequest(CommonCard);
        // A few frames are run so that the gift and the request are on the server before the clock
        // jumps. The bots then have an hour of server time in which to fill the request.
        ada.Step(5);
        world.Skip(TimeSpan.FromHours(1));
        ada.WaitUntil(() => ada.Guilds().GetCardRequest(ada.Id())!.IsCompleted);

        // At least one trophy shows that the bots played for the objective, and staying below the
        // full amount shows that an hour of their help does not complete it.
        Assert.InRange(ada.Guilds().CurrentGuild!.Trophies, 1, ClanRules.Table.Objective - 1);
        AssertAgreesWithServer(ada);
    }

    [Fact]
    public void A_bot_applies_to_a_founder_whom_nobody_joins()
    {
        var ada = world.NewPlayerNamed("Ada");
        world.ShareClan(ada);

        world.Skip(TimeSpan.FromMinutes(10));
        ada.Step(3);

        Assert.Single(ada.Guilds().PendingJoinRequestList);
    }

    [Fact]
    public void Overlapping_refreshes_and_pushes_leave_each_entry_once()
    {
        var ada = world.NewPlayerNamed("Ada");
        var guildId = world.ShareClan(ada);
        ada.Guilds().SendGuildMessage("anyone?");

        // Each round cuts the refresh before it short a step later, while another player joins.
        for (var frames = 1; frames <= 8; frames++)
        {
            // The refresh is not waited for. With one to eight frames before the next round, each
            // refresh is interrupted at a different depth, while a push about the new member
            // arrives too.
            ada.Guilds().RefreshGuild();
            ada.Step(frames);
            world.SignUp().Post<JoinGuildResponse>("/guild/join", new JoinGuildRequest { guildId = guildId });
        }

        ada.Run(1);
        // Nine members are Ada and the eight who joined. Nine feed entries are those eight
        // joinings and one from before the loop. An entry added by both a push and a refresh would
        // raise the count.
        Assert.Equal(9, ada.Guilds().CurrentGuild!.MemberList.Count);
        Assert.Equal(9, ada.Guilds().GuildEvents.Count);
        Assert.Single(ada.Guilds().GuildConversation);
    }

    [Fact]
    public void A_refresh_in_a_clan_first_leaves_it_quietly_and_asks_again_where_the_players_requests_stand()
    {
        var ada = world.NewPlayerNamed("Ada");
        world.ShareClan(ada);
        var left = false;
        ada.Guilds().OnGuildLeft += _ => left = true;
        // Counts the requests for the status address in the client's log. The difference before
        // and after shows that the refresh asked exactly once.
        int StatusCalls() => ada.Logged.Count(entry => entry.Message.EndsWith("/api/guild/status", StringComparison.Ordinal));
        var before = StatusCalls();

        ada.WaitFor(ada.Guilds().RefreshGuild());

        Assert.Equal(before + 1, StatusCalls());
        // The refresh must not raise OnGuildLeft, since listeners would take it for a real
        // departure.
        Assert.False(left);
        Assert.NotNull(ada.Guilds().CurrentGuild);
    }

    [Fact]
    public void A_feed_entry_of_a_member_change_that_the_game_does_not_know_says_nothing()
    {
        var ada = world.NewPlayerNamed("Ada");
        world.ShareClan(ada);

        // The value 7 is cast to the enum to stand for a kind of change that the client has no
        // text for. The result is an empty message, not an exception. The second line shows that
        // the clan's name comes from the current clan, as the event itself carries none.
        Assert.Equal("", new GuildMemberEvent(0, ada.Id(), "Ada", (EGuildMemberEventType)7).Message);
        Assert.Equal("Ada joined Night Watch.", new GuildMemberEvent(0, ada.Id(), "Ada", EGuildMemberEventType.Joined).Message);
    }

    /// <summary>
    /// The first push has time 5000 and no cards, the second time 5000 + later and three cards. At
    /// 5999 it updates the entry, which keeps the time 5000; at 6000 it replaces it, time included;
    /// at 4000 it is older and is dropped, so the count stays 0. One second is thus the border
    /// between the same request and a new one.
    /// </summary>
    [Theory]
    [InlineData(999, 0, 3)]
    [InlineData(1000, 1000, 3)]
    [InlineData(-1000, 0, 0)]
    public void A_card_request_push_updates_replaces_or_is_dropped_by_its_time(long later, long keptLater, int received)
    {
        var ada = world.NewPlayerNamed("Ada");
        world.ShareClan(ada);
        var adaId = ada.Id();
        foreach (var (time, quantity) in new[] { (5000, 0), (5000 + later, 3) })
        {
            var push = new CardRequestEventDto { userId = 77, name = "Cy", cardId = CommonCard, maxCards = 6, timestamp = time, quantityReceived = quantity };
            world.Server.Run((PushChannel pushes) => pushes.Send(adaId, push));
        }

        ada.Step(3);
        // Assert.Single holds in the three cases: a user has one request in the feed, whichever
        // push wins.
        var request = Assert.Single(ada.Guilds().GuildEvents.OfType<CardRequestEvent>());
        Assert.Equal((5000 + keptLater, received), (request.Timestamp, request.QuantityReceived));
    }

    [Fact]
    public void A_refresh_falls_due_once_when_the_socket_reopens_and_the_chat_comes_back_by_itself()
    {
        var (ada, bo) = (world.NewPlayerNamed("Ada"), world.NewPlayerNamed("Bob"));
        world.ShareClan(ada, bo);
        var raised = 0;
        ada.Guilds().OnRefreshNeeded += () => raised++;

        ada.Cable.Unplug();
        bo.WaitUntil(() => bo.Guilds().GetOnlineMemberCount() == 1);
        // Without a connection the message is turned down at once with false, and it is not kept
        // for later: at the end the chat holds Bob's line alone.
        Assert.False(ada.Guilds().SendGuildMessage("hello?"));
        ada.Cable.PlugIn();
        ada.WaitUntil(() => ada.Guilds().RefreshNeeded && ada.Guilds().GetOnlineMemberCount() == 2);
        // The connection drops a second time while the first refresh is still due, since nothing
        // here calls RefreshGuild. The event must not be raised again for it, so the count stays
        // at 1.
        ada.Cable.Cut();
        // Six seconds leave the client time to connect again by itself. Bob's line then has to
        // arrive although no refresh was made.
        ada.Run(6);
        bo.Guilds().SendGuildMessage("there you are");

        ada.WaitUntil(() => ada.Guilds().GuildConversation.Count == 1);
        Assert.Equal(1, raised);
    }

    [Fact]
    public void A_ranked_win_counts_towards_the_objective_and_a_loss_takes_nothing()
    {
        var ada = world.NewPlayerNamed("Ada");
        world.ShareClan(ada);
        // The same outcome serves both calls, so the only difference between them is the change in
        // trophies.
        var outcome = new Duvo.Server.Rooms.MatchOutcome(ada.Id(), EBattleType.Default, true, default, null!, default, [], [], 0, 0);

        // The first match goes from 0 to 30 and adds 30. The second goes from 30 to 10, and its
        // loss of 20 is not taken off, so the clan shows 30 and not 10.
        world.Server.Run((GuildObjective objective) => objective.OnMatchEnded(outcome, new() { oldTrophies = 0, newTrophies = 30 }));
        world.Server.Run((GuildObjective objective) => objective.OnMatchEnded(outcome, new() { oldTrophies = 30, newTrophies = 10 }));
        ada.Step(3);

        Assert.Equal(30, ada.Guilds().CurrentGuild!.Trophies);
    }

    /// <summary>
    /// Compares what the client holds with what the server has stored: soft currency, cards and
    /// experience. The short run first lets pushes that are still under way arrive. The cards are
    /// compared as sequences, so their order must agree as well as their counts.
    /// </summary>
    private void AssertAgreesWithServer(Player player)
    {
        player.Run(.3);
        var (userId, held) = (player.Id(), GameEngine.Module<IInventoryModule>());
        var stored = world.Server.Run((Inventories inventories) => inventories.Of(userId));
        Assert.Equal(stored.softCurrency, held.SoftCurrency);
        Assert.Equal(stored.cards.Select(card => (card.cardId, card.count)), held.CardOwned.Select(card => (card.cardId, card.count)));
        Assert.Equal(player.Api().Get<UserProgressionDto>($"/progression/{userId}/progression").currentXp, GameEngine.Module<IProgressionModule>().CurrentXP);
    }
}
