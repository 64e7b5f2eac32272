using System.Collections.Concurrent;

namespace Duvo.Engine;

/// <summary>
/// One running game: its nodes, tasks, clock and every piece of state behind a static facade.
/// Several hosts can share a process; code finds its own through <see cref="Current"/>, which is the host whose loop the calling
/// thread runs: the thread's <see cref="SynchronizationContext"/>, set by <see cref="Enter"/>. So an <c>await</c> in a frame goes on
/// in a later frame of the same host.
/// </summary>
public sealed class Host : IDisposable
{
    private const int MostSettleRounds = 100;

    /// <summary>The table of kinds starts with room for this many, and doubles whenever it is half full.</summary>
    private const int FirstKindRoom = 128;

    private readonly Loop context;
    private readonly ConcurrentQueue<Action> posted = new();

    // The frame systems of each phase, in the order they were enrolled: a frame walks each phase's own list.
    private readonly List<IFrameSystem>[] systems = [.. Enum.GetValues<FramePhase>().Select(_ => new List<IFrameSystem>())];
    private readonly List<IDisposable> disposables = [];

    // The host's own kinds of state, found by their type's handle in an open-addressed table: a kind sits at the first free place
    // from its hash on, and a zero handle marks a free place. The instance of a kind sits at the same place in the other array.
    private nint[] kinds = new nint[FirstKindRoom];
    private object?[] locals = new object?[FirstKindRoom];
    private int kindShift = 64 - BitOperations.Log2(FirstKindRoom);
    private int kindCount;
    private int ioInFlight;

    public Host(HostOptions options)
    {
        context = new Loop(this);
        Options = options;
        Random = new Random(options.Seed);
        Tasks = new TaskScheduler(Time);
    }

    /// <summary>Every message logged on this host. May be raised from any thread.</summary>
    public event Action<LogEntry>? Logged;

    /// <summary>
    /// Raised on the thread that ends a piece of work announced with <see cref="BeginIo"/>, once it no longer counts as in flight, so that
    /// whoever waits for the host to be quiet can sleep until then. Keep handlers short: they run on the work's thread.
    /// </summary>
    public event Action? IoEnded;

    public static Host Current => (SynchronizationContext.Current as Loop)?.Host ?? throw new InvalidOperationException("No host is running on this thread.");

    public static Host? CurrentOrNull => (SynchronizationContext.Current as Loop)?.Host;

    public HostOptions Options { get; }

    public bool IsDisposed { get; private set; }

    /// <summary>True while any work announced with <see cref="BeginIo"/> is unfinished.</summary>
    public bool HasIoInFlight => Volatile.Read(ref ioInFlight) > 0;

    internal FrameTime Time { get; } = new();

    internal Random Random { get; }

    internal TaskScheduler Tasks { get; }

    internal Lifecycle Lifecycle { get; } = new();

    /// <summary>
    /// The current host's one instance of <typeparamref name="T"/>, made on first use. An <see cref="IFrameSystem"/> runs
    /// every frame from then on, and an <see cref="IDisposable"/> is disposed with the host.
    /// </summary>
    public static T Local<T>() where T : class, new()
    {
        var host = Current;
        var kind = typeof(T).TypeHandle.Value;
        var kinds = host.kinds;
        var last = kinds.Length - 1;
        for (var place = host.PlaceOf(kind); ; place = (place + 1) & last)
        {
            if (kinds[place] == kind)
            {
                return (T)host.locals[place]!;
            }

            if (kinds[place] == 0)
            {
                return host.Keep(kind, new T());
            }
        }
    }

    /// <summary>The service of that type that the host was started with, if any.</summary>
    public T? Service<T>() where T : class => Options.Services.OfType<T>().FirstOrDefault();

    /// <summary>
    /// Makes this the calling thread's current host until the scope is disposed, on the same thread, which then has back the
    /// context that it had before.
    /// </summary>
    public Scope Enter()
    {
        var scope = new Scope(SynchronizationContext.Current);
        SynchronizationContext.SetSynchronizationContext(context);
        return scope;
    }

    /// <summary>Runs <paramref name="callback"/> at the start of the next frame, in posting order. Safe on any thread.</summary>
    public void Post(Action callback) => posted.Enqueue(callback);

    /// <summary>
    /// Announces work on another thread; dispose the result once its outcome is posted. A stepped clock stands still meanwhile.
    /// </summary>
    public IDisposable BeginIo() => new IoScope(this);

    /// <summary>Runs one frame that lasts <paramref name="seconds"/> of real time.</summary>
    public void Step(double seconds)
    {
        using var scope = Enter();
        Time.Advance(seconds);

        RunPosted();
        Run(FramePhase.Input);
        Lifecycle.RunStarts();
        Lifecycle.RunUpdates();
        Tasks.RunDue();
        Run(FramePhase.Animation);
        Run(FramePhase.Effects);
        Lifecycle.RunStarts();
        Lifecycle.RunLateUpdates();
        Run(FramePhase.Cameras);
        Run(FramePhase.Layout);
        Tasks.RunEndOfFrame();
        SettleDestroys();
    }

    /// <summary>Hands <paramref name="entry"/> to this host's listeners. Safe on any thread.</summary>
    public void Write(LogEntry entry) => Logged?.Invoke(entry);

    /// <summary>Runs the quit hooks, then releases what the host owns. Nodes are dropped without their destroy hooks.</summary>
    public void Dispose()
    {
        if (IsDisposed)
        {
            return;
        }

        using var scope = Enter();
        Application.AnnounceQuit();
        IsDisposed = true;
        for (var i = disposables.Count - 1; i >= 0; i--)
        {
            Log.Guard(disposables[i].Dispose);
        }
    }

    private T Keep<T>(nint kind, T local) where T : class
    {
        // Making the instance may have kept other kinds, so its place is looked for afresh.
        if ((kindCount + 1) * 2 > kinds.Length)
        {
            Grow();
        }

        Put(kind, local);
        kindCount++;
        if (local is IFrameSystem system)
        {
            systems[(int)system.Phase].Add(system);
        }

        if (local is IDisposable disposable)
        {
            disposables.Add(disposable);
        }

        return local;
    }

    /// <summary>Where the search for a kind starts: the top bits of its handle times the golden ratio, so near handles land far apart.</summary>
    private int PlaceOf(nint kind) => (int)((ulong)kind * 0x9E3779B97F4A7C15UL >> kindShift);

    private void Put(nint kind, object local)
    {
        var place = PlaceOf(kind);
        while (kinds[place] != 0)
        {
            place = (place + 1) & (kinds.Length - 1);
        }

        kinds[place] = kind;
        locals[place] = local;
    }

    private void Grow()
    {
        var (oldKinds, oldLocals) = (kinds, locals);
        kinds = new nint[oldKinds.Length * 2];
        locals = new object?[oldKinds.Length * 2];
        kindShift--;
        for (var i = 0; i < oldKinds.Length; i++)
        {
            if (oldKinds[i] != 0)
            {
                Put(oldKinds[i], oldLocals[i]!);
            }
        }
    }

    private void RunPosted()
    {
        // What a callback posts waits for the next frame, so a callback that reposts itself cannot stall this one.
        for (var count = posted.Count; count > 0 && posted.TryDequeue(out var callback); count--)
        {
            Log.Guard(callback);
        }
    }

    private void Run(FramePhase phase)
    {
        var due = systems[(int)phase];
        for (var i = 0; i < due.Count; i++)
        {
            try
            {
                due[i].Run();
            }
            catch (Exception error)
            {
                Log.Exception(error);
            }
        }

        Tasks.RunReleased();
    }

    private void SettleDestroys()
    {
        // A destroy ends tasks, whose waiters resume and may destroy more.
        for (var round = 0; round < MostSettleRounds && Lifecycle.RunDestroys(); round++)
        {
            Tasks.RunReleased();
        }
    }

    public readonly struct Scope : IDisposable
    {
        private readonly SynchronizationContext? previous;
        private readonly Thread? thread;

        internal Scope(SynchronizationContext? previous)
        {
            this.previous = previous;
            thread = Thread.CurrentThread;
        }

        /// <summary>
        /// Gives the thread back the context that it had before. Ending the scope on another thread is a fault that changes neither
        /// thread: the one that entered keeps the host, and the other keeps its own context.
        /// </summary>
        public void Dispose()
        {
            if (thread == Thread.CurrentThread)
            {
                SynchronizationContext.SetSynchronizationContext(previous);
            }
            else if (thread is not null)
            {
                throw new InvalidOperationException("A host's scope ends on the thread that entered it.");
            }
        }
    }

    /// <summary>
    /// The host's loop as the runtime sees it: work posted to it, such as what follows an <c>await</c> begun in a frame, runs at the
    /// start of the host's next frame, in posting order.
    /// </summary>
    private sealed class Loop(Host host) : SynchronizationContext
    {
        public Host Host { get; } = host;

        public override void Post(SendOrPostCallback d, object? state) => Host.Post(() => d(state));

        /// <summary>
        /// Runs the work at once on a thread that runs this host. Any other thread would wait until someone steps the host, which
        /// may be never, so it is refused.
        /// </summary>
        public override void Send(SendOrPostCallback d, object? state)
        {
            if (Current != this)
            {
                throw new InvalidOperationException("Work can be sent to a host only from a thread that runs it; post it instead.");
            }

            d(state);
        }

        public override SynchronizationContext CreateCopy() => this;
    }

    private sealed class IoScope : IDisposable
    {
        private Host? host;

        public IoScope(Host host)
        {
            this.host = host;
            Interlocked.Increment(ref host.ioInFlight);
        }

        public void Dispose()
        {
            if (Interlocked.Exchange(ref host, null) is { } owner)
            {
                Interlocked.Decrement(ref owner.ioInFlight);
                owner.IoEnded?.Invoke();
            }
        }
    }
}
