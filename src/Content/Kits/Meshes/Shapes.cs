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

    public static (float X, float Y)[] Oval(float halfWidth, float halfHeight) =>
        [.. Enumerable.Range(0, 10).Select(i => (Sin(i * Tau / 10) * halfWidth, Cos(i * Tau / 10) * halfHeight))];

    /// <summary>A leaf, a petal or a feather, growing up from the origin.</summary>
    public static (float X, float Y)[] Leaf(float halfWidth, float length) =>
    [
        (0, 0), (halfWidth * .75f, length * .25f), (halfWidth, length * .55f), (halfWidth * .65f, length * .83f), (0, length),
        (-halfWidth * .65f, length * .83f), (-halfWidth, length * .55f), (-halfWidth * .75f, length * .25f),
    ];

    public static float Between(this Random random, float low, float high) => float.Lerp(low, high, random.NextSingle());
}
