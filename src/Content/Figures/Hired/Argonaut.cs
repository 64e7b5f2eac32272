/*
 * Models a skeleton with sword and shield on a rig of its own proportions. Look joins that rig,
 * Describe and the chosen moves, and FigureRoster lists it under the hireling's name. Describe
 * goes from the torso to the mirrored limbs, then to the head and the two hands, with Helmet
 * called inside the head's block so that its coordinates are local to the head. Limbs and sword
 * read their joints from Build, which keeps drawing and rig in step.
 */
using static Duvo.Content.Kits.Figures.EJoint;
using static Duvo.Content.Kits.Meshes.Paint;

namespace Duvo.Content.Figures.Hired;

/// <summary>A drowned sailor's bones, still in their bronze and crest.</summary>
internal static class Argonaut
{
    /// <summary>
    /// Must stay above Look: static fields are initialised in textual order, and Look would
    /// otherwise receive a Build that is not yet set.
    /// </summary>
    private static readonly Rig Build = Rig.Minion with
    {
        Hips = new(0, .34f, 0),
        Neck = new(0, .64f, 0),
        Hat = new(0, 1.05f, 0),
        Shoulder = new(.17f, .58f, 0),
        Hand = new(.35f, .45f, .15f),
        Leg = new(.09f, .32f, 0),
        Face = new(0, .92f, 0),
        FaceSpan = 1,
        Height = 1.38f,
    };

    public static readonly FigureLook Look =
        new(new(nameof(Argonaut), Build, Describe)) { Ranged = Moves.Swing, Death = Gaits.Crumble, Voice = 190 };

    private static void Describe(FigureKit kit)
    {
        Paint bone = Soft(0xF8F0D8), bronze = Metal(0xE09838), sea = new(0x18B0A0, Emissive: .2f), ghost = Glow(0x70FFD8);
        var skull = new Vector3(.22f, .2f, .2f);
        kit.Skirt((.1f, .38f), (.2f, .22f), sea, scallop: .035f);
        kit.Limb(new(0, .35f, 0), new(0, .66f, 0), .07f, .09f, 0x382C58);
        kit.Ring(new(0, .56f, 0), .125f, .03f, bone, depth: .8f);
        kit.Ring(new(0, .47f, 0), .105f, .027f, bone, depth: .8f);
        kit.Cape(new(0, .66f, -.1f), .32f, .5f, sea);
        kit.Mirrored(() =>
        {
            kit.On(RightLeg, () =>
            {
                kit.Limb(Build.Leg, new(.13f, .06f, 0), .032f, .04f, bone);
                kit.Ellipsoid(new(.14f, .05f, .05f), new(.07f, .055f, .12f), bronze, yaw: 15);
            });
            kit.On(RightArm, () =>
            {
                kit.Limb(Build.Shoulder, Build.Hand, .03f, .036f, bone);
                kit.Ellipsoid(new(.19f, .61f, 0), new(.095f, .065f, .09f), bronze, roll: -25);
            });
        });
        kit.On(Head, new(0, .86f, .02f), pitch: -5, parts: () =>
        {
            kit.Ellipsoid(default, skull, bone);
            kit.Box(new(0, -.16f, .09f), new(.21f, .12f, .17f), bone);
            kit.CloseUp(() => kit.Group(new(0, -.165f, .178f), () => kit.Stitches(.16f, 0x382C58)));
            kit.Plate(skull.Front(0, -.08f), [(-.025f, -.02f), (.025f, -.02f), (0, .03f)], .012f, Marking(0x241838));
            // The glowing pupil sits at z .014, exactly the thickness of the dark socket, so it
            // rests on the socket's face instead of being buried.
            kit.Mirrored(() => kit.Upon(skull, .09f, -.005f, () =>
            {
                kit.Plate(default, Shapes.Oval(.07f, .058f), .014f, Marking(0x241838), roll: 22);
                kit.Plate(new(0, 0, .014f), Shapes.Oval(.028f, .03f), .008f, ghost);
            }));
            Helmet(kit, bronze, sea);
        });
        // Starts at Build.Hand, where the arm's Limb ends, so the sword stays in the fist if the
        // rig's hand is moved.
        kit.On(RightHand, Build.Hand, pitch: 10, roll: -20, parts: () =>
        {
            kit.Ball(default, .055f, bone);
            kit.Limb(new(-.09f, .07f, 0), new(.09f, .07f, 0), .026f, .026f, bronze);
            kit.Leaf(new(0, .03f, 0), .085f, .62f, new(0xA8FFE8, Gloss: 1, Emissive: .6f));
        });
        // The shield's position is written out in numbers, so unlike the sword it doesn't follow a
        // change to Build.Hand.
        kit.On(LeftHand, new(-.33f, .42f, .2f), yaw: -22, parts: () =>
        {
            // Pitch 90 turns the lathe's upright axis forwards, making its heights into depth. The
            // sea-coloured disc at .055 is .015 thick, so the star starts at .07, right on top of
            // it.
            kit.Lathe(default, bronze, [(0, -.02f), (.24f, -.02f), (.23f, .03f), (0, .06f)], sides: kit.Detail + 3, pitch: 90);
            kit.Plate(new(0, 0, .055f), Shapes.Oval(.17f, .17f), .015f, sea with { Outline = 0 });
            kit.Plate(new(0, 0, .07f), Shapes.Star(4, .13f, .05f), .025f, bronze with { Outline = 0 });
        });
    }

    private static void Helmet(FigureKit kit, Paint bronze, Paint crest)
    {
        kit.Lathe(new(0, .06f, -.02f), bronze, [(0, 0), (.255f, 0), (.235f, .1f), (.14f, .2f), (0, .23f)], pitch: -10);
        // Leaves grow upwards, so roll 180 hangs these down beside the face as cheek guards.
        kit.Mirrored(() => kit.Leaf(new(.2f, .12f, .08f), .085f, .33f, bronze, yaw: 60, roll: 180));
        kit.On(Hat, new(0, .12f, -.02f), () => kit.Fan(5, -56, 56, _ => kit.Plate(new(0, .28f, 0),
            [(-.04f, -.16f), (.04f, -.16f), (.105f, .12f), (0, .15f), (-.105f, .12f)], .05f, crest)));
    }
}
