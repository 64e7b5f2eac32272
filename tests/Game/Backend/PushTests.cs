/*
 * Checks that server pushes reach the client once and in order, and that the server closes sockets
 * that misbehave. The constructor connects only the network layer, with a token from a direct
 * sign-up and no launch of the game. The socket runs through the player's cable, so tests can cut
 * the line between a push and its acknowledgement. Push sends a number and the listener collects
 * it in received.
 */
using Duvo.Game.Platform.Net;
using Duvo.Server.Push;

namespace Duvo.Tests;

public sealed class PushTests : IDisposable
{
    private readonly World world = new();
    private readonly List<long> received = [];
    private readonly Player player;
    private readonly long userId;

    public PushTests()
    {
        player = world.AddPlayer();
        var account = world.SignUp();
        userId = account.UserId;
        // The address uses the cable's port and not the server's, or unplugging would not touch
        // the socket.
        EndPoints.UpdateEndPoint("game", player.Cable.Url, Address);
        NetworkCom.SetToken(account.Token!);
        NetworkCom.SocketEvents.AddListener<FriendDto>(friend => received.Add(friend.userId));
        NetworkCom.OpenSocket(ERestServiceType.game);
        player.Step(2);
    }

    private string Address => $"ws://127.0.0.1:{player.Cable.Port}";

    public void Dispose() => world.Dispose();

    [Fact]
    public void Each_push_is_delivered_once_and_in_order_across_a_reconnection()
    {
        Push(1);
        player.Step();

        // This one arrives, but its acknowledgement is lost with the line.
        Push(2);
        // Lets the push cross the line before the cut. The client has not stepped since, so it has
        // acknowledged nothing yet.
        world.Settle();
        player.Cable.Unplug();
        player.Step();
        Push(3);
        player.Run(12);
        player.Cable.PlugIn();
        player.Run(6);

        Assert.Equal([1, 2, 3], received);
        // Shows that the second push really was sent again and dropped as a duplicate; the list
        // alone would look the same without a resend.
        Assert.True(player.HasLogged("Ignoring message"));
    }

    [Fact]
    public void A_push_waits_out_a_server_restart_and_the_client_signs_in_anew()
    {
        player.Cable.Unplug();
        player.Step();
        // Sent while the client is offline and just before the restart, so the server must keep it
        // beyond its own lifetime.
        Push(1);
        world.RestartServer();
        player.Cable.PlugIn();
        player.Run(6);
        Push(2);
        player.Step();

        Assert.Equal([1, 2], received);
    }

    [Fact]
    public void A_faulty_handler_does_not_stop_later_deliveries()
    {
        player.AllowError("faulty");
        // The faulty push goes first, so the number after it arrives only if the exception did not
        // end the delivery.
        NetworkCom.SocketEvents.AddListener<GuildDeletedEventDto>(_ => throw new InvalidOperationException("faulty"));

        world.Server.Run((PushChannel push) => push.Send(userId, new GuildDeletedEventDto()));
        Push(1);
        player.Step();

        Assert.Equal([1], received);
    }

    /// <summary>
    /// With null nothing is sent, so only the server's own time limit can close the socket, hence
    /// 16 seconds. Broken JSON, a first message that is no sign-in and a bad token must each end it
    /// within one.
    /// </summary>
    [Theory]
    [InlineData(null, 16)]
    [InlineData("{", 1)]
    [InlineData("""{"id":1,"type":"Acknowledge","payload":null}""", 1)]
    [InlineData("""{"type":"AuthRequest","payload":{"token":"nonsense"}}""", 1)]
    public void The_server_hangs_up_on_a_socket_that_does_not_sign_in(string? message, int seconds)
    {
        using var socket = new ClientSocket(new Uri($"{Address}/api"));
        player.WaitUntil(() => socket.IsOpen);

        if (message != null)
        {
            socket.Send(message);
        }

        player.WaitUntil(() => !socket.IsOpen, seconds);
    }

    [Fact]
    public void The_server_hangs_up_on_an_endless_message()
    {
        using var socket = new ClientSocket(new Uri($"{Address}/api"));
        player.WaitUntil(() => socket.IsOpen);

        // Spaces after null are still valid JSON, so broken syntax cannot be why the server hangs
        // up.
        socket.Send("null" + new string(' ', 100_000));

        player.WaitUntil(() => !socket.IsOpen, seconds: 1);
    }

    private void Push(long number) => world.Server.Run((PushChannel push) => push.Send(userId, new FriendDto { userId = number }));
}
