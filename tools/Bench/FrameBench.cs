using Duvo.Desktop;
using Duvo.Tools.Tour;

namespace Duvo.Tools.Bench;

/// <summary>Whole frames of a battle scene at 540 x 960 on the real renderer, with a still camera and with a moving one.</summary>
public sealed class FrameBench : IBench
{
    private const int WarmUp = 60;
    private const int Frames = 300;

    public IEnumerable<Figure> Run()
    {
        using var screen = new Offscreen(supersampling: null);
        using var battle = new StagedBattle { FrameSeconds = 1.0 / 60 };
        Display.Resize(540, 960);
        battle.Step();
        yield return new("frame.first", Measure.Once(() => screen.Draw(battle.Host)), "ms");

        void Pan(float time) => battle.Look(new(5.5f + 2.8f * MathF.Sin(time * MathF.Tau / 5), 0, 4.2f), 33 + 4 * MathF.Sin(time * 2));
        void FlyIn(float t) =>
            battle.Look(Vector3.Lerp(new(5.5f, 0, 4.2f), new(4.5f, 1, 2.4f), t), float.Lerp(35, 8.5f, t), float.Lerp(50, 19, t));
        // A camera that holds still lets the scenery be copied from frame to frame; one that moves has it drawn again every frame.
        (string Name, Action<float> Aim)[] shots =
            [("still", _ => Pan(0)), ("pan", Pan), ("fly-in", time => FlyIn(MathF.Min(1, time / 3)))];
        foreach (var figure in shots.SelectMany(shot => Time(screen, battle, $"frame.{shot.Name}", shot.Aim)))
        {
            yield return figure;
        }

        yield return new("frame.allocation", Measure.Allocation(() => Frame(screen, battle), calls: 60), "bytes");
    }

    private static void Frame(Offscreen screen, StagedBattle battle)
    {
        battle.Host.Step(battle.FrameSeconds);
        screen.Draw(battle.Host);
    }

    private static Figure[] Time(Offscreen screen, StagedBattle battle, string name, Action<float> aim)
    {
        var (triangles, draws) = (screen.Gpu.Triangles, screen.Gpu.DrawCalls);
        List<double> times = [], cores = [];
        var busy = 0.0;
        for (var frame = -WarmUp; frame < Frames; frame++)
        {
            aim(Math.Abs(frame) / 60f);
            var (before, all) = (Measure.ThreadClock(), Measure.ProcessorTime());
            var time = Measure.Once(() => Frame(screen, battle));
            if (frame < 0) continue;

            times.Add(time);
            busy += Measure.ProcessorTime() - all;
            if (Measure.ThreadClock() - before is { } ran) cores.Add(ran);
        }

        // On a busy machine the clock's figures move with what else runs; the cores' time moves far less. The calling thread's is
        // what a software renderer cannot spread over its other threads.
        IEnumerable<Figure> onCores = cores.Count > 0 ? [new($"{name}.main", Measure.Percentile(cores, 50), "ms")] : [];
        return
        [
            new($"{name}.median", Measure.Percentile(times, 50), "ms"),
            new($"{name}.p95", Measure.Percentile(times, 95), "ms"),
            .. onCores,
            new($"{name}.cpu", busy / Frames, "ms"),
            new($"{name}.triangles", (screen.Gpu.Triangles - triangles) / (WarmUp + Frames), "count"),
            new($"{name}.draws", (screen.Gpu.DrawCalls - draws) / (WarmUp + Frames), "count"),
        ];
    }
}
