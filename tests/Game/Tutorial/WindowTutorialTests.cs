using Duvo.Desktop.Windowing;

namespace Duvo.Tests;

/// <summary>The tutorial in a real window, every click and key made with the real pointer and keyboard.</summary>
[Collection(nameof(VirtualScreen))]
public sealed class WindowTutorialTests(VirtualScreen screen) : IClassFixture<VirtualScreen>
{
    [Fact]
    public void A_newcomer_plays_the_whole_tutorial_in_a_window_from_an_empty_data_folder_to_the_hub()
    {
        // The window outlasts the world, whose last steps may still show in it.
        using var window = Window.Open();
        using var world = new World(World.Newcomers);
        var player = world.AddPlayer();

        // Ten frames a second, as a slow computer has them, of which every fourth and each that follows an input are drawn: the
        // training battles are long, and the whole tutorial must end well within the minutes that a test may take.
        player.Screen = new WindowOfHost(player, window, screen, drawEvery: 4);
        player.FrameSeconds = .1;
        var launcher = player.Launch();
        player.AwaitShown<LegalValidationPromptView>();
        player.Tap(nameof(LegalValidationPromptView.OnConfirmButtonClick));
        player.AwaitBoot(launcher);

        var guide = new Tutoring(player).PlayTo(ETutorialMainStep.TutorialCompleted);

        player.Focus();
        Assert.Equal(ETutorialMainStep.TutorialCompleted, GameEngine.Module<ITutorialModule>().CurrentMainStep);
        Assert.False(GameEngine.Module<ITutorialModule>().IsTutorialInProgress());
        Assert.True(GameEngine.Module<IUIModule>().IsViewRevealed(EScreen.MainHubScreen));
        Assert.Equal("Newcomer", GameEngine.Module<IAccountModule>().UserName);
        Assert.DoesNotContain(guide.Done, done => done.Contains("give up"));
    }
}
