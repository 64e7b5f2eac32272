using Duvo.Game.Hub.Profile;
using Duvo.Server.Inventory;

namespace Duvo.Tests;

/// <summary>A player's public profile and the deck that it shows.</summary>
public sealed class ProfileTests : IDisposable
{
    // The test makes a spell's later level dearer, which must not reach the hosts of other tests.
    private readonly World world = new() { SharesContent = false };
    private readonly Player player;

    public ProfileTests() => player = world.NewPlayer();

    public void Dispose() => world.Dispose();

    /// <summary>A card whose later level would cost more shows the mana and the time of day of its first level, whatever its level.</summary>
    [Fact]
    public void A_spell_of_the_deck_shows_the_mana_of_its_first_level_and_its_own_level()
    {
        var card = GameEngine.Module<IPresetModule>().CurrentDeck.CardIds[0];
        var number = IdMapping.GetBackendFromSpellGroupId(card);
        player.OnServer((Inventories inventories, long user) => inventories.SetCardLevel(user, number, 2));
        var databases = GameEngine.Module<IDatabasesModule>();
        var (first, second) = (databases.Spells[IdMapping.GetSpellId((int)number, 1)], databases.Spells[IdMapping.GetSpellId((int)number, 2)]);
        typeof(SpellDefinition).GetProperty(nameof(SpellDefinition.Cost))!.SetValue(second, new SpellCost { CostQuantity = first.Cost.CostQuantity + 4 });

        new PlayerProfilePromptControllerInfo { playerId = GameEngine.Module<IAccountModule>().UserId, userName = "Me" }.Show();
        var view = player.Await<PlayerProfilePromptView>(EScreen.PlayerProfilePrompt);
        player.WaitUntil(() => view.spellsVisual[0].Node.ActiveSelf);

        var slot = view.spellsVisual[0];
        Assert.Equal($"{first.Cost.CostQuantity}", slot.mana!.Text);
        Assert.Equal(Localization.Get("Screens/Generic/txtLevel", ("number", 2)), slot.cardLevel!.Text);

        // Cards of one look, such as the crystals, are told apart by their names.
        var cards = GameEngine.Module<ICardModule>().Cards;
        var deck = GameEngine.Module<IPresetModule>().CurrentDeck.CardIds;
        Assert.Equal(deck.Select(id => Localization.Get(cards[id]!.CardName)), view.spellsVisual.Take(deck.Length).Select(shown => shown.cardName!.Text));
        Assert.All(view.hirelingsVisual, shown => Assert.NotEqual("", shown.cardName!.Text));
    }
}
