/*
 * Joins a label to a toggle of a shared group, and passes the toggle's changes to the callback it
 * is given.
 */
namespace Duvo.Game.Ui.Settings;

/// <summary>One language of the list.</summary>
public sealed class SettingsLanguageSelectionSlot : Component
{
    public Label languageTxt = null!;
    public UToggleButton toggle = null!;

    public void SetLanguageData(string language, UToggleGroup toggleGroup)
    {
        languageTxt.Text = language;
        toggle.SetToggleGroup(toggleGroup);
    }

    public void SetClickCallback(Action<bool> callback) => toggle.OnToggleEventHandler.AddListener(callback);

    /// <summary>
    /// Raises no events, so marking the current language is not taken for a choice.
    /// </summary>
    public void SetSelected(bool isSelected) => toggle.SetToggleValue(isSelected, triggerEvents: false, forceState: true);
}
