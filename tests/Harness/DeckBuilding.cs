using Duvo.Contracts.Tables;
using Duvo.Server.Heroes;
using Duvo.Server.Inventory;

namespace Duvo.Harness;

/// <summary>Works the deck builder with the pointer, and stocks the collection that it shows.</summary>
public static class DeckBuilding
{
    /// <summary>Grants copies of every card and sets the balances, and restarts the game so that it knows.</summary>
    public static Player Stocked(this Player player, int copies, int coins, int vudizura = 0, int orbs = 0)
    {
        player.Focus();
        var (user, server) = (GameEngine.Module<IAccountModule>().UserId, player.World.Server);
        server.Run((Inventories inventories) =>
        {
            foreach (var card in server.Table<RosterTable>().Cards.Where(_ => copies > 0)) inventories.GrantCards(user, card.Id, copies);
            foreach (var (currency, amount) in new[] { (CurrencyType.SOFT, coins), (CurrencyType.HARD, vudizura) })
            {
                inventories.Spend(user, currency, inventories.Balance(user, currency));
                inventories.Grant(user, currency, amount);
            }

            server.Get<Abilities>().GrantOrbs(user, orbs);
        });
        return player.Restart();
    }

    /// <param name="tab">"Hero", "Abilities", "Hirelings" or "Spells".</param>
    public static void OpenDeckTab(this Player player, string tab)
    {
        player.Tap("DeckTab");
        player.Tap($"{tab}Tab");
        player.WaitForScreens();
    }

    /// <summary>The entries of one kind on a screen, in the order in which they are read.</summary>
    public static List<T> Entries<T>(this Player player, EScreen screen) where T : Component
    {
        player.Step();
        player.WaitForScreens();
        LayoutPass.Settle();
        var entries = GameEngine.Module<IUIModule>().GetView<ScreenView>(screen)!.Node.GetAllInChildren<T>();
        return [.. entries.OrderBy(entry => -MathF.Round(Centre(entry).Y / 100)).ThenBy(entry => Centre(entry).X)];

        static Vector2 Centre(T entry) => ((RectNode)entry.Node).WorldRect.Center;
    }

    /// <summary>Opens an entry of a collection.</summary>
    public static void Open(this Player player, DeckBuildingSelection entry)
    {
        player.Tap(entry.selectionToggle);
        player.Run(.5);
    }

    public static void Equip(this Player player, DeckBuildingSelection entry)
    {
        player.Open(entry);
        player.Tap(entry.equipButton);
    }

    /// <summary>Presses the confirm button of the popup prompt, whatever it says.</summary>
    public static void Agree(this Player player) =>
        player.Tap(player.Await<PopupPromptView>(EScreen.PopupPrompt).dualConfirmButton);

    /// <summary>Presses the cancel button of the popup prompt, whatever it says.</summary>
    public static void Decline(this Player player) =>
        player.Tap(player.Await<PopupPromptView>(EScreen.PopupPrompt).dualCancelButton);

    public static void ChoosePreset(this Player player, int index)
    {
        player.Tap("panelToggle");
        player.Run(.3);
        player.Tap($"presetToggles{index}");
    }
}
