namespace Duvo.Game.Loot;

/// <summary>Pays hard currency to finish the timer of a slot.</summary>
public sealed class UnlockChestProcess : ChestProcess<InventoryTransactionDto>
{
    public UnlockChestProcess(int index) => Start(WebServiceURL.UnlockChestFormat.With(index + 1));

    protected override IEnumerator Apply(InventoryTransactionDto reply)
    {
        Inventory.UpdateInventory(reply.inventoryDto);
        GameEngine.Module<INotificationModule>().UnScheduleNotification(Notification.Type.Chest);
        yield break;
    }
}
