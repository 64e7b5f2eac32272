namespace Duvo.Game.App.Boot;

/// <summary>The modules that hold the account's data, in the order in which they load.</summary>
internal sealed class AccountHolders : IAccountHolders
{
    public IEnumerator Reload()
    {
        yield return AccountReload.ReInitModule<IInventoryModule>(module => module.GetInventory());
        yield return AccountReload.ReInitModule<IProgressionModule>(module => module.GetProgression());
        yield return AccountReload.ReInitModule<IAbilityOrbModule>(module => module.GetAbilityOrbs());
        yield return AccountReload.ReInitModule<ICardModule>(module => module.GetCards());
        yield return AccountReload.ReInitModule<IQuestModule>(module => module.GetActiveQuest());
        yield return AccountReload.ReInitModule<IChestModule>(module => module.GetChest());
        GameEngine.Module<IHeroModule>().SyncHeroData();
        yield return AccountReload.ReInitModule<IAbilityModule>(module => module.GetAbilities());
        yield return AccountReload.ReInitModule<IPresetModule>(module => module.GetPresets());
        yield return AccountReload.ReInitModule<IShopModule>(module => module.GetDailyDeals());
        GameEngine.Module<IShopModule>().UpdateOffers([]);
        yield return AccountReload.ReInitModule<IFriendModule>(module => module.RefreshFriend());
        yield return AccountReload.ReInitModule<IGuildModule>(module => module.RefreshGuild());
    }

    public void Receive(InventoryDto? reward) => GameEngine.Module<IInventoryModule>().UpdateInventory(reward);
}
