namespace Duvo.Engine.Rendering;

/// <summary>A colour in four bytes.</summary>
public readonly record struct PackedColor(byte R, byte G, byte B, byte A)
{
    public static PackedColor Of(Color color) => new(Pack(color.R), Pack(color.G), Pack(color.B), Pack(color.A));

    /// <summary>Maps 0 to 1 onto a byte.</summary>
    public static byte Pack(float share) => (byte)(Math.Clamp(share, 0, 1) * 255 + .5f);
}
