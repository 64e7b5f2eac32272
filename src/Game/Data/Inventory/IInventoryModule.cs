namespace Duvo.Game.Data;

/// <summary>What the player owns. Only the members that say so raise <see cref="InventoryModule.update"/>.</summary>
public interface IInventoryModule : IBaseModule
{
    InventoryModuleConfig Config { get; }

    /// <summary>Coins. Setting them raises the event, so set them last.</summary>
    int SoftCurrency { get; set; }

    int HardCurrency { get; set; }

    int MoonGems { get; set; }

    int SunGems { get; set; }

    /// <summary>The change in moon gems that the last <see cref="UpdateInventory"/> brought.</summary>
    int MoonGemsWon { get; set; }

    /// <summary>The change in sun gems that the last <see cref="UpdateInventory"/> brought.</summary>
    int SunGemsWon { get; set; }

    UserCardDto[] CardOwned { get; }

    HeroId FirstHeroOwned { get; }

    UserCardDto? GetCard(long cardId);

    /// <summary>Replaces the whole inventory, if there is one, and raises the event.</summary>
    void UpdateInventory(InventoryDto? dto);

    void UpdateCardQuantity(long cardId, int delta);

    void ForceCardQuantity(long cardId, int count);

    /// <summary>Adds a card at level 1, unless it is owned already.</summary>
    void AddCardOwned(long cardId, int count);

    bool IsHeroOwned(HeroId heroId);

    bool IsSkinOwned(long skinId);

    /// <summary>Only raises the event.</summary>
    void ForceUpdate();

    /// <summary>An item has one price: in coins if that is above 0, otherwise in hard currency.</summary>
    bool IsItemAffordable(int softCost, int hardCost);

    /// <summary>Loads the inventory again, and raises the event.</summary>
    TaskHandle GetInventory();
}
