using static Duvo.Content.Kits.Pictures.SvgKit;

namespace Duvo.Content.Roster.Deck.Art;

/// <summary>The picture of every spell card, one family a file; the emblems fill in whatever a family leaves out.</summary>
public sealed class CardArtPack : IContentPack
{
    private static readonly IReadOnlyDictionary<string, string>[] Families =
        [FireArt.All, IceArt.All, LightningArt.All, TrapArt.All, SupportArt.All, TrickArt.All];

    public void Build(ContentBuilder content)
    {
        var textures = content.Table<TextureTable>();
        foreach (var (name, art) in Families.SelectMany(family => family))
        {
            var picture = Cards.Named(name).Picture;
            textures.Add(picture, Svg($"{picture}", 100, 100, art));
        }
    }
}

/// <summary>What every card picture shares: a glowing ground with faint rays and a halo, the badges, and some common objects.</summary>
internal static class CardArt
{
    /// <summary>The ground of a picture, its colours from the centre outward.</summary>
    public static string Ground(string inner, string middle, string outer) =>
        Box(0, 0, 100, 100, 0, Glow(inner, middle, outer)) + Rays(50, 50, 100) + Circle(50, 48, 40, "halo", Opacity(.55f));

    public static string Sparkles => Sparkle(14, 16, 7) + Sparkle(86, 22, 4.5f) + Sparkle(18, 84, 4);

    public static string SunBadge => Placed(85, 85, .27f, IconArt.Sun);

    public static string MoonBadge => Placed(85, 85, .27f, IconArt.Moon);

    /// <summary>For what lies in wait for many turns.</summary>
    public static string LastingBadge => Placed(15, 84, .27f, IconArt.Hourglass);

    public static readonly Palette Fire = new("#FFE29A", "#F06A2A", "#7A1030");
    public static readonly Palette Sun = new("#FFF6B0", "#FFA51F", "#B8400C");
    public static readonly Palette Moon = new("#B8C8FF", "#5A48C8", "#1A1650");
    public static readonly Palette Ice = new("#E8FDFF", "#3CB4F0", "#1A3C9C");
    public static readonly Palette Storm = new("#D0C4FF", "#5A3CC8", "#1C1250");
    public static readonly Palette Trap = new("#D4D8F8", "#6468C8", "#20205A");

    /// <summary>A flame in a 100-unit box.</summary>
    public static string Flame(string outer, string inner) =>
        Sticker("M50 4Q60 28 74 40Q92 58 82 78Q72 96 50 96Q28 96 18 78Q8 58 28 40Q32 54 42 54Q36 30 50 4Z", outer)
        + Shape("M50 42Q62 58 66 70Q68 88 50 88Q32 88 34 70Q38 58 50 42Z", inner);

    /// <summary>Something flying with a tapering tail, the head drawn upright however the flight is turned.</summary>
    public static string Comet(string head, string outer, string inner, float turn) => Placed(50, 50, .9f,
        Sticker("M50 2Q62 36 76 58A28 28 0 1 1 24 58Q38 36 50 2Z", outer)
        + Shape("M50 20Q58 44 66 60A17 17 0 1 1 34 60Q42 44 50 20Z", inner) + Placed(50, 66, 1, head, -turn), turn);

    /// <summary>A ball of fire for the head of a comet, drawn on the point (50, 66).</summary>
    public static string Ball(string core, string rim) => Circle(50, 66, 21, Glow(core, rim), Inked)
        + Line("M38 60Q42 50 52 50M58 74Q52 80 44 78", 4, "#fff", Opacity(.8f));

    /// <summary>A spike of ice in a 100-unit box.</summary>
    public static string Spike(string light = "#FFFFFF", string deep = "#7FD8FF") =>
        Sticker("M50 4L66 36L58 96H42L34 36Z", Fade(light, deep)) + Shape("M50 4L50 96H42L34 36Z", "#fff", Opacity(.55f));

    public static string Flake(float x, float y, float radius) => Repeat(3, i => Placed(x, y, radius / 50,
        Line("M50 0V100M50 18L38 8M50 18L62 8M50 82L38 92M50 82L62 92", 16, Ink) + Line("M50 0V100M50 18L38 8M50 18L62 8M50 82L38 92M50 82L62 92", 7, "#fff"),
        i * 60));

    /// <summary>A round cloud in a 100-unit box, its base at y 62.</summary>
    public static string Cloud(string fill) =>
        Sticker("M20 62Q4 60 7 44Q11 30 27 33Q31 12 52 13Q71 14 75 31Q93 29 94 46Q94 62 78 62Z", fill)
        + Line("M24 44Q26 38 34 38M52 24Q62 24 66 32", 4, "#fff", Opacity(.7f));
}

/// <summary>The colours of a ground, from its centre outward.</summary>
internal sealed record Palette(string Inner, string Middle, string Outer)
{
    public string Ground => CardArt.Ground(Inner, Middle, Outer);
}
