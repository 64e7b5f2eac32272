/*
 * Holds reminders until they are due, then shows them as menu notices. Scheduling files a reminder
 * under the number of its kind, and a task started at initialization looks every frame for one
 * that is due. That number also leads back to the kind, and so to the action that a tap runs.
 * Whether permission was asked for is kept in the global save.
 */
using Duvo.Game.Platform.Notifications;

namespace Duvo.Game.Social.Notices;

/// <inheritdoc cref="INotificationModule"/>
public sealed class NotificationModule : BaseModule<NotificationModuleConfig>, INotificationModule
{
    public const string LOCAL_NOTIFICATION_KEY = "NotificationSave.data";

    private readonly LocalNotifications pending = new();
    private readonly IReadOnlyDictionary<Notification.Type, Action> follows;
    private NotificationData data = new();
    private TaskHandle? delivery;

    /// <param name="follows">What a tap on a reminder of each kind does: it takes the player to what the reminder speaks of.</param>
    public NotificationModule(AssetPath path, IReadOnlyDictionary<Notification.Type, Action>? follows = null) : base(path)
    {
        this.follows = follows ?? new Dictionary<Notification.Type, Action>();
        // Initialization reads the save, so the save module is needed first.
        AddDepedency<ISaveModule>();
    }

    public override string Id => nameof(INotificationModule);

    public bool HasRegisterNotification => data.hasBeenRegister;

    private static ISaveHandle Saves => GameEngine.Module<ISaveModule>().GetGlobalSaveHandle();

    private static IMenuNotificationModule Notices => GameEngine.Module<IMenuNotificationModule>();

    /// <summary>
    /// A reminder waits for the end of a match or a lesson, where a social notice would be dropped, and for the match's result to be
    /// gone: it would slide over the verdict.
    /// </summary>
    private static bool IsGoodMoment =>
        Notices.CanShow && !Ui.IsTransitioning() && !Ui.IsViewLoaded(EScreen.ResultScreen)
        && !GameEngine.Module<ITutorialModule>().IsTutorialInProgress();

    private static IUIModule Ui => GameEngine.Module<IUIModule>();

    public void RegisterForNotification()
    {
        if (HasRegisterNotification) return;

        InfoPopup.ShowNotificationPermission(continueCallback: null);
        Analytics.TrackEvent(new AnalyticPageViewEvent("PV_Push_Notifications_Request"));
        // Set as soon as the popup has been requested, whatever the player answers, and saved so
        // that later sessions do not ask again.
        data.hasBeenRegister = true;
        Saves.SaveTextFile(LOCAL_NOTIFICATION_KEY, data);
    }

    public void ScheduleNotification(Notification.Type notificationType, int timeToNotified = INotificationModule.ConfiguredDelay)
    {
        // If the configuration lists a kind twice, the last entry counts. A kind without an entry
        // is ignored, and a pending reminder stays as it was.
        if (Config.Notifications.LastOrDefault(each => each.NotificationType == notificationType) is not { } entry) return;

        // Only -1 picks the configured delay; a 0 is passed on as no delay at all.
        var delay = TimeSpan.FromSeconds(timeToNotified == INotificationModule.ConfiguredDelay ? entry.TimeToNotified : timeToNotified);
        pending.Send(new LocalNotification((int)notificationType, entry.Title, entry.Description, entry.Icon), delay);
    }

    public void UnScheduleNotification(Notification.Type type) => pending.Cancel((int)type);

    protected override IEnumerator Initialize_Internal()
    {
        data = Saves.LoadTextFile<NotificationData>(LOCAL_NOTIFICATION_KEY);
        // A repeated initialization keeps the running task, so two loops never compete for the
        // same reminder.
        delivery ??= StartTask(Deliver());
        yield break;
    }

    private IEnumerator Deliver()
    {
        while (true)
        {
            // A reminder that comes due at a bad moment stays pending and is tried again on the
            // next frame.
            if (pending.Due is { } due && IsGoodMoment)
            {
                // Removed before it is shown, or it would still be due once the notice has gone.
                pending.Cancel(due.Id);
                // Titles and messages are translated only now, so they follow the language at
                // delivery. A kind without an action gets a notice with none.
                Notices.ShowClanNotification(EClanNotificationState.Neutral, due.Icon, Localization.Get(due.Title), Localization.Get(due.Message),
                    follows.GetValueOrDefault((Notification.Type)due.Id));
            }

            yield return null;
        }
    }

    private sealed class NotificationData
    {
        public bool hasBeenRegister;
    }
}
