/*
 * Builds a 1000 by 1000 SVG picture by joining strings, in which later pieces are painted over
 * earlier ones: rock, then turf, then what stands on the board. Places on the board are given as
 * column and row, and At projects them to picture points for Turf, Patch, On and the stands.
 * Picture is built once, when the class is initialised; Stands gives the two painted hero places
 * in centred coordinates.
 */
using static Duvo.Content.Kits.Pictures.SvgKit;

namespace Duvo.Content.App;

/// <summary>A small board on a floating rock, with the sun's portal on one side and the moon's on the other.</summary>
public static class IslandArt
{
    /// <summary>
    /// Tiles along each side. It resizes only the turf: the rock's paths and the places passed to
    /// On are written for a board of five.
    /// </summary>
    private const int Tiles = 5;
    private const float HalfWidth = 92;
    private const float HalfHeight = 50;

    /// <summary>
    /// Static initialisers run in the order they are written, so this has to stay above the stands,
    /// and those above Picture. Moved below them, it would still be zero when At reads it.
    /// </summary>
    private static readonly Vector2 FarCorner = new(500, 150);
    /// <summary>
    /// Swapping column and row mirrors a place about x = 500: these come to (334.4, 470) and
    /// (665.6, 470). The trees and portals are paired the same way.
    /// </summary>
    private static readonly Vector2 DayStand = At(2.3f, 4.1f), NightStand = At(4.1f, 2.3f);

    public static SvgPicture Picture { get; } = Svg("BootIsland", 1000, 1000,
        Rock() + Turf()
        + On(.3f, 1.3f, 1.7f, Tree("#B8E84A", "#3CA83A")) + On(1.3f, .3f, 1.7f, Tree("#58C8C0", "#2460A8"))
        + On(.6f, 4.35f, 2.6f, Portal("gold", "dawn", SunMark())) + On(4.35f, .6f, 2.6f, Portal("steel", "dusk", MoonMark()))
        + Stand(DayStand, "#FFF2A0") + Stand(NightStand, "#C8F0FF")
        + On(4.4f, 4.4f, 1.25f, Crystal("pink")) + On(1.25f, 4.75f, .6f, Toadstool()) + On(4.75f, 3.7f, .55f, Toadstool()));

    /// <summary>Where the day's and the night's hero stand, from the picture's centre with y up.</summary>
    public static (Vector2 Day, Vector2 Night) Stands => (FromCentre(DayStand), FromCentre(NightStand));

    /// <summary>
    /// 500 is half the picture's side, and y is turned round because SVG counts it downward:
    /// (334.4, 470) becomes (-165.6, 30).
    /// </summary>
    private static Vector2 FromCentre(Vector2 point) => new(point.X - 500, 500 - point.Y);

    private static Vector2 At(float column, float row) => FarCorner + new Vector2((column - row) * HalfWidth, (column + row) * HalfHeight);

    private static string Polygon(params Vector2[] points) => $"M{string.Join('L', points.Select(point => $"{point.X:F0} {point.Y:F0}"))}Z";

    /// <summary>
    /// The inset pulls in all four sides. At .035, neighbouring tiles leave a gap of .07 of a tile,
    /// where the turf's green shows.
    /// </summary>
    private static string Patch(float column, float row, float size, float inset = 0) => Polygon(
        At(column + inset, row + inset),
        At(column + size - inset, row + inset),
        At(column + size - inset, row + size - inset),
        At(column + inset, row + size - inset));

    /// <summary>Stands art from a 100-unit box, whose foot is at the bottom centre, on the board.</summary>
    private static string On(float column, float row, float scale, string art)
    {
        var foot = At(column, row);
        // The shadow comes first so that the art covers it. The lift of 46 units grows with the
        // scale: 78.2 at 1.7, but 25.3 at .55.
        return Ellipse(foot.X, foot.Y, 26 * scale, 11 * scale, Ink, Opacity(.25f)) + Placed(foot.X, foot.Y - 46 * scale, scale, art);
    }

    /// <summary>
    /// The warm left half and the cool right half repeat the outline's points and meet at x = 500,
    /// so a corner that moves has to move in each path that names it. The turf, painted afterwards,
    /// hides their upper edges.
    /// </summary>
    private static string Rock() =>
        Sticker("M44 420L84 560L150 590L200 710L290 740L350 860L430 870L500 980L570 872L660 846L716 728L806 700L856 584L920 552L956 420Z",
            "#7A4648", 7)
        + Shape("M44 420L84 560L150 590L200 710L290 740L350 860L430 870L500 980V660Z", Fade("#E8A068", "#B0603E", "#7A3C58"))
        + Shape("M956 420L920 552L856 584L806 700L716 728L660 846L570 872L500 980V660Z", Fade("#6A4A9A", "#46307E", "#2E2066"))
        + Shape("M150 500L150 590L200 710L240 560ZM330 610L290 740L350 860L390 650ZM450 680L430 870L500 980V700Z", Ink, Opacity(.16f))
        + Shape("M850 500L856 584L806 700L764 560ZM668 610L716 728L660 846L610 650Z", "#B8A0FF", Opacity(.16f))
        + Placed(262, 668, .55f, Crystal("gold"), -20) + Placed(590, 790, .62f, Crystal("cyan"), 16)
        + Placed(770, 640, .42f, Crystal("cyan"), 30);

    private static string Turf()
    {
        var (left, near, right) = (At(0, Tiles), At(Tiles, Tiles), At(Tiles, 0));
        var drop = new Vector2(0, 46);
        var tiles = Repeat(Tiles * Tiles, i => Shape(Patch(i % Tiles, i / Tiles, 1, .035f), TileColor(i % Tiles, i / Tiles)));
        return Sticker(Polygon(At(0, 0), right, right + drop, near + drop, left + drop, left), "#3E9A48", 7)
            + Shape(Polygon(left, near, near + drop, left + drop), Fade("#74C038", "#3E9430"))
            + Shape(Polygon(right, near, near + drop, right + drop), Fade("#2C7890", "#235C80"))
            + tiles;
    }

    // Noon at the left corner, midnight at the right.
    private static string TileColor(int column, int row)
    {
        // The difference of column and row runs from -4 to 4, so night runs from 0 to 1. The
        // middle tile (2, 2) gives .5, which is exactly twilight: #54D66E.
        var night = (column - row + Tiles - 1f) / (2 * Tiles - 2);
        Vector3 noon = new(214, 244, 80), twilight = new(84, 214, 110), midnight = new(60, 140, 226);
        var color = night < .5f ? Vector3.Lerp(noon, twilight, night * 2) : Vector3.Lerp(twilight, midnight, night * 2 - 1);
        color *= (column + row) % 2 == 0 ? 1 : .9f;
        return $"#{(int)color.X:X2}{(int)color.Y:X2}{(int)color.Z:X2}";
    }

    /// <summary>
    /// The colour has to be # and six hex digits, because 70 is appended to it as the alpha; a
    /// colour name would not work here.
    /// </summary>
    private static string Stand(Vector2 place, string color) =>
        Ellipse(place.X, place.Y, 84, 42, color + "70", Stroke(7, color)) + Ellipse(place.X, place.Y, 58, 26, Ink, Opacity(.25f));

    private static string Tree(string light, string dark) =>
        Sticker("M44 96V66H56V96Z", "wood", 2.5f)
        + Sticker("M30 74a16 16 0 0 1-6-30a18 18 0 0 1 10-20a17 17 0 0 1 32 0a18 18 0 0 1 10 20a16 16 0 0 1-6 30Z", Fade(light, dark), 2.5f)
        + Line("M38 28a12 12 0 0 1 12-9M29 50a9 9 0 0 1 7-6", 3, "#fff", Opacity(.5f));

    /// <summary>
    /// The mark is painted last, over the crown of the arch, whose top is at y = 18.
    /// </summary>
    private static string Portal(string stone, string light, string mark) =>
        Circle(50, 54, 52, "halo", Opacity(.7f))
        + Sticker("M20 94V50a30 32 0 0 1 60 0V94Z", stone, 2.4f)
        + Shape("M31 94V51a19 21 0 0 1 38 0V94Z", light, Stroke(2.4f))
        + Line("M50 66a4 4 0 0 1-5-6a8 8 0 0 1 14 3a12 13 0 0 1-21 9", 2.2f, "#fff", Opacity(.8f))
        + Line("M20 74H31M69 74H80M20 54H31M69 54H80M27 31l8 7M73 31l-8 7", 1.6f, Ink, Opacity(.45f))
        + Box(15, 90, 70, 9, 3, stone, Stroke(2.4f))
        + mark;

    private static string SunMark() => Sticker(Star(50, 19, 9, 15, 10), "#FF8A2A", 2) + Circle(50, 19, 7.5f, "gold");

    private static string MoonMark() => Sticker("M52 6a13 13 0 1 0 11 17a10.500 10.500 0 0 1-11-17Z", "cyan", 2);

    private static string Crystal(string fill) =>
        Circle(50, 50, 50, "halo", Opacity(.75f))
        + Sticker("M50 4L74 34L66 72L50 92L34 72L26 34Z", fill, 3.2f)
        + Shape("M50 4L42 38L50 92L34 72L26 34Z", "#fff", Opacity(.35f))
        + Shape("M50 4L74 34L66 72L50 92L60 38Z", Ink, Opacity(.18f))
        + Sparkle(66, 22, 12);

    private static string Toadstool() =>
        Sticker("M38 96Q36 74 41 60H59Q64 74 62 96Z", "cream", 4.5f)
        + Sticker("M14 62Q16 24 50 24Q84 24 86 62Q50 72 14 62Z", "red", 4.5f)
        + Ellipse(36, 42, 8, 6, "#fff") + Ellipse(62, 38, 6, 4.5f, "#fff") + Ellipse(70, 55, 6, 4.5f, "#fff");
}
