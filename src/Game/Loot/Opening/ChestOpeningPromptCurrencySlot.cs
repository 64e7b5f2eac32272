/*
 * Shows the amount won and, if animateCounter is set, counts the balance up to its new value.
 * SetData only stores the numbers and writes the starting texts; enabling the component starts the
 * count, so SetData has to come first. The opening view does this by filling the item while it is
 * switched off and showing it later.
 */
namespace Duvo.Game.Loot;

/// <summary>An amount of currency from a chest, and the player's balance counting up by it.</summary>
public sealed class ChestOpeningPromptCurrencySlot : Component
{
    public const string TriggerStartIncrease = "Start", TriggerStopIncrease = "Stop";

    private const float CountingSeconds = 2;

    public Label countTxt = null!, upperCountTxt = null!;
    public Animator counterAnimator = null!;
    public bool animateCounter;
    public float delayBeforeCounterAnim = 1;
    public SoundId loopingSfx = SoundId.Invalid, loopEndSfx = SoundId.Invalid;

    private int currentCurrencyCount;
    private int deltaCurrencyCount;
    private TaskHandle? animateCounterTask;

    private static ISoundModule Sounds => GameEngine.Module<ISoundModule>();

    /// <summary>The balance is that from before the chest.</summary>
    public void SetData(int count, int userCurrencyCount)
    {
        (deltaCurrencyCount, currentCurrencyCount) = (count, userCurrencyCount);
        countTxt.Text = $"x{Numbers.Whole(count)}";
        upperCountTxt.Text = Numbers.Whole(userCurrencyCount);
    }

    protected override void OnEnable() => animateCounterTask = animateCounter ? StartTask(AnimateCounter()) : null;

    protected override void OnDisable()
    {
        // A count cut short never reaches its own end, so the looping sound has to be stopped
        // here. A finished one has stopped it already.
        if (animateCounterTask is { IsDone: false })
        {
            animateCounterTask.Stop();
            Sounds.StopSoundGroup(loopingSfx);
        }
    }

    private IEnumerator AnimateCounter()
    {
        yield return Wait.Seconds(delayBeforeCounterAnim);
        counterAnimator.SetTrigger(TriggerStartIncrease);
        Sounds.PlaySound(loopingSfx);

        // Each step goes a growing share of what is left, so the count eases out.
        var (shown, target) = (currentCurrencyCount, currentCurrencyCount + deltaCurrencyCount);
        // From a balance of 100 with 50 won, a frame at one second goes half of what is left. Once
        // two seconds have passed the share is 1, so the loop surely lands on the target; rounding
        // may bring it there sooner. With nothing won it doesn't run.
        for (var elapsed = Time.DeltaTime; shown != target; elapsed += Time.DeltaTime)
        {
            shown = (int)Math.Round(double.Lerp(shown, target, Math.Min(1, elapsed / CountingSeconds)));
            upperCountTxt.Text = Numbers.Whole(shown);
            yield return null;
        }

        counterAnimator.SetTrigger(TriggerStopIncrease);
        Sounds.StopSoundGroup(loopingSfx);
        Sounds.PlaySound(loopEndSfx);
    }
}
