namespace Duvo.Engine.Rendering;

/// <summary>Draws a rigid mesh.</summary>
public class MeshRenderer : Renderer
{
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
