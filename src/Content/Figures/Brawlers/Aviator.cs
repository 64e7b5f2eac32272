/*
 * Dresses the shared Brawler body as a flier. Look hands Describe to Brawler.Look, which adds the
 * rig, the moves and the voice; Describe then calls Brawler's part builders with its own paints.
 * The actions passed to them place extra parts from the middle of the chest, the buckle, the head
 * or the hammer's head, not from the ground.
 */
using static Duvo.Content.Kits.Figures.EJoint;
using static Duvo.Content.Kits.Meshes.Paint;

namespace Duvo.Content.Figures.Brawlers;

/// <summary>A flying jacket, goggles, strap-on wings and an engine on a stick.</summary>
internal static class Aviator
{
    public static readonly FigureLook Look = Brawler.Look(nameof(Aviator), Describe);

    private static void Describe(FigureKit kit)
    {
        Paint jacket = 0x8A4C2C, fleece = Soft(0xFFF0D4), red = Metal(0xF0403C);
        Brawler.Legs(kit, 0xC8B478, Leather, fleece);
        Brawler.Chest(kit, jacket, () =>
        {
            kit.Upon(Brawler.Barrel, -.24f, 0, () => kit.Plate(default, Shapes.Star(5, .08f, .038f), .025f, Gold));
            kit.Ring(new(0, .26f, 0), .26f, .095f, fleece);
        });
        Brawler.Belt(kit, 0x48302C, () => kit.Box(default, new(.16f, .13f, .06f), Gold));
        Brawler.Arms(kit, jacket, fleece, Leather);
        kit.On(Tail, () => kit.Horn(new(-.15f, 1.05f, -.1f), new(-.5f, 1.08f, -.1f), new(-.72f, 1.36f, -.15f), .05f, .02f, 0x30B8E8, .04f));
        kit.Mirrored(() => kit.On(RightWing, new(.48f, 1.02f, -.33f), roll: 12, parts: () =>
        {
            // Before the roll the wing runs from x .05 to .91, so it almost meets its mirror image
            // behind the back.
            kit.Box(default, new(.86f, .28f, .07f), red, .034f);
            kit.Ellipsoid(new(.28f, 0, 0), new(.1f, .1f, .055f), Marking(0xFFFFFF));
            // The depths step outwards, .035 for the wing, .055 for white and .065 for blue, so
            // the roundel shows on both faces.
            kit.Ellipsoid(new(.28f, 0, 0), new(.055f, .055f, .065f), Marking(0x2F7DF0));
        }));
        Brawler.OnHead(kit, () =>
        {
            Brawler.Face(kit, Brawler.Tan);
            Brawler.Beard(kit, Brawler.Ginger);
            // Larger than the skull but set up and back: its front reaches z .23 against the
            // skull's .27, which leaves the face bare.
            kit.Ellipsoid(new(0, .1f, -.06f), new(.325f, .29f, .29f), jacket);
            kit.Mirrored(() => kit.Ellipsoid(new(.32f, -.03f, 0), new(.06f, .17f, .11f), fleece, roll: 10));
            kit.Ring(new(0, .17f, -.04f), .29f, .03f, 0x48302C, pitch: -16);
            kit.Goggles(new(.115f, .25f, .2f), .11f, Gold, 0x7CE4FF, pitch: -28);
        });
        Brawler.Hammer(kit, Steel, () =>
        {
            kit.Lathe(default, red, [(0, -.24f), (.15f, -.22f), (.22f, -.08f), (.22f, .2f), (0, .2f)]);
            kit.Cylinder(new(0, .17f, 0), .235f, .11f, Steel);
            kit.Band(new(0, .02f, 0), .226f, .08f, fleece);
            kit.Cone(new(0, -.24f, 0), .08f, -.16f, Gold);
            // Each blade is centred as far out as it is long to one side, .19, so all three start
            // at the axis.
            kit.Group(new(0, -.28f, 0), () => kit.Around(3, _ => kit.Ellipsoid(new(.19f, 0, 0), new(.19f, .025f, .065f), Soft(0xF0C070))));
        });
    }
}
