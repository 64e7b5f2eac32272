namespace Duvo.Game.Presentation.Daylight;

/// <summary>The global values through which materials learn the time of day, besides <see cref="Lighting.DayNight"/>.</summary>
public static class ShaderValues
{
    public const string DayLight = "DayLight";
    public const string NightLight = "NightLight";
    public const string HaloColor = "HaloColor";
}
