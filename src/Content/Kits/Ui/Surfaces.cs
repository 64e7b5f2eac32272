using static Duvo.Content.Kits.Pictures.SvgKit;

namespace Duvo.Content.Kits.Ui;

/// <summary>The pictures that widgets are made of. Most are nine-sliced, and fit any rectangle.</summary>
public static class Surfaces
{
    private const float Bleed = 20, Edge = 4.5f;

    private static readonly Func<Swatch, Picture> Plates = PerSwatch(DrawPlate), Discs = PerSwatch(DrawDisc), Levels = PerSwatch(DrawLevel);
    private static readonly Func<Swatch, Picture> Frames = PerSwatch(swatch => DrawCardFrame(swatch, hasWidePlate: false)),
        WideFrames = PerSwatch(swatch => DrawCardFrame(swatch, hasWidePlate: true)), Ribbons = PerSwatch(DrawRibbon);
    private static readonly Func<Swatch, Picture> Shades =
        PerSwatch(swatch => Svg("Shade", 64, 64, Box(0, 0, 64, 64, 0, Fade(swatch.Lip + "00", swatch.Lip + "00", swatch.Lip + "C0"))));

    public static readonly Picture Panel = Sliced("Panel", 200, 200, 44, Slab(200, 200, 34, Swatch.Panel, lip: 10, light: .2f));

    /// <summary>A prompt's window, with a band across the top for its title.</summary>
    public static readonly Picture Window = Sliced("Window", 240, 400, new(60, 140, 60, 60),
        Slab(240, 400, 46, Swatch.Panel, lip: 14, light: .2f)
        + Shape("M4.5 122V46Q4.5 4.5 46 4.5H194Q235.5 4.5 235.5 46V122Z", "blue") + Box(4.5f, 112, 231, 10, 0, Swatch.Blue.Lip)
        + Box(14, 12, 212, 48, 28, "#fff", Opacity(.22f)) + Box(4.5f, 122, 231, Edge, 0, Ink)
        + Box(4.5f, 126, 231, 8, 0, Ink, Opacity(.25f)));

    /// <summary>A hollow in a panel.</summary>
    public static readonly Picture Well = Svg("Well", 100, 100,
        Box(0, 3, 100, 97, 26, "#7478D8", Opacity(.4f)) + Box(0, 0, 100, 97, 26, "#120F30") + Box(2, 6, 96, 89, 24, "#1E1A4C"), border: 34);

    public static readonly Picture Pill = Svg("Pill", 100, 64,
        Box(0, 0, 100, 64, 32, Ink) + Box(4, 4, 92, 56, 28, Fade("#2A2458", "#3A3268")), border: new(34, 32));

    /// <summary>A place where something could be.</summary>
    public static readonly Picture EmptySlot = Svg("EmptySlot", 240, 280, Box(0, 0, 240, 280, 32, "#120F30", Opacity(.55f))
        + Box(14, 14, 212, 252, 22, "none", Stroke(4.5f, "#6468C8") + " stroke-dasharray='14 14'"));

    /// <summary>A white rounded box to tint.</summary>
    public static readonly Picture Rounded = Svg("Rounded", 64, 64, Box(0, 0, 64, 64, 26, "#fff"), border: 30);

    /// <summary>A white glowing outline to tint: around what is selected or ready.</summary>
    public static readonly Picture Selection = Sliced("Selection", 120, 120, 46,
        Box(-4, -4, 128, 128, 36, "none", Stroke(16, "#fff") + Blurred + Opacity(.7f))
            + Box(-3, -3, 126, 126, 35, "none", Stroke(8, "#fff")));

    /// <summary>A light box for speech and tooltips; its text wants <see cref="Theme.Ink"/>.</summary>
    public static readonly Picture Bubble = Sliced("Bubble", 200, 200, 44, Slab(200, 200, 34, Swatch.Cream, lip: 8, light: .6f));

    /// <summary>A bar along the bottom of the screen. Flip it for the top.</summary>
    public static readonly Picture Shelf = Svg("Shelf", 64, 128,
        Box(0, 0, 64, 128, 0, "panel") + Box(0, 0, 64, 6, 0, Ink) + Box(0, 6, 64, 5, 0, "#7478D8"), border: new(8, 16, 8, 4));

    public static readonly Picture Halo = Svg("Halo", 256, 256, Circle(128, 128, 127, "halo"));

    public static readonly Picture Twinkle = Svg("Twinkle", 64, 64, Circle(32, 32, 22, "halo") + Sparkle(32, 32, 30));

    public static readonly Picture Sunburst = Svg("Sunburst", 512, 512,
        Shape(Repeat(12, i => $"M256 256L{Rim(i * 30 - 8)}L{Rim(i * 30 + 8)}Z"), "halo") + Circle(256, 256, 190, "halo", Opacity(.7f)));

    /// <summary>Day chasing night round a dark disc, which keeps it plain over any screen.</summary>
    public static readonly Picture Spinner = Svg("Spinner", 200, 200, Circle(100, 100, 97, "#1C1658", Opacity(.85f))
        + Circle(100, 100, 95, "none", Stroke(4, "#fff") + Opacity(.35f))
        + Circle(100, 100, 66, "none", Stroke(12, "#fff") + Opacity(.3f))
        + Line("M127.9 40.2A66 66 0 0 1 127.9 159.8", 14, "#FFD24A", " stroke-linecap='round'")
        + Placed(100, 36, .68f, IconArt.Sun) + Placed(100, 164, .62f, IconArt.Moon, 180));

    public static readonly Picture Backdrop = Svg("Backdrop", 1080, 1920, Box(0, 0, 1080, 1920, 0, Fade("#5A3CC0", "#33248C", "#1C1658"))
        + Rays(540, 380, 1900, 14, .035f) + Ellipse(540, 380, 760, 620, "halo", Opacity(.13f))
        + Repeat(60, i => Group(Sparkle(i * i * 397 % 1087, i * 631 % 1920, 6 + i * 7 % 11), Opacity(.1f + i % 4 * .06f))));

    /// <summary>A glossy raised slab: buttons, tiles, rows.</summary>
    public static Picture Plate(Swatch swatch) => Plates(swatch);

    public static Picture Disc(Swatch swatch) => Discs(swatch);

    /// <summary>What fills a bar.</summary>
    public static Picture Level(Swatch swatch) => Levels(swatch);

    /// <summary>A banner with folded ends, for the title of a section.</summary>
    public static Picture Ribbon(Swatch swatch) => Ribbons(swatch);

    /// <summary>Lies over a card's art, which shows through its window. 240 x 320.</summary>
    public static Picture CardFrame(Swatch swatch) => Frames(swatch);

    /// <summary>
    /// <see cref="CardFrame"/> with a plate across the whole foot, taller by a third, for a name that is written on it rather than
    /// over the art: a card in the hand is small, and a long name needs the room for two lines that read.
    /// </summary>
    public static Picture WidePlateCardFrame(Swatch swatch) => WideFrames(swatch);

    /// <summary>Darkens the foot of a card's art.</summary>
    public static Picture Shade(Swatch swatch) => Shades(swatch);

    private static string Rim(float degrees) => $"{256 + 256 * float.SinPi(degrees / 180):F1} {256 + 256 * float.CosPi(degrees / 180):F1}";

    private static Func<Swatch, Picture> PerSwatch(Func<Swatch, Picture> draw)
    {
        var pictures = Swatch.All.ToDictionary(swatch => swatch, draw);
        return swatch => pictures.GetValueOrDefault(swatch) ?? draw(swatch);
    }

    /// <summary>Art drawn from (0, 0), given room all round for its shadow.</summary>
    private static Picture Sliced(string name, float width, float height, Insets border, string art) => Svg(
        name,
        width + Bleed * 2,
        height + Bleed * 2,
        Group(art, $" transform='translate({Bleed} {Bleed})'"),
        border == default ? default : new(border.Left + Bleed, border.Top + Bleed, border.Right + Bleed, border.Bottom + Bleed),
        Bleed);

    private static string Slab(float width, float height, float corner, Swatch swatch, float lip, float light) =>
        Box(0, 8, width, height, corner, "#0A0624", Opacity(.45f) + Blurred) + Box(0, 0, width, height, corner, Ink)
        + Box(Edge, Edge, width - Edge * 2, height - Edge * 2, corner - Edge, swatch.Lip)
        + Box(Edge, Edge, width - Edge * 2, height - Edge * 2 - lip, corner - Edge, Fade(swatch.Top, swatch.Bottom))
        + Box(6.3f, 6.3f, width - 12.6f, height - 12.6f - lip, corner - 6, "none", Stroke(3, "#fff") + Opacity(light));

    private static Picture DrawPlate(Swatch swatch)
    {
        var isDark = swatch == Swatch.Panel || swatch == Swatch.Deep || swatch == Swatch.Slate;
        var glint = isDark ? "" : Placed(25, 21, 1, Ellipse(50, 50, 10, 5, "#fff", Opacity(.9f)), -28);
        var gloss = Box(12, 11, 136, 43, 20, "#fff", Opacity(isDark ? .06f : .24f));
        return Sliced($"Plate {swatch.Name}", 160, 124, new(44, 56, 44, 44), Slab(160, 124, 30, swatch, 13, isDark ? .2f : .42f) + gloss
            + glint);
    }

    private static Picture DrawDisc(Swatch swatch) => Sliced($"Disc {swatch.Name}", 120, 120, default,
        Circle(60, 66, 60, "#0A0624", Opacity(.4f) + Blurred) + Circle(60, 60, 60, Ink) + Circle(60, 60, 54, swatch.Lip)
        + Ellipse(60, 56, 53, 50, Fade(swatch.Top, swatch.Bottom)) + Ellipse(60, 56, 51, 48, "none", Stroke(3, "#fff") + Opacity(.4f)));

    private static Picture DrawLevel(Swatch swatch) => Svg($"Level {swatch.Name}", 100, 56,
        Box(0, 0, 100, 56, 26, Fade(swatch.Top, swatch.Bottom)) + Box(12, 5, 76, 16, 8, "#fff", Opacity(.42f)), border: new(30, 28));

    private static Picture DrawRibbon(Swatch swatch) => Svg($"Ribbon {swatch.Name}", 300, 110,
        Mirrored(Shape("M70 24H5L26 64L5 105H70Z", swatch.Lip, Stroke(Edge)), 150)
        + Box(44, 3, 212, 88, 14, Fade(swatch.Top, swatch.Bottom), Stroke(Edge)) + Box(53, 11, 194, 30, 9, "#fff", Opacity(.24f)),
        border: new(80, 55));

    private static Picture DrawCardFrame(Swatch swatch, bool hasWidePlate)
    {
        const string Hole = "M32 16H208Q224 16 224 32V258H16V32Q16 16 32 16Z";
        const string Cut = " fill-rule='evenodd'";
        var plate = hasWidePlate ? Box(8, 230, 224, 68, 14, "deep", Stroke(3.5f)) : Box(14, 246, 212, 52, 13, "deep", Stroke(3.5f));
        return Svg($"CardFrame {swatch.Name}{(hasWidePlate ? " WidePlate" : "")}", 240, 320,
            Shape("M30 2H210Q238 2 238 30V290Q238 318 210 318H30Q2 318 2 290V30Q2 2 30 2Z" + Hole, swatch.Lip, Cut + Stroke(Edge))
            + Shape("M30 4.5H210Q235.5 4.5 235.5 30V280Q235.5 306 210 306H30Q4.5 306 4.5 280V30Q4.5 4.5 30 4.5Z" + Hole, swatch.Name, Cut)
            + Shape(Hole, "none", Stroke(4)) + plate);
    }
}
