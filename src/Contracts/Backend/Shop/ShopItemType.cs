namespace Duvo.Contracts.Backend;

/// <summary>What an item of a bundle is.</summary>
public enum ShopItemType
{
    SOFT_CURRENCY = 0,
    HARD_CURRENCY = 1,
    CHEST = 2,
    SKIN = 3,
    CARD = 4,
    HERO = 5,
}
