namespace Duvo.Engine.Rendering;

/// <summary>Looks along its node's +z. Cameras draw in order of depth, each over the last; the UI draws over them all.</summary>
public sealed class Camera : Component
{
    public float fieldOfView = 26.6f;
    public float near = .5f;
    public float far = 200;
    public float depth;
    public LayerMask layers = LayerMask.All;

    /// <summary>Fills the view first. Where it is clear, the cameras of lower depth show through.</summary>
    public Color background;

    /// <summary>Draw into this picture and not onto the screen.</summary>
    public CameraPicture? target;

    /// <summary>Pointer events that the UI lets through go to the colliders that this camera sees.</summary>
    public bool takesPointer;

    /// <summary>Shows the negative of what the camera sees.</summary>
    public bool inverted;

    /// <summary>How far a shake has moved the camera from its shot, along its own right and up. <see cref="View"/> includes it.</summary>
    public Vector2 tremble;

    // The last view and what it was made from. Overlays project many points a frame, and making a view walks the node's parents and
    // builds its matrices, so a view is made again only when the camera or its screen has changed.
    private CameraView view;
    private (Matrix4x4 Pose, Vector4 Lens, Vector2 Size)? viewMadeFrom;

    /// <summary>The enabled cameras, from the first drawn to the last.</summary>
    public static IReadOnlyList<Camera> All => Stage.Current.CamerasByDepth();

    /// <summary>The first camera that draws onto the screen, or the first of those that take the pointer.</summary>
    public static Camera? Main
    {
        get
        {
            var cameras = Stage.Current.CamerasByDepth();
            return cameras.Find(camera => camera.takesPointer) ?? cameras.Find(camera => camera.target is null);
        }
    }

    public CameraPose Pose => new(Node.Position, Node.Rotation, fieldOfView);

    public CameraView View
    {
        get
        {
            var size = target?.Size ?? Display.Size;
            var madeFrom = (Node.LocalToWorld, new Vector4(fieldOfView, near, far, 0), size);
            if (viewMadeFrom != madeFrom)
            {
                view = new CameraView(Pose, size, near, far);
                viewMadeFrom = madeFrom;
            }

            return view;
        }
    }

    /// <summary>
    /// The view from where the shot puts the camera, without its <see cref="tremble"/>: a renderer may draw that and shift the picture
    /// by <see cref="CameraView.ShiftOf"/> the tremble.
    /// </summary>
    public CameraView SteadyView => tremble == Vector2.Zero
        ? View
        : new CameraView(Pose with { Position = Node.Position - Vector3.Transform(new Vector3(tremble, 0), Node.Rotation) },
            target?.Size ?? Display.Size, near, far);

    /// <summary>X and y run from 0 to 1 from the bottom left; z is the distance in front of the camera.</summary>
    public Vector3 WorldToViewportPoint(Vector3 point) => View.ToViewport(point);

    /// <summary>X and y are pixels from the bottom left; z is the distance in front of the camera.</summary>
    public Vector3 WorldToScreenPoint(Vector3 point)
    {
        var view = View;
        return view.ToViewport(point) * new Vector3(view.Size, 1);
    }

    public Vector2 ScreenToViewportPoint(Vector2 screen) => screen / View.Size;

    public Ray ScreenPointToRay(Vector2 screen) => View.RayThrough(ScreenToViewportPoint(screen));

    protected override void OnEnable() => Stage.Current.Cameras.Add(this);

    protected override void OnDisable() => Stage.Current.Cameras.Remove(this);
}
