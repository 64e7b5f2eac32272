namespace Duvo.Contracts.Backend;

/// <summary>The reply of GET "/progression/rewards".</summary>
public sealed class GetProgressionRewardResponse
{
    /// <summary>Reward rows per table name: "CARD" or "USER".</summary>
    public Dictionary<string, ProgressionRewardDto[]> xpRequiredPerLevel = null!;
}
