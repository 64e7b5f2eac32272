namespace Duvo.Game.Shop;

/// <summary>A card of the daily deals, as its slot and its prompt show it.</summary>
public sealed class ShopScreenCardSlotVisualData
{
    /// <summary>The card's backend id.</summary>
    public long cardId;

    public RarityVisualEntry rarityVisual = new();
    public string cardName = "";

    /// <summary>Coins for one copy.</summary>
    public int cost;

    public int currentCardCount;

    /// <summary>The copies that the next level takes, or -1 where there is none.</summary>
    public int totalCardCount;

    public int level;
    public TextureId cardTextureId = TextureId.Invalid;
    public TextureId currencyTextureId = TextureId.Invalid;
    public ClockVisualEntry clockCycleVisual = new();
    public bool isUpgradeAvailable;
    public bool hasReachMaxLevel;
    public bool isAlreadyPurchased;
    public bool isAffordable = true;
}

public sealed class ShopScreenChestSlotVisualData
{
    /// <summary>The bundle's id, in decimal.</summary>
    public string bundleId = "";

    public RarityVisualEntry rarityVisual = new();
    public TextureId chestTextureId = TextureId.Invalid;
    public int cost;
    public TextureId currencyTextureId = TextureId.Invalid;
    public bool isAffordable = true;
    public ChestSubtype chestType;
    public string chestTitle = "";
}

public sealed class ShopScreenRedevoveDlotVisualData
{
    public string title = "";

    /// <summary>The Vudizura in the pack.</summary>
    public int count;

    public TextureId shardsTextureId = TextureId.Invalid;
    public bool isOffer;
    public int discountPercent;

    /// <summary>The pack is the one that the week's offer sells, and the week runs: it is to be had now, from the offer.</summary>
    public bool isSoldThisWeek;
}

public sealed class ShopScreenCoinSlotVisualData
{
    public string bundleId = "";
    public string title = "";

    /// <summary>The coins in the pack.</summary>
    public int count;

    public int cost;
    public TextureId coinTextureId = TextureId.Invalid;
    public TextureId currencyTextureId = TextureId.Invalid;
    public bool isOffer;
    public bool isAffordable = true;
    public int discountPercent;
}

public sealed class ShopScreenSkinSlotVisualData
{
    public string bundleId = "";
    public int cost;
    public TextureId skinTextureId = TextureId.Invalid;

    /// <summary>The large picture, for the skin's prompt.</summary>
    public TextureId popupSkinTextureId = TextureId.Invalid;

    public string skinName = "";
    public TextureId currencyTextureId = TextureId.Invalid;

    /// <summary>The hero who wears the skin, by their translated name.</summary>
    public string heroName = "";

    /// <summary>The hero's look by day, rather than by night.</summary>
    public bool isDay;

    /// <summary>Whose look it is, and when: "Vozidudi by day".</summary>
    public string Wearer => Localization.Get(isDay ? "Screens/ShopScreen/txtSkinByDay" : "Screens/ShopScreen/txtSkinByNight", ("hero", heroName));

    public bool isAffordable = true;
}
