using System.Reflection;

namespace Duvo.Tests;

public sealed class HostTests : IDisposable
{
    private const double Frame = 1.0 / 30;

    private static readonly MethodInfo LocalOfKind = typeof(Host).GetMethod(nameof(Host.Local))!;

    private static readonly Type[] Parts =
    [
        typeof(int), typeof(long), typeof(short), typeof(byte), typeof(sbyte), typeof(uint), typeof(ulong), typeof(ushort), typeof(float),
        typeof(double), typeof(decimal), typeof(char), typeof(bool), typeof(string), typeof(object), typeof(DateTime), typeof(TimeSpan),
        typeof(Guid), typeof(Half), typeof(Uri),
    ];

    /// <summary>Four hundred kinds, far more than a host first makes room for.</summary>
    private static readonly Type[] Kinds = [.. Parts.SelectMany(first => Parts.Select(second => typeof(Tally<,>).MakeGenericType(first, second)))];

    private readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Each_kind_of_state_has_one_instance_in_each_host()
    {
        using var mine = NewHost();
        using var theirs = NewHost();

        var first = AskEveryKind(mine);
        var second = AskEveryKind(theirs);

        Assert.Equal(Kinds, first.Select(local => local.GetType()));
        Assert.Equal(Kinds.Length, first.Distinct(ReferenceEqualityComparer.Instance).Count());
        Assert.True(first.Zip(AskEveryKind(mine)).All(pair => ReferenceEquals(pair.First, pair.Second)), "A host made a kind twice.");
        Assert.Empty(first.Intersect(second, ReferenceEqualityComparer.Instance));
    }

    /// <summary>The kinds that one kind asks for as it is made take room in the table before the kind itself is kept.</summary>
    [Fact]
    public void A_kind_that_asks_for_others_as_it_is_made_is_kept_with_them()
    {
        using var host = NewHost();
        using var scope = host.Enter();

        var crowd = Host.Local<Crowd>();

        Assert.Same(crowd, Host.Local<Crowd>());
        Assert.True(crowd.Asked.Zip(AskEveryKind(host)).All(pair => ReferenceEquals(pair.First, pair.Second)), "A kind was lost as the table grew.");
    }

    /// <summary>
    /// Work that awaits in a frame goes on in a later frame of its own host, as the host's frames come: after a yield, and after a
    /// task that another thread completes, which waits for the next frame rather than going on on that thread.
    /// </summary>
    [Fact]
    public void An_await_in_a_frame_goes_on_in_a_later_frame_of_the_same_host()
    {
        using var host = NewHost();
        var elsewhere = new TaskCompletionSource();
        var seen = new List<(string Where, int Frame, Host? Host)>();
        Task? work = null;
        host.Post(() => work = Work());

        host.Step(Frame);
        Assert.Equal([("begun", 1, host)], seen);
        host.Step(Frame);
        Assert.Equal(("yielded", 2, host), seen[^1]);
        OnThePool(elsewhere.TrySetResult);
        Assert.Equal(2, seen.Count);
        host.Step(Frame);

        Assert.Equal(("woken", 3, host), seen[^1]);
        Assert.True(work!.IsCompletedSuccessfully);

        async Task Work()
        {
            seen.Add(("begun", Time.FrameCount, Host.CurrentOrNull));
            await Task.Yield();
            seen.Add(("yielded", Time.FrameCount, Host.CurrentOrNull));
            await elsewhere.Task;
            seen.Add(("woken", Time.FrameCount, Host.CurrentOrNull));
        }
    }

    /// <summary>
    /// Two hosts stepped in turn on one thread each see themselves, and one host's work that the other's frame wakes waits for its
    /// own host's next frame instead of going on inside the other's.
    /// </summary>
    [Fact]
    public void Two_hosts_stepped_in_turn_on_one_thread_each_see_themselves()
    {
        using var mine = NewHost();
        using var theirs = NewHost();
        var signal = new TaskCompletionSource();
        var seen = new List<(string Who, Host? Host)>();
        mine.Post(() => _ = Wait());
        theirs.Post(() => seen.Add(("theirs", Host.CurrentOrNull)));

        mine.Step(Frame);
        theirs.Step(Frame);
        theirs.Post(() => signal.SetResult());
        theirs.Step(Frame);
        Assert.Equal([("mine", mine), ("theirs", theirs)], seen);
        mine.Step(Frame);

        Assert.Equal([("mine", mine), ("theirs", theirs), ("mine woken", mine)], seen);

        async Task Wait()
        {
            seen.Add(("mine", Host.CurrentOrNull));
            await signal.Task;
            seen.Add(("mine woken", Host.CurrentOrNull));
        }
    }

    /// <summary>A host is the current one only on the thread that entered it: the pool's threads, even those its frame starts, see none.</summary>
    [Fact]
    public void A_pool_thread_sees_no_host_and_a_thread_has_its_own_context_back_after_a_step()
    {
        using var host = NewHost();
        var before = SynchronizationContext.Current;
        Host? fromFrame = host;
        host.Post(() => fromFrame = OnThePool(() => Host.CurrentOrNull));
        host.Step(Frame);

        Assert.Null(fromFrame);
        Assert.Same(before, SynchronizationContext.Current);
        using (host.Enter())
        {
            Assert.Same(host, Host.Current);
            Assert.Null(OnThePool(() => Host.CurrentOrNull));
        }
    }

    [Fact]
    public void Nested_enters_give_back_each_earlier_host_in_turn_and_the_thread_its_own_context_at_the_end()
    {
        using var outer = NewHost();
        using var inner = NewHost();
        var before = SynchronizationContext.Current;

        var first = outer.Enter();
        var second = inner.Enter();
        Assert.Same(inner, Host.Current);
        using (outer.Enter()) Assert.Same(outer, Host.Current);
        Assert.Same(inner, Host.Current);
        second.Dispose();
        Assert.Same(outer, Host.Current);
        first.Dispose();

        Assert.Same(before, SynchronizationContext.Current);
        Assert.Throws<InvalidOperationException>(() => Host.Current);
    }

    /// <summary>A scope ended on another thread is refused, and neither thread's context changes.</summary>
    [Fact]
    public void A_scope_ended_on_another_thread_changes_neither_thread()
    {
        using var host = NewHost();
        var before = SynchronizationContext.Current;
        var scope = host.Enter();

        var (refused, otherBefore, otherAfter) = OnThePool(() =>
        {
            var had = SynchronizationContext.Current;
            var error = Record.Exception(scope.Dispose);
            return (error, had, SynchronizationContext.Current);
        });

        Assert.IsType<InvalidOperationException>(refused);
        Assert.Same(otherBefore, otherAfter);
        Assert.Same(host, Host.Current);
        scope.Dispose();
        Assert.Same(before, SynchronizationContext.Current);
    }

    /// <summary>
    /// Sending work to a host runs it at once on a thread that runs the host, and is refused on any other, which would wait for a
    /// step that may never come.
    /// </summary>
    [Fact]
    public void Work_sent_to_a_host_runs_at_once_on_its_thread_and_is_refused_elsewhere()
    {
        using var host = NewHost();
        var ran = new List<(string Where, Host? Host)>();
        Exception? refused = null;
        host.Post(() =>
        {
            var loop = SynchronizationContext.Current!;
            loop.Send(_ => ran.Add(("sent", Host.CurrentOrNull)), null);
            ran.Add(("after", Host.CurrentOrNull));
            refused = OnThePool(() => Record.Exception(() => loop.Send(_ => ran.Add(("from the pool", Host.CurrentOrNull)), null)));
        });

        host.Step(Frame);

        Assert.Equal([("sent", host), ("after", host)], ran);
        Assert.IsType<InvalidOperationException>(refused);
    }

    /// <summary>
    /// A frame system runs once a frame in its own phase, between the same hooks, whatever the order in which the systems were
    /// enrolled; two of one phase run in the order they were.
    /// </summary>
    [Fact]
    public void Each_frame_system_runs_once_a_frame_in_its_phase_and_those_of_one_phase_in_the_order_they_came()
    {
        using var host = NewHost();
        List<string> seen;
        using (host.Enter())
        {
            seen = Host.Local<PhaseLog>().Lines;
            _ = (Host.Local<LayoutSystem>(), Host.Local<CameraSystem>(), Host.Local<EffectSystem>());
            _ = (Host.Local<AnimationSystem>(), Host.Local<InputPhaseSystem>(), Host.Local<LaterLayoutSystem>());
            Node.Create("Hooks").Add<Hooks>();
        }

        host.Step(Frame);
        host.Step(Frame);

        string[] frame = ["input", "update", "animation", "effects", "late update", "cameras", "layout", "later layout"];
        Assert.Equal([.. frame, .. frame], seen);
    }

    /// <summary>
    /// Components that have one of the two update hooks, or both, each run what they have once a frame, in the order they came; one
    /// switched off for a frame misses it, and one switched off and on again within a frame runs no hook twice.
    /// </summary>
    [Fact]
    public void Each_update_hook_runs_once_a_frame_for_the_components_that_have_it()
    {
        using var host = NewHost();
        List<string> seen;
        Node early, both;
        using (host.Enter())
        {
            seen = Host.Local<PhaseLog>().Lines;
            early = Node.Create("Early");
            early.Add<EarlyHook>();
            Node.Create("Late").Add<LateHook>();
            both = Node.Create("Both");
            both.Add<Hooks>();
        }

        host.Step(Frame);
        using (host.Enter())
        {
            early.SetActive(false);
            both.SetActive(false);
        }

        host.Step(Frame);
        using (host.Enter())
        {
            early.SetActive(true);
            both.SetActive(true);
            both.SetActive(false);
            both.SetActive(true);
        }

        host.Step(Frame);

        Assert.Equal(
            ["early", "update", "late", "late update", "late", "early", "update", "late", "late update"],
            seen);
    }

    /// <summary>
    /// Runs <paramref name="work"/> on a thread of the pool and waits for it. A task would not do: waiting for one that has not
    /// started runs it on the waiting thread.
    /// </summary>
    private static T OnThePool<T>(Func<T> work)
    {
        using var done = new ManualResetEventSlim();
        var result = default(T)!;
        ThreadPool.UnsafeQueueUserWorkItem(_ =>
        {
            result = work();
            done.Set();
        }, null);
        done.Wait();
        return result;
    }

    private static object[] AskEveryKind(Host host)
    {
        using var scope = host.Enter();
        return [.. Kinds.Select(kind => LocalOfKind.MakeGenericMethod(kind).Invoke(null, null)!)];
    }

    private Host NewHost() => new(new HostOptions { DataFolder = folder.Path, ContentFolder = folder.Path, Seed = 1 });

    private sealed class Tally<TFirst, TSecond>;

    private sealed class PhaseLog
    {
        public List<string> Lines { get; } = [];
    }

    private abstract class PhaseSystem(FramePhase phase, string name) : IFrameSystem
    {
        public FramePhase Phase => phase;

        public void Run() => Host.Local<PhaseLog>().Lines.Add(name);
    }

    private sealed class InputPhaseSystem() : PhaseSystem(FramePhase.Input, "input");

    private sealed class AnimationSystem() : PhaseSystem(FramePhase.Animation, "animation");

    private sealed class EffectSystem() : PhaseSystem(FramePhase.Effects, "effects");

    private sealed class CameraSystem() : PhaseSystem(FramePhase.Cameras, "cameras");

    private sealed class LayoutSystem() : PhaseSystem(FramePhase.Layout, "layout");

    private sealed class LaterLayoutSystem() : PhaseSystem(FramePhase.Layout, "later layout");

    private sealed class Hooks : Component
    {
        protected override void Update() => Host.Local<PhaseLog>().Lines.Add("update");

        protected override void LateUpdate() => Host.Local<PhaseLog>().Lines.Add("late update");
    }

    private sealed class EarlyHook : Component
    {
        protected override void Update() => Host.Local<PhaseLog>().Lines.Add("early");
    }

    private sealed class LateHook : Component
    {
        protected override void LateUpdate() => Host.Local<PhaseLog>().Lines.Add("late");
    }

    private sealed class Crowd
    {
        public object[] Asked { get; } = [.. Kinds.Select(kind => LocalOfKind.MakeGenericMethod(kind).Invoke(null, null)!)];
    }
}
