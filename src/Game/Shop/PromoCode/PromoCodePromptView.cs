/*
 * Passes the typed code and the button clicks to its controller through events, and starts each
 * reveal with an empty field that is ready for typing.
 */
namespace Duvo.Game.Shop;

/// <summary>A field for a promotional code, and a button to redeem it.</summary>
public sealed class PromoCodePromptView : ScreenView
{
    public TextInputField? codeInput;

    public event Action? CloseButtonClicked, ConfirmButtonClicked;

    public string PromoCode => codeInput?.Text ?? "";

    public void OnCloseButtonClick() => CloseButtonClicked?.Invoke();

    public void OnConfirmButtonClick() => ConfirmButtonClicked?.Invoke();

    public override void OnRevealed()
    {
        if (codeInput == null) return;
        // Removing first keeps one subscription when the prompt is revealed again without having
        // been hidden.
        codeInput.onSelect.Remove(OnCodeInputSelect);
        codeInput.onSelect.Add(OnCodeInputSelect);
        codeInput.Text = "";
        codeInput.BeginEdit();
    }

    public override void OnHide() => codeInput?.onSelect.Remove(OnCodeInputSelect);

    protected override IEnumerator Initialize_Internal()
    {
        yield return null;
    }

    private void OnCodeInputSelect(string text)
    {
        // Selecting the field to correct a code clears the error shown for the last one.
        if (codeInput is { HasError: true }) codeInput.HideError();
    }
}
