namespace Duvo.Contracts.Tables;

/// <summary>What levels, abilities and tiers cost and give, and what a new player starts with.</summary>
public sealed record BalancingTable
{
    /// <summary>What lifts a card's own level onto the scale of common cards.</summary>
    public required Dictionary<CardRarity, int> LevelDeltas { get; init; }

    /// <summary>One row for each level of a common card, from 2 up.</summary>
    public required CardLevelRow[] CardLevels { get; init; }

    /// <summary>One row for each level of the player, from 2 up.</summary>
    public required UserLevelRow[] UserLevels { get; init; }

    /// <summary>In ascending order, without gaps.</summary>
    public required MatchTierDto[] Tiers { get; init; }

    public required int FreeAbilities { get; init; }

    /// <summary>The orbs that a hero's first, second, third... paid ability costs.</summary>
    public required int[] AbilityCosts { get; init; }

    public required PerPlayerConfigurationDto[] Matchmaking { get; init; }

    public required int StartingCoins { get; init; }

    public required int StartingHardCurrency { get; init; }

    /// <summary>
    /// By language code, the word that a new player's name starts with until they choose one, as the player reads it: "Player" in
    /// English. A language without one takes the English word.
    /// </summary>
    public Dictionary<string, string> DefaultNames { get; init; } = new() { ["en"] = "Player" };

    public string DefaultName(string? language) =>
        DefaultNames.GetValueOrDefault(language ?? "") ?? DefaultNames.GetValueOrDefault("en") ?? "Player";

    public CardLevelRow? CardLevel(int level) => Array.Find(CardLevels, row => row.Level == level);

    public UserLevelRow? UserLevel(int level) => Array.Find(UserLevels, row => row.Level == level);

    /// <summary>The price of the next ability for a hero who has learned this many.</summary>
    public int AbilityCost(int learned) => AbilityCosts.ElementAtOrDefault(learned - FreeAbilities);
}

/// <summary>What it costs to bring a card to a level, and the experience that gives.</summary>
public sealed record CardLevelRow(int Level, int Copies, int Coins, int Xp);

/// <summary>The experience it takes the player to reach a level, and the orbs that gives.</summary>
public sealed record UserLevelRow(int Level, int Xp, int Orbs);
