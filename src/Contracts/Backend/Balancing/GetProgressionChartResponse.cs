namespace Duvo.Contracts.Backend;

/// <summary>The reply of GET "/progression/charts".</summary>
public sealed class GetProgressionChartResponse
{
    /// <summary>Chart rows per table name: "CARD" for cards, "USER" for the player.</summary>
    public Dictionary<string, ProgressionChartDto[]> xpRequiredPerLevel = null!;
}
