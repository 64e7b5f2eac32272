namespace Duvo.Game.Ui.Prompts;

/// <summary>What happens once the player has accepted the legal prompt.</summary>
public sealed class LegalValidationPromptControllerInfo : IScreenControllerInfo
{
    public Action? confirmClickCallback;
}
