/*
 * Carries the shards gained together with the inventory and the placement's status.
 */
namespace Duvo.Contracts.Backend;

/// <summary>An offerwall reward.</summary>
public sealed class TapjoyRewardGiven
{
    public InventoryDto inventory = null!;
    public int shardsGained;
    public TapjoyStatus status = null!;
}
