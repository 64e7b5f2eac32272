/*
 * Keeps the selected tab and the visible screen in step in both directions. A tap goes through
 * ScreenOnNavigationButtonClicked, which leaves the old area, selects the tab and shows its
 * screen; a revealed screen goes through OnViewReveal, which only moves the selection. Both meet
 * in Select, the one place that writes currentMenu.
 */
using Duvo.Game.Deck;

namespace Duvo.Game.App.Navigation;

/// <summary>
/// The menu's tab bar: a tap opens that tab's screen, and a screen that opens selects its tab. It starts the menu's music.
/// </summary>
public sealed class NavigationAuxiliaryController : ScreenController<NavigationAuxiliaryView>
{
    private EMenu currentMenu = EMenu.Battle;

    /// <summary>
    /// The numeric values double as tab indices, cast both ways between here and the view, so
    /// reordering them means reordering the view's toggles.
    /// </summary>
    public enum EMenu { Clan, Quests, Battle, Deck, Shop }

    private static EScreen ClanScreen => ClanArea.HomeScreen;

    protected override IEnumerator Initialize_Internal()
    {
        View.NavigationButtonClicked += ScreenOnNavigationButtonClicked;
        uiModule.OnViewReveal.AddListener(OnViewReveal);
        // uiModule would otherwise go on calling this controller after it has closed.
        OnClosed(() => uiModule.OnViewReveal.RemoveListener(OnViewReveal));
        OnClosed(new NavigationBadges(View).Dispose);
        // Two joins and one friend request make a total of 3; a total of zero gives the empty text
        // that hides the badge.
        OnClosed(new WaitingRequests((joins, friends) => View.SetClanNotificationText(joins + friends > 0 ? Numbers.Whole(joins + friends) : "")).Dispose);
        Select(EMenu.Battle);

        var music = GameEngine.Module<IMusicModule>();
        music.PlayMusic(music.Config.MenuMusic.GetPlayableTracks(), targetIndex: 0, resetVolume: true);
        yield break;
    }

    private static EMenu? TabOf(EScreen screen) => screen switch
    {
        EScreen.MainHubScreen => EMenu.Battle,
        EScreen.QuestsScreen => EMenu.Quests,
        EScreen.ShopScreen => EMenu.Shop,
        EScreen.ClanMessageBoardScreen or EScreen.ClanSuggestionScreen or EScreen.ClanLockedScreen => EMenu.Clan,
        _ when UIScreenHack.ClanTabs.Contains(screen) => EMenu.Clan,
        _ when screen == EScreen.DeckBuildingHeroScreen || UIScreenHack.DeckTabs.Contains(screen) => EMenu.Deck,
        _ => null,
    };

    /// <summary>
    /// A screen that belongs to no tab leaves the current tab selected.
    /// </summary>
    private void OnViewReveal(EScreen screen) => Select(TabOf(screen) ?? currentMenu);

    private void Select(EMenu menu)
    {
        currentMenu = menu;
        View.SetSelected((int)menu);
    }

    private void ScreenOnNavigationButtonClicked(int index)
    {
        // Both checks concern the tab being left, so they must come before Select overwrites
        // currentMenu. Going from Deck to Shop closes the deck screens first and then shows the
        // shop.
        if (currentMenu == EMenu.Deck) UIScreenHack.CloseDeckBuilidngScreens();
        if (currentMenu == EMenu.Clan) ClanArea.Leave();
        Select((EMenu)index);
        switch (currentMenu)
        {
            case EMenu.Clan:
                UIScreenHack.ShowWithTabs(ClanScreen, UIScreenHack.ClanTabs);
                break;
            case EMenu.Deck:
                UIScreenHack.ShowWithTabs(EScreen.DeckBuildingHeroScreen, UIScreenHack.DeckTabs, new DeckBuildingHeroScreenControllerInfo());
                break;
            case EMenu.Quests:
                uiModule.ShowView(EScreen.QuestsScreen);
                break;
            case EMenu.Battle:
                uiModule.ShowView(EScreen.MainHubScreen);
                break;
            case EMenu.Shop:
                uiModule.ShowView(EScreen.ShopScreen);
                break;
        }
    }
}
