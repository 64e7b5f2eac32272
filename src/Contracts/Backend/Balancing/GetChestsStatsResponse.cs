namespace Duvo.Contracts.Backend;

/// <summary>The reply of GET "/chest/stats".</summary>
public sealed class GetChestsStatsResponse
{
    /// <summary>Statistics keyed by <c>ChestSubtype</c> member name, then by tier number in decimal text.</summary>
    public Dictionary<string, Dictionary<string, ChestStatsDto>> chestStats = null!;
}
