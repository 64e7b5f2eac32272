/*
 * Dresses the shared skunk in dragon armour. Describe passes callbacks to the Skunk helpers, which
 * place the belt and gem on the torso, the helmet on the head and the cannon in the gun's own
 * space. Shoulder plates go through Mirrored, while the shield belongs to the left hand alone.
 */
using static Duvo.Content.Kits.Figures.EJoint;
using static Duvo.Content.Kits.Meshes.Paint;

namespace Duvo.Content.Figures.Skunks;

/// <summary>Armour of red scales, the dragon's own head for a helmet, and a cannon that still breathes fire.</summary>
internal static class DragonSlayer
{
    public static readonly FigureLook Look = Skunk.Look(nameof(DragonSlayer), Describe);

    private static void Describe(FigureKit kit)
    {
        Paint scales = Metal(0xE03434), bone = Soft(0xFFF0CC);
        Skunk.Body(kit, Steel, scales, Steel, scales, () =>
        {
            kit.Skirt((.2f, -.1f), (.28f, -.25f), scales, scallop: .04f);
            kit.Ring(new(0, -.11f, 0), .205f, .032f, Gold, depth: .9f);
            kit.Ellipsoid(new(0, .06f, .19f), new(.06f, .075f, .04f), Gem(0x40E070));
        });
        kit.Mirrored(() => kit.On(RightArm, new(.24f, .7f, 0), roll: -40, parts: () =>
        {
            kit.Ellipsoid(default, new(.13f, .09f, .13f), scales);
            kit.Cone(new(0, .06f, 0), .045f, .14f, bone);
        }));
        kit.On(LeftHand, new(-.44f, .5f, .3f), yaw: -24, parts: () =>
        {
            // A leaf grows from its base, and the roll of 180 makes it hang. Gold runs from .24
            // down to -.28, and the smaller red leaf in front from .19 to -.22, so gold shows as a
            // border.
            kit.Leaf(new(0, .24f, 0), .21f, .52f, Gold, roll: 180);
            kit.Leaf(new(0, .19f, .035f), .16f, .41f, scales, roll: 180);
        });
        Skunk.Brush(kit, Skunk.Fur, Skunk.White);
        Skunk.Face(kit, Skunk.Fur, iris: 0x58C030, frown: 24, more: () => kit.Group(new(0, .24f, -.02f), pitch: -12, parts: () =>
        {
            kit.Ellipsoid(default, new(.31f, .2f, .3f), scales);
            kit.Box(new(0, .01f, .29f), new(.3f, .13f, .24f), scales, .06f);
            kit.GlowingEyes(new(.18f, .1f, .2f), 0xFFE040);
            kit.Mirrored(() =>
            {
                kit.Ball(new(.07f, .06f, .39f), .024f, Marking(0x5A1020));
                kit.Cone(new(.1f, -.04f, .36f), .03f, -.08f, bone, sides: 5);
                kit.Horn(new(.18f, .1f, -.04f), new(.36f, .18f, -.08f), new(.31f, .44f, -.12f), .07f, .005f, bone);
            });
            // Fan spreads its parts sideways, and the yaw of 90 turns that spread front to back,
            // as a crest along the helmet.
            kit.On(Hat, new(0, .04f, 0), yaw: 90, parts: () => kit.Fan(3, -20, 50, _ => kit.Leaf(default, .08f, .32f, Gold)));
        }));
        Skunk.Gun(kit, Leather, () =>
        {
            kit.Lathe(default, Metal(0x585078), [(0, -.02f), (.11f, 0), (.12f, .14f), (.095f, .4f), (0, .4f)]);
            kit.Ring(new(0, .13f, 0), .12f, .025f, Gold);
            kit.Cylinder(new(0, .36f, 0), .14f, .13f, scales);
            // The teeth start at .48, just inside the collar, which ends at .36 + .13 = .49, and
            // so appear to grow from it.
            kit.Around(5, _ => kit.Cone(new(0, .48f, .11f), .032f, .11f, bone, sides: 5));
            kit.Flame(new(0, .47f, 0), .32f);
        });
    }
}
