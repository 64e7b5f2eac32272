namespace Duvo.Game.Clan.Notices;

/// <summary>A short notice about the player's own clan, in one of three tones. A tap dismisses it.</summary>
public interface IClanNotificationPromptView : IScreenView
{
    event Action? Dismiss;

    void SetNotification(EClanNotificationState state, TextureId icon, string username, string message);

    /// <summary>Lifts the notice over the hub's battle button, clear of the chest slots under it, or lets it down again.</summary>
    void StandOverHub(bool overHub);
}

/// <summary>One tone's look of the notice: an icon, and one line or two.</summary>
public sealed class ClanNotificationDisplay : Component
{
    public TextureItem? iconImage;
    public Label usernameText = null!, messageText = null!;

    /// <summary>Without a user name the message takes the first line, and the second is hidden.</summary>
    public void Init(TextureId icon, string username, string message)
    {
        if (icon.IsValid) iconImage?.UpdateTexture(icon);
        var oneLine = string.IsNullOrEmpty(username);
        usernameText.Text = oneLine ? message : username;
        messageText.Text = oneLine ? "" : message;
        messageText.Node.SetActive(!oneLine);
    }
}

/// <inheritdoc cref="IClanNotificationPromptView"/>
public sealed class ClanNotificationPromptView : ScreenView, IClanNotificationPromptView
{
    public ClanNotificationDisplay positiveView = null!, neutralView = null!, negativeView = null!;
    public UButton positiveButton = null!, neutralButton = null!, negativeButton = null!;
    public RectNode notice = null!;
    public float liftOverHub;
    private float? low;

    public event Action? Dismiss;

    public void StandOverHub(bool overHub)
    {
        low ??= notice.AnchoredPosition.Y;
        notice.AnchoredPosition = notice.AnchoredPosition with { Y = low.Value + (overHub ? liftOverHub : 0) };
    }

    public void SetNotification(EClanNotificationState state, TextureId icon, string username, string message)
    {
        foreach (var (tone, display) in new[]
                 {
                     (EClanNotificationState.Positive, positiveView), (EClanNotificationState.Neutral, neutralView),
                     (EClanNotificationState.Negative, negativeView),
                 })
        {
            display.Node.SetActive(tone == state);
            if (tone == state) display.Init(icon, username, message);
        }
    }

    protected override IEnumerator Initialize_Internal()
    {
        foreach (var button in new[] { positiveButton, neutralButton, negativeButton }) button.onClick.Add(() => Dismiss?.Invoke());
        yield return null;
    }
}

/// <summary>
/// Closes the notice three seconds after it opened, or at once when it is tapped: then it also takes the player to what it speaks
/// of, if it can. A notice takes taps while it slides in, so a close that comes before it is at rest waits for that.
/// </summary>
public sealed class ClanNotificationPromptController : ScreenController
{
    private IClanNotificationPromptView? screen;
    private TaskHandle? closeRoutine;
    private Action? follow;
    private bool dismissed;

    protected override IEnumerator Initialize_Internal()
    {
        screen = view as IClanNotificationPromptView;
        if (screen is null || controllerInfo is not ClanNotificationPromptControllerInfo info) yield break;

        screen.Dismiss += OnDismiss;
        screen.SetNotification(info.State, info.Icon, info.Username, info.Message);
        screen.StandOverHub(uiModule.IsViewRevealed(EScreen.MainHubScreen));
        follow = info.Follow;
        closeRoutine = StartTask(CloseAfter(3));
    }

    /// <summary>The back key leaves the notice alone.</summary>
    protected override void OnBack() { }

    protected override void OnDestroy_Internal()
    {
        if (screen is not null) screen.Dismiss -= OnDismiss;
    }

    private IEnumerator CloseAfter(float seconds)
    {
        if (seconds > 0) yield return Wait.Seconds(seconds);
        yield return Wait.Until(() => !uiModule.IsTransitioning(ScreenType));
        CloseSelf();
    }

    private void OnDismiss()
    {
        if (dismissed || closeRoutine is null) return;

        dismissed = true;
        closeRoutine.Stop();
        closeRoutine = StartTask(CloseAfter(0));
        follow?.Invoke();
    }
}
