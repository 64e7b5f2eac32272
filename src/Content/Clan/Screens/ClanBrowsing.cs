/*
 * Lays out two screens that look for clans and supplies their words. ClanSuggestionScreen is a
 * full page whose rows offer joining and whose last button founds a clan; ClanSearchPrompt is a
 * dialog whose rows just open a clan. Both are put together from SearchBar, Results and Filters,
 * which fill the fields that the two views share as GuildSearchView, while Item draws the row
 * template of either. Nothing here searches: the builders store controls in the view, hide what
 * must not show at first, and leave the rest to the controllers named in AddScreen.
 */
using Duvo.Game.Clan.Browse;

namespace Duvo.Content.Clan.Screens;

/// <summary>The clan suggestions of a player without a clan, and the clan search of a member: a name field, filters and a list.</summary>
public sealed class ClanBrowsing : IContentPack
{
    /// <summary>
    /// Public because ClanFounding borrows the captions for location, joining and minimum trophies.
    /// Renaming one of those keys breaks that prompt too.
    /// </summary>
    public const string Terms = "Screens/ClanSuggestionScreen/";

    public void Build(ContentBuilder content)
    {
        content.AddScreen<ClanSuggestionScreenController>(EScreen.ClanSuggestionScreen, FullScreen<ClanSuggestionScreenView>(view =>
        {
            // With the join area, a row's contents measure 112 + 18 + 530 + 18 + 280 = 958 across:
            // banner, name column, join area and the gaps between them.
            view.guildSuggestionTemplate = Template<ClanSuggestionItem>(item => Item(item, withJoin: true));
            // The error pill and the lock icon start hidden, so the page opens with a plain create
            // button. The filter panel is attached to the page instead of standing in its column,
            // so it takes no room there and can lie over the list. Its width is 1080 less a margin
            // at both sides.
            return ClanPieces.AreaPage(
                SearchBar(view),
                Results(view).Grow(),
                Pill(Icon(Icons.Lock, 44), Text().FontSize(32).As(out view.createErrorTxt)).Popping().As(out view.createErrorView).Hidden(),
                Buttons.Of(Swatch.Gold, null, Icon(Icons.Lock, 56).As(out view.createLockIcon).Hidden(), Text(Terms + "btnCreate"))
                    .MinWidth(560).As(out view.createButton)).Gap(Theme.Gap).With(Filters(view, ClanPieces.TabTop + 150, 1080 - 2 * Theme.Margin));
        }), ClanPieces.AreaBars);

        content.AddScreen<ClanSearchPromptController>(EScreen.ClanSearchPrompt, Prompt<ClanSearchPromptView>(view =>
        {
            // No join area is built here, so joinButton, joinView, pendingView and the locked
            // fields are not assigned on this template; code that handles both kinds of row has to
            // allow for that. The name column widens from 530 to 800 to use the room.
            view.guildSearchTemplate = Template<ClanSuggestionItem>(item => Item(item, withJoin: false));
            // The filter panel keeps its default width of 920 and starts 300 from the top, to
            // clear the title and the search bar. The list has a fixed height of 1080, where the
            // full page lets it grow.
            return Area(
                Buttons.Anywhere(view.Back),
                Dialog(Title(Terms + "titleSearch"), Buttons.Close().As(out view.closeButton),
                        SearchBar(view),
                        Results(view).Height(1080))
                    .With(Filters(view, 300)));
        }));

        // The layouts refer to these by Terms plus key, so a key and its use must change together.
        // Not every key is named in the layouts: createErrorTxt and lockedText start without a
        // term and get their words at run time. Keep {[level]} in all four languages, as the
        // number is put in its place.
        content.Texts(Terms)
            .Add("txtSearchPlaceholder", "Clan name", "Nom du clan", "Clanname", "Nombre del clan")
            .Add("titleSearch", "Find a clan", "Trouver un clan", "Clan finden", "Buscar un clan")
            .Add("titleFilters", "Filters", "Filtres", "Filter", "Filtros")
            .Add("txtLocation", "Location", "Lieu", "Ort", "Lugar")
            .Add("txtType", "Joining", "Adhésion", "Beitritt", "Ingreso")
            .Add("txtMinimum", "Min. trophies", "Trophées min.", "Min. Trophäen", "Trofeos mín.")
            .Add("btnClear", "Clear", "Effacer", "Löschen", "Borrar")
            .Add("btnSearch", "Search", "Chercher", "Suchen", "Buscar")
            .Add("btnCreate", "Found a clan", "Fonder un clan", "Clan gründen", "Fundar un clan")
            .Add("btnJoin", "Join", "Rejoindre", "Beitreten", "Unirse")
            .Add("txtPending", "Asked", "Demandé", "Angefragt", "Pedido")
            .Add("txtCreateError", "Reach level {[level]} to found a clan.", "Atteins le niveau {[level]} pour fonder un clan.",
                "Erreiche Stufe {[level]}, um einen Clan zu gründen.", "Llega al nivel {[level]} para fundar un clan.")
            .Add("txtNoResult", "No clan matches.", "Aucun clan ne correspond.", "Kein Clan passt.", "Ningún clan coincide.")
            .Add("txtLockedInfoRefused", "This clan turned you down.", "Ce clan a refusé ta demande.", "Dieser Clan hat dich abgelehnt.",
                "Este clan te ha rechazado.")
            .Add("txtLockedInfoKicked", "This clan has sent you away.", "Ce clan t’a renvoyé.", "Dieser Clan hat dich hinausgeworfen.",
                "Este clan te ha expulsado.")
            .Add("txtLockedInfoRanking", "You need more trophies.", "Il te faut plus de trophées.", "Du brauchst mehr Trophäen.",
                "Necesitas más trofeos.")
            .Add("txtLockedInfo", "You cannot join this clan now.", "Tu ne peux pas rejoindre ce clan.", "Du kannst diesem Clan nicht beitreten.",
                "No puedes unirte a este clan ahora.")
            .Add("txtLockedInfoMaxMember", "This clan is full.", "Ce clan est complet.", "Dieser Clan ist voll.", "Este clan está lleno.");
    }

    /// <summary>The name field with its cancel button, and the toggle that opens the filters.</summary>
    private static RectNode SearchBar(GuildSearchView view) => Row(
        Area(
            InputBox(Terms + "txtSearchPlaceholder", limit: 24).As(out view.searchInput).Fill(),
            Buttons.Square(Icons.Close, swatch: Swatch.Slate).Size(72).Pin(Anchor.Right, -16).As(out view.cancelButton)).Height(104).Grow(),
        Toggles.Around(Area(
                Art(Surfaces.Plate(Swatch.Blue)).Fill(),
                Art(Surfaces.Plate(Swatch.Violet)).Fill().WhenOn(),
                Icon(Icons.Search, 60).At(Anchor.Center)).Size(Theme.IconButtonSize))
            .As(out view.advancedSearchToggle)).Gap(16);

    /// <summary>A panel that drops down over the list while the filter toggle is on, as wide as the list so that no row shows beside it.</summary>
    private static RectNode Filters(GuildSearchView view, float top, float width = 920) => Panel(
            Heading(Terms + "titleFilters"),
            Setting(Terms + "txtLocation",
                Text().As(out view.locationText).Grow(),
                Buttons.Square(Icons.Globe).Size(88).As(out view.browseButton)),
            Setting(Terms + "txtType",
                Buttons.Square(Icons.Left).Size(88).As(out view.previousButton),
                Text().As(out view.typeText).Grow(),
                Buttons.Square(Icons.Right).Size(88).As(out view.nextButton)),
            Setting(Terms + "txtMinimum",
                Buttons.Square(Icons.Minus).Size(88).As(out view.minusButton),
                Row(Icon(Icons.Trophy, 48), Text().As(out view.pointsText)).Gap(8).Grow(),
                Buttons.Square(Icons.Plus).Size(88).As(out view.plusButton)),
            Row(Buttons.Blue(Terms + "btnClear").Wide().As(out view.clearButton),
                Buttons.Gold(Terms + "btnSearch").Wide().As(out view.advancedSearchButton)).Gap(Theme.Gap))
        .Gap(18).Pad(36).Width(width).At(Anchor.Top, 0, -top).As(out view.filterPanel).Hidden();

    /// <summary>
    /// The caption's fixed width of 300 makes the controls of the three filter rows start at the
    /// same place in each language. They share what is left, and the piece that grows, such as the
    /// text between two arrows, pushes the buttons to the edges.
    /// </summary>
    private static RectNode Setting(string term, params IEnumerable<RectNode?> controls) => Row(
        Caption(term).Align(Anchor.Left).Width(300),
        Row(controls).Gap(12).Grow()).Gap(12).Height(96);

    /// <summary>
    /// The list and the "no result" message lie in the same area. Showing invalidView does not
    /// clear scrollContent, so the list has to be emptied as well or the two overlap.
    /// </summary>
    private static RectNode Results(GuildSearchView view) => Area(
        ScrollList().ItemsAs(out view.scrollContent).Fill(),
        Column(Icon(Icons.Search, 140).Tint(Theme.Faint), Paragraph(Terms + "txtNoResult")).At(Anchor.Center).As(out view.invalidView).Hidden());

    /// <summary>A clan's row. The whole row opens its details; the join area, where there is one, stands at its right.</summary>
    private static RectNode Item(ClanSuggestionItem item, bool withJoin) => Area(
            Buttons.Around(Art(Surfaces.Plate(Swatch.Slate)).Fill()).Fill().As(out item.guildButton),
            Row(
                    LoadedArt().Size(112, 134).As(out item.bannerImage),
                    Column(
                        Heading().Literal().Align(Anchor.Left).Wide().As(out item.guildNameText),
                        Row(Icon(Icons.Person, 44), Text().FontSize(34).As(out item.guildMemberText), Spacer(24),
                            Icon(Icons.Trophy, 44), Text().FontSize(34).As(out item.rankPointsText)).Gap(8).Align(Anchor.Left).Wide()).Gap(4).Width(withJoin ? 530 : 800),
                    withJoin ? JoinArea(item) : null)
                .Gap(18).Align(Anchor.Left).Fill(new(20, 12, 20, 22)))
        .Height(170);

    /// <summary>
    /// Join, pending and locked are three states in one place, and joinView is the one that starts
    /// visible. A change of state must hide the old view as well as show the new one, or they lie
    /// on top of each other. The fixed 280 by 140 keeps the row's shape the same throughout.
    /// lockedText gives the reason under the lock, while lockedInfoView is a general note placed 96
    /// higher, clear of the lock.
    /// </summary>
    private static RectNode JoinArea(ClanSuggestionItem item) => Area(
            Area(Buttons.Green(Terms + "btnJoin").MinWidth(220).At(Anchor.Right).As(out item.joinButton)).Fill().As(out item.joinView),
            Pill(Icon(Icons.Hourglass, 44), Text(Terms + "txtPending").FontSize(32)).At(Anchor.Center).As(out item.pendingView).Hidden(),
            Area(Buttons.Around(Column(Icon(Icons.Lock, 60), Caption().FontSize(26).Wrapping().Width(240).As(out item.lockedText)).Gap(2))
                    .As(out item.lockedButton).At(Anchor.Center))
                .Fill().As(out item.lockedView).Hidden(),
            Pill(Icon(Icons.Info, 40), Text(Terms + "txtLockedInfo").FontSize(30)).Pin(Anchor.Right, 0, 96).Popping()
                .As(out item.lockedInfoView).Hidden())
        .Width(280).Height(140);
}
