/*
 * Checks the player's account from the game client through to the server: keeping it over
 * restarts, linking it to a social network, switching to another one, and the tier and rating
 * prompts that depend on it. Each test boots players in one World, whose server checks social
 * tokens with ScriptedPlatform. GameEngine is static, so Account and Social mean the modules of
 * the player booted last. Tests therefore copy the values they need before they add or restart a
 * player.
 */
using Duvo.Game.Platform.Analytics;
using Duvo.Server.Accounts;
using Duvo.Server.Inventory;
using Duvo.Server.Push;

namespace Duvo.Tests;

public sealed class AccountTests : IDisposable
{
    /// <summary>
    /// The server proves accounts with the same scripted platform that issues the tokens, so no
    /// real network is asked.
    /// </summary>
    private readonly World world = new(options => options with { ProveAccount = ScriptedPlatform.Prove });
    private readonly ScriptedPlatform platform = new();

    /// <summary>
    /// Looked up on each use, because a new or restarted player brings new modules; a stored
    /// reference would still point at the earlier player's.
    /// </summary>
    private static IAccountModule Account => GameEngine.Module<IAccountModule>();

    private static FacebookSetting Social => GameEngine.Module<ISocialModule>().SocialSetting<FacebookSetting>();

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_player_keeps_their_account_when_both_sides_restart()
    {
        var player = world.NewPlayer();
        var first = (Account.UserId, Account.UserName, Account.AccountId);
        // The second player shows that ids differ between players, so the equality at the end
        // cannot hold by accident.
        world.NewPlayer();
        Assert.NotEqual(first.UserId, Account.UserId);

        world.RestartServer();
        player.Restart();

        Assert.Equal(first, (Account.UserId, Account.UserName, Account.AccountId));
    }

    [Fact]
    public void No_log_holds_a_token_or_an_account_id()
    {
        var player = world.NewPlayer(platform.Install);
        Link(player, "ada");
        player.WaitFor(Account.RefreshAccount());
        player.AllowError(nameof(ServerExceptionResponse));
        // The altered id makes the server refuse the call, and the unplugged cable below leaves
        // one without an answer. Together with the successful calls, this covers the log lines of
        // all three outcomes.
        player.WaitFor(Account.GetAccount(AccountType.GAME, Account.AccountId + "x"));
        player.Cable.Unplug();
        player.WaitFor(Account.RefreshAccount());

        var log = string.Join('\n', player.Logged) + File.ReadAllText(Path.Combine(Application.DataFolder, AnalyticsFile.FileName));
        // Without this, an empty log would pass the checks for secrets below.
        Assert.Contains("/account/all", log);
        // The escaped token is searched for as well, since a token inside a URL would not match
        // its plain form.
        Assert.All(
            [Account.AccessToken, Account.AccountId, Social.AccessToken, Uri.EscapeDataString(Social.AccessToken)],
            secret => Assert.DoesNotContain(secret, log));
    }

    [Fact]
    public void An_unreadable_account_file_is_kept_aside()
    {
        var player = world.NewPlayer();
        var file = Directory.GetFiles(Application.DataFolder, AccountModule.LOCAL_ACCOUNT_KEY, SearchOption.AllDirectories).Single();
        // Dropping the last 20 characters leaves a file that starts well but ends too early.
        var damaged = File.ReadAllText(file)[..^20];
        File.WriteAllText(file, damaged);
        player.AllowError(AccountModule.LOCAL_ACCOUNT_KEY);

        player.Restart();

        // The folder is searched by content, so the test does not depend on the name that the kept
        // file gets.
        Assert.Contains(damaged, Directory.GetFiles(Path.GetDirectoryName(file)!).Select(File.ReadAllText));
    }

    [Fact]
    public void An_account_file_that_cannot_be_opened_fails_the_start_up_and_is_left_as_it_was()
    {
        var player = world.NewPlayer();
        var file = Directory.GetFiles(Application.DataFolder, AccountModule.LOCAL_ACCOUNT_KEY, SearchOption.AllDirectories).Single();
        var before = File.ReadAllText(file);
        player.AllowError("Error in module");

        player.ReplaceHost();
        // FileShare.None makes every other attempt to open the file fail with an IOException. The
        // handle must stay open until the module has recorded its error.
        using (new FileStream(file, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
        {
            player.AcceptLegalTerms().Launch();
            // The modules may not be registered yet just after the launch, so HasModule has to be
            // asked first.
            player.WaitUntil(() => GameEngine.HasModule<IAccountModule>() && GameEngine.Module<IAccountModule>().HasInitilizationError);
            Assert.IsAssignableFrom<IOException>(GameEngine.Module<IAccountModule>().InitilizationError!.Error);
        }

        Assert.Equal(before, File.ReadAllText(file));
        // With the lock gone the same file must serve a normal start, which shows that the failed
        // one did not swap in a new account.
        player.Restart();
        Assert.Equal(before, File.ReadAllText(file));
    }

    [Fact]
    public void A_linked_account_is_found_from_another_machine()
    {
        Link(world.NewPlayer(platform.Install), "ada");
        var userId = Account.UserId;

        // This player has a platform of its own that shares only the user "ada", so that social id
        // is the one link to the first account.
        world.NewPlayer(new ScriptedPlatform { User = "ada", IsSignedIn = true }.Install);

        Assert.Equal(userId, Account.UserId);
    }

    [Fact]
    public void A_social_network_that_fails_holds_nothing_up()
    {
        // Signed in but without a user, the platform cannot complete a login. The wait of one
        // second bounds how long the login may take to give up.
        var player = world.NewPlayer(new ScriptedPlatform { User = null, IsSignedIn = true }.Install);

        player.WaitFor(Social.Login(), seconds: 1);

        Assert.False(Social.IsLoggedIn);
    }

    [Fact]
    public void Linking_another_players_account_lets_the_player_move_to_it_whole()
    {
        var veteran = Veteran("ada");
        var player = world.NewPlayer(platform.Install);
        NetworkCom.OpenSocket(ERestServiceType.game);
        var pushed = false;
        // The listener is added while the player still has the old account. The push goes to the
        // veteran's id later, so it arrives only if the socket has moved to the new account.
        NetworkCom.SocketEvents.AddListener<TapjoyRewardGiven>(_ => pushed = true);
        platform.User = "ada";
        player.WaitFor(Social.Login());

        // The call stays open until the player picks an account, so it can be awaited only after
        // Choose.
        var linking = Account.LinkAccount(nameof(AccountType.FACEBOOK), Social.AccessToken);
        Choose(player, veteran.Name);
        player.WaitFor(linking);
        world.Server.Run((PushChannel push) => push.Send(veteran.Id, new TapjoyRewardGiven()));
        player.WaitUntil(() => pushed, seconds: 1);

        Assert.Equal((veteran.Id, veteran.Trophies, veteran.Tier), (Account.UserId, Account.UserTrophies, Account.CurrentTier));
        // The grant alone was 5000, so a higher sum means that the veteran's other balance came
        // along too.
        Assert.True(GameEngine.Module<IInventoryModule>().SoftCurrency > 5000);
        // Without a social user, the restart can find the veteran only through the account saved
        // on this machine.
        platform.User = null;
        player.Restart();
        Assert.Equal(veteran.Id, Account.UserId);
    }

    [Fact]
    public void A_reload_of_the_account_asks_again_after_each_failure_and_goes_on_only_once_the_step_succeeds()
    {
        const string Title = "Screens/PopupPrompt/TitleInitModuleError";
        var player = world.NewPlayer();
        var (inventory, progression) = (GameEngine.Module<IInventoryModule>(), GameEngine.Module<IProgressionModule>());
        player.Cable.Unplug();

        var reload = Account.ReinitAllAccountRelativeModules();
        // Both presses happen offline, so each retry fails and must bring the popup back. The
        // third popup, after the loop, is the one confirmed with the cable plugged in.
        for (var press = 0; press < 2; press++)
        {
            var popup = player.AwaitPopup(Title);
            Assert.True(inventory.HasInitilizationError);
            // Inventory has failed while progression shows no error, because the reload stops at
            // the failed step instead of running on.
            Assert.False(progression.HasInitilizationError);
            player.ConfirmPopup();
            // Waits for the confirmed popup to go or be replaced; otherwise the next AwaitPopup
            // could return the same one again.
            player.WaitUntil(() => player.Popup() != popup || !popup.IsAlive());
        }

        player.AwaitPopup(Title);
        player.Cable.PlugIn();
        player.ConfirmPopup();
        player.WaitFor(reload, seconds: 60);

        Assert.All(GameEngine.Modules, module => Assert.False(module.HasInitilizationError, module.Id));
    }

    [Fact]
    public void A_player_may_take_their_time_to_choose_an_account_at_start_up()
    {
        // The veteran owns the "ada" account and the player has a separate one. Signing the
        // platform in as "ada" only afterwards is what makes the next start-up offer a choice.
        var veteran = Veteran("ada");
        var player = world.NewPlayer(platform.Install);
        var (ownId, ownName) = (Account.UserId, Account.UserName);
        (platform.User, platform.IsSignedIn) = ("ada", true);

        player.ReplaceHost();
        var launcher = player.Launch();
        player.WaitUntil(() => player.Shows(veteran.Name));
        // Twenty seconds without an answer must not count as a start-up failure.
        player.Run(20);
        Choose(player, ownName);
        player.AwaitBoot(launcher);

        Assert.Equal(ownId, Account.UserId);
    }

    [Fact]
    public void A_chosen_account_that_cannot_be_fetched_fails_the_start_up_with_the_calls_error()
    {
        var veteran = Veteran("ada");
        var player = world.NewPlayer(platform.Install);
        (platform.User, platform.IsSignedIn) = ("ada", true);

        player.ReplaceHost();
        player.Launch();
        player.WaitUntil(() => player.Shows(veteran.Name));
        player.Run(1);
        // The line is cut between the offer and the tap, so the failure falls on fetching the
        // chosen account and not on an earlier call.
        player.Cable.Unplug();
        player.Tap(veteran.Name);
        player.WaitUntil(() => GameEngine.Modules.OfType<IAccountModule>().Any(module => module.HasInitilizationError));

        var failure = GameEngine.Module<IAccountModule>().InitilizationError!;
        Assert.Equal(ModuleInitilizationException.FailureCode, failure.ErrorCode);
        Assert.IsType<NoResponseException>(failure.Error);
        Assert.Equal("", Account.AccessToken);
    }

    [Fact]
    public void A_promotion_is_remembered_until_it_has_been_shown_and_a_demotion_replaces_it()
    {
        var player = world.NewPlayer();
        // The list counts from 0 and CurrentTier from 1, so index 1 is the tier that reads as 2.
        var second = GameEngine.Module<IGameBalancingModule>().AllTiers()[1];

        // A fall below the first tier's floor is a demotion, though no tier lies lower.
        Account.UpdateUserTrophies(-1);
        Assert.Equal((1, false, true), (Account.CurrentTier, Account.ShowTierUnlockPrompt, Account.ShowTierDemotePrompt));

        Account.UpdateUserTrophies(second.minTrophy);
        Assert.Equal((new TierId("tier2"), true), (Account.GameCurrentTier, Account.ShowTierUnlockPrompt));
        // The server's count is raised separately, so that the player is still in the second tier
        // after the restart.
        world.Server.Run((Users users) => users.AddTrophies(Account.UserId, second.minTrophy));
        player.Restart();
        Assert.Equal((2, true), (Account.CurrentTier, Account.AnimateTierPromptUnlocking));

        // One trophy below the buffer under the tier's floor: with a floor of 300 and a buffer of
        // 50 this would be 249.
        Account.UpdateUserTrophies(second.minTrophy - second.demotionBuffer - 1);
        Assert.Equal((1, true, false), (Account.CurrentTier, Account.ShowTierDemotePrompt, Account.AnimateTierPromptUnlocking));
    }

    [Fact]
    public void A_rating_is_asked_for_after_a_good_chest_and_never_again_once_given()
    {
        var player = world.NewPlayer(platform.Install);
        Assert.False(RateThisApp.IsDue(ChestSubtype.RARE));
        world.Skip(TimeSpan.FromMinutes(6));
        // The same six minutes make a rare chest count below, so here it is the chest's subtype
        // that rules the prompt out.
        Assert.False(RateThisApp.IsDue(ChestSubtype.COMMON));

        RateThisApp.AttemptTrigger(ChestSubtype.RARE);
        Assert.False(RateThisApp.IsDue(ChestSubtype.RARE));
        Choose(player, "Rate");
        Account.SaveWelcomePromptDisplayed();
        world.Skip(TimeSpan.FromMinutes(6));

        // A second wait of the same length no longer makes the prompt due, and the store was
        // opened exactly once.
        Assert.Equal((1, false), (platform.StoreVisits, RateThisApp.IsDue(ChestSubtype.RARE)));
    }

    /// <summary>
    /// Waits for the text to show and lets a second of game time pass before the tap.
    /// </summary>
    private static void Choose(Player player, string text)
    {
        player.WaitUntil(() => player.Shows(text));
        player.Run(1);
        player.Tap(text);
    }

    /// <summary>
    /// Builds the account through the API and the server's own services, without booting a game, so
    /// the static Account is left alone. The returned user already includes the 500 trophies.
    /// </summary>
    private User Veteran(string socialId)
    {
        var claim = new AccountDto { accountType = "FACEBOOK", accountId = socialId, accessToken = ScriptedPlatform.TokenOf(socialId) };
        var id = new ApiClient(world).SignIn(claim).UserId;
        world.Server.Run((Inventories inventories) => inventories.Grant(id, CurrencyType.SOFT, 5000));
        return world.Server.Run((Users users) => users.AddTrophies(id, 500));
    }

    /// <summary>
    /// The end of the wait does not tell whether the link succeeded, so the log line is checked as
    /// well.
    /// </summary>
    private void Link(Player player, string socialId)
    {
        platform.User = socialId;
        player.WaitFor(Social.Login());
        player.WaitFor(Account.LinkAccount(nameof(AccountType.FACEBOOK), Social.AccessToken));
        Assert.True(player.HasLogged("LINK ACCOUNT SUCCESS"));
    }
}
