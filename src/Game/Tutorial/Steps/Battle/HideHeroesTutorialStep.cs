namespace Duvo.Game.Tutorial.Steps;

/// <summary>Takes both heroes out of sight, for their arrival to be staged.</summary>
public sealed class HideHeroesTutorialStep : BaseTutorialStep
{
    protected override IEnumerator PlayStep_internal(CompositeTutorialStep cts)
    {
        GamePlayEngine.Module<IEntityModule>().EntitySystem<PortalAnimationEntitySystem>().HideHeroes();
        yield break;
    }
}
