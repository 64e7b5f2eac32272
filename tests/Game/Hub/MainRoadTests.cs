/*
 * Plays the game's main loop from first launch to restart and checks that the progress survives.
 * The first test pins the list of app modules; the second goes through battle, chest, quest and
 * upgrade in that order, because each stage uses what the one before left behind. Snapshot takes
 * the figures compared across the restart, and PlayTurnByPointer plays a simple turn until the
 * battle ends.
 */
using Duvo.Contracts.Tables;
using Duvo.Game.Deck.Collection;
using Duvo.Game.Hub.LevelUp;
using Duvo.Game.Hud.Results;
using Duvo.Game.Match.Targeting;
using Duvo.Server.Accounts;
using Duvo.Server.Inventory;

namespace Duvo.Tests;

/// <summary>The whole way round, from a new installation: the hub, a battle, its chest, a quest, a level and a tier.</summary>
public sealed class MainRoadTests
{
    /// <summary>
    /// Order counts: the test compares the two lists item by item, so a module added to the app
    /// needs its name here at the same place, without the "I" before and the "Module" after.
    /// </summary>
    private static readonly string[] AppModules =
    [
        "AssetBundle", "AppStateListener", "Texture", "Save", "Notification", "Network", "UI", "Scene", "AppTransition", "Databases",
        "Social", "Account", "Tapjoy", "Chat", "MenuNotification", "Inventory", "Progression", "AbilityOrb", "Card", "Quest", "Chest",
        "Deck", "Hero", "Ability", "Hireling", "Preset", "Friend", "Guild", "Event", "GameBalancing", "Analytics", "Pool", "Vfx",
        "Sound", "Sfx", "Setting", "Helpshift", "Shop", "Narrative", "UIModelRenderer", "TextIcon", "Tutorial", "Processing",
        "LoadingTips", "PlayerInfoDisplay", "Music", "OpenLootFlow",
    ];

    [Fact]
    public void Boot_registers_every_app_module_in_its_order_and_all_of_them_start()
    {
        using var world = new World();
        world.NewPlayer();

        Assert.Equal(AppModules.Select(name => $"I{name}Module"), GameEngine.Modules.Select(module => module.Id));
        Assert.All(GameEngine.Modules, module => Assert.True(module.InitSuccess, module.Id));
    }

    [Fact]
    public void A_new_player_goes_all_the_way_round_by_pointer_and_finds_it_all_kept_after_a_restart()
    {
        using var world = new World();
        // Launched by hand here, so that the legal prompt of a new installation is met and
        // confirmed as part of the road.
        var game = world.AddPlayer();
        var launcher = game.Launch();
        game.AwaitShown<LegalValidationPromptView>();
        game.Tap(nameof(LegalValidationPromptView.OnConfirmButtonClick));
        game.AwaitBoot(launcher);
        game.Hub();

        // A win from here takes the player over the first tier's top, and one card upgrade over the first level.
        var ladder = GameEngine.Module<IGameBalancingModule>().AllTiers();
        // Ten short of the top, so that one win crosses it. The end of the test expects the top
        // plus 20, which for a player who began at zero makes the win worth 30.
        var toTop = ladder.Single(row => row.tier == 1).maxTrophy - 10;
        game.OnServer((Users users, long id) => users.AddTrophies(id, toTop));
        // Leaves the player one point short, so the experience from a single card upgrade is
        // enough to reach level 2.
        game.GiveXp(GameEngine.Module<IProgressionModule>().XPBeforeNextLevel - 1);
        // One copy of each card in the roster is granted, so the upgrade further down does not
        // hang on which card the spells screen lists first.
        var copies = game.World.Server.Table<RosterTable>().Cards.Select(card => card.Id).ToList();
        game.OnServer((Inventories inventories, long id) => copies.ForEach(card => inventories.GrantCards(id, card, 1)));

        game.Tap("BATTLE");
        var me = game.AwaitMatch();
        while (!me.IsOver) PlayTurnByPointer(me);
        Assert.Equal(me.Id, me.WaitForEnding().Winner);
        var result = game.AwaitShown<ResultScreenView>();
        // The result screen is given time to play out before its chest is looked for and it is
        // left.
        game.Run(6);
        Assert.True(result.chestReward.ActiveInHierarchy);
        game.Tap("Continue");

        // The promotion greets the player at the hub, and leads on to the list of tiers.
        game.Await<TierUnlockedPromptView>(EScreen.TierUnlockedPrompt);
        game.Tap("Continue");
        game.Await<TiersPromptView>(EScreen.TiersPrompt);
        game.Tap("Close");

        // The chest that the win brought waits in the first slot, is started, and once its time is up, opens.
        Assert.Equal(EChestState.Locked, GameEngine.Module<IChestModule>().GetChestState(0));
        game.StartChest(0);
        // One second more than the time left, so the chest is past its end and not right on it.
        game.Run(GameEngine.Module<IChestModule>().GetNormalChestRemainingTime(0) + 1);
        Assert.Equal(EChestState.Unlocked, GameEngine.Module<IChestModule>().GetChestState(0));

        // The reminder that the chest is ready may come up over its slot as it opens, and goes by itself.
        game.Run(3.5);
        game.WaitForScreens();
        game.Tap(game.Hub().chestButtons[0].button);
        var summary = game.TapThroughChest();
        Assert.NotEmpty(summary);
        Assert.Equal(EChestState.Empty, GameEngine.Module<IChestModule>().GetChestState(0));

        // A quest that the day's play has completed is claimed on its screen.
        var quests = GameEngine.Module<IQuestModule>();
        // The battle may not have completed any quest. In that case the first active one is
        // advanced by its type, so that there is one to claim.
        if (!quests.ActiveQuest.Any(IsDone)) game.AdvanceQuest(quests.GetQuestInfo(quests.ActiveQuest[0].questId)!.Type);
        // The id is kept because the list of active quests changes once the reward is claimed.
        var claimed = quests.ActiveQuest.First(IsDone).questId;
        game.Tap("QuestsTab");
        var list = game.AwaitShown<QuestsScreenView>();
        QuestsScreenQuestSlot? ready = null;
        // The slots are searched afresh on each try, until one shows its active state; that slot
        // is kept for the tap.
        game.WaitUntil(() => (ready = list.questContainer.GetAllInChildren<QuestsScreenQuestSlot>()
            .FirstOrDefault(shown => shown.activeStateObject.ActiveInHierarchy)) is not null);
        game.Tap(ready!.activeStateObject);
        // The claim has gone through when the quest has left the list, or is still in it but no
        // longer counts as done.
        game.WaitUntil(() => !quests.ActiveQuest.Any(quest => quest.questId == claimed && IsDone(quest)));
        game.Run(2);

        // Upgrading a card brings the experience that the next level wants.
        game.OpenDeckTab("Spells");
        game.Tap(game.Entries<DeckBuildingSpellButton>(EScreen.DeckBuildingSpellsScreen)[0]);
        game.WaitForScreens();
        game.Tap("upgradeButton");
        game.Agree();
        var levelUp = game.Await<LevelUpPromptView>(EScreen.LevelUpPrompt);
        Assert.Equal("2", levelUp.levelTxt.Text);
        game.Tap(nameof(LevelUpPromptView.OnCloseButtonClick));
        game.WaitForScreens();
        game.Tap("closeButton");
        game.WaitForScreens();
        game.Tap("BattleTab");
        game.Hub();
        // Taken after the last reward, so that nothing is still due to change the figures before
        // the restart.
        var kept = Snapshot();
        Assert.Equal((ladder.Single(row => row.tier == 1).maxTrophy + 20, 2, 2), (kept.Trophies, kept.Tier, kept.Level));

        game.Restart();
        game.Hub();
        // Tuples compare by value, so all five figures must be the same after the restart.
        Assert.Equal(kept, Snapshot());
        Assert.Equal(EChestState.Empty, GameEngine.Module<IChestModule>().GetChestState(0));
        Assert.DoesNotContain(quests.ActiveQuest, quest => quest.questId == claimed);
        // Promotion and level were both announced before the restart and must not be announced
        // again.
        Assert.False(GameEngine.Module<IUIModule>().IsViewLoaded(EScreen.TierUnlockedPrompt));
        Assert.False(GameEngine.Module<IUIModule>().IsViewLoaded(EScreen.LevelUpPrompt));

        // A quest whose details cannot be found counts as not done.
        static bool IsDone(ActiveQuestDto quest) =>
            GameEngine.Module<IQuestModule>().GetQuestInfo(quest.questId) is { } info && quest.progression >= info.goal;
    }

    /// <summary>
    /// Asks the engine for its modules on each call, so the same method serves before and after the
    /// restart.
    /// </summary>
    private static (int Trophies, int Tier, int Level, int Coins, int Vudizura) Snapshot()
    {
        var (account, inventory) = (GameEngine.Module<IAccountModule>(), GameEngine.Module<IInventoryModule>());
        return (account.UserTrophies, account.CurrentTier, GameEngine.Module<IProgressionModule>().CurrentLevel,
            inventory.SoftCurrency, inventory.HardCurrency);
    }

    /// <summary>Summons, then has every unit strike what it can reach or close in on the enemy hero, and ends the turn.</summary>
    private static void PlayTurnByPointer(Fighter me)
    {
        me.Settle();
        var hud = me.Hud();
        // The turn or the battle can end part way, so IsOn is asked again before each button and
        // each unit.
        for (var button = 0; button < hud.actions.minionButtons.Count && IsOn(); button++)
        {
            var summon = me.Module<IInGameHirelingsModule>().GetSummonSpell(me.Id, button);
            // A result of 0 means that the summon is allowed. The area must also hold a tile, and
            // the one nearest to the enemy hero is chosen.
            if (me.Module<IInGameHirelingsModule>().CanSummonHireling(me.Id, summon) == 0 && AreaOf(summon) is [_, ..] area)
                me.TapToCast(hud.actions.minionButtons[button], area.MinBy(ToEnemy));
        }

        // Works on a copy, since attacks can remove units from the live list; a unit that has gone
        // since is skipped.
        foreach (var unit in me.Units.ToList())
        {
            if (!IsOn() || !me.Units.Contains(unit)) continue;
            var reach = me.ReachOf(unit);
            var moves = reach.CanMove ? reach.ReachableTiles() : [];
            // The enemy hero sorts first with 0 and the others follow with 1, so the hero is
            // struck whenever it is in reach.
            var targets = me.UnitsOf(me.Opponent).OrderBy(enemy => enemy == me.EnemyHero ? 0 : 1);
            // A target counts only if the unit can attack it from where it stands or from a tile
            // that it can move to. With none, the unit moves as near to the enemy hero as it can.
            if (reach.CanCombat && targets.FirstOrDefault(enemy => reach.NearestAttack(enemy, moves) is not null) is var target
                && target != default)
                me.TapToAttack(unit, target);
            else if (moves is [_, ..])
                me.TapToMove(unit, moves.MinBy(ToEnemy));
        }

        if (IsOn()) me.TapEndTurn();

        bool IsOn() => !me.IsOver && me.CanAct;
        int ToEnemy(int tile) => me.Distance(tile, me.TileOf(me.EnemyHero));

        int[] AreaOf(SpellId spell)
        {
            var aim = (DefaultTargeting)BaseTargetingMode.For(GameEngine.Module<IDatabasesModule>().Spells[spell].TargetingMethod);
            // The aim is set up only to learn where the spell may be cast: both callbacks do
            // nothing, and the cast itself is left to the pointer.
            aim.Init(spell, me.Hero, _ => { }, () => { });
            var area = aim.CastingArea;
            aim.Reset();
            return area;
        }
    }
}
