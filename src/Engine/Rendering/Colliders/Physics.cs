namespace Duvo.Engine.Rendering;

/// <summary>Ray casts against the enabled colliders.</summary>
public static class Physics
{
    /// <summary>
    /// Finds the nearest collider along a ray, on any layer unless some are given. A box that wraps meshes loosely takes the ray
    /// where the ray meets its meshes, even outside the box, when they lie in front of what the ray hits first; a box that the ray
    /// crosses without meeting its meshes gives way to the nearest one farther along whose meshes it meets. What shows of a figure
    /// is the figure's, outline included when the ray runs through a view, and what shows between a figure and the edge of its box
    /// belongs to what is behind.
    /// </summary>
    public static bool Raycast(Ray ray, out RayHit hit, LayerMask? layers = null, Func<Node, bool>? passOver = null, CameraView? view = null)
    {
        hit = default;
        var nearest = float.PositiveInfinity;
        RayHit solid = default;
        var nearestSolid = float.PositiveInfinity;
        List<BoxCollider>? wrapping = null;
        foreach (var collider in Stage.Current.Colliders)
        {
            if (layers?.Contains(collider.Node.Layer) == false || passOver?.Invoke(collider.Node) == true)
            {
                continue;
            }

            var isWrapper = collider is BoxCollider { wrapsMeshes: true };
            if (isWrapper)
            {
                (wrapping ??= []).Add((BoxCollider)collider);
            }

            if (collider.Intersect(ray) is not { } distance)
            {
                continue;
            }

            if (distance < nearest)
            {
                nearest = distance;
                hit = new RayHit(collider, ray.PointAt(distance), distance);
            }

            if (!isWrapper && distance < nearestSolid)
            {
                nearestSolid = distance;
                solid = new RayHit(collider, ray.PointAt(distance), distance);
            }
        }

        if (wrapping is null)
        {
            return float.IsFinite(nearest);
        }

        // A box that wraps meshes stands for them alone. Past one whose meshes the ray misses, what lies farther along counts: the
        // meshes of another, or else the nearest shape that is not such a box, such as the ground under a ring; past one whose meshes
        // it meets, the meshes in front of them, such as a hat that reaches out of the top of its box in front of the figure behind;
        // otherwise the meshes in front of the hit.
        var first = hit.Collider is BoxCollider { wrapsMeshes: true } wrapper ? wrapper : null;
        var met = first?.MeetWrapped(ray, view);
        if (first is not null && met is null)
        {
            hit = solid;
        }

        var within = first is null ? nearest : met ?? nearestSolid;
        foreach (var other in wrapping)
        {
            if (other != first && other.MeetWrapped(ray, view) is { } distance && distance < within)
            {
                within = distance;
                hit = new RayHit(other, ray.PointAt(distance), distance);
            }
        }

        return hit.Collider is not null;
    }

    /// <summary>Finds what lies under a screen position, through the cameras that take the pointer, topmost first.</summary>
    public static bool Pick(Vector2 screen, out RayHit hit, Func<Node, bool>? passOver = null)
    {
        var cameras = Camera.All;
        for (var i = cameras.Count - 1; i >= 0; i--)
        {
            if (cameras[i].takesPointer && Raycast(cameras[i].ScreenPointToRay(screen), out hit, cameras[i].layers, passOver, cameras[i].View))
            {
                return true;
            }
        }

        hit = default;
        return false;
    }
}
