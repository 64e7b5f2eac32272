namespace Duvo.Game.Shop;

/// <summary>Where the shop opens.</summary>
public sealed class ShopScreenViewInfo : IScreenViewInfo
{
    public EShopSection jumpToSection;
}
