namespace Duvo.Content.Figures;

/// <summary>
/// Which figure each hireling and each hero skin wears. Models, portraits, card pictures and voices all follow from this.
/// </summary>
public static class FigureRoster
{
    private static readonly FigureLook Witch = new(StockFigures.Witch) { Voice = 440 };
    private static readonly FigureLook Knight = new(StockFigures.Knight) { Melee = Moves.Smash, Voice = 165 };
    private static readonly FigureLook Toadstool = new(StockFigures.Toadstool) { Voice = 520 };
    private static readonly FigureLook Wolf = new(StockFigures.Wolf) { Melee = Moves.Bite, Ranged = Moves.Bite, Voice = 260 };

    private static readonly Dictionary<string, FigureLook> Looks = new()
    {
        ["vozidudiday"] = Witch,
        ["vozidudifae"] = Witch,
        ["vozidudinight"] = Witch,
        ["vozidudivoodoo"] = Witch,
        ["vozidudihell"] = Witch,

        ["vudevoday"] = Knight,
        ["vudevomecha"] = Knight,
        ["vudevoaviator"] = Knight,
        ["vudevoeaster"] = Knight,
        ["vudevonight"] = Knight,
        ["vudevolava"] = Knight,
        ["vudevowestler"] = Knight,

        ["ridadideday"] = Wolf,
        ["dragonslayerridadide"] = Wolf,
        ["ridadideSchoolDay"] = Wolf,
        ["ridadidenight"] = Wolf,
        ["pijamaridadide"] = Wolf,

        [nameof(Hirelings.MadGnome)] = Toadstool,
        [nameof(Hirelings.PlushDoll)] = Wolf,
        [nameof(Hirelings.SherpaBee)] = Toadstool with { Hovers = true },
        [nameof(Hirelings.RukGolem)] = Knight,
        [nameof(Hirelings.SniperSkunk)] = Wolf,
        [nameof(Hirelings.SprayerSkunk)] = Wolf,
        [nameof(Hirelings.Nymph)] = Witch,
        [nameof(Hirelings.Argonaut)] = Knight,
        [nameof(Hirelings.WhiteBeaver)] = Wolf,
        [nameof(Hirelings.SnowMan)] = Toadstool,
        [nameof(Hirelings.SolsticeSnowman)] = Toadstool,
        [nameof(Hirelings.PolarRuk)] = Knight,
    };

    /// <summary>The look of a hireling or a skin, by its name.</summary>
    public static FigureLook Of(string name) => Looks.GetValueOrDefault(name) ?? throw new ArgumentException($"'{name}' has no figure.");
}
