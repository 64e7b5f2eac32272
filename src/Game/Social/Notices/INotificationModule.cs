namespace Duvo.Game.Social.Notices;

/// <summary>Reminders, such as of a chest that is ready. They appear as a notice in the window while the game runs.</summary>
public interface INotificationModule : IBaseModule
{
    const int ConfiguredDelay = -1;

    bool HasRegisterNotification { get; }

    /// <summary>Asks the player's permission, once for each install.</summary>
    void RegisterForNotification();

    /// <summary>Replaces the pending reminder of that kind. The delay is in seconds.</summary>
    void ScheduleNotification(Notification.Type notificationType, int timeToNotified = ConfiguredDelay);

    void UnScheduleNotification(Notification.Type type);
}
