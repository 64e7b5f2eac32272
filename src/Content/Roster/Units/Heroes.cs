/*
 * Holds the heroes' numbers and looks as static data and writes them into the rules table. Build
 * walks All, lets each hero add its own definition through AddTo, then adds its skins. Definitions
 * describes the same list and the shop catalogue sells costumes from it, so a hero left out of All
 * is left out of all three.
 */
namespace Duvo.Content.Roster;

/// <summary>The three heroes in play.</summary>
public sealed class Heroes : IContentPack
{
    /// <summary>
    /// Damage is the level 1 figure before boosts: 72 * 115 / 100 gives 82 by day in whole numbers,
    /// and 72 by night. The shop skips the first skin of each list, so their order matters.
    /// </summary>
    public static readonly Hero Vozidudi = new(nameof(Vozidudi))
    {
        Health = 630, Damage = 72, Range = 3, ByDay = new(DamagePercent: 15), Height = 1.55f, Character = ECharacter.VOZIDUDI,
        DefaultActiveAbility = 10, DefaultPassiveAbility = 2,
        DaySkins = ["vozidudiday", "vozidudifae"],
        NightSkins = ["vozidudinight", "vozidudivoodoo", "vozidudihell"],
    };

    public static readonly Hero Vudevo = new(nameof(Vudevo))
    {
        Health = 610, Damage = 76, ByDay = new(Move: 1), ByNight = new(DamagePercent: 20), Height = 1.5f,
        Character = ECharacter.VUDEVO, Family = EUnitFamily.SHAPESHIFTER,
        DefaultActiveAbility = 1, DefaultPassiveAbility = 2,
        DaySkins = ["vudevoday", "vudevomecha", "vudevoaviator", "vudevoeaster"],
        NightSkins = ["vudevonight", "vudevolava", "vudevowestler"],
    };

    public static readonly Hero Ridadide = new(nameof(Ridadide))
    {
        Health = 560, Damage = 65, Range = 4, ByNight = new(DamagePercent: 15), Height = 1.35f,
        Character = ECharacter.RIDADIDE, Family = EUnitFamily.SKUNK,
        DefaultActiveAbility = 3, DefaultPassiveAbility = 1,
        DaySkins = ["ridadideday", "dragonslayerridadide", "ridadideSchoolDay"],
        NightSkins = ["ridadidenight", "pijamaridadide"],
    };

    /// <summary>
    /// Must stay below the heroes: static initialisers run in written order, so a list above them
    /// would hold nulls.
    /// </summary>
    public static IReadOnlyList<Hero> All { get; } = [Vozidudi, Vudevo, Ridadide];

    /// <summary>
    /// Hero "0" stands in until a preset is loaded. It borrows the first hero's looks, and comes last so that they still lead to her.
    /// </summary>
    public static HeroDefinition[] Definitions => [.. All.Select(hero => hero.Describe(hero.HeroId)), Vozidudi.Describe(new("0"))];

    public void Build(ContentBuilder content)
    {
        var rules = content.Table<RulesTable>();
        foreach (var hero in All)
        {
            hero.AddTo(rules);
            foreach (var skin in hero.Skins)
                rules.Skin(skin);
        }
    }
}
