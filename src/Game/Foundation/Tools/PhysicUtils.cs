namespace Duvo.Game.Foundation.Tools;

/// <summary>Launch velocities for throws under gravity.</summary>
public static class PhysicUtils
{
    private const float Gravity = 9.81f;

    /// <summary>The velocity that reaches the target after <paramref name="speed"/> seconds of flight.</summary>
    public static Vector3 BestThrowForceForSpeed(Vector3 from, Vector3 target, float speed) =>
        (target - from) / speed + Vector3.UnitY * (Gravity * 0.5f * speed);

    /// <summary>The velocity of a throw at the target that leaves at <paramref name="angle"/> degrees above the horizon.</summary>
    public static Vector3 BestThrowForceForAngle(Vector3 from, Vector3 target, float angle)
    {
        var offset = target - from;
        var range = (offset with { Y = 0 }).Length();
        var radians = float.DegreesToRadians(angle);
        var slope = MathF.Tan(radians);
        var speed = MathF.Sqrt((range + offset.Y / slope) * Gravity / MathF.Sin(2 * radians));
        return Vector3.Normalize(offset with { Y = range * slope }) * speed;
    }
}
