using Duvo.Desktop;
using Duvo.Desktop.Graphics;

namespace Duvo.Tools.Bench;

/// <summary>
/// Frames of a real match at 540 x 960, with six units on the board: at rest, and under a rain of fire balls. Then the same frames
/// of a second match pass by pass.
/// </summary>
public sealed class BattleBench : IBench
{
    private const double FrameSeconds = 1.0 / 60;

    public IEnumerable<Figure> Run()
    {
        using var screen = new Offscreen(supersampling: null);
        List<double> steps = [], frames = [], cores = [];
        List<string> kinds = [];
        double cpu;
        using (var world = new World())
        {
            var me = Stage(world);

            // Only this player's host is stepped from here on, so that the figures hold neither the server's work nor the opponent's.
            void Step() => me.Player.Host.Step(FrameSeconds);
            yield return new("battle.rest.allocation", Measure.Allocation(() => me.Player.Host.Step(1e-6)), "bytes");

            // A meter that only notes which passes ran tells each frame's kind, at no cost to its time.
            using var tally = new PassMeter(screen.Gpu, timed: false);
            screen.Gpu.Meter = tally;
            var busy = Measure.ProcessorTime();
            Rain(me, casts: 8, () =>
            {
                var before = Measure.ThreadClock();
                steps.Add(Measure.Once(Step));
                if (Measure.ThreadClock() - before is { } ran) cores.Add(ran);
                frames.Add(steps[^1] + Measure.Once(() => screen.Draw(me.Player.Host)));
                kinds.Add(KindOf(tally.LastFrame));
            });
            cpu = (Measure.ProcessorTime() - busy) / frames.Count;
            screen.Gpu.Meter = null;
        }

        yield return new("battle.step.median", Measure.Percentile(steps, 50), "ms");
        yield return new("battle.step.p99", Measure.Percentile(steps, 99), "ms");

        // The step's time on a core: what others run on the machine moves it far less than the clock's.
        if (cores.Count > 0) yield return new("battle.step.cpu", Measure.Percentile(cores, 50), "ms");

        yield return new("battle.frame.median", Measure.Percentile(frames, 50), "ms");
        yield return new("battle.frame.p95", Measure.Percentile(frames, 95), "ms");

        // The cores' time, the renderer's threads included: on a busy machine it moves far less than the clock's.
        yield return new("battle.frame.cpu", cpu, "ms");

        // Each kind of frame: how many there are, what they take, and how many of the slowest twentieth they make.
        var slowest = Enumerable.Range(0, frames.Count).OrderByDescending(i => frames[i]).Take(Math.Max(1, frames.Count / 20)).ToList();
        foreach (var kind in kinds.Distinct().Order())
        {
            var mine = Enumerable.Range(0, frames.Count).Where(i => kinds[i] == kind).Select(i => frames[i]).ToList();
            yield return new($"battle.kind.{kind}.frames", 100.0 * mine.Count / frames.Count, "%");
            yield return new($"battle.kind.{kind}.median", Measure.Percentile(mine, 50), "ms");
            yield return new($"battle.kind.{kind}.p95", Measure.Percentile(mine, 95), "ms");
            yield return new($"battle.kind.{kind}.slowest", 100.0 * slowest.Count(i => kinds[i] == kind) / slowest.Count, "%");
        }

        // A fresh match, as the one above ends in its last casts: the passes are those of the battle, not of the result screen.
        using var meter = new PassMeter(screen.Gpu);
        using (var world = new World())
        {
            var me = Stage(world);
            screen.Gpu.Meter = meter;
            Rain(me, casts: 3, () =>
            {
                me.Player.Host.Step(FrameSeconds);
                screen.Draw(me.Player.Host);
            });
            screen.Gpu.Meter = null;
        }

        foreach (var (pass, median, p95, share) in meter.Passes())
        {
            var name = $"battle.pass.{pass}";
            yield return new($"{name}.median", median.Milliseconds, "ms");
            yield return new($"{name}.p95", p95.Milliseconds, "ms");
            yield return new($"{name}.card", median.CardMilliseconds, "ms");
            yield return new($"{name}.main", median.MainMilliseconds, "ms");
            yield return new($"{name}.frames", share * 100, "%");
            yield return new($"{name}.pixels", median.Pixels, "count");
            yield return new($"{name}.triangles", median.Triangles, "count");
            yield return new($"{name}.draws", median.Draws, "count");
        }
    }

    /// <summary>
    /// A frame by the most costly of the battle view's ways to draw it: the scenery drawn anew, put into its copy, the sea drawn
    /// over the copy, or the copy alone; any other frame draws no battle view on the screen.
    /// </summary>
    private static string KindOf(IReadOnlySet<string> passes) =>
        passes.Contains("scenery") ? "redraw" : passes.Contains("scenery-copy") ? "remake" : passes.Contains("sea-copy") ? "sea"
        : passes.Contains("copy") ? "copy" : "other";

    private static Fighter Stage(World world)
    {
        var duel = world.StartDuel();
        foreach (var fighter in (Fighter[])[duel.First, duel.Second])
        {
            fighter.Summon("MadGnome", fighter.TileFromHero(3, 1));
            fighter.Summon("SniperSkunk", fighter.TileFromHero(1, -2));
            fighter.EndTurn();
        }

        var me = duel.First;
        me.WaitForTurn();
        Display.Resize(540, 960);
        me.Player.Run(2);
        return me;
    }

    /// <summary>Two seconds of frames for each fire ball, cast at the opponent's healthiest unit.</summary>
    private static void Rain(Fighter me, int casts, Action frame)
    {
        for (var cast = 0; cast < casts; cast++)
        {
            var target = me.UnitsOf(me.Opponent).MaxBy(me.HealthOf);
            me.BeginCast(me.Hero, "FireBall01", me.TileOf(target));
            for (var i = 0; i < 120; i++)
            {
                frame();
            }
        }
    }
}
