namespace Duvo.Game.Deck.Collection;

/// <summary>A snapshot of a card as the player holds it. Whoever shows one makes another when the card or the inventory changes.</summary>
public abstract class DeckBuildingCollectableVisualData
{
    public bool hasRequiredCurrencyForUpgrade;
    public bool hasRequiredQuantityForUpgrade;
    public bool isEquipped;
    public bool isUnlocked;

    /// <summary>The coins for the next level, or -1 when there is none.</summary>
    public int currencyNeededForUpgrade;

    public int level;
    public int maxLevel;
    public int quantity;

    /// <summary>The copies for the next level, or -1 when there is none.</summary>
    public int quantityNeededForUpgrade;

    public string description;
    public string name;
    public string tierTitle;
    public RarityVisualEntry rarityVisual;
    public TextureId icon;

    protected DeckBuildingCollectableVisualData(CardDefinition card, SpellDefinition spell)
    {
        var balancing = GameEngine.Module<IGameBalancingModule>();
        var inventory = GameEngine.Module<IInventoryModule>();
        var owned = inventory.GetCard(long.Parse(card.CardId.Name));
        level = spell.Level;
        maxLevel = balancing.GetMaxLevelForRarity(card.Rarity);

        // The price rises with the rarity, but every card takes as many copies as a common one of its level.
        var price = balancing.GetCardChartForLevel(level, card.Rarity)?.softCurrencyCost;
        var copies = level == maxLevel ? null : balancing.GetCardChartForLevel(level, ERarity.Common)?.cardCost;
        (currencyNeededForUpgrade, hasRequiredCurrencyForUpgrade) = (price ?? -1, inventory.SoftCurrency >= price);
        (quantityNeededForUpgrade, hasRequiredQuantityForUpgrade) = (copies ?? -1, owned?.count >= copies);
        (isUnlocked, quantity) = (owned is not null, owned?.count ?? 0);

        var tier = GameEngine.Module<IDatabasesModule>().Tier[card.Tier];
        tierTitle = Localization.Get("Screens/ShopScreen/txtTier", ("tier_name", Localization.Get(tier.TitleLocId)));
        name = Localization.Get(card.CardName);
        description = Localization.Get(card.DescriptionAt(level));
        icon = card.MainTexture;
        rarityVisual = card.Rarity.Look();
    }

    /// <summary>What the card's bar shows. Coins play no part in it.</summary>
    public ECardUpgradeState UpgradeState =>
        IsFullyUpgraded() ? ECardUpgradeState.Maxed
        : hasRequiredQuantityForUpgrade ? ECardUpgradeState.CanUpgrade
        : ECardUpgradeState.Normal;

    public bool CanUpgrade() => hasRequiredCurrencyForUpgrade && hasRequiredQuantityForUpgrade;

    public bool IsFullyUpgraded() => level >= maxLevel;

    public bool HasEnoughQuantity() => quantity >= quantityNeededForUpgrade;

    public float GetUpgradeProgressPercentage() => (float)quantity / quantityNeededForUpgrade;
}
