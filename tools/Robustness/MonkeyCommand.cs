/*
 * Splits a number of random moves among players, runs them on several threads and reports which
 * seeds failed. The command's action turns its options into runs, each a seed and a count of
 * moves; Play queues them and starts the workers, which take runs until the queue is empty. The
 * workers share the totals and the bag of failed seeds, and Play prints these only after the
 * workers have ended.
 */
using System.Collections.Concurrent;
using System.Globalization;
using System.CommandLine;

namespace Duvo.Tools.Robustness;

public static class MonkeyCommand
{
    public static Command Create()
    {
        var taps = new Option<int>("--taps") { Description = "Moves in all: taps, drags, keys and typing.", DefaultValueFactory = _ => 100_000 };
        var seed = new Option<int>("--seed") { Description = "Of the first player; the others count up from it.", DefaultValueFactory = _ => 1 };
        var each = new Option<int>("--per-player") { Description = "Moves that each new player makes.", DefaultValueFactory = _ => 5000 };
        var jobs = new Option<int>("--jobs") { Description = "Players at once.", DefaultValueFactory = _ => Math.Max(1, Environment.ProcessorCount / 2) };
        var window = new Option<string?>("--window") { Description = "The window's size in pixels, such as 1920x1080." };
        var command = new Command("monkey", "Taps, drags and presses at random across the menus, and checks that the hub can always be reached.")
        {
            taps, seed, each, jobs, window,
        };
        command.SetAction(arguments =>
        {
            // At least 1, since the total is divided by it below.
            var (total, perPlayer) = (arguments.GetValue(taps), Math.Max(1, arguments.GetValue(each)));
            // Rounded up, so that the last player takes what is left: 12000 moves at 5000 each
            // give three runs, of 5000, 5000 and 2000, with seeds 1, 2 and 3 when the first seed
            // is 1.
            var runs = Enumerable.Range(0, (total + perPlayer - 1) / perPlayer)
                .Select(index => (Seed: arguments.GetValue(seed) + index, Moves: Math.Min(perPlayer, total - index * perPlayer)));
            return Play(runs, arguments.GetValue(jobs), ParseWindow(arguments.GetValue(window)));
        });
        return command;
    }

    /// <summary>
    /// Null stays null. Anything but two parts around a single 'x' throws, and so does a part that
    /// is no whole number.
    /// </summary>
    private static (int, int)? ParseWindow(string? text) => text?.Split('x') is [var width, var height]
        ? (int.Parse(width, CultureInfo.InvariantCulture), int.Parse(height, CultureInfo.InvariantCulture))
        : text is null ? null : throw new ArgumentException($"'{text}' is no window size; give one such as 1920x1080.");

    private static int Play(IEnumerable<(int Seed, int Moves)> runs, int jobs, (int, int)? window)
    {
        // Each player blocks its thread while it waits for its sockets, which need the pool.
        var queue = new ConcurrentQueue<(int Seed, int Moves)>(runs);
        var failed = new ConcurrentBag<int>();
        var (moves, players, limitsMet, codesRefused) = (0, 0, 0, 0);
        // An exception that escapes a worker is thrown again here, once the other workers have
        // ended, and then no totals are printed.
        Task.WaitAll(Enumerable.Range(0, jobs).Select(_ => Task.Factory.StartNew(Work, TaskCreationOptions.LongRunning)));
        Console.WriteLine($"{moves} moves by {players} players, {failed.Count} failed"
            + (failed.IsEmpty ? "" : $": seeds {string.Join(", ", failed.Order())}"));
        Console.WriteLine($"honest refusals: {limitsMet}; gift codes refused to the monkey's tries without end: {codesRefused}");
        return failed.IsEmpty ? 0 : 1;

        void Work()
        {
            while (queue.TryDequeue(out var run))
            {
                var problem = MonkeyRun.Play(run.Seed, run.Moves, window, (count, codes) =>
                {
                    // The workers share these captured locals, so a plain addition could lose
                    // counts.
                    Interlocked.Add(ref limitsMet, count);
                    Interlocked.Add(ref codesRefused, codes);
                });
                Interlocked.Add(ref moves, run.Moves);
                Interlocked.Increment(ref players);
                if (problem != null)
                {
                    failed.Add(run.Seed);
                    Console.WriteLine($"seed {run.Seed}: {problem}\n");
                }
            }
        }
    }
}
