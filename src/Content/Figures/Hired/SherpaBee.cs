/*
 * Describes a hovering bee through a rig, a set of flying animations and a function that assembles
 * the body from shapes on joints. Describe takes shoulder, hand and wing positions from Build, so
 * the limbs keep to the rig when it is changed. Arms, legs and wings are described once inside
 * Mirrored, while the bedroll and the ice axe stay outside it because there is one of each.
 */
using static Duvo.Content.Kits.Figures.EJoint;
using static Duvo.Content.Kits.Meshes.Paint;

namespace Duvo.Content.Figures.Hired;

/// <summary>A round bumblebee in a woolly hat, with a bedroll on its back and an ice axe.</summary>
internal static class SherpaBee
{
    private static readonly Rig Build = Rig.Minion with
    {
        Hips = new(0, .5f, 0),
        Neck = new(0, .62f, .05f),
        Hat = new(0, .95f, .05f),
        Tail = new(0, .5f, -.05f),
        Shoulder = new(.18f, .56f, .08f),
        Hand = new(.33f, .5f, .2f),
        Leg = new(.1f, .34f, .05f),
        Wing = new(.14f, .68f, -.16f),
        Face = new(0, .82f, .05f),
        FaceSpan = .95f,
    };

    /// <summary>
    /// Build must be declared above this field, which reads it during static set-up. Hover needs
    /// arguments, so Idle and Run wrap it in lambdas, while the other animations are passed as
    /// plain methods.
    /// </summary>
    public static readonly FigureLook Look = new(new(nameof(SherpaBee), Build, Describe))
    {
        Melee = Moves.Sting,
        Ranged = Moves.Sting,
        Idle = () => Gaits.Hover("Idle", 1),
        Run = () => Gaits.Hover("Run", .7f, lean: 24),
        Death = Gaits.Spiral,
        Hovers = true,
        Voice = 700,
    };

    private static void Describe(FigureKit kit)
    {
        Paint honey = new(0xFFCC20, Emissive: .3f, Fade: .15f), dark = 0x4C3040, wool = 0x20A8D8;
        var skull = new Vector3(.26f, .22f, .22f);
        kit.On(Tail, new(0, .45f, -.06f), pitch: 32, parts: () =>
        {
            kit.Ellipsoid(default, new(.25f, .28f, .25f), honey);
            kit.Band(new(0, .02f, 0), .256f, .08f, dark);
            // At .15 below its middle the body has a radius of about .21. The ring's .185 plus
            // .045 reaches .23, so the stripe stands out from the fur.
            kit.Ring(new(0, -.15f, 0), .185f, .045f, dark with { Outline = 0 });
            // The negative height points the sting down. Its base at -.25 is buried in the body,
            // which ends at -.28.
            kit.Cone(new(0, -.25f, 0), .06f, -.2f, Steel);
        });
        // A cylinder grows from its base, and the roll of 90 lays it towards negative x. From .27
        // with length .54 it ends at -.27, which centres the bedroll.
        kit.Cylinder(new(.27f, .74f, -.26f), .1f, .54f, 0xE85848, roll: 90);
        kit.Mirrored(() =>
        {
            kit.On(RightWing, Build.Wing, yaw: 15, parts: () =>
            {
                kit.Ellipsoid(new(.25f, .2f, 0), new(.27f, .13f, .02f), new(0xD8F6FF, Emissive: .7f), roll: 40);
                kit.Ellipsoid(new(.24f, -.02f, 0), new(.19f, .085f, .02f), new(0xB0E8FF, Emissive: .7f));
            });
            kit.On(RightArm, () => kit.Limb(Build.Shoulder, Build.Hand, .032f, .032f, dark));
            kit.On(RightHand, () => kit.Ball(Build.Hand, .06f, wool));
            kit.On(RightLeg, () => kit.Ellipsoid(new(.12f, .23f, .12f), new(.06f, .06f, .09f), Wood, pitch: 30));
        });
        kit.On(Head, new(0, .79f, .1f), pitch: -6, parts: () =>
        {
            kit.Ellipsoid(default, skull, honey);
            kit.BeadEyes(skull, .105f, -.01f, size: .055f);
            kit.Grin(skull, -.11f, width: .1f);
            kit.CloseUp(() => kit.Blush(skull, .17f, -.09f, 0xFF8850));
            kit.Group(new(0, .1f, -.03f), pitch: -14, parts: () =>
            {
                kit.Lathe(default, wool, [(0, 0), (.24f, 0), (.19f, .13f), (.08f, .21f), (0, .23f)]);
                kit.Ring(default, .235f, .04f, Soft(0xFF6848));
                kit.Mirrored(() => kit.Leaf(new(.25f, .02f, .02f), .08f, .26f, wool, yaw: 65, roll: 184));
                kit.On(Hat, () => kit.Mirrored(() =>
                {
                    kit.Limb(new(.08f, .15f, .05f), new(.17f, .33f, .08f), .015f, .015f, dark);
                    kit.Ball(new(.17f, .34f, .08f), .048f, honey);
                }));
            });
        });
        // The origin is the hand itself, so the handle runs from .12 below the grip to .3 above
        // it.
        kit.On(RightHand, Build.Hand, pitch: 14, roll: -24, parts: () =>
        {
            kit.Limb(new(0, -.12f, 0), new(0, .3f, 0), .02f, .02f, Wood);
            kit.Horn(new(-.07f, .29f, 0), new(.06f, .36f, 0), new(.19f, .24f, 0), .035f, .004f, Steel);
        });
    }
}
