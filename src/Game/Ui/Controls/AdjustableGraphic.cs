namespace Duvo.Game.Ui.Controls;

/// <summary>A graphic that a button recolours by whether it is interactable.</summary>
[Content]
public sealed class AdjustableGraphic
{
    public Color activeColor = Color.White;
    public Color disabledColor = new(1, 1, 1, .5f);
    public Graphic? adjustedGraphic;

    public void AdjustColor(bool isInteractable) => adjustedGraphic?.Color = isInteractable ? activeColor : disabledColor;
}
