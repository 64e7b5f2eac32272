using System.Net;
using System.Net.Sockets;
using Duvo.Game.Platform.Net;

namespace Duvo.Tests;

public sealed class TransportTests
{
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
        using var silent = new TcpListener(IPAddress.Loopback, 0);
        silent.Start();

        var call = NetworkCom.SendRequest<UserAgentCallback>(new WebCallInfo($"http://{silent.LocalEndpoint}/versions"), HttpMethod.Get);
        game.Clock.Advance(NetworkComConfig.WebrequestTimeout);
        game.WaitFor(call);

        Assert.Equal((false, int.MaxValue), (call.Success, call.StatusCode));
    }

    [Fact]
    public void A_slot_value_cannot_change_the_call()
    {
        using var game = new Sandbox();
        EndPoints.UpdateEndPoint("account", "http://host", "ws://host");

        var call = WebServiceURL.GetAccountFormat.With(AccountType.GAME, "a/b?c&d#");

        Assert.Equal("http://host/api/account/GAME/a%2Fb%3Fc%26d%23", call.url);
    }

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
