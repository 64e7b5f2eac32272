/*
 * Registers three prompts, each with its controller and a layout, and then their texts. A layout
 * fills its view as it is built: every As with an out argument stores a piece in the field through
 * which it is reached later. The picking prompt also gets two card templates, made by Card from
 * three copies of Display, and the current-request prompt reuses the line that the feed shows.
 * What starts hidden stays so until other code shows it.
 */
using Duvo.Game.Clan.Requests;

namespace Duvo.Content.Clan.Board;

/// <summary>The prompts that pick a card to ask the clan for, show the request in the feed, and ask before replacing it.</summary>
public sealed class CardRequestPrompts : IContentPack
{
    private const string Terms = "Screens/ClanCardRequestPrompt/";
    /// <summary>
    /// CardRequestLine reads its own words under this prefix too, and MessageBoardScreen adds them,
    /// so a new prefix has to be set in all three places.
    /// </summary>
    private const string CurrentTerms = "Screens/ClanCardRequestCurrentPrompt/";
    private const string ReplaceTerms = "Screens/ClanCardRequestReplacePrompt/";
    /// <summary>
    /// The card's other measures follow from this one: a face of 180 by 240, with 56 more below it
    /// for the upgrade bar, makes a cell 296 high.
    /// </summary>
    private const float CardWidth = 180;

    public void Build(ContentBuilder content)
    {
        content.AddScreen<ClanCardRequestPromptController>(EScreen.ClanCardRequestPrompt, Prompt<ClanCardRequestPromptView>(view =>
        {
            view.spellCardTemplate = Card<ClanCardRequestSpellItem, ClanCardRequestSpellDisplay>();
            view.hirelingCardTemplate = Card<ClanCardRequestHirelingItem, ClanCardRequestHirelingDisplay>();
            // This has to match the size that Card gives its button, or the cards would not fit
            // the grid's cells.
            var cell = new Vector2(CardWidth, CardWidth * 4 / 3 + 56);
            // Both sections and the empty message start hidden, so the well is bare until the view
            // is told what the player may ask for.
            return Dialog(Title(Terms + "txtTitle"), Buttons.Close().As(out view.closeButton),
                Paragraph(Terms + "txtMessage").Tint(Theme.Muted),
                Well(Scrolling(Column(
                    Column(Heading(Terms + "txtSpells"), Cells(4, cell).As(out view.spellList)).As(out view.spellSection).Hidden(),
                    Column(Heading(Terms + "txtHirelings"), Cells(4, cell).As(out view.hirelingList)).As(out view.hirelingSection).Hidden(),
                    Paragraph(Terms + "txtNothing").Tint(Theme.Muted).As(out view.emptyView).Hidden()).Gap(20).Align(Anchor.Top))
                    .Height(900)).Pad(0),
                Cooldown(out view.cooldownView, out view.cooldownText),
                Buttons.Gold(Terms + "btnSend").MinWidth(420).As(out view.sendButton));
        }));

        // The line is built in place as an item of the view and not as a template. Being the
        // player's own, it leaves usernameText, ownedText and giveButton unset, and without
        // follows it sets no animator; code that handles this item must allow for that.
        content.AddScreen<ClanCardRequestCurrentPromptController>(EScreen.ClanCardRequestCurrentPrompt,
            Prompt<ClanCardRequestCurrentPromptView>(view => Dialog(
                Title(CurrentTerms + "txtTitle"), Buttons.Close().As(out view.closeButton),
                Item<Game.Clan.Board.CardRequestEventItem>(item => CardRequestLine.Piece(item, isOwn: true, follows: false))
                    .As(out view.cardRequestItem),
                Cooldown(out view.cooldownView, out view.cooldownText),
                Buttons.Gold(CurrentTerms + "btnNew").MinWidth(420).As(out view.newButton))));

        content.AddScreen<ClanCardRequestReplacePromptController>(EScreen.ClanCardRequestReplacePrompt,
            Prompt<ClanCardRequestReplacePromptView>(view => Dialog(
                Title(ReplaceTerms + "txtTitle"), Buttons.Close().As(out view.closeButton),
                Paragraph(ReplaceTerms + "txtMessage"),
                Row(Buttons.Blue(ReplaceTerms + "btnCancel").Wide().As(out view.cancelButton),
                    Buttons.Gold(ReplaceTerms + "btnConfirm").Wide().As(out view.confirmButton)))));

        AddTexts(content);
    }

    /// <summary>
    /// Both prompts that wait take the caption from the first prompt's texts, so txtCooldown is
    /// added only there.
    /// </summary>
    private static RectNode Cooldown(out Node view, out Label timer) =>
        Pill(Icon(Icons.Hourglass, 44), Caption(Terms + "txtCooldown"), Text().Tint(Theme.Highlight).As(out timer)).As(out view).Hidden();

    /// <summary>
    /// Three displays of the same card lie on top of each other, and only the normal one starts
    /// visible. Choosing a card is a matter of swapping them, so whatever fills a card has to fill
    /// all three. The highlight's negative margins let it stand out past the card's edge.
    /// </summary>
    private static TItem Card<TItem, TDisplay>() where TItem : ClanCardRequestItem, new() where TDisplay : ClanCardRequestDisplay, new() =>
        Template<TItem>(item => Buttons.Around(Area(
                Display<TDisplay>().As(out item.normalView),
                Display<TDisplay>().With(Art(Surfaces.Selection).Tint(Theme.Highlight).Fill(new(-10, -10, -10, -4))).As(out item.selectedView)
                    .Hidden(),
                Display<TDisplay>().Faded(.6f).As(out item.unselectedView).Hidden())
            .Size(CardWidth, CardWidth * 4 / 3 + 56)).As(out item.spellButton));

    private static RectNode Display<TDisplay>() where TDisplay : ClanCardRequestDisplay, new() => Item<TDisplay>(display =>
    {
        var face = CardPieces.Face(out display.spellImage, out var frame, out var shade, Text().FontSize(CardWidth * .14f).As(out display.levelText))
            .Size(CardWidth, CardWidth * 4 / 3).With(CardPieces.Name(CardWidth).As(out display.nameText));
        (display.frameImage, display.gradientImage) = (frame, shade);
        // Only the spell display is given a clock mark here, so the type is tested before the mark
        // is stored. At this width it measures 50.4.
        if (display is ClanCardRequestSpellDisplay spell) face.With(CardPieces.ClockMark(CardWidth * .28f).As(out spell.iconImage));
        // The face takes 240 of the cell's 296 and the gap 6, which leaves 50 for the bar.
        return Column(face, CardPieces.UpgradeBar().Width(CardWidth - 12).As(out display.progressBar)).Gap(6).Fill();
    });

    /// <summary>
    /// The words stand in the order English, French, German, Spanish. Nothing but their place tells
    /// the languages apart, so a new entry must keep it.
    /// </summary>
    private static void AddTexts(ContentBuilder content)
    {
        content.Texts(Terms)
            .Add("txtTitle", "Ask for cards", "Demander des cartes", "Karten erbitten", "Pedir cartas")
            .Add("txtMessage", "Pick a card: your clan mates can each give you a copy.",
                "Choisis une carte : tes compagnons peuvent chacun t’en donner une.",
                "Wähle eine Karte: Deine Clanmitglieder können dir je eine geben.",
                "Elige una carta: cada compañero puede darte una copia.")
            .Add("txtSpells", "Spells", "Sorts", "Zauber", "Hechizos")
            .Add("txtHirelings", "Hirelings", "Mercenaires", "Söldner", "Mercenarios")
            .Add("txtNothing", "You have no card that you may ask for yet.", "Tu n’as encore aucune carte à demander.",
                "Du hast noch keine Karte, um die du bitten kannst.", "Aún no tienes cartas que puedas pedir.")
            .Add("txtCooldown", "Next request in", "Prochaine demande dans", "Nächste Anfrage in", "Próxima petición en")
            .Add("btnSend", "Ask the clan", "Demander au clan", "Den Clan fragen", "Pedir al clan");

        content.Texts(CurrentTerms)
            .Add("txtTitle", "Your card request", "Ta demande de cartes", "Deine Kartenanfrage", "Tu petición de cartas")
            .Add("btnNew", "New request", "Nouvelle demande", "Neue Anfrage", "Nueva petición");

        content.Texts(ReplaceTerms)
            .Add("txtTitle", "Replace your request?", "Remplacer ta demande ?", "Anfrage ersetzen?", "¿Sustituir tu petición?")
            .Add("txtMessage", "Your current request ends, with the cards that it has not received yet.",
                "Ta demande en cours prend fin, avec les cartes qu’elle n’a pas encore reçues.",
                "Deine laufende Anfrage endet, auch mit den Karten, die noch fehlen.",
                "Tu petición actual termina, junto con las cartas que aún no ha recibido.")
            .Add("btnCancel", "Keep it", "La garder", "Behalten", "Mantenerla")
            .Add("btnConfirm", "Replace", "Remplacer", "Ersetzen", "Sustituir");
    }
}
