namespace Duvo.Game.Deck.Collection;

/// <summary>A spell card as the player holds it.</summary>
public sealed class DeckBuildingSpellVisualData : DeckBuildingCollectableVisualData
{
    public int manaCost;
    public ClockVisualEntry clockCycleVisual;

    private DeckBuildingSpellVisualData(CardDefinition card, SpellDefinition spell) : base(card, spell)
    {
        isEquipped = GameEngine.Module<IPresetModule>().CurrentDeck.CardIds.Contains(card.CardId);
        manaCost = spell.Cost.CostQuantity;
        clockCycleVisual = spell.ClockCycle.Look();
    }

    /// <summary>The card at the player's level; null if it is no spell card.</summary>
    public static DeckBuildingSpellVisualData? ExtractData(CardDefinition cardDefinition) =>
        ExtractData(cardDefinition, cardDefinition.SpellDefinition);

    /// <summary>The card at the level of the given spell; null if that is no spell card's.</summary>
    public static DeckBuildingSpellVisualData? ExtractData(CardDefinition cardDefinition, SpellDefinition? spellDefinition) =>
        spellDefinition is { SpellType: ESpellType.Card } ? new(cardDefinition, spellDefinition) : null;
}
