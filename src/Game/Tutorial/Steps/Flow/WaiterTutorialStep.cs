/*
 * Hands the whole pause to Wait.Seconds, so the step ends when that wait does.
 */
namespace Duvo.Game.Tutorial.Steps;

/// <summary>A pause, in game time.</summary>
public sealed class WaiterTutorialStep : BaseTutorialStep
{
    public float timeToWait;

    protected override IEnumerator PlayStep_internal(CompositeTutorialStep cts)
    {
        yield return Wait.Seconds(timeToWait);
    }
}
