/*
 * Checks how the game's client talks to a server: how replies become records or errors, when calls
 * are repeated or given up, how a push connection is replaced, and how sign-in replies, addresses
 * and repeated messages are treated. Some tests call one piece directly, others connect to a local
 * listener that sends nothing back. Timeouts run on the game's clock, which the test advances
 * itself; real time matters where sockets work on other threads.
 */
using System.Net;
using System.Net.Sockets;
using Duvo.Game.Platform.Net;

namespace Duvo.Tests;

public sealed class TransportTests
{
    /// <summary>
    /// A 201 with a well-formed record still ends as an error, while a 204 without text gives
    /// neither a record nor an error. The token stands in the address and in the cut-off reply, so
    /// logging either of them as it is would fail the last check.
    /// </summary>
    [Theory]
    [InlineData(200, """{"trophies":3}""", null)]
    [InlineData(204, "", null)]
    [InlineData(200, "null", typeof(ResponseFormatException))]
    [InlineData(200, """{"token":"s3cret",""", typeof(ResponseFormatException))]
    [InlineData(404, "<html>", typeof(ServerExceptionFormatException))]
    [InlineData(201, """{"trophies":3}""", typeof(ServerExceptionFormatException))]
    [InlineData(500, """{"type":"ErrorInfo","payload":{"httpStatus":500}}""", typeof(ServerExceptionResponse))]
    public void A_reply_becomes_a_record_or_an_error_that_tells_no_secret(int status, string text, Type? error)
    {
        using var game = new Sandbox();
        game.AllowError("Exception");
        NetworkCom.SetToken("s3cret");
        var request = NetworkCom.BuildRequest("http://host/api/account/GAME/s3cret", HttpMethod.Get, null, null);

        var response = ReplyMapper.Map<GetUserTrophiesResponse>(request, new HttpReply(status, text));

        Assert.Equal((status, error), (response.StatusCode, response.Error?.GetType()));
        Assert.Equal(error == null && status == 200, response.Response != null);
        Assert.False(game.HasLogged("s3cret"));
    }

    /// <summary>
    /// With the cable out no attempt can succeed. The attempts are counted by their log entries,
    /// and Assert.Single on the outcomes shows that the callback ran once for the whole call, not
    /// once per attempt.
    /// </summary>
    [Fact]
    public void An_important_call_is_tried_three_times_and_reported_once()
    {
        using var world = new World();
        var player = world.AddPlayer();
        player.Cable.Unplug();
        List<ServerResponse<UserAgentCallback>> outcomes = [];

        var address = new WebCallInfo($"{player.Cable.Url}/versions", WebCallInfo.EImportance.High);
        NetworkCom.SendRequest<UserAgentCallback>(address, HttpMethod.Get, callback: outcomes.Add);
        player.Run(1);

        Assert.IsType<NoResponseException>(Assert.Single(outcomes).Error);
        Assert.Equal(3, player.Logged.Count(entry => entry.Message.StartsWith("SendRequest::uri")));
    }

    [Fact]
    public void A_silent_server_times_out_on_the_hosts_clock()
    {
        using var game = new Sandbox();
        // The test accepts nothing here, yet the system completes connections to a listening
        // socket by itself. The call therefore connects and then waits for a reply that never
        // comes, which ends with int.MaxValue as its status.
        using var silent = new TcpListener(IPAddress.Loopback, 0);
        silent.Start();

        var call = NetworkCom.SendRequest<UserAgentCallback>(new WebCallInfo($"http://{silent.LocalEndpoint}/versions"), HttpMethod.Get);
        game.Clock.Advance(NetworkComConfig.WebrequestTimeout);
        game.WaitFor(call);

        Assert.Equal((false, int.MaxValue), (call.Success, call.StatusCode));
    }

    [Fact]
    public void A_push_connection_that_hangs_is_closed_before_the_next_attempt()
    {
        using var game = new Sandbox();
        using var silent = new TcpListener(IPAddress.Loopback, 0);
        silent.Start();
        EndPoints.UpdateEndPoint("game", "http://127.0.0.1:1", $"ws://{silent.LocalEndpoint}");
        NetworkCom.SetToken("token");
        NetworkCom.OpenSocket(ERestServiceType.game);

        // Frames without waiting for the handshakes, which never end.
        for (var frame = 0; frame < 8 * 30; frame++)
        {
            // The clock and the host move by the same 1/30 second, so 240 frames make 8 seconds of
            // game time.
            game.Clock.Advance(TimeSpan.FromSeconds(1.0 / 30));
            game.Host.Step(1.0 / 30);
        }

        // The attempts reach the listener on other threads, and one that is let go of says goodbye within two seconds of real time.
        List<Socket> attempts = [];
        for (var deadline = Environment.TickCount64 + 15_000; Environment.TickCount64 < deadline; Thread.Sleep(50))
        {
            while (silent.Pending())
            {
                attempts.Add(silent.AcceptSocket());
            }

            // Two attempts must leave one closed and one open. Two open ones would mean that the
            // first was not let go, and the loop then keeps looking until the deadline.
            if (attempts.Count >= 2 && attempts.Count(attempt => !HasHungUp(attempt)) == 1)
            {
                break;
            }

            // On a busy machine the first attempt may reach the listener only after the frames above: the game's clock goes on
            // until the next one is made.
            if (attempts.Count < 2)
            {
                game.Clock.Advance(TimeSpan.FromSeconds(1.0 / 30));
                game.Host.Step(1.0 / 30);
            }
        }

        Assert.True(attempts.Count >= 2, $"{attempts.Count} attempts");
        Assert.Single(attempts, attempt => !HasHungUp(attempt));
        attempts.ForEach(attempt => attempt.Dispose());

        // After the handshake that it sent, a closed connection reads as ended.
        static bool HasHungUp(Socket socket)
        {
            var buffer = new byte[4096];
            // Unread bytes also make a socket poll as readable, so the handshake is read away
            // first. A socket that is still readable with nothing available has ended.
            while (socket.Available > 0)
            {
                socket.Receive(buffer);
            }

            return socket.Poll(0, SelectMode.SelectRead) && socket.Available == 0;
        }
    }

    /// <summary>
    /// STEAM accounts are passed over, whether or not the entry names its type: the second reply
    /// ends in an error, and the third signs in as user 4 from its GAME entry. The callback throws,
    /// so the flow would fail if it tried to ask the player.
    /// </summary>
    [Theory]
    [InlineData("""{"token":"t","accounts":{}}""", null)]
    [InlineData("""{"token":"t","accounts":{"STEAM":{"accountType":"STEAM","accountId":"x","user":{"id":3}}}}""", null)]
    [InlineData("""{"token":"t","accounts":{"STEAM":{"accountId":"x","user":{"id":3}},"GAME":{"accountId":"k","user":{"id":4}}}}""", 4)]
    public void A_sign_in_reply_is_read_for_the_kinds_of_account_that_the_game_knows(string reply, int? userId)
    {
        using var game = new Sandbox();
        using var server = new CannedServer(reply);
        EndPoints.UpdateEndPoint("account", server.Url, "ws://127.0.0.1:1");
        var flow = new SignInFlow([], _ => throw new InvalidOperationException("Nobody is to be asked."));

        game.WaitFor(flow.Run());

        Assert.Equal(userId, flow.Identity?.User.id);
        Assert.Equal(userId == null, flow.Error != null);
        Assert.Equal(userId == null ? [] : [AccountType.GAME], flow.Identity?.Accounts.Select(account => account.Type) ?? []);
    }

    /// <summary>
    /// The id is escaped before it fills its slot: / becomes %2F, ? becomes %3F, &amp; becomes %26
    /// and # becomes %23. Unescaped, it would add a path segment and start a query.
    /// </summary>
    [Fact]
    public void A_slot_value_cannot_change_the_call()
    {
        using var game = new Sandbox();
        EndPoints.UpdateEndPoint("account", "http://host", "ws://host");

        var call = WebServiceURL.GetAccountFormat.With(AccountType.GAME, "a/b?c&d#");

        Assert.Equal("http://host/api/account/GAME/a%2Fb%3Fc%26d%23", call.url);
    }

    /// <summary>
    /// The second 5 is refused as a repeat. 25 then takes the place of 5, so the next 5 counts as
    /// new. That 5 has just been stored, and is accepted once more because 121 seconds have passed.
    /// </summary>
    [Fact]
    public void A_repeat_is_caught_while_its_slot_remembers_it()
    {
        using var game = new Sandbox();
        var buffer = new MessageBuffer();

        Assert.Equal([true, false, true, true], new long[] { 5, 5, 25, 5 }.Select(buffer.Push).ToArray());
        game.Clock.Advance(TimeSpan.FromSeconds(121));
        Assert.True(buffer.Push(5));
    }
}
