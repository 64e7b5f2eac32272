namespace Duvo.Game.Data;

/// <summary>The backend's balancing tables, fetched once at start-up.</summary>
public interface IGameBalancingModule : ITierTable
{
    GetChestUnlockFormulaResponse ChestGameConfig { get; }

    /// <summary>What it takes to bring a card to its next level; null at the last one.</summary>
    ProgressionChartDto? GetCardChartForLevel(int currentLevel, ERarity rarity);

    /// <summary>What bringing a card to this level gives.</summary>
    ProgressionRewardDto? GetCardRewardForLevel(int currentLevel, ERarity rarity);

    /// <summary>What it takes the player to reach the next level; null at the last one.</summary>
    ProgressionChartDto? GetUserChartForLevel(int currentLevel);

    /// <summary>What reaching this level gives the player.</summary>
    ProgressionRewardDto? GetUserRewardForLevel(int currentLevel);

    ChestStatsDto? GetChestStatsByTier(ChestSubtype chestType, int tier);

    /// <summary>The orbs that the next ability costs a hero who has this many.</summary>
    int GetAbilityCostForAbilityCount(int totalAbilities);

    MatchmakingRule GetMatchmakingRules(TierId tier, int playerOnline);

    int GetTierForTrophies(int currentTrophies, bool considerDemotionBuffer);

    /// <summary>A card's level on the scale of common cards, or -1 for a rarity that has none.</summary>
    int ConvertLevelForRarity(ERarity rarity, int level);

    int GetMaxLevelForRarity(ERarity rarity);
}
