/*
 * Draws the turn clock from the milliseconds that UpdateTimer is given, and switches its pictures
 * between day and night. Both fills and both labels are written together, so whichever of them is
 * switched on already holds the current value. While the infinite display is on, UpdateTimer
 * returns at once, and the clock stays full without digits.
 */
namespace Duvo.Game.Hud.Panels;

/// <summary>The clock: the time left in the turn, whether it is day or night, and how far that has come.</summary>
public sealed class HudTimer : Component
{
    public const string ToDayTrigger = "nighttoday", ToNightTrigger = "daytonight";

    public Node dayTimer = null!, nightTimer = null!, warningHighlight = null!, infiniteTime = null!;
    public Image dayTimerFill = null!, nightTimerFill = null!;
    public Label timerText = null!, warningTimerText = null!;
    public List<Node> dayDots = [], nightDots = [];
    public Animator dayNightChangeAnim = null!;

    /// <summary>In seconds.</summary>
    public int warningThreshold;

    private bool isInfiniteTime;
    /// <summary>
    /// No second count is below 0, so -1 makes the first update write the labels.
    /// </summary>
    private int shownSeconds = -1;

    public bool IsWarning { get; private set; }

    public void SetActiveDots(bool isNight, int index)
    {
        // Lights the first index dots of one row and leaves the other row as it was: with index 2,
        // dots 0 and 1 are on.
        foreach (var (step, dot) in (isNight ? nightDots : dayDots).Index()) dot.SetActive(step < index);
    }

    public void EnableDayNightTimer(bool isNight)
    {
        dayTimer.SetActive(!isNight);
        nightTimer.SetActive(isNight);
    }

    public void PlayDayNightChange(bool isNight) => dayNightChangeAnim.SetTrigger(isNight ? ToNightTrigger : ToDayTrigger);

    public void UpdateTimer(int remainingMilliseconds, float fullClockLength)
    {
        if (isInfiniteTime) return;

        // The turn locks a few seconds before the room ends it, and that is when the player's time is up.
        var left = remainingMilliseconds - InMatch.Clock.TimerEndingOffset;
        dayTimerFill.FillAmount = nightTimerFill.FillAmount = fullClockLength > 0 ? Math.Clamp(left / fullClockLength, 0, 1) : 1;

        // Whole seconds are cut, not rounded: 5999 ms left shows 5, and the last 999 ms show 0
        // until left reaches 0 and both texts go.
        var seconds = Math.Max(0, left / 1000);
        IsWarning = seconds <= warningThreshold;
        ShowTexts(calm: left > 0 && !IsWarning, urgent: left > 0 && IsWarning);
        if (seconds != shownSeconds) timerText.Text = warningTimerText.Text = Numbers.Whole(shownSeconds = seconds);
    }

    public void ToggleInfiniteTimeVisual(bool active)
    {
        isInfiniteTime = active;
        infiniteTime.SetActive(active);
        if (!active) return;

        IsWarning = false;
        dayTimerFill.FillAmount = nightTimerFill.FillAmount = 1;
        ShowTexts(calm: false, urgent: false);
    }

    private void ShowTexts(bool calm, bool urgent)
    {
        timerText.Node.SetActive(calm);
        warningTimerText.Node.SetActive(urgent);
        warningHighlight.SetActive(urgent);
    }
}
