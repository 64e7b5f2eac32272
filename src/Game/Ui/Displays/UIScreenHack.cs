/*
 * Shows a main screen and preloads its tabs beside it, and closes those tabs separately, since
 * they are loaded as views of their own.
 */
namespace Duvo.Game.Ui.Displays;

/// <summary>Opens and closes the tabs that are preloaded beside a main screen, and so are not replaced with it.</summary>
public static class UIScreenHack
{
    public static IReadOnlyList<EScreen> DeckTabs { get; } =
        [EScreen.DeckBuildingAbilitiesScreen, EScreen.DeckBuildingHirelingScreen, EScreen.DeckBuildingSpellsScreen];

    public static IReadOnlyList<EScreen> ClanTabs { get; } = [EScreen.ClanChatScreen, EScreen.ClanFriendsScreen];

    public static void ShowWithTabs(EScreen screen, IReadOnlyList<EScreen> tabs, IScreenControllerInfo? info = null)
    {
        var ui = GameEngine.Module<IUIModule>();
        // Registered before ShowView, so that the load it starts finds the listener; the tabs are
        // requested only once the main view has loaded.
        ui.OnViewOfTypeLoaded(screen).AddConsumableListener(() =>
        {
            foreach (var tab in tabs) ui.PreloadView(tab);
        });
        ui.ShowView(screen, EViewLayer.Main, info);
    }

    public static void CloseDeckBuilidngScreens() => Close(DeckTabs);

    public static void Close(IEnumerable<EScreen> tabs)
    {
        var ui = GameEngine.Module<IUIModule>();
        // Tabs that are not loaded are passed over, and the others close without an outro.
        foreach (var tab in tabs.Where(ui.IsViewLoaded)) ui.CloseView(tab, new() { skipOutro = true });
    }
}
