namespace Duvo.Engine.Rendering;

/// <summary>Draws a rigid mesh.</summary>
public class MeshRenderer : Renderer
{
    /// <summary>
    /// The width of the outline round an outlined mesh drawn on the screen, as a share of the view's height, at full weight. It is
    /// drawn outside the mesh, so a tap on it must find the mesh too.
    /// </summary>
    public const float OutlineShare = .0018f;

    public Mesh? mesh;

    /// <summary>The mesh is drawn once with each. They are shared with other renderers; assign the array to swap the look.</summary>
    public Material[] materials = [];

    /// <summary>Blends a cartoon surface toward this colour by its alpha: a hit, a freeze, a selection.</summary>
    public Color flash;

    public bool castsShadow;

    private Material? own;

    /// <summary>The first material, copied on first use so that changing it changes this renderer alone.</summary>
    public Material Material
    {
        get
        {
            if (materials[0] != own)
            {
                own = materials[0].Copy();
                materials = [own, .. materials[1..]];
            }

            return own;
        }
    }

    public override void Draw(DrawList list)
    {
        if (mesh is null)
        {
            return;
        }

        var transform = Node.LocalToWorld;
        var center = Vector3.Transform(mesh.Bounds.Center, transform);
        if (!list.View.Sees(center, mesh.Bounds.Size.Length() / 2 * ScaleOf(transform)))
        {
            return;
        }

        list.Joints.Add(transform);
        Submit(list, mesh, castsShadow ? mesh : null, center, jointCount: 1);
    }

    /// <summary>How far along a ray in the world it first meets the mesh as drawn now, if it does.</summary>
    public virtual float? Meet(Ray ray)
    {
        if (mesh is null || !Matrix4x4.Invert(Node.LocalToWorld, out var toLocal))
        {
            return null;
        }

        // The direction keeps the world's length, so that the answer is a distance in the world.
        var (origin, direction) = (Vector3.Transform(ray.Origin, toLocal), Vector3.TransformNormal(ray.Direction, toLocal));
        return Nearest(mesh, index => mesh.Vertices[mesh.Indices[index]].Position, origin, direction);
    }

    /// <summary>
    /// How far along a ray through a view it meets the outline drawn round the mesh as posed now, if it does: the outlined triangles
    /// that face away, each corner pushed outward on the screen along its hull by the outline's width times its weight.
    /// </summary>
    public float? MeetOutline(Ray ray, in CameraView view)
    {
        if (mesh is not { OutlinedIndexCount: > 0 } || Pose() is not { } pose)
        {
            return null;
        }

        var size = view.Size;
        var tap = view.ToViewport(ray.Origin + ray.Direction);
        var at = new Vector2(tap.X, tap.Y) * size;
        var width = OutlineShare * size.Y;
        Span<Vector2> corners = stackalloc Vector2[3];
        Span<float> depths = stackalloc float[3];
        Span<Vector3> spots = stackalloc Vector3[3];
        float? nearest = null;
        for (var i = 0; i < mesh.OutlinedIndexCount; i += 3)
        {
            var behind = false;
            for (var corner = 0; corner < 3; corner++)
            {
                var vertex = mesh.Vertices[mesh.Indices[i + corner]];
                var toWorld = pose(vertex);
                var place = Vector3.Transform(vertex.Position, toWorld);
                var onScreen = view.ToViewport(place);
                var beyond = view.ToViewport(Vector3.Transform(vertex.Position + vertex.Hull.ToVector() * .01f, toWorld));
                if (onScreen.Z <= 0 || beyond.Z <= 0)
                {
                    behind = true;
                    break;
                }

                var point = new Vector2(onScreen.X, onScreen.Y) * size;
                var outward = new Vector2(beyond.X, beyond.Y) * size - point;
                var length = outward.Length();
                corners[corner] = length > 1e-5f ? point + outward / length * (width * vertex.Outline / 255f) : point;
                (depths[corner], spots[corner]) = (onScreen.Z, place);
            }

            // Screen y points up, and the outline is drawn from the triangles that turn their backs to the eye.
            var area = Cross(corners[1] - corners[0], corners[2] - corners[0]);
            if (behind || area <= 0)
            {
                continue;
            }

            var (a, b) = (Cross(corners[1] - at, corners[2] - at) / area, Cross(corners[2] - at, corners[0] - at) / area);
            var c = 1 - a - b;
            if (a < 0 || b < 0 || c < 0)
            {
                continue;
            }

            // What the outline covers there lies where the triangle does, found through the depths as the screen interpolates them.
            var weights = new Vector3(a / depths[0], b / depths[1], c / depths[2]);
            var covered = (spots[0] * weights.X + spots[1] * weights.Y + spots[2] * weights.Z) / (weights.X + weights.Y + weights.Z);
            var distance = Vector3.Dot(covered - ray.Origin, ray.Direction);
            if (distance >= 0 && !(distance >= nearest))
            {
                nearest = distance;
            }
        }

        return nearest;
    }

    /// <summary>Where each corner of the mesh is taken into the world as it is drawn now; none when it is not drawn.</summary>
    protected virtual Func<Vertex, Matrix4x4>? Pose()
    {
        var transform = Node.LocalToWorld;
        return _ => transform;
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    /// <summary>The nearest of the mesh's triangles, with its corners placed as given, that a ray meets.</summary>
    protected static float? Nearest(Mesh mesh, Func<int, Vector3> corner, Vector3 origin, Vector3 direction)
    {
        float? nearest = null;
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            if (MeshCollider.Meet(origin, direction, corner(i), corner(i + 1), corner(i + 2)) is { } distance && !(distance >= nearest))
            {
                nearest = distance;
            }
        }

        return nearest;
    }

    /// <summary>Queues a mesh that is moved by the joints last added to the list.</summary>
    protected void Submit(DrawList list, Mesh shown, Mesh? shadow, Vector3 center, int jointCount)
    {
        foreach (var material in materials)
        {
            var joints = (list.Joints.Count - jointCount)..list.Joints.Count;
            list.Add(new MeshDraw(shown, shadow, material, color * material.Color, flash, joints, order, list.View.DepthOf(center)));
        }
    }
}
