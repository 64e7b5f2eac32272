/*
 * Holds Extent.Covered to the area that Rect.Intersect gives, first on chosen pairs in both
 * orders, then on random pairs compared bit by bit. Intersected is the yardstick for both.
 */
using CsCheck;
using Duvo.Game.Presentation.Overlays;

namespace Duvo.Tests;

/// <summary>The overlap of two rectangles as the bar layout weighs it, which must be the very number that their intersection gives.</summary>
public sealed class ExtentTests
{
    /// <summary>
    /// The choice of a constant 0 makes rectangles without width common, which a plain range would
    /// hardly ever draw.
    /// </summary>
    private static readonly Gen<Rect> Rects =
        from x in Gen.Single[-500, 1500]
        from y in Gen.Single[-500, 2500]
        from width in Gen.OneOf(Gen.Single[0, 400], Gen.Const(0f))
        from height in Gen.Single[0, 120]
        select new Rect(x, y, width, height);

    /// <summary>
    /// In turn: a corner overlap of 5 by 5, one inside the other, two that only touch, two apart,
    /// fractions that round, and one without width.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 10, 10, 5, 5, 10, 10)]
    [InlineData(0, 0, 10, 10, 2, 3, 4, 5)]
    [InlineData(0, 0, 10, 10, 10, 0, 10, 10)]
    [InlineData(0, 0, 10, 10, 0, 10, 10, 10)]
    [InlineData(0, 0, 10, 10, 20, 20, 5, 5)]
    [InlineData(-3.3f, 7.1f, 90.7f, 12.9f, 40.05f, 1.2f, 13.6f, 30.3f)]
    [InlineData(0, 0, 0, 10, 0, 0, 10, 10)]
    public void The_overlap_is_that_of_the_intersection(float x, float y, float width, float height, float otherX, float otherY, float otherWidth, float otherHeight)
    {
        var (a, b) = (new Rect(x, y, width, height), new Rect(otherX, otherY, otherWidth, otherHeight));
        Assert.Equal(Intersected(a, b), Extent.Of(a).Covered(Extent.Of(b)));
        Assert.Equal(Intersected(b, a), Extent.Of(b).Covered(Extent.Of(a)));
    }

    /// <summary>
    /// Comparing bits also tells 0 from -0, which float equality takes as the same.
    /// </summary>
    [Fact]
    public void Any_two_rectangles_overlap_by_the_same_number_to_the_bit() =>
        Gen.Select(Rects, Rects).Sample((a, b) =>
            BitConverter.SingleToInt32Bits(Extent.Of(a).Covered(Extent.Of(b))) == BitConverter.SingleToInt32Bits(Intersected(a, b)));

    private static float Intersected(Rect a, Rect b) => a.Intersect(b) is { IsEmpty: false } both ? both.Width * both.Height : 0;
}
