namespace Duvo.Tests;

/// <summary>The details of every card, as its owner and as someone else sees it.</summary>
public sealed class CardDetailsTests : IDisposable
{
    private readonly World world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void Every_card_shows_its_details_at_every_level_without_a_fault()
    {
        var player = world.NewPlayer().Stocked(copies: 3, coins: 5000);
        var (ui, cards) = (GameEngine.Module<IUIModule>(), GameEngine.Module<ICardModule>());
        var databases = GameEngine.Module<IDatabasesModule>();
        var maxLevel = GameEngine.Module<IGameBalancingModule>();
        foreach (var card in cards.SpellCardsIds.Concat(cards.MinionCardsIds).Select(id => cards.Cards[id]!))
        {
            var backend = IdMapping.GetBackendFromSpellGroupId(card.CardId);
            foreach (var (level, isReadOnly) in new[] { (1, false), (maxLevel.GetMaxLevelForRarity(card.Rarity), true) })
            {
                var spell = databases.Spells[IdMapping.GetSpellId(backend, level)];
                var isSpell = spell.SpellType == ESpellType.Card;
                var prompt = isSpell ? EScreen.DeckBuildingSpellDetailsPrompt : EScreen.DeckBuildingHirelingDetailsPrompt;
                ui.ShowView(prompt, EViewLayer.Prompt, isSpell
                    ? new DeckBuildingSpellDetailsPromptControllerInfo { spell = card, spellDef = spell, displaySimplifiedInformation = isReadOnly }
                    : new DeckBuildingHirelingDetailsPromptControllerInfo { hireling = card, spellDef = spell, displaySimplifiedInformation = isReadOnly });
                player.WaitForScreens();
                Assert.True(ui.IsViewRevealed(prompt), $"{card.CardId} at level {level}");
                Assert.Empty(player.TextProblems());
                ui.CloseView(prompt);
                player.WaitForScreens();
            }
        }
    }
}
