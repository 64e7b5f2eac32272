/*
 * Builds the bottom navigation screen and the wording of its five tabs. Build lays a blocking
 * shelf behind a row of tabs, each made by Tab, which also appends its toggle to the view's list.
 * Four tabs carry a badge from Mark, whose node is handed to the view so that code can show it
 * later. The tab name ties the pieces together, being the end of the text key as well as the start
 * of the node's name.
 */
using Duvo.Game.App.Navigation;

namespace Duvo.Content.Menus;

/// <summary>The tabs along the bottom of the menu. The chosen one rises out of the bar.</summary>
public sealed class NavigationBar : IContentPack
{
    private const string Terms = "Screens/Navigation/";

    public void Build(ContentBuilder content)
    {
        // Arguments run from left to right, so view.toggles fills in the order Clan, Quests,
        // Battle, Deck, Shop; reordering the tabs changes the index of each toggle. Battle is the
        // tab that starts on, and it passes null because it has no badge. The row is exactly full:
        // five tabs of 216 with no gap make 1080.
        content.AddScreen<NavigationAuxiliaryController>(EScreen.NavigationAuxiliary, Sheer<NavigationAuxiliaryView>(view => Area(
                Art(Surfaces.Shelf).Blocking().Fill(),
                Row(
                        Tab(view, "Clan", Icons.Shield, Mark().As(out view.clanNotificationObject)),
                        Tab(view, "Quests", Icons.Scroll, Mark().As(out view.questNotificationObject))
                            .Marks(view, ETutorialUiAnchor.MainMenu_Quests),
                        Tab(view, "Battle", Icons.Swords, null).StartsOn().Marks(view, ETutorialUiAnchor.MainMenu_Hub),
                        Tab(view, "Deck", Icons.Cards, Mark().As(out view.deckNotificationObject))
                            .Marks(view, ETutorialUiAnchor.MainMenu_DeckBuilding),
                        Tab(view, "Shop", Icons.Shop, Mark().As(out view.shopNotificationObject))
                            .Marks(view, ETutorialUiAnchor.MainMenu_Shop))
                    .Gap(0).Exclusive().Size(1080, Theme.NavigationHeight))
            .Height(Theme.NavigationHeight).Dock(Anchor.Bottom)));

        content.Texts(Terms)
            .Add("Clan", "Clan")
            .Add("Quests", "Quests", "Quêtes", "Quests", "Misiones")
            .Add("Battle", "Battle", "Combat", "Kampf", "Batalla")
            .Add("Deck", "Deck", "Deck", "Deck", "Mazo")
            .Add("Shop", "Shop", "Boutique", "Laden", "Tienda");
    }

    /// <summary>
    /// Starts hidden, so a tab shows no mark until code reveals the node through its notification
    /// field on the view.
    /// </summary>
    private static RectNode Mark() => Badge().Popping().Pin(Anchor.Top, 62, -34).Hidden();

    /// <summary>
    /// The divider sits on a tab's right edge, so Shop, the last in the row, gets none; a new last
    /// tab would need this test changed. The name "Emblem" links the icon to the animation, which
    /// looks it up to enlarge and lift it when the tab turns on, so both places must use the same
    /// name.
    /// </summary>
    private static RectNode Tab(NavigationAuxiliaryView view, string name, Picture icon, RectNode? badge) => Toggles.Around(
            Area(
                name == "Shop" ? null : Solid(Theme.Ink.WithAlpha(.45f)).Width(4).Dock(Anchor.Right, -2, margin: 28),
                Art(Surfaces.Plate(Swatch.Blue)).Fill(new(-6, -20, -6, -50)).WhenOn(),
                Icon(icon, 100).Pin(Anchor.Center, 0, 18).Named("Emblem"),
                Text(Terms + name).FontSize(32).Height(46).Dock(Anchor.Bottom, 10, margin: 12),
                badge).Size(216, Theme.NavigationHeight),
            animate: (on, _) =>
                on.Scale("Emblem", (0, 1), (.16f, 1.28f, Ease.OutBack)).Slide("Emblem", (0, Vector2.Zero), (.16f, new Vector2(0, 16))))
        .Into(view.toggles).Named($"{name}Tab");
}
