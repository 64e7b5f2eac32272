/*
 * Lays out the profile dialog as a tree of nodes and hands its pieces to the view while the tree
 * is built: single pieces through As(out ...), repeated slots through Into(list). The dialog holds
 * two alternative bodies, the excuse and the profile, and starts with the excuse visible and the
 * profile hidden, so the profile has to be revealed once there is data. The body stacks the
 * record, the loadout and the buttons for friends and guild. Hireling, Spell and Ability are the
 * three faces that Slots can put on a slot.
 */
namespace Duvo.Content.Hub;

/// <summary>A player's public profile.</summary>
public sealed class ProfilePrompt : IContentPack
{
    private const string Terms = "Screens/PlayerProfilePrompt/";

    /// <summary>
    /// Width and height of a card. The spell grid and the card faces both take it, so cells and
    /// faces stay the same size.
    /// </summary>
    private static readonly Vector2 Card = new(180, 240);

    public void Build(ContentBuilder content) => content.AddScreen<PlayerProfilePromptController>(
        EScreen.PlayerProfilePrompt, Prompt<PlayerProfilePromptView>(view => Dialog(
            Title().Literal().As(out view.userNameTxt), Buttons.Close(view.Back),
            Column(Icon(Icons.Warning, 160), Paragraph(Terms + "txtUnavailable")).As(out view.excuse),
            Column(Record(view), Loadout(view), Relations(view)).As(out view.profile).Hidden())));

    /// <summary>
    /// The bar starts 50 from the left, which leaves its end under the emblem pinned there, and its
    /// text is inset further to stay clear of it.
    /// </summary>
    private static RectNode Record(PlayerProfilePromptView view) => Column(
        Row(
            Area(
                Bar(Swatch.Cyan, Text().FontSize(29).Fill(new(40, 2, 14, 2)).As(out view.playerXpTxt)).As(out view.levelProgressBar)
                    .Fill(new(50, 18, 0, 18)),
                Emblem(Icons.Xp, Text().As(out view.levelTxt), 96).Pin(Anchor.Left, 44)).Size(340, 88),
            Row(LoadedArt().Size(80).As(out view.guildBanner), Text().Literal().As(out view.clanNameTxt)).Gap(10).Align(Anchor.Right).Grow()),
        Row(
            Tally("txtTrophies", Row(LoadedArt().Size(56).As(out view.rankIcon), Heading().Tint(Theme.Highlight).As(out view.rankPointTxt)).Gap(4)),
            Tally("txtWins", Heading().Tint(Theme.Good).As(out view.winCountTxt)),
            Tally("txtLosses", Heading().Tint(Theme.Foe).As(out view.loseCountTxt)),
            Tally("txtWinRatio", Heading().As(out view.winRatTxt))).Gap(12)).Gap(14);

    /// <summary>
    /// The fixed height of 58 keeps the four captions level, although the trophies stand beside an
    /// icon 56 high and the other numbers stand alone.
    /// </summary>
    private static RectNode Tally(string term, RectNode number) => Well(number.Height(58), Caption(Terms + term)).Gap(0).Pad(12).Wide();

    /// <summary>
    /// The two gaps line the rows up: cards 180 wide with a gap of 24 and medallions 130 wide with
    /// a gap of 74 both repeat every 204, so each ability sits centred under a hireling.
    /// </summary>
    private static RectNode Loadout(PlayerProfilePromptView view) => Well(
        Row(
            Buttons.Around(Area(Radiance(380, Color.Hex(0x9AD8FF, .6f)), LoadedArt().As(out view.heroPortrait)).Size(330, 390))
                .As(out view.heroButton),
            Column(
                Row(Slots(2, view.hirelingsVisual, Hireling)).Gap(24),
                Row(Slots(2, view.abilitiesVisual, Ability)).Gap(74)).Gap(14).Hug()).Gap(50),
        Cells(4, Card, Slots(GameLimits.DeckSpells, view.spellsVisual, Spell)).Gap(24)).Gap(26);

    /// <summary>
    /// Select is lazy: a slot is made and put into the list when the sequence is read, so reading
    /// the result twice would add a second set. The slots start hidden, so one without a card stays
    /// invisible until it is filled.
    /// </summary>
    private static IEnumerable<RectNode> Slots(int count, List<PlayerProfileCardVisual> list, Func<PlayerProfileCardVisual, RectNode> face) =>
        Enumerable.Range(0, count).Select(_ => Item<PlayerProfileCardVisual>(slot => Buttons.Around(face(slot), slot.OnClick)).Into(list).Hidden());

    private static RectNode Hireling(PlayerProfileCardVisual slot) =>
        CardPieces.Face(out slot.cardTexture, out slot.frame, out slot.gradient, Text().FontSize(26).As(out slot.cardLevel)).Size(Card.X, Card.Y)
            .With(CardPieces.Name(Card.X).As(out slot.cardName));

    /// <summary>
    /// Builds on Hireling, so a change to that face changes the spells as well.
    /// </summary>
    private static RectNode Spell(PlayerProfileCardVisual slot) =>
        Hireling(slot).With(CardPieces.ManaCost(Text().As(out slot.mana), 64), CardPieces.ClockMark(52).As(out slot.clockIcon));

    /// <summary>
    /// Sets just the picture, the frame and the clock mark. Level, name, gradient and mana are left
    /// unassigned here, so code that fills a slot must not expect them on an ability.
    /// </summary>
    private static RectNode Ability(PlayerProfileCardVisual slot) => CardPieces.Medallion(130, out slot.cardTexture, out slot.frame, out slot.clockIcon);

    /// <summary>
    /// No button is hidden here; which of them fit the player shown has to be settled at run time.
    /// The blue one gets no term, and is handed out as officerText too, so that its words can be
    /// set later.
    /// </summary>
    private static RectNode Relations(PlayerProfilePromptView view) => Column(
        Row(
            Buttons.Red(Terms + "txtKick").Wide().As(out view.kickButton),
            Buttons.Blue(null).Wide().As(out view.officerText).As(out view.promoteButton),
            Buttons.Violet(Terms + "txtDemote").Wide().As(out view.demoteButton)),
        Buttons.Green(Terms + "txtAddFriend").MinWidth(520).As(out view.addFriendButton),
        Buttons.Red(Terms + "txtRemoveFriend").MinWidth(520).As(out view.removeFriendButton),
        Pill(Icon(Icons.Hourglass, 48), Text(Terms + "txtFriendPending")).Height(80).As(out view.friendPendingView)).Gap(14);
}
