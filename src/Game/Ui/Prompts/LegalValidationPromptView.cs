namespace Duvo.Game.Ui.Prompts;

/// <summary>Three links and a button to accept.</summary>
public sealed class LegalValidationPromptView : ScreenView
{
    /// <summary>Where the legal pages are published. Without an address the game shows its own copies.</summary>
    public string websiteAddress = "";

    public event Action? OnPrivacyPolicyClick, OnTermsOfUseClick, OnEulaClick, OnConfirmClick;

    public void OnPrivacyPolicyButtonClick() => OnPrivacyPolicyClick?.Invoke();

    public void OnTermsOfUseButtonClick() => OnTermsOfUseClick?.Invoke();

    public void OnEulaButtonClick() => OnEulaClick?.Invoke();

    public void OnConfirmButtonClick() => OnConfirmClick?.Invoke();
}
