namespace Duvo.Game.Ui.Tints;

/// <summary>Tints a list of bare graphics together.</summary>
public sealed class HSBColorGroupRaw : GraphicTints
{
    public List<Graphic> graphics = [];

    protected override IEnumerable<Graphic> Members => graphics;
}
