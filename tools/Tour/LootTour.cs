/*
 * Prepares a player whose quest hint has not been shown, then walks it through five parts in a
 * fixed order: previews, opening, gem chests, quests and tiers. The parts share that one player
 * and its world, so each starts from the screens and belongings that the last one left. Rewards
 * are granted on the server or handed to the client's modules, and the screens are then driven by
 * taps and timed waits. Show opens the prompts that the tour does not reach by tapping.
 */
using Duvo.Game.App.Navigation;
using Duvo.Server.Inventory;

namespace Duvo.Tools.Tour;

/// <summary>The chests with their preview and opening, the gem chests, the quests and the tiers.</summary>
public sealed class LootTour : ITour
{
    /// <summary>
    /// Looked up at each use instead of being stored, because the game is restarted during the
    /// walk.
    /// </summary>
    private static IUIModule Ui => GameEngine.Module<IUIModule>();

    public void Walk(Studio studio)
    {
        using var world = new World();
        var player = world.NewPlayer();

        // As on an installation that has not met the quests yet: their bubble comes up with their screen.
        var file = Path.Combine(Application.DataFolder, "Save", "global", TutorialModule.TutorialSaveKey);
        // The save has to be written before the restart below, which is when the game starts over
        // and can read it. Dressing follows the restart, so that it applies to the game that is
        // shot.
        File.WriteAllText(file, $"{{ \"{nameof(TutorialSaveData.contextualDisplayed)}\": 0 }}");
        player.Restart();
        studio.Dress(player);
        player.Run(2);
        Previews(studio, player);
        Opening(studio, player);
        GemChests(studio, player);
        Quests(studio, player);
        Tiers(studio, player);
    }

    private static void Previews(Studio studio, Player player)
    {
        foreach (var (kind, button) in new[] { (ChestSubtype.COMMON, EChestPreviewButtonType.StartUnlock), (ChestSubtype.ZOVERE, EChestPreviewButtonType.Unlock) })
        {
            // The extracted data describes the kind of chest only. Timer, cost and currency are
            // filled in by hand, because no real chest stands behind this prompt.
            var chest = ChestPreviewVisualData.ExtractVisualData(kind, 3);
            (chest.timer, chest.cost, chest.currencyTextureId) = (5400, 18, new("HardCurrency"));
            Show(player, EScreen.ChestPreviewPrompt, new ChestPreviewPromptControllerInfo { chestData = chest, buttonType = button });
            studio.Shoot(player, $"chest-preview-{button}".ToLowerInvariant());
            player.Back();
            player.WaitForScreens();
        }
    }

    private static void Opening(Studio studio, Player player)
    {
        // Groups come in ascending order of rarity, and that order decides which card each tap of
        // the reveal turns up.
        var cards = GameEngine.Module<ICardModule>().Cards.Values.OfType<CardDefinition>().GroupBy(card => card.Rarity).OrderBy(group => group.Key);
        // Two cards of each rarity but one legendary. The quantity falls by two with each step of
        // rarity: a rarity of value 0 gives 7 copies, and one of value 3 gives 1.
        ChestCardDto[] won =
        [
            .. cards.SelectMany(group => group.Take(group.Key == ERarity.Legendary ? 1 : 2))
                .Select(card => new ChestCardDto { id = long.Parse($"{card.CardId}"), quantity = 7 - 2 * (int)card.Rarity }),
        ];

        // A chest's cards are in the collection before its reveal starts, as the opening puts them there.
        var userId = player.Api().UserId;
        // The server grants the cards and returns the whole inventory, which the client then takes
        // over, so both sides agree on what the player owns.
        GameEngine.Module<IInventoryModule>().UpdateInventory(player.World.Server.Run((Inventories inventories) =>
        {
            foreach (var card in won)
            {
                inventories.GrantCards(userId, card.id, card.quantity);
            }

            return inventories.Of(userId);
        }));
        GameEngine.Module<IOpenLootFlowModule>().OpenLoot(new ChestItemsDto
        {
            chestSubtype = nameof(ChestSubtype.ZOVERE),
            softCurrency = 140,
            hardCurrency = 6,
            orbs = 4,
            cards = won,
        }, EScreen.MainHubScreen, EScreen.MainHubScreen, EScreen.NavigationAuxiliary).Execute(waitForScreenDestroy: true);

        // The two waits add up to 3 seconds from the start of the opening. They follow the
        // animation's timing and have to change with it.
        player.Run(2.45);
        studio.Shoot(player, "chest-opening-rattle");
        player.Run(.55);
        studio.Shoot(player, "chest-opening-burst");
        // One entry for each tap: three currencies, seven cards and the summary. A null stands for
        // the second card of a rarity, which is tapped past without a picture. The list must keep
        // step with the cards in won, or the pictures get the wrong names.
        foreach (var reward in (string?[])["coins", "vudizura", "orbs", "common", null, "rare", null, "epic", null, "legendary", "summary"])
        {
            player.Run(1.6);
            if (reward != null)
            {
                studio.Shoot(player, $"chest-opening-{reward}");
            }

            // The tap comes after the picture and brings on the next reward. After the summary it
            // leaves the opening, which the wait below relies on.
            player.TapAt(Display.Size / 2);
        }

        player.WaitForScreens();
    }

    private static void GemChests(Studio studio, Player player)
    {
        player.Give(CurrencyType.SUN_GEM, 5);
        player.Give(CurrencyType.MOON_GEM, 2);
        Show(player, EScreen.EclipseChestPrompt);
        studio.Shoot(player, "gem-chests");
        player.Tap(nameof(EclipseChestPromptView.OnEclipseChestInfoButtonClick));
        player.Run(1);
        studio.Shoot(player, "gem-chests-preview");
        // The first step back leaves the preview, the second the gem chest prompt beneath it.
        player.Back();
        player.Back();
        player.WaitForScreens();
    }

    private static void Quests(Studio studio, Player player)
    {
        // One quest is advanced without an amount and the other by 4, so the screen has different
        // progress to show. A finished one is needed for the claim further down.
        player.AdvanceQuest(DailyQuestType.GAIN_XP);
        player.AdvanceQuest(DailyQuestType.CAST_SPELL_CATEGORY, 4);
        Ui.ShowView(EScreen.QuestsScreen);
        // The bubble comes up after the screen, so it is awaited by name. The shorter waits after
        // it let both come to rest before the picture.
        player.WaitUntil(() => Ui.IsViewRevealed(EScreen.HintPrompt), seconds: 10, what: "the quests bubble");
        player.WaitForScreens();
        player.Run(1);
        studio.Shoot(player, "quests-bubble");
        var hint = Ui.GetView<HintPromptView>(EScreen.HintPrompt)!;
        // The prompt holds several bubbles, of which the active one is tapped. Its view is fetched
        // after the wait, since before that it might not exist.
        player.TapAt(Pointing.CenterOf(hint.prompts.Find(bubble => bubble.Node.ActiveInHierarchy)!.Node));
        player.WaitUntil(() => !Ui.IsViewLoaded(EScreen.HintPrompt), seconds: 10, what: "the quests bubble to go");
        player.Run(1);
        studio.Shoot(player, "quests");
        // Tapping the active slot claims its quest, which changes the slot for the next two
        // pictures.
        player.Tap(nameof(QuestsScreenQuestSlot.activeStateObject));
        player.Run(1);
        studio.Shoot(player, "quests-claimed");

        // A claimed quest gives way to a waiting slot once the screen is built again: after a visit to the hub, with its bars.
        var tabs = Ui.GetView<NavigationAuxiliaryView>(EScreen.NavigationAuxiliary)!.toggles;
        player.Tap(tabs[(int)NavigationAuxiliaryController.EMenu.Battle]);
        player.WaitForScreens();
        Ui.CloseView(EScreen.QuestsScreen);
        player.WaitForScreens();
        player.Tap(tabs[(int)NavigationAuxiliaryController.EMenu.Quests]);
        player.WaitForScreens();
        player.Run(1);
        studio.Shoot(player, "quests-waiting");
    }

    private static void Tiers(Studio studio, Player player)
    {
        var account = GameEngine.Module<IAccountModule>();
        // The new trophy count is set on the client's account before the prompt opens, so that
        // there is a tier to announce.
        account.UpdateUserTrophies(160);
        Show(player, EScreen.TierUnlockedPrompt);
        studio.Shoot(player, "tier-unlocked");
        // Going back from the announcement leads on to the list of tiers, which is why that list
        // is used below without being opened here.
        player.Back();
        player.Run(2);
        studio.Shoot(player, "tiers");
        Ui.GetView<TiersPromptView>(EScreen.TiersPrompt)!.CenterOnItem(5);
        player.Run(1);
        studio.Shoot(player, "tiers-locked");
        player.Back();
        Show(player, EScreen.DemoteTiersPrompt);
        studio.Shoot(player, "tier-lost");
    }

    private static void Show(Player player, EScreen prompt, IScreenControllerInfo? info = null)
    {
        // The wait lets the prompt finish appearing, so callers can shoot as soon as this returns.
        Ui.ShowView(prompt, EViewLayer.Prompt, info);
        player.Run(1.2);
    }
}
