/*
 * Plays the first minutes in a real window against a server started for the test. Play is a
 * coroutine that waits for each screen, clicks, and notes the stage in a list. The game loop runs
 * it beside the game, and ThenQuit closes the application when it ends, which lets the loop return
 * and the checks run.
 */
using System.Collections.Concurrent;
using Duvo.Desktop;
using Duvo.Game.App.Boot;
using Duvo.Desktop.Windowing;
using Duvo.Server;

namespace Duvo.Tests;

/// <summary>The game as it is played: a real window, a real server on the real clock, and clicks of the real pointer.</summary>
[Collection(nameof(VirtualScreen))]
public sealed class WindowRoadTests(VirtualScreen screen) : IClassFixture<VirtualScreen>
{
    /// <summary>
    /// The limit for each single wait, in real seconds, and not for the whole test.
    /// </summary>
    private const double GiveUpSeconds = 120;

    [Fact]
    public void A_new_player_clicks_through_the_legal_prompt_and_the_hub_to_the_first_turn_of_a_battle()
    {
        using var folder = new TemporaryFolder();
        // Port 0 lets the system pick a free one; the launch below reads the real one from the
        // server's Url.
        using var server = DuvoServer.Start(new ServerOptions
        {
            DataFolder = folder["server"],
            ContentFolder = Repository.Content,
            Urls = "http://127.0.0.1:0",
            PackagedContent = true,
            SkipTutorial = true,
        });
        using var window = Window.Open();
        using var host = new Host(new HostOptions { DataFolder = folder["profile"], ContentFolder = Repository.Content });
        // A concurrent queue, so that entries may be logged from any thread.
        var failures = new ConcurrentQueue<LogEntry>();
        host.Logged += entry =>
        {
            if (entry.IsFailure) failures.Enqueue(entry);
        };
        var reached = new List<string>();

        IEnumerator Play()
        {
            yield return Until(() => GameEngine.IsInitialized);
            var ui = GameEngine.Module<IUIModule>();
            yield return Until(() => ui.IsViewRevealed(EScreen.LegalValidationPrompt) && !ui.IsTransitioning());
            Click(ui.GetView<ScreenView>(EScreen.LegalValidationPrompt)!.Node.FindDeep("OnConfirmButtonClick")!);
            reached.Add("legal");

            yield return Until(() => ui.IsViewRevealed(EScreen.MainHubScreen) && !ui.IsTransitioning());
            yield return Wait.RealSeconds(.5f);
            var hub = ui.GetView<ScreenView>(EScreen.MainHubScreen)!;
            Click(hub.Node.GetAllInChildren<Label>().First(label => label.Text == "BATTLE").Node);
            reached.Add("hub");

            // Either side may have the first turn, so both states count as having reached the
            // battle.
            yield return Until(() => GamePlayEngine.IsEnabled
                && GamePlayEngine.Module<IGameFlowModule>().GameStateTracker.GameState is EGameState.PlayerTurn or EGameState.OpponentTurn);
            reached.Add("battle");
        }

        new GameLoop(host, window).Run(() =>
        {
            DuvoApp.Launch(server.Url, readContentInPlace: false);
            // Started inside the loop's callback, after the launch, as the coroutines need the
            // running host.
            HostTasks.Start(ThenQuit(HostTasks.Start(Play())));
        });

        Assert.Empty(failures.Select(entry => entry.ToString()));
        Assert.Equal(["legal", "hub", "battle"], reached);

        void Click(Node target)
        {
            // UI heights grow upwards and the pointer's grow downwards, so y is turned over: in a
            // window 720 pixels high, 100 becomes 620.
            var at = UiSpace.ToScreen(((RectNode)target).WorldRect.Center) + window.Viewport.Min;
            screen.Click((int)at.X, window.PixelSize.Y - (int)at.Y);
        }
    }

    private static IEnumerator Until(Func<bool> condition)
    {
        var giveUp = Time.RealTime + GiveUpSeconds;
        // The wait also ends when time runs out, so a screen that never comes cannot hang the run.
        yield return Wait.Until(() => condition() || Time.RealTime > giveUp);
    }

    private static IEnumerator ThenQuit(TaskHandle task)
    {
        yield return task;
        Application.Quit();
    }
}
