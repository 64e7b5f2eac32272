namespace Duvo.Game.Shop;

public sealed class ShopSkinDetailsPromptControllerInfo : IScreenControllerInfo
{
    public ShopScreenSkinSlotVisualData skinVisualData = null!;
}

public sealed class ShopStarterPackDetailsPromptControllerInfo : IScreenControllerInfo;


public sealed class ShopSkinDetailsPromptView : ScreenView
{
    public TextureItem? skinImage, currencyImage;
    public Label? costTxt, skinNameTxt;
    public Node? daySupportObject, nightSupportObject;

    public event Action? CloseButtonClicked, BuyButtonClicked;

    public void OnCloseButtonClick() => CloseButtonClicked?.Invoke();

    public void OnBuyButtonClick() => BuyButtonClicked?.Invoke();

    public void SetSkinData(ShopScreenSkinSlotVisualData? data)
    {
        if (data == null) return;
        skinImage.Show(data.popupSkinTextureId);
        currencyImage.Show(data.currencyTextureId);
        skinNameTxt.Show(data.skinName);
        costTxt.ShowPrice($"{data.cost}", data.isAffordable);
        daySupportObject.Show(data.isDay);
        nightSupportObject.Show(!data.isDay);
    }
}

/// <summary>Sells a hero's skin. It asks in the currency of the skin's price, and a shortage leads to that currency's section.</summary>
public sealed class ShopSkinDetailsPromptController : PromptController<ShopSkinDetailsPromptView>
{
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
        var isInCoins = GameEngine.Module<IShopModule>().GetBundleByType(ShopBundleType.SKIN)
            ?.Find(bundle => $"{bundle.id}" == skin.bundleId)?.softCurrencyCost > 0;
        ShopPurchases.Ask(this, skin.skinName, skin.popupSkinTextureId, skin.cost, skin.isAffordable, isInCoins,
            Localization.Get(skin.isDay ? "Screens/PopupPrompt/txtDaySkin" : "Screens/PopupPrompt/txtNightSkin"),
            () => GameEngine.TaskRunner(PurchaseBundle(skin.bundleId)));
    }

    /// <summary>Runs on the app's runner: the skin that was paid for reaches the inventory even if the prompt was closed meanwhile.</summary>
    private IEnumerator PurchaseBundle(string bundleId)
    {
        var process = GameEngine.Module<IShopModule>().Purchase(ShopBundleType.SKIN, bundleId, 1);
        yield return process.task;
        if (process.data == null)
        {
            ShopPurchases.ShowError();
            yield break;
        }

        GameEngine.Module<IInventoryModule>().UpdateInventory(process.data.inventoryDto);
        if (!this.IsAlive()) yield break;
        View.SetSkinData(info.skinVisualData);
        CloseSelf();
    }
}

/// <summary>What the starter pack holds and costs, read from its bundle.</summary>
public sealed class ShopStarterPackVisualData
{
    public string bundleId = "";
    public string chestName = "";
    public TextureId chestTextureId = TextureId.Invalid;
    public int coins, vudizura, cost, rebatePercent;
    public bool isAffordable = true, isOwned;

    /// <summary>Null when the shop sells no starter pack.</summary>
    public static ShopStarterPackVisualData? Of(IShopModule shop, IInventoryModule inventory, IChestModule chests)
    {
        if (shop.GetBundleByType(ShopBundleType.STARTER_PACK)?.FirstOrDefault() is not { } bundle) return null;
        var chest = bundle.items.Where(item => item.Type == ShopItemType.CHEST)
            .Select(item => chests.ChestsData.GetValueOrDefault((ChestSubtype)item.itemId)).OfType<ChestData>().FirstOrDefault();
        return new ShopStarterPackVisualData
        {
            bundleId = $"{bundle.id}",
            chestName = chest is null ? "" : Localization.Get(chest.ChestName),
            chestTextureId = chest?.MainTexture ?? TextureId.Invalid,
            coins = bundle.items.Where(item => item.Type == ShopItemType.SOFT_CURRENCY).Sum(item => item.quantity),
            vudizura = bundle.items.Where(item => item.Type == ShopItemType.HARD_CURRENCY).Sum(item => item.quantity),
            cost = bundle.hardCurrencyCost,
            rebatePercent = bundle.rebatePercentage,
            isAffordable = inventory.IsItemAffordable(bundle.softCurrencyCost, bundle.hardCurrencyCost),
            isOwned = inventory.IsStarterPackOwned(bundle.id),
        };
    }
}

public sealed class ShopStarterPackDetailsPromptView : ScreenView
{
    public TextureItem? chestImage, chestIconImage;
    public Label? chestTxt, coinsTxt, vudizuraTxt, costTxt, rebateTxt;
    public Node? chestTile, coinsTile, vudizuraTile, buyButton, ownedObject;

    public event Action? CloseButtonClicked, BuyButtonClicked;

    public void OnCloseButtonClick() => CloseButtonClicked?.Invoke();

    public void OnBuyButtonClick() => BuyButtonClicked?.Invoke();

    public void SetPackData(ShopStarterPackVisualData? data)
    {
        buyButton.Show(data is { isOwned: false });
        ownedObject.Show(data is { isOwned: true });
        chestTile.Show(data is { chestTextureId.IsValid: true });
        coinsTile.Show(data is { coins: > 0 });
        vudizuraTile.Show(data is { vudizura: > 0 });
        if (data == null) return;
        chestImage.Show(data.chestTextureId);
        chestIconImage.Show(data.chestTextureId);
        chestTxt.Show(data.chestName);
        coinsTxt.Show(ShopDisplay.Count(data.coins));
        vudizuraTxt.Show(ShopDisplay.Count(data.vudizura));
        costTxt.ShowPrice(ShopDisplay.Grouped(data.cost), data.isAffordable);
        rebateTxt.Show(Localization.Format("Screens/Shop/PercentRebate", data.rebatePercent));
    }
}

/// <summary>Sells the starter pack, once, for Vudizura, and opens what it holds.</summary>
public sealed class ShopStarterPackDetailsPromptController : PromptController<ShopStarterPackDetailsPromptView>
{
    private ShopStarterPackVisualData? data;

    protected override EPlayerInfoDisplay GreyedOut => EPlayerInfoDisplay.AllButShardsBar;

    protected override IEnumerator Initialize_Internal()
    {
        View.CloseButtonClicked += CloseSelf;
        View.BuyButtonClicked += ScreenOnBuyButtonClicked;
        data = ShopStarterPackVisualData.Of(GameEngine.Module<IShopModule>(), GameEngine.Module<IInventoryModule>(), GameEngine.Module<IChestModule>());
        View.SetPackData(data);
        yield break;
    }

    protected override void OnBack()
    {
    }

    private void ScreenOnBuyButtonClicked()
    {
        if (data is not { isOwned: false } pack) return;
        var (coin, gem) = (GameEngine.Module<ITextIconModule>().GetIcon("{SoftCurrency}"), GameEngine.Module<ITextIconModule>().GetIcon("{HardCurrency}"));
        ShopPurchases.Ask(this, Localization.Get("Screens/ShopScreen/txtStarterPack"), pack.chestTextureId, pack.cost, pack.isAffordable,
            isInCoins: false, $"{ShopDisplay.Grouped(pack.coins)} {coin} + {ShopDisplay.Grouped(pack.vudizura)} {gem}",
            () => GameEngine.TaskRunner(PurchaseBundle(pack.bundleId)));
    }

    private IEnumerator PurchaseBundle(string bundleId) =>
        ShopPurchases.BuyAndReveal(this, ShopBundleType.STARTER_PACK, bundleId, $"StarterPack:{bundleId}");
}
