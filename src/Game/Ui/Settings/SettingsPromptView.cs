/*
 * Shows what the controller hands it and turns clicks into events, without calling a module
 * itself. The Set methods carry state in, and the On…Click methods carry the player's input out
 * through the event of the matching name. Toggles are set without raising their events, which
 * keeps the two directions apart: showing a state never counts as the player changing it.
 */
namespace Duvo.Game.Ui.Settings;

/// <summary>The player's name and id, the sound switches, and the ways to the language, promo code and legal pages.</summary>
public sealed class SettingsPromptView : ScreenView
{
    public Label playerIdTxt = null!, usernameButtonTxt = null!;
    public UToggleButton musicToggleButton = null!, soundToggleButton = null!, facebookToggleButton = null!, googlePlayToggleButton = null!;
    public Node facebookRow = null!, googlePlayRow = null!, helpButton = null!;

    public event Action? LanguageSelectionButtonClicked, PromoCodeButtonClicked, HelpButtonClicked;
    public event Action? PrivacyPolicyButtonClicked, TermsOfServiceButtonClicked, FairPlayButtonClicked, CreditsButtonClicked;
    public event Action<bool>? MusicToggleClicked, SoundToggleClicked, FacebookButtonClicked, GooglePlayButtonClicked;

    public void SetPlayerData(string playerId, string playerUsername)
    {
        // The id is put into the text of the current language at the time of the call, so this
        // must be called again when the language changes.
        playerIdTxt.Text = Localization.Get("Screens/SettingsScreen/txtPlayerId", ("id", playerId));
        usernameButtonTxt.Text = playerUsername;
    }

    public void SetAudioState(bool isMusicOn, bool isSoundOn)
    {
        // An event raised here would make the controller write 1 or 0 over the stored volume
        // merely because the prompt was opened.
        musicToggleButton.SetToggleValue(isMusicOn, triggerEvents: false, forceState: true);
        soundToggleButton.SetToggleValue(isSoundOn, triggerEvents: false, forceState: true);
    }

    /// <summary>
    /// With events on, showing the state after a login could start another login or a logout
    /// through the controller.
    /// </summary>
    public void SetFacebookState(bool isConnected) => facebookToggleButton.SetToggleValue(isConnected, triggerEvents: false);

    public void SetSocialGameState(bool isConnected) => googlePlayToggleButton.SetToggleValue(isConnected, triggerEvents: false);

    /// <summary>Shows only the controls of services that exist on this computer.</summary>
    public void SetAvailableServices(bool facebook, bool googlePlay, bool help)
    {
        // Hides the whole row, so the toggle of an unavailable service cannot be clicked to start
        // a login.
        facebookRow.SetActive(facebook);
        googlePlayRow.SetActive(googlePlay);
        helpButton.SetActive(help);
    }

    public void OnLanguageButtonClick() => LanguageSelectionButtonClicked?.Invoke();

    public void OnPromoCodeButtonClick() => PromoCodeButtonClicked?.Invoke();

    public void OnHelpButtonClick() => HelpButtonClicked?.Invoke();

    public void OnPrivacyPolicyButtonClick() => PrivacyPolicyButtonClicked?.Invoke();

    public void OnTermsOfServiceButtonClick() => TermsOfServiceButtonClicked?.Invoke();

    public void OnFairPlayButtonClick() => FairPlayButtonClicked?.Invoke();

    public void OnCreditsButtonClick() => CreditsButtonClicked?.Invoke();

    /// <summary>
    /// Carries the toggle's new state, which the controller turns into a volume of 1 or 0.
    /// </summary>
    public void OnMusicToggleClick(bool isOn) => MusicToggleClicked?.Invoke(isOn);

    public void OnSoundToggleClick(bool isOn) => SoundToggleClicked?.Invoke(isOn);

    public void OnFacebookButtonClick(bool isOn) => FacebookButtonClicked?.Invoke(isOn);

    public void OnGooglePlayButtonClick(bool isOn) => GooglePlayButtonClicked?.Invoke(isOn);
}
