namespace Duvo.Game.Social.Notices;

/// <summary>The reminders that the game can schedule.</summary>
public sealed class NotificationModuleConfig : Asset
{
    public Notification[] Notifications { get; init; } = [];
}
