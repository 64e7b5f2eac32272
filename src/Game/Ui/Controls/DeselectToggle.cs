namespace Duvo.Game.Ui.Controls;

/// <summary>Switches a toggle off when the player presses outside this node's rectangle, or drags.</summary>
public sealed class DeselectToggle : Component
{
    public UToggleButton toggle = null!;

    /// <summary>In pixels.</summary>
    public float dragDelta = 50;

    private Vector2 pressedAt;

    protected override void Update()
    {
        if (Input.PointerPressed) pressedAt = Input.PointerPosition;
        if (!toggle.ToggledOn || !Input.PointerHeld) return;
        var pointer = Input.PointerPosition;
        if (!((RectNode)Node).ContainsScreenPoint(pointer) || Vector2.Distance(pointer, pressedAt) > dragDelta)
            toggle.SetToggleValue(false, triggerEvents: true, forceState: true);
    }
}
