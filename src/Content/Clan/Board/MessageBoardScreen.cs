/*
 * Builds the clan's message board and registers it with its controller and texts. The page stacks
 * a header, a row of actions, the weekly objective, a bonus line and the feed, each made by a
 * method that stores its pieces in the view it is handed. Several places hold rival looks for
 * different states, such as leader or member and ready or waiting; all are built at once, one
 * starts visible, and the rest wait hidden to be swapped in. The feed's lines are not built here:
 * the view gets templates for them.
 */
using Duvo.Game.Clan.Board;

namespace Duvo.Content.Clan.Board;

/// <summary>The clan's message board: its banner and name, the weekly objective and chest, card requests and the feed.</summary>
public sealed class MessageBoardScreen : IContentPack
{
    /// <summary>
    /// The layout and AddTexts both build their keys from this prefix, so a key that is misspelt in
    /// one of them no longer meets its words.
    /// </summary>
    private const string Terms = "Screens/ClanMessageBoardScreen/";

    public void Build(ContentBuilder content)
    {
        // The bars named at the end of this call are those that TabPage leaves room for at the top
        // and bottom. If one changes without the other, the content slides under a bar or leaves a
        // gap.
        content.AddScreen<ClanMessageBoardScreenController>(EScreen.ClanMessageBoardScreen, FullScreen<ClanMessageBoardScreenView>(view =>
        {
            // The height is a minimum, so an event whose sentence wraps makes its line taller
            // instead of losing words.
            view.guildEventTemplate = Template<ClanEventItem>(item => Row(
                Icon(Icons.Flag, 56), Paragraph().Literal().FontSize(34).Align(Anchor.Left).Grow().As(out item.messageText))
                .On(Surfaces.Well).Gap(16).Pad(22, 14).MinHeight(90));
            // The feed needs two templates because the pieces differ and not just the words: the
            // player's own request has no name, owned count or give button, and those fields of
            // its item stay unset.
            view.cardRequestTemplate = CardRequestLine.Template(isOwn: false);
            view.userCardRequestTemplate = CardRequestLine.Template(isOwn: true);
            // Only the well grows, so it takes whatever height the parts above leave, and a bonus
            // that appears makes the feed shorter. The crest comes before the column because later
            // pieces lie on top; its 240 by 288 keeps the 5 to 6 shape of a banner.
            return ClanBoardPieces.TabPage(
                Header(view),
                Actions(view),
                Objective(view),
                Bonus(view),
                // The clan's crest lies faintly at the foot of the feed, where a young clan's few lines leave the well bare; the lines
                // cover it as they come.
                Well(Area(
                        LoadedArt().Size(240, 288).Faded(.14f).Pin(Anchor.Bottom, 0, 180).As(out view.feedCrest),
                        Column(
                            ScrollList().Grow().ItemsAs(out view.feedContainer),
                            Row(Icon(Icons.Info, 48), Paragraph(Terms + "txtFeedHint").FontSize(30).Tint(Theme.Muted).Align(Anchor.Left).Grow())
                                .Gap(16).Pad(28, 20).As(out view.feedHint)).Gap(0).Fill()).Grow())
                    .Pad(0).Grow()).Gap(16);
        }), ClanBoardPieces.Bars);
        AddTexts(content);
    }

    /// <summary>
    /// The whole header is one button, guildDetailButton; the info icon at its end is only a sign
    /// and has no button of its own. The name shrinks down to half its size to fit on its line,
    /// while the column grows to fill the room between the banner and that icon.
    /// </summary>
    private static RectNode Header(ClanMessageBoardScreenView view) => Buttons.Around(Row(
        Icon(Surfaces.Disc(Swatch.Deep), 150).With(LoadedArt().Fill(14).As(out view.bannerImage)),
        Column(
            Heading().Literal().Align(Anchor.Left).Set<Label>(label => label.minScale = .5f).Wide().As(out view.guildNameText),
            Row(Icon(Icons.Trophy, 44), Text().FontSize(34).Tint(Theme.Highlight).Align(Anchor.Left).As(out view.guildPointsText)).Gap(8)
                .Align(Anchor.Left).Wide(),
            Row(ClanBoardPieces.OnlineDot(), Caption().Tint(Theme.Good).Align(Anchor.Left).As(out view.onlineText)).Gap(10)
                .Align(Anchor.Left).Wide()).Gap(2).Grow(),
        Icon(Icons.Info, 64)).On(Surfaces.Plate(Swatch.Panel)).Gap(22).Pad(24, 14, 24, 24)).As(out view.guildDetailButton);

    /// <summary>
    /// The leader's bar starts visible and the member's hidden. Each has a search button with a
    /// field of its own, so a change to searching has to reach both. The bars hug their buttons,
    /// and the request button is the wide one, so it takes the room that is left, which is more for
    /// a member, who has one button fewer. Its ready and waiting looks share a single button: a
    /// press arrives at cardRequestButton in either state, and the look alone doesn't stop it.
    /// </summary>
    private static RectNode Actions(ClanMessageBoardScreenView view) => Row(
        Row(
            Buttons.Of(Swatch.Blue, null, Icon(Icons.Mail, 56), ClanBoardPieces.CornerCount(out view.joinNotificationText)
                    .As(out view.joinNotificationObject))
                .MinWidth(0).Width(130).As(out view.joinRequestButton),
            Buttons.Of(Swatch.Blue, null, Icon(Icons.Search, 56)).MinWidth(0).Width(130).As(out view.leaderSearchButton))
            .Gap(Theme.Gap).Hug().As(out view.leaderBar),
        Row(Buttons.Of(Swatch.Blue, null, Icon(Icons.Search, 56)).MinWidth(0).Width(130).As(out view.memberSearchButton))
            .Gap(Theme.Gap).Hug().As(out view.memberBar).Hidden(),
        Buttons.Of(Swatch.Blue, null, Icon(Icons.Podium, 56)).MinWidth(0).Width(130).As(out view.leaderboardButton),
        Buttons.Of(Swatch.Violet, null,
                Row(Icon(Icons.Cards, 56), Text(Terms + "btnAskCards")).Gap(12).As(out view.tradeReadyLook),
                // While the player waits, the button keeps its words and says under them how long is left.
                Row(Icon(Icons.Cards, 52),
                        Column(Text(Terms + "btnAskCards").FontSize(34),
                                Row(Icon(Icons.Hourglass, 32), Text().FontSize(32).Tint(Theme.Highlight).As(out view.tradeTimerText)).Gap(6))
                            .Gap(0).Hug())
                    .Gap(12).As(out view.tradeCooldownLook).Hidden())
            .Wide().As(out view.cardRequestButton)).Gap(Theme.Gap);

    /// <summary>
    /// Below the heading come four rows for four states: locked, in progress, chest ready and
    /// completed. Only the one in progress starts visible. All are 110 high, so as long as one
    /// shows at a time the panel keeps its height and the feed below doesn't jump. A new state
    /// needs the same height and has to start hidden. The locked and completed rows each have a
    /// countdown label of their own, so the time must be written to the one that shows.
    /// </summary>
    private static RectNode Objective(ClanMessageBoardScreenView view) => Panel(
        Row(Icon(Icons.Chest, 64), Heading(Terms + "txtObjective").Align(Anchor.Left).Wide()).Gap(14),
        Row(
            Icon(Icons.Lock, 64),
            Column(Text(Terms + "txtLocked").FontSize(32).Align(Anchor.Left).Wide(),
                Text().Tint(Theme.Highlight).Align(Anchor.Left).Wide().As(out view.lockedCooldownText)).Gap(0).Grow())
            .Gap(16).Height(110).As(out view.lockedPanel).Hidden(),
        Row(
            Column(Caption(Terms + "txtInProgress").Align(Anchor.Left).Wide(),
                Bar(Swatch.Gold, Text().FontSize(32).Fill(2).As(out view.progressText)).Height(56).As(out view.progressFill)).Gap(6).Grow(),
            Buttons.Of(Swatch.Blue, null, Icon(Icons.Info, 52)).MinWidth(0).Width(110).As(out view.chestDetailsButton))
            .Gap(16).Height(110).As(out view.inProgressPanel),
        Row(
            Area(Icon(Icons.Chest, 100).Pulsing()).Size(100),
            Text(Terms + "txtChestReady").FontSize(34).Tint(Theme.Highlight).Align(Anchor.Left).Grow(),
            Buttons.Gold(Terms + "btnOpenChest").MinWidth(0).Width(260).Pulsing().As(out view.chestButton))
            .Gap(16).Height(110).As(out view.chestPanel).Hidden(),
        Row(
            Icon(Icons.Check, 64),
            Column(Text(Terms + "txtCompleted").FontSize(32).Tint(Theme.Good).Align(Anchor.Left).Wide(),
                Row(Caption(Terms + "txtNextObjective"), Text().FontSize(32).Tint(Theme.Highlight).As(out view.completedCooldownText)).Gap(10)
                    .Align(Anchor.Left).Wide()).Gap(0).Grow())
            .Gap(16).Height(110).As(out view.completedPanel).Hidden()).Gap(10).Pad(26, 18, 26, 28);

    /// <summary>
    /// The bonus line and the spacer beneath it are hidden separately, so showing or removing a
    /// bonus means switching both. The column's gap is zero, which leaves the spacer as the only
    /// room it adds below the line.
    /// </summary>
    private static RectNode Bonus(ClanMessageBoardScreenView view) => Column(
        Row(Icon(Icons.Vudizura, 56), Text().Grow().As(out view.bonusText),
                Buttons.Green(Terms + "btnBonus").MinWidth(0).As(out view.guildBonusButton))
            .On(Surfaces.Well).Pad(20, 10).As(out view.bonusPanel).Hidden(),
        Spacer(4).As(out view.bonusSpacer).Hidden()).Gap(0);

    /// <summary>
    /// Names in brackets, such as {[user]}, {[guild]} and {[number]}, are places for values and
    /// must be spelt the same in every language, though their order may change with the sentence.
    /// txtGuildPoints has a single form because it holds a number and no words.
    /// </summary>
    private static void AddTexts(ContentBuilder content)
    {
        // The event sentences are not named in the layout, whose event line has only an empty
        // messageText. Renaming such a key therefore breaks no build here, and whatever looks it
        // up by name must be changed with it.
        content.Texts(Terms)
            .Add("txtGuildPoints", "{[number]}")
            .Add("txtUserOnline", "{[number]} online", "{[number]} en ligne", "{[number]} online", "{[number]} en línea")
            .Add("btnAskCards", "Ask for cards", "Demander des cartes", "Karten erbitten", "Pedir cartas")
            .Add("txtFeedHint", "What your clan does shows here: who joins, who asks for cards and who gives them.",
                "Ce que fait ton clan s’affiche ici : qui le rejoint, qui demande des cartes et qui en donne.",
                "Hier steht, was dein Clan tut: wer beitritt, wer um Karten bittet und wer welche gibt.",
                "Aquí verás lo que hace tu clan: quién se une, quién pide cartas y quién las da.")
            .Add("txtObjective", "Weekly objective", "Objectif de la semaine", "Wochenziel", "Objetivo semanal")
            .Add("txtLocked", "You take part from the next objective in", "Tu participes au prochain objectif dans",
                "Du machst beim nächsten Ziel mit in", "Participarás en el próximo objetivo en")
            .Add("txtInProgress", "Trophies won by the clan this week", "Trophées gagnés par le clan cette semaine",
                "Trophäen des Clans diese Woche", "Trofeos del clan esta semana")
            .Add("txtChestReady", "The clan chest is yours!", "Le coffre du clan est à toi !", "Die Clantruhe gehört dir!",
                "¡El cofre del clan es tuyo!")
            .Add("btnOpenChest", "Open", "Ouvrir", "Öffnen", "Abrir")
            .Add("txtCompleted", "Objective reached!", "Objectif atteint !", "Ziel erreicht!", "¡Objetivo cumplido!")
            .Add("txtNextObjective", "Next one in", "Le prochain dans", "Nächstes in", "El siguiente en")
            .Add("txtBonusAmount", "{[number]} for the clan", "{[number]} pour le clan", "{[number]} für den Clan", "{[number]} para el clan")
            .Add("btnBonus", "Collect", "Récupérer", "Abholen", "Recoger")
            .Add("txtJoinedEvent", "{[user]} joined {[guild]}.", "{[user]} a rejoint {[guild]}.", "{[user]} ist {[guild]} beigetreten.",
                "{[user]} se ha unido a {[guild]}.")
            .Add("txtLeftEvent", "{[user]} left {[guild]}.", "{[user]} a quitté {[guild]}.", "{[user]} hat {[guild]} verlassen.",
                "{[user]} ha dejado {[guild]}.")
            .Add("txtPromotedEvent", "{[user]} was promoted.", "{[user]} a été promu.", "{[user]} wurde befördert.",
                "{[user]} ha sido ascendido.")
            .Add("txtDemotedEvent", "{[user]} was demoted.", "{[user]} a été rétrogradé.", "{[user]} wurde zurückgestuft.",
                "{[user]} ha sido degradado.")
            .Add("txtCreatedEvent", "{[user]} founded {[guild]}.", "{[user]} a fondé {[guild]}.", "{[user]} hat {[guild]} gegründet.",
                "{[user]} ha fundado {[guild]}.")
            .Add("txtBonusEvent", "{[user]} brought {[number]} to the clan.", "{[user]} a apporté {[number]} au clan.",
                "{[user]} hat dem Clan {[number]} gebracht.", "{[user]} ha aportado {[number]} al clan.");

        // These words belong to CardRequestLine, which reads txtYourRequest and btnGive under this
        // prefix for the feed and the prompt alike. CardRequestPrompts adds txtTitle and btnNew
        // under the same prefix, so a key added in one place must not repeat one from the other.
        content.Texts("Screens/ClanCardRequestCurrentPrompt/")
            .Add("txtCards", "You have {[number]}", "Tu en as {[number]}", "Du hast {[number]}", "Tienes {[number]}")
            .Add("txtFrom", "{[user]} asks for", "{[user]} demande", "{[user]} bittet um", "{[user]} pide")
            .Add("txtYourRequest", "Your request", "Ta demande", "Deine Anfrage", "Tu petición")
            .Add("btnGive", "Give", "Donner", "Geben", "Dar")
            .Add("txtYouAllReceived", "You received every {[card]} you asked for!", "Tu as reçu tous tes {[card]} !",
                "Du hast alle {[card]} erhalten!", "¡Has recibido todas tus {[card]}!")
            .Add("txtAllReceived", "{[user]} received every {[card]}.", "{[user]} a reçu tous ses {[card]}.",
                "{[user]} hat alle {[card]} erhalten.", "{[user]} ha recibido todas sus {[card]}.");
    }
}
