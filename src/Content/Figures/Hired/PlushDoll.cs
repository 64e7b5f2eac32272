/*
 * Builds a stuffed toy from rounded parts in two cloth colours, with uneven details that make it
 * look repaired. Look joins the rig, Describe and the chosen moves, and FigureRoster lists it
 * under the hireling's name. Describe starts with the belly, swaps cloths between the mirrored
 * limbs, then adds the head with its odd eyes and pins, and finally the blade in the right hand.
 */
using static Duvo.Content.Kits.Figures.EJoint;
using static Duvo.Content.Kits.Meshes.Paint;

namespace Duvo.Content.Figures.Hired;

/// <summary>A much-mended violet bear with a button for an eye, bristling with pins.</summary>
internal static class PlushDoll
{
    /// <summary>
    /// Must stay above Look, which reads it while static fields are initialised in textual order.
    /// </summary>
    private static readonly Rig Build = Rig.Minion with { Face = new(0, .76f, 0), FaceSpan = .95f, Height = 1.12f };

    public static readonly FigureLook Look = new(new(nameof(PlushDoll), Build, Describe))
    {
        Ranged = Moves.Swing, Idle = Gaits.Wobble, Run = Gaits.Waddle, Voice = 600,
    };

    private static void Describe(FigureKit kit)
    {
        Paint plush = new(0xB868F0, Emissive: .2f), patch = new(0xFF88C0, Emissive: .25f), cream = Soft(0xFFE8D0);
        var (skull, belly) = (new Vector3(.31f, .25f, .25f), new Vector3(.22f, .22f, .19f));
        kit.Group(new(0, .32f, 0), () =>
        {
            kit.Ellipsoid(default, belly, plush);
            // The outline is a heart: the notch is at (0, .045), the point at (0, -.11), and the
            // sides match in x.
            kit.Upon(belly, 0, -.01f, () => kit.Plate(default,
                [(0, .045f), (.05f, .09f), (.1f, .07f), (.11f, .01f), (0, -.11f), (-.11f, .01f), (-.1f, .07f), (-.05f, .09f)], .025f,
                Marking(0xFF4060)));
            kit.Pin(new(-.15f, .08f, -.1f), .34f, 0x40D8F0, roll: 62);
        });
        kit.Mirrored(() =>
        {
            // Has to be read inside the callback, since IsMirrored changes between the two passes.
            // The plain pass gives a plush arm and ear with a patch leg; the mirrored pass gives
            // the reverse.
            var cloth = kit.IsMirrored ? patch : plush;
            kit.On(RightLeg, () => kit.Ellipsoid(new(.13f, .1f, .04f), new(.1f, .115f, .12f), kit.IsMirrored ? plush : patch));
            kit.On(RightArm, () => kit.Ellipsoid(new(.27f, .37f, .07f), new(.14f, .08f, .085f), cloth, yaw: -30, roll: -30));
            kit.On(Hat, () =>
            {
                // Uses the figure's own height of .94, as this block is not nested in the head's,
                // where heights start from .72.
                kit.Ellipsoid(new(.24f, .94f, 0), new(.12f, .12f, .06f), cloth);
                kit.Plate(new(.245f, .945f, .055f), Shapes.Oval(.062f, .062f), .01f, Marking(0xFFE8D0));
            });
        });
        kit.On(Head, new(0, .72f, .02f), roll: -7, parts: () =>
        {
            kit.Ellipsoid(default, skull, plush);
            kit.Ellipsoid(new(0, -.085f, .2f), new(.125f, .09f, .08f), cream with { Outline = .5f });
            kit.Nose(new(0, -.045f, .275f), 0x401C50, .04f);
            kit.Upon(skull, .13f, .035f, () =>
            {
                kit.Ellipsoid(default, new(.05f, .06f, .025f), Marking(0x1B1030));
                kit.Plate(new(.015f, .022f, .025f), Shapes.Oval(.017f, .017f), .004f, Glow(0xFFFFFF));
            });
            // The button eye is separate from the round one above because the sides don't match.
            // Its face is at z .025, so the crossed threads at .028 lie just clear of it.
            kit.Upon(skull, -.135f, .04f, () =>
            {
                kit.Cylinder(default, .082f, .025f, Gold, pitch: 90);
                kit.Fan(2, -45, 45, _ => kit.Plate(new(0, 0, .028f), Shapes.Oval(.05f, .011f), .004f, Marking(0x401C50)));
            });
            kit.CloseUp(() =>
            {
                kit.Group(new(0, -.115f, .275f), () => kit.Stitches(.11f, 0x401C50));
                kit.Upon(skull, .02f, .16f, () => kit.Stitches(.14f, 0x401C50, roll: 80));
            });
            kit.Pin(new(.03f, .2f, 0), .22f, 0xFF4060, roll: -8);
            kit.Pin(new(-.05f, .2f, -.05f), .17f, 0x80E040, roll: 22);
        });
        kit.On(RightHand, new(.35f, .32f, .14f), pitch: 10, roll: -22, parts: () =>
        {
            kit.Ring(new(0, -.12f, 0), .065f, .024f, Gold, pitch: 90);
            // Two corners and the tip share or end on x -.03, which gives the blade a straight
            // back and one slanted edge.
            kit.Plate(default, [(-.03f, -.05f), (.05f, -.05f), (.08f, .3f), (-.03f, .66f)], .03f, Steel with { Emissive = .3f }, peakY: .2f);
        });
    }
}
