/*
 * Plays headless matches one after another and reports how long the AI's decisions and the whole
 * matches take. Each match is given Decide, which times and weighs a single decision before
 * handing the action back. The lists are shared by all matches, and the percentiles are taken once
 * the last is over.
 */
using Duvo.Game.Ai;

namespace Duvo.Tools.Bench;

/// <summary>The AI's thinking, and whole matches against the bot from boot to result.</summary>
public sealed class AiBench : IBench
{
    private const int WarmUpMatches = 3;
    private const int Matches = 9;

    public IEnumerable<Figure> Run()
    {
        var decisions = new List<double>();
        var allocations = new List<double>();
        var matches = new List<double>();
        var busy = new List<double>();
        var client = new List<double>();
        // Seeds run from -3 to 8. The three negative ones warm up, and at 0 their figures are
        // thrown away, which leaves nine matches.
        for (var seed = -WarmUpMatches; seed < Matches; seed++)
        {
            if (seed == 0)
            {
                decisions.Clear();
                allocations.Clear();
                matches.Clear();
                busy.Clear();
                client.Clear();
            }

            var match = new SoakMatch(seed + WarmUpMatches) { IsDuel = false, Decide = Decide };
            var (before, clientBefore) = (Measure.ProcessorTime(), Measure.ThreadProcessorTime());
            matches.Add(Measure.Once(() => match.Run()));
            busy.Add(Measure.ProcessorTime() - before);
            // Without a reading of the thread's time the difference is null and nothing is added,
            // so that figure is left out at the end.
            if (Measure.ThreadProcessorTime() - clientBefore is { } spent) client.Add(spent);
        }

        yield return new Figure("ai.decision.p50", Measure.Percentile(decisions, 50), "ms");
        yield return new Figure("ai.decision.p99", Measure.Percentile(decisions, 99), "ms");
        yield return new Figure("ai.decision.allocated.p50", Measure.Percentile(allocations, 50) / 1024, "KiB");
        yield return new Figure("ai.decision.allocated.p99", Measure.Percentile(allocations, 99) / 1024, "KiB");
        yield return new Figure("ai.headless-match.median", Measure.Percentile(matches, 50) / 1000, "s");

        // The server's threads included, which do the same work whatever the client does.
        yield return new Figure("ai.headless-match.cpu", Measure.Percentile(busy, 50) / 1000, "s");

        // The client's thread alone, which drives the match: on a busy machine it moves far less than the clock's.
        if (client.Count > 0) yield return new Figure("ai.headless-match.client-cpu", Measure.Percentile(client, 50) / 1000, "s");

        AiBehaviorInfo Decide(Fighter fighter)
        {
            var action = AiBehaviorInfo.None;
            // Counts this thread's allocations alone, so the server's threads do not blur the
            // figure.
            var before = GC.GetAllocatedBytesForCurrentThread();
            decisions.Add(Measure.Once(() => action = fighter.BestAction()));
            allocations.Add(GC.GetAllocatedBytesForCurrentThread() - before);
            return action;
        }
    }
}
