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

/// <summary>
/// The face of a pack of coins or Vudizura, which its tile and its prompt show alike: its count, picture and name, and its brighter
/// support with the rebate while it is on offer. A piece that a template leaves out is skipped.
/// </summary>
internal readonly record struct PackFace(Label? Count, TextureItem? Picture, Label? Title, Label? Rebate, Node? OfferSupport, Node? NormalSupport)
{
    public void Show(int count, TextureId picture, string title, bool isOffer, int discountPercent)
    {
        Count.Show(ShopDisplay.Count(count));
        Picture.Show(picture);
        Title.Show(title);
        Rebate.Show(isOffer);
        Rebate.Show(Localization.Format("Screens/Shop/PercentRebate", discountPercent));
        OfferSupport.Show(isOffer);
        NormalSupport.Show(!isOffer);
    }

    /// <summary>A pack of coins, with its price in Vudizura.</summary>
    public void ShowCoins(ShopScreenCoinSlotVisualData data, TextureItem? currency, Label? cost)
    {
        Show(data.count, data.coinTextureId, data.title, data.isOffer, data.discountPercent);
        currency.Show(data.currencyTextureId);
        ShowCoinPrice(data, cost);
    }

    public static void ShowCoinPrice(ShopScreenCoinSlotVisualData data, Label? cost) => cost.ShowPrice(ShopDisplay.Grouped(data.cost), data.isAffordable);

    /// <summary>A pack of Vudizura, with when it is sold.</summary>
    public void ShowVudizura(ShopScreenRedevoveDlotVisualData data, Node? onlyInWeekHint, Node? thisWeekHint)
    {
        Show(data.count, data.shardsTextureId, data.title, data.isOffer, data.discountPercent);
        onlyInWeekHint.Show(!data.isSoldThisWeek);
        thisWeekHint.Show(data.isSoldThisWeek);
    }
}

public sealed class ShopScreenCoinSlot : ShopScreenSlot
{
    public Label? countTxt;
    public TextureItem? coinsImage, currencyImage;
    public Label? titleTxt, costTxt, offerTxt;
    public Node? offerSupportObject, normalSupportObject;

    public void SetCoinData(ShopScreenCoinSlotVisualData? data)
    {
        if (data != null) new PackFace(countTxt, coinsImage, titleTxt, offerTxt, offerSupportObject, normalSupportObject).ShowCoins(data, currencyImage, costTxt);
    }

    public void SetUpdatableCoinData(ShopScreenCoinSlotVisualData data) => PackFace.ShowCoinPrice(data, costTxt);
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

        new PackFace(countTxt, shardsImage, titleTxt, offerTxt, offerSupportObject, normalSupportObject).ShowVudizura(data, onlyInWeekHint, thisWeekHint);

        // Greyed while it cannot be had, and in its colours while the week's offer above sells it: the tile says one thing.
        Node?[] faces = [countTxt?.Node, shardsImage?.Node, titleTxt?.Node, offerSupportObject, normalSupportObject];
        foreach (var group in faces.Select(face => face?.Get<CanvasGroup>()).OfType<CanvasGroup>())
        {
            (group.Saturation, group.Brightness) = data.isSoldThisWeek ? (1, 1) : (Selectable.GreyedSaturation, Selectable.GreyedBrightness);
        }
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
