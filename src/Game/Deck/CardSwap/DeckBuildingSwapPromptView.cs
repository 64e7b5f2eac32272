namespace Duvo.Game.Deck.CardSwap;

/// <summary>A spell or a hireling, and the equipped cards of which it is to replace one.</summary>
public abstract class DeckBuildingSwapPromptView : ScreenView
{
    public List<DeckBuildingCardButton> equippedCards = [];
    public DeckBuildingCardDisplay cardToSwapIn = null!;

    public event Action? CloseButtonClicked;

    public void OnCloseClick() => CloseButtonClicked?.Invoke();

    protected abstract void OnEquippedCardClicked(int slot);

    protected void SetEquipped(IEnumerable<CardDefinition> cards)
    {
        foreach (var (slot, card) in cards.Index()) equippedCards[slot].Init(card, () => OnEquippedCardClicked(slot));
    }
}

/// <summary>The spell to put into the deck, over the deck's cards slot by slot.</summary>
public sealed class DeckBuildingSpellSwapPromptView : DeckBuildingSwapPromptView
{
    /// <summary>Raised with the slot of the deck card that is tapped.</summary>
    public event Action<int>? EquippedSpellClicked;

    public void SetEquippedSpells(IEnumerable<CardDefinition> cards) => SetEquipped(cards);

    public void SetSpellToSwapIn(CardDefinition card) => cardToSwapIn.Init(card);

    protected override void OnEquippedCardClicked(int slot) => EquippedSpellClicked?.Invoke(slot);
}

/// <summary>The hireling to equip, over the preset's two.</summary>
public sealed class DeckBuildingHirelingSwapPromptView : DeckBuildingSwapPromptView
{
    /// <summary>Raised with the slot that is tapped.</summary>
    public event Action<int>? EquippedHirelingClicked;

    public void SetEquippedHirelings(IEnumerable<CardDefinition> cards) => SetEquipped(cards);

    public void SetHirelingToSwapIn(CardDefinition card) => cardToSwapIn.Init(card);

    protected override void OnEquippedCardClicked(int slot) => EquippedHirelingClicked?.Invoke(slot);
}
