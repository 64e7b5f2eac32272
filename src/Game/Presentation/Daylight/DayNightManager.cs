namespace Duvo.Game.Presentation.Daylight;

/// <summary>Something that changes its look with the <see cref="DayNightManager"/>.</summary>
public interface IDayNightChange
{
    void SwitchToNight();

    void SwitchToDay();
}

/// <summary>A token that holds the shown time of day still.</summary>
public sealed class DaytimeLock : Component;

/// <summary>
/// A scene's own count of day and night, apart from the match clock.
/// The real time always runs on; the shown time stays put while any lock is held.
/// </summary>
public sealed class DayNightManager : Component
{
    public const int DAY_PHASE_LENGTH = 8;

    public int timeMultiplier = 1;
    public Node? killCamBackground;

    private readonly List<DaytimeLock> dayTimeLocks = [];
    private readonly List<IDayNightChange> objects = [];

    public event Action? OnDestroyManager;

    public event Action? OnDaytimeChanged;

    /// <summary>The steps added, their multiplier, and whether they use up time.</summary>
    public event Action<int, int, bool>? OnChangeDaytime;

    public event Action? OnProgressDone;

    public event Action? OnDayNightTransitionAnimDone;

    public static DayNightManager? Instance => Host.Local<Registration>().Manager;

    public int RealProgress { get; private set; }

    public int CurrentProgress { get; private set; }

    public bool RealIsDay { get; private set; } = true;

    public bool CurrentIsDay { get; private set; } = true;

    public int TimeLockCount => dayTimeLocks.Count;

    public bool TimeLocked => TimeLockCount > 0;

    /// <summary>The shown time, from 0 at dawn through 0.5 at dusk.</summary>
    public float WholeDayNightPercent => (CurrentIsDay ? 0 : 0.5f) + 0.5f * CurrentProgress / DAY_PHASE_LENGTH;

    public void AddTime(int time, bool consumeTime = true)
    {
        OnChangeDaytime?.Invoke(time, timeMultiplier, consumeTime);
        var flipped = SetRealTime(RealProgress + time * timeMultiplier);
        if (!TimeLocked)
        {
            CurrentProgress = RealProgress;
        }

        if (flipped && !TimeLocked)
        {
            Show(RealIsDay);
        }
        else
        {
            OnProgressDone?.Invoke();
            AssingDayNightLightSystem();
        }
    }

    public void ForceTime(bool isDay, int time)
    {
        RealIsDay = isDay;
        if (!SetRealTime(time))
        {
            OnProgressDone?.Invoke();
        }

        Show(RealIsDay);
    }

    /// <summary>Holds the shown time at noon or midnight.</summary>
    public void ForceDaytime(bool day, DaytimeLock timeLock)
    {
        dayTimeLocks.Add(timeLock);
        CurrentProgress = DAY_PHASE_LENGTH / 2;
        Show(day);
    }

    public void UnlockDaytime(DaytimeLock timeLock) => dayTimeLocks.Remove(timeLock);

    /// <summary>Unlocks, and goes back to the real half of the day once no lock is left.</summary>
    public void ResetDaytime(DaytimeLock timeLock)
    {
        UnlockDaytime(timeLock);
        if (!TimeLocked && CurrentIsDay != RealIsDay)
        {
            Show(RealIsDay);
        }
    }

    /// <summary>Brings the light and every registered object into line with the shown time.</summary>
    public void SwitchDayNight()
    {
        AssingDayNightLightSystem();
        SwapAssets();
    }

    public void RegisterObject(IDayNightChange changing) => objects.Add(changing);

    public void UnregisterObject(IDayNightChange changing) => objects.Remove(changing);

    public void EndDaytimeSwitch() => OnProgressDone?.Invoke();

    public void OnDayNightSwitchGameEffectsDone()
    {
        OnProgressDone?.Invoke();
        OnDayNightTransitionAnimDone?.Invoke();
    }

    public void ShowKillCamBackground() => killCamBackground?.SetActive(true);

    public void HideKillCamBackground() => killCamBackground?.SetActive(false);

    protected override void OnCreate() => Host.Local<Registration>().Manager = this;

    protected override void OnDestroy()
    {
        Host.Local<Registration>().Manager = null;
        OnDestroyManager?.Invoke();
    }

    protected override void Update()
    {
        if (DeveloperKeys.WasPressed(EKey.Space))
        {
            AddTime(1);
        }
    }

    /// <returns>Whether the count left its half of the day.</returns>
    private bool SetRealTime(int count)
    {
        var flipped = count is < 0 or >= DAY_PHASE_LENGTH;
        RealIsDay ^= flipped;
        RealProgress = (count % DAY_PHASE_LENGTH + DAY_PHASE_LENGTH) % DAY_PHASE_LENGTH;
        return flipped;
    }

    private void Show(bool day)
    {
        CurrentIsDay = day;
        SwitchDayNight();
    }

    private void AssingDayNightLightSystem() => IceMapLightCycle.Instance?.Progress = WholeDayNightPercent;

    private void SwapAssets()
    {
        foreach (var changing in Enumerable.Reverse(objects).ToArray())
        {
            if (CurrentIsDay)
            {
                changing.SwitchToDay();
            }
            else
            {
                changing.SwitchToNight();
            }
        }

        OnDaytimeChanged?.Invoke();
    }

    private sealed class Registration
    {
        public DayNightManager? Manager { get; set; }
    }
}
