namespace Duvo.Game.Loot;

/// <summary>Opens a slot, daily, gem or guild chest, and puts what it held into the inventory.</summary>
public sealed class OpenChestProcess : ChestProcess<OpenChestResponse>
{
    private readonly ChestSubtype subtype;

    public OpenChestProcess(ChestSubtype subtype, GameChestStatusDto? slot)
    {
        this.subtype = subtype;
        if (subtype == ChestSubtype.CLAN)
        {
            Start(WebServiceURL.GuildOpenChest);
            return;
        }

        var type = GemChests.PriceOf(subtype) != (0, 0) ? EChestType.GEM : slot != null ? EChestType.GAME : EChestType.DAILY;
        Start(WebServiceURL.OpenChestFormat.With(type), new OpenChestRequest { chestIndex = slot?.chestIndex ?? 0, subtype = $"{subtype}" });
    }

    protected override IEnumerator Apply(OpenChestResponse reply)
    {
        foreach (var card in reply.items.cards)
        {
            Inventory.UpdateCardQuantity(card.id, card.quantity);
            Inventory.AddCardOwned(card.id, card.quantity);
        }

        // The coins tell the screens first; the gems that a gem chest costs follow, and the refetch below tells them again.
        Inventory.HardCurrency += reply.items.hardCurrency;
        Inventory.SoftCurrency += reply.items.softCurrency;
        var (sunGems, moonGems) = GemChests.PriceOf(subtype);
        Inventory.MoonGems -= moonGems;
        Inventory.SunGems -= sunGems;
        GameEngine.Module<IAbilityOrbModule>().UpdateAbilityOrb(reply.items.orbs, replaceValue: false);

        yield return Insist.Until(Chests, Chests.GetChest, "GetChestError");
        Inventory.ForceUpdate();

        // The reminder that a chest is ready would otherwise come later, about a chest that is gone.
        var slots = Chests.GetAllNormalChest();
        if (!Enumerable.Range(0, slots.Length).Any(index => Chests.GetChestState(index) is EChestState.Unlocking or EChestState.Unlocked))
            GameEngine.Module<INotificationModule>().UnScheduleNotification(Notification.Type.Chest);
    }
}
