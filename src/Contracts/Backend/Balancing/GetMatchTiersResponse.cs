namespace Duvo.Contracts.Backend;

/// <summary>The reply of GET "/game/tiers".</summary>
public sealed class GetMatchTiersResponse
{
    /// <summary>Tiers keyed by tier number text.</summary>
    public Dictionary<string, MatchTierDto> matchTiersByTier = null!;
}
