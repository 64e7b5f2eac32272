namespace Duvo.Contracts.Backend;

/// <summary>The reply of GET "/abilities/costs".</summary>
public sealed class GetAbilityOrbsCostChartResponse
{
    /// <summary>
    /// Orb cost of the next paid ability, keyed by its count in decimal text (1 for the first ability beyond the free ones).
    /// </summary>
    public Dictionary<string, int> abilityOrbsCosts = null!;

    /// <summary>World-enchantment orb costs, keyed by text.</summary>
    public Dictionary<string, int> worldEnchantOrbsCosts = null!;
}
