namespace Duvo.Game.Backend;

/// <summary>Reloads, one after the other, every module that holds the account's data. A step is retried until it succeeds.</summary>
internal static class AccountReload
{
    public static IEnumerator Run()
    {
        yield return ReInitModule<IInventoryModule>(module => module.GetInventory());
        yield return ReInitModule<IProgressionModule>(module => module.GetProgression());
        yield return ReInitModule<IAbilityOrbModule>(module => module.GetAbilityOrbs());
        yield return ReInitModule<ICardModule>(module => module.GetCards());
        yield return ReInitModule<IQuestModule>(module => module.GetActiveQuest());
        yield return ReInitModule<IChestModule>(module => module.GetChest());
        GameEngine.Module<IHeroModule>().SyncHeroData();
        yield return ReInitModule<IAbilityModule>(module => module.GetAbilities());
        yield return ReInitModule<IPresetModule>(module => module.GetPresets());
        yield return ReInitModule<IShopModule>(module => module.GetDailyDeals());
        GameEngine.Module<IShopModule>().UpdateOffers([]);
        yield return ReInitModule<IFriendModule>(module => module.RefreshFriend());
        yield return ReInitModule<IGuildModule>(module => module.RefreshGuild());
    }

    public static IEnumerator ReInitModule<T>(Func<T, TaskHandle> load) where T : IBaseModule
    {
        var module = GameEngine.Module<T>();
        return Insist.Until(module, () => load(module), "InitModuleError");
    }
}
