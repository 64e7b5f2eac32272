namespace Duvo.Game.Deck.CardTabs;

/// <summary>A spell or a hireling that the player owns and has not equipped.</summary>
public sealed class DeckBuildingCardSelection : DeckBuildingSelection
{
    public DeckBuildingCardDisplay display = null!;

    public CardDefinition? Card { get; private set; }

    public void Init(CardDefinition card)
    {
        Card = card;
        display.Init(card);
    }
}
