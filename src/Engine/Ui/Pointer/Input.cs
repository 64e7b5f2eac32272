namespace Duvo.Engine.Ui;

/// <summary>The pointer and the keys as they stand this frame. Positions are pixels from the lower left corner.</summary>
public static class Input
{
    public static Vector2 PointerPosition => Local.Position;

    /// <summary>How far the pointer moved since the last frame.</summary>
    public static Vector2 PointerDelta => Local.Delta;

    public static bool PointerHeld => Local.Held;

    /// <summary>Whether the primary button went down this frame. Even the quickest click is held for one frame.</summary>
    public static bool PointerPressed => Local.Pressed;

    public static bool PointerReleased => Local.Released;

    /// <summary>
    /// The press under way has done what it was for, such as putting a message away, and its release must not also click what lies
    /// under it. A press that began while nothing was held does nothing here.
    /// </summary>
    public static void SpendPress() => Local.SpendPress();

    /// <summary>Wheel notches this frame that were not over the UI; positive is away from the player.</summary>
    public static float WheelDelta => Local.Wheel;

    /// <summary>1 from the frame of a press to the frame of its release, else 0.</summary>
    public static int TouchCount => Local is { Held: true } or { Released: true } ? 1 : 0;

    /// <summary>Whether the pointer is over something in the UI that takes hits, other than a stand-in for a thing of the world.</summary>
    public static bool IsPointerOverUi => PointerRouter.OwnUiAt(PointerPosition) != null;

    /// <summary>What a press at a screen position would reach: a piece of UI, a thing of the world that one stands in for, or a collider.</summary>
    public static PointerHit PickAt(Vector2 position) => PointerRouter.Pick(position);

    /// <summary>Whether a text field is being edited, so that the window should report typing.</summary>
    public static bool WantsText => Local.Focus != null;

    public static IClipboard Clipboard
    {
        get => Local.Clipboard;
        set => Local.Clipboard = value;
    }

    internal static InputSystem Local => Host.Local<InputSystem>();

    /// <summary>Hands in an event, to be acted on in a coming frame.</summary>
    public static void Queue(InputEvent input) => Local.Pending.Enqueue(input);

    public static Touch GetTouch(int index)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)index, (uint)TouchCount);
        return new(PointerPosition, PointerDelta, Local switch
        {
            { Pressed: true } => ETouchPhase.Began,
            { Released: true } => ETouchPhase.Ended,
            _ => PointerDelta == Vector2.Zero ? ETouchPhase.Stationary : ETouchPhase.Moved,
        });
    }

    /// <summary>Whether the key went down this frame. Keys that a text field took do not count.</summary>
    public static bool WasPressed(EKey key) => Local.KeysPressed.Contains(key);

    public static bool IsHeld(EKey key) => Local.KeysHeld.Contains(key);
}
