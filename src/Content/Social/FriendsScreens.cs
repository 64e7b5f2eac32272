/*
 * Builds the friends tab and its prompts, and registers their texts. For each screen, Build passes
 * a function that receives the view, returns the tree of nodes to draw, and on the way stores in
 * the view's fields, through As(out ...), the nodes that must be reached later. Rows of the two
 * lists are not part of those trees: FriendRow and Request make them as templates, which the view
 * holds beside an empty container. Much of the wording is left blank here because it depends on
 * live data, such as the number of friends online.
 */
using Duvo.Content.Clan.Board;
using Duvo.Contracts.Catalogue;
using Duvo.Game.Clan.Friends;

namespace Duvo.Content.Social;

/// <summary>The friends tab, and its prompts to add a friend by name and to answer requests.</summary>
public sealed class FriendsScreens : IContentPack
{
    /// <summary>
    /// Ends with a slash because keys are joined to it directly: Terms + "btnAddFriend" gives
    /// "Screens/ClanFriendsScreen/btnAddFriend".
    /// </summary>
    private const string Terms = "Screens/ClanFriendsScreen/";
    private const string AddTerms = "Screens/ClanAddFriendUsernamePrompt/";
    private const string PendingTerms = "Screens/ClanFriendRequestPendingPrompt/";

    /// <summary>As long as the names that players may choose.</summary>
    private const int NameLimit = GameLimits.LongestName;

    public void Build(ContentBuilder content)
    {
        // The tab holds two bodies, one for a player without friends and one with the list. The
        // list starts hidden and the other does not, so the page opens on the empty body; whatever
        // shows one must also hide the other, or both stay in the page.
        content.AddScreen<ClanFriendsScreenController>(EScreen.ClanFriendsScreen, FullScreen<ClanFriendsScreenView>(view =>
        {
            view.friendTemplate = FriendRow();
            return ClanBoardPieces.TabPage(
                Empty(view).As(out view.noFriendView),
                List(view).Grow().As(out view.friendView).Hidden()).Gap(20);
        }), ClanBoardPieces.Bars);

        // The input box stops at NameLimit, the same limit that the names themselves obey, so a
        // valid name can be typed in full. The close and send buttons get no handler here: they
        // are handed to the view, unlike the close button of the requests prompt, which is bound
        // to view.OnClose on the spot.
        content.AddScreen<ClanAddFriendUsernamePromptController>(EScreen.ClanAddFriendUsernamePrompt,
            Prompt<ClanAddFriendUsernamePromptView>(view => Dialog(
                Title(AddTerms + "txtTitle"), Buttons.Close().As(out view.closeButton),
                Paragraph(AddTerms + "txtMessage"),
                InputBox(AddTerms + "txtPlaceholder", NameLimit).As(out view.nameInput),
                Caption().As(out view.maxCharacterText),
                Buttons.Gold(AddTerms + "btnSend").MinWidth(400).As(out view.sendButton))));

        // The title is left without a term because PendingTerms has two to choose from, one for
        // friend requests and one for requests to join. The list and the message for an empty list
        // share one well; the message starts hidden and has to be shown once no request is left.
        content.AddScreen<ClanFriendRequestPendingPromptController>(EScreen.ClanFriendRequestPendingPrompt,
            Prompt<ClanFriendRequestPendingPromptView>(view =>
            {
                // Each row made from this template answers for itself, as its two buttons call the
                // row's own OnCancel and OnConfirm.
                view.friendRequestTemplateRef = Request();
                // As tall as the requests it opens with, up to a height past which they scroll; it keeps that height as they are
                // answered, so that the close button stays where it was.
                return Dialog(Title().As(out view.titleText), Buttons.Close(view.OnClose),
                    Well(
                        ScrollList().ItemsAs(out view.listContainer).HeightUpTo(900, keeps: true),
                        Column(Icon(Icons.Mail, 140).Faded(.6f), Paragraph(PendingTerms + "txtEmpty").Tint(Theme.Muted).Width(760)).Gap(24)
                            .Pad(0, 40, 0, 60).As(out view.emptyView).Hidden()).Gap(0).Pad(0));
            }));

        content.AddScreen<ClanAddFriendPromptController>(EScreen.ClanAddFriendPrompt, Prompt<ClanAddFriendPromptView>(_ => Area()));
        AddTexts(content);
    }

    /// <summary>
    /// The spacers at both ends share the spare height, which keeps the message in the middle of
    /// the tab. The glow measures 520 but its area only 300, so it spreads behind the neighbours
    /// without pushing them away. The last button has no words and stays hidden, yet it still fills
    /// its field in the view.
    /// </summary>
    private static RectNode Empty(ClanFriendsScreenView view) => Column(
        Spacer(),
        Area(Radiance(520, Theme.Ally.WithAlpha(.5f)), Icon(Icons.Friends, 220)).Height(300),
        Title(Terms + "txtNoFriendTitle"),
        Paragraph(Terms + "txtNoFriendMessage").Tint(Theme.Muted),
        Buttons.Gold(Terms + "btnAddFriend").MinWidth(460).As(out view.noFriendInviteButton),
        Buttons.Blue(null).As(out view.noFriendFacebookButton).Hidden(),
        Spacer()).Gap(30).Grow();

    /// <summary>
    /// The filter button shows the current order, so its text is filled in later from the sort
    /// terms. The requests button carries a corner badge whose number and whole node go to separate
    /// fields, so the badge can be hidden and not merely emptied. New rows belong in view.content,
    /// the container of the items inside the scroll list, not in the list itself.
    /// </summary>
    private static RectNode List(ClanFriendsScreenView view) => Column(
        Row(
            Icon(Icons.Friends, 84),
            Column(
                Heading(Terms + "txtTitle").Align(Anchor.Left).Wide(),
                Row(ClanBoardPieces.OnlineDot(), Caption().Tint(Theme.Good).Align(Anchor.Left).As(out view.friendOnlineText)).Gap(10)
                    .Align(Anchor.Left).Wide()).Gap(0).Grow(),
            Buttons.Of(Swatch.Blue, null, Icon(Icons.Sort, 48), Text().FontSize(34).As(out view.filterText))
                .Height(100).MinWidth(300).As(out view.filterButton))
            .On(Surfaces.Well).Pad(24, 16),
        Row(
            Buttons.Of(Swatch.Green, null, Icon(Icons.Plus, 52), Text(Terms + "btnAddFriend")).Wide().As(out view.inviteButton),
            Buttons.Of(Swatch.Violet, null, Icon(Icons.Mail, 52), Text(Terms + "btnRequests"),
                    ClanBoardPieces.CornerCount(out view.friendRequestNotificationText).As(out view.friendRequestNotificationView))
                .Wide().As(out view.friendRequestButton)),
        Well(ScrollList().Grow().ItemsAs(out view.content)).Pad(0).Grow()).Gap(20);

    /// <summary>
    /// The whole strip is the button, so a press anywhere on the row counts, and the arrow at its
    /// end is only a picture. The column of names grows and pushes the status texts to the right
    /// edge. The portrait's area is 84 like its disc, which puts the online dot on the disc's lower
    /// right corner.
    /// </summary>
    private static ClanFriendItem FriendRow() => Template<ClanFriendItem>(row => Buttons.Around(Strip(
            Area(Icon(Surfaces.Disc(Swatch.Deep), 84).With(Icon(Icons.Person, 56).At(Anchor.Center)),
                ClanBoardPieces.OnlineDot(32).Pin(Anchor.BottomRight, 0, 0).As(out row.onlineView)).Size(84),
            Column(
                SameSize(ClanBoardPieces.PlayerName(42)).As(out row.usernameText),
                // As high as the banner, so that a friend with a clan has a row of the same height as one without.
                Row(LoadedArt().Size(44).As(out row.clanBanner), SameSize(ClanBoardPieces.PlayerName(28)).Tint(Theme.Muted).As(out row.clanText))
                    .Gap(8).Height(44)).Gap(2).Grow(),
            Caption().FontSize(28).As(out row.presenceText),
            Caption().As(out row.offlineText),
            Icon(Icons.Globe, 48).As(out row.facebookView).Hidden(),
            Icon(Icons.Right, 48)).Gap(20)).As(out row.friendButton));

    /// <summary>A request as a player is shown: picture, name, and the clan under it when there is one. Every name has one size.</summary>
    private static FriendRequestTemplate Request() => Template<FriendRequestTemplate>(row => Strip(
        Icon(Surfaces.Disc(Swatch.Deep), 84).With(Icon(Icons.Person, 56).At(Anchor.Center)),
        Column(
            SameSize(ClanBoardPieces.PlayerName(42)).As(out row.userName),
            Row(LoadedArt().Size(52).As(out row.clanBanner), SameSize(ClanBoardPieces.PlayerName(30)).Tint(Theme.Muted).As(out row.clanName))
                .Gap(10).As(out row.clanView)).Gap(4).Grow(),
        Buttons.Square(Icons.Close, row.OnCancel, Swatch.Red).Size(96),
        Buttons.Square(Icons.Check, row.OnConfirm, Swatch.Green).Size(96)).Gap(16).Height(148).As(out row.friendRequestObj));

    /// <summary>A name that is cut with an ellipsis rather than shrunk, so that a list of them reads evenly.</summary>
    private static RectNode SameSize(RectNode name) => name.Set<Label>(label => label.minScale = 1);

    /// <summary>
    /// The same key may stand under several prefixes with different words: txtTitle is "Friends" in
    /// the tab and "Add a friend" in the prompt.
    /// </summary>
    private static void AddTexts(ContentBuilder content)
    {
        // The words of txtSortByPoints are those of the reversed name order, "Name Z–A", whatever
        // the key suggests.
        content.Texts(Terms)
            .Add("txtTitle", "Friends", "Amis", "Freunde", "Amigos")
            .Add("txtFriendOnline", "{[number]} online", "{[number]} en ligne", "{[number]} online", "{[number]} en línea")
            .Add("txtOnline", "Online", "En ligne", "Online", "En línea")
            .Add("txtOffline", "Offline", "Hors ligne", "Offline", "Desconectado")
            .Add("txtNoClan", "No clan", "Sans clan", "Kein Clan", "Sin clan")
            .Add("txtSortByName", "Name A–Z", "Nom A–Z", "Name A–Z", "Nombre A–Z")
            .Add("txtSortByPoints", "Name Z–A", "Nom Z–A", "Name Z–A", "Nombre Z–A")
            .Add("btnAddFriend", "Add a friend", "Ajouter un ami", "Freund hinzufügen", "Añadir amigo")
            .Add("btnRequests", "Requests", "Demandes", "Anfragen", "Solicitudes")
            .Add("txtNoFriendTitle", "No friends yet", "Pas encore d’amis", "Noch keine Freunde", "Aún no tienes amigos")
            .Add("txtNoFriendMessage",
                "Add players by their name to see when they are online.",
                "Ajoute des joueurs par leur nom pour voir quand ils sont en ligne.",
                "Füge Spieler über ihren Namen hinzu und sieh, wann sie online sind.",
                "Añade jugadores por su nombre para ver cuándo están en línea.");

        // The length in txtInfo is a token and not a figure, so a new limit on names leaves the
        // four translations as they are.
        content.Texts(AddTerms)
            .Add("txtTitle", "Add a friend", "Ajouter un ami", "Freund hinzufügen", "Añadir amigo")
            .Add("txtMessage",
                "Type the name of the player you want to add.",
                "Écris le nom du joueur que tu veux ajouter.",
                "Gib den Namen des Spielers ein, den du hinzufügen willst.",
                "Escribe el nombre del jugador que quieres añadir.")
            .Add("txtPlaceholder", "Player name", "Nom du joueur", "Spielername", "Nombre del jugador")
            .Add("txtInfo", "Up to {[number]} characters", "Jusqu’à {[number]} caractères", "Bis zu {[number]} Zeichen",
                "Hasta {[number]} caracteres")
            .Add("btnSend", "Send request", "Envoyer", "Anfrage senden", "Enviar solicitud");

        content.Texts(PendingTerms)
            .Add("txtFriendRequest", "Friend requests", "Demandes d’ami", "Freundschaftsanfragen", "Solicitudes de amistad")
            .Add("txtJoinRequest", "Join requests", "Demandes d’adhésion", "Beitrittsanfragen", "Solicitudes de ingreso")
            .Add("txtEmpty", "Nobody is waiting for an answer.", "Personne n’attend de réponse.", "Niemand wartet auf eine Antwort.",
                "Nadie espera una respuesta.");
    }
}
