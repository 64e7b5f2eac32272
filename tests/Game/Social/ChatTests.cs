/*
 * Runs real chat flows between simulated players in one World per test and checks which lines,
 * text-check results and status reports come out. Calls start work that finishes later, so the
 * tests advance time with Step, Run or WaitUntil before asserting. Chat takes no player, so a test
 * that acts as someone other than Ada has to bring that player into focus first.
 */
using Duvo.Contracts.Chat;
using Duvo.Game.Platform.Chat;

namespace Duvo.Tests;

public sealed class ChatTests : IDisposable
{
    private readonly World world = new();
    private readonly Player ada;

    public ChatTests() => ada = world.NewPlayerNamed("Ada");

    private static IChatModule Chat => GameEngine.Module<IChatModule>();

    public void Dispose() => world.Dispose();

    [Fact]
    public void An_outsider_can_neither_read_nor_write_a_clans_channel_and_nor_can_someone_who_was_kicked()
    {
        var (eve, kicked) = (world.NewPlayerNamed("Eve"), world.SignUp());
        var guildId = world.ShareClan(ada);
        var channel = ChatWire.GuildChannel(guildId);
        kicked.Post<JoinGuildResponse>("/guild/join", new JoinGuildRequest { guildId = guildId });
        // Eve's connection carries the kicked member's id and token and subscribes while that
        // membership still holds. The returned function is called only at the end, so it yields
        // whatever the connection received over the whole test.
        var overheard = eve.DialChat(kicked.UserId, kicked.Token!, new Subscribe(channel, 10));
        ada.Guilds().SendGuildMessage("before");
        ada.Step(3);

        ada.Api().Call<GuildDto>(HttpMethod.Delete, "/guild/user", new KickOutGuildMemberRequest { userId = kicked.UserId });
        // From here the module calls are meant for Eve, who was never in the clan; her own
        // handler, join and publish test the outsider case.
        eve.Focus();
        var heardByEve = 0;
        Chat.OnPublicMessageReceived += (_, _) => heardByEve++;
        Chat.JoinChannel(channel, history: 10);
        Chat.PublishMessage(channel, "let me in");
        ada.Step(3);
        ada.Guilds().SendGuildMessage("after");
        ada.Step(3);

        Assert.Equal(0, heardByEve);
        // "before" proves the subscription worked, so the missing "after" shows that the kick
        // ended it on a connection that was already open.
        Assert.Equal(["before"], overheard().OfType<ChatLine>().Select(line => line.Text));
        // Ada's list proves two things: "let me in" was not delivered, and the channel still
        // carried "after".
        Assert.Equal(["before", "after"], ada.Guilds().GuildConversation.Select(line => line.Message));
    }

    [Fact]
    public void Nobody_can_sign_in_as_another_player() => Assert.Empty(ada.DialChat(ada.Id(), world.SignUp().Token!, new Follow(1))());

    [Fact]
    public void A_text_check_ends_once_with_its_own_result()
    {
        List<(string, EValidationStatus)> results = [];
        Chat.OnTextValidated += (text, status) => results.Add((text, status));

        Chat.ValidateText("shit");
        // Cancelling drops the first check without a result, which is why the expected list starts
        // with "Sunny".
        Chat.CancelValidation();
        Chat.ValidateText("Sunny");
        ada.Step(3);
        Chat.ValidateText("BigIdiot");
        ada.Step(3);
        // With the cable out no answer can arrive, so "Lost" has to end as Timeout within the run
        // that follows.
        ada.Cable.Unplug();
        Chat.ValidateText("Lost");
        ada.Run(10);

        Assert.Equal([("Sunny", EValidationStatus.Valid), ("BigIdiot", EValidationStatus.Invalid), ("Lost", EValidationStatus.Timeout)], results);
    }

    [Fact]
    public void A_check_that_the_service_turns_down_ends_at_once_as_one_that_could_not_be_made()
    {
        using var limited = new World(options => options with { TextChecksPerMinute = 2 });
        var bea = limited.NewPlayerNamed("Bea");
        List<(string, EValidationStatus)> results = [];
        Chat.OnTextValidated += (text, status) => results.Add((text, status));

        // With a limit of 2, "One" and "Two" use it up and "Three" is turned down. The last text
        // is one character over LongestLine.
        foreach (var text in new[] { "One", "Two", "Three", new string('x', ChatWire.LongestLine + 1) })
        {
            Chat.ValidateText(text);
            bea.Step(3);
        }

        Assert.Equal([("One", EValidationStatus.Valid), ("Two", EValidationStatus.Valid), ("Three", EValidationStatus.Timeout)], results.Take(3));
        Assert.Equal(EValidationStatus.Timeout, results[^1].Item2);
        Assert.Equal(4, results.Count);
    }

    [Fact]
    public void A_friend_in_the_players_clan_is_followed_once_for_each_and_asked_for_twice_when_the_chat_reconnects()
    {
        var bo = world.NewPlayerNamed("Bob");
        var (adaId, boId, reports) = (ada.Id(), bo.Id(), 0);
        world.ShareClan(ada, bo);
        ada.Friends().SendFriendRequest("Bob");
        bo.WaitUntil(() => bo.Friends().PendingFriendRequests.Count == 1);
        bo.Friends().AnswerFriendRequest(adaId, accepted: true);
        ada.WaitUntil(() => ada.Friends().GetFriend(boId) != null);
        // Bob is both friend and clan member, so his reports alone are counted.
        Chat.OnUserStatusUpdated += (userId, _, _) => reports += userId == boId ? 1 : 0;

        ada.Cable.Cut();
        // Waiting for offline first matters: otherwise the next wait could pass on the state from
        // before the cut.
        ada.WaitUntil(() => !ada.Guilds().GetGuildMember(boId)!.IsOnline);
        ada.WaitUntil(() => ada.Guilds().GetGuildMember(boId)!.IsOnline, seconds: 8);
        // The extra half second gives a surplus report time to arrive and break the count of 2.
        ada.Run(.5);

        Assert.Equal(2, reports);
    }
}

