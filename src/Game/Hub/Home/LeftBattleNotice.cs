namespace Duvo.Game.Hub.Home;

/// <summary>
/// Tells a player who comes back how the battle that they left ended: the server settles it without them, as a defeat unless the
/// other side left too, and keeps the result until they have heard it.
/// </summary>
internal static class LeftBattleNotice
{
    public const string Terms = "Screens/LeftBattle/";

    public static IEnumerator Show(IUIModule screens)
    {
        var call = GameEngine.Module<INetworkModule>()
            .SendRequest<GetLastEndOfGamePlayerUpdateResponse>(WebServiceURL.GetLeftEndOfGame, HttpMethod.Post);
        yield return call;
        if (!call.Success || call.Response?.endOfGamePlayerUpdate is not { } update)
            yield break;

        var change = update.newTrophies - update.oldTrophies;
        var message = Localization.Get(Terms + (update.winner ? "txtLeftBattleWon" : "txtLeftBattleLost"));
        if (change != 0)
            message += "\n" + Localization.Get(Terms + "txtLeftBattleTrophies").Replace("{[trophies]}", change > 0 ? $"+{change}" : $"{change}");

        var confirmed = false;
        yield return screens.ShowViewAsync(EScreen.PopupPrompt, EViewLayer.Prompt, new SingleButtonPopupPromptControllerInfo
        {
            title = Localization.Get(Terms + "titleLeftBattle"),
            message = message,
            confirm = Localization.Get("Common/Continue"),
            confirmClickCallback = () => confirmed = true,
        });
        yield return Wait.Until(() => confirmed);
        screens.CloseView(EScreen.PopupPrompt);
    }
}
