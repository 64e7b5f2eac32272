/*
 * Maps names to figure looks, so that other code can ask for a figure without knowing the class
 * that draws it. FiguresPack calls Of with skin names and hireling names alike, and both kinds
 * share one table. An unlisted name throws at once instead of giving a unit without a model.
 */
using Duvo.Content.Figures.Brawlers;
using Duvo.Content.Figures.Hired;
using Duvo.Content.Figures.Skunks;
using Duvo.Content.Figures.Witches;

namespace Duvo.Content.Figures;

/// <summary>
/// Which figure each hireling and each hero skin wears. Models, portraits, card pictures and voices all follow from this.
/// </summary>
public static class FigureRoster
{
    /// <summary>
    /// Keys are case-sensitive and must match the skin's or hireling's name exactly, as in
    /// "ridadideSchoolDay". A repeated key raises no error here: the indexer lets the later entry
    /// replace the earlier. The table is not changed once built, which lets FiguresPack read it
    /// from several threads.
    /// </summary>
    private static readonly IReadOnlyDictionary<string, FigureLook> Looks = new Dictionary<string, FigureLook>
    {
        ["vozidudiday"] = SunWitch.Look,
        ["vozidudifae"] = FaeQueen.Look,
        ["vozidudinight"] = MoonWitch.Look,
        ["vozidudivoodoo"] = DollMaker.Look,
        ["vozidudihell"] = Hellfire.Look,

        ["vudevoday"] = HammerKnight.Look,
        ["vudevomecha"] = Mecha.Look,
        ["vudevoaviator"] = Aviator.Look,
        ["vudevoeaster"] = SpringBunny.Look,
        ["vudevonight"] = Werebear.Look,
        ["vudevolava"] = LavaLord.Look,
        ["vudevowestler"] = Wrestler.Look,

        ["ridadideday"] = Sharpshooter.Look,
        ["dragonslayerridadide"] = DragonSlayer.Look,
        ["ridadideSchoolDay"] = SchoolDay.Look,
        ["ridadidenight"] = NightRanger.Look,
        ["pijamaridadide"] = PyjamaParty.Look,

        [nameof(Hirelings.MadGnome)] = MadGnome.Look,
        [nameof(Hirelings.PlushDoll)] = PlushDoll.Look,
        [nameof(Hirelings.SherpaBee)] = SherpaBee.Look,
        [nameof(Hirelings.RukGolem)] = Ruk.Golem,
        [nameof(Hirelings.SniperSkunk)] = SniperSkunk.Look,
        [nameof(Hirelings.SprayerSkunk)] = SprayerSkunk.Look,
        [nameof(Hirelings.Nymph)] = Nymph.Look,
        [nameof(Hirelings.Argonaut)] = Argonaut.Look,
        [nameof(Hirelings.WhiteBeaver)] = WhiteBeaver.Look,
        [nameof(Hirelings.SnowMan)] = Snowmen.Plain,
        [nameof(Hirelings.SolsticeSnowman)] = Snowmen.Solstice,
        [nameof(Hirelings.PolarRuk)] = Ruk.Polar,
    };

    /// <summary>The look of a hireling or a skin, by its name.</summary>
    public static FigureLook Of(string name) => Looks.GetValueOrDefault(name) ?? throw new ArgumentException($"'{name}' has no figure.");
}
