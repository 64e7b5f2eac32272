/*
 * Models four stock figures out of simple solids. Each static field hands FigureModel a name, a
 * Rig and a Describe method, which lays coloured parts on the FigureKit it is given. Positions are
 * in the rig's space, with y up, positive x to the figure's right and positive z to its front,
 * until an On or Group block with an offset starts a local origin. The joint named in On decides
 * what a part moves with, so parts must sit close to the pivot that the Rig gives for that joint.
 * The methods keep no state between runs.
 */
using static System.MathF;
using static Duvo.Content.Kits.Figures.EJoint;
using static Duvo.Content.Kits.Meshes.Paint;
using static Duvo.Content.Kits.Meshes.Shapes;

namespace Duvo.Content.Kits.Figures;

/// <summary>One figure of each build, to start from. Big heads, oversized gear and one dominant hue read well at 60 pixels.</summary>
public static class StockFigures
{
    public static readonly FigureModel Knight = new("Knight", Rig.Hero, DescribeKnight);
    /// <summary>
    /// The narrower shoulder is where the sleeve in DescribeWitch starts, so the two must change
    /// together. The record's with copies Hero, which stays as it is for the Knight.
    /// </summary>
    public static readonly FigureModel Witch = new("Witch", Rig.Hero with { Shoulder = new(.2f, .76f, 0), Height = 2 }, DescribeWitch);
    /// <summary>
    /// The face is drawn on the stalk, below the usual minion head. With Minion's FaceSpan of 1.1,
    /// a middle at .58 frames heights from .03 to 1.13, cap included.
    /// </summary>
    public static readonly FigureModel Toadstool = new("Toadstool", Rig.Minion with { Face = new(0, .58f, 0) }, DescribeToadstool);
    public static readonly FigureModel Wolf = new("Wolf", Rig.Beast, DescribeWolf);

    private static void DescribeKnight(FigureKit kit)
    {
        // An Outline of .5 is still above zero, so MeshBuilder files the trim with the outlined
        // triangles and keeps it when OutlinedOnly is set.
        Paint blue = 0x2F7DF0, red = 0xF0443C, trim = Gold with { Outline = .5f };
        // The profile runs in pairs of radius and height. It starts and ends at radius 0, which
        // closes the skin; MeshBuilder needs that to tell inside from outside by volume.
        kit.Lathe(default, blue, [(0, .33f), (.29f, .32f), (.25f, .45f), (.2f, .56f), (0, .56f)], depth: .82f);
        kit.Ring(new(0, .33f, 0), .285f, .024f, Gold, depth: .82f);
        kit.Ellipsoid(new(0, .72f, 0), new(.27f, .24f, .22f), Steel);
        kit.Plate(new(0, .71f, .215f), Star(8, .115f, .07f), .04f, trim);
        kit.Ring(new(0, .53f, 0), .21f, .042f, Leather, depth: .85f);
        kit.Box(new(0, .53f, .21f), new(.12f, .1f, .05f), Gold, .02f);
        kit.Ring(new(0, .91f, .01f), .16f, .068f, red);
        // The cape hangs on the Tail joint, whose pivot in Rig.Hero, (0, .9, -.17), lies just
        // under the cape's top edge, so it swings from the neck.
        kit.On(Tail, () => kit.Surface(14, 7, CapePoint, red));
        kit.Mirrored(() =>
        {
            kit.On(RightLeg, () =>
            {
                // The thigh starts exactly at Hero's Leg pivot, so the leg turns without opening a
                // gap at the hip.
                kit.Limb(new(.11f, .45f, 0), new(.17f, .16f, 0), .09f, .08f, 0x35407A);
                kit.Cylinder(new(.17f, .1f, 0), .105f, .15f, Steel);
                kit.Ellipsoid(new(.185f, .075f, .06f), new(.12f, .085f, .18f), Steel, yaw: 15);
                kit.Ball(new(.165f, .27f, .06f), .075f, Gold);
            });
            kit.On(RightArm, () => kit.Horn(new(.3f, .78f, 0), new(.46f, .6f, 0), new(.48f, .62f, .2f), .08f, .075f, blue));
            // The shoulder plate is outside the RightArm block, so a strike swings the arm beneath
            // it and leaves the plate in place.
            kit.Group(new(.31f, .84f, 0), roll: -32, parts: () =>
            {
                kit.Lathe(default, Steel, [(0, -.04f), (.17f, -.04f), (.165f, .04f), (.125f, .11f), (.06f, .145f), (0, .15f)]);
                kit.Ring(new(0, -.03f, 0), .168f, .03f, Gold);
                kit.Cone(new(0, .13f, 0), .05f, .11f, Gold);
            });
        });
        // The origin is the grip, close to Hero's Hand pivot. The blade's tip is .15 + .88 = 1.03
        // above it, and the negative roll leans that tip about .3 outward.
        kit.On(RightHand, new(.51f, .63f, .24f), pitch: 6, roll: -17, parts: () =>
        {
            kit.Ball(default, .105f, 0x8A4B2A);
            kit.Limb(new(0, -.15f, 0), new(0, .14f, 0), .032f, .032f, Wood);
            kit.Ball(new(0, -.17f, 0), .052f, Gold);
            kit.Plate(new(0, .15f, 0), [(-.07f, 0), (.07f, 0), (.115f, .66f), (0, .88f), (-.115f, .66f)], .05f,
                Steel with { Emissive = .3f }, peakY: .6f);
            kit.Horn(new(-.19f, .21f, 0), new(0, .07f, 0), new(.19f, .21f, 0), .03f, .03f, Gold, bulge: .03f);
            kit.Ball(new(0, .15f, .05f), .045f, Glow(0x4FE3FF, .5f));
        });
        kit.On(LeftHand, new(-.48f, .56f, .29f), pitch: -6, yaw: -28, parts: () =>
        {
            // A pitch of 90 turns the profile's height toward the front, so the dome rises .08
            // along z. The star at .07 and the boss at .09 are placed to break through it.
            kit.Lathe(default, blue with { Gloss = .6f }, [(0, -.02f), (.28f, -.02f), (.27f, .03f), (.15f, .07f), (0, .08f)], pitch: 90);
            kit.Ring(new(0, 0, .01f), .285f, .04f, Gold, pitch: 90);
            kit.Plate(new(0, 0, .07f), Star(8, .22f, .12f), .04f, trim);
            kit.Ellipsoid(new(0, 0, .09f), new(.085f, .085f, .05f), Gold with { Color = 0xFFE680 });
        });
        kit.On(Head, new(0, 1.2f, .02f), () => KnightHead(kit, plume: red), pitch: -6);
    }

    /// <summary>
    /// Gives one point of a closed, flattened tube. The 14 sides and the ring numbers here must
    /// match the Surface(14, 7) call, or the seam and the ends no longer close.
    /// </summary>
    private static Vector3 CapePoint(int side, int ring)
    {
        // Rings 0 and 1 share a fall of 0, rings 5 and 6 a fall of 1, and those between step by
        // .25. Each end thus has a rim and a middle at nearly the same height.
        var (fall, around) = (Math.Clamp((ring - 1) / 4f, 0, 1), side * Tau / 14);
        var x = Cos(around) * (.22f + .27f * fall);
        // The end rings put all their sides on one point, which MeshBuilder welds into a cap.
        // Elsewhere x * x bends the edges forward: at side 0 of ring 5, x is .49, which adds about
        // .17 to z. The cosine ripples the hem by up to .03.
        return ring is 0 or 6
            ? new(0, .92f - .76f * fall, -.17f - .26f * fall)
            : new(x, .92f - .78f * fall + .03f * fall * Cos(x * 16), -.17f - .26f * fall + Sin(around) * .03f + x * x * .7f);
    }

    private static void KnightHead(FigureKit kit, Paint plume)
    {
        Paint hair = 0xE8692A, feather = new(0xFFFFFF, Emissive: .3f);
        kit.Ellipsoid(default, new(.32f, .29f, .29f), Skin);
        kit.Eyes(new(.125f, -.015f, .262f), iris: 0x2B8BE8, brow: 0x8A3414);
        kit.Nose(new(0, -.085f, .28f));
        kit.Smile(new(0, -.155f, .242f));
        kit.Horn(new(.03f, .2f, .23f), new(-.03f, .16f, .3f), new(-.04f, .09f, .29f), .05f, .004f, hair);
        // Wider than the skull but set back: its front reaches z = .21 against the skull's .29,
        // which leaves the face showing.
        kit.Ellipsoid(new(0, .04f, -.09f), new(.355f, .32f, .3f), Steel);
        kit.Group(new(0, .13f, -.02f), pitch: -14, parts: () =>
        {
            kit.Lathe(default, Steel, [(0, 0), (.335f, 0), (.32f, .09f), (.26f, .19f), (.15f, .26f), (0, .28f)]);
            kit.Ring(new(0, .01f, 0), .335f, .038f, Gold);
            kit.Plate(new(0, .1f, .33f), Star(8, .15f, .085f), .045f, Gold, pitch: -8);
            kit.Ball(new(0, .105f, .365f), .05f, Glow(0xFF5A3C, .5f));
            kit.Cylinder(new(0, .25f, 0), .06f, .07f, Gold);
            foreach (var i in Enumerable.Range(0, 3))
            {
                // Each plume ends lower, further left and further back than the last, with tips at
                // heights .55, .4 and .25. Only the plumes ride on Hat, so they can sway while the
                // helmet stays with the head.
                kit.On(Hat, () => kit.Horn(new(0, .3f, 0), new(-.03f - .04f * i, .62f - .09f * i, -.04f),
                    new(-.27f - .05f * i, .55f - .15f * i, -.22f - .07f * i), .03f, .004f, plume, bulge: .055f));
            }
        });
        kit.Mirrored(() =>
        {
            kit.Horn(new(.23f, .17f, .15f), new(.31f, .03f, .17f), new(.26f, -.13f, .16f), .06f, .005f, hair);
            kit.Ellipsoid(new(.335f, .02f, -.01f), new(.05f, .1f, .1f), Gold);
            for (var i = 0; i < 3; i++)
            {
                kit.Horn(new(.35f, .05f, -.02f), new(.47f, .1f + .01f * i, -.04f), new(.47f + .06f * i, .45f - .13f * i, -.1f),
                    .03f, .004f, feather, bulge: .04f);
            }
        });
    }

    private static void DescribeWitch(FigureKit kit)
    {
        Paint robe = 0x7B3FE0, dark = 0x4A2AA8, pink = 0xFF6FB5;
        Paint hair = new(0xDDF3FF, Emissive: .25f), paleGold = new(0xFFE9A0, Gloss: 1, Emissive: .4f);
        kit.Lathe(default, robe, [(0, .1f), (.37f, .1f), (.32f, .24f), (.17f, .58f), (.2f, .75f), (.1f, .92f), (0, .92f)]);
        kit.Ring(new(0, .12f, 0), .36f, .04f, pink);
        kit.Ring(new(0, .57f, 0), .17f, .04f, pink);
        kit.Lathe(default, dark, [(0, .72f), (.31f, .72f), (.24f, .85f), (.1f, .94f), (0, .94f)]);
        kit.Ball(new(0, .79f, .26f), .055f, Glow(0x6FF3FF, 1));
        kit.Plate(new(0, .32f, .3f), Star(4, .11f, .04f), .03f, paleGold, pitch: -22);
        kit.Mirrored(() =>
        {
            kit.On(RightLeg, () => kit.Ellipsoid(new(.13f, .05f, .22f), new(.08f, .06f, .17f), dark, yaw: 12));
            kit.On(RightArm, () => kit.Limb(new(.2f, .76f, 0), new(.42f, .62f, .14f), .06f, .115f, robe));
            kit.On(RightHand, () => kit.Ball(new(.5f, .62f, .2f), .072f, Skin));
        });
        // This origin is at ground level, unlike the knight's grip, so heights along the staff
        // read from the floor. The roll leans the orb, 1.49 up, about .16 outward.
        kit.On(RightHand, new(.46f, 0, .22f), roll: -6, parts: () =>
        {
            kit.Limb(new(-.04f, .05f, 0), new(.03f, 1.25f, 0), .028f, .036f, 0x5B3558);
            kit.Crescent(new(.04f, 1.44f, 0), .23f, paleGold, roll: 70);
            kit.Ball(new(.02f, 1.49f, 0), .1f, Glow(0x7FF6FF, .6f));
        });
        kit.On(Head, new(0, 1.16f, .02f), pitch: -6, parts: () =>
        {
            kit.Ellipsoid(default, new(.3f, .28f, .28f), Skin with { Color = 0xFFDCD0 });
            kit.Eyes(new(.12f, -.02f, .25f), iris: 0xC23BE0, brow: 0x5A4A9A, frown: 20);
            kit.Smile(new(0, -.158f, .233f), width: .1f, curve: .03f, color: 0xB0306A);
            kit.Ellipsoid(new(0, 0, -.11f), new(.34f, .33f, .28f), hair);
            kit.Mirrored(() =>
            {
                kit.Horn(new(.24f, .12f, .08f), new(.4f, -.15f, .08f), new(.27f, -.5f, .17f), .07f, .005f, hair, bulge: .05f);
                kit.Horn(new(0, .22f, .2f), new(.17f, .2f, .26f), new(.27f, .02f, .17f), .05f, .01f, hair, bulge: .025f);
            });

            // Tipped back, to show the face.
            kit.On(Hat, new(0, .19f, -.05f), pitch: -24, roll: 6, parts: () =>
            {
                // The extra sides keep the wide brim round, and adding them to Detail lets the
                // count follow the level of detail: 24 gives 30.
                kit.Lathe(default, dark, [(0, 0), (.5f, -.03f), (.53f, 0), (.3f, .05f), (0, .06f)], kit.Detail + 6);
                kit.Horn(new(0, .04f, 0), new(.04f, .72f, 0), new(-.4f, .56f, -.05f), .28f, .015f, robe, bulge: -.03f);
                kit.Ring(new(0, .1f, 0), .255f, .05f, pink);
                kit.Crescent(new(0, .19f, .29f), .12f, paleGold, roll: 30);
                // Hangs just below the tip of the bent cone, at (-.4, .56, -.05), and has to move
                // with it.
                kit.Plate(new(-.44f, .46f, -.04f), Star(5, .1f, .05f), .04f, Glow(0xFFE066, 1));
            });
        });
    }

    private static void DescribeToadstool(FigureKit kit)
    {
        Paint stalk = new(0xFFF0D0, Emissive: .25f), cap = new(0xFF4F45, Gloss: .6f), spot = Marking(0xFFF6E6);
        kit.Lathe(default, stalk, [(0, .08f), (.2f, .1f), (.26f, .24f), (.25f, .45f), (.2f, .7f), (0, .7f)]);
        kit.Eyes(new(.1f, .47f, .222f), iris: 0x5A3A20, brow: 0x7A4A2A, scale: .9f);
        kit.Ring(new(0, .27f, 0), .245f, .05f, 0x3FAF52);
        kit.Mirrored(() =>
        {
            kit.On(RightLeg, () => kit.Ellipsoid(new(.13f, .06f, .06f), new(.1f, .07f, .13f), Wood));
            kit.On(RightHand, () => kit.Ball(new(.31f, .3f, .1f), .075f, stalk));
        });
        // The cap starts at .66, below the stalk's top at .7, so the overlap hides the joint
        // between them.
        kit.On(Hat, new(0, .66f, -.03f), pitch: -20, parts: () =>
        {
            kit.Lathe(default, cap, [(0, 0), (.38f, -.02f), (.45f, .04f), (.41f, .17f), (.3f, .29f), (.15f, .36f), (0, .38f)],
                sides: kit.Detail + 4);
            // The cap's radius is about .4 at this height, and the pitch lays the flat spot along
            // its slope. A new cap profile needs new numbers here and in the row above.
            kit.Around(5, _ => kit.Ellipsoid(new(0, .185f, .385f), new(.085f, .025f, .075f), spot, pitch: 52));
            kit.Around(3, _ => kit.Ellipsoid(new(0, .315f, -.23f), new(.075f, .025f, .07f), spot, pitch: -26));
        });
        kit.On(RightHand, new(.34f, .3f, .14f), pitch: 14, roll: -20, parts: () =>
        {
            kit.Limb(new(0, -.26f, 0), new(0, .55f, 0), .022f, .022f, Wood);
            kit.Plate(new(0, .55f, 0), [(0, -.04f), (.08f, .07f), (0, .27f), (-.08f, .07f)], .035f, Steel, peakY: .08f);
        });
    }

    private static void DescribeWolf(FigureKit kit)
    {
        Paint fur = 0x4F7FE0, pale = new(0xD5DEFF, Emissive: .15f);
        // Draws a right leg at the given z. Both calls are made inside Mirrored, so two calls make
        // four legs, each pair on its own joint.
        void Leg(float z)
        {
            kit.Limb(new(.14f, .35f, z), new(.16f, .08f, z), .085f, .06f, fur);
            kit.Ellipsoid(new(.16f, .055f, z + .04f), new(.08f, .06f, .1f), pale);
        }

        kit.Ellipsoid(new(0, .38f, -.1f), new(.22f, .21f, .36f), fur);
        kit.Ellipsoid(new(0, .44f, .14f), new(.25f, .25f, .2f), pale);
        kit.On(Tail, () => kit.Horn(new(0, .42f, -.4f), new(0, .5f, -.72f), new(0, .92f, -.6f), .05f, .005f, pale, bulge: .1f));
        kit.On(Head, () =>
        {
            kit.Ellipsoid(new(0, .72f, .22f), new(.27f, .23f, .23f), fur);
            kit.Ellipsoid(new(0, .64f, .43f), new(.115f, .085f, .14f), pale);
            kit.Nose(new(0, .69f, .555f), 0x1B1030, .05f);
            kit.GlowingEyes(new(.125f, .765f, .405f), 0x7FF6FF);
            kit.Crescent(new(0, .865f, .395f), .06f, Glow(0xFFE680), roll: 60);
        });
        kit.Mirrored(() =>
        {
            kit.On(RightLeg, () => Leg(.17f));
            kit.On(RightHindLeg, () => Leg(-.3f));
            kit.On(Head, () => kit.Limb(new(.2f, .66f, .2f), new(.38f, .58f, .16f), .1f, .005f, pale));
            // Hat has no twin, so Rig.Opposite returns Hat itself and both ears move as one.
            kit.On(Hat, new(.16f, .86f, .17f), roll: -18, parts: () =>
            {
                kit.Lathe(default, fur, [(0, 0), (.11f, 0), (.08f, .13f), (0, .29f)], sides: 6, depth: .6f);
                // Set .045 forward, the lining reaches about z = .073 at its base, just past the
                // ear's .066, so it shows only in front.
                kit.Lathe(new(0, .03f, .045f), Marking(0xFF8FC8), [(0, 0), (.055f, 0), (0, .18f)], sides: 6, depth: .5f);
            });
        });
    }
}
