namespace Duvo.Engine.Ui;

public enum EPointerEvent { Down, Up, Click, Exit, BeginDrag, Drag, EndDrag }

/// <summary>Hands the pointer events of a piece of UI or a collider to callbacks.</summary>
public class PointerTrigger : Component, IPressHandler, IDragHandler
{
    public List<Entry> Entries { get; } = [];

    public Entry On(EPointerEvent kind, Action<PointerEvent> callback)
    {
        Entries.Add(new(kind, callback));
        return Entries[^1];
    }

    /// <summary>Calls the entries of one kind, as the pointer would.</summary>
    public void Raise(EPointerEvent kind, PointerEvent pointer)
    {
        // A callback may well change the entries.
        foreach (var entry in Entries.FindAll(entry => entry.Kind == kind)) entry.Callback(pointer);
    }

    void IPressHandler.OnPointerDown(PointerEvent pointer) => Raise(EPointerEvent.Down, pointer);
    void IPressHandler.OnPointerUp(PointerEvent pointer) => Raise(EPointerEvent.Up, pointer);
    void IPressHandler.OnPointerClick(PointerEvent pointer) => Raise(EPointerEvent.Click, pointer);
    void IPressHandler.OnPointerExit(PointerEvent pointer) => Raise(EPointerEvent.Exit, pointer);
    bool IDragHandler.TakesDrag(PointerEvent pointer) => Entries.Exists(entry => entry.Kind >= EPointerEvent.BeginDrag);
    void IDragHandler.OnBeginDrag(PointerEvent pointer) => Raise(EPointerEvent.BeginDrag, pointer);
    void IDragHandler.OnDrag(PointerEvent pointer) => Raise(EPointerEvent.Drag, pointer);
    void IDragHandler.OnEndDrag(PointerEvent pointer) => Raise(EPointerEvent.EndDrag, pointer);

    /// <summary>A callback for one kind of event.</summary>
    public sealed record Entry(EPointerEvent Kind, Action<PointerEvent> Callback);
}
