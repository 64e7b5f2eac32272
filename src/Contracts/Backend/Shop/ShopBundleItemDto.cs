namespace Duvo.Contracts.Backend;

/// <summary>One item of a shop bundle.</summary>
public sealed class ShopBundleItemDto
{
    public string type = null!;
    public long itemId;

    /// <summary>A <c>CardRarity</c> member name for card items.</summary>
    public string? cardRarity;

    public int quantity;
    public int happyHourBonus;

    public ShopItemType Type => EnumName.Parse<ShopItemType>(type);
}
