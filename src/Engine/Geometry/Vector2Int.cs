/*
 * Pairs two whole numbers with component-wise arithmetic, and passes as a Vector2 wherever one is
 * expected.
 */
namespace Duvo.Engine;

public record struct Vector2Int(int X, int Y)
{
    public static Vector2Int Zero => default;

    public static Vector2Int One => new(1, 1);

    /// <summary>
    /// Needs no cast, yet beyond 16,777,216 a float cannot hold every whole number, so large
    /// components may be rounded.
    /// </summary>
    public static implicit operator Vector2(Vector2Int vector) => new(vector.X, vector.Y);

    public static Vector2Int operator +(Vector2Int a, Vector2Int b) => new(a.X + b.X, a.Y + b.Y);

    public static Vector2Int operator -(Vector2Int a, Vector2Int b) => new(a.X - b.X, a.Y - b.Y);

    public static Vector2Int operator -(Vector2Int vector) => new(-vector.X, -vector.Y);

    public static Vector2Int operator *(Vector2Int vector, int factor) => new(vector.X * factor, vector.Y * factor);

    public readonly override string ToString() => $"({X}, {Y})";
}
