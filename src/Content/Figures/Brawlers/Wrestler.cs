/*
 * Puts a costumed brawler together from the common body, a feathered cape and a weight on a bar.
 * Look passes Describe to Brawler, and FigureRoster lists the result by skin name. Parts given in
 * the helpers' callbacks are local to that body part, while the shoulder piece, cape and feathers
 * are placed in the figure's own coordinates.
 */
using static Duvo.Content.Kits.Figures.EJoint;
using static Duvo.Content.Kits.Meshes.Paint;

namespace Duvo.Content.Figures.Brawlers;

/// <summary>A mask, a champion's belt and a dumbbell.</summary>
internal static class Wrestler
{
    public static readonly FigureLook Look = Brawler.Look(nameof(Wrestler), Describe);

    private static void Describe(FigureKit kit)
    {
        Paint green = Metal(0x18B888), magenta = new(0xE83090, Emissive: .2f), tape = Soft(0xFFFFFF);
        Brawler.Legs(kit, green, magenta, tape);
        Brawler.Chest(kit, Brawler.Tan, () => kit.Mirrored(() =>
            kit.Ellipsoid(new(.15f, .06f, .2f), new(.18f, .13f, .12f), Brawler.Tan with { Outline = .5f })));
        kit.Ellipsoid(new(0, .44f, 0), new(.31f, .15f, .25f), green);
        Brawler.Belt(kit, 0x38285C, () =>
        {
            kit.Ellipsoid(default, new(.2f, .15f, .05f), Gold);
            kit.Plate(new(0, 0, .045f), Shapes.Star(5, .11f, .05f), .03f, Gem(0xFF3060));
        });
        kit.Cape(new(0, 1.04f, -.26f), .62f, .86f, magenta);
        // The group's origin is the point the six feathers spread from, so the fan can be moved
        // behind the neck without touching the leaves.
        kit.Group(new(0, .98f, -.2f), () => kit.Fan(6, -68, 68, _ => kit.Leaf(default, .12f, .56f, Gold, pitch: -10)));
        Brawler.Arms(kit, Brawler.Tan, tape, Brawler.Tan, () => kit.Ball(new(0, -.03f, 0), .17f, Brawler.Tan));
        Brawler.OnHead(kit, () =>
        {
            Brawler.Face(kit, green, brow: 0xFFD23A);
            kit.Mirrored(() => kit.Upon(Brawler.Skull, .13f, .03f, () => kit.Plate(default,
                [(-.1f, -.04f), (-.07f, .08f), (.13f, .16f), (.11f, 0), (.03f, -.1f)], .008f, Marking(0xFFFFFF))));
            kit.Upon(Brawler.Skull, 0, .19f, () => kit.Plate(default, Shapes.Star(5, .075f, .034f), .02f, Gold));
            Brawler.Beard(kit, Brawler.Ginger);
            kit.On(Hat, new(0, .12f, -.02f), yaw: 70, parts: () => kit.Fan(4, -35, 55, _ => kit.Leaf(default, .09f, .38f, magenta)));
        });
        Brawler.Hammer(kit, Steel, () =>
        {
            kit.Cylinder(new(0, -.33f, 0), .06f, .66f, Steel);
            // The same weights are built twice, the second time turned by 180 to the bar's other
            // end. The large disc runs from .08 to .19, where the gold one starts and goes on to
            // .28, leaving the bar's tip bare up to .33.
            foreach (var end in new[] { 0, 180 })
            {
                kit.Group(default, roll: end, parts: () =>
                {
                    kit.Cylinder(new(0, .08f, 0), .27f, .11f, Metal(0x5848A8));
                    kit.Cylinder(new(0, .19f, 0), .2f, .09f, Gold);
                });
            }
        });
    }
}
