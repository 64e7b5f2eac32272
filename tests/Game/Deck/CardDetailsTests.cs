/*
 * Opens the detail prompts of spells and hirelings straight through the UI module, with a
 * controller info that names the card, and reads the resulting view tree back. The flag
 * displaySimplifiedInformation chooses between the full form and the reduced one. Tests that open
 * several prompts close each one and wait for the screens before showing the next. The checks
 * cover which panels and previews appear, whether texts and stat layout hold at level 1 and at the
 * highest level, and whether stat lines agree with the card's description.
 */
namespace Duvo.Tests;

/// <summary>The details of every card, as its owner and as someone else sees it.</summary>
public sealed class CardDetailsTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so each case has a World of its
    /// own, which Dispose takes down afterwards.
    /// </summary>
    private readonly World world = new();

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData("Spells", false)]
    [InlineData("Spells", true)]
    [InlineData("Hirelings", false)]
    [InlineData("Hirelings", true)]
    public void Only_the_full_form_previews_what_the_next_level_brings(string kind, bool isReadOnly)
    {
        var player = world.NewPlayer().Stocked(copies: 5, coins: 5000);
        var (ui, presets) = (GameEngine.Module<IUIModule>(), GameEngine.Module<IPresetModule>());
        var card = kind == "Spells" ? GameEngine.Module<ICardModule>().Cards[presets.CurrentDeck.CardIds[1]]! : presets.CurrentHirelings[0]!;
        var prompt = kind == "Spells" ? EScreen.DeckBuildingSpellDetailsPrompt : EScreen.DeckBuildingHirelingDetailsPrompt;
        ui.ShowView(prompt, EViewLayer.Prompt, kind == "Spells"
            ? new DeckBuildingSpellDetailsPromptControllerInfo { spell = card, displaySimplifiedInformation = isReadOnly }
            : new DeckBuildingHirelingDetailsPromptControllerInfo { hireling = card, displaySimplifiedInformation = isReadOnly });
        var view = player.Await<Duvo.Game.Deck.CardDetails.DeckBuildingCardDetailsPromptView>(prompt);
        // A label counts as a gain when it is visible and reads as a plus sign and digits, as "+4"
        // does; "+4%" would be left out.
        var gains = view.Node.GetAllInChildren<Label>().Where(label => label.Node.ActiveInHierarchy && label.Text.StartsWith('+') && label.Text[1..].All(char.IsDigit)).ToList();
        // The level preview belongs to the top bar and not to the prompt's tree, so it is looked
        // up there and checked again once the prompt has closed.
        var preview = player.TopBar().Node.FindDeep("levelPreviewImage")!;
        // One tuple compares four facts, so a failure shows them together. For isReadOnly false it
        // expects (false, true, true, true): no simple panel, the details panel, at least one gain
        // and the top bar's preview.
        Assert.Equal(
            (isReadOnly, !isReadOnly, !isReadOnly, !isReadOnly),
            (view.simplePanel.ActiveSelf, view.detailsPanel.ActiveSelf, gains.Count > 0, preview.ActiveInHierarchy));

        ui.CloseView(prompt);
        player.WaitForScreens();
        Assert.False(preview.ActiveInHierarchy);
    }

    [Fact]
    public void Every_card_shows_its_details_at_every_level_without_a_fault()
    {
        var player = world.NewPlayer().Stocked(copies: 3, coins: 5000);
        var (ui, cards) = (GameEngine.Module<IUIModule>(), GameEngine.Module<ICardModule>());
        var databases = GameEngine.Module<IDatabasesModule>();
        var maxLevel = GameEngine.Module<IGameBalancingModule>();
        // Spells and hirelings share this loop; the prompt is chosen further down from the spell's
        // own SpellType, not from the list that the id came from.
        foreach (var card in cards.SpellCardsIds.Concat(cards.MinionCardsIds).Select(id => cards.Cards[id]!))
        {
            var backend = IdMapping.GetBackendFromSpellGroupId(card.CardId);
            // Two openings cover both ends of the level range and both forms: level 1 in full, and
            // the highest level of the card's rarity in the simplified form.
            foreach (var (level, isReadOnly) in new[] { (1, false), (maxLevel.GetMaxLevelForRarity(card.Rarity), true) })
            {
                // A spell id stands for a card at one level, so the definition is looked up for
                // the wanted level and handed over beside the card, which carries the level that
                // the player holds.
                var spell = databases.Spells[IdMapping.GetSpellId(backend, level)];
                var isSpell = spell.SpellType == ESpellType.Card;
                var prompt = isSpell ? EScreen.DeckBuildingSpellDetailsPrompt : EScreen.DeckBuildingHirelingDetailsPrompt;
                ui.ShowView(prompt, EViewLayer.Prompt, isSpell
                    ? new DeckBuildingSpellDetailsPromptControllerInfo { spell = card, spellDef = spell, displaySimplifiedInformation = isReadOnly }
                    : new DeckBuildingHirelingDetailsPromptControllerInfo { hireling = card, spellDef = spell, displaySimplifiedInformation = isReadOnly });
                player.WaitForScreens();
                Assert.True(ui.IsViewRevealed(prompt), $"{card.CardId} at level {level}");
                Assert.Empty(player.TextProblems());
                // Only spells have this layout check, and the pattern passes over a view whose
                // grid is null.
                if (isSpell && ui.GetView<Duvo.Game.Deck.CardDetails.DeckBuildingSpellDetailsPromptView>(prompt)!.spellStatsGrid is { } grid)
                {
                    // Stats come in pairs; an odd last one takes a row of its own, so that no row stands half empty.
                    var paired = grid.statSlotsContainer.Children.Count(child => child.ActiveSelf);
                    // Slots of the wide container count only while it is shown. Five stats pass as
                    // 4 in pairs and 1 alone, but not as 5 and 0.
                    var alone = grid.wideSlotContainer!.ActiveSelf ? grid.wideSlotContainer.Children.Count : 0;
                    Assert.True(paired % 2 == 0 && alone <= 1, $"{card.CardId}: {paired} stats in pairs and {alone} alone");
                }

                // The next round may show this same prompt with another card or level, so it has
                // to be gone first.
                ui.CloseView(prompt);
                player.WaitForScreens();
            }
        }
    }

    /// <summary>
    /// A card that holds its victim says for how many of its turns, and its stat line says the same number, as the battle's tooltip
    /// does: both count the victim's turns, where the effect counts those of both players.
    /// </summary>
    [Fact]
    public void A_cards_hold_lasts_as_many_turns_in_its_stats_as_in_its_text()
    {
        var player = world.NewPlayer().Stocked(copies: 3, coins: 5000);
        var (ui, cards) = (GameEngine.Module<IUIModule>(), GameEngine.Module<ICardModule>());
        string[] holds = [.. new[] { "Freeze", "Stun" }];
        // Goes up once for each stat line compared; the check after the loop uses it so that the
        // test cannot pass by finding nothing to compare.
        var checkedCards = 0;
        foreach (var card in cards.SpellCardsIds.Select(id => cards.Cards[id]!))
        {
            ui.ShowView(EScreen.DeckBuildingSpellDetailsPrompt, EViewLayer.Prompt, new DeckBuildingSpellDetailsPromptControllerInfo { spell = card });
            var view = player.Await<Duvo.Game.Deck.CardDetails.DeckBuildingSpellDetailsPromptView>(EScreen.DeckBuildingSpellDetailsPrompt);
            player.WaitForScreens();
            foreach (var slot in view.spellStatsGrid.Node.GetAllInChildren<SpellStatSlot>().Where(slot => slot.Node.ActiveInHierarchy && holds.Contains(slot.nameTxt.Text)))
            {
                var turns = int.Parse(slot.numberTxt.Text);
                // One and two turns may be told in figures or in words, so either wording passes;
                // other numbers need the figure. A line of 3 is matched only by "(3 turns)".
                string[] said = turns switch
                {
                    1 => ["(1 turn)", "(this turn)"],
                    2 => ["(2 turns)", "(this turn and its next)"],
                    _ => [$"({turns} turns)"],
                };
                // One accepted wording inside the description is enough; the message gives the
                // stat, its number and the whole text.
                Assert.True(said.Any(view.descriptionTxt.Text.Contains), $"{slot.nameTxt.Text} {turns}: {view.descriptionTxt.Text}");
                checkedCards++;
            }

            ui.CloseView(EScreen.DeckBuildingSpellDetailsPrompt);
            player.WaitForScreens();
        }

        Assert.True(checkedCards >= 2, $"{checkedCards} cards hold their victim");
    }

    /// <summary>The shield's two numbers stand each under its name, as every stat line's number does.</summary>
    [Fact]
    public void A_shields_numbers_are_named()
    {
        var player = world.NewPlayer();
        var cards = GameEngine.Module<ICardModule>();
        // First throws when no CardName holds "Shield/", so the test cannot go on with some other
        // card.
        var shield = cards.SpellCardsIds.Select(id => cards.Cards[id]!).First(card => card.CardName.Contains("Shield/"));
        GameEngine.Module<IUIModule>().ShowView(EScreen.DeckBuildingSpellDetailsPrompt, EViewLayer.Prompt,
            new DeckBuildingSpellDetailsPromptControllerInfo { spell = shield });
        var view = player.Await<Duvo.Game.Deck.CardDetails.DeckBuildingSpellDetailsPromptView>(EScreen.DeckBuildingSpellDetailsPrompt);
        player.WaitForScreens();
        var slot = view.Node.GetInChildren<ShieldSpellStatSlot>()!;
        Assert.True(slot.Node.ActiveInHierarchy);
        Assert.Equal(("Blocks", "Charges"), (slot.shieldResistanceNameTxt!.Text, slot.shieldChargeNameTxt!.Text));
        // The charges are shown with a leading "x" and not as a bare figure, so the sign belongs
        // to the expected text.
        Assert.Equal("x2", slot.shieldChargeTxt.Text);
    }
}
