/*
 * Wraps each kind of reward in an OpenLootFlow whose delegate runs at Execute, so creating a flow
 * changes nothing. Claims, transactions and purchases go through an Apply method, which updates
 * orbs and inventory through TakeIn and returns the chests to show. The overloads that take chests
 * directly leave the inventory alone.
 */
namespace Duvo.Game.Loot;

/// <inheritdoc cref="IOpenLootFlowModule"/>
public sealed class OpenLootFlowModule : BaseModule, IOpenLootFlowModule
{
    public override string Id => nameof(IOpenLootFlowModule);

    private static IInventoryModule Inventory => GameEngine.Module<IInventoryModule>();

    public IOpenLootFlow OpenLoot(ClaimDailyQuestResponse claim, EScreen screenToLoadOnComplete, params EScreen[] screensToHide) =>
        new OpenLootFlow(() => Apply(claim), screenToLoadOnComplete, screensToHide);

    public IOpenLootFlow OpenLoot(InventoryTransactionDto transaction, EScreen screenToLoadOnComplete, params EScreen[] screensToHide) =>
        new OpenLootFlow(() => Apply(transaction.inventoryDto, transaction.chests), screenToLoadOnComplete, screensToHide);

    public IOpenLootFlow OpenLoot(ShopPurchaseDto purchase, EScreen screenToLoadOnComplete, params EScreen[] screensToHide) =>
        new OpenLootFlow(() => Apply(purchase.inventoryDto, [.. purchase.chests]), screenToLoadOnComplete, screensToHide);

    public IOpenLootFlow OpenLoot(IEnumerable<ChestItemsDto> chests, EScreen screenToLoadOnComplete, params EScreen[] screensToHide) =>
        new OpenLootFlow(() => [.. chests], screenToLoadOnComplete, screensToHide);

    public IOpenLootFlow OpenLoot(ChestItemsDto chest, EScreen screenToLoadOnComplete, params EScreen[] screensToHide) =>
        OpenLoot([chest], screenToLoadOnComplete, screensToHide);

    private static ChestItemsDto[] Apply(ClaimDailyQuestResponse claim)
    {
        // The chest's orbs are added whenever the reply holds a chest, while the next line shows
        // it only if the reward's type is CHEST. Other rewards give an empty array and so no
        // prompt.
        TakeIn(claim.inventory, claim.chestItems is { } won ? [won] : []);
        return claim is { reward.Type: ERewardType.CHEST, chestItems: { } chest } ? [chest] : [];
    }

    /// <summary>Currency that comes without a chest is shown as a free chest: the hard currency if it rose, else the coins.</summary>
    private static ChestItemsDto[] Apply(InventoryDto inventory, ChestItemsDto[] chests)
    {
        // The gains are the new balances less the held ones, so both must be read before TakeIn
        // updates the inventory.
        var hard = inventory.hardCurrency - Inventory.HardCurrency;
        var coins = inventory.softCurrency - Inventory.SoftCurrency;
        TakeIn(inventory, chests);
        if (chests.Length > 0 || (hard < 1 && coins < 1))
        {
            return chests;
        }

        // Going from 100 hard currency and 500 coins to 100 and 650 gives a purse of 0 and 150. If
        // both rise, say by 10 and 150, the purse shows just the 10 hard currency, though the
        // inventory has received both.
        var purse = new ChestItemsDto { chestSubtype = nameof(ChestSubtype.FREE), cards = [] };
        (purse.hardCurrency, purse.softCurrency) = hard > 0 ? (hard, 0) : (0, coins);
        return [purse];
    }

    // An inventory record has no orbs, so those of its chests are added by hand.
    private static void TakeIn(InventoryDto inventory, ChestItemsDto[] chests)
    {
        // With replaceValue false the sum is added to the orbs already held. No chests give a sum
        // of 0.
        GameEngine.Module<IAbilityOrbModule>().UpdateAbilityOrb(chests.Sum(chest => chest.orbs), replaceValue: false);
        Inventory.UpdateInventory(inventory);
    }
}
