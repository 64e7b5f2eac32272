namespace Duvo.Engine.Rendering;

/// <summary>The triangles of a mesh, hit from either side. Every triangle is tried, so keep the mesh small.</summary>
public sealed class MeshCollider : Collider
{
    /// <summary>Triangles overlap by this much, so that no ray slips through the seam between two.</summary>
    private const float Overlap = 1e-5f;

    public Mesh? mesh;

    protected override float? IntersectLocal(Vector3 origin, Vector3 direction)
    {
        if (mesh is null)
        {
            return null;
        }

        float? nearest = null;
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var (a, b, c) = (mesh.Vertices[mesh.Indices[i]].Position, mesh.Vertices[mesh.Indices[i + 1]].Position,
                mesh.Vertices[mesh.Indices[i + 2]].Position);
            if (Meet(origin, direction, a, b, c) is { } distance && (nearest is null || distance < nearest))
            {
                nearest = distance;
            }
        }

        return nearest;
    }

    /// <summary>How far along a ray it meets the triangle of three corners, from either side, if at all.</summary>
    internal static float? Meet(Vector3 origin, Vector3 direction, Vector3 a, Vector3 b, Vector3 c) =>
        Hit(origin - a, direction, b - a, c - a);

    /// <summary>Meets a ray with the triangle that two edges span from the origin.</summary>
    private static float? Hit(Vector3 origin, Vector3 direction, Vector3 first, Vector3 second)
    {
        var normal = Vector3.Cross(first, second);
        var approach = -Vector3.Dot(direction, normal);
        if (approach == 0)
        {
            return null;
        }

        var sweep = Vector3.Cross(origin, direction) / approach;
        var (u, v) = (Vector3.Dot(second, sweep), -Vector3.Dot(first, sweep));
        var distance = Vector3.Dot(origin, normal) / approach;
        return u >= -Overlap && v >= -Overlap && u + v <= 1 + Overlap && distance >= 0 ? distance : null;
    }
}
