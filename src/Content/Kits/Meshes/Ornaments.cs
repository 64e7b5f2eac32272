using static System.MathF;
using static Duvo.Content.Kits.Meshes.Paint;

namespace Duvo.Content.Kits.Meshes;

/// <summary>Small things that figures and scenery have in common, and ways to lay them out.</summary>
public static class Ornaments
{
    /// <summary>The point on the front of an ellipsoid around the origin.</summary>
    public static Vector3 Front(this Vector3 radii, float x, float y) =>
        new(x, y, radii.Z * Sqrt(Max(0, 1 - x * x / (radii.X * radii.X) - y * y / (radii.Y * radii.Y))));

    /// <summary>Lays parts on the front of an ellipsoid around the origin, with their +z pointing out of it.</summary>
    public static void Upon(this MeshKit kit, Vector3 radii, float x, float y, Action parts)
    {
        var point = radii.Front(x, y);
        var normal = Vector3.Normalize(point / (radii * radii));
        kit.Group(point, parts, float.RadiansToDegrees(-Asin(normal.Y)), float.RadiansToDegrees(Atan2(normal.X, normal.Z)));
    }

    /// <summary>Repeats parts in the x-y plane, rolled evenly from one angle to another.</summary>
    public static void Fan(this MeshKit kit, int count, float from, float to, Action<int> parts)
    {
        foreach (var i in Enumerable.Range(0, count))
        {
            kit.Group(default, () => parts(i), roll: float.Lerp(from, to, i / (count - 1f)));
        }
    }

    /// <summary>Parts too small to see on the board.</summary>
    public static void CloseUp(this MeshKit kit, Action parts)
    {
        if (kit.Fine)
        {
            parts();
        }
    }

    /// <summary>A leaf, a petal or a feather that grows up from a point.</summary>
    public static void Leaf(
        this MeshKit kit, Vector3 at, float halfWidth, float length, Paint paint, float pitch = 0, float yaw = 0, float roll = 0) =>
        kit.Plate(at, Shapes.Leaf(halfWidth, length), halfWidth * .3f, paint, pitch, yaw, roll, peakY: length / 2);

    /// <summary>A five-petalled flower that faces +z.</summary>
    public static void Blossom(this MeshKit kit, Vector3 at, float radius, Paint petals, float pitch = 0, float yaw = 0) =>
        kit.Group(at, pitch: pitch, yaw: yaw, parts: () =>
        {
            kit.Fan(5, 0, 288, _ => kit.Leaf(default, radius * .42f, radius, petals, pitch: 12));
            kit.Ball(new(0, 0, radius * .12f), radius * .28f, Glow(0xFFD23A));
        });

    /// <summary>A flame that stands on a point.</summary>
    public static void Flame(this MeshKit kit, Vector3 at, float height, uint color = 0xFF7A1C, float roll = 0) =>
        kit.Group(at, roll: roll, scale: height, parts: () =>
        {
            kit.Horn(new(0, .1f, 0), new(.14f, .5f, 0), new(-.08f, 1, 0), .15f, .004f, Glow(color, .7f), bulge: .15f);
            kit.Horn(new(0, .14f, .14f), new(.06f, .35f, .19f), new(0, .64f, .14f), .08f, .004f, Glow(0xFFE878), bulge: .07f);
        });

    /// <summary>A rayed sun that faces +z.</summary>
    public static void Sun(this MeshKit kit, Vector3 at, float radius, float pitch = 0) => kit.Group(at, pitch: pitch, parts: () =>
    {
        kit.Plate(default, Shapes.Star(8, radius, radius * .62f), radius * .2f, Gold with { Emissive = .4f, Outline = .7f });
        kit.Ellipsoid(default, new Vector3(.48f, .48f, .32f) * radius, Glow(0xFFF0A0, .4f));
    });

    /// <summary>A band painted round the y axis.</summary>
    public static void Band(this MeshKit kit, Vector3 at, float radius, float height, Paint paint, float depth = 1) => kit.Lathe(
        at, paint with { Outline = 0 }, [(radius * .8f, -height / 2), (radius, -height / 2), (radius, height / 2), (radius * .8f, height / 2)],
        depth: depth);
}
