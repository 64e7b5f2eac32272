using System.Runtime.InteropServices;

namespace Duvo.Desktop.World;

/// <summary>
/// Where on a view's target the draws that go over the scenery's copy may leave pixels: the figures with their outlines, the
/// shadows, the decals and all that is blended, each draw as a box of whole pixels that holds all of it. A frame laid from the copy
/// need lay it again only where the last one drew: everywhere else its target still shows the copy.
/// </summary>
internal sealed class DrawnArea
{
    /// <summary>As many boxes as the copy is laid in at once; more are joined.</summary>
    public const int MostBoxes = 48;

    /// <summary>Pixels around a box, for the rounding of corners that lie on a pixel's edge.</summary>
    private const float Margin = 2;

    private readonly List<Vector4> boxes = [];
    private CameraView view;
    private Vector2 size;

    /// <summary>Whether something may leave pixels anywhere, as when it reaches behind the eye.</summary>
    public bool Whole { get; private set; }

    /// <summary>Boxes as their lowest and highest corner, x and y, in pixels of the target with y up.</summary>
    public ReadOnlySpan<Vector4> Boxes => CollectionsMarshal.AsSpan(boxes);

    /// <summary>Finds where a list's draws over the copy go, on a target of a size, with outlines some pixels wide.</summary>
    public void Measure(DrawList list, Vector2 targetSize, float outlinePixels)
    {
        (view, size, Whole) = (list.View, targetSize, false);
        boxes.Clear();
        var joints = CollectionsMarshal.AsSpan(list.Joints);
        foreach (var draw in list.Opaque)
        {
            if (draw.Material.shading == EShading.Figure)
            {
                var box = Empty;
                AddMesh(ref box, draw.Mesh, joints[draw.Joints], flat: false);
                Keep(box, outlinePixels);
            }

            if (draw.Shadow is { } shadow)
            {
                var box = Empty;
                AddMesh(ref box, shadow, joints[draw.Joints], flat: true);
                Keep(box, 0);
            }
        }

        Add(list.Decals, list, joints);
        Add(list.Blended, list, joints);
        Join();
    }

    private void Add(List<BlendedDraw> draws, DrawList list, ReadOnlySpan<Matrix4x4> joints)
    {
        foreach (var draw in draws)
        {
            var box = Empty;
            if (draw.Mesh is { } mesh)
            {
                AddMesh(ref box, mesh.Mesh, joints[mesh.Joints], flat: false);
            }
            else
            {
                foreach (var quad in CollectionsMarshal.AsSpan(list.Quads)[draw.Quads.Quads])
                {
                    Grow(ref box, quad.BottomLeft);
                    Grow(ref box, quad.TopLeft);
                    Grow(ref box, quad.TopRight);
                    Grow(ref box, quad.BottomRight);
                }
            }

            Keep(box, 0);
        }
    }

    /// <summary>
    /// Grows a box of pixels by a mesh's boxes, one for each joint that moves some of it, which hold it closer than one box would:
    /// a rigid mesh moves wholly with the one joint it is given. A shadow is the mesh flattened onto the ground.
    /// </summary>
    private void AddMesh(ref Vector4 box, Mesh mesh, ReadOnlySpan<Matrix4x4> joints, bool flat)
    {
        var boxes = mesh.Derived(JointBoxes.Of);
        if (joints.Length == 1)
        {
            if (boxes.All is { } all)
            {
                AddBox(ref box, all, joints[0], flat);
            }

            return;
        }

        var parts = boxes.Boxes;
        for (var joint = 0; joint < parts.Length; joint++)
        {
            if (parts[joint] is not { } part)
            {
                continue;
            }

            if (joint >= joints.Length)
            {
                Whole = true;
                return;
            }

            AddBox(ref box, part, joints[joint], flat);
        }
    }

    private void AddBox(ref Vector4 box, in Bounds part, in Matrix4x4 joint, bool flat)
    {
        for (var corner = 0; corner < 8; corner++)
        {
            var at = Vector3.Transform(Vector3.Lerp(part.Min, part.Max, new Vector3(corner & 1, (corner >> 1) & 1, corner >> 2)), joint);
            Grow(ref box, flat ? new Vector3(at.X + .3f * at.Y, .01f, at.Z - .08f * at.Y) : at);
        }
    }

    private static Vector4 Empty => new(float.MaxValue, float.MaxValue, float.MinValue, float.MinValue);

    /// <summary>Takes a world point into a box of pixels; one on or behind the eye's plane could land anywhere.</summary>
    private void Grow(ref Vector4 box, Vector3 point)
    {
        var clip = Vector4.Transform(new Vector4(point, 1), view.ViewProjection);
        if (clip.W <= 1e-4f)
        {
            Whole = true;
            return;
        }

        var pixel = (new Vector2(clip.X, clip.Y) / clip.W + Vector2.One) / 2 * size;
        box = new Vector4(MathF.Min(box.X, pixel.X), MathF.Min(box.Y, pixel.Y), MathF.Max(box.Z, pixel.X), MathF.Max(box.W, pixel.Y));
    }

    private void Keep(Vector4 box, float outlinePixels)
    {
        if (Whole || box.X > box.Z)
        {
            return;
        }

        var grow = outlinePixels + Margin;
        var (left, bottom) = (MathF.Max(0, MathF.Floor(box.X - grow)), MathF.Max(0, MathF.Floor(box.Y - grow)));
        var (right, top) = (MathF.Min(size.X, MathF.Ceiling(box.Z + grow)), MathF.Min(size.Y, MathF.Ceiling(box.W + grow)));
        if (left < right && bottom < top)
        {
            boxes.Add(new Vector4(left, bottom, right, top));
        }
    }

    /// <summary>
    /// Joins two boxes where the box round both is no larger than the two are together, as where one holds the other or they overlap
    /// much: a pixel in two boxes is laid twice, alike. Then joins the pairs that grow least by it, until they are few enough to lay
    /// at once. A row of figures side by side stays a row of boxes, not one box round all the ground between them.
    /// </summary>
    private void Join()
    {
        if (Whole)
        {
            boxes.Clear();
            return;
        }

        for (var joined = true; joined;)
        {
            joined = false;
            for (var i = 0; i < boxes.Count; i++)
            {
                for (var j = boxes.Count - 1; j > i; j--)
                {
                    if (Overlap(boxes[i], boxes[j]) && Area(Union(boxes[i], boxes[j])) <= Area(boxes[i]) + Area(boxes[j]))
                    {
                        boxes[i] = Union(boxes[i], boxes[j]);
                        boxes.RemoveAt(j);
                        joined = true;
                    }
                }
            }
        }

        while (boxes.Count > MostBoxes)
        {
            var (best, bestI, bestJ) = (float.MaxValue, 0, 1);
            for (var i = 0; i < boxes.Count; i++)
            {
                for (var j = i + 1; j < boxes.Count; j++)
                {
                    var growth = Area(Union(boxes[i], boxes[j])) - Area(boxes[i]) - Area(boxes[j]);
                    if (growth < best)
                    {
                        (best, bestI, bestJ) = (growth, i, j);
                    }
                }
            }

            boxes[bestI] = Union(boxes[bestI], boxes[bestJ]);
            boxes.RemoveAt(bestJ);
        }
    }

    private static bool Overlap(Vector4 a, Vector4 b) => a.X < b.Z && b.X < a.Z && a.Y < b.W && b.Y < a.W;

    private static Vector4 Union(Vector4 a, Vector4 b) => new(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Max(a.Z, b.Z), MathF.Max(a.W, b.W));

    private static float Area(Vector4 box) => (box.Z - box.X) * (box.W - box.Y);

    /// <summary>For each joint of a mesh, the box of its vertices, their outline's push included; none for a joint that moves none.</summary>
    private sealed class JointBoxes
    {
        private JointBoxes(Bounds?[] boxes) => (Boxes, All) = (boxes, Union(boxes));

        public Bounds?[] Boxes { get; }

        /// <summary>The box of all the vertices, for a mesh drawn rigid.</summary>
        public Bounds? All { get; }

        public static JointBoxes Of(Mesh mesh)
        {
            var boxes = new Bounds?[256];
            var highest = -1;
            foreach (var vertex in mesh.Vertices)
            {
                // The outline pushes a vertex a hundredth of its hull's way before it is posed.
                var pushed = vertex.Position + vertex.Hull.ToVector() * .01f;
                var box = boxes[vertex.Joint] ?? Bounds.FromMinMax(vertex.Position, vertex.Position);
                boxes[vertex.Joint] = box.Including(vertex.Position).Including(pushed);
                highest = Math.Max(highest, vertex.Joint);
            }

            return new JointBoxes(boxes[..(highest + 1)]);
        }

        private static Bounds? Union(ReadOnlySpan<Bounds?> boxes)
        {
            Bounds? all = null;
            foreach (var box in boxes)
            {
                if (box is { } part)
                {
                    all = all is { } so ? so.Including(part.Min).Including(part.Max) : part;
                }
            }

            return all;
        }
    }
}
