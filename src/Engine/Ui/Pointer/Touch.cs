namespace Duvo.Engine.Ui;

public enum ETouchPhase { Began, Moved, Stationary, Ended }

/// <summary>A finger on the screen this frame, in pixels. On a desktop the primary mouse button is the only finger.</summary>
public readonly record struct Touch(Vector2 Position, Vector2 Delta, ETouchPhase Phase);
