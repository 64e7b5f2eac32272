/*
 * Builds the bench command and runs the benches that it selects. Create declares the arguments and
 * passes their values to Run, which finds the benches by type and prints their figures.
 */
using System.CommandLine;

namespace Duvo.Tools.Bench;

public static class BenchCommand
{
    public static Command Create()
    {
        var name = new Argument<string>("name") { Description = "Only benches whose name contains this.", DefaultValueFactory = _ => "" };
        var rooms = new Option<int?>("--rooms") { Description = "How many rooms the Rooms bench plays at once." };
        var command = new Command("bench", "Prints 'name value unit' lines.") { name, rooms };
        command.SetAction(arguments => Run(arguments.GetRequiredValue(name), arguments.GetValue(rooms)));
        return command;
    }

    private static void Run(string filter, int? rooms)
    {
        // Case is ignored, so "chat" selects ChatFloodBench; the empty default selects every
        // bench.
        var benches = Discovery.CreateAll<IBench>(typeof(IBench).Assembly)
            .Where(bench => bench.GetType().Name.Contains(filter, StringComparison.OrdinalIgnoreCase)).ToList();
        foreach (var bench in benches.OfType<RoomsBench>())
        {
            bench.Rooms = rooms ?? bench.Rooms;
        }

        // A bench that yields its figures one by one has each printed before it goes on measuring.
        foreach (var figure in benches.SelectMany(bench => bench.Run()))
        {
            Console.WriteLine($"{figure.Name} {figure.Value:0.###} {figure.Unit}");
        }
    }
}
