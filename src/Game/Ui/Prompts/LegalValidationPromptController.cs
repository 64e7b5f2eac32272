/*
 * Connects the view's three links and its accept button. A link opens a page and leaves the prompt
 * up, while accepting runs the opener's callback, if there is one, and then closes the prompt.
 */
namespace Duvo.Game.Ui.Prompts;

/// <summary>Asks a new player to accept the terms. Nothing but accepting closes it.</summary>
public sealed class LegalValidationPromptController : ScreenController<LegalValidationPromptView>
{
    protected override IEnumerator Initialize_Internal()
    {
        View.OnPrivacyPolicyClick += () => Open("/app/privacy-policy/", "PrivacyPolicy");
        View.OnTermsOfUseClick += () => Open("/app/terms-of-service/", "TermsOfService");
        View.OnEulaClick += () => Open("/app/fair-play/", "FairPlay");
        View.OnConfirmClick += ScreenOnConfirmClick;
        yield break;
    }

    private void ScreenOnConfirmClick()
    {
        (controllerInfo as LegalValidationPromptControllerInfo)?.confirmClickCallback?.Invoke();
        CloseSelf();
    }

    private void Open(string path, string page)
    {
        // The path starts with a slash and is appended unchanged, so the address should not end
        // with one.
        if (View.websiteAddress == "") SettingsPrivacyPolicyPromptController.Show(page);
        else Application.OpenUrl(View.websiteAddress + path);
    }
}
