/*
 * Checks sign-in, names, onboarding and token lifetime by calling a real server over HTTP. xUnit
 * builds a new instance of the class for each test, so accounts, stored files and clock are never
 * shared between tests. Most callers are bare ApiClients; the expiry test also runs a whole game
 * client to see it recover. Months pass through the world's stepped clock, not in real time.
 */
using System.Text;

namespace Duvo.Tests;

public sealed class AccountRouteTests : IDisposable
{
    /// <summary>
    /// World skips the tutorial by default; turning that off here lets the onboarding test find a
    /// new account at its first step.
    /// </summary>
    private readonly World world = new(options => options with { ProveAccount = ScriptedPlatform.Prove, SkipTutorial = false });

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_platform_id_yields_a_token_only_to_whoever_proves_it()
    {
        var owner = new ApiClient(world).SignIn(Social("ada", ScriptedPlatform.TokenOf("ada")));
        // Mallory's token does not prove ada, yet the sign-in succeeds: it yields another user,
        // whose token gets 401 on ada's route.
        var thief = new ApiClient(world).SignIn(Social("ada", ScriptedPlatform.TokenOf("mallory")));

        Assert.NotEqual(owner.UserId, thief.UserId);
        Assert.Equal(401, thief.Status(HttpMethod.Get, "/account/FACEBOOK/ada"));
        Assert.Equal(401, new ApiClient(world).Status(HttpMethod.Get, "/account/FACEBOOK/ada"));
        Assert.Equal(owner.UserId, new ApiClient(world).SignIn(Social("ada", ScriptedPlatform.TokenOf("ada"))).UserId);
    }

    [Fact]
    public void A_game_id_is_the_servers_to_choose_and_is_not_stored()
    {
        var player = new ApiClient(world).SignIn(new AccountDto { accountType = "GAME", accountId = "1234" });
        // Read before the stop, because world.Server throws once the server is stopped.
        var folder = world.Server.Options.DataFolder;
        world.StopServer();

        Assert.True(player.AccountId.Length >= 32);
        // Latin1 turns every byte into one character, so even binary files can be searched for
        // ASCII text.
        var stored = string.Concat(Directory.GetFiles(folder).Select(file => File.ReadAllText(file, Encoding.Latin1)));
        Assert.DoesNotContain(player.AccountId, stored);
        Assert.DoesNotContain(player.Token!, stored);
    }

    [Fact]
    public void A_name_belongs_to_one_player_whatever_its_case()
    {
        var (first, second) = (world.SignUp(), world.SignUp());
        int Rename(ApiClient player, string name) =>
            player.Status(HttpMethod.Post, "/account/username", new UpdateUsernameRequest { username = name });

        // The elements run left to right: a player may recase their own name, but for another
        // player neither case nor a trailing space makes it different.
        Assert.Equal(
            [200, 200, 409, 400],
            [Rename(first, "Éloïse"), Rename(first, "éloïse"), Rename(second, "ÉLOÏSE "), Rename(second, " a ")]);
        Assert.True(first.Get<OnboardingProgressionDto>("/onboarding").changeNameCompleted);
    }

    [Fact]
    public void The_tutorial_step_starts_before_the_first_and_may_jump_and_go_back()
    {
        var player = world.SignUp();
        int Step() => player.Get<OnboardingProgressionDto>("/onboarding").onboardingStep;
        Assert.Equal((int)ETutorialMainStep.FirstTime, Step());

        foreach (var step in new[] { 4, 4, 2 })
        {
            player.Post<OnBoardingRewardDto>("/onboarding/update", new UpdateUserOnboardingRequest { onboardingStep = step });
            Assert.Equal(step, Step());
        }

        player.Post<OnBoardingRewardDto>("/onboarding/update", new UpdateUserOnboardingRequest { skipTutorial = true });
        Assert.Equal((int)ETutorialMainStep.TutorialCompleted, Step());
    }

    [Fact]
    public void A_token_retired_by_later_sign_ins_is_refused_at_once()
    {
        var player = world.SignUp();
        var first = player.Token;
        Assert.Equal(200, player.Status(HttpMethod.Get, "/inventory"));

        // Each sign-in opens a session, and only the latest sixteen are kept.
        var again = new AccountDto { accountType = "GAME", accountId = player.AccountId };
        // Sixteen more sessions on top of the sign-up's make seventeen, which pushes out just the
        // first.
        for (var i = 0; i < 16; i++)
        {
            new ApiClient(world).SignIn(again);
        }

        Assert.Equal(401, player.Status(HttpMethod.Get, "/inventory"));
        var latest = new ApiClient(world).SignIn(again);
        Assert.Equal(200, latest.Status(HttpMethod.Get, "/inventory"));
        Assert.NotEqual(first, latest.Token);
    }

    [Fact]
    public void A_token_dies_when_it_goes_unused_for_a_month_and_the_game_signs_in_anew_without_a_word()
    {
        var caller = world.SignUp();
        var game = world.NewPlayer();
        // The three waits total 87 days, but no gap exceeds 29, so the limit must count from the
        // last use and not from the sign-in.
        for (var month = 0; month < 3; month++)
        {
            world.Skip(TimeSpan.FromDays(29));
            Assert.Equal(200, caller.Status(HttpMethod.Get, "/inventory"));
        }

        var token = game.Api().Token;
        world.Skip(TimeSpan.FromDays(31));
        Assert.Equal(401, caller.Status(HttpMethod.Get, "/inventory"));
        Assert.Equal(401, game.Api().Status(HttpMethod.Get, "/inventory"));

        game.Restart();
        Assert.NotEqual(token, game.Api().Token);
        Assert.Equal(200, game.Api().Status(HttpMethod.Get, "/inventory"));
    }

    private static AccountDto Social(string id, string token) => new() { accountType = "FACEBOOK", accountId = id, accessToken = token };
}
