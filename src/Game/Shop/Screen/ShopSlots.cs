namespace Duvo.Game.Shop;

/// <summary>What every slot of the shop shares: its button raises the callback that the view gave it.</summary>
public abstract class ShopScreenSlot : Component
{
    public Action? buttonClickCallback;

    public void SetClickCallback(Action callback) => buttonClickCallback = callback;

    public void OnButtonClick() => buttonClickCallback?.Invoke();
}

/// <summary>A card of the daily deals.</summary>
public sealed class ShopScreenCardSlot : ShopScreenSlot
{
    public Label? rarityTxt, cardTitleTxt;
    public TextureItem? cardImage, cardFrameImage, cardStackImage, gradientImage, clockCycleImage, popupImage;
    public Label? levelTxt, costTxt;
    public TextureItem? currencyImage;
    public Node? purchasedObject;
    public Image? godRayImage;
    public CardUpgradeProgressBar? upgradeBar;
    public Node? freeObject;

    public void SetCardData(ShopScreenCardSlotVisualData? data)
    {
        if (data == null) return;
        var rarity = data.rarityVisual;
        cardImage.Show(data.cardTextureId);
        godRayImage?.Color = rarity.rayOfGodColor;
        popupImage.Show(rarity.shopSupportTextureId);
        cardFrameImage.Show(rarity.cardFrameTextureId);
        cardStackImage.Show(rarity.cardStackTextureId);
        gradientImage.Show(rarity.gradientTextureId);
        if (clockCycleImage != null && data.clockCycleVisual.iconTextureId.IsValid)
        {
            clockCycleImage.UpdateTexture(data.clockCycleVisual.iconTextureId);
            clockCycleImage.Node.SetActive(data.clockCycleVisual.clockCycle != EClockCycle.None);
        }

        cardTitleTxt.Show(data.cardName);
        currencyImage.Show(data.currencyTextureId);
        rarityTxt.Show(Localization.Get(rarity.rarityLocId));
        SetUpdatableCardData(data);
    }

    public void SetUpdatableCardData(ShopScreenCardSlotVisualData data)
    {
        var isOnSale = !data.isAlreadyPurchased;
        costTxt.ShowPrice(ShopDisplay.Grouped(data.cost), data.isAffordable);
        costTxt.Show(isOnSale && data.cost > 0);
        freeObject.Show(isOnSale && data.cost < 1);
        UILevelText.SetLevelText(levelTxt, data.level, data.hasReachMaxLevel, data.rarityVisual.textColor);
        purchasedObject.Show(data.isAlreadyPurchased);
        currencyImage.Show(isOnSale && data.cost > 0);
        upgradeBar?.SetProgress(data.currentCardCount, data.totalCardCount, ShopDisplay.UpgradeState(data.hasReachMaxLevel, data.isUpgradeAvailable));
    }
}

public sealed class ShopScreenChestSlot : ShopScreenSlot
{
    public Label? rarityTxt;
    public TextureItem? chestImage, popupImage;
    public Label? costTxt;
    public TextureItem? currencyImage;
    public Image? godRayImage;

    public void SetChestData(ShopScreenChestSlotVisualData? data)
    {
        if (data == null) return;
        chestImage.Show(data.chestTextureId);
        popupImage.Show(data.rarityVisual.shopSupportTextureId);
        godRayImage?.Color = data.rarityVisual.rayOfGodColor;
        currencyImage.Show(data.currencyTextureId);
        rarityTxt.Show(data.chestTitle);
        SetUpdatableChestData(data);
    }

    public void SetUpdatableChestData(ShopScreenChestSlotVisualData data) => costTxt.ShowPrice(ShopDisplay.Grouped(data.cost), data.isAffordable);
}

public sealed class ShopScreenCoinSlot : ShopScreenSlot
{
    public Label? countTxt;
    public TextureItem? coinsImage, currencyImage;
    public Label? titleTxt, costTxt, offerTxt;
    public Node? offerSupportObject, normalSupportObject;

    public void SetCoinData(ShopScreenCoinSlotVisualData? data)
    {
        if (data == null) return;
        countTxt.Show(ShopDisplay.Count(data.count));
        coinsImage.Show(data.coinTextureId);
        currencyImage.Show(data.currencyTextureId);
        titleTxt.Show(data.title);
        ShopScreenRedevoveDlot.ShowOffer(offerTxt, offerSupportObject, normalSupportObject, data.isOffer, data.discountPercent);
        SetUpdatableCoinData(data);
    }

    public void SetUpdatableCoinData(ShopScreenCoinSlotVisualData data) => costTxt.ShowPrice(ShopDisplay.Grouped(data.cost), data.isAffordable);
}

/// <summary>A pack of Vudizura. It is shown, not sold.</summary>
public sealed class ShopScreenRedevoveDlot : ShopScreenSlot
{
    public Label? countTxt;
    public TextureItem? shardsImage;
    public Label? titleTxt, offerTxt;
    public Node? offerSupportObject, normalSupportObject;

    /// <summary>When the pack is sold: in the week's offer, and while that week runs, now, in the offer.</summary>
    public Node? onlyInWeekHint, thisWeekHint;

    public void SetVudizuraData(ShopScreenRedevoveDlotVisualData? data)
    {
        if (data == null) return;
        countTxt.Show(ShopDisplay.Count(data.count));
        shardsImage.Show(data.shardsTextureId);
        titleTxt.Show(data.title);
        ShowOffer(offerTxt, offerSupportObject, normalSupportObject, data.isOffer, data.discountPercent);
        onlyInWeekHint.Show(!data.isSoldThisWeek);
        thisWeekHint.Show(data.isSoldThisWeek);
    }

    internal static void ShowOffer(Label? offerTxt, Node? offerSupport, Node? normalSupport, bool isOffer, int discountPercent)
    {
        offerTxt.Show(isOffer);
        offerTxt.Show(Localization.Format("Screens/Shop/PercentRebate", discountPercent));
        offerSupport.Show(isOffer);
        normalSupport.Show(!isOffer);
    }
}

public sealed class ShopScreenSkinSlot : ShopScreenSlot
{
    public TextureItem? skinImage, currencyImage;
    public Label? costTxt, skinNameTxt;
    public Node? daySupportObject, nightSupportObject;

    /// <summary>The sun and the moon over the figure, which say by day or by night beside the colour of the tile.</summary>
    public Node? dayMark, nightMark;

    public void SetSkinData(ShopScreenSkinSlotVisualData? data)
    {
        if (data == null) return;
        skinImage.Show(data.skinTextureId);
        skinNameTxt.Show(data.skinName);
        currencyImage.Show(data.currencyTextureId);
        daySupportObject.Show(data.isDay);
        nightSupportObject.Show(!data.isDay);
        dayMark.Show(data.isDay);
        nightMark.Show(!data.isDay);
        SetUpdatableSkinData(data);
    }

    public void SetUpdatableSkinData(ShopScreenSkinSlotVisualData data) => costTxt.ShowPrice(ShopDisplay.Grouped(data.cost), data.isAffordable);
}

/// <summary>Shows the skins of one hero, or of all.</summary>
public sealed class ShopScreenSkinHeroFilter : ShopScreenSlot
{
    public TextureItem? filterImage;
    public UToggleButton toggle = null!;

    public void SetSkinHeroFilter(TextureId filterTextureId, UToggleGroup group)
    {
        filterImage.Show(filterTextureId);
        toggle.SetToggleGroup(group);
    }

    public void OnToggle(bool isOn)
    {
        if (isOn) OnButtonClick();
    }
}
