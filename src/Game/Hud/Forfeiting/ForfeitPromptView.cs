namespace Duvo.Game.Hud.Forfeiting;

/// <summary>The question whether to give up the match.</summary>
public sealed class ForfeitPromptView : ScreenView
{
    public event Action? ForfeitButtonClicked;
    public event Action? CancelButtonClicked;

    public void OnForfeitButtonClick() => ForfeitButtonClicked?.Invoke();

    public void OnCancelButtonClick() => CancelButtonClicked?.Invoke();
}
