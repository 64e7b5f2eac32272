using Duvo.Desktop.Windowing;

namespace Duvo.Tests;

/// <summary>The tutorial in a real window, every click and key made with the real pointer and keyboard.</summary>
[Collection(nameof(VirtualScreen))]
public sealed class WindowTutorialTests(VirtualScreen screen) : IClassFixture<VirtualScreen>
{
    [Fact]
    public void A_newcomer_plays_the_whole_tutorial_in_a_window_from_an_empty_data_folder_to_the_hub()
    {
        using var window = Window.Open();
        using var world = new World(World.Newcomers);
        var guide = new Tutoring(NewInstallation(world, window));

        guide.PlayTo(ETutorialMainStep.TutorialCompleted);

        AssertAtHub(guide);
        Assert.Equal("Newcomer", GameEngine.Module<IAccountModule>().UserName);
        Assert.Contains(ETutorialMainStep.Training_Battle_2, guide.NightsInTraining);
    }

    [Fact]
    public void Quitting_in_the_window_at_every_main_step_resumes_the_tutorial_there_and_it_still_ends()
    {
        using var window = Window.Open();
        using var world = new World(World.Newcomers);
        var guide = new Tutoring(NewInstallation(world, window));

        var quitAt = guide.PlayQuittingAtEveryStep();

        Assert.Equal(Enumerable.Range(0, 10).Select(step => (ETutorialMainStep)step), quitAt);
        AssertAtHub(guide);
    }

    /// <summary>
    /// A player whose game shows in the window, which outlasts the world, whose last steps may still show in it. Ten frames a
    /// second, as a slow computer has them, of which every fourth and each that follows an input are drawn: the training battles
    /// are long, and the whole tutorial must end well within the minutes that a test may take.
    /// </summary>
    private Player NewInstallation(World world, Window window)
    {
        var player = world.AddPlayer();
        player.Screen = new WindowOfHost(player, window, screen, drawEvery: 4);
        player.FrameSeconds = .1;
        return player.LaunchNewInstallation();
    }

    private static void AssertAtHub(Tutoring guide)
    {
        guide.Player.Focus();
        Assert.Equal(ETutorialMainStep.TutorialCompleted, GameEngine.Module<ITutorialModule>().CurrentMainStep);
        Assert.False(GameEngine.Module<ITutorialModule>().IsTutorialInProgress());
        Assert.True(GameEngine.Module<IUIModule>().IsViewRevealed(EScreen.MainHubScreen));
        Assert.DoesNotContain(guide.Done, done => done.Contains("give up"));
    }
}
