/*
 * Builds a squat figure whose head, beard and hat outweigh its body. Look adjusts the minion rig
 * in place and picks the moves, and FigureRoster lists it under the hireling's name. Describe
 * places the robe and mirrored limbs first, then the head with the hat nested in it, and last the
 * spade. Glare draws one eye and is called once for each side.
 */
using static Duvo.Content.Kits.Figures.EJoint;
using static Duvo.Content.Kits.Meshes.Paint;

namespace Duvo.Content.Figures.Hired;

/// <summary>A garden gnome who has had enough: all red hat, beard and spade.</summary>
internal static class MadGnome
{
    public static readonly FigureLook Look =
        new(new(nameof(MadGnome), Rig.Minion with { Neck = new(0, .44f, 0), Hat = new(0, .74f, 0), FaceSpan = .95f }, Describe))
        {
            Ranged = Moves.Swing, Idle = Gaits.Fume, Voice = 520,
        };

    private static void Describe(FigureKit kit)
    {
        Paint red = new(0xF03830, Emissive: .15f), skin = Soft(0xFFB898), beard = Soft(0xFFFFFF);
        var skull = new Vector3(.25f, .21f, .22f);
        kit.Lathe(default, 0x3878E0, [(0, .12f), (.23f, .12f), (.23f, .26f), (.16f, .48f), (0, .5f)]);
        kit.Mirrored(() =>
        {
            kit.On(RightLeg, () => kit.Ellipsoid(new(.13f, .06f, .06f), new(.095f, .075f, .14f), Leather, yaw: 20));
            kit.On(RightArm, () => kit.Limb(new(.16f, .42f, 0), new(.3f, .33f, .09f), .065f, .065f, red));
            // The spade's block below repeats this position, so change both together or the spade
            // leaves the fist.
            kit.On(RightHand, () => kit.Ball(new(.34f, .32f, .13f), .075f, skin));
        });
        kit.On(Head, new(0, .6f, .03f), pitch: -6, parts: () =>
        {
            kit.Ellipsoid(default, skull, skin);
            // Two calls instead of a Mirrored one, because the eyes differ on purpose: .058 on one
            // side and .074 on the other.
            Glare(kit, skull, x: .1f, size: .058f);
            Glare(kit, skull, x: -.1f, size: .074f);
            kit.Brows(skull, .1f, .085f, beard, frown: 28, size: .1f);
            kit.Ball(new(0, -.05f, .23f), .062f, Metal(0xFF6858));
            kit.Group(new(0, -.16f, .08f), () =>
            {
                kit.Ellipsoid(default, new(.24f, .14f, .18f), beard);
                // Takes the same radii as the beard's ellipsoid above, since the mouth has to lie
                // on that surface; resize them together.
                kit.Grin(new(.24f, .14f, .18f), 0, width: .17f, tilt: 180);
            });
            kit.Limb(new(0, -.22f, .14f), new(0, -.42f, .24f), .12f, .005f, beard);
            kit.Mirrored(() => kit.Limb(new(.22f, 0, 0), new(.36f, .06f, -.02f), .055f, .004f, skin));
            kit.On(Hat, new(0, .13f, -.04f), pitch: -16, parts: () =>
            {
                kit.Horn(new(0, .02f, 0), new(.03f, .4f, 0), new(-.15f, .58f, 0), .235f, .012f, red);
                kit.Ring(default, .235f, .035f, red);
            });
        });
        kit.On(RightHand, new(.34f, .32f, .13f), pitch: 8, roll: -20, parts: () =>
        {
            kit.Limb(new(0, -.2f, 0), new(0, .4f, 0), .026f, .026f, Wood);
            kit.Plate(new(0, .36f, 0), [(-.13f, 0), (.13f, 0), (.14f, .2f), (0, .36f), (-.14f, .2f)], .035f,
                Steel with { Emissive = .3f }, peakY: .12f);
        });
    }

    /// <summary>
    /// Only the white scales with size. The pupil stays .022 by .024, so the larger eye shows more
    /// white around it, and its z of .03 puts it at the front of the white.
    /// </summary>
    private static void Glare(FigureKit kit, Vector3 skull, float x, float size) => kit.Upon(skull, x, .025f, () =>
    {
        kit.Ellipsoid(default, new(size, size, .03f), Glow(0xFFFFFF, .5f));
        kit.Plate(new(0, -.005f, .03f), Shapes.Oval(.022f, .024f), .006f, Glow(0x1B1030));
    });
}
