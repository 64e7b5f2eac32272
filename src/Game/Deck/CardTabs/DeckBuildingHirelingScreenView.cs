namespace Duvo.Game.Deck.CardTabs;

/// <summary>The two hirelings of the preset above the hireling collection.</summary>
public sealed class DeckBuildingHirelingScreenView : DeckBuildingCardsScreenView;
