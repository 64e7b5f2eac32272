namespace Duvo.Engine.Ui;

/// <summary>
/// The one space that all canvases share: the origin is the window's lower left corner, and the window always holds at least the
/// reference size in both directions. A <see cref="RectNode"/>'s world position is a point of this space.
/// </summary>
public static class UiSpace
{
    public static readonly Vector2 ReferenceSize = new(1080, 1920);

    public static float PixelsPerUnit => MathF.Max(.001f, MathF.Min(Display.Width / ReferenceSize.X, Display.Height / ReferenceSize.Y));

    public static Vector2 Size => new Vector2(Display.Width, Display.Height) / PixelsPerUnit;

    public static Vector2 FromScreen(Vector2 pixels) => pixels / PixelsPerUnit;

    public static Vector2 ToScreen(Vector2 point) => point * PixelsPerUnit;

    /// <summary>Where a camera shows a point of the world, ready to be a node's position.</summary>
    public static Vector3 FromWorld(Camera camera, Vector3 point) => new(camera.WorldToViewportPoint(point).AsVector2() * Size, 0);
}
