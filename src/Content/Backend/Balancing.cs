/*
 * Holds the progression and matchmaking numbers in one static Table, which Build sends whole to
 * the server and in part to the game's own config. ChestStats reads the tiers from the same Table,
 * so a change to them also changes which chests are written. The rows for user levels, tiers and
 * searches come from the small helpers at the end.
 */
using Duvo.Content.App;
using Duvo.Contracts.Tables;

namespace Duvo.Content.Backend;

/// <summary>The pace of the game outside its battles: levels, tiers, abilities and the search for an opponent.</summary>
public sealed class Balancing : IContentPack
{
    /// <summary>The trophies at which each tier starts.</summary>
    private static readonly int[] TierFloors = [0, 150, 400, 800, 1300, 2000];

    /// <summary>
    /// Has to stay above Table, like TierFloors: static initialisers run in written order, and
    /// Table would otherwise read 0 here and null there.
    /// </summary>
    private static readonly int TopCardLevel = IdMapping.CardRarity.Max(rarity => rarity.MaxLevel);

    public static BalancingTable Table { get; } = new()
    {
        // Every rarity's last level is the top of the common scale.
        LevelDeltas = IdMapping.CardRarity.ToDictionary(
            rarity => Enum.Parse<CardRarity>(rarity.Rarity, ignoreCase: true),
            rarity => TopCardLevel - rarity.MaxLevel),
        CardLevels =
        [
            new(Level: 2, Copies: 2, Coins: 10, Xp: 4),
            new(3, 4, 25, 6),
            new(4, 8, 50, 10),
            new(5, 14, 100, 15),
            new(6, 22, 200, 25),
            new(7, 34, 350, 40),
            new(8, 50, 600, 60),
            new(9, 70, 1000, 90),
            new(10, 100, 1600, 130),
            new(11, 140, 2400, 180),
            new(12, 190, 3500, 250),
            new(13, 250, 5000, 340),
            new(14, 320, 7000, 450),
            new(15, 400, 10_000, 600),
        ],
        UserLevels = [.. Enumerable.Range(2, Hero.TopLevel - 1).Select(UserLevel)],
        Tiers = [.. Enumerable.Range(1, BattleMaps.ByTier.Count).Select(Tier)],
        FreeAbilities = 2,
        AbilityCosts = [5, 8, 12, 16, 20, 25, 30, 40, 50, 60],

        // A player who is alone meets a bot within seven seconds; among others, they wait a little longer for a human.
        Matchmaking = [Search(onlinePlayers: 0, seconds: 2, waitBeforeBot: 4), Search(onlinePlayers: 1, seconds: 6, waitBeforeBot: 10)],
        StartingCoins = 200,
        StartingHardCurrency = 50,
        DefaultNames = new() { ["en"] = "Player", ["fr"] = "Joueur", ["de"] = "Spieler", ["es"] = "Jugador" },
    };

    public void Build(ContentBuilder content)
    {
        content.AddServerTable(Table);
        // The cast to ERarity goes by number, so both rarity enums must give a rarity the same
        // value.
        content.AddModuleConfig(BackendPack.BundleName, nameof(GameConfig.GameBalancingConfig), new GameBalancingConfig
        {
            TotalFreeAbility = Table.FreeAbilities,
            LevelForRarityChart = Table.LevelDeltas.ToDictionary(delta => (ERarity)delta.Key, delta => delta.Value),
            MaxSpellLevel = TopCardLevel,
        });
    }

    /// <summary>
    /// Rounding before the multiplication keeps the XP a multiple of ten: level 2 costs 20 and
    /// level 3 costs 70, as 2 * 2^1.9 is about 7.46.
    /// </summary>
    private static UserLevelRow UserLevel(int level) => new(level, Xp: 10 * (int)Math.Round(2 * Math.Pow(level - 1, 1.9)), Orbs: 3 + level);

    /// <summary>
    /// A tier ends one trophy below the next floor: tier 1 is 0 to 149. The last has no next floor
    /// and gets -1. More battle maps than floors would index past the array.
    /// </summary>
    private static MatchTierDto Tier(int tier) => new()
    {
        tier = tier,
        minTrophy = TierFloors[tier - 1],
        maxTrophy = tier < TierFloors.Length ? TierFloors[tier] - 1 : -1,
        demotionBuffer = tier > 1 ? 50 : 0,
    };

    /// <summary>
    /// One-second iterations, as many as there are seconds, make the search fill its timeout
    /// exactly.
    /// </summary>
    private static PerPlayerConfigurationDto Search(int onlinePlayers, int seconds, int waitBeforeBot) => new()
    {
        onlinePlayers = onlinePlayers,
        timeOut = seconds,
        maxIteration = seconds,
        iterationDuration = 1,
        timeBetweenTries = 1,
        joinTimeout = 5,
        gracePeriod = 2,
        maxTrophies = TierFloors[^1],
        trophyRange = 300,
        waitBeforeBot = waitBeforeBot,
        botEnabled = true,
        emptyRoomTTL = 45_000,
    };
}
