/*
 * Holds the SVG markup of the ice and snow cards, keyed by the card names that CardArtPack looks
 * up. The bite cards share Jaws and differ in ground, fill and extras, and the storm cards set a
 * Cloud above flakes or hail. Parts are joined from back to front, so moving one within an entry
 * changes what it covers.
 */
using static Duvo.Content.Kits.Pictures.SvgKit;
using static Duvo.Content.Roster.Deck.Art.CardArt;

namespace Duvo.Content.Roster.Deck.Art;

/// <summary>Frozen jaws, snow clouds and a freezing breath.</summary>
internal static class IceArt
{
    /// <summary>
    /// The last number of a Flake is its radius, which Flake divides by 50 to get a scale, so 11
    /// draws the 100-unit star at .22.
    /// </summary>
    public static IReadOnlyDictionary<string, string> All { get; } = new Dictionary<string, string>
    {
        ["RimeKingsBite"] = Ice.Ground + Jaws(Fade("#FFFFFF", "#9CE6FF")) + Placed(50, 13, .26f, IconArt.Crown) + Sparkles,
        ["DarazizRimeKingsBite"] = Sun.Ground + Jaws(Fade("#FFFFFF", "#A8F0FF"))
            + Drop(32, 86) + Drop(68, 88) + Sparkles + SunBadge,
        ["RovadUvursRimeKingsBite"] = Moon.Ground + Jaws(Fade("#E8F0FF", "#6A7CE0")) + Sparkles + MoonBadge,
        ["Snowstorm"] = Ice.Ground + Placed(50, 40, .9f, Cloud(Fade("#FFFFFF", "#C4D4F0")))
            + Flake(24, 80, 11) + Flake(52, 88, 9) + Flake(78, 78, 11) + Sparkles,
        ["DarAziZnowStorm"] = Sun.Ground + Placed(72, 26, .45f, IconArt.Sun) + Placed(46, 40, .85f, Cloud(Fade("#FFFFFF", "#FFE8C0")))
            + Hail(24, 80) + Hail(46, 90) + Hail(66, 78) + Hail(82, 92) + SunBadge,
        ["RovadUvursSnowStorm"] = Moon.Ground + Placed(74, 22, .4f, IconArt.Moon) + Placed(46, 38, .9f, Cloud(Fade("#B8C4F0", "#5A64B8")))
            + Flake(18, 74, 8) + Flake(40, 86, 9) + Flake(62, 74, 7) + Flake(34, 62, 5) + Flake(58, 94, 5) + MoonBadge,
        ["FrostBitterSBreath"] = Ice.Ground
            + Sticker("M6 50L92 16Q104 50 92 84Z", Fade("#FFFFFF", "#A8E8FF"))
            + Line("M22 46Q46 36 70 40M26 56Q50 62 80 58", 5, "#5AB4F0")
            + Flake(64, 30, 7) + Flake(82, 70, 8) + Flake(50, 54, 6) + Sparkles,
    };

    /// <summary>Two rows of icicle fangs about to close.</summary>
    private static string Jaws(string fill) =>
        Sticker("M6 22H94V34L86 58L78 36L68 70L58 36L50 76L42 36L32 70L22 36L14 58L6 34Z", fill)
        + Sticker("M10 94H90V86L80 66L72 84L62 62L50 86L38 62L28 84L20 66L10 86Z", fill)
        + Line("M10 28H90M14 90H86", 4, "#fff", Opacity(.8f));

    /// <summary>
    /// The tip lies 11 above the given point and the sides bulge to 6 left and right of it. The
    /// arc's ends are 12 apart, twice its radius, so it closes the drop with a half circle.
    /// Drop(32, 86) runs from y 75 down to y 94.
    /// </summary>
    private static string Drop(float x, float y) =>
        Shape($"M{x} {y - 11}Q{x + 7} {y - 2} {x + 6} {y + 2}A6 6 0 1 1 {x - 6} {y + 2}Q{x - 7} {y - 2} {x} {y - 11}Z", "#8CE0FF", Stroke(3));

    /// <summary>
    /// The radius is fixed, so the lowest stone, at y 92, reaches y 98.5 before its outline is
    /// added.
    /// </summary>
    private static string Hail(float x, float y) => Circle(x, y, 6.5f, Fade("#FFFFFF", "#9CE6FF"), Stroke(4));
}
