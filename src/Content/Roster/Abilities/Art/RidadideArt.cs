/*
 * Draws the pictures of the gunner's twelve abilities as SVG fragments, which AbilityArtPack looks
 * up by ability name and wraps into textures. Each entry is one string joined from left to right,
 * and SVG paints later elements over earlier ones, so the ground comes first and a badge last.
 * Shared shapes such as Wing and IconArt.Skull also appear in the brawler's pictures, so a change
 * to one of them shows there too. The dictionary is filled once, when the class is first used.
 */
using Duvo.Content.Roster.Deck.Art;
using static Duvo.Content.Kits.Pictures.SvgKit;
using static Duvo.Content.Roster.Abilities.Art.AbilityArt;
using static Duvo.Content.Roster.Deck.Art.CardArt;

namespace Duvo.Content.Roster.Abilities.Art;

/// <summary>The gunner's shots, bad smells and ways of getting away.</summary>
internal static class RidadideArt
{
    /// <summary>
    /// Each key must equal the ability's Name in RidadideAbilities letter for letter, or the lookup
    /// in AbilityArtPack throws; a key written twice would silently keep the later drawing. The
    /// badges are set by hand to match the ability's Cycle, so a change of Cycle needs a change
    /// here. Formulas inside Repeat spread the copies: with i at 0, 1 and 2 the arrows of PewPewPew
    /// sit at y 22, 44 and 66, and the eight rays of SmellsLikeTrouble, 45 degrees apart, close a
    /// full circle.
    /// </summary>
    public static IReadOnlyDictionary<string, string> All { get; } = new Dictionary<string, string>
    {
        ["FoulHomerun"] = Gas.Ground + Placed(40, 54, .84f, Sticker("M40 6Q50 4 52 14L52 70Q52 76 46 76H40Q34 76 34 70L32 14Q32 6 40 6Z", Fade("#E8A860", "#9A5B34"))
            + Box(33, 70, 20, 22, 4, "#3A2A6A", Stroke(4)), 40)
            + Circle(78, 26, 12, "#fff", Stroke(5)) + Line("M70 20Q76 26 72 34M86 18Q80 26 84 34", 2.5f, "#E02A48") + Whiffs(78, 58),
        ["PewPewPew"] = Steel.Ground
            + Repeat(3, i => Placed(72, 22 + i * 22, .2f, Shape("M0 40H70L100 50L70 60H0Z", "gold", Inked)))
            + Sticker("M10 44H62V58H40L34 84H18L22 58H10Z", Fade("#8A94D8", "#3A3A7A")) + Box(54, 40, 14, 22, 3, "red", Stroke(4))
            + Line("M16 48H56", 3, "#fff", Opacity(.6f)),
        ["PungentBlast"] = Gas.Ground + Sticker("M6 50L90 18Q104 50 90 82Z", Fade("#E0FFA0", "#8AC83A"))
            + Line("M26 46Q40 38 52 46T80 44M30 58Q44 66 56 58T84 60", 4, "#4A8A1E") + Placed(76, 50, .3f, Stink()),
        ["GasGrenade"] = Gas.Ground + Placed(64, 30, .56f, Stink()) + Shape("M30 40Q30 36 34 36H50Q54 36 54 40V46H30Z", "#A4B4DC", Inked)
            + Circle(60, 32, 7, "none", Stroke(4, "#C8D4F0")) + Ellipse(42, 68, 24, 26, Glow("#B8F06A", "#35B233", "#1E5A2A"), Inked)
            + Line("M28 62H56M28 74H56", 4, "#1E5A2A"),
        ["PiercingSmellOfHell"] = new Palette("#D8FFA0", "#4A8A2A", "#0E1E20").Ground
            + Sticker("M4 40H80L98 50L80 60H4Z", Fade("#E0FFA0", "#6AB83A")) + Placed(40, 50, .34f, IconArt.Skull) + Whiffs(70, 36) + MoonBadge,
        ["LastBreath"] = Gas.Ground + Placed(50, 56, .66f, IconArt.Heart)
            + Line("M50 30Q40 18 50 10T52 -4", 5, "#fff", Opacity(.8f)) + Placed(78, 76, .3f, IconArt.Hourglass),
        ["FlySkunkFly"] = Sky.Ground + Mirrored(Placed(34, 40, .8f, Wing("#fff")))
            + Sticker("M44 94Q22 66 36 38Q50 14 70 22Q86 32 74 46Q62 38 56 50Q50 64 62 94Z", "#2A2848")
            + Line("M50 90Q36 66 46 42Q54 28 68 30", 6, "#fff") + SunBadge,
        ["ComingThru"] = Steel.Ground + Box(38, 10, 24, 84, 3, "#B07A40", Inked) + Line("M38 30H62M38 52H62M38 74H62M50 10V30M50 52V74", 3, "#7A4A22")
            + InkedLine("M6 52H80", 9, "#fff") + Shape("M72 36L96 52L72 68Z", "#fff", Inked),
        ["NightRangers"] = Shadow.Ground + Placed(50, 52, .7f, IconArt.Paw) + Sparkle(20, 22, 5) + Sparkle(80, 24, 4) + MoonBadge,
        ["SeekAndFumigate"] = Gas.Ground + Line("M8 80Q22 30 40 72Q56 20 78 56", 5, "#fff", " stroke-dasharray='2 9'")
            + Placed(76, 40, .5f, Stink()) + Placed(16, 78, .2f, IconArt.Target) + SunBadge,
        ["SmellsLikeTrouble"] = Shadow.Ground + Repeat(8, i => Placed(50, 52, 1, Shape("M44 14L50 0L56 14Z", "#D8FF9A", Stroke(3)), i * 45))
            + Placed(50, 52, .7f, Stink()) + MoonBadge,
        ["Backdraft"] = Rage.Ground + Placed(50, 48, .62f, Flame("#F04A2A", "#FFD040"))
            + InkedLine("M84 70A36 36 0 0 1 18 66", 5, "#fff") + Shape("M8 58L22 80L30 60Z", "#fff", Inked),
    };
}
