using Duvo.Desktop.Windowing;

namespace Duvo.Tests;

/// <summary>
/// The tutorial in a real window, every click and key made with the real pointer and keyboard. The whole of it takes minutes there,
/// so it is played in parts that meet at its main steps: the first part starts from an empty data folder, and each later one plays
/// the parts before it without the window, frame for frame as the window would have them but without drawing or the real pointer,
/// and shows the window from the main step at which the part before it ends.
/// </summary>
[Collection(nameof(VirtualScreen))]
public sealed class WindowTutorialTests(VirtualScreen screen) : IClassFixture<VirtualScreen>
{
    /// <summary>The parts, each from the main step at which the one before it ends; the first from a data folder that is empty.</summary>
    public static TheoryData<ETutorialMainStep, ETutorialMainStep> Parts => new()
    {
        { ETutorialMainStep.FirstTime, ETutorialMainStep.Training_Battle_1 },
        { ETutorialMainStep.Training_Battle_1, ETutorialMainStep.Training_Battle_2 },
        { ETutorialMainStep.Training_Battle_2, ETutorialMainStep.Training_Battle_3 },
        { ETutorialMainStep.Training_Battle_3, ETutorialMainStep.TutorialCompleted },
    };

    [Theory]
    [MemberData(nameof(Parts))]
    public void A_newcomer_plays_the_tutorial_in_a_window_from_an_empty_data_folder_to_the_hub(ETutorialMainStep from, ETutorialMainStep until)
    {
        using var window = Window.Open();
        using var world = new World(World.Newcomers);
        var guide = ShownFrom(from, world, window);

        guide.PlayTo(until);

        AssertCameTo(until, guide);
        if (from <= ETutorialMainStep.Training_Battle_2 && until > ETutorialMainStep.Training_Battle_2)
            Assert.Contains(ETutorialMainStep.Training_Battle_2, guide.NightsInTraining);
        if (until == ETutorialMainStep.TutorialCompleted)
            Assert.Equal("Newcomer", GameEngine.Module<IAccountModule>().UserName);
    }

    [Theory]
    [MemberData(nameof(Parts))]
    public void Quitting_in_the_window_at_every_main_step_resumes_the_tutorial_there_and_it_still_ends(ETutorialMainStep from, ETutorialMainStep until)
    {
        using var window = Window.Open();
        using var world = new World(World.Newcomers);
        var guide = ShownFrom(from, world, window);

        var quitAt = guide.PlayQuittingAtEveryStep(until);

        var first = Math.Max((int)from, (int)ETutorialMainStep.Introduction);
        Assert.Equal(Enumerable.Range(first, (int)until - first).Select(step => (ETutorialMainStep)step), quitAt);
        AssertCameTo(until, guide);
    }

    /// <summary>
    /// A player whose game shows in the window, which outlasts the world, whose last steps may still show in it. Ten frames a
    /// second, as a slow computer has them, of which every fourth and each that follows an input are drawn: the training battles
    /// are long, and each part must end well within the minutes that a test may take.
    /// </summary>
    private Player InWindow(Player player, Window window)
    {
        player.Screen = new WindowOfHost(player, window, screen, drawEvery: 4);
        player.FrameSeconds = .1;
        return player;
    }

    /// <summary>
    /// A newcomer whose game shows in the window from the step on: from the start, with an empty data folder, or after playing up to
    /// the step from an empty data folder without the window, at the window's size and ten frames a second, as the part before would
    /// have in it.
    /// </summary>
    private Tutoring ShownFrom(ETutorialMainStep step, World world, Window window)
    {
        var player = world.AddPlayer();
        if (step == ETutorialMainStep.FirstTime)
            return new Tutoring(InWindow(player, window).LaunchNewInstallation());

        player.FrameSeconds = .1;
        player.Focus();
        Display.Resize((int)window.Viewport.Width, (int)window.Viewport.Height);
        Display.Dpi = window.Dpi;
        var guide = new Tutoring(player.LaunchNewInstallation()).PlayTo(step);

        InWindow(player, window);
        Assert.Equal(step, guide.Step);
        return guide;
    }

    /// <summary>The part has come to its step and not beyond, the last one to the hub at rest; no stray click made the player give up.</summary>
    private static void AssertCameTo(ETutorialMainStep step, Tutoring guide)
    {
        guide.Player.Focus();
        Assert.Equal(step, GameEngine.Module<ITutorialModule>().CurrentMainStep);
        if (step == ETutorialMainStep.TutorialCompleted)
        {
            Assert.False(GameEngine.Module<ITutorialModule>().IsTutorialInProgress());
            Assert.True(GameEngine.Module<IUIModule>().IsViewRevealed(EScreen.MainHubScreen));
        }

        Assert.DoesNotContain(guide.Done, done => done.Contains("give up"));
    }
}
