namespace Duvo.Game.Ui.Prompts;

/// <summary>The hireling card whose details to show.</summary>
public sealed class DeckBuildingHirelingDetailsPromptControllerInfo : IScreenControllerInfo
{
    public required CardDefinition hireling;

    /// <summary>The level to show, if not the player's own.</summary>
    public SpellDefinition? spellDef;

    /// <summary>Handed back to the opener after an upgrade: the slot or entry that showed the card.</summary>
    public int index;

    /// <summary>Read-only: for another player's card.</summary>
    public bool displaySimplifiedInformation;
}
