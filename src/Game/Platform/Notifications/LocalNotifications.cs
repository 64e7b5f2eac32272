namespace Duvo.Game.Platform.Notifications;

/// <summary>A reminder. Its texts are terms, so that it is shown in the language of that moment.</summary>
public sealed record LocalNotification(int Id, string Title, string Message, TextureId Icon);

/// <summary>The reminders that are pending, one for each id. They last as long as the game runs.</summary>
public sealed class LocalNotifications
{
    private readonly List<(LocalNotification Notification, DateTime At)> soonestFirst = [];

    /// <summary>The first reminder whose time has come. It stays until it is cancelled.</summary>
    public LocalNotification? Due => soonestFirst is [var (notification, at), ..] && at <= Time.UtcNow ? notification : null;

    public void Send(LocalNotification notification, TimeSpan delay)
    {
        Cancel(notification.Id);
        soonestFirst.Add((notification, Time.UtcNow + delay));
        soonestFirst.Sort((a, b) => a.At.CompareTo(b.At));
    }

    public void Cancel(int id) => soonestFirst.RemoveAll(each => each.Notification.Id == id);
}
