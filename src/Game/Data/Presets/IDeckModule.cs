namespace Duvo.Game.Data;

/// <summary>The spell cards of each preset, and which deck is in use.</summary>
public interface IDeckModule : IBaseModule
{
    DeckData CurrentUsingDeck { get; }

    /// <summary>Starts over with that many empty decks.</summary>
    void SetTotalDeck(int totalDeck);

    /// <summary>Replaces one card of the deck in use. The preset module saves it on <see cref="IPresetModule.UpdateDeck"/>.</summary>
    void UpdateCardInDeck(SpellGroupId newCard, SpellGroupId cardToReplace);

    void FillCardInDeck(int deckIndex, UserCardDto[] cards);

    void UseDeck(int chosenDeck);
}
