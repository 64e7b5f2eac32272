/*
 * Assembles a brawler mostly from boxes and cylinders in metal paints, with one glowing colour for
 * its lights. Look passes Describe to Brawler, and FigureRoster lists the result for FiguresPack
 * to build. The Brawler helpers supply the common body, and the callbacks given to them add the
 * plating in coordinates local to the chest, fist, head or hammer.
 */
using static Duvo.Content.Kits.Figures.EJoint;
using static Duvo.Content.Kits.Meshes.Paint;

namespace Duvo.Content.Figures.Brawlers;

/// <summary>A walking machine with a grille for a beard and a rocket for a hammer.</summary>
internal static class Mecha
{
    public static readonly FigureLook Look = Brawler.Look(nameof(Mecha), Describe);

    private static void Describe(FigureKit kit)
    {
        Paint hull = Metal(0xF0F4FF), orange = Metal(0xFF7A20), iron = Metal(0x485078), light = Glow(0x50F0FF);
        Brawler.Legs(kit, iron, hull, orange);
        Brawler.Chest(kit, iron, () =>
        {
            kit.Box(new(0, .07f, .03f), new(.7f, .44f, .58f), hull, .12f);
            kit.Ring(new(0, .04f, .32f), .11f, .035f, orange, pitch: 90);
            kit.Ellipsoid(new(0, .04f, .32f), new(.1f, .1f, .04f), light);
            kit.Mirrored(() => kit.Cylinder(new(.22f, 0, -.33f), .09f, .62f, iron, roll: -14));
        });
        Brawler.Belt(kit, iron, () => kit.Box(new(0, -.03f, 0), new(.2f, .17f, .08f), orange));
        Brawler.Arms(kit, iron, hull, iron, () =>
        {
            kit.Box(new(0, .04f, 0), new(.36f, .22f, .38f), orange, .07f);
            kit.Box(new(0, .04f, .19f), new(.2f, .05f, .02f), light);
        });
        Brawler.OnHead(kit, () =>
        {
            kit.Box(new(0, .04f, 0), new(.56f, .48f, .5f), hull, .14f);
            // The centre at z .22 plus half the .1 depth gives .27, which is the z of the eyes, so
            // move the two together.
            kit.Box(new(0, .06f, .22f), new(.46f, .18f, .1f), Marking(0x1C2048), .05f);
            kit.GlowingEyes(new(.11f, .06f, .27f), 0x50F0FF, 1.15f);
            kit.Box(new(0, -.15f, .17f), new(.44f, .21f, .26f), orange, .07f);
            // The slots land at x -.09, 0 and .09. Their z of .3 is the front of the orange box:
            // its centre .17 plus half its .26 depth.
            for (var slot = -1; slot <= 1; slot++)
            {
                kit.Box(new(slot * .09f, -.15f, .3f), new(.035f, .12f, .015f), Marking(0x5A2410));
            }

            kit.Box(new(0, .27f, .04f), new(.1f, .14f, .42f), orange);
            kit.Mirrored(() =>
            {
                kit.Cylinder(new(.26f, .04f, 0), .11f, .08f, iron, roll: -90);
                kit.On(Hat, () => kit.Leaf(new(.31f, .06f, 0), .05f, .46f, Gold, roll: -14));
            });
        });
        Brawler.Hammer(kit, iron, () =>
        {
            kit.Cylinder(new(0, -.15f, 0), .19f, .36f, hull);
            kit.Cylinder(new(0, .14f, 0), .23f, .15f, orange);
            // Radius .197 stands .007 outside the .19 hull; equal radii would make the two
            // surfaces coincide and flicker.
            kit.Band(default, .197f, .07f, light);
            kit.Lathe(default, iron, [(0, -.14f), (.1f, -.14f), (.17f, -.28f), (0, -.26f)]);
            // Starts at -.22, inside the nozzle whose rim is at -.28, and is rolled 180 to point
            // down out of it.
            kit.Flame(new(0, -.22f, 0), .3f, 0x40C8FF, roll: 180);
        });
    }
}
