namespace Duvo.Game.Tutorial;

/// <summary>One thing that the tutorial does. It is over when its task ends.</summary>
public abstract class BaseTutorialStep : Asset
{
    public TaskHandle PlayStep(CompositeTutorialStep cts) => GameEngine.TaskRunner(PlayStep_internal(cts));

    /// <summary>Releases what the step holds when it is stopped before its end.</summary>
    public virtual void DisposeStep()
    {
    }

    protected abstract IEnumerator PlayStep_internal(CompositeTutorialStep cts);
}
