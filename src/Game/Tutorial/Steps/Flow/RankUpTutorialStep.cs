namespace Duvo.Game.Tutorial.Steps;

/// <summary>Shows the player the tier they play in now. The prompt reports its closing to the tutorial itself.</summary>
public sealed class RankUpTutorialStep : BaseTutorialStep
{
    protected override IEnumerator PlayStep_internal(CompositeTutorialStep cts)
    {
        StepScreens.Ui.ShowView(EScreen.TierUnlockedPrompt, EViewLayer.Prompt);
        yield return null;
    }
}
