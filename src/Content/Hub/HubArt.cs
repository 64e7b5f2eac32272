/*
 * Composes the hub's pictures as strings of SVG shapes, joined in painting order, so that later
 * shapes cover earlier ones. The three skies begin with a full-size gradient, add their lights and
 * end with Peaks, which must come last to stand in front. Moon, Stars and Peaks return markup and
 * keep no state, so the skies can share them.
 */
using static Duvo.Content.Kits.Pictures.SvgKit;

namespace Duvo.Content.Hub;

/// <summary>The skies of the menus, and the small pictures of the hub.</summary>
public static class HubArt
{
    /// <summary>Dawn on the left and night on the right.</summary>
    public static readonly Picture Twilight = Svg("HubTwilight", 1080, 1920,
        Box(0, 0, 1080, 1920, 0, Fade("#2A1C8C", "#4A2CC0", "#8A48E0", "#C878E0", "#8A4AC8", "#2A1C78"))
        + Ellipse(-80, 800, 1250, 1300, Glow("#FFF2A8", "#FFB45CF2", "#FF6F9AB8", "#E060C040", "#E060C000", "#E060C000", "#E060C000"))
        + Stars(90) + Moon(800, 400, 1.35f) + Peaks("#7440B8"));

    /// <summary>
    /// Drawn in the 1080 by 1920 space that Peaks and Stars use, then shrunk by two thirds to fit
    /// 720 by 1280.
    /// </summary>
    public static readonly Picture Noon = Svg("HubNoon", 720, 1280, Group(
        Box(0, 0, 1080, 1920, 0, Fade("#2C7CF0", "#5CC0FF", "#C0F0FF", "#FFE8C0", "#8AB8F0"))
        + Rays(540, 620, 1900, 16, .09f) + Circle(540, 620, 640, "halo", Opacity(.7f)) + Peaks("#4A84D8"), " transform='scale(.6667)'"));

    public static readonly Picture Midnight = Svg("HubMidnight", 720, 1280, Group(
        Box(0, 0, 1080, 1920, 0, Fade("#0E0A40", "#241880", "#4A30B8", "#6A48D0", "#241868"))
        + Circle(540, 620, 640, "halo", Opacity(.22f)) + Stars(140) + Moon(850, 340, 1.7f) + Peaks("#1C1468"), " transform='scale(.6667)'"));

    /// <summary>The dark that the island's foot sinks into, and that the chest slots stand out against.</summary>
    public static readonly Picture Depths = Svg("HubDepths", 32, 256,
        Box(0, 0, 32, 256, 0, Fade("#3A249C00", "#3A249CB0", "#2C1E84", "#241A6C", "#1E1658", "#1A1450")));

    /// <summary>
    /// The ellipse stops one unit short of the picture's edges and fades to clear, so no cut edge
    /// shows.
    /// </summary>
    public static readonly Picture Shadow = Svg("HubShadow", 128, 32, Ellipse(64, 16, 63, 15, Glow("#2A1040A0", "#2A104070", "#2A104000")));

    public static readonly Picture Glint = Svg("HubGlint", 64, 64, Shape("M28 0H50L36 64H14ZM55 0H62L48 64H41Z", "#fff"));

    /// <summary>
    /// Scale sizes the halo and the crescent together: at 1.7 the halo's radius is 221.
    /// </summary>
    private static string Moon(float x, float y, float scale) => Circle(x, y, 130 * scale, "halo", Opacity(.35f))
        + Placed(x, y, scale, Shape("M56 9A42 42 0 1 0 90 62A33 33 0 0 1 56 9Z", "#FFF6D8"));

    private static string Stars(int count)
    {
        // The fixed seed repeats the same sky at each build. Adding or reordering a draw from it
        // moves the stars that follow.
        var chance = new Random(11);
        return Repeat(count, i =>
        {
            var (x, y) = (chance.Next(1080), chance.Next(820));
            var star = i % 5 == 0 ? Sparkle(x, y, 8 + chance.Next(8)) : Circle(x, y, 2 + chance.Next(2), "#fff");
            // Stars brighten to the right and fade downwards: (400, 260) gives .45 + .2 - .2 =
            // .45. The clamp lifts the lower left, which would fall below zero, to .15 and holds
            // the upper right at .9.
            return Group(star, Opacity(MathF.Round(Math.Clamp(.45f + x / 2000f - y / 1300f, .15f, .9f), 2)));
        });
    }

    /// <summary>
    /// Both ridges are see-through, so where they overlap they cover 1 - .65 * .6 = .61 of the sky,
    /// and the nearer one looks denser.
    /// </summary>
    private static string Peaks(string color) =>
        Shape("M0 1920V880L80 790L230 960L380 850L560 1000L760 830L870 920L1000 760L1080 860V1920Z", color, Opacity(.35f))
        + Shape("M0 1920V1000L150 900L330 1060L540 980L760 1070L930 900L1080 1020V1920Z", color, Opacity(.4f));
}
