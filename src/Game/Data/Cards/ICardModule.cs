namespace Duvo.Game.Data;

/// <summary>Every card in the game, each at the level that the player owns.</summary>
public interface ICardModule : IBaseModule
{
    /// <summary>In the backend's order. A card that the content does not know has no definition.</summary>
    IReadOnlyDictionary<SpellGroupId, CardDefinition?> Cards { get; }

    IReadOnlyList<SpellGroupId> SpellCardsIds { get; }

    IReadOnlyList<SpellGroupId> MinionCardsIds { get; }

    CardStatEntry? GetCardStatEntry(ESpellInfoType type);

    CardEffectDescriptionEntry? GetCardEffectDescriptionEntry(EPowerCategory category);

    /// <summary>Whether the card is in the game, owned or not.</summary>
    bool IsCardUnlocked(SpellGroupId id);

    /// <summary>Whether the player has the copies and the coins for the card's next level.</summary>
    bool CanUpdate(SpellGroupId id);

    UpgradeCardProcess UpgradeCard(SpellGroupId id);

    /// <summary>Points the card at the spell of the level that the player now owns.</summary>
    CardDefinition UpdateCard(CardDefinition cardDefinition);

    int GetCardsToUpgradeCount(ESpellType spellType);

    IReadOnlyDictionary<SpellGroupId, CardDefinition> GetCardsForTier(int tier);

    /// <summary>Loads the card list again.</summary>
    TaskHandle GetCards();
}
