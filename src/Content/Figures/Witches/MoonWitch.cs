/*
 * Builds one skin of Witch: Look carries Describe, which dresses the shared figure in a long gown,
 * loose hair and a pointed hat. Witch.PointedHat is called inside the face callback, so the hat
 * follows the head's placing, and its trimmings count from the middle of the brim. Moonlight
 * paints the crescents on both hat and staff. Owl is drawn from the middle of its body, which
 * Describe lifts above the left palm.
 */
using static Duvo.Content.Kits.Meshes.Paint;

namespace Duvo.Content.Figures.Witches;

/// <summary>Silver hair let down, a starry gown and an owl.</summary>
internal static class MoonWitch
{
    public static readonly FigureLook Look = Witch.Look(nameof(MoonWitch), Describe);

    /// <summary>
    /// Static fields are set in the order they are written, so this one is filled after Look.
    /// Describe must not run before that.
    /// </summary>
    private static readonly Paint Moonlight = new(0xFFE9A0, Gloss: 1, Emissive: .5f, Outline: .7f);

    private static void Describe(FigureKit kit)
    {
        Paint violet = 0x7B3FE0, dusk = 0x4A2AA8, pink = 0xFF6FB5, skin = Soft(0xFFDCD0), hair = Soft(0xD8ECFF);
        Witch.Legs(kit, dusk, dusk);
        kit.Skirt((.13f, .5f), (.38f, .11f), pink);
        kit.Skirt((.15f, .62f), (.39f, .17f), violet);
        // Even stars measure .08 and odd ones .06. The pitch of -22 leans them back to follow the
        // flare of the gown.
        kit.Around(5, i => kit.Plate(new(0, .33f, .31f), Shapes.Star(4, .08f - i % 2 * .02f, .028f), .02f, Glow(0xFFE9A0), pitch: -22));
        Witch.Bodice(kit, dusk, pink);
        kit.Skirt((.08f, .94f), (.25f, .78f), dusk);
        kit.Ball(new(0, .81f, .21f), .05f, Glow(0x6FF3FF, 1));
        Witch.Arms(kit, dusk, violet, skin, cuff: .12f);
        Witch.Face(kit, skin, hair, iris: 0xB03BE0, brow: 0x6A5AAA, more: () =>
        {
            kit.Smile(new(0, -.168f, .24f), width: .1f, curve: .035f, color: 0xB0306A);
            // Its front is at -.05, behind the face, and it hangs down to -.61 from the middle of
            // the head.
            kit.Ellipsoid(new(0, -.25f, -.2f), new(.33f, .36f, .15f), hair);
            kit.Mirrored(() => kit.Horn(new(.28f, .05f, 0), new(.33f, -.42f, 0), new(.47f, -.42f, -.06f), .08f, .005f, hair, bulge: .05f));
            Witch.PointedHat(kit, violet, dusk with { Emissive = .3f }, pink, () =>
            {
                kit.Crescent(new(0, .17f, .31f), .13f, Moonlight, roll: 30);
                kit.Plate(new(-.43f, .45f, 0), Shapes.Star(5, .1f, .05f), .04f, Glow(0xFFE066, 1));
            });
        });
        Witch.Staff(kit, 0x5B3558, () =>
        {
            kit.Crescent(new(0, .2f, 0), .23f, Moonlight, roll: 70);
            kit.Ball(new(-.01f, .25f, 0), .095f, Glow(0x7FF6FF, .6f));
        });
        // The owl's body is .145 from middle to foot, so a lift of .13 seats it slightly into the
        // palm.
        Witch.Holds(kit, () => kit.Group(new(-.02f, .13f, .02f), () => Owl(kit)));
    }

    private static void Owl(FigureKit kit)
    {
        Paint feathers = 0x5C8CE8;
        var body = new Vector3(.125f, .145f, .11f);
        kit.Ellipsoid(default, body, feathers);
        kit.Cone(new(0, .015f, .1f), .022f, .05f, Glow(0xFFB030), pitch: 120);
        kit.Mirrored(() =>
        {
            kit.Leaf(new(.05f, .08f, 0), .04f, .13f, feathers, roll: -30);
            // The eyes are set on the same ellipsoid as the body, so they follow a change to its
            // size. The pupil moves forward by .012, the thickness of the disc behind it.
            kit.Upon(body, .052f, .04f, () =>
            {
                kit.Plate(default, Shapes.Oval(.05f, .05f), .012f, Glow(0xFFF0B0));
                kit.Plate(new(0, 0, .012f), Shapes.Oval(.026f, .03f), .006f, Glow(0x1B1030));
            });
        });
    }
}
