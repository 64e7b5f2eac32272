namespace Duvo.Game.Social.Notices;

/// <summary>Short notices over the menus.</summary>
public interface IMenuNotificationModule : IBaseModule
{
    /// <summary>False during a match and while another notice is up.</summary>
    bool CanShow { get; }

    /// <summary>
    /// Shows a translated message, under a name if there is one. It is dropped unless <see cref="CanShow"/>. A tap on it runs
    /// <paramref name="follow"/>, if there is one, as it closes.
    /// </summary>
    void ShowClanNotification(EClanNotificationState state, TextureId icon, string username, string message, Action? follow = null);
}
