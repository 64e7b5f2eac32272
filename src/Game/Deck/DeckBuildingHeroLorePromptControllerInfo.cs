namespace Duvo.Game.Deck;

/// <summary>The hero whose story to tell, and the level whose stats to show.</summary>
public sealed class DeckBuildingHeroLorePromptControllerInfo : IScreenControllerInfo
{
    public required HeroId heroId;
    public required int heroLevel;

    /// <summary>Read-only: for another player's hero.</summary>
    public bool displaySimplifiedInformation;
}
