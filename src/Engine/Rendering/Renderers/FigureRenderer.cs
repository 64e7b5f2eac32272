namespace Duvo.Engine.Rendering;

/// <summary>Draws a jointed figure in one go: each vertex follows one of the joints, which are nodes that clips move.</summary>
public sealed class FigureRenderer : MeshRenderer
{
    public const int MaxJoints = 16;

    /// <summary>Above this share of the screen's height for one world unit, facets would show on the everyday mesh.</summary>
    private const float CloseUpScale = .14f;

    /// <summary>The same figure in finer detail.</summary>
    public Mesh? closeUp;

    /// <summary>The same figure in coarser detail.</summary>
    public Mesh? shadow;

    public Node[] joints = [];

    /// <summary>Where each joint lay in the mesh when it was modelled.</summary>
    public Vector3[] pivots = [];

    public override void Draw(DrawList list)
    {
        if (mesh is null || joints.Length == 0)
        {
            return;
        }

        var body = Skin(0);
        var center = Vector3.Transform(mesh.Bounds.Center, body);
        var scale = ScaleOf(body);

        // The margin is for swung weapons and the shadow.
        if (!list.View.Sees(center, mesh.Bounds.Size.Length() * .7f * scale))
        {
            return;
        }

        var count = Math.Min(joints.Length, MaxJoints);
        for (var joint = 0; joint < count; joint++)
        {
            list.Joints.Add(Skin(joint));
        }

        var shown = list.View.ScaleAt(center) * scale > CloseUpScale ? closeUp ?? mesh : mesh;
        Submit(list, shown, castsShadow ? shadow ?? mesh : null, center, count);
    }

    /// <summary>How far along a ray in the world it first meets the figure in the pose it is drawn in now, if it does.</summary>
    public override float? Meet(Ray ray)
    {
        if (mesh is null || joints.Length == 0)
        {
            return null;
        }

        var skins = new Matrix4x4[Math.Min(joints.Length, MaxJoints)];
        for (var joint = 0; joint < skins.Length; joint++)
        {
            skins[joint] = Skin(joint);
        }

        var posed = mesh;
        return Nearest(posed, index =>
        {
            var vertex = posed.Vertices[posed.Indices[index]];
            return Vector3.Transform(vertex.Position, skins[Math.Min(vertex.Joint, skins.Length - 1)]);
        }, ray.Origin, ray.Direction);
    }

    protected override Func<Vertex, Matrix4x4>? Pose()
    {
        if (joints.Length == 0)
        {
            return null;
        }

        var skins = new Matrix4x4[Math.Min(joints.Length, MaxJoints)];
        for (var joint = 0; joint < skins.Length; joint++)
        {
            skins[joint] = Skin(joint);
        }

        return vertex => skins[Math.Min(vertex.Joint, skins.Length - 1)];
    }

    private Matrix4x4 Skin(int joint) => Matrix4x4.CreateTranslation(-pivots[joint]) * joints[joint].LocalToWorld;
}
