/*
 * Sends requests to a running test server and checks what it refuses, what a refusal leaves
 * unchanged and which content it serves. xUnit makes a new instance for each test case, so each
 * case has a World of its own, thrown away by Dispose. The route-wide tests take their requests
 * from Calls, which reads the server's own list of guarded routes, so a route added to that list
 * is covered without a change to the tests.
 */
using System.Net.Sockets;
using System.Text;
using System.Text.RegularExpressions;
using Duvo.Server.Api;
using Duvo.Server.Inventory;

namespace Duvo.Tests;

/// <summary>Promises that hold for every route, including those of features yet to be written.</summary>
public sealed class RouteSafetyTests : IDisposable
{
    private readonly World world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void Every_guarded_route_refuses_a_missing_or_foreign_token()
    {
        // A token from another world has the right form but was not issued by this one, unlike
        // null and "nonsense".
        using var elsewhere = new World();
        world.SignUp();
        foreach (var token in new[] { null, "nonsense", elsewhere.SignUp().Token })
        {
            var stranger = new ApiClient(world) { Token = token };
            Assert.All(Calls("1"), call =>
            {
                var (status, text) = stranger.Send(call.Verb, call.Path, "{}");
                Assert.Equal(401, status);
                Assert.Equal(401, Assert.IsType<ErrorInfo>(JSonConverter.ToObject<ServerException>(text)!.payload).httpStatus);
            });
        }
    }

    [Fact]
    public void No_slot_value_or_body_makes_a_route_fail()
    {
        var player = world.SignUp();
        // 2147483647 and 9223372036854775807 are the largest int and long, and the last value is
        // no number at all. With four bodies that makes 24 requests to each guarded route, all by
        // one player, so earlier ones may change what later ones find; only a status outside 200
        // to 499 fails.
        foreach (var slot in new[] { "1", "0", "-1", "2147483647", "9223372036854775807", "x'--" })
        {
            foreach (var body in new[] { "", "null", "{}", "[1]" })
            {
                Assert.All(Calls(slot), call => Assert.InRange(player.Status(call.Verb, call.Path, body), 200, 499));
            }
        }
    }

    [Theory]
    [InlineData("{")]
    [InlineData("null")]
    [InlineData("""{"presets":[null],"username":7,"heroId":"1","onboardingStep":1.5,"accounts":[null]}""")]
    [InlineData("""{"presets":[{}],"username":"<b>Bold</b>","abilityPosition":13,"onboardingStep":11,"accounts":{}}""")]
    public void A_malformed_body_is_refused_and_changes_nothing(string body)
    {
        var player = world.SignUp();
        string[] reads = ["/presets", "/inventory", "/abilities/all", "/onboarding", $"/account/GAME/{player.AccountId}"];
        // Reads the routes anew at each call, in the same order, so two snapshots can be compared
        // text by text.
        string[] Snapshot() => [.. reads.Select(path => player.Send(HttpMethod.Get, path).Text)];
        var before = Snapshot();

        Assert.InRange(player.Status(HttpMethod.Put, "/presets", body), 400, 499);
        foreach (var path in new[] { "/account/username", "/abilities/learn", "/onboarding/update", "/account/all" })
        {
            Assert.InRange(player.Status(HttpMethod.Post, path, body), 400, 499);
        }

        Assert.Equal(before, Snapshot());
    }

    [Fact]
    public void Private_figures_are_refused_to_other_players_and_profiles_are_not()
    {
        var (owner, other) = (world.SignUp(), world.SignUp());

        Assert.Equal(403, other.Status(HttpMethod.Get, $"/progression/{owner.UserId}/progression"));
        Assert.Equal(403, other.Status(HttpMethod.Get, $"/abilities/{owner.UserId}/orbs"));
        var (status, profile) = other.Send(HttpMethod.Get, $"/account/{owner.UserId}/stats");
        Assert.Equal(200, status);
        Assert.DoesNotContain(owner.AccountId, profile);
    }

    [Theory]
    [InlineData("/assets/server/BalancingTable.json")]
    [InlineData("/assets/live/../server/BalancingTable.json")]
    [InlineData("/assets/live/..%2Fserver%2FBalancingTable.json")]
    [InlineData("/assets/live//etc/passwd")]
    public void Only_the_published_content_is_served(string path)
    {
        // By hand, because an HTTP client would tidy the path first.
        using var client = new TcpClient("127.0.0.1", new Uri(world.Server.Url).Port);
        client.GetStream().Write(Encoding.ASCII.GetBytes($"GET {path} HTTP/1.1\r\nHost: test\r\n\r\n"));

        Assert.Contains("404", new StreamReader(client.GetStream()).ReadLine());
    }

    [Fact]
    public void A_refusal_undoes_what_was_stored_and_drops_what_was_to_follow()
    {
        var player = world.SignUp();
        var coins = player.Get<InventoryDto>("/inventory").softCurrency;
        var followed = false;

        // The grant has gone through by the time the spend is refused, so the balance would read
        // 500 higher if the refusal did not undo it.
        Assert.Throws<Refusal>(() => world.Server.Run((Inventories inventories) =>
        {
            inventories.Grant(player.UserId, CurrencyType.SOFT, 500);
            world.Server.Database.AfterCommit(() => followed = true);
            inventories.Spend(player.UserId, CurrencyType.HARD, int.MaxValue);
        }));

        Assert.Equal((coins, false), (player.Get<InventoryDto>("/inventory").softCurrency, followed));
    }

    /// <summary>
    /// With slot 1, a path /api/a/{x}/b/{y} becomes /a/1/b/1. The lazy pattern ends at the nearest
    /// closing brace; a greedy one would swallow the text between two placeholders. Paths must
    /// begin with /api, and a $ in the slot would be read as a regex substitution.
    /// </summary>
    private IEnumerable<(HttpMethod Verb, string Path)> Calls(string slot) => world.Server.Routes.Guarded
        .Select(route => (HttpMethod.Parse(route.Method), Regex.Replace(route.Path["/api".Length..], @"\{.*?\}", slot)));
}
