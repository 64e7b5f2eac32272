/*
 * Builds the tour command, which walks the chosen tours and saves their pictures. Create declares
 * the arguments and hands their parsed values to Run, which finds the tours, prepares the
 * language, screen and output folder, then walks them through TryWalk with one shared Studio. What
 * Run returns is the exit code.
 */
using System.CommandLine;
using Duvo.Desktop;

namespace Duvo.Tools.Tour;

public static class TourCommand
{
    public static Command Create()
    {
        var filter = new Argument<string>("filter") { Description = "Only tours whose name contains this, or one of several names split by |.", DefaultValueFactory = _ => "" };
        var width = new Option<int>("--width") { DefaultValueFactory = _ => 720 };
        var height = new Option<int>("--height") { DefaultValueFactory = _ => 1280 };
        var language = new Option<string>("--language").AcceptOnlyFromAmong("en", "fr", "de", "es");
        var folder = new Option<string>("--out") { DefaultValueFactory = _ => Path.Combine(Repository.Artifacts, "tour") };
        var supersampling = new Option<float>("--supersampling")
        {
            Description = "How many times larger than the screen the world is drawn: 1 draws it as a computer without a graphics card does.",
            DefaultValueFactory = _ => 2,
        };
        var command = new Command("tour", "Walks the game and saves a picture of every screen.")
        {
            filter, width, height, language, folder, supersampling,
        };
        command.SetAction(arguments => Run(
            arguments.GetRequiredValue(filter),
            new TourOptions(arguments.GetRequiredValue(folder), new(arguments.GetValue(width), arguments.GetValue(height)), arguments.GetValue(language)),
            arguments.GetValue(supersampling)));
        return command;
    }

    private static int Run(string filter, TourOptions options, float supersampling)
    {
        var names = filter.Split('|');
        // A tour is taken if its type name contains any of the names, whatever the case:
        // "kit|system" picks UiKitTour and SystemScreensTour.
        var tours = Discovery.CreateAll<ITour>(typeof(ITour).Assembly)
            .FindAll(tour => names.Any(name => tour.GetType().Name.Contains(name, StringComparison.OrdinalIgnoreCase)));
        Sandbox.StartLanguage = options.Language ?? "en";
        using var screen = new Offscreen(supersampling);
        var studio = new Studio(screen, options);
        Directory.CreateDirectory(options.Folder);
        // Emptied before the walk, so that findings from an earlier run into the same folder do
        // not remain; the folder has to exist by now.
        File.WriteAllText(Path.Combine(options.Folder, Studio.FindingsFile), "");
        // Counting does the walking: the predicate walks each tour once, in list order.
        var failed = tours.Count(tour => !TryWalk(tour, studio));
        Console.WriteLine($"{tours.Count} tours, {failed} failed");
        Console.WriteLine($"{studio.Findings} layout findings");
        // A filter that matches no tour also ends with 1.
        return tours.Count > 0 && failed == 0 ? 0 : 1;
    }

    /// <summary>
    /// Turns an exception into a printed failure, so that one failing tour does not keep the rest
    /// from running.
    /// </summary>
    private static bool TryWalk(ITour tour, Studio studio)
    {
        try
        {
            tour.Walk(studio);
            return true;
        }
        catch (Exception error)
        {
            Console.Error.WriteLine($"{tour.GetType().Name} failed: {error}");
            return false;
        }
    }
}
