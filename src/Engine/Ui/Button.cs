namespace Duvo.Engine.Ui;

/// <summary>A control that raises a signal when it is clicked.</summary>
public class Button : Selectable
{
    public Signal onClick = new();

    public override void OnPointerClick(PointerEvent pointer)
    {
        if (pointer.Button == EPointerButton.Primary && IsActiveAndEnabled && IsInteractable()) onClick.Invoke();
    }
}
