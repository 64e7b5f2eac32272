/*
 * Plays several players at once against a server that `world` holds, and checks what each of them
 * is told when a limit or a name rule is met. xUnit makes a new instance of the class for each
 * test and disposes it afterwards, so no test sees another's accounts or clans. Most calls go
 * through Code, which turns a reply into "OK" or the error code inside it, so that a table of
 * expected outcomes can be compared in one assertion. Ask and Answer build the bodies of friend
 * requests. StoreAsBeforeAndRestart puts older rows under the server and has it load them again.
 */
using Duvo.Contracts.Chat;
using Duvo.Server.Accounts;
using Duvo.Server.Clans;
using Duvo.Server.Friends;

namespace Duvo.Tests;

/// <summary>The social server tried as a player out to spoil it for the others would: each limit holds, and nobody else pays for it.</summary>
public sealed class SocialLimitsTests : IDisposable
{
    /// <summary>
    /// The allowances are small so that a test reaches them in a few calls: a fourth chat line
    /// within the minute or a third open friend request is already too much.
    /// </summary>
    private readonly World world = new(options => options with { ChatLinesPerMinute = 3, OpenFriendRequests = 2 });

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_flood_of_chat_lines_on_many_links_stops_at_the_allowance_and_leaves_the_clans_history_and_its_other_members_alone()
    {
        var (ada, bob) = (world.NewPlayerNamed("Ada"), world.SignUp());
        // Ada and Bob have to be in one clan before anything is said, since the channel's name is
        // made from the clan's id.
        var guildId = world.ShareClan(ada);
        var channel = ChatWire.GuildChannel(guildId);
        world.Server.Run((Applications applications) => applications.Join(bob.UserId, guildId));
        ada.Guilds().SendGuildMessage("before");
        ada.Step(3);

        var flood = Enumerable.Range(0, 20).Select(i => new Publish(channel, $"flood {i}")).ToArray<ChatRequest>();
        var token = ada.Api().Token!;
        // Both links carry Ada's id and token, so the 40 lines count against one player and not
        // against each link.
        ada.DialChat(ada.Id(), token, flood);
        ada.DialChat(ada.Id(), token, flood);
        ada.DialChat(bob.UserId, bob.Token!, new Publish(channel, "Bob is here"));
        // Bob subscribes only after the flood, so the lines that he gets come from the history
        // that the server kept; 50 is more than it can hold here.
        var history = ada.DialChat(bob.UserId, bob.Token!, new Subscribe(channel, 50))().OfType<ChatLine>().Select(line => line.Text).ToList();

        Assert.Equal(["before", "Bob is here"], history.Where(text => !text.StartsWith("flood")));
        // Of Ada's 3 lines a minute "before" took one, which leaves 2 for the flood across both
        // links. Bob's line has his own allowance and is not held up by hers.
        Assert.Equal(2, history.Count(text => text.StartsWith("flood")));
        // Ada's own game client must show the same lines in the same order as the history that Bob
        // was sent.
        Assert.Equal(history, ada.Guilds().GuildConversation.Select(line => line.Message));
    }

    [Fact]
    public void Presence_is_told_to_friends_and_clan_mates_only_and_no_longer_to_one_who_is_a_friend_no_more()
    {
        var ada = world.NewPlayerNamed("Ada");
        var (friend, mate, stranger) = (world.SignUp(), world.SignUp(), world.SignUp());
        friend.Post<FriendDto>("/friends", new AddFriendRequest { targetUserId = ada.Id() });
        // The request came from the friend and is addressed to Ada, so it is she who has to accept
        // it.
        ada.Api().Post<UpdateFriendRelationResponse>("/friends/update", Answer(friend.UserId, FriendStatus.ACCEPTED));
        var guildId = world.FoundClan(ada.Id());
        world.Server.Run((Applications applications) => applications.Join(mate.UserId, guildId));

        // The stranger follows Ada just as the others do. Following is not enough to be told
        // anything; the tie to her decides.
        var (friendHears, mateHears, strangerHears) = (Follow(friend), Follow(mate), Follow(stranger));
        Assert.Equal([ChatWire.Online], friendHears().OfType<ChatPresence>().Select(presence => presence.Status));
        Assert.Equal([ChatWire.Online], mateHears().OfType<ChatPresence>().Select(presence => presence.Status));
        Assert.Empty(strangerHears().OfType<ChatPresence>());

        // Answering REFUSED to someone already accepted ends the friendship. It has to come before
        // the new status, as the friend's link stays open and would otherwise still be told of it.
        ada.Api().Post<UpdateFriendRelationResponse>("/friends/update", Answer(friend.UserId, FriendStatus.REFUSED));
        ada.DialChat(ada.Id(), ada.Api().Token!, new SetStatus(4));

        Assert.Single(friendHears().OfType<ChatPresence>());
        // The mate hears both statuses in order, which also shows that the change was sent out at
        // all and that the friend's silence means something.
        Assert.Equal([ChatWire.Online, 4], mateHears().OfType<ChatPresence>().Select(presence => presence.Status));
        Assert.Empty(strangerHears().OfType<ChatPresence>());

        // The delegate that DialChat returns gives all that the link has heard so far, not just
        // what is new: the mate's second call still begins with the first Online.
        Func<List<ChatNotice>> Follow(ApiClient follower) => ada.DialChat(follower.UserId, follower.Token!, new Follow(ada.Id()));
    }

    [Fact]
    public void Requests_that_a_player_is_sent_stop_them_neither_asking_nor_being_asked_and_a_sender_keeps_only_so_many_open()
    {
        var (victim, asked, other, late, last) = (world.SignUp(), world.SignUp(), world.SignUp(), world.SignUp(), world.SignUp());

        // As many requests as a player may have friends, from accounts made for nothing else.
        var senders = world.Server.Run((Users users) => Enumerable.Range(0, Friendships.MaxFriends).Select(_ =>
        {
            // Each sender is a new account and asks once, so the allowance of 2 open requests
            // stays out of play and only the victim's list fills up.
            var sender = users.Create().Id;
            world.Server.Get<Friendships>().Ask(sender, victim.UserId);
            return sender;
        }).ToList());

        // The calls run in the order in which they are written. Two requests use up the victim's
        // allowance and the third is refused, yet "late" can still ask the victim, and the victim
        // can still accept one of the many senders.
        Assert.Equal(
            ["OK", "OK", "IMPOSSIBLE_RELATION_STATE", "OK", "OK"],
            [Code(victim, "/friends", Ask(asked.UserId)), Code(victim, "/friends", Ask(other.UserId)), Code(victim, "/friends", Ask(last.UserId)),
                Code(late, "/friends", Ask(victim.UserId)), Code(victim, "/friends/update", Answer(senders[1], FriendStatus.ACCEPTED))]);
        // The refusal closes one of the victim's two open requests, which is why the same request
        // to "last" goes through on the next line.
        Assert.Equal("OK", Code(other, "/friends/update", Answer(victim.UserId, FriendStatus.REFUSED)));
        // The second call crosses a request that the victim has already sent to "asked". The two
        // then count as friends without a further answer, as the friend list below shows.
        Assert.Equal(["OK", "OK"], [Code(victim, "/friends", Ask(last.UserId)), Code(asked, "/friends", Ask(victim.UserId))]);

        // Order sorts by id, so the expected pair relies on "asked", who signed up before the
        // senders were made, having the lower one.
        Assert.Equal([asked.UserId, senders[1]], victim.Get<GetFriendListResponse>("/friends").friends.Select(friend => friend.userId).Order());
        // Of the MaxFriends senders one was accepted and "late" came in its place; the victim's
        // own open request to "last" is the one more, as the list holds requests in both
        // directions.
        Assert.Equal(Friendships.MaxFriends + 1, victim.Get<GetFriendListResponse>("/friends/pending").friends.Count);
    }

    [Fact]
    public void An_address_makes_only_so_many_accounts_an_hour_but_signs_in_to_them_as_often_as_it_likes()
    {
        using var limited = new World(options => options with { SignUpsPerAddressPerHour = 4 });
        var first = limited.SignUp();
        // The count starts at 1 because the first account is already made: 1 + 3 uses up the
        // allowance of 4.
        for (var i = 1; i < 4; i++) limited.SignUp();

        // A request that names no account asks for a new one, and this would be the fifth from the
        // same address.
        var refused = new ApiClient(limited).Send(HttpMethod.Post, "/account/all", new GetAccountRequest { accounts = [] });
        Assert.Equal((429, "TOO_MANY_REQUESTS"), (refused.Status, ErrorCode(refused.Text)));
        // Naming an account that exists signs in to it and makes none, so the spent allowance does
        // not matter.
        var again = new ApiClient(limited).SignIn(new AccountDto { accountType = nameof(AccountType.GAME), accountId = first.AccountId });
        Assert.Equal(first.UserId, again.UserId);

        // Behind a proxy on the server's own machine, each caller has the allowance of the address that the proxy names.
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false });
        using var proxied = new HttpRequestMessage(HttpMethod.Post, $"{limited.Server.Url}/api/account/all")
        {
            Content = new StringContent(JSonConverter.ToJSon(new GetAccountRequest { accounts = [] })),
        };
        // The connection still comes from this machine, whose allowance is spent. The 200 below is
        // possible only if the named address is counted instead.
        proxied.Headers.Add("X-Forwarded-For", "203.0.113.9");
        using var reply = http.Send(proxied);
        Assert.Equal(200, (int)reply.StatusCode);
    }

    [Fact]
    public void A_name_is_taken_by_every_look_alike_and_one_that_shows_nothing_is_no_name()
    {
        var (holder, player) = (world.SignUp(), world.SignUp());
        world.FoundClan(holder.UserId, "Night Watch");
        Assert.Equal("OK", Code(holder, "/account/username", new UpdateUsernameRequest { username = "Admin" }));

        (string Name, string Code)[] expected =
        [
            ("Ａｄｍｉｎ", "CONFLICT"), ("ａｄｍｉｎ ", "CONFLICT"), ("ADMIN", "CONFLICT"), ("Ⓐⓓⓜⓘⓝ", "CONFLICT"),
            ("ㅤㅤㅤ", "BAD_REQUEST"), ("\u0301\u0301\u0301", "BAD_REQUEST"), ("\u2800\u2800\u2800", "BAD_REQUEST"),
            ("\U000E0041\U000E0042\U000E0043", "BAD_REQUEST"), ("Ad\u200Bmin", "CONFLICT"), ("Ｃａｆé", "OK"),
        ];
        // Each row is rebuilt with the code that really came back, so a failure shows which name
        // went wrong. The one name that is accepted stands last, so the player still has the old
        // name in all the rows before it.
        Assert.Equal(expected, expected.Select(row => (row.Name, Code(player, "/account/username", new UpdateUsernameRequest { username = row.Name }))));

        world.MakeFounder(player.UserId);
        // Full-width letters and another case are both taken for "Night Watch", while a name of
        // fillers alone is refused as invalid. No clan comes of it, so each call starts from the
        // same state.
        Assert.Equal(
            ["GUILD_NAME_ALREADY_TAKEN", "GUILD_NAME_ALREADY_TAKEN", "INVALID_GUILD_NAME"],
            new[] { "Ｎｉｇｈｔ Ｗａｔｃｈ", "NIGHT WATCH", "ㅤㅤㅤ" }.Select(name => Code(player, "/guild", new CreateGuildRequest { name = name, icon = 5, location = 1 })));

        // A look-alike finds the one whom it looks like.
        Assert.Equal(holder.UserId, player.Post<FriendDto>("/friends", new AddFriendRequest { userName = "ａｄｍｉｎ" }).userId);
    }

    [Fact]
    public void A_name_in_letters_of_another_script_or_padded_with_what_draws_nothing_is_the_name_that_it_looks_like()
    {
        var (holder, player) = (world.SignUp(), world.SignUp());
        world.FoundClan(holder.UserId, "Eclipse Order 98");
        Assert.Equal("OK", Code(holder, "/account/username", new UpdateUsernameRequest { username = "Kalmar49" }));

        (string Name, string Code)[] players =
        [
            ("Кalmar49", "CONFLICT"), ("Κalmar49", "CONFLICT"), ("KALMAR49", "CONFLICT"), ("ｋａｌｍａｒ４９", "CONFLICT"),
            ("Kal\u034Fmar49", "CONFLICT"), ("Kalmar49\uFE00", "CONFLICT"), ("Kalmar\u316449", "CONFLICT"), ("Kalmar49\u2800", "CONFLICT"),
            ("Nova\u3164Star", "BAD_REQUEST"), ("Nova\u2800Star", "BAD_REQUEST"), ("Nova\uFE00Star", "BAD_REQUEST"),
            ("Nova\u034FStar", "BAD_REQUEST"), ("Nova\u00A0Star", "BAD_REQUEST"), ("Nova\u3000Star", "BAD_REQUEST"), ("Nova Star", "OK"),
        ];
        Assert.Equal(players, players.Select(row => (row.Name, Code(player, "/account/username", new UpdateUsernameRequest { username = row.Name }))));

        world.MakeFounder(player.UserId);
        (string Name, string Code)[] clans =
        [
            ("Еclipse Order 98", "GUILD_NAME_ALREADY_TAKEN"), ("Εclipse Οrder 98", "GUILD_NAME_ALREADY_TAKEN"),
            ("eclipse  order 98", "GUILD_NAME_ALREADY_TAKEN"), ("Eclipse\u3164Order 98", "GUILD_NAME_ALREADY_TAKEN"),
            ("Eclipse Order 98\u200D", "GUILD_NAME_ALREADY_TAKEN"), ("Dusk\u3164Order", "INVALID_GUILD_NAME"),
            ("Dusk\u2800Order", "INVALID_GUILD_NAME"), ("Dusk Order\uFE0F", "INVALID_GUILD_NAME"), ("Dusk\u034F Order", "INVALID_GUILD_NAME"),
        ];
        // The same order holds for clans. Two spaces, or a filler in place of one, still match
        // "Eclipse Order 98", whereas a free name with such a character is invalid.
        Assert.Equal(clans, clans.Select(row => (row.Name, Code(player, "/guild", new CreateGuildRequest { name = row.Name, icon = 5, location = 1 }))));
    }

    [Fact]
    public void Names_that_look_alike_from_before_looks_were_compared_both_go_on_and_no_third_can_join_them()
    {
        var (latin, cyrillic, newcomer) = (world.SignUp(), world.SignUp(), world.SignUp());
        // The second clan is founded under an unrelated name, as the server would turn down a
        // look-alike; the SQL below renames it behind the server's back.
        var (latinClan, cyrillicClan) = (world.FoundClan(latin.UserId, "Kalmar Guard"), world.FoundClan(cyrillic.UserId, "Day Watch"));
        // Only name_look is emptied, while name_fold still differs between the two, so the
        // restarted server has to cope with two rows of one look.
        StoreAsBeforeAndRestart(
            $"UPDATE users SET name = 'Kalmar49', name_key = 'kalmar49', name_fold = 'kalmar49', name_look = NULL WHERE id = {latin.UserId}",
            $"UPDATE users SET name = 'Кalmar49', name_key = 'кalmar49', name_fold = 'кalmar49', name_look = NULL WHERE id = {cyrillic.UserId}",
            $"UPDATE guilds SET name_look = NULL WHERE id = {latinClan}",
            $"UPDATE guilds SET name = 'Кalmar Guard', name_key = 'кalmar guard', name_fold = 'кalmar guard', name_look = NULL WHERE id = {cyrillicClan}");

        // Each spelling still finds its own holder, though both look the same: the Cyrillic one
        // here, the Latin one in any case below.
        Assert.Equal(cyrillic.UserId, newcomer.Post<FriendDto>("/friends", new AddFriendRequest { userName = "Кalmar49" }).userId);
        Assert.Equal(latin.UserId, newcomer.Post<FriendDto>("/friends", new AddFriendRequest { userName = "kalmar49" }).userId);
        // A player may set the name they already hold, even though another player's name looks
        // like it.
        Assert.Equal("OK", Code(cyrillic, "/account/username", new UpdateUsernameRequest { username = "Кalmar49" }));
        // The Ł is replaced before the call, so what is sent is plain "KALMAR49".
        Assert.Equal("CONFLICT", Code(newcomer, "/account/username", new UpdateUsernameRequest { username = "KAŁMAR49".Replace('Ł', 'L') }));
        Assert.Equal("CONFLICT", Code(newcomer, "/account/username", new UpdateUsernameRequest { username = "Kalmаr49" }));

        var search = new SearchGuildRequest { name = "kalmar guard", location = -1, maxResults = 50 };
        Assert.Contains(latinClan, newcomer.Post<SearchGuildResponse>("/guild/search", search).searchResults.Select(guild => guild.id));
        world.MakeFounder(newcomer.UserId);
        Assert.Equal("GUILD_NAME_ALREADY_TAKEN", Code(newcomer, "/guild", new CreateGuildRequest { name = "KALMAR GUARD", icon = 5, location = 1 }));
    }

    [Fact]
    public void Names_stored_before_they_were_folded_still_load_when_they_fold_alike_and_neither_can_be_taken_again()
    {
        var (plain, wide, newcomer) = (world.SignUp(), world.SignUp(), world.SignUp());
        var (nightWatch, wideWatch) = (world.FoundClan(plain.UserId, "Night Watch"), world.FoundClan(wide.UserId, "Day Watch"));
        // Here name_fold is emptied and the keys are in upper case. Both names fold to the same
        // text, so loading must not insist that folded names are unique.
        StoreAsBeforeAndRestart(
            $"UPDATE users SET name = 'Admin', name_key = 'ADMIN', name_fold = NULL WHERE id = {plain.UserId}",
            $"UPDATE users SET name = 'Ａｄｍｉｎ', name_key = 'ＡＤＭＩＮ', name_fold = NULL WHERE id = {wide.UserId}",
            $"UPDATE guilds SET name_key = 'NIGHT WATCH', name_fold = NULL WHERE id = {nightWatch}",
            $"UPDATE guilds SET name = 'Ｎｉｇｈｔ Ｗａｔｃｈ', name_key = 'ＮＩＧＨＴ ＷＡＴＣＨ', name_fold = NULL WHERE id = {wideWatch}");

        var search = new SearchGuildRequest { name = "night watch", location = -1, maxResults = 50 };
        // One search in plain letters finds both clans, and Order puts the one founded first in
        // front.
        Assert.Equal([nightWatch, wideWatch], newcomer.Post<SearchGuildResponse>("/guild/search", search).searchResults.Select(guild => guild.id).Order());
        world.MakeFounder(newcomer.UserId);
        Assert.Equal("GUILD_NAME_ALREADY_TAKEN", Code(newcomer, "/guild", new CreateGuildRequest { name = "NIGHT WATCH", icon = 5, location = 1 }));

        // The names keep the width and case in which they were stored; folding serves comparison
        // and never rewrites them.
        Assert.Equal(["Admin", "Ａｄｍｉｎ"], [Name(plain), Name(wide)]);
        Assert.Equal(wide.UserId, newcomer.Post<FriendDto>("/friends", new AddFriendRequest { userName = "Ａｄｍｉｎ" }).userId);
        Assert.Equal(plain.UserId, newcomer.Post<FriendDto>("/friends", new AddFriendRequest { userName = "admin" }).userId);
        Assert.Equal("CONFLICT", Code(newcomer, "/account/username", new UpdateUsernameRequest { username = "ADMIN" }));
        // Holding "Admin" does not entitle a player to its full-width form, because that is the
        // name of the other one.
        Assert.Equal("CONFLICT", Code(plain, "/account/username", new UpdateUsernameRequest { username = "ａｄｍｉｎ" }));

        string Name(ApiClient player) => world.Server.Run((Users users) => users.Of(player.UserId).Name);
    }

    private static AddFriendRequest Ask(long userId) => new() { targetUserId = userId };

    private static UpdateFriendRelationRequest Answer(long userId, FriendStatus status) => new() { targetUserId = userId, newStatus = status };

    /// <summary>
    /// Only status 200 counts as success and its body is ignored. Any other reply must carry an
    /// error that ErrorCode can read.
    /// </summary>
    private static string Code(ApiClient caller, string path, object body) => caller.Send(HttpMethod.Post, path, body) switch
    {
        (200, _) => "OK",
        var (_, text) => ErrorCode(text),
    };

    /// <summary>
    /// A reply without an ErrorInfo payload throws here, so an unexpected kind of failure breaks
    /// the test rather than passing for a code.
    /// </summary>
    private static string ErrorCode(string reply) => ((ErrorInfo)JSonConverter.ToObject<ServerException>(reply)!.payload!).errorCode!;

    /// <summary>Writes rows as an older server left them, in one transaction, and starts the server again on them.</summary>
    private void StoreAsBeforeAndRestart(params FormattableString[] statements)
    {
        var db = world.Server.Database;
        // A FormattableString keeps its text and values apart, so the ids reach Execute as
        // arguments. The restart has to follow, as it is what makes the server load the changed
        // rows.
        db.Transact(() => Array.ForEach(statements, statement => db.Execute(statement)));
        world.RestartServer();
    }
}
