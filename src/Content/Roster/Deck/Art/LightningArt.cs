/*
 * Holds the SVG markup of the lightning cards, keyed by the card names that CardArtPack looks up.
 * Chain and StormCloud each fix one drawing and take its colours as arguments, so a change to
 * their shapes shows on several cards at once.
 */
using static Duvo.Content.Kits.Pictures.SvgKit;
using static Duvo.Content.Roster.Deck.Art.CardArt;

namespace Duvo.Content.Roster.Deck.Art;

/// <summary>Lightning that leaps from foe to foe, and the storm cloud of Zovere.</summary>
internal static class LightningArt
{
    public static IReadOnlyDictionary<string, string> All { get; } = new Dictionary<string, string>
    {
        ["ChainLightning"] = Storm.Ground + Chain("#FFE95C", "#9CE0FF") + Sparkles,
        ["DarazizChainLightning"] = Sun.Ground + Chain("#FFFFFF", "#FFC531") + Sparkles + SunBadge,
        ["RovadUvursChainLightning"] = Moon.Ground + Chain("#C8F4FF", "#C08CFF") + Sparkles + MoonBadge,
        ["ZovereLightning"] = Storm.Ground + StormCloud(Fade("#8A7CD8", "#4A3A9E"), "gold") + Sparkles,
        ["DarazizZovereLightning"] = new Palette("#FFE8C8", "#FF7A8A", "#6A1A5A").Ground
            + StormCloud(Fade("#FFC8D8", "#D8709E"), Fade("#FFFFFF", "#FFC531")) + Sparkles + SunBadge,
        ["RovadUvursZovereLightning"] = new Palette("#A468F5", "#3A2080", "#120A30").Ground
            + StormCloud(Fade("#6A5AB8", "#2A1E6A"), Fade("#E8F4FF", "#8CE0FF")) + Sparkles + MoonBadge,
    };

    /// <summary>A bolt that strikes one foe and leaps on to two more.</summary>
    private static string Chain(string bolt, string node)
    {
        // The nodes below sit on the first, fourth and last points of this path, so those
        // coordinates must change together. The path is stroked three times from wide to narrow: 9
        // over 20 leaves a dark rim of 5.5 on either side, and 3 adds the bright core.
        const string path = "M14 22L36 36L26 44L50 62L60 42L70 48L86 26";
        return Line(path, 20, Ink) + Line(path, 9, bolt) + Line(path, 3, "#fff")
            + Node(14, 22, node) + Node(50, 62, node) + Node(86, 26, node);

        static string Node(float x, float y, string fill) => Circle(x, y, 10, fill, Stroke(5)) + Circle(x - 3, y - 3, 3, "#fff");
    }

    /// <summary>
    /// The bolt comes first so that the cloud covers its upper end and it seems to strike out of
    /// the cloud.
    /// </summary>
    private static string StormCloud(string cloud, string bolt) =>
        Placed(50, 64, .62f, Shape("M44 5L18 56H43L34 95L84 38H56L72 5Z", bolt, Inked), 8)
        + Placed(50, 30, .92f, Cloud(cloud));
}
