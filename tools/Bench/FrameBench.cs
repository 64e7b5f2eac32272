using Duvo.Desktop;
using Duvo.Tools.Tour;

namespace Duvo.Tools.Bench;

/// <summary>Whole frames of a battle scene at 540 x 960 on the real renderer, with a moving camera.</summary>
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
        (string Name, Action<float> Aim)[] shots = [("pan", Pan), ("fly-in", time => FlyIn(MathF.Min(1, time / 3)))];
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
        var times = Enumerable.Range(-WarmUp, WarmUp + Frames).Select(frame =>
        {
            aim(Math.Abs(frame) / 60f);
            return Measure.Once(() => Frame(screen, battle));
        }).ToList()[WarmUp..];
        return
        [
            new($"{name}.median", Measure.Percentile(times, 50), "ms"),
            new($"{name}.p95", Measure.Percentile(times, 95), "ms"),
            new($"{name}.triangles", (screen.Gpu.Triangles - triangles) / (WarmUp + Frames), "count"),
            new($"{name}.draws", (screen.Gpu.DrawCalls - draws) / (WarmUp + Frames), "count"),
        ];
    }
}
