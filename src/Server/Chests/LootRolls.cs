/*
 * Rolls the contents of a chest from the limits set for its kind and tier, then credits them to
 * the player. Grant rolls currencies and orbs itself and gets cards from RollCards, which first
 * settles how many copies of each rarity there are and then which cards they go to, using
 * RollRarity and Weight. Nothing here checks or removes the chest, so callers must have done that
 * before.
 */
namespace Duvo.Server.Chests;

/// <summary>Decides what a chest holds, within what its preview promises, and gives that to the player.</summary>
public sealed class LootRolls : Feature
{
    /// <summary>Another different card is begun for every so many copies of a rarity.</summary>
    private const int CopiesPerStack = 4;

    public ChestItemsDto Grant(long userId, ChestSubtype kind, int tier, EChestType type = EChestType.GAME)
    {
        var stats = Table<ChestStatsTable>().Stats[kind][tier];
        // The upper bound of Random.Next is exclusive, hence the + 1 that lets the maximum itself
        // come up.
        var items = new ChestItemsDto
        {
            chestType = $"{type}",
            chestSubtype = $"{kind}",
            softCurrency = Random.Next(stats.minSoftCurrency, stats.maxSoftCurrency + 1),
            hardCurrency = Random.Next(stats.minHardCurrency, stats.maxHardCurrency + 1),
            orbs = Random.Next(stats.minOrbs, stats.maxOrbs + 1),
            cards = kind == ChestSubtype.TUTORIAL
                ? [.. Table<ChestTable>().TutorialCards.Select(card => new ChestCardDto { id = card.Key, quantity = card.Value })]
                : [.. RollCards(userId, kind, tier, stats)],
        };

        var inventories = Get<Inventories>();
        // The amount that the inventory returns replaces the rolled one, so the reply shows that
        // figure.
        items.softCurrency = inventories.Grant(userId, CurrencyType.SOFT, items.softCurrency);
        items.hardCurrency = inventories.Grant(userId, CurrencyType.HARD, items.hardCurrency);
        Get<Abilities>().GrantOrbs(userId, items.orbs);
        foreach (var card in items.cards)
        {
            inventories.GrantCards(userId, card.id, card.quantity);
        }

        return items;
    }

    private IEnumerable<ChestCardDto> RollCards(long userId, ChestSubtype kind, int tier, ChestStatsDto stats)
    {
        var pool = Table<RosterTable>().Cards.Where(card => card.Tier <= tier).ToLookup(card => card.Rarity);
        // Cards the player does not own are missing here and so read as level 0 below.
        var levels = Get<Inventories>().Cards(userId).ToDictionary(card => card.cardId, card => card.currentLevel);
        var promised = Enumerable.Repeat(CardRarity.RARE, stats.minRareCards).Concat(Enumerable.Repeat(CardRarity.EPIC, stats.minEpicCards));
        // What the promised cards leave over is left to luck: of 10 cards with 2 rare and 1 epic
        // promised, 7 are rolled. The promised ones must not exceed the total, or Range throws.
        var lucky = Enumerable.Range(0, stats.totalCards - stats.minRareCards - stats.minEpicCards).Select(_ => RollRarity(pool));
        foreach (var (rarity, copies) in promised.Concat(lucky).CountBy(rarity => rarity).OrderBy(count => count.Key))
        {
            // Dividing an exponential draw by a weight and taking the least picks by weight, without repeats.
            var cards = pool[rarity]
                .OrderBy(card => -Math.Log(1 - Random.NextDouble()) / Weight(card, kind, levels.GetValueOrDefault(card.Id)))
                .Take(Math.Min(1 + copies / CopiesPerStack, Table<ChestTable>().MostStacks[rarity]))
                .Select(card => new ChestCardDto { id = card.Id, quantity = 1 })
                .ToArray();
            // Each chosen card already has one copy, and the rest fall at random. Ten copies allow
            // 1 + 10 / 4 = 3 different cards, if MostStacks permits, leaving 7 to deal. The rarity
            // needs at least one card in the pool, as there is otherwise none to add to.
            for (var dealt = cards.Length; dealt < copies; dealt++)
            {
                cards[Random.Next(cards.Length)].quantity++;
            }

            foreach (var card in cards)
            {
                yield return card;
            }
        }
    }

    private CardRarity RollRarity(ILookup<CardRarity, CardRow> pool)
    {
        // Chances are taken off the roll in turn: with .1 and then .3, a roll of .25 falls to .15
        // and then below zero, which picks the second. If the pool lacks that rarity, the roll
        // stays negative and the next one present is taken; if none is, the card is common.
        var roll = Random.NextDouble();
        foreach (var (rarity, chance) in Table<ChestTable>().Luck)
        {
            roll -= chance;
            if (roll < 0 && pool.Contains(rarity))
            {
                return rarity;
            }
        }

        return CardRarity.COMMON;
    }

    /// <summary>Cards that the player lacks and those of the chest's own side come up more; those at their last level, hardly.</summary>
    private double Weight(CardRow card, ChestSubtype kind, int level)
    {
        var balancing = Table<BalancingTable>();
        // No row for the next level means that the card is at its last. The weight stays above
        // zero because the draw is divided by it, and such cards can still fill a pool that has
        // nothing else.
        if (level > 0 && balancing.CardLevel(level + 1 + balancing.LevelDeltas[card.Rarity]) == null)
        {
            return .001;
        }

        // A missing card of the chest's own side weighs 10, an owned one 5, a missing card of the
        // other side 2 and an owned one 1. Chests without a gem price favour no side.
        var (sun, moon) = GemChests.PriceOf(kind);
        var isOwnSide = (sun > 0 && card.IsSun) || (moon > 0 && card.IsMoon);
        return (level == 0 ? 2 : 1) * (isOwnSide ? 5 : 1);
    }
}
