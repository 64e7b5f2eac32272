/*
 * Dresses the shared skunk as a hooded archer. Describe hands callbacks to the Skunk helpers for
 * torso, face and gun, and adds the cape between them. One glowing paint serves the brooch, the
 * star on the hood, the bowstring and the bolt.
 */
using static Duvo.Content.Kits.Figures.EJoint;
using static Duvo.Content.Kits.Meshes.Paint;

namespace Duvo.Content.Figures.Skunks;

/// <summary>A deep hood, a cloak and a crossbow bent from the moon.</summary>
internal static class NightRanger
{
    public static readonly FigureLook Look = Skunk.Look(nameof(NightRanger), Describe);

    private static void Describe(FigureKit kit)
    {
        Paint cloak = new(0x18A4B0, Emissive: .15f), dark = 0x4450A8, silver = Metal(0xDCECFF), light = Glow(0x7CF8FF, .6f);
        Skunk.Body(kit, dark, dark, cloak, silver, () =>
        {
            kit.Ring(new(0, -.15f, 0), .19f, .035f, Leather, depth: .9f);
            kit.Ring(new(0, 0, 0), .235f, .028f, Leather, roll: 42, depth: .88f);
            kit.Skirt((.12f, .28f), (.3f, .1f), cloak, scallop: .035f);
            kit.Crescent(new(0, .13f, .27f), .07f, light, roll: 30);
        });
        kit.Cape(new(0, .74f, -.14f), .42f, .58f, cloak);
        Skunk.Brush(kit, Skunk.Fur, new(0x9CF4FF, Emissive: .8f));
        Skunk.Face(kit, Skunk.Fur, iris: 0xFFC828, frown: 26, more: () =>
        {
            // The hood is set back by .1, so its front reaches only z = .21 and leaves the face
            // open. The rim below starts at x = 0, where its two mirrored halves meet.
            kit.Ellipsoid(new(0, .05f, -.1f), new(.39f, .35f, .31f), cloak);
            kit.Mirrored(() => kit.Horn(new(0, .28f, .21f), new(.42f, .24f, .16f), new(.33f, -.16f, .04f), .055f, .04f, cloak));
            kit.On(Hat, () =>
            {
                kit.Horn(new(0, .24f, -.08f), new(0, .58f, -.12f), new(.2f, .52f, -.3f), .2f, .01f, cloak);
                kit.Leaf(new(-.18f, .3f, .1f), .06f, .36f, Soft(0xC890FF), roll: 28);
            });
            // This star stands outside the Hat joint, so unlike the hood's tip and the feather it
            // belongs to the head.
            kit.Plate(new(0, .29f, .27f), Shapes.Star(4, .085f, .035f), .025f, light);
        });
        Skunk.Gun(kit, dark, () =>
        {
            kit.Box(new(0, .22f, 0), new(.09f, .5f, .09f), Wood, .02f);
            kit.Crescent(new(0, .26f, .02f), .27f, silver, roll: -90);
            kit.Limb(new(-.18f, .07f, .03f), new(.18f, .07f, .03f), .01f, .01f, light);
            // The bolt starts at y = .07, the height of the string, so the crossbow looks drawn
            // and loaded.
            kit.Limb(new(0, .07f, .06f), new(0, .6f, .06f), .018f, .018f, light);
            kit.Leaf(new(0, .55f, .06f), .055f, .17f, light);
        });
    }
}
