/*
 * Shows a hero's skin and sells it, and holds a plain starter pack panel that only closes. The
 * skin's view raises events for its buttons; its controller subscribes to them, fills the view
 * from the info it was opened with, and hands a buy click to ShopPurchases.Ask. Once the player
 * confirms, a coroutine makes the purchase, puts the reply into the inventory and closes the
 * prompt if it is still alive.
 */
namespace Duvo.Game.Shop;

public sealed class ShopSkinDetailsPromptControllerInfo : IScreenControllerInfo
{
    public ShopScreenSkinSlotVisualData skinVisualData = null!;
}

/// <summary>
/// Carries no data, as the starter pack's controller reads none.
/// </summary>
public sealed class ShopStarterPackDetailsPromptControllerInfo : IScreenControllerInfo;

public sealed class ShopSkinDetailsPromptView : ScreenView
{
    public TextureItem? skinImage, currencyImage;
    public Label? costTxt, skinNameTxt, wearerTxt;
    public Node? daySupportObject, nightSupportObject;

    /// <summary>A sun or a moon before the wearer's line.</summary>
    public Node? dayMark, nightMark;

    public event Action? CloseButtonClicked, BuyButtonClicked;

    public void OnCloseButtonClick() => CloseButtonClicked?.Invoke();

    public void OnBuyButtonClick() => BuyButtonClicked?.Invoke();

    public void SetSkinData(ShopScreenSkinSlotVisualData? data)
    {
        // Null leaves the view as it was.
        if (data == null) return;
        skinImage.Show(data.popupSkinTextureId);
        currencyImage.Show(data.currencyTextureId);
        skinNameTxt.Show(data.skinName);
        wearerTxt.Show(data.Wearer);
        costTxt.ShowPrice(ShopDisplay.Grouped(data.cost), data.isAffordable);
        // Day and night nodes come in opposite pairs, so isDay decides which one of each pair
        // shows.
        daySupportObject.Show(data.isDay);
        nightSupportObject.Show(!data.isDay);
        dayMark.Show(data.isDay);
        nightMark.Show(!data.isDay);
    }
}

/// <summary>Sells a hero's skin. It asks in the currency of the skin's price, and a shortage leads to that currency's section.</summary>
public sealed class ShopSkinDetailsPromptController : PromptController<ShopSkinDetailsPromptView>
{
    /// <summary>
    /// Set in Initialize_Internal before the buy handler is attached, so a click finds it filled.
    /// </summary>
    private ShopSkinDetailsPromptControllerInfo info = null!;

    protected override EPlayerInfoDisplay GreyedOut => EPlayerInfoDisplay.AllButShardsBar;

    protected override IEnumerator Initialize_Internal()
    {
        GameEngine.Module<IAnalyticsModule>().TrackEvent(new AnalyticPageViewEvent("PV_Shop_Skin_Detailed_Screen"));
        info = Info<ShopSkinDetailsPromptControllerInfo>();
        View.CloseButtonClicked += CloseSelf;
        View.BuyButtonClicked += ScreenOnBuyButtonClicked;
        View.SetSkinData(info.skinVisualData);
        yield break;
    }

    protected override void OnBack()
    {
    }

    private void ScreenOnBuyButtonClicked()
    {
        var skin = info.skinVisualData;
        // Ids are compared as text. A soft price of 500 gives true; a price of 0, a missing bundle
        // or a null list gives false, and the prompt then asks in Vudizura.
        var isInCoins = GameEngine.Module<IShopModule>().GetBundleByType(ShopBundleType.SKIN)
            ?.Find(bundle => $"{bundle.id}" == skin.bundleId)?.softCurrencyCost > 0;
        ShopPurchases.Ask(this, skin.skinName, skin.popupSkinTextureId, skin.cost, skin.isAffordable, isInCoins,
            Localization.Get(skin.isDay ? "Screens/PopupPrompt/txtDaySkin" : "Screens/PopupPrompt/txtNightSkin"),
            () => GameEngine.TaskRunner(PurchaseBundle(skin.bundleId)), isTallArt: true);
    }

    /// <summary>Runs on the app's runner: the skin that was paid for reaches the inventory even if the prompt was closed meanwhile.</summary>
    private IEnumerator PurchaseBundle(string bundleId)
    {
        var process = GameEngine.Module<IShopModule>().Purchase(ShopBundleType.SKIN, bundleId, 1);
        yield return process.task;
        // Null data means the purchase failed: the error shows and the prompt stays open.
        if (process.data == null)
        {
            ShopPurchases.ShowError();
            yield break;
        }

        // Must come before the check below, or closing the prompt early would skip the update.
        GameEngine.Module<IInventoryModule>().UpdateInventory(process.data.inventoryDto);
        if (!this.IsAlive()) yield break;
        View.SetSkinData(info.skinVisualData);
        CloseSelf();
    }
}

public sealed class ShopStarterPackDetailsPromptView : ScreenView
{
    public event Action? CloseButtonClicked;

    public void OnCloseButtonClick() => CloseButtonClicked?.Invoke();
}

/// <summary>A fixed panel about the starter pack, with a close button.</summary>
public sealed class ShopStarterPackDetailsPromptController : PromptController<ShopStarterPackDetailsPromptView>
{
    protected override IEnumerator Initialize_Internal()
    {
        View.CloseButtonClicked += CloseSelf;
        yield break;
    }

    protected override void OnBack()
    {
    }
}
