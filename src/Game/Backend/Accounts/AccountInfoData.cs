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

    /// <summary>Why the file could not be opened, when it could not. Such a record holds only defaults and is never written back.</summary>
    internal Exception? OpenError { get; private init; }

    private static ISaveHandle Files => GameEngine.Module<ISaveModule>().GetGlobalSaveHandle();

    /// <summary>The record in the file. Content that cannot be read is set aside; a file that cannot be opened at all is left alone.</summary>
    internal static AccountInfoData Load()
    {
        try
        {
            return Exists ? Files.LoadTextFile<AccountInfoData>(AccountModule.LOCAL_ACCOUNT_KEY) : new();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{AccountModule.LOCAL_ACCOUNT_KEY} cannot be opened: {error.Message}");
            return new() { OpenError = error };
        }
    }

    /// <summary>Changes the record in the file, unless the file cannot be opened: writing defaults over it would lose the account.</summary>
    internal static AccountInfoData Change(Action<AccountInfoData> change)
    {
        var data = Load();
        change(data);
        if (data.OpenError is null)
        {
            Files.SaveTextFile(AccountModule.LOCAL_ACCOUNT_KEY, data);
        }

        return data;
    }
}
