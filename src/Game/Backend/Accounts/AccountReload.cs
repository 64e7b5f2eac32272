namespace Duvo.Game.Backend;

/// <summary>Reloads a module that holds the account's data, retrying until it succeeds.</summary>
public static class AccountReload
{
    public static IEnumerator Reload<T>(Func<T, TaskHandle> load) where T : class, IBaseModule
    {
        var module = GameEngine.Module<T>();
        return Insist.Until(module, () => load(module), "InitModuleError");
    }
}
