namespace Duvo.Game.Deck.CardSwap;

/// <summary>A spell or a hireling, and the equipped cards of which it is to replace one.</summary>
public sealed class DeckBuildingSwapPromptView : ScreenView
{
    public List<DeckBuildingCardButton> equippedCards = [];
    public DeckBuildingCardDisplay cardToSwapIn = null!;

    /// <summary>Raised with the slot.</summary>
    public event Action<int>? EquippedCardClicked;

    public void SetCards(CardDefinition incoming, IEnumerable<CardDefinition> equipped)
    {
        cardToSwapIn.Init(incoming);
        foreach (var (slot, card) in equipped.Index()) equippedCards[slot].Init(card, () => EquippedCardClicked?.Invoke(slot));
    }
}
