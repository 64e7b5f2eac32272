namespace Duvo.Game.Ui;

/// <summary>What happens once the player has accepted the legal prompt.</summary>
public sealed class LegalValidationPromptControllerInfo : IScreenControllerInfo
{
    public Action? confirmClickCallback;
}
