/*
 * Holds the SVG markup of the healing, guarding and strengthening cards, keyed by the card names
 * that CardArtPack looks up. Entries layer ready-made icons over a ground, and the larger
 * drawings, Gate and Bomb, have members of their own. The table is built once, when the class is
 * initialised, and reads the private palettes while doing so.
 */
using static Duvo.Content.Kits.Pictures.SvgKit;
using static Duvo.Content.Roster.Deck.Art.CardArt;

namespace Duvo.Content.Roster.Deck.Art;

/// <summary>Healing, blessings and guards, and the hireling sent off with a lit fuse.</summary>
internal static class SupportArt
{
    /// <summary>
    /// These palettes must stay above All. Static initialisers run in the order they are written,
    /// so a palette declared below it would still be null when All reads its Ground, and the class
    /// would fail to initialise.
    /// </summary>
    private static readonly Palette Heal = new("#EEFFC0", "#4CC04A", "#0E5A3A");
    private static readonly Palette Guard = new("#D8F0FF", "#3A86E8", "#18307A");
    private static readonly Palette Blood = new("#FFD8C8", "#E8405A", "#5A0E30");
    private static readonly Palette Meadow = new("#F0FFC8", "#5AC85A", "#1E5A3A");
    private static readonly Palette Dawn = new("#FFF8D8", "#3CC8B0", "#0E4A5A");

    /// <summary>
    /// Entries are joined from back to front. In HealingAura the turn i * 90 + 45 gives 45, 135,
    /// 225 and 315 degrees, which puts the four small crosses on the diagonals.
    /// </summary>
    public static IReadOnlyDictionary<string, string> All { get; } = new Dictionary<string, string>
    {
        ["HealingTouch"] = Heal.Ground + Placed(44, 60, .8f, IconArt.Hand) + Placed(72, 24, .4f, IconArt.Heal) + Sparkles,
        ["HealingAura"] = Heal.Ground + Circle(50, 50, 42, "none", Stroke(5, "#E6FFB0") + Opacity(.8f))
            + Circle(50, 50, 32, "none", Stroke(3, "#fff") + Opacity(.6f)) + Placed(50, 50, .52f, IconArt.Heal)
            + Repeat(4, i => Placed(50, 50, 1, Placed(50, 8, .2f, IconArt.Cross("#A6F04E")), i * 90 + 45)),
        ["Shield"] = Guard.Ground + Placed(50, 52, .84f, IconArt.Shield) + Sparkles,
        ["AdrenalSurge"] = Blood.Ground + Placed(50, 56, .8f, IconArt.Heart) + Placed(52, 50, .5f, IconArt.Bolt, 8)
            + Mirrored(Shape("M8 40L18 26L28 40H22V54H14V40Z", "#A6F04E", Stroke(3.5f))),
        ["BornReady"] = Dawn.Ground + Mirrored(Shape("M10 32A18 18 0 0 1 34 10Z", "gold", Inked) + Line("M28 78L20 92", 7, Ink)
            + Line("M6 46H0M10 58L2 62", 4, "#fff")) + Placed(50, 54, .74f, IconArt.Clock) + Box(44, 8, 12, 10, 3, "gold", Stroke(4)) + Sparkles,
        ["ClearTerrain"] = Meadow.Ground + Sticker("M42 12H58L94 98H6Z", Fade("#FFF0C8", "#E0B070"))
            + Line("M50 20V94", 5, "#fff", " stroke-dasharray='9 10'")
            + Mirrored(InkedLine("M6 44L14 30L22 44", 5, "#A6F04E")) + Sparkles,
        ["ProtectTheGate"] = Guard.Ground + Gate + Placed(50, 34, .4f, IconArt.Shield) + Sparkles,
        ["DeadlyGuard"] = Blood.Ground + Placed(50, 46, .9f, IconArt.Sword, 40) + Placed(46, 58, .68f, IconArt.Helmet) + Sparkles,
        ["StunningGuard"] = Storm.Ground + Placed(50, 58, .7f, IconArt.Helmet) + Placed(80, 30, .4f, IconArt.Bolt, 15)
            + Line("M14 26Q50 6 86 26", 3, "#fff", Opacity(.6f)) + Shape(Star(22, 22, 5, 9, 4), "gold", Stroke(3))
            + Shape(Star(50, 13, 5, 7, 3), "gold", Stroke(3)),
        ["Kamikaze"] = Fire.Ground + Bomb + Sparkles,
    };

    /// <summary>
    /// The towers span x 6 to 32 and 68 to 94, and the wall, drawn after them, spans 30 to 70, so
    /// it overlaps both by 2 and leaves no gap. The doorway is 28 wide under an arch of radius 14
    /// whose top is at y 56. That is why the middle bar starts at y 57 and the outer ones at y 62,
    /// which keeps them inside the arch.
    /// </summary>
    private static string Gate => Box(6, 30, 26, 66, 3, "steel", Inked) + Box(68, 30, 26, 66, 3, "steel", Inked)
        + Mirrored(Box(4, 20, 9, 14, 2, "steel", Inked) + Box(25, 20, 9, 14, 2, "steel", Inked))
        + Box(30, 46, 40, 50, 2, "#C8D4F0", Inked) + Shape("M36 96V70A14 14 0 0 1 64 70V96Z", "#2A2868", Stroke(4))
        + Line("M43 62V96M50 57V96M57 62V96M36 78H64", 3, "#9CA8D8");

    /// <summary>
    /// The body comes first, then its shine, the neck and the fuse. The fuse ends at (86, 16) and
    /// the spark is centred on (86, 15), so the spark hides the loose end; move both together.
    /// </summary>
    private static string Bomb => Circle(44, 60, 32, Glow("#7A7AB0", "#2A2848"), Inked) + Line("M26 50Q30 38 40 36", 5, "#fff", Opacity(.7f))
        + Placed(64, 32, 1, Box(-8, -8, 16, 16, 3, "#6A6AA0", Stroke(5)), 45)
        + Line("M70 26Q76 14 86 16", 5, "#8A4B2A") + Shape(Star(86, 15, 8, 13, 5), "gold", Stroke(3)) + Circle(86, 15, 4, "#fff");
}
