/*
 * Answers signed-in clients' GET calls for costs, rewards, chest contents, tiers and matchmaking,
 * with the same reply for every user, since no handler looks at its call. Map ties each path to a
 * small method or expression that reshapes rows of BalancingTable or ChestStatsTable into a
 * response record when the call comes. The only state kept here is the stamp, which OnStart must
 * set before the modification route can tell clients a true time.
 */
namespace Duvo.Server.Balancing;

/// <summary>Serves the balancing tables in the shapes that the client reads.</summary>
public sealed class BalancingCharts : Feature
{
    private const string Card = "CARD";
    private const string User = "USER";

    /// <summary>
    /// Milliseconds at the server's start, and zero until OnStart has run.
    /// </summary>
    private long stamp;

    private BalancingTable Balancing => Table<BalancingTable>();

    // The tables are read once, so they can only have changed when the server started.
    public override void OnStart() => stamp = NowMilliseconds;

    public override void Map(Routes routes)
    {
        routes.Get("/progression/balancing/modification", _ => Stamps());
        routes.Get("/progression/charts", _ => Charts());
        routes.Get("/progression/rewards", _ => Rewards());
        routes.Get("/progression/chests/config", _ => Table<ChestStatsTable>().Unlock);
        routes.Get("/chest/stats", _ => ChestStats());
        // Keys are the count learned, less the free abilities, plus one, so with 2 free abilities
        // they start at "-1".
        routes.Get("/abilities/costs", _ => AbilityCosts());
        // Each row's tier becomes a text key, so two rows with the same tier would make
        // ToDictionary throw and the call end in a 500.
        routes.Get("/game/tiers", _ => new GetMatchTiersResponse { matchTiersByTier = Balancing.Tiers.ToDictionary(row => $"{row.tier}") });
        routes.Get("/matchmaking", _ => new MatchmakingConfigurationResponse { tiers = new() { ["-1"] = Balancing.Matchmaking } });
    }

    private GetGameBalancingModificationResponse Stamps() => new()
    {
        progressionChartLastModified = stamp,
        progressionRewardLastModified = stamp,
        chestConfigLastModified = stamp,
        chestStatsLastModified = stamp,
        tiersLastModified = stamp,
        heroLevelUpLastModified = stamp,
        abilityOrbsCostsLastModified = stamp,
        guildLastModified = stamp,
    };

    /// <summary>
    /// The two kinds of row fill different fields: a card level costs coins and copies, a user
    /// level needs XP.
    /// </summary>
    private GetProgressionChartResponse Charts()
    {
        var cards = Balancing.CardLevels.Select(row =>
            new ProgressionChartDto { level = row.Level, type = Card, softCurrencyCost = row.Coins, cardCost = row.Copies });
        var users = Balancing.UserLevels.Select(row => new ProgressionChartDto { level = row.Level, type = User, xpRequired = row.Xp });
        return new() { xpRequiredPerLevel = new() { [Card] = [.. cards], [User] = [.. users] } };
    }

    private GetProgressionRewardResponse Rewards()
    {
        // XP is what a card level gives, whereas for a user level it is the price, sent by Charts.
        var cards = Balancing.CardLevels.Select(row => new ProgressionRewardDto { level = row.Level, type = Card, xpGained = row.Xp });
        var users = Balancing.UserLevels.Select(row =>
            new ProgressionRewardDto { level = row.Level, type = User, abilityOrbGained = row.Orbs });
        // Despite its name, xpRequiredPerLevel carries the rewards here.
        return new() { xpRequiredPerLevel = new() { [Card] = [.. cards], [User] = [.. users] } };
    }

    /// <summary>
    /// Nested by chest kind, then by tier, with both keys turned into text.
    /// </summary>
    private GetChestsStatsResponse ChestStats() => new()
    {
        chestStats = Table<ChestStatsTable>().Stats.ToDictionary(
            kind => $"{kind.Key}",
            kind => kind.Value.ToDictionary(tier => $"{tier.Key}", tier => tier.Value)),
    };

    // The client looks a price up for every count that a hero can have, also where nothing is left to buy.
    private GetAbilityOrbsCostChartResponse AbilityCosts() => new()
    {
        abilityOrbsCosts = Enumerable.Range(0, GameLimits.AbilitiesPerHero + 1)
            .ToDictionary(learned => $"{learned - Balancing.FreeAbilities + 1}", Balancing.AbilityCost),
        worldEnchantOrbsCosts = [],
    };
}
