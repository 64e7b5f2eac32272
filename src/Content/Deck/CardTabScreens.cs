/*
 * Registers the spells tab, the hirelings tab and a swap prompt for each. Both tabs are made of
 * Showcase, which frames the equipped cards, and Collection, which lists owned and missing ones.
 * CardKind supplies the drawing, the words and the number of slots, so the two kinds differ here
 * mainly in sizes and in how each equipped card is dressed. Drawing the equipped cards also adds
 * their buttons to the view's equippedCards list, in order of slot.
 */
using Duvo.Game.Deck.CardSwap;
using Duvo.Game.Deck.CardTabs;

namespace Duvo.Content.Deck;

/// <summary>The spells tab and the hirelings tab, and the prompts that swap their cards.</summary>
public sealed class CardTabScreens : IContentPack
{
    /// <summary>
    /// Four columns with the default gap of 28 take 4 * 216 + 3 * 28 = 948.
    /// </summary>
    private const float CardWidth = 216;

    public void Build(ContentBuilder content)
    {
        content.AddScreen<DeckBuildingSpellsScreenController>(EScreen.DeckBuildingSpellsScreen, FullScreen<DeckBuildingSpellsScreenView>(view =>
            DeckPieces.ScrollingTab(view,
                Showcase(CardKind.Spell, CardKind.Spell.Equipped(CardWidth, view.equippedCards, (card, _) => card).Gap(24)),
                Collection(view, CardKind.Spell).Marks(view, ETutorialUiAnchor.DeckBuildingSpellHider))), DeckPieces.Bars);

        content.AddScreen<DeckBuildingHirelingScreenController>(EScreen.DeckBuildingHirelingScreen, FullScreen<DeckBuildingHirelingScreenView>(
            view => DeckPieces.ScrollingTab(view,
                Showcase(CardKind.Hireling, CardKind.Hireling.Equipped(320, view.equippedCards, Lit).Gap(100)),
                Collection(view, CardKind.Hireling))), DeckPieces.Bars);

        content.AddScreen<DeckBuildingSpellSwapPromptController>(
            EScreen.DeckBuildingSpellSwapPrompt, Swap<DeckBuildingSpellSwapPromptView>(CardKind.Spell, 196, 20));
        content.AddScreen<DeckBuildingHirelingSwapPromptController>(
            EScreen.DeckBuildingHirelingSwapPrompt, Swap<DeckBuildingHirelingSwapPromptView>(CardKind.Hireling, 280, 80));
    }

    private static RectNode Lit(RectNode card, int slot) => Area(DeckPieces.Spotlight(560), card);

    /// <summary>
    /// The ribbon is pinned over the panel's top edge, and the 72 of padding there keeps the cards
    /// clear of it.
    /// </summary>
    private static RectNode Showcase(CardKind kind, RectNode cards) => Column(
        Spacer(30),
        Panel(cards, Ribbon(Heading(kind.Terms + "titleEquipped"), Swatch.Red).Pin(Anchor.Top, 0, -8)).Pad(20, 72, 20, 38)).Gap(0);

    private static RectNode Collection(DeckBuildingCardsScreenView view, CardKind kind)
    {
        var owned = Item<DeckBuildingCardSelection>(entry => DeckPieces.Opening(entry, kind.Card(CardWidth).As(out entry.display)));
        var header = Row(
            Icon(Icons.Cards, 84),
            Column(
                Heading(DeckPieces.Terms + "titleCollection").Align(Anchor.Left).Wide(),
                Caption().Wrapping().Align(Anchor.Left).Wide().As(out view.collectionCountTxt)).Gap(0).Grow(),
            Buttons.Of(Swatch.Blue, view.OnSortButtonClicked, Icon(Icons.Sort, 48), Text().FontSize(36).As(out view.currentSortTxt))
                .Height(100).MinWidth(340));
        // Owned cards get cells of 216 by 342, which includes 54 for the upgrade bar. Missing ones
        // get 216 by 288 without it, and are plain buttons that don't open onto info and equip.
        return Column(
            header.On(Surfaces.Well).Pad(24, 16).As(out view.collectionHeader),
            DeckPieces.Entries(4, CardKind.CellOf(CardWidth), owned).As(out view.collectionGrid),
            Ribbon(Heading(kind.Terms + "titleMissing"), Swatch.Slate).As(out view.missingHeader),
            DeckPieces.Entries(4, new(CardWidth, CardWidth * 4 / 3), kind.DrawButton(CardWidth, true)).As(out view.missingGrid)).Gap(30);
    }

    /// <summary>
    /// The card to swap in needs about 401 of height at a width of 260, so the 430 here leaves it
    /// some room to bob.
    /// </summary>
    private static RectNode Swap<TView>(CardKind kind, float width, float gap) where TView : DeckBuildingSwapPromptView, new() =>
        Prompt<TView>(view => DeckPieces.Dismissable(
        view, Title(kind.Terms + "titleSwap"),
        Area(DeckPieces.Spotlight(560), kind.Card(260).At(Anchor.Center).Bobbing().As(out view.cardToSwapIn)).Height(430),
        Row(Icon(Icons.Swap, 64), Text(DeckPieces.Terms + "txtPickCard").Tint(Theme.Highlight)).Gap(14),
        Well(kind.Equipped(width, view.equippedCards, Wiggling).Gap(gap)).Pad(6, 28)));

    /// <summary>Neighbours lean opposite ways, and no two keep quite the same time.</summary>
    private static RectNode Wiggling(RectNode card, int slot)
    {
        // Slot 0 takes .42 seconds and leans 1.6, slot 1 takes .46 and leans -1.6, slot 2 takes
        // .50 and leans 1.6. Slot 3 is back at .42 but leans the other way, and the pattern
        // repeats after six.
        var (seconds, lean) = (.42f + slot % 3 * .04f, new Vector3(0, 0, slot % 2 == 0 ? 1.6f : -1.6f));
        // The last key equals the first, so the loop has no jump.
        return Area(card).Animated(Machines.Playing(Clips.Loop("Wiggle", seconds).Turn("", (0, lean), (seconds / 2, -lean), (seconds, lean))));
    }
}
