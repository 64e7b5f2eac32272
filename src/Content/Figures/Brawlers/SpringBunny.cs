/*
 * Dresses the common brawler body in soft, rounded parts and swaps the hammer's head for a turned
 * egg. Look passes Describe to Brawler, and FigureRoster makes it available by skin name. Describe
 * calls the Brawler helpers for the body, adds a carrot to the left hand directly through the kit,
 * and uses Ear for both ears.
 */
using static Duvo.Content.Kits.Figures.EJoint;
using static Duvo.Content.Kits.Meshes.Paint;

namespace Duvo.Content.Figures.Brawlers;

/// <summary>A pink rabbit suit, worn without shame, and a painted egg.</summary>
internal static class SpringBunny
{
    public static readonly FigureLook Look = Brawler.Look(nameof(SpringBunny), Describe);

    private static void Describe(FigureKit kit)
    {
        Paint plush = new(0xFF9CC8, Emissive: .22f), fluff = Soft(0xFFFFFF), mint = Soft(0x70E0C0);
        Brawler.Legs(kit, plush, fluff, plush);
        Brawler.Chest(kit, plush, () =>
        {
            kit.Ellipsoid(new(0, -.07f, .12f), new(.27f, .25f, .21f), fluff with { Outline = 0 });
            kit.Bow(new(0, -.05f, .35f), .15f, mint);
            kit.Ball(new(0, -.2f, -.33f), .14f, fluff);
        });
        Brawler.Arms(kit, plush, plush, fluff);
        kit.On(LeftHand, new(-.6f, .56f, .33f), roll: 22, pitch: 14, parts: () =>
        {
            kit.Lathe(default, 0xFF8420, [(0, -.3f), (.07f, .05f), (.08f, .17f), (0, .21f)]);
            kit.Group(new(0, .18f, 0), () => kit.Fan(3, -28, 28, _ => kit.Leaf(default, .04f, .22f, 0x58CC48)));
        });
        Brawler.OnHead(kit, () =>
        {
            Brawler.Face(kit, Brawler.Tan);
            Brawler.Beard(kit, Brawler.Ginger);
            kit.Ellipsoid(new(0, .04f, -.08f), new(.36f, .34f, .29f), plush);
            kit.Ring(new(0, -.02f, .12f), .28f, .045f, fluff, pitch: 90);
            kit.On(Hat, () =>
            {
                // The ears are two separate calls instead of a Mirrored one because they differ:
                // one is nearly upright at roll -8, the other flops at roll 34.
                Ear(kit, plush, new(.14f, .3f, -.04f), roll: -8);
                Ear(kit, plush, new(-.16f, .28f, -.04f), roll: 34);
            });
            kit.Blossom(new(.22f, .28f, .12f), .1f, Soft(0xFFF070), yaw: 20);
        });
        Brawler.Hammer(kit, mint, () =>
        {
            // Pairs are radius and height, from the top down; the zero radius at both ends closes
            // the egg.
            kit.Lathe(default, Metal(0x8CD4FF),
                [(0, .3f), (.14f, .26f), (.23f, .15f), (.25f, .02f), (.22f, -.13f), (.15f, -.27f), (.07f, -.34f), (0, -.36f)]);
            // The profile is .23 wide at this height, so a ring of radius .215 and thickness .028
            // reaches .243 and shows .013 proud. Reshaping the egg means refitting the rings and
            // the dots, whose z of .247 just clears the shell.
            kit.Ring(new(0, .15f, 0), .215f, .028f, Marking(0xFFF070));
            kit.Ring(new(0, -.15f, 0), .195f, .028f, Marking(0xFF80B8));
            kit.Around(8, _ => kit.Plate(new(0, 0, .247f), Shapes.Oval(.045f, .045f), .012f, Marking(0xFFFFFF)));
        });
    }

    private static void Ear(FigureKit kit, Paint plush, Vector3 at, float roll) => kit.Group(at, roll: roll, parts: () =>
    {
        kit.Ellipsoid(new(0, .22f, 0), new(.105f, .28f, .06f), plush);
        kit.Ellipsoid(new(0, .22f, .04f), new(.055f, .2f, .03f), Marking(0xFFF0F6));
    });
}
