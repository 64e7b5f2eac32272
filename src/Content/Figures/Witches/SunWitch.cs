/*
 * Builds one skin of Witch, with Describe as the recipe that Look carries. Describe lays Witch's
 * shared clothes and its own suns, bow and cape on the figure, then fills the callbacks for head,
 * staff and left palm. Plait draws one plait in the head's space, and the mirrored call gives its
 * twin.
 */
using static Duvo.Content.Kits.Meshes.Paint;

namespace Duvo.Content.Figures.Witches;

/// <summary>Ginger plaits, a marigold hat and a bottle of sunlight.</summary>
internal static class SunWitch
{
    public static readonly FigureLook Look = Witch.Look(nameof(SunWitch), Describe);

    private static void Describe(FigureKit kit)
    {
        Paint marigold = new(0xFFA21F, Emissive: .15f), teal = 0x14A8B0, cream = Soft(0xFFF6DC), skin = Soft(0xFFD2AC);
        Paint hair = new(0xF0502A, Emissive: .2f);
        Witch.Legs(kit, cream, 0x9A4424);
        kit.Skirt((.13f, .58f), (.36f, .27f), cream);
        kit.Skirt((.15f, .62f), (.37f, .35f), marigold);
        Witch.Bodice(kit, teal, Leather);
        // The belt's front reaches about .168, so the sun at .17 sits on it like a buckle.
        kit.Sun(new(0, .61f, .17f), .085f);
        kit.Bow(new(0, .84f, .16f), .11f, marigold);
        kit.Cape(new(0, .9f, -.13f), .38f, .56f, teal);
        Witch.Arms(kit, cream, cream, skin);
        Witch.Face(kit, skin, hair, iris: 0x18B078, brow: 0xA03418, more: () =>
        {
            kit.Grin(Witch.Skull, -.168f, width: .125f, tilt: 6);
            kit.Mirrored(() => Plait(kit, hair, teal));
            Witch.PointedHat(kit, marigold, marigold with { Emissive = .4f }, teal, () =>
            {
                kit.Sun(new(0, .16f, .3f), .15f, pitch: -8);
                // The cone's tip ends at (-.38, .54, -.02), close enough for this bobble to touch
                // it. Move the two together.
                kit.Ball(new(-.41f, .48f, -.02f), .06f, Gold);
            });
        });
        Witch.Staff(kit, Wood, () =>
        {
            kit.Ring(default, .04f, .025f, Gold);
            kit.Sun(new(0, .2f, 0), .25f);
        });
        Witch.Holds(kit, () =>
        {
            // The bottle's middle is at .1 and its radius is .115, so it dips .015 into the palm.
            // The star below uses the same height and radius to lie on its front.
            kit.Ball(new(0, .1f, 0), .115f, Glow(0xFFE04A, .8f) with { Gloss = 1 });
            kit.Cylinder(new(0, .19f, 0), .045f, .08f, Soft(0xD8F6FF));
            kit.Cylinder(new(0, .26f, 0), .036f, .05f, Wood);
            kit.Plate(new(0, .1f, .115f), Shapes.Star(4, .07f, .022f), .01f, Glow(0xFFFFFF));
        });
    }

    /// <summary>
    /// The balls shrink downwards and overlap: the first two are .12 apart, with radii that add up
    /// to .185. The ribbon hides where the loose end begins.
    /// </summary>
    private static void Plait(FigureKit kit, Paint hair, Paint ribbon)
    {
        kit.Ball(new(.32f, -.12f, -.02f), .1f, hair);
        kit.Ball(new(.35f, -.24f, -.02f), .085f, hair);
        kit.Ball(new(.38f, -.32f, -.03f), .052f, ribbon);
        kit.Horn(new(.38f, -.33f, -.04f), new(.43f, -.44f, -.06f), new(.54f, -.4f, -.08f), .03f, .004f, hair, bulge: .045f);
    }
}
