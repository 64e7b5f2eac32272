/*
 * Plays the in-match advice in a test world, both as the module times it and one step at a time.
 * The timing tests start a match, let a fighter's turn run and read Suggestions.CurrentSuggestion
 * around the configured delay. The step tests build a step or a CompositeActionSuggestion
 * themselves, display it for a made-up AiBehaviorInfo and feed it taps, watching which callback
 * answers. Modules are looked up through the static GamePlayEngine and GameEngine, so tests focus
 * a player before they rely on those lookups. Two tests stage a StagedDuel of their own instead of
 * using the shared world and player.
 */
using Duvo.Harness.Layout;
using Duvo.Content.Roster.Abilities;
using Duvo.Content.Roster.Deck;
using Duvo.Content.Roster;
using Duvo.Game.Ai;
using Duvo.Game.Match.Controllers;
using Duvo.Game.Tutorial.Hints;
using Duvo.Game.Tutorial.Suggestions;
using static Duvo.Game.Ai.AiBehaviorInfo;

namespace Duvo.Tests;

public sealed class ActionSuggestionTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so a case never sees the world
    /// or the player of another one.
    /// </summary>
    private readonly World world = new();
    private readonly Player player;

    /// <summary>
    /// The training's lessons stay up until a newcomer has read them, and the advice waits for them: left out here, where the advice's
    /// own while is timed from the turn's start.
    /// </summary>
    public ActionSuggestionTests()
    {
        player = world.NewPlayer();
        // Focus comes before the module lookup below, because that lookup goes through a static
        // engine and names no player.
        player.Focus();
        ((TutorialHintModule)GamePlayEngine.Module<ITutorialHintModule>()).Config.tutorialHint.RemoveAll(hint => hint.IsLesson);
    }

    /// <summary>
    /// Looked up on each use instead of being kept in a field, so a test reads the module that the
    /// engine gives at that moment. The cast needs the engine to have registered the concrete class
    /// under the interface.
    /// </summary>
    private static ActionSuggestionModule Suggestions => (ActionSuggestionModule)GamePlayEngine.Module<IActionSuggestionModule>();

    /// <summary>
    /// In seconds. The waits in the tests are reckoned from the configured value, so they follow a
    /// change of the configuration.
    /// </summary>
    private static float Delay => Suggestions.Config.SuggestionDelay;

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_hint_of_the_bots_choice_comes_after_the_delay_and_goes_when_the_player_acts()
    {
        var fighter = player.StartTraining();
        fighter.WaitForTurn();
        // This stops one second short of the delay, and the wait below allows two more. The hint
        // must therefore come between Delay - 1 and about Delay + 1 seconds, which catches one
        // that is early as well as one that is late.
        player.Run(Delay - 1);
        Assert.Null(Suggestions.CurrentSuggestion);

        player.WaitUntil(() => Suggestions.CurrentSuggestion is not null, seconds: 2, what: "the hint");
        // The bot is asked on the same board that the hint was made for, before anything is
        // entered. Only the kind of action is compared, so the unit or the tile may differ without
        // failing the test.
        var best = fighter.BestAction();
        Assert.Equal(best.BehaviourType, Suggestions.CurrentSuggestion!.Behavior);
        Assert.True(Shows(Suggestions.CurrentSuggestion), "The hint points at nothing.");

        // The player does just what was advised. The hint has to go by itself within a second,
        // with no call that switches the advice off.
        fighter.Enter(best);
        player.WaitUntil(() => Suggestions.CurrentSuggestion is null, seconds: 1, what: "the hint to go");
        fighter.WaitForTurn();
        // After one action the fighter may have nothing left to do, and then no hint is due. The
        // wait accepts either outcome and fails only if the fighter can still act and gets no
        // hint.
        player.WaitUntil(() => Suggestions.CurrentSuggestion is not null || !fighter.CanAct, seconds: Delay + 2, what: "the next hint");
    }

    [Fact]
    public void The_turn_ending_during_the_wait_stops_it_and_the_next_turn_waits_anew()
    {
        var fighter = player.StartTraining();
        fighter.WaitForTurn();
        player.Run(Delay / 2);
        fighter.TapEndTurn();
        fighter.WaitForTurn();
        // Half a delay in the old turn and three quarters in the new one make 1.25 delays. With a
        // delay of 8 seconds that is 4 + 6 = 10, so a wait carried over from the old turn would
        // have shown its hint by now, while a fresh one still has 2 seconds to go.
        player.Run(Delay * .75);
        Assert.Null(Suggestions.CurrentSuggestion);

        player.WaitUntil(() => Suggestions.CurrentSuggestion is not null, seconds: Delay, what: "the hint of the new turn");
    }

    /// <summary>
    /// The player lets the advice stand until the turn's clock locks it: from that frame the cards are dead and END TURN grey, so the
    /// advice goes at once, with all it drew, and no new one comes before the player's next turn.
    /// </summary>
    [Fact]
    public void The_advice_goes_on_the_frame_on_which_the_turns_clock_locks_it_and_none_comes_until_the_next_turn()
    {
        var fighter = player.StartTraining();
        fighter.WaitForTurn();
        var clock = GamePlayEngine.Module<IClockModule>();
        var flow = GamePlayEngine.Module<IGameFlowModule>().GameStateTracker;
        // Kept so that the loop below ends when the turn number changes.
        var turn = fighter.Turn;
        player.WaitUntil(() => Suggestions.CurrentSuggestion is not null, seconds: Delay + 2, what: "the advice");

        // Without this flag the test would pass when no advice came at all, since only frames that
        // show advice can add a fault.
        var sawItBeforeTheLock = false;
        List<string> faults = [];
        // Goes frame by frame, since advice that outlives the lock by a single frame already
        // counts as a fault. The 90 seconds bound the loop in case the turn number never changes.
        for (var waited = 0.0; waited < 90 && fighter.Turn == turn; waited += player.FrameSeconds)
        {
            player.Step();
            // The suggestion and its screen are checked apart: a prompt that stays loaded after
            // the suggestion is cleared still counts as advice on view.
            var shown = Suggestions.CurrentSuggestion is not null || GameEngine.Module<IUIModule>().IsViewLoaded(EScreen.ActionSuggestionPrompt);
            if (!shown)
                continue;
            // Both conditions are needed for the player to be able to act: the state must carry
            // the PlayerTurn flag and the clock must not have locked the turn.
            if (flow.GameState.HasFlag(EGameState.PlayerTurn) && !clock.TimerLock)
                sawItBeforeTheLock = true;
            else
                faults.Add($"{clock.EffectiveState.RemainingTime} ms left, turn {fighter.Turn}: the advice is up while the player cannot act");
        }

        Assert.True(sawItBeforeTheLock, "no advice stood before the lock: the test shows nothing");
        // Every late frame adds a line of its own, so the message is cut to the first six
        // different ones.
        Assert.True(faults.Count == 0, string.Join("\n", faults.Distinct().Take(6)));
    }

    [Fact]
    public void A_ranked_match_shows_no_hint()
    {
        player.Focus();
        // The tutorial is taken to its completed step before the match starts, so the match is
        // played by someone who is through with it.
        player.WaitFor(GameEngine.Module<ITutorialModule>().SkipToStep(ETutorialMainStep.TutorialCompleted));
        var fighter = player.StartBotMatch();
        fighter.WaitForTurn();
        // Twice the delay gives a hint that was being timed ample room to appear, so finding none
        // means that none was on its way.
        player.Run(Delay * 2);

        Assert.Null(Suggestions.CurrentSuggestion);
    }

    [Fact]
    public void Switching_on_twice_hooks_once_and_off_takes_the_hint_away()
    {
        var fighter = player.StartTraining();
        fighter.WaitForTurn();
        // StartTraining alone already brings hints in the other tests, so this call is the second
        // switching on.
        Suggestions.ToggleActionSuggestion(true);
        player.WaitUntil(() => Suggestions.CurrentSuggestion is not null, seconds: Delay + 1, what: "the hint");
        var shown = Suggestions.CurrentSuggestion!;

        // A second hook would have shown a second hint, in place of the first, once its own wait was over.
        player.Run(Delay + 1);
        // Compares references, not contents: a second hint with the same advice would be another
        // object and fail here.
        Assert.Same(shown, Suggestions.CurrentSuggestion);

        // No frame is run between this call and the checks, so the hint must be gone when the call
        // returns. The suggestion kept in shown is left on step -1, which means no current step.
        // The second switching off below finds nothing to take away and must not throw.
        Suggestions.ToggleActionSuggestion(false);
        Assert.Null(Suggestions.CurrentSuggestion);
        Assert.Equal(-1, shown.StepIndex);
        Suggestions.ToggleActionSuggestion(false);
    }

    /// <summary>
    /// The last number counts all taps, the confirming one included. With 2, the first tap must
    /// leave done at 0 and the second raises it to 1; with 1, the loop does not run and the first
    /// tap already goes on.
    /// </summary>
    [Theory]
    [InlineData(EBehaviourType.Move, false, 2)]
    [InlineData(EBehaviourType.BasicAttack, false, 2)]
    [InlineData(EBehaviourType.Summon, false, 2)]
    [InlineData(EBehaviourType.CastSpell, false, 2)]
    [InlineData(EBehaviourType.CastSpell, true, 1)]
    public void A_tile_is_tapped_twice_unless_the_spell_casts_itself_on_its_caster(EBehaviourType type, bool onSelf, int taps)
    {
        var fighter = player.StartTraining();
        fighter.WaitForTurn();
        // Searches the cards at their first level and then the active hero abilities for a spell
        // whose aim matches onSelf. First throws if the content has no such spell. The spell is
        // handed over for the other kinds of action too, where the expected taps stay at two.
        var spell = Cards.All.Select(card => card.At(card.Levels.First())).Concat(HeroAbilities.All.OfType<ActiveAbility>().Select(each => each.Spell))
            .First(each => each.Aim.IsOnCaster == onSelf).Id;
        var (tile, other) = (fighter.TileOf(fighter.EnemyHero), fighter.TileOf(fighter.Hero));
        // One number records both callbacks: abandoning sets it to -1 and going on adds one, so
        // going on twice would show as 2.
        var (done, step) = (0, new ConfirmTileActionStep());
        var info = new AiBehaviorInfo(type, fighter.Hero, tile, spell);

        step.DisplayStep(info, () => done = -1, () => done++);
        for (var tap = 1; tap < taps; tap++)
        {
            step.OnTileSelected(tile);
        }

        Assert.Equal(0, done);
        step.OnTileSelected(tile);
        Assert.Equal(1, done);

        // The same step is displayed again after its disposal, so a step has to be reusable.
        // Abandoning assigns -1 outright, so the 1 left from the first round does not disturb the
        // last check.
        step.Dispose();
        step.DisplayStep(info, () => done = -1, () => done++);
        step.OnTileSelected(other);
        Assert.Equal(-1, done);
        step.Dispose();
    }

    [Fact]
    public void A_card_step_goes_on_only_for_the_suggested_card_and_a_summon_step_for_any_summon()
    {
        var fighter = player.StartTraining();
        fighter.WaitForTurn();
        var (suggested, other) = (new SpellId("FireBall01"), new SpellId("SunBolt01"));
        var info = new AiBehaviorInfo(EBehaviourType.CastSpell, fighter.Hero, 0, suggested);
        var outcome = "";

        var card = new SelectSpellCardActionStep();
        card.DisplayStep(info, () => outcome = "abandoned", () => outcome = "next");
        // The wrong card comes first and the step is not displayed anew before the right one, so a
        // step that has reported abandoning must still answer the next selection.
        card.OnSpellCardSelected(other);
        Assert.Equal("abandoned", outcome);
        card.OnSpellCardSelected(suggested);
        Assert.Equal("next", outcome);
        card.Dispose();

        var summon = new SelectSummonActionStep();
        // The copy keeps the suggested spell, yet selecting the other one goes on: this step does
        // not hold the player to the advised summon. Choosing a tile instead abandons it.
        summon.DisplayStep(info with { BehaviourType = EBehaviourType.Summon }, () => outcome = "abandoned", () => outcome = "next");
        // Cleared because the card step left "next" behind, with which the check below would pass
        // even if no callback ran.
        outcome = "";
        summon.OnSummonSelected(other);
        Assert.Equal("next", outcome);
        summon.OnTileSelected(0);
        Assert.Equal("abandoned", outcome);
        summon.Dispose();
    }

    /// <summary>
    /// A player who aims a card and hesitates is never pointed at another card, whichever the bot would play: the board asks where to
    /// cast the one aimed, and the advice shows where, with a hand on the tile.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void While_a_card_is_aimed_the_advice_points_at_no_other_card_but_at_where_to_cast_it(int which)
    {
        var fighter = player.StartTraining(battle: 2);
        fighter.WaitForTurn();
        var hud = fighter.Hud();
        var (spells, deck) = (fighter.Module<ISpellModule>(), fighter.Module<IInGameDeckModule>());
        // Both checks return a code in which 0 means that nothing forbids the card. A card without
        // a possible tile is left out as well, since the advice would have nowhere to point.
        var castable = fighter.Hand.Where(spell => spells.CanCastSpell(fighter.Hero, spell) == 0 && deck.CanUseCard(spell) == 0
            && AiUtil.GetPossibleTile(fighter.Module<IEntityModule>().GetEntity(fighter.Hero), spell).Count > 0).ToList();
        Assert.True(castable.Count > which, $"only {castable.Count} cards can be cast");
        var aimed = castable[which];
        var targets = AiUtil.GetPossibleTile(fighter.Module<IEntityModule>().GetEntity(fighter.Hero), aimed).ToHashSet();
        // A card's place in the hand list need not be its slot on the HUD, so the controller
        // translates the spell into the index of the card to tap.
        player.Tap(hud.hand.spellCards[hud.Controller.GetSpellCardIndex(aimed)]);
        player.Step(2);
        Assert.Equal(aimed, fighter.Controller.Aimed);

        // The lessons of the turn come and go meanwhile; the advice waits for them.
        var pointed = false;
        for (var waited = 0.0; waited < Delay + 12 && !pointed; waited += player.FrameSeconds)
        {
            player.Step();
            // A suggestion on step -1 has no current step, and its index must not reach the Steps
            // list below.
            if (Suggestions.CurrentSuggestion is not { StepIndex: >= 0 and var index } shown)
                continue;

            var step = shown.Steps[index];
            // These two checks run on each frame that has a current step until the right tile is
            // shown, so a wrong card that flashes up first still fails the test.
            Assert.False(step is SelectSpellCardActionStep, $"the advice pointed at a card while {aimed} was aimed");
            Assert.True(shown.Behavior == EBehaviourType.CastSpell, $"the advice was to {shown.Behavior} while {aimed} was aimed");
            // A step that does not focus a castable tile yet is no failure by itself. The loop
            // goes on looking, and only running out of time fails the test.
            pointed = step is BoardActionSuggestionStep { FocusedTile: >= 0 and var tile } && targets.Contains(tile);
        }

        Assert.True(pointed, "the advice never showed where to cast the card aimed");
        // The advice must leave the player's aim alone, so the card tapped at the start still has
        // to be the one aimed.
        Assert.Equal(aimed, fighter.Controller.Aimed);
        Assert.DoesNotContain(player.LayoutFindings(), finding => finding.Contains("advice") || finding.Contains("hand"));
    }

    /// <summary>
    /// The arrow stands on the card. No bubble fits between the hand and the row of buttons over it, so the advice shows none: the
    /// HUD's caption line says its words while it holds the slot, and goes quiet with the arrow.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(3)]
    public void A_card_hints_words_stand_in_the_caption_line_and_its_arrow_on_the_card(int slot)
    {
        var fighter = player.StartTraining();
        fighter.WaitForTurn();
        var hud = fighter.Hud();
        // Goes from the slot back to the spell that it shows, since the step is told a spell and
        // not a slot. First throws if no card of the hand stands in that slot.
        var spell = fighter.Hand.First(card => hud.Controller.GetSpellCardIndex(card) == slot);
        // Single also demands that the configuration holds exactly one card step. Its settings go
        // into a new step, so the test never displays or disposes the module's own.
        var authored = Suggestions.Config.Suggestions.SelectMany(each => each.Steps).OfType<SelectSpellCardActionStep>().Single();
        var step = new SelectSpellCardActionStep { HudFocus = authored.HudFocus, ArrowOffset = authored.ArrowOffset, SaysInCaption = authored.SaysInCaption };
        // The advice is shown here by hand: the module's own and the training's hint, which would hold the slot, are put away.
        Suggestions.ToggleActionSuggestion(false);
        GamePlayEngine.Module<ITutorialHintModule>().DisposeHint();
        player.WaitUntil(() => InstructionSlot.Current.CanClaim(EInstruction.Suggestion), seconds: 5, what: "the slot to be free of the hint and the banner");
        // The slot is reached through a static property, so the player is focused before the claim
        // here and again before the release at the end.
        player.Focus();
        var advice = InstructionSlot.Current.Claim(EInstruction.Suggestion);
        step.DisplayStep(new AiBehaviorInfo(EBehaviourType.CastSpell, fighter.Hero, 0, spell), () => { }, () => { });
        player.Run(.5);

        var view = GameEngine.Module<IUIModule>().GetView<ActionSuggestionPromptView>(EScreen.ActionSuggestionPrompt)!;
        var (arrow, card) = (view.arrow.WorldRect, ((RectNode)hud.hand.spellCards[slot].Node).WorldRect);
        // Only the horizontal place is checked here: the arrow's centre has to lie between the
        // card's left and right edges.
        Assert.InRange(arrow.Center.X, card.X, card.XMax);
        Assert.False(view.bubble!.ActiveInHierarchy, "the advice showed a bubble of its own over the buttons");
        Assert.True(hud.tapHint.box.ActiveInHierarchy, "the caption line kept quiet");
        Assert.Equal(Localization.Get(ActionSuggestionPromptInfo.CardTerm), hud.tapHint.hintTxt.Text);
        var faults = player.LayoutFindings().Where(finding => finding.Contains("advice") || finding.Contains("caption")).ToList();
        Assert.True(faults.Count == 0, string.Join("\n", faults));

        step.Dispose();
        // Gives the caption half a second to go quiet after the step is disposed.
        player.Run(.5);
        Assert.False(hud.tapHint.box.ActiveInHierarchy, "the caption line still said the words of an advice that had gone");
        player.Focus();
        advice.Release();
    }

    /// <summary>
    /// A card hint's arrow comes and goes on a screen of its own while the player's turn runs: END TURN and the cards go on taking
    /// their clicks meanwhile, as they do under a hint's bubble, and are never dead for the moment that it fades.
    /// </summary>
    [Fact]
    public void The_hud_takes_its_clicks_while_a_card_hints_arrow_comes_and_goes()
    {
        var fighter = player.StartTraining();
        fighter.WaitForTurn();
        var (ui, hud) = (GameEngine.Module<IUIModule>(), fighter.Hud());
        // Only cards that take clicks before the arrow comes are watched, so a card that is dead
        // for another reason does not count. There must be at least one, because Assert.All passes
        // on an empty list.
        var cards = hud.hand.spellCards.Where(card => card.toggle.ValidateClickability()).ToList();
        Assert.NotEmpty(cards);
        var step = new SelectSpellCardActionStep
        {
            HudFocus = [ETutorialUiAnchor.Hud_Card_0, ETutorialUiAnchor.Hud_Card_1, ETutorialUiAnchor.Hud_Card_2, ETutorialUiAnchor.Hud_Card_3],
            ArrowOffset = .22f,
        };
        step.DisplayStep(new AiBehaviorInfo(EBehaviourType.CastSpell, fighter.Hero, 0, fighter.Hand.First()), () => { }, () => { });

        // The first round catches the transition started by DisplayStep. The Dispose at its end
        // starts the fading that the second round waits for, so it has to stay the last call in
        // the loop. The second round disposes the step once more, which it must bear.
        foreach (var moment in (string[])["comes", "goes"])
        {
            player.WaitUntil(() => ui.IsTransitioning(EScreen.ActionSuggestionPrompt), seconds: 2, what: $"the arrow as it {moment}");
            Assert.True(hud.endTurnButton.ValidateClickability(), $"END TURN is dead while the arrow {moment}");
            Assert.All(cards, card => Assert.True(card.toggle.ValidateClickability(), $"a card is dead while the arrow {moment}"));
            player.WaitUntil(() => !ui.IsTransitioning(EScreen.ActionSuggestionPrompt), seconds: 2, what: $"the arrow to have come");
            step.Dispose();
        }
    }

    [Fact]
    public void A_unit_step_skips_a_unit_already_selected_and_a_finished_hint_disposes_no_step_twice()
    {
        var fighter = player.StartTraining();
        fighter.WaitForTurn();
        // The hero is selected first so that CurrentSelectionState, read below as the state the
        // unit step asks for, is already reached when the suggestion is displayed.
        fighter.Select(fighter.Hero);
        var last = new CountingStep();
        var suggestion = new CompositeActionSuggestion
        {
            Steps = [new SelectUnitActionStep { Selection = fighter.Controller.CurrentSelectionState }, last],
        };
        var finished = 0;

        suggestion.Display(new AiBehaviorInfo(EBehaviourType.Move, fighter.Hero, 0, SpellId.Invalid), fighter.Controller, () => finished++);
        // The index is 1 as soon as Display returns: the first step was passed over without a tap.
        Assert.Equal(1, suggestion.StepIndex);

        last.Finish();
        Assert.Equal(1, finished);
        // Finishing the last step has already disposed it. This later call must leave its count at
        // 1; a suggestion that disposed its current step regardless would make it 2.
        suggestion.Dispose();
        Assert.Equal(1, last.Disposed);
    }

    [Fact]
    public void A_unit_that_has_walked_is_pointed_at_for_its_attack_and_the_tap_that_selects_it_goes_on()
    {
        using var board = new StagedDuel();
        var me = board.Me;
        // Having walked, the hero goes into Combat when selected, although the step below asks for
        // Movement. The step must accept that instead of taking it for a wrong tap.
        board.Move(board.Hero, board.TileOf(board.Hero) + 1);
        me.Settle();
        me.Player.Focus();
        var suggestion = new CompositeActionSuggestion
        {
            Steps = [new SelectUnitActionStep { Selection = EDisplayState.Movement }, new ConfirmTileActionStep()],
        };
        var abandoned = false;
        // This is the same parameter through which the test above counts the end of its hint, so
        // it must not fire while a step is still open.
        suggestion.Display(new AiBehaviorInfo(EBehaviourType.BasicAttack, board.Hero, board.TileOf(board.Enemy), SpellId.Invalid),
            me.Controller, () => abandoned = true);

        me.Select(board.Hero);

        Assert.Equal(EDisplayState.Combat, me.Controller.CurrentSelectionState);
        Assert.False(abandoned);
        Assert.Equal(1, suggestion.StepIndex);
        suggestion.Dispose();
    }

    /// <summary>
    /// The hand points at the enemy's hero with the player's own units around him, as they stand to fight him: it comes from a side
    /// where it hides none of their faces and bars, its fingertip on him, wherever they stand.
    /// </summary>
    [Theory]
    [InlineData("left")]
    [InlineData("left and right")]
    [InlineData("left, right and below")]
    public void The_hand_points_from_the_side_where_it_hides_none_of_the_players_units(string around)
    {
        using var board = new StagedDuel();
        var me = board.Me;
        var foe = board.TileOf(board.Enemy);
        // The hero stands to the left in all three cases, so "left" needs no branch of its own.
        // The others add a hireling to the right, and then one below, a row away by At(0, 1).
        board.Place(board.Hero, foe - 1);
        if (around.Contains("right"))
            board.Hire(me, "MadGnome", foe + 1);
        if (around.Contains("below"))
            board.Hire(me, "RukGolem", foe - StagedDuel.At(0, 1));
        me.Settle();
        me.Player.Run(1);
        me.Player.Focus();

        // First is used because the configuration may hold several steps of this kind. The hand
        // and the effect are copied into a new step, which leaves the configured one untouched.
        var authored = ((ActionSuggestionModule)me.Module<IActionSuggestionModule>()).Config.Suggestions.SelectMany(each => each.Steps)
            .OfType<ConfirmTileActionStep>().First();
        var step = new ConfirmTileActionStep { TutorialHand = authored.TutorialHand, FocusVfxId = authored.FocusVfxId };
        step.DisplayStep(new AiBehaviorInfo(EBehaviourType.BasicAttack, board.Hero, foe, SpellId.Invalid), () => { }, () => { });
        me.Player.Run(1);

        var scene = LayoutScene.Read(me.Player);
        // Makes sure that a hand is there to be judged. Without one the search for faults would
        // find none and prove nothing.
        Assert.Single(scene.Of(InstructionKind.Hand));
        var faults = LayoutCheck.Find(scene).Where(finding => finding.Contains("hand")).ToList();
        Assert.True(faults.Count == 0, string.Join("\n", faults));
        step.Dispose();
    }

    /// <summary>
    /// The number 7 is cast to reach a value that NeedConfirmation has no answer for. It has to
    /// throw, so that a new kind of action cannot slip by with a guessed number of taps.
    /// </summary>
    [Fact]
    public void An_unknown_kind_of_action_is_a_programming_error() =>
        Assert.Throws<ArgumentOutOfRangeException>(() =>
            ConfirmTileActionStep.NeedConfirmation(new AiBehaviorInfo((EBehaviourType)7, EntityId.Invalid, 0, SpellId.Invalid)));

    /// <summary>A hint shows a hand on the board or an arrow on the HUD.</summary>
    private bool Shows(CompositeActionSuggestion suggestion)
    {
        // Half a second lets the hand or arrow appear. The suggestion must be on a step, because
        // an index of -1 would throw in the lookup below. A HUD step counts only if it points and
        // its screen is revealed too; any other kind of step counts as showing nothing.
        player.Run(.5);
        return suggestion.Steps[suggestion.StepIndex] switch
        {
            BoardActionSuggestionStep board => board.FocusedTile >= 0,
            HudActionSuggestionStep hud => hud.IsPointing && GameEngine.Module<IUIModule>().IsViewRevealed(EScreen.ActionSuggestionPrompt),
            _ => false,
        };
    }

    /// <summary>
    /// Stands in for a real last step: Finish makes Next callable from the test, and each disposal
    /// is counted, so a repeated one shows.
    /// </summary>
    private sealed class CountingStep : BaseActionSuggestionStep
    {
        public int Disposed { get; private set; }

        public void Finish() => Next();

        public override void Dispose()
        {
            Disposed++;
            base.Dispose();
        }
    }
}
