using static Duvo.Content.Kits.Figures.EJoint;

namespace Duvo.Content.Figures.Witches;

/// <summary>Vozidudi herself, and the cut of the clothes that her skins share.</summary>
internal static class Witch
{
    public static readonly Vector3 Skull = new(.33f, .29f, .29f);

    private static readonly Rig Build = Rig.Hero with
    {
        Shoulder = new(.18f, .8f, 0),
        Hand = new(.46f, .68f, .2f),
        Muzzle = new(.6f, 1.45f, .25f),
        FaceSpan = 1.15f,
        Height = 1.95f,
    };

    public static FigureLook Look(string name, Action<FigureKit> describe) => new(new(name, Build, describe)) { Voice = 440 };

    /// <summary>Stockings and boots with curled toes.</summary>
    public static void Legs(FigureKit kit, Paint stockings, Paint boots) => kit.Mirrored(() => kit.On(RightLeg, () =>
    {
        kit.Limb(new(.1f, .45f, 0), new(.12f, .12f, 0), .062f, .052f, stockings);
        kit.Lathe(new(.12f, .04f, 0), boots, [(0, 0), (.065f, 0), (.062f, .09f), (.09f, .15f), (0, .14f)]);
        kit.Horn(new(.12f, .06f, -.02f), new(.17f, 0, .2f), new(.2f, .14f, .25f), .06f, .008f, boots, bulge: .025f);
    }));

    public static void Bodice(FigureKit kit, Paint cloth, Paint belt)
    {
        kit.Lathe(default, cloth, [(0, .55f), (.14f, .56f), (.18f, .74f), (.16f, .85f), (.06f, .93f), (0, .93f)], depth: .85f);
        kit.Ring(new(0, .61f, 0), .15f, .036f, belt, depth: .88f);
    }

    /// <summary>Puffed shoulders, and sleeves that flare to a cuff of this radius.</summary>
    public static void Arms(FigureKit kit, Paint shoulders, Paint sleeves, Paint skin, float cuff = .1f) => kit.Mirrored(() =>
    {
        kit.On(RightArm, () =>
        {
            kit.Ball(new(.2f, .81f, 0), .095f, shoulders);
            kit.Horn(new(.2f, .79f, 0), new(.3f, .66f, .03f), new(.39f, .66f, .13f), .045f, cuff, sleeves);
        });
        kit.On(RightHand, () => kit.Ball(Build.Hand, .072f, skin));
    });

    /// <summary>Her face and fringe, with more parts placed from the middle of her head.</summary>
    public static void Face(FigureKit kit, Paint skin, Paint hair, uint iris, uint brow, Action more) =>
        kit.On(Head, new(0, 1.17f, .02f), pitch: -6, roll: -3, parts: () =>
        {
            kit.Ellipsoid(default, Skull, skin);
            kit.Eyes(new(.13f, -.025f, .258f), iris, brow, frown: 14, scale: 1.12f, lashes: true);
            kit.CloseUp(() => kit.Blush(Skull, .2f, -.125f));
            kit.CloseUp(() => kit.Ball(Skull.Front(0, -.095f), .018f, skin with { Outline = .3f }));
            kit.Ellipsoid(new(0, .03f, -.09f), new(.365f, .33f, .3f), hair);
            kit.Horn(new(.08f, .26f, .15f), new(-.14f, .23f, .28f), new(-.31f, 0, .16f), .06f, .008f, hair, bulge: .04f);
            kit.Horn(new(.08f, .26f, .15f), new(.26f, .2f, .22f), new(.32f, -.04f, .14f), .06f, .008f, hair, bulge: .03f);
            kit.Horn(new(.08f, .26f, .17f), new(.04f, .2f, .29f), new(-.02f, .1f, .285f), .05f, .005f, hair, bulge: .015f);
            more();
        });

    /// <summary>A wide brim under a crooked cone. Trimmings are placed from the middle of the brim.</summary>
    public static void PointedHat(FigureKit kit, Paint cone, Paint brim, Paint band, Action trimmings) =>
        kit.On(Hat, new(0, .22f, -.06f), pitch: -22, roll: 8, parts: () =>
        {
            kit.Lathe(default, brim, [(0, 0), (.47f, -.03f), (.52f, .01f), (.3f, .05f), (0, .06f)], kit.Detail + 6);
            kit.Horn(new(0, .1f, 0), new(.06f, .7f, 0), new(-.38f, .54f, -.02f), .26f, .015f, cone, bulge: -.025f);
            kit.Lathe(default, band, [(.27f, .03f), (.295f, .05f), (.265f, .17f), (.2f, .18f)]);
            trimmings();
        });

    /// <summary>A staff in her right hand. Its head is placed from its top.</summary>
    public static void Staff(FigureKit kit, Paint shaft, Action top) => kit.On(RightHand, Build.Hand, pitch: 2, roll: -14, parts: () =>
    {
        kit.Limb(new(0, -.6f, 0), new(0, .58f, 0), .024f, .034f, shaft);
        kit.Group(new(0, .58f, 0), top);
    });

    /// <summary>What stands on her left palm.</summary>
    public static void Holds(FigureKit kit, Action thing) => kit.On(LeftHand, new(-.48f, .74f, .22f), thing);
}
