namespace Duvo.Game.App.Processing;

/// <summary>Counts the keys and shows the overlay. The overlay closes itself once no key is held.</summary>
public sealed class ProcessingModule : BaseModule, IProcessingModule
{
    private readonly HashSet<string> locks = [];

    public override string Id => nameof(IProcessingModule);

    private static IUIModule UiModule => GameEngine.Module<IUIModule>();

    public void AddProcessing(string key)
    {
        locks.Add(key);
        if (!UiModule.IsViewRevealed(EScreen.ProcessingModal))
        {
            UiModule.ShowView(EScreen.ProcessingModal, EViewLayer.Modal);
        }
    }

    public void RemoveProcessing(string key) => locks.Remove(key);

    public int GetLocksCount() => locks.Count;

    protected override IEnumerator Initialize_Internal()
    {
        yield return null;
    }
}
