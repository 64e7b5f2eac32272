using static System.MathF;

namespace Duvo.Content.Kits.Meshes;

/// <summary>Flat outlines, for plates and pictures.</summary>
public static class Shapes
{
    /// <summary>A star with one point straight up.</summary>
    public static (float X, float Y)[] Star(int points, float outer, float inner) =>
    [
        .. Enumerable.Range(0, 2 * points)
            .Select(i => (Radius: i % 2 == 0 ? outer : inner, Angle: i * PI / points))
            .Select(tip => (Sin(tip.Angle) * tip.Radius, Cos(tip.Angle) * tip.Radius)),
    ];

    public static float Between(this Random random, float low, float high) => float.Lerp(low, high, random.NextSingle());
}
