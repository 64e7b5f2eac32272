/*
 * Runs a label from one balance to another over a set duration, with animator triggers and a
 * looping sound. Init stores the start and the difference, and AnimateCounter then plays them, so
 * Init has to come first. The counting handle is set only while a count is under way, and
 * StopCounting is the one place that clears it, together with the animation and the loop.
 */
namespace Duvo.Game.Hub.TopBar;

/// <summary>A balance that counts its way to each new value.</summary>
public sealed class PlayerInfoCurrencyAnimator : Component
{
    public float duration = 2;
    public Label counterTxt = null!;
    public Animator counterAnimator = null!;
    public string triggerStartIncrease = "Start", triggerStopIncrease = "Stop";
    public SoundId loopingSfx, loopEndSfx;

    private TaskHandle? counting;
    /// <summary>
    /// The start and the signed difference; a negative difference counts down.
    /// </summary>
    private int currentCurrencyCount, deltaCurrencyCount;

    private static ISoundModule Sounds => GameEngine.Module<ISoundModule>();

    public void Init(int currentCurrencyCount, int deltaCurrencyCount)
    {
        (this.currentCurrencyCount, this.deltaCurrencyCount) = (currentCurrencyCount, deltaCurrencyCount);
        SetCounter(currentCurrencyCount);
    }

    /// <summary>Shows a value at once. A count that is under way stops, or it would finish on an older one.</summary>
    public void SetCounter(int count)
    {
        StopCounting();
        counterTxt.Text = Numbers.Whole(count);
    }

    public void AnimateCounter()
    {
        StopCounting();
        if (!Node.ActiveInHierarchy) return;
        Log.Info($"PlayerInfoCurrencyAnimator :: AnimateCounter -- {currentCurrencyCount}, {deltaCurrencyCount}");
        counting = StartTask(AnimateCounterRoutine());
    }

    protected override void OnDisable()
    {
        Log.Info("PlayerInfoCurrencyAnimator :: OnDisable");
        if (counting is not null) Sounds.StopSoundGroup(loopEndSfx);
        StopCounting();
    }

    private void StopCounting()
    {
        // Without a count there is nothing to end, and a stop trigger set now could linger into
        // the next one.
        if (counting is null) return;
        counting.Stop();
        counting = null;
        counterAnimator.SetTrigger(triggerStopIncrease);
        Sounds.StopSoundGroup(loopingSfx);
    }

    private IEnumerator AnimateCounterRoutine()
    {
        Log.Info($"PlayerInfoCurrencyAnimator :: AnimateCounterRoutine -- {currentCurrencyCount}, {deltaCurrencyCount} BEGIN");
        // An animator trigger stays set until a transition uses it, so one left from an earlier
        // stop could end this animation at once.
        counterAnimator.ResetTrigger(triggerStopIncrease);
        counterAnimator.SetTrigger(triggerStartIncrease);
        Sounds.PlaySound(loopingSfx);
        // Ends on the amount reached and not on the time. With a difference of 100 over 2 seconds,
        // half a second shows 25 more; the cap at 1 makes the last step land exactly on 100. A
        // difference of 1 is reached just after one second, when rounding first gives 1.
        for (var (elapsed, counted) = (0f, 0); counted != deltaCurrencyCount;)
        {
            elapsed += Time.DeltaTime;
            counted = (int)Math.Round(deltaCurrencyCount * Math.Min(1.0, elapsed / duration));
            counterTxt.Text = Numbers.Whole(currentCurrencyCount + counted);
            yield return null;
        }

        // The routine stops its own task here, but the lines below still run because no yield
        // follows.
        StopCounting();
        Sounds.PlaySound(loopEndSfx);
        Log.Info($"PlayerInfoCurrencyAnimator :: AnimateCounterRoutine -- {currentCurrencyCount}, {deltaCurrencyCount} END");
    }
}
