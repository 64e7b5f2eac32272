/*
 * Builds the bar of three toggles that stays over the clan area's screens. Build lays out the
 * backdrop and the tabs, Tab makes each toggle and adds it to the view's list, and Count makes the
 * badge that two of them carry.
 */
using Duvo.Game.Clan.Area;

namespace Duvo.Content.Clan.Screens;

/// <summary>The clan area's three tabs under the top bar, with the counts of the requests that wait for an answer.</summary>
public sealed class ClanTabBar : IContentPack
{
    private const string Terms = "Screens/ClanNavigation/";
    private const float TabHeight = 124;

    public void Build(ContentBuilder content)
    {
        // The bar starts at the top bar's foot and is TabBarHeight tall, so it ends at
        // ClanPieces.TabTop, where the pages' room begins. Three tabs of 320 with two gaps of 12
        // take 984 of the 1080 units.
        content.AddScreen<ClanNavigationAuxiliaryController>(EScreen.ClanNavigationAuxiliary, Sheer<ClanNavigationAuxiliaryView>(view => Area(
                Solid(Color.Hex(0x17143E, .92f)).Blocking().Fill(),
                Solid(Theme.Ink).Height(5).Dock(Anchor.Bottom),
                Toggles.Tabs(
                        Tab(view, "Clan", Icons.Shield, Count(out view.clanNotificationText).As(out view.clanNotificationObject)).StartsOn(),
                        Tab(view, "Chat", Icons.Chat),
                        Tab(view, "Friends", Icons.Friends, Count(out view.friendNotificationText).As(out view.friendNotificationObject)))
                    .Gap(12).Size(1080, TabHeight))
            .Height(ClanPieces.TabBarHeight).Dock(Anchor.Top, Theme.TopBarHeight)));

        content.Texts(Terms)
            .Add("tabClan", "Clan", "Clan", "Clan", "Clan")
            .Add("tabChat", "Chat", "Discussion", "Chat", "Chat")
            .Add("tabFriends", "Friends", "Amis", "Freunde", "Amigos");
    }

    /// <summary>
    /// Hands out the label for the number, while the caller stores the returned badge, which starts
    /// hidden.
    /// </summary>
    private static RectNode Count(out Label count) =>
        Badge(Text().FontSize(30).As(out count)).Popping().Pin(Anchor.TopRight, -22, -20).Hidden();

    /// <summary>
    /// The name picks both the text key and the node's name: "Chat" gives tabChat and ClanChatTab,
    /// but "Clan" gives tabClan and ClanHomeTab. Tabs join view.toggles in the order of the calls.
    /// </summary>
    private static RectNode Tab(ClanNavigationAuxiliaryView view, string name, Picture icon, RectNode? badge = null) => Toggles.Around(
            Area(
                Art(Surfaces.Plate(Swatch.Panel)).Fill(),
                Art(Surfaces.Plate(Swatch.Blue)).Fill().WhenOn(),
                Row(Icon(icon, 64).Named("Emblem"), Text($"{Terms}tab{name}").FontSize(40)).Gap(14).Fill(new(16, 10)),
                badge).Size(320, TabHeight - 16),
            animate: (on, _) => on.Scale("Emblem", (0, 1), (.16f, 1.2f, Ease.OutBack)))
        .Into(view.toggles).Named($"Clan{(name == "Clan" ? "Home" : name)}Tab");
}
