/*
 * Plays the developer console through a simulated game and checks what it leaves behind: log lines
 * on show, mails, a changed node and files on disk. Tests of the open console start from
 * OpenConsole, which turns on a development run, creates the console and holds its keys. The
 * caller owns the returned sandbox and must dispose it. The log file test needs no console and
 * calls LogToFile directly.
 */
using Duvo.Game.Foundation.Development;
using Duvo.Game.App.Boot.Consoles;

namespace Duvo.Tests;

public sealed class DebugConsoleTests
{
    [Fact]
    public void Outside_a_development_run_the_console_removes_itself()
    {
        using var game = new Sandbox();
        var console = CreateConsole();

        game.Step();

        Assert.False(console.IsAlive());
    }

    [Fact]
    public void Held_keys_open_it_once_and_its_log_is_filtered_and_mailed_once()
    {
        using var game = OpenConsole();
        var mails = new List<string>();
        Application.UrlRequested += mails.Add;
        Log.Info("plain news");
        Log.Warning("bad news");

        game.Tap("Warnings");
        game.Step();
        Assert.Equal((false, true), (game.Shows("plain news"), game.Shows("bad news")));

        game.Type(DebugConsole.Instance!.log.email, "dev@example.org");
        game.Tap("Send email");
        game.Tap("Send email");
        // The text is escaped for an address, so its space arrives as %20. Assert.Single fails if
        // the second tap sent another mail.
        Assert.Contains("bad%20news", Assert.Single(mails));
    }

    [Fact]
    public void The_scene_tab_edits_the_chosen_node()
    {
        using var game = OpenConsole();
        var crate = Node.Create("Crate");
        crate.Position = new Vector3(1, 2, 3);

        game.Tap("Scene");
        game.Tap("Crate:0");
        // Text that is no number in the second field turns (1, 2, 3) into (1, 0, 0): X is kept,
        // while Y and Z both end at zero.
        game.Type(Scenes.Find<ConsoleScene>()!.fields[1], "oops");
        game.Tap("Deactivate");

        Assert.Equal((new Vector3(1, 0, 0), false), (crate.Position, crate.ActiveSelf));
    }

    [Fact]
    public void The_panel_deletes_local_progress_at_the_third_click()
    {
        using var game = OpenConsole();
        var save = Path.Combine(Application.DataFolder, "Save", "global", "TutorialProgress.data");
        AtomicFile.Write(save, []);

        // Taps go by caption, so each click must have changed the button's count before the next
        // caption can be found.
        Array.ForEach(["Miscs", "Developer Panel", "Delete Save Game", "Delete Save Game (1/3)"], game.Tap);
        Assert.True(File.Exists(save));
        game.Tap("Delete Save Game (2/3)");

        Assert.False(File.Exists(save));
    }

    [Fact]
    public void The_log_file_starts_afresh_and_holds_each_message_under_its_kind()
    {
        using var game = new Sandbox();
        game.AllowError("broken");
        // The old text has to be there before Enable, since its absence from the first lines
        // proves the fresh start.
        AtomicFile.Write(LogToFile.FilePath, "an older run"u8);
        LogToFile.Enable();

        Log.Info("plain news");
        Log.Warning("odd news");
        Log.Exception(new InvalidOperationException("broken"));

        var lines = File.ReadAllLines(LogToFile.FilePath);
        // A message takes two lines, its kind and then its text; the exception's full description
        // follows from index 6.
        Assert.Equal(["Log", "plain news", "Warning", "odd news", "Exception", "broken"], lines[..6]);
        Assert.StartsWith("System.InvalidOperationException: broken", lines[6]);
    }

    private static Node CreateConsole() => Node.Instantiate(Resources.Load<Node>(DebugConsole.ResourceName));

    private static Sandbox OpenConsole()
    {
        var game = new Sandbox(configure: options => options with { IsDevelopment = true });
        CreateConsole();
        game.Send(InputEvent.KeyDown(EKey.Shift));
        game.Send(InputEvent.KeyDown(EKey.D));
        game.Run(0.5);
        game.Send(InputEvent.KeyUp(EKey.D));
        return game;
    }
}
