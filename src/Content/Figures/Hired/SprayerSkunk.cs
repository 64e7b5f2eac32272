/*
 * Dresses the shared skunk in a suit and gas mask. Look replaces the run and the voice of
 * Skunk.Look, and Describe hands costume callbacks to the Skunk helpers for body, head and gun.
 * One gas paint colours the tank, the tail and the bubbles, so changing it changes them together.
 */
using Duvo.Content.Figures.Skunks;
using static Duvo.Content.Kits.Figures.EJoint;
using static Duvo.Content.Kits.Meshes.Paint;

namespace Duvo.Content.Figures.Hired;

/// <summary>A skunk in an orange suit and a gas mask, who knows what is in his tanks.</summary>
internal static class SprayerSkunk
{
    public static readonly FigureLook Look =
        Skunk.Look(nameof(SprayerSkunk), Describe, Skunk.Recruit) with { Run = Gaits.Waddle, Voice = 230 };

    private static void Describe(FigureKit kit)
    {
        Paint suit = new(0xFF8420, Emissive: .2f), rubber = Metal(0x505878), gas = new(0xA0F038, Gloss: 1, Emissive: .7f);
        Skunk.Body(kit, suit, suit, rubber, rubber, () =>
        {
            kit.Upon(Skunk.Belly, 0, 0, () => kit.Plate(default, Shapes.Star(3, .12f, .06f), .025f, Marking(0xFFF060)));
            kit.Ellipsoid(new(.24f, .42f, -.32f), new(.2f, .5f, .18f), gas, roll: -14);
            // The tank's tip is .5 from its centre along a lean of 14 degrees, at about (.36,
            // .91). The valve has the same lean and starts slightly lower, so its base is hidden
            // in the tank.
            kit.Cylinder(new(.35f, .87f, -.32f), .08f, .12f, Steel, roll: -14);
        });
        Skunk.Brush(kit, Skunk.Fur, gas);
        Skunk.OnHead(kit, Skunk.Fur, () =>
        {
            kit.Ellipsoid(new(0, .03f, -.06f), new(.37f, .33f, .3f), suit);
            kit.Goggles(new(.14f, .05f, .26f), .125f, Steel, 0xB8FF58);
            kit.Cylinder(new(0, -.11f, .2f), .11f, .19f, rubber, pitch: 100);
            kit.Mirrored(() => kit.Limb(new(.08f, -.14f, .26f), new(.24f, -.2f, .28f), .06f, .08f, Gold));
            kit.On(Hat, () => kit.Horn(new(0, .28f, .14f), new(0, .54f, .18f), new(-.16f, .5f, .08f), .07f, .005f, Skunk.White, .04f));
        });
        Skunk.Gun(kit, rubber, () =>
        {
            // The nozzle flares to .17 at height .42, then closes at .4, leaving a shallow dish in
            // which the first bubble sits.
            kit.Lathe(default, Steel, [(0, 0), (.06f, 0), (.05f, .26f), (.17f, .42f), (0, .4f)]);
            kit.Ball(new(0, .47f, 0), .11f, gas);
            kit.Ball(new(.07f, .64f, 0), .06f, gas);
        });
    }
}
