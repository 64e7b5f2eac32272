namespace Duvo.Game.Tutorial.Steps;

/// <summary>
/// Shows the player the tier they have risen to, and waits until the prompt has told the tutorial that it was closed. A player with no
/// trophies yet plays in the tier where everyone starts and has reached nothing: no prompt comes for them.
/// </summary>
public sealed class RankUpTutorialStep : BaseTutorialStep
{
    private bool closed;

    private static ITutorialModule Tutorial => GameEngine.Module<ITutorialModule>();

    protected override IEnumerator PlayStep_internal(CompositeTutorialStep cts)
    {
        if (GameEngine.Module<IAccountModule>().UserTrophies <= 0)
            yield break;

        closed = false;
        Tutorial.OnTutorialEventReceived += ReceiveEvent;
        StepScreens.Ui.ShowView(EScreen.TierUnlockedPrompt, EViewLayer.Prompt);
        yield return Wait.Until(() => closed);
        Tutorial.OnTutorialEventReceived -= ReceiveEvent;
    }

    public override void DisposeStep() => Tutorial.OnTutorialEventReceived -= ReceiveEvent;

    private IEnumerator? ReceiveEvent(ETutorialEvent eventType)
    {
        closed |= eventType == ETutorialEvent.RankUp;
        return null;
    }
}
