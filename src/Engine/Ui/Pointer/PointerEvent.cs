namespace Duvo.Engine.Ui;

/// <summary>What lies under the pointer: a piece of UI (placed in UI space) or a collider of the world.</summary>
public readonly record struct PointerHit(Node? Node, Vector3 WorldPosition);

/// <summary>One press of the pointer, from down to up. The same object reaches every handler along the way.</summary>
public sealed class PointerEvent
{
    /// <summary>Only the primary button is a finger, so the engine reports no other.</summary>
    public EPointerButton Button { get; init; }

    /// <summary>In pixels from the lower left corner.</summary>
    public Vector2 Position { get; set; }

    public Vector2 PressPosition { get; init; }

    /// <summary>Pixels moved since the previous event.</summary>
    public Vector2 Delta { get; set; }

    public PointerHit Hit { get; set; }
    public bool IsDragging { get; set; }

    /// <summary>Clear it to keep the coming release from being a click.</summary>
    public bool CanClick { get; set; } = true;
}
