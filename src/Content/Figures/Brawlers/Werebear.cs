/*
 * Builds a furred brawler whose muzzle, ears, claws and torn clothing are layered over the common
 * body. Look passes Describe to Brawler, and FigureRoster lists the result by skin name. Describe
 * uses the Brawler helpers for the main body parts and the kit directly for the lower skirt and
 * the claws. Claws is shared by hands and feet, so a change there shows on all four.
 */
using static Duvo.Content.Kits.Figures.EJoint;
using static Duvo.Content.Kits.Meshes.Paint;

namespace Duvo.Content.Figures.Brawlers;

/// <summary>The bear that wakes at dusk, in what is left of his clothes, swinging a standing stone.</summary>
internal static class Werebear
{
    public static readonly FigureLook Look = Brawler.Look(nameof(Werebear), Describe);

    private static void Describe(FigureKit kit)
    {
        Paint fur = new(0x9A5A38, Emissive: .12f), shag = 0x6C3C30, cream = Soft(0xF4D4A4), moon = Glow(0x8CF0FF);
        Brawler.Legs(kit, fur, fur, shag);
        // Set outside the helpers, so its heights are the figure's own; the shag skirt further
        // down uses the chest's local heights instead.
        kit.Skirt((.28f, .5f), (.36f, .32f), 0x4A48C0, scallop: .06f);
        Brawler.Chest(kit, fur, () =>
        {
            kit.Ellipsoid(new(0, -.02f, .13f), new(.27f, .26f, .2f), cream with { Outline = 0 });
            kit.Crescent(new(0, .03f, .33f), .12f, Glow(0x40C8F0, .5f), roll: 60);
            kit.Skirt((.2f, .4f), (.38f, .2f), shag, scallop: .05f);
        });
        Brawler.Belt(kit, Leather, () => kit.Box(default, new(.15f, .13f, .06f), Steel));
        Brawler.Arms(kit, fur, shag, fur, () => kit.Fan(3, 10, -70, _ => kit.Cone(default, .11f, .25f, shag)));
        // Only the right side is written out, and the mirrored pass supplies the left. The feet
        // take an extra yaw of 18 to turn their claws outwards.
        kit.Mirrored(() =>
        {
            kit.On(RightHand, new(.58f, .52f, .33f), () => Claws(kit));
            kit.On(RightLeg, new(.28f, .08f, .22f), () => Claws(kit), yaw: 18);
        });
        Brawler.OnHead(kit, () =>
        {
            var muzzle = new Vector3(.17f, .13f, .15f);
            kit.Ellipsoid(new(0, .02f, 0), new(.35f, .3f, .29f), fur);
            kit.Eyes(new(.135f, .075f, .255f), iris: 0x40D8FF, brow: 0x40201C, frown: 24, scale: .92f);
            // Inside this group the nose and fangs are measured from the muzzle's centre, so the
            // whole snout moves by changing one position.
            kit.Group(new(0, -.1f, .22f), () =>
            {
                kit.Ellipsoid(default, muzzle, cream);
                kit.Nose(new(0, .06f, .135f), 0x2A1638, .062f);
                kit.Fangs(new(0, -.05f, .11f), .19f);
            });
            kit.Mirrored(() =>
            {
                kit.Group(new(.2f, -.06f, .03f), () => kit.Fan(2, -95, -130, _ => kit.Cone(default, .11f, .25f, fur)));
                kit.On(Hat, () =>
                {
                    kit.Ellipsoid(new(.25f, .29f, -.02f), new(.12f, .12f, .07f), fur);
                    kit.Ellipsoid(new(.25f, .29f, .03f), new(.068f, .068f, .03f), Marking(0xF4C098));
                });
            });
            // Left out of the Mirrored block because the tuft curls to one side, ending at x -.09,
            // while narrowing from .08 to .005.
            kit.Horn(new(0, .26f, .12f), new(0, .4f, .12f), new(-.09f, .43f, .04f), .08f, .005f, Brawler.Ginger);
        });
        Brawler.Hammer(kit, Wood, () =>
        {
            kit.Rock(default, new(.25f, .4f, .25f), 0x9CA4D0, new Random(4));
            kit.Ring(new(0, .17f, 0), .22f, .03f, cream);
            kit.Ring(new(0, -.17f, 0), .22f, .03f, cream);
            kit.Crescent(new(0, 0, .25f), .11f, moon, roll: 120);
        });
    }

    private static void Claws(FigureKit kit)
    {
        // Gives three claws at x -.07, 0 and .07 around the caller's origin. Pitch 105 tips them
        // 15 degrees past level, so they point forwards and slightly down.
        for (var i = -1; i <= 1; i++)
        {
            kit.Cone(new(i * .07f, 0, 0), .032f, .11f, Soft(0xFFFFFF), sides: 5, pitch: 105);
        }
    }
}
