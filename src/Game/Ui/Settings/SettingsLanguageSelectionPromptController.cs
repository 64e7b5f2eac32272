namespace Duvo.Game.Ui.Settings;

/// <summary>Makes the chosen language the game's, and closes.</summary>
public sealed class SettingsLanguageSelectionPromptController : PromptController<SettingsLanguageSelectionPromptView>
{
    // Shown as they stand, untranslated. Each stands at the place of its language in the list of the game's languages.
    private static readonly string[] Languages = ["English", "Français", "Deutsch", "Español"];

    protected override IEnumerator Initialize_Internal()
    {
        View.SetLanguageDatas(Languages, Localization.Languages.ToList().IndexOf(Localization.Language));
        View.LanguageButtonClicked += ScreenOnLanguageButtonClicked;
        yield break;
    }

    private void ScreenOnLanguageButtonClicked(int index, bool isOn)
    {
        if (!isOn) return;
        Log.Info($"On Language clicked : {Languages[index]}");
        GameEngine.Module<ISettingModule>().Language = Localization.Languages[index].Code;
        CloseSelf();
    }
}
