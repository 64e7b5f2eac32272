using static Duvo.Content.Kits.Figures.EJoint;
using static Duvo.Content.Kits.Meshes.Paint;

namespace Duvo.Content.Figures.Brawlers;

/// <summary>Vudevo himself: a barrel on short legs, all forearms and beard.</summary>
internal static class Brawler
{
    public static readonly Vector3 Skull = new(.3f, .27f, .27f);
    public static readonly Vector3 Barrel = new(.39f, .35f, .31f);
    public static readonly Paint Ginger = new(0xD8601E, Emissive: .18f);
    public static readonly Paint Tan = Soft(0xFFC498);

    private static readonly Rig Build = Rig.Hero with
    {
        Hips = new(0, .42f, 0),
        Neck = new(0, 1, .04f),
        Hat = new(0, 1.45f, 0),
        Tail = new(0, 1, -.25f),
        Shoulder = new(.38f, .9f, 0),
        Hand = new(.58f, .55f, .24f),
        Leg = new(.17f, .4f, 0),
        Wing = new(.15f, .95f, -.3f),
        Face = new(0, 1.25f, .05f),
        FaceSpan = 1.15f,
        Height = 1.8f,
    };

    public static FigureLook Look(string name, Action<FigureKit> describe) =>
        new(new(name, Build, describe)) { Melee = Moves.Smash, Ranged = Moves.Smash, Voice = 165 };

    public static void Legs(FigureKit kit, Paint trousers, Paint boots, Paint cuffs) => kit.Mirrored(() => kit.On(RightLeg, () =>
    {
        kit.Limb(new(.16f, .44f, 0), new(.21f, .16f, 0), .14f, .11f, trousers);
        kit.Cylinder(new(.21f, .13f, 0), .135f, .09f, cuffs);
        kit.Ellipsoid(new(.23f, .08f, .06f), new(.14f, .095f, .2f), boots, yaw: 18);
    }));

    /// <summary>His trunk, with more parts placed from its middle.</summary>
    public static void Chest(FigureKit kit, Paint paint, Action more) => kit.Group(new(0, .73f, 0), () =>
    {
        kit.Ellipsoid(default, Barrel, paint);
        more();
    });

    /// <summary>A belt, with its buckle placed from its front.</summary>
    public static void Belt(FigureKit kit, Paint strap, Action buckle)
    {
        kit.Ring(new(0, .5f, 0), .29f, .06f, strap, depth: .85f);
        kit.Group(new(0, .5f, .3f), buckle);
    }

    /// <summary>Both arms. What he wears on a shoulder is placed from it, with +y pointing up and out.</summary>
    public static void Arms(FigureKit kit, Paint upper, Paint bracers, Paint fists, Action? shoulder = null) => kit.Mirrored(() =>
    {
        kit.On(RightArm, () =>
        {
            kit.Horn(new(.36f, .9f, 0), new(.52f, .84f, -.02f), new(.55f, .66f, .04f), .135f, .1f, upper, bulge: .02f);
            kit.Limb(new(.55f, .68f, .04f), new(.57f, .58f, .16f), .11f, .14f, bracers);
            kit.Group(new(.42f, .96f, 0), () => shoulder?.Invoke(), roll: -32);
        });
        kit.On(RightHand, () => kit.Ball(Build.Hand, .135f, fists));
    });

    /// <summary>Places parts from the middle of his head.</summary>
    public static void OnHead(FigureKit kit, Action parts) => kit.On(Head, new(0, 1.24f, .07f), parts, pitch: -6);

    public static void Face(FigureKit kit, Paint skin, uint brow = 0x9A3810)
    {
        kit.Ellipsoid(default, Skull, skin);
        kit.Eyes(new(.115f, .02f, .243f), iris: 0x2B8BE8, brow, frown: 14, scale: .92f);
        kit.Ellipsoid(new(0, -.055f, .28f), new(.062f, .05f, .055f), Soft(0xFF9C80) with { Outline = .5f });
    }

    /// <summary>A spade of a beard, a laugh and a handlebar moustache.</summary>
    public static void Beard(FigureKit kit, Paint hair)
    {
        var jaw = new Vector3(.27f, .19f, .2f);
        kit.Group(new(0, -.2f, .1f), () =>
        {
            kit.Ellipsoid(default, jaw, hair);
            kit.Grin(jaw, .005f, width: .17f);
        });
        kit.Horn(new(0, -.28f, .18f), new(0, -.38f, .26f), new(0, -.49f, .28f), .11f, .01f, hair);
        kit.Mirrored(() =>
        {
            kit.Horn(new(.26f, .04f, .04f), new(.29f, -.2f, .12f), new(.17f, -.42f, .22f), .05f, .01f, hair, bulge: .05f);
            kit.Horn(new(.02f, -.1f, .28f), new(.17f, -.19f, .3f), new(.29f, -.07f, .24f), .03f, .005f, hair with { Emissive = .45f }, .03f);
        });
    }

    /// <summary>A hammer in his right hand. Its head is placed from its middle, and lies along y.</summary>
    public static void Hammer(FigureKit kit, Paint haft, Action head) => kit.On(RightHand, Build.Hand, pitch: 2, roll: -16, parts: () =>
    {
        kit.Limb(new(0, -.28f, 0), new(0, .7f, 0), .042f, .042f, haft);
        kit.Ball(new(0, -.29f, 0), .065f, Gold);
        kit.Group(new(0, .76f, 0), head, yaw: -8, roll: 90);
    });
}
