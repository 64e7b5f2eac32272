namespace Duvo.Game.Ui.Prompts;

/// <summary>The ability whose details to show.</summary>
public sealed class DeckBuildingAbilityDetailsPromptControllerInfo : IScreenControllerInfo
{
    public required AbilityDefinition ability;

    /// <summary>Read-only: for another player's ability.</summary>
    public bool displaySimplifiedInformation;
}
