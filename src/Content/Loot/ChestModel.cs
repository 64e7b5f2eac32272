using static System.MathF;

namespace Duvo.Content.Loot;

/// <summary>A chest in 3D, and the pictures that are taken of it. Its lid is hinged at the back.</summary>
/// <param name="Body">The planks.</param>
/// <param name="Trim">The bands and the lock.</param>
/// <param name="Light">The colour of its jewel, and of what shines out of it.</param>
public sealed record ChestModel(Paint Body, Paint Trim, uint Light)
{
    /// <summary>How far the front lies from the middle.</summary>
    public const float Front = .36f;

    private const float HalfWidth = .52f;
    private const float Rim = .46f;
    private const float Dome = .34f;
    private const int Detail = 20;

    /// <summary>The paint of the half that lies on the left in a picture, where it differs.</summary>
    public Paint? OtherHalf { get; init; }

    /// <summary>What is on the lock, around its own origin; a round jewel if nothing else.</summary>
    public Action<MeshKit>? Crest { get; init; }

    /// <summary>What the lid carries, with the middle of its rim as the origin.</summary>
    public Action<MeshKit>? Ornament { get; init; }

    /// <summary>Closed, and filling the picture.</summary>
    public FigurePicture Icon() => Photograph(Whole, new(0, .43f, 0), span: 1.3f, new(360, 320));

    /// <summary>Open, and filling the picture.</summary>
    public FigurePicture OpenIcon() => Photograph(kit => Array.ForEach([Trunk, Treasure, OpenLid], (Action<MeshKit> part) => part(kit)),
        new(0, .6f, -.08f), span: 1.75f, new(360, 360));

    /// <summary>Closed, the open lid, and the full trunk: all in one frame, to be laid over each other.</summary>
    public (FigurePicture Closed, FigurePicture Top, FigurePicture Bottom) Opening()
    {
        return (Frame(Whole), Frame(OpenLid), Frame(kit =>
        {
            Trunk(kit);
            Treasure(kit);
        }));

        static FigurePicture Frame(Action<MeshKit> parts) => Photograph(parts, new(0, .6f, -.08f), span: 1.75f, new(720));
    }

    private static FigurePicture Photograph(Action<MeshKit> parts, Vector3 focus, float span, Vector2 size) => new()
    {
        Template = new Node("Chest").Add(new MeshRenderer { mesh = MeshKit.Build(Detail, parts), materials = [Materials.Figure] }).Node,
        Focus = focus,
        Span = span,
        Pitch = 17,
        Turn = -24,
        Size = size,
    };

    /// <summary>A slice of the lid between two places along its width, standing some way proud of the planks.</summary>
    private static void Arch(MeshKit kit, float from, float to, float proud, Paint paint)
    {
        const int Steps = 14;
        const float Bevel = .014f;
        (float X, float Scale)[] rings = [(from, 0), (from, .9f), (from, .96f), (from + Bevel, 1), (from + 2 * Bevel, 1),
            (to - 2 * Bevel, 1), (to - Bevel, 1), (to, .96f), (to, .9f), (to, 0)];
        kit.Surface(Steps + 3, rings.Length, (side, ring) =>
        {
            var (across, up) = side <= Steps ? (Cos(side * PI / Steps), Sin(side * PI / Steps)) : (side == Steps + 1 ? -.95f : .95f, -.03f);
            var (x, scale) = rings[ring];
            return new(x, float.Lerp(Dome / 3, up * (Dome + proud), scale), across * (Front + proud) * scale);
        }, paint);
    }

    private Paint PlankPaint(MeshKit kit) => kit.IsMirrored ? Body : OtherHalf ?? Body;

    private void Whole(MeshKit kit)
    {
        Trunk(kit);
        kit.Group(new(0, Rim, 0), () => Lid(kit));
    }

    private void OpenLid(MeshKit kit) => kit.Group(new(0, Rim + .02f, -Front), pitch: -104, parts: () => kit.Group(new(0, 0, Front), () =>
    {
        Lid(kit);
        kit.Box(new(0, -.005f, 0), new(2 * HalfWidth - .12f, .03f, 2 * Front - .12f), new Paint(Light, Emissive: .5f, Outline: .4f, Fade: .6f));
    }));

    private void Trunk(MeshKit kit)
    {
        kit.Box(new(0, .06f, 0), new(2 * HalfWidth + .06f, .1f, 2 * Front + .06f), Trim, .03f);
        kit.Box(new(0, Rim - .04f, 0), new(2 * HalfWidth + .06f, .08f, 2 * Front + .06f), Trim, .03f);
        kit.Mirrored(() =>
        {
            foreach (var height in (float[])[.18f, .32f])
            {
                kit.Box(new(HalfWidth / 2 - .02f, height, 0), new(HalfWidth + .04f, .15f, 2 * Front), PlankPaint(kit) with { Outline = .5f }, .018f);
            }

            kit.Ring(new(HalfWidth + .035f, .22f, 0), .085f, .022f, Trim, roll: 80);
            kit.Ball(new(HalfWidth + .02f, .3f, 0), .04f, Trim);
            foreach (var z in (float[])[Front - .035f, .035f - Front])
            {
                kit.Box(new(HalfWidth - .045f, Rim / 2 - .02f, z), new(.16f, Rim - .02f, .15f), Trim, .03f);
            }

            kit.Ball(new(HalfWidth - .045f, .13f, Front + .04f), .024f, Trim with { Outline = .5f });
            kit.Ball(new(HalfWidth - .045f, .31f, Front + .04f), .024f, Trim with { Outline = .5f });
        });
        kit.Group(new(0, Rim - .1f, Front + .05f), () => Lock(kit));
    }

    private void Lock(MeshKit kit)
    {
        if (Crest != null)
        {
            Crest(kit);
            return;
        }

        kit.Plate(default, Shapes.Star(6, .2f, .16f), .05f, Trim);
        kit.Ellipsoid(new(0, 0, .04f), new(.085f, .085f, .06f), new Paint(Light, Gloss: 1, Emissive: .6f, Outline: .7f));
    }

    private void Lid(MeshKit kit)
    {
        kit.Box(new(0, .045f, 0), new(2 * HalfWidth + .06f, .08f, 2 * Front + .06f), Trim, .03f);
        kit.Group(new(0, .03f, 0), () => kit.Mirrored(() =>
        {
            Arch(kit, -.005f, HalfWidth / 2, 0, PlankPaint(kit) with { Outline = .4f });
            Arch(kit, HalfWidth / 2 - .01f, HalfWidth + .02f, 0, PlankPaint(kit) with { Outline = .4f });
            Arch(kit, HalfWidth - .125f, HalfWidth + .005f, .035f, Trim);
            foreach (var angle in (float[])[.45f, 1, 1.57f])
            {
                kit.Ball(new(HalfWidth - .06f, Sin(angle) * (Dome + .035f), Cos(angle) * (Front + .035f)), .024f, Trim with { Outline = .5f });
            }
        }));
        Ornament?.Invoke(kit);
    }

    private void Treasure(MeshKit kit)
    {
        var random = new Random(7);
        kit.Box(new(0, Rim, 0), new(2 * HalfWidth - .09f, .02f, 2 * Front - .09f), Paint.Glow(0xFFF3B0, outline: .5f), .008f);
        kit.Ellipsoid(new(0, Rim, 0), new(.43f, .11f, .27f), Paint.Glow(0xFFE060));
        for (var coin = 0; coin < 16; coin++)
        {
            var (x, z) = (random.Between(-.38f, .38f), random.Between(-.2f, .22f));
            var at = new Vector3(x, Rim + .11f - .4f * x * x - .7f * z * z, z);
            kit.Cylinder(at, .07f, .022f, Paint.Gold with { Emissive = .55f, Outline = .45f }, 10, random.Between(0, 45), random.Between(-30, 30));
        }

        kit.Mirrored(() => kit.Rock(new(.22f, Rim + .14f, kit.IsMirrored ? .1f : -.04f), new(.075f), Paint.Gem(Light), random));
    }
}
