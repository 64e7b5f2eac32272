namespace Duvo.Game.Deck.Collection;

/// <summary>A hireling card as the player holds it.</summary>
public sealed class DeckBuildingHirelingVisualData : DeckBuildingCollectableVisualData
{
    public string dayEffect;
    public string nightEffect;

    private DeckBuildingHirelingVisualData(CardDefinition card, SpellDefinition spell) : base(card, spell)
    {
        isEquipped = GameEngine.Module<IPresetModule>().CurrentHirelings.Any(hireling => hireling?.CardId == card.CardId);
        dayEffect = Localization.Get(card.DayEffect);
        nightEffect = Localization.Get(card.NightEffect);
    }

    /// <summary>The card at the player's level; null if it is no hireling.</summary>
    public static DeckBuildingHirelingVisualData? ExtractData(CardDefinition cardDefinition) =>
        ExtractData(cardDefinition, cardDefinition.SpellDefinition);

    /// <summary>The card at the level of the given spell; null if that summons no hireling.</summary>
    public static DeckBuildingHirelingVisualData? ExtractData(CardDefinition cardDefinition, SpellDefinition? spellDefinition) =>
        spellDefinition is { SpellType: ESpellType.Minion } ? new(cardDefinition, spellDefinition) : null;
}
