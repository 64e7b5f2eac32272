/*
 * Dresses the shared skunk as a sniper. Look comes from Skunk.Look with only the voice replaced,
 * and Describe calls the Skunk helpers for body, tail, head and gun, passing callbacks that add
 * the costume inside each one. The head is built with OnHead and Muzzle, because the two eyes
 * differ: one is a glowing slit, the other a scope.
 */
using Duvo.Content.Figures.Skunks;
using static Duvo.Content.Kits.Figures.EJoint;
using static Duvo.Content.Kits.Meshes.Paint;

namespace Duvo.Content.Figures.Hired;

/// <summary>A skunk dressed as a bush, with a rifle taller than himself.</summary>
internal static class SniperSkunk
{
    public static readonly FigureLook Look = Skunk.Look(nameof(SniperSkunk), Describe, Skunk.Recruit) with { Voice = 360 };

    private static void Describe(FigureKit kit)
    {
        Paint olive = 0x78903C, leaves = new(0x4C9C38, Emissive: .15f), iron = Metal(0x606888);
        Skunk.Body(kit, olive, olive, Leather, Skunk.Fur, () => kit.Skirt((.12f, .28f), (.31f, .02f), leaves, scallop: .06f));
        Skunk.Brush(kit, Skunk.Fur, Skunk.White);
        Skunk.OnHead(kit, Skunk.Fur, () =>
        {
            Skunk.Muzzle(kit);
            kit.Upon(Skunk.Skull, -.145f, .03f, () => kit.Plate(default, Shapes.Oval(.075f, .018f), .015f, Glow(0xFFFFFF), roll: -14));
            kit.Upon(Skunk.Skull, .145f, .03f, () =>
            {
                kit.Cylinder(default, .105f, .08f, Gold, pitch: 90);
                // The tube is .08 long, so .082 puts the lens just beyond its end, and the lens
                // radius of .078 leaves a gold rim inside .105.
                kit.Plate(new(0, 0, .082f), Shapes.Oval(.078f, .078f), .02f, Glow(0xFF4048));
            });
            kit.On(Hat, new(0, .16f, -.03f), pitch: -14, parts: () =>
            {
                kit.Lathe(default, olive, [(0, 0), (.38f, -.02f), (.31f, .06f), (.25f, .2f), (0, .27f)]);
                kit.Group(new(0, .1f, .1f), () => kit.Fan(4, -55, 55, i => kit.Leaf(default, .085f, .4f, i % 2 == 0 ? leaves : 0x9CD040)));
            });
        });
        Skunk.Gun(kit, Wood, () =>
        {
            kit.Limb(default, new(0, .4f, 0), .07f, .055f, Wood);
            // The gun is laid out along y. The barrel starts at .3, inside the stock that ends at
            // .4, so the two join without a gap.
            kit.Limb(new(0, .3f, 0), new(0, 1, 0), .036f, .032f, iron);
            kit.Limb(new(0, .92f, 0), new(0, 1.06f, 0), .055f, .055f, iron);
            kit.Limb(new(.11f, .08f, -.03f), new(.11f, .38f, -.03f), .042f, .064f, Gold);
        });
    }
}
