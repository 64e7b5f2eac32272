using static System.MathF;
using static Duvo.Content.Kits.Figures.EJoint;
using static Duvo.Content.Kits.Meshes.Paint;

namespace Duvo.Content.Figures.Skunks;

/// <summary>The build of Ridadide and his kin: a wide striped head, a plume of a tail and a gun too big for him.</summary>
internal static class Skunk
{
    public static readonly Vector3 Skull = new(.35f, .28f, .29f);
    public static readonly Vector3 Belly = new(.23f, .27f, .2f);
    public static readonly Paint Fur = new(0x564C8C, Emissive: .15f);
    public static readonly Paint White = Soft(0xFFFAF4);

    private static readonly Rig Build = Rig.Hero with
    {
        Hips = new(0, .32f, 0),
        Neck = new(0, .76f, 0),
        Hat = new(0, 1.22f, 0),
        Tail = new(0, .35f, -.18f),
        Shoulder = new(.19f, .66f, 0),
        Hand = new(.42f, .54f, .2f),
        Leg = new(.11f, .32f, 0),
        Muzzle = new(.68f, 1.2f, .38f),
        Face = new(0, 1.07f, 0),
        FaceSpan = 1.15f,
        Height = 1.6f,
    };

    /// <summary>The same build for a hireling, which is drawn smaller.</summary>
    public static readonly Rig Recruit = Build with { Detail = 16, Height = 1.42f };

    public static FigureLook Look(string name, Action<FigureKit> describe, Rig? rig = null) =>
        new(new(name, rig ?? Build, describe)) { Melee = Moves.Fire, Ranged = Moves.Fire, Voice = 290 };

    /// <summary>Trunk and limbs, with more parts placed from the middle of the belly.</summary>
    public static void Body(FigureKit kit, Paint coat, Paint trousers, Paint boots, Paint gloves, Action more)
    {
        kit.Mirrored(() =>
        {
            kit.On(RightLeg, () =>
            {
                kit.Limb(new(.1f, .34f, 0), new(.15f, .1f, 0), .1f, .068f, trousers);
                kit.Ellipsoid(new(.17f, .07f, .06f), new(.1f, .08f, .16f), boots, yaw: 20);
            });
            kit.On(RightArm, () => kit.Horn(new(.17f, .67f, 0), new(.34f, .54f, 0), new(.39f, .54f, .14f), .068f, .066f, coat));
            kit.On(RightHand, () => kit.Ball(Build.Hand, .088f, gloves));
        });
        kit.Group(new(0, .52f, 0), () =>
        {
            kit.Ellipsoid(default, Belly, coat);
            more();
        });
    }

    /// <summary>Curls up on his left, where it shows from the front.</summary>
    public static void Brush(FigureKit kit, Paint fur, Paint stripe) => kit.On(Tail, () =>
    {
        Plume(kit, fur, new(1, .8f));
        Plume(kit, stripe with { Outline = 0 }, new(.56f, .92f));
    });

    /// <summary>His head, with more parts placed from its middle.</summary>
    public static void Face(FigureKit kit, Paint fur, uint iris, float frown, Action more) => OnHead(kit, fur, () =>
    {
        kit.Eyes(new(.145f, .03f, .258f), iris, brow: 0xFFFFFF, frown, scale: 1.08f);
        Muzzle(kit);
        more();
    });

    /// <summary>The white of the face: blaze, snout and cheeks.</summary>
    public static void Muzzle(FigureKit kit)
    {
        var muzzle = new Vector3(.17f, .115f, .14f);
        kit.Horn(new(0, -.03f, .275f), new(0, .22f, .28f), new(0, .26f, .04f), .022f, .06f, White with { Outline = 0 });
        kit.Group(new(0, -.125f, .2f), () =>
        {
            kit.Ellipsoid(default, muzzle, White with { Outline = .5f });
            kit.Ellipsoid(new(0, .062f, .125f), new(.052f, .036f, .04f), Metal(0xFF7098) with { Outline = .5f });
            kit.Grin(muzzle, -.03f, width: .14f, tilt: 10);
        });
        kit.Mirrored(() => kit.Horn(new(.13f, -.13f, .15f), new(.3f, -.2f, .13f), new(.43f, -.07f, .06f), .07f, .004f, White, .04f));
    }

    /// <summary>A head with ears and no face yet.</summary>
    public static void OnHead(FigureKit kit, Paint fur, Action more) => kit.On(Head, new(0, 1, .03f), pitch: -6, roll: 3, parts: () =>
    {
        kit.Ellipsoid(default, Skull, fur);
        kit.Mirrored(() =>
        {
            kit.Ellipsoid(new(.3f, .2f, -.02f), new(.095f, .115f, .055f), fur, roll: -35);
            kit.Ellipsoid(new(.305f, .205f, .02f), new(.052f, .07f, .025f), Marking(0xFF9CB8), roll: -35);
        });
        more();
    });

    /// <summary>A gun in the right hand. Its barrel is placed from the breech, and lies along y.</summary>
    public static void Gun(FigureKit kit, Paint stock, Action barrel) => kit.On(RightHand, Build.Hand, pitch: 12, roll: -20, parts: () =>
    {
        kit.Horn(new(0, .16f, -.02f), new(0, -.08f, -.04f), new(-.03f, -.22f, .04f), .06f, .078f, stock);
        kit.Group(new(0, .12f, -.02f), barrel);
    });

    private static void Plume(FigureKit kit, Paint paint, Vector2 girth)
    {
        var (sides, steps) = kit.Fine ? (16, 18) : (8, 9);
        Vector3[] curve = [new(0, .36f, -.16f), new(-1.05f, .15f, -.3f), new(-.3f, 1.6f, -.25f), new(-.98f, 1.24f, -.12f)];
        Vector3 Spine(float t) => Pow(1 - t, 3) * curve[0] + 3 * t * (1 - t) * ((1 - t) * curve[1] + t * curve[2]) + Pow(t, 3) * curve[3];
        kit.Surface(sides, steps + 1, (side, step) =>
        {
            var (t, angle) = (step / (float)steps, side * Tau / sides);
            var across = Vector3.Normalize(Vector3.Cross(Spine(t + .01f) - Spine(t), Vector3.UnitZ));
            var radius = .25f * Pow(Max(0, Sin(t * PI)), .8f);
            return Spine(t) + radius * (across * Cos(angle) * girth.X + Vector3.UnitZ * Sin(angle) * girth.Y);
        }, paint);
    }
}
