/*
 * Holds the SVG markup of the trap cards, keyed by the card names that CardArtPack looks up. An
 * entry lays down a ground, then the Rune, then whatever springs from it, so the rune stays behind
 * the flame, ice or bolt. The variants of a trap mostly reuse the same helpers with other colours
 * and sizes, and a badge at the end tells them apart.
 */
using static Duvo.Content.Kits.Pictures.SvgKit;
using static Duvo.Content.Roster.Deck.Art.CardArt;

namespace Duvo.Content.Roster.Deck.Art;

/// <summary>A rune laid on the ground and what springs from it: fangs, fire, ice or lightning.</summary>
internal static class TrapArt
{
    /// <summary>
    /// The lasting traps leave Sparkles out, because one of its sparkles sits at (18, 84), right
    /// where LastingBadge goes at (15, 84). The rays of DarazizFireTrap are turned by i * 60 - 150,
    /// which gives -150, -90, -30, 30, 90 and 150, so none stands upright behind the flame.
    /// </summary>
    public static IReadOnlyDictionary<string, string> All { get; } = new Dictionary<string, string>
    {
        ["DragonFangTrap"] = Trap.Ground + Rune("#9CE0FF")
            + Sticker("M10 72Q50 0 90 72L80 72L74 54L66 66L58 42L50 60L42 42L34 66L26 54L20 72Z", Fade("#FFFFFF", "#A4B4DC"))
            + Line("M24 58Q50 14 76 58", 4, "#fff", Opacity(.7f)) + Sparkles,

        ["FireTrap"] = Fire.Ground + Rune("#FFB040") + Placed(50, 44, .7f, Flame("#F04A2A", "#FFD040")) + Sparkles,
        ["LastingFireTrap"] = Fire.Ground + Rune("#FFB040") + Placed(50, 44, .74f, Flame("#C8202A", "#FF9A1F"))
            + Placed(30, 52, .38f, Flame("#F04A2A", "#FFD040")) + Placed(70, 52, .38f, Flame("#F04A2A", "#FFD040")) + LastingBadge,
        ["DarazizFireTrap"] = Sun.Ground + Rune("#FFF3A0") + Placed(50, 44, .7f, Flame("#FF8A1F", "#FFF3A0"))
            + Repeat(6, i => Placed(50, 76, 1, Shape("M50 30L54 14H46Z", "#FFE95C", Stroke(3)), i * 60 - 150)) + SunBadge,
        ["RovadUvursFireTrap"] = Moon.Ground + Rune("#8CE0FF") + Placed(50, 44, .7f, Flame("#4A5AE8", "#8CE0FF")) + Sparkles + MoonBadge,

        ["IceShardTrap"] = Ice.Ground + Rune("#E8FDFF") + Shards(1) + Sparkles,
        ["LastingIceShardTrap"] = Ice.Ground + Rune("#E8FDFF") + Shards(1.15f) + Flake(80, 30, 7) + LastingBadge,
        ["DarazizIceShardTrap"] = Sun.Ground + Rune("#FFF3A0") + Shards(.9f, "#FFFFFF", "#FFD9A0") + Sparkles + SunBadge,
        ["RovadUvursIceShardTrap"] = Moon.Ground + Rune("#C8D4FF") + Shards(1, "#E8F0FF", "#7E8CF0") + Sparkles + MoonBadge,

        ["LightningTrap"] = Storm.Ground + Rune("#FFE95C") + Placed(50, 46, .66f, IconArt.Bolt) + Sparkles,
        ["LastingLightningTrap"] = Storm.Ground + Rune("#FFE95C") + Placed(50, 52, .5f, IconArt.Bolt)
            + Placed(50, 22, .5f, Cloud(Fade("#8A7CD8", "#4A3A9E"))) + LastingBadge,
        ["DarazizLightningTrap"] = Sun.Ground + Rune("#FFF3A0") + Placed(50, 46, .6f, IconArt.Bolt, -10)
            + Placed(24, 56, .32f, IconArt.Bolt, -25) + Placed(76, 56, .32f, IconArt.Bolt, 20) + SunBadge,
        ["RovadUvursLightningTrap"] = Moon.Ground + Rune("#C8F4FF")
            + Placed(50, 46, .66f, Shape("M44 5L18 56H43L34 95L84 38H56L72 5Z", Fade("#FFFFFF", "#8CE0FF"), Inked)) + Sparkles + MoonBadge,
    };

    /// <summary>The glowing rune that marks where a trap lies.</summary>
    private static string Rune(string glow) => Ellipse(50, 80, 42, 14, "#2A2868", Stroke(5)) + Ellipse(50, 80, 30, 8.5f, "none", Stroke(3, glow))
        + Repeat(4, i => Circle(20 + i * 20, 80 + (i is 0 or 3 ? 0 : 0), 2.5f, glow));

    /// <summary>
    /// The size scales the spikes but not their positions, so a larger value makes them crowd
    /// together: 1.15 gives side spikes of .483 and a middle one of .713. The middle spike is drawn
    /// last to stand in front. The default colours are the same as those of Spike.
    /// </summary>
    private static string Shards(float size, string light = "#FFFFFF", string deep = "#7FD8FF") =>
        Placed(30, 56, .42f * size, Spike(light, deep), -24) + Placed(70, 56, .42f * size, Spike(light, deep), 24)
        + Placed(50, 46, .62f * size, Spike(light, deep));
}
