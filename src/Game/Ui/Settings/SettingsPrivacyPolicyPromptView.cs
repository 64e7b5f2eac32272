namespace Duvo.Game.Ui.Settings;

/// <summary>A title over a long text.</summary>
public sealed class SettingsPrivacyPolicyPromptView : ScreenView
{
    public Label titleTxt = null!, contentTxt = null!;

    /// <summary>Each line of the content becomes a paragraph.</summary>
    public void SetTexts(string title, string content) =>
        (titleTxt.Text, contentTxt.Text) = (title, string.Join("\n\n", content.Split('\n', StringSplitOptions.RemoveEmptyEntries)));
}
