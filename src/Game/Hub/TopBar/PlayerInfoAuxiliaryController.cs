/*
 * Feeds the top bar from the inventory, progression and display-lock modules. Initialize_Internal
 * subscribes to them and pushes their current state without animation; later events pass through
 * the handlers, which read the modules again. Balances are remembered between updates so that the
 * view can count from the old one to the new. The update and levelup handlers are not held by
 * subscriptions, so OnDestroy_Internal takes them off one by one.
 */
namespace Duvo.Game.Hub.TopBar;

/// <summary>The bar along the top of the menus: level, coins, Vudizura and the settings. It also announces a new level.</summary>
public sealed class PlayerInfoAuxiliaryController : ScreenController<PlayerInfoAuxiliaryView>
{
    private readonly Subscriptions subscriptions = new();
    /// <summary>
    /// The balances last handed to the view, from which the next count starts.
    /// </summary>
    private int currentSoftCurrency, currentShardsCurrency;

    protected override IEnumerator Initialize_Internal()
    {
        InventoryModule.update += OnInventoryUpdate;
        ProgressionModule.update += OnProgressionUpdate;
        ProgressionModule.levelup += OnLevelUp;

        var locks = GameEngine.Module<IPlayerInfoDisplayModule>();
        foreach (var element in Enum.GetValues<EPlayerInfoDisplay>())
        {
            subscriptions.On(locks.OnDisplayStateChangedEvent(element), state => View.SetInfoState(element, state));
            // Pushes the state that already holds, so the bar does not wait for a change to look
            // right.
            View.SetInfoState(element, locks.GetDisplayState(element));
        }

        View.SettingsButtonClicked += () => uiModule.ShowView(EScreen.SettingsPrompt, EViewLayer.Prompt);
        View.GoldAddButtonClicked += () => ShopEntrance.Open(EShopSection.CoinSection);
        View.ShardsAddButtonClicked += () => ShopEntrance.Open(EShopSection.RedevoveDection);
        // The remembered balances are still 0 here, so animating would count up from nothing each
        // time the bar is created.
        UpdateCurrencies(animate: false);
        View.SetLevelInfo(fromInit: true);
        yield break;
    }

    protected override void OnDestroy_Internal()
    {
        subscriptions.Dispose();
        InventoryModule.update -= OnInventoryUpdate;
        ProgressionModule.update -= OnProgressionUpdate;
        ProgressionModule.levelup -= OnLevelUp;
    }

    private void OnInventoryUpdate() => UpdateCurrencies(animate: true);

    private void OnProgressionUpdate() => View.SetLevelInfo(fromInit: false);

    private void UpdateCurrencies(bool animate)
    {
        var inventory = GameEngine.Module<IInventoryModule>();
        // With 100 remembered and 150 in the inventory, the view gets both and can count the 50
        // between. The fields must be overwritten only after both calls, or the two values would
        // be equal and nothing would count.
        View.SetGoldInfo(currentSoftCurrency, inventory.SoftCurrency, animate);
        View.SetShardsInfo(currentShardsCurrency, inventory.HardCurrency, animate);
        (currentSoftCurrency, currentShardsCurrency) = (inventory.SoftCurrency, inventory.HardCurrency);
    }

    private void OnLevelUp()
    {
        var progression = GameEngine.Module<IProgressionModule>();
        // A level without a reward entry is still announced, with 0 orbs.
        var reward = GameEngine.Module<IGameBalancingModule>().GetUserRewardForLevel(progression.CurrentLevel);
        uiModule.ShowView(EScreen.LevelUpPrompt, EViewLayer.Prompt, new LevelUpPromptControllerInfo
        {
            level = progression.CurrentLevel,
            rewardCount = reward?.abilityOrbGained ?? 0,
        });
        progression.LevelPopupDisplayed();
    }
}
