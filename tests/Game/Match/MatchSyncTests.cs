/*
 * Checks that two clients of one match keep the same board, turn and ending when one of them is
 * slow, minimised, cut off or sending events it has no right to send. Most tests start a duel,
 * disturb one side, and then let AssertInStep or a comparison of turns decide. Time.Scale,
 * Application and RoomClient.Current act on the focused client, so a Focus call or the last
 * fighter addressed decides whom the next line affects. CutFor and PlayToTheEnd hold the steps
 * that several tests share.
 */
using System.Reflection;
using System.Text;
using Duvo.Contracts.Rooms;
using Duvo.Game.Match.Results;
using Duvo.Game.Platform.Rooms;

namespace Duvo.Tests;

public sealed class MatchSyncTests : IDisposable
{
    private readonly World world = new();
    /// <summary>
    /// xUnit builds a new instance for each test case, so each case starts this sequence again from
    /// seed 7.
    /// </summary>
    private readonly Random random = new(7);

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(1f)]
    [InlineData(0.25f)]
    public void Both_boards_and_the_ledger_agree_after_every_turn_however_slow_one_client_is(float speed)
    {
        var duel = world.StartDuel();
        // Time.Scale is set for the client in focus, so this line chooses the second player as the
        // slow one. The speed of 1 serves as the plain case.
        duel.Second.Player.Focus();
        Time.Scale = speed;

        PlayToTheEnd(duel);
    }

    [Theory]
    [InlineData(5, false)]
    [InlineData(7, false)]
    [InlineData(3, true)]
    [InlineData(21, true)]
    public void A_duel_with_random_decks_stays_in_step_before_every_action(int seed, bool faults)
    {
        var result = new SoakMatch(seed) { IsDuel = true, HasFaults = faults }.Run();

        Assert.True(result.Verdict == SoakVerdict.Finished, result.Problem);
    }

    [Fact]
    public void A_slow_client_replays_each_action_under_the_turn_and_phase_that_it_was_played_in()
    {
        var duel = world.StartDuel();
        var (fast, slow) = duel;
        // Watch reaches the slow fighter last, which leaves that client current when Time.Scale is
        // set below. Swapping the array would slow the other one.
        var seen = new[] { fast, slow }.ToDictionary(fighter => fighter, Watch);
        Time.Scale = 0.2f;

        for (var casts = 0; casts < 3; casts++)
            fast.Cast(new SpellId("AccelerateTime01"), fast.TileOf(fast.Hero));
        fast.EndTurn();
        duel.AssertInStep(seconds: 40);

        // The three casts must fall on three different clock states. If they were all alike, the
        // comparison below would also pass for a client that replays them under one frozen clock.
        Assert.Equal(3, seen[fast].Distinct().Count());
        Assert.Equal(seen[fast], seen[slow]);

        static List<(int Turn, EClockCycle Phase, int Step)> Watch(Fighter fighter)
        {
            var (casts, clock) = (new List<(int, EClockCycle, int)>(), fighter.Module<IClockModule>());
            // The clock is read inside the handler, at the moment the cast is replayed. The
            // returned list is still empty and fills as the match runs.
            fighter.Module<ISpellModule>().SpellCast +=
                (_, _) => casts.Add((clock.CurrentTurn, clock.CurrentCycle, clock.EffectiveState.NormalizedCycle));
            return casts;
        }
    }

    [Fact]
    public void A_window_restored_in_the_other_turn_resyncs_and_can_play_its_own()
    {
        var duel = world.StartDuel();
        duel.Second.Player.Focus();
        Application.SetMinimised(true);
        duel.First.PlayActions(random);

        // Playing the first player's actions made that client current, so the second must be
        // focused again before its window is restored.
        duel.Second.Player.Focus();
        Application.SetMinimised(false);
        duel.First.EndTurn();
        duel.Second.PlayTurn(random);

        duel.AssertInStep();
        // Turn 0 was the first player's and turn 1 the second's, so the first player is now in
        // turn 2.
        Assert.Equal(2, duel.First.Turn);
    }

    [Theory]
    [InlineData("in mid-move")]
    [InlineData("across a turn change")]
    [InlineData("during a resync")]
    public void A_link_that_is_cut_is_rejoined_and_the_match_played_to_its_end(string when)
    {
        var duel = world.StartDuel();
        var (first, second) = duel;
        first.PlayTurn(random);
        second.PlayTurn(random);
        first.WaitForTurn();

        if (when == "in mid-move")
        {
            var path = first.ReachOf(first.Hero).PathTo(first.TileOf(first.EnemyHero));
            first.Controller.RegisterMovement(new(first.Hero, path, null, SpellId.Invalid));
            // A few frames let the walk begin without finishing, so the link is cut while the move
            // is under way.
            first.Player.Step(6);
            CutFor(first, () => first.Player.Run(3));
        }
        else if (when == "across a turn change")
        {
            // The second client misses the whole turn of its opponent, including the change of
            // turn, and has to recover both on its return.
            CutFor(second, () => first.PlayTurn(random));
        }
        else
        {
            // Registers the end of the turn without waiting for it to play out, so that the next
            // line can catch the second client while it resyncs.
            first.Controller.RegisterAction(EPlayerActionType.EndTurn);
            second.Player.WaitUntil(() => GamePlayEngine.IsResynching);
            CutFor(second, () => second.Player.Run(2));
        }

        duel.AssertInStep();
        Assert.Equal(first.Turn, second.Turn);
        PlayToTheEnd(duel);
    }

    [Fact]
    public void A_match_left_in_the_middle_of_a_resync_leaves_the_next_one_in_step()
    {
        var (ada, bob) = (world.NewPlayer(), world.NewPlayer());
        var (first, second) = ada.StartDuel(bob);
        second.Player.Focus();
        Application.SetMinimised(true);
        second.Player.Run(1);
        Application.SetMinimised(false);
        // Leaving has to happen while the resync is still running, so the test waits for its start
        // and not for its end.
        second.Player.WaitUntil(() => GamePlayEngine.IsResynching, seconds: 5);
        second.Leave();
        first.WaitForEnding();
        first.Leave();

        // The same two clients play again, so state left over from the broken resync would show up
        // here.
        var duel = ada.StartDuel(bob);
        for (var turn = 0; turn < 3; turn++)
        {
            duel.Active.PlayTurn(random);
            duel.AssertInStep();
        }

        Assert.Equal(3, duel.First.Turn);
    }

    [Fact]
    public void A_turn_begun_while_the_last_one_still_runs_ends_that_one_first()
    {
        var (active, _) = world.StartDuel();
        active.WaitForTurn();
        Assert.True(active.Controller.IsAwaited);

        // Starts the next turn by hand with no end for the running one. The controller that was
        // awaited must then be released.
        active.Module<IGameFlowModule>().BeginTurn(active.Turn + 1);
        active.Player.Run(1);

        Assert.False(active.Controller.IsAwaited);
    }

    [Fact]
    public void A_game_over_missed_while_away_is_found_on_the_way_back_with_its_rewards()
    {
        var (quitter, away) = world.StartDuel();

        CutFor(away, quitter.Forfeit);

        Assert.Equal((away.Id, EEndGameCondition.Forfeit), away.WaitForEnding());
        // The pattern does not match null, so the wait also covers the time before the result
        // arrives.
        away.Player.WaitUntil(() => away.Module<IGameResultModule>().EndGameResult is { winner: true, newTrophies: 30 });
    }

    [Fact]
    public void A_game_over_that_lands_during_a_resync_is_held_for_its_end()
    {
        var (quitter, busy) = world.StartDuel();
        busy.Player.Run(1);
        var channel = busy.Module<IGameplayProtocolModule>();
        // Blocking incoming commands stands for the resync: the game over reaches the client but
        // must not be applied until the block is lifted.
        channel.BlockInGoingCommand = true;

        quitter.Forfeit();
        Assert.False(busy.IsOver);
        channel.BlockInGoingCommand = false;
        busy.Player.Step(2);

        Assert.True(busy.IsOver);
    }

    [Fact]
    public void A_link_cut_during_the_intro_does_not_keep_a_training_battle_from_starting()
    {
        var player = world.NewPlayer();
        player.WaitFor(GameEngine.Module<ITutorialModule>().SkipToStep(ETutorialMainStep.Training_Battle_1));
        player.Search();
        player.WaitUntil(() => GamePlayEngine.IsInGame);

        // Nothing plugs the cable in again here, unlike in CutFor, and the battle must still reach
        // its first turn.
        player.Cable.Cut();

        player.ReadTrainingOpening();
        player.AwaitMatch().WaitForTurn();
    }

    [Fact]
    public void A_second_start_of_the_running_turn_leaves_it_playable()
    {
        var (active, waiting) = world.StartDuel();
        active.WaitForTurn();
        var (flow, turn) = (active.Module<IGameFlowModule>(), active.Turn);

        // As after a resync that has repaired the turn before its start arrived.
        flow.InBetweenTurns = true;
        flow.BeginTurn(turn);
        active.EndTurn();
        waiting.WaitForTurn();

        Assert.Equal(turn + 1, waiting.Turn);
    }

    [Fact]
    public void An_event_whose_handler_fails_does_not_freeze_the_queue()
    {
        var fighter = world.NewPlayer().StartTraining();
        fighter.Player.AllowError("'4-teleport' is not implemented");

        // The event goes straight into the queue and its handler raises the error allowed above.
        // The turn can then end only if the queue goes on to later events.
        fighter.Module<ICommandModule>().Queue.Push(GameEventCode.teleport, new TeleportCommandDto());
        fighter.EndTurn();

        Assert.Equal(1, fighter.Turn);
    }

    [Fact]
    public void A_hostile_client_is_refused_everything_and_never_sees_the_other_token()
    {
        var (honestPlayer, hostilePlayer) = (world.NewPlayer(), world.NewPlayer());
        var seen = new List<byte[]>();
        // The player made last is current, so this is the hostile player's connection. The
        // payloads it receives are kept for the token check at the end.
        var line = RoomClient.Current;
        line.EventReceived += frame => seen.Add(frame.Payload);
        var duel = honestPlayer.StartDuel(hostilePlayer);
        // Ensures that the honest player is the active one, so the forged events below arrive
        // during a turn that they could disturb.
        if (duel.Active.Player == hostilePlayer)
            duel.Active.EndTurn();
        var (honest, hostile) = (duel.Active, duel.Waiting);
        honest.WaitForTurn();
        var (turn, tile, token) = (honest.Turn, honest.TileOf(honest.EnemyHero), GameEngine.Module<IAccountModule>().AccessToken);

        // Each forged event is sent under three claimed owners: the honest player, the sender and
        // the bot.
        foreach (var owner in new[] { honest.Id, hostile.Id, PlayerId.Ai })
        {
            Raise(new GameOverDto { winner = hostile.Id }, owner);
            Raise(new StartTurnCommandDto { turnNumber = turn + 1 }, owner);
            Raise(new MatchmakingCommandDto { status = EMatchmakingStep.Canceled, playerIds = [] }, owner);
            Raise(new EndTurnCommandDto { turnNumber = turn }, owner);
            Raise(new MoveCommandDto { entityId = hostile.Hero, path = new TilePath([tile, tile + 1]) }, owner);
            Raise(new TeleportCommandDto(), owner);
        }

        Raise(new ForfeitGameDto(), honest.Id);
        for (var code = 0; code < 30; code++)
            line.RaiseEvent((byte)code, code % 2 == 0 ? [0xC0] : [0x93, 0xDD, 0xFF]);
        honest.Player.Run(2);
        // After all of that the honest client must still be awaited, in the same turn, with the
        // enemy hero on its tile and no ending.
        Assert.Equal((true, turn, tile, null), (honest.Controller.IsAwaited, honest.Turn, honest.TileOf(honest.EnemyHero), honest.Ending));

        // A flood of pings costs the sender its place: the match ends as a disconnection in the
        // honest player's favour.
        for (var i = 0; i < 1000; i++)
            Raise(new PingCommandDto(), hostile.Id);
        honest.PlayTurn(random);

        Assert.Equal((honest.Id, EEndGameCondition.Disconnected), honest.WaitForEnding());
        Assert.DoesNotContain(seen.Concat(honest.Room.Properties.Values.OfType<byte[]>()),
            bytes => Encoding.Latin1.GetString(bytes).Contains(token));
        Assert.False(honestPlayer.HasLogged(token));

        void Raise(BaseCommandDto record, PlayerId owner)
        {
            record.args = new MessageArgs { owner = owner };
            line.RaiseEvent(GameEventCode.Get(record.GetType()), MatchWire.EncodeEvent(record));
        }
    }

    [Fact]
    public void What_only_the_room_may_say_counts_for_nothing_from_the_opponent_even_if_it_got_through()
    {
        var (active, waiting) = world.StartDuel();
        waiting.Player.Focus();
        var opponent = RoomClient.Current.ActorNumber;
        active.WaitForTurn();
        var turn = active.Turn;
        // Calls the client's private receiving method by reflection, so the frames skip the server
        // and its refusals. What is tested is the client's own check of the sender. A renamed
        // method would give null and make Invoke throw.
        var arrive = typeof(RoomClient).GetMethod("OnReceived", BindingFlags.NonPublic | BindingFlags.Instance)!;

        Arrive(GameEventCode.Get(typeof(GameOverDto)), Encode(new GameOverDto { winner = waiting.Id }));
        Arrive(GameEventCode.Get(typeof(StartTurnCommandDto)), Encode(new StartTurnCommandDto { turnNumber = turn + 1 }));
        Arrive(GameEventCode.Get(typeof(MatchmakingCommandDto)),
            Encode(new MatchmakingCommandDto { status = EMatchmakingStep.Canceled, playerIds = [] }));
        Arrive(GameEventCode.move, [0xC0]);
        Arrive(GameEventCode.move, [0x90]);
        Arrive(250, [0x90]);
        active.Player.Run(2);

        Assert.Equal((true, turn, null), (active.Controller.IsAwaited, active.Turn, active.Ending));
        active.EndTurn();
        waiting.WaitForTurn();
        Assert.Equal(turn + 1, waiting.Turn);

        byte[] Encode(BaseCommandDto record)
        {
            record.args = new MessageArgs { owner = waiting.Id };
            return MatchWire.EncodeEvent(record);
        }

        void Arrive(byte code, byte[] payload)
        {
            // RoomClient.Current must be the active player's when the frame is delivered, while
            // the frame itself carries the opponent's actor number.
            active.Player.Focus();
            arrive.Invoke(RoomClient.Current, [RoomWire.Encode(new EventFrame(code, payload, opponent))]);
        }
    }

    private static void CutFor(Fighter fighter, Action meanwhile)
    {
        fighter.Player.Cable.Unplug();
        meanwhile();
        fighter.Player.Cable.PlugIn();
        // Waits until the client is back in the room and its popup is gone, so callers go on with
        // a link that works.
        fighter.Player.WaitUntil(() => RoomClient.Current.InRoom && !InfoPopup.PopupDisplayed);
    }

    private void PlayToTheEnd(Duel duel)
    {
        while (!duel.IsOver)
        {
            // The limit stops a match that never ends from looping forever.
            Assert.InRange(duel.First.Turn, 0, 60);
            duel.Active.PlayTurn(random);
            // The long wait leaves a client that runs at a quarter of the speed enough time to
            // catch up.
            duel.AssertInStep(seconds: 40);
        }

        Assert.Equal(duel.First.WaitForEnding(), duel.Second.WaitForEnding());
    }
}
