namespace Duvo.Contracts.Backend;

/// <summary>The inventory after a transaction, and what the transaction changed.</summary>
public sealed class InventoryTransactionDto
{
    public InventoryDto inventoryDto = null!;
    public ChestItemsDto[] chests = null!;
    public CardDeltaDto[] cardDelta = null!;
}
