using System.Net;
using System.Net.Sockets;
using System.Net.WebSockets;
using System.Text;
using Duvo.Contracts.Chat;
using Duvo.Contracts.Rooms;
using Duvo.Server;
using Duvo.Server.Push;
using Duvo.Server.Rooms;
using Duvo.Server.Sockets;

namespace Duvo.Tests;

/// <summary>
/// The server's doors tried by one account or one address that wants them all: each gets its share and a clear answer past it, and a
/// player of another account or another address gets in at the same moment.
/// </summary>
public sealed class ConnectionLimitsTests : IDisposable
{
    private static readonly IPAddress Abuser = IPAddress.Loopback;
    private static readonly IPAddress Neighbour = IPAddress.Parse("127.0.0.2");

    private readonly World world = new(options => options with
    {
        SocketsPerAccount = 3,
        SocketsPerAddress = 5,
        SocketMessagesAtOnce = 20,
        SocketMessagesPerSecond = 1,
    });

    public void Dispose() => world.Dispose();

    public static TheoryData<string> Doors => ["push", "chat", "rooms"];

    [Theory]
    [MemberData(nameof(Doors))]
    public async Task An_account_past_its_share_of_a_door_is_closed_with_the_reason_while_another_gets_in_and_a_share_comes_back_when_freed(string door)
    {
        var (abuser, other) = (world.SignUp(), world.SignUp());
        var held = new List<RawSocket>();
        for (var i = 0; i < 3; i++) held.Add(await RawSocket.SignIn(world, door, abuser, Abuser));
        await AssertServed(door, abuser, held);

        using var turnedAway = await RawSocket.SignIn(world, door, abuser, Abuser);
        using var neighbour = await RawSocket.SignIn(world, door, other, Abuser);
        await AssertServed(door, other, [neighbour]);

        var (status, reason, said) = await turnedAway.Goodbye();
        Assert.Equal((WebSocketCloseStatus.PolicyViolation, "This account holds as many of these sockets as it may."), (status, reason));
        Assert.Equal(door == "rooms" ? [EDisconnectCause.ClosedByServer] : [], said.Select(frame => ((DisconnectFrame)RoomFrame(frame)).Cause));

        // A socket given up is a share given back, as soon as the server has seen it go.
        await held[0].Goodbye(close: true);
        held[0].Dispose();
        RawSocket? again = null;
        for (var tries = 0; tries < 50 && again is null; tries++)
        {
            var next = await RawSocket.SignIn(world, door, abuser, Abuser);
            if (door == "push") world.Server.Run((PushChannel push) => push.Send(abuser.UserId, new FriendDto { userId = tries }));
            if (await next.Answer() is { Message: not null }) again = next;
            else next.Dispose();
        }

        Assert.NotNull(again);
        again.Dispose();
        held.ForEach(socket => socket.Dispose());
    }

    [Theory]
    [MemberData(nameof(Doors))]
    public async Task An_address_past_its_share_of_a_door_is_answered_429_before_the_upgrade_while_another_address_gets_in(string door)
    {
        var neighbour = world.SignUp();
        var held = new List<RawSocket>();
        for (var i = 0; i < 5; i++) held.Add(await RawSocket.Open(world, door, Abuser));

        var refused = await RawSocket.TryOpen(world, door, Abuser);
        using var admitted = await RawSocket.SignIn(world, door, neighbour, Neighbour);

        Assert.Equal((null, HttpStatusCode.TooManyRequests, "10"), (refused.Socket, refused.Status, refused.RetryAfter));
        await AssertServed(door, neighbour, [admitted]);

        // Behind a proxy on the server's own machine, each caller has the share of the address that the proxy names.
        var proxied = await RawSocket.TryOpen(world, door, Abuser, forwardedFor: "203.0.113.9");
        Assert.Equal(HttpStatusCode.SwitchingProtocols, proxied.Status);
        proxied.Socket?.Dispose();
        held.ForEach(socket => socket.Dispose());
    }

    [Theory]
    [MemberData(nameof(Doors))]
    public async Task An_address_that_opens_and_drops_sockets_without_end_is_answered_429_with_the_wait_while_another_address_gets_in(string door)
    {
        using var small = new World(options => options with { SocketOpeningsAtOnce = 3, SocketOpeningsPerSecond = 1 });
        var (abuser, neighbour) = (small.SignUp(), small.SignUp());

        // Each signs in and is let go at once, as a script that reconnects as fast as it can; a share held for a moment is no share.
        (RawSocket? Socket, HttpStatusCode Status, string? RetryAfter) refused = default;
        var opened = 0;
        for (; opened < 20; opened++)
        {
            refused = await RawSocket.TryOpen(small, door, Abuser);
            if (refused.Socket is not { } socket) break;
            socket.Dispose();
        }

        Assert.Equal((HttpStatusCode.TooManyRequests, "1", 3), (refused.Status, refused.RetryAfter, opened));

        // The pace comes back on the server's clock, and only as it moves.
        small.Skip(TimeSpan.FromSeconds(1));
        var (again, _, _) = await RawSocket.TryOpen(small, door, Abuser);
        Assert.NotNull(again);
        again.Dispose();
        Assert.Equal(HttpStatusCode.TooManyRequests, (await RawSocket.TryOpen(small, door, Abuser)).Status);

        using var admitted = await RawSocket.SignIn(small, door, neighbour, Neighbour);
        await AssertServed(door, neighbour, [admitted], on: small);
    }

    [Theory]
    [InlineData("push")]
    [InlineData("chat")]
    public async Task Past_the_sockets_of_the_whole_server_push_and_chat_are_answered_503_with_a_time_to_come_back(string door)
    {
        using var full = new World(options => options with { MostSockets = 2 });
        using var first = await RawSocket.Open(full, door, Abuser);
        using var second = await RawSocket.Open(full, door, Neighbour);

        var refused = await RawSocket.TryOpen(full, door, IPAddress.Parse("127.0.0.3"));
        Assert.Equal((null, HttpStatusCode.ServiceUnavailable, "10"), (refused.Socket, refused.Status, refused.RetryAfter));
    }

    [Theory]
    [InlineData("push")]
    [InlineData("chat")]
    public async Task A_socket_that_floods_the_server_with_messages_is_closed_with_the_reason_while_another_player_on_that_door_is_served(string door)
    {
        var (abuser, other) = (world.SignUp(), world.SignUp());
        using var flood = await RawSocket.SignIn(world, door, abuser, Abuser);
        using var neighbour = await RawSocket.SignIn(world, door, other, Abuser);
        await AssertServed(door, abuser, [flood]);

        // Each of these asks for a moment of the database's lock and changes nothing, and nothing honest sends them by the hundred.
        var harmless = door == "push"
            ? Encoding.UTF8.GetBytes($$"""{"id":12345,"type":"{{Message.Acknowledge}}"}""")
            : ChatWire.Encode(new Unfollow(12345));
        for (var sent = 0; sent < 500 && await flood.TrySend(harmless, door == "push"); sent++)
        {
        }

        var (status, reason, _) = await flood.Goodbye();
        Assert.Equal((WebSocketCloseStatus.PolicyViolation, "This socket sends more messages than it may."), (status, reason));
        Assert.Contains(world.LimitsMet, met => met.StartsWith($"SocketMessagesPerSecond: account {abuser.UserId} at ", StringComparison.Ordinal));
        await AssertServed(door, other, [neighbour]);
    }

    [Theory]
    [MemberData(nameof(Doors))]
    public async Task A_socket_that_sends_pings_without_end_is_dropped_while_a_neighbour_on_that_door_is_served(string door)
    {
        var abuser = world.SignUp();
        using var flood = await RawSocket.SignIn(world, door, abuser, Abuser);
        await AssertServed(door, abuser, [flood]);

        // Pings are answered inside the WebSocket's reading, and no message reaches the server's count of them; the server's clock
        // stands still meanwhile, so that what lets the flood through is the pace of the bytes alone.
        var dropped = flood.IsDropped();
        await flood.SendRaw(Pings(4 * world.Server.Options.SocketBytesAtOnce));
        Assert.True(await dropped);
        Assert.Contains(world.LimitsMet, met => met.StartsWith("SocketBytesPerSecond", StringComparison.Ordinal));

        var other = world.SignUp();
        using var neighbour = await RawSocket.SignIn(world, door, other, Neighbour);
        await AssertServed(door, other, [neighbour]);
    }

    /// <summary>Empty pings, as a client masks them, back to back.</summary>
    private static byte[] Pings(int bytes)
    {
        byte[] ping = [0x89, 0x80, 1, 2, 3, 4];
        return [.. Enumerable.Range(0, bytes / ping.Length).SelectMany(_ => ping)];
    }

    [Fact]
    public async Task An_address_past_its_share_of_connections_is_answered_429_at_once_while_another_address_plays_as_ever()
    {
        // Enough for a game, which holds up to thirteen.
        var patient = new ConnectionTimeout(TimeSpan.FromMinutes(1), TimeSpan.FromMinutes(1));
        using var small = new World(options => options with { ConnectionsPerAddress = 16, Timeout = patient });
        var halfSent = Enumerable.Range(0, 16).Select(_ => Dial(small, Abuser, "GET /versions HTTP/1.1\r\nHost: duvo\r\n")).ToList();
        small.AwaitOpenConnections(16);

        using var late = Dial(small, Abuser, "GET /versions HTTP/1.1\r\nHost: duvo\r\n\r\n");
        var answer = ReadToEnd(late);
        Assert.StartsWith("HTTP/1.1 429 ", answer);
        Assert.Contains("\r\nRetry-After: 10\r\n", answer);
        Assert.Contains("\"errorCode\":\"TOO_MANY_REQUESTS\"", answer);

        using var abuser = new HttpClient(RawSocket.From(Abuser));
        using var refused = await abuser.GetAsync($"{small.Server.Url}/versions");
        Assert.Equal((HttpStatusCode.TooManyRequests, TimeSpan.FromSeconds(10)), (refused.StatusCode, refused.Headers.RetryAfter?.Delta));

        // Another computer signs up, boots, and finds its account and its sockets, while the half-sent requests still hold theirs.
        var player = small.AddPlayer(from: Neighbour).Boot();
        player.WaitUntil(() => small.Server.Get<PushChannel>().IsOnline(player.Id()));
        Assert.All(halfSent, socket => Assert.False(socket.Poll(0, SelectMode.SelectRead)));
        halfSent.ForEach(socket => socket.Dispose());
    }

    [Fact]
    public async Task An_address_that_calls_on_many_connections_at_once_waits_its_turn_outside_the_lock_and_past_the_waiting_room_is_answered_429()
    {
        using var small = new World(options => options with { CallsPerAddress = 2, CallsWaitingPerAddress = 2 });
        using var abuser = new HttpClient(RawSocket.From(Abuser));
        using var neighbour = new HttpClient(RawSocket.From(Neighbour));
        var versions = $"{small.Server.Url}/versions";

        // While the lock that every call waits for is held, two of the address's calls wait at it and two in turn; the fifth, whichever
        // it is, is answered at once, without the lock.
        using var locked = new LockHeld(small);
        var calls = Enumerable.Range(0, 5).Select(_ => abuser.GetAsync(versions)).ToList();

        // Every call of the address that waits for the lock keeps waiting until it is let go, so one that comes back is the refused one.
        Sandbox.Settle(() => calls.Any(call => call.IsCompleted));
        var first = calls.First(call => call.IsCompleted);
        var other = neighbour.GetAsync(versions);
        locked.Dispose();

        using var refused = await first;
        Assert.Equal((HttpStatusCode.TooManyRequests, TimeSpan.FromSeconds(10)), (refused.StatusCode, refused.Headers.RetryAfter?.Delta));
        Assert.Contains("\"errorCode\":\"TOO_MANY_REQUESTS\"", await refused.Content.ReadAsStringAsync());

        using var answered = await other;
        Assert.Equal(HttpStatusCode.OK, answered.StatusCode);
        var answers = await Task.WhenAll(calls);
        Assert.Equal((4, 1), (answers.Count(answer => answer.StatusCode == HttpStatusCode.OK), answers.Count(answer => answer.StatusCode == HttpStatusCode.TooManyRequests)));
        foreach (var answer in answers) answer.Dispose();
    }

    [Fact]
    public async Task An_address_that_sends_heavy_calls_on_every_connection_has_only_a_few_at_the_databases_lock_while_another_address_is_answered()
    {
        // With no room to wait in, what the address may not have at the lock is refused at once, and so can be counted.
        using var small = new World(options => options with { CallsWaitingPerAddress = 0 });
        var mallory = small.SignUp();
        using var abuser = new HttpClient(RawSocket.From(Abuser));
        using var neighbour = new HttpClient(RawSocket.From(Neighbour));
        var search = $$"""{"name":"","guildType":"","location":-1,"suggestion":true,"maxResults":50,"firstResult":0}""";

        using var locked = new LockHeld(small);
        var calls = Enumerable.Range(0, 12).Select(_ =>
        {
            var call = new HttpRequestMessage(HttpMethod.Post, $"{small.Server.Url}/api/guild/search") { Content = new StringContent(search) };
            call.Headers.Authorization = new("Bearer", mallory.Token);
            return abuser.SendAsync(call);
        }).ToList();
        // The calls past the address's share come back without waiting for the lock; those at the lock wait for it. A busy machine
        // may take a while to answer the first, so this waits for them to come back rather than for a quiet moment.
        var share = small.Server.Options.CallsPerAddress;
        Sandbox.Settle(() => calls.Count(call => !call.IsCompleted) <= share);

        var atTheLock = calls.Count(call => !call.IsCompleted);
        Assert.All(calls.Where(call => call.IsCompleted), call => Assert.Equal(HttpStatusCode.TooManyRequests, call.Result.StatusCode));

        var other = neighbour.GetAsync($"{small.Server.Url}/versions");
        locked.Dispose();

        // Each heavy call holds the lock for a moment, and another address's call waits behind a few of them, not behind all.
        Assert.InRange(atTheLock, 1, share);
        Assert.InRange(share, 1, 4);
        using var answer = await other;
        Assert.Equal(HttpStatusCode.OK, answer.StatusCode);
        foreach (var call in await Task.WhenAll(calls)) call.Dispose();
    }

    [Fact]
    public async Task Calls_that_only_say_they_open_a_socket_wait_their_turn_as_any_call_while_another_address_is_answered()
    {
        using var small = new World(options => options with { CallsPerAddress = 2, CallsWaitingPerAddress = 0 });
        const string pretending = "GET /versions HTTP/1.1\r\nHost: duvo\r\nConnection: Upgrade\r\nUpgrade: websocket\r\n"
            + "Sec-WebSocket-Version: 13\r\nSec-WebSocket-Key: dGhlIHNhbXBsZSBub25jZQ==\r\n\r\n";

        // While the lock is held, the address's two calls wait at it and the rest are refused at once, headers or not.
        using var locked = new LockHeld(small);
        var calls = Enumerable.Range(0, 6).Select(_ => Dial(small, Abuser, pretending)).ToList();

        // A busy machine may take a while to answer, so this waits for the refusals rather than for a quiet moment.
        Sandbox.Settle(() => calls.Count(socket => socket.Poll(0, SelectMode.SelectRead)) >= 4);
        var answeredAtOnce = calls.Where(socket => socket.Poll(0, SelectMode.SelectRead)).Select(StatusLine).ToList();
        using var neighbour = Dial(small, Neighbour, "GET /versions HTTP/1.1\r\nHost: duvo\r\n\r\n");
        locked.Dispose();

        Assert.Equal(4, answeredAtOnce.Count(line => line?.StartsWith("HTTP/1.1 429 ") == true));
        Assert.StartsWith("HTTP/1.1 200 ", StatusLine(neighbour));
        calls.ForEach(socket => socket.Dispose());
    }

    [Theory]
    [MemberData(nameof(Doors))]
    public async Task The_networks_of_one_ipv6_household_share_an_address_and_the_households_of_one_site_a_few_while_others_get_in(string door)
    {
        using var small = new World(options => options with { SocketsPerAddress = 2, SharesPerSite = 2 });
        var sockets = new List<RawSocket>();
        var answers = new List<HttpStatusCode>();

        // Behind the local proxy, as a server open to the world would be: networks of 64 bits in one of 56, then other households of
        // the same 48 bits, then another site and an IPv4 address.
        foreach (var from in new[]
        {
            "2001:db8:0:1::1", "2001:db8:0:2::1", "2001:db8:0:3::1",
            "2001:db8:0:100::1", "2001:db8:0:1ff::1", "2001:db8:0:200::1",
            "2001:db8:1::1", "203.0.113.9",
        })
        {
            var (socket, status, _) = await RawSocket.TryOpen(small, door, Abuser, forwardedFor: from);
            answers.Add(status);
            if (socket is not null) sockets.Add(socket);
        }

        var (ok, refused) = (HttpStatusCode.SwitchingProtocols, HttpStatusCode.TooManyRequests);
        Assert.Equal([ok, ok, refused, ok, ok, refused, ok, ok], answers);
        sockets.ForEach(socket => socket.Dispose());
    }

    [Theory]
    [MemberData(nameof(Doors))]
    public async Task Addresses_that_each_take_their_whole_share_of_sockets_leave_a_busy_server_to_players_who_hold_few(string door)
    {
        using var small = new World(options => options with { MostSockets = 12, SocketsPerAddress = 6, SocketsPerAddressWhenBusy = 2 });
        var held = new List<RawSocket>();
        var taken = new List<int>();

        // Three addresses, each as many sockets as it is let open: the first while the server is calm, the others once it is busy.
        foreach (var from in new[] { "127.0.0.10", "127.0.0.11", "127.0.0.12" })
        {
            var before = held.Count;
            for (var (socket, status, _) = await RawSocket.TryOpen(small, door, IPAddress.Parse(from));
                socket is not null && held.Count - before < 6;
                (socket, status, _) = await RawSocket.TryOpen(small, door, IPAddress.Parse(from)))
            {
                held.Add(socket);
            }

            taken.Add(held.Count - before);
        }

        var neighbour = small.SignUp();
        using var admitted = await RawSocket.SignIn(small, door, neighbour, Neighbour);

        Assert.Equal([6, 2, 2], taken);
        await AssertServed(door, neighbour, [admitted], on: small);
        held.ForEach(socket => socket.Dispose());
    }

    [Fact]
    public async Task Addresses_that_each_take_their_whole_share_of_connections_leave_a_busy_server_to_players_who_hold_few()
    {
        var patient = new ConnectionTimeout(TimeSpan.FromMinutes(1), TimeSpan.FromMinutes(1));
        using var small = new World(options => options with
        {
            MostConnections = 12,
            ConnectionsPerAddress = 6,
            ConnectionsPerAddressWhenBusy = 2,
            Timeout = patient,
            BusyTimeout = patient,
        });
        var held = new List<Socket>();
        var kept = new List<int>();

        // Each of three addresses sends six half requests, one address after the other; those past its share are answered at once and
        // closed. Each is let in or answered before the next address dials, and the client hangs up on each answer, as any does, so
        // that the server has let go of every connection that it turned away.
        foreach (var from in new[] { "127.0.0.10", "127.0.0.11", "127.0.0.12" })
        {
            var before = small.OpenConnections;
            var dialled = Enumerable.Range(0, 6).Select(_ => Dial(small, IPAddress.Parse(from), "GET /versions HTTP/1.1\r\nHost: duvo\r\n")).ToList();
            Sandbox.Settle(() => dialled.Count(socket => socket.Poll(0, SelectMode.SelectRead)) + small.OpenConnections - before == dialled.Count);
            var answered = dialled.Where(socket => socket.Poll(0, SelectMode.SelectRead)).ToList();
            answered.ForEach(socket => socket.Dispose());
            small.AwaitTurnedAway();
            held.AddRange(dialled.Except(answered));
            kept.Add(dialled.Count - answered.Count);
        }

        Assert.Equal([6, 2, 2], kept);

        using var neighbour = new HttpClient(RawSocket.From(Neighbour));
        using var answer = await neighbour.GetAsync($"{small.Server.Url}/versions");
        Assert.Equal(HttpStatusCode.OK, answer.StatusCode);
        held.ForEach(socket => socket.Dispose());
    }

    [Fact]
    public void While_the_server_is_busy_a_new_connection_has_a_short_time_to_send_its_headers()
    {
        var calm = new ConnectionTimeout(TimeSpan.FromMinutes(1), TimeSpan.FromMinutes(1));
        var busy = new ConnectionTimeout(TimeSpan.FromSeconds(1), TimeSpan.FromSeconds(1));
        using var small = new World(options => options with { MostConnections = 8, Timeout = calm, BusyTimeout = busy });
        const string halfSent = "GET /versions HTTP/1.1\r\nHost: duvo\r\n";

        // Each from an address of its own, so that none is turned away for its address.
        // The server weighs how busy it is as it takes each connection in, so each is let in before the next dials: the early one
        // while it is calm, the late one once the others fill it.
        using var early = Dial(small, IPAddress.Parse("127.0.0.3"), halfSent);
        Sandbox.Settle(() => small.OpenConnections == 1);
        var filling = Enumerable.Range(4, 4).Select(last => Dial(small, IPAddress.Parse($"127.0.0.{last}"), halfSent)).ToList();
        Sandbox.Settle(() => small.OpenConnections == 5);
        using var late = Dial(small, IPAddress.Parse("127.0.0.8"), halfSent);

        late.ReceiveTimeout = 10_000;
        var answer = ReadToEnd(late);
        Assert.StartsWith("HTTP/1.1 408 ", answer);
        Assert.False(early.Poll(0, SelectMode.SelectRead), "A connection that came while the server was calm kept its time.");
        filling.ForEach(socket => socket.Dispose());
    }

    [Fact]
    public async Task A_game_turned_away_at_its_doors_says_the_arena_is_full_tries_again_at_its_own_pace_and_gets_in_once_there_is_room()
    {
        using var crowded = new World(options => options with { SocketsPerAddress = 1 });
        var holder = crowded.SignUp();
        var held = new List<RawSocket>();
        foreach (var door in new[] { "push", "chat", "rooms" }) held.Add(await RawSocket.SignIn(crowded, door, holder, Abuser));

        var player = crowded.NewPlayer();
        player.Search();
        player.AwaitPopup("Screens/PopupPrompt/TitleErrorServerFull");
        player.ConfirmPopup();

        var triesBefore = PushTries(player);
        player.Run(30);
        Assert.InRange(PushTries(player) - triesBefore, 5, 7);
        Assert.False(crowded.Server.Get<PushChannel>().IsOnline(player.Id()));

        // The game's last try settles before the holder leaves, so that every socket the server still counts is the holder's.
        Sandbox.Settle(() => !player.Host.HasIoInFlight);
        held.ForEach(socket => socket.Dispose());
        crowded.AwaitOpenSockets();
        player.WaitUntil(() => crowded.Server.Get<PushChannel>().IsOnline(player.Id()), seconds: 6);
        crowded.ShareClan(player);

        // The chat tries again at its own pace, every five seconds, and may still be out when the push socket is back in. Until it
        // is in, it refuses a line rather than keep it, so the line goes as soon as the chat takes it.
        player.WaitUntil(() => player.Guilds().SendGuildMessage("back"), seconds: 12);
        player.WaitUntil(() => player.Guilds().GuildConversation.Any(line => line.Message == "back"), seconds: 6);

        static int PushTries(Player player) =>
            player.Logged.Count(entry => entry.Message.StartsWith("SOCKET:: OnError The server turned the socket away (429)"));
    }

    [Theory]
    [InlineData("rooms", "half")]
    [InlineData("chat", "half")]
    [InlineData("rooms", "empty pieces")]
    [InlineData("push", "empty pieces")]
    [InlineData("rooms", "too long")]
    [InlineData("chat", "too long")]
    public async Task A_message_left_unfinished_sent_in_empty_pieces_or_longer_than_its_door_takes_drops_its_socket_while_a_neighbour_is_served(
        string door, string attack)
    {
        var (abuser, other) = (world.SignUp(), world.SignUp());
        using var socket = await RawSocket.SignIn(world, door, abuser, Abuser);
        await AssertServed(door, abuser, [socket]);

        // A room's frames are shorter than push's and chat's messages: 64 KB frames at the allowed pace took cores.
        var longest = door == "rooms" ? 16 * 1024 : 64 * 1024;
        switch (attack)
        {
            case "half":
                // The server starts the message's time as it reads the first piece, which may be a while after the send returns: the
                // clock moves only once it has.
                var armed = world.Clock.CountDue(Link.MessageTimeLimit);
                await socket.SendPiece(new byte[longest / 2], endOfMessage: false);
                Sandbox.Settle(() => world.Clock.CountDue(Link.MessageTimeLimit) > armed);
                break;
            case "empty pieces":
                for (var piece = 0; piece < 20 && socket.IsOpen; piece++) await socket.SendPiece([], endOfMessage: false);
                break;
            case "too long":
                // A frame that the room would read, were it not so long.
                var frame = door == "rooms" ? RoomWire.Encode(new RaiseEventFrame(1, new byte[longest])) : new byte[longest + 1];
                await socket.SendPiece(frame, endOfMessage: true);
                break;
        }

        using var neighbour = await RawSocket.SignIn(world, door, other, Neighbour);
        await AssertServed(door, other, [neighbour]);

        // A slow line has its time for a message, and no more.
        if (attack == "half") world.Skip(TimeSpan.FromSeconds(11));

        Assert.True(await socket.IsDropped());

        // The server tells of the bound as it lets the socket go, which the client may see first.
        var bound = attack switch
        {
            "half" => "MessageTimeLimit",
            "empty pieces" => "BytesAPiece",
            _ => "maxMessageBytes",
        };
        Sandbox.Settle(() => world.LimitsMet.Any(met => met.StartsWith(bound, StringComparison.Ordinal)));
    }

    private async Task AssertServed(string door, ApiClient account, IEnumerable<RawSocket> sockets, World? on = null)
    {
        if (door == "push") (on ?? world).Server.Run((PushChannel push) => push.Send(account.UserId, new FriendDto { userId = 7, targetName = "Ada" }));
        foreach (var socket in sockets)
        {
            var answer = await socket.Answer();
            Assert.True(answer.Message is not null, $"A socket of {door} was closed: {answer.Reason}");
            Assert.True(door switch
            {
                "push" => Encoding.UTF8.GetString(answer.Message).Contains("\"Ada\""),
                "chat" => ChatWire.TryDecode(answer.Message, out ChatNotice? notice) && notice is ChatWelcome,
                _ => RoomFrame(answer.Message) is LoggedInFrame,
            });
        }
    }

    /// <summary>
    /// Holds the database's lock, which every call waits for, until it is disposed of: then, or when the test fails meanwhile, it lets
    /// go, so that a call that should never have waited for it fails the test rather than hangs it.
    /// </summary>
    private sealed class LockHeld : IDisposable
    {
        private readonly ManualResetEventSlim held = new();
        private readonly ManualResetEventSlim release = new();
        private readonly Task holder;

        public LockHeld(World world)
        {
            holder = Task.Run(() => world.Server.Database.Transact(() =>
            {
                held.Set();
                release.Wait();
            }));
            held.Wait();
        }

        public void Dispose()
        {
            release.Set();
            holder.Wait();
        }
    }

    /// <summary>A plain connection from an address, which sends what it is given and then says nothing.</summary>
    private static Socket Dial(World world, IPAddress from, string text)
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp) { ReceiveTimeout = 5000 };
        socket.Bind(new IPEndPoint(from, 0));
        socket.Connect(IPAddress.Loopback, new Uri(world.Server.Url).Port);
        socket.Send(Encoding.ASCII.GetBytes(text));
        return socket;
    }

    /// <summary>The first line of the answer, or null if none comes within the socket's time-out.</summary>
    private static string? StatusLine(Socket socket)
    {
        var line = new List<byte>();
        var one = new byte[1];
        try
        {
            while (socket.Receive(one) == 1 && one[0] != '\n') line.Add(one[0]);
        }
        catch (SocketException)
        {
            return null;
        }

        return line.Count == 0 ? null : Encoding.ASCII.GetString([.. line]);
    }

    private static string ReadToEnd(Socket socket)
    {
        using var stream = new NetworkStream(socket, ownsSocket: false);
        using var reader = new StreamReader(stream, Encoding.ASCII);
        return reader.ReadToEnd();
    }

    private static ServerFrame RoomFrame(byte[] bytes) =>
        RoomWire.TryDecode(bytes, out ServerFrame? frame) ? frame : throw new InvalidDataException();
}

/// <summary>A WebSocket as a script opens it, from an address of its choosing, saying only what it is told to.</summary>
internal sealed class RawSocket : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    private readonly ClientWebSocket socket;
    private readonly HttpMessageInvoker invoker;
    private readonly List<Stream> streams;

    private RawSocket(ClientWebSocket socket, HttpMessageInvoker invoker, List<Stream> streams) =>
        (this.socket, this.invoker, this.streams) = (socket, invoker, streams);

    /// <summary>The socket, or the status and the Retry-After with which the upgrade was refused.</summary>
    /// <param name="forwardedFor">The caller that the socket says it was forwarded for, as the local proxy says it.</param>
    public static async Task<(RawSocket? Socket, HttpStatusCode Status, string? RetryAfter)> TryOpen(
        World world, string door, IPAddress from, string? forwardedFor = null)
    {
        var socket = new ClientWebSocket();
        socket.Options.CollectHttpResponseDetails = true;
        if (forwardedFor != null) socket.Options.SetRequestHeader("X-Forwarded-For", forwardedFor);
        var streams = new List<Stream>();
        var invoker = new HttpMessageInvoker(From(from, streams.Add));
        using var timeout = new CancellationTokenSource(Patience);
        try
        {
            var path = door == "push" ? "" : $"/{door}";
            await socket.ConnectAsync(new Uri($"ws{world.Server.Url["http".Length..]}/api{path}"), invoker, timeout.Token);
            return (new RawSocket(socket, invoker, streams), socket.HttpStatusCode, null);
        }
        catch (WebSocketException)
        {
            var retryAfter = socket.HttpResponseHeaders?.GetValueOrDefault("Retry-After")?.FirstOrDefault();
            var refused = (socket.HttpStatusCode, retryAfter);
            socket.Dispose();
            invoker.Dispose();
            return (null, refused.HttpStatusCode, refused.retryAfter);
        }
    }

    public static async Task<RawSocket> Open(World world, string door, IPAddress from) =>
        (await TryOpen(world, door, from)).Socket ?? throw new HarnessException($"The {door} socket was refused.");

    /// <summary>Opens a socket and signs in to it as the door's protocol has it, without waiting for an answer.</summary>
    public static async Task<RawSocket> SignIn(World world, string door, ApiClient account, IPAddress from)
    {
        var raw = await Open(world, door, from);
        if (door == "push")
        {
            var auth = Encoding.UTF8.GetBytes(JSonConverter.ToJSon(Message.Of(new AuthRequest { token = account.Token!, isReconnection = false })));
            await raw.socket.SendAsync(auth, WebSocketMessageType.Text, endOfMessage: true, default);
        }
        else
        {
            var login = door == "chat"
                ? ChatWire.Encode(new ChatLogin("duvo", "1.0", account.UserId, account.Token!))
                : RoomWire.Encode(new LoginFrame("duvo", "1", account.Token!));
            await raw.socket.SendAsync(login, WebSocketMessageType.Binary, endOfMessage: true, default);
        }

        return raw;
    }

    /// <summary>The next message, or the close that came instead, with its status and reason; neither if nothing came in time.</summary>
    public async Task<(byte[]? Message, WebSocketCloseStatus? Status, string? Reason)> Answer()
    {
        using var timeout = new CancellationTokenSource(Patience);
        var message = new MemoryStream();
        var buffer = new byte[4096];
        try
        {
            while (true)
            {
                var part = await socket.ReceiveAsync(buffer, timeout.Token);
                if (part.MessageType == WebSocketMessageType.Close) return (null, socket.CloseStatus, socket.CloseStatusDescription);

                message.Write(buffer, 0, part.Count);
                if (part.EndOfMessage) return (message.ToArray(), null, null);
            }
        }
        catch (Exception fault) when (fault is OperationCanceledException or WebSocketException)
        {
            return (null, null, fault.Message);
        }
    }

    /// <summary>What the server said until it closed the socket, and how it closed it; asks it to close first if told to.</summary>
    public async Task<(WebSocketCloseStatus? Status, string? Reason, List<byte[]> Said)> Goodbye(bool close = false)
    {
        if (close) await socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, null, default);

        var said = new List<byte[]>();
        for (var answer = await Answer(); answer.Message is { } message && said.Count < 100; answer = await Answer()) said.Add(message);
        return (socket.CloseStatus, socket.CloseStatusDescription, said);
    }

    public bool IsOpen => socket.State == WebSocketState.Open;

    /// <summary>Whether the server closes or drops the socket, before long, whatever it says first.</summary>
    public async Task<bool> IsDropped()
    {
        using var timeout = new CancellationTokenSource(Patience);
        var buffer = new byte[4096];
        try
        {
            while ((await socket.ReceiveAsync(buffer, timeout.Token)).MessageType != WebSocketMessageType.Close)
            {
            }

            return true;
        }
        catch (WebSocketException)
        {
            return true;
        }
        catch (OperationCanceledException)
        {
            return false;
        }
    }

    /// <summary>Sends a piece of a message, which may leave it unfinished; a socket that the server has dropped takes nothing.</summary>
    public async Task SendPiece(byte[] bytes, bool endOfMessage)
    {
        try
        {
            await socket.SendAsync(bytes, WebSocketMessageType.Binary, endOfMessage, default);
        }
        catch (WebSocketException)
        {
        }
    }

    /// <summary>
    /// Writes bytes to the connection under the socket, past the WebSocket, as whole frames of the script's own making; a connection
    /// that the server has dropped takes nothing.
    /// </summary>
    public async Task SendRaw(byte[] bytes)
    {
        try
        {
            for (var at = 0; at < bytes.Length; at += 64 * 1024)
                await streams.Single().WriteAsync(bytes.AsMemory(at, Math.Min(64 * 1024, bytes.Length - at)));
        }
        catch (IOException)
        {
        }
    }

    /// <summary>Sends a message as it stands, and says false once the server has closed the socket.</summary>
    public async Task<bool> TrySend(byte[] bytes, bool isText = false)
    {
        try
        {
            await socket.SendAsync(bytes, isText ? WebSocketMessageType.Text : WebSocketMessageType.Binary, endOfMessage: true, default);
            return true;
        }
        catch (WebSocketException)
        {
            return false;
        }
    }

    public void Dispose()
    {
        socket.Dispose();
        invoker.Dispose();
    }

    /// <summary>A handler whose connections leave from the given address, as another computer's would.</summary>
    /// <param name="opened">Hears of each connection's stream as it is made.</param>
    public static SocketsHttpHandler From(IPAddress address, Action<Stream>? opened = null) => new()
    {
        UseProxy = false,
        ConnectCallback = async (context, cancel) =>
        {
            var connection = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
            try
            {
                connection.Bind(new IPEndPoint(address, 0));
                await connection.ConnectAsync(context.DnsEndPoint, cancel);
                var stream = new NetworkStream(connection, ownsSocket: true);
                opened?.Invoke(stream);
                return stream;
            }
            catch
            {
                connection.Dispose();
                throw;
            }
        },
    };
}
