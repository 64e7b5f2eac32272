namespace Duvo.Game.Presentation.Daylight;

/// <summary>Moves the sun and the moon smoothly across the sky, and cross-fades between them at dusk and dawn.</summary>
public abstract class SkyLights : Component
{
    /// <summary>The smoothing time of the lights' progress, in seconds.</summary>
    public float dampStrength = 1;
    public float dayNightTransitionTime = 1;
    public DayLightSettings daySettings = null!;
    public NightLightSettings nightSettings = null!;

    private LightSettings? activeSettings;
    private TaskHandle? transition;
    private float progress;
    private float velocity;

    /// <summary>How far through its half of the day the active light should be, from 0 to 1.</summary>
    protected float Goal { get; set; }

    protected bool IsSetUp => activeSettings is not null;

    private LightSettings RestingSettings => activeSettings == daySettings ? nightSettings : daySettings;

    /// <summary>Switches both lights off until <see cref="SetUp"/>.</summary>
    protected void SwitchOff()
    {
        activeSettings = null;
        daySettings.SetIntensity(0);
        nightSettings.SetIntensity(0);
    }

    protected void SetUp(bool isDay, float startProgress)
    {
        transition?.Stop();
        Enter(isDay);
        Goal = progress = startProgress;
        daySettings.Reset(progress, isDay ? 1 : 0);
        nightSettings.Reset(progress, isDay ? 0 : 1);
        activeSettings!.UpdateRenderSetting(progress);
    }

    protected void ChangePhase(bool isDay)
    {
        Enter(isDay);

        // The end of one half of the day is the start of the next.
        progress = 1 - progress;
        Apply(activeSettings!);
        transition?.Stop();
        transition = StartTask(TransitionDayNight(RestingSettings, activeSettings!));
    }

    protected override void Update()
    {
        if (activeSettings is not null && Math.Abs(progress - Goal) > 0.01f)
        {
            var seconds = Time.DeltaTime * (Goal < progress ? 0.25f : 1);
            progress = Maths.SmoothDamp(progress, Goal, ref velocity, dampStrength, seconds);
            Apply(activeSettings);
        }
    }

    private void Apply(LightSettings active)
    {
        RestingSettings.Update(1 - progress);
        active.Update(progress);
        active.UpdateRenderSetting(progress);
    }

    private void Enter(bool isDay)
    {
        activeSettings = isDay ? daySettings : nightSettings;
        Lighting.SetGlobal(Lighting.DayNight, isDay ? 0 : 1);
        Lighting.SetGlobal(ShaderValues.DayLight, isDay ? 1 : 0);

        // Not the complement of the day's value: materials read it as "the lamps are out".
        Lighting.SetGlobal(ShaderValues.NightLight, isDay ? 1 : 0);
    }

    private IEnumerator TransitionDayNight(LightSettings from, LightSettings to)
    {
        for (var t = 0f; t < dayNightTransitionTime;)
        {
            yield return null;
            t += Time.DeltaTime;
            var blend = Maths.Clamp01(t / dayNightTransitionTime);
            from.SetIntensity(1 - blend);
            to.SetIntensity(blend);
        }
    }
}
