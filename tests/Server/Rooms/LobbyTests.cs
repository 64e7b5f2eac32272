/*
 * Follows players from signing in to a seat in a room: searching, creating, waiting for a bot,
 * setting up the match and taking a seat back after a lost link. Scripted clients do most of this
 * as the game would, and the tests read their connection state, matchmaking step and heard events.
 * Where a test needs something the game's client would not send, it opens a socket of its own and
 * sends encoded frames, which must begin with a login before a rejoin.
 */
using Duvo.Contracts.Rooms;

namespace Duvo.Tests;

public sealed class LobbyTests : IDisposable
{
    private readonly World world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_token_that_nobody_was_given_gets_no_connection()
    {
        var client = new ScriptedClient(world).Connect("forged");

        Assert.False(client.Room.IsConnected || client.Room.IsConnecting);
        Assert.True(client.Player.HasLogged(nameof(EDisconnectCause.InvalidAuthentication)));
    }

    [Fact]
    public void A_room_seats_one_other_account_that_passes_the_filter()
    {
        var creator = new ScriptedClient(world).WinTrophies(100).Create();
        // The limit of 99 is one below the creator's 100 trophies, so this search misses the room
        // by the narrowest margin.
        var outOfBand = new ScriptedClient(world).Join(mostTrophies: 99);
        // The twin signs in with the creator's token and searches with a filter that reaches 200,
        // so its trophies do not rule it out; only sharing the creator's account does.
        var twin = new ScriptedClient(world).Connect(creator.Token);
        twin.Do(() => twin.Room.JoinRandomRoom(new RoomFilter(1, 0, 200), 2));
        var joiner = new ScriptedClient(world).Join();
        var third = new ScriptedClient(world).Join();

        Assert.Equal([false, false, true, false], new[] { outOfBand, twin, joiner, third }.Select(client => client.Room.InRoom));
        Assert.Equal([creator.Id, joiner.Id], creator.Heard.OfType<MatchmakingCommandDto>().Single().playerIds);
    }

    [Fact]
    public void Two_who_found_nothing_at_the_same_moment_end_up_in_one_room()
    {
        ScriptedClient[] both = [new ScriptedClient(world).Join(), new ScriptedClient(world).Join()];

        // Both searches have come back empty before either client creates. If creating did not
        // look again for a waiting room, each would sit alone in its own.
        foreach (var client in both)
            client.Do(() => client.Room.CreateRoom(new RoomOptions(PluginName.StandardMatch, 2, true, 0, 1, 0, "10")));

        Assert.Equal(both[0].Room.RoomName, both[1].Room.RoomName);
    }

    [Fact]
    public void A_bot_takes_the_free_seat_when_the_wait_is_up()
    {
        var lonely = new ScriptedClient(world).Create(botWait: 3);

        // The wait is 3 seconds: at 2.5 no match step may have come, and at 3.5 the bot must be
        // seated.
        lonely.Player.Run(2.5);
        Assert.Null(lonely.Step);
        lonely.Player.Run(1);
        lonely.Identify();

        var bot = lonely.Heard.OfType<StaticInfoDto>().Single().player.Single(player => player.playerId == PlayerId.Ai);
        Assert.True(AiNames.IsAiName(bot.name));
        Assert.Equal(EMatchmakingStep.SetupGame, lonely.Step);
    }

    [Theory]
    [InlineData("leaves")]
    [InlineData("stalls")]
    [InlineData("gives the other's token")]
    [InlineData("speaks for the other")]
    [InlineData("sends a board without heroes")]
    public void A_match_is_cancelled_and_forgotten_when_a_player_fails_its_set_up(string failure)
    {
        // The creator always does its part, so the cancellation comes from the joiner. The
        // "stalls" case has no branch below, because the joiner simply says nothing until the room
        // gives up.
        var (creator, joiner) = ScriptedClient.Seat(world);
        creator.Identify();

        if (failure == "leaves")
            joiner.Do(joiner.Room.Disconnect);
        if (failure == "gives the other's token")
            joiner.Say(new SendUserInfoDto { token = creator.Token });
        if (failure == "speaks for the other")
        {
            joiner.Say(new SendUserInfoDto { token = joiner.Token }, owner: creator.Id);
            // The creator's step has not moved, so a message sent in its name counted for neither
            // player.
            Assert.Equal(EMatchmakingStep.UsersJoined, creator.Step);
        }
        if (failure == "sends a board without heroes")
        {
            var board = BareBoard.For([creator.Id, joiner.Id]);
            joiner.Identify();
            creator.Say(board);
            // The heroes are removed after the creator has sent the board, so the joiner's differs
            // in that alone.
            board.playerHeroes = [];
            joiner.Say(board);
        }

        creator.Player.WaitUntil(() => creator.Step == EMatchmakingStep.Canceled);
        Array.ForEach([creator, joiner], client => client.Do(client.Room.Disconnect));
        creator.Player.WaitUntil(() => creator.RoomCount() == 0, seconds: 1);
    }

    [Fact]
    public void A_seat_is_given_back_only_to_its_own_account()
    {
        var (active, _) = ScriptedClient.StartDuel(world);
        var stranger = new ScriptedClient(world);
        var answers = new List<ServerFrame?>();
        using var socket = new Game.Platform.Net.ClientSocket(stranger.Address);
        // An answer that cannot be decoded is kept as null, so it shows up in the comparison of
        // types instead of going missing.
        socket.Received += bytes => answers.Add(RoomWire.TryDecode(bytes, out ServerFrame? frame) ? frame : null);

        socket.Send(RoomWire.Encode(new LoginFrame("duvo", "1", stranger.Token)));
        socket.Send(RoomWire.Encode(new RejoinFrame(active.Room.RoomName)));
        socket.Send([0xC1, 0xFF]);
        stranger.Player.Step(3);

        Assert.Equal([typeof(LoggedInFrame), typeof(JoinFailedFrame), typeof(DisconnectFrame)], answers.Select(frame => frame?.GetType()));
        Assert.True(active.Room.InRoom);
    }

    [Fact]
    public void Taking_ones_seat_back_on_fresh_sockets_renews_none_of_its_frames_and_the_opponent_hears_only_what_one_socket_could_send()
    {
        var (flooder, opponent) = ScriptedClient.StartDuel(world);
        var emote = RoomWire.Encode(new RaiseEventFrame(
            GameEventCode.Get(typeof(EmoteDto)).Code, MatchWire.EncodeEvent(new EmoteDto { args = new MessageArgs { owner = flooder.Id } })));
        var began = world.Clock.GetTimestamp();

        // The seat's link drops; then each fresh socket signs in, takes the seat back and sends more frames than a socket may.
        flooder.Player.Cable.Cut();
        var turnedOut = 0;
        for (var round = 0; round < 4; round++)
        {
            flooder.Player.Focus();
            using var socket = new Game.Platform.Net.ClientSocket(flooder.Address);
            socket.Received += bytes => turnedOut += RoomWire.TryDecode(bytes, out ServerFrame? frame) && frame is DisconnectFrame ? 1 : 0;
            socket.Send(RoomWire.Encode(new LoginFrame("duvo", "1", flooder.Token)));
            socket.Send(RoomWire.Encode(new RejoinFrame(flooder.Room.RoomName)));
            // 700 is more than the burst of 600, so each of the four sockets goes too far and is
            // sent one disconnect.
            for (var i = 0; i < 700; i++) socket.Send(emote);
            flooder.Player.Step(5);
            opponent.Player.Step(2);
        }

        // The seat had its burst once, and what came back of it meanwhile, at 30 a second.
        var seconds = world.Clock.GetElapsedTime(began).TotalSeconds;
        // The four rounds send 2,800 emotes. A new burst for each socket would let about 2,400
        // through, while one allowance for the seat lets through 600 plus 30 a second, so at most
        // 664 after 2 seconds.
        Assert.InRange(opponent.Heard.OfType<EmoteDto>().Count(), 590, 600 + 30 * seconds + 4);
        Assert.Equal(4, turnedOut);
        Assert.True(opponent.Room.InRoom);
        // A player on another address is served at once.
        Assert.True(new ScriptedClient(world, from: System.Net.IPAddress.Parse("127.0.0.2")).Create().Room.InRoom);
    }
}
