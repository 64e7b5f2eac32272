/*
 * Describes a beaver on the standard minion rig, changing only the face position, face span and
 * height. Describe builds the body, tail, paired limbs and head, then puts a gnawed log in the
 * right hand. Paired parts go through Mirrored, and the log stays outside it.
 */
using static Duvo.Content.Kits.Figures.EJoint;
using static Duvo.Content.Kits.Meshes.Paint;

namespace Duvo.Content.Figures.Hired;

/// <summary>A plump beaver with great teeth, a paddle of a tail and a log that he has been chewing.</summary>
internal static class WhiteBeaver
{
    /// <summary>
    /// Death is not set here, so it keeps whatever FigureLook starts with.
    /// </summary>
    public static readonly FigureLook Look =
        new(new(nameof(WhiteBeaver), Rig.Minion with { Face = new(0, .68f, 0), FaceSpan = .9f, Height = 1.05f }, Describe))
        {
            Melee = Moves.Whirl, Ranged = Moves.Whirl, Idle = Gaits.Wobble, Run = Gaits.Waddle, Voice = 420,
        };

    private static void Describe(FigureKit kit)
    {
        Paint fur = new(0xFFF4E4, Emissive: .3f), brown = new(0xB06838, Emissive: .15f), navy = new(0x2868E0, Emissive: .15f);
        var skull = new Vector3(.27f, .22f, .23f);
        kit.Ellipsoid(new(0, .3f, 0), new(.27f, .26f, .23f), fur);
        kit.Scarf(new(0, .5f, .01f), .18f, navy);
        kit.On(Tail, new(-.12f, .12f, -.12f), pitch: -4, roll: 52, parts: () =>
        {
            kit.Ellipsoid(new(0, .38f, 0), new(.19f, .34f, .045f), brown);
            // Two bars, .05 to either side of the middle, are drawn at -45 and again at 45
            // degrees, which makes the crossed pattern on the tail.
            kit.Group(new(0, .46f, 0), () => kit.Fan(2, -45, 45, _ =>
            {
                kit.Box(new(0, .05f, 0), new(.26f, .016f, .09f), Marking(0x6C3820));
                kit.Box(new(0, -.05f, 0), new(.26f, .016f, .09f), Marking(0x6C3820));
            }));
        });
        kit.Mirrored(() =>
        {
            kit.On(RightLeg, () => kit.Ellipsoid(new(.16f, .045f, .12f), new(.1f, .05f, .14f), brown, yaw: 25));
            // The arm uses written-out points instead of rig joints. The paw and the log repeat
            // nearly the same end point, so all three have to be moved together.
            kit.On(RightArm, () => kit.Limb(new(.19f, .42f, .03f), new(.31f, .33f, .13f), .07f, .058f, fur));
            kit.On(RightHand, () => kit.Ball(new(.33f, .32f, .15f), .06f, brown));
        });
        kit.On(Head, new(0, .7f, .04f), pitch: -6, parts: () =>
        {
            kit.Ellipsoid(default, skull, fur);
            kit.BeadEyes(skull, .11f, .045f, size: .044f);
            kit.Brows(skull, .11f, .125f, Marking(0xB06838), size: .055f);
            kit.Nose(new(0, -.005f, .26f), 0x48243C, .055f);
            kit.Mirrored(() =>
            {
                kit.Ellipsoid(new(.075f, -.07f, .2f), new(.1f, .07f, .075f), Soft(0xF8D8B4) with { Outline = .6f });
                // A tooth .058 wide centred on .031 spans .002 to .060, so the mirrored pair has a
                // gap of .004 between them.
                kit.Box(new(.031f, -.16f, .24f), new(.058f, .13f, .025f), Glow(0xFFC850, .6f), .012f);
                kit.On(Hat, () => kit.Ellipsoid(new(.21f, .17f, -.02f), new(.068f, .068f, .04f), brown));
            });
            kit.On(Hat, new(0, .18f, -.01f), pitch: -10, roll: 10, parts: () =>
            {
                kit.Lathe(default, navy, [(0, 0), (.13f, 0), (.14f, .05f), (.19f, .09f), (0, .13f)]);
                kit.Ball(new(0, .15f, 0), .045f, 0xF04040);
            });
        });
        kit.On(RightHand, new(.34f, .32f, .16f), pitch: 8, roll: -22, parts: () =>
        {
            // The radius of .035 between -.08 and .08 is the chewed waist where the paw holds the
            // log. It widens to .095 at .18.
            kit.Lathe(default, Soft(0xF8D090), [(0, -.14f), (.035f, -.08f), (.035f, .08f), (.095f, .18f), (.095f, .5f), (0, .62f)]);
            // The bark is wider than the wood, .108 against .095, and covers .18 to .49, leaving
            // pale wood bare at both ends. The with expression makes a changed copy, so the shared
            // Wood paint stays as it is.
            kit.Cylinder(new(0, .18f, 0), .108f, .31f, Wood with { Faceted = true });
            kit.Leaf(new(.09f, .36f, 0), .045f, .17f, 0x58C840, roll: -55);
        });
    }
}
