/*
 * Holds the SVG markup of the sun and fire cards, keyed by card name, which CardArtPack wraps into
 * pictures of 100 by 100 units. SVG paints in document order, so an entry starts with its ground,
 * and sparkles and badges come last to stay on top.
 */
using static Duvo.Content.Kits.Pictures.SvgKit;
using static Duvo.Content.Roster.Deck.Art.CardArt;

namespace Duvo.Content.Roster.Deck.Art;

/// <summary>Bolts of sunlight and balls of fire.</summary>
internal static class FireArt
{
    /// <summary>
    /// A key must match a card's name, because CardArtPack hands it to Cards.Named. Comet already
    /// shrinks its drawing to .9, so the outer 1.05 brings DarAziZunBolt to .945 of full size.
    /// </summary>
    public static IReadOnlyDictionary<string, string> All { get; } = new Dictionary<string, string>
    {
        ["SunBolt"] = Sun.Ground + Comet(Placed(50, 50, .5f, IconArt.Sun), "#FFB82A", "#FFF3A0", -45) + Sparkles,
        ["DarAziZunBolt"] = Sun.Ground + Placed(50, 50, 1.05f, Comet(Placed(50, 50, .5f, IconArt.Sun), "#FF8A1F", "#FFE95C", 0))
            + Sparkles + SunBadge,
        ["RovadUvurSunBolt"] = Moon.Ground
            + Comet(Placed(50, 50, .48f, IconArt.Moon), "#7E8CF0", "#D8E4FF", 45)
            + Placed(24, 76, .3f, IconArt.Heart) + Sparkles + MoonBadge,
        ["DistantSun"] = Sun.Ground + Placed(70, 34, .5f, IconArt.Sun)
            + Line("M12 86Q30 22 62 36", 5, "#fff", Opacity(.9f) + " stroke-dasharray='2 10'")
            + Sticker("M-6 100V80Q20 62 44 76Q66 60 106 74V100Z", Fade("#7ED957", "#2E9A48"))
            + Sticker("M40 100V88Q66 74 106 86V100Z", Fade("#4FB548", "#1E7A3A")) + Sparkles,
        ["FireBall"] = Fire.Ground + Comet(Ball("#FFF6B8", "#FF7A1A"), "#F04A2A", "#FFB040", -40) + Sparkles,
        ["DarazizFireBall"] = Sun.Ground
            + Comet(Ball("#FFFFFF", "#FFC531") + Shape(Star(50, 66, 8, 14, 8), "#FFF6B8"), "#FF8A1F", "#FFE95C", -40)
            + Sparkles + SunBadge,
        ["RovadUvursFireBall"] = Moon.Ground + Comet(Ball("#E8F4FF", "#5AA8FF"), "#5A5AE8", "#8CE0FF", -40) + Sparkles + MoonBadge,
    };
}
