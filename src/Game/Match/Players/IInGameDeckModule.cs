namespace Duvo.Game.Match.Players;

/// <summary>Mirrors the hands that the room deals: the local player's, and the bot's when there is one.</summary>
public interface IInGameDeckModule : IBaseGameplayModule
{
    event Action? DeckChange;
    event Action? AiDeckChange;

    IReadOnlyList<DeckCard> ActiveCards { get; }
    IReadOnlyList<DeckCard> AiActiveCards { get; }

    /// <summary>A card that is not in the hand counts as locked.</summary>
    EUserActionError CanUseCard(SpellId spellId);

    EUserActionError AiCanUseCard(SpellId spellId);
}
