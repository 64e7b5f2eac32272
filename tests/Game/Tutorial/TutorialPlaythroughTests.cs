/*
 * Plays the tutorial from a fresh installation and checks the client, the server and the screen
 * along the way. A Tutoring guide does the playing: PlayTo carries it to a main step, while tests
 * that must stop between steps call Act in a loop with a condition of their own. The guide logs
 * what it did in Done, as texts that several tests search, so the wording of those entries matters
 * here. Tests that play to the end share AssertFinished, which looks for leftovers as well as for
 * the last step.
 */
using Duvo.Game.App.Navigation;
using Duvo.Server.Accounts;
using Duvo.Server.Inventory;

namespace Duvo.Tests;

/// <summary>The whole tutorial, from an empty data folder to its last step, played as a newcomer plays it.</summary>
public sealed class TutorialPlaythroughTests : IDisposable
{
    private readonly World world = new(World.Newcomers);

    /// <summary>
    /// Asked of the engine at each use, so that no module is held across a restart.
    /// </summary>
    private static ITutorialModule Tutorial => GameEngine.Module<ITutorialModule>();

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_newcomer_plays_it_all_by_pointer_and_keyboard_and_ends_in_the_hub_with_a_name_and_an_upgraded_card()
    {
        var guide = new Tutoring(NewInstallation());
        guide.PlayTo(ETutorialMainStep.FirstGame);
        // Both halves must be false: the coming battle is the tutorial's own, and the hub has not
        // been shown before it.
        Assert.False(Tutorial.GetBattleType() != EBattleType.Tutorial || GameEngine.Module<IUIModule>().IsViewRevealed(EScreen.MainHubScreen));

        guide.PlayTo(ETutorialMainStep.Training_Battle_1);
        var userId = GameEngine.Module<IAccountModule>().UserId;
        // Read from the server's inventory, so the upgrade has to have reached the backend and not
        // just the client's view.
        var cards = world.Server.Run((Inventories inventories) => inventories.Of(userId).cards);
        Assert.Contains(cards, card => card.currentLevel > 1);

        guide.PlayTo(ETutorialMainStep.TutorialCompleted);
        AssertFinished(guide);
        Assert.Equal("Newcomer", GameEngine.Module<IAccountModule>().UserName);
        Assert.True(guide.Player.Shows("Newcomer"), "The hub shows the name that the player chose.");
        // A battle given up would be logged, so this also proves that the newcomer got through
        // without forfeiting.
        Assert.DoesNotContain(guide.Done, done => done.Contains("give up"));

        // Training brings no trophies: the player is still in the tier where everyone starts, and no prompt says they rose to it.
        Assert.Equal(0, GameEngine.Module<IAccountModule>().UserTrophies);
        Assert.DoesNotContain(guide.Done, done => done.Contains("close the prompt"));
    }

    [Fact]
    public void The_first_battle_ends_on_the_match_result_screen_which_offers_Continue_only_with_the_chest_it_brought()
    {
        var guide = new Tutoring(NewInstallation());
        var ui = GameEngine.Module<IUIModule>();
        // Acts one at a time, because the test needs the moment when the result screen appears,
        // before the guide can press anything on it.
        while (!ui.IsViewRevealed(EScreen.ResultScreen))
            guide.Act();
        var result = ui.GetView<Duvo.Game.Hud.Results.ResultScreenView>(EScreen.ResultScreen)!;
        // Checked before the wait below: otherwise a button that was there from the start would
        // pass as one that came with the chest.
        Assert.False(result.doneButton.ActiveInHierarchy);

        guide.Player.WaitUntil(() => result.doneButton.ActiveInHierarchy, seconds: 5, what: "Continue");
        Assert.True(result.chestReward.ActiveInHierarchy);
        // The first battle brings a chest alone: the gold's parent node and the tier reward both
        // stay hidden.
        Assert.False(result.goldAnimation.Node.Parent!.ActiveInHierarchy);
        Assert.False(result.tierReward.ActiveInHierarchy);
        Assert.True(guide.Player.Shows("VICTORY!"));
    }

    [Fact]
    public void The_first_battles_board_is_one_tile_wider_than_a_ranked_one_and_still_shows_both_portals_whole()
    {
        var guide = new Tutoring(NewInstallation());
        guide.PlayTo(ETutorialMainStep.FirstGame);
        var acts = 0;
        while (!guide.Player.Shows("Your turn"))
        {
            // Fails after 200 acts instead of looping for ever if the turn never comes.
            Assert.True(acts++ < 200, "The first battle never came to the player's first turn.");
            guide.Act();
        }

        guide.Player.Run(1);
        var grid = GamePlayEngine.Module<IGridModule>();
        // A precondition: on a board no wider than 10 the portals would fit more easily, and the
        // checks below would prove little.
        Assert.True(grid.GetBoardBorders().Width > 10, "the first battle is no longer staged on a board wider than a ranked one");
        var view = GamePlayEngine.Module<ICameraModule>();
        foreach (var portal in GamePlayEngine.Module<IMapModule>().PortalPoints)
        {
            // The portal stands on its tile's centre and is about a tile across: both its sides must be on screen.
            var middle = grid.IndexToWorld(portal.TileId);
            // Half a tile to each side of the centre: a portal centred at x = 4 is checked at 3.5
            // and at 4.5.
            foreach (var side in (ReadOnlySpan<float>)[-.5f, .5f])
            {
                var seen = view.WorldToViewportPoint(middle + new Vector3(side, 0, 0));
                // Viewport coordinates run from 0 to 1 across the screen, so this asks for both
                // edges to be inside with a margin of a hundredth. Only X is checked, since the
                // board's width is what is in question.
                Assert.True(seen.X is > .01f and < .99f, $"the portal of side {portal.BoardSideId} reaches {seen} on the screen");
            }
        }
    }

    [Fact]
    public void A_skipper_goes_to_the_hub_with_the_first_chest_and_still_trains()
    {
        var guide = new Tutoring(NewInstallation()) { Skips = true };
        guide.PlayTo(ETutorialMainStep.Training_Battle_1);

        // Entries in Done begin with the name of the step they were done at, so none with this
        // prefix means that the first battle was not played.
        Assert.DoesNotContain(guide.Done, done => done.StartsWith($"{ETutorialMainStep.FirstGame}:"));
        // The skipper still gets the chest, in the first slot and not yet being unlocked.
        Assert.Equal(EChestState.Locked, GameEngine.Module<IChestModule>().GetChestState(0));

        // The hub's last lesson has had its click on TRAINING, which leaves for the first training battle, not the first battle.
        Assert.Single(guide.Done, done => done.Contains("press the button"));
        Assert.Equal(EBattleType.Training, Tutorial.GetBattleType());
        Assert.False(GameEngine.Module<IUIModule>().IsViewLoaded(EScreen.TutorialBlockerPrompt));

        guide.PlayTo(ETutorialMainStep.TutorialCompleted);
        AssertFinished(guide);
    }

    [Fact]
    public void One_click_on_TRAINING_while_the_last_bubble_asks_for_it_starts_the_first_training_battle()
    {
        var guide = new Tutoring(NewInstallation());
        var ui = GameEngine.Module<IUIModule>();
        var asks = Localization.Get("General/Tutorial/ConclusionTitle");
        // The step alone is not enough to stop at: the bubble must also be showing and the screens
        // at rest, or the single click below could land too early.
        for (var acts = 0; !(guide.Step == ETutorialMainStep.Conclusion_ScriptedTutorial && guide.Player.Shows(asks) && !ui.IsTransitioning()); acts++)
        {
            Assert.True(acts < 2000, $"No bubble asked for TRAINING: {string.Join("; ", guide.Done.TakeLast(12))}");
            guide.Act();
        }

        guide.Player.Run(1);
        // The only click, made by the test and not by the guide. No Act follows, so nothing else
        // can start the battle if this click is lost.
        guide.Player.TapAt(Pointing.CenterOf(guide.Player.Hub().battleSection.Node));
        var intro = Localization.Get("General/Tutorial/Training1Title");
        // Waits for the battle to be enabled as well as for its opening text, since either alone
        // would not show that the battle has come up with its lesson.
        guide.Player.WaitUntil(() => GamePlayEngine.IsEnabled && guide.Player.Shows(intro), seconds: 30, what: "the first training battle's opening");

        Assert.Equal(EBattleType.Training, Tutorial.GetBattleType());
        Assert.Equal(ETutorialMainStep.Training_Battle_1, guide.Step);
    }

    [Fact]
    public void A_look_at_the_quests_while_the_last_bubble_asks_for_TRAINING_still_leaves_TRAINING_to_start_the_first_training_battle()
    {
        var guide = new Tutoring(NewInstallation());
        var ui = GameEngine.Module<IUIModule>();
        var asks = Localization.Get("General/Tutorial/ConclusionTitle");
        // Stops at the same moment as the test above: the last bubble is showing and no transition
        // is under way.
        for (var acts = 0; !(guide.Step == ETutorialMainStep.Conclusion_ScriptedTutorial && guide.Player.Shows(asks) && !ui.IsTransitioning()); acts++)
        {
            Assert.True(acts < 2000, $"No bubble asked for TRAINING: {string.Join("; ", guide.Done.TakeLast(12))}");
            guide.Act();
        }

        // The Quests tab, then back by the Battle tab: each takes its one click.
        var tabs = ui.GetView<NavigationAuxiliaryView>(EScreen.NavigationAuxiliary)!;
        // Pairs each tab's index with the screen it must bring: 1 the quests, 2 the hub. The order
        // matters, because the rest of the test needs the hub in front again.
        foreach (var (tab, screen) in (ReadOnlySpan<(int, EScreen)>)[(1, EScreen.QuestsScreen), (2, EScreen.MainHubScreen)])
        {
            guide.Player.Run(1);
            guide.Player.TapAt(Pointing.CenterOf(tabs.toggles[tab].Node));
            guide.Player.WaitForScreens();
            Assert.True(ui.IsViewRevealed(screen), $"one click on tab {tab} did not bring {screen}");
            if (screen == EScreen.QuestsScreen)
                Assert.False(guide.Player.Shows(asks), "the bubble that asks for TRAINING stands over the quests");
        }

        // The bubble left with the hub, so it has to come back before the click; a click made
        // sooner would not test TRAINING while it is being asked for.
        guide.Player.WaitUntil(() => guide.Player.Shows(asks) && !ui.IsTransitioning(), seconds: 5, what: "the bubble that asks for TRAINING, back on the hub");
        guide.Player.TapAt(Pointing.CenterOf(guide.Player.Hub().battleSection.Node));
        var intro = Localization.Get("General/Tutorial/Training1Title");
        guide.Player.WaitUntil(() => GamePlayEngine.IsEnabled && guide.Player.Shows(intro), seconds: 30, what: "the first training battle's opening");
        Assert.Equal(ETutorialMainStep.Training_Battle_1, guide.Step);
    }

    [Fact]
    public void Once_the_lessons_card_is_upgraded_the_Deck_tab_counts_only_the_cards_still_to_upgrade()
    {
        var guide = new Tutoring(NewInstallation()).PlayTo(ETutorialMainStep.Conclusion_ScriptedTutorial);
        guide.Player.WaitForScreens();
        var cards = GameEngine.Module<ICardModule>();
        // Both spell types are added up, because the tab has one mark for cards and minions
        // together.
        var left = cards.GetCardsToUpgradeCount(ESpellType.Card) + cards.GetCardsToUpgradeCount(ESpellType.Minion);
        var tabs = GameEngine.Module<IUIModule>().GetView<NavigationAuxiliaryView>(EScreen.NavigationAuxiliary)!;
        // With nothing left to upgrade the mark has to be off. If a new installation ever left a
        // card to upgrade here, this line would fail first and show that the next check no longer
        // applies.
        Assert.Equal(0, left);
        Assert.False(tabs.deckNotificationObject.ActiveInHierarchy, "the Deck tab still counts the card that was upgraded");
    }

    [Fact]
    public void Quitting_at_every_main_step_resumes_the_tutorial_there_and_it_still_ends()
    {
        var guide = new Tutoring(NewInstallation());
        var quitAt = guide.PlayQuittingAtEveryStep();

        // Expects the steps with values 0 to 9, each once and in order, so a step that was
        // skipped, repeated or resumed at another place shows up in the list.
        Assert.Equal(Enumerable.Range(0, 10).Select(step => (ETutorialMainStep)step), quitAt);
        AssertFinished(guide);
    }

    [Fact]
    public void A_lost_training_battle_leaves_the_step_as_it_was_and_is_played_again()
    {
        var guide = new Tutoring(NewInstallation()).PlayTo(ETutorialMainStep.Training_Battle_1);
        guide.LosesTraining = true;
        // Giving up is logged before the game has settled, so the loop also waits for rest before
        // the step is read and the player restarted.
        while (!guide.Done.Exists(done => done.Contains("give up")) || !guide.IsAtRest())
            guide.Act();
        Assert.Equal(EEndGameCondition.Forfeit, guide.Training?.Ending?.Condition);
        // Read before and after the restart: the first shows that the loss did not move the step,
        // the second that the saved step agrees.
        Assert.Equal(ETutorialMainStep.Training_Battle_1, guide.Step);
        guide.Player.Restart();
        Assert.Equal(ETutorialMainStep.Training_Battle_1, guide.Step);

        // Must be turned off again, or the guide would go on giving up and never reach the last
        // step.
        guide.LosesTraining = false;
        guide.PlayTo(ETutorialMainStep.TutorialCompleted);
        AssertFinished(guide);
    }

    /// <summary>
    /// In a phone's window, where the tour plays it, the newcomer wins each training battle at the first go: they play their cards as
    /// the lessons taught them, and so reach every lesson of the three battles and the end.
    /// </summary>
    [Fact]
    public void In_a_phones_window_the_newcomer_wins_each_training_battle_at_the_first_go()
    {
        var player = NewInstallation();
        player.Focus();
        // Resized before the guide begins, so that the lessons from the first one on are played at
        // this size.
        Display.Resize(720, 1280);
        var guide = new Tutoring(player).PlayTo(ETutorialMainStep.TutorialCompleted);
        AssertFinished(guide);

        // The lesson's own button starts the first; a battle lost would be started again from the hub.
        Assert.Equal(2, guide.Done.Count(done => done.Contains("start a training battle")));
    }

    [Fact]
    public void Random_clicks_all_through_the_tutorial_neither_stop_it_nor_leave_anything_of_it_behind()
    {
        // The fixed seed gives the same sequence of random numbers on each run, so a failure can
        // be played again.
        var random = new Random(18);
        var guide = new Tutoring(NewInstallation());
        // Reaching the last step is not the end: the guide must be at rest too, or AssertFinished
        // could meet screens that are still closing.
        for (var acts = 0; !(guide.Step == ETutorialMainStep.TutorialCompleted && guide.IsAtRest()); acts++)
        {
            Assert.True(acts < 4000, $"The tutorial stayed at {guide.Step}: {string.Join("; ", guide.Done.TakeLast(12))}");
            // A stray click comes before acts 0, 3, 6 and so on, which leaves the guide two
            // undisturbed acts between one and the next.
            if (acts % 3 == 0)
                guide.ClickAnywhere(random);
            guide.Act();
        }

        AssertFinished(guide);
    }

    [Fact]
    public void A_player_who_comes_back_to_the_upgrade_with_no_spell_to_upgrade_still_gets_past_it()
    {
        var player = NewInstallation();
        // Sets the scene on the server: the player stands at the upgrade with the whole soft
        // balance spent. The restart then makes the client start from that state.
        player.OnServer((Onboarding onboarding, long id) => onboarding.MoveTo(id, (int)ETutorialMainStep.UpgradeCard));
        player.OnServer((Inventories inventories, long id) => inventories.Spend(id, CurrencyType.SOFT, inventories.Balance(id, CurrencyType.SOFT)));
        player.Restart();
        // Confirms the setup: if a card in the deck could still be upgraded, the test would follow
        // the ordinary path and prove nothing about this one.
        Assert.DoesNotContain(GameEngine.Module<IPresetModule>().CurrentDeck.CardIds, GameEngine.Module<ICardModule>().CanUpdate);

        var guide = new Tutoring(player).PlayTo(ETutorialMainStep.Training_Battle_1);

        // The upgrade lesson's frame must not stay behind when there was nothing for it to point
        // at.
        Assert.False(GameEngine.Module<IUIModule>().IsViewLoaded(EScreen.TutorialButtonFocusModal));
    }

    [Fact]
    public void No_life_bar_covers_the_potion_while_the_lesson_asks_for_it()
    {
        var guide = new Tutoring(NewInstallation());
        // The two lessons about the potion, in the order they come; each is played up to its title
        // and checked there.
        foreach (var term in (string[])["PotionSelectTitle", "PotionTileTitle"])
        {
            while (!guide.Player.Shows(Localization.Get("General/Tutorial/" + term)))
                guide.Act();
            guide.Player.Run(1);

            var entities = GamePlayEngine.Module<IEntityModule>();
            // Requires exactly one collectible on the board, so the potion cannot be mistaken for
            // another.
            var potion = Assert.Single(entities.GetEntityIds(entity => entity.Type == EEntityType.Collectible));
            var ground = GamePlayEngine.Module<IGridModule>().IndexToWorld(GamePlayEngine.Module<IGridModule>().GetEntityTile(potion));
            // Two points stand for the potion: its foot on the tile and a point .4 above it, both
            // turned into interface coordinates so that they compare with the bars' rectangles.
            Vector2[] potionSeen = [.. new[] { ground, ground + Vector3.UnitY * .4f }.Select(point => UiSpace.FromWorld(Camera.Main!, point).AsVector2())];
            var bars = GameEngine.Module<IUIModule>().GetView<HudScreenView>(EScreen.HudScreen)!.LifeBarContainer.GetAllInChildren<LifeBar>().Where(bar => bar.body.ActiveInHierarchy)
                .Select(bar => ((RectNode)bar.body).WorldRect).ToList();
            // Without a visible bar the next check would pass on an empty list.
            Assert.NotEmpty(bars);
            // A bar fails if it covers either of the two points.
            Assert.DoesNotContain(bars, bar => potionSeen.Any(bar.Contains));
        }
    }

    [Fact]
    public void The_offer_to_skip_shows_the_trainer_with_the_health_that_the_first_battle_gives_him()
    {
        var guide = new Tutoring(NewInstallation());
        while (!GameEngine.Module<IUIModule>().IsViewRevealed(EScreen.TutorialSkipPrompt))
            guide.Act();
        guide.Player.Run(1);

        var trainer = GamePlayEngine.Module<IEntityModule>().GetPlayerHero(PlayerId.Ai);
        // The stat and the text are checked apart: the first shows that the battle gave him 100,
        // the second that the screen already says so while the offer is open.
        Assert.Equal(100, GamePlayEngine.Module<IStatsModule>().GetStatInfo(trainer.statsPackId, EStat.HitPoints).Max);
        Assert.True(guide.Player.Shows("100 / 100"));
    }

    private Player NewInstallation() => world.AddPlayer().LaunchNewInstallation();

    /// <summary>The backend has the last step, and nothing of the tutorial is left on screen or on the board's input.</summary>
    private static void AssertFinished(Tutoring guide)
    {
        guide.Player.Focus();
        Assert.Equal(ETutorialMainStep.TutorialCompleted, Tutorial.CurrentMainStep);
        var userId = GameEngine.Module<IAccountModule>().UserId;
        // The client's step was checked above; this asks the server, which could lag behind if the
        // last step was never sent.
        Assert.Equal(Onboarding.CompletedStep, guide.Player.World.Server.Run((Onboarding onboarding) => onboarding.StepOf(userId)));
        // Reads a private field by name and compares its text. Renaming activeMode makes GetField
        // return null, so the line then throws instead of failing as an assertion.
        Assert.Equal("Default", $"{GamePlayEngine.Module<IInputModule>().GetType().GetField("activeMode", System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance)!.GetValue(GamePlayEngine.Module<IInputModule>())}");

        var ui = GameEngine.Module<IUIModule>();
        // Kept by hand: a new tutorial screen has to be added here, or one left open goes
        // unnoticed.
        EScreen[] tutorialScreens =
        [
            EScreen.HintPrompt, EScreen.NarrativePrompt, EScreen.StoryPrompt, EScreen.TutorialBlockerPrompt, EScreen.TutorialHiderPrompt,
            EScreen.TutorialButtonFocusModal, EScreen.TutorialArrowFocusPrompt, EScreen.VozidudiInstructionsPrompt,
        ];
        // Asks whether they are loaded, not whether they are revealed, so a screen that is hidden
        // but still in memory fails too.
        Assert.DoesNotContain(tutorialScreens, ui.IsViewLoaded);
        Assert.True(ui.IsViewRevealed(EScreen.MainHubScreen));
        Assert.False(Tutorial.IsTutorialInProgress());
    }
}
