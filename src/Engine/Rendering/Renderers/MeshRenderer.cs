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
