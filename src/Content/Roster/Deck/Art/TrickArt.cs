/*
 * Holds the SVG markup of the shove, curse, trick and time cards, keyed by the card names that
 * CardArtPack looks up. Most entries are one-off drawings, so their shapes are written in place,
 * and Repeat supplies the parts that recur at a regular step or angle. Parts are joined from back
 * to front, and several pictures depend on that to hide one shape behind another. The private
 * palettes feed the table while the class is being initialised.
 */
using static Duvo.Content.Kits.Pictures.SvgKit;
using static Duvo.Content.Roster.Deck.Art.CardArt;

namespace Duvo.Content.Roster.Deck.Art;

/// <summary>Shoves, curses and tricks, and the cards that turn the clock.</summary>
internal static class TrickArt
{
    /// <summary>
    /// The palettes have to be declared before All, because static initialisers run from top to
    /// bottom and All reads their Ground at once. This one colours ZovereShove, ZovereEye, Amnesia
    /// and ZoverealBlank, so a change here shows on all four.
    /// </summary>
    private static readonly Palette Zovere = new("#F0D8FF", "#9A4AE8", "#2E0E6A");
    private static readonly Palette Earth = new("#F8E4C0", "#B07A40", "#3A2010");
    private static readonly Palette Brawl = new("#FFF0C0", "#FF9A3A", "#8A2A10");
    /// <summary>
    /// Shared by AccelerateTime and BackToTheFuture, which keeps the two clock cards alike.
    /// </summary>
    private static readonly Palette Time = new("#FFE8F4", "#E85AA8", "#5A1A5A");
    private static readonly Palette Mana = new("#E0FFF8", "#2EC8C0", "#0E3A6A");
    /// <summary>
    /// Shared by Zozer and MidNightSun. MidNightSun sets a bright sun on it, so a lighter centre
    /// would weaken the contrast.
    /// </summary>
    private static readonly Palette Dusk = new("#C8B0FF", "#4A3A9E", "#120A30");

    /// <summary>
    /// Repeated parts derive their place from the index. The chain links of HeavyLegs are centred
    /// on (34, 46), (43, 52) and (52, 58), leading from the boot to the ball. The bubbles of
    /// Amnesia rise through (72, 60), (80, 46) and (88, 32) while their radius falls 8, 6, 4 and
    /// their opacity .9, .65, .4. In LightShiftFlip the gold disc is clipped to a rectangle 50
    /// wide, so it covers just the left half of the dark disc below it. In InTheDarkOfDay the dark
    /// disc must follow the sun in order to cover it.
    /// </summary>
    public static IReadOnlyDictionary<string, string> All { get; } = new Dictionary<string, string>
    {
        ["ZovereShove"] = Zovere.Ground + Placed(58, 52, .74f, IconArt.Hand, 90)
            + Line("M6 32H24M2 52H18M6 72H24", 6, "#fff", Opacity(.85f)) + Sparkles,
        ["PullOfTheNewMoon"] = Moon.Ground + Repeat(4, i => Placed(50, 50, 1, Shape("M44 2H56V14H64L50 26L36 14H44Z", "#C8D4FF", Stroke(4)), i * 90 + 45))
            + Circle(50, 50, 24, Glow("#3A2A6A", "#120A30"), Inked) + Circle(50, 50, 24, "none", Stroke(3, "#C8D4FF"))
            + Line("M38 40Q42 32 52 32", 3, "#fff", Opacity(.5f)) + MoonBadge,
        ["ZovereEye"] = Zovere.Ground + Sticker("M4 50Q50 6 96 50Q50 94 4 50Z", "#fff")
            + Circle(50, 50, 21, Glow("#F0C8FF", "#9A4AE8", "#3A0E6A"), Stroke(4)) + Circle(50, 50, 9, Ink) + Circle(44, 44, 4.5f, "#fff")
            + Line("M22 24L16 14M40 16L38 6M60 16L62 6M78 24L84 14", 5, Ink),
        ["HeavyLegs"] = Earth.Ground + Placed(26, 30, .46f, IconArt.Boot)
            + Repeat(3, i => Ellipse(34 + i * 9, 46 + i * 6, 6, 4, "none", Stroke(8)) + Ellipse(34 + i * 9, 46 + i * 6, 6, 4, "none", Stroke(3.5f, "#C8D4F0") + $" transform='rotate(35 {34 + i * 9} {46 + i * 6})'"))
            + Circle(66, 68, 24, Glow("#9A9AC8", "#3A3A5A"), Inked) + Line("M52 58Q56 50 64 48", 5, "#fff", Opacity(.7f)) + Sparkles,
        ["Backlash"] = new Palette("#FFD8E0", "#C83A6A", "#3A0E30").Ground + Placed(72, 80, .34f, IconArt.Burst)
            + InkedLine("M72 70V46A22 22 0 0 0 28 46V58", 10, "#FF7D6B") + Shape("M14 56H42L28 82Z", "#FF7D6B", Inked) + Sparkles,
        ["PunchDayKeepsDoctorAway"] = Brawl.Ground
            + Sticker("M30 32Q30 12 52 12H66Q88 12 88 36V56Q88 70 74 72H42Q30 70 30 58Z", Fade("#FF7D6B", "#E02A48"))
            + Sticker("M32 42Q14 42 16 56Q18 68 34 64Z", Fade("#FF7D6B", "#E02A48")) + Box(38, 70, 40, 20, 5, "#fff", Inked)
            + Line("M40 20Q44 16 54 16", 4, "#fff", Opacity(.8f)) + Circle(20, 84, 10, "#A6F04E", Stroke(4))
            + Shape("M20 74Q22 66 28 66Q26 72 20 74Z", "#35B233", Stroke(2.5f)),
        ["Zozer"] = Dusk.Ground + Placed(26, 30, .36f, IconArt.Moon) + Z(60, 26, 14) + Z(42, 50, 20) + Z(26, 80, 26) + Sparkles,
        ["Amnesia"] = Zovere.Ground + InkedLine("M32 34Q32 12 52 12Q72 12 72 32Q72 46 52 52V62", 10, "#FFE95C")
            + Circle(52, 82, 8, "#FFE95C", Inked)
            + Repeat(3, i => Circle(72 + i * 8, 60 - i * 14, 8 - i * 2, "#F0D8FF", Stroke(3, "#9A4AE8") + Opacity(.9f - i * .25f))) + Sparkles,
        ["ZoverealBlank"] = Zovere.Ground + Circle(50, 50, 40, Glow("#05020F", "#2A0E50", "#9A4AE8"), Inked)
            + Line("M50 50m0 -4a4 4 0 1 1 -4 4a10 10 0 0 1 10 -10a16 16 0 0 1 16 16a24 24 0 0 1 -24 24a31 31 0 0 1 -31 -31", 4, "#E0B8FF")
            + Sparkles,
        ["TroopSwap"] = Mana.Ground + Placed(50, 50, .44f, IconArt.Mana)
            + Repeat(2, i => Placed(50, 50, 1, InkedLine("M18 44A33 33 0 0 1 78 34", 6, "#fff") + Shape("M68 30L92 26L82 48Z", "#fff", Inked), i * 180)),
        ["PickItUp"] = Sun.Ground + Sticker("M36 36Q18 52 18 72Q18 94 50 94Q82 94 82 72Q82 52 64 36Z", "wood")
            + Box(34, 28, 32, 11, 5, "gold", Inked) + Placed(50, 70, .26f, IconArt.Coin) + InkedLine("M38 20L50 8L62 20", 6, "#A6F04E") + Sparkles,
        ["AccelerateTime"] = Time.Ground + Placed(42, 56, .72f, IconArt.Clock) + Box(36, 10, 12, 10, 3, "gold", Stroke(4))
            + Shape("M72 40L86 54L72 68ZM84 40L98 54L84 68Z", "#fff", Stroke(4)) + Sparkles,
        ["BackToTheFuture"] = Time.Ground + Placed(50, 54, .58f, IconArt.Clock) + InkedLine("M50 14A38 38 0 1 1 14 42", 6, "#fff")
            + Shape("M38 14L54 3V25Z", "#fff", Inked),
        ["InTheDarkOfDay"] = new Palette("#FFE8A0", "#C86A3A", "#3A1A40").Ground + Placed(50, 50, .84f, IconArt.Sun)
            + Circle(58, 44, 25, Glow("#3A2A6A", "#120A30"), Stroke(4)) + Sparkle(60, 40, 4) + Sparkle(68, 52, 3) + SunBadge,
        ["MidNightSun"] = Dusk.Ground + Sparkle(18, 20, 4) + Sparkle(80, 16, 5) + Sparkle(24, 70, 3) + Sparkle(78, 62, 3)
            + Placed(50, 50, .7f, IconArt.Sun) + MoonBadge,
        ["LightShiftFlip"] = new Palette("#FFE8C8", "#8A4AC8", "#1A1040").Ground
            + Circle(50, 50, 30, "#2A2868", Inked) + Clipped("day", "<rect width='50' height='100'/>", Circle(50, 50, 30, "gold", Inked))
            + Placed(62, 50, .28f, IconArt.Moon) + Placed(38, 50, .2f, Shape(Star(50, 50, 8, 46, 26), "#FFF6B8"))
            + Repeat(2, i => Placed(50, 50, 1, InkedLine("M14 40A38 38 0 0 1 74 18", 5, "#fff") + Shape("M66 10L88 20L70 32Z", "#fff", Inked), i * 180)),
    };

    /// <summary>
    /// Draws the letter as one stroke around its centre, half the size to each side. Z(42, 50, 20)
    /// goes from (32, 40) to (52, 40), slants down to (32, 60) and ends at (52, 60). The line width
    /// is a fifth of the size, here 4, so letters of different sizes keep the same proportions.
    /// </summary>
    private static string Z(float x, float y, float size) =>
        InkedLine($"M{x - size / 2} {y - size / 2}H{x + size / 2}L{x - size / 2} {y + size / 2}H{x + size / 2}", size / 5, "#E8F0FF");
}
