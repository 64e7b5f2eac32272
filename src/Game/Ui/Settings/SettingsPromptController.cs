/*
 * Connects the settings view to the settings, account, social and support modules. Set-up first
 * fills the view from the modules' current state, then subscribes to its events, so each click
 * goes straight to a module or opens another prompt. Logins run as tasks and end by showing the
 * connection state again. Volumes changed here are written when the prompt is left by the back
 * event or the game quits.
 */
namespace Duvo.Game.Ui.Settings;

/// <summary>Applies each setting as it is changed, and saves them when the prompt is closed.</summary>
public sealed class SettingsPromptController : PromptController<SettingsPromptView>
{
    private static ISettingModule Settings => GameEngine.Module<ISettingModule>();

    private static IAccountModule Account => GameEngine.Module<IAccountModule>();

    private static IHelpshiftModule Support => GameEngine.Module<IHelpshiftModule>();

    private static SocialSetting Facebook => GameEngine.Module<ISocialModule>().SocialSetting<FacebookSetting>();

    private static SocialSetting PlayGames => GameEngine.Module<ISocialModule>().SocialSetting<PlayServiceSetting>();

    protected override IEnumerator Initialize_Internal()
    {
        GameEngine.Module<IAnalyticsModule>().TrackEvent(new AnalyticPageViewEvent("PV_Settings"));
        // The switches know only on and off: a stored volume of 0.7 shows as on, and switching off
        // and on again leaves it at 1, not 0.7.
        View.SetAudioState(Settings.MusicVolume >= .5f, Settings.SfxVolume >= .5f);
        View.SetAvailableServices(Facebook.IsAvailable, PlayGames.IsAvailable, Support.IsAvailable);
        ShowConnections();
        InitAccountData();
        // These two events belong to no single prompt and outlast this one, so OnDestroy_Internal
        // must remove both handlers. A language change needs the refresh because the id is shown
        // inside a translated text.
        AccountModule.updateAccount += InitAccountData;
        Localization.Changed += InitAccountData;

        View.MusicToggleClicked += isOn => Settings.UpdateMusicVolume(isOn ? 1 : 0);
        View.SoundToggleClicked += isOn => Settings.UpdateSFXVolume(isOn ? 1 : 0);
        // FacebookLogin is an iterator, so calling it here runs none of its body. Connect starts
        // it only when the toggle goes on, and otherwise drops it and logs out.
        View.FacebookButtonClicked += isOn => Connect(isOn, Facebook, FacebookLogin());
        View.GooglePlayButtonClicked += isOn => Connect(isOn, PlayGames, PlayGamesLogin());
        View.LanguageSelectionButtonClicked += () =>
        {
            Log.Info("ScreenOnLanguageSelectionButtonClicked");
            uiModule.ShowView(EScreen.SettingsLanguageSelectionPrompt, EViewLayer.Prompt);
        };
        View.PromoCodeButtonClicked += () => uiModule.ShowView(EScreen.PromoCodePrompt, EViewLayer.Prompt);
        View.HelpButtonClicked += Support.ShowDynamicForm;
        View.PrivacyPolicyButtonClicked += () => SettingsPrivacyPolicyPromptController.Show("PrivacyPolicy");
        View.TermsOfServiceButtonClicked += () => SettingsPrivacyPolicyPromptController.Show("TermsOfService");
        View.FairPlayButtonClicked += () => SettingsPrivacyPolicyPromptController.Show("FairPlay");
        View.CreditsButtonClicked += () => SettingsPrivacyPolicyPromptController.Show("Credits");
        yield break;
    }

    protected override void OnBack()
    {
        Settings.Save();
        CloseSelf();
    }

    // Closing the window is as much a way out of the prompt as its button is.
    protected override void OnQuit() => Settings.Save();

    protected override void OnDestroy_Internal()
    {
        AccountModule.updateAccount -= InitAccountData;
        Localization.Changed -= InitAccountData;
    }

    // The account's own name, by which friends find the player, also before they choose another at the end of the tutorial.
    private void InitAccountData() => View.SetPlayerData($"{Account.UserId}", Account.UserName);

    /// <summary>
    /// Reads the state back from the platforms, so after a login that did not succeed the toggle
    /// returns to off.
    /// </summary>
    private void ShowConnections()
    {
        View.SetFacebookState(Facebook.IsLoggedIn);
        View.SetSocialGameState(PlayGames.IsLoggedIn);
    }

    private void Connect(bool isOn, SocialSetting platform, IEnumerator login)
    {
        if (isOn) StartTask(login);
        else platform.Logout();
    }

    private IEnumerator FacebookLogin()
    {
        var processing = GameEngine.Module<IProcessingModule>();
        processing.AddProcessing(nameof(FacebookLogin));
        // Registered before the wait, so the processing entry is also removed if the prompt is
        // destroyed while the login is still pending.
        OnClosed(() => processing.RemoveProcessing(nameof(FacebookLogin)));
        yield return Facebook.Login();
        processing.RemoveProcessing(nameof(FacebookLogin));
        // The access token is used only after a successful login; linking then finishes before the
        // toggles are refreshed.
        if (Facebook.IsLoggedIn) yield return Account.LinkAccount(nameof(AccountType.FACEBOOK), Facebook.AccessToken);
        ShowConnections();
    }

    private IEnumerator PlayGamesLogin()
    {
        yield return PlayGames.Login();
        ShowConnections();
    }
}
