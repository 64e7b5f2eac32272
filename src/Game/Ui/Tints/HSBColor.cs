/*
 * Each property reads and writes straight through to the neighbouring Graphic, so a tint set on
 * that graphic directly also shows up here.
 */
namespace Duvo.Game.Ui.Tints;

/// <summary>Shifts the hue, saturation and brightness of the graphic beside it.</summary>
public sealed class HSBColor : Component
{
    public Color BaseColor
    {
        get => TargetGraphic.Color;
        set => TargetGraphic.Color = value;
    }

    public float Brightness
    {
        get => TargetGraphic.Brightness;
        set => TargetGraphic.Brightness = value;
    }

    /// <summary>In degrees.</summary>
    public float Hue
    {
        get => TargetGraphic.Hue;
        set => TargetGraphic.Hue = value;
    }

    public float Saturation
    {
        get => TargetGraphic.Saturation;
        set => TargetGraphic.Saturation = value;
    }

    /// <summary>
    /// Looked up on each access and never cached, so setting three values makes three lookups.
    /// </summary>
    private Graphic TargetGraphic => Node.Require<Graphic>();
}
