namespace Duvo.Engine.Rendering;

/// <summary>A unit vector in four bytes.</summary>
public readonly record struct PackedDirection(sbyte X, sbyte Y, sbyte Z, sbyte Padding = 0)
{
    /// <summary>Packs the direction of a vector of any length. A zero vector points up.</summary>
    public static PackedDirection Of(Vector3 vector)
    {
        var unit = Vector3.Round(127 * (vector.LengthSquared() > 1e-24f ? Vector3.Normalize(vector) : Vector3.UnitY));
        return new((sbyte)unit.X, (sbyte)unit.Y, (sbyte)unit.Z);
    }

    public Vector3 ToVector() => new Vector3(X, Y, Z) / 127;
}
