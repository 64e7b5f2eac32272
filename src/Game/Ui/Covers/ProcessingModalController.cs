namespace Duvo.Game.Ui.Covers;

/// <summary>The busy overlay. It closes itself once the processing module holds no key.</summary>
public sealed class ProcessingModalController : PromptController<CoverView>
{
    protected override IEnumerator Initialize_Internal()
    {
        yield break;
    }

    protected override void Update_Internal()
    {
        if (GameEngine.Module<IProcessingModule>().GetLocksCount() == 0 && !uiModule.IsTransitioning(ScreenType)) CloseSelf();
    }

    protected override void OnBack()
    {
    }
}
