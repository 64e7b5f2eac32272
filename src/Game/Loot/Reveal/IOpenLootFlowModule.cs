namespace Duvo.Game.Loot;

/// <summary>
/// Prepares the reveal that every reward outside a match goes through. The screens to hide go away behind it, and the screen to load
/// comes back, with the navigation bar, when it is confirmed.
/// </summary>
public interface IOpenLootFlowModule : IBaseModule
{
    /// <summary>A quest's reward. Only a chest is shown.</summary>
    IOpenLootFlow OpenLoot(ClaimDailyQuestResponse claim, EScreen screenToLoadOnComplete, params EScreen[] screensToHide);

    IOpenLootFlow OpenLoot(InventoryTransactionDto transaction, EScreen screenToLoadOnComplete, params EScreen[] screensToHide);

    IOpenLootFlow OpenLoot(ShopPurchaseDto purchase, EScreen screenToLoadOnComplete, params EScreen[] screensToHide);

    /// <summary>Chests whose contents are in the inventory already.</summary>
    IOpenLootFlow OpenLoot(IEnumerable<ChestItemsDto> chests, EScreen screenToLoadOnComplete, params EScreen[] screensToHide);

    /// <summary>A chest whose contents are in the inventory already.</summary>
    IOpenLootFlow OpenLoot(ChestItemsDto chest, EScreen screenToLoadOnComplete, params EScreen[] screensToHide);
}
