namespace Duvo.Game.Deck;

/// <summary>The spell card that is to enter the deck.</summary>
public sealed class DeckBuildingSpellSwapPromptControllerInfo : IScreenControllerInfo
{
    public required CardDefinition swapSpell;
}
