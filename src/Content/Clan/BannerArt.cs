/*
 * Draws the clan banners as SVG markup on a canvas 200 wide and 240 high. Banner joins a cut, a
 * cloth, a pattern and an emblem into one string; All holds the finished strings, and Picture
 * wraps the one asked for in a named picture. All is filled when the type is first set up, and
 * static initialisers run from top to bottom, so a cloth or pattern moved below All would still be
 * null when the banners are built.
 */
using static Duvo.Content.Kits.Pictures.SvgKit;

namespace Duvo.Content.Clan;

/// <summary>The 32 clan banners. Each has an emblem of its own on a cloth of some cut, two colours and a pattern.</summary>
public static class BannerArt
{
    private const string Shield = "M100 8Q136 30 184 26Q192 168 100 226Q8 168 16 26Q64 30 100 8Z";
    private const string Swallowtail = "M26 22H174V224L100 184L26 224Z";
    private const string Pennant = "M24 22H176V166L100 228L24 166Z";
    private const string Scallop = "M24 22H176V192Q156 228 132 196Q100 252 68 196Q44 228 24 192Z";

    /// <summary>
    /// The first colour is the top of the cloth's gradient and the second its bottom.
    /// </summary>
    private static readonly Cloth Crimson = new("#F4505C", "#A81838"), Azure = new("#48B4FF", "#1C50C8"), Moss = new("#6CD048", "#1C7C38");
    private static readonly Cloth Plum = new("#A868F8", "#5220B0"), Amber = new("#FFB43C", "#E0600C"), Teal = new("#38DCCC", "#107888");
    private static readonly Cloth Night = new("#4C50A8", "#1C1850"), Rose = new("#FF8CC8", "#C82878"), Pine = new("#2C9868", "#0C4840");
    private static readonly Cloth Ash = new("#606878", "#282838"), Wine = new("#A83060", "#501038"), Sky = new("#A8E4FF", "#58A0E8");

    /// <summary>
    /// The patterns are plain white because Banner lays them over the cloth at a fifth of full
    /// opacity, so the cloth's colours tint them. They may run past the canvas, since the cut clips
    /// them.
    /// </summary>
    private static readonly string Half = Box(100, 0, 100, 240, 0, "#fff");
    private static readonly string Quarters = Box(100, 0, 100, 112, 0, "#fff") + Box(0, 112, 100, 128, 0, "#fff");
    private static readonly string Stripes = Repeat(3, i => Box(38 + i * 50, 0, 24, 240, 0, "#fff"));
    private static readonly string Sash = Shape("M-10 10L40 -10L230 200L180 240Z", "#fff");
    private static readonly string Saltire = Line("M0 10L200 220M200 10L0 220", 32, "#fff");
    private static readonly string Chevrons = Repeat(3, i => Line($"M0 {90 + i * 62}L100 {30 + i * 62}L200 {90 + i * 62}", 24, "#fff"));
    private static readonly string Beams = Rays(100, 108, 180, 8, opacity: 1);
    /// <summary>
    /// Integer division makes four columns and five rows, 50 apart: i = 7 gives column 3 and row 1,
    /// so its centre is at 175, 72.
    /// </summary>
    private static readonly string Diamonds = Repeat(20, i => Shape(Star(25 + i % 4 * 50, 22 + i / 4 * 50, 2, 25, 25), "#fff"));
    private static readonly string Waves = Repeat(4, i => Line($"M0 {56 + i * 46}q25 -20 50 0t50 0t50 0t50 0", 18, "#fff"));

    /// <summary>In the order of the server's numbers, from 1.</summary>
    public static IReadOnlyList<string> All { get; } =
    [
        Banner(Shield, Azure, Beams, IconArt.Sun), Banner(Swallowtail, Night, Diamonds, IconArt.Moon, "steel"),
        Banner(Pennant, Crimson, Quarters, IconArt.Swords), Banner(Scallop, Plum, Stripes, IconArt.Crown),
        Banner(Swallowtail, Ash, Saltire, IconArt.Skull, "steel"), Banner(Shield, Moss, Chevrons, IconArt.Paw),
        Banner(Scallop, Sky, Waves, IconArt.Heart), Banner(Pennant, Plum, Sash, IconArt.Bolt),
        Banner(Pennant, Wine, Beams, BannerEmblems.Flame), Banner(Scallop, Azure, Diamonds, BannerEmblems.Snowflake, "steel"),
        Banner(Shield, Amber, Half, BannerEmblems.Oak), Banner(Swallowtail, Teal, Waves, BannerEmblems.Anchor),
        Banner(Scallop, Pine, Diamonds, BannerEmblems.Toadstool), Banner(Pennant, Azure, Stripes, BannerEmblems.Tower, "steel"),
        Banner(Swallowtail, Plum, Beams, BannerEmblems.Eye), Banner(Shield, Crimson, Saltire, BannerEmblems.Hammer, "steel"),
        Banner(Shield, Night, Beams, BannerEmblems.Lantern), Banner(Pennant, Pine, Chevrons, BannerEmblems.Fox),
        Banner(Scallop, Wine, Half, BannerEmblems.Owl), Banner(Swallowtail, Amber, Quarters, BannerEmblems.Potion),
        Banner(Swallowtail, Crimson, Chevrons, BannerEmblems.Wings), Banner(Shield, Azure, Quarters, IconArt.GoldStar),
        Banner(Pennant, Sky, Beams, BannerEmblems.Peak, "steel"), Banner(Scallop, Teal, Sash, BannerEmblems.Key),
        Banner(Scallop, Moss, Stripes, BannerEmblems.Blossom), Banner(Shield, Rose, Waves, BannerEmblems.Fish, "steel"),
        Banner(Swallowtail, Azure, Sash, IconArt.Helmet), Banner(Pennant, Night, Saltire, IconArt.Vudizura),
        Banner(Pennant, Amber, Waves, BannerEmblems.WitchHat), Banner(Swallowtail, Rose, Half, IconArt.Hourglass),
        Banner(Shield, Ash, Stripes, BannerEmblems.Clover), Banner(Scallop, Crimson, Beams, IconArt.Trophy),
    ];

    /// <summary>
    /// Numbers start at 1 and the list at 0, so 1 reads All[0]. Zero, or a number past the end of
    /// the list, throws.
    /// </summary>
    public static Picture Picture(int number) => Svg($"Banner {number}", 200, 240, All[number - 1]);

    private static string Banner(string cut, Cloth cloth, string pattern, string emblem, string trim = "gold")
    {
        // The name must be one that Swatch knows, as a null here would fail at hem.Bottom below.
        var hem = Swatch.Named(trim)!;
        // The three lines run along the cut's edge, and clipping leaves only their inner halves,
        // 13, 10 and 6 units wide. Painted from widest to narrowest, they leave a light hem, a
        // darker band of 4 and a soft shadow of 3.
        var dressing = Group(pattern, Opacity(.2f)) + Circle(100, 108, 80, "halo", Opacity(.5f))
            + Box(0, 0, 200, 240, 0, Fade("#FFFFFF28", "#FFFFFF00", "#10083050"))
            + Line(cut, 26, Ink, Opacity(.45f)) + Line(cut, 20, hem.Bottom) + Line(cut, 12, hem.Top);
        // The emblem and the rod come after the clipped dressing, so the hem can't cover them. A
        // swallowtail's notch rises to y 184, so its emblem sits 6 units higher. The shield has no
        // flat top edge to hang from, so it gets no rod.
        return Sticker(cut, Fade(cloth.Top, cloth.Bottom), 6) + Clipped("Cloth", Shape(cut, "#fff"), dressing)
            + Placed(100, cut == Swallowtail ? 104 : 110, 1.08f, emblem)
            + (cut == Shield ? "" : Rod(trim));
    }

    /// <summary>
    /// The bar spans y 11 to 28 and so hides the flat top edge at y 22. The knob and ring are drawn
    /// at the left and mirrored about x 100: the ring at 48 to 66 returns at 134 to 152.
    /// </summary>
    private static string Rod(string trim) =>
        Box(14, 11, 172, 17, 8, "wood", Stroke(5)) + Mirrored(Circle(15, 19.5f, 11, trim, Stroke(5)) + Box(48, 7, 18, 26, 5, trim, Stroke(4.5f)), 100);

    private sealed record Cloth(string Top, string Bottom);
}
