namespace Duvo.Game.Presentation.Overlays;

/// <summary>
/// A rectangle by its corners, as the layout reads those of everything near a bar over and over while it weighs the bar's spots.
/// </summary>
public readonly record struct Extent(float X0, float Y0, float X1, float Y1)
{
    public static Extent Of(Rect rect) => new(rect.X, rect.Y, rect.XMax, rect.YMax);

    /// <summary>
    /// The area of the overlap, to the last bit as that of the two rectangles' intersection: a spot that costs a hair more would
    /// lose a tie that it wins, and a bar would stand elsewhere than it did.
    /// </summary>
    public float Covered(in Extent other)
    {
        var width = MathF.Min(X1, other.X1) - MathF.Max(X0, other.X0);
        var height = MathF.Min(Y1, other.Y1) - MathF.Max(Y0, other.Y0);
        return width <= 0 || height <= 0 ? 0 : width * height;
    }
}
