/*
 * Dresses the shared skunk as a pupil. Describe passes callbacks to the Skunk helpers for the
 * uniform, the head and the pencil gun, then puts an apple in the left hand. Parts given to Body
 * are measured from the torso, not the ground, hence the negative heights, even for the trouser
 * legs that are assigned to the leg joints.
 */
using static Duvo.Content.Kits.Figures.EJoint;
using static Duvo.Content.Kits.Meshes.Paint;

namespace Duvo.Content.Figures.Skunks;

/// <summary>Cap, spectacles, blazer and satchel, with a giant pencil to shoot and an apple for the teacher.</summary>
internal static class SchoolDay
{
    public static readonly FigureLook Look = Skunk.Look(nameof(SchoolDay), Describe);

    private static void Describe(FigureKit kit)
    {
        Paint blazer = 0x2C68E0, red = Metal(0xF0403C), yellow = new(0xFFCC28, Emissive: .25f);
        Skunk.Body(kit, blazer, Skunk.White, red, Skunk.Fur, () =>
        {
            kit.Mirrored(() => kit.On(RightLeg, () => kit.Cylinder(new(.12f, -.32f, 0), .115f, .16f, 0x8C94B0)));
            kit.Ellipsoid(new(0, .07f, .1f), new(.11f, .17f, .11f), Skunk.White with { Outline = .4f });
            kit.Leaf(new(0, .19f, .2f), .045f, .26f, red, pitch: -6, roll: 180);
            kit.Box(new(.03f, .04f, -.26f), new(.46f, .4f, .2f), yellow, .07f);
            kit.Mirrored(() => kit.Ring(new(.14f, .04f, -.01f), .175f, .022f, yellow, roll: 90));
        });
        Skunk.Brush(kit, Skunk.Fur, Skunk.White);
        Skunk.Face(kit, Skunk.Fur, iris: 0x58C030, frown: -6, more: () =>
        {
            // A ring lies flat until the pitch of 90 stands it up as a lens frame. The yaw of 16
            // turns each frame outwards with the curve of the face.
            kit.Mirrored(() => kit.Group(new(.145f, .03f, .29f), () => kit.Ring(default, .118f, .016f, Gold, pitch: 90), yaw: 16));
            kit.On(Hat, new(0, .19f, -.02f), pitch: -16, yaw: -32, parts: () =>
            {
                kit.Lathe(default, red, [(0, 0), (.27f, 0), (.25f, .1f), (.16f, .19f), (0, .22f)]);
                kit.Ellipsoid(new(0, .02f, .27f), new(.2f, .025f, .19f), yellow);
                kit.Limb(new(0, .2f, 0), new(0, .32f, 0), .015f, .015f, Steel);
                // Each blade is .11 from the centre and .11 long to either side, so the two meet
                // on the stalk. They differ in colour and are therefore written out instead of
                // mirrored.
                kit.Ellipsoid(new(.11f, .32f, 0), new(.11f, .02f, .045f), blazer, pitch: 35);
                kit.Ellipsoid(new(-.11f, .32f, 0), new(.11f, .02f, .045f), 0x48C848, pitch: 35);
            });
        });
        Skunk.Gun(kit, Soft(0xFF8CB0), () =>
        {
            kit.Cylinder(new(0, -.03f, 0), .115f, .11f, Steel);
            kit.Cylinder(new(0, .07f, 0), .115f, .42f, yellow with { Faceted = true }, sides: 6);
            kit.Cone(new(0, .49f, 0), .105f, .24f, Soft(0xFFE0B0));
            // At .64 the wooden cone has narrowed to about .039, so the lead's .045 covers it, and
            // its tip at .75 passes the wood's at .73.
            kit.Cone(new(0, .64f, 0), .045f, .11f, 0x38305C);
        });
        kit.On(LeftHand, new(-.45f, .68f, .24f), () =>
        {
            kit.Ellipsoid(default, new(.1f, .09f, .1f), red);
            kit.Leaf(new(0, .07f, 0), .035f, .12f, 0x48C848, roll: 30);
        });
    }
}
