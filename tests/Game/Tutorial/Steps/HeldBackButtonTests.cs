namespace Duvo.Tests;

/// <summary>The first battle's lessons that ask for one control of a row hold the others of that row back, and take the asked one's click.</summary>
public sealed class HeldBackButtonTests : IDisposable
{
    private readonly World world = new(World.Newcomers);

    public void Dispose() => world.Dispose();

    [Fact]
    public void While_a_lesson_asks_for_one_hirelings_button_the_other_is_grey_and_deaf_and_the_asked_one_takes_the_click()
    {
        var guide = new Tutoring(world.AddPlayer().LaunchNewInstallation());
        var player = guide.Player;
        var ui = GameEngine.Module<IUIModule>();
        HudActionButtons? row = null;
        for (var act = 0; !IsAskingForTheFirstHireling(); act++)
        {
            Assert.True(act < 3000, $"no lesson asked for the first hireling. Last done: {string.Join("; ", guide.Done.TakeLast(8))}");
            guide.Act();
        }

        var (asked, other) = (row!.minionButtons[0], row.minionButtons[1]);
        Assert.True(other.Node.ActiveInHierarchy, "the second hireling's button is not on show: the test shows nothing");
        Assert.All(other.hsbColors, tint => Assert.Equal(0, tint.Saturation));

        // The button the lesson does not ask for: nothing answers it, and the lesson still waits.
        player.Tap(other.toggle);
        player.Step(10);
        Assert.False(other.IsSelected, "the hireling button that the lesson did not ask for took the click");
        Assert.False(asked.IsSelected);
        Assert.True(ui.IsViewRevealed(EScreen.TutorialButtonFocusModal), "the lesson went on without the click it asked for");

        // The asked one, where the player sees it.
        player.TapAt(Pointing.CenterOf(asked.Node));
        player.WaitUntil(() => !ui.IsViewLoaded(EScreen.TutorialButtonFocusModal), seconds: 5, what: "the lesson to take the asked click");
        Assert.True(asked.IsSelected, "the asked button did not take the click");
        Assert.False(other.IsHeldBack, "the other button stays held back after the lesson");

        bool IsAskingForTheFirstHireling()
        {
            if (!GameEngine.IsInitialized || !ui.IsViewRevealed(EScreen.TutorialButtonFocusModal) || ui.IsTransitioning()
                || ui.GetView<HudScreenView>(EScreen.HudScreen) is not { } hud || ui.GetView<TutorialButtonFocusModalView>(EScreen.TutorialButtonFocusModal) is not { } modal)
                return false;

            row = hud.actions;
            return ((RectNode)row.minionButtons[0].Node).WorldRect.Contains(modal.fakeButton.WorldRect.Center);
        }
    }
}
