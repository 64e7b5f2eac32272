/*
 * Holds won chests in numbered slots and takes each from waiting, through a running timer, to
 * ready. Victories and an onboarding step bring chests in through Add; Start sets the timer,
 * Unlock ends it early for hard currency, and Open, which ChestOpening calls, empties the slot and
 * has LootRolls grant the contents. All state is in the database, and whether a chest is ready is
 * not stored but worked out by comparing ready_at with the clock.
 */
using Duvo.Server.Rooms;

namespace Duvo.Server.Chests;

/// <summary>The chests that victories bring. Each waits in a slot for its timer, and one timer runs at a time.</summary>
public sealed class ChestSlots : Feature, IMatchListener, IOnboardingListener
{
    private const int UnlockChestStep = 2;

    /// <summary>
    /// A started_at of 0 marks a chest whose timer has not begun. Kind, tier and duration are
    /// copied into the row, so a waiting chest does not change when its owner's tier does. A row in
    /// tutorial_chests means only that the tutorial chest has been claimed.
    /// </summary>
    public override string[] Schema =>
    [
        """
        CREATE TABLE chest_slots (
            user_id INTEGER NOT NULL, slot INTEGER NOT NULL, kind INTEGER NOT NULL, tier INTEGER NOT NULL, seconds INTEGER NOT NULL,
            started_at INTEGER NOT NULL, ready_at INTEGER NOT NULL, PRIMARY KEY (user_id, slot)) WITHOUT ROWID;
        CREATE TABLE chests_won (user_id INTEGER PRIMARY KEY, count INTEGER NOT NULL);
        CREATE TABLE tutorial_chests (user_id INTEGER PRIMARY KEY);
        """,
    ];

    public override void Map(Routes routes)
    {
        routes.Post("/chest/{slot}/start", call => new StartChestTimerResponse { chestStatusDto = Start(call.UserId, call.Int("slot")) });
        routes.Post("/chest/{slot}/unlock", call =>
        {
            Unlock(call.UserId, call.Int("slot"));
            return new InventoryTransactionDto { inventoryDto = Get<Inventories>().Of(call.UserId), chests = [], cardDelta = [] };
        });
    }

    /// <summary>Every slot, in order, also the empty ones.</summary>
    public GameChestStatusDto[] Of(long userId)
    {
        // Slots count from 1, so the chest of slot n sits at index n - 1 of the result; Add and
        // Start rely on that.
        var chests = Chests(userId);
        return [.. Enumerable.Range(1, GameLimits.ChestSlots).Select(slot => Describe(slot, chests.Find(chest => chest.Slot == slot)))];
    }

    /// <summary>Puts a chest of the player's tier into their first free slot, if they have one.</summary>
    public GameChestStatusDto? Add(long userId, SlotChest chest)
    {
        // Describe gives an empty slot the tier -1, which is what marks it as free here. With
        // every slot taken, nothing matches and the chest is not stored.
        if (Array.Find(Of(userId), slot => slot.tier < 0)?.chestIndex is not { } free)
        {
            return null;
        }

        Db.Execute($"INSERT INTO chest_slots VALUES ({userId}, {free}, {chest.Kind}, {Get<Users>().Of(userId).Tier}, {chest.Seconds}, 0, 0)");
        return Of(userId)[free - 1];
    }

    public ChestItemsDto Open(long userId, int slot)
    {
        var chest = Require(userId, slot);
        // The first test is needed because an unstarted chest has a ready_at of 0, which the clock
        // alone would take for long finished.
        if (chest.StartedAt == 0 || chest.ReadyAt > NowSeconds)
        {
            throw Refusal.Conflict("The chest is still locked.");
        }

        // The chest was read before its row goes, so its kind and tier are still at hand for the
        // roll.
        Db.Execute($"DELETE FROM chest_slots WHERE user_id = {userId} AND slot = {slot}");
        return Get<LootRolls>().Grant(userId, chest.Kind, chest.Tier);
    }

    public void OnMatchEnded(MatchOutcome outcome, EndOfGamePlayerUpdate update)
    {
        if (outcome.Won)
        {
            // The tutorial's battle gives its own chest and leaves the count behind the regular
            // cycle alone.
            update.chestGained = outcome.BattleType == EBattleType.Tutorial ? AddTutorialChest(outcome.UserId) : AddNext(outcome.UserId);
        }
    }

    public void OnStepReached(long userId, int step, OnBoardingRewardDto reward)
    {
        if (step == UnlockChestStep)
        {
            reward.gameChestReward = AddTutorialChest(userId);
        }
    }

    // Asking twice, as a client does whose first reply was lost, changes nothing more.
    private GameChestStatusDto Start(long userId, int slot)
    {
        if (Require(userId, slot).StartedAt == 0)
        {
            // Only a timer still running blocks a new one. Unstarted chests have a ready_at of 0
            // and finished ones a time gone by, so neither counts.
            if (Chests(userId).Any(chest => chest.ReadyAt > NowSeconds))
            {
                throw Refusal.Conflict("Another chest is unlocking.");
            }

            // A chest of 300 seconds started at 1000 is ready at 1300.
            Db.Execute($"""
                UPDATE chest_slots SET started_at = {NowSeconds}, ready_at = {NowSeconds} + seconds
                WHERE user_id = {userId} AND slot = {slot}
                """);
        }

        return Of(userId)[slot - 1];
    }

    /// <summary>
    /// Only ends the wait: the chest stays in its slot until Open is called for it.
    /// </summary>
    private void Unlock(long userId, int slot)
    {
        var chest = Require(userId, slot);
        if (chest.StartedAt == 0)
        {
            throw Refusal.Conflict("The chest's timer has not been started.");
        }

        Get<Inventories>().Spend(userId, CurrencyType.HARD, PriceOf(chest));
        // Taking the lesser time never moves a chest later: at 1100, a ready_at of 1300 becomes
        // 1100, but one of 1050 stays.
        Db.Execute($"UPDATE chest_slots SET ready_at = min(ready_at, {NowSeconds}) WHERE user_id = {userId} AND slot = {slot}");
    }

    /// <summary>A victory without a free slot does not use up its place in the cycle.</summary>
    private GameChestStatusDto? AddNext(long userId)
    {
        // The count picks the next chest of the cycle, and a player without a row starts at 0.
        var won = Db.Find<int>($"SELECT count FROM chests_won WHERE user_id = {userId}");
        var chest = Add(userId, Table<ChestTable>().ChestFor(won));
        // After 5 chests won, a victory with full slots stores 5 again, so the next one is offered
        // the same chest; with a free slot it stores 6.
        Db.Execute($"INSERT OR REPLACE INTO chests_won VALUES ({userId}, {(chest == null ? won : won + 1)})");
        return chest;
    }

    /// <summary>Given once: for the tutorial's battle or, to whoever skips that, for its step.</summary>
    private GameChestStatusDto? AddTutorialChest(long userId) =>
        Db.Execute($"INSERT OR IGNORE INTO tutorial_chests VALUES ({userId})") > 0
            ? Add(userId, Table<ChestTable>().Tutorial)
            : Array.Find(Of(userId), slot => slot.subtype == nameof(ChestSubtype.TUTORIAL));

    private List<Chest> Chests(long userId) =>
        Db.List<Chest>($"SELECT slot, kind, tier, seconds, started_at, ready_at FROM chest_slots WHERE user_id = {userId}");

    /// <summary>
    /// Open, Start and Unlock all come through here first, so a slot number out of range ends as
    /// not found before it is used as an index.
    /// </summary>
    private Chest Require(long userId, int slot) =>
        Chests(userId).Find(chest => chest.Slot == slot) ?? throw Refusal.NotFound("There is no chest in that slot.");

    /// <summary>
    /// Before the start the whole duration is priced, afterwards only what is left: a chest of 300
    /// seconds started 200 seconds ago is priced for 100.
    /// </summary>
    private int PriceOf(Chest chest) =>
        Table<ChestStatsTable>().Unlock.PriceOf(chest.StartedAt == 0 ? chest.Seconds : chest.ReadyAt - NowSeconds);

    private GameChestStatusDto Describe(int slot, Chest? chest) => chest == null
        ? new() { chestIndex = slot, tier = -1, subtype = "" }
        : new()
        {
            chestIndex = slot,
            subtype = $"{chest.Kind}",
            tier = chest.Tier,
            timestamp = chest.StartedAt,
            readyTimestamp = chest.ReadyAt,
            openingTimeInSec = chest.Seconds,
            openingCost = PriceOf(chest),
        };

    private sealed record Chest(int Slot, ChestSubtype Kind, int Tier, int Seconds, long StartedAt, long ReadyAt);
}
