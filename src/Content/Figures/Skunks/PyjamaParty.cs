/*
 * Dresses the shared skunk for bed. Describe passes callbacks to the Skunk helpers for the striped
 * torso, the nightcap and the star gun, and adds the slippers' ears and the pillow directly on
 * their joints.
 */
using static Duvo.Content.Kits.Figures.EJoint;
using static Duvo.Content.Kits.Meshes.Paint;

namespace Duvo.Content.Figures.Skunks;

/// <summary>Striped pyjamas, a nightcap, a pillow and a gun that pops stars.</summary>
internal static class PyjamaParty
{
    public static readonly FigureLook Look = Skunk.Look(nameof(PyjamaParty), Describe);

    private static void Describe(FigureKit kit)
    {
        Paint flannel = Soft(0x84C4FF), pink = Soft(0xFF9CC8), star = Glow(0xFFE060, .8f);
        Skunk.Body(kit, flannel, flannel, pink, Skunk.Fur, () =>
        {
            // Each stripe has its own radius because the belly is widest near the middle. The ring
            // is drawn .008 further in: .225 becomes .217, and with its thickness of .022 it
            // reaches .239, so part of it stays sunk in the cloth.
            foreach (var (y, radius) in new[] { (-.13f, .198f), (-.02f, .225f), (.09f, .213f) })
            {
                kit.Ring(new(0, y, 0), radius - .008f, .022f, Marking(0xFFFFFF), depth: .87f);
            }

            kit.Skirt((.1f, .27f), (.22f, .17f), Skunk.White);
        });
        kit.Mirrored(() => kit.On(RightLeg, new(.2f, .11f, .15f), pitch: -10, parts: () =>
            kit.Fan(2, -22, 22, _ => kit.Leaf(default, .03f, .16f, Skunk.White))));
        Skunk.Brush(kit, Skunk.Fur, Skunk.White);
        Skunk.Face(kit, Skunk.Fur, iris: 0x58C030, frown: -14, more: () => kit.On(Hat, new(0, .21f, -.02f), pitch: -14, parts: () =>
        {
            kit.Horn(new(0, .04f, 0), new(0, .62f, 0), new(-.42f, .24f, .12f), .25f, .025f, flannel);
            kit.Ring(default, .25f, .055f, Skunk.White);
            // The bobble sits just past the end of the cap at (-.42, .24, .12) and has to be moved
            // along with it.
            kit.Ball(new(-.45f, .18f, .13f), .085f, star);
            kit.Crescent(new(0, .18f, .235f), .08f, star, roll: 30);
        }));
        kit.On(LeftHand, new(-.48f, .36f, .24f), roll: -14, yaw: -15, parts: () =>
        {
            // The middle of each edge is drawn in, from .18 to .14 and from .22 to .18, which
            // leaves pointed pillow corners. The ellipsoid below, thicker than the plate, adds the
            // stuffing.
            kit.Plate(default, [(-.18f, -.22f), (0, -.18f), (.18f, -.22f), (.14f, 0), (.18f, .22f), (0, .18f), (-.18f, .22f), (-.14f, 0)],
                .06f, Skunk.White);
            kit.Ellipsoid(default, new(.15f, .19f, .1f), Skunk.White with { Outline = 0 });
        });
        Skunk.Gun(kit, flannel, () =>
        {
            kit.Ellipsoid(new(0, .14f, 0), new(.13f, .18f, .13f), Metal(0xB888FF));
            kit.Lathe(default, pink, [(0, .25f), (.06f, .25f), (.07f, .4f), (.14f, .5f), (0, .47f)]);
            kit.Ring(new(0, .3f, 0), .08f, .028f, Gold);
            kit.Plate(new(0, .62f, 0), Shapes.Star(5, .16f, .08f), .06f, star);
        });
    }
}
