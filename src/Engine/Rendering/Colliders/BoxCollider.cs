namespace Duvo.Engine.Rendering;

/// <summary>A box in its node's space.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 center;
    public Vector3 size = Vector3.One;

    /// <summary>
    /// The box is drawn loosely round the meshes of its node and those below it: a ray that crosses the box but none of them gives
    /// way to a shape farther along whose meshes it does meet, and one that meets them where they reach out of the box, a tail or a
    /// raised staff, is the box's.
    /// </summary>
    public bool wrapsMeshes;

    /// <summary>
    /// How far along a ray it meets one of the meshes that the box wraps, as they are drawn now, if it does. Only meshes count:
    /// a sprite under a figure, such as the ring on the ground that marks its side, belongs to the ground. Through a view, the
    /// outline drawn round them is theirs too.
    /// </summary>
    public float? MeetWrapped(Ray ray, CameraView? view = null)
    {
        float? nearest = null;
        foreach (var renderer in Node.GetAllInChildren<MeshRenderer>())
        {
            if (!renderer.IsActiveAndEnabled || renderer.color.A == 0)
            {
                continue;
            }

            // Where the ray meets the mesh, its outline lies behind, on the far side.
            var distance = renderer.Meet(ray) ?? (view is { } through ? renderer.MeetOutline(ray, through) : null);
            if (distance is { } met && !(met >= nearest))
            {
                nearest = met;
            }
        }

        return nearest;
    }

    protected override float? IntersectLocal(Vector3 origin, Vector3 direction)
    {
        var (enter, leave) = (float.NegativeInfinity, float.PositiveInfinity);
        for (var axis = 0; axis < 3; axis++)
        {
            var (offset, half) = (center[axis] - origin[axis], size[axis] / 2);
            if (direction[axis] == 0)
            {
                if (MathF.Abs(offset) > half)
                {
                    return null;
                }

                continue;
            }

            var (a, b) = ((offset - half) / direction[axis], (offset + half) / direction[axis]);
            (enter, leave) = (MathF.Max(enter, MathF.Min(a, b)), MathF.Min(leave, MathF.Max(a, b)));
        }

        return enter >= 0 && enter <= leave ? enter : null;
    }
}
