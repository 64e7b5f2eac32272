namespace Duvo.Engine.Rendering;

/// <summary>Ray casts against the enabled colliders.</summary>
public static class Physics
{
    /// <summary>
    /// Finds the nearest collider along a ray, on any layer unless some are given. A box that wraps meshes loosely is passed over for
    /// the nearest one farther along whose meshes the ray meets, so that what shows between a figure and the edge of its box belongs
    /// to the figure behind; when the ray meets none of the wrapped meshes, the nearest collider holds.
    /// </summary>
    public static bool Raycast(Ray ray, out RayHit hit, LayerMask? layers = null)
    {
        hit = default;
        var nearest = float.PositiveInfinity;
        List<RayHit>? loose = null;
        foreach (var collider in Stage.Current.Colliders)
        {
            if (layers?.Contains(collider.Node.Layer) == false || collider.Intersect(ray) is not { } distance)
            {
                continue;
            }

            if (collider is BoxCollider { wrapsMeshes: true })
            {
                (loose ??= []).Add(new RayHit(collider, ray.PointAt(distance), distance));
            }

            if (distance < nearest)
            {
                nearest = distance;
                hit = new RayHit(collider, ray.PointAt(distance), distance);
            }
        }

        if (hit.Collider is BoxCollider { wrapsMeshes: true } box && !box.WrapsMeshMetBy(ray))
        {
            foreach (var behind in loose!.OrderBy(candidate => candidate.Distance))
            {
                if (behind.Collider != box && ((BoxCollider)behind.Collider).WrapsMeshMetBy(ray))
                {
                    hit = behind;
                    break;
                }
            }
        }

        return float.IsFinite(nearest);
    }

    /// <summary>Finds what lies under a screen position, through the cameras that take the pointer, topmost first.</summary>
    public static bool Pick(Vector2 screen, out RayHit hit)
    {
        var cameras = Camera.All;
        for (var i = cameras.Count - 1; i >= 0; i--)
        {
            if (cameras[i].takesPointer && Raycast(cameras[i].ScreenPointToRay(screen), out hit, cameras[i].layers))
            {
                return true;
            }
        }

        hit = default;
        return false;
    }
}
