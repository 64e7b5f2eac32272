/*
 * Describes one input as a plain value. The factory methods fill in just the properties that
 * belong to their kind and leave the rest at their defaults. Input.Queue stores the events, and
 * InputSystem.Handle later switches on Kind to act on them.
 */
namespace Duvo.Engine.Ui;

public enum EInputKind { PointerDown, PointerUp, PointerMove, Wheel, KeyDown, KeyUp, Typed }

/// <summary>
/// Only Primary has an effect in InputSystem: a down or up of another button does not even update
/// the position.
/// </summary>
public enum EPointerButton { Primary, Secondary, Middle }

public enum EKey
{
    None, Escape, Enter, Tab, Backspace, Delete, Left, Right, Up, Down, Home, End, A, C, D, V, X, Shift, Control,
    Space, Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7,
}

/// <summary>Something the player did, as the window reports it. Positions are pixels from the lower left corner.</summary>
public readonly record struct InputEvent(EInputKind Kind)
{
    public Vector2 Position { get; init; }
    public EPointerButton Button { get; init; }

    /// <summary>How far the wheel turned; positive is away from the player.</summary>
    public float Notches { get; init; }

    /// <summary>
    /// Reads None in events that are not about a key, as None is the zero value.
    /// </summary>
    public EKey Key { get; init; }
    public bool Shift { get; init; }
    /// <summary>
    /// Modifiers travel with the event because key downs that go to a focused text field are not
    /// entered in KeysHeld.
    /// </summary>
    public bool Control { get; init; }
    /// <summary>
    /// Null in every kind but Typed.
    /// </summary>
    public string? Text { get; init; }

    public static InputEvent PointerDown(Vector2 position, EPointerButton button = EPointerButton.Primary) =>
        new(EInputKind.PointerDown) { Position = position, Button = button };

    public static InputEvent PointerUp(Vector2 position, EPointerButton button = EPointerButton.Primary) =>
        new(EInputKind.PointerUp) { Position = position, Button = button };

    public static InputEvent PointerMove(Vector2 position) => new(EInputKind.PointerMove) { Position = position };

    public static InputEvent Wheel(Vector2 position, float notches) => new(EInputKind.Wheel) { Position = position, Notches = notches };

    public static InputEvent KeyDown(EKey key, bool shift = false, bool control = false) =>
        new(EInputKind.KeyDown) { Key = key, Shift = shift, Control = control };

    public static InputEvent KeyUp(EKey key) => new(EInputKind.KeyUp) { Key = key };

    public static InputEvent Typed(string text) => new(EInputKind.Typed) { Text = text };
}
