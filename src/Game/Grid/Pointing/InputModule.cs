/*
 * Decides which pointer events each registered trigger delivers, and turns its clicks into tile or
 * unit events. Triggers register themselves and get a set of callbacks that fits the active mode
 * and their group; a change of mode hands out new sets. Clicks then run through the tile or the
 * unit path, where drags are dropped and the forced tile or entity is checked before an event is
 * raised. In a lesson a forced target serves for one accepted tap, so the next target must be set
 * again.
 */
namespace Duvo.Game.Grid.Pointing;

/// <inheritdoc cref="IInputModule"/>
public sealed class InputModule() : BaseGameplayModule, IInputModule, IInternalInputModule
{
    private const int NoTile = -1;

    private readonly Dictionary<InputTriggerId, IInputTrigger> triggerById = [];
    /// <summary>
    /// Triggers in this list are skipped when a mode is applied, which is what freezes their state.
    /// </summary>
    private readonly List<IInputTrigger> disabledTriggers = [];
    private EInputMode activeMode = EInputMode.Default;
    private int forcedTile = NoTile;
    private EntityId forcedEntity = EntityId.Invalid;

    public event Action<PointerEvent>? BoardBeginDrag;
    public event Action<PointerEvent>? BoardDrag;
    public event Action<PointerEvent>? BoardEndDrag;
    public event Action<PointerEvent, int>? TilePointerClick;
    public event Action<PointerEvent, IEntityInstance>? UnitPointerClick;
    public event Action<PointerEvent>? TapRefused;

    public bool AnyInput => Input.PointerHeld && !InfoPopup.PopupDisplayed;

    /// <summary>
    /// Each read builds new entries, but their lambdas look up the event when the pointer acts, so
    /// a listener that subscribes after a trigger was set up is still heard.
    /// </summary>
    private PointerTrigger.Entry[] Drags =>
    [
        new(EPointerEvent.BeginDrag, pointer => BoardBeginDrag?.Invoke(pointer)),
        new(EPointerEvent.Drag, pointer => BoardDrag?.Invoke(pointer)),
        new(EPointerEvent.EndDrag, pointer => BoardEndDrag?.Invoke(pointer)),
    ];

    public void SetInputMode(EInputMode mode)
    {
        activeMode = mode;
        foreach (var trigger in triggerById.Values.Except(disabledTriggers))
            ApplyMode(trigger);
    }

    public void ToggleForceTileSelection(bool enabled, int tileIndex) => forcedTile = enabled ? tileIndex : NoTile;

    public void ToggleForceUnitSelection(bool enabled, EntityId entityId) => forcedEntity = enabled ? entityId : EntityId.Invalid;

    /// <summary>
    /// The id must be registered, or the lookup throws. Each disabling adds an entry and each
    /// enabling takes one away, so two disablings need two enablings.
    /// </summary>
    public void SetInputOnInstance(InputTriggerId id, bool enable)
    {
        if (enable)
            disabledTriggers.Remove(triggerById[id]);
        else
            disabledTriggers.Add(triggerById[id]);

        // Applying the current mode again lets a trigger that was just enabled catch up with
        // changes it missed while it was held.
        SetInputMode(activeMode);
    }

    public void Register(IInputTrigger trigger)
    {
        if (trigger.Group == ETriggerGroup.None)
            throw new ArgumentException("An input trigger needs a group.", nameof(trigger));

        // A second trigger with the same id makes this throw. A new trigger takes the active mode
        // at once, without waiting for the next change.
        triggerById.Add(trigger.Id, trigger);
        ApplyMode(trigger);
    }

    public void Unregister(IInputTrigger trigger)
    {
        triggerById.Remove(trigger.Id);
        disabledTriggers.RemoveAll(disabled => disabled == trigger);
    }

    private void ApplyMode(IInputTrigger trigger)
    {
        // The order of the arms matters: the first one must catch the silent cases before the
        // group arms, which match in whatever mode. In BoardOnly a unit gets no callbacks, while a
        // grid trigger gets drags and clicks.
        PointerTrigger.Entry[] callbacks = (activeMode, trigger.Group) switch
        {
            (EInputMode.None, _) or (EInputMode.BoardOnly, ETriggerGroup.Units) => [],
            (_, ETriggerGroup.Grid) => [.. Drags, new(EPointerEvent.Click, OnTileClick)],
            (_, ETriggerGroup.Units) => [.. Drags, new(EPointerEvent.Click, OnUnitClick)],
            _ => Drags,
        };
        // An empty set switches the trigger off as well, so in BoardOnly a tap on a unit can reach
        // the tile behind it.
        trigger.SetEnable(callbacks.Length > 0);
        trigger.SetEnableTriggerTypes(callbacks);
    }

    private void OnTileClick(PointerEvent pointer) => TakeTileClick(pointer, InMatch.Grid.WorldToIndex(pointer.Hit.WorldPosition));

    private void TakeTileClick(PointerEvent pointer, int tile)
    {
        // BoardOnly without a forced tile lets every tile pass, while Tutorial needs an exact
        // match and no forced entity. With tile 12 forced, a tap on 12 passes and one on 13 is
        // refused.
        var (passes, label) = activeMode switch
        {
            EInputMode.BoardOnly => (forcedTile == NoTile || tile == forcedTile, "Tile"),
            EInputMode.Tutorial => (tile == forcedTile && !forcedEntity.IsValid, "Tutorial Tile click"),
            _ => (true, null),
        };
        if (pointer.IsDragging)
            return;

        if (!passes)
        {
            Refuse(pointer);
            return;
        }

        // Cleared before the event is raised, so that a listener can force the lesson's next tile
        // from inside its handler without losing it here.
        if (activeMode == EInputMode.Tutorial)
            forcedTile = NoTile;

        TilePointerClick?.Invoke(pointer, tile);
        if (label is not null)
            Log.Info($"{label} = {tile} Vec2 = {InMatch.Grid.IndexToGrid(tile)}");
    }

    private void OnUnitClick(PointerEvent pointer)
    {
        // A click whose node carries no entity visual is dropped without a refusal.
        if (pointer.Hit.Node?.Get<IEntityVisual>() is { } visual)
            TakeUnitClick(pointer, visual);
    }

    private void TakeUnitClick(PointerEvent pointer, IEntityVisual visual)
    {
        if (pointer.IsDragging)
            return;

        if (activeMode == EInputMode.Tutorial)
        {
            // A lesson that asks for a tile is answered by a tap on the figure that stands over it, and by one on a figure in front
            // that hides part of it: the ground under the tap is that tile.
            if (forcedTile != NoTile)
            {
                if (InMatch.Grid.GetEntityTile(visual.Instance.Id) == forcedTile || GroundUnder(pointer) == forcedTile)
                    TakeTileClick(pointer, forcedTile);
                else
                    Refuse(pointer);
                return;
            }

            // Without a forced entity the field holds the invalid id, so a tap on a unit with a
            // valid id is refused here.
            if (visual.Instance.Id != forcedEntity)
            {
                Refuse(pointer);
                return;
            }

            // Reset ahead of the event for the same reason as the forced tile: the handler may
            // already ask for the next unit.
            forcedEntity = EntityId.Invalid;
            Log.Info($"Tutorial Entity click = {visual.Node.Name}");
        }

        UnitPointerClick?.Invoke(pointer, visual.Instance);
    }

    public void TakeTapOnLessonHand(PointerEvent pointer)
    {
        if (activeMode != EInputMode.Tutorial)
            return;

        // The hand's tap goes through the same checks as a direct one, so it too is dropped while
        // dragging and uses up the forced target.
        if (forcedEntity.IsValid)
        {
            if (InMatch.Entities.GetEntityInstance(forcedEntity)?.Visual is { } visual)
                TakeUnitClick(pointer, visual);
        }
        else if (forcedTile != NoTile)
            TakeTileClick(pointer, forcedTile);
    }

    /// <summary>Only a lesson's refusal is told: elsewhere a tap that passes nothing on is a board that takes no taps now.</summary>
    private void Refuse(PointerEvent pointer)
    {
        if (activeMode == EInputMode.Tutorial)
            TapRefused?.Invoke(pointer);
    }

    /// <summary>The tile whose ground lies under the pointer, whatever stands in front of it.</summary>
    private static int GroundUnder(PointerEvent pointer) =>
        Camera.Main?.ScreenPointToRay(pointer.Position).HitGround(InMatch.Grid.IndexToWorld(0).Y) is { } ground
            ? InMatch.Grid.WorldToIndex(ground)
            : NoTile;
}
