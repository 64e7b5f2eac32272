namespace Duvo.Game.Tutorial.Steps;

/// <summary>Moves the tutorial on to a main step, and ends once the backend has it.</summary>
public sealed class SetNextStepTutorialStep : BaseTutorialStep
{
    public ETutorialMainStep step;

    protected override IEnumerator PlayStep_internal(CompositeTutorialStep cts)
    {
        yield return GameEngine.Module<ITutorialModule>().SkipToStep(step);
    }
}
