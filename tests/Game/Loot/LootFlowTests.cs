/*
 * Runs the reveal of won chests through the loot flow module and reads what the opening prompt
 * shows. A flow is built by OpenLoot, may be given a ScreenShown handler, and starts with Execute,
 * whose task ends either with the last chest or once the first is up. The first three tests feed
 * it made-up coin chests and watch that timing; the last two use loot granted by the server and
 * compare the summary's card slots with the collection.
 */
using Duvo.Server.Chests;
using Duvo.Server.Inventory;

namespace Duvo.Tests;

/// <summary>The reveal of a reward's chests, one prompt at a time.</summary>
public sealed class LootFlowTests : IDisposable
{
    private readonly World world = new();
    private readonly Player player;

    public LootFlowTests() => player = world.NewPlayer();

    public void Dispose() => world.Dispose();

    private static IOpenLootFlowModule Flows => GameEngine.Module<IOpenLootFlowModule>();

    [Fact]
    public void Each_chest_follows_the_one_before_and_the_wait_ends_with_the_last()
    {
        var flow = Flows.OpenLoot([Coins(10), Coins(20), Coins(30)], EScreen.MainHubScreen);
        var shown = 0;
        // Subscribed before Execute, so the first showing cannot be missed. The count must end at
        // 1 for three chests: the event belongs to the flow, not to each chest.
        flow.ScreenShown += () => shown++;

        var waiting = flow.Execute(waitForScreenDestroy: true);
        // ToList makes the three tap-throughs happen here and in order. Left lazy, they would not
        // run until the summaries are read, and the wait below would time out on unopened chests.
        var summaries = Enumerable.Range(0, 3).Select(_ => string.Join(' ', player.TapThroughChest())).ToList();
        player.WaitUntil(() => waiting.IsDone, seconds: 2);

        Assert.Equal(1, shown);
        Assert.All(new[] { "10", "20", "30" }.Zip(summaries), pair => Assert.Contains(pair.First, pair.Second));
    }

    [Fact]
    public void Without_the_wait_the_task_ends_once_the_first_chest_is_up()
    {
        var started = Flows.OpenLoot([Coins(10), Coins(20)], EScreen.MainHubScreen).Execute(waitForScreenDestroy: false);
        player.WaitUntil(() => started.IsDone);

        // The task is done while the prompt is still loaded, which is what sets this mode apart
        // from the waiting one.
        Assert.True(GameEngine.Module<IUIModule>().IsViewLoaded(EScreen.ChestOpeningPrompt));
        // Both chests are still to be opened, so they are tapped through to let the reveal finish.
        player.TapThroughChest();
        player.TapThroughChest();
    }

    [Fact]
    public void A_reveal_with_nothing_to_show_ends_at_once_and_two_reveals_at_once_both_end()
    {
        var shown = false;
        var empty = Flows.OpenLoot([], EScreen.MainHubScreen);
        empty.ScreenShown += () => shown = true;
        var none = empty.Execute(waitForScreenDestroy: true);
        // One step is enough: with no chest to open, the flow still raises ScreenShown and
        // completes its task.
        player.Step();
        Assert.True(none.IsDone && shown);

        // The second reveal starts before the first has been tapped, so the two compete for one
        // prompt. Two tap-throughs must end both tasks.
        var first = Flows.OpenLoot([Coins(10)], EScreen.MainHubScreen).Execute(waitForScreenDestroy: true);
        var second = Flows.OpenLoot([Coins(20)], EScreen.MainHubScreen).Execute(waitForScreenDestroy: true);
        player.TapThroughChest();
        player.TapThroughChest();
        player.WaitUntil(() => first.IsDone && second.IsDone, seconds: 2);
    }

    /// <summary>
    /// A real opening puts a chest's cards into the collection before the reveal: a card already held shows the copies just won and,
    /// beside them, all that the player now holds, so the copies won are never read as lost.
    /// </summary>
    [Fact]
    public void The_summary_of_a_chest_with_copies_of_owned_cards_shows_what_the_collection_holds()
    {
        var userId = player.Api().UserId;
        // Gives 3 copies of each defined card on the server and hands the client the result, so
        // whatever the chest rolls is already owned and has an entry in before.
        GameEngine.Module<IInventoryModule>().UpdateInventory(world.Server.Run((Inventories inventories) =>
        {
            foreach (var card in GameEngine.Module<ICardModule>().Cards.Values.OfType<CardDefinition>())
                inventories.GrantCards(userId, long.Parse($"{card.CardId}"), 3);
            return inventories.Of(userId);
        }));
        var before = GameEngine.Module<IInventoryModule>().CardOwned.ToDictionary(card => card.cardId, card => card.count);
        // Five sun gems pay for the gem chest, which is opened with slot -1.
        player.Give(CurrencyType.SUN_GEM, 5);
        var opening = GameEngine.Module<IChestModule>().OpenChest(ChestSubtype.DARAZIZ, -1);
        player.WaitUntil(() => opening.task.IsDone, what: "the chest's opening");
        var won = opening.data!.items.cards;
        Assert.NotEmpty(won);

        Flows.OpenLoot(opening.data.items, EScreen.MainHubScreen).Execute(waitForScreenDestroy: true);
        var ui = GameEngine.Module<IUIModule>();
        player.WaitUntil(() => ui.IsViewRevealed(EScreen.ChestOpeningPrompt));
        var view = ui.GetView<ChestOpeningPromptView>(EScreen.ChestOpeningPrompt)!;
        // The condition taps each time it is polled, so the test need not know how many taps lead
        // to the summary.
        player.WaitUntil(() =>
        {
            player.TapAt(Display.Size / 2);
            return view.resultSection.Node.ActiveSelf;
        }, what: "the chest's summary");

        var slots = view.resultSection.cardsContainer.GetAllInChildren<ChestOpeningPromptCardSlot>();
        Assert.Equal(won.Length, slots.Count);
        foreach (var slot in slots)
        {
            // A slot carries only the card's translated name, so the won card is found by
            // comparing names. Single fails the test if none or more than one matches.
            var card = won.Single(card => Localization.Get(GameEngine.Module<ICardModule>().Cards[new SpellGroupId($"{card.id}")]!.CardName) == slot.cardTitleTxt!.Text);
            var held = GameEngine.Module<IInventoryModule>().GetCard(card.id)!.count;
            // With 3 copies before and 2 won, the collection holds 5; the slot must then read "x
            // 2" and its progress text must have 5 before the slash.
            Assert.Equal(before[card.id] + card.quantity, held);
            Assert.Equal($"x {card.quantity}", slot.cardCountTxt.Text);
            Assert.Equal($"{held}", slot.progressBar.progressTxt!.Text.Split('/')[0]);
            Assert.False(slot.newCardLayout.ActiveSelf);
        }
    }

    /// <summary>
    /// The first battle lends cards that a newcomer does not hold yet, and the chest it gives holds one of them beside copies of a card
    /// already held: only the card the player lacked before the chest is called new.
    /// </summary>
    [Fact]
    public void The_training_chest_calls_new_only_the_cards_that_the_player_did_not_hold()
    {
        var userId = player.Api().UserId;
        // Taken before the grant, because afterwards the collection lists the chest's cards too
        // and can no longer tell which were missing.
        var before = GameEngine.Module<IInventoryModule>().CardOwned.Select(card => card.cardId).ToHashSet();
        var items = world.Server.Run((LootRolls rolls) => rolls.Grant(userId, ChestSubtype.TUTORIAL, 1));
        // The grant was made on the server alone, so the client fetches its inventory before the
        // reveal, as after a real opening.
        player.WaitFor(GameEngine.Module<IInventoryModule>().GetInventory());
        // The chest must hold both a known and an unknown card, or the loop below would test the
        // new-card mark in one direction only.
        Assert.Contains(items.cards, card => before.Contains(card.id));
        Assert.Contains(items.cards, card => !before.Contains(card.id));

        Flows.OpenLoot(items, EScreen.MainHubScreen).Execute(waitForScreenDestroy: true);
        var ui = GameEngine.Module<IUIModule>();
        player.WaitUntil(() => ui.IsViewRevealed(EScreen.ChestOpeningPrompt));
        var view = ui.GetView<ChestOpeningPromptView>(EScreen.ChestOpeningPrompt)!;
        player.WaitUntil(() =>
        {
            player.TapAt(Display.Size / 2);
            return view.resultSection.Node.ActiveSelf;
        }, what: "the chest's summary");

        var slots = view.resultSection.cardsContainer.GetAllInChildren<ChestOpeningPromptCardSlot>();
        Assert.Equal(items.cards.Length, slots.Count);
        foreach (var slot in slots)
        {
            var card = items.cards.Single(card =>
                Localization.Get(GameEngine.Module<ICardModule>().Cards[new SpellGroupId($"{card.id}")]!.CardName) == slot.cardTitleTxt!.Text);
            Assert.Equal(!before.Contains(card.id), slot.newCardLayout.ActiveSelf);
        }
    }

    /// <summary>
    /// A chest of coins alone; the amount is what tells one chest's summary from another's. Cards
    /// is an empty array and not null.
    /// </summary>
    private static ChestItemsDto Coins(int amount) => new()
    {
        softCurrency = amount,
        cards = [],
        chestType = nameof(EChestType.GAME),
        chestSubtype = nameof(ChestSubtype.COMMON),
    };
}
