namespace Duvo.Game.Backend;

/// <summary>Now and then, after a good chest, asks the player to rate the game.</summary>
public static class RateThisApp
{
    private const long TimeBetweenPrompts = 5 * 60 * 1000;

    public static void AttemptTrigger(ChestSubtype chestType)
    {
        if (Host.Current.Service<Platform.IAppStore>() == null || !IsDue(chestType))
        {
            return;
        }

        AccountInfoData.Change(data => data.rateThisAppLastAsk = TimeUtil.Epoch);
        GameEngine.Module<IUIModule>().ShowView(EScreen.RateThisAppPrompt, EViewLayer.Prompt);
    }

    public static bool IsDue(ChestSubtype chestType) =>
        chestType is ChestSubtype.RARE or ChestSubtype.ZOVERE or ChestSubtype.ECLIPSE or ChestSubtype.DARAZIZ or ChestSubtype.ROVADUVUR
        && AccountInfoData.Load() is { appRated: false } data
        && data.rateThisAppLastAsk + TimeBetweenPrompts < TimeUtil.Epoch;

    /// <summary>The player said yes: opens the store, and never asks again.</summary>
    public static void Accept()
    {
        AccountInfoData.Change(data => data.appRated = true);
        Host.Current.Service<Platform.IAppStore>()?.OpenGamePage();
    }
}
