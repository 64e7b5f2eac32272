/*
 * Checks the client's side of outside services: games sign-in, the friend list, the offerwall and
 * analytics. Tests of a single class run in a Sandbox, and those that need started modules boot a
 * player in a World. The two private classes at the end are services that stay silent at a chosen
 * point, which lets the tests check how the client gives up waiting.
 */
using Duvo.Game.Platform.Analytics;
using Duvo.Game.Platform.Offerwall;
using Duvo.Game.Platform.SignIn;

namespace Duvo.Tests;

public sealed class PlatformServiceTests
{
    [Fact]
    public void A_games_service_that_never_answers_is_given_up_after_a_minute_and_one_that_does_is_kept()
    {
        var service = new SlowGamesService();
        // Frames of a quarter second keep the simulated minute down to 240 steps.
        using var game = new Sandbox(configure: options => options with { Services = [service] }) { FrameSeconds = .25 };
        var setting = new PlayServiceSetting();

        var unanswered = setting.Login();
        // The 59 seconds here and the 2 below bracket the limit: still waiting just before the
        // minute, finished just after it.
        game.Run(59);
        Assert.False(unanswered.IsDone);
        game.WaitFor(unanswered, seconds: 2);

        setting.Login();
        service.Answer("ada");
        // Running past the minute again shows that the time limit does not undo a login that was
        // answered.
        game.Run(61);
        Assert.Equal("ada", setting.UserId);
    }

    [Fact]
    public void The_friend_list_is_ready_once_its_pictures_are_in()
    {
        using var game = new Sandbox(configure: new ScriptedPlatform().Install);
        var setting = new FacebookSetting();
        var ready = false;
        setting.OnFriendsListReady += () => ready = true;

        setting.GetFriendList();
        game.WaitUntil(() => ready);

        Assert.Equal([new FacebookFriendData("Bo", "2", "bo.png", IsSilouhette: true)], setting.FriendsData);
    }

    [Fact]
    public void The_missing_offerwall_answers_a_late_listener_at_once()
    {
        using var game = new Sandbox();
        // The controller is created and stepped before anyone subscribes, so the listener below
        // comes after the connection attempt has ended.
        Node.Create("Offerwall").Add<TapjoyController>();
        game.Step();
        // Starts as null because Assert.False also fails on null, so a listener that is never
        // called cannot pass for an answer of false.
        bool? connected = null;

        IOfferwall.Current.ConnectionEnded += result => connected = result;

        Assert.False(connected);
    }

    [Fact]
    public void Events_reach_the_analytics_file_under_their_names_with_the_current_tier_and_level()
    {
        using var world = new World();
        world.NewPlayer();
        var file = Path.Combine(Application.DataFolder, AnalyticsFile.FileName);
        var chest = new AnalyticUnlockChestEvent(ChestSubtype.ROVADUVUR);
        GameEngine.Module<IProgressionModule>().CurrentLevel = 7;
        // Removes what the boot logged, so the file holds only the events tracked below.
        File.Delete(file);

        // Three events go in but two lines come out: the chest purchase for DARAZIZ leaves none.
        AnalyticEvent[] events =
        [
            chest,
            new AnalyticPurchaseChestEvent(ChestSubtype.DARAZIZ),
            new AnalyticTrainingEvent(ETutorialMainStep.Training_Battle_2, AnalyticTrainingEvent.ETrainingSatus.Lose, "Vudevo"),
        ];
        Array.ForEach(events, GameEngine.Module<IAnalyticsModule>().TrackEvent);

        Assert.Collection(
            File.ReadLines(file),
            line => Assert.EndsWith("""Reward_Rovaduvurs_Chest_Unlocked","parameters":{"Tier":"1","User_Level":"7"}}""", line),
            line => Assert.EndsWith("""Training_02_Lost","parameters":{"HeroPlayed":"Vudevo"}}""", line));
    }

    [Fact]
    public void A_sent_event_is_logged_with_its_arguments_as_pairs()
    {
        using var world = new World();
        var player = world.NewPlayer();
        GameEngine.Module<IProgressionModule>().CurrentLevel = 7;

        GameEngine.Module<IAnalyticsModule>().TrackEvent(new AnalyticUnlockChestEvent(ChestSubtype.ROVADUVUR));

        Assert.True(player.HasLogged("ANALYTICS -- Sending analytic event Reward_Rovaduvurs_Chest_Unlocked with args: [Tier:1, User_Level:7]"));
    }

    [Fact]
    public void The_analytics_file_stays_small()
    {
        using var game = new Sandbox();
        var file = new AnalyticsFile();

        // This logs a million characters in names alone. The limit below is on the sum of all
        // files in the folder, so moving old events to another file does not escape it.
        for (var i = 0; i < 100; i++)
        {
            file.LogEvent(new string('x', 10_000), new Dictionary<string, string>());
        }

        Assert.True(new DirectoryInfo(Application.DataFolder).GetFiles().Sum(part => part.Length) < 2.2 * AnalyticsFile.MaxBytes);
    }

    [Fact]
    public void An_offerwall_that_never_confirms_the_player_gives_a_reason_and_is_not_connected()
    {
        using var world = new World();
        var player = world.NewPlayer(options => options with { Services = [new SilentOfferwall()] });
        var offerwall = GameEngine.Module<ITapjoyModule>();
        // The starting text tells a callback that never ran from one that ran without a reason;
        // the two asserts below rule out one case each.
        var result = "unanswered";

        player.WaitFor(offerwall.SetUserID("7", failure => result = failure!), seconds: 6);

        Assert.False(string.IsNullOrEmpty(result));
        Assert.NotEqual("unanswered", result);
        Assert.False(((TapjoyModule)offerwall).IsConnected);
    }

    /// <summary>Connects, and then never says whether it took the player's id.</summary>
    private sealed class SilentOfferwall : IOfferwall
    {
        /// <summary>
        /// Subscribing is itself the trigger: the handler is called with true at once and is not
        /// kept.
        /// </summary>
        public event Action<bool>? ConnectionEnded
        {
            add => value?.Invoke(true);
            remove { }
        }

        /// <summary>
        /// Empty accessors drop the handlers of both outcomes, so the caller can end its wait only
        /// by its own time limit.
        /// </summary>
        public event Action<string>? SetUserIdFailed { add { } remove { } }

        public event Action? SetUserIdSucceeded { add { } remove { } }

        public event Action<EVideoEvent>? VideoReported { add { } remove { } }

        /// <summary>
        /// True throughout, so the module's own IsConnected has to depend on more than this flag.
        /// </summary>
        public bool IsConnected => true;

        public void Connect()
        {
        }

        public void SetUserId(string id)
        {
        }
    }

    private sealed class SlowGamesService : IGamesService
    {
        /// <summary>
        /// Raised only by Answer, as Authenticate does nothing; the test thus decides when a login
        /// is answered, if at all.
        /// </summary>
        public event Action<PlatformAccount>? SignInSucceeded;

        public event Action<string>? SignInFailed { add { } remove { } }

        public bool IsSignedIn => false;

        public void Answer(string user) => SignInSucceeded?.Invoke(new PlatformAccount(user, ""));

        public void Authenticate()
        {
        }

        public void SignOut()
        {
        }
    }
}
