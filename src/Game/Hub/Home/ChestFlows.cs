namespace Duvo.Game.Hub.Home;

/// <summary>Starts, pays for and opens the hub's chests, behind the busy overlay, and tells the player when the server refuses.</summary>
/// <param name="refresh">Shows the chests as they now are.</param>
internal sealed class ChestFlows(Action refresh) : IDisposable
{
    /// <summary>How long after a reveal the battle button stays dead, so that a last impatient tap starts no match.</summary>
    private const float AfterRevealSeconds = 1;

    private readonly IChestModule chests = GameEngine.Module<IChestModule>();
    private readonly IProcessingModule busy = GameEngine.Module<IProcessingModule>();
    private readonly IUIModule ui = GameEngine.Module<IUIModule>();
    private readonly HashSet<string> heldKeys = [];
    private int openings;

    public bool IsOpening => openings > 0;

    /// <summary>The flows end with the hub, which must not leave the overlay up.</summary>
    public void Dispose() => heldKeys.ToList().ForEach(Release);

    public IEnumerator StartChest(int index)
    {
        var key = Hold($"StartChest{index}");
        var start = chests.StartChest(index);
        yield return start.task;
        Release(key);
        if (start is { data: null, error: not null }) ShowError("StartChest");
        else refresh();
    }

    /// <summary>Pays to end a slot's wait, and opens it. The payment holds no overlay: the opening that follows holds its own.</summary>
    public IEnumerator UnlockChest(int index)
    {
        var unlock = chests.UnlockChest(index);
        yield return unlock.task;
        if (unlock is { data: null, error: not null })
        {
            ShowError("UnlockChest");
            yield break;
        }

        chests.FakeUnlockChest(index);
        refresh();
        if (chests.GetNormalChestRemainingTime(index) < 1) yield return OpenChestRoutine(chests.GetAllNormalChest()[index].Subtype, index);
    }

    public IEnumerator OpenChestRoutine(ChestSubtype chestSubtype, int index)
    {
        openings++;
        var key = Hold($"{chestSubtype}:{index}");
        var open = chests.OpenChest(chestSubtype, index);
        yield return open.task;
        if (open.data?.items is not { } items)
        {
            openings--;
            Release(key);
            ShowError("OpenChest");
            yield return RevealHub();
            yield break;
        }

        if (chestSubtype is ChestSubtype.ECLIPSE or ChestSubtype.DARAZIZ or ChestSubtype.ROVADUVUR) chests.GemChest = null;
        var flow = GameEngine.Module<IOpenLootFlowModule>()
            .OpenLoot(items, EScreen.MainHubScreen, EScreen.MainHubScreen, EScreen.NavigationAuxiliary);
        flow.QuitClicked += refresh;
        flow.ScreenShown += () => Release(key);
        yield return flow.Execute(waitForScreenDestroy: true);
        yield return Wait.Seconds(AfterRevealSeconds);
        openings--;
    }

    private static void ShowError(string flow) => InfoPopup.ShowServerErrorHandlingMessage(
        $"Screens/PopupPrompt/Title{flow}Error", $"Screens/PopupPrompt/Message{flow}Error", $"Screens/PopupPrompt/Button{flow}Error");

    /// <summary>The gem chest's prompt leaves the hub hidden for the reveal to bring back.</summary>
    private IEnumerator RevealHub()
    {
        yield return Wait.While(ui.IsTransitioning);
        foreach (var screen in (EScreen[])[EScreen.MainHubScreen, EScreen.NavigationAuxiliary])
        {
            if (!ui.IsViewRevealed(screen)) ui.RevealView(screen);
        }
    }

    private string Hold(string key)
    {
        heldKeys.Add(key);
        busy.AddProcessing(key);
        return key;
    }

    private void Release(string key)
    {
        heldKeys.Remove(key);
        busy.RemoveProcessing(key);
    }
}
