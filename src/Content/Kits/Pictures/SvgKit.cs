using System.Text.RegularExpressions;

namespace Duvo.Content.Kits.Pictures;

/// <summary>
/// Draws pictures as SVG text, with y pointing down. A fill is a #colour, "none", the name of a <see cref="Swatch"/> ("gold", "blue"),
/// one of the glows "fire", "ice", "leaf", "dusk", "dawn" and "halo", or the result of <see cref="Fade"/> or <see cref="Glow"/>.
/// </summary>
public static partial class SvgKit
{
    public const string Ink = "#1E1238";
    public const string Blurred = " filter='url(#blur)'";

    /// <summary>The outline of an icon drawn in a 100-unit box.</summary>
    public static readonly string Inked = Stroke(6);

    /// <summary>Wraps art in a document, with just the gradients that it uses.</summary>
    public static SvgPicture Svg(string name, float width, float height, string art, Insets border = default, float bleed = 0)
    {
        var definitions = string.Concat(References().Matches(art).Select(match => match.Groups[1].Value).Distinct().Select(Define));
        var document = $"<svg xmlns='http://www.w3.org/2000/svg' width='{width}' height='{height}' viewBox='0 0 {width} {height}'>"
            + $"<defs>{definitions}</defs><g stroke-linejoin='round' stroke-linecap='round'>{art}</g></svg>";
        return new SvgPicture { Name = name, Size = new(width, height), Svg = document, Border = border, Bleed = bleed };
    }

    /// <summary>A gradient from top to bottom. Colours are #RRGGBB or #RRGGBBAA.</summary>
    public static string Fade(params string[] colors) => "fade" + string.Concat(colors).Replace('#', '-');

    /// <summary>A gradient from the centre outward.</summary>
    public static string Glow(params string[] colors) => "glow" + string.Concat(colors).Replace('#', '-');

    public static string Stroke(float width, string color = Ink) => $" stroke='{color}' stroke-width='{width}'";

    public static string Opacity(float value) => $" opacity='{value}'";

    public static string Circle(float x, float y, float radius, string fill, string style = "") =>
        $"<circle cx='{x}' cy='{y}' r='{radius}' {Fill(fill)}{style}/>";

    public static string Ellipse(float x, float y, float radiusX, float radiusY, string fill, string style = "") =>
        $"<ellipse cx='{x}' cy='{y}' rx='{radiusX}' ry='{radiusY}' {Fill(fill)}{style}/>";

    public static string Box(float x, float y, float width, float height, float corner, string fill, string style = "") =>
        $"<rect x='{x}' y='{y}' width='{width}' height='{height}' rx='{MathF.Max(0, corner)}' {Fill(fill)}{style}/>";

    public static string Shape(string path, string fill, string style = "") => $"<path d='{path}' {Fill(fill)}{style}/>";

    public static string Line(string path, float width, string color, string style = "") =>
        Shape(path, "none", Stroke(width, color) + style);

    /// <summary>A line with an ink outline.</summary>
    public static string InkedLine(string path, float width, string color) => Line(path, width + 11, Ink) + Line(path, width, color);

    /// <summary>A filled shape whose outline lies wholly outside it, so thin parts keep their colour.</summary>
    public static string Sticker(string path, string fill, float outline = 5.5f) =>
        Shape(path, Ink, Stroke(outline * 2)) + Shape(path, fill);

    public static string Sparkle(float x, float y, float radius) => Shape(Star(x, y, 4, radius, radius * .28f), "#fff");

    /// <summary>Centres art drawn in a 100-unit box on a point, turned clockwise by some degrees.</summary>
    public static string Placed(float x, float y, float scale, string art, float turn = 0) =>
        $"<g transform='translate({x} {y}) rotate({turn}) scale({scale}) translate(-50 -50)'>{art}</g>";

    public static string Group(string art, string style) => $"<g{style}>{art}</g>";

    /// <summary>Art together with its reflection about a vertical line.</summary>
    public static string Mirrored(string art, float x = 50) => $"{art}<g transform='matrix(-1 0 0 1 {x * 2} 0)'>{art}</g>";

    /// <summary>Art cut to a shape. The id must be unique within the picture.</summary>
    public static string Clipped(string id, string shape, string art) =>
        $"<clipPath id='clip{id}'>{shape}</clipPath><g clip-path='url(#clip{id})'>{art}</g>";

    public static string Repeat(int count, Func<int, string> item) => string.Concat(Enumerable.Range(0, count).Select(item));

    /// <summary>Faint beams around a point.</summary>
    public static string Rays(float x, float y, float length, int count = 12, float opacity = .11f) => Repeat(count, i =>
        Placed(x, y, 1, Shape($"M50 50h{length}v{length * MathF.Tan(MathF.PI / count):F1}Z", "#fff", Opacity(opacity)), i * 360f / count));

    /// <summary>The path of a star with a point at the top.</summary>
    public static string Star(float x, float y, int points, float outer, float inner) => Repeat(points * 2, i =>
    {
        var (sin, cos) = MathF.SinCos(i * MathF.PI / points);
        var radius = i % 2 == 0 ? outer : inner;
        return $"{(i == 0 ? 'M' : 'L')}{x + sin * radius:F1} {y - cos * radius:F1}";
    }) + "Z";

    private static string Fill(string fill) => fill[0] == '#' || fill == "none" ? $"fill='{fill}'" : $"fill='url(#{fill})'";

    private static string Define(string id) => id switch
    {
        "blur" => "<filter id='blur' x='-40%' y='-40%' width='180%' height='180%'><feGaussianBlur stdDeviation='3.5'/></filter>",
        "halo" => $"<radialGradient id='halo'>{Stops(["FFFFFF", "FFFFFF78", "FFFFFF21", "FFFFFF00"])}</radialGradient>",
        "fire" => Radial(id, "FFB040", "A01A40"),
        "ice" => Radial(id, "6FD8FF", "2438A8"),
        "leaf" => Radial(id, "C8F56A", "12805A"),
        "dusk" => Radial(id, "A468F5", "24146A"),
        "dawn" => Radial(id, "FFF0A0", "FF8A2A"),
        _ when id.StartsWith("clip") => "",
        _ when id.Split('-') is ["fade", .. var colors] => Linear(id, colors),
        _ when id.Split('-') is ["glow", .. var colors] => Radial(id, colors),
        _ when Swatch.Named(id) is { } swatch => Linear(id, swatch.Top[1..], swatch.Bottom[1..]),
        _ => throw new ArgumentException($"There is no fill named \"{id}\"."),
    };

    private static string Linear(string id, params string[] colors) =>
        $"<linearGradient id='{id}' x2='0' y2='1'>{Stops(colors)}</linearGradient>";

    private static string Radial(string id, params string[] colors) =>
        $"<radialGradient id='{id}' cy='.45' r='.7'>{Stops(colors)}</radialGradient>";

    private static string Stops(string[] colors) => Repeat(colors.Length, i =>
    {
        var alpha = colors[i].Length == 8 ? Convert.ToByte(colors[i][6..], 16) / 255f : 1;
        return $"<stop offset='{i / (colors.Length - 1f):F2}' stop-color='#{colors[i][..6]}' stop-opacity='{alpha:F2}'/>";
    });

    [GeneratedRegex(@"url\(#([\w-]+)\)")]
    private static partial Regex References();
}
