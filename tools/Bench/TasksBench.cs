namespace Duvo.Tools.Bench;

/// <summary>What a frame costs while ten thousand tasks wait: half on a timer, half polling.</summary>
public sealed class TasksBench : IBench
{
    public IEnumerable<Figure> Run()
    {
        using var sandbox = new Sandbox();
        for (var i = 0; i < 5000; i++)
        {
            HostTasks.Start(Sleep());
            HostTasks.Start(Wait.Until(() => false));
        }

        yield return new Figure("tasks.10000-waiting.frame", Measure.Milliseconds(() => sandbox.Host.Step(1.0 / 60)), "ms");
    }

    private static IEnumerator Sleep()
    {
        yield return Wait.Seconds(1e9f);
    }
}
