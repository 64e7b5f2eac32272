/*
 * Sets one preferred dimension of a layout element, height when Vertical and otherwise width, to
 * spacingOn or spacingOff; the other dimension is left as it was.
 */
namespace Duvo.Game.Ui.Layouts;

/// <summary>Makes room in a layout while a detail panel is open.</summary>
public sealed class DynamicLayoutPusher : Component
{
    public LayoutElement layoutElement = null!;
    public int spacingOn;
    public int spacingOff;
    public EDynamicLayoutType layoutType;

    public enum EDynamicLayoutType { Vertical, Horizontal }

    public void Toggle(bool toggle)
    {
        var size = toggle ? spacingOn : spacingOff;
        if (layoutType == EDynamicLayoutType.Vertical) layoutElement.PreferredHeight = size;
        else layoutElement.PreferredWidth = size;
    }
}
