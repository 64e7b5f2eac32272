using Duvo.Contracts.Tables;

namespace Duvo.Content.Backend;

/// <summary>What each kind of chest holds in the first tier. Every further tier adds a quarter to its coins and cards.</summary>
public sealed class ChestStats : IContentPack
{
    private static readonly IReadOnlyDictionary<ChestSubtype, Contents> Kinds = new Dictionary<ChestSubtype, Contents>
    {
        [ChestSubtype.FREE] = new(Coins: 40, Cards: 5, Hard: 3),
        [ChestSubtype.TUTORIAL] = new(Coins: 40, Cards: 4),
        [ChestSubtype.COMMON] = new(Coins: 60, Cards: 8, Orbs: 1),
        [ChestSubtype.RARE] = new(Coins: 160, Cards: 18, Rare: 3, Orbs: 2, Hard: 2),
        [ChestSubtype.ZOVERE] = new(Coins: 480, Cards: 44, Rare: 8, Epic: 2, Orbs: 6, Hard: 8),
        [ChestSubtype.DARAZIZ] = new(Coins: 120, Cards: 12, Rare: 2, Orbs: 2, Hard: 2),
        [ChestSubtype.ROVADUVUR] = new(Coins: 120, Cards: 12, Rare: 2, Orbs: 2, Hard: 2),
        [ChestSubtype.ECLIPSE] = new(Coins: 300, Cards: 30, Rare: 5, Epic: 1, Orbs: 5, Hard: 6),
        [ChestSubtype.CLAN] = new(Coins: 360, Cards: 36, Rare: 6, Epic: 1, Orbs: 4, Hard: 4),
    };

    public void Build(ContentBuilder content) => content.AddServerTable(new ChestStatsTable(
        new GetChestUnlockFormulaResponse { currencyTimeInterval = 300, currencyCostInterval = 1, chestOpeningFreeInterval = 0 },
        Kinds.ToDictionary(kind => kind.Key, kind => Balancing.Table.Tiers.ToDictionary(row => row.tier, row => kind.Value.At(row.tier)))));

    /// <summary>Coins, orbs and hard currency are the most that can be found; rare and epic cards the fewest.</summary>
    private sealed record Contents(int Coins, int Cards, int Rare = 0, int Epic = 0, int Orbs = 0, int Hard = 0)
    {
        public ChestStatsDto At(int tier)
        {
            // A chest holds only cards of its tier and below, and cannot promise epic ones before there are any.
            var hasEpics = Roster.Deck.Cards.All.Any(card => card.Rarity == ERarity.Epic && card.Tier <= tier);
            return new ChestStatsDto
            {
                minSoftCurrency = Grown(Coins) * 3 / 4,
                maxSoftCurrency = Grown(Coins),
                minHardCurrency = Hard / 2,
                maxHardCurrency = Hard,
                minOrbs = Orbs / 2,
                maxOrbs = Orbs,
                totalCards = Grown(Cards),
                minRareCards = Grown(hasEpics ? Rare : Rare + 2 * Epic),
                minEpicCards = hasEpics ? Grown(Epic) : 0,
            };

            int Grown(int amount) => amount * (3 + tier) / 4;
        }
    }
}
