namespace Duvo.Game.Presentation.Overlays;

/// <summary>Holds HUD widgets over points of the board.</summary>
internal static class ScreenPinning
{
    /// <summary>Puts the widget's pivot on a point of the screen, given from 0 to 1 from the bottom left.</summary>
    public static void PinToViewport(this RectNode widget, Vector2 point)
    {
        widget.AnchorAt(point);
        widget.AnchoredPosition = Vector2.Zero;
    }

    /// <summary>Pins the widget over a world point, moved down the screen by that many world units.</summary>
    public static void PinToWorld(this RectNode widget, Vector3 point, float screenDownOffset) =>
        widget.PinToWorld(Projection.Now, point, screenDownOffset);

    /// <inheritdoc cref="PinToWorld(RectNode, Vector3, float)"/>
    public static void PinToWorld(this RectNode widget, in Projection projection, Vector3 point, float screenDownOffset) =>
        widget.PinToViewport(projection.ToViewport(point + projection.Down * screenDownOffset));
}

/// <summary>The battle camera's projection in one frame, taken once for the many points that a frame's overlays project.</summary>
internal readonly struct Projection
{
    private readonly CameraView view;
    private readonly bool hasCamera;

    private Projection(ICameraModule camera)
    {
        if (camera.View is { } seen)
        {
            (view, hasCamera) = (seen, true);
        }

        Down = camera.ProjectOnPlane();
    }

    public static Projection Now => new(Battle.Camera);

    /// <summary>The world direction that points down the screen.</summary>
    public Vector3 Down { get; }

    /// <summary>The camera's view and projection together, which changes whenever the camera moves or zooms.</summary>
    public Matrix4x4 Seen => hasCamera ? view.ViewProjection : default;

    /// <summary>From 0 to 1 from the bottom left of the screen; zero while there is no camera.</summary>
    public Vector2 ToViewport(Vector3 world) => hasCamera ? view.ToViewport(world).XY() : Vector2.Zero;

    /// <summary>
    /// Projects the points of one part of a figure, given in its own space, onto a screen of that size: the part's placing and the
    /// camera's are taken together once, which leaves a point a quarter of the work.
    /// </summary>
    public PartProjection Through(Matrix4x4 toWorld, Vector2 room) => new(hasCamera ? toWorld * view.ViewProjection : default, room);
}

/// <summary>One part of a figure seen through one frame's camera; zero for every point while there is no camera.</summary>
internal readonly struct PartProjection(Matrix4x4 toClip, Vector2 room)
{
    /// <summary>Where a point of the part lies on the screen, in the screen's units from its bottom left.</summary>
    public Vector2 ToScreen(Vector3 local)
    {
        var clip = Vector4.Transform(local, toClip);
        return clip.W == 0 ? Vector2.Zero : (new Vector2(clip.X, clip.Y) / (2 * clip.W) + new Vector2(.5f)) * room;
    }
}
