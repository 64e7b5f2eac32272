using Duvo.Desktop;

namespace Duvo.Tools.Bench;

/// <summary>Frames of a real match at 540 x 960, with six units on the board: at rest, and under a rain of fire balls.</summary>
public sealed class BattleBench : IBench
{
    private const double FrameSeconds = 1.0 / 60;

    public IEnumerable<Figure> Run()
    {
        using var screen = new Offscreen(supersampling: null);
        using var world = new World();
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

        // Only this player's host is stepped from here on, so that the figures hold neither the server's work nor the opponent's.
        void Step() => me.Player.Host.Step(FrameSeconds);
        yield return new("battle.rest.allocation", Measure.Allocation(() => me.Player.Host.Step(1e-6)), "bytes");

        List<double> steps = [], frames = [];
        for (var cast = 0; cast < 8; cast++)
        {
            var target = me.UnitsOf(me.Opponent).MaxBy(me.HealthOf);
            me.BeginCast(me.Hero, "FireBall01", me.TileOf(target));
            for (var frame = 0; frame < 120; frame++)
            {
                steps.Add(Measure.Once(Step));
                frames.Add(steps[^1] + Measure.Once(() => screen.Draw(me.Player.Host)));
            }
        }

        yield return new("battle.step.median", Measure.Percentile(steps, 50), "ms");
        yield return new("battle.step.p99", Measure.Percentile(steps, 99), "ms");
        yield return new("battle.frame.median", Measure.Percentile(frames, 50), "ms");
        yield return new("battle.frame.p95", Measure.Percentile(frames, 95), "ms");
    }
}
