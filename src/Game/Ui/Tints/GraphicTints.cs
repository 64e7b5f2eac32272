/*
 * Every setter hands its change to ForEach, which applies it to the graphics that Members yields,
 * so a subclass only has to supply the list.
 */
namespace Duvo.Game.Ui.Tints;

/// <summary>Tints several graphics at once.</summary>
public abstract class GraphicTints : Component
{
    protected abstract IEnumerable<Graphic> Members { get; }

    public void SetValues(float brightness, float hue, float saturation) =>
        ForEach(graphic => (graphic.Brightness, graphic.Hue, graphic.Saturation) = (brightness, hue, saturation));

    public void SetBrightness(float value) => ForEach(graphic => graphic.Brightness = value);

    public void SetHue(float value) => ForEach(graphic => graphic.Hue = value);

    public void SetSaturation(float value) => ForEach(graphic => graphic.Saturation = value);

    public void SetBaseColor(Color value) => ForEach(graphic => graphic.Color = value);

    /// <summary>
    /// Members is read afresh on each call and no value is kept, so a graphic added later misses
    /// earlier changes.
    /// </summary>
    private void ForEach(Action<Graphic> change)
    {
        foreach (var graphic in Members) change(graphic);
    }
}
