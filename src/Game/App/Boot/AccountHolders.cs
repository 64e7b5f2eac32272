/*
 * Refreshes the account's data one module after another and hands rewards to the inventory. Reload
 * is an iterator, so nothing happens until a task runs it, and each yielded step is waited for
 * before the next one starts.
 */
namespace Duvo.Game.App.Boot;

/// <summary>The modules that hold the account's data, in the order in which they load.</summary>
internal sealed class AccountHolders : IAccountHolders
{
    public IEnumerator Reload()
    {
        yield return AccountReload.Reload<IInventoryModule>(module => module.GetInventory());
        yield return AccountReload.Reload<IProgressionModule>(module => module.GetProgression());
        yield return AccountReload.Reload<IAbilityOrbModule>(module => module.GetAbilityOrbs());
        yield return AccountReload.Reload<ICardModule>(module => module.GetCards());
        yield return AccountReload.Reload<IQuestModule>(module => module.GetActiveQuest());
        yield return AccountReload.Reload<IChestModule>(module => module.GetChest());
        // Called directly, with nothing to wait for, once inventory, progression, orbs, cards,
        // quest and chest have had their turn, and before abilities and presets.
        GameEngine.Module<IHeroModule>().SyncHeroData();
        yield return AccountReload.Reload<IAbilityModule>(module => module.GetAbilities());
        yield return AccountReload.Reload<IPresetModule>(module => module.GetPresets());
        yield return AccountReload.Reload<IShopModule>(module => module.GetDailyDeals());
        // Hands the shop an empty list of offers after the daily deals step.
        GameEngine.Module<IShopModule>().UpdateOffers([]);
        yield return AccountReload.Reload<IFriendModule>(module => module.RefreshFriend());
        yield return AccountReload.Reload<IGuildModule>(module => module.RefreshGuild());
    }

    public void Receive(InventoryDto? reward) => GameEngine.Module<IInventoryModule>().UpdateInventory(reward);
}
