namespace Duvo.Game.Ui.Displays;

/// <summary>Closes the tabs that are preloaded beside a main screen, and so are not replaced with it.</summary>
public static class UIScreenHack
{
    public static IReadOnlyList<EScreen> DeckTabs { get; } =
        [EScreen.DeckBuildingAbilitiesScreen, EScreen.DeckBuildingHirelingScreen, EScreen.DeckBuildingSpellsScreen];

    public static IReadOnlyList<EScreen> ClanTabs { get; } = [EScreen.ClanChatScreen, EScreen.ClanFriendsScreen];

    public static void CloseDeckBuilidngScreens() => Close(DeckTabs);

    public static void Close(IEnumerable<EScreen> tabs)
    {
        var ui = GameEngine.Module<IUIModule>();
        foreach (var tab in tabs.Where(ui.IsViewLoaded)) ui.CloseView(tab, new() { skipOutro = true });
    }
}
