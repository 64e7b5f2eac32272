/*
 * Plays matches through simulated clients and checks how each one ends: by a kill, the portal, a
 * forfeit, a lost player, or a cancelled search. Most tests start a duel or a search from the
 * World, act through fighters, and then wait for the ending. Static engines such as GamePlayEngine
 * answer for the client that is current, so the order in which players are addressed matters. The
 * helpers at the end compare the ending, the result screen and the rewards on a given client.
 */
using Duvo.Game.Hud.Results;
using Duvo.Game.Match.Results;

namespace Duvo.Tests;

public sealed class MatchEndingTests : IDisposable
{
    private readonly World world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void Killing_the_hero_wins_and_both_clients_get_their_rewards()
    {
        var duel = world.StartDuel();
        var (winner, loser) = duel;

        while (!duel.IsOver)
        {
            // Each turn holds one attempt: an attack if it is possible, otherwise a walk towards
            // the enemy hero, with the attack tried again next turn. The loser just passes.
            if (!winner.TryAttack(winner.Hero, winner.EnemyHero))
                winner.Approach(winner.Hero, winner.TileOf(winner.EnemyHero));
            winner.EndTurn();
            loser.EndTurn();
        }

        AssertBothSee(duel, winner, EEndGameCondition.KillHero, "Kill");
        Assert.Equal((true, 30), ResultOf(winner));
        Assert.Equal((false, 0), ResultOf(loser));
    }

    [Fact]
    public void Holding_the_portal_for_a_turn_wins()
    {
        var duel = world.StartDuel();
        var (runner, keeper) = duel;
        // The portal that wins is the one on the opponent's side of the board, so the remote
        // player's side selects the tile.
        var side = runner.Module<IPlayerModule>().GetRemotePlayerInfo().BoardSide;
        var portal = runner.Module<IMapModule>().PortalPoints.Single(point => point.BoardSideId == side).TileId;

        // The limit of 30 turns ends the loop if the portal never decides the match, and the check
        // below then fails instead of the test hanging.
        while (!duel.IsOver && runner.Turn < 30)
        {
            runner.Approach(runner.Hero, portal);
            runner.EndTurn();
            keeper.Approach(keeper.Hero, 0);
            keeper.EndTurn();
        }

        AssertBothSee(duel, runner, EEndGameCondition.PortalRush, "Portal");
    }

    [Fact]
    public void A_turn_that_runs_out_passes_to_the_other_player_and_takes_no_late_action()
    {
        var (idler, other) = world.StartDuel();

        // Nobody ends this turn by hand. The lock has to come first and stop the idler from
        // acting, and the turn passes a few seconds later.
        idler.Player.WaitUntil(() => idler.Module<IClockModule>().TimerLock, seconds: 46);
        Assert.False(idler.CanAct);
        other.WaitForTurn(seconds: 6);
        other.EndTurn();
        idler.WaitForTurn();

        // Turns count from 0 across both players: the idler has 0, the other 1, and the idler
        // again 2. The lock must be gone by then.
        Assert.Equal(2, idler.Turn);
        Assert.False(idler.Module<IClockModule>().TimerLock);
    }

    [Fact]
    public void A_player_who_stays_away_loses_and_is_taken_to_the_menu()
    {
        var (gone, stayer) = world.StartDuel();

        gone.Player.Cable.Unplug();

        Assert.Equal((stayer.Id, EEndGameCondition.Disconnected), stayer.WaitForEnding());
        AssertResultSays(stayer, "LeftWin");
        // GamePlayEngine is static, so the client that left has to be focused before its state is
        // read.
        gone.Player.Focus();
        Assert.False(GamePlayEngine.IsEnabled || GamePlayEngine.IsInGame);
        Assert.True(gone.Player.Shows(Localization.Get("Screens/PopupPrompt/MessageReconnectionFail")));
    }

    [Fact]
    public void A_match_whose_opponent_quits_during_the_intro_is_cancelled_without_a_result()
    {
        var (stayer, quitter) = (world.NewPlayer(), world.NewPlayer());
        stayer.Search();
        quitter.Search();
        stayer.WaitUntil(() => GamePlayEngine.IsInGame);

        quitter.Dispose();
        stayer.WaitUntil(() => stayer.Shows(Localization.Get("Screens/PopupPrompt/MessageMatchCanceled")), seconds: 60);
        // A cancelled match must not count as a win for the player who stayed, so no result may
        // have arrived by the time the popup shows.
        Assert.False(GamePlayEngine.Module<IGameResultModule>().EndGameResultReceived);
        stayer.Run(1);
        stayer.Tap(Localization.Get("Screens/PopupPrompt/ConfirmMatchCanceled"));

        stayer.WaitUntil(() => !GamePlayEngine.IsEnabled);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.5)]
    [InlineData(3)]
    public void A_search_given_up_at_any_point_leaves_no_popup_and_does_not_disturb_the_next(double seconds)
    {
        var player = world.NewPlayer();
        player.Search();
        player.Run(seconds);

        player.WaitFor(GameEngine.Module<IAppTransitionModule>().GoToMenu());
        // Gives anything still running from the abandoned search a second to raise a popup before
        // the check.
        player.Run(1);
        Assert.False(InfoPopup.PopupDisplayed);

        Assert.Equal(PlayerId.Ai, player.StartBotMatch().Opponent);
    }

    [Fact]
    public void A_search_that_ends_with_the_bot_logs_each_of_its_phases_and_the_bot_warns_of_each_action_that_it_takes()
    {
        var player = world.NewPlayer();
        var fighter = player.StartBotMatch();
        string[] phases =
        [
            "JoinGameFlow completed with code None", "Matchmaking : Create new room", "Create -- timeout:",
            "Create room completes: False, False, True", "gameInitialization.Result: None",
        ];
        var lines = player.Logged.Select(entry => entry.Message).ToList();
        var order = phases.Select(phase => lines.FindIndex(line => line.StartsWith(phase, StringComparison.Ordinal))).ToList();
        // FindIndex gives -1 for a phase that was never logged. Without this check, an absent
        // first phase would pass the order test, since -1, 4, 9 is sorted.
        Assert.DoesNotContain(-1, order);
        Assert.Equal(order.Order(), order);

        // The bot acts in its own turn, so a player who happens to start must hand the turn over
        // first.
        if (fighter.Module<IGameFlowModule>().IsMyTurn())
            fighter.EndTurn();
        player.WaitUntil(() => player.HasLogged("AI~~Register action "), seconds: 60);
        // Assert.All passes on an empty list, but the wait above has already guaranteed one entry.
        // The filter is looser than the pattern, so a line with another prefix fails.
        Assert.All(player.Logged.Where(entry => entry.Message.Contains("Register action")), entry =>
        {
            Assert.Equal(LogKind.Warning, entry.Kind);
            Assert.Matches("^AI~~Register action [A-Za-z]+$", entry.Message);
        });
    }

    [Fact]
    public void A_search_given_up_while_the_opponent_is_still_identifying_sets_up_only_the_next_room()
    {
        var player = world.NewPlayer();
        player.Search();
        player.WaitUntil(() => Game.Platform.Rooms.RoomClient.Current.InRoom);
        // A scripted opponent fills the room, which takes the search past matchmaking to the
        // exchange of user details, and the player leaves there.
        new ScriptedClient(world).Join();
        player.Focus();
        player.WaitUntil(() => player.HasLogged("SendUserInfo"));
        player.Run(1);
        player.WaitFor(GameEngine.Module<IAppTransitionModule>().GoToMenu());
        // Counted after the first room is left, so a late setup sent for that room would make the
        // difference 2 instead of 1.
        var before = SetUps();

        player.StartBotMatch().WaitForTurn();

        Assert.Equal(1, SetUps() - before);

        int SetUps() => player.Logged.Count(entry => entry.Message.Contains("SendGameSetupInfo"));
    }

    [Fact]
    public void Three_matches_in_a_row_each_start_clean_and_pay_once()
    {
        var (ada, bob) = (world.NewPlayer(), world.NewPlayer());
        // The fixed seed makes the random turns draw the same numbers on each run.
        var random = new Random(3);
        for (var match = 1; match <= 3; match++)
        {
            var duel = ada.StartDuel(bob);
            for (var turn = 0; turn < 4; turn++)
            {
                duel.Active.PlayTurn(random);
                duel.AssertInStep();
            }

            // First is not always the player who called StartDuel, so the sides are sorted out by
            // player. Ada has to win each match for her trophies to add up.
            var (winner, loser) = duel.First.Player == ada ? (duel.First, duel.Second) : (duel.Second, duel.First);
            // Makes sure that the loser forfeits in a turn of its own.
            if (duel.Active == winner)
                winner.EndTurn();
            loser.Forfeit();

            AssertBothSee(duel, winner, EEndGameCondition.Forfeit, "Forfeit");
            // Trophies carry over between matches: 30, 60, 90. A reward paid twice would show 60
            // after the first match.
            Assert.Equal((true, 30 * match), ResultOf(winner));
            winner.Leave();
            loser.Leave();
        }
    }

    [Fact]
    public void A_training_win_moves_on_by_one_battle()
    {
        var pupil = world.NewPlayer().StartTraining(battle: 1);

        pupil.WaitForTurn();
        var commands = pupil.Module<ICommandModule>();
        // Ends the battle by sending the events of a kill directly, health to 0 and then the
        // removal, rather than fighting it out.
        commands.GetCommand<UpdateEntityHealthEvent>().SendEvent(pupil.EnemyHero, 0);
        commands.GetCommand<DestroyEntityEvent>().SendEvent([pupil.EnemyHero]);

        Assert.Equal((pupil.Id, EEndGameCondition.KillHero), pupil.WaitForEnding());
        pupil.Player.Run(5);
        Assert.Equal(ETutorialMainStep.Training_Battle_2, GameEngine.Module<ITutorialModule>().CurrentMainStep);
        // A training win counts as won but pays no trophies, unlike the 30 of a duel.
        Assert.Equal((true, 0), ResultOf(pupil));
    }

    /// <summary>Both clients end the match alike, and each result screen says how from its own side.</summary>
    private static void AssertBothSee(Duel duel, Fighter winner, EEndGameCondition condition, string ending) =>
        Assert.All([duel.First, duel.Second], fighter =>
        {
            Assert.Equal((winner.Id, condition), fighter.WaitForEnding());
            AssertResultSays(fighter, ending + (fighter == winner ? "Win" : "Loss"));
        });

    private static void AssertResultSays(Fighter fighter, string ending)
    {
        var result = fighter.Player.AwaitShown<ResultScreenView>();
        // The text is compared as well as the node's visibility, because a hidden label could
        // still hold the right words.
        Assert.True(result.endingTxt.Node.ActiveSelf);
        Assert.Equal(Localization.Get($"Screens/ResultScreen/txtEnd{ending}"), result.endingTxt.Text);
    }

    /// <summary>
    /// The trophies come from the static GameEngine, so the fighter's module must be reached first,
    /// which makes its client current. Call this once the ending has arrived, as a missing result
    /// throws here.
    /// </summary>
    private static (bool Won, int Trophies) ResultOf(Fighter fighter) =>
        (fighter.Module<IGameResultModule>().EndGameResult!.winner, GameEngine.Module<IAccountModule>().UserTrophies);
}
