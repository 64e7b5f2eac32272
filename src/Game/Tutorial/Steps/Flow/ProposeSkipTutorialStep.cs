namespace Duvo.Game.Tutorial.Steps;

/// <summary>Asks a newcomer whether they want the tutorial. It expects the battle HUD to be up.</summary>
public sealed class ProposeSkipTutorialStep : BaseTutorialStep
{
    private const float FadeTime = 0.5f;

    public ETutorialMainStep stepToSkipTo;
    public ETutorialMainStep defaultNextStep;

    protected override IEnumerator PlayStep_internal(CompositeTutorialStep cts)
    {
        var analytics = GameEngine.Module<IAnalyticsModule>();
        analytics.TrackEvent(new AnalyticTutorialEvent(ETutorialStepAnalytic.StartGamev2));

        bool? play = null;
        var info = new TutorialSkipPromptControllerInfo { confirm = () => play ??= true, cancel = () => play ??= false };
        StepScreens.Ui.ShowView(EScreen.TutorialSkipPrompt, EViewLayer.Prompt, info);
        yield return Wait.Until(() => play.HasValue);
        yield return StepScreens.Close(EScreen.TutorialSkipPrompt);

        var tutorial = GameEngine.Module<ITutorialModule>();
        if (play == false)
        {
            analytics.TrackEvent(new AnalyticTutorialEvent(ETutorialStepAnalytic.SkipTutorialv2));
            if (StepScreens.Ui.GetView<HudScreenView>(EScreen.HudScreen) is { } hud)
                yield return hud.FadeTransition(fadeIn: true, FadeTime);

            // The list skipped to takes the player to the menu, which ends this battle.
            tutorial.SkipScriptedTutorial(stepToSkipTo);
        }
        else
        {
            yield return tutorial.SkipToStep(defaultNextStep);
            analytics.TrackEvent(new AnalyticTutorialEvent(ETutorialStepAnalytic.TutorialBattleStartv2));
        }
    }
}
