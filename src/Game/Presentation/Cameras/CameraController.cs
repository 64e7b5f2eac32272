namespace Duvo.Game.Presentation.Cameras;

/// <summary>Lets the player drag the board about, and zoom with the wheel or a pinch.</summary>
public sealed class CameraController : Component
{
    /// <summary>A mouse rarely holds quite still during a click; that must not count as steering the camera.</summary>
    private const float DragThresholdPixels = 6;

    public CameraTarget scrollCameraTarget = null!;
    public float minZoomBound;
    public float maxZoomBound;

    /// <summary>Camera distance for each unit of zoom.</summary>
    public float zoomTransitionSpeed = 10;

    /// <summary>Zoom for each inch that two fingers move apart.</summary>
    public float zoomMultiplier = 10;
    public float zoomPerWheelNotch = 0.25f;

    /// <summary>World units for a drag across the whole width of the screen, whatever the zoom.</summary>
    public float horizontalMovementSpeed = 20;

    /// <summary>World units for a drag across the whole height of the screen, whatever the zoom.</summary>
    public float verticalMovementSpeed = 15;

    private VirtualCamera shot = null!;
    private bool lockAllMovement;
    private Gesture gesture;
    private Vector2 previousDrag;
    private float? fingerDistance;

    private enum Gesture
    {
        None,
        OnWidget,
        Pressed,
        Dragging,
    }

    public float DefautlZoom => (minZoomBound + maxZoomBound) / 2;

    public void ResetZoom() => shot.distance = DefautlZoom;

    public void ToggleAllCameraMovementLock(bool isLocked) => (lockAllMovement, gesture) = (isLocked, Gesture.None);

    public void Zoom(float delta) => shot.distance = Math.Clamp(shot.distance + zoomTransitionSpeed * delta, minZoomBound, maxZoomBound);

    /// <summary>Pans by world units. From then until the next turn, automatic camera moves give way.</summary>
    public void ComputePanMovement(Vector2 delta)
    {
        if (delta != Vector2.Zero)
        {
            Battle.Sequences.ToggleOptionalEvent(false);
            scrollCameraTarget.MoveBy(new Vector3(delta.X, 0, delta.Y));
        }
    }

    protected override void OnCreate()
    {
        shot = Node.Require<VirtualCamera>();
        ResetZoom();
    }

    protected override void Update()
    {
        if (lockAllMovement)
        {
            return;
        }

        HandleGesture();
        HandleTouchZoom();
        if (Input.WheelDelta != 0 && !Input.IsPointerOverUi)
        {
            Zoom(-Input.WheelDelta * zoomPerWheelNotch);
        }
    }

    private void HandleGesture()
    {
        var pointer = Input.PointerPosition;
        if (Input.TouchCount != 1)
        {
            gesture = Gesture.None;
        }
        else if (gesture == Gesture.None || Input.PointerPressed)
        {
            // A press in the frame after a release is a new gesture, not the old one jumping to where the pointer went down.
            (gesture, previousDrag) = (Input.IsPointerOverUi ? Gesture.OnWidget : Gesture.Pressed, pointer);
        }
        else if (gesture == Gesture.Dragging
            || (gesture == Gesture.Pressed && Vector2.Distance(pointer, previousDrag) > DragThresholdPixels))
        {
            var speed = new Vector2(horizontalMovementSpeed, verticalMovementSpeed);
            ComputePanMovement((previousDrag - pointer) / Display.Size * speed);
            (gesture, previousDrag) = (Gesture.Dragging, pointer);
        }
    }

    private void HandleTouchZoom()
    {
        var previous = fingerDistance;
        fingerDistance = Input.TouchCount == 2 ? Vector2.Distance(Input.GetTouch(0).Position, Input.GetTouch(1).Position) : null;
        if (fingerDistance - previous is { } spread)
        {
            Zoom(-spread / Display.Dpi * zoomMultiplier);
        }
    }
}
