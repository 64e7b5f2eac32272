/*
 * Holds one deck for each preset and the index of the deck in use. SetTotalDeck has to run before
 * FillCardInDeck or CurrentUsingDeck, since both index the array that it creates. Edits stay in
 * memory here and are announced through updateDeck.
 */
namespace Duvo.Game.Data;

/// <inheritdoc cref="IDeckModule"/>
public sealed class DeckModule : BaseModule, IDeckModule
{
    private DeckData[] decks = [];
    private int currentUsingDeck;

    /// <summary>A card of the deck in use was replaced.</summary>
    public static event Action? updateDeck
    {
        add => Host.Local<Events>().UpdateDeck += value;
        remove => Host.Local<Events>().UpdateDeck -= value;
    }

    public override string Id => nameof(IDeckModule);

    public DeckData CurrentUsingDeck => decks[currentUsingDeck];

    public void SetTotalDeck(int totalDeck) => decks = [.. Enumerable.Range(0, totalDeck).Select(_ => new DeckData())];

    public void UpdateCardInDeck(SpellGroupId newCard, SpellGroupId cardToReplace)
    {
        // IndexOf gives the first match, so a card held twice is replaced once. A card that is not
        // in the deck gives -1 and leaves the deck as it is.
        var index = Array.IndexOf(CurrentUsingDeck.CardIds, cardToReplace);
        if (index >= 0)
        {
            Log.Info($"UPDATE CARD : {cardToReplace} et {newCard}");
            CurrentUsingDeck.CardIds[index] = newCard;
        }

        Host.Local<Events>().UpdateDeck?.Invoke();
    }

    public void FillCardInDeck(int deckIndex, UserCardDto[] cards) =>
        decks[deckIndex].CardIds = [.. cards.Select(card => new SpellGroupId($"{card.cardId}"))];

    /// <summary>
    /// The index is not checked here; one out of range fails later, when CurrentUsingDeck reads the
    /// array.
    /// </summary>
    public void UseDeck(int chosenDeck) => currentUsingDeck = chosenDeck;

    protected override IEnumerator Initialize_Internal()
    {
        yield break;
    }

    private sealed class Events
    {
        public Action? UpdateDeck;
    }
}
