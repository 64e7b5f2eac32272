/*
 * Declares the hirelings as static data and adds each to the rules table. The base record Unit
 * does most of the work: its AddTo builds the definition, and a stats pack for each level by day
 * and by night, from the numbers here together with MaxLevel and GrowthPercent. The name is the
 * key throughout: it finds the card that decides MaxLevel and forms the ids of the definition and
 * the attacks, so renaming a field changes them all.
 */
namespace Duvo.Content.Roster;

/// <summary>A hireling, named like the card that summons it.</summary>
public sealed record Hireling(string Name) : Unit(Name)
{
    /// <summary>
    /// Found in two steps: the card whose id equals Name gives a rarity, and that rarity's row
    /// gives the level. First throws when nothing matches, so a hireling needs a card of exactly
    /// its name. Unit divides by MaxLevel - 1, so the row has to allow at least two levels.
    /// </summary>
    public override int MaxLevel
    {
        get
        {
            var rarity = IdMapping.Spells.First(card => card.Id == Name).Rarity;
            return IdMapping.CardRarity.First(row => row.Rarity == rarity).MaxLevel;
        }
    }

    protected override EEntityType Type => EEntityType.Hireling;
    /// <summary>
    /// Unit spreads this evenly over the levels and drops fractions: MadGnome's 180 health grows by
    /// 180 * 56 / 100 = 100, to 280 at the top level.
    /// </summary>
    protected override int GrowthPercent => 56;
}

/// <summary>The twelve hirelings.</summary>
public sealed class Hirelings : IContentPack
{
    public static readonly Hireling MadGnome = new(nameof(MadGnome))
    {
        Health = 180, Damage = 55, ByDay = new(DamagePercent: 20), Character = ECharacter.GARDEN_GNOME,
    };

    public static readonly Hireling PlushDoll = new(nameof(PlushDoll))
    {
        Health = 240, Damage = 40, ByNight = new(DamagePercent: 25), Character = ECharacter.PLUSH_BEAR, Family = EUnitFamily.PLUSH,
    };

    public static readonly Hireling SherpaBee = new(nameof(SherpaBee))
    {
        Health = 140, Damage = 50, Flies = true, Guard = 0, ByDay = new(DamagePercent: 20),
        Character = ECharacter.SHERPA_BEEZ, Family = EUnitFamily.BEES,
    };

    public static readonly Hireling RukGolem = new(nameof(RukGolem))
    {
        Health = 320, Damage = 45, Move = 2, Height = 1.3f, Character = ECharacter.RUK_GOLEM, Family = EUnitFamily.ROCK_ELEMENTAL,
    };

    public static readonly Hireling SniperSkunk = new(nameof(SniperSkunk))
    {
        Health = 120, Damage = 55, Move = 2, Range = 4, Guard = 0, Character = ECharacter.SNIPER_SKUNK, Family = EUnitFamily.SKUNK,
    };

    public static readonly Hireling SprayerSkunk = new(nameof(SprayerSkunk))
    {
        Health = 170, Damage = 40, Range = 2, ByNight = new(DamagePercent: 25),
        Character = ECharacter.SPRAYERSKUNK, Family = EUnitFamily.SKUNK,
    };

    public static readonly Hireling Nymph = new(nameof(Nymph))
    {
        Health = 160, Damage = 40, Range = 3, Guard = 0, ByDay = new(DamagePercent: 25), Height = 1.15f,
        Character = ECharacter.NYMPH, Family = EUnitFamily.PLANT,
    };

    public static readonly Hireling Argonaut = new(nameof(Argonaut))
    {
        Health = 270, Damage = 70, Height = 1.25f, Character = ECharacter.SKELETON, Family = EUnitFamily.UNDEAD,
    };

    public static readonly Hireling WhiteBeaver = new(nameof(WhiteBeaver))
    {
        Health = 170, Damage = 50, Move = 4, Character = ECharacter.WHITE_BEAVER, Family = EUnitFamily.BEAVER,
    };

    /// <summary>
    /// The boost is added to Move, so it takes 2 steps by day and 3 by night.
    /// </summary>
    public static readonly Hireling SnowMan = new(nameof(SnowMan))
    {
        Health = 200, Damage = 45, Move = 2, Range = 2, ByNight = new(Move: 1), Height = 1.15f,
        Character = ECharacter.SNOWMAN, Family = EUnitFamily.SNOWMAN,
    };

    public static readonly Hireling SolsticeSnowman = new(nameof(SolsticeSnowman))
    {
        Health = 220, Damage = 45, Move = 2, Range = 3, ByNight = new(DamagePercent: 25), Height = 1.25f,
        Character = ECharacter.RIDOZIDU_SNOWMAN, Family = EUnitFamily.SNOWMAN,
    };

    public static readonly Hireling PolarRuk = new(nameof(PolarRuk))
    {
        Health = 300, Damage = 50, Move = 2, ByNight = new(Move: 1), Height = 1.3f,
        Character = ECharacter.RIDOZIDU_RUL, Family = EUnitFamily.ROCK_ELEMENTAL,
    };

    /// <summary>
    /// Has to follow the fields above, which are initialised in written order; Build adds only what
    /// is listed here.
    /// </summary>
    public static IReadOnlyList<Hireling> All { get; } =
    [
        MadGnome, PlushDoll, SherpaBee, RukGolem, SniperSkunk, SprayerSkunk,
        Nymph, Argonaut, WhiteBeaver, SnowMan, SolsticeSnowman, PolarRuk,
    ];

    public void Build(ContentBuilder content)
    {
        foreach (var hireling in All)
            hireling.AddTo(content.Table<RulesTable>());
    }
}
