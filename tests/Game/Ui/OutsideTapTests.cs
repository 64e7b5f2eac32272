/*
 * Brings up a prompt by tapping through the menus as a player would, taps a point outside its
 * window and checks whether it goes away or stays. Both tests go through Open, which first clears
 * the hub's offers and then returns the screen it opened, and through TapBeside, which finds a
 * usable point by hit testing. The player made in the constructor lives in the world, so disposing
 * of the world ends the test's game.
 */
using Duvo.Game.Clan.Friends;
using Duvo.Game.Deck.CardDetails;
using Duvo.Server.Inventory;

namespace Duvo.Tests;

/// <summary>A tap beside a prompt, on the dimmed screen around it, does what the back key does.</summary>
public sealed class OutsideTapTests : IDisposable
{
    private readonly World world = new();
    private readonly Player player;

    public OutsideTapTests() => player = world.NewPlayer();

    public void Dispose() => world.Dispose();

    private static IUIModule Ui => GameEngine.Module<IUIModule>();

    /// <summary>
    /// Each name is a case of the switch in Open, so a new entry needs a case there; an unknown
    /// name falls to the default and opens a card of the deck.
    /// </summary>
    public static TheoryData<string> ClosedByTheBackKey => ["add a friend", "a daily deal", "the settings", "a card of the deck"];

    [Theory]
    [MemberData(nameof(ClosedByTheBackKey))]
    public void A_prompt_that_the_back_key_closes_closes_on_a_tap_beside_it(string prompt)
    {
        var screen = Open(prompt);
        TapBeside(screen);
        player.WaitUntil(() => !Ui.IsViewLoaded(screen), seconds: 2);
    }

    [Fact]
    public void A_confirmation_that_the_back_key_leaves_up_stays_up_after_a_tap_beside_it()
    {
        player.Give(CurrencyType.SOFT, 100_000);
        Open("a daily deal paid for");
        player.Tap("OnBuyUnitButtonClick");
        player.WaitUntil(() => Ui.IsViewRevealed(EScreen.PopupPrompt) && !Ui.IsTransitioning());
        TapBeside(EScreen.PopupPrompt);
        // Lets the game run on, because a wrongly accepted tap would need time to close the popup
        // and the asserts would otherwise pass too early.
        player.Run(1);
        Assert.True(Ui.IsViewRevealed(EScreen.PopupPrompt));
        Assert.True(Ui.IsViewRevealed(EScreen.ShopCardDetailsPrompt));
    }

    private EScreen Open(string prompt)
    {
        CloseOffers();
        switch (prompt)
        {
            case "add a friend":
                player.Tap("ClanTab");
                player.Tap("ClanFriendsTab");
                player.Tap(player.Await<ClanFriendsScreenView>(EScreen.ClanFriendsScreen).noFriendInviteButton);
                player.Await<ClanAddFriendUsernamePromptView>(EScreen.ClanAddFriendUsernamePrompt);
                return EScreen.ClanAddFriendUsernamePrompt;
            case "a daily deal" or "a daily deal paid for":
                player.Tap("Shop");
                var shop = player.Await<ShopScreenView>(EScreen.ShopScreen);
                player.Run(1);
                var deals = GameEngine.Module<IShopModule>().DailyDeals;
                // The paid deal is the first with a price and stock left: prices 0, 50 and 80 with
                // 1, 0 and 3 left give index 2. With no such deal the index is -1 and ElementAt
                // throws.
                var index = prompt == "a daily deal" ? 0 : Array.FindIndex(deals, deal => deal.singleCardPrice > 0 && deal.remainingQuantity > 0);
                // Destroyed slots are skipped so that the index counts the same deals as
                // DailyDeals does.
                var slot = shop.cardsContainer.Children.Where(child => !child.IsDestroyed).ElementAt(index);
                player.ScrollIntoView(slot);
                player.Tap(slot);
                player.Await<ShopCardDetailsPromptView>(EScreen.ShopCardDetailsPrompt);
                return EScreen.ShopCardDetailsPrompt;
            case "the settings":
                player.Tap("OnSettingsButtonClick");
                player.Await<SettingsPromptView>(EScreen.SettingsPrompt);
                return EScreen.SettingsPrompt;
            default:
                player.Tap(player.Hub().deckPreviewToggle);
                player.Tap(player.Hub().deck.deckPreviewSlots[0]);
                player.Await<DeckBuildingSpellDetailsPromptView>(EScreen.DeckBuildingSpellDetailsPrompt);
                return EScreen.DeckBuildingSpellDetailsPrompt;
        }
    }

    /// <summary>Taps the dimmed screen by the display's left edge, at the first height where a press reaches the prompt outside its window.</summary>
    private void TapBeside(EScreen screen)
    {
        player.WaitForScreens();
        var view = Ui.GetView<ScreenView>(screen)!;
        for (var share = .1f; share < .95f; share += .05f)
        {
            var point = new Vector2(12, Display.Size.Y * share);
            // The hit node must belong to this very view, not to a screen above or below it, and
            // have no "Dialog" among itself and its parents, or the tap would land inside the
            // window.
            if (UiSystem.Current.HitTest(point) is { } hit && hit.GetInParent<ScreenView>() == view && !InWindow(hit))
            {
                player.TapAt(point);
                return;
            }
        }

        throw new HarnessException($"Nothing beside {screen} takes a tap.");

        static bool InWindow(Node node)
        {
            for (var each = node; each != null; each = each.Parent)
            {
                if (each.Name == "Dialog")
                    return true;
            }

            return false;
        }
    }

    /// <summary>Puts away the offers that the hub shows a new player, one after another.</summary>
    private void CloseOffers()
    {
        // Ends after a run of frames in which no offer shows. Each offer closed sets the count
        // back, which leaves time for the next one to appear.
        for (var frame = 0; frame < 60; frame++)
        {
            if (Ui.IsViewRevealed(EScreen.SpecialOfferPrompt) && !Ui.IsTransitioning())
            {
                player.Tap("Close");
                frame = 0;
            }

            player.Step();
        }
    }
}
