namespace Duvo.Content.Kits.Meshes;

/// <summary>How a part is painted. Outline is a weight (0 for none); Fade darkens the part toward its base.</summary>
public readonly record struct Paint(
    uint Color, float Gloss = 0, float Emissive = 0, float Outline = 1, float Fade = .22f, bool Faceted = false)
{
    public static readonly Paint Gold = new(0xFFC92E, Gloss: 1, Emissive: .12f, Fade: .18f);
    public static readonly Paint Steel = new(0xD2E2FA, Gloss: 1, Fade: .2f);
    public static readonly Paint Skin = new(0xFFCFA3, Emissive: .3f, Fade: .1f);
    public static readonly Paint Stone = new(0xE8DCC8, Fade: .3f);
    public static readonly Paint Wood = new(0x9A5B34);
    public static readonly Paint Leather = new(0x7A4326);

    public static implicit operator Paint(uint color) => new(color);

    public static Paint Glow(uint color, float outline = 0) => new(color, Emissive: 1, Outline: outline, Fade: 0);

    /// <summary>For features that should read as drawn on: eyes, mouths, spots.</summary>
    public static Paint Marking(uint color) => new(color, Emissive: .6f, Outline: 0, Fade: 0);

    public static Paint Metal(uint color) => new(color, Gloss: 1, Emissive: .1f);

    /// <summary>For what should stay bright in the shade: skin, pale fur, snow.</summary>
    public static Paint Soft(uint color) => new(color, Emissive: .45f, Fade: .12f);

    public static Paint Gem(uint color) => new(color, Emissive: .55f, Outline: .8f, Fade: .45f, Faceted: true);
}
