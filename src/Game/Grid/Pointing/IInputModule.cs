namespace Duvo.Game.Grid.Pointing;

/// <summary>Turns pointer events on the battle scene into drags, tile taps and unit taps.</summary>
public interface IInputModule : IBaseGameplayModule
{
    event Action<PointerEvent>? BoardBeginDrag;
    event Action<PointerEvent>? BoardDrag;
    event Action<PointerEvent>? BoardEndDrag;

    /// <summary>Raised with the tapped tile, which is negative for a tap off the board.</summary>
    event Action<PointerEvent, int>? TilePointerClick;

    event Action<PointerEvent, IEntityInstance>? UnitPointerClick;

    /// <summary>Raised for a tap on the board that a lesson holds, on a tile or a unit other than the one it asks for.</summary>
    event Action<PointerEvent>? TapRefused;

    /// <summary>Whether the player is touching the screen while no popup is open.</summary>
    bool AnyInput { get; }

    void SetInputMode(EInputMode mode);

    void ToggleForceTileSelection(bool enabled, int tileIndex);

    void ToggleForceUnitSelection(bool enabled, EntityId entityId);

    /// <summary>
    /// A tap on the hand of the lesson that holds the board, which points at the tile or the unit that it asks for: taken as a tap on
    /// that tile or unit. Outside a lesson it does nothing.
    /// </summary>
    void TakeTapOnLessonHand(PointerEvent pointer);

    /// <summary>With <paramref name="enable"/> off, one trigger keeps its present state whatever the mode becomes.</summary>
    void SetInputOnInstance(InputTriggerId id, bool enable);
}
