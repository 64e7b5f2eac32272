/*
 * Checks the hub's deck panel against the preset and hero modules, each test in its own World. One
 * test goes through the panel's own method and the other through a tap.
 */
using Duvo.Game.Deck.HeroTab;

namespace Duvo.Tests;

/// <summary>The deck panel of the hub: its presets and its cards.</summary>
public sealed class HubDeckTests : IDisposable
{
    private readonly World world = new();
    private readonly Player player;

    public HubDeckTests() => player = world.NewPlayer();

    public void Dispose() => world.Dispose();

    [Fact]
    public void Showing_another_preset_as_selected_selects_it_and_an_index_without_a_toggle_changes_nothing()
    {
        var deck = player.Hub().deck;
        var presets = GameEngine.Module<IPresetModule>();
        // The next preset, wrapping round: with 3 toggles and preset 2 selected this is (2 + 1) %
        // 3 = 0.
        var other = (presets.CurrentPreset + 1) % deck.deckToggles.Count;

        // The two indexes just outside the range, one below the first toggle and one past the
        // last.
        foreach (var index in (int[])[-1, deck.deckToggles.Count])
        {
            deck.SetSelectedDeck(index);
            Assert.NotEqual(other, presets.CurrentPreset);
        }

        deck.SetSelectedDeck(other);
        player.Run(.5);
        Assert.Equal(other, presets.CurrentPreset);
        // Exactly one toggle may be on, at the selected index.
        Assert.Equal([.. Enumerable.Range(0, deck.deckToggles.Count).Select(index => index == other)], deck.deckToggles.Select(toggle => toggle.ToggledOn));
    }

    [Fact]
    public void The_player_plate_takes_a_tap_on_the_name_and_opens_the_equipped_hero()
    {
        var deck = player.Hub().deck;
        // The name may arrive after the hub does, so the tap waits for it.
        player.WaitUntil(() => deck.playerNameTxt.Text != "");
        player.Tap(deck.playerNameTxt);
        var lore = player.Await<DeckBuildingHeroLorePromptView>(EScreen.DeckBuildingHeroLorePrompt);
        Assert.Equal(Localization.Get(GameEngine.Module<IHeroModule>().EquippedHero.heroDefinition.HeroName), lore.heroNameTxt.Text);
    }
}
