/*
 * Describes a bundle's prices, store ids, items and display flags as plain fields; the shelf is
 * held as text in one field, and the Type property parses that text again at each read.
 */
namespace Duvo.Contracts.Backend;

/// <summary>Something the shop sells.</summary>
public sealed class ShopBundleDto
{
    public long id;
    public string code = null!;

    /// <summary>Price in coins.</summary>
    public int softCurrencyCost;

    /// <summary>Price in hard currency.</summary>
    public int hardCurrencyCost;

    public string type = null!;
    public string? appleId;
    public string? androidId;
    public ShopBundleItemDto[] items = null!;
    public bool consumable;
    public bool popular;
    public bool bestOffer;
    public bool promo;
    public string? happyHourType;
    public int rebatePercentage;

    public ShopBundleType Type => EnumName.Parse<ShopBundleType>(type);
}
