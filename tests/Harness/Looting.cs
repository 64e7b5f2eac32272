using Duvo.Contracts.Tables;
using Duvo.Server.Chests;
using Duvo.Server.Inventory;
using Duvo.Server.Quests;

namespace Duvo.Harness;

/// <summary>Hands a running player things to open and claim, and taps through what they give.</summary>
public static class Looting
{
    /// <summary>Puts a locked chest into the first free slot.</summary>
    public static void GiveChest(this Player player, ChestSubtype kind, int seconds)
    {
        var userId = player.Api().UserId;
        var slot = player.World.Server.Run((ChestSlots slots) => slots.Add(userId, new SlotChest(kind, seconds)));
        GameEngine.Module<IChestModule>().UpdateChest(slot);
    }

    public static void Give(this Player player, CurrencyType currency, int amount)
    {
        var userId = player.Api().UserId;
        GameEngine.Module<IInventoryModule>().UpdateInventory(player.World.Server.Run((Inventories inventories) =>
        {
            inventories.Grant(userId, currency, amount);
            return inventories.Of(userId);
        }));
    }

    /// <summary>Counts something toward the held quest of a type; without an amount, all that it asks for.</summary>
    public static void AdvanceQuest(this Player player, DailyQuestType type, int amount = int.MaxValue)
    {
        var userId = player.Api().UserId;
        player.World.Server.Run((DailyQuests quests) => quests.Advance(userId, (held, _) => held == type ? amount : 0));
        player.WaitFor(GameEngine.Module<IQuestModule>().GetActiveQuest());
    }

    /// <summary>Taps through the opening of one chest, and gives the texts of its summary.</summary>
    public static List<string> TapThroughChest(this Player player)
    {
        var ui = GameEngine.Module<IUIModule>();
        player.WaitUntil(() => ui.IsViewRevealed(EScreen.ChestOpeningPrompt));
        var view = ui.GetView<ChestOpeningPromptView>(EScreen.ChestOpeningPrompt)!;
        for (var taps = 0; !view.resultSection.Node.ActiveSelf; taps++)
        {
            if (taps > 100)
            {
                throw new HarnessException("The chest's summary never came.");
            }

            player.TapAt(Display.Size / 2);
            player.Run(.3);
        }

        var summary = player.ShownTexts();
        player.TapAt(Display.Size / 2);
        player.WaitUntil(() => !view.IsAlive());
        return summary;
    }
}
