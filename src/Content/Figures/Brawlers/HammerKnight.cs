/*
 * Dresses the shared Brawler body in plate, with a skirt and a cape of its own. Describe hands
 * paints to Brawler's part builders, and actions whose coordinates start from the chest, buckle,
 * shoulder, head or hammer head they belong to.
 */
using static Duvo.Content.Kits.Figures.EJoint;
using static Duvo.Content.Kits.Meshes.Paint;

namespace Duvo.Content.Figures.Brawlers;

/// <summary>Bright plate, a winged helmet and a hammer with the sun on it.</summary>
internal static class HammerKnight
{
    public static readonly FigureLook Look = Brawler.Look(nameof(HammerKnight), Describe);

    private static void Describe(FigureKit kit)
    {
        Paint blue = 0x2F7DF0, fleece = Soft(0xFFF4E0);
        Brawler.Legs(kit, 0x35407A, Steel, Gold);
        kit.Skirt((.28f, .5f), (.37f, .3f), blue);
        Brawler.Chest(kit, Steel, () => kit.Ring(new(0, .27f, 0), .24f, .09f, fleece));
        Brawler.Belt(kit, Leather, () => kit.Sun(default, .13f));
        kit.Cape(new(0, 1.02f, -.26f), .56f, .82f, 0xE8383C);
        Brawler.Arms(kit, blue, Steel, 0x9A5430, () =>
        {
            kit.Lathe(default, Metal(0x2F7DF0), [(0, -.04f), (.2f, -.04f), (.19f, .05f), (.14f, .13f), (0, .17f)]);
            kit.Ring(new(0, -.03f, 0), .2f, .032f, Gold);
            kit.Cone(new(0, .14f, 0), .055f, .12f, Gold);
        });
        Brawler.OnHead(kit, () =>
        {
            Brawler.Face(kit, Brawler.Tan);
            Brawler.Beard(kit, Brawler.Ginger);
            // Hair for the back of the head: it reaches z -.32, past the skull's -.27, but ends at
            // .12 in front, behind the face.
            kit.Ellipsoid(new(0, -.02f, -.1f), new(.3f, .26f, .22f), Brawler.Ginger);
            kit.Group(new(0, .13f, -.02f), pitch: -13, parts: () =>
            {
                kit.Lathe(default, Steel, [(0, 0), (.3f, 0), (.29f, .09f), (.23f, .19f), (.12f, .26f), (0, .28f)]);
                kit.Ring(new(0, .01f, 0), .3f, .036f, Gold);
                kit.Cone(new(0, .25f, 0), .06f, .17f, Gold);
                kit.Ellipsoid(new(0, .09f, .29f), new(.055f, .075f, .04f), Gem(0x40D8FF));
                // The feathers belong to the Hat joint, though they are placed from the helmet.
                kit.On(Hat, () => kit.Mirrored(() => kit.Feathers(new(.27f, .06f, .06f), .38f, fleece)));
            });
        });
        Brawler.Hammer(kit, Wood, () =>
        {
            kit.Box(default, new(.32f, .5f, .32f), Steel, .05f);
            foreach (var end in new[] { -1, 1 })
            {
                // Each cap runs from .175 to .305 along the hammer, past the block's end at .25.
                kit.Box(new(0, end * .24f, 0), new(.39f, .13f, .39f), Gold, .045f);
            }

            // The block's face is at .16, so the sun stands .005 clear of it, and its .14 fits
            // between the caps.
            kit.Sun(new(0, 0, .165f), .14f);
        });
    }
}
