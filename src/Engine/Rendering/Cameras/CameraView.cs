namespace Duvo.Engine.Rendering;

/// <summary>One frame's perspective projection onto a screen of a given size. Screen y points up.</summary>
public readonly struct CameraView
{
    private readonly float halfHeight;

    public CameraView(CameraPose pose, Vector2 size, float near, float far)
    {
        var fieldOfView = float.DegreesToRadians(Math.Clamp(pose.FieldOfView, 1, 170));
        halfHeight = MathF.Tan(fieldOfView / 2);
        Eye = pose.Position;
        Size = size;
        Right = Vector3.Transform(Vector3.UnitX, pose.Rotation);
        Up = Vector3.Transform(Vector3.UnitY, pose.Rotation);
        Forward = Vector3.Transform(Vector3.UnitZ, pose.Rotation);
        ViewProjection = Matrix4x4.CreateLookToLeftHanded(Eye, Forward, Up)
            * Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(fieldOfView, size.X / size.Y, near, far);
    }

    public Vector3 Eye { get; }
    public Vector3 Right { get; }
    public Vector3 Up { get; }
    public Vector3 Forward { get; }
    public Vector2 Size { get; }
    public Matrix4x4 ViewProjection { get; }

    /// <summary>Half the view's width and height, one unit in front of the eye.</summary>
    private Vector2 Spread => new(halfHeight * Size.X / Size.Y, halfHeight);

    public float DepthOf(Vector3 point) => Vector3.Dot(point - Eye, Forward);

    /// <summary>X and y run from 0 to 1 across the view; z is the distance in front of the camera, negative behind it.</summary>
    public Vector3 ToViewport(Vector3 point)
    {
        var depth = DepthOf(point);
        return depth == 0 ? Vector3.Zero : new Vector3(Across(point) / (2 * depth * Spread) + new Vector2(.5f), depth);
    }

    public Ray RayThrough(Vector2 viewport)
    {
        var offset = (2 * viewport - Vector2.One) * Spread;
        return new Ray(Eye, Vector3.Normalize(Forward + Right * offset.X + Up * offset.Y));
    }

    /// <summary>The share of the view's height that one world unit covers at a point.</summary>
    public float ScaleAt(Vector3 point) => 1 / (2 * halfHeight * MathF.Max(DepthOf(point), .01f));

    /// <summary>
    /// The pixels by which a move of the eye along its right and up shifts what lies where the middle of the view meets the ground,
    /// which is about what the move shifts of a board seen from above.
    /// </summary>
    public Vector2 ShiftOf(Vector2 move)
    {
        var depth = Forward.Y < -.05f ? Eye.Y / -Forward.Y : 10;
        return -move * Size.Y / (2 * halfHeight * MathF.Max(depth, 1));
    }

    /// <summary>Whether any of a sphere may be in view.</summary>
    public bool Sees(Vector3 center, float radius)
    {
        var outside = (Vector2.Abs(Across(center)) - Spread * DepthOf(center)) / Vector2.SquareRoot(Vector2.One + Spread * Spread);
        return outside.X < radius && outside.Y < radius;
    }

    private Vector2 Across(Vector3 point) => new(Vector3.Dot(point - Eye, Right), Vector3.Dot(point - Eye, Up));
}
