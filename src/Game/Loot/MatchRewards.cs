/*
 * Spreads a match's outcome over three modules, looked up anew at each use. Receive hands over
 * what the end-of-game update carries, while FetchAgain asks for the same data again, one request
 * after another.
 */
using Duvo.Game.Match.Results;

namespace Duvo.Game.Loot;

/// <summary>Takes a match's rewards into the inventory, the chest slots and the quests.</summary>
public sealed class MatchRewards : IMatchRewards
{
    private static IInventoryModule Inventory => GameEngine.Module<IInventoryModule>();

    private static IChestModule Chests => GameEngine.Module<IChestModule>();

    private static IQuestModule Quests => GameEngine.Module<IQuestModule>();

    public void Receive(EndOfGamePlayerUpdate update)
    {
        Inventory.UpdateInventory(update.inventory);
        Chests.UpdateChest(update.chestGained);
        Quests.UpdateQuests(update.quests);
    }

    public IEnumerator FetchAgain()
    {
        yield return Inventory.GetInventory();
        // Null brings no new data: the fetch has stored the inventory already, and this only
        // raises its update event.
        Inventory.UpdateInventory(null);
        yield return Quests.GetActiveQuest();
        Quests.UpdateQuests(null);
        yield return Chests.GetChest();
        Chests.UpdateChest(null);
    }
}
