namespace Duvo.Game.Ui.Tints;

/// <summary>Tints a list of <see cref="HSBColor"/> components together.</summary>
public sealed class HSBColorGroup : GraphicTints
{
    public float brightness = 1;
    public float hue;
    public float saturation = 1;
    public List<HSBColor> hsbColors = [];

    protected override IEnumerable<Graphic> Members => hsbColors.Select(member => member.Node.Require<Graphic>());

    /// <summary>Gives the group's own three values to the members whose node is switched on.</summary>
    public void UpdateShaderValues()
    {
        foreach (var member in hsbColors.Where(member => member.Node.ActiveSelf))
            (member.Brightness, member.Hue, member.Saturation) = (brightness, hue, saturation);
    }
}
