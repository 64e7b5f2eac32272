namespace Duvo.Content.Roster.Kit;

/// <summary>What a trap looks like to those who may see it: a ring of teeth around a spark of its element.</summary>
public sealed class TrapMarkers : IContentPack
{
    private static readonly Element[] Elements = [Element.Fire, Element.Ice, Element.Storm, Element.Steel];

    public static VfxId Of(Element element) => new($"{element.Aura.Name}_Trap");

    public void Build(ContentBuilder content)
    {
        foreach (var element in Elements)
            content.Table<EffectTable>().Add(
                Fx.Effect(Of(element).Name, Fx.Model(kit => Jaws(kit, element)).Popping(), Fx.Rise(element.Mote, element.Color, 3)));
    }

    private static void Jaws(MeshKit kit, Element element)
    {
        kit.Cylinder(default, .36f, .05f, new Paint(0x44406A, Gloss: 1));
        kit.Ball(new(0, .06f, 0), .13f, Paint.Glow(element.Color));
        kit.Around(8, _ => kit.Horn(new(0, .03f, .31f), new(0, .14f, .34f), new(0, .25f, .24f), .06f, .005f, 0xE8ECF8));
    }
}
