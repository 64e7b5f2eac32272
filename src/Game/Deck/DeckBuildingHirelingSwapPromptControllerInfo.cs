namespace Duvo.Game.Deck;

/// <summary>The hireling that is to take one of the two slots.</summary>
public sealed class DeckBuildingHirelingSwapPromptControllerInfo : IScreenControllerInfo
{
    public required CardDefinition swapHireling;
}
