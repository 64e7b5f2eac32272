/*
 * Plays training matches, and one bot match, in a simulated world and checks when tutorial hints
 * appear, what holds them back and what takes them down. A typical test focuses the player, puts
 * its own hints into the module's config with Use, starts a match, and then steps frames until the
 * hint prompt reaches a given state. Results are read from the UI module, which tells what is on
 * screen, and from the hint module, which tells whether a hint is displayed, waiting or pending.
 * Hints are normally installed before the match starts, so that its first turn already offers
 * them. Small hint classes nested at the end let a test count questions, choose the trigger or
 * switch the sight condition.
 */
using Duvo.Game.Match.Controllers;
using Duvo.Game.Tutorial.Suggestions;

namespace Duvo.Tests;

public sealed class TutorialHintTests : IDisposable
{
    /// <summary>
    /// Localization keys. Tests give the same key as title and description, so looking for its
    /// localized text tells which hint is on screen.
    /// </summary>
    private const string Attack = "General/Hints/titleAttack", Movement = "General/Hints/titleMovement", CastSpell = "General/Hints/titleCastSpell";

    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so every row of a theory gets
    /// its own world and player. The field initializer runs before the constructor body, which
    /// needs the world to make the player.
    /// </summary>
    private readonly World world = new();
    private readonly Player player;

    public TutorialHintTests() => player = world.NewPlayer();

    private static IUIModule Ui => GameEngine.Module<IUIModule>();

    /// <summary>
    /// Looked up again at each use, so no reference to a module is kept between calls. The cast
    /// throws if another implementation is registered.
    /// </summary>
    private static TutorialHintModule Hints => (TutorialHintModule)GamePlayEngine.Module<ITutorialHintModule>();

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_hint_that_may_not_repeat_is_shown_once_a_match_and_one_that_may_comes_back(bool multipleDisplayInGame)
    {
        player.Focus();
        // Cooldown is zero so that only multipleDisplayInGame can decide whether the hint comes
        // back in the second turn.
        Use(new MovementTutorialHint { cooldown = 0, priority = 0, multipleDisplayInGame = multipleDisplayInGame, title = Movement, description = Movement });
        var fighter = player.StartTraining();
        Assert.True(Hints.HintEnable);

        fighter.WaitForTurn();
        player.WaitUntil(() => Ui.IsViewRevealed(EScreen.HintPrompt), what: "the first hint");
        Assert.True(player.Shows(Localization.Get(Movement)));
        // Waits for the view to be unloaded, not merely to stop being revealed. Nothing clicks or
        // disposes the hint here, so it has to leave on its own within the limit.
        player.WaitUntil(() => !Ui.IsViewLoaded(EScreen.HintPrompt), seconds: 8, what: "the hint to go");

        fighter.TapEndTurn();
        fighter.WaitForTurn();

        // A hint that comes with the turn waits for its banner.
        player.WaitUntil(() => !fighter.Hud().characterTurns.IsBannerShowing, seconds: 3, what: "the turn's banner to go");
        // Leaves time for a hint to come up after the banner; without it the row that expects none
        // would pass simply by looking too early.
        player.Run(.5);
        // One check serves both rows: with true the prompt must be loaded again, with false it
        // must be absent.
        Assert.Equal(multipleDisplayInGame, Ui.IsViewLoaded(EScreen.HintPrompt));
    }

    /// <summary>
    /// Each row gives the two priorities, the expected winner and whether the second hint gets
    /// asked. With 1 and 1 the first wins, though the second is still asked; with 2 and 1 the
    /// second wins; with 1 and 2 the second cannot beat the first, so its counter must stay at
    /// zero.
    /// </summary>
    [Theory]
    [InlineData(1, 1, Attack, true)]
    [InlineData(2, 1, Movement, true)]
    [InlineData(1, 2, Attack, false)]
    public void The_lowest_priority_value_wins_the_earlier_of_equals_and_a_less_important_hint_is_not_asked(
        int first, int second, string shown, bool secondAsked)
    {
        player.Focus();
        // The titles differ so that the text on screen names the winner. The order in which the
        // hints are passed to Use is what makes the first one the earlier of equals.
        var (a, b) = (new AskedHint { priority = first, title = Attack, description = Attack }, new AskedHint { priority = second, title = Movement, description = Movement });
        Use(a, b);
        var fighter = player.StartTraining();
        fighter.WaitForTurn();
        player.WaitUntil(() => Ui.IsViewRevealed(EScreen.HintPrompt), what: "the hint");

        Assert.True(player.Shows(Localization.Get(shown)));
        Assert.True(a.Asked > 0);
        Assert.Equal(secondAsked, b.Asked > 0);

        Hints.DisposeHint();
        player.WaitForScreens();
        // The view and the module's own flag are checked separately, since a flag left set after
        // the view has gone would make the module believe that a hint still holds the screen.
        Assert.False(Ui.IsViewLoaded(EScreen.HintPrompt));
        Assert.False(Hints.IsHintDisplayed);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_hint_to_cast_goes_as_soon_as_the_player_has_cast_or_the_turn_is_over(bool cast)
    {
        player.Focus();
        Use(new CastSpellTutorialHint { cooldown = 0, priority = 0, multipleDisplayInGame = true, title = CastSpell, description = CastSpell });
        var fighter = player.StartTraining();
        fighter.WaitForTurn();
        player.WaitUntil(() => Ui.IsViewRevealed(EScreen.HintPrompt), what: "the hint to cast");
        var spells = fighter.Module<ISpellModule>();
        // A result of zero is taken as permission to cast. First throws when no card in the hand
        // qualifies, so a castable card is a precondition of both rows, even the one that only
        // ends the turn.
        var card = fighter.Hand.First(spell => spells.CanCastSpell(fighter.Hero, spell) == 0);

        if (cast)
            fighter.Cast(card, fighter.TileOf(fighter.EnemyHero));
        else
            fighter.EndTurn();

        // The short limit is the point of the test: where a hint is left to run out by itself, the
        // other tests allow 8 seconds.
        player.WaitUntil(() => !Ui.IsViewLoaded(EScreen.HintPrompt), seconds: 2, what: "the hint to go before its time");
    }

    [Fact]
    public void A_hint_that_finds_a_lessons_bubble_up_waits_for_the_next_chance_and_then_shows()
    {
        player.Focus();
        Use(new AskedHint { title = Attack, description = Attack });
        var fighter = player.StartTraining();
        fighter.WaitForTurn();
        player.WaitUntil(() => Ui.IsViewRevealed(EScreen.HintPrompt), what: "the first hint");
        // The first showing proves that the hint works in this match. It is taken down by hand so
        // that the prompt is free for the lesson's bubble.
        Hints.DisposeHint();
        player.WaitForScreens();

        // The lesson uses the same screen as the hints but is opened directly through the UI
        // module. IsViewLoaded therefore cannot tell the two apart, and the checks below rely on
        // the module's flag and on the bubble's text.
        Ui.ShowView(EScreen.HintPrompt, EViewLayer.Prompt, new HintPromptControllerInfo(
            HintPromptControllerInfo.EHintSide.Top, "A lesson", "Its own bubble", new HintPromptDefaultPositioner()));
        player.WaitForScreens();
        var hero = fighter.ReachOf(fighter.Hero);
        // The origin is filtered out so that the hero really moves. The move gives the hint
        // another chance while the lesson still occupies the prompt.
        fighter.Move(fighter.Hero, hero.ReachableTiles().First(tile => tile != hero.Origin));
        player.Run(1);
        Assert.False(Hints.IsHintDisplayed, "a hint that was never shown holds the place of the next");
        Assert.True(player.Shows("Its own bubble"));

        Ui.CloseView(EScreen.HintPrompt);
        player.WaitForScreens();
        // The lesson is closed before the turn ends, so the chance that comes with the next turn
        // finds the prompt free.
        fighter.EndTurn();
        fighter.WaitForTurn();
        player.WaitUntil(() => Ui.IsViewRevealed(EScreen.HintPrompt), what: "the next hint");
        Assert.True(player.Shows(Localization.Get(Attack)));
    }

    [Fact]
    public void A_hint_shown_once_a_match_that_finds_a_lessons_bubble_up_keeps_its_showing_for_the_next_chance()
    {
        player.Focus();
        // Called with no hints, this empties the list, so the first turn shows nothing and no
        // showing is spent before the lesson is up.
        Use();
        var fighter = player.StartTraining();
        fighter.WaitForTurn();
        Ui.ShowView(EScreen.HintPrompt, EViewLayer.Prompt, new HintPromptControllerInfo(
            HintPromptControllerInfo.EHintSide.Top, "A lesson", "Its own bubble", new HintPromptDefaultPositioner()));
        player.WaitForScreens();

        // Installed only after the lesson's bubble is on screen, so the hint's first chance is
        // bound to be a blocked one.
        Use(new OnceAMatchHint { title = Attack, description = Attack });
        var hero = fighter.ReachOf(fighter.Hero);
        fighter.Move(fighter.Hero, hero.ReachableTiles().First(tile => tile != hero.Origin));
        player.Run(1);
        Assert.False(Hints.IsHintDisplayed);
        Assert.True(player.Shows("Its own bubble"));

        Ui.CloseView(EScreen.HintPrompt);
        player.WaitForScreens();
        fighter.EndTurn();
        fighter.WaitForTurn();
        // This wait would time out if the blocked attempt had counted as the hint's one showing of
        // the match.
        player.WaitUntil(() => Ui.IsViewRevealed(EScreen.HintPrompt), what: "the hint that the lesson held back");
        Assert.True(player.Shows(Localization.Get(Attack)));
    }

    [Fact]
    public void Hints_stay_away_from_matches_after_the_training()
    {
        player.Focus();
        Use(new AskedHint { title = Attack, description = Attack });
        // The step is skipped to completion before the match starts, because the match is what
        // must find the training over.
        player.WaitFor(GameEngine.Module<ITutorialModule>().SkipToStep(ETutorialMainStep.TutorialCompleted));
        var fighter = player.StartBotMatch();
        fighter.WaitForTurn();
        player.Run(1);

        Assert.False(Hints.HintEnable);
        Assert.False(Ui.IsViewLoaded(EScreen.HintPrompt));
        // Nothing is displayed at this point, so the call also checks that disposing without a
        // hint does not throw.
        Hints.DisposeHint();
    }

    [Fact]
    public void The_red_zones_are_taught_as_the_board_first_shows_them_before_anyone_walks_in()
    {
        player.Focus();
        const string zones = "General/Hints/titleGuardZoneSight";
        Use(new GuardZoneSightTutorialHint { cooldown = 0, priority = 0, title = zones, description = zones });
        var fighter = player.StartTraining();
        fighter.WaitForTurn();

        // Her turn has picked the hero, and the board shows her moves with the opponent's zone.
        player.WaitUntil(() => Ui.IsViewRevealed(EScreen.HintPrompt), seconds: 3, what: "the hint on the red zones");
        Assert.True(player.Shows(Localization.Get(zones)));
        var guarded = fighter.Module<IGuardZoneModule>().GetDisplayedGuardZone(fighter.Opponent);
        // An empty zone would satisfy the next check trivially, so it is ruled out first. Together
        // they show that the hint came while the hero still stood outside a visible zone.
        Assert.NotEmpty(guarded);
        Assert.DoesNotContain(fighter.TileOf(fighter.Hero), guarded);
    }

    [Fact]
    public void A_hint_raised_while_the_turn_banner_sweeps_by_shows_only_once_the_banner_has_gone()
    {
        player.Focus();
        const string zones = "General/Hints/titleGuardZoneSight";
        Use(new GuardZoneSightTutorialHint { cooldown = 0, priority = 0, title = zones, description = zones });
        var fighter = player.StartTraining();
        var turns = fighter.Hud().characterTurns;
        var caption = fighter.Hud().tapHint.box;
        // Remembers whether the hint was ever seen waiting while the banner showed, since that
        // state has passed by the time the wait ends.
        var waited = false;

        // The hint comes with the turn's start, as the board first shows the hero's moves, and so does the banner.
        player.WaitUntil(() =>
        {
            Assert.False(turns.IsBannerShowing && Ui.IsViewLoaded(EScreen.HintPrompt), "the hint's bubble stood over the turn's banner");
            Assert.False(Hints.IsHintWaiting && caption.ActiveInHierarchy, "the HUD's caption came before the hint that waited");
            waited |= turns.IsBannerShowing && Hints.IsHintWaiting;
            return Ui.IsViewRevealed(EScreen.HintPrompt);
        }, seconds: 60, what: "the hint on the red zones");

        // Without this check the test would also pass if the hint had been raised after the banner
        // had left, and the waiting would never have been exercised.
        Assert.True(waited, "the hint never came while the banner showed");
        Assert.True(player.Shows(Localization.Get(zones)));
        Assert.False(Hints.IsHintWaiting);
    }

    [Fact]
    public void A_hint_waiting_for_the_turn_banner_is_dropped_with_the_hint_on_screen()
    {
        player.Focus();
        Use(new AskedHint { title = Attack, description = Attack });
        var fighter = player.StartTraining();
        var turns = fighter.Hud().characterTurns;
        player.WaitUntil(() => Hints.IsHintWaiting, seconds: 60, what: "a hint to wait for the banner");
        Assert.True(turns.IsBannerShowing);

        // No bubble is up yet; what this call has to drop is the hint that is still waiting.
        Hints.DisposeHint();
        player.WaitUntil(() => !turns.IsBannerShowing, seconds: 3, what: "the banner to go");
        // Runs on past the banner's end, the moment at which a hint still held back would come up.
        player.Run(1);
        Assert.False(Hints.IsHintWaiting);
        Assert.False(Ui.IsViewLoaded(EScreen.HintPrompt), "a hint that was taken down came back after the banner");
    }

    [Fact]
    public void A_hint_once_a_match_that_waited_for_the_banner_and_then_found_a_lessons_bubble_keeps_its_showing()
    {
        player.Focus();
        Use(new OnceAMatchHint { title = Attack, description = Attack });
        var fighter = player.StartTraining();
        var turns = fighter.Hud().characterTurns;
        player.WaitUntil(() => Hints.IsHintWaiting, seconds: 60, what: "a hint to wait for the banner");

        // The lesson takes the prompt while the hint is still waiting, so the hint finds it
        // occupied when the banner goes.
        Ui.ShowView(EScreen.HintPrompt, EViewLayer.Prompt, new HintPromptControllerInfo(
            HintPromptControllerInfo.EHintSide.Top, "A lesson", "Its own bubble", new HintPromptDefaultPositioner()));
        player.WaitUntil(() => !turns.IsBannerShowing, seconds: 3, what: "the banner to go");
        player.Run(.5);
        // Both flags must be clear: the hint neither counts as displayed nor goes on waiting
        // behind the lesson. It has to be raised afresh by a later turn.
        Assert.False(Hints.IsHintDisplayed || Hints.IsHintWaiting);
        Assert.True(player.Shows("Its own bubble"));

        Ui.CloseView(EScreen.HintPrompt);
        player.WaitForScreens();
        fighter.WaitForTurn();
        fighter.EndTurn();
        fighter.WaitForTurn();
        player.WaitUntil(() => Ui.IsViewRevealed(EScreen.HintPrompt), what: "the hint that the lesson held back");
        Assert.True(player.Shows(Localization.Get(Attack)));
    }

    [Fact]
    public void The_HUD_says_what_to_click_only_once_a_hint_has_gone()
    {
        player.Focus();
        Use(new MovementTutorialHint { cooldown = 0, priority = 0, title = Movement, description = Movement });
        var fighter = player.StartTraining();
        fighter.WaitForTurn();
        player.WaitUntil(() => Ui.IsViewRevealed(EScreen.HintPrompt), what: "the hint");
        var caption = fighter.Hud().tapHint.box;
        // Checked frame by frame, since an overlap of a single frame would be missed by a look at
        // the end. The condition needs both at once, so the caption may appear should the hint
        // leave within these frames.
        for (var frame = 0; frame < 60; frame++)
        {
            player.Step();
            Assert.False(caption.ActiveInHierarchy && Ui.IsViewLoaded(EScreen.HintPrompt), "the HUD's caption stood beside the hint");
        }

        player.WaitUntil(() => !Ui.IsViewLoaded(EScreen.HintPrompt), seconds: 8, what: "the hint to go");
        // The bot's advice, which waited for the hint, comes next, and the caption still keeps quiet beside it.
        var advice = (ActionSuggestionModule)GamePlayEngine.Module<IActionSuggestionModule>();
        player.WaitUntil(() => advice.CurrentSuggestion is not null, seconds: 8, what: "the advice");
        for (var frame = 0; frame < 30; frame++)
        {
            player.Step();
            Assert.False(caption.ActiveInHierarchy, "the HUD's caption stood beside the advice");
        }

        // With the hint gone and the advice switched off, nothing is left to hold the caption
        // back, so it must appear. This also shows that the earlier checks did not pass because
        // the caption never shows at all.
        advice.ToggleActionSuggestion(false);
        player.WaitUntil(() => caption.ActiveInHierarchy, seconds: 2, what: "the HUD's caption");
    }

    [Fact]
    public void A_click_on_a_hint_puts_it_away_before_its_time_and_never_reaches_the_board_under_it()
    {
        player.Focus();
        Use(new MovementTutorialHint { cooldown = 0, priority = 0, title = Movement, description = Movement });
        var fighter = player.StartTraining();
        fighter.WaitForTurn();
        player.WaitUntil(() => Ui.IsViewRevealed(EScreen.HintPrompt), what: "the hint");
        // Picks the hero first, so that a click leaking through to the board would have a
        // selection to change.
        fighter.TapUnit(fighter.Hero);
        Assert.Equal(fighter.Hero, fighter.Controller.SelectedEntity);

        // The bubble goes by itself, so it asks for no click; it stands over the board, where a click that went through would drop her.
        var bubble = Ui.GetView<HintPromptView>(EScreen.HintPrompt)!.prompts.Single(prompt => prompt.Node.ActiveInHierarchy);
        Assert.False(bubble.tapToContinue.ActiveInHierarchy, "the hint asks for a click that it does not wait for");
        var centre = Pointing.CenterOf(bubble.Node);
        // Makes sure that something on the board could receive the click; over empty space the
        // final checks would prove nothing.
        Assert.True(Physics.Pick(centre, out _), "nothing of the board lies under the bubble");

        player.TapAt(centre);
        // The limit is kept short so that the click, rather than the end of the display time,
        // accounts for the hint's going.
        player.WaitUntil(() => !Ui.IsViewLoaded(EScreen.HintPrompt) && !Hints.IsHintDisplayed, seconds: 1.5, what: "the hint to go at the click");
        Assert.Equal(fighter.Hero, fighter.Controller.SelectedEntity);
        // The selection state is compared as well as the entity, because a stray click could keep
        // the hero picked yet change what she is about to do.
        Assert.Equal(EDisplayState.Movement, fighter.Controller.CurrentSelectionState);
    }

    /// <summary>
    /// A hint goes by itself once its time is up, fading: a click on it as it fades, aimed at it by a player who was still reading,
    /// lands on it, never on the board under it, and their unit stays picked.
    /// </summary>
    [Fact]
    public void A_hint_goes_by_itself_fading_and_a_click_on_it_meanwhile_never_reaches_the_board()
    {
        player.Focus();
        Use(new MovementTutorialHint { cooldown = 0, priority = 0, title = Movement, description = Movement });
        var fighter = player.StartTraining();
        fighter.WaitForTurn();
        player.WaitUntil(() => Ui.IsViewRevealed(EScreen.HintPrompt), what: "the hint");
        fighter.TapUnit(fighter.Hero);
        var bubble = Ui.GetView<HintPromptView>(EScreen.HintPrompt)!.prompts.Single(prompt => prompt.Node.ActiveInHierarchy);
        var centre = Pointing.CenterOf(bubble.Node);
        Assert.True(Physics.Pick(centre, out _), "nothing of the board lies under the bubble");

        // An opacity under .8 shows that the fade has begun. The limit follows the configured
        // display time, with one second to spare, so it adapts if that setting changes.
        player.WaitUntil(() => bubble.Opacity < .8f, seconds: Hints.Config.hintDisplayTime + 1, what: "the hint to fade");
        // Confirms that the bubble is still there to be hit; if it had already gone, the tap would
        // land on the board and test something else.
        Assert.True(bubble.Node.ActiveInHierarchy && Hints.IsHintDisplayed);
        player.TapAt(centre);
        // The limit is one fade plus half a second, so a click in mid-fade may not start the
        // display time over.
        player.WaitUntil(() => !Ui.IsViewLoaded(EScreen.HintPrompt) && !Hints.IsHintDisplayed, seconds: TutorialHintModule.FadeTime + .5,
            what: "the hint to go");
        Assert.Equal(fighter.Hero, fighter.Controller.SelectedEntity);
        Assert.Equal(EDisplayState.Movement, fighter.Controller.CurrentSelectionState);
    }

    /// <summary>The HUD's buttons take no click while a screen fades: a hint that faded over the match would make clicks fall dead.</summary>
    [Fact]
    public void A_hint_comes_and_goes_at_once_so_that_no_click_on_the_HUD_falls_dead_meanwhile()
    {
        player.Focus();
        Use(new MovementTutorialHint { cooldown = 0, priority = 0, title = Movement, description = Movement });
        var fighter = player.StartTraining();
        fighter.WaitForTurn();
        var (shown, fading) = (false, 0);
        // Stops once the hint has been seen and has gone, or after 10 seconds of summed frame
        // time. The shown flag is needed because IsHintDisplayed is also false before the hint
        // arrives, which would otherwise end the loop on its first pass.
        for (var waited = 0.0; waited < 10 && !(shown && !Hints.IsHintDisplayed); waited += player.FrameSeconds)
        {
            player.Step();
            shown |= Ui.IsViewRevealed(EScreen.HintPrompt);
            // Counts the frames in which a hint is displayed while the UI reports a transition,
            // the state in which HUD clicks are lost.
            if (Hints.IsHintDisplayed && Ui.IsTransitioning())
                fading++;
        }

        Assert.True(shown && !Ui.IsViewLoaded(EScreen.HintPrompt), "the hint did not come and go");
        // At most two such frames are tolerated, which leaves room for a view being swapped in or
        // out but not for a visible fade.
        Assert.InRange(fading, 0, 2);
    }

    [Fact]
    public void The_heros_power_is_taught_when_she_can_use_it_on_a_foe_and_not_once_she_has_fought()
    {
        player.Focus();
        const string ability = "General/Hints/titleAbility";
        Use(new AbilityTutorialHint { cooldown = 0, priority = 0, multipleDisplayInGame = true, title = ability, description = ability });
        var fighter = player.StartTraining();
        fighter.WaitForTurn();
        player.Run(1);
        Assert.False(Ui.IsViewLoaded(EScreen.HintPrompt), "the power was taught with the opponent out of its reach");

        // The opponent comes to stand beside the tile that she then walks to.
        var reach = fighter.ReachOf(fighter.Hero);
        // Tiles are chosen by distance: walk is one step from the hero's origin, and beside is one
        // step from walk without being the origin. Once the opponent stands on beside, a single
        // step brings the hero next to him.
        var walk = reach.ReachableTiles().First(tile => fighter.Distance(reach.Origin, tile) == 1);
        var beside = reach.ReachableTiles().First(tile => tile != reach.Origin && fighter.Distance(walk, tile) == 1);
        // The opponent is placed before the hero moves, so that her arrival is what brings a foe
        // within reach. Effects of entering a tile are turned off to keep the teleport from
        // changing anything else.
        fighter.Module<IBoardModule>().BoardSystem<TeleportEntityBoardSystem>().Teleport(fighter.EnemyHero, beside, triggerOnTileEnter: false);
        fighter.Move(fighter.Hero, walk);
        player.WaitUntil(() => Ui.IsViewRevealed(EScreen.HintPrompt), seconds: 3, what: "the hint on the hero's power");
        Assert.True(player.Shows(Localization.Get(ability)));

        // Once the hero has used her blow for the turn, her power waits too, and so does its hint.
        var actions = GamePlayEngine.Module<IGameActionModule>();
        var hero = GamePlayEngine.Module<IEntityModule>().GetPlayerHero(GamePlayEngine.Module<IPlayerModule>().LocalPlayerId).id;
        // A separate instance is asked directly, without the screen or the config. It answers true
        // before the combat action is registered and false after, so the registered action alone
        // accounts for the change.
        var hint = new AbilityTutorialHint();
        Assert.True(hint.IsStillTrue(ETutorialHintEvent.WaitingForAction));
        actions.RegisterAction(hero, EPlayerActionType.Combat);
        Assert.False(hint.IsStillTrue(ETutorialHintEvent.WaitingForAction));
    }

    [Fact]
    public void A_lesson_about_the_board_that_comes_in_the_opponents_turn_waits_for_the_players_and_is_given_once_unless_the_battle_is_lost()
    {
        player.Focus();
        const string lesson = "General/Hints/titlePortal";
        Use(new TurnLesson { title = lesson, description = lesson });
        var fighter = player.StartTraining();
        fighter.WaitForTurn();
        fighter.TapEndTurn();

        // The turn ended in the player's hands and the opponent is at it: the lesson waits, unseen.
        var flow = fighter.Module<IGameFlowModule>().GameStateTracker;
        // Waits for the opponent's turn itself, since the absence of the prompt means something
        // only while that turn is running.
        player.WaitUntil(() => flow.GameState.HasFlag(EGameState.OpponentTurn), what: "the opponent's turn");
        player.Run(1);
        Assert.True(Hints.IsLessonPending);
        Assert.False(Ui.IsViewLoaded(EScreen.HintPrompt), "a lesson came in the opponent's turn");

        fighter.WaitForTurn();
        // Looks for the lesson's text rather than for the loaded view, so another bubble on the
        // same screen cannot satisfy the wait.
        player.WaitUntil(() => player.Shows(Localization.Get(lesson)), seconds: 5, what: "the lesson in the player's turn");
        Assert.True(flow.GameState.HasFlag(EGameState.PlayerTurn));
        player.WaitUntil(() => !Ui.IsViewLoaded(EScreen.HintPrompt), seconds: 8, what: "the lesson to go");

        // Once taught, the turns that follow do not bring it back, not even in the next battle of the sitting...
        fighter.TapEndTurn();
        fighter.WaitForTurn();
        // Gives a repeated lesson two seconds to appear in the player's turn before its absence is
        // accepted.
        player.Run(2);
        Assert.False(Hints.IsLessonPending || Ui.IsViewLoaded(EScreen.HintPrompt), "the lesson came twice");

        // ...but one that was lost is played again with its lessons.
        fighter.Forfeit();
        fighter.WaitForEnding();
        fighter.Leave();
        // Makes sure that the forfeit was recorded as a lost training, the condition under which
        // the lesson is to be given again.
        Assert.True(GameEngine.Module<ITutorialModule>().LostLastTraining);
        // Use is not called again: the same lesson object, already taught once, has to come back
        // in the new match.
        var retry = player.StartTraining();
        retry.WaitForTurn();
        retry.TapEndTurn();
        retry.WaitForTurn();
        player.WaitUntil(() => player.Shows(Localization.Get(lesson)), seconds: 5, what: "the lesson in the retry");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_lesson_that_waited_for_the_players_turn_is_given_only_if_its_thing_is_still_in_sight(bool inSight)
    {
        player.Focus();
        const string lesson = "General/Hints/titlePortal";
        // The sight condition is fixed before the match, so in the false row the lesson's thing is
        // out of sight throughout.
        Use(new TurnLesson { title = lesson, description = lesson, inSight = inSight });
        var fighter = player.StartTraining();
        fighter.WaitForTurn();
        fighter.TapEndTurn();
        fighter.WaitForTurn();
        player.Run(2);

        Assert.Equal(inSight, player.Shows(Localization.Get(lesson)));
        // Holds in both rows: a lesson that was given and one that was dropped must both stop
        // being pending, or it would turn up in a later turn.
        Assert.False(Hints.IsLessonPending);
    }

    /// <summary>Puts these hints in place of the authored ones, for the coming matches of this player.</summary>
    private static void Use(params BaseTutorialHint[] hints)
    {
        Hints.Config.tutorialHint.Clear();
        Hints.Config.tutorialHint.AddRange(hints);
    }

    /// <summary>Applies whenever the player's action is awaited, and may be shown once a match.</summary>
    private sealed class OnceAMatchHint : EventTutorialHint
    {
        protected override ETutorialHintEvent Trigger => ETutorialHintEvent.WaitingForAction;
    }

    /// <summary>A lesson about the board that comes at every turn's end, whoever's turn it was, while its thing is in sight.</summary>
    private sealed class TurnLesson : EventTutorialHint
    {
        /// <summary>
        /// Read at each call of IsInSight, so the answer follows the field's current value.
        /// </summary>
        public bool inSight = true;

        protected override ETutorialHintEvent Trigger => ETutorialHintEvent.TurnChange;

        public override bool IsInSight() => inSight;
    }

    /// <summary>Applies whenever the player's action is awaited, and counts how often it was asked.</summary>
    private sealed class AskedHint : BaseTutorialHint
    {
        public int Asked { get; private set; }

        public override int OnEventHintEvent(ETutorialHintEvent hintEvent)
        {
            // Other events return before the counter is touched, so Asked counts only the
            // questions that this hint could have answered with a showing.
            if (hintEvent != ETutorialHintEvent.WaitingForAction)
                return NotApplicable;

            Asked++;
            // The returned value is what competes with the other hints, and the lowest wins.
            return priority;
        }
    }
}
