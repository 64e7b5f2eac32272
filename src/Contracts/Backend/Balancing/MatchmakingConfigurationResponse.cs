namespace Duvo.Contracts.Backend;

/// <summary>The reply of GET "/matchmaking".</summary>
public sealed class MatchmakingConfigurationResponse
{
    /// <summary>Matchmaking settings per tier number text; the key -1 holds the fallback rows.</summary>
    public Dictionary<string, PerPlayerConfigurationDto[]> tiers = null!;
}
