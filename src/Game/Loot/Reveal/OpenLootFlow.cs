/*
 * Runs one reveal as a coroutine: it applies the reward, shows the first chest, raises ScreenShown
 * and leaves the remaining chests to a second coroutine. All chests share one prompt view, so each
 * waits until that view is neither loaded nor in transition. The screens behind are hidden once
 * the prompt covers them.
 */
namespace Duvo.Game.Loot;

/// <summary>Shows the chests of one reward, each once the one before is gone.</summary>
/// <param name="execute">Applies the reward and gives its chests.</param>
internal sealed class OpenLootFlow(Func<ChestItemsDto[]> execute, EScreen screenToLoadOnComplete, EScreen[] screensToHide) : IOpenLootFlow
{
    private const EScreen Prompt = EScreen.ChestOpeningPrompt;

    private readonly IUIModule uiModule = GameEngine.Module<IUIModule>();
    private readonly IInventoryModule inventoryModule = GameEngine.Module<IInventoryModule>();

    public event Action? QuitClicked;

    public event Action? ScreenShown;

    private bool IsPromptGone => !uiModule.IsViewLoaded(Prompt) && !uiModule.IsTransitioning(Prompt);

    /// <summary>
    /// Each call invokes the execute delegate anew, and with it whatever the delegate applies.
    /// </summary>
    public TaskHandle Execute(bool waitForScreenDestroy) => GameEngine.TaskRunner(Run(waitForScreenDestroy));

    private IEnumerator Run(bool waitForScreenDestroy)
    {
        // The reward is applied before anything is shown, so it counts even when there is no
        // chest.
        var chests = execute();
        yield return chests.Length > 0 ? Show(chests, 0) : null;
        ScreenShown?.Invoke();
        if (chests.Length == 0)
        {
            yield break;
        }

        // A task of its own lets the later chests follow even when the caller does not wait for
        // them.
        var rest = GameEngine.TaskRunner(ShowTheRest(chests));
        if (waitForScreenDestroy)
        {
            yield return rest;
        }
    }

    private IEnumerator ShowTheRest(ChestItemsDto[] chests)
    {
        for (var index = 1; index < chests.Length; index++)
        {
            yield return Show(chests, index);
        }

        yield return Wait.Until(() => IsPromptGone);
    }

    private IEnumerator Show(ChestItemsDto[] chests, int index)
    {
        while (!IsPromptGone)
        {
            yield return null;
        }

        // The inventory already holds the chests that are still to come, and this one's counters must stop short of them.
        var toCome = chests[(index + 1)..];
        // With 500 coins in the inventory and chests of 100, 50 and 30, the first prompt gets 500
        // - 80 = 420, the second 470 and the last 500.
        yield return uiModule.ShowViewAsync(Prompt, EViewLayer.Prompt, new ChestOpeningPromptControllerInfo
        {
            chestData = ChestOpeningChestVisualData.Of(chests[index]),
            callback = () => QuitClicked?.Invoke(),
            currentSoftCurrency = inventoryModule.SoftCurrency - toCome.Sum(chest => chest.softCurrency),
            currentHardCurrency = inventoryModule.HardCurrency - toCome.Sum(chest => chest.hardCurrency),
            previousScreen = screenToLoadOnComplete,
        });

        foreach (var screen in screensToHide)
        {
            while (uiModule.IsTransitioning(screen))
            {
                yield return null;
            }

            // Checked after the wait, because the player may have closed the prompt meanwhile, and
            // hiding the screen then would leave nothing in its place.
            if (!IsPromptGone && uiModule.IsViewRevealed(screen))
            {
                uiModule.HideView(screen);
            }
        }
    }
}
