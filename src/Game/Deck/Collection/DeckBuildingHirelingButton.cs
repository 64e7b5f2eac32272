/*
 * Gives the shared card button a hireling face; Init with visual data redraws only that face and
 * keeps Card and the click callback.
 */
namespace Duvo.Game.Deck.Collection;

/// <summary>A hireling card that can be tapped.</summary>
public sealed class DeckBuildingHirelingButton : DeckBuildingCardButton
{
    public DeckBuildingHirelingDisplay hirelingDisplay = null!;

    protected override DeckBuildingCardDisplay Face => hirelingDisplay;

    public void Init(DeckBuildingHirelingVisualData data) => hirelingDisplay.Init(data);
}
