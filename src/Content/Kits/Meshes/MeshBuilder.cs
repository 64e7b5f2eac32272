namespace Duvo.Content.Kits.Meshes;

/// <summary>Collects closed skins into one mesh, working out their normals, outlines and shading.</summary>
internal sealed class MeshBuilder
{
    private const float SamePoint = 1e-4f;

    /// <summary>How far inside a solid's faces a corner must lie to count as enclosed.</summary>
    private const float Inside = 1e-3f;

    private readonly List<Vertex> vertices = [];
    private readonly List<int> outlined = [];
    private readonly List<int> plain = [];

    /// <summary>The skins so far: which list of indices holds each one's triangles, and where, and the ball around them.</summary>
    private readonly List<(bool Outlined, int Start, int End, byte Joint, Vector3 Center, float Reach)> skins = [];

    private readonly List<Solid> solids = [];

    /// <summary>Leaves out the parts that have no outline, as a shadow does.</summary>
    public bool OutlinedOnly { get; init; }

    /// <summary>
    /// The mesh, without the triangles that lie whole inside a convex skin on the same joint: no camera ever sees them, and a
    /// software renderer pays for each triangle it is sent. Round parts that overlap, as in a tree's crown, hide much of each other.
    /// </summary>
    public Mesh ToMesh()
    {
        List<int> Seen(bool fromOutlined)
        {
            var all = fromOutlined ? outlined : plain;
            if (solids.Count == 0)
            {
                return all;
            }

            var seen = new List<int>(all.Count);
            List<Solid> near = [];
            for (var skin = 0; skin < skins.Count; skin++)
            {
                var (inOutlined, start, end, joint, center, reach) = skins[skin];
                if (inOutlined != fromOutlined)
                {
                    continue;
                }

                near.Clear();
                near.AddRange(solids.Where(solid => solid.Skin != skin && solid.Joint == joint
                    && Vector3.Distance(solid.Center, center) < solid.Reach + reach));
                for (var i = start; i < end; i += 3)
                {
                    ReadOnlySpan<Vector3> corners = [vertices[all[i]].Position, vertices[all[i + 1]].Position, vertices[all[i + 2]].Position];
                    if (!Enclosed(near, corners))
                    {
                        seen.AddRange(all[i], all[i + 1], all[i + 2]);
                    }
                }
            }

            return seen;
        }

        var (edged, bare) = (Seen(fromOutlined: true), Seen(fromOutlined: false));
        return new() { Vertices = [.. vertices], Indices = [.. edged, .. bare], OutlinedIndexCount = edged.Count };
    }

    /// <summary>Joins rings of points, each <paramref name="sides"/> long, into a skin. A convex one may hide others' triangles.</summary>
    public void AddSkin(Vector3[] points, int sides, Paint paint, byte joint, bool convex = false)
    {
        if (OutlinedOnly && paint.Outline <= 0)
        {
            return;
        }

        var faces = Faces(points, sides);
        if (convex)
        {
            solids.Add(Solid.Of(points, faces, skins.Count, joint));
        }
        var (normals, hulls) = Normals(points, faces);
        var (bottom, top) = (points.Min(point => point.Y), points.Max(point => point.Y) + SamePoint);
        var indices = paint.Outline > 0 ? outlined : plain;
        var shared = new int?[points.Length];
        var first = indices.Count;
        foreach (var (a, b, c) in faces)
        {
            foreach (var index in (ReadOnlySpan<int>)[a, b, c])
            {
                indices.Add(paint.Faceted ? Add(index, AreaNormal(points, a, b, c)) : shared[index] ??= Add(index, normals[index]));
            }
        }

        var middle = points.Aggregate(Vector3.Add) / points.Length;
        skins.Add((paint.Outline > 0, first, indices.Count, joint, middle, points.Max(point => Vector3.Distance(point, middle))));

        int Add(int index, Vector3 normal)
        {
            var depth = (top - points[index].Y) / (top - bottom);
            var color = Color.Hex(paint.Color).Rgb * (Vector3.One - new Vector3(1.05f, 1.1f, .6f) * paint.Fade * depth);
            vertices.Add(new Vertex
            {
                Position = points[index],
                Normal = PackedDirection.Of(normal),
                Hull = PackedDirection.Of(hulls[index]),
                Color = PackedColor.Of(new Color(color.X, color.Y, color.Z)),
                Emissive = PackedColor.Pack(paint.Emissive),
                Gloss = PackedColor.Pack(paint.Gloss),
                Outline = PackedColor.Pack(paint.Outline),
                Joint = joint,
            });
            return vertices.Count - 1;
        }
    }

    private static bool Enclosed(List<Solid> solids, ReadOnlySpan<Vector3> corners)
    {
        foreach (var solid in solids)
        {
            if (solid.Holds(corners))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>A convex skin as the planes of its faces, each a normal out of it and the normal's dot with a point on the face.</summary>
    private sealed record Solid(int Skin, byte Joint, Vector3 Center, float Reach, Vector4[] Planes)
    {
        public static Solid Of(Vector3[] points, List<(int A, int B, int C)> faces, int skin, byte joint)
        {
            var center = points.Aggregate(Vector3.Add) / points.Length;
            var reach = points.Max(point => Vector3.Distance(point, center));
            List<Vector4> planes = [];
            foreach (var (a, b, c) in faces)
            {
                var normal = AreaNormal(points, a, b, c);
                if (normal.LengthSquared() > 1e-14f)
                {
                    normal = Vector3.Normalize(normal);
                    planes.Add(new Vector4(normal, Vector3.Dot(normal, points[a])));
                }
            }

            return new Solid(skin, joint, center, reach, [.. planes]);
        }

        /// <summary>Whether every corner lies inside every face, by a margin.</summary>
        public bool Holds(ReadOnlySpan<Vector3> corners)
        {
            foreach (var corner in corners)
            {
                if (Vector3.DistanceSquared(corner, Center) > Reach * Reach)
                {
                    return false;
                }
            }

            foreach (var plane in Planes)
            {
                var normal = plane.AsVector3();
                foreach (var corner in corners)
                {
                    if (Vector3.Dot(normal, corner) > plane.W - Inside)
                    {
                        return false;
                    }
                }
            }

            return true;
        }
    }

    private static Vector3 AreaNormal(Vector3[] points, int a, int b, int c) => Vector3.Cross(points[b] - points[a], points[c] - points[a]);

    /// <summary>Points that coincide become one: the poles of a ball, the seam of a ring.</summary>
    private static int[] Weld(Vector3[] points, int sides)
    {
        var welded = new int[points.Length];
        for (var i = 0; i < points.Length; i++)
        {
            bool Meets(int other) => other >= 0 && other < i && Vector3.DistanceSquared(points[other], points[i]) < SamePoint * SamePoint;
            var (ringStart, firstRing) = (i - i % sides, i % sides);
            welded[i] = Meets(ringStart) ? welded[ringStart]
                : Meets(firstRing) ? welded[firstRing]
                : Meets(i - sides) ? welded[i - sides]
                : i;
        }

        return welded;
    }

    private static List<(int A, int B, int C)> Faces(Vector3[] points, int sides)
    {
        var welded = Weld(points, sides);
        var faces = new List<(int A, int B, int C)>(2 * points.Length);
        var volume = 0f;
        var center = points.Aggregate(Vector3.Add) / points.Length;
        for (var i = 0; i < points.Length - sides; i++)
        {
            var next = i - i % sides + (i + 1) % sides;
            Add(welded[i], welded[next], welded[next + sides]);
            Add(welded[i], welded[next + sides], welded[i + sides]);
        }

        // A negative volume means that the skin is inside out: a mirrored part, or a profile given top down.
        return volume < 0 ? faces.ConvertAll(face => (face.C, face.B, face.A)) : faces;

        void Add(int a, int b, int c)
        {
            if (a == b || b == c || a == c)
            {
                return;
            }

            faces.Add((a, b, c));
            volume += Vector3.Dot(points[a] - center, AreaNormal(points, a, b, c));
        }
    }

    /// <summary>Shading normals are weighted by area, so broad faces stay flat. Hull normals are not, so outlines stay even.</summary>
    private static (Vector3[] Normals, Vector3[] Hulls) Normals(Vector3[] points, List<(int A, int B, int C)> faces)
    {
        var (normals, hulls) = (new Vector3[points.Length], new Vector3[points.Length]);
        foreach (var (a, b, c) in faces)
        {
            var normal = AreaNormal(points, a, b, c);
            var area = normal.Length();
            if (area < 1e-12f)
            {
                continue;
            }

            foreach (var (corner, left, right) in (ReadOnlySpan<(int, int, int)>)[(a, b, c), (b, c, a), (c, a, b)])
            {
                var angle = MathF.Atan2(area, Vector3.Dot(points[left] - points[corner], points[right] - points[corner]));
                normals[corner] += normal * angle;
                hulls[corner] += normal * (angle / area);
            }
        }

        return (normals, hulls);
    }
}
