namespace Duvo.Game.Tutorial.Steps;

/// <summary>Shows that a training battle is done, and ends when the player has clicked it away.</summary>
public sealed class EndTutorialBattleTutorialStep : BaseTutorialStep
{
    protected override IEnumerator PlayStep_internal(CompositeTutorialStep cts)
    {
        StepScreens.Ui.ShowView(EScreen.TrainingCompletedPrompt, EViewLayer.Prompt);
        var isComplete = false;
        TrainingCompletedPromptController.complete += () => isComplete = true;
        yield return Wait.Until(() => isComplete);
        GameEngine.Module<IAnalyticsModule>().TrackEvent(new AnalyticTutorialEvent(ETutorialStepAnalytic.TutorialEndTurn));
    }
}
