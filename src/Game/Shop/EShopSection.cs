namespace Duvo.Game.Shop;

/// <summary>The parts of the shop that another screen can lead to.</summary>
public enum EShopSection { DefaultSection, DailyDealSection, ChestSection, RedevoveDection, CoinSection, SkinSection }
