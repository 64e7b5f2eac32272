/*
 * Builds the fixed tables of collectibles, abilities, heroes, skins, rarities, spells and guild
 * banners. Each table is a property that makes a new array when read; IdMapping reads them once,
 * during its static set-up, and indexes them. Shared entity ids tie a hero to its abilities and
 * skins, and the rarity text ties a spell to its highest level. A repeated index key within a
 * table makes IdMapping's set-up fail.
 */
namespace Duvo.Contracts.Catalogue;

/// <summary>The rows behind <see cref="IdMapping"/>. Saved games hold these numbers, so none may ever change.</summary>
internal static class CatalogueRows
{
    /// <summary>
    /// These texts join Spells to Rarities: IdMapping wants exactly one rarity row with the spell's
    /// text, and its set-up fails on none or two.
    /// </summary>
    private const string Common = "Common";
    private const string Rare = "Rare";
    private const string Epic = "Epic";
    private const string Legendary = "Legendary";

    /// <summary>
    /// The ability, hero and skin rows of a hero share one id, so that the id found in one table
    /// also fits the others.
    /// </summary>
    private static readonly EntityDefinitionId Vozidudi = new("VozidudiDefinition");
    private static readonly EntityDefinitionId Vudevo = new("VudevoDefinition");
    private static readonly EntityDefinitionId Ridadide = new("RidadideDefinition");
    private static readonly EntityDefinitionId LadyFrost = new("LadyFrostDefinition");
    private static readonly EntityDefinitionId Dira = new("DiraDefinition");
    private static readonly EntityDefinitionId RidoziduKlaus = new("RidoziduKlausDefinition");

    /// <summary>
    /// The second value is the text that IdMapping.GetBackendCollectible returns, so SunGem gives
    /// SUN_GEM; a type without a row raises there.
    /// </summary>
    public static IdMapping.CollectibleDefinition[] Collectibles =>
    [
        new(ECollectableType.HealthPotion, "HEALTH_POTION"),
        new(ECollectableType.ManaPotion, "MANA_POTION"),
        new(ECollectableType.TimeTalisman, "TIME_TALISMAN"),
        new(ECollectableType.Boots, "BOOTS_OF_SPEED"),
        new(ECollectableType.SunGem, "SUN_GEM"),
        new(ECollectableType.MoonGem, "MOON_GEM"),
    ];

    /// <summary>
    /// An ability's number is its place in its hero's list, counted from 1: OwlVision is 5 for
    /// Vozidudi. Inserting or removing a name renumbers those after it.
    /// </summary>
    public static IdMapping.AbilityDefinition[] Abilities =>
    [
        .. Numbered(Vozidudi,
            "DarAzizMending", "FireWielder", "BeamOfDarAziz", "ShadowTraveler", "OwlVision", "PelucheJuggernaut",
            "StingOfZIkverel", "RovadUvursBerserker", "NeedleWork", "FieryWand", "SunBall", "Sunburn"),
        .. Numbered(Vudevo,
            "WingedStrike", "NoneShallPass", "FearTheHammer", "WindberStorm", "RukSolid", "WereBearRage",
            "HealOfZikverel", "PawsOfFury", "WindberRush", "FlightGoggles", "SightOfUnveil", "SonicHammer"),
        .. Numbered(Ridadide,
            "FlySkunkFly", "FoulHomerun", "PewPewPew", "PungentBlast", "GasGrenade", "ComingThru",
            "PiercingSmellOfHell", "NightRangers", "LastBreath", "SeekAndFumigate", "SmellsLikeTrouble", "Backdraft"),
        .. Unnamed(LadyFrost),
        .. Unnamed(Dira),
        .. Unnamed(RidoziduKlaus),
    ];

    /// <summary>
    /// The number as text becomes the HeroId, so "3" leads to RidadideDefinition.
    /// </summary>
    public static IdMapping.HeroDefinition[] Heroes =>
        [new(1, Vozidudi), new(2, Vudevo), new(3, Ridadide), new(4, LadyFrost), new(5, Dira), new(6, RidoziduKlaus)];

    /// <summary>
    /// The numbers have gaps, so they are written out: 15, 16, 23 and 24 have no row, and
    /// GetSkinIdByBackendSkinId answers SkinId.Invalid for them. Number and name must both be
    /// unique, as each is an index key.
    /// </summary>
    public static IdMapping.SkinDefinition[] Skins =>
    [
        new(1, "vozidudiday", Vozidudi),
        new(2, "vozidudinight", Vozidudi),
        new(3, "vudevoday", Vudevo),
        new(4, "vudevonight", Vudevo),
        new(5, "ridadideday", Ridadide),
        new(6, "ridadidenight", Ridadide),
        new(7, "ladyfrostday", LadyFrost),
        new(8, "ladyfrostnight", LadyFrost),
        new(9, "vudevomecha", Vudevo),
        new(10, "vudevolava", Vudevo),
        new(11, "vozidudifae", Vozidudi),
        new(12, "vozidudivoodoo", Vozidudi),
        new(13, "dragonslayerridadide", Ridadide),
        new(14, "pijamaridadide", Ridadide),
        new(17, "vudevoaviator", Vudevo),
        new(18, "vozidudihell", Vozidudi),
        new(19, "vudevowestler", Vudevo),
        new(20, "diraday", Dira),
        new(21, "diranight", Dira),
        new(22, "vudevoeaster", Vudevo),
        new(25, "ridadideSchoolDay", Ridadide),
        new(26, "ridoziduday", RidoziduKlaus),
        new(27, "ridozidunight", RidoziduKlaus),
    ];

    /// <summary>
    /// The last value, the highest level, decides how many SpellIds IdMapping knows: 12 for a Rare
    /// spell, 6 for a Legendary one. Lowering it makes lookups of the dropped levels raise.
    /// </summary>
    public static IdMapping.CardRarityDefinition[] Rarities =>
        [new(Common, 1, 15), new(Rare, 1, 12), new(Epic, 1, 9), new(Legendary, 1, 6)];

    /// <summary>
    /// The name starts each SpellId and the number becomes the SpellGroupId, so changing either
    /// changes the ids built from it. Moving a spell from Common to Rare would drop its levels 13
    /// to 15 from the known SpellIds. Numbers run from 1 to 59 and from 500 to 511.
    /// </summary>
    public static IdMapping.SpellDefinition[] Spells =>
    [
        new("FireBall", Rare, 1),
        new("SunBolt", Common, 2),
        new("HealingTouch", Common, 3),
        new("ChainLightning", Common, 4),
        new("Snowstorm", Common, 5),
        new("Amnesia", Epic, 6),
        new("HealingAura", Common, 7),
        new("AccelerateTime", Rare, 8),
        new("FireTrap", Rare, 9),
        new("ZovereShove", Rare, 10),
        new("LightningTrap", Rare, 11),
        new("IceShardTrap", Rare, 12),
        new("InTheDarkOfDay", Common, 13),
        new("MidNightSun", Common, 14),
        new("ZovereLightning", Common, 15),
        new("RimeKingsBite", Common, 16),
        new("ClearTerrain", Common, 17),
        new("AdrenalSurge", Epic, 18),
        new("PullOfTheNewMoon", Epic, 19),
        new("BackToTheFuture", Rare, 20),
        new("DistantSun", Common, 21),
        new("DragonFangTrap", Common, 22),
        new("Shield", Common, 23),
        new("TroopSwap", Epic, 24),
        new("ProtectTheGate", Epic, 25),
        new("PickItUp", Epic, 26),
        new("BornReady", Common, 27),
        new("Backlash", Epic, 28),
        new("PunchDayKeepsDoctorAway", Epic, 29),
        new("Zozer", Epic, 30),
        new("FrostBitterSBreath", Rare, 31),
        new("Kamikaze", Legendary, 32),
        new("ZovereEye", Rare, 33),
        new("DeadlyGuard", Rare, 34),
        new("StunningGuard", Epic, 35),
        new("HeavyLegs", Epic, 36),
        new("ZoverealBlank", Epic, 37),
        new("DarazizFireBall", Rare, 38),
        new("RovadUvursFireBall", Rare, 39),
        new("DarazizRimeKingsBite", Rare, 40),
        new("RovadUvursRimeKingsBite", Rare, 41),
        new("DarazizZovereLightning", Rare, 42),
        new("RovadUvursZovereLightning", Rare, 43),
        new("DarAziZnowStorm", Rare, 44),
        new("RovadUvursSnowStorm", Rare, 45),
        new("DarazizChainLightning", Rare, 46),
        new("RovadUvursChainLightning", Rare, 47),
        new("LastingLightningTrap", Epic, 48),
        new("DarazizLightningTrap", Epic, 49),
        new("RovadUvursLightningTrap", Epic, 50),
        new("LastingIceShardTrap", Epic, 51),
        new("DarazizIceShardTrap", Epic, 52),
        new("RovadUvursIceShardTrap", Epic, 53),
        new("RovadUvursFireTrap", Epic, 54),
        new("DarazizFireTrap", Epic, 55),
        new("LastingFireTrap", Epic, 56),
        new("DarAziZunBolt", Common, 57),
        new("RovadUvurSunBolt", Common, 58),
        new("LightShiftFlip", Legendary, 59),
        new("MadGnome", Common, 500),
        new("PlushDoll", Common, 501),
        new("SherpaBee", Rare, 502),
        new("RukGolem", Common, 503),
        new("SniperSkunk", Rare, 504),
        new("SprayerSkunk", Rare, 505),
        new("Nymph", Epic, 506),
        new("Argonaut", Legendary, 507),
        new("WhiteBeaver", Common, 508),
        new("SnowMan", Rare, 509),
        new("SolsticeSnowman", Epic, 510),
        new("PolarRuk", Rare, 511),
    ];

    /// <summary>
    /// Banners 1 to 32 are each named by their own number, so banner 7 is "7".
    /// </summary>
    public static IdMapping.GuildBannerDefinition[] GuildBanners =>
        [.. Enumerable.Range(1, 32).Select(number => new IdMapping.GuildBannerDefinition(number, $"{number}"))];

    /// <summary>
    /// The index starts at 0 and backend numbers at 1, hence the addition. The sequence is lazy and
    /// runs when the spread in Abilities copies it.
    /// </summary>
    private static IEnumerable<IdMapping.AbilityDefinition> Numbered(EntityDefinitionId hero, params IEnumerable<string> names) =>
        names.Select((name, index) => new IdMapping.AbilityDefinition(index + 1, name, hero));

    /// <summary>
    /// Fills the numbers 1 to 12 with one repeated name, so that GetHeroAbility finds a row for
    /// these heroes instead of raising.
    /// </summary>
    private static IEnumerable<IdMapping.AbilityDefinition> Unnamed(EntityDefinitionId hero) =>
        Numbered(hero, Enumerable.Repeat("", GameLimits.AbilitiesPerHero));
}
