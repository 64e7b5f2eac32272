namespace Duvo.Game.Deck.CardTabs;

/// <summary>A tab of cards: those that are equipped, the rest of those that are owned, and those still to be found.</summary>
public abstract class DeckBuildingCardsScreenView : DeckBuildingScreen
{
    public List<DeckBuildingCardButton> equippedCards = [];
    public CollectionGrid collectionGrid = null!, missingGrid = null!;
    public Node collectionHeader = null!, missingHeader = null!;
    public Label collectionCountTxt = null!, currentSortTxt = null!;

    /// <summary>Raised with a card of the collection whose details are asked for, and whether it is a missing one.</summary>
    public event Action<CardDefinition, bool>? InfoButtonClicked;

    /// <summary>Raised with the slot of an equipped card that is tapped.</summary>
    public event Action<int, CardDefinition>? EquippedCardClicked;
    public event Action<CardDefinition>? EquipButtonClicked;
    public event Action? SortButtonClicked;

    public void SetEquipped(IEnumerable<CardDefinition> cards)
    {
        foreach (var (slot, card) in cards.Index()) UpdateEquipped(slot, card);
    }

    public void UpdateEquipped(int slot, CardDefinition card) => equippedCards[slot].Init(card, () => EquippedCardClicked?.Invoke(slot, card));

    public void SetCollection(IReadOnlyList<CardDefinition> owned, IReadOnlyList<CardDefinition> missing, string count, string sortName)
    {
        CloseSelections();
        collectionHeader.SetActive(owned.Count > 0);
        missingHeader.SetActive(missing.Count > 0);
        (collectionCountTxt.Text, currentSortTxt.Text) = (count, sortName);
        collectionGrid.Show(owned, (DeckBuildingCardSelection entry, CardDefinition card) =>
        {
            entry.Init(card);
            entry.SetCallbacks(() => EquipButtonClicked?.Invoke(card), () => InfoButtonClicked?.Invoke(card, false));
        });
        missingGrid.Show(missing, (DeckBuildingCardButton entry, CardDefinition card) =>
            entry.Init(card, () => InfoButtonClicked?.Invoke(card, true)));
    }

    public void OnSortButtonClicked() => SortButtonClicked?.Invoke();
}
