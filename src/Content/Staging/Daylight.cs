using Duvo.Game.Presentation.Daylight;

namespace Duvo.Content.Staging;

/// <summary>
/// The sun and the moon of an arena. Its light is painted, so these only warm the morning and the evening and cool the night.
/// </summary>
public static class Daylight
{
    public static Node Create()
    {
        var sky = new Node("Daylight");
        sky.Add(new DayNightCycle
        {
            dampStrength = .8f,
            dayNightTransitionTime = 1.2f,
            daySettings = new DayLightSettings
            {
                light = sky.AddChild(new Node("Sun")).Add<DirectionalLight>(),
                distance = 20,
                lightGradient = Gradient.Of(Color.Hex(0xFFFAF2), Color.White, Color.White, Color.Hex(0xFFE4C8, .9f)),
                ambiantGradient = Gradient.Of(Color.White, Color.White, Color.White, Color.Hex(0xFFE8F0)),
            },
            nightSettings = new NightLightSettings
            {
                light = sky.AddChild(new Node("Moon")).Add<DirectionalLight>(),
                distance = 20,
                lightGradient = Gradient.Of(Color.Hex(0xFFF4FF, .8f), Color.Hex(0xF2F6FF, .9f), Color.Hex(0xFFF6F0, .8f)),
                ambiantGradient = Gradient.Of(Color.White, Color.Hex(0xF0F0FF), Color.White),
            },
        });
        return sky;
    }
}
