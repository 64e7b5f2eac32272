using System.Diagnostics;
using System.Runtime;
using Duvo.Desktop;
using Duvo.Desktop.Launch;
using Duvo.Game.App.Boot;
using Duvo.Game.Hud.Forfeiting;
using Duvo.Game.Match.Controllers;
using Duvo.Server;

namespace Duvo.Tools.Bench;

/// <summary>
/// The game as <c>./play</c> runs it, in one fresh process: its own server, the real clock and the real renderer. How long a
/// returning player, one who has started this build before, waits from the process's start (the runtime's, the server's, the
/// window's and the game's) for a hub that answers taps, and how much memory stays in use after a bot match, server included. The
/// process that runs the benches has built and loaded other things first, so the road runs in a child of its own and reports its
/// figures back.
/// </summary>
public sealed class RoadBench : IBench
{
    private const double FrameSeconds = 1.0 / 60;
    private const int TurnsPlayed = 4;
    private const int LogLinesKept = 40;
    private const string ChildVariable = "DUVO_ROAD_CHILD";

    /// <summary>The latest log lines, which a bench that gets stuck prints.</summary>
    private static readonly Queue<string> Recent = new();

    public IEnumerable<Figure> Run() => Environment.GetEnvironmentVariable(ChildVariable) switch
    {
        "1" => Road(toHubOnly: false),
        "hub" => Road(toHubOnly: true),
        _ => InChild(),
    };

    /// <summary>
    /// A returning player's start compiles ahead what the last start of the same build needed. After a build there is no such start
    /// yet, so one goes as far as the hub first, and its figures are dropped.
    /// </summary>
    private static IEnumerable<Figure> InChild()
    {
        var profile = new FileInfo(Path.Combine(AppContext.BaseDirectory, StartUp.ProfileName));
        var newestBuilt = Directory.EnumerateFiles(AppContext.BaseDirectory, "*.dll").Max(File.GetLastWriteTimeUtc);
        if (!profile.Exists || profile.LastWriteTimeUtc < newestBuilt) _ = Child("hub").ToList();
        return Child("1");
    }

    private static IEnumerable<Figure> Child(string mode)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!)
        {
            ArgumentList = { typeof(RoadBench).Assembly.Location, "bench", nameof(RoadBench) },
            RedirectStandardOutput = true,
            Environment = { [ChildVariable] = mode },
        };
        using var child = Process.Start(start)!;
        while (child.StandardOutput.ReadLine() is { } line)
        {
            if (line.Split(' ') is [var name, var value, var unit]) yield return new(name, double.Parse(value), unit);
        }

        child.WaitForExit();
        if (child.ExitCode != 0) throw new InvalidOperationException($"The road ended with code {child.ExitCode}.");
    }

    private static IEnumerable<Figure> Road(bool toHubOnly)
    {
        // Not a build, nor the bench's own start: the process's, as the player's computer starts the game.
        using var self = Process.GetCurrentProcess();
        var start = Stopwatch.GetTimestamp() - (long)((DateTime.Now - self.StartTime).TotalSeconds * Stopwatch.Frequency);
        StartUp.Begin();
        using var folder = new TemporaryFolder();
        // As the game does, the server starts while the renderer's context opens.
        var starting = Task.Run(() =>
        {
            var started = DuvoServer.Start(new ServerOptions
            {
                DataFolder = folder["server"],
                ContentFolder = Repository.Content,
                Urls = "http://127.0.0.1:0",
                PackagedContent = true,
                SkipTutorial = true,
            });
            started.ReadAhead();
            return started;
        });
        using var screen = new Offscreen(supersampling: null);
        using var server = starting.GetAwaiter().GetResult();
        using var host = new Host(new HostOptions { DataFolder = folder["profile"], ContentFolder = Repository.Content });
        var failures = new List<string>();
        host.Logged += entry =>
        {
            if (entry.IsFailure) failures.Add(entry.ToString());
            Recent.Enqueue(entry.Message);
            if (Recent.Count > LogLinesKept) Recent.Dequeue();
        };

        using var scope = host.Enter();
        Display.Resize(540, 960);
        Preferences.SetInt(GameStartUp.LegalValidationKey, 1);
        var launched = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        DuvoApp.Launch(server.Url, readContentInPlace: true);

        var frames = new Frames(host, screen);
        frames.RunUntil(IsHubAtRest, "the hub");
        var hub = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        yield return new("road.hub-from-start", hub, "ms");
        yield return new("road.hub-from-launch", hub - launched, "ms");

        // Compiling methods as they are first called is much of the start; the count is steadier than the time.
        yield return new("road.methods-compiled-to-hub", JitInfo.GetCompiledMethodCount(), "count");
        if (toHubOnly) yield break;

        frames.Do(() => GameEngine.Module<IAppTransitionModule>().GoToGame());
        frames.RunUntil(() => GamePlayEngine.IsEnabled && IsPlaying(), "the first turn");
        for (var turn = 0; turn < TurnsPlayed && IsPlaying(); turn = GamePlayEngine.Module<IClockModule>().CurrentTurn)
        {
            frames.RunUntil(() => !IsPlaying() || CanAct(), "our turn");
            if (IsPlaying()) frames.Do(() => Me.RegisterAction(EPlayerActionType.EndTurn));
            frames.Run(1);
        }

        // Giving up from the HUD, as a player would: its flag, then the prompt's button. A turn that ends meanwhile closes the prompt.
        var ui = GameEngine.Module<IUIModule>();
        while (!ui.IsViewRevealed(EScreen.ResultScreen))
        {
            frames.RunUntil(() => !IsPlaying() || CanAct(), "our turn");
            if (IsPlaying())
            {
                frames.Do(() => Hud.OnForfeitButtonClick());
                frames.RunUntil(() => ui.IsViewRevealed(EScreen.ForfeitPrompt) && !ui.IsTransitioning(), "the forfeit prompt");
                frames.Do(() => ui.GetView<ForfeitPromptView>(EScreen.ForfeitPrompt)?.OnForfeitButtonClick());
            }

            frames.Run(5);
        }

        frames.Run(3);
        frames.Do(() => GameEngine.Module<IAppTransitionModule>().GoToMenu());
        frames.RunUntil(IsHubAtRest, "the hub after the match");
        frames.Run(3);

        GC.Collect();
        GC.WaitForPendingFinalizers();
        self.Refresh();
        yield return new("road.resident-after-match", self.WorkingSet64 / 1e6, "MB");
        yield return new("road.resident-peak", self.PeakWorkingSet64 / 1e6, "MB");
        yield return new("road.managed-after-match", GC.GetTotalMemory(forceFullCollection: true) / 1e6, "MB");
        yield return new("road.failures-logged", failures.Count, "count");
        failures.ForEach(Console.Error.WriteLine);
    }

    private static HudScreenView Hud => GameEngine.Module<IUIModule>().GetView<HudScreenView>(EScreen.HudScreen)!;

    private static IGameFlowModule Flow => GamePlayEngine.Module<IGameFlowModule>();

    private static HumanController Me =>
        (HumanController)GamePlayEngine.Module<IPlayerModule>().GetController(GamePlayEngine.Module<IPlayerModule>().LocalPlayerId);

    private static bool CanAct() => Flow.IsMyTurn() && Me.IsAwaited && !GamePlayEngine.Module<ICommandModule>().HasActiveCommand
        && !GamePlayEngine.IsResynching && !Flow.InBetweenTurns;

    private static bool IsPlaying() => Flow.GameStateTracker.GameState is EGameState.PlayerTurn or EGameState.OpponentTurn;

    private static bool IsHubAtRest()
    {
        if (!GameEngine.IsInitialized) return false;
        var ui = GameEngine.Module<IUIModule>();
        return ui.IsViewRevealed(EScreen.MainHubScreen) && !ui.IsTransitioning() && !GamePlayEngine.IsEnabled;
    }

    /// <summary>Steps and draws the host in real time, at the rate that the game asks for.</summary>
    private sealed class Frames(Host host, Offscreen screen)
    {
        private const double GiveUpSeconds = 120;

        private long last = Stopwatch.GetTimestamp();

        public void Do(Action action)
        {
            using var scope = host.Enter();
            action();
        }

        public void Run(double seconds)
        {
            var end = Stopwatch.GetTimestamp() + (long)(seconds * Stopwatch.Frequency);
            RunUntil(() => Stopwatch.GetTimestamp() >= end, "the time to pass");
        }

        public void RunUntil(Func<bool> condition, string what)
        {
            var giveUp = Stopwatch.GetTimestamp() + (long)(GiveUpSeconds * Stopwatch.Frequency);
            while (!Holds(condition))
            {
                if (Stopwatch.GetTimestamp() > giveUp)
                    throw new TimeoutException(string.Join('\n', [$"The game never reached {what}. It last logged:", .. Recent]));
                var now = Stopwatch.GetTimestamp();
                host.Step(Stopwatch.GetElapsedTime(last, now).TotalSeconds);
                last = now;
                screen.Draw(host);
                var rest = TimeSpan.FromSeconds(FrameSeconds) - Stopwatch.GetElapsedTime(now);
                if (rest > TimeSpan.Zero) Thread.Sleep(rest);
            }
        }

        private bool Holds(Func<bool> condition)
        {
            using var scope = host.Enter();
            return condition();
        }
    }
}
