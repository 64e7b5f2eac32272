namespace Duvo.Contracts.Backend;

/// <summary>The shelf on which a bundle is sold.</summary>
public enum ShopBundleType
{
    NONE = 0,
    SOFT_CURRENCY = 1,
    HARD_CURRENCY = 2,
    CHEST = 3,
    SKIN = 4,
    STARTER_PACK = 5,
    HERO = 6,
    OFFER = 7,
}
