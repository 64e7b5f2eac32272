/*
 * Lists the bundles of the shop table and sells them. Purchase finds the bundle, uses up its offer
 * where it needs one, takes the price and then hands the items to Deliver, which grants them and
 * reports chests, cards and the resulting inventory. Promo codes reach Deliver directly, without a
 * price.
 */
namespace Duvo.Server.Shop;

/// <summary>The catalogue, and buying from it.</summary>
public sealed class Storefront : Feature
{
    public override void Map(Routes routes)
    {
        routes.Get("/shop", call =>
        {
            // Without the parameter the shelf is NONE, which lets bundles of every type through.
            var shelf = call.OptionalText("shopBundleType") == null ? ShopBundleType.NONE : call.Member<ShopBundleType>("shopBundleType");
            var bundles = Table<ShopTable>().Bundles.Where(bundle => shelf == ShopBundleType.NONE || bundle.Type == shelf);
            return new GetShopResponse { bundles = [.. bundles] };
        });
        routes.Post("/shop/purchase/{bundle}", call => call.Int("quantity") == 1
            ? Purchase(call.UserId, call.Long("bundle"))
            : throw Refusal.BadRequest("Bundles are sold one at a time."));
    }

    public ShopPurchaseDto Purchase(long userId, long bundleId)
    {
        var bundle = Array.Find(Table<ShopTable>().Bundles, sold => sold.id == bundleId) ?? throw Refusal.NotFound("That is not for sale.");
        // These types sell only while an offer for them runs. TakeUp refuses otherwise, before
        // anything is charged.
        if (bundle.Type is ShopBundleType.OFFER or ShopBundleType.HARD_CURRENCY)
        {
            Get<SpecialOffers>().TakeUp(userId, bundleId);
        }

        var inventories = Get<Inventories>();
        // Read before the price is taken, so that the deltas below are net: a bundle that costs
        // 100 coins and gives 250 reports +150.
        var before = inventories.Of(userId);
        // A coin price above zero decides the currency; otherwise the hard price is charged, even
        // when it is 0.
        var inCoins = bundle.softCurrencyCost > 0;
        inventories.Spend(userId, inCoins ? CurrencyType.SOFT : CurrencyType.HARD, inCoins ? bundle.softCurrencyCost : bundle.hardCurrencyCost);

        var delivery = Deliver(userId, bundle.items);
        return new ShopPurchaseDto
        {
            inventoryDto = delivery.inventoryDto,
            chests = [.. delivery.chests],
            cardDelta = delivery.cardDelta,
            currencyDelta =
            [
                new() { currencyType = nameof(CurrencyType.SOFT), currencyDelta = delivery.inventoryDto.softCurrency - before.softCurrency },
                new() { currencyType = nameof(CurrencyType.HARD), currencyDelta = delivery.inventoryDto.hardCurrency - before.hardCurrency },
            ],
        };
    }

    /// <summary>Gives items. Currency is told as part of the first chest, or as a free chest, so that the reveal shows all of it.</summary>
    public InventoryTransactionDto Deliver(long userId, ShopBundleItemDto[] items)
    {
        var inventories = Get<Inventories>();
        var chests = new List<ChestItemsDto>();
        // Sums what Grant returns, which is what the chest will show, and not the quantities
        // listed.
        var (coins, hard) = (0, 0);
        foreach (var item in items)
        {
            switch (item.Type)
            {
                case ShopItemType.CHEST:
                    chests.Add(Get<LootRolls>().Grant(userId, (ChestSubtype)item.itemId, Get<Users>().Of(userId).Tier));
                    break;
                case ShopItemType.SOFT_CURRENCY:
                    coins += inventories.Grant(userId, CurrencyType.SOFT, item.quantity);
                    break;
                case ShopItemType.HARD_CURRENCY:
                    hard += inventories.Grant(userId, CurrencyType.HARD, item.quantity);
                    break;
                // The guard itself grants the skin. When that succeeds the guard is false, no case
                // matches and the loop goes on; only a failed grant enters the branch.
                case ShopItemType.SKIN when !inventories.Grant(userId, EPossession.Skin, item.itemId):
                    throw Refusal.Conflict("The player owns that skin.");
            }
        }

        if (coins + hard > 0)
        {
            if (chests.Count == 0)
            {
                chests.Add(new ChestItemsDto { chestType = nameof(EChestType.GAME), chestSubtype = nameof(ChestSubtype.FREE), cards = [] });
            }

            // Only the report changes here, as the currency was granted in the loop. It adds to
            // what the chest already holds: 40 coins rolled and 100 from items show as 140.
            chests[0].softCurrency += coins;
            chests[0].hardCurrency += hard;
        }

        // The inventory is read after all grants. Card deltas are not merged, so a card found in
        // two chests is listed twice.
        return new InventoryTransactionDto
        {
            inventoryDto = inventories.Of(userId),
            chests = [.. chests],
            cardDelta = [.. chests.SelectMany(chest => chest.cards).Select(card => new CardDeltaDto { cardId = card.id, cardDelta = card.quantity })],
        };
    }
}
