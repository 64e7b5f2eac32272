namespace Duvo.Game.Ui.Displays;

/// <summary>Counts a reward into a total: one label runs up to the new total while another runs the rest down.</summary>
public class ValueTransfertAnimation : Component
{
    public float deltaPerSeconds = 10;

    /// <summary>Put the rest away once it is all counted in, so that the total stands alone and no one reads it as total plus gain.</summary>
    public bool hideDeltaOnComplete;
    public Label valueLabel = null!, deltaLabel = null!;
    public Animator? valueAnimator, deltaAnimator;
    public string triggerStartIncrease = "", triggerStopIncrease = "";
    public SoundId loopingSfx = SoundId.Invalid, loopEndSfx = SoundId.Invalid;

    private int startCount, delta;
    private TaskHandle? counting;

    /// <summary>Not raised for a count that was cut short by switching the widget off.</summary>
    public event Action? Complete;

    private static ISoundModule Sounds => GameEngine.Module<ISoundModule>();

    public void Init(int startCount, int delta)
    {
        (this.startCount, this.delta) = (startCount, delta);
        Show(0);

        // A count set again after one that hid its rest shows the new one.
        if (hideDeltaOnComplete) deltaLabel.Node.SetActive(delta != 0);
    }

    public void Animate()
    {
        if (!Node.ActiveInHierarchy) return;
        Stop();
        counting = StartTask(Count());
    }

    public void SetValueLabel(int labelValue) => valueLabel.Text = Numbers.Whole(labelValue);

    public void SetDeltaLabel(int deltaValue) => deltaLabel.Text = Numbers.Signed(deltaValue);

    protected override void OnDisable() => Stop();

    private static void PlaySound(SoundId sound)
    {
        if (sound.IsValid) Sounds.PlaySound(sound);
    }

    private static void StopSoundGroup(SoundId sound)
    {
        if (sound.IsValid && GameEngine.HasModule<ISoundModule>()) Sounds.StopSoundGroup(sound);
    }

    private void Stop()
    {
        if (counting is null) return;
        counting.Stop();
        counting = null;
        StopSoundGroup(loopingSfx);
        StopSoundGroup(loopEndSfx);
    }

    private void SetTrigger(string trigger)
    {
        if (trigger == "") return;
        valueAnimator?.SetTrigger(trigger);
        deltaAnimator?.SetTrigger(trigger);
    }

    private void Show(int transferred)
    {
        SetValueLabel(startCount + transferred);
        SetDeltaLabel(delta - transferred);
    }

    private IEnumerator Count()
    {
        if (delta != 0)
        {
            SetTrigger(triggerStartIncrease);
            PlaySound(loopingSfx);
            var duration = Math.Abs(delta) / (deltaPerSeconds > 0 ? deltaPerSeconds : 1);
            for (var (elapsed, current) = (0f, 0); current != delta;)
            {
                elapsed += Time.DeltaTime;
                current = (int)Math.Round(delta * Math.Min(1.0, elapsed / duration));
                Show(current);
                yield return null;
            }
            SetTrigger(triggerStopIncrease);
            StopSoundGroup(loopingSfx);
            PlaySound(loopEndSfx);
        }

        Show(delta);
        if (hideDeltaOnComplete) deltaLabel.Node.SetActive(false);
        Complete?.Invoke();
    }
}
