/*
 * Draws the logo as one SVG string: the crest first, then the word over it, then two sparkles. The
 * word is built in layers from the back: a cream outline, a dark outline, the coloured sides and
 * at last the faces. Each layer is finished for all four letters before the next begins, so no
 * letter's outline covers a neighbour's face. Layer, Set and Face share the Letters table for
 * shape, place, tilt and colours.
 */
using static Duvo.Content.Kits.Pictures.SvgKit;

namespace Duvo.Content.App;

/// <summary>The game's logo: two letters of day and two of night, under a disc that is half sun and half moon.</summary>
public static class LogoArt
{
    private const string D =
        "M0 0H88C176 0 216 54 216 120C216 186 176 240 88 240H0ZM74 66V174H88C122 174 140 152 140 120C140 88 122 66 88 66Z";
    private const string U =
        "M0 0H74V146C74 168 84 178 102 178C120 178 130 168 130 146V0H204V148C204 212 164 244 102 244C40 244 0 212 0 148Z";
    private const string ClosedU = "M0 0H204V148C204 212 164 244 102 244C40 244 0 212 0 148Z";
    private const string V = "M0 0H80L116 144L152 0H232L158 240H74Z";
    /// <summary>
    /// Each ring ends .1 beside its start, because SVG leaves out an arc whose two ends are the
    /// same point.
    /// </summary>
    private const string O = "M120 -4a120 124 0 1 0 .1 0ZM120 66a48 54 0 1 1-.1 0Z";

    /// <summary>
    /// Must stay above Picture, whose initialiser reads it. Turn is in degrees, about the letter's
    /// own origin at its top left.
    /// </summary>
    private static readonly (string Path, float X, float Y, float Turn, bool IsDay)[] Letters =
        [(D, 34, 352, -6, true), (U, 272, 322, -2, true), (V, 500, 314, 2, false), (O, 730, 326, 6, false)];

    public static SvgPicture Picture { get; } = Svg("Logo", 1000, 660, Crest() + Word() + Sparkle(86, 356, 34) + Sparkle(934, 372, 26));

    private static string Crest()
    {
        var sun = Sticker(Star(500, 232, 16, 222, 166), Fade("#FFC83A", "#FF6A2A"), 9) + Circle(500, 232, 150, "dawn", Stroke(9));
        var moon = Circle(500, 232, 184, "dusk", Stroke(18)) + Circle(500, 232, 178, "dusk")
            + Shape("M500 70a162 162 0 0 1 0 324a108 162 0 0 0 0-324Z", Fade("#FFFFFF", "#8FD8FF"))
            + Sparkle(548, 168, 24) + Sparkle(572, 236, 14) + Sparkle(536, 280, 10);
        var shine = Line("M386 214a116 116 0 0 1 70-90", 16, "#fff", Opacity(.75f));
        // Sun and moon are both drawn around (500, 232) and cut at x = 500; the line painted last
        // covers the seam.
        return Clipped("Day", Box(0, 0, 500, 660, 0, "#fff"), sun + shine) + Clipped("Night", Box(500, 0, 500, 660, 0, "#fff"), moon)
            + Line("M500 12V420", 10, Ink);
    }

    // The two outlines follow only the outside of each letter, which leaves its holes dark.
    private static string Word() =>
        Layer((path, _) => Shape(Outside(path), Ink, Stroke(62, "#FFF6E0")), depth: 30)
        + Layer((path, _) => Shape(Outside(path), Ink, Stroke(44)), depth: 30)
        + Layer((path, isDay) => Solid(path, isDay ? "#C4500C" : "#3A34B8", Stroke(14, isDay ? "#C4500C" : "#3A34B8")), depth: 30)
        + string.Concat(Letters.Select((letter, i) => Set(i, 0, Face(i))));

    private static string Face(int index)
    {
        var (path, _, _, _, isDay) = Letters[index];
        var fill = isDay ? Fade("#FFF6A0", "#FFD22E", "#FF8E1A") : Fade("#E8FCFF", "#7AD4FF", "#5A78F8");
        // The clip repeats the even-odd rule of Solid, so the gloss stays out of the holes in D
        // and O.
        var gloss = Clipped($"Letter{index}", $"<path clip-rule='evenodd' d='{path}'/>",
            Shape("M-20-20H260V70Q120 120-20 96Z", "#fff", Opacity(.3f)));
        return Solid(path, fill, Stroke(12, isDay ? "#FFF2B0" : "#E4F6FF")) + gloss;
    }

    /// <summary>Every letter, swept downward to give it thickness.</summary>
    private static string Layer(Func<string, bool, string> draw, int depth) =>
        Repeat(depth / 10 + 1, step => string.Concat(Letters.Select((letter, i) => Set(i, step * 10, draw(letter.Path, letter.IsDay)))));

    /// <summary>
    /// Keeps the path up to its first Z, which drops the inner contour of D and O and leaves V
    /// whole. The hollow of U is open at the top and no contour of its own, so U needs a closed
    /// twin. A path without a Z would come out empty.
    /// </summary>
    private static string Outside(string path) => path == U ? ClosedU : path[..(path.IndexOf('Z') + 1)];

    /// <summary>
    /// The drop is added before the tilt applies, so the copies sweep straight down: D at 30 sits
    /// at (34, 382), still turned by -6.
    /// </summary>
    private static string Set(int index, float drop, string art) =>
        Group(art, $" transform='translate({Letters[index].X} {Letters[index].Y + drop}) rotate({Letters[index].Turn})'");

    private static string Solid(string path, string fill, string style) => Shape(path, fill, " fill-rule='evenodd'" + style);
}
