namespace Duvo.Engine.Rendering;

/// <summary>How a surface looks. Materials are shared: to change one renderer's, use <see cref="MeshRenderer.Material"/>.</summary>
public sealed class Material : Asset, IUnchanging
{
    /// <summary>The name of the value that makes a surface pulse with light, in pulses a second.</summary>
    public const string BlinkSpeed = "BlinkSpeed";

    /// <summary>The name of the colour that multiplies the surface's own.</summary>
    public const string TintColor = "_TintColor";

    public EShading shading;

    /// <summary>Not used by the two cartoon shadings, which take their colours from the mesh.</summary>
    public Picture? texture;

    /// <summary>How fast the texture slides, in repeats a second.</summary>
    public Vector2 scroll;

    [Stored] private Dictionary<string, float> floats = [];
    [Stored] private Dictionary<string, Color> colors = [];

    public Color Color
    {
        get => GetColor(TintColor);
        set => SetColor(TintColor, value);
    }

    /// <summary>Zero unless set.</summary>
    public float GetFloat(string name) => floats.GetValueOrDefault(name);

    /// <summary>White unless set.</summary>
    public Color GetColor(string name) => colors.GetValueOrDefault(name, Color.White);

    public void SetFloat(string name, float value) => floats[name] = value;

    public void SetColor(string name, Color value) => colors[name] = value;
}
