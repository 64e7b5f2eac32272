/*
 * Stores a box as its centre and full size and derives the corners when asked; growing and point
 * tests work from those corners.
 */
namespace Duvo.Engine;

/// <summary>An axis-aligned box.</summary>
public record struct Bounds(Vector3 Center, Vector3 Size)
{
    public readonly Vector3 Extents => Size / 2;

    public readonly Vector3 Min => Center - Extents;

    public readonly Vector3 Max => Center + Extents;

    public static Bounds FromMinMax(Vector3 min, Vector3 max) => new((min + max) / 2, max - min);

    public readonly Bounds Including(Vector3 point) => FromMinMax(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public readonly Vector3 ClosestPoint(Vector3 point) => Vector3.Clamp(point, Min, Max);

    /// <summary>
    /// A point on a face counts as inside, since clamping leaves it unchanged.
    /// </summary>
    public readonly bool Contains(Vector3 point) => ClosestPoint(point) == point;
}
