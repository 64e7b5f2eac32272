/*
 * Checks the parts that bring modules up: sorting by dependency, running the initialisation, and
 * the task helpers it can wait on. Modules are stood in for by Flaky, whose steps are handed in by
 * the test, so it can raise an error or hang at will. All waiting is measured in game time, which
 * moves only as the sandbox or player is run.
 */
using Duvo.Game.App.Modules;

namespace Duvo.Tests;

public sealed class ModuleFrameworkTests
{
    [Fact]
    public void Nodes_are_layered_by_dependency_and_packed_by_weight()
    {
        using var game = new Sandbox();
        // "late" is listed first but needs "a", so it comes last. "heavy" fills a batch alone,
        // while "b" and "a" share one and "c" gets the next.
        DependencyNode[] nodes = [new("late", ["a"]), new("a", []), new("heavy", [], 1), new("b", [], .5f), new("c", [], .5f)];

        var batches = DepedencyResolver.Resolve(nodes).Select(batch => string.Join('+', batch.Select(node => node.Id)));

        Assert.Equal(["heavy", "b+a", "c", "late"], batches);
    }

    [Fact]
    public void A_run_ends_in_error_when_a_module_raises_hangs_or_cannot_be_resolved()
    {
        using var world = new World();
        var player = world.NewPlayer();
        player.AllowError("Flaky");
        var raising = new Flaky("raising", Raise());
        var hanging = new Flaky("hanging", Wait.Until(() => false));
        var run = new ModuleInitilization([.. GameEngine.Modules, raising, hanging]);

        var execution = run.Execute();
        // No frame has passed yet: Execute takes the first step at once, and the error is kept on
        // the module instead of being thrown at the caller.
        Assert.IsType<InvalidDataException>(raising.InitilizationError?.Error);
        // The hanging module is given up after about 15 seconds: the run is still going at 14.9
        // and over by 15.2. The module then has an error and is not complete.
        player.Run(14.9);
        Assert.False(execution.IsDone);
        player.WaitFor(execution, seconds: .3);
        Assert.True(run.HasError);
        Assert.Equal((true, false), (hanging.HasInitilizationError, hanging.InitComplete));

        var orphan = new ModuleInitilization([new Flaky("Flaky orphan", Raise())]);
        player.WaitFor(orphan.Execute(), seconds: 1);
        Assert.True(orphan.HasError);

        static IEnumerator Raise() => Wait.Until(() => throw new InvalidDataException("Flaky"));
    }

    [Fact]
    public void A_task_group_waits_for_its_last_task()
    {
        using var game = new Sandbox();
        var group = new TaskGroup(TaskHost.Instance.StartTask);
        // The longer wait is added first, so a group that watched only the task added last would
        // end at 1 second and fail.
        group.Add(Wait.Until(() => Time.Now > 2));
        group.Add(Wait.Until(() => Time.Now > 1));

        game.WaitFor(group);

        Assert.InRange(Time.Now, 2, 2.2f);
    }

    [Fact]
    public void One_time_wait_serves_every_task_that_waits_for_that_many_seconds()
    {
        using var game = new Sandbox();
        // The wait is shared, so it must not keep one waiter's start time. Below, waiters starting
        // at 0 and .5 seconds have to end at 1 and 1.5.
        Assert.Same(Yielders.WaitForSeconds(.5f), Yielders.WaitForSeconds(.5f));
        Assert.NotSame(Yielders.WaitForSeconds(.5f), Yielders.WaitForSeconds(.50001f));

        var ends = new List<float>();
        TaskHost.Instance.StartTask(Waiter());
        game.Run(.5);
        TaskHost.Instance.StartTask(Waiter());
        game.Run(2);
        // Rounding to tenths removes the part of a frame by which a wait overshoots.
        Assert.Equal([1, 1.5f], ends.Select(end => MathF.Round(end * 10) / 10));

        IEnumerator Waiter()
        {
            yield return Yielders.WaitForSeconds(1);
            ends.Add(Time.Now);
        }
    }

    private sealed class Flaky(string id, IEnumerator steps) : BaseModule
    {
        public override string Id => id;

        protected override IEnumerator Initialize_Internal() => steps;
    }
}
