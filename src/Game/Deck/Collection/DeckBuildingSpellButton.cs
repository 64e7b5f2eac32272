/*
 * Gives the shared card button a spell face; Init with visual data redraws only that face, so Card
 * and the click callback stay as they were.
 */
namespace Duvo.Game.Deck.Collection;

/// <summary>A spell card that can be tapped.</summary>
public sealed class DeckBuildingSpellButton : DeckBuildingCardButton
{
    public DeckBuildingSpellDisplay spellDisplay = null!;

    public DeckBuildingSpellDisplay SpellDisplay => spellDisplay;

    protected override DeckBuildingCardDisplay Face => spellDisplay;

    public void Init(DeckBuildingSpellVisualData data) => spellDisplay.Init(data);
}
