/*
 * Builds the node trees of the abilities tab and of the prompt for one ability, and registers both
 * with the content builder. The tab is put together from Equipped, called once for each worn
 * ability, and Choices, called once for each list to pick from. While the tree is made, As hands
 * nodes to fields of the view, button or display they belong to. Words are looked up by Terms plus
 * a key, so a key used here needs an entry in DeckTexts.
 */
using Duvo.Game.Deck.AbilityTab;

namespace Duvo.Content.Deck;

/// <summary>The abilities tab and the details of one ability.</summary>
public sealed class AbilityScreens : IContentPack
{
    private const string Terms = "Screens/DeckBuildingAbilities/";

    public void Build(ContentBuilder content)
    {
        // The bars go with this screen because ScrollingTab leaves TabTop free above its list and
        // the navigation's height free below it.
        content.AddScreen<DeckBuildingAbilitiesScreenController>(
            EScreen.DeckBuildingAbilitiesScreen, FullScreen<DeckBuildingAbilitiesScreenView>(Tab), DeckPieces.Bars);
        content.AddScreen<DeckBuildingAbilityDetailsPromptController>(
            EScreen.DeckBuildingAbilityDetailsPrompt, Prompt<DeckBuildingAbilityDetailsPromptView>(Details));
    }

    private static RectNode Tab(DeckBuildingAbilitiesScreenView view) => DeckPieces.ScrollingTab(view,
        Panel(
            Row(
                Portrait(LoadedArt().As(out view.heroIcon), 124),
                Heading().Align(Anchor.Left).Grow().As(out view.heroNameTxt),
                Pill(Heading().As(out view.orbCountTxt), Icon(Icons.Orb, 76)).Height(84)),
            Equipped("txtActive", Swatch.Blue).As(out view.activeAbility),
            Equipped("txtPassive", Swatch.Violet).As(out view.passiveAbility)).Gap(14).Pad(24, 22, 24, 34),
        Ribbon(Heading(Terms + "titleActive"), Swatch.Blue),
        Choices().As(out view.activeAbilitiesContainer),
        Ribbon(Heading(Terms + "titlePassive"), Swatch.Violet),
        Choices().As(out view.passiveAbilitiesContainer));

    /// <summary>
    /// The display takes the name, text and medallion, and the button takes the display. Insets run
    /// left, top, right, bottom: on a plate 250 high the name spans 14 to 74 and the text panel 78
    /// to 226, so moving one means moving the other.
    /// </summary>
    private static RectNode Equipped(string term, Swatch swatch) => Item<DeckBuildingAbilityButton>(button => Buttons.Around(
        Item<DeckBuildingAbilityDisplay>(display => Area(
            CardPieces.AbilitySlot(176).At(Anchor.Left, 26, 20).As(out display.medallion),
            Pill(Text(Terms + term).FontSize(28)).Height(48).Pin(Anchor.BottomLeft, 114, 48),
            Heading().Align(Anchor.Left).Fill(new(234, 14, 24, 176)).As(out display.nameTxt),
            Area(Paragraph().FontSize(31).Align(Anchor.Left).Fill(new(22, 12)).As(out display.descriptionTxt))
                .On(Surfaces.Panel).Fill(new(224, 78, 18, 24))).On(Surfaces.Plate(swatch)).Height(250)).As(out button.abilityDisplay),
        button.OnClick));

    /// <summary>
    /// Three columns of 310 with gaps of 24 come to 978. The unlock button joins info and equip in
    /// the entry's column, which has room for two: 22 + 90 + 6 + 90 is 208 of the 216 below the
    /// face. Equip and unlock must therefore not show together.
    /// </summary>
    private static RectNode Choices() => DeckPieces.Entries(3, new(310, 306), Item<DeckBuildingAbilitySelection>(entry => DeckPieces.Opening(
        entry,
        Item<DeckBuildingAbilityDisplay>(display => Area(
            CardPieces.AbilitySlot(176).At(Anchor.Top, 0, -20).As(out display.medallion).As(out display.hsbColorGroup),
            // A name of one line starts where one of two does beside it.
            Text().FontSize(32).Wrapping().Align(Anchor.Top).Height(72).Dock(Anchor.Bottom, 14, margin: 16).As(out display.nameTxt),
            Area(
                Icon(Icons.Lock, 64).Pin(Anchor.TopLeft, 44, -46),
                Pill(Icon(Icons.Orb, 46), Text().FontSize(34).As(out display.costTxt)).Height(54).Gap(6).Pad(14, 0).Pin(Anchor.Top, 0, -178))
                .As(out display.lockedWrapper)).On(Surfaces.Plate(Swatch.Panel))).As(out entry.abilityDisplay),
        Buttons.Of(Swatch.Slate, entry.OnUnlockButtonClick, Text(Terms + "btnUnlock"))
            .Lit(out entry.unlockBtnAffordable, out entry.unlockBtnUnaffordable).Slim().As(out entry.unlockButton))), gap: 24);

    /// <summary>
    /// One display spans the whole window, since its name is in the title, its medallion and text
    /// in the body and its cost inside the unlock button.
    /// </summary>
    private static RectNode Details(DeckBuildingAbilityDetailsPromptView view) => Item<DeckBuildingAbilityDisplay>(display =>
    {
        // The display is the root here, with no button around it to take it through As, so it is
        // stored by hand.
        view.abilityDisplay = display;
        // Both ribbons are pinned to the same spot, so only one can be on show at a time.
        return DeckPieces.Dismissable(view, Title().As(out display.nameTxt),
            Area(
                Area(DeckPieces.Spotlight(1000)).Masked().Fill(new(10, 10, 10, 22)),
                CardPieces.AbilitySlot(310).At(Anchor.Center, 0, 24).As(out display.medallion),
                Portrait(LoadedArt().As(out view.heroIcon), 140).At(Anchor.TopLeft, 22, -22),
                Ribbon(Text(Terms + "txtActiveAbility"), Swatch.Blue).Pin(Anchor.Bottom, 0, 14).As(out view.activeAbilityWrapper),
                Ribbon(Text(Terms + "txtPassiveAbility"), Swatch.Violet).Pin(Anchor.Bottom, 0, 14).As(out view.passiveAbilityWrapper))
                .On(Surfaces.Plate(Swatch.Slate)).Height(440),
            Spacer(6),
            Well(Paragraph().Wide().As(out display.descriptionTxt)).Pad(30),
            Buttons.Of(Swatch.Slate, view.OnUnlockClick, Text(Terms + "btnUnlock"), Icon(Icons.Orb, 64), Text().As(out display.costTxt))
                .Lit(out view.unlockAvailableWrapper, out view.unlockUnavailableWrapper).As(out view.unlockWrapper),
            Buttons.Gold(DeckPieces.Terms + "btnEquip", view.OnEquipClick).MinWidth(420).As(out view.equipWrapper),
            DeckPieces.EquippedMark().As(out view.equippedWrapper));
    });
}
