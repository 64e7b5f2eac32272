namespace Duvo.Game.Shop;

public sealed class ShopCoinsDetailsPromptControllerInfo : IScreenControllerInfo
{
    public ShopScreenCoinSlotVisualData coinVisualData = null!;
}

public sealed class ShopVudizuraDetailsPromptControllerInfo : IScreenControllerInfo
{
    public ShopScreenRedevoveDlotVisualData vudizuraVisualData = null!;
}

public sealed class ShopZovereBoxDetailsPromptControllerInfo : IScreenControllerInfo
{
    public ShopZovereBoxDetailsVisualData zovereBoxData = null!;
}

/// <summary>What the buy buttons of the shop's prompts share: they ask first, or say what is missing and lead to where it is told.</summary>
internal static class ShopPurchases
{
    public const string ErrorTitle = "Screens/PopupPrompt/TitleInGamePurchaseError";
    public const string ErrorMessage = "Screens/PopupPrompt/MessageInGamePurchaseError";
    public const string ErrorButton = "Screens/PopupPrompt/ButtonInGamePurchaseError";

    public static void ShowError() => InfoPopup.ShowServerErrorHandlingMessage(ErrorTitle, ErrorMessage, ErrorButton);

    /// <summary>
    /// Buys a bundle of chests and shows them from the shop, holding the busy overlay under the key from the request until the reveal
    /// shows. Run it on the app's runner: the prompt closes once the reveal is up, and stays open after a failure.
    /// </summary>
    public static IEnumerator BuyAndReveal(ScreenController prompt, ShopBundleType type, string bundleId, string key)
    {
        var processing = GameEngine.Module<IProcessingModule>();
        processing.AddProcessing(key);
        var process = GameEngine.Module<IShopModule>().Purchase(type, bundleId, 1);
        yield return process.task;
        if (process.data == null)
        {
            processing.RemoveProcessing(key);
            ShowError();
            yield break;
        }

        yield return GameEngine.Module<IOpenLootFlowModule>()
            .OpenLoot(process.data, EScreen.ShopScreen, EScreen.ShopScreen, EScreen.NavigationAuxiliary).Execute(false);
        processing.RemoveProcessing(key);
        if (prompt.IsAlive()) prompt.CloseSelf();
    }

    /// <summary>An amount with its currency's icon: "2,100 (gem)".</summary>
    public static string Price(int cost, bool isInCoins) =>
        $"{ShopDisplay.Grouped(cost)} {GameEngine.Module<ITextIconModule>().GetIcon(isInCoins ? "{SoftCurrency}" : "{HardCurrency}")}";

    /// <summary>Asks before buying: the item by name and art, the question with its price, and what it brings.</summary>
    /// <param name="name">The item's translated name, which heads the question as it heads every confirmation.</param>
    public static DualButtonPopupPromptControllerInfo Question(
        string name, TextureId art, int cost, bool isInCoins, string gain, Action purchase, bool isTallArt = false) => new()
        {
            title = name,
            iconId = art,
            isTallArt = isTallArt,
            message = Localization.Get("Screens/ShopScreen/titleConfirmPurchase", ("cost", ShopDisplay.Grouped(cost)),
            ("currency", GameEngine.Module<ITextIconModule>().GetIcon(isInCoins ? "{SoftCurrency}" : "{HardCurrency}"))),
            gain = gain,
            overrideConfirmSound = new("SFX_Button_Buy"),
            confirmClickCallback = purchase,
        };

    /// <summary>
    /// Says what is missing, and that confirming leads to where the currency comes from: the coin packs, or the section that tells how
    /// Vudizura is won.
    /// </summary>
    /// <param name="vudizuraTitle">The term of the title for want of Vudizura, where a screen has its own.</param>
    public static DualButtonPopupPromptControllerInfo Shortage(
        int cost, bool isInCoins, Action goThere, string vudizuraTitle = "Screens/ShopScreen/txtNotEnoughRedevoved")
    {
        var held = isInCoins ? GameEngine.Module<IInventoryModule>().SoftCurrency : GameEngine.Module<IInventoryModule>().HardCurrency;
        return new()
        {
            title = Localization.Get(isInCoins ? "Screens/ShopScreen/txtNotEnoughCoins" : vudizuraTitle),
            iconId = new(isInCoins ? "SoftCurrency" : "HardCurrency"),
            message = Localization.Get(isInCoins ? "Screens/PopupPrompt/txtShortageCoins" : "Screens/PopupPrompt/txtShortageVudizura",
                ("cost", Price(cost, isInCoins)), ("held", Price(held, isInCoins))),
            confirm = Localization.Get(isInCoins ? "Screens/PopupPrompt/btnGetCoins" : "Screens/PopupPrompt/btnWinVudizura"),
            cancel = Localization.Get("Screens/PopupPrompt/btnNoThanks"),
            confirmClickCallback = goThere,
        };
    }

    /// <summary>Asks before buying for Vudizura or coins, or says what is missing and leads to the section of the shop about it.</summary>
    public static void Ask(
        ScreenController prompt, string name, TextureId art, int cost, bool isAffordable, bool isInCoins, string gain, Action purchase,
        bool isTallArt = false)
    {
        var ui = GameEngine.Module<IUIModule>();
        ui.ShowView(EScreen.PopupPrompt, EViewLayer.Prompt, isAffordable
            ? Question(name, art, cost, isInCoins, gain, purchase, isTallArt)
            : Shortage(cost, isInCoins, () =>
            {
                ui.GetView<ShopScreenView>(EScreen.ShopScreen)?.JumpToSection(isInCoins ? EShopSection.CoinSection : EShopSection.RedevoveDection);
                prompt.CloseSelf();
            }));
    }
}

public sealed class ShopCoinsDetailsPromptView : ScreenView
{
    public Label? countTxt;
    public TextureItem? coinsImage, currencyImage;
    public Label? titleTxt, costTxt;
    public Node? offerSupportObject, normalSupportObject;

    public event Action? CloseButtonClicked, BuyButtonClicked;

    public void OnCloseButtonClick() => CloseButtonClicked?.Invoke();

    public void OnBuyButtonClick() => BuyButtonClicked?.Invoke();

    public void SetCoinData(ShopScreenCoinSlotVisualData? data)
    {
        if (data != null) new PackFace(countTxt, coinsImage, titleTxt, null, offerSupportObject, normalSupportObject).ShowCoins(data, currencyImage, costTxt);
    }
}

/// <summary>Sells a pack of coins for Vudizura, and shows what it gave.</summary>
public sealed class ShopCoinsDetailsPromptController : PromptController<ShopCoinsDetailsPromptView>
{
    private ShopCoinsDetailsPromptControllerInfo info = null!;

    protected override EPlayerInfoDisplay GreyedOut => EPlayerInfoDisplay.AllButShardsBar;

    protected override IEnumerator Initialize_Internal()
    {
        info = Info<ShopCoinsDetailsPromptControllerInfo>();
        View.CloseButtonClicked += CloseSelf;
        View.BuyButtonClicked += () =>
        {
            var pack = info.coinVisualData;
            ShopPurchases.Ask(this, View.titleTxt?.Text ?? "", pack.coinTextureId, pack.cost, pack.isAffordable, isInCoins: false,
                $"{ShopDisplay.Grouped(pack.count)} {GameEngine.Module<ITextIconModule>().GetIcon("{SoftCurrency}")}",
                () => GameEngine.TaskRunner(PurchaseBundle(pack.bundleId)));
        };
        View.SetCoinData(info.coinVisualData);
        yield break;
    }

    protected override void OnBack()
    {
    }

    /// <summary>Runs on the app's runner: the reveal, which brings the coins, comes even if the prompt was closed meanwhile.</summary>
    private IEnumerator PurchaseBundle(string bundleId)
    {
        var process = GameEngine.Module<IShopModule>().Purchase(ShopBundleType.SOFT_CURRENCY, bundleId, 1);
        yield return process.task;
        if (process.data == null)
        {
            ShopPurchases.ShowError();
            yield break;
        }

        yield return GameEngine.Module<IOpenLootFlowModule>().OpenLoot(process.data, EScreen.MainHubScreen).Execute(false);
        if (!this.IsAlive()) yield break;
        View.SetCoinData(info.coinVisualData);
        CloseSelf();
    }
}

public sealed class ShopVudizuraDetailsPromptView : ScreenView
{
    public Label? countTxt;
    public TextureItem? shardsImage;
    public Label? titleTxt;
    public Node? offerSupportObject, normalSupportObject;

    /// <summary>When the pack is sold, as on its tile.</summary>
    public Node? onlyInWeekHint, thisWeekHint;

    public event Action? CloseButtonClicked, BuyButtonClicked;

    public void OnCloseButtonClick() => CloseButtonClicked?.Invoke();

    public void OnBuyButtonClick() => BuyButtonClicked?.Invoke();

    public void SetVudizuraData(ShopScreenRedevoveDlotVisualData? data)
    {
        if (data != null) new PackFace(countTxt, shardsImage, titleTxt, null, offerSupportObject, normalSupportObject).ShowVudizura(data, onlyInWeekHint, thisWeekHint);
    }
}

/// <summary>Shows a pack of Vudizura. Its button sells nothing: it closes.</summary>
public sealed class ShopVudizuraDetailsPromptController : PromptController<ShopVudizuraDetailsPromptView>
{
    protected override IEnumerator Initialize_Internal()
    {
        View.CloseButtonClicked += CloseSelf;
        // It sells nothing, so its OK asks no question about a price it has not: it closes, as it says.
        View.BuyButtonClicked += CloseSelf;
        View.SetVudizuraData(Info<ShopVudizuraDetailsPromptControllerInfo>().vudizuraVisualData);
        yield break;
    }

    protected override void OnBack()
    {
    }
}

/// <summary>What a chest may hold at the player's tier, and its price.</summary>
public sealed class ShopZovereBoxDetailsVisualData : ChestContentsVisualData
{
    public string? bundleId;
    public bool showPurchase = true;

    public static ShopZovereBoxDetailsVisualData ExtractVisualData(ChestSubtype rarity, int currentTier) =>
        Extract<ShopZovereBoxDetailsVisualData>(rarity, currentTier);
}

public sealed class ShopZovereBoxDetailsPromptView : ScreenView
{
    public Label? rarityTxt, tierTxt, goldRangeTxt, shardsRangeTxt, orbsRangeTxt, totalCardCountTxt, epicCardCountTxt, rareCardCountTxt, costTxt;
    public TextureItem? chestImage, popupImage, popupAdditionalImage, currencyImage;
    public Node? purchaseButtonView;

    public event Action? CloseButtonClicked, BuyButtonClicked;

    /// <summary>"50", or "20-80".</summary>
    public static string GetCurrencyText(int min, int max) => min == max ? Numbers.Whole(min) : $"{Numbers.Whole(min)}-{Numbers.Whole(max)}";

    public void OnCloseButtonClick() => CloseButtonClicked?.Invoke();

    public void OnBuyButtonClick() => BuyButtonClicked?.Invoke();

    public void SetChestData(ShopZovereBoxDetailsVisualData data)
    {
        chestImage.Show(data.chestTextureId);
        popupImage.Show(data.popupTextureId);
        popupAdditionalImage.Show(data.popupAdditionalTextureId);
        currencyImage.Show(data.currencyTextureId);
        tierTxt.Show(data.tierTitle);
        goldRangeTxt.Show(GetCurrencyText(data.minGold, data.maxGold));
        shardsRangeTxt.Show(GetCurrencyText(data.minShards, data.maxShards));
        orbsRangeTxt.Show(GetCurrencyText(data.minOrbs, data.maxOrbs));
        totalCardCountTxt.Show(Numbers.Whole(data.totalCardsCount));
        ShowGuaranteed(epicCardCountTxt, data.epicCardsCount);
        ShowGuaranteed(rareCardCountTxt, data.rareCardsCount);
        costTxt.ShowPrice(ShopDisplay.Grouped(data.cost), data.isAffordable);
        rarityTxt.Show(data.chestTitle);
        purchaseButtonView.Show(data.showPurchase);
    }

    /// <summary>A rarity that the chest does not promise is left out, as the chest preview does: "at least 0" reads as a fault.</summary>
    private static void ShowGuaranteed(Label? count, int cards)
    {
        count.Show(ChestContentsVisualData.AtLeast(cards));
        count?.Node.Parent?.SetActive(cards > 0);
    }
}

/// <summary>Tells what a chest may hold and sells it for Vudizura. The clan board opens it to tell only.</summary>
public sealed class ShopZovereBoxDetailsPromptController : PromptController<ShopZovereBoxDetailsPromptView>
{
    private ShopZovereBoxDetailsPromptControllerInfo? info;

    /// <summary>The Vudizura held stays lit while they buy the chest; a chest that is only told of leaves nothing to pay with.</summary>
    protected override EPlayerInfoDisplay GreyedOut =>
        info is { zovereBoxData.showPurchase: false } ? EPlayerInfoDisplay.All : EPlayerInfoDisplay.AllButShardsBar;

    protected override IEnumerator Initialize_Internal()
    {
        info = Info<ShopZovereBoxDetailsPromptControllerInfo>();
        View.CloseButtonClicked += CloseSelf;
        View.BuyButtonClicked += () =>
        {
            if (info?.zovereBoxData is { bundleId: { } bundleId, showPurchase: true } data)
            {
                ShopPurchases.Ask(this, View.rarityTxt?.Text ?? "", data.chestTextureId, data.cost, data.isAffordable, isInCoins: false,
                    Localization.Get("Screens/ShopScreen/txtChestCards", ("number", data.totalCardsCount)),
                    () => GameEngine.TaskRunner(PurchaseBundle(bundleId)));
            }
        };
        View.SetChestData(info.zovereBoxData);
        yield break;
    }

    private IEnumerator PurchaseBundle(string bundleId) => ShopPurchases.BuyAndReveal(this, ShopBundleType.CHEST, bundleId, $"Chest:{bundleId}");
}
