namespace Duvo.Game.Presentation.Daylight;

/// <summary>How one of the two lights, and the air around it, changes in the course of its half of the day.</summary>
[Content]
public abstract class LightSettings
{
    public float ambianceInfluence = 1;
    public Gradient ambiantGradient = null!;

    /// <summary>The radius of the light's path.</summary>
    public int distance;
    public bool fog;
    public Gradient? fogGradient;
    public DirectionalLight light = null!;

    /// <summary>The light's colour, with the strength of its shadows as alpha.</summary>
    public Gradient lightGradient = null!;
    public float lightInfluence = 1;

    public abstract Vector3 GetPosition(float progress);

    public void SetIntensity(float intensity)
    {
        light.intensity = intensity;
        light.Enabled = intensity > 0.01f;
    }

    public void Update(float progress)
    {
        var color = lightGradient.Evaluate(progress);
        light.Node.LocalPosition = GetPosition(progress);
        light.Node.LookAt(Vector3.Zero);
        light.color = color * lightInfluence;
        light.shadowStrength = color.A;
    }

    public void UpdateRenderSetting(float progress)
    {
        Lighting.Ambient = ambiantGradient.Evaluate(progress) * ambianceInfluence;
        Lighting.SetGlobal(ShaderValues.HaloColor, Lighting.Ambient);
        if (fog && fogGradient is not null)
        {
            Lighting.Fog = fogGradient.Evaluate(progress);
        }
    }

    public void Reset(float progress, float intensity)
    {
        Update(progress);
        SetIntensity(intensity);
    }

    protected Vector3 OnHalfCircle(float angle) => new Vector3(0, MathF.Sin(angle), MathF.Cos(angle)) * distance;
}

public sealed class DayLightSettings : LightSettings
{
    public override Vector3 GetPosition(float progress) => OnHalfCircle(MathF.PI * progress);
}

public sealed class NightLightSettings : LightSettings
{
    public override Vector3 GetPosition(float progress) => OnHalfCircle(MathF.PI * (1 - progress));
}
