/*
 * Checks how the host runs iterator tasks: what each wait costs in frames, and what stopping,
 * failing or losing the owner does to a task and to those that wait for it. Tests start tasks
 * through HostTasks.Start or a component's StartTask, then advance the sandbox in frames of 0.1
 * seconds. Starting runs a task at once up to its first unfinished wait, so a task can be done
 * before a frame has passed.
 */
namespace Duvo.Tests;

public sealed class TaskTests : IDisposable
{
    private readonly Sandbox game = new() { FrameSeconds = 0.1 };

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("null", 1)]
    [InlineData("finished handle", 0)]
    [InlineData("running handle", 2)]
    [InlineData("nested", 2)]
    [InlineData("empty nested", 0)]
    [InlineData("no time", 1)]
    [InlineData("game time", 6)]
    [InlineData("real time", 3)]
    [InlineData("end of frame", 1)]
    [InlineData("ready request", 1)]
    public void A_wait_costs_exactly_its_frames(string wait, int frames)
    {
        // At half speed a frame adds 0.05 seconds of game time, so 0.3 seconds take 6 frames in
        // game time and 3 in real time.
        Time.Scale = 0.5f;
        // The empty Yield after the wait adds no frame of its own, so the count is that of the
        // wait alone.
        var task = HostTasks.Start(Yield(wait switch
        {
            "finished handle" => HostTasks.Start(Yield()),
            "running handle" => HostTasks.Start(Yield(null, null)),
            "nested" => Yield(Yield([null]), null),
            "empty nested" => Yield(Yield()),
            "no time" => Wait.Seconds(0),
            "game time" => Wait.Seconds(0.3f),
            "real time" => Wait.RealSeconds(0.3f),
            "end of frame" => Wait.EndOfFrame,
            "ready request" => new ReadyRequest(),
            _ => null,
        }, Yield()));

        game.WaitFor(task);

        Assert.Equal(frames, Time.FrameCount);
    }

    [Fact]
    public void A_shared_wait_keeps_a_deadline_for_each_task()
    {
        var second = Wait.Seconds(1);
        var early = HostTasks.Start(Yield(second));
        game.Run(0.5);
        // Early is due at 1 second and this one at 1.5; a single deadline held in the shared wait
        // could not serve both.
        var late = HostTasks.Start(Yield(second));

        game.WaitFor(early);

        Assert.False(late.IsDone);
    }

    [Fact]
    public void A_condition_is_polled_once_a_frame_even_when_its_task_starts_inside_one()
    {
        var polls = 0;
        // The task starts within the first of the three frames, where a poll at the start and
        // another in the same frame would make 4.
        game.Host.Post(() => HostTasks.Start(Wait.Until(() => ++polls < 0)));

        game.Step(3);

        Assert.Equal(3, polls);
    }

    [Theory]
    [InlineData("throws")]
    [InlineData("is stopped")]
    [InlineData("stops itself")]
    [InlineData("is deactivated")]
    [InlineData("is destroyed")]
    public void However_a_task_ends_its_waiters_resume_in_that_frame(string ending)
    {
        game.AllowError("boom");
        var owner = Node.Create("Owner").Add<Idler>();
        var cleanedUp = false;
        TaskHandle task = null!;
        // Work is nested in an outer iterator, so ending the task has to reach the inner finally
        // as well. Work reads the variable only after its first yield, when it has been assigned.
        task = owner.StartTask(Yield(Work(), null));
        TaskHandle[] waiters = [HostTasks.Start(Yield(task)), HostTasks.Start(Yield(task))];
        game.Host.Post(ending switch
        {
            "is stopped" => task.Stop,
            "is deactivated" => () => owner.Node.SetActive(false),
            "is destroyed" => owner.Node.Destroy,
            _ => () => { }
            ,
        });

        game.Step();

        Assert.All(waiters, waiter => Assert.True(waiter is { IsDone: true, IsFaulted: false }));
        Assert.Equal(ending == "throws", task.IsFaulted);
        Assert.True(cleanedUp);

        IEnumerator Work()
        {
            try
            {
                yield return null;
                if (ending == "stops itself")
                {
                    task.Stop();
                }

                // The 100 seconds far outlast the one step, so only the ending under test can
                // bring on the finally block.
                yield return ending == "throws" ? throw new InvalidOperationException("boom") : Wait.Seconds(100);
            }
            finally
            {
                cleanedUp = true;
            }
        }
    }

    [Fact]
    public void Stopping_a_task_spares_the_tasks_it_started_and_disabling_its_component_spares_it()
    {
        var owner = Node.Create("Owner").Add<Idler>();
        var started = owner.StartTask(Yield(Wait.Seconds(1)));
        var parent = owner.StartTask(Yield(started));

        parent.Stop();
        // Disabling the component, unlike deactivating its node, leaves the task running to its
        // end.
        owner.Enabled = false;
        game.WaitFor(started);

        Assert.False(started.IsStopped);
    }

    [Fact]
    public void Stopping_a_task_that_has_ended_changes_nothing()
    {
        game.AllowError("boom");
        var finished = HostTasks.Start(Yield());
        var failed = HostTasks.Start(Yield(null, Wait.Until(() => throw new InvalidOperationException("boom"))));
        game.Step(2);

        finished.Stop();
        failed.Stop();
        // Both are over, so the waiter ends inside Start without a further step, though one of
        // them failed.
        var waiter = HostTasks.Start(Yield(finished, failed));

        Assert.True(finished is { IsDone: true, IsStopped: false, IsFaulted: false });
        Assert.True(failed is { IsDone: true, IsStopped: false, IsFaulted: true });
        Assert.True(waiter.IsDone);
    }

    [Fact]
    public void A_wait_that_runs_out_says_what_is_stuck()
    {
        HostTasks.Start(Yield(HostTasks.Start(Wait.Until(() => false))));

        var error = Assert.Throws<HarnessException>(() => game.WaitUntil(() => false, seconds: 1));

        Assert.Contains("TaskTests.Yield waits for task Wait.Until", error.Message);
    }

    /// <summary>
    /// A single null has to be passed as [null], since a bare null would become the array itself
    /// and the loop would throw.
    /// </summary>
    private static IEnumerator Yield(params object?[] waits)
    {
        foreach (var wait in waits)
        {
            yield return wait;
        }
    }

    private sealed class Idler : Component;

    /// <summary>
    /// Its MoveNext ends at once, yet as an IPolledNextFrame it costs one frame, where an ordinary
    /// empty iterator costs none.
    /// </summary>
    private sealed class ReadyRequest : IPolledNextFrame
    {
        public object? Current => null;

        public bool MoveNext() => false;

        public void Reset()
        {
        }
    }
}
