namespace Duvo.Engine.Ui;

/// <summary>Follows one press from down to up, and sends each event to the nearest handler at or above what was hit.</summary>
internal sealed class PointerRouter
{
    /// <summary>How far a press moves, in UI units, before it is a drag.</summary>
    private const float DragThreshold = 20;

    private PointerEvent? pointer;
    private Component? pressed, dragged;
    private Node? pressedOn;
    private bool isOverPressed, pressedOnBoard;
    private PointerHit pressHit;

    public static bool Scroll(Vector2 position, float notches)
    {
        if (OwnUiAt(position) is not { } node) return false;
        Send(Nearest<IWheelHandler>(node), (IWheelHandler handler) => handler.OnWheel(notches));
        return true;
    }

    public void Press(Vector2 position)
    {
        var press = pointer = new() { Position = position, PressPosition = position, Hit = Pick(position) };
        pressed = Nearest<IPressHandler>(press.Hit.Node);
        dragged = null;
        isOverPressed = true;
        pressedOn = press.Hit.Node;
        (pressHit, pressedOnBoard) = (press.Hit, OwnUiAt(position) is null);
        if (Input.Local.Focus is { } field && field != pressed) field.EndEdit();
        Send(pressed, (IPressHandler handler) => handler.OnPointerDown(press));
    }

    /// <summary>The press under way has done its work already: its release is no click, on whatever it lands.</summary>
    public void Spend()
    {
        if (pointer is { } press) press.CanClick = false;
    }

    public void Move(Vector2 position)
    {
        if (pointer is not { } press || position == press.Position) return;
        press.Delta = position - press.Position;
        press.Position = position;
        press.Hit = Pick(position);
        if (!press.IsDragging && UiSpace.FromScreen(position - press.PressPosition).Length() > DragThreshold) BeginDrag(press);
        Send(dragged, (IDragHandler handler) => handler.OnDrag(press));

        var wasOver = isOverPressed;
        isOverPressed = Nearest<IPressHandler>(press.Hit.Node) == pressed;
        if (wasOver && !isOverPressed) Send(pressed, (IPressHandler handler) => handler.OnPointerExit(press));
    }

    public void Release(Vector2 position)
    {
        Move(position);
        if (pointer is not { } press) return;
        pointer = null;
        press.Hit = Pick(position);
        Send(pressed, (IPressHandler handler) => handler.OnPointerUp(press));
        var isOnPressed = Nearest<IPressHandler>(press.Hit.Node) == pressed;
        if (press.CanClick && !isOnPressed && IsTapOnTheBoard(press, position))
            (press.Hit, isOnPressed) = (pressHit, true);
        if (press.CanClick && isOnPressed)
            Send(pressed, (IPressHandler handler) => handler.OnPointerClick(press));
        Send(dragged, (IDragHandler handler) => handler.OnEndDrag(press));
        if (isOverPressed) Send(pressed, (IPressHandler handler) => handler.OnPointerExit(press));
    }

    /// <summary>
    /// A tap that starts and ends on the board clicks what it pressed, where it pressed it, though what lies under the finger has changed
    /// meanwhile: figures sway and bars make room for each other while the finger is down, and the player meant what they saw when they
    /// pressed. A piece of UI that has come over the spot, such as a prompt, takes the release as usual.
    /// </summary>
    private bool IsTapOnTheBoard(PointerEvent press, Vector2 position) => pressedOnBoard && !press.IsDragging && OwnUiAt(position) is null;

    private void BeginDrag(PointerEvent press)
    {
        dragged = Nearest<IDragHandler>(pressedOn, handler => handler.TakesDrag(press));
        if (dragged == null) return;
        (press.IsDragging, press.CanClick) = (true, false);
        if (pressed != dragged)
        {
            Send(pressed, (IPressHandler handler) => handler.OnPointerUp(press));
            pressed = null;
        }
        Send(dragged, (IDragHandler handler) => handler.OnBeginDrag(press));
    }

    /// <summary>
    /// What a press at a screen position reaches: the topmost piece of UI that takes hits, or else the nearest collider that the
    /// pointer's cameras see there; in either case the thing that it stands in for, if it stands in for one that takes the pointer.
    /// </summary>
    internal static PointerHit Pick(Vector2 position)
    {
        var point = UiSpace.FromScreen(position);
        if (UiSystem.Current.HitTestUi(point, StandIn.PassesOn) is { } node)
            return node.GetInParent<StandIn>()?.Taking is { } thing ? new(thing, thing.Position) : new(node, new(point, 0));
        if (!Physics.Pick(position, out var hit, StandIn.PassesOn))
            return default;
        return hit.Node.GetInParent<StandIn>()?.Taking is { } standsFor ? new(standsFor, standsFor.Position) : new(hit.Node, hit.Point);
    }

    /// <summary>The UI's own piece under a screen position, leaving out those that stand in for the world.</summary>
    internal static Node? OwnUiAt(Vector2 position) => UiSystem.Current.HitTestUi(UiSpace.FromScreen(position), StandIn.StandsIn);

    private static Component? Nearest<T>(Node? node, Func<T, bool>? accepts = null)
    {
        for (; node != null; node = node.Parent)
        {
            foreach (var component in node.Components)
            {
                if (component is T handler && component.IsActiveAndEnabled && accepts?.Invoke(handler) != false) return component;
            }
        }
        return null;
    }

    /// <summary>Every handler on the target's node hears the event, and one that throws does not leave the press half finished.</summary>
    private static void Send<T>(Component? target, Action<T> call)
    {
        if (!target.IsAlive()) return;
        foreach (var component in target.Node.Components.ToArray())
        {
            if (component is T handler && component.IsActiveAndEnabled) Log.Guard(() => call(handler));
        }
    }
}
