/*
 * Builds one slot per language from a template and reports each toggle change with the slot's
 * index, which the controller uses to look up the language.
 */
namespace Duvo.Game.Ui.Settings;

/// <summary>The languages, as toggles of one group.</summary>
public sealed class SettingsLanguageSelectionPromptView : ScreenView
{
    public Node languageContainer = null!;
    public SettingsLanguageSelectionSlot languageTemplate = null!;
    public UToggleGroup toggleGroup = null!;

    public event Action<int, bool>? LanguageButtonClicked;

    public void SetLanguageDatas(IEnumerable<string> data, int selectedIndex)
    {
        // Clears the slots of an earlier call, which would otherwise stay beside the new ones.
        foreach (var child in languageContainer.Children) child.Destroy();
        foreach (var (index, language) in data.Index())
        {
            var slot = Node.Instantiate(languageTemplate, languageContainer);
            slot.SetLanguageData(language, toggleGroup);
            slot.SetClickCallback(isOn => LanguageButtonClicked?.Invoke(index, isOn));
            // An index of -1 matches no slot, so none is selected.
            slot.SetSelected(index == selectedIndex);
        }
    }
}
