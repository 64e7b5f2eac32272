/*
 * Lays out three screens about a clan and adds their words: a card with facts, members and an
 * action, the ranking of the members, and the welcome after joining or founding. Build registers
 * them in turn, and each layout stores its controls in the fields of its view, for the controller
 * named beside it. MemberRow and RankRow draw the list rows; the swatches passed to them are what
 * sets the templates of one list apart. Views that depend on the clan or the player start hidden.
 */
using Duvo.Game.Clan.Details;
using Duvo.Game.Clan.Joined;
using Duvo.Game.Clan.Members;

namespace Duvo.Content.Clan.Screens;

/// <summary>A clan's details with its members, the ranking of the player's own clan's members, and the welcome into a clan.</summary>
public sealed class ClanDetails : IContentPack
{
    /// <summary>
    /// The three screens have separate prefixes, so a key that ClanBrowsing also uses, such as
    /// txtPending or txtLockedInfo, is a different text here and has to be changed in both places.
    /// </summary>
    private const string Terms = "Screens/ClanDetailsPrompt/";
    private const string Ranking = "Screens/ClanLeaderboardScreen/";
    private const string Welcome = "Screens/ClanJoinedPrompt/";

    public void Build(ContentBuilder content)
    {
        content.AddScreen<ClanDetailsPromptController>(EScreen.ClanDetailsPrompt, Prompt<ClanDetailsPromptView>(view =>
        {
            // Dark, light and the player's own row differ in the plate's colour alone, so a change
            // to MemberRow reaches all three.
            view.darkMemberTemplate = Template<ClanDetailsMemberItem>(row => MemberRow(row, Swatch.Panel));
            view.lightMemberTemplate = Template<ClanDetailsMemberItem>(row => MemberRow(row, Swatch.Slate));
            view.userMemberTemplate = Template<ClanDetailsMemberItem>(row => MemberRow(row, Swatch.Blue));
            // Edit, join, leave, pending and locked share the centre of the bottom area and start
            // hidden, so the card offers nothing until the player's standing is known; showing two
            // at once would stack them. The area keeps ButtonHeight even when empty, so the dialog
            // does not change size as one appears. The member list grows with its content from 140
            // up to 620: at 104 a row, six rows need 624, so a sixth member makes it scroll.
            return Area(
                Buttons.Around(Area()).Fill().As(out view.closeBackground),
                Dialog(Heading().Literal().As(out view.nameText), Buttons.Close().As(out view.closeButton),
                    Row(
                        LoadedArt().Size(150, 180).As(out view.bannerImage),
                        Column(
                            Row(Icon(Icons.Globe, 40), Text().FontSize(32).Align(Anchor.Left).Grow().As(out view.locationText),
                                    Caption(Terms + "txtId").FontSize(24).Tint(Theme.Faint), Caption().FontSize(24).Tint(Theme.Faint).As(out view.idText))
                                .Gap(10).Align(Anchor.Left).Wide(),
                            Paragraph().Literal().FontSize(30).Align(Anchor.TopLeft).Height(176).Wide().As(out view.descriptionText)).Gap(6).Grow())
                        .Gap(20).Align(Anchor.Top),
                    Row(
                        Fact(Terms + "txtRanking", Icon(Icons.Podium, 44), Text().As(out view.rankingText)),
                        Fact(Terms + "txtDonations", Icon(Icons.Cards, 44), Text().As(out view.donationText)),
                        // Words among numbers, and in some languages too long for a quarter of the row at the numbers' size: they
                        // take the one size that the longest language fits at, the same in all of them.
                        Fact(Terms + "txtType", Text().FontSize(28).As(out view.typeText)),
                        Fact(Terms + "txtRequired", Icon(Icons.Trophy, 44), Text().As(out view.requiredPointsText))).Gap(12),
                    Row(
                        Row(Icon(Icons.Person, 48), Heading().As(out view.memberCountText)).Gap(8),
                        Spacer().Grow(),
                        Row(Caption(Terms + "txtAverage"), Icon(Icons.Trophy, 44), Text().As(out view.averagePointsText)).Gap(10)),
                    Well(ScrollList().ItemsAs(out view.memberContent).HeightUpTo(620, least: 140)).Pad(8),
                    Area(
                        Buttons.Blue(Terms + "btnEdit").MinWidth(420).At(Anchor.Center).As(out view.editButton).Hidden(),
                        Buttons.Green(Terms + "btnJoin").MinWidth(420).At(Anchor.Center).As(out view.joinButton).Hidden(),
                        Buttons.Red(Terms + "btnLeave").MinWidth(420).At(Anchor.Center).As(out view.leaveButton).Hidden(),
                        Pill(Icon(Icons.Hourglass, 48), Text(Terms + "txtPending")).At(Anchor.Center).As(out view.pendingView).Hidden(),
                        // A button, raised as the others are, unlike the pills that only say how things stand.
                        Area(Buttons.Of(Swatch.Slate, null, Icon(Icons.Lock, 48), Text().As(out view.lockedText)).At(Anchor.Center)
                                .As(out view.lockedButton))
                            .Fill().As(out view.lockedView).Hidden(),
                        Pill(Icon(Icons.Info, 44), Text(Terms + "txtLockedInfo").FontSize(32)).Pin(Anchor.Top, 0, 70).Popping()
                            .As(out view.lockedInfoView).Hidden())
                    .Height(Theme.ButtonHeight)));
        }));

        // The order buttons and the figures in the rows start as a matching pair: rankOrderButton
        // and statsView show, contributionOrderButton and contributionView are hidden. A change of
        // order has to swap both.
        content.AddScreen<ClanLeaderboardScreenController>(EScreen.ClanLeaderboardScreen, Prompt<ClanLeaderboardScreenView>(view =>
        {
            // The rows mean what they mean on the clan's card: blue is you, the others alternate dark and light. The first three
            // wear a medal on their number rather than a colour of their own.
            view.firstTemplate = Template<ClanLeaderboardMemberItem>(row => RankRow(row, Swatch.Panel, Swatch.Gold));
            view.secondTemplate = Template<ClanLeaderboardMemberItem>(row => RankRow(row, Swatch.Slate, Swatch.Steel));
            view.thirdTemplate = Template<ClanLeaderboardMemberItem>(row => RankRow(row, Swatch.Panel, Swatch.Wood));
            // No medal is passed from here on. Third place is a dark row, so a light one suits
            // fourth place if neighbours are to differ.
            view.lightTemplate = Template<ClanLeaderboardMemberItem>(row => RankRow(row, Swatch.Slate));
            view.darkTemplate = Template<ClanLeaderboardMemberItem>(row => RankRow(row, Swatch.Panel));
            // At 104 a row, eleven members need 1144 and pass the limit of 1100, so a larger clan
            // scrolls inside the dialog.
            return Area(Buttons.Anywhere(view.Back), Dialog(Title(Ranking + "titleMembers"), Buttons.Close().As(out view.closeButton),
                Row(Caption(Ranking + "txtOrder"), Spacer().Grow(),
                    Buttons.Of(Swatch.Blue, null, Icon(Icons.Trophy, 52), Text(Ranking + "btnTrophies")).As(out view.rankOrderButton),
                    Buttons.Of(Swatch.Violet, null, Icon(Icons.GoldStar, 52), Text(Ranking + "btnContribution"))
                        .As(out view.contributionOrderButton).Hidden()).Gap(16),
                Well(ScrollList().ItemsAs(out view.content).HeightUpTo(1100, least: 140)).Pad(8)));
        }));

        // The null stands where the other dialogs pass a close button: this prompt is left through
        // Continue, which is stored as closeButton. titleText and messageText are kept although
        // they start with a term, so that their words can be replaced when the clan was founded,
        // not joined.
        content.AddScreen<ClanJoinedPromptController>(EScreen.ClanJoinedPrompt, Prompt<ClanJoinedPromptView>(view => Dialog(
            Title(Welcome + "titleWelcome").As(out view.titleText), null,
            Area(Radiance(560, Color.Hex(0xFFE680, .55f)), LoadedArt().Size(260, 312).As(out view.bannerImage).Popping()).Size(560, 420),
            Heading().Literal().As(out view.guildNameText),
            Paragraph(Welcome + "txtMessage").As(out view.messageText),
            Buttons.Gold(Welcome + "btnContinue").MinWidth(480).As(out view.closeButton))));

        // The layout above finds these by Terms plus key. txtLockedInfo is the general note; the
        // reason on the locked button, lockedText, has no term and is filled in at run time.
        content.Texts(Terms)
            .Add("txtId", "Clan ID", "ID du clan", "Clan-ID", "ID del clan")
            .Add("txtRanking", "Rank", "Rang", "Rang", "Puesto")
            .Add("txtDonations", "Cards given", "Cartes données", "Karten gegeben", "Cartas dadas")
            .Add("txtType", "Joining", "Adhésion", "Beitritt", "Ingreso")
            .Add("txtRequired", "Min. trophies", "Trophées min.", "Min. Trophäen", "Trofeos mín.")
            .Add("txtAverage", "Average", "Moyenne", "Schnitt", "Media")
            .Add("btnEdit", "Settings", "Réglages", "Einstellungen", "Ajustes")
            .Add("btnJoin", "Join", "Rejoindre", "Beitreten", "Unirse")
            .Add("btnLeave", "Leave", "Quitter", "Verlassen", "Salir")
            .Add("txtPending", "Waiting for an answer", "En attente de réponse", "Warte auf Antwort", "Esperando respuesta")
            .Add("txtLockedInfo", "You cannot join this clan now.", "Tu ne peux pas rejoindre ce clan.", "Du kannst diesem Clan nicht beitreten.",
                "No puedes unirte a este clan ahora.");
        content.Texts(Ranking)
            .Add("titleMembers", "Members", "Membres", "Mitglieder", "Miembros")
            .Add("txtOrder", "Order by", "Trier par", "Sortieren nach", "Ordenar por")
            .Add("btnTrophies", "Trophies", "Trophées", "Trophäen", "Trofeos")
            .Add("btnContribution", "Contribution", "Contribution", "Beitrag", "Aportación");
        // titleFounded and txtFounded are the founder's counterparts of titleWelcome and
        // txtMessage, which the layout starts with. They must keep this prefix to belong to the
        // same prompt.
        content.Texts(Welcome)
            .Add("titleWelcome", "Welcome!", "Bienvenue !", "Willkommen!", "¡Bienvenido!")
            .Add("txtMessage", "You are now a member of this clan.", "Tu fais maintenant partie de ce clan.", "Du bist jetzt Mitglied dieses Clans.",
                "Ahora eres miembro de este clan.")
            .Add("btnContinue", "Let's go", "C’est parti", "Los geht's", "Vamos")
            .Add("titleFounded", "Clan founded!", "Clan fondé !", "Clan gegründet!", "¡Clan fundado!")
            .Add("txtFounded", "You founded this clan, and you lead it.", "Tu as fondé ce clan, et tu le diriges.",
                "Du hast diesen Clan gegründet und führst ihn.", "Has fundado este clan y lo diriges.");
    }

    /// <summary>
    /// The value's row is fixed at 56 so that the four facts stand level, although the joining type
    /// has smaller text and no icon.
    /// </summary>
    private static RectNode Fact(string term, params IEnumerable<RectNode?> value) =>
        Well(Row(value).Gap(6).Height(56), Caption(term).FontSize(26)).Gap(0).Pad(10).Wide();

    /// <summary>
    /// The button fills the row and the contents are laid over it. Crown and shield share one slot
    /// of 56 and both start hidden, so an ordinary member leaves it empty and the names still begin
    /// at the same place. The online dot sits in a slot of its own, statusView, so that hiding
    /// onlineView does not move the trophies.
    /// </summary>
    private static RectNode MemberRow(ClanDetailsMemberItem row, Swatch swatch) => Area(
            Buttons.Around(Art(Surfaces.Plate(swatch)).Fill()).Fill().As(out row.memberButton),
            Row(
                    Heading().Width(70).As(out row.rankText),
                    Area(Icon(Icons.Crown, 50).At(Anchor.Center).As(out row.leaderIcon).Hidden(),
                        Icon(Icons.Shield, 46).At(Anchor.Center).As(out row.officerIcon).Hidden()).Size(56),
                    Text().Literal().Align(Anchor.Left).Grow().As(out row.nameText),
                    Area(Icon(Surfaces.Disc(Swatch.Green), 30).At(Anchor.Center).As(out row.onlineView).Hidden()).Size(40).As(out row.statusView),
                    Icon(Icons.Trophy, 40), Text().FontSize(34).As(out row.pointsText)).Gap(14).Fill(new(20, 8, 24, 18)))
        .Height(104);

    /// <summary>
    /// The player's own row has no template here, unlike on the clan's card: a player in first
    /// place needs the medal as well, so userView lays a blue plate over the row's own colour when
    /// shown. It covers memberButton, hence PassThrough, so that presses still reach the button.
    /// Without a medal the disc is left out but its slot of 70 by 64 stays, which keeps the numbers
    /// in line. statsView and contributionView are alternatives; showing both would squeeze the
    /// name, which gets the room that is left.
    /// </summary>
    private static RectNode RankRow(ClanLeaderboardMemberItem row, Swatch swatch, Swatch? medal = null) => Area(
            Buttons.Around(Art(Surfaces.Plate(swatch)).Fill()).Fill().As(out row.memberButton),
            Art(Surfaces.Plate(Swatch.Blue)).Fill().PassThrough().As(out row.userView).Hidden(),
            Row(
                    Area(medal == null ? null : Icon(Surfaces.Disc(medal), 64).At(Anchor.Center), Heading().Fill().As(out row.rankText)).Size(70, 64),
                    Area(Icon(Icons.Crown, 50).At(Anchor.Center).As(out row.leaderIcon).Hidden(),
                        Icon(Icons.Shield, 46).At(Anchor.Center).As(out row.officerIcon).Hidden()).Size(56),
                    Text().Literal().Align(Anchor.Left).Grow().As(out row.nameText),
                    Row(Icon(Icons.Trophy, 40), Text().FontSize(34).As(out row.pointsText)).Gap(8).Align(Anchor.Right).Width(200).As(out row.statsView),
                    Bar(Swatch.Green, Text().FontSize(30).Fill(new(12, 0)).As(out row.contributionText)).As(out row.contributionFill).Width(240)
                        .As(out row.contributionView).Hidden()).Gap(14).Fill(new(20, 8, 24, 18)))
        .Height(104);
}
