using Duvo.Content.Figures.Brawlers;
using Duvo.Content.Figures.Skunks;
using Duvo.Content.Figures.Witches;

namespace Duvo.Content.Figures;

/// <summary>
/// Which figure each hireling and each hero skin wears. Models, portraits, card pictures and voices all follow from this.
/// </summary>
public static class FigureRoster
{
    private static readonly FigureLook Stock = new(StockFigures.Witch) { Voice = 440 };
    private static readonly FigureLook Knight = new(StockFigures.Knight) { Melee = Moves.Smash, Voice = 165 };
    private static readonly FigureLook Toadstool = new(StockFigures.Toadstool) { Voice = 520 };
    private static readonly FigureLook Wolf = new(StockFigures.Wolf) { Melee = Moves.Bite, Ranged = Moves.Bite, Voice = 260 };

    private static readonly Dictionary<string, FigureLook> Looks = new()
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

        [nameof(Hirelings.MadGnome)] = Toadstool,
        [nameof(Hirelings.PlushDoll)] = Wolf,
        [nameof(Hirelings.SherpaBee)] = Toadstool with { Hovers = true },
        [nameof(Hirelings.RukGolem)] = Knight,
        [nameof(Hirelings.SniperSkunk)] = Wolf,
        [nameof(Hirelings.SprayerSkunk)] = Wolf,
        [nameof(Hirelings.Nymph)] = Stock,
        [nameof(Hirelings.Argonaut)] = Knight,
        [nameof(Hirelings.WhiteBeaver)] = Wolf,
        [nameof(Hirelings.SnowMan)] = Toadstool,
        [nameof(Hirelings.SolsticeSnowman)] = Toadstool,
        [nameof(Hirelings.PolarRuk)] = Knight,
    };

    /// <summary>The look of a hireling or a skin, by its name.</summary>
    public static FigureLook Of(string name) => Looks.GetValueOrDefault(name) ?? throw new ArgumentException($"'{name}' has no figure.");
}
