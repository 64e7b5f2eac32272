namespace Duvo.Game.Tutorial.Steps;

/// <summary>Covers the screen, or uncovers it.</summary>
public sealed class ToggleBlackScreenTutorialStep : BaseTutorialStep
{
    public bool enabled;

    protected override IEnumerator PlayStep_internal(CompositeTutorialStep cts)
    {
        yield return CoverToggle.Switch(EScreen.TutorialHiderPrompt, enabled);
        yield return StepScreens.AfterTransitions(EScreen.TutorialHiderPrompt);
    }
}

/// <summary>The hider and the blocker, switched on and off.</summary>
internal static class CoverToggle
{
    /// <summary>
    /// A cover counts as up only once its intro has ended, and one closed during its intro would stay; so whatever transition it is
    /// in is let finish before it is tested.
    /// </summary>
    public static IEnumerator Switch(EScreen cover, bool enabled)
    {
        var ui = StepScreens.Ui;
        yield return Wait.While(() => ui.IsTransitioning(cover));
        if (enabled && !ui.IsViewRevealed(cover))
            yield return StepScreens.Show(cover, EViewLayer.Prompt);
        else if (!enabled && ui.IsViewRevealed(cover))
            ui.CloseView(cover);
    }
}
