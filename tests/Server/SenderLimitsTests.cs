/*
 * Drives a test server through HTTP and chat sockets past its allowances, and checks both the
 * exact answer at which a sender is stopped and that another player still gets through. Limits are
 * set low through the World's options, either the shared one or one built in the test, and the
 * expected sequences of statuses are worked out from those numbers. BotClan, Join and Churn set up
 * and strain a clan, and PushesTo counts what a member was sent. RawChat is a blocking socket
 * client that signs in when built and reads only on request, so that a test decides when notices
 * are taken off the link. Time-based allowances are tested by moving the server's clock with Skip,
 * not by waiting.
 */
using System.Net;
using System.Net.Sockets;
using System.Net.WebSockets;
using Duvo.Contracts.Chat;
using Duvo.Server.Chat;
using Duvo.Server.Clans;

namespace Duvo.Tests;

/// <summary>
/// What one player can make the server send to others, tried as an abuser would: each door stops them with an answer, while
/// another player is served at the same time and loses nothing.
/// </summary>
public sealed class SenderLimitsTests : IDisposable
{
    /// <summary>
    /// The tests that use this world count on these figures: a change to one shifts the expected
    /// answers below. Tests that build their own World start from the unchanged options instead.
    /// </summary>
    private readonly World world = new(options => options with
    {
        ChatLinesPerMinute = 3,
        TextChecksPerMinute = 5,
        CodeTriesPerAccountPerHour = 3,
        CodeTriesPerAddressPerHour = 5,
        ClanMovesPerHour = 4,
        ClanChangesPerHour = 3,

        // Within what one socket may send, so that what holds a flood of changes back is the presence's own pause.
        SocketMessagesAtOnce = 30_000,
        SocketBytesAtOnce = 1024 * 1024,
    });

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_player_who_flips_their_status_without_end_reaches_a_slow_follower_as_a_few_frames_and_the_last_is_the_latest()
    {
        var (mallory, bob) = (world.SignUp(), world.SignUp());
        // Bob asks and Mallory accepts before either socket opens, so the follow below rests on an
        // accepted friendship.
        bob.Post<FriendDto>("/friends", new AddFriendRequest { targetUserId = mallory.UserId });
        mallory.Post<UpdateFriendRelationResponse>("/friends/update", new UpdateFriendRelationRequest { targetUserId = bob.UserId, newStatus = FriendStatus.ACCEPTED });

        // Bob reads nothing while the flood lasts, through a socket that holds little.
        using var follower = new RawChat(world, bob, receiveBuffer: 4096);
        follower.Send(new Follow(mallory.UserId));
        using var flipper = new RawChat(world, mallory);
        // The flips alternate between 3 and 4, so that 5, sent once at the end, can only be the
        // latest status. Sign-in, 20,000 flips, the final status and the note make 20,003
        // messages, within the 30,000 that the socket may send at once.
        for (var i = 0; i < 20_000; i++) flipper.Send(new SetStatus((byte)(3 + i % 2)));
        flipper.Send(new SetStatus(5));
        flipper.Send(new NoteToSelf(1, "done"));

        // The echo comes once every flip before it has been handled, however long the machine takes over them.
        Assert.Equal(new ChatEcho(1, "done"), flipper.Receive(Sandbox.InFlightLimit));
        // The last status may still be held back by the pause; moving the clock past it lets that
        // status go out.
        world.Skip(world.Server.Options.PresencePause);

        var heard = follower.ReceiveUntil(notice => notice is ChatPresence { Status: 5 }).OfType<ChatPresence>().ToList();
        // The count includes the final 5, so at least one earlier status must have come through as
        // well.
        Assert.InRange(heard.Count, 2, 4);
        Assert.Equal(new ChatPresence(mallory.UserId, 5), heard[^1]);
        follower.Send(new NoteToSelf(2, "still here"));
        // The very next notice must be the echo, so a stray presence after the latest one would
        // fail here.
        Assert.Equal(new ChatEcho(2, "still here"), follower.Receive());
    }

    [Fact]
    public void Long_notes_to_oneself_and_too_many_of_them_are_refused_and_another_players_check_is_answered_without_the_databases_lock()
    {
        var (mallory, carol) = (world.SignUp(), world.SignUp());
        using var checker = new RawChat(world, carol);
        var links = Enumerable.Range(0, 3).Select(_ => new RawChat(world, mallory)).ToList();
        // One counter runs over all three sockets, so each answer can be matched to its own note.
        var tickets = 0;
        foreach (var link in links)
        {
            // These three refusals use up none of the five text checks: the short notes below
            // still get five echoes.
            link.Send(new NoteToSelf(++tickets, new string('x', 60_000)));
            Assert.Equal(new ChatRefusal(tickets), link.Receive());
        }

        // Nothing is sent until the assertion below walks this sequence. The notes go round the
        // three sockets in turn, starting with ticket 4 on the first, so the allowance proves to
        // be the account's and not one socket's.
        var answers = Enumerable.Range(0, 8).Select(_ =>
        {
            var link = links[tickets % links.Count];
            link.Send(new NoteToSelf(++tickets, "Night Watch"));
            return link.Receive()?.GetType().Name;
        });
        Assert.Equal([.. Enumerable.Repeat("ChatEcho", 5), .. Enumerable.Repeat("ChatRefusal", 3)], answers);

        // While the test holds the lock that every request and socket message waits for, a check is still answered.
        var db = world.Server.Database;
        db.Transact(() =>
        {
            // The wait for the answer happens inside the transaction, with the lock held. A check
            // that needed the lock would get no answer within the client's patience, and the null
            // would fail the assertion instead of hanging the test.
            checker.Send(new NoteToSelf(7, "Kalmar49"));
            Assert.Equal(new ChatEcho(7, "Kalmar49"), checker.Receive());
        });
        links.ForEach(link => link.Dispose());
    }

    [Fact]
    public void Gift_codes_are_tried_only_so_often_from_one_account_and_from_one_address_and_another_address_redeems_meanwhile()
    {
        var (mallory, carol, eve) = (From("127.0.0.2"), From("127.0.0.2"), From("127.0.0.2"));
        var dave = From("127.0.0.3");

        // Three wrong codes spend the account's three tries, so the fourth gets 429 although Carol
        // can redeem the same code.
        Assert.Equal([422, 422, 422, 429], new[] { "APPLE", "TIGER", "HELLO", "WELCOME" }.Select(code => Redeem(mallory, code)));
        // Carol's two tries bring the address to its five: three of Mallory's and two of hers, the
        // successful one included. Mallory's refused fourth did not count, or Carol's second would
        // have been 429. Eve's first try is then the sixth.
        Assert.Equal([200, 422], new[] { "WELCOME", "TIGER" }.Select(code => Redeem(carol, code)));
        Assert.Equal(429, Redeem(eve, "WELCOME"));
        Assert.Equal(200, Redeem(dave, "WELCOME"));

        ApiClient From(string address) => new ApiClient(world) { ForwardedFor = address }.SignIn();

        static int Redeem(ApiClient player, string code) => player.Status(HttpMethod.Put, "/coderedemption", new RedeemCodeRequest { code = code });
    }

    [Fact]
    public void One_who_joins_and_quits_a_clan_again_and_again_is_stopped_with_an_answer_and_its_members_hear_of_only_so_many()
    {
        var guildId = BotClan(world);
        var (ada, bob, mallory) = (world.SignUp(), world.SignUp(), world.SignUp());
        Assert.Equal(200, Join(world, ada, guildId));
        // Taken after Ada's own join, so that only the later moves of others are measured.
        var pushesBefore = PushesTo(world, ada);

        var answers = Churn(mallory, guildId, rounds: 20);

        // Joins and quits share one allowance of four, which two full rounds spend. Twenty rounds
        // make 40 answers, which leaves 36 refusals.
        Assert.Equal([200, 200, 200, 200, .. Enumerable.Repeat(429, 36)], answers.Select(answer => answer.Status));
        Assert.Equal("TOO_MANY_REQUESTS", ((ErrorInfo)JSonConverter.ToObject<ServerException>(answers[^1].Text)!.payload!).errorCode);
        Assert.Equal(200, Join(world, bob, guildId));
        // The ceiling allows three pushes for each of Mallory's four accepted moves and three for
        // Bob's join, 15 in all; the 36 refused calls must add nothing.
        Assert.InRange(PushesTo(world, ada) - pushesBefore, 4, 4 * 3 + 3);
    }

    [Fact]
    public void Many_accounts_of_one_address_join_and_quit_a_clan_only_so_often_together_while_a_player_of_another_address_joins()
    {
        // Each account below makes exactly four moves, its own full allowance, so only the address
        // limit of six can stop any of them.
        using var churned = new World(options => options with { ClanMovesPerHour = 4, ClanMovesPerAddressPerHour = 6 });
        var guildId = BotClan(churned);
        var ada = new ApiClient(churned) { ForwardedFor = "203.0.113.7" }.SignIn();
        Assert.Equal(200, Join(churned, ada, guildId));
        var pushesBefore = PushesTo(churned, ada);

        // ToList matters: the sequence is read several times below, and each reading would
        // otherwise sign up new accounts and move them again. Of the twelve calls the first
        // account gets four through and the second two; the rest are refused.
        var answers = Enumerable.Range(0, 3).SelectMany(_ => Churn(churned.SignUp(), guildId, rounds: 2)).ToList();

        Assert.Equal(6, answers.Count(answer => answer.Status == 200));
        Assert.All(answers.Where(answer => answer.Status != 200), answer => Assert.Equal(429, answer.Status));
        Assert.InRange(PushesTo(churned, ada) - pushesBefore, 1, 6 * 3 + 3);
        // Bob comes from an address that has made no moves yet, so the spent allowance of the
        // others does not touch him.
        var bob = new ApiClient(churned) { ForwardedFor = "203.0.113.8" }.SignIn();
        Assert.Equal(200, Join(churned, bob, guildId));
    }

    [Fact]
    public void A_master_who_changes_the_clan_again_and_again_is_stopped_with_an_answer_and_its_members_hear_of_only_so_many()
    {
        var guildId = BotClan(world);
        var (mallory, ada, bob) = (world.SignUp(), world.SignUp(), world.SignUp());
        Assert.Equal((200, 200, 200), (Join(world, mallory, guildId), Join(world, ada, guildId), Join(world, bob, guildId)));
        var db = world.Server.Database;
        // Ranks are written straight to the table, which spends none of the masters' allowed
        // changes. The order matters: the first update makes everyone a plain member, and run
        // second it would demote Mallory and Bob again.
        db.Transact(() =>
        {
            db.Execute($"UPDATE guild_members SET rank = {GuildRank.MEMBER} WHERE guild_id = {guildId}");
            db.Execute($"UPDATE guild_members SET rank = {GuildRank.MASTER} WHERE user_id IN ({mallory.UserId}, {bob.UserId})");
        });
        var settings = mallory.Get<GuildDto>("/guild");

        // Edits and rank changes draw on one allowance of three, so the demotion and the third
        // edit are refused.
        var answers = new[]
        {
            Edit(mallory, "one"),
            Rank(GuildRank.OFFICER),
            Edit(mallory, "two"),
            Rank(GuildRank.MEMBER),
            Edit(mallory, "three"),
        };

        Assert.Equal([200, 200, 200, 429, 429], answers);
        // Ada gets one push for each of the three accepted changes. The filter on the two event
        // names keeps pushes about joins out of the count.
        Assert.Equal(3, db.Transact(() => db.One<int>($"""
            SELECT count(*) FROM pushes
            WHERE user_id = {ada.UserId} AND (message LIKE '%GuildUpdatedEventDto%' OR message LIKE '%MemberRankUpdatedEventDto%')
            """)));
        // The refused calls must have left no trace: the text is still that of the second edit,
        // and Ada keeps the rank of the accepted promotion.
        var seen = ada.Get<GuildDto>("/guild");
        Assert.Equal(("two", GuildRank.OFFICER), (seen.description, seen.members.Single(member => member.userId == ada.UserId).rank));
        Assert.Equal(200, Edit(bob, "another master's own"));

        // The request carries all the settings together, so the others are sent back as they were
        // read and only the description differs.
        int Edit(ApiClient master, string description) => master.Status(HttpMethod.Put, "/guild", new UpdateGuildCriteriaRequest
        {
            description = description,
            icon = settings.icon,
            type = settings.type,
            minimumRankingPoint = settings.minimumRankingPoint,
            location = settings.location,
        });

        int Rank(GuildRank rank) =>
            mallory.Status(HttpMethod.Post, "/guild/user", new ChangeGuildMemberRankRequest { userId = ada.UserId, newRank = rank });
    }

    [Fact]
    public void The_bots_greetings_count_as_the_newcomers_own_lines_and_cannot_push_a_members_line_out_of_the_history()
    {
        // Clan moves are raised well past the 80 that the churn makes, so that only the limit on
        // lines can hold the greetings back.
        using var open = new World(options => options with { ChatLinesPerMinute = 3, ClanMovesPerHour = 1000, ClanMovesPerAddressPerHour = 1000 });
        var guildId = BotClan(open);
        var channel = ChatWire.GuildChannel(guildId);
        var (ada, mallory) = (open.SignUp(), open.SignUp());
        Assert.Equal(200, Join(open, ada, guildId));
        using (var member = new RawChat(open, ada))
        {
            // Subscribing with 0 brings back no earlier lines, so the first notice is the member's
            // own line.
            member.Send(new Subscribe(channel, 0));
            member.Send(new Publish(channel, "honest line"));
            Assert.Equal(new ChatLine(channel, ada.UserId, "honest line"), member.Receive());
        }

        var db = open.Server.Database;
        // The highest id so far is the mark: lines with a greater id were written during the
        // churn.
        var before = db.Transact(() => db.One<long>($"SELECT max(id) FROM chat_lines"));
        Assert.All(Churn(mallory, guildId, rounds: 40), answer => Assert.Equal(200, answer.Status));

        var history = db.Transact(() => db.List<(long Id, long Sender, string Text)>($"SELECT id, user_id, text FROM chat_lines WHERE channel = {channel}"));
        Assert.Contains(history, line => line.Sender == ada.UserId && line.Text == "honest line");
        // Forty joins may leave at most three new lines, the allowance of one player; at least one
        // shows that greetings are written at all.
        Assert.InRange(history.Count(line => line.Id > before), 1, 3);
    }

    [Fact]
    public void What_a_socket_may_send_comes_back_on_the_servers_clock_and_not_beyond_it()
    {
        using var paced = new World(options => options with { SocketMessagesAtOnce = 10, SocketMessagesPerSecond = 1 });
        using var chat = new RawChat(paced, paced.SignUp());

        // Each note to oneself is answered, so that each is counted before the clock moves: the sign-in took one of the ten.
        string Note(int ticket)
        {
            // Waits for the answer before returning, and gives the closing reason as text so that
            // a failed assertion shows it.
            chat.Send(new NoteToSelf(ticket, "hello"));
            return chat.Receive() is ChatEcho { Ticket: var echoed } && echoed == ticket ? "answered" : $"closed: {chat.ClosedFor}";
        }

        // Nine notes and the sign-in make up the ten messages allowed at once.
        Assert.All(Enumerable.Range(1, 9).Select(Note), answer => Assert.Equal("answered", answer));
        // Four seconds at one message a second give back four, spent by tickets 10 to 13; ticket
        // 14 is one too many.
        paced.Skip(TimeSpan.FromSeconds(4));
        Assert.All(Enumerable.Range(10, 4).Select(Note), answer => Assert.Equal("answered", answer));
        Assert.Equal("closed: This socket sends more messages than it may.", Note(14));
    }

    [Fact]
    public void One_who_asks_for_the_clans_history_again_and_again_is_closed_with_the_reason_and_a_member_still_gets_it_whole()
    {
        using var paced = new World(options => options with { SocketMessagesAtOnce = 40, SocketMessagesPerSecond = 1, ClanMovesPerHour = 1000 });
        var guildId = BotClan(paced);
        var channel = ChatWire.GuildChannel(guildId);
        var (ada, mallory) = (paced.SignUp(), paced.SignUp());
        Assert.Equal((200, 200), (Join(paced, ada, guildId), Join(paced, mallory, guildId)));
        paced.Server.Run((ChatService chat) =>
        {
            for (var i = 0; i < 30; i++) chat.Say(ada.UserId, channel, $"line {i}");
        });
        var db = paced.Server.Database;
        // Counted, not taken as 30, because the channel may hold other lines besides those just
        // said.
        var kept = db.Transact(() => db.One<int>($"SELECT count(*) FROM chat_lines WHERE channel = {channel}"));
        Assert.InRange(kept, 30, 39);

        // Each ask is one message, and brings back the whole history.
        using var asker = new RawChat(paced, mallory);
        // With the sign-in these are only six messages, far under the forty allowed, so the
        // closing below shows that an ask weighs more than a single message.
        for (var i = 0; i < 5; i++) asker.Send(new Subscribe(channel, 50));
        // The loop ends at the first null, which Receive gives once the server has closed the
        // link. Only one of the five asks may have been answered, so the notices heard equal the
        // kept lines exactly.
        var heard = new List<ChatNotice>();
        while (asker.Receive() is { } notice) heard.Add(notice);
        Assert.Equal(kept, heard.Count);
        Assert.Equal("This socket sends more messages than it may.", asker.ClosedFor);

        // Ada's socket has an allowance of its own, which the asker's closing leaves untouched.
        using var member = new RawChat(paced, ada);
        member.Send(new Subscribe(channel, 50));
        var history = Enumerable.Range(0, kept).Select(_ => member.Receive()).ToList();
        Assert.Equal(new ChatLine(channel, ada.UserId, "line 29"), history[^1]);
        member.Send(new Publish(channel, "still heard"));
        Assert.Equal(new ChatLine(channel, ada.UserId, "still heard"), member.Receive());
    }

    [Fact]
    public void Many_accounts_of_one_address_say_only_so_many_lines_in_a_clan_together_and_a_member_of_another_address_is_heard()
    {
        using var chatty = new World(options => options with { ChatLinesPerMinute = 5, ChatLinesPerAddressPerMinute = 5, ClanMovesPerHour = 1000 });
        var guildId = BotClan(chatty);
        var channel = ChatWire.GuildChannel(guildId);
        var (ada, puppets) = (chatty.SignUp(), Enumerable.Range(0, 3).Select(_ => chatty.SignUp()).ToList());
        Assert.All(puppets.Append(ada), player => Assert.Equal(200, Join(chatty, player, guildId)));
        var db = chatty.Server.Database;
        var before = db.Transact(() => db.One<long>($"SELECT max(id) FROM chat_lines"));

        // Each puppet sends three lines, under its own limit of five, so only the address can stop
        // them: three from the first, two from the second and none from the third.
        foreach (var puppet in puppets)
        {
            using var link = new RawChat(chatty, puppet);
            link.Send(new Subscribe(channel, 0));
            for (var i = 0; i < 3; i++) link.Send(new Publish(channel, $"spam {i}"));
            // The echo comes after the lines sent before it on this socket have been handled, so
            // the count below is not taken too early.
            link.Send(new NoteToSelf(1, "done"));
            link.ReceiveUntil(notice => notice is ChatEcho);
        }

        // The socket is bound to another loopback address, so the server sees this member apart
        // from the puppets, which connect from the default one.
        using var member = new RawChat(chatty, ada, from: IPAddress.Parse("127.0.0.2"));
        member.Send(new Subscribe(channel, 0));
        member.Send(new Publish(channel, "honest line"));
        Assert.Equal(new ChatLine(channel, ada.UserId, "honest line"), member.Receive());

        var said = db.Transact(() => db.List<(long Sender, string Text)>($"SELECT user_id, text FROM chat_lines WHERE channel = {channel} AND id > {before}"));
        Assert.Equal(5, said.Count(line => line.Text.StartsWith("spam")));
        Assert.Contains((ada.UserId, "honest line"), said);
    }

    /// <summary>
    /// One account and three must come to the same bound, since the limit under test belongs to the
    /// address.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void A_flood_of_one_address_at_its_full_allowance_cannot_push_an_honest_line_out_of_the_clans_history(int accounts)
    {
        // The allowances as they ship, but for the clan moves that the puppets need to join.
        using var chatty = new World(options => options with { ClanMovesPerHour = 1000, ClanMovesPerAddressPerHour = 1000 });
        var guildId = BotClan(chatty);
        var channel = ChatWire.GuildChannel(guildId);
        var (ada, puppets) = (chatty.SignUp(), Enumerable.Range(0, accounts).Select(_ => chatty.SignUp()).ToList());
        Assert.All(puppets.Append(ada), player => Assert.Equal(200, Join(chatty, player, guildId)));
        using (var member = new RawChat(chatty, ada, from: IPAddress.Parse("127.0.0.2")))
        {
            member.Send(new Subscribe(channel, 0));
            member.Send(new Publish(channel, "honest line"));
            Assert.Equal(new ChatLine(channel, ada.UserId, "honest line"), member.Receive());
        }

        // ToList opens the sockets once; a lazy sequence would open new ones at each walk. The
        // same links serve both floods.
        var links = puppets.Select(puppet => new RawChat(chatty, puppet)).ToList();
        Flood();
        Assert.Contains((ada.UserId, "honest line"), History());
        Assert.InRange(History().Count(line => line.Text.StartsWith("spam")), 1, chatty.Server.Options.ChatLinesPerAddressAtOnce);

        // The allowance comes back on the server's clock, as it is spent: a line or so a minute past the burst.
        chatty.Skip(TimeSpan.FromMinutes(1));
        Flood();
        // At least one line more than the burst shows that the allowance came back; the cap of 50
        // shows that it came back only in part, as each account sent 60 lines again.
        Assert.InRange(History().Count(line => line.Text.StartsWith("spam")), chatty.Server.Options.ChatLinesPerAddressAtOnce + 1, 50);
        links.ForEach(link => link.Dispose());

        // Reads the table at each call, so every assertion sees the lines as they stand at that
        // moment.
        List<(long Sender, string Text)> History()
        {
            var db = chatty.Server.Database;
            return db.Transact(() => db.List<(long Sender, string Text)>($"SELECT user_id, text FROM chat_lines WHERE channel = {channel} ORDER BY id"));
        }

        // Each link sends more lines than may pass, then waits for its echo before the next link
        // starts, so all have been handled when the method returns.
        void Flood()
        {
            foreach (var link in links)
            {
                for (var i = 0; i < 60; i++) link.Send(new Publish(channel, $"spam {i}"));
                link.Send(new NoteToSelf(1, "done"));
                link.ReceiveUntil(notice => notice is ChatEcho);
            }
        }
    }

    [Fact]
    public void A_gift_code_that_an_address_refuses_costs_the_account_nothing_and_it_tries_its_own_share_from_elsewhere()
    {
        using var coded = new World(options => options with { CodeTriesPerAccountPerHour = 3, CodeTriesPerAddressPerHour = 2 });
        var mallory = new ApiClient(coded) { ForwardedFor = "203.0.113.20" }.SignIn();
        // The same token makes this the same account, seen from a second address.
        var elsewhere = new ApiClient(coded) { ForwardedFor = "203.0.113.21", Token = mallory.Token };

        // Two wrong codes spend the address's two tries, and the next two are refused by the
        // address while the account still has one left.
        Assert.Equal([422, 422, 429, 429], new[] { "APPLE", "TIGER", "HELLO", "WELCOME" }.Select(code => Redeem(mallory, code)));
        // The account's third try succeeds, which it could not if the two refusals had counted.
        // The fourth is refused by the account, since this address has had only one of its two.
        Assert.Equal([200, 429], new[] { "WELCOME", "HELLO" }.Select(code => Redeem(elsewhere, code)));

        static int Redeem(ApiClient player, string code) => player.Status(HttpMethod.Put, "/coderedemption", new RedeemCodeRequest { code = code });
    }

    /// <summary>
    /// Lets the bots found their clans, then picks one that a fresh account can enter: public and
    /// with no trophies asked.
    /// </summary>
    private static long BotClan(World world)
    {
        world.Server.Run((Bots bots) => bots.FoundGuilds());
        var db = world.Server.Database;
        return db.Transact(() => db.One<long>($"SELECT id FROM guilds WHERE type = {GuildType.PUBLIC} AND minimum_trophies = 0 ORDER BY id"));
    }

    private static int Join(World world, ApiClient player, long guildId) =>
        player.Status(HttpMethod.Post, "/guild/join", new JoinGuildRequest { guildId = guildId });

    /// <summary>
    /// The collection expression runs all requests before returning, two a round with the join
    /// first. Refused answers stay in the list, so its length is twice the rounds.
    /// </summary>
    private static List<(int Status, string Text)> Churn(ApiClient player, long guildId, int rounds) => [.. Enumerable.Range(0, rounds).SelectMany(_ =>
        new[]
        {
            player.Send(HttpMethod.Post, "/guild/join", new JoinGuildRequest { guildId = guildId }),
            player.Send(HttpMethod.Post, "/guild/quit", new QuitGuildRequest()),
        })];

    /// <summary>
    /// Counts stored pushes of all kinds, so callers compare two readings instead of relying on
    /// one.
    /// </summary>
    private static int PushesTo(World world, ApiClient player)
    {
        var db = world.Server.Database;
        return db.Transact(() => db.One<int>($"SELECT count(*) FROM pushes WHERE user_id = {player.UserId}"));
    }

    /// <summary>A chat client that reads only when it is asked to.</summary>
    private sealed class RawChat : IDisposable
    {
        private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

        private readonly ClientWebSocket socket = new();

        /// <summary>
        /// Blocks until the server has welcomed the player, who must already hold a token. The
        /// welcome is taken off the link here, so a test's first Receive gets the notice that
        /// follows it.
        /// </summary>
        public RawChat(World world, ApiClient player, int? receiveBuffer = null, IPAddress? from = null)
        {
            var address = new Uri(world.Server.Url.Replace("http://", "ws://") + "/api" + ChatWire.Path);
            using var handler = new SocketsHttpHandler
            {
                ConnectCallback = async (context, cancel) =>
                {
                    // The buffer size and the source address are set before connecting, since a
                    // connected socket can no longer be bound. Port 0 lets the system choose a
                    // free port.
                    var raw = new Socket(SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
                    if (receiveBuffer is { } bytes) raw.ReceiveBufferSize = bytes;
                    if (from is not null) raw.Bind(new IPEndPoint(from, 0));
                    await raw.ConnectAsync(context.DnsEndPoint, cancel);
                    return new NetworkStream(raw, ownsSocket: true);
                },
            };
            socket.ConnectAsync(address, new HttpMessageInvoker(handler, disposeHandler: false), new CancellationTokenSource(Patience).Token).GetAwaiter().GetResult();
            Send(new ChatLogin("duvo", "1.0", player.UserId, player.Token!));
            Assert.IsType<ChatWelcome>(Receive());
        }

        /// <summary>
        /// Waits until the message is handed over. Running out of patience throws here, unlike in
        /// Receive, so a stalled send fails the test.
        /// </summary>
        public void Send(ChatRequest request) =>
            socket.SendAsync(ChatWire.Encode(request), WebSocketMessageType.Binary, endOfMessage: true, new CancellationTokenSource(Patience).Token).GetAwaiter().GetResult();

        /// <summary>The next notice, or null if none comes in time or the link is closed.</summary>
        public ChatNotice? Receive(TimeSpan? patience = null)
        {
            var buffer = new byte[70_000];
            var length = 0;
            try
            {
                while (true)
                {
                    // A message may arrive in several parts; each is written behind the last until
                    // the end is marked. The time limit applies to each part anew.
                    var part = socket.ReceiveAsync(buffer.AsMemory(length), new CancellationTokenSource(patience ?? Patience).Token).AsTask().GetAwaiter().GetResult();
                    if (part.MessageType == WebSocketMessageType.Close) return null;

                    length += part.Count;
                    // A message that cannot be decoded gives null too, so a caller's loop ends on
                    // it as on a closed link.
                    if (part.EndOfMessage) return ChatWire.TryDecode(buffer.AsMemory(0, length), out ChatNotice? notice) ? notice : null;
                }
            }
            catch (Exception failure) when (failure is OperationCanceledException or WebSocketException)
            {
                // Cancelling a receive aborts a ClientWebSocket, so after a timeout the link
                // cannot be used again.
                return null;
            }
        }

        /// <summary>Every notice up to the first that is the last wanted, which must come.</summary>
        public List<ChatNotice> ReceiveUntil(Func<ChatNotice, bool> isLast)
        {
            var notices = new List<ChatNotice>();
            // Patience counts for each notice, not for the whole wait. The last wanted notice is
            // part of the result, and later ones stay unread on the link.
            while (Receive() is { } notice)
            {
                notices.Add(notice);
                if (isLast(notice)) return notices;
            }

            throw new Xunit.Sdk.XunitException($"The link ended after {notices.Count} notices without the last one.");
        }

        /// <summary>The reason that the server gave when it closed the link.</summary>
        public string? ClosedFor => socket.CloseStatusDescription;

        /// <summary>
        /// Drops the connection without a closing handshake.
        /// </summary>
        public void Dispose() => socket.Dispose();
    }
}
