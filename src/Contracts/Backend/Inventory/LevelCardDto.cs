namespace Duvo.Contracts.Backend;

/// <summary>The reply of POST "/inventory/card/{0}/level".</summary>
public sealed class LevelCardDto
{
    public InventoryTransactionDto inventoryTransactionDto = null!;
    public AccountDeltaDto accountDeltaDto = null!;
}
