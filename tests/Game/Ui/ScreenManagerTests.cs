/*
 * Exercises showing, hiding, closing and soft loading through the UI module, including shows that
 * are cut short or that fail. The constructor writes five kinds of view event into one list as
 * lines such as "LoadingScreen loaded", and a test clears that list before the step it examines.
 * Show starts a screen and waits until the screens have settled, while tests that need a moment in
 * mid-transition call the module directly. Dispose also runs a check of its own, so a test can
 * fail there after its body has passed.
 */
namespace Duvo.Tests;

public sealed class ScreenManagerTests : IDisposable
{
    private const EScreen Settings = EScreen.SettingsPrompt;
    private const EScreen Terms = EScreen.SettingsPrivacyPolicyPrompt;
    private const EScreen Splash = EScreen.SplashScreen;
    private const EScreen Loading = EScreen.LoadingScreen;

    private readonly World world = new();
    private readonly Player player;
    private readonly List<string> events = [];

    public ScreenManagerTests()
    {
        player = world.NewPlayer();
        // The start-up screens settle before the recording begins, which keeps their events out of
        // the list.
        player.WaitForScreens();
        Ui.OnViewLoaded += Record("loaded");
        Ui.OnViewReveal += Record("reveal");
        Ui.OnViewRevealed += Record("revealed");
        Ui.OnViewHide += Record("hide");
        Ui.OnViewHidden += Record("hidden");
    }

    private static IUIModule Ui => GameEngine.Module<IUIModule>();

    /// <summary>Whatever a test did to the screens, the menu must still answer taps and the back key.</summary>
    public void Dispose()
    {
        // The using disposes of the world even when the check below fails.
        using (world)
        {
            // Prompts left over from the test go at once and without an outro, so that they cannot
            // cover the settings opened next.
            Ui.CloseAllViewsFromLayer(EViewLayer.Prompt, new CloseViewParameters { forceTransition = true, skipOutro = true });
            Show(Settings, EViewLayer.Prompt);
            player.Tap("OnTermsOfServiceButtonClick");
            player.WaitUntil(() => Ui.IsViewRevealed(Terms));
            player.Back();
            player.WaitForScreens();
            // The back key must have closed the upper prompt alone: the terms are unloaded and the
            // settings beneath them are still revealed.
            Assert.Equal((false, true), (Ui.IsViewLoaded(Terms), Ui.IsViewRevealed(Settings)));
        }
    }

    [Fact]
    public void A_main_screen_loads_before_the_old_one_leaves_and_a_kept_one_comes_back_without_loading()
    {
        Show(Splash, EViewLayer.Main);
        events.Clear();

        // The option leaves the splash screen loaded though hidden, which is why its return below
        // brings no "loaded" event. Loading is shown without being kept in its turn, so it is
        // unloaded.
        Show(Loading, EViewLayer.Main, new ShowViewParameters { keepReplacedViewLoaded = true });
        Assert.Equal(["LoadingScreen loaded", "SplashScreen hide", "SplashScreen hidden", "LoadingScreen reveal", "LoadingScreen revealed"], events);

        events.Clear();
        Show(Splash, EViewLayer.Main);
        Assert.DoesNotContain("SplashScreen loaded", events);
        Assert.False(Ui.IsViewLoaded(Loading));
    }

    [Fact]
    public void A_screen_that_the_content_does_not_configure_is_an_error_of_its_caller()
    {
        const EScreen Unconfigured = EScreen.ClanFriendsEmptyScreen;
        // Each request must throw at the call itself, not later in a transition. GetViewLayer is
        // the exception and answers null.
        Assert.All((Action[])[
            () => Ui.ShowView(Unconfigured), () => Ui.CloseView(Unconfigured), () => Ui.SoftLoad(Unconfigured),
            () => Ui.GetView<ScreenView>(Unconfigured), () => Ui.IsViewLoaded(Unconfigured), () => Ui.IsViewRevealed(Unconfigured),
        ], request => Assert.Throws<KeyNotFoundException>(request));
        Assert.Null(Ui.GetViewLayer(Unconfigured));
    }

    [Fact]
    public void A_main_screen_that_was_closed_by_force_can_be_shown_again()
    {
        Show(Splash, EViewLayer.Main);
        Ui.CloseView(Splash, new CloseViewParameters { forceTransition = true, skipOutro = true });

        // Nothing is stepped between the forced close and this show, so the close has to leave the
        // screen ready for use at once.
        Show(Splash, EViewLayer.Main);

        Assert.True(Ui.IsViewRevealed(Splash));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_hidden_screen_takes_neither_taps_nor_the_back_key_until_it_is_revealed(bool skipOutro)
    {
        Show(Settings, EViewLayer.Prompt);
        Ui.HideView(Settings, new HideViewParameters { skipOutro = skipOutro });
        player.WaitForScreens();
        // The back key is pressed while the prompt is hidden; had it been accepted, the prompt
        // would no longer be loaded two lines below.
        player.Back();
        Assert.Null(player.TryFind("OnTermsOfServiceButtonClick"));
        Assert.True(Ui.IsViewLoaded(Settings));

        Ui.RevealView(Settings);
        player.Tap("Close");

        player.WaitUntil(() => !Ui.IsViewLoaded(Settings));
    }

    /// <summary>
    /// The frame counts cut the show off at different moments, from before its first step to twelve
    /// frames in. The splash screen comes first so that there is a screen being replaced.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    [InlineData(4)]
    [InlineData(7)]
    [InlineData(12)]
    public void A_show_that_is_aborted_at_any_point_lets_go_of_both_screens(int frames)
    {
        Show(Splash, EViewLayer.Main);
        Ui.ShowView(Loading);
        player.Step(frames);

        Ui.CloseView(Loading, new CloseViewParameters { forceTransition = true });
        player.WaitForScreens();

        Assert.False(Ui.IsViewLoaded(Loading));
        Show(Loading, EViewLayer.Main);
        // The second show must also unload the splash screen, which it could not do if the aborted
        // one still held on to it.
        Assert.Equal((true, false), (Ui.IsViewRevealed(Loading), Ui.IsViewLoaded(Splash)));
    }

    [Fact]
    public void A_screen_whose_set_up_throws_is_cleared_away_and_its_caller_released()
    {
        player.AllowError("must be shown with");
        Show(Splash, EViewLayer.Main);

        // The awaited operation has to complete although the set-up throws; a caller left waiting
        // would fail here.
        player.WaitFor(Ui.ShowViewAsync(EScreen.SelectAccountPrompt));
        player.Step();

        Assert.True(player.HasLogged("must be shown with"));
        Assert.Equal((false, null, true), (Ui.IsTransitioning(), Ui.GetViewLayer(EScreen.SelectAccountPrompt), Ui.IsViewRevealed(Splash)));
    }

    [Fact]
    public void A_refused_show_completes_at_once_and_one_during_a_soft_load_waits_for_the_template()
    {
        // The show follows with no frame in between, so it arrives while the soft load is under
        // way.
        Ui.SoftLoad(Settings);
        Show(Settings, EViewLayer.Prompt);

        Assert.True(Ui.IsViewRevealed(Settings));
        // The prompt is already up, so this show is refused, and its operation must be done by the
        // time the call returns.
        Assert.True(Ui.ShowViewAsync(Settings, EViewLayer.Prompt).IsDone);
    }

    private void Show(EScreen screen, EViewLayer layer, ShowViewParameters options = default)
    {
        Ui.ShowView(screen, layer, specialParameters: options);
        player.WaitForScreens();
    }

    private Action<EScreen> Record(string moment) => screen => events.Add($"{screen} {moment}");
}
