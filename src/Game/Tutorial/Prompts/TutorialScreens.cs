namespace Duvo.Game.Tutorial.Prompts;

/// <summary>Opens and closes the tutorial's screens so that a step can rely on them.</summary>
public static class TutorialScreens
{
    private static IUIModule Ui => GameEngine.Module<IUIModule>();

    /// <summary>
    /// Lets a copy that is still closing go first, shows the screen and ends once its view exists.
    /// A show that is refused because the screen is up already ends at once, with the screen that is up.
    /// </summary>
    public static IEnumerator Show(
        EScreen screen, IScreenControllerInfo? info = null, EViewLayer layer = EViewLayer.Prompt, ShowViewParameters parameters = default)
    {
        yield return Wait.While(() => Ui.IsTransitioning(screen));
        yield return Ui.ShowViewAsync(screen, layer, info, specialParameters: parameters);
        yield return Wait.Until(() => Ui.IsViewLoaded(screen) || !Ui.IsTransitioning(screen));
    }

    /// <summary>Closes the screen if it is up and ends once it is gone.</summary>
    public static IEnumerator Close(EScreen screen)
    {
        yield return Wait.While(() => Ui.IsTransitioning(screen));
        if (Ui.IsViewLoaded(screen))
            Ui.CloseView(screen);
        yield return Wait.While(() => Ui.IsTransitioning(screen));
    }
}
