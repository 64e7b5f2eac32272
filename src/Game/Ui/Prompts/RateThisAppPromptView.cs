namespace Duvo.Game.Ui.Prompts;

/// <summary>Asks whether the player would like to rate the game.</summary>
public sealed class RateThisAppPromptView : ScreenView
{
    public event Action? YesClicked;

    public event Action? NoClicked;

    public void OnYesClicked() => YesClicked?.Invoke();

    public void OnNoClicked() => NoClicked?.Invoke();
}
