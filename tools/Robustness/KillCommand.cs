/*
 * Declares the kill command and turns one KillRun into a report and an exit code. The run hands
 * back a problem, null when it has none to tell, and the shopper, whose counts are printed either
 * way.
 */
using System.CommandLine;

namespace Duvo.Tools.Robustness;

public static class KillCommand
{
    public static Command Create()
    {
        var kills = new Option<int>("--kills") { DefaultValueFactory = _ => 100 };
        var seed = new Option<int>("--seed") { Description = "Decides the moments of the kills.", DefaultValueFactory = _ => 1 };
        var command = new Command("kill", "Runs './play serve' and kills it with SIGKILL while a player buys and opens chests, then checks the store.")
        {
            kills, seed,
        };
        command.SetAction(arguments =>
        {
            var (problem, shopper) = KillRun.Play(arguments.GetValue(seed), arguments.GetValue(kills));
            Console.WriteLine($"{shopper.Acknowledged} calls acknowledged. Cut off by a kill, and then found done or not done:");
            // Each kind of call has its own tally of the two outcomes, such as 3 done and 2 not
            // done.
            foreach (var (call, (kept, undone)) in shopper.CutOff) Console.WriteLine($"  {call}: {kept} done, {undone} not done");
            Console.WriteLine(problem ?? "Every acknowledged change was kept, and none was done twice.");
            return problem is null ? 0 : 1;
        });
        return command;
    }
}
