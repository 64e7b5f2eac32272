namespace Duvo.Game.Tutorial.Steps;

/// <summary>Lets a tutorial or training battle begin: its opening has been said.</summary>
public sealed class FinalizeTutorialGameStartTutorialStep : BaseTutorialStep
{
    protected override IEnumerator PlayStep_internal(CompositeTutorialStep cts)
    {
        GamePlayEngine.Module<IGameFlowModule>().FinalizeTutorialGameStarting();
        yield break;
    }
}
