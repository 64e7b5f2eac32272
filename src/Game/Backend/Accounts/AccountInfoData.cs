namespace Duvo.Game.Backend;

/// <summary>What this machine remembers of the account. Each writer changes its own members of the file and keeps the rest.</summary>
public sealed class AccountInfoData
{
    public string gameAccountId = "";
    public bool animateTierPromptUnlocking;
    public bool welcomePromptDisplayed;

    /// <summary>When the player was last asked for a rating, in milliseconds since 1970.</summary>
    public long rateThisAppLastAsk = TimeUtil.Epoch;

    public bool appRated;

    internal static bool Exists => Files.FileExists(AccountModule.LOCAL_ACCOUNT_KEY);

    private static ISaveHandle Files => GameEngine.Module<ISaveModule>().GetGlobalSaveHandle();

    internal static AccountInfoData Load() => Exists ? Files.LoadTextFile<AccountInfoData>(AccountModule.LOCAL_ACCOUNT_KEY) : new();

    internal static AccountInfoData Change(Action<AccountInfoData> change)
    {
        var data = Load();
        change(data);
        Files.SaveTextFile(AccountModule.LOCAL_ACCOUNT_KEY, data);
        return data;
    }
}
