namespace Duvo.Game.Presentation.Overlays;

/// <summary>
/// The corners of the convex solid that wraps a cloud of points. However the cloud is moved, turned, scaled and seen in perspective,
/// its furthest point on the screen each way is one of these corners, so a part of a figure is measured as well from them as from all
/// its vertices, at a share of the work.
/// </summary>
public static class ConvexCorners
{
    // Points this close to the solid's faces, as a share of the cloud's size, count as on them: far below a pixel.
    private const float Tolerance = 1e-5f;

    // A small cloud is cheaper to measure whole than to wrap.
    private const int Few = 16;

    public static Vector3[] Of(Vector3[] cloud)
    {
        if (cloud.Length <= Few) return cloud;

        var (low, high) = (cloud[0], cloud[0]);
        foreach (var point in cloud) (low, high) = (Vector3.Min(low, point), Vector3.Max(high, point));

        // A mesh repeats a vertex for each face that meets there with its own normal. The furthest out come first: they are the likely
        // corners, and the solid that they span soon holds most of the rest, which then cost no new faces.
        var middle = (low + high) / 2;
        var points = cloud.Distinct().OrderByDescending(point => Vector3.DistanceSquared(point, middle)).ToArray();
        if (points.Length <= Few) return points;

        var epsilon = Tolerance * MathF.Max(Vector3.Distance(low, high), 1e-6f);
        if (Seed(points, epsilon) is not { } seed) return points;

        var inside = (points[seed.A] + points[seed.B] + points[seed.C] + points[seed.D]) / 4;
        var faces = new List<Face>();
        foreach (var (a, b, c) in (ReadOnlySpan<(int, int, int)>)[(seed.A, seed.B, seed.C), (seed.A, seed.B, seed.D), (seed.A, seed.C, seed.D), (seed.B, seed.C, seed.D)])
            faces.Add(Face.Outward(points, a, b, c, inside));

        var seen = new HashSet<(int, int)>();
        var horizon = new List<(int, int)>();
        for (var index = 0; index < points.Length; index++)
        {
            var point = points[index];
            seen.Clear();
            foreach (var face in faces)
            {
                if (face.Above(point) <= epsilon) continue;
                seen.Add((face.A, face.B));
                seen.Add((face.B, face.C));
                seen.Add((face.C, face.A));
            }

            if (seen.Count == 0) continue;

            // The edges of the faces that the point sees, but for those between two of them, ring what it replaces.
            horizon.Clear();
            foreach (var (a, b) in seen)
            {
                if (!seen.Contains((b, a))) horizon.Add((a, b));
            }

            faces.RemoveAll(face => face.Above(point) > epsilon);
            foreach (var (a, b) in horizon) faces.Add(Face.Outward(points, a, b, index, inside));
        }

        // Should rounding have left any point outside, the whole cloud stands in for its corners.
        foreach (var point in points)
        {
            foreach (var face in faces)
            {
                if (face.Above(point) > 4 * epsilon) return points;
            }
        }

        var corners = new HashSet<int>();
        foreach (var face in faces) corners.UnionWith([face.A, face.B, face.C]);
        return [.. corners.Order().Select(corner => points[corner])];
    }

    /// <summary>
    /// Four points that span a solid, from the first, each as far from those before as can be; none where the cloud is flat.
    /// </summary>
    private static (int A, int B, int C, int D)? Seed(Vector3[] points, float epsilon)
    {
        var a = 0;
        var b = Farthest(points, index => Vector3.Distance(points[a], points[index]));
        var line = points[b] - points[a];
        var c = Farthest(points, index => Vector3.Cross(line, points[index] - points[a]).Length() / MathF.Max(line.Length(), 1e-12f));
        var normal = Vector3.Cross(line, points[c] - points[a]);
        if (normal.Length() <= epsilon * line.Length()) return null;

        normal = Vector3.Normalize(normal);
        var d = Farthest(points, index => MathF.Abs(Vector3.Dot(normal, points[index] - points[a])));
        return MathF.Abs(Vector3.Dot(normal, points[d] - points[a])) <= epsilon ? null : (a, b, c, d);
    }

    private static int Farthest(Vector3[] points, Func<int, float> distance)
    {
        var (best, most) = (0, float.MinValue);
        for (var index = 0; index < points.Length; index++)
        {
            if (distance(index) is var far && far > most) (best, most) = (index, far);
        }

        return best;
    }

    private readonly record struct Face(int A, int B, int C, Vector3 Normal, float Offset)
    {
        /// <summary>The face through three points, wound so that its normal points away from a point inside the solid.</summary>
        public static Face Outward(Vector3[] points, int a, int b, int c, Vector3 inside)
        {
            var normal = Vector3.Normalize(Vector3.Cross(points[b] - points[a], points[c] - points[a]));
            var face = new Face(a, b, c, normal, Vector3.Dot(normal, points[a]));
            return face.Above(inside) <= 0 ? face : new Face(a, c, b, -normal, -face.Offset);
        }

        /// <summary>How far a point lies out past the face.</summary>
        public float Above(Vector3 point) => Vector3.Dot(Normal, point) - Offset;
    }
}
