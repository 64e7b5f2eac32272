using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Duvo.Tools.Bench;

public static partial class Measure
{
    // Long enough for the runtime to recompile hot code with full optimisation.
    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(0.7);

    /// <summary>The median time of one call in milliseconds, over batches of <paramref name="batch"/> calls.</summary>
    public static double Milliseconds(Action action, int batch = 1, int samples = 101)
    {
        Warm(action);
        var times = Enumerable.Range(0, samples).Select(_ => Once(() => Repeat(action, batch)) / batch);
        return Percentile(times, 50);
    }

    /// <summary>The bytes that one call allocates on this thread, on average.</summary>
    public static double Allocation(Action action, int calls = 200)
    {
        Warm(action);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Repeat(action, calls);
        return (double)(GC.GetAllocatedBytesForCurrentThread() - before) / calls;
    }

    /// <summary>The time of a single call in milliseconds.</summary>
    public static double Once(Action action)
    {
        var start = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>The milliseconds that all threads of this process have spent on the cores so far.</summary>
    public static double ProcessorTime()
    {
        using var process = Process.GetCurrentProcess();
        return process.TotalProcessorTime.TotalMilliseconds;
    }

    /// <summary>
    /// The milliseconds that the calling thread has spent on a core so far, where the system tells: what it did, whatever else the
    /// machine runs. None elsewhere.
    /// </summary>
    public static double? ThreadProcessorTime()
    {
        // The first figure is the thread's time on a core in nanoseconds.
        const string Stats = "/proc/thread-self/schedstat";
        if (!File.Exists(Stats)) return null;

        var running = File.ReadAllText(Stats).Split(' ')[0];
        return long.TryParse(running, System.Globalization.CultureInfo.InvariantCulture, out var nanoseconds) ? nanoseconds / 1e6 : null;
    }

    /// <summary>The calling thread's time on a core in milliseconds, read from the system's own clock of it; none elsewhere.</summary>
    public static double? ThreadClock()
    {
        const int ThreadClockId = 3;
        if (!OperatingSystem.IsLinux() || clock_gettime(ThreadClockId, out var time) != 0) return null;

        return time.Seconds * 1e3 + time.Nanoseconds / 1e6;
    }

    public static double Percentile(IEnumerable<double> values, int percent)
    {
        var sorted = values.Order().ToList();
        return sorted[(sorted.Count - 1) * percent / 100];
    }

    private static void Warm(Action action)
    {
        for (var start = Stopwatch.GetTimestamp(); Stopwatch.GetElapsedTime(start) < WarmUp;)
        {
            action();
        }
    }

    private static void Repeat(Action action, int times)
    {
        for (var i = 0; i < times; i++)
        {
            action();
        }
    }

    [LibraryImport("libc.so.6")]
    private static partial int clock_gettime(int clock, out TimeSpec time);

    private readonly record struct TimeSpec(long Seconds, long Nanoseconds);
}
