/*
 * Checks the hub's gem chest and its prompt against the sun gems the client has been told of, and
 * the claim against those the server really holds. SetSunGems sets both sides, and most tests then
 * let the hub run before reading its orbs or tapping through to the claim. Two tests work on the
 * inventory module itself: one on the order of its update notices, one on repeated card entries.
 */
using Duvo.Server.Inventory;

namespace Duvo.Tests;

/// <summary>The hub's gem chest: what it shows of the gems held and won, and the claim of a full half.</summary>
public sealed class GemChestTests : IDisposable
{
    private readonly World world = new();
    private readonly Player player;

    public GemChestTests() => player = world.NewPlayer();

    public void Dispose() => world.Dispose();

    private static IInventoryModule Inventory => GameEngine.Module<IInventoryModule>();

    /// <param name="held">Sun gems held before.</param>
    /// <param name="change">What the next report of the inventory changes, which may be a loss.</param>
    [Theory]
    [InlineData(0, 3, 3)]
    [InlineData(0, 6, 5)]
    [InlineData(4, 3, 5)]
    [InlineData(5, -3, 2)]
    [InlineData(7, -1, 5)]
    public void The_chest_shows_the_gems_held_never_more_than_its_five_sockets_and_answers_taps_after(int held, int change, int shown)
    {
        // Two reports are shown one after the other, each with time to play out. From 4, a gain of
        // 3 makes 7 and lights all five sockets; from 5, a loss of 3 must put three of them out.
        SetSunGems(held);
        player.Run(15);
        SetSunGems(held + change);
        player.Run(15);

        var chest = player.Hub().eclipseChestButton;
        Assert.Equal(shown, chest.dayOrbs.Count(gem => gem.ActiveSelf));
        player.Tap(chest);
        var prompt = player.Await<EclipseChestPromptView>(EScreen.EclipseChestPrompt);
        // The half can be claimed only when all five sockets are lit.
        Assert.Equal(shown == 5, prompt.dayClaimButton.ActiveInHierarchy);
    }

    [Fact]
    public void The_title_stays_clear_of_the_close_button_in_every_language()
    {
        player.Tap(player.Hub().eclipseChestButton);
        player.Await<EclipseChestPromptView>(EScreen.EclipseChestPrompt);
        foreach (var language in Localization.Languages)
        {
            // The language changes while the prompt stays open, and the short run lets its labels
            // follow before they are measured.
            Localization.LanguageCode = language.Code;
            player.Run(.2);
            // The title is found by its translated text, so this lookup has to come after the
            // switch.
            var title = player.Find(Localization.Get("Screens/EclipseChest/txtTitle")).Require<Label>();
            var close = ((RectNode)player.Find("Close")).WorldRect;
            // The title's parent is measured against the button, while the label is checked only
            // for text that outgrows its block.
            var ribbon = ((RectNode)title.Node.Parent!).WorldRect;
            Assert.False(ribbon.Overlaps(close) || title.Block.Overflows, $"\"{title.Text}\" runs under the close button.");
        }
    }

    [Fact]
    public void Six_sun_gems_are_a_full_half_that_is_claimed_and_opened_and_the_hub_comes_back()
    {
        SetSunGems(6);
        player.Run(15);
        player.Tap(player.Hub().eclipseChestButton);
        player.Tap(player.Await<EclipseChestPromptView>(EScreen.EclipseChestPrompt).dayClaimButton);

        Assert.NotEmpty(player.TapThroughChest());
        player.Hub();
        player.WaitUntil(() => GameEngine.Module<IUIModule>().IsViewRevealed(EScreen.NavigationAuxiliary));
        Assert.True(Inventory.SunGems < GameLimits.Gems);
    }

    [Fact]
    public void An_opened_gem_chest_tells_the_screens_of_its_coins_before_it_takes_its_gems()
    {
        SetSunGems(5);
        player.Run(15);
        var seen = new List<(int Coins, int SunGems)>();
        // Notes the purse as it stands at each notice, so the order in which coins and gems change
        // can be read afterwards.
        void Note() => seen.Add((Inventory.SoftCurrency, Inventory.SunGems));
        // The event is static and would keep this handler beyond the test, so the finally block
        // takes it off even when the opening fails.
        InventoryModule.update += Note;
        try
        {
            var open = GameEngine.Module<IChestModule>().OpenChest(ChestSubtype.DARAZIZ, -1);
            player.WaitUntil(() => open.task.IsDone);
            Assert.NotNull(open.data);
        }
        finally
        {
            InventoryModule.update -= Note;
        }

        // The first notice must still see five gems and the last none. If no notice came, the
        // indexing itself throws and fails the test.
        Assert.Equal(5, seen[0].SunGems);
        Assert.Equal(0, seen[^1].SunGems);
    }

    [Fact]
    public void Every_entry_of_a_card_listed_twice_moves_with_its_count()
    {
        // Starts from a genuine report and replaces only its cards, giving card 59 two entries of
        // 2 copies each.
        var report = world.Server.Run((Inventories inventories) => inventories.Of(player.Api().UserId));
        report.cards = [new UserCardDto { cardId = 59, count = 2, currentLevel = 1 }, new UserCardDto { cardId = 59, count = 2, currentLevel = 1 }];
        Inventory.UpdateInventory(report);

        // Adds to every entry of the id: 2 + 3 = 5 in both. ForceCardQuantity below sets the count
        // instead of adding.
        Inventory.UpdateCardQuantity(59, 3);
        Assert.All(Inventory.CardOwned, card => Assert.Equal(5, card.count));
        Inventory.ForceCardQuantity(59, 1);
        Assert.All(Inventory.CardOwned, card => Assert.Equal(1, card.count));
        // Card 60 is not listed, and a change to it adds no entry, so the length stays 2.
        Inventory.UpdateCardQuantity(60, 3);
        Assert.Equal(2, Inventory.CardOwned.Length);
    }

    [Fact]
    public void A_claim_that_the_server_refuses_says_so_and_brings_back_the_hub_and_the_bar()
    {
        player.AllowError("cannot afford");
        SetSunGems(5);
        player.Run(15);
        player.Tap(player.Hub().eclipseChestButton);
        var prompt = player.Await<EclipseChestPromptView>(EScreen.EclipseChestPrompt);
        // The gems go on the server only. The client still shows a full half, so the button stays
        // live and the refusal has to come from the server.
        world.Server.Run((Inventories inventories) => inventories.Spend(player.Api().UserId, CurrencyType.SUN_GEM, 5));

        player.Tap(prompt.dayClaimButton);

        player.AwaitPopup("Screens/PopupPrompt/TitleOpenChestError");
        player.ConfirmPopup();
        player.WaitUntil(() => player.Popup() is null);
        player.Hub();
        player.WaitUntil(() => GameEngine.Module<IUIModule>().IsViewRevealed(EScreen.NavigationAuxiliary));
        // Being revealed is not enough: the bar must also take a tap and change the screen.
        player.Tap("QuestsTab");
        player.Await<QuestsScreenView>(EScreen.QuestsScreen);
    }

    /// <summary>The server keeps no more than a chest's worth, but a report can still carry more, as an older server's did.</summary>
    private void SetSunGems(int count)
    {
        var userId = player.Api().UserId;
        var report = world.Server.Run((Inventories inventories) =>
        {
            // The old balance is spent first, so the grant counts from zero and not on top of what
            // was held.
            inventories.Spend(userId, CurrencyType.SUN_GEM, inventories.Balance(userId, CurrencyType.SUN_GEM));
            inventories.Grant(userId, CurrencyType.SUN_GEM, count);
            return inventories.Of(userId);
        });
        // The client is told the requested count even where the server kept fewer, which is how a
        // test can show 6 or 7 gems.
        report.sunGems = count;
        Inventory.UpdateInventory(report);
    }
}
