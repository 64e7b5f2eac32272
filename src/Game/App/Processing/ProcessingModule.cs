namespace Duvo.Game.App.Processing;

/// <summary>Counts the keys and shows the overlay. The overlay closes itself once no key is held.</summary>
public sealed class ProcessingModule : BaseModule, IProcessingModule
{
    private readonly HashSet<string> locks = [];
    private TaskHandle? showing;

    public override string Id => nameof(IProcessingModule);

    private static IUIModule UiModule => GameEngine.Module<IUIModule>();

    public void AddProcessing(string key)
    {
        locks.Add(key);
        if (showing is not { IsDone: false })
        {
            showing = StartTask(ShowOverlay());
        }
    }

    public void RemoveProcessing(string key) => locks.Remove(key);

    public int GetLocksCount() => locks.Count;

    protected override IEnumerator Initialize_Internal()
    {
        yield return null;
    }

    private IEnumerator ShowOverlay()
    {
        // An overlay that is on its way out cannot be called back, so it is shown anew once it has gone.
        while (UiModule.IsTransitioning(EScreen.ProcessingModal))
        {
            yield return null;
        }

        if (locks.Count > 0 && !UiModule.IsViewRevealed(EScreen.ProcessingModal))
        {
            UiModule.ShowView(EScreen.ProcessingModal, EViewLayer.Modal);
        }
    }
}
