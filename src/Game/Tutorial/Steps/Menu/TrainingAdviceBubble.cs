namespace Duvo.Game.Tutorial.Steps;

/// <summary>
/// The hub's word after a training battle, over the menu until a click: after a loss the one thing to try, after a win what comes
/// next. It is the hub's own and no tutorial: the hub stays free to use, a click on TRAINING starts the next battle at once, and the
/// bubble goes with the hub.
/// </summary>
public static class TrainingAdviceBubble
{
    /// <summary>Each advice's text is this followed by its name, and its title that followed by "Title".</summary>
    public const string Terms = "General/Tutorial/Advice";

    public static IEnumerator Show()
    {
        var tutorial = GameEngine.Module<ITutorialModule>();
        var advice = tutorial.TrainingAdvice;
        tutorial.ClearTrainingAdvice();
        if (advice == ETrainingAdvice.None || !StepScreens.Ui.IsViewRevealed(EScreen.MainHubScreen))
            yield break;

        yield return StepScreens.Show(EScreen.NarrativePrompt, EViewLayer.Prompt);
        var view = StepScreens.View<NarrativePromptView>(EScreen.NarrativePrompt);
        view.DisplayNarrative(Localization.Get($"{Terms}{advice}Title"), Localization.Get($"{Terms}{advice}"), ENarrativePromptDirection.Right);
        view.HideArrow();
        yield return StepScreens.AfterTransitions(EScreen.NarrativePrompt);
        yield return null;
        yield return Wait.Until(() => StepScreens.AnyInput || !StepScreens.Ui.IsViewRevealed(EScreen.MainHubScreen));
        yield return StepScreens.Close(EScreen.NarrativePrompt);
    }
}
