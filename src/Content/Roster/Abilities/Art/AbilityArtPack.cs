/*
 * Turns the heroes' drawings into ability textures and holds the palettes and shapes those
 * drawings share. Build walks the three dictionaries as one sequence, finds the ability whose Name
 * equals the key, and stores the finished SVG under that ability's Picture. The drawings are
 * fragments laid out for a 100 by 100 box, the size Build passes to Svg. An ability without an
 * entry is passed over here.
 */
using Duvo.Content.Roster.Deck.Art;
using static Duvo.Content.Kits.Pictures.SvgKit;

namespace Duvo.Content.Roster.Abilities.Art;

/// <summary>The picture of every hero ability, one hero a file; the emblems fill in whatever a hero leaves out.</summary>
public sealed class AbilityArtPack : IContentPack
{
    private static readonly IReadOnlyDictionary<string, string>[] Heroes = [RidadideArt.All, VozidudiArt.All, VudevoArt.All];

    public void Build(ContentBuilder content)
    {
        var textures = content.Table<TextureTable>();
        foreach (var (name, art) in Heroes.SelectMany(hero => hero))
        {
            // First throws when no ability bears the name, so a misspelt key stops the build
            // instead of leaving a drawing that nobody sees.
            var picture = HeroAbilities.All.First(ability => ability.Name == name).Picture;
            textures.Add(picture, Svg($"{picture}", 100, 100, art));
        }
    }
}

/// <summary>Grounds and objects that several heroes' abilities share.</summary>
internal static class AbilityArt
{
    public static readonly Palette Gas = new("#F0FFC0", "#8AC83A", "#1E4A1E");
    public static readonly Palette Steel = new("#F0F4FF", "#7A8AC8", "#20285A");
    public static readonly Palette Rage = new("#FFD8C8", "#E0402A", "#4A0E1E");
    public static readonly Palette Shadow = new("#D8B8FF", "#5A2A9E", "#140A30");
    public static readonly Palette Heal = new("#EEFFC0", "#4CC04A", "#0E5A3A");
    public static readonly Palette Sky = new("#F0FCFF", "#5CB4F0", "#1A3C8A");

    /// <summary>A puff of green smell in a 100-unit box.</summary>
    public static string Stink(string fill = "#B8F06A") =>
        Sticker("M22 70Q6 68 8 54Q10 40 24 42Q24 24 42 24Q56 20 62 34Q80 28 86 44Q96 58 84 68Q76 78 62 72Q50 82 38 74Q30 78 22 70Z", fill)
        + Line("M30 52Q34 44 42 46M58 48Q64 44 70 50", 4, "#fff", Opacity(.7f));

    /// <summary>Wavy lines of smell rising.</summary>
    public static string Whiffs(float x, float y) =>
        Line($"M{x - 10} {y}q-6 -8 0 -16t0 -16M{x} {y - 4}q-6 -8 0 -16t0 -16M{x + 10} {y}q-6 -8 0 -16t0 -16", 4, "#D8FF9A");

    /// <summary>
    /// The handle goes first so that the head, which reaches down to y 52, hides the handle's top
    /// at y 40.
    /// </summary>
    public static string Hammer(string head) => InkedLine("M50 40L50 94", 8, "#C88A48")
        + Sticker("M18 16H82Q88 16 88 24V44Q88 52 82 52H18Q12 52 12 44V24Q12 16 18 16Z", head)
        + Line("M20 24H80", 4, "#fff", Opacity(.7f));

    public static string Wing(string fill) =>
        Sticker("M50 56Q30 20 4 18Q10 30 8 36Q16 40 14 46Q24 48 24 56Q36 56 50 56Z", fill) + Line("M40 46Q26 34 14 30", 3, "#fff", Opacity(.7f));
}
