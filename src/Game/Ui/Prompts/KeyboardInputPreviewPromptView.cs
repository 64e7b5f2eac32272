/*
 * Relays the field's text and the close click to the controller, begins editing once revealed, and
 * hides the field's error when it is selected.
 */
namespace Duvo.Game.Ui.Prompts;

/// <summary>One text field and a close button.</summary>
public sealed class KeyboardInputPreviewPromptView : ScreenView
{
    public TextInputField inputField = null!;

    public event Action? onClose;

    public string GetInputText() => inputField.Text;

    public void OnClose() => onClose?.Invoke();

    public override void OnRevealed() => inputField.BeginEdit();

    protected override void OnCreate() => inputField.onSelect.Add(_ => inputField.HideError());
}
