/*
 * Builds effect sprites as SVG text. Path, Line and Around each return a fragment of markup;
 * fragments are joined in painting order, so a later one covers an earlier one, and Art wraps the
 * result in a 100-unit box with rounded joins and caps. Art also asks Gradients for definitions,
 * which it adds only when the shapes refer to one. The fixed pictures are static fields built
 * once, while TeamRing builds a new picture on each call. Pixel size is separate from the drawing
 * units: 128 unless a picture asks for another.
 */
namespace Duvo.Content.Kits.Effects;

/// <summary>
/// The pictures that effects are made of. They are white and grey, so that a tint colours the face and darkens the edge,
/// which keeps them readable on a sunlit board.
/// </summary>
public static class FxArt
{
    /// <summary>
    /// The default style of Path. A stroke is centred on its path, so 3 of the 6 units fall outside
    /// it: keep coordinates at least 3 from the edge of the box, or the outline is cut off.
    /// </summary>
    private const string Edged = "fill='#fff' stroke='#8a7c9c' stroke-width='6'";
    private const string Shaded = "fill='#cfc8dc'";

    public static readonly SvgPicture Halo = Art("Halo", "<circle cx='50' cy='50' r='49' fill='url(#halo)'/>");
    public static readonly SvgPicture Dot = Art("Dot", $"<circle cx='50' cy='50' r='42' {Edged}/>");
    /// <summary>
    /// Fill only, with no darker edge, so a tint colours the whole shape evenly.
    /// </summary>
    public static readonly SvgPicture Sparkle = Art("Sparkle", Path("M50 2Q56 44 98 50Q56 56 50 98Q44 56 2 50Q44 44 50 2Z", "fill='#fff'"));
    public static readonly SvgPicture Star = Art("Star", Path(StarPath(5, 45, 22)));
    /// <summary>
    /// The outer radius of 47 plus half the stroke of 4 reaches 49, just inside the box. The round
    /// joins from Art keep the sharp tips from running past that.
    /// </summary>
    public static readonly SvgPicture Bang = Art("Bang", Path(StarPath(9, 47, 24), "fill='#fff' stroke='#a06880' stroke-width='4'"), 256);
    public static readonly SvgPicture Streak = Art("Streak", Path("M50 2Q84 20 50 98Q16 20 50 2Z", "fill='#fff'"));
    public static readonly SvgPicture Plus = Art("Plus", Path("M37 10H63V37H90V63H63V90H37V63H10V37H37Z"));
    public static readonly SvgPicture Arrow = Art("Arrow", Path("M50 7L90 52H66V92H34V52H10Z"));
    /// <summary>
    /// The control points at -16 and 116 lie outside the box, but a curve only leans toward them:
    /// the sides stay between about 13 and 87.
    /// </summary>
    public static readonly SvgPicture Heart = Art("Heart", Path("M50 90C-16 44 22 -8 50 28C78 -8 116 44 50 90Z"));
    public static readonly SvgPicture Sleep = Art("Sleep", Path("M18 12H82V30L46 70H82V88H18V70L54 30H18Z"));
    public static readonly SvgPicture Bolt = Art("Bolt", Path("M46 5L20 56H43L34 95L80 40H56L72 5Z"));
    public static readonly SvgPicture Drop = Art("Drop", Path("M50 6Q82 52 78 66A28 28 0 0 1 22 66Q18 52 50 6Z"));
    /// <summary>
    /// The second path shades the half right of the midline. It starts at 12 where the leaf starts
    /// at 5, which leaves the outline uncovered.
    /// </summary>
    public static readonly SvgPicture Leaf = Art("Leaf", Path("M50 5Q98 50 50 95Q2 50 50 5Z") + Path("M50 12Q86 50 50 88Z", Shaded));
    public static readonly SvgPicture Shard = Art("Shard", Path("M50 5L74 36L56 95L26 44Z") + Path("M51 12L70 37L55 86Z", Shaded));
    public static readonly SvgPicture Chunk = Art("Chunk", Path("M30 12L76 18L92 58L60 90L12 70Z") + Path("M88 58L59 86L17 68Z", Shaded));
    /// <summary>
    /// A crescent between two curves that share their end points. At the middle the outer one is at
    /// y 22 and the inner one at 41, so it is 19 thick there and tapers to nothing at both ends.
    /// </summary>
    public static readonly SvgPicture Slash = Art("Slash", Path("M4 66Q50 -22 96 66Q50 16 4 66Z", "fill='#fff'"), 256);
    public static readonly SvgPicture Moon = Art("Moon", Path("M56 9A42 42 0 1 0 90 62A33 33 0 0 1 56 9Z"));

    public static readonly SvgPicture Flame = Art("Flame",
        Path("M54 3Q52 24 72 42Q88 60 76 80A32 30 0 0 1 20 66Q18 48 32 34Q33 44 39 46Q34 18 54 3Z", "fill='#e8d8d8'")
        + Path("M52 42Q72 66 64 80A17 16 0 0 1 34 72Q36 58 52 42Z", "fill='#fff'"));

    /// <summary>
    /// The shaded cloud goes first; the white one is smaller and sits higher, so the grey shows as
    /// a shadow along the bottom.
    /// </summary>
    public static readonly SvgPicture Puff = Art("Puff",
        Path("M24 80A19 19 0 0 1 14 46A21 21 0 0 1 40 19A22 22 0 0 1 76 26A20 20 0 0 1 86 60A20 20 0 0 1 58 84A24 24 0 0 1 24 80Z", Shaded)
        + Path("M24 66A15 15 0 0 1 16 46A20 20 0 0 1 41 21A21 21 0 0 1 75 28A17 17 0 0 1 72 58A30 26 0 0 1 24 66Z", "fill='#fff'"));

    public static readonly SvgPicture Bubble = Art("Bubble",
        "<circle cx='50' cy='50' r='45' fill='#fff' fill-opacity='.22' stroke='#fff' stroke-width='4'/>"
        + Line("M22 42Q26 24 44 19", 6), 256);

    /// <summary>
    /// One arm with its barb, drawn from the centre upward and repeated every 60 degrees.
    /// </summary>
    public static readonly SvgPicture Snowflake = Art("Snowflake", Around(6, Line("M50 50V6M38 14L50 27L62 14", 8)));

    /// <summary>
    /// The sharp band covers radii 42 to 48 and the faint one 33.5 to 42.5; the slight overlap
    /// leaves no gap between them.
    /// </summary>
    public static readonly SvgPicture Ring = Art("Ring",
        "<g fill='none' stroke='#fff'><circle cx='50' cy='50' r='45' stroke-width='6'/>"
        + "<circle cx='50' cy='50' r='38' stroke-width='9' opacity='.35'/></g>", 256);

    public static readonly SvgPicture Swirl = Art("Swirl",
        "<circle cx='50' cy='50' r='47' fill='#d0b4d0'/>" + Around(5, Path("M50 50Q72 34 55 4Q90 34 50 50Z", "fill='#fff' opacity='.85'"))
        + "<circle cx='50' cy='50' r='30' fill='url(#halo)'/>", 256);

    /// <summary>
    /// The triangle is centred near 50,50, so its copy turned by 180 degrees makes a six-pointed
    /// star. The twelve diamonds sit at radius 41, midway between the circles of 35 and 47.
    /// </summary>
    public static readonly SvgPicture Runes = Art("Runes",
        "<circle cx='50' cy='50' r='47' fill='#fff' fill-opacity='.16' stroke='#fff' stroke-width='3'/>"
        + "<circle cx='50' cy='50' r='35' fill='none' stroke='#fff' stroke-width='2'/>"
        + Around(2, Line("M50 15L80 67H20Z", 2)) + Around(12, Path("M50 5L53 9L50 13L47 9Z", "fill='#fff'")), 256);

    /// <summary>A band that fades toward its top and bottom, for lines.</summary>
    public static readonly SvgPicture Ribbon = Art("Ribbon", "<rect width='100' height='100' fill='url(#band)'/>", 64);

    /// <summary>A column of light that fades toward its top and sides.</summary>
    public static readonly SvgPicture Pillar = Art("Pillar", string.Concat(
        Enumerable.Range(0, 4).Select(i => $"<rect x='{4 + 11 * i}' width='{92 - 22 * i}' height='100' rx='8' fill='url(#rise)'/>")));

    /// <summary>The ring and soft shadow under a unit, in its team's colour.</summary>
    public static SvgPicture TeamRing(uint color) => Art($"TeamRing{color:X6}",
        "<circle cx='50' cy='50' r='44' fill='url(#blob)'/><g fill='none'>"
        + "<circle cx='50' cy='50' r='43' stroke='#fff' stroke-width='9.5' opacity='.85'/>"
        + $"<circle cx='50' cy='50' r='43' stroke='#{color:X6}' stroke-width='6.3'/></g>", 256);

    /// <summary>Makes a picture of shapes drawn in a 100-unit box.</summary>
    public static SvgPicture Art(string name, string shapes, int pixels = 128) => new()
    {
        Name = $"Fx{name}",
        Size = new(pixels),
        Svg = $"<svg xmlns='http://www.w3.org/2000/svg' width='100' height='100' viewBox='0 0 100 100'><defs>{Gradients(shapes)}</defs>"
            + $"<g stroke-linejoin='round' stroke-linecap='round'>{shapes}</g></svg>",
    };

    /// <summary>
    /// All four gradients are added as soon as one is used, and a shape may name only these ids.
    /// They stretch to the bounding box of the shape they fill, so halo fades out at the rim of a
    /// circle of any radius. The x2 and y2 values turn a linear gradient from left-to-right into
    /// top-to-bottom.
    /// </summary>
    private static string Gradients(string shapes) => !shapes.Contains("url(") ? "" :
        $"<radialGradient id='halo'>{Stops("fff", (0, 1), (.3f, .5f), (.65f, .13f), (1, 0))}</radialGradient>"
        + $"<radialGradient id='blob'>{Stops("1E1250", (0, .3f), (.7f, .26f), (1, 0))}</radialGradient>"
        + $"<linearGradient id='band' x2='0' y2='1'>{Stops("fff", (0, 0), (.3f, 1), (.7f, 1), (1, 0))}</linearGradient>"
        + $"<linearGradient id='rise' x2='0' y2='1'>{Stops("fff", (0, 0), (.9f, .4f), (1, 0))}</linearGradient>";

    /// <summary>
    /// Give the stops in rising order of offset, from 0 to 1, and the colour as hex digits without
    /// the hash.
    /// </summary>
    private static string Stops(string color, params (float Offset, float Opacity)[] stops) =>
        string.Concat(stops.Select(stop => $"<stop offset='{stop.Offset}' stop-color='#{color}' stop-opacity='{stop.Opacity}'/>"));

    private static string Path(string path, string style = Edged) => $"<path d='{path}' {style}/>";

    /// <summary>
    /// Without fill='none' SVG would fill the open path with black.
    /// </summary>
    private static string Line(string path, float width) => Path(path, $"fill='none' stroke='#fff' stroke-width='{width}'");

    /// <summary>
    /// Turns copies about the centre of the box, the first one unturned: a count of 5 gives 0, 72,
    /// 144, 216 and 288 degrees.
    /// </summary>
    private static string Around(int count, string shape) =>
        string.Concat(Enumerable.Range(0, count).Select(i => $"<g transform='rotate({i * 360f / count} 50 50)'>{shape}</g>"));

    /// <summary>
    /// Star points are measured from the centre with y up, while SVG has y down from the top left,
    /// hence 50 + x and 50 - y.
    /// </summary>
    private static string StarPath(int points, float outer, float inner) =>
        "M" + string.Join("L", Shapes.Star(points, outer, inner).Select(tip => $"{50 + tip.X:F1} {50 - tip.Y:F1}")) + "Z";
}
