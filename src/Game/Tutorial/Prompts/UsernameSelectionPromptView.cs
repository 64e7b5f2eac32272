/*
 * The button and the field's submit both end in ConfirmButtonClicked, so the controller has one
 * event to handle, and editing starts as soon as the prompt is revealed.
 */
namespace Duvo.Game.Tutorial.Prompts;

/// <summary>A field for the player's name, and a button to confirm it.</summary>
public sealed class UsernameSelectionPromptView : ScreenView
{
    public TextInputField inputField = null!;
    public UButton confirmButton = null!;

    public event Action? ConfirmButtonClicked;

    public string Username => inputField.Text;

    /// <summary>
    /// Hides the button's node only; a submit from the field still raises the event.
    /// </summary>
    public void ToggleConfirmButton(bool visible) => confirmButton.Node.SetActive(visible);

    public void OnConfirmButtonClick() => ConfirmButtonClicked?.Invoke();

    public override void OnRevealed() => inputField.BeginEdit();

    protected override void OnCreate()
    {
        inputField.onSubmit.Add(_ => OnConfirmButtonClick());
        inputField.onSelect.Add(_ => inputField.HideError());
    }
}
