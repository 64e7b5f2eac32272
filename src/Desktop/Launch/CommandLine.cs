/*
 * Declares the options and the serve command, parses the arguments and hands their values to a
 * Launcher: the root command plays, and serve runs only the server. The exit code is the one that
 * the invocation returns, or 1 when a LaunchException ends it.
 */
using System.CommandLine;

namespace Duvo.Desktop.Launch;

/// <summary>What <c>./play</c> understands.</summary>
public static class CommandLine
{
    public static int Run(string[] arguments)
    {
        // Being recursive, this option is also accepted after serve, so both actions can read it.
        var dataDir = new Option<string>("--data-dir")
        {
            Description = "Where progress and settings are kept",
            HelpName = "DIR",
            DefaultValueFactory = _ => DataFolders.Default,
            Recursive = true,
        };
        var server = new Option<string?>("--server") { Description = "Play on a friend's server and not on your own", HelpName = "URL" };
        var development = new Option<bool>("--dev") { Description = "Show the console and the developer panel, and print the log" };
        var urls = new Option<string>("--urls")
        {
            Description = "Where to listen. Use http://0.0.0.0:5055 to let other computers in",
            HelpName = "URL",
            DefaultValueFactory = _ => "http://127.0.0.1:5055",
        };
        var serve = new Command("serve", "Run only the server, for friends to join") { urls };
        var root = new RootCommand("Duvo: a duel of heroes, by day and by night") { dataDir, server, development, serve };

        Launcher LauncherFor(ParseResult parsed) => new(new DataFolders(parsed.GetRequiredValue(dataDir)));
        root.SetAction(parsed => LauncherFor(parsed).Play(parsed.GetValue(server), parsed.GetValue(development)));
        serve.SetAction(parsed => LauncherFor(parsed).Serve(parsed.GetRequiredValue(urls)));
        try
        {
            // The library's own handler would catch a LaunchException first and the catch below
            // would not see it. With it off, exceptions of other types leave this method.
            return root.Parse(arguments).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (LaunchException failure)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    }
}
