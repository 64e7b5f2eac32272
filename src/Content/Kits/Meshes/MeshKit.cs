using static System.MathF;
using Point = (float X, float Y);

namespace Duvo.Content.Kits.Meshes;

/// <summary>
/// Builds a mesh from simple closed shapes. Units are tiles and degrees; y is up and models face +z, with their right at +x.
/// Detail is the number of sides of a large round part, so one description gives every level of detail.
/// </summary>
public class MeshKit(int detail, bool outlinedOnly = false)
{
    private readonly MeshBuilder builder = new() { OutlinedOnly = outlinedOnly };
    private Matrix4x4 transform = Matrix4x4.Identity;

    public int Detail => detail;

    /// <summary>Scales every part's outline: scenery has thinner lines than figures.</summary>
    public float OutlineWeight { get; init; } = 1;

    /// <summary>True during the second run of <see cref="Mirrored"/>.</summary>
    public bool IsMirrored => transform.GetDeterminant() < 0;

    /// <summary>True for a mesh that is seen from close by. Stitches and rivets are left off the others.</summary>
    public bool Fine => detail > 14;

    /// <summary>The joint that new parts follow.</summary>
    protected byte JointIndex { get; set; }

    public static Mesh Build(int detail, Action<MeshKit> describe)
    {
        var kit = new MeshKit(detail);
        describe(kit);
        return kit.ToMesh();
    }

    public Mesh ToMesh() => builder.ToMesh();

    /// <summary>Describes parts around their own origin, then scales, turns and moves them together.</summary>
    public void Group(Vector3 at, Action parts, float pitch = 0, float yaw = 0, float roll = 0, float scale = 1) => Transformed(
        Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(Rotations.Euler(pitch, yaw, roll)) * Matrix4x4.CreateTranslation(at),
        parts);

    /// <summary>Describes parts on the right, and gets them on the left too.</summary>
    public void Mirrored(Action parts)
    {
        parts();
        Transformed(Matrix4x4.CreateScale(-1, 1, 1), parts);
    }

    /// <summary>Repeats parts evenly around the y axis.</summary>
    public void Around(int count, Action<int> parts)
    {
        foreach (var i in Enumerable.Range(0, count))
        {
            Group(default, () => parts(i), yaw: i * 360f / count);
        }
    }

    public void Ball(Vector3 at, float radius, Paint paint) => Ellipsoid(at, new(radius), paint);

    public void Ellipsoid(Vector3 at, Vector3 radii, Paint paint, float pitch = 0, float yaw = 0, float roll = 0)
    {
        var sides = SidesFor(Max(radii.X, radii.Y));
        var bands = sides * 2 / 3;
        Vector3 PointAt(int side, int band) => radii * OnSphere(side * Tau / sides, band * PI / bands);
        Group(at, () => Surface(sides, bands + 1, PointAt, paint, convex: true), pitch, yaw, roll);
    }

    public void Rock(Vector3 at, Vector3 radii, Paint paint, Random random)
    {
        var turn = random.Between(0, Tau);
        Vector3 PointAt(int side, int band) => at + radii * OnSphere(turn + (side + band * .5f) * Tau / 7, band * PI / 5)
            * (band is 0 or 5 ? .86f : random.Between(.92f, 1.08f));
        Surface(7, 6, PointAt, paint with { Faceted = true });
    }

    /// <summary>A box with rounded edges, centred on a point.</summary>
    public void Box(Vector3 at, Vector3 size, Paint paint, float bevel = .04f, float pitch = 0, float yaw = 0, float roll = 0)
    {
        var steps = Fine ? 2 : 1;
        var perCorner = steps + 1;
        var lastRing = 2 * perCorner + 1;
        bevel = Min(bevel, Min(size.X, Min(size.Y, size.Z)) / 2.05f);
        float Angle(int index) => (index / perCorner + index % perCorner / (float)steps) * PI / 2;
        Vector3 PointAt(int side, int ring)
        {
            if (ring == 0 || ring == lastRing)
            {
                return new(0, ring == 0 ? size.Y / 2 : -size.Y / 2, 0);
            }

            var quarter = side / perCorner;
            var corner = new Vector3(quarter is 0 or 3 ? 1 : -1, ring <= perCorner ? 1 : -1, quarter < 2 ? 1 : -1);
            return corner * (size / 2 - new Vector3(bevel)) + bevel * OnSphere(Angle(side), Angle(ring - 1));
        }

        Group(at, () => Surface(4 * perCorner, lastRing + 1, PointAt, paint), pitch, yaw, roll);
    }

    /// <summary>Spins a profile of (radius, height) points around y. Depth squashes it from front to back.</summary>
    public void Lathe(Vector3 at, Paint paint, Point[] profile, int? sides = null, float pitch = 0, float roll = 0, float depth = 1)
    {
        var count = sides ?? SidesFor(2 * profile.Max(point => point.X));
        Vector3 PointAt(int side, int ring) =>
            new(profile[ring].X * Cos(side * Tau / count), profile[ring].Y, profile[ring].X * Sin(side * Tau / count) * depth);
        Group(at, () => Surface(count, profile.Length, PointAt, paint), pitch, roll: roll);
    }

    /// <summary>Stands on the given point.</summary>
    public void Cylinder(Vector3 at, float radius, float height, Paint paint, int? sides = null, float pitch = 0, float roll = 0)
    {
        var bevel = Min(.03f, Min(radius, height) / 2.5f);
        var inner = radius - bevel;
        Lathe(at, paint, [(0, 0), (inner, 0), (radius, bevel), (radius, height - bevel), (inner, height), (0, height)], sides, pitch, roll);
    }

    /// <summary>Stands on the given point.</summary>
    public void Cone(Vector3 at, float radius, float height, Paint paint, int? sides = null, float pitch = 0, float roll = 0) =>
        Lathe(at, paint, [(0, 0), (radius, 0), (0, height)], sides, pitch, roll);

    public void Ring(
        Vector3 at, float radius, float thickness, Paint paint, int? sides = null, float pitch = 0, float roll = 0, float depth = 1)
    {
        var steps = Fine ? 6 : 4;
        var angles = Enumerable.Range(0, steps + 1).Select(i => i * Tau / steps);
        Lathe(at, paint, [.. angles.Select(a => (radius + thickness * Cos(a), thickness * Sin(a)))], sides, pitch, roll, depth);
    }

    /// <summary>A tapered tube along a quadratic curve: hair, horns, plumes, flames, tails.</summary>
    public void Horn(Vector3 from, Vector3 bend, Vector3 to, float fromRadius, float toRadius, Paint paint, float bulge = 0)
    {
        var sideways = Vector3.Cross(bend - from, to - bend);
        var straight = sideways.Length() < 1e-5f;
        sideways = Vector3.Normalize(straight ? Vector3.Cross(to - from, new(.3f, .1f, 1)) : sideways);
        var sides = SidesFor(Max(Max(fromRadius, toRadius), bulge));
        var steps = straight && bulge == 0 ? 1 : Fine ? Math.Clamp((int)(Vector3.Distance(from, to) * 20), 6, 12) : 4;
        Surface(sides, steps + 3, (side, ring) =>
        {
            var t = Math.Clamp((ring - 1f) / steps, 0, 1);
            var radius = float.Lerp(fromRadius, toRadius, t) + bulge * Sin(t * PI);
            var center = Vector3.Lerp(Vector3.Lerp(from, bend, t), Vector3.Lerp(bend, to, t), t);
            var forward = Vector3.Normalize(Vector3.Lerp(bend - from, to - bend, t));
            return ring == 0 || ring == steps + 2
                ? center + forward * radius * (ring == 0 ? -.5f : .5f)
                : center + radius * (sideways * Cos(side * Tau / sides) + Vector3.Cross(forward, sideways) * Sin(side * Tau / sides));
        }, paint);
    }

    public void Limb(Vector3 from, Vector3 to, float fromRadius, float toRadius, Paint paint) =>
        Horn(from, (from + to) / 2, to, fromRadius, toRadius, paint);

    /// <summary>A polygon in the x-y plane, raised to a point on both faces: blades, stars, wings, banners.</summary>
    public void Plate(
        Vector3 at, Point[] shape, float thickness, Paint paint, float pitch = 0, float yaw = 0, float roll = 0, float peakY = 0)
    {
        Vector3 PointAt(int corner, int ring) => ring is 0 or 3
            ? new(0, peakY, ring == 0 ? thickness : -thickness)
            : new(shape[corner].X, shape[corner].Y, (ring == 1 ? thickness : -thickness) / 4);
        Group(at, () => Surface(shape.Length, 4, PointAt, paint with { Faceted = true }), pitch, yaw, roll);
    }

    /// <summary>A moon in the x-y plane. Unrolled, it opens toward the right of whoever looks at its front.</summary>
    public void Crescent(Vector3 at, float radius, Paint paint, float roll = 0)
    {
        var (steps, sides) = (detail + 2, Fine ? 8 : 4);
        Vector3 PointAt(int side, int step)
        {
            var t = step / (float)steps;
            var (angle, width) = (float.DegreesToRadians(40 + 280 * t), radius * .3f * Sin(t * PI));
            var reach = radius - width + width * Cos(side * Tau / sides);
            return new(-reach * Cos(angle), reach * Sin(angle), width * .6f * Sin(side * Tau / sides));
        }

        Group(at, () => Surface(sides, steps + 1, PointAt, paint), roll: -roll);
    }

    /// <summary>
    /// Every shape ends here: rings of points, asked for by side and ring, joined into a skin. A convex skin hides the triangles of
    /// others that lie whole inside it, which are then left out.
    /// </summary>
    public void Surface(int sides, int rings, Func<int, int, Vector3> pointAt, Paint paint, bool convex = false)
    {
        var points = new Vector3[sides * rings];
        for (var i = 0; i < points.Length; i++)
        {
            points[i] = Vector3.Transform(pointAt(i % sides, i / sides), transform);
        }

        builder.AddSkin(points, sides, paint with { Outline = paint.Outline * OutlineWeight }, JointIndex, convex);
    }

    private static Vector3 OnSphere(float around, float fromTop) =>
        new(Sin(fromTop) * Cos(around), Cos(fromTop), Sin(fromTop) * Sin(around));

    private void Transformed(Matrix4x4 local, Action parts)
    {
        var outer = transform;
        transform = local * outer;
        parts();
        transform = outer;
    }

    private int SidesFor(float radius) => radius < .07f ? Math.Max(5, detail / 2) : radius < .16f ? Math.Max(6, detail * 2 / 3) : detail;
}
