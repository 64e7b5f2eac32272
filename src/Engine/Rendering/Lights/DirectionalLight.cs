namespace Duvo.Engine.Rendering;

/// <summary>
/// A sun or a moon. An arena's shadows are baked and its light is authored, so the enabled lights only tint that light
/// and say how dark the figures' shadows are: white at intensity 1 changes nothing.
/// </summary>
public sealed class DirectionalLight : Component
{
    public Color color = Color.White;
    public float intensity = 1;
    public float shadowStrength = 1;

    protected override void OnEnable() => Stage.Current.Lights.Add(this);

    protected override void OnDisable() => Stage.Current.Lights.Remove(this);
}
