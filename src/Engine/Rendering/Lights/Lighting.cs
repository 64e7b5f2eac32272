namespace Duvo.Engine.Rendering;

/// <summary>The light that all of an arena shares, and the named values that any shader may read.</summary>
public static class Lighting
{
    /// <summary>The global value that is 0 by day and 1 at night. An arena eases toward it.</summary>
    public const string DayNight = "DayNight";

    /// <summary>Tints whatever lies in shade. White changes nothing.</summary>
    public static Color Ambient
    {
        get => Host.Local<State>().Ambient;
        set => Host.Local<State>().Ambient = value;
    }

    /// <summary>The haze at the edges of the view.</summary>
    public static Color Fog
    {
        get => Host.Local<State>().Fog;
        set => Host.Local<State>().Fog = value;
    }

    /// <summary>The enabled lights mixed by intensity, with their shadow strength as alpha. White when there are none.</summary>
    public static Color Direct
    {
        get
        {
            var sum = Vector4.Zero;
            var weight = 0f;
            foreach (var light in Stage.Current.Lights)
            {
                sum += light.intensity * new Vector4(light.color.Rgb, light.shadowStrength);
                weight += light.intensity;
            }

            return Color.From(sum + Vector4.One * MathF.Max(0, 1 - weight));
        }
    }

    public static void SetGlobal(string name, float value) => Host.Local<State>().Floats[name] = value;

    public static void SetGlobal(string name, Color value) => Host.Local<State>().Colors[name] = value;

    /// <summary>Zero unless set.</summary>
    public static float GlobalFloat(string name) => Host.Local<State>().Floats.GetValueOrDefault(name);

    /// <summary>White unless set.</summary>
    public static Color GlobalColor(string name) => Host.Local<State>().Colors.GetValueOrDefault(name, Color.White);

    private sealed class State
    {
        public Color Ambient { get; set; } = Color.White;
        public Color Fog { get; set; } = new(.08f, .04f, .25f, 1);
        public Dictionary<string, float> Floats { get; } = [];
        public Dictionary<string, Color> Colors { get; } = [];
    }
}
