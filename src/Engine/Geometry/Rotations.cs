/*
 * Converts between quaternions and angles in degrees, and builds, measures and limits turns. Euler
 * and ToEuler share one order of axes, so one undoes the other up to equivalent angles.
 * RotateTowards sizes its step by Angle.
 */
namespace Duvo.Engine;

/// <summary>Rotations in degrees. Euler angles apply roll (z), then pitch (x), then yaw (y).</summary>
public static class Rotations
{
    public static Quaternion Euler(float pitch, float yaw, float roll) =>
        Quaternion.CreateFromYawPitchRoll(yaw * Maths.DegToRad, pitch * Maths.DegToRad, roll * Maths.DegToRad);

    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    /// <summary>Each angle from 0 up to 360.</summary>
    public static Vector3 ToEuler(Quaternion rotation)
    {
        var basis = Matrix4x4.CreateFromQuaternion(rotation);
        // M32 is minus the sine of the pitch; the clamp stops rounding from taking it past 1,
        // where Asin gives NaN.
        var pitch = MathF.Asin(Math.Clamp(-basis.M32, -1, 1));
        var looksStraightUpOrDown = MathF.Abs(basis.M32) > 0.99999f;
        // Looking straight up or down, yaw and roll turn about the same line, so yaw takes the
        // whole turn and roll is 0.
        var yaw = looksStraightUpOrDown ? MathF.Atan2(-basis.M13, basis.M11) : MathF.Atan2(basis.M31, basis.M33);
        var roll = looksStraightUpOrDown ? 0 : MathF.Atan2(basis.M12, basis.M22);
        return new Vector3(Degrees(pitch), Degrees(yaw), Degrees(roll));

        // Turns -90 into 270. Repeat can return 360 itself for a tiny negative angle, which the
        // remainder makes 0.
        static float Degrees(float radians) => Maths.Repeat(radians * Maths.RadToDeg, 360) % 360;
    }

    public static Quaternion AngleAxis(float degrees, Vector3 axis) =>
        Quaternion.CreateFromAxisAngle(axis.Normalized(), degrees * Maths.DegToRad);

    /// <summary>Turns +z onto <paramref name="forward"/>. A zero direction gives no rotation.</summary>
    public static Quaternion Look(Vector3 forward, Vector3? up = null)
    {
        var z = forward.Normalized();
        if (z == Vector3.Zero)
        {
            return Quaternion.Identity;
        }

        var x = Vector3.Cross(up ?? Vector3.UnitY, z).Normalized();
        if (x == Vector3.Zero)
        {
            // Forward runs along up, so the cross product vanished; another axis that is not
            // parallel to z gives the sideways direction.
            x = MathF.Abs(z.X) < 0.9f ? (Vector3.UnitX - z * z.X).Normalized() : Vector3.Cross(Vector3.UnitY, z).Normalized();
        }

        var y = Vector3.Cross(z, x);
        return Quaternion.CreateFromRotationMatrix(new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
    }

    /// <summary>
    /// A quaternion and its negative are the same rotation, hence Abs, which keeps the angle within
    /// 180.
    /// </summary>
    public static float Angle(Quaternion a, Quaternion b) => 2 * MathF.Acos(MathF.Min(MathF.Abs(Quaternion.Dot(a, b)), 1)) * Maths.RadToDeg;

    public static float Angle(Vector3 a, Vector3 b) =>
        MathF.Acos(Math.Clamp(Vector3.Dot(a.Normalized(), b.Normalized()), -1, 1)) * Maths.RadToDeg;

    public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis) =>
        Vector3.Dot(axis, Vector3.Cross(from, to)) < 0 ? -Angle(from, to) : Angle(from, to);

    public static Quaternion RotateTowards(Quaternion from, Quaternion to, float degrees)
    {
        var angle = Angle(from, to);
        // For a step of 0 or more, equal rotations return before the division. A step of 30 in a
        // turn of 90 slerps a third of the way.
        return angle <= degrees ? to : Quaternion.Slerp(from, to, degrees / angle);
    }
}
