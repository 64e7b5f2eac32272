namespace Duvo.Engine.Rendering;

/// <summary>A ribbon through points that always faces the camera. The picture's x runs along it.</summary>
public class LineRenderer : Renderer
{
    public List<Vector3> points = [];

    /// <summary>Whether the points are world positions, or lie in the node's own space.</summary>
    public bool worldSpace = true;

    public Picture? picture;
    public float startWidth = .1f;
    public float endWidth = .1f;

    /// <summary>From 0, which paints over what lies behind, to 1, which only adds light to it.</summary>
    public float glow;

    /// <summary>How far the inner points leap about, in world units: lightning.</summary>
    public float jitter;

    public override void Draw(DrawList list)
    {
        if (points.Count < 2 || color.A <= 0)
        {
            return;
        }

        var first = list.Quads.Count;
        var (from, fromSide) = Rib(0, list.View);
        for (var i = 1; i < points.Count; i++)
        {
            var (to, side) = Rib(i, list.View);
            list.Quads.Add(new Quad(from - fromSide, from + fromSide, to + side, to - side, color, Along(i - 1), Along(i)));
            (from, fromSide) = (to, side);
        }

        list.AddQuads(first, picture, glow, EFacing.Upright, order, from);
    }

    private float Along(int index) => index / (points.Count - 1f);

    private Vector3 Point(int index)
    {
        var point = points[Math.Clamp(index, 0, points.Count - 1)];
        return worldSpace ? point : Vector3.Transform(point, Node.LocalToWorld);
    }

    /// <summary>The middle of the ribbon at a point, and the way from there to its edge.</summary>
    private (Vector3 Center, Vector3 Side) Rib(int index, in CameraView view)
    {
        var center = Point(index);
        var across = Vector3.Cross(center - view.Eye, Point(index + 1) - Point(index - 1));
        across = across.LengthSquared() > 1e-12f ? Vector3.Normalize(across) : view.Up;
        if (jitter > 0 && index > 0 && index < points.Count - 1)
        {
            center += across * jitter * MathF.Sin(index * index * 12.9f + MathF.Floor(Time.Now * 20) * index * 7.3f);
        }

        return (center, across * float.Lerp(startWidth, endWidth, Along(index)) / 2);
    }
}
