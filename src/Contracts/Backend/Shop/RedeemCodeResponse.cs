/*
 * Groups the items a code gave with the inventory transaction and an optional chest type.
 */
namespace Duvo.Contracts.Backend;

/// <summary>The reply of PUT "/coderedemption".</summary>
public sealed class RedeemCodeResponse
{
    public string? chestType;
    public RedemptionCodeItemDto[] redemptionCodeItems = null!;
    public InventoryTransactionDto inventoryTransaction = null!;
}
