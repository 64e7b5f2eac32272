using System.Diagnostics;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Duvo.Desktop.Graphics;

/// <summary>
/// Times each pass of a frame and counts the pixels that it writes. For measuring only: it waits for the card before and after
/// every pass, so that a pass's time is all its own, the software renderer's threads included, which no frame in play does.
/// </summary>
public sealed partial class PassMeter : IDisposable
{
    private readonly Gpu gpu;
    private readonly GL gl;
    private readonly uint samples, elapsed;
    private readonly bool timed;
    private readonly HashSet<string> ran = [];
    private readonly Dictionary<string, Totals> frame = [];
    private readonly Dictionary<string, List<Totals>> frames = [];
    private string? open;
    private long start, triangles, draws;
    private double mainStart;
    private int framesSeen;

    /// <param name="timed">
    /// False only notes which passes each frame ran, and neither waits for the card nor times anything: a frame then costs what it
    /// costs in play, and can be told by what it drew.
    /// </param>
    public PassMeter(Gpu gpu, bool timed = true)
    {
        (this.gpu, gl, this.timed) = (gpu, gpu.Gl, timed);
        if (timed) (samples, elapsed) = (gl.GenQuery(), gl.GenQuery());
    }

    /// <summary>The passes that the last frame closed by <see cref="EndFrame"/> ran.</summary>
    public IReadOnlySet<string> LastFrame => ran;

    /// <summary>
    /// A pass's work in one frame: the milliseconds on the clock, those that the card reports and those that the calling thread spent
    /// on a core, the pixels it wrote, and the triangles and draw calls it sent. A software renderer transforms vertices and sorts
    /// triangles on the calling thread, and that time holds however busy the machine is.
    /// </summary>
    public readonly record struct Totals(
        double Milliseconds, double CardMilliseconds, double MainMilliseconds, long Pixels, long Triangles, long Draws)
    {
        public static Totals operator +(Totals a, Totals b) => new(a.Milliseconds + b.Milliseconds,
            a.CardMilliseconds + b.CardMilliseconds, a.MainMilliseconds + b.MainMilliseconds, a.Pixels + b.Pixels,
            a.Triangles + b.Triangles, a.Draws + b.Draws);
    }

    /// <summary>Starts a pass. One inside another counts as the outer one's.</summary>
    public Scope Measure(string pass)
    {
        if (open is not null)
        {
            return default;
        }

        if (!timed)
        {
            frame.TryAdd(pass, default);
            return default;
        }

        gl.Finish();
        open = pass;
        gl.BeginQuery(QueryTarget.SamplesPassed, samples);
        gl.BeginQuery(QueryTarget.TimeElapsed, elapsed);
        (triangles, draws) = (gpu.Triangles, gpu.DrawCalls);
        start = Stopwatch.GetTimestamp();
        mainStart = ThreadMilliseconds();
        return new Scope(this);
    }

    /// <summary>Closes the frame's figures: each pass's work since the last call.</summary>
    public void EndFrame()
    {
        framesSeen++;
        ran.Clear();
        ran.UnionWith(frame.Keys);
        foreach (var (pass, totals) in frame)
        {
            if (!frames.TryGetValue(pass, out var list))
            {
                frames[pass] = list = [];
            }

            list.Add(totals);
        }

        frame.Clear();
    }

    /// <summary>
    /// Each pass in the order they first ran: its median and 95th percentile over the frames that ran it, figure by figure, and
    /// the share of frames that did.
    /// </summary>
    public IEnumerable<(string Pass, Totals Median, Totals P95, double Share)> Passes() => frames.Select(pair =>
    {
        var all = pair.Value;
        T At<T>(Func<Totals, T> of, int percent) => all.Select(of).Order().ElementAt((all.Count - 1) * percent / 100);
        Totals Percentile(int percent) => new(At(t => t.Milliseconds, percent), At(t => t.CardMilliseconds, percent),
            At(t => t.MainMilliseconds, percent), At(t => t.Pixels, percent), At(t => t.Triangles, percent), At(t => t.Draws, percent));
        return (pair.Key, Percentile(50), Percentile(95), (double)all.Count / framesSeen);
    });

    public void Dispose()
    {
        if (!timed) return;
        gl.DeleteQuery(samples);
        gl.DeleteQuery(elapsed);
    }

    private void End()
    {
        // The calling thread's time is taken before the wait, which a software renderer may spend spinning.
        var main = ThreadMilliseconds() - mainStart;
        gl.Finish();
        var milliseconds = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        gl.EndQuery(QueryTarget.TimeElapsed);
        gl.EndQuery(QueryTarget.SamplesPassed);
        gl.GetQueryObject(samples, QueryObjectParameterName.Result, out ulong pixels);
        gl.GetQueryObject(elapsed, QueryObjectParameterName.Result, out ulong nanoseconds);
        var totals = new Totals(milliseconds, nanoseconds / 1e6, main, (long)pixels, gpu.Triangles - triangles, gpu.DrawCalls - draws);
        frame[open!] = frame.TryGetValue(open!, out var before) ? before + totals : totals;
        open = null;
    }

    /// <summary>The calling thread's time on a core, where the system tells; 0 elsewhere.</summary>
    private static double ThreadMilliseconds()
    {
        const int ThreadClock = 3;
        if (!OperatingSystem.IsLinux() || clock_gettime(ThreadClock, out var time) != 0)
        {
            return 0;
        }

        return time.Seconds * 1e3 + time.Nanoseconds / 1e6;
    }

    [LibraryImport("libc.so.6")]
    private static partial int clock_gettime(int clock, out TimeSpec time);

    private readonly record struct TimeSpec(long Seconds, long Nanoseconds);

    /// <summary>Ends its pass when disposed; the default one, of a pass inside another or of no meter, does nothing.</summary>
    public readonly struct Scope(PassMeter? meter) : IDisposable
    {
        public void Dispose() => meter?.End();
    }
}
