/*
 * Runs one duel between two hosts against a real server, each on its own thread, from launch to a
 * forfeit. Both threads run the same Play method, which boots the app, meets the other at a
 * barrier, searches, moves its hero, ends its turn and reports what it saw. Errors from the server
 * and both hosts flow into one concurrent queue. RunUntil is what advances a host, so every wait
 * inside Play has to go through it, apart from the barrier.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using Duvo.Game.App.Boot;
using Duvo.Game.Match.Controllers;
using Duvo.Game.Match.Results;
using Duvo.Server;

namespace Duvo.Tests;

/// <summary>On the wall clock, with each client on its own thread and nothing holding time still for the network.</summary>
public sealed class RealTimeMatchTests
{
    [Fact]
    public async Task Two_clients_find_each_other_trade_moves_and_finish_by_forfeit()
    {
        // Disposal runs in reverse order, so the server stops before its data folder is removed.
        using var folder = new TemporaryFolder();
        var errors = new ConcurrentQueue<string>();
        using var booted = new Barrier(2);
        using var server = DuvoServer.Start(new ServerOptions
        {
            DataFolder = folder.Path,
            ContentFolder = Repository.Content,
            PackagedContent = true,
            LogError = errors.Enqueue,
            SkipTutorial = true,
        });

        var results = await Task.WhenAll(Enumerable.Range(0, 2).Select(_ =>
            Task.Factory.StartNew(() => Play(server.Url, booted, errors), TaskCreationOptions.LongRunning)));

        Assert.Empty(errors);
        // Sorting puts false before true, so exactly one client must have won, whichever it was.
        Assert.Equal([false, true], results.Select(result => result.Won).Order());
        // Each client lists its own hero first and the opponent's second, so one list must be the
        // reverse of the other.
        Assert.Equal(results[0].HeroTiles, results[1].HeroTiles.Reverse());
    }

    private static (bool Won, int[] HeroTiles) Play(string server, Barrier booted, ConcurrentQueue<string> errors)
    {
        using var folder = new TemporaryFolder();
        using var host = new Host(new HostOptions { DataFolder = folder.Path, ContentFolder = Repository.Content });
        using var scope = host.Enter();
        host.Logged += entry =>
        {
            if (entry.IsFailure)
                errors.Enqueue($"{entry}");
        };
        var age = Stopwatch.StartNew();
        var lastFrame = TimeSpan.Zero;

        Preferences.SetInt(GameStartUp.LegalValidationKey, 1);
        var launcher = DuvoApp.Launch(server, readContentInPlace: true);
        RunUntil(() => launcher.IsDestroyed
            && InternetConnection.Connection() is { ShortTime.Health: >= 0.8f, MediumTime.Health: >= 0.7f });
        // Neither client searches until both have booted. The host is not stepped during this
        // wait, so its next step covers the whole time spent here.
        Assert.True(booted.SignalAndWait(TimeSpan.FromMinutes(1)));
        GameEngine.Module<IAppTransitionModule>().GoToGame();

        var (players, entities) = (GamePlayEngine.Module<IPlayerModule>(), GamePlayEngine.Module<IEntityModule>());
        RunUntil(() => GamePlayEngine.IsInGame);
        var me = (HumanController)players.GetController(players.LocalPlayerId);
        var hero = entities.GetPlayerHero(me.PlayerId);
        RunUntil(() => me.IsAwaited);
        var reach = new UnitReach(hero);
        me.RegisterMovement(new MovementResult(hero.id, reach.PathTo(reach.ReachableTiles()[0]), null, SpellId.Invalid));
        RunUntil(() => me.IsAwaited);
        me.RegisterAction(EPlayerActionType.EndTurn);

        // The player who began gets the turn back and forfeits. The other leaves this wait because
        // the game is over, and its own forfeit below must then change nothing.
        RunUntil(() => me.IsAwaited || GamePlayEngine.GameIsOver);
        me.RegisterAction(EPlayerActionType.Forfeit);
        var results = GamePlayEngine.Module<IGameResultModule>();
        RunUntil(() => results.EndGameResultReceived && GamePlayEngine.GameIsOver);
        return (results.EndGameResult!.winner, [reach.Origin, new UnitReach(entities.GetPlayerHero(players.RemotePlayerId)).Origin]);

        void RunUntil(Func<bool> isDone)
        {
            while (!isDone())
            {
                // The two minutes count from the start of the client and cover all waits together.
                // On failure the message lists the errors and the tasks still alive.
                Assert.True(age.Elapsed < TimeSpan.FromMinutes(2),
                    string.Join('\n', [.. errors, .. HostTasks.Alive.Select(task => $"{task}")]));
                Thread.Sleep(15);
                var now = age.Elapsed;
                // The host is stepped by the real time since the last frame, so a slow machine
                // gives longer steps and not a slower game.
                host.Step((now - lastFrame).TotalSeconds);
                lastFrame = now;
            }
        }
    }
}
