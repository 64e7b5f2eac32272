using System.Net;
using Duvo.Contracts.Rooms;

namespace Duvo.Tests;

/// <summary>A match that one player lets fall through before it begins costs the player who waited little, and the other its search.</summary>
public sealed class SetupLapseTests
{
    private static readonly IPAddress Neighbour = IPAddress.Parse("127.0.0.2");

    [Fact]
    public void Rooms_that_one_account_holds_and_never_sets_up_cancel_an_honest_searchers_match_quickly_and_only_until_it_is_turned_away()
    {
        using var world = new World();

        // A silent room on each of the four sockets that the account may hold, pinging so as not to be closed, and another as soon as
        // one has been taken.
        var first = new ScriptedClient(world);
        ScriptedClient[] held = [first, .. Enumerable.Range(0, 3).Select(_ => new ScriptedClient(world, sameAccount: first))];
        var honest = new ScriptedClient(world, from: Neighbour);
        var cancelled = 0;
        for (var search = 0; search < 5 && honest.Step != EMatchmakingStep.SetupGame; search++)
        {
            foreach (var holder in held.Where(client => !client.Room.InRoom || client.Step == EMatchmakingStep.Canceled))
            {
                holder.Do(holder.Room.Disconnect).Heard.Clear();
                holder.Create(botWait: 30);
            }

            honest.Heard.Clear();
            honest.Join();
            if (!honest.Room.InRoom)
                honest.Create(botWait: 0);
            honest.Player.WaitUntil(() => honest.Step == EMatchmakingStep.UsersJoined);
            honest.Identify();

            // A game answers within a moment of its opponent, so the honest one is not kept waiting out the whole step for this one.
            honest.Player.WaitUntil(() => honest.Step is EMatchmakingStep.SetupGame or EMatchmakingStep.Canceled, seconds: 11);
            if (honest.Step == EMatchmakingStep.Canceled)
                cancelled++;
        }

        Assert.Equal((EMatchmakingStep.SetupGame, 2), (honest.Step, cancelled));
        Assert.Equal(PlayerId.Ai, honest.Heard.OfType<MatchmakingCommandDto>().Last().playerIds[1]);

        // Only the search is closed, with its own answer and the time until it opens: the client stays signed in, and may play a bot.
        first.Do(first.Room.Disconnect).Create();
        Assert.Equal((true, false, null), (first.Room.IsConnected, first.Room.InRoom, first.Room.Refusal));
        Assert.InRange(first.Room.SearchClosedFor!.Value, TimeSpan.FromMinutes(9), world.Server.Options.SetupBan);
        Assert.True(first.CreateHere(PluginName.TrainingMatch).Room.InRoom);
    }

    [Theory]
    [InlineData("stays silent")]
    [InlineData("leaves")]
    [InlineData("identifies itself and sends no board")]
    [InlineData("never gets ready")]
    [InlineData("forfeits before the first turn")]
    public void A_set_up_let_fall_through_counts_against_the_one_who_let_it_and_not_the_one_who_waited(string lapse)
    {
        using var world = new World(options => options with { UnansweredSetupsPerAccount = 1, UnansweredSetupsPerAddress = 100 });
        var victim = new ScriptedClient(world, from: Neighbour).Create();
        var abuser = new ScriptedClient(world).Join();
        var lurker = new ScriptedClient(world, sameAccount: abuser).Connect();
        victim.Identify();
        if (lapse == "leaves")
            abuser.Do(abuser.Room.Disconnect);
        if (lapse is not ("stays silent" or "leaves"))
        {
            abuser.Identify();
            victim.Say(BareBoard.For([victim.Id, abuser.Id]));
        }
        if (lapse is "never gets ready" or "forfeits before the first turn")
        {
            abuser.Say(BareBoard.For([victim.Id, abuser.Id]));
            victim.Say(new PlayerReadyCommandDto());
        }
        if (lapse == "forfeits before the first turn")
            abuser.Say(new ForfeitGameDto());

        victim.Player.WaitUntil(() => victim.Step == EMatchmakingStep.Canceled || victim.Ending is not null, seconds: 65);

        // A socket signed in before is refused its next search too, and keeps its link.
        lurker.Do(() => lurker.Room.JoinRandomRoom(new RoomFilter(1, 0, 200), 2));
        Assert.Equal((null, true), (lurker.Failure, lurker.Room.SearchClosedFor is not null));
        Assert.NotNull(abuser.Create().Room.SearchClosedFor);
        Assert.True(victim.Create().Room.InRoom);
    }

    [Fact]
    public void An_address_whose_accounts_let_set_ups_fall_through_is_turned_away_for_a_while_but_may_come_back_to_a_match_under_way()
    {
        using var world = new World(options => options with { UnansweredSetupsPerAccount = 100, UnansweredSetupsPerAddress = 2 });
        var (active, _) = ScriptedClient.StartDuel(world);
        for (var lapse = 0; lapse < 2; lapse++)
        {
            var victim = new ScriptedClient(world, from: Neighbour).Create();
            new ScriptedClient(world).Join();
            victim.Identify().Player.WaitUntil(() => victim.Step == EMatchmakingStep.Canceled, seconds: 11);
        }

        // The game of a new account from that address says that its search is closed, and until when.
        var player = world.NewPlayer();
        player.Search();
        player.AwaitPopup("Screens/PopupPrompt/TitleSearchClosed");
        Assert.Contains("again in 10 min.", player.Popup()!.messageTxt.Text);
        player.ConfirmPopup();
        Assert.True(new ScriptedClient(world, from: Neighbour).Create().Room.InRoom);

        active.Player.Cable.Cut();
        active.Player.WaitUntil(() => active.Failure == EDisconnectCause.ClientTimeout, seconds: 11);
        active.Do(active.Room.ReconnectAndRejoin).Player.WaitUntil(() => active.Room.InRoom);

        world.Skip(world.Server.Options.SetupBan);
        Assert.True(new ScriptedClient(world).Create().Room.InRoom);
    }

    [Fact]
    public async Task A_set_up_let_fall_through_under_an_address_that_a_program_on_the_servers_machine_named_bans_nobody_there()
    {
        using var world = new World(options => options with { UnansweredSetupsPerAccount = 100, UnansweredSetupsPerAddress = 1 });
        var named = IPAddress.Parse("127.0.0.3");

        // A program on the server's own machine names another player's address, holds a ranked room, and never answers its set-up.
        var abuser = world.SignUp();
        var (socket, _, _) = await RawSocket.TryOpen(world, "rooms", IPAddress.Loopback, forwardedFor: named.ToString());
        using var held = socket!;
        await held.TrySend(RoomWire.Encode(new LoginFrame("duvo", "1", abuser.Token!)));
        await held.TrySend(RoomWire.Encode(new CreateRoomFrame(RoomFilter.Lobby, new RoomOptions(PluginName.StandardMatch, 2, true, 0, 1, 0, "30"))));
        Assert.IsType<LoggedInFrame>(Frame(await held.Answer()));
        Assert.IsType<JoinedFrame>(Frame(await held.Answer()));

        var victim = new ScriptedClient(world, from: Neighbour).Join();
        Assert.True(victim.Room.InRoom);
        victim.Identify().Player.WaitUntil(() => victim.Step == EMatchmakingStep.Canceled, seconds: 11);

        var player = new ScriptedClient(world, from: named).Create();
        Assert.Equal((true, null), (player.Room.InRoom, player.Room.SearchClosedFor));

        static ServerFrame? Frame((byte[]? Message, System.Net.WebSockets.WebSocketCloseStatus?, string?) answer) =>
            answer.Message is { } bytes && RoomWire.TryDecode(bytes, out ServerFrame? frame) ? frame : null;
    }
}
