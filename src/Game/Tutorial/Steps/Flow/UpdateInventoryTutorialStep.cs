/*
 * Yields what GetInventory returns, so the step ends only once that has run its course.
 */
namespace Duvo.Game.Tutorial.Steps;

/// <summary>Reads the player's inventory again.</summary>
public sealed class UpdateInventoryTutorialStep : BaseTutorialStep
{
    protected override IEnumerator PlayStep_internal(CompositeTutorialStep cts)
    {
        yield return GameEngine.Module<IInventoryModule>().GetInventory();
    }
}
