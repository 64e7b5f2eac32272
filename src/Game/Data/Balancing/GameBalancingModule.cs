/*
 * Loads the backend's balancing tables while the module initializes, and answers lookups from
 * memory afterwards. Initialize_Internal first fetches the modification stamps, then sends the
 * table calls side by side and waits for them in turn, while the On handlers reshape replies into
 * the dictionaries that the lookups read. A table that was not loaded stays empty: the chart,
 * reward and chest lookups then give null, but ability costs and matchmaking rules throw. Rarity
 * offsets, the free ability count and the top level come from Config instead.
 */
namespace Duvo.Game.Data;

/// <inheritdoc cref="IGameBalancingModule"/>
public sealed class GameBalancingModule : BaseModule<GameBalancingConfig>, IGameBalancingModule
{
    /// <summary>
    /// The key of the matchmaking rows used for a tier that has none of its own.
    /// </summary>
    private const int AnyTier = -1;

    private Dictionary<int, ProgressionChartDto> cardChart = [];
    private Dictionary<int, ProgressionChartDto> userChart = [];
    private Dictionary<int, ProgressionRewardDto> cardRewards = [];
    private Dictionary<int, ProgressionRewardDto> userRewards = [];
    private Dictionary<string, Dictionary<string, ChestStatsDto>> chestStats = [];
    private Dictionary<string, int> abilityCosts = [];
    private Dictionary<int, PerPlayerConfigurationDto[]> matchmaking = [];
    private MatchTierDto[] matchTiers = [];

    public GameBalancingModule(AssetPath path) : base(path)
    {
        AddDepedency<INetworkModule>();
        AddDepedency<IAccountModule>();
    }

    public override string Id => nameof(IGameBalancingModule);

    public GetChestUnlockFormulaResponse ChestGameConfig { get; private set; } = new();

    /// <summary>
    /// A chart row is filed under the level it leads to, hence the + 1. With a rarity offset of 2,
    /// a card at level 3 stands at 5 on the common scale and reads row 6.
    /// </summary>
    public ProgressionChartDto? GetCardChartForLevel(int currentLevel, ERarity rarity) =>
        cardChart.GetValueOrDefault(ConvertLevelForRarity(rarity, currentLevel) + 1);

    /// <summary>
    /// Reads the row of the level itself, without the + 1 of the chart lookup.
    /// </summary>
    public ProgressionRewardDto? GetCardRewardForLevel(int currentLevel, ERarity rarity) =>
        cardRewards.GetValueOrDefault(ConvertLevelForRarity(rarity, currentLevel));

    public ProgressionChartDto? GetUserChartForLevel(int currentLevel) => userChart.GetValueOrDefault(currentLevel + 1);

    public ProgressionRewardDto? GetUserRewardForLevel(int currentLevel) => userRewards.GetValueOrDefault(currentLevel);

    /// <summary>
    /// Both keys are text, the enum's name and then the tier's number; a miss on either gives null.
    /// </summary>
    public ChestStatsDto? GetChestStatsByTier(ChestSubtype chestType, int tier) =>
        chestStats.GetValueOrDefault($"{chestType}")?.GetValueOrDefault($"{tier}");

    /// <summary>
    /// Costs are counted from the first ability that is paid for. With 2 free abilities, a hero who
    /// has 2 reads key "1" and one who has 3 reads "2". A key that is not in the table throws, so
    /// callers must not ask while free abilities remain, unless the table has such keys.
    /// </summary>
    public int GetAbilityCostForAbilityCount(int totalAbilities) => abilityCosts[$"{totalAbilities - Config.TotalFreeAbility + 1}"];

    public MatchmakingRule GetMatchmakingRules(TierId tier, int playerOnline)
    {
        var number = GameEngine.Module<IDatabasesModule>().Tier.TierIdToInt(tier);
        var rows = matchmaking.GetValueOrDefault(number) ?? matchmaking[AnyTier];
        // The rows run from most to fewest players, so this finds the highest threshold strictly
        // below the number online. With thresholds 100, 50 and 0, 70 players get the row for 50,
        // but exactly 50 get the row for 0. If none is below, the last and lowest row serves.
        var row = rows.FirstOrDefault(candidate => candidate.onlinePlayers < playerOnline) ?? rows[^1];
        // Single throws unless exactly one match tier has this number.
        return new MatchmakingRule(row, matchTiers.Single(candidate => candidate.tier == number));
    }

    public int GetTierForTrophies(int currentTrophies, bool considerDemotionBuffer) =>
        new TierLadder(matchTiers).TierFor(currentTrophies, considerDemotionBuffer);

    /// <summary>
    /// Gives a new array, so a caller that reorders it does not disturb matchTiers.
    /// </summary>
    public MatchTierDto[] AllTiers() => [.. matchTiers];

    public int ConvertLevelForRarity(ERarity rarity, int level) =>
        Config.LevelForRarityChart.TryGetValue(rarity, out var delta) ? level + delta : -1;

    /// <summary>
    /// Undoes the offset of ConvertLevelForRarity: with a top level of 13 and an offset of 2 the
    /// result is 11. A rarity without an entry counts as offset 0 here, where the conversion gives
    /// -1.
    /// </summary>
    public int GetMaxLevelForRarity(ERarity rarity) => Config.MaxSpellLevel - Config.LevelForRarityChart.GetValueOrDefault(rarity);

    protected override IEnumerator Initialize_Internal()
    {
        GetGameBalancingModificationResponse? stamps = null;
        yield return Fetch<GetGameBalancingModificationResponse>(WebServiceURL.BalancingStampFull, reply => stamps = reply);
        if (stamps == null)
        {
            yield break;
        }

        // Building this array already sends the calls; the loop below only waits for them.
        // Matchmaking has no stamp of its own here, and long.MaxValue simply passes the test in
        // Table.
        IEnumerator[] tables =
        [
            Table<GetProgressionRewardResponse>(WebServiceURL.BalancingRewardsFull, stamps.progressionRewardLastModified, OnRewards),
            Table<GetProgressionChartResponse>(WebServiceURL.BalancingChartsFull, stamps.progressionChartLastModified, OnCharts),
            Table<GetChestUnlockFormulaResponse>(WebServiceURL.ChestConfigFull, stamps.chestConfigLastModified, r => ChestGameConfig = r),
            Table<GetChestsStatsResponse>(WebServiceURL.ChestsStatsFull, stamps.chestStatsLastModified, r => chestStats = r.chestStats),
            Table<GetMatchTiersResponse>(WebServiceURL.TiersFull, stamps.tiersLastModified, OnTiers),
            Table<GetAbilityOrbsCostChartResponse>(WebServiceURL.BalancingOrbCost, stamps.abilityOrbsCostsLastModified, OnOrbCosts),
            Table<MatchmakingConfigurationResponse>(WebServiceURL.BalancingMatchmaking, long.MaxValue, OnMatchmaking),
        ];
        foreach (var table in tables)
        {
            yield return table;
        }
    }

    /// <summary>Sends the call now, so that all tables travel side by side, and gives the steps that take its reply.</summary>
    private IEnumerator Table<T>(WebCallInfo address, long lastModified, Action<T> store) where T : class
    {
        // A stamp of zero or less means no call, and the field keeps its initial value. The send
        // sits outside the iterator because the body of an iterator does not run until its first
        // step, which would put the calls one after another.
        var call = lastModified > 0 ? GameEngine.Module<INetworkModule>().SendRequest<T>(address, HttpMethod.Get) : null;
        return Take();

        IEnumerator Take()
        {
            if (call == null)
            {
                yield break;
            }

            yield return call;
            if (call.Response is { } reply)
            {
                store(reply);
                yield break;
            }

            Log.Warning($"code: {call.StatusCode} :: {call.Error?.Message}");
            FailInitialization(call.Error);
        }
    }

    private void OnRewards(GetProgressionRewardResponse reply)
    {
        // Both groups must be in the reply and no level may occur twice within one, or this
        // throws.
        cardRewards = reply.xpRequiredPerLevel["CARD"].ToDictionary(row => row.level);
        userRewards = reply.xpRequiredPerLevel["USER"].ToDictionary(row => row.level);
    }

    private void OnCharts(GetProgressionChartResponse reply)
    {
        cardChart = reply.xpRequiredPerLevel["CARD"].ToDictionary(row => row.level);
        userChart = reply.xpRequiredPerLevel["USER"].ToDictionary(row => row.level);
    }

    /// <summary>
    /// The reply's keys are dropped; lookups go by the tier number inside each row.
    /// </summary>
    private void OnTiers(GetMatchTiersResponse reply) => matchTiers = [.. reply.matchTiersByTier.Values];

    private void OnOrbCosts(GetAbilityOrbsCostChartResponse reply) => abilityCosts = reply.abilityOrbsCosts;

    /// <summary>
    /// Keys must be whole numbers as text, with "-1" for the fallback rows. GetMatchmakingRules
    /// relies on the descending order made here.
    /// </summary>
    private void OnMatchmaking(MatchmakingConfigurationResponse reply) => matchmaking = reply.tiers.ToDictionary(
        tier => int.Parse(tier.Key),
        tier => tier.Value.OrderByDescending(row => row.onlinePlayers).ToArray());
}
