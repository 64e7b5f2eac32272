namespace Duvo.Game.Clan;

/// <summary>Which screen the clan tab shows, and how one takes another's place when the player joins or leaves a clan.</summary>
public static class ClanArea
{
    /// <summary>The screens that the clan tab may show, one for each status.</summary>
    public static IReadOnlyList<EScreen> HomeScreens { get; } = [EScreen.ClanLockedScreen, EScreen.ClanSuggestionScreen, EScreen.ClanMessageBoardScreen];

    public static EScreen HomeScreen => HomeScreenOf(GameEngine.Module<IGuildModule>().GuildStatus) ?? EScreen.ClanLockedScreen;

    public static EScreen? HomeScreenOf(EGuildStatus status) => status switch
    {
        EGuildStatus.Locked => EScreen.ClanLockedScreen,
        EGuildStatus.Unlocked => EScreen.ClanSuggestionScreen,
        EGuildStatus.Member => EScreen.ClanMessageBoardScreen,
        _ => null,
    };

    /// <summary>
    /// Closes what the area keeps loaded beside its main view: the chat and friends tabs, and a clan screen that was loaded hidden to take
    /// another's place. The main view itself is replaced by whatever the player goes to.
    /// </summary>
    public static void Leave()
    {
        var ui = GameEngine.Module<IUIModule>();
        foreach (var screen in UIScreenHack.ClanTabs.Concat(HomeScreens).Where(screen => screen != ui.MainView && ui.IsViewLoaded(screen)))
            ui.CloseView(screen, new() { skipOutro = true });
    }
}
