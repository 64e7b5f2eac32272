namespace Duvo.Game.Loot;

/// <summary>The copies of one card that a chest gave, and how near they bring its next level.</summary>
public sealed class ChestOpeningCardSlotVisualData
{
    public required RarityVisualEntry rarityVisual;
    public required ClockVisualEntry clockCycleVisual;
    public string cardName = "";
    public TextureId cardTextureId = TextureId.Invalid;
    public ESpellType spellType;
    public int level;

    /// <summary>The copies in this chest.</summary>
    public int count;

    /// <summary>The copies owned, with this chest counted in.</summary>
    public int currentCardCount;

    /// <summary>The copies that the next level needs, or -1.</summary>
    public int totalCardCount;

    public bool isUpgradeAvailable;
    public bool hasReachMaxLevel;

    public bool IsNew => level == 1 && currentCardCount == count;

    public static ChestOpeningCardSlotVisualData Of(ChestCardDto won)
    {
        var balancing = GameEngine.Module<IGameBalancingModule>();
        var looks = GameEngine.Module<IUILooks>().VisualConfig;
        var card = GameEngine.Module<ICardModule>().Cards[new SpellGroupId($"{won.id}")]!;
        var spell = card.SpellDefinition;
        var owned = GameEngine.Module<IInventoryModule>().GetCard(won.id)?.count ?? won.quantity;
        var chart = balancing.GetCardChartForLevel(spell.Level, ERarity.Common);
        var isMaxed = spell.Level == balancing.GetMaxLevelForRarity(card.Rarity);
        return new ChestOpeningCardSlotVisualData
        {
            rarityVisual = looks.GetRarityEntry(card.Rarity)!,
            clockCycleVisual = looks.GetClockCycleEntry(spell.ClockCycle)!,
            cardName = Localization.Get(card.CardName),
            cardTextureId = card.MainTexture,
            spellType = spell.SpellType,
            level = spell.Level,
            count = won.quantity,
            currentCardCount = owned,
            totalCardCount = chart == null || isMaxed ? -1 : chart.cardCost,
            isUpgradeAvailable = owned >= chart?.cardCost,
            hasReachMaxLevel = isMaxed,
        };
    }
}
