/*
 * Opens the clan prompt screen over the menus with the notice as its data, keeping no queue: the
 * UI module's own view state decides whether another fits.
 */
namespace Duvo.Game.Social.Notices;

/// <inheritdoc cref="IMenuNotificationModule"/>
public sealed class MenuNotificationModule : BaseModule, IMenuNotificationModule
{
    private const EScreen Prompt = EScreen.ClanNotificationPrompt;

    public override string Id => nameof(IMenuNotificationModule);

    /// <summary>
    /// The engine is tested first, so that the UI module is not looked up before initialization.
    /// </summary>
    public bool CanShow => GameEngine.IsInitialized && !GamePlayEngine.IsInGame && !Ui.IsViewLoaded(Prompt) && !Ui.IsTransitioning(Prompt);

    private static IUIModule Ui => GameEngine.Module<IUIModule>();

    public void ShowClanNotification(EClanNotificationState state, TextureId icon, string username, string message, Action? follow = null)
    {
        if (CanShow) Ui.ShowView(Prompt, EViewLayer.Prompt, new ClanNotificationPromptControllerInfo(state, icon, username, message, follow));
    }
}
