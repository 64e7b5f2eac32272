/*
 * Dresses the shared skunk as a cowboy. Describe passes callbacks to the Skunk helpers for
 * clothes, hat and blunderbuss, then adds a flask in the left hand. The hat is made of stacked
 * shapes except for its brim, which Brim computes point by point because its curl is not the same
 * all the way round.
 */
using static System.MathF;
using static Duvo.Content.Kits.Figures.EJoint;
using static Duvo.Content.Kits.Meshes.Paint;

namespace Duvo.Content.Figures.Skunks;

/// <summary>A ten-gallon hat, a tin star and a brass blunderbuss.</summary>
internal static class Sharpshooter
{
    public static readonly FigureLook Look = Skunk.Look(nameof(Sharpshooter), Describe);

    private static void Describe(FigureKit kit)
    {
        Paint suede = new(0xE09A48, Emissive: .2f), red = new(0xF0403C, Emissive: .15f), gas = Glow(0xA8F040, .7f);
        Skunk.Body(kit, suede, 0x3C6CD0, Leather, Skunk.White, () =>
        {
            kit.Ellipsoid(new(0, 0, .09f), new(.11f, .22f, .125f), Skunk.White with { Outline = .4f });
            kit.Ring(new(0, -.15f, 0), .19f, .04f, Leather, depth: .9f);
            kit.Box(new(0, -.15f, .21f), new(.12f, .09f, .04f), Gold, .02f);
            kit.Upon(Skunk.Belly, -.15f, .03f, () => kit.Plate(default, Shapes.Star(5, .065f, .032f), .025f, Gold));
            kit.Ring(new(0, .23f, .01f), .15f, .05f, red);
            kit.Plate(new(0, .16f, .2f), [(-.14f, .07f), (.14f, .07f), (0, -.12f)], .04f, red, pitch: -14);
        });
        Skunk.Brush(kit, Skunk.Fur, Skunk.White);
        Skunk.Face(kit, Skunk.Fur, iris: 0x58C030, frown: 16, more: () => kit.On(Hat, new(0, .24f, -.03f), pitch: -20, roll: -7, parts: () =>
        {
            Brim(kit, suede);
            kit.Lathe(default, suede, [(0, 0), (.22f, 0), (.2f, .2f), (.15f, .3f), (.07f, .29f), (0, .25f)]);
            kit.Band(new(0, .07f, 0), .225f, .08f, red);
            kit.Plate(new(0, .12f, .225f), Shapes.Star(5, .085f, .04f), .025f, Gold);
        }));
        Skunk.Gun(kit, Wood, () =>
        {
            // The barrel flares from .065 to .18, then the profile turns back down to the axis at
            // .48. That hollows the bell by about .1, and the gas ball sits in it.
            kit.Lathe(default, Gold, [(0, 0), (.075f, 0), (.065f, .34f), (.1f, .48f), (.18f, .58f), (.15f, .59f), (0, .48f)]);
            kit.Cylinder(default, .105f, .17f, Steel);
            kit.Ring(new(0, .32f, 0), .07f, .022f, Steel);
            kit.Ball(new(.12f, .1f, .03f), .08f, gas);
            kit.Ball(new(0, .6f, 0), .085f, gas);
        });
        kit.On(LeftHand, new(-.45f, .66f, .25f), () =>
        {
            kit.Ball(default, .09f, Metal(0x78C838));
            kit.Cylinder(new(0, .07f, 0), .035f, .05f, Steel);
            kit.Plate(new(0, .17f, 0), Shapes.Star(5, .055f, .025f), .02f, Glow(0xFFD040));
        });
    }

    /// <summary>Curled up at the sides.</summary>
    private static void Brim(FigureKit kit, Paint paint)
    {
        (float Radius, float Y)[] profile = [(0, -.01f), (.28f, -.01f), (.43f, -.01f), (.45f, .015f), (.28f, .03f), (0, .03f)];
        // The surface has more sides at a higher Detail. The profile runs out along the underside
        // and back over the top, which gives the brim its thickness.
        var sides = kit.Detail + 4;
        kit.Surface(sides, profile.Length, (side, ring) =>
        {
            var (z, x) = SinCos(side * Tau / sides);
            var (radius, y) = profile[ring];
            // The lift depends on x alone, and the even power raises both sides alike. At the rim,
            // x = .45 gives 3.4 * .041 = .14, at .28 only .02, and at the front and back, where x
            // is 0, nothing. The factor .88 makes the brim shorter from front to back than it is
            // wide.
            return new(x * radius, y + 3.4f * Pow(x * radius, 4), z * radius * .88f);
        }, paint);
    }
}
