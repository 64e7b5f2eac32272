/*
 * Shows one daily deal and sells its copies. The controller looks the deal up, hands its prices
 * and counts to the view, and gets the player's clicks back as events. A free copy is ordered at
 * once, while a priced one goes through Ask, which opens a confirmation or, when coins are short,
 * a way to the coin section. PurchaseBundle sends the order and passes the reply to the shop and
 * inventory modules before it refreshes the prompt, which reads from them.
 */
namespace Duvo.Game.Shop;

/// <summary>
/// The opener sets all three fields. If the deal at dailyDealIndex is not for the card id, the
/// prompt finds no deal, leaves the view unfilled and ignores the buy buttons.
/// </summary>
public sealed class ShopCardDetailsPromptControllerInfo : IScreenControllerInfo
{
    /// <summary>The card to buy.</summary>
    public long id;

    /// <summary>The slot's own record: what the prompt changes in it, the slot shows too.</summary>
    public ShopScreenCardSlotVisualData cardData = null!;

    /// <summary>Where the deal is among the shop module's deals.</summary>
    public int dailyDealIndex;
}

/// <summary>One of the prompt's buttons: a price, and how many copies it buys.</summary>
public sealed class ShopCardDetailsBuyButton : Component
{
    public Label? costTxt, countTxt;
    public TextureItem? currencyImage;

    public void SetButtonInfo(int cost, int count, TextureId currencyTextureId, bool isAffordable)
    {
        // At a cost below 1 the price label is left as it is.
        if (cost >= 1) costTxt.ShowPrice(ShopDisplay.Grouped(cost), isAffordable);
        // Nothing is bought for nothing: a free copy is taken.
        countTxt.Show(Localization.Get(cost >= 1 ? "Screens/ShopScreen/txtBuy" : "Screens/ShopScreen/txtTake", ("number", Numbers.Whole(count))));
        currencyImage.Show(currencyTextureId);
    }
}

/// <summary>The flourish after a purchase, for one rarity and for one copy or several.</summary>
[Content]
public sealed class ShopCardFxData
{
    public ERarity rarity;
    public bool isBundle;
    public Node? vfxObject;
    public float vfxAnimationDuration = 1;
    public SoundId sfx = SoundId.Invalid;
}

/// <summary>
/// Draws what SetCardData gives it and turns clicks into events; whether a purchase may go ahead is
/// decided in the controller.
/// </summary>
public sealed class ShopCardDetailsPromptView : ScreenView
{
    public Label? rarityTxt, cardTitleTxt, cardTypeTxt, levelTxt, cardCountRemaining;

    /// <summary>The name on the card's face, over its level, as every card that shows a level has it.</summary>
    public Label? cardNameTxt;
    public TextureItem? cardImage, cardFrameImage, cardStackImage, gradientImage, clockCycleImage, supportImage;
    public Node? purchasedObject, buttonsObject, buttonDivision;
    public ShopCardDetailsBuyButton? buttonUnit, buttonFreeUnit, buttonBundle;
    public CardUpgradeProgressBar? upgradeBar;
    public List<ShopCardFxData> fxDatas = [];

    public event Action? CloseButtonClicked, BuyBundleButtonClicked, BuyUnitButtonClicked;

    public void OnCloseButtonClick() => CloseButtonClicked?.Invoke();

    public void OnBuyBundleButtonClick() => BuyBundleButtonClicked?.Invoke();

    public void OnBuyUnitButtonClick() => BuyUnitButtonClicked?.Invoke();

    public void DisplayPurchaseFX(ERarity rarity, bool isBundle)
    {
        // The first entry that matches both the rarity and the bundle flag is played; without one
        // there is no flourish.
        if (fxDatas.Find(fx => fx.rarity == rarity && fx.isBundle == isBundle) is { } fx) StartTask(Play(fx));
    }

    public void SetCardData(
        ShopScreenCardSlotVisualData? data, int remainingCardsCount, int bundleCount, int bundleCost, TextureId bundleCurrencyTextureId,
        bool isBundleAffordable, int unitCost, TextureId unitCurrencyTextureId, bool isUnitAffordable)
    {
        if (data == null) return;
        var rarity = data.rarityVisual;
        cardImage.Show(data.cardTextureId);
        cardFrameImage.Show(rarity.cardFrameTextureId);
        cardStackImage.Show(rarity.cardStackTextureId);
        gradientImage.Show(rarity.gradientTextureId);
        supportImage.Show(rarity.popupSupportTextureId);
        clockCycleImage.Show(data.clockCycleVisual.iconTextureId);
        // This follows the call that sets the icon, so that the cycle has the last word on whether
        // the image is visible.
        clockCycleImage.Show(data.clockCycleVisual.clockCycle != EClockCycle.None);
        cardTitleTxt.Show(data.cardName);
        cardNameTxt.Show(data.cardName);
        cardCountRemaining.Show(Numbers.Whole(remainingCardsCount));
        buttonBundle?.SetButtonInfo(bundleCost, bundleCount, bundleCurrencyTextureId, isBundleAffordable);
        // With one copy left the bundle would sell the same as the unit button, so it and the
        // divider appear only from two copies on.
        buttonBundle.Show(bundleCount > 1);
        buttonDivision.Show(bundleCount > 1);
        // Just one of the two unit buttons is shown: a price of 5 shows this one, a price of 0 the
        // free one.
        buttonUnit.Show(unitCost > 0);
        buttonUnit?.SetButtonInfo(unitCost, 1, unitCurrencyTextureId, isUnitAffordable);
        buttonFreeUnit.Show(unitCost < 1);
        buttonFreeUnit?.SetButtonInfo(unitCost, 1, TextureId.Invalid, isUnitAffordable);
        UILevelText.SetLevelText(levelTxt, data.level, data.hasReachMaxLevel, rarity.textColor);
        purchasedObject.Show(data.isAlreadyPurchased);
        buttonsObject.Show(!data.isAlreadyPurchased);
        cardTypeTxt.Show(data.clockCycleVisual.clockCycleLocId == "" ? "" : Localization.Get(data.clockCycleVisual.clockCycleLocId));
        rarityTxt.Show(Localization.Get(rarity.rarityLocId));
        upgradeBar?.SetProgress(data.currentCardCount, data.totalCardCount, ShopDisplay.UpgradeState(data.hasReachMaxLevel, data.isUpgradeAvailable));
    }

    protected override IEnumerator Initialize_Internal()
    {
        yield return null;
    }

    private static IEnumerator Play(ShopCardFxData fx)
    {
        fx.vfxObject?.SetActive(true);
        if (fx.sfx.IsValid) GameEngine.Module<ISoundModule>().PlaySound(fx.sfx);
        yield return Wait.Seconds(fx.vfxAnimationDuration);
        fx.vfxObject?.SetActive(false);
    }
}

/// <summary>
/// Sells the copies of a daily deal for coins: one, or all that are left, and stays open on the renewed deal. It closes by itself
/// when the deals change under it at midnight, since what it shows is no longer on sale.
/// </summary>
public sealed class ShopCardDetailsPromptController : PromptController<ShopCardDetailsPromptView>
{
    private ShopCardDetailsPromptControllerInfo info = null!;
    private IInventoryModule inventoryModule = null!;
    private IShopModule shopModule = null!;

    protected override EPlayerInfoDisplay GreyedOut => EPlayerInfoDisplay.AllButGoldBar;

    /// <summary>
    /// Looked up at each read, because a purchase or a renewal can change the deals while the
    /// prompt is open. An index out of range, or another card at that index, gives null, which the
    /// callers take to mean that the deal is gone.
    /// </summary>
    private DailyDealDto? Deal => shopModule.DailyDeals.ElementAtOrDefault(info.dailyDealIndex) is { } deal && deal.cardId == info.id ? deal : null;

    private int Coins => inventoryModule.SoftCurrency;

    private bool IsUnitAffordable(DailyDealDto deal) => Coins >= deal.singleCardPrice;

    /// <summary>
    /// maxCardPrice is the price of all the remaining copies together, not of one.
    /// </summary>
    private bool IsBundleAffordable(DailyDealDto deal) => Coins >= deal.maxCardPrice;

    private static bool IsUnitFree(DailyDealDto deal) => deal.singleCardPrice < 1;

    protected override IEnumerator Initialize_Internal()
    {
        inventoryModule = GameEngine.Module<IInventoryModule>();
        shopModule = GameEngine.Module<IShopModule>();
        info = Info<ShopCardDetailsPromptControllerInfo>();
        View.CloseButtonClicked += CloseSelf;
        View.BuyBundleButtonClicked += ScreenOnBuyBundleButtonClicked;
        View.BuyUnitButtonClicked += ScreenOnBuyUnitButtonClicked;
        ShopModule.dailyTimeUpdated += OnDealsRenewed;
        // The event outlives the prompt, so the handler has to be removed on closing, or a later
        // renewal would still call a closed prompt.
        OnClosed(() => ShopModule.dailyTimeUpdated -= OnDealsRenewed);
        UpdateCardData();
        yield break;
    }

    private void OnDealsRenewed()
    {
        // A renewal that leaves the same card at the same index does not close the prompt.
        if (Deal == null) CloseSelf();
    }

    private void UpdateCardData()
    {
        if (Deal is not { } deal) return;
        // A card that the inventory does not have counts as 0 copies.
        info.cardData.currentCardCount = inventoryModule.GetCard(deal.cardId)?.count ?? 0;
        info.cardData.isAlreadyPurchased = deal.remainingQuantity < 1;
        var coin = inventoryModule.Config.SoftCurrencyTextureId;
        // The remaining quantity goes in twice, as the number shown on the card and as the size of
        // the bundle, since a bundle is everything that is left.
        View.SetCardData(info.cardData, deal.remainingQuantity, deal.remainingQuantity, deal.maxCardPrice, coin, IsBundleAffordable(deal),
            deal.singleCardPrice, coin, IsUnitAffordable(deal));
    }

    private void ScreenOnBuyUnitButtonClicked()
    {
        // A click on a deal that is gone or sold out does nothing.
        if (Deal is not { remainingQuantity: >= 1 } deal) return;
        if (IsUnitFree(deal))
        {
            // A free copy needs no confirmation, and one is ordered however many are left.
            GameEngine.TaskRunner(PurchaseBundle(info.id, 1, isFree: true));
            return;
        }

        Ask(deal.singleCardPrice, IsUnitAffordable(deal), () => 1);
    }

    private void ScreenOnBuyBundleButtonClicked()
    {
        // The quantity is passed as a function so that it can be read again on confirmation: if 3
        // copies were left when the question opened and 2 are left when the player agrees, 2 are
        // ordered.
        if (Deal is { } deal) Ask(deal.maxCardPrice, IsBundleAffordable(deal), () => Deal?.remainingQuantity ?? 0);
    }

    /// <summary>
    /// The cost and whether it is affordable are settled when the popup opens, and decide which of
    /// the two popups it is.
    /// </summary>
    private void Ask(int cost, bool isAffordable, Func<int> quantity) => uiModule.ShowView(EScreen.PopupPrompt, EViewLayer.Prompt, isAffordable
        ? ShopPurchases.Question(info.cardData.cardName, info.cardData.cardTextureId, cost, isInCoins: true,
            ShopDisplay.Count(quantity()), () =>
            {
                // The deal may have gone or sold out while the question was open, in which case
                // nothing is ordered.
                if (Deal != null && quantity() > 0) GameEngine.TaskRunner(PurchaseBundle(info.id, quantity(), isFree: false));
            })
        : ShopPurchases.Shortage(cost, isInCoins: true, () =>
        {
            CloseSelf();
            // If the shop screen is not there, closing the prompt is all that happens.
            uiModule.GetView<ShopScreenView>(EScreen.ShopScreen)?.JumpToSection(EShopSection.CoinSection);
        }));

    /// <summary>Runs on the app's runner: the deals and the inventory take the reply even if the prompt was closed meanwhile.</summary>
    private IEnumerator PurchaseBundle(long cardId, int qte, bool isFree)
    {
        var rarity = info.cardData.rarityVisual.rarity;
        var process = shopModule.PurchaseDailyDeal(cardId, qte, rarity);
        yield return process.task;
        // Without data in the reply the deals and the inventory stay untouched, and the popup
        // appears only if there is an error to report.
        if (process.data == null)
        {
            if (process.error != null)
            {
                InfoPopup.ShowServerErrorHandlingMessage(
                    "Screens/PopupPrompt/TitleInGamePurchaseError", "Screens/PopupPrompt/MessageInGamePurchaseError",
                    "Screens/PopupPrompt/ButtonInGamePurchaseError");
            }

            yield break;
        }

        // Tracked only once the reply holds data, so a failed purchase is not counted.
        GameEngine.Module<IAnalyticsModule>().TrackEvent(new AnalyticPurchaseCardEvent(IdMapping.GetSpellGroupId((int)cardId), isFree));
        shopModule.UpdateDailyDeals(process.data.dailyDeals);
        inventoryModule.UpdateInventory(process.data.inventory);
        // Both modules are up to date by now, and what follows touches only the prompt, so a
        // closed one can stop here.
        if (!this.IsAlive()) yield break;
        View.DisplayPurchaseFX(rarity, qte > 1);
        // Comes after the module updates because it reads the deal and the card count back from
        // them. If the last copy was bought, the quantity is now 0, and the view swaps its buttons
        // for the purchased mark.
        UpdateCardData();
    }
}
