/*
 * Lists the card catalogue and raises a player's card by one level at a time. Upgrade reads the
 * price from BalancingTable, has Inventories take copies and coins, then sets the level and passes
 * the experience to Progression. Spending comes before the new level because it throws when the
 * player has too little.
 */
namespace Duvo.Server.Inventory;

/// <summary>The card catalogue, and raising a card's level.</summary>
public sealed class CardCollection : Feature
{
    public override void Map(Routes routes)
    {
        routes.Get("/cards", _ => new GetCardResponse { cards = [.. Table<RosterTable>().Cards.Select(Describe)] });
        routes.Post("/inventory/card/{card}/level", call => Upgrade(call.UserId, call.Long("card")));
    }

    public LevelCardDto Upgrade(long userId, long cardId)
    {
        var inventories = Get<Inventories>();
        var balancing = Table<BalancingTable>();
        if (Table<RosterTable>().Card(cardId) is not { } card || inventories.Card(userId, cardId) is not { } owned)
        {
            throw Refusal.NotFound("The player has no such card.");
        }

        // Every rarity needs as many copies as a common card of the same level; price and reward go by rarity.
        var level = owned.currentLevel + 1;
        // With a delta of 2, a card going from level 3 to 4 takes Copies from row 4, but Coins and
        // Xp from row 6. If either row is missing, the card cannot rise.
        if (balancing.CardLevel(level) is not { } common || balancing.CardLevel(level + balancing.LevelDeltas[card.Rarity]) is not { } own)
        {
            throw Refusal.Conflict("The card is at its last level.");
        }

        inventories.SpendCards(userId, cardId, common.Copies);
        inventories.Spend(userId, CurrencyType.SOFT, own.Coins);
        inventories.SetCardLevel(userId, cardId, level);
        // Members are set in the order written, so the inventory is read after both payments, the
        // new level and AddXp.
        return new LevelCardDto
        {
            accountDeltaDto = Get<Progression>().AddXp(userId, own.Xp),
            inventoryTransactionDto = new InventoryTransactionDto
            {
                inventoryDto = inventories.Of(userId),
                chests = [],
                cardDelta = [new CardDeltaDto { cardId = cardId, cardDelta = -common.Copies }],
            },
        };
    }

    private static CardDto Describe(CardRow card) => new()
    {
        id = card.Id,
        name = card.Name,
        tier = card.Tier,
        rarity = $"{card.Rarity}",
        type = card.IsHireling ? "HIRELING" : "SPELL",
        spellType = card.Category,
        enabled = true,
        giveable = card.Rarity != CardRarity.LEGENDARY,
        targetable = true,
        rovaduvur = card.IsMoon,
        daraziz = card.IsSun,
        startingCard = card.IsStarting,
    };
}
