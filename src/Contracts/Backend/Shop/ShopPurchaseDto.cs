/*
 * Carries the currency and card changes of a purchase beside the inventory and the chests' items.
 */
namespace Duvo.Contracts.Backend;

/// <summary>The reply of POST "/shop/purchase/{0}".</summary>
public sealed class ShopPurchaseDto
{
    public CurrencyDeltaDto[] currencyDelta = null!;
    public CardDeltaDto[] cardDelta = null!;
    public InventoryDto inventoryDto = null!;
    public List<ChestItemsDto> chests = null!;
}
