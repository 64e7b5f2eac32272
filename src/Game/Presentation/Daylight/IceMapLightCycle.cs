/*
 * Eases a private progress towards the Progress that DayNightManager sets, and each frame turns it
 * into light colours, fog, shader globals and an animator blend. OnCreate registers the component
 * as the host's single Instance, through which the manager reaches it, and OnStart finds the light
 * that Update needs. Colours follow the eased value, while the DayNight global follows the
 * manager's own flag and so switches at once.
 */
namespace Duvo.Game.Presentation.Daylight;

/// <summary>
/// Lights an indoor map from the <see cref="DayNightManager"/>. Never use it together with a <see cref="DayNightCycle"/>.
/// </summary>
public sealed class IceMapLightCycle : Component
{
    private const float ProgressDamp = 0.2f;
    private const float Dusk = 0.49f;

    private DirectionalLight interiorLight = null!;
    private Animator? animator;
    private float progress;
    private float progressVel;

    /// <summary>
    /// A destroyed cycle counts as none, so another can register in its place.
    /// </summary>
    public static IceMapLightCycle? Instance => Host.Local<Registration>().Cycle is { IsDestroyed: false } cycle ? cycle : null;

    public Gradient GradDay { get; init; } = null!;

    public Gradient GradNight { get; init; } = null!;

    public Gradient GradAmbientDay { get; init; } = null!;

    public Gradient GradAmbientNight { get; init; } = null!;

    public Gradient? GradFogDay { get; init; }

    public Gradient? GradFogNight { get; init; }

    public bool HaveFog { get; init; }

    /// <summary>The time of day to ease towards: from 0 at dawn through 0.5 at dusk.</summary>
    public float Progress { get; set; }

    protected override void OnCreate()
    {
        if (Instance is not null)
        {
            Log.Error("You tried to add more than one InteriorLightCycle to the scene.");
            DestroyImmediate();
            return;
        }

        Host.Local<Registration>().Cycle = this;
        animator = Node.GetInChildren<Animator>();
    }

    protected override void OnStart() => interiorLight = Node.Find("InteriorLight")!.Require<DirectionalLight>();

    protected override void Update()
    {
        ApplyColors(progress % 1);

        // A new day is jumped to, not reached by running the whole night backwards.
        var seconds = Time.DeltaTime * (progress <= Progress ? 0.25f : 1000);
        // With the time scaled by 1000, a drop such as 0.94 to 0 finishes in practically one
        // frame.
        progress = Maths.SmoothDamp(progress, Progress, ref progressVel, ProgressDamp, seconds);
    }

    private void ApplyColors(float cycle)
    {
        var isDay = cycle <= Dusk;
        // Stretches each half of the day over a whole gradient: 0.25 gives 0.5 by day, and 0.75
        // gives 0.5 by night.
        var t = isDay ? 2 * cycle : 2 * cycle - 1;
        interiorLight.color = (isDay ? GradDay : GradNight).Evaluate(t);
        Lighting.Ambient = (isDay ? GradAmbientDay : GradAmbientNight).Evaluate(t);
        if (HaveFog && (isDay ? GradFogDay : GradFogNight) is { } fog)
        {
            Lighting.Fog = fog.Evaluate(t);
        }

        if (DayNightManager.Instance is { } manager)
        {
            Lighting.SetGlobal(Lighting.DayNight, manager.CurrentIsDay ? 0 : 1);
        }

        Lighting.SetGlobal(ShaderValues.DayLight, isDay ? 1 : 0);
        Lighting.SetGlobal(ShaderValues.NightLight, isDay ? 0 : 1);
        Lighting.SetGlobal(ShaderValues.HaloColor, interiorLight.color);
        // Blend rises through the day and falls back through the night, so it doesn't jump at
        // dusk.
        animator?.SetFloat("Blend", isDay ? t : 1 - t);
    }

    private sealed class Registration
    {
        public IceMapLightCycle? Cycle { get; set; }
    }
}
