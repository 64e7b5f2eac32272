namespace Duvo.Game.Shop.Unlocks;

/// <summary>What the shop asks for a skin: coins if its bundle has a price in them, and otherwise Vudizura.</summary>
public sealed record SkinPrice(ShopBundleDto Bundle)
{
    public bool IsInCoins => Bundle.softCurrencyCost > 0;
    public int Cost => IsInCoins ? Bundle.softCurrencyCost : Bundle.hardCurrencyCost;
    public bool IsAffordable => GameEngine.Module<IInventoryModule>().IsItemAffordable(Bundle.softCurrencyCost, Bundle.hardCurrencyCost);
    public string CurrencyIcon => GameEngine.Module<ITextIconModule>().GetIcon(IsInCoins ? "{SoftCurrency}" : "{HardCurrency}");

    /// <summary>
    /// The first skin bundle that holds nothing but the skin; one that holds nothing at all is taken as any skin's. Null for a skin that is
    /// not sold by itself.
    /// </summary>
    public static SkinPrice? Of(SkinDatabaseEntry skin) => GameEngine.Module<IShopModule>().GetBundleByType(ShopBundleType.SKIN)
        ?.Find(bundle => bundle.items.All(item => item.itemId == skin.SkinJavaId)) is { } found ? new(found) : null;
}
