namespace Duvo.Game.Tutorial.Steps;

/// <summary>Lets go of whoever reported the event that an earlier step held on to.</summary>
public sealed class ReleaseEventWaiterTutorialStep : BaseTutorialStep
{
    protected override IEnumerator PlayStep_internal(CompositeTutorialStep cts)
    {
        cts.WaitAfterEvent = false;
        yield break;
    }
}
