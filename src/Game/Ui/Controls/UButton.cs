/*
 * Decides whether pointer input counts as a click or a long press. Down and click must pass
 * Accepts, while up and exit skip it, so that a press ends even if the button has gone dead
 * meanwhile. An accepted press may start a timed task, which up, exit or another accepted press
 * stops. An accepted click marks the button as used and may start a delay that refuses further
 * input; enabling the button again clears both.
 */
namespace Duvo.Game.Ui.Controls;

/// <summary>
/// The game's button: it can be throttled, single-use or long-pressed, and is dead while any screen but a passing notice is in
/// transition.
/// </summary>
public class UButton : Button
{
    public List<AdjustableGraphic> adjustedGraphics = [];
    public Signal callOnLongPress = new();
    public bool colorWhenDisabled;
    public bool singleClickOnly;
    public bool supportLongPress;
    public float delayBetweenClicks;
    public float longPressDelay = 1.5f;

    private bool hasSingleClicked;
    private TaskHandle? clickDelay, longPress;

    /// <summary>
    /// Subscribers are kept in the object that Host.Local returns, so a sender reaches only those
    /// that got the same one.
    /// </summary>
    public static event Action<string>? OnClickAnalyticEvent
    {
        add => Host.Local<Analytics>().Clicked += value;
        remove => Host.Local<Analytics>().Clicked -= value;
    }

    public UEventHandler OnLongPress { get; set; } = new();

    /// <summary>Raised whenever a possible long press ends, whether or not it lasted long enough.</summary>
    public UEventHandler OnLongPressRelease { get; set; } = new();

    /// <summary>
    /// Null until the engine is initialized and has a UI module; ValidateClickability then takes it
    /// that nothing holds input.
    /// </summary>
    protected static IUIModule? UIModule =>
        GameEngine.IsInitialized && GameEngine.HasModule<IUIModule>() ? GameEngine.Module<IUIModule>() : null;

    /// <summary>Whether a press or a click would be accepted now.</summary>
    public virtual bool ValidateClickability() =>
        Interactable && clickDelay is not { IsDone: false } && UIModule?.HoldsInput(Node) != true
            && !(singleClickOnly && hasSingleClicked);

    public void Colorize()
    {
        foreach (var graphic in adjustedGraphics) graphic.AdjustColor(Interactable);
    }

    public void ResetClick()
    {
        hasSingleClicked = false;
        clickDelay?.Stop();
        OnLongPressRelease.Invoke();
    }

    public void SendAnalyticButtonClicked(string tag) => Host.Local<Analytics>().Clicked?.Invoke(tag);

    public override void OnPointerClick(PointerEvent pointer)
    {
        if (!AcceptClick(pointer)) return;
        OnLongPressRelease.Invoke();
        base.OnPointerClick(pointer);
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        if (!Accepts(pointer)) return;
        longPress?.Stop();
        if (supportLongPress) longPress = StartTask(AwaitLongPress(pointer));
        base.OnPointerDown(pointer);
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        EndPress();
        base.OnPointerUp(pointer);
    }

    public override void OnPointerExit(PointerEvent pointer)
    {
        EndPress();
        base.OnPointerExit(pointer);
    }

    /// <summary>Uses the click up, if it is one that the button takes.</summary>
    protected bool AcceptClick(PointerEvent pointer)
    {
        if (!Accepts(pointer)) return false;
        hasSingleClicked = true;
        // With a delay of 0.5 seconds, a click 0.3 seconds after an accepted one is refused and
        // does not restart the wait.
        if (delayBetweenClicks > 0) clickDelay = StartTask(Delay());
        return true;
    }

    /// <summary>
    /// An override of OnCreate has to reach this, or callOnLongPress stays silent.
    /// </summary>
    protected void Initialize() => OnLongPress.AddListener(callOnLongPress.Invoke);

    protected override void OnCreate() => Initialize();

    protected override void OnEnable()
    {
        base.OnEnable();
        ResetClick();
    }

    protected override void RefreshState()
    {
        base.RefreshState();
        if (colorWhenDisabled) Colorize();
    }

    private bool Accepts(PointerEvent pointer) => pointer.Button == EPointerButton.Primary && ValidateClickability() && IsInteractable();

    private void EndPress()
    {
        longPress?.Stop();
        // Raised even with no long press under way, and an up followed by an accepted click raises
        // it twice, so listeners must bear repeats.
        OnLongPressRelease.Invoke();
    }

    private IEnumerator Delay()
    {
        yield return Wait.Seconds(delayBetweenClicks);
    }

    private IEnumerator AwaitLongPress(PointerEvent pointer)
    {
        yield return Wait.Seconds(longPressDelay);
        pointer.CanClick = false;
        // Cleared before the listeners run, so that a press ending meanwhile does not stop the
        // task that is calling them.
        longPress = null;
        OnLongPress.Invoke();
    }

    private sealed class Analytics
    {
        public Action<string>? Clicked { get; set; }
    }
}
