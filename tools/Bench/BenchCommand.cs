using System.CommandLine;

namespace Duvo.Tools.Bench;

public static class BenchCommand
{
    public static Command Create()
    {
        var name = new Argument<string>("name") { Description = "Only benches whose name contains this.", DefaultValueFactory = _ => "" };
        var command = new Command("bench", "Prints 'name value unit' lines.") { name };
        command.SetAction(arguments => Run(arguments.GetRequiredValue(name)));
        return command;
    }

    private static void Run(string filter)
    {
        var benches = Discovery.CreateAll<IBench>(typeof(IBench).Assembly)
            .Where(bench => bench.GetType().Name.Contains(filter, StringComparison.OrdinalIgnoreCase));
        foreach (var figure in benches.SelectMany(bench => bench.Run()))
        {
            Console.WriteLine($"{figure.Name} {figure.Value:0.###} {figure.Unit}");
        }
    }
}
