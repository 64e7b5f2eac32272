using static System.MathF;
using static Duvo.Content.Kits.Figures.EJoint;
using static Duvo.Content.Kits.Meshes.Paint;

namespace Duvo.Content.Kits.Figures;

/// <summary>Clothes and gear that several figures wear.</summary>
public static class Costumes
{
    /// <summary>A pleated bell from the waist to the hem, each given as a radius and a height.</summary>
    public static void Skirt(this MeshKit kit, (float Radius, float Y) waist, (float Radius, float Y) hem, Paint paint, float scallop = .02f)
    {
        const int Pleats = 8;
        var sides = Pleats * (kit.Fine ? 4 : 2);
        kit.Surface(sides, 6, (side, ring) =>
        {
            var (fall, angle) = (Math.Clamp((ring - 1) / 3f, 0, 1), side * Tau / sides);
            var pleat = Cos(angle * Pleats) * fall;
            var radius = ring is 0 or 5 ? 0 : float.Lerp(waist.Radius, hem.Radius, Pow(fall, .7f)) * (1 + .05f * pleat);
            var y = ring == 5 ? hem.Y + .05f : float.Lerp(waist.Y, hem.Y, fall) - scallop * pleat * fall;
            return new(Cos(angle) * radius, y, Sin(angle) * radius * .9f);
        }, paint);
    }

    /// <summary>Hangs from the nape, and swings with the tail joint.</summary>
    public static void Cape(this FigureKit kit, Vector3 nape, float halfWidth, float length, Paint paint) => kit.On(Tail, nape, () =>
        kit.Surface(14, 6, (side, ring) =>
        {
            var (fall, around) = (Math.Clamp((ring - 1) / 3f, 0, 1), side * Tau / 14);
            var x = ring is 0 or 5 ? 0 : Cos(around) * halfWidth * (.5f + .5f * fall);
            var thickness = ring is 0 or 5 ? 0 : Sin(around) * .03f;
            return new(x, fall * (.03f * Cos(x * 16) - length), thickness + x * x * .6f - fall * length * .33f);
        }, paint));

    /// <summary>A ring round the neck with a loose end flying out to the left.</summary>
    public static void Scarf(this FigureKit kit, Vector3 neck, float radius, Paint paint)
    {
        kit.Ring(neck, radius, radius * .33f, paint);
        kit.Group(neck + new Vector3(-radius * .6f, 0, radius * .9f), scale: radius, parts: () =>
        {
            kit.Leaf(default, .38f, 1.5f, paint, pitch: 20, roll: 150);
            kit.Leaf(default, .32f, 1.3f, paint, roll: 110);
        });
    }

    /// <summary>A pair of round lenses, given by the right one.</summary>
    public static void Goggles(this MeshKit kit, Vector3 at, float radius, Paint rim, uint glass, float pitch = 0) => kit.Mirrored(() =>
        kit.Group(at, pitch: pitch, yaw: 18, parts: () =>
        {
            kit.Cylinder(new(0, 0, -.05f), radius, .09f, rim, pitch: 90);
            kit.Ellipsoid(new(0, 0, .04f), new(radius * .76f, radius * .76f, .03f), new(glass, Gloss: 1, Emissive: .7f, Outline: 0));
        }));

    public static void Bow(this MeshKit kit, Vector3 at, float size, Paint paint, float roll = 0) => kit.Group(at, roll: roll, parts: () =>
    {
        kit.Mirrored(() => kit.Lathe(default, paint, [(0, 0), (size * .55f, size * .85f), (0, size)], sides: 6, roll: 90, depth: .5f));
        kit.Ball(default, size * .28f, paint);
    });

    /// <summary>Three feathers that sweep up and to the right.</summary>
    public static void Feathers(this MeshKit kit, Vector3 at, float length, Paint paint) => kit.Group(at, () => kit.Fan(3, -12, -72, i =>
        kit.Leaf(new(0, 0, .01f * i), length * .17f, length * (1 - .17f * i), paint)));

    /// <summary>A short seam of cross stitches in the x-y plane.</summary>
    public static void Stitches(this MeshKit kit, float length, uint color, float roll = 0) => kit.Group(default, roll: roll, parts: () =>
    {
        kit.Limb(new(-length / 2, 0, 0), new(length / 2, 0, 0), .007f, .007f, Marking(color));
        for (var i = -1; i <= 1; i++)
        {
            kit.Limb(new(i * length * .3f, -.022f, 0), new(i * length * .3f, .022f, 0), .007f, .007f, Marking(color));
        }
    });

    /// <summary>A pin stuck in at a point, with a coloured head.</summary>
    public static void Pin(this MeshKit kit, Vector3 at, float length, uint color, float roll) => kit.Group(at, roll: roll, parts: () =>
    {
        kit.Limb(default, new(0, length, 0), .012f, .012f, Steel);
        kit.Ball(new(0, length, 0), .055f, Metal(color));
    });
}
