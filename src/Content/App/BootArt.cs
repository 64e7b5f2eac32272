/*
 * Draws the boot screen's scenery as SVG markup, built once when the class is first used and then
 * shared as static pictures. Stars, Ridge and Clouds each compute a run of shapes from a random
 * generator with a fixed seed, so the scenery looks the same at each start. BootScreenTemplate
 * places and animates the results.
 */
using static Duvo.Content.Kits.Pictures.SvgKit;

namespace Duvo.Content.App;

/// <summary>The boot screen's scenery: a battlefield adrift between dawn and night.</summary>
public static class BootArt
{
    /// <summary>
    /// SVG paints in the order of writing: the glow covers the gradient, and the ridges come last
    /// so that they stand in front of the stars.
    /// </summary>
    public static readonly SvgPicture Sky = Svg("BootSky", 1080, 1920,
        Box(0, 0, 1080, 1920, 0, Fade("#150E52", "#3A22A8", "#7A3FD8", "#C070E0", "#8A4AC8"))
        + Ellipse(-60, 1130, 1350, 1500, Glow("#FFF2A8", "#FFB45CF2", "#FF6F9AA8", "#E060C030", "#E060C000", "#E060C000", "#E060C000"))
        + Stars()
        + Ridge(1190, 250, 5, "#7440B8", .4f)
        + Ridge(1330, 210, 7, "#5A30A8", .55f));

    public static readonly SvgPicture Beams = Svg("BootBeams", 400, 400, Rays(200, 200, 190, 14, .06f));

    public static readonly SvgPicture FarClouds = Svg("BootFarClouds", 1400, 520, Clouds(11, 3, Fade("#FFD2D8", "#D88AE0", "#9A58D0")));

    public static readonly SvgPicture NearClouds = Svg("BootNearClouds", 1400, 520, Clouds(8, 8, Fade("#9A62E0", "#3C2496", "#1A1158")));

    public static readonly SvgPicture Cloudlet = Svg("BootCloudlet", 320, 130,
        Shape("M50 122a42 42 0 0 1 4-84a62 62 0 0 1 16 0a64 56 0 0 1 116 0a44 40 0 0 1 66 18a34 34 0 0 1 22 66Z",
            Fade("#FFFFFF", "#FFC4E4")));

    public static readonly SvgPicture Twinkle = Svg("BootTwinkle", 100, 100, Circle(50, 50, 34, "halo") + Sparkle(50, 50, 46));

    private static string Stars()
    {
        // The draws are taken in a fixed order, so one more or one fewer call shifts all the stars
        // after it.
        var chance = new Random(7);
        return Repeat(130, i =>
        {
            // Crowded towards the night's corner, and fading into the dawn.
            var (x, y) = (1080 * MathF.Sqrt(chance.NextSingle()), 1150 * MathF.Pow(chance.NextSingle(), 1.4f));
            // Every ninth star is a sparkle, which makes 15 of the 130; the rest are plain dots.
            var star = i % 9 == 0 ? Sparkle(x, y, 9 + chance.Next(9)) : Circle(x, y, 1.6f + chance.NextSingle() * 2, "#fff");
            // At the top right the sum is about 1.08 and is cut to .95; at x 0, y 1150 it is
            // negative and is raised to .1.
            return Group(star, Opacity(MathF.Round(Math.Clamp(.25f + x / 1300 - y / 1700, .1f, .95f), 2)));
        });
    }

    /// <summary>
    /// Peaks and valleys alternate from x -60 to 1140, past both edges of the 1080 wide sky. With 5
    /// peaks a step is 240: the first peak stands at x 60 and its valley at 180.
    /// </summary>
    private static string Ridge(float foot, float height, int peaks, string color, float opacity)
    {
        var chance = new Random(peaks);
        var step = 1200f / peaks;
        var crest = Repeat(peaks, i =>
            $"L{step * (i + .5f) - 60:F0} {foot - height * (.55f + chance.NextSingle() * .45f):F0}"
            + $"L{step * (i + 1) - 60:F0} {foot - height * .2f:F0}");
        return Shape($"M-60 1920V{foot}{crest}V1920Z", color, Opacity(opacity));
    }

    private static string Clouds(int puffs, int seed, string fill)
    {
        var chance = new Random(seed);
        var step = 1400f / puffs;
        var crest = Repeat(puffs, i =>
        {
            // The bank sags in the middle, to frame what floats above it.
            var y = 100 + 90 * MathF.Sin(MathF.PI * (i + 1) / puffs) + chance.Next(-24, 24);
            // Each arc is a step wide and its radius a little over half of that, so the puffs
            // bulge upwards. The last sine is zero, which brings the bank back up to about y 100
            // at its right end.
            return $"A{step * .56f:F0} {step * .52f:F0} 0 0 1 {step * (i + 1):F0} {y:F0}";
        });
        return Shape($"M0 520V110{crest}V520Z", fill);
    }
}
