namespace Duvo.Game.Shop;

/// <summary>How the currency packs and the offers look.</summary>
public sealed class ShopModuleConfig : Asset
{
    public AssetPath? WeekLongTemplate { get; init; }

    public OfferData[] OfferDatas { get; init; } = [];

    public List<ShopCurrencyEntry> HardCurrencyEntries { get; init; } = [];

    public List<ShopCurrencyEntry> SoftCurrencyEntries { get; init; } = [];

    public OfferData? GetOfferData(long offerId) => Array.Find(OfferDatas, offer => offer.BundleId == offerId);

    public ShopCurrencyEntry? GetHardCurrencyEntry(string id) => HardCurrencyEntries.Find(entry => entry.id == id);

    public ShopCurrencyEntry? GetSoftCurrencyEntry(string id) => SoftCurrencyEntries.Find(entry => entry.id == id);
}

/// <summary>The template that presents an offer's bundle.</summary>
[Content]
public sealed class OfferData
{
    public long BundleId { get; init; }

    public AssetPath Template { get; init; } = new();
}

/// <summary>The picture and the name of a pack of coins or of hard currency.</summary>
[Content]
public sealed class ShopCurrencyEntry
{
    /// <summary>The code of the pack's bundle.</summary>
    public string id = "";

    public TextureId textureId = TextureId.Invalid;
    [LocId] public string nameLocId = "";
}
