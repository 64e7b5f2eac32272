using CsCheck;
using Duvo.Engine.Rendering;

namespace Duvo.Tests;

/// <summary>The corners that a figure's head is measured by, in place of all its vertices.</summary>
public sealed class ConvexCornersTests
{
    private static readonly Gen<Vector3> Point = Gen.Single[-1, 1].Select(Gen.Single[-1, 1], Gen.Single[-1, 1], (x, y, z) => new Vector3(x, y, z));

    /// <summary>
    /// Clouds as meshes have them: scattered, and the faces of a box laid out in a grid of vertices, many of them on one plane, some
    /// twice over, around a scatter inside.
    /// </summary>
    private static readonly Gen<Vector3[]> Clouds = Gen.OneOf(
        Point.Array[17, 400],
        from steps in Gen.Int[2, 7]
        from size in Point
        from inside in Point.Array[0, 60]
        select Box(steps, Vector3.Abs(size) + new Vector3(.05f), inside));

    private static readonly Gen<(Matrix4x4 Skin, CameraView View)> Poses =
        from turn in Point
        from angle in Gen.Single[0, 6.28f]
        from scale in Gen.Single[.2f, 3]
        from at in Point
        from look in Point
        from fieldOfView in Gen.Single[20, 90]
        select (Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromAxisAngle(Vector3.Normalize(turn + new Vector3(0, 0, 2)), angle)
                * Matrix4x4.CreateTranslation(at),
            new CameraView(new CameraPose(new Vector3(0, 4, -12) + look, Quaternion.CreateFromYawPitchRoll(look.X / 4, .3f + look.Y / 4, 0), fieldOfView),
                new Vector2(1080, 1920), .1f, 100));

    [Fact]
    public void However_a_cloud_is_posed_and_seen_its_corners_reach_as_far_on_the_screen_as_all_its_points() =>
        Gen.Select(Clouds, Poses.Array[4]).Sample((cloud, poses) =>
        {
            var corners = ConvexCorners.Of(cloud);
            Assert.All(corners, corner => Assert.Contains(corner, cloud));
            foreach (var (skin, view) in poses)
            {
                var (all, kept) = (Extent(cloud, skin, view), Extent(corners, skin, view));
                Assert.True(Vector4.Distance(all, kept) < .01f, $"all points reach {all}, the corners {kept}");
            }
        });

    [Theory]
    [InlineData(2)]
    [InlineData(6)]
    public void A_box_of_many_vertices_keeps_only_its_eight_corners(int steps)
    {
        var box = Box(steps, new Vector3(.3f, .5f, .2f), [new Vector3(.1f, 0, 0), Vector3.Zero]);

        Assert.Equal(8, ConvexCorners.Of(box).Distinct().Count());
    }

    /// <summary>The leftmost, lowest, rightmost and highest of the points on the screen, in pixels.</summary>
    private static Vector4 Extent(Vector3[] points, Matrix4x4 skin, CameraView view)
    {
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var point in points)
        {
            var seen = view.ToViewport(Vector3.Transform(point, skin));
            var onScreen = new Vector2(seen.X, seen.Y) * view.Size;
            (low, high) = (Vector2.Min(low, onScreen), Vector2.Max(high, onScreen));
        }

        return new Vector4(low, high.X, high.Y);
    }

    /// <summary>The six faces of a box, each a grid of vertices, with the points inside it.</summary>
    private static Vector3[] Box(int steps, Vector3 half, Vector3[] inside)
    {
        var grid = Enumerable.Range(0, steps + 1).Select(step => 2f * step / steps - 1).ToArray();
        var faces =
            from a in grid
            from b in grid
            from side in (float[])[-1, 1]
            from face in (Vector3[])[new(side, a, b), new(a, side, b), new(a, b, side)]
            select face * half;
        return [.. faces, .. inside.Select(point => point * half * .9f)];
    }
}
