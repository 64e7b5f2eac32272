/*
 * Holds no balancing values, only one long per group of them that tells when the group last
 * changed, so each stamp stands by itself.
 */
namespace Duvo.Contracts.Backend;

/// <summary>The reply of GET "/progression/balancing/modification".</summary>
public sealed class GetGameBalancingModificationResponse
{
    public long progressionChartLastModified;
    public long progressionRewardLastModified;
    public long chestConfigLastModified;
    public long chestStatsLastModified;
    public long tiersLastModified;
    public long heroLevelUpLastModified;
    public long abilityOrbsCostsLastModified;
    public long guildLastModified;
}
