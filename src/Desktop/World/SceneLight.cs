/*
 * Blends two atmospheres into one immutable set of light values and sends them to shaders. Both
 * public factories go through Between, and the arena one then puts the current Lighting tints over
 * its white ones. Scenery and figures get separate colours and sun directions, but share the
 * tinting in Apply.
 */
namespace Duvo.Desktop.World;

/// <summary>The light on everything in one view: an arena's at some point between day and night, or a studio's.</summary>
internal readonly record struct SceneLight
{
    public static readonly Vector3 ToSun = Vector3.Normalize(new(-.55f, .8f, -.42f));

    private static readonly Atmosphere Studio = Atmosphere.Day;

    public ToonLight Scenery { get; private init; }
    public ToonLight Figures { get; private init; }
    public float Vignette { get; private init; }

    /// <summary>The tint of the directional lights, with their shadow strength as alpha.</summary>
    public Color Direct { get; private init; }

    private Color Ambient { get; init; }
    private float Moonlight { get; init; }
    private float LampStrength { get; init; }
    /// <summary>
    /// Record equality compares this array by reference, and SceneryCache compares whole lights: a
    /// new array each frame, even with equal lamps, would keep its copy from being reused.
    /// </summary>
    private Lamp[] Lamps { get; init; }

    public static SceneLight Of(ArenaRenderer? arena) => arena is null
        ? Of(Studio, []) with { Vignette = 0 }
        : Between(arena.ground.Day, arena.ground.Night, arena.Night, arena.ground.Lamps) with
        {
            Direct = Lighting.Direct,
            Ambient = Lighting.Ambient,
        };

    /// <summary>
    /// Both ends are the same atmosphere, so a blend of 0 gives it unchanged.
    /// </summary>
    public static SceneLight Of(Atmosphere atmosphere, Lamp[] lamps) => Between(atmosphere, atmosphere, 0, lamps);

    /// <summary>The light on figures comes from over the viewer's left shoulder, wherever the camera stands.</summary>
    public void ApplyToFigures(ShaderProgram shader, in CameraView view)
    {
        // The cross product with the vertical is horizontal, so the camera's pitch cannot tilt
        // this axis.
        var level = Vector3.Cross(view.Right, Vector3.UnitY);
        // Looking level gives .55; a Forward.Y of -.5 gives .55 + .2 * .65 = .68; from about -.77
        // down it stays .75. The horizontal part shrinks by as much as the height grows.
        var height = float.Lerp(.55f, .75f, Math.Clamp(-view.Forward.Y * 1.3f, 0, 1));
        shader.Set("toSun", Vector3.Normalize(view.Right * -.5f + Vector3.UnitY * height - level * (1.27f - height)));
        Apply(shader, Figures, gain: 1.1f);
    }

    public void ApplyToScenery(ShaderProgram shader)
    {
        Span<Vector4> positions = stackalloc Vector4[ArenaGround.MaxLamps];
        Span<Vector4> colors = stackalloc Vector4[ArenaGround.MaxLamps];
        // Lamps past MaxLamps are dropped, and lampCount tells the shader how many slots were
        // filled.
        var count = Math.Min(Lamps.Length, ArenaGround.MaxLamps);
        for (var i = 0; i < count; i++)
        {
            (positions[i], colors[i]) = (new Vector4(Lamps[i].Position, 1), new Vector4(Lamps[i].Light * LampStrength, 1));
        }

        shader.Set("lampPosition", positions);
        shader.Set("lampColor", colors);
        shader.Set("lampCount", count);
        shader.Set("moonlight", Moonlight);
        shader.Set("toSun", ToSun);
        Apply(shader, Scenery, gain: 1.04f);
    }

    private static SceneLight Between(Atmosphere day, Atmosphere night, float t, Lamp[] lamps) => new()
    {
        Scenery = ToonLight.Lerp(day.Scenery, night.Scenery, t),
        Figures = ToonLight.Lerp(day.Figures, night.Figures, t),
        Vignette = float.Lerp(day.Vignette, night.Vignette, t),
        Moonlight = float.Lerp(day.Moonlight, night.Moonlight, t),
        LampStrength = float.Lerp(day.Lamps, night.Lamps, t),
        Lamps = lamps,
        Direct = Color.White,
        Ambient = Color.White,
    };

    private void Apply(ShaderProgram shader, ToonLight light, float gain)
    {
        // The gain brightens the sun colour alone, and the rim takes neither tint.
        shader.Set("sun", (light.Sun * Direct).Rgb * gain);
        shader.Set("shade", (light.Shade * Ambient).Rgb);
        shader.Set("rim", light.Rim.Rgb);
    }
}
