/*
 * Supplies one SVG fragment for each of the witch's twelve abilities, keyed by ability name so
 * that AbilityArtPack can find the ability and register the texture. A fragment starts with a
 * palette's ground and stacks shapes on it, and whatever is added later covers what came before.
 * Where a drawing is symmetric, as the owl's eyes or the plush's ears, one side is written out
 * inside Mirrored. The entries don't depend on one another, so their order in the dictionary
 * doesn't matter.
 */
using Duvo.Content.Roster.Deck.Art;
using static Duvo.Content.Kits.Pictures.SvgKit;
using static Duvo.Content.Roster.Abilities.Art.AbilityArt;
using static Duvo.Content.Roster.Deck.Art.CardArt;

namespace Duvo.Content.Roster.Abilities.Art;

/// <summary>The witch's sunfire and healing by day, dolls, needles and shadows by night.</summary>
internal static class VozidudiArt
{
    public static IReadOnlyDictionary<string, string> All { get; } = new Dictionary<string, string>
    {
        ["DarAzizMending"] = Sun.Ground + Placed(50, 56, .7f, IconArt.Heart) + Placed(72, 26, .36f, IconArt.Heal) + SunBadge,
        ["BeamOfDarAziz"] = Sun.Ground + Sticker("M30 38L98 28V72L30 62Z", Fade("#FFFFFF", "#FFE95C"))
            + Placed(28, 50, .5f, IconArt.Sun) + SunBadge,
        ["ShadowTraveler"] = Shadow.Ground + Ellipse(22, 80, 16, 6, "#05020F", Stroke(4, "#C08CFF")) + Ellipse(78, 36, 16, 6, "#05020F", Stroke(4, "#C08CFF"))
            + Line("M22 74Q30 20 78 30", 5, "#E0B8FF", " stroke-dasharray='3 9'")
            + Shape("M70 34Q70 14 78 10Q86 14 86 34Z", "#2A1E6A", Stroke(4)) + Sparkles,
        ["StingOfZIkverel"] = Shadow.Ground
            + Repeat(5, i => Circle(18 + i * 13, 30 - (i is 1 or 2 ? 8 : 0) + (i == 4 ? 10 : 0), 11 - i, Fade("#E0B8FF", "#8A3CC8"), Inked))
            + Sticker("M70 44Q84 52 80 70L74 88L64 70Q68 58 62 50Z", Fade("#FFFFFF", "#C08CFF"))
            + Shape("M74 88Q80 96 74 100Q68 96 74 88Z", "red", Stroke(2.5f)) + Placed(28, 74, .3f, IconArt.Heart) + MoonBadge,
        ["FieryWand"] = Fire.Ground + InkedLine("M20 86L62 40", 7, "#9A5B34") + Placed(68, 30, .5f, Flame("#F04A2A", "#FFD040"))
            + Sparkles,
        ["SunBall"] = Sun.Ground + Line("M8 88Q30 10 70 40", 5, "#fff", Opacity(.8f) + " stroke-dasharray='2 10'")
            + Placed(66, 46, .64f, IconArt.Sun) + Sparkles,
        ["FireWielder"] = Fire.Ground + Placed(46, 66, .7f, IconArt.Hand) + Placed(40, 26, .44f, Flame("#F04A2A", "#FFD040")) + SunBadge,
        ["OwlVision"] = Shadow.Ground + Sticker("M10 30Q30 14 50 30Q70 14 90 30Q96 56 76 72Q62 80 50 72Q38 80 24 72Q4 56 10 30Z", "#8A6A48")
            + Mirrored(Circle(32, 46, 15, "gold", Stroke(4)) + Circle(32, 46, 7, Ink) + Circle(29, 43, 2.5f, "#fff"))
            + Shape("M44 56H56L50 68Z", "#FF9F1A", Stroke(3)) + MoonBadge,
        ["PelucheJuggernaut"] = new Palette("#FFE8F4", "#E8308F", "#4A0E3A").Ground
            + Mirrored(Circle(24, 24, 13, "#C89AE8", Inked) + Circle(24, 24, 6, "#FFA8E0"))
            + Circle(50, 56, 34, "#C89AE8", Inked) + Mirrored(Shape("M32 44L40 52M40 44L32 52", "none", Stroke(4)))
            + Ellipse(50, 68, 13, 10, "#F0D8FF", Stroke(4)) + Circle(50, 64, 4, Ink) + Line("M62 32Q70 40 66 50", 3, Ink, " stroke-dasharray='3 4'"),
        ["RovadUvursBerserker"] = Rage.Ground + Placed(50, 50, .8f, IconArt.Swords) + Placed(50, 50, .34f, IconArt.Burst) + MoonBadge,
        ["NeedleWork"] = Shadow.Ground + Placed(50, 50, 1, Sticker("M50 6L56 24V92H44V24Z", Fade("#FFFFFF", "#A4B4DC"))
            + Ellipse(50, 32, 2.5f, 6, Ink), 40)
            + Line("M58 32Q92 30 80 60Q66 88 30 74Q10 66 20 50", 4, "#FF7DB0") + Sparkles,
        ["Sunburn"] = Sun.Ground + Placed(44, 58, .7f, IconArt.Sun) + Placed(74, 30, .42f, Flame("#F04A2A", "#FFD040")) + SunBadge,
    };
}
