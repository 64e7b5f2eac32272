/*
 * Drives the hub's chest slots and free chest tile as a player would, against a test World that
 * holds both server and client. Each test gets its own World and Player from the constructor, and
 * Dispose ends that World. Most tests follow one path: give a chest, find its slot by subtype,
 * start it, let time run, tap, and compare what the hub draws with what the chest module holds.
 * Changes made straight on the server reach the client only once its inventory is fetched again,
 * so that fetch comes before any check that depends on them.
 */
using Duvo.Game.Platform.Analytics;
using Duvo.Game.Clan.Notices;
using Duvo.Server.Inventory;

namespace Duvo.Tests;

/// <summary>The hub's chest slots, as a player taps them.</summary>
public sealed class HubChestTests : IDisposable
{
    private readonly World world = new();
    private readonly Player player;

    public HubChestTests() => player = world.NewPlayer();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Looked up on each use, so a test that restarts the player still asks the module that the
    /// engine holds now.
    /// </summary>
    private static IUIModule Ui => GameEngine.Module<IUIModule>();

    [Fact]
    public void An_unlocking_chest_counts_down_and_a_player_short_of_shards_is_taken_to_them_in_the_shop()
    {
        player.GiveChest(ChestSubtype.RARE, seconds: 1000);
        // Spends exactly the balance that the server holds, which leaves zero shards whatever a
        // newcomer starts with. It happens behind the client's back, so the next line fetches the
        // inventory before anything is tapped.
        player.OnServer((Inventories inventories, long user) => inventories.Spend(user, CurrencyType.HARD, inventories.Balance(user, CurrencyType.HARD)));
        player.WaitFor(GameEngine.Module<IInventoryModule>().GetInventory());
        // The slot is found by subtype because the test does not choose where the chest lands.
        // FindIndex gives -1 when there is no such chest, and the slot lookups that follow would
        // then fail.
        var slot = Array.FindIndex(GameEngine.Module<IChestModule>().GetAllNormalChest(), chest => chest.subtype == nameof(ChestSubtype.RARE));
        player.StartChest(slot);
        player.WaitForScreens();

        var timer = player.Hub().chestButtons[slot].unlockingTimerTxt;
        var before = timer.Text;
        player.Run(2);
        // 1000 seconds are 16m 40s. The pattern takes anything from 16m 59s down to 15m 00s, so up
        // to 100 seconds may pass between the start and this reading.
        Assert.Matches("^1[56]m [0-5][0-9]s$", timer.Text);
        Assert.NotEqual(before, timer.Text);

        player.Tap(player.Hub().chestButtons[slot].button);
        var preview = player.Await<ChestPreviewPromptView>(EScreen.ChestPreviewPrompt);
        Assert.Matches("^1[56]m [0-5][0-9]s$", preview.timerTxt.Text);

        player.Tap(preview.unlockButton);
        // Waits for the message and for the transition to end, so that the tap that agrees meets a
        // prompt that has come to rest.
        player.WaitUntil(() => player.Shows(Localization.Get("Screens/ShopScreen/txtNotEnoughRedevoved")) && !Ui.IsTransitioning());
        player.Agree();
        var shop = player.Await<ShopScreenView>(EScreen.ShopScreen);
        player.Run(1.5);

        // Both rectangles below are read in world space, so layout has to be settled first or they
        // could be compared at stale places.
        LayoutPass.Settle();
        var viewport = shop.scrollControl.Node.Require<ScrollView>().Viewport.WorldRect;
        // Either centre may lie inside the other rectangle. The first case fits a section smaller
        // than the viewport, the second a section so tall that its own centre is out of sight
        // while it still fills the view.
        Assert.True(viewport.Contains(shop.redevoveDection.WorldRect.Center) || shop.redevoveDection.WorldRect.Contains(viewport.Center));
    }

    /// <summary>
    /// The free chest tile names how many free chests wait when there are two, as a newcomer has and as a long absence leaves; with
    /// one, or none, the pile's pictures say it alone. The figure follows what the chest module holds through each opening.
    /// </summary>
    [Fact]
    public void The_free_chest_tile_counts_the_free_chests_that_wait()
    {
        var tile = player.Hub().freeChestButton;
        // The chest module gives -1 for a free chest that is ready and a remaining time otherwise,
        // so the sum is 0, 1 or 2.
        int Held()
        {
            var chests = GameEngine.Module<IChestModule>();
            return (chests.GetFirstDaily() == -1 ? 1 : 0) + (chests.GetSecondDaily() == -1 ? 1 : 0);
        }

        // Reassigns the tile shared with the test body, so later taps go to the tile of the
        // current hub. The picture is an argument and so is taken from the tile held before the
        // call.
        void AssertShows(int ready, Node picture)
        {
            player.WaitForScreens();
            tile = player.Hub().freeChestButton;
            Assert.Equal(ready, Held());
            // The label is compared even when its badge is hidden: 2 ready wants a visible "x2", 1
            // a hidden "x1", 0 a hidden "x0".
            Assert.Equal((ready > 1, $"x{ready}"), (tile.countBadge!.ActiveInHierarchy, tile.countTxt!.Text));
            Assert.True(picture.ActiveSelf);
        }

        AssertShows(2, tile.twoUnlocked);
        player.Tap(tile);
        player.TapThroughChest();
        AssertShows(1, tile.twoUnlockedLocked);
        player.Tap(tile);
        player.TapThroughChest();
        AssertShows(0, tile.twoLocked);

        // With none ready a tap opens nothing, and the tile says so rather than nothing at all: when the next one comes.
        var wait = Localization.Get(MainHubFreeChestButton.WaitTerm);
        // Keeps only the words before the time placeholder, so that the check that nothing is said
        // yet holds whatever time the message would carry.
        var said = wait[..wait.IndexOf("{[time]}", StringComparison.Ordinal)];
        Assert.DoesNotContain(player.ShownTexts(), text => text.StartsWith(said, StringComparison.Ordinal));
        player.Tap(tile);
        player.Run(.5);
        // The whole sentence must match with the tile's own countdown filled in, so message and
        // tile have to agree on the time shown.
        Assert.Contains(player.ShownTexts(), text => text == wait.Replace("{[time]}", tile.timerTxt.Text));
        Assert.False(Ui.IsViewLoaded(EScreen.ChestOpeningPrompt), "a chest opened with none ready");

        // Seven hours must be enough for both free chests to come back, as the last check wants
        // two.
        world.Skip(TimeSpan.FromHours(7));
        player.Restart();
        // Fetched here although AssertShows fetches it too: the picture passed below is read
        // before that method runs, and would otherwise belong to the hub from before the restart.
        tile = player.Hub().freeChestButton;
        AssertShows(2, tile.twoUnlocked);
    }

    /// <summary>An unlocking chest's price to finish now is red while the player holds fewer shards, and white once they hold enough.</summary>
    [Fact]
    public void An_unlocking_chests_price_says_whether_the_shards_held_pay_it()
    {
        player.GiveChest(ChestSubtype.RARE, seconds: 5000);
        var chests = GameEngine.Module<IChestModule>();
        var slot = Array.FindIndex(chests.GetAllNormalChest(), chest => chest.subtype == nameof(ChestSubtype.RARE));
        player.StartChest(slot);
        // Starting from zero shards makes the amounts given below the whole of what the player
        // holds.
        player.OnServer((Inventories inventories, long user) => inventories.Spend(user, CurrencyType.HARD, inventories.Balance(user, CurrencyType.HARD)));
        player.WaitFor(GameEngine.Module<IInventoryModule>().GetInventory());

        // The first gift leaves the player one shard short and the second closes the gap. With a
        // price of 50 they hold 49, which is short, then 50, which is enough: holding exactly the
        // price counts as able to pay.
        foreach (var (given, isShort) in (IEnumerable<(int, bool)>)[(chests.GetChestPrice(slot) - 1, true), (1, false)])
        {
            player.Give(CurrencyType.HARD, given);
            player.Run(2);
            var cost = player.Hub().chestButtons[slot].unlockingCostTxt;
            // The price is asked for again here, so the text is held to what the module says at
            // this moment and not to the price when the loop began.
            Assert.Equal((isShort, Numbers.Whole(chests.GetChestPrice(slot))), (cost.Color == UIColors.ShopUnaffordableRed, cost.Text));
        }
    }

    /// <summary>
    /// While a free chest waits and the next one counts down, the tile shows both: the "free" plate and the countdown, neither over
    /// the other, and the countdown reads the time that the chest module gives for the chest still locked.
    /// </summary>
    [Fact]
    public void The_free_chest_tile_shows_its_plate_and_the_next_countdown_apart()
    {
        var chests = GameEngine.Module<IChestModule>();
        // Counts the free chests opened so far. At 0 only the plate shows, at 1 plate and
        // countdown together, at 2 only the countdown.
        foreach (var opened in (int[])[0, 1, 2])
        {
            player.WaitForScreens();
            LayoutPass.Settle();
            var tile = player.Hub().freeChestButton;
            var (first, second) = (chests.GetFirstDaily(), chests.GetSecondDaily());
            // A first chest that is ready gives -1, so the second one's time is taken. At 0 opened
            // both are -1, but then the timer is hidden and this value goes unused.
            var next = first != -1 ? first : second;
            var (plate, timer) = (tile.readySupport, tile.timerTxt);
            Assert.Equal((opened < 2, opened > 0), (plate.ActiveInHierarchy, timer.Node.ActiveInHierarchy));
            if (timer.Node.ActiveInHierarchy)
            {
                Assert.Equal(UITimerUtil.GetTimerString(next), timer.Text);
                var shown = timer.Rect.WorldRect;
                // The countdown may sit a little outside the tile, so its centre is looked for in
                // the tile's rectangle grown by 30. The width check keeps an empty rectangle from
                // passing.
                Assert.True(shown.Width > 0 && ((RectNode)tile.Node).WorldRect.Inflate(30).Contains(shown.Center));
                if (plate.ActiveInHierarchy) Assert.False(shown.Overlaps(((RectNode)plate).WorldRect), $"The plate covers \"{timer.Text}\".");
            }

            // The last pass only looks, since no free chest is left to open.
            if (opened < 2)
            {
                player.Tap(tile);
                player.TapThroughChest();
            }
        }
    }

    [Fact]
    public void Paying_to_finish_a_chest_holds_no_overlay_until_the_paid_chest_opens()
    {
        player.GiveChest(ChestSubtype.RARE, seconds: 1000);
        player.Give(CurrencyType.HARD, 5000);
        var chests = GameEngine.Module<IChestModule>();
        var slot = Array.FindIndex(chests.GetAllNormalChest(), chest => chest.subtype == nameof(ChestSubtype.RARE));
        player.StartChest(slot);
        player.WaitForScreens();

        player.Tap(player.Hub().chestButtons[slot].button);
        var preview = player.Await<ChestPreviewPromptView>(EScreen.ChestPreviewPrompt);
        var wallet = GameEngine.Module<IInventoryModule>();
        // The balance is noted before the tap, so the loop below can tell the payment by the first
        // change in it.
        var (held, busy) = (wallet.HardCurrency, GameEngine.Module<IProcessingModule>());
        player.Tap(preview.unlockButton);
        var frames = 0;
        // Steps one frame at a time and looks for locks before each step, so an overlay held for a
        // single frame is still caught. The cap of 600 ends the loop if the payment never arrives.
        for (; wallet.HardCurrency == held && frames < 600; frames++)
        {
            Assert.Equal(0, busy.GetLocksCount());
            player.Step();
        }

        // At least 1 proves that the lock check ran while the payment was under way; 600 would
        // mean that the balance never changed.
        Assert.InRange(frames, 1, 599);
        player.TapThroughChest();
        Assert.Equal(EChestState.Empty, chests.GetChestState(slot));
    }

    [Fact]
    public void A_card_of_the_hubs_preview_shows_a_clock_only_when_it_is_played_by_day_or_by_night_alone()
    {
        var slot = player.Hub().deck.deckPreviewSlots[0];
        var card = GameEngine.Module<ICardModule>().Cards[GameEngine.Module<IPresetModule>().CurrentDeck.CardIds[0]]!;
        // None stands between and after the two others, so the same slot has to hide the clock
        // again after showing it, and not only leave it hidden from the start.
        foreach (var cycle in (EClockCycle[])[EClockCycle.Day, EClockCycle.None, EClockCycle.Night, EClockCycle.None])
        {
            var spell = new SpellDefinition { ClockCycle = cycle, SpellType = ESpellType.Card, Level = 1 };
            slot.SetCardSlotData(DeckBuildingSpellVisualData.ExtractData(card, spell));
            Assert.Equal(cycle != EClockCycle.None, slot.clockCycleImage.Node.ActiveSelf);
        }
    }

    [Fact]
    public void Each_new_card_that_a_chest_gives_is_reported_once()
    {
        player.GiveChest(ChestSubtype.ZOVERE, seconds: 1);
        var slot = Array.FindIndex(GameEngine.Module<IChestModule>().GetAllNormalChest(), chest => chest.subtype == nameof(ChestSubtype.ZOVERE));
        player.StartChest(slot);
        // Three seconds outlast the one-second chest, so the tap opens it and does not bring up
        // its preview.
        player.Run(3);
        player.Tap(player.Hub().chestButtons[slot].button);
        player.TapThroughChest();

        // The analytics file holds one report a line, and whole lines are compared below. The
        // check for a non-empty list comes first because an empty one would pass as distinct.
        var reports = File.ReadAllLines(Path.Combine(Application.DataFolder, AnalyticsFile.FileName))
            .Where(line => line.Contains("Deck_Spell_Found") || line.Contains("Deck_Hireling_Found")).ToList();
        Assert.NotEmpty(reports);
        Assert.Distinct(reports);
    }

    [Fact]
    public void A_chest_opened_before_its_reminder_could_show_is_not_announced_afterwards()
    {
        player.GiveChest(ChestSubtype.RARE, seconds: 2);
        var slot = Array.FindIndex(GameEngine.Module<IChestModule>().GetAllNormalChest(), chest => chest.subtype == nameof(ChestSubtype.RARE));
        player.StartChest(slot);

        // A lesson holds reminders back, as the first chest's does.
        GameEngine.Module<ITutorialModule>().StartContextualTutorial(EContextualTutorial.OpenChest);
        // The chest's two seconds run out while the lesson is on, so its reminder falls due but is
        // held back.
        player.Run(3);
        // Opened through the module and not by a tap, since the lesson is still running. The data
        // is read only after the task has ended.
        var opening = GameEngine.Module<IChestModule>().OpenChest(ChestSubtype.RARE, slot);
        player.WaitFor(opening.task);
        Assert.NotNull(opening.data);
        player.WaitFor(GameEngine.Module<ITutorialModule>().StopTutorial());

        // Checked after every frame, so a reminder that came and went between two looks would
        // still fail the test.
        for (var frame = 0; frame < 150; frame++)
        {
            player.Step();
            Assert.False(player.Shows(Localization.Get("Notifications/ChestTitle")), "the reminder came after the chest was opened");
        }
    }

    /// <summary>
    /// Each opening, of a slot's chest or of a free one, asks the server once where the chests stand: the reply to it is what the
    /// hub then shows.
    /// </summary>
    [Fact]
    public void Each_opening_asks_once_for_the_slots()
    {
        player.GiveChest(ChestSubtype.RARE, seconds: 1);
        var chests = GameEngine.Module<IChestModule>();
        var slot = Array.FindIndex(chests.GetAllNormalChest(), chest => chest.subtype == nameof(ChestSubtype.RARE));
        player.StartChest(slot);
        player.Run(3);
        // Counts the log entries that end in the status path. The log keeps growing, so each
        // opening compares the count before with the count after.
        int StatusCalls() => player.Logged.Count(entry => entry.Message.EndsWith("/chest/status", StringComparison.Ordinal));

        // Functions and not components, so each tile is looked up when it is tapped; the second is
        // then taken from the hub as it stands after the first opening.
        foreach (var tile in (Func<Component>[])[() => player.Hub().chestButtons[slot], () => player.Hub().freeChestButton])
        {
            var before = StatusCalls();
            player.Tap(tile());
            player.TapThroughChest();
            player.WaitForScreens();
            // Leaves time for a surplus request to show up, which a count taken at once would
            // miss.
            player.Run(2);
            Assert.Equal(before + 1, StatusCalls());
        }

        Assert.Equal(EChestState.Empty, chests.GetChestState(slot));
    }

    /// <summary>
    /// The reminder that a chest is ready stands clear of the chest slots, the ready one among them, and of the battle button; a tap
    /// on it opens that chest, as its "Come and see what's inside" promises, and from the shop it comes back to the hub to do so.
    /// </summary>
    [Fact]
    public void The_chest_ready_reminder_leaves_the_slots_in_sight_and_a_tap_on_it_opens_the_ready_chest()
    {
        var chests = GameEngine.Module<IChestModule>();
        player.GiveChest(ChestSubtype.RARE, seconds: 5);
        var slot = Array.FindIndex(chests.GetAllNormalChest(), chest => chest.subtype == nameof(ChestSubtype.RARE));
        player.StartChest(slot);
        var notice = player.Await<ClanNotificationPromptView>(EScreen.ClanNotificationPrompt);
        // Lets the notice come to rest before its rectangle is measured.
        player.Run(.6);

        LayoutPass.Settle();
        var hub = player.Hub();
        var box = notice.notice.WorldRect;
        Assert.Equal(EChestState.Unlocked, chests.GetChestState(slot));
        Assert.Equal(Localization.Get("Notifications/ChestTitle"), notice.neutralView.usernameText.Text);
        Assert.All([.. hub.chestButtons.Select(button => button.Node), hub.battleSection.normalSection, hub.freeChestButton.Node],
            node => Assert.False(box.Overlaps(((RectNode)node).WorldRect), $"the notice covers {node.Name}"));

        player.Tap(notice.neutralButton);
        player.WaitUntil(() => Ui.IsViewRevealed(EScreen.ChestOpeningPrompt));
        player.TapThroughChest();
        player.WaitForScreens();
        Assert.Equal(EChestState.Empty, chests.GetChestState(slot));

        player.GiveChest(ChestSubtype.RARE, seconds: 5);
        // Looked up again, since the first chest has left its slot and the new one need not land
        // in the same place.
        slot = Array.FindIndex(chests.GetAllNormalChest(), chest => chest.subtype == nameof(ChestSubtype.RARE));
        player.StartChest(slot);
        // The move to the shop is made while the chest still counts down, so that the reminder
        // appears over the shop and its tap has to lead back to the hub.
        player.Tap(Localization.Get("Screens/Navigation/Shop"));
        player.Await<ShopScreenView>(EScreen.ShopScreen);
        notice = player.Await<ClanNotificationPromptView>(EScreen.ClanNotificationPrompt);
        player.Run(.6);
        player.Tap(notice.neutralButton);
        player.WaitUntil(() => Ui.IsViewRevealed(EScreen.ChestOpeningPrompt));
        Assert.True(Ui.IsViewLoaded(EScreen.MainHubScreen));
    }
}
