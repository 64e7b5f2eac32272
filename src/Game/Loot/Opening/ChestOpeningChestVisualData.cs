namespace Duvo.Game.Loot;

/// <summary>What one chest gave, as the opening shows it.</summary>
public sealed class ChestOpeningChestVisualData
{
    public ChestSubtype chestType;
    public int coinsCount;
    public int shardsCount;
    public int orbsCount;
    public List<ChestOpeningCardSlotVisualData> cardsVisualDatas = [];

    /// <summary>The most common first; cards of one rarity keep their order.</summary>
    public IEnumerable<ChestOpeningCardSlotVisualData> CardsByRarity => cardsVisualDatas.OrderBy(card => card.rarityVisual.rarity);

    public static ChestOpeningChestVisualData Of(ChestItemsDto chest) => new()
    {
        chestType = chest.ChestSubtype,
        coinsCount = chest.softCurrency,
        shardsCount = chest.hardCurrency,
        orbsCount = chest.orbs,
        cardsVisualDatas = [.. chest.cards?.Select(ChestOpeningCardSlotVisualData.Of) ?? []],
    };
}
