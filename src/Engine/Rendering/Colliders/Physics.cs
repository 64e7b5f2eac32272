namespace Duvo.Engine.Rendering;

/// <summary>Ray casts against the enabled colliders.</summary>
public static class Physics
{
    /// <summary>Finds the nearest collider along a ray, on any layer unless some are given.</summary>
    public static bool Raycast(Ray ray, out RayHit hit, LayerMask? layers = null)
    {
        hit = default;
        var nearest = float.PositiveInfinity;
        foreach (var collider in Stage.Current.Colliders)
        {
            if (layers?.Contains(collider.Node.Layer) != false && collider.Intersect(ray) is { } distance && distance < nearest)
            {
                nearest = distance;
                hit = new RayHit(collider, ray.PointAt(distance), distance);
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
