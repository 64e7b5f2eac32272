/*
 * Lays out the home screen and connects its controls to two components, the view and the deck it
 * holds. Layout creates the deck first, then the pop-ups and buttons whose references later pieces
 * need, and finally stacks everything from back to front: sky, party, the picture at the foot, and
 * the column of controls. HubBattlePiece, HubChestPieces and HubStage build the larger parts, and
 * the helpers here build the smaller ones. Building fills fields on the view and the deck through
 * As and Into, so the order of statements matters.
 */
namespace Duvo.Content.Hub;

/// <summary>The home screen.</summary>
public sealed class HubScreen : IContentPack
{
    /// <summary>
    /// Prefix of the hub's text keys, also used by HubBattlePiece, HubChestPieces and HubTexts. It
    /// ends in a slash because terms are appended to it directly.
    /// </summary>
    public const string Terms = "Screens/BattleHub/";

    /// <summary>How far above the display's lower edge the middle of each row is.</summary>
    private const float ChestRow = 368, BattleRow = 626, AbilityRow = 820;

    public void Build(ContentBuilder content) => content.AddScreen<MainHubScreenController>(
        EScreen.MainHubScreen, FullScreen<MainHubScreenView>(Layout, HubArt.Twilight), ScreenRegistration.MenuBars);

    private static RectNode Layout(MainHubScreenView view)
    {
        // Added to the view's own node before anything is built, because the helpers below store
        // pictures, labels and toggles in its fields and bind its click handlers.
        var deck = view.deck = view.Node.Add<MainHubDeck>();
        // Built before the slots, because each of them takes this pill's animator.
        var alert = HubChestPieces.OneAtATime().Pin(Anchor.Bottom, 0, ChestRow);
        var preview = DeckPreview(deck).At(Anchor.Bottom, 0, BattleRow + 104).Hidden();
        // ToList runs the builder once for each slot. Left lazy, each later read of the sequence
        // would build the slots again, adding extra buttons to view.chestButtons and leaving the
        // tutorial marks on a slot that is not shown.
        var slots = Enumerable.Range(0, GameLimits.ChestSlots)
            .Select(_ => HubChestPieces.Slot(alert.Part<Animator>()).Into(view.chestButtons)).ToList();
        slots[0].Marks(view, ETutorialUiAnchor.Button_OpenChest).Marks(view, ETutorialUiAnchor.MainMenu_ChestTimer);
        // FreeChests must come first: it sets view.freeChestButton, which the next line passes on
        // to receive its label and alert.
        var free = HubChestPieces.FreeChests().As(out view.freeChestButton).At(Anchor.TopLeft, 22, -Theme.TopBarHeight - 180);
        var nextFree = HubChestPieces.NextFreeChest(view.freeChestButton).At(Anchor.TopLeft, 22, -Theme.TopBarHeight - 180 - 230);

        // Later children are drawn over earlier ones, so the deck preview and both pills stand
        // last, above the rows they overlap.
        var column = Area(
            Row(PlayerPlate(deck), Spacer(), Presets(deck)).Height(124).Dock(Anchor.Top, Theme.TopBarHeight + 24, margin: 22),
            free,
            GemChestButton.Build().As(out view.eclipseChestButton).At(Anchor.TopRight, -22, -Theme.TopBarHeight - 180),
            Row(
                    Buttons.Around(CardPieces.AbilitySlot(128), deck.OnActiveAbilityButtonClick).As(out deck.activeAbility),
                    Buttons.Around(CardPieces.AbilitySlot(128), deck.OnPassiveAbilityButtonClick).As(out deck.passiveAbility))
                .Gap(28).Pin(Anchor.Bottom, 0, AbilityRow),
            Row(
                    DeckToggle(view),
                    HubBattlePiece.Build(view).As(out view.battleSection).Marks(view, ETutorialUiAnchor.MainMenu_Battle),
                    TierButton(view).Marks(view, ETutorialUiAnchor.MainMenu_Trophies))
                .Gap(26).Pin(Anchor.Bottom, 0, BattleRow),
            Row(slots).Gap(24).Pin(Anchor.Bottom, 0, ChestRow),
            preview.As(out view.deckPreviewPanel),
            alert,
            nextFree);
        // Only the column is held to the reference width, stretching in height alone; the sky and
        // the party are placed beside it in the tree and are free of that limit.
        return Area(
            HubStage.Sky(),
            HubStage.Party(deck),
            Art(HubArt.Depths).Stretched().Height(BattleRow + 60).Dock(Anchor.Bottom),
            column.Width(UiSpace.ReferenceSize.X).Between(Anchor.Bottom, Anchor.Top));
    }

    /// <summary>The player's name beside their hero's portrait, raised as a button is: like the hero on the stage, it opens the hero.</summary>
    private static RectNode PlayerPlate(MainHubDeck deck) => Buttons.Around(Row(
                Portrait(LoadedArt().As(out deck.heroPortrait), 140).Pin(Anchor.Left, 62, 4),
                Column(
                    Heading().Literal().Align(Anchor.Left).Wide().As(out deck.playerNameTxt),
                    Row(LoadedArt().Size(40).As(out deck.playerClanImage),
                            Caption().Literal().Align(Anchor.Left).Grow().As(out deck.playerClanTxt))
                        .Gap(8).As(out deck.playerClanView)).Gap(0).Grow())
            .On(Surfaces.Plate(Swatch.Panel)).Pad(150, 6, 28, 18).Size(580, 124), deck.OnHeroButtonClick)
        .Named("PlayerPlate");

    /// <summary>
    /// Numbers run from 1, while deckToggles is filled from its start, so the toggle showing 1 is
    /// the first entry. Exclusive keeps the presets to one choice at a time.
    /// </summary>
    private static RectNode Presets(MainHubDeck deck) => Row(Enumerable.Range(1, GameLimits.Presets).Select(number => Toggles.Around(
            Area(
                Art(Surfaces.Plate(Swatch.Slate)),
                Art(Surfaces.Plate(Swatch.Blue)).WhenOn(),
                Icon(Icons.Cards, 74).Pin(Anchor.Center, -10, 12),
                Heading().Showing($"{number}").Size(50).Pin(Anchor.Center, 26, -12)).Size(116))
        .Into(deck.deckToggles))).Gap(12).Hug().Exclusive();

    private static RectNode DeckToggle(MainHubScreenView view) => Toggles.Around(
            Area(
                Art(Surfaces.Plate(Swatch.Blue)),
                Art(Surfaces.Plate(Swatch.Violet)).WhenOn(),
                Icon(Icons.Cards, 88).At(Anchor.Top, 0, -8),
                Text(Terms + "txtCards").FontSize(34).Height(46).Dock(Anchor.Bottom, 20, margin: 16)).Size(216, 160),
            view.OnDeckPreviewToggle)
        .As(out view.deckPreviewToggle);

    /// <summary>
    /// Both faces share one button and one handler, and the maxed face starts hidden. Each has its
    /// own badge and label, so both sets of references go to the view.
    /// </summary>
    private static RectNode TierButton(MainHubScreenView view) => Buttons.Around(
        Area(
            Tier(Swatch.Blue, Icons.Trophy, LoadedArt().As(out view.tierImage), Text().As(out view.tiersTxt)).As(out view.buttonTiersNormal),
            Tier(Swatch.Violet, Icons.Crown, LoadedArt().As(out view.tierMaxedImage), Text().As(out view.tiersMaxedTxt))
                .Sparkling(90).As(out view.buttonTiersMaxed).Hidden()).Size(216, 160),
        view.OnTiersButtonClick);

    private static RectNode Tier(Swatch swatch, Picture icon, RectNode badge, RectNode trophies) => Area(
        badge.Size(112).At(Anchor.Top, 0, 16),
        Row(Amount(icon, trophies.FontSize(34).Tint(Theme.Highlight))).Height(46).Dock(Anchor.Bottom, 20, margin: 16)).On(Surfaces.Plate(swatch));

    /// <summary>
    /// Four cells of 210 with three gaps of 26 take 918 of the panel's 1010. Here new DeckPreview()
    /// names a type, not this method.
    /// </summary>
    private static RectNode DeckPreview(MainHubDeck deck) =>
        Panel(Cells(4, new(210, 280), Enumerable.Range(0, GameLimits.DeckSpells).Select(_ => PreviewSlot().Into(deck.deckPreviewSlots))).Gap(26))
            .Width(1010).Having(new DeckPreview()).Popping();

    private static RectNode PreviewSlot() => Item<MainHubDeckPreviewSlot>(slot => Buttons.Around(
        CardPieces.Face(out slot.cardImage, out slot.frameImage, out slot.gradientImage, Text().FontSize(30).As(out slot.levelTxt))
            .Size(210, 280).With(
                CardPieces.Name(210).As(out slot.nameTxt),
                CardPieces.ClockMark(62).As(out slot.clockCycleImage),
                Icon(Icons.Upgrade, 72).Pulsing().Pin(Anchor.TopLeft, 20, -20).Into(slot.levelUpObjects)),
        slot.OnCardClick));
}
