namespace Duvo.Game.Tutorial.Steps;

/// <summary>Tells the analytics how far the player has come.</summary>
public sealed class SendAnalyticTutorialStep : BaseTutorialStep
{
    public ETutorialStepAnalytic analytic;

    protected override IEnumerator PlayStep_internal(CompositeTutorialStep cts)
    {
        GameEngine.Module<IAnalyticsModule>().TrackEvent(new AnalyticTutorialEvent(analytic));
        yield break;
    }
}
