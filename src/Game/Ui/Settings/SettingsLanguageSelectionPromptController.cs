namespace Duvo.Game.Ui.Settings;

/// <summary>Makes the chosen language the game's, and closes.</summary>
public sealed class SettingsLanguageSelectionPromptController : PromptController<SettingsLanguageSelectionPromptView>
{
    protected override IEnumerator Initialize_Internal()
    {
        var languages = Localization.Languages.ToList();
        View.SetLanguageDatas(languages.Select(language => language.NativeName), languages.IndexOf(Localization.Language));
        View.LanguageButtonClicked += ScreenOnLanguageButtonClicked;
        yield break;
    }

    private void ScreenOnLanguageButtonClicked(int index, bool isOn)
    {
        if (!isOn) return;
        var language = Localization.Languages[index];
        Log.Info($"On Language clicked : {language.NativeName}");
        GameEngine.Module<ISettingModule>().Language = language.Code;
        CloseSelf();
    }
}
