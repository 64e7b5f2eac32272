/*
 * Describes two golem figures. Look ties the shared rig and a describing function to a name and
 * adds the moves, gaits and voice that both have in common. Each describing function then assigns
 * simple shapes to joints: torso first, then the paired limbs inside Mirrored, then the head with
 * its hat parts nested in it. The rocky shapes draw on a seeded random generator, so the order of
 * the Rock calls is part of the result.
 */
using static Duvo.Content.Kits.Figures.EJoint;
using static Duvo.Content.Kits.Meshes.Paint;

namespace Duvo.Content.Figures.Hired;

/// <summary>The two golems: one of mossy stone, and its cousin of blue ice.</summary>
internal static class Ruk
{
    /// <summary>
    /// Static fields are set in written order, and Look reads Build while Golem and Polar are being
    /// made, so Build has to stay above both.
    /// </summary>
    private static readonly Rig Build = Rig.Minion with
    {
        Hips = new(0, .3f, 0),
        Neck = new(0, .8f, .1f),
        Hat = new(0, 1.05f, .1f),
        Shoulder = new(.36f, .78f, 0),
        Hand = new(.5f, .42f, .1f),
        Leg = new(.17f, .3f, 0),
        Face = new(0, .96f, .1f),
        FaceSpan = .95f,
        Height = 1.32f,
    };

    public static readonly FigureLook Golem = Look("RukGolem", DescribeGolem, voice: 110);
    public static readonly FigureLook Polar = Look("PolarRuk", DescribePolar, voice: 130);

    private static FigureLook Look(string name, Action<FigureKit> describe, int voice) => new(new(name, Build, describe))
    {
        Melee = Moves.Pound, Ranged = Moves.Pound, Idle = Gaits.Heave, Run = Gaits.Stomp, Death = Gaits.Crumble, Voice = voice,
    };

    private static void DescribeGolem(FigureKit kit)
    {
        Paint stone = new(0xB8C0D8, Emissive: .25f, Fade: .3f), dark = 0x8084A8, moss = new(0x70C838, Emissive: .15f);
        var rune = Glow(0xFFB830);
        // The fixed seed gives the same rocks on each run. Adding, removing or moving a Rock call
        // changes the numbers left for the ones after it.
        var random = new Random(3);
        kit.Box(new(0, .62f, 0), new(.62f, .5f, .46f), stone, .12f);
        kit.Box(new(0, .34f, 0), new(.4f, .18f, .32f), dark, .06f);
        // Box sizes are full widths around a centre. The chest is .46 deep, so its front lies at z
        // = .23, where the rune goes. The fist rune below follows the same sum: .12 + .32 / 2 =
        // .28.
        kit.Plate(new(0, .57f, .23f), Shapes.Star(4, .14f, .06f), .03f, rune);
        kit.Mirrored(() =>
        {
            kit.On(RightLeg, () => kit.Box(new(.19f, .13f, .04f), new(.25f, .26f, .32f), stone, .07f, yaw: 12));
            kit.On(RightArm, () =>
            {
                kit.Rock(new(.42f, .8f, 0), new(.2f, .19f, .21f), stone, random);
                kit.Ellipsoid(new(.43f, .92f, 0), new(.17f, .07f, .17f), moss, roll: -18);
                kit.Limb(new(.45f, .72f, 0), Build.Hand, .1f, .1f, dark);
            });
            kit.On(RightHand, () =>
            {
                kit.Box(new(.52f, .33f, .12f), new(.29f, .34f, .32f), stone, .08f, roll: 6);
                kit.Plate(new(.52f, .33f, .28f), Shapes.Star(4, .07f, .03f), .015f, rune);
            });
        });
        // With a position given, On moves the origin there, so these parts are measured from the
        // middle of the head. The limbs above give none and use the coordinates of the whole
        // figure.
        kit.On(Head, new(0, .98f, .15f), scale: 1.22f, pitch: -8, parts: () =>
        {
            kit.Box(default, new(.38f, .3f, .32f), stone, .08f);
            kit.Box(new(0, 0, .15f), new(.3f, .11f, .04f), Marking(0x382C48));
            kit.GlowingEyes(new(.075f, 0, .17f), 0xFFD040, .8f);
            kit.Box(new(0, -.11f, .1f), new(.41f, .11f, .22f), dark);
            kit.Ellipsoid(new(0, .14f, 0), new(.22f, .08f, .2f), moss);
            kit.On(Hat, new(.03f, .2f, 0), () =>
            {
                kit.Limb(default, new(0, .1f, 0), .018f, .014f, moss);
                kit.Group(new(0, .09f, 0), () => kit.Fan(2, -55, 45, _ => kit.Leaf(default, .055f, .18f, moss)));
            });
        });
    }

    private static void DescribePolar(FigureKit kit)
    {
        Paint ice = new(0x58B8F8, Gloss: 1, Emissive: .25f, Fade: .35f), deep = 0x3868D0, snow = Soft(0xF8FCFF);
        var random = new Random(8);
        // The pairs are radius and height, and begin and end at radius 0 to close the shape. At
        // height .82 the foot has radius .13, the bulge .16 at .53, and the point is at .82.
        void Icicle(float height) =>
            kit.Lathe(default, Gem(0xA8F0FF), [(0, 0), (height * .16f, 0), (height * .2f, height * .65f), (0, height)], sides: 5);

        kit.Rock(new(0, .58f, 0), new(.37f, .4f, .3f), ice, random);
        // Index 1 is the middle of three, so the tallest icicle stands between two shorter ones.
        kit.Group(new(0, .62f, -.2f), () => kit.Fan(3, -32, 32, i => Icicle(i == 1 ? .82f : .7f)), pitch: -12);
        kit.Skirt((.15f, .95f), (.36f, .7f), snow, scallop: .06f);
        kit.Mirrored(() =>
        {
            kit.On(RightLeg, () => kit.Rock(new(.19f, .13f, .04f), new(.16f, .19f, .2f), deep, random));
            kit.On(RightArm, () =>
            {
                kit.Ball(new(.39f, .78f, 0), .165f, snow);
                kit.Limb(new(.44f, .72f, 0), Build.Hand, .09f, .11f, deep);
            });
            kit.On(RightHand, () =>
            {
                kit.Rock(new(.52f, .32f, .12f), new(.19f, .25f, .2f), ice, random);
                kit.Group(new(.57f, .38f, .1f), () => Icicle(.34f), roll: -35);
            });
        });
        kit.On(Head, new(0, .97f, .19f), scale: 1.2f, pitch: -8, parts: () =>
        {
            var skull = new Vector3(.21f, .18f, .17f);
            kit.Ellipsoid(default, skull, deep with { Emissive = .3f });
            kit.Ellipsoid(new(0, .09f, -.04f), new(.24f, .14f, .2f), snow);
            kit.GlowingEyes(new(.085f, 0, .15f), 0xB8FFFF, .85f);
            kit.Mirrored(() => kit.Horn(new(.08f, -.13f, .12f), new(.13f, -.13f, .19f), new(.14f, -.04f, .18f), .036f, .004f, snow));
        });
    }
}
