namespace Duvo.Game.Ui.Settings;

/// <summary>A page to read: the privacy policy, the terms, the rules of fair play or the credits.</summary>
public sealed class SettingsPrivacyPolicyPromptController : PromptController<SettingsPrivacyPolicyPromptView>
{
    /// <param name="page">The folder of the page's two terms under "General/".</param>
    public static void Show(string page) => GameEngine.Module<IUIModule>().ShowView(
        EScreen.SettingsPrivacyPolicyPrompt,
        EViewLayer.Prompt,
        new SettingsPrivacyPolicyPromptControllerInfo($"General/{page}/titleGeneral", $"General/{page}/txtGeneral"));

    protected override IEnumerator Initialize_Internal()
    {
        var info = controllerInfo as SettingsPrivacyPolicyPromptControllerInfo;
        if (info is null) Log.Warning("SettingsPrivacyPolicyPromptController: controller info should not be null.");
        View.SetTexts(Localization.Get(info?.TitleLocId), Localization.Get(info?.TextLocId));
        yield break;
    }
}

/// <summary>The terms of a page's title and text.</summary>
public sealed record SettingsPrivacyPolicyPromptControllerInfo(string TitleLocId, string TextLocId) : IScreenControllerInfo;
