namespace Duvo.Engine.Rendering;

/// <summary>Four world corners of a tinted picture, or of the part of it between two x coordinates. Alpha is straight.</summary>
public readonly record struct Quad(
    Vector3 BottomLeft, Vector3 TopLeft, Vector3 TopRight, Vector3 BottomRight, Color Color, float FromU = 0, float ToU = 1)
{
    /// <summary>A rectangle in the plane of two axes, turned anticlockwise by some degrees.</summary>
    public static Quad Around(Vector3 center, Vector3 right, Vector3 up, Vector2 size, float roll, Color color)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(roll));
        var x = (right * cos + up * sin) * (size.X / 2);
        var y = (up * cos - right * sin) * (size.Y / 2);
        return new Quad(center - x - y, center - x + y, center + x + y, center + x - y, color);
    }
}
