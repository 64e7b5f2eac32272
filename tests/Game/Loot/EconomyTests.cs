/*
 * Plays chest, quest, shop and promo-code calls and checks that the client's purse matches the
 * server's inventory and that nothing is paid twice. The chest and quest tests start client calls
 * through the game's modules, wait for them with Run, and compare the two sides, mostly through
 * AssertBooksAgree. The two stress tests skip the client modules: they sign up a bare API user and
 * judge by HTTP status and the inventory endpoint. State is prepared directly on the server where
 * a call would be too slow or too indirect.
 */
using CsCheck;
using Duvo.Contracts.Tables;
using Duvo.Server.Inventory;
using Duvo.Server.Quests;

namespace Duvo.Tests;

/// <summary>The player's purse, against the server's books.</summary>
public sealed class EconomyTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so no purse or chest carries over
    /// from one test to the next.
    /// </summary>
    private readonly World world = new();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Resolved again at each access, so it follows whatever GameEngine holds at that moment
    /// instead of a module kept from an earlier state.
    /// </summary>
    private static IInventoryModule Inventory => GameEngine.Module<IInventoryModule>();

    private static IChestModule Chests => GameEngine.Module<IChestModule>();

    [Fact]
    public void A_chest_started_sped_up_and_opened_leaves_client_and_server_agreeing_after_each_step()
    {
        var player = world.NewPlayer();
        // The timer is 11,800 seconds, so the chest is still unlocking when its speed-up price is
        // read below.
        player.GiveChest(ChestSubtype.RARE, seconds: 3 * 3600 + 1000);
        player.Give(CurrencyType.HARD, 500);
        // The client's slot is a zero-based index into this array, and FindIndex gives -1 when no
        // chest of the subtype is there.
        var slot = Array.FindIndex(Chests.GetAllNormalChest(), chest => chest.subtype == nameof(ChestSubtype.RARE));
        AssertBooksAgree(player);

        Run(player, Chests.StartChest(slot));
        Assert.Equal(EChestState.Unlocking, Chests.GetChestState(slot));
        AssertBooksAgree(player);

        // Both are read before the unlock, since the check afterwards needs the balance as it
        // stood before payment. The price must be above zero, or a missing payment would go
        // unseen, and within the 500 granted.
        var (price, held) = (Chests.GetChestPrice(slot), Inventory.HardCurrency);
        Assert.InRange(price, 1, 500);
        var unlock = Chests.UnlockChest(slot);
        Run(player, unlock);
        Assert.NotNull(unlock.data);
        // The purse is compared only after this call, so the single price must have been taken
        // once across the server's answer and this step together.
        Chests.FakeUnlockChest(slot);
        Assert.Equal(held - price, Inventory.HardCurrency);
        AssertBooksAgree(player);

        var coins = Inventory.SoftCurrency;
        var opening = Chests.OpenChest(ChestSubtype.RARE, slot);
        Run(player, opening);
        Assert.NotNull(opening.data);
        // Either more coins or at least one card counts as a reward, because the contents are
        // rolled and need not hold both.
        Assert.True(Inventory.SoftCurrency > coins || opening.data!.items.cards.Length > 0);
        Assert.Equal(EChestState.Empty, Chests.GetChestState(slot));
        AssertBooksAgree(player);

        // The slot is already empty, so the second opening must be refused. The expected message
        // is allowed before the call that provokes it.
        player.AllowError("There is no chest in that slot.");
        var again = Chests.OpenChest(ChestSubtype.RARE, slot);
        Run(player, again);
        Assert.Null(again.data);
        AssertBooksAgree(player);
    }

    [Fact]
    public void A_locked_chest_cannot_be_opened_nor_sped_up_without_the_price()
    {
        var player = world.NewPlayer();
        player.AllowError("The chest is still locked.");
        player.AllowError("cannot afford");
        player.GiveChest(ChestSubtype.ZOVERE, seconds: 8 * 3600);
        var slot = Array.FindIndex(Chests.GetAllNormalChest(), chest => chest.subtype == nameof(ChestSubtype.ZOVERE));
        // Spends exactly the current balance, leaving zero. It happens on the server only, so the
        // client has to fetch its inventory next or it would still show the old funds.
        player.OnServer((Inventories inventories, long user) => inventories.Spend(user, CurrencyType.HARD, inventories.Balance(user, CurrencyType.HARD)));
        Run(player, Inventory.GetInventory());

        // The order gives two separate refusals: the opening fails on a chest not yet started, and
        // the unlock fails on a started chest with an empty purse. The start between them must
        // survive, hence Unlocking at the end.
        var early = Chests.OpenChest(ChestSubtype.ZOVERE, slot);
        Run(player, early);
        Run(player, Chests.StartChest(slot));
        var unpaid = Chests.UnlockChest(slot);
        Run(player, unpaid);

        Assert.Null(early.data);
        Assert.Null(unpaid.data);
        Assert.Equal(EChestState.Unlocking, Chests.GetChestState(slot));
        AssertBooksAgree(player);
    }

    [Fact]
    public void A_chest_opened_by_a_request_whose_reply_was_lost_is_caught_up_with()
    {
        var player = world.NewPlayer();
        player.AllowError("There is no chest in that slot.");
        player.GiveChest(ChestSubtype.RARE, seconds: 60);
        var slot = Array.FindIndex(Chests.GetAllNormalChest(), chest => chest.subtype == nameof(ChestSubtype.RARE));
        Run(player, Chests.StartChest(slot));
        // Two minutes outlast the 60-second timer, so the chest can be opened without paying.
        world.Skip(TimeSpan.FromMinutes(2));
        // Sums copies rather than entries, so a chest holding only cards already owned still
        // raises the figure.
        var cards = Inventory.CardOwned.Sum(card => card.count);

        // The server opens it, but the line drops with the first byte of the answer; the next attempt finds the slot empty.
        player.Cable.CutAfter(1);
        var opening = Chests.OpenChest(ChestSubtype.RARE, slot);
        Run(player, opening);

        // The caller gets no data, yet the slot must empty and the copies must rise: the client
        // has to take over the server's state even though this opening counts as failed.
        Assert.Null(opening.data);
        Assert.Equal(EChestState.Empty, Chests.GetChestState(slot));
        Assert.True(Inventory.CardOwned.Sum(card => card.count) > cards);
        AssertBooksAgree(player);
    }

    [Fact]
    public void A_chest_call_answered_without_its_record_fails_and_changes_nothing()
    {
        var player = world.NewPlayer();
        player.GiveChest(ChestSubtype.RARE, seconds: 60);
        var slot = Array.FindIndex(Chests.GetAllNormalChest(), chest => chest.subtype == nameof(ChestSubtype.RARE));
        using var empty = new CannedServer(null);
        // The redirect comes after the chest is given and found, so only the start meets the empty
        // answer. The Tcp endpoint is read and passed back unchanged.
        EndPoints.UpdateEndPoint("inventory", empty.Url, EndPoints.Get(ERestServiceType.inventory, EEndointType.Tcp));

        var start = Chests.StartChest(slot);
        Run(player, start);

        // Comparing a pair makes a failure show both halves: no data, and an error that is set.
        Assert.Equal((null, true), (start.data, start.error != null));
        Assert.Equal(EChestState.Locked, Chests.GetChestState(slot));
    }

    [Fact]
    public void A_completed_quest_pays_once()
    {
        var player = world.NewPlayer();
        var quests = GameEngine.Module<IQuestModule>();
        Run(player, quests.GetAllQuest());
        Run(player, quests.GetActiveQuest());
        var held = quests.ActiveQuest[0];
        var type = quests.GetQuestInfo(held.questId)!.Type;
        player.AdvanceQuest(type);
        // Inventories are compared as JSON text, so a difference in any serialized field counts
        // and the record needs no equality of its own.
        var before = JSonConverter.ToJSon(player.Api().Get<InventoryDto>("/inventory"));

        // The quest is looked up again by id, so the claim passes the entry as it stands after
        // AdvanceQuest and not the one read earlier.
        var first = quests.ClaimQuest(quests.ActiveQuest.First(quest => quest.questId == held.questId));
        Run(player, first);
        var paid = JSonConverter.ToJSon(player.Api().Get<InventoryDto>("/inventory"));
        // The repeat goes straight to the endpoint, so it is the server that has to refuse it and
        // not a guard in the client.
        var second = player.Api().Status(HttpMethod.Delete, $"/quests/{held.questId}");

        Assert.NotNull(first.data);
        Assert.NotEqual(before, paid);
        Assert.Equal(paid, JSonConverter.ToJSon(first.data!.inventory));
        Assert.InRange(second, 400, 499);
        Assert.Equal(paid, JSonConverter.ToJSon(player.Api().Get<InventoryDto>("/inventory")));
        // The same quest id may be listed again, but only with its progress back at zero.
        Assert.DoesNotContain(quests.ActiveQuest, quest => quest.questId == held.questId && quest.progression > 0);
    }

    [Fact]
    public void Fifty_purchases_at_once_on_funds_for_one_succeed_once()
    {
        var buyer = world.SignUp();
        var chest = world.Server.Table<ShopTable>().Bundles.First(bundle => bundle.Type == ShopBundleType.CHEST);
        // Emptying the purse before granting one price makes the balance exactly that price,
        // whatever a new account starts with.
        world.Server.Run((Inventories inventories) =>
        {
            inventories.Spend(buyer.UserId, CurrencyType.HARD, inventories.Balance(buyer.UserId, CurrencyType.HARD));
            inventories.Grant(buyer.UserId, CurrencyType.HARD, chest.hardCurrencyCost);
        });

        // Up to 16 of the 50 requests run at once, all against one balance. ToArray makes the lazy
        // query run here. One request must answer 200 and the other 49 a 4xx, and the balance must
        // end at zero, not below.
        var statuses = ParallelEnumerable.Range(0, 50).WithDegreeOfParallelism(16)
            .Select(_ => buyer.Status(HttpMethod.Post, $"/shop/purchase/{chest.id}?quantity=1")).ToArray();

        Assert.Equal(1, statuses.Count(status => status == 200));
        Assert.All(statuses.Where(status => status != 200), status => Assert.InRange(status, 400, 499));
        Assert.Equal(0, buyer.Get<InventoryDto>("/inventory").hardCurrency);
    }

    [Fact]
    public void Random_calls_never_leave_a_negative_balance_nor_pay_anything_twice()
    {
        var buyer = world.SignUp();
        var table = world.Server.Table<ShopTable>();
        var bundles = table.Bundles.Where(bundle => bundle.Type is ShopBundleType.CHEST or ShopBundleType.SOFT_CURRENCY or ShopBundleType.SKIN)
            .ToArray();
        var code = table.PromoCodes.Keys.First();
        var redeemed = 0;
        world.Server.Run((Inventories inventories) => inventories.Grant(buyer.UserId, CurrencyType.HARD, 400));

        // Each sample is 20 to 60 pairs of a kind from 0 to 5 and a pick from 0 to 1000. The four
        // samples share one buyer and run on one thread, so purse, chests and the redeemed count
        // carry on from sample to sample.
        Gen.Int[0, 5].Select(Gen.Int[0, 1000]).Array[20, 60].Sample(calls =>
        {
            foreach (var (kind, pick) in calls)
            {
                // Kinds 0 and 1 both buy, so about a third of the calls are purchases. The
                // remainder folds any pick into range: with three bundles, 1000 % 3 = 1 takes the
                // second. Slots in these requests count from 1, unlike the client's index.
                var status = kind switch
                {
                    0 or 1 => buyer.Status(HttpMethod.Post, $"/shop/purchase/{bundles[pick % bundles.Length].id}?quantity=1"),
                    2 => buyer.Status(HttpMethod.Post, $"/chest/{1 + pick % GameLimits.ChestSlots}/start"),
                    3 => buyer.Status(HttpMethod.Post, $"/chest/{1 + pick % GameLimits.ChestSlots}/unlock"),
                    4 => buyer.Status(HttpMethod.Post, "/chest/GAME/open", new OpenChestRequest { chestIndex = 1 + pick % GameLimits.ChestSlots }),
                    _ => buyer.Status(HttpMethod.Put, "/coderedemption", new RedeemCodeRequest { code = code }),
                };
                // A refusal is a normal outcome of a random call; a server error is not.
                Assert.True(status is 200 or (>= 400 and < 500), $"call {kind} answered {status}");
                redeemed += kind == 5 && status == 200 ? 1 : 0;

                var purse = buyer.Get<InventoryDto>("/inventory");
                Assert.True(purse.softCurrency >= 0 && purse.hardCurrency >= 0 && purse.sunGems >= 0 && purse.moonGems >= 0);
                Assert.All(purse.cards, card => Assert.True(card.count >= 0));
                // A skin granted twice would appear twice in the list, making it longer than its
                // distinct entries.
                Assert.Equal(purse.skinOwned.Length, purse.skinOwned.Distinct().Count());
            }
        }, iter: 4, threads: 1);

        // Every call of kind 5 sends the same code, so just one may succeed over all samples. With
        // at least 80 calls in total, the chance that none is of that kind is below one in a
        // million.
        Assert.Equal(1, redeemed);
    }

    /// <summary>
    /// Returns once the task is done, whether it succeeded or failed, so callers check data or
    /// error themselves.
    /// </summary>
    private static void Run(Player player, TaskHandle task) => player.WaitUntil(() => task.IsDone, what: "a call to the server");

    private static void Run<T>(Player player, BackendProcess<T> process) where T : class => Run(player, process.task);

    private static void AssertBooksAgree(Player player)
    {
        // The client side is read through the static GameEngine, so this player is focused before
        // Inventory is used.
        player.Focus();
        var books = player.Api().Get<InventoryDto>("/inventory");
        Assert.Equal(
            (books.softCurrency, books.hardCurrency, books.sunGems, books.moonGems),
            (Inventory.SoftCurrency, Inventory.HardCurrency, Inventory.SunGems, Inventory.MoonGems));
        // Entries with no copies are dropped and the rest sorted, so neither list order nor a
        // leftover zero matters: (60,1), (59,2), (61,0) on one side equals (59,2), (60,1) on the
        // other.
        Assert.Equal(
            books.cards.Where(card => card.count > 0).Select(card => (card.cardId, card.count)).Order(),
            Inventory.CardOwned.Where(card => card.count > 0).Select(card => (card.cardId, card.count)).Order());
    }
}
