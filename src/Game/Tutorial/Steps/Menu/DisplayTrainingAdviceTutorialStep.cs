namespace Duvo.Game.Tutorial.Steps;

/// <summary>
/// The hub's word after a training battle, over the menu until a click: after a loss the one thing to try, after a win what comes
/// next. Its terms are the prefix followed by the advice's name, and its title that followed by "Title". It is the hub's own, so it
/// goes when the hub does, as when the player starts the next battle at once.
/// </summary>
public sealed class DisplayTrainingAdviceTutorialStep : BaseTutorialStep
{
    public string terms = "";

    protected override IEnumerator PlayStep_internal(CompositeTutorialStep cts)
    {
        var tutorial = GameEngine.Module<ITutorialModule>();
        var advice = tutorial.TrainingAdvice;
        tutorial.ClearTrainingAdvice();
        if (advice == ETrainingAdvice.None || !StepScreens.Ui.IsViewRevealed(EScreen.MainHubScreen))
            yield break;

        yield return StepScreens.Show(EScreen.NarrativePrompt, EViewLayer.Prompt);
        var view = StepScreens.View<NarrativePromptView>(EScreen.NarrativePrompt);
        view.DisplayNarrative(StepScreens.Translate($"{terms}{advice}Title"), StepScreens.Translate($"{terms}{advice}"), ENarrativePromptDirection.Right);
        view.HideArrow();
        yield return StepScreens.AfterTransitions(EScreen.NarrativePrompt);
        yield return null;
        yield return Wait.Until(() => StepScreens.AnyInput || !StepScreens.Ui.IsViewRevealed(EScreen.MainHubScreen));
        yield return StepScreens.Close(EScreen.NarrativePrompt);
        yield return null;
    }
}
