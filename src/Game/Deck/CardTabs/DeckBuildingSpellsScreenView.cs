namespace Duvo.Game.Deck.CardTabs;

/// <summary>The deck's spells, in the deck's order, above the spell collection.</summary>
public sealed class DeckBuildingSpellsScreenView : DeckBuildingCardsScreenView
{
    /// <summary>The button of a deck slot, for the tutorial to point at.</summary>
    public RectNode GetSpellCardAnchor(int index) => (RectNode)equippedCards[index].Node;
}
