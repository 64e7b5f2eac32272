namespace Duvo.Engine;

/// <summary>A half-line; <paramref name="Direction"/> has length 1.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 PointAt(float distance) => Origin + Direction * distance;

    /// <summary>Where the ray meets the horizontal plane at <paramref name="height"/>, if it does.</summary>
    public Vector3? HitGround(float height = 0) =>
        Direction.Y != 0 && (height - Origin.Y) / Direction.Y is >= 0 and var distance ? PointAt(distance) : null;
}
