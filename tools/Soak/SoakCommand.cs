/*
 * Plays whole matches on several threads and sums up how they ended. The action builds the matches
 * from consecutive seeds, Play has its workers drain them from a queue into a bag of results, and
 * Report prints the figures once the workers have ended. Shares and win rates are drawn from
 * finished matches alone, while dropped events, verdicts and refusals are counted over all
 * results. The exit code is 0 only when no match had another verdict than finished.
 */
using System.Collections.Concurrent;
using System.CommandLine;

namespace Duvo.Tools.Soak;

public static class SoakCommand
{
    public static Command Create()
    {
        var matches = new Option<int>("--matches") { DefaultValueFactory = _ => 20 };
        var seed = new Option<int>("--seed") { Description = "Of the first match; the others count up from it.", DefaultValueFactory = _ => 1 };
        var faults = new Option<bool>("--faults") { Description = "Add delay, uneven frames, cut links and minimised windows." };
        var ladder = new Option<bool>("--hard-against-easy") { Description = "Duel the hardest AI against the easiest, with equal decks." };
        var jobs = new Option<int>("--jobs") { Description = "Matches at once.", DefaultValueFactory = _ => Environment.ProcessorCount };
        var command = new Command("soak", "Plays whole matches headless, half against the bot.") { matches, seed, faults, ladder, jobs };
        command.SetAction(arguments =>
        {
            var isLadder = arguments.GetValue(ladder);
            // An odd seed gives a duel and an even one does not, so seeds 1 to 20 hold ten of
            // each. Against the easiest AI, every match is a duel.
            var toPlay = Enumerable.Range(arguments.GetValue(seed), arguments.GetValue(matches)).Select(each =>
                new SoakMatch(each) { IsDuel = isLadder || each % 2 == 1, HardAgainstEasy = isLadder, HasFaults = arguments.GetValue(faults) });
            return Report(Play(toPlay, arguments.GetValue(jobs)), isLadder);
        });
        return command;
    }

    /// <summary>
    /// The results come back in no set order, since workers add them as their matches end.
    /// </summary>
    private static List<SoakResult> Play(IEnumerable<SoakMatch> matches, int jobs)
    {
        // Each match blocks its thread while it waits for its sockets, which need the pool.
        var queue = new ConcurrentQueue<SoakMatch>(matches);
        var results = new ConcurrentBag<SoakResult>();
        Task.WaitAll(Enumerable.Range(0, jobs).Select(_ => Task.Factory.StartNew(Work, TaskCreationOptions.LongRunning)));
        return [.. results];

        void Work()
        {
            while (queue.TryDequeue(out var match))
            {
                var result = match.Run();
                results.Add(result);
                if (result.Verdict != SoakVerdict.Finished)
                {
                    Console.WriteLine($"seed {result.Seed}: {result.Verdict}. {result.Problem}\n");
                }
            }
        }
    }

    private static int Report(List<SoakResult> results, bool isLadder)
    {
        var finished = results.FindAll(result => result.Verdict == SoakVerdict.Finished);
        // The lookups by position below need at least one finished match.
        if (finished.Count > 0)
        {
            var turns = finished.Select(result => result.Turns).Order().ToList();
            // Positions in the sorted list: with 20 finished matches, the 11th, the 3rd and the
            // 19th. Whole-number division keeps them within the list, even for a single match.
            Console.WriteLine($"turns: median {turns[turns.Count / 2]}, four in five from {turns[turns.Count / 10]} to {turns[turns.Count * 9 / 10]}");
            PrintShares("side", result => result.WinningSide);
            PrintShares("order", result => result.FirstMoverWon ? "first" : "second");
            PrintShares("ending", result => result.Ending.ToString());
            Console.WriteLine($"wins by hero, against another: {string.Join(", ", WinRates(finished))}");
        }

        if (isLadder)
        {
            // With nothing finished there are no groups, so only the title is printed and nothing
            // is divided by zero.
            PrintShares("AI", result => result.Winner == 0 ? "hard" : "easy");
        }

        Console.WriteLine($"{results.Sum(result => result.Dropped)} events dropped by the rooms, in {results.Count(result => result.Dropped > 0)} matches");
        Console.WriteLine($"{results.Count} matches, {Count(SoakVerdict.Hung)} hung, {Count(SoakVerdict.Diverged)} diverged, "
            + $"{Count(SoakVerdict.Error)} errors, {Count(SoakVerdict.Refused)} with an honest report refused, {Count(SoakVerdict.Limited)} with a limit met");
        Console.WriteLine($"honest refusals: {results.Sum(result => result.LimitsMet)}");
        return finished.Count == results.Count ? 0 : 1;

        int Count(SoakVerdict verdict) => results.Count(result => result.Verdict == verdict);

        // Shares are cut down to whole percents, so 2 wins against 1 print as 66% and 33%.
        void PrintShares(string title, Func<SoakResult, string> key) => Console.WriteLine($"wins by {title}: " + string.Join(
            ", ", finished.CountBy(key).OrderBy(share => share.Key).Select(share => $"{share.Key} {100 * share.Value / finished.Count}%")));
    }

    /// <summary>
    /// Each match counts as a game for both its heroes, 1 for the winner and 0 for the loser, so
    /// the sum over the count is the win rate: 3 wins in 4 games give 75%. A hero against itself is
    /// left out, as it would add a win and a loss whatever its strength.
    /// </summary>
    private static IEnumerable<string> WinRates(List<SoakResult> results) =>
        from result in results
        where result.WinningHero != result.LosingHero
        from outcome in new[] { (Hero: result.WinningHero, Won: 1), (Hero: result.LosingHero, Won: 0) }
        group outcome.Won by outcome.Hero into games
        orderby games.Key
        select $"{games.Key} {100 * games.Sum() / games.Count()}%";
}
