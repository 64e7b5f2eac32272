/*
 * Times named spans against one shared stopwatch: Begin stores the elapsed milliseconds under a
 * key, End adds the closing time, and Log writes the results. The watch starts by itself on first
 * use. Init and Stop both discard the marks, so Log has to come before them.
 */
using Stopwatch = System.Diagnostics.Stopwatch;

namespace Duvo.Game.Foundation.Development;

/// <summary>Named time marks on the machine's real clock, for finding out what is slow.</summary>
public static class DebugStopwatch
{
    private static State Current => Host.Local<State>();

    private static long Elapsed => (GetStopWatch() ?? InitAndGetStopWatch()).ElapsedMilliseconds;

    public static void Begin(string key)
    {
        var now = Elapsed;
        // Add throws on a key that is already present, so a name serves once until the marks are
        // cleared.
        Current.snapshots.Add(key, new Snapshot(now));
    }

    /// <summary>
    /// Needs an earlier Begin with this key, as the lookup throws otherwise. A second End
    /// overwrites the first.
    /// </summary>
    public static void End(string key) => Current.snapshots[key].end = Elapsed;

    /// <summary>Writes one line for each mark, in the order in which they began.</summary>
    public static void Log() => Engine.Log.Info(string.Join('\n', Current.snapshots.Select(mark => $"{mark.Key} {mark.Value}")));

    public static void Init() => InitAndGetStopWatch();

    public static void Stop()
    {
        Current.snapshots.Clear();
        Current.sw = null;
    }

    public static Stopwatch? GetStopWatch() => Current.sw;

    public static Stopwatch InitAndGetStopWatch()
    {
        Stop();
        return Current.sw = Stopwatch.StartNew();
    }

    private sealed class Snapshot(long begin)
    {
        public long end;

        /// <summary>
        /// A mark begun at 120 and ended at 150 reads "took 30ms to execute (120ms =&gt; 150ms)".
        /// </summary>
        public override string ToString() => $"took {end - begin}ms to execute ({begin}ms => {end}ms)";
    }

    private sealed class State
    {
        public readonly OrderedDictionary<string, Snapshot> snapshots = [];
        public Stopwatch? sw;
    }
}
