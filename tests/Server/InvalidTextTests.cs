using System.Net;
using System.Net.WebSockets;
using System.Text;
using Duvo.Contracts.Chat;
using Duvo.Contracts.Rooms;
using Duvo.Server.Clans;

namespace Duvo.Tests;

/// <summary>
/// Text whose bytes are not UTF-8, at every door: it is refused with its own answer and nothing of it is kept, where it was once read
/// with U+FFFD in place of the bad bytes and stored so. A player of another address is served at the same moment.
/// </summary>
public sealed class InvalidTextTests : IDisposable
{
    private static readonly IPAddress Abuser = IPAddress.Loopback;
    private static readonly IPAddress Neighbour = IPAddress.Parse("127.0.0.2");

    // Bytes that no UTF-8 text holds: a byte that never starts a character, a cut-off sequence, and half a surrogate pair.
    public static TheoryData<string> Flaws => ["ff", "e282", "eda080"];

    private readonly World world = new();

    public void Dispose() => world.Dispose();

    [Theory]
    [MemberData(nameof(Flaws))]
    public void A_body_that_is_not_utf8_is_refused_by_every_route_and_a_name_in_it_is_not_taken(string flaw)
    {
        var (mallory, ada) = (world.SignUp(), new ApiClient(world) { ForwardedFor = "203.0.113.7" }.SignIn());
        var before = Names();
        var body = Bad($$"""{"username":"Mallory@","name":"Clan@","description":"@","code":"@"}""", flaw);

        foreach (var (verb, path) in world.Server.Routes.Guarded.Select(route => (new HttpMethod(route.Method), route.Path["/api".Length..])))
        {
            var (status, text) = mallory.Send(verb, path.Replace("{", "").Replace("}", ""), body);
            if (status == 404) continue;

            Assert.True(status == 400, $"{verb} {path} answered {status}");
            Assert.Equal("INVALID_TEXT", Assert.IsType<ErrorInfo>(JSonConverter.ToObject<ServerException>(text)!.payload).errorCode);
        }

        Assert.Equal(before, Names());
        Assert.Equal(200, ada.Status(HttpMethod.Post, "/account/username", new UpdateUsernameRequest { username = "Adélaïde" }));
        Assert.Contains("Adélaïde", Names());
    }

    [Theory]
    [InlineData("push")]
    [InlineData("chat")]
    [InlineData("rooms")]
    public async Task A_socket_message_with_text_that_is_not_utf8_closes_the_socket_with_the_reason_and_leaves_nothing(string door)
    {
        var guildId = BotClan();
        var (mallory, ada) = (world.SignUp(), world.SignUp());
        Assert.All(new[] { mallory, ada }, player => Assert.Equal(200, player.Status(HttpMethod.Post, "/guild/join", new JoinGuildRequest { guildId = guildId })));
        using var socket = await RawSocket.SignIn(world, door, mallory, Abuser);
        if (door != "push") Assert.NotNull((await socket.Answer()).Message);

        var (message, reason) = door switch
        {
            "push" => (Bad("""{"id":1,"type":"Acknowledge@"}""", "ff"), "The message is not valid UTF-8 text."),
            "chat" => (Bad(ChatWire.Encode(new Publish(ChatWire.GuildChannel(guildId), "spam@"))), "A text of the frame is not valid UTF-8 text."),
            _ => (Bad(RoomWire.Encode(new CreateRoomFrame(RoomFilter.Lobby, new RoomOptions(PluginName.StandardMatch, 2, true, 0, 1, 0, "10@")))), null),
        };
        await socket.TrySend(message);
        var (status, closedFor, said) = await socket.Goodbye();

        if (door == "rooms")
        {
            var refusal = Assert.IsType<DisconnectFrame>(RoomWire.TryDecode(said.Single(), out ServerFrame? frame) ? frame : null);
            Assert.Equal((EDisconnectCause.ClosedByServer, "A text of the frame is not valid UTF-8."), (refusal.Cause, refusal.Message));
            Assert.Empty(world.Server.Run((Server.Rooms.RoomService rooms) => rooms.Rooms));
        }
        else
        {
            Assert.Equal((WebSocketCloseStatus.InvalidPayloadData, reason), (status, closedFor));
        }

        var db = world.Server.Database;
        Assert.Equal(0, db.Transact(() => db.One<int>($"SELECT count(*) FROM chat_lines WHERE user_id = {mallory.UserId}")));

        // Ada, on another address, is heard at once.
        using var honest = await RawSocket.SignIn(world, door, ada, Neighbour);
        if (door == "push") world.Server.Run((Server.Push.PushChannel push) => push.Send(ada.UserId, new FriendDto { userId = 7 }));
        Assert.NotNull((await honest.Answer()).Message);
    }

    [Fact]
    public void The_wire_finds_bad_text_at_any_depth_and_in_keys_and_reads_good_text_as_it_is()
    {
        var good = RoomWire.Encode(new CreateRoomFrame(RoomFilter.Lobby, new RoomOptions(PluginName.StandardMatch, 2, true, 0, 1, 0, "10 été @")));
        Assert.False(MatchWire.HoldsInvalidText(good));
        Assert.True(RoomWire.TryDecode(good, out ClientFrame? read));
        Assert.Equal("10 été @", ((CreateRoomFrame)read).Options.BotWait);

        // A map whose key is bad, inside an array, and a text inside the bytes of an event, which are read when the event is.
        byte[] badKey = [0x91, 0x81, 0xA2, 0xC3, 0x28, 0x01];
        Assert.True(MatchWire.HoldsInvalidText(badKey));
        Assert.False(RoomWire.TryDecode(Bad(good), out ClientFrame? _));
        Assert.False(MatchWire.HoldsInvalidText(new byte[] { 0xC4, 0x01, 0xFF }));
        Assert.False(MatchWire.HoldsInvalidText(new byte[] { 0xDD, 0xFF, 0xFF, 0xFF, 0xFF }));
    }

    private List<string> Names()
    {
        var db = world.Server.Database;
        return db.Transact(() => db.List<string>($"SELECT name FROM users WHERE name IS NOT NULL"));
    }

    private long BotClan()
    {
        world.Server.Run((Bots bots) => bots.FoundGuilds());
        var db = world.Server.Database;
        return db.Transact(() => db.One<long>($"SELECT id FROM guilds WHERE type = {GuildType.PUBLIC} AND minimum_trophies = 0 ORDER BY id"));
    }

    /// <summary>The text's UTF-8 with each "@" made into the flaw's bytes.</summary>
    private static byte[] Bad(string text, string flaw) => Bad(Encoding.UTF8.GetBytes(text), flaw);

    /// <summary>The message with its one "@" made into a byte that never starts a character, so that no length in it changes.</summary>
    private static byte[] Bad(byte[] message, string flaw = "ff")
    {
        var bytes = Convert.FromHexString(flaw);
        var at = Array.IndexOf(message, (byte)'@');
        Assert.True(at >= 0);
        return [.. message[..at], .. bytes, .. message[(at + 1)..]];
    }
}
