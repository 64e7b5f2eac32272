namespace Duvo.Game.Social.Chat;

/// <summary>One text's way through the chat service's word filter. Yield <see cref="Run"/>, then read <see cref="Status"/>.</summary>
public sealed class TextCheck(string text)
{
    public EValidationStatus? Status { get; private set; }

    /// <summary>Stopping the task cancels the check.</summary>
    public IEnumerator Run()
    {
        var chat = GameEngine.Module<IChatModule>();

        // The module drops a request while it runs another, and no result would ever come.
        chat.CancelValidation();
        chat.OnTextValidated += OnTextValidated;
        try
        {
            chat.ValidateText(text);
            yield return Wait.Until(() => Status != null);
        }
        finally
        {
            chat.OnTextValidated -= OnTextValidated;
            if (Status is null) chat.CancelValidation();
        }
    }

    /// <summary>The term that says why the text was refused, or null if it was not.</summary>
    public string? Refusal(string inappropriateTerm) => Status switch
    {
        EValidationStatus.Valid => null,
        EValidationStatus.Invalid => inappropriateTerm,
        _ => "Screens/UsernameSelection/txtErrorUnableToValidate",
    };

    private void OnTextValidated(string validated, EValidationStatus status) => Status ??= validated == text ? status : null;
}
