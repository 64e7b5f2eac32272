/*
 * Draws a badge for each tier in BattleMaps.ByTier and stores it under BattleMaps.IconOfTier, the
 * id that the tier's entry in the rules names for both of its icons. Build takes the frame, sky
 * and scene from Badges and adds the stars. The scenes are put together from the small drawing
 * methods at the end, and in all of them a later shape covers an earlier one.
 */
using Duvo.Content.Kits.Pictures;
using static Duvo.Content.Kits.Pictures.SvgKit;

namespace Duvo.Content.Maps;

/// <summary>Each tier's badge: a glimpse of its arena on a shield, with one star for each tier reached.</summary>
public sealed class TierIcons : IContentPack
{
    private const string Shield = "M50 5Q68 15 89 13Q94 68 50 91Q6 68 11 13Q32 15 50 5Z";

    /// <summary>
    /// Kept in the order of ByTier, since Build reads entry tier - 1. A tier without an entry here
    /// would make it throw.
    /// </summary>
    private static readonly (string Frame, string Sky, string Scene)[] Badges =
    [
        ("#B87A40", Fade("#4AB4FF", "#C8F0FF"), Placed(50, 40, .46f, IconArt.Sun) + Hills("#8AD83C", "#4CAE34")),
        ("#8FA0C0", Fade("#1E8C86", "#B4EE9C"), Hills("#3C9A44", "#226A3A") + Pine(29, 52, .7f) + Pine(71, 52, .7f) + Pine(50, 44, 1)),
        ("#FFC832", Fade("#FF8A4A", "#FFE6A0"),
            Circle(68, 30, 10, "#FFF6B8") + Hills("#F2BC5A", "#D8923A") + Column(36, 30) + Column(57, 44)),
        ("#9CE8FF", Fade("#2A5CD0", "#A8E4FF"), Peak("#7C9CDC", "#fff") + Hills("#F4FCFF", "#B8DCF8", 70)),
        ("#FF6A4A", Fade("#3A1838", "#E8542A"), Circle(50, 25, 13, "fire") + Peak("#4A2C44", "#FFB02A") + Hills("#FF7A1F", "#2E1A30", 70)),
        ("#D8A8FF", Fade("#1C1A5C", "#7A3CDC"), Hills("#4A3CA0", "#2C2470", 68) + Crystal() + Sparkle(25, 28, 6) + Sparkle(76, 36, 5)),
    ];

    public void Build(ContentBuilder content)
    {
        for (var tier = 1; tier <= BattleMaps.ByTier.Count; tier++)
        {
            var (frame, sky, scene) = Badges[tier - 1];
            // Both strokes follow the same path, so the ink reaches 5 beyond it and the frame
            // 2.25, which leaves a dark edge outside the frame. The clip is needed because sky and
            // scene fill the whole square.
            var art = Shape(Shield, Ink, Stroke(10))
                + Clipped("shield", Shape(Shield, "#fff"), Box(0, 0, 100, 100, 0, sky) + scene)
                + Shape(Shield, "none", Stroke(4.5f, frame))
                + Stars(tier);
            content.Table<TextureTable>().Add(BattleMaps.IconOfTier(tier), Icons.Icon($"Tier{tier}", art));
        }
    }

    private static string Stars(int count) => Repeat(count, index =>
    {
        // Centres the row: three stars get -1, 0 and 1, so x is 36, 50 and 64, and the outer two
        // sit higher, at 85.8 against 88. Dividing by 2f keeps the halves that an even count
        // needs.
        var offset = index - (count - 1) / 2f;
        return Shape(Star(50 + offset * 14, 88 - offset * offset * 2.2f, 5, 9, 4.6f), "gold", Stroke(2.5f));
    });

    /// <summary>
    /// A larger top lowers both ridges. The scenes with a Peak pass 70, which shows more of it
    /// while the hills still cover its flat foot at 80.
    /// </summary>
    private static string Hills(string far, string near, int top = 56) =>
        Shape($"M0 {top + 4}Q28 {top - 8} 56 {top + 3}T100 {top}V100H0Z", far)
        + Shape($"M0 {top + 10}Q50 {top + 22} 100 {top + 6}V100H0Z", near);

    private static string Pine(float x, float y, float scale) => Placed(x, y, scale,
        Box(46, 66, 8, 11, 1, "#8A4B2A", Stroke(2.5f)) + Shape("M50 24L63 45H57L69 66H31L43 45H37Z", "green", Stroke(2.5f)));

    /// <summary>
    /// The height is 68 - top, so that columns of different heights share one ground line: 38 tall
    /// from 30, 24 tall from 44.
    /// </summary>
    private static string Column(float x, float top) =>
        Box(x, top, 11, 68 - top, 1, "cream", Stroke(2.5f)) + Box(x - 3, top - 4, 17, 6, 1.5f, "cream", Stroke(2.5f));

    private static string Peak(string rock, string cap) =>
        Shape("M8 80L43 28H57L92 80Z", rock, Stroke(2.5f)) + Shape("M43 29H57L66 43L57 40L51 50L44 40L34 44Z", cap);

    private static string Crystal() =>
        Shape("M50 18L65 36L59 68H41L35 36Z", "pink", Stroke(2.5f)) + Shape("M50 20L54 37L50 66H42L37 36Z", "#fff", Opacity(.4f));
}
