namespace Duvo.Engine.Ui;

/// <summary>Takes the presses on its node, and those on descendants that have no handler of their own.</summary>
public interface IPressHandler
{
    void OnPointerDown(PointerEvent pointer);

    /// <summary>The press ended, wherever the pointer is, or turned into another node's drag.</summary>
    void OnPointerUp(PointerEvent pointer);

    void OnPointerClick(PointerEvent pointer);

    /// <summary>The pointer slid off the node, or was lifted from it.</summary>
    void OnPointerExit(PointerEvent pointer);
}

/// <summary>Takes the drags that start on its node or below.</summary>
public interface IDragHandler
{
    /// <summary>Asked when a press has moved far enough to be a drag. False passes it on to the ancestors.</summary>
    bool TakesDrag(PointerEvent pointer) => true;

    void OnBeginDrag(PointerEvent pointer);
    void OnDrag(PointerEvent pointer);
    void OnEndDrag(PointerEvent pointer);
}

/// <summary>Takes the wheel while the pointer is over its node or below.</summary>
public interface IWheelHandler
{
    void OnWheel(float notches);
}
