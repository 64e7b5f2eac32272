/*
 * Keeps the brawler's twelve ability pictures as SVG fragments under the names of the abilities,
 * ready for AbilityArtPack to wrap in a 100 by 100 image. Every entry begins with a ground and
 * adds its figures from back to front, which is why the sword of NoneShallPass is joined before
 * the shield that covers it. Hammer and Wing take their paint as a parameter, so the two hammer
 * abilities share one outline and differ in colour, size and tilt.
 */
using Duvo.Content.Roster.Deck.Art;
using static Duvo.Content.Kits.Pictures.SvgKit;
using static Duvo.Content.Roster.Abilities.Art.AbilityArt;
using static Duvo.Content.Roster.Deck.Art.CardArt;

namespace Duvo.Content.Roster.Abilities.Art;

/// <summary>The brawler's hammers, wings and paws.</summary>
internal static class VudevoArt
{
    /// <summary>
    /// WindberStorm draws each ring twice with the same formula, first in ink 11 wide and then in
    /// white 5 wide, which leaves 3 units of ink on either side; both ellipses must change
    /// together. The rings sway and narrow downwards: i = 0 is centred at (47, 18) with a
    /// half-width of 40, i = 1 at (53, 34) with 33, and i = 4 at (47, 82) with 12. The claw marks
    /// of WereBearRage start at x 26, 44 and 62.
    /// </summary>
    public static IReadOnlyDictionary<string, string> All { get; } = new Dictionary<string, string>
    {
        ["WingedStrike"] = Sky.Ground + Mirrored(Placed(30, 52, .8f, Wing("#fff"))) + Placed(50, 50, .8f, IconArt.Sword) + Sparkles,
        ["FearTheHammer"] = Shadow.Ground + Placed(50, 50, .86f, Hammer(Fade("#6A5AB8", "#2A1E6A")), -20)
            + Placed(76, 76, .3f, IconArt.Skull),
        ["WindberStorm"] = Sky.Ground + Repeat(5, i =>
            Ellipse(50 + (i % 2 == 0 ? -3 : 3), 18 + i * 16, 40 - i * 7, 7, "none", Stroke(11, Ink)) + Ellipse(50 + (i % 2 == 0 ? -3 : 3), 18 + i * 16, 40 - i * 7, 7, "none", Stroke(5, "#fff")))
            + Sparkles,
        ["HealOfZikverel"] = Heal.Ground + Placed(50, 46, .6f, IconArt.Heal)
            + Line("M16 86Q50 70 84 86", 5, "#fff", Opacity(.7f)) + Placed(78, 78, .3f, IconArt.Boot) + Sparkles,
        ["WindberRush"] = Sky.Ground + Line("M6 30H40M2 50H34M6 70H40", 6, "#fff", Opacity(.85f))
            + Placed(64, 50, .64f, IconArt.Boot) + Placed(62, 24, .5f, Wing("#fff")),
        ["SonicHammer"] = Steel.Ground + Placed(44, 54, .78f, Hammer(Fade("#C8D4F0", "#6A76A8")), -30)
            + Line("M74 24Q86 36 80 52M82 14Q100 34 90 60", 5, "#fff"),
        ["NoneShallPass"] = Steel.Ground + Placed(50, 50, 1, IconArt.Sword, 0) + Placed(50, 54, .74f, IconArt.Shield),
        ["RukSolid"] = new Palette("#F4F0E0", "#8A8AA8", "#2A2840").Ground
            + Sticker("M8 88L14 54L32 32L58 22L80 36L92 62L90 88Z", Fade("#C8C8DC", "#6A6A8A"))
            + Line("M34 50L44 58L40 70M66 44L60 56", 4, "#4A4A68") + Placed(26, 22, .26f, IconArt.Sun) + Placed(76, 20, .26f, IconArt.Moon)
            + Line("M18 66Q50 58 86 68M14 80Q50 72 90 82", 5, "#4A4A68", Opacity(.8f)) + Line("M30 44Q46 36 62 40", 4, "#fff", Opacity(.6f)),
        ["WereBearRage"] = Rage.Ground + Repeat(3, i => InkedLine($"M{26 + i * 18} 14Q{20 + i * 18} 50 {28 + i * 18} 88", 6, "#fff")) + MoonBadge,
        ["PawsOfFury"] = Rage.Ground + Placed(50, 50, .5f, IconArt.Burst, 10) + Placed(50, 54, .66f, IconArt.Paw) + Sparkles,
        ["FlightGoggles"] = Sky.Ground + InkedLine("M6 52H94", 6, "#8A4B2A")
            + Mirrored(Circle(32, 52, 18, "#9A5B34", Inked) + Circle(32, 52, 12, Glow("#E8FDFF", "#5CC8FF"), Stroke(3)) + Line("M26 46L32 42", 3, "#fff"))
            + SunBadge,
        ["SightOfUnveil"] = Steel.Ground
            + Line("M50 92L58 78L66 92L74 78L82 92L90 78", 5, "#5CC8FF", " stroke-dasharray='6 5'")
            + Line("M44 70L60 80M56 64L72 74", 3, "#fff", Opacity(.7f))
            + Placed(44, 42, .8f, Sticker("M4 50Q50 10 96 50Q50 90 4 50Z", "#fff") + Circle(50, 50, 18, Glow("#E8FDFF", "#5CC8FF", "#1A48B0"), Stroke(4))
                + Circle(50, 50, 8, Ink) + Circle(45, 45, 4, "#fff")),
    };
}
