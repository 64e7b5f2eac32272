using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Duvo.Harness;

/// <summary>A window in which a host is shown and through which its input comes, as a person's would.</summary>
public interface IScreenOfHost
{
    /// <summary>Steps the host by that much, with the window's events handed in first and the frame drawn after.</summary>
    void Step(double seconds);

    /// <summary>Makes the input happen on the real window, where the next step picks it up.</summary>
    void Deliver(InputEvent input);
}

/// <summary>
/// One headless host on a stepped clock. It is the calling thread's current host from construction on, and again after each
/// call that steps it, so a test can use the static facades directly. Any error that it logs fails the test. An <c>await</c> made
/// while it is focused goes on only when the host is stepped: an async test awaits before it focuses a host, or steps it meanwhile.
/// </summary>
public class Sandbox : IDisposable
{
    private const int KeptLogLines = 2000;

    private readonly TemporaryFolder folder = new();
    private readonly ConcurrentQueue<LogEntry> log = new();
    private readonly ConcurrentQueue<LogEntry> failures = new();
    private readonly List<string> allowedErrors = [];
    private readonly QuietSignal quiet;

    // The context that the thread had before any host was focused on it, given back as this one goes: what else runs on the
    // thread after a test, such as the test framework, must not post its work to a host that no one steps any more.
    private readonly SynchronizationContext? outside = Host.CurrentOrNull is null ? SynchronizationContext.Current : null;
    private bool hasFailed;
    private int logged;

    /// <param name="configure">Changes the options that the host starts with.</param>
    public Sandbox(SteppedClock? clock = null, Func<HostOptions, HostOptions>? configure = null)
        : this(clock, configure, new QuietSignal())
    {
    }

    /// <param name="quiet">What wakes whoever waits for this host's input and output to end.</param>
    protected Sandbox(SteppedClock? clock, Func<HostOptions, HostOptions>? configure, QuietSignal quiet)
    {
        this.quiet = quiet;
        Clock = clock ?? new SteppedClock();
        var options = new HostOptions
        {
            DataFolder = folder.Path, ContentFolder = Repository.Content, Clock = Clock, Seed = 1, Language = StartLanguage, Services = [Content],
        };
        StartHost(configure?.Invoke(options) ?? options);
    }

    /// <summary>The language that every host started from now on speaks first: English, unless a tour asks for another.</summary>
    public static string StartLanguage { get; set; } = "en";

    /// <summary>
    /// The content that every host of the process shares, so that each test, tour screen and soak match reads a mesh or a database only
    /// once. A host that changes its content must be started without it.
    /// </summary>
    public static SharedContent Content { get; } = new();

    public Host Host { get; private set; } = null!;

    /// <summary>A real window that shows this host and takes its input, or none for the headless host.</summary>
    public IScreenOfHost? Screen { get; set; }

    public SteppedClock Clock { get; }

    /// <summary>The length of a frame, in seconds.</summary>
    public double FrameSeconds { get; set; } = 1.0 / 30;

    /// <summary>The latest messages of every kind.</summary>
    public IEnumerable<LogEntry> Logged => log;

    /// <summary>Makes this the host that the static facades reach on the calling thread.</summary>
    public void Focus() => Host.Enter();

    /// <summary>From now on, a logged error that contains <paramref name="text"/> is no failure.</summary>
    public void AllowError(string text) => allowedErrors.Add(text);

    public bool HasLogged(string text) => log.Any(entry => entry.Message.Contains(text));

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            AdvanceFrame();
            Focus();
            ThrowOnLoggedErrors();
        }
    }

    public void Run(double seconds) => Step((int)Math.Ceiling(seconds / FrameSeconds - 1e-6));

    /// <summary>Steps until the condition holds. If it never does, fails with what every task is waiting for.</summary>
    public void WaitUntil(Func<bool> condition, double seconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        Focus();
        for (var waited = 0.0; !condition(); waited += FrameSeconds)
        {
            if (waited >= seconds)
            {
                throw Failure($"Waited {seconds} s for {what}\n{DescribeState()}");
            }

            Step();
        }
    }

    public void WaitFor(TaskHandle? task, double seconds = 30, [CallerArgumentExpression(nameof(task))] string what = "") =>
        WaitUntil(() => task?.IsDone ?? true, seconds, what);

    /// <summary>Runs an enumerator as a task, to its end.</summary>
    public void WaitFor(IEnumerator routine, double seconds = 30, [CallerArgumentExpression(nameof(routine))] string what = "")
    {
        Focus();
        WaitFor(HostTasks.Start(routine), seconds, what);
    }

    /// <summary>The living tasks and the end of the log.</summary>
    public virtual string DescribeState()
    {
        using var scope = Host.Enter();
        var tasks = HostTasks.Alive.CountBy(task => task.ToString())
            .Select(task => task.Value > 1 ? $"  {task.Key} (x{task.Value})" : $"  {task.Key}");
        var lines = log.Where(entry => !entry.Message.Contains("PingCommandDto")).TakeLast(20).Select(entry => $"  [{entry.Kind}] {entry.Message[..Math.Min(entry.Message.Length, 200)]}");
        return string.Join('\n', ["Tasks alive:", .. tasks, "Last logged:", .. lines]);
    }

    public void ThrowOnLoggedErrors()
    {
        while (failures.TryDequeue(out var entry))
        {
            if (!allowedErrors.Any(entry.ToString().Contains))
            {
                throw Failure($"The game logged an error: {entry}");
            }
        }
    }

    public virtual void Dispose()
    {
        Host.Dispose();
        folder.Dispose();
        if (Host.CurrentOrNull is { } focused && (focused == Host || focused.IsDisposed))
        {
            SynchronizationContext.SetSynchronizationContext(outside);
        }

        // Errors that follow a failure would hide it.
        if (!hasFailed)
        {
            ThrowOnLoggedErrors();
        }

        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// How long anything in flight may take in real time before the harness calls it hung: no bound on how fast the machine is, only
    /// on how long a broken run waits before it says so.
    /// </summary>
    public static readonly TimeSpan InFlightLimit = TimeSpan.FromMinutes(1);

    // How long a wait goes on looking without a break.
    private static readonly TimeSpan Eager = TimeSpan.FromMilliseconds(5);

    /// <summary>
    /// Waits, in real time, for other threads to finish what the game asked of them. A reply takes well under a millisecond to come
    /// back, a small share of one sleep of the system, so the thread keeps looking, giving way to any other that wants its core,
    /// and only a longer wait, such as for a server to start, sleeps between looks.
    /// </summary>
    public static void Settle(Func<bool> isQuiet)
    {
        var start = Stopwatch.GetTimestamp();
        for (var spinner = new SpinWait(); !isQuiet();)
        {
            var waited = Stopwatch.GetElapsedTime(start);
            if (waited > InFlightLimit)
            {
                throw new HarnessException("Input or output has been in flight for a minute of real time.");
            }

            if (waited < Eager) spinner.SpinOnce(sleep1Threshold: -1);
            else Thread.Sleep(1);
        }
    }

    /// <summary>Moves the world on by one frame. A subclass that shares its clock moves everything else on too.</summary>
    protected virtual void AdvanceFrame()
    {
        quiet.WaitUntil(() => !Host.HasIoInFlight);
        Clock.Advance(TimeSpan.FromSeconds(FrameSeconds));
        StepOnce(FrameSeconds);
    }

    /// <summary>One step of the host, through its window when it has one.</summary>
    protected void StepOnce(double seconds)
    {
        if (Screen is { } screen) screen.Step(seconds);
        else Host.Step(seconds);
    }

    /// <summary>Quits the running host, if any, and starts a fresh one.</summary>
    protected void StartHost(HostOptions options)
    {
        Host?.Dispose();
        Bundle.AddContentAssemblies(Duvo.Game.App.Boot.DuvoApp.ContentAssemblies);
        Host = new Host(options);
        Host.Logged += Record;
        quiet.Watch(Host);
        Focus();
    }

    private HarnessException Failure(string message)
    {
        hasFailed = true;
        return new HarnessException(message);
    }

    private void Record(LogEntry entry)
    {
        // Counted apart: the queue's own count takes a lock once it holds more than one segment, and every thread that logs asks it.
        log.Enqueue(entry);
        if (Interlocked.Increment(ref logged) > KeptLogLines && log.TryDequeue(out _))
        {
            Interlocked.Decrement(ref logged);
        }

        if (entry.IsFailure)
        {
            failures.Enqueue(entry);
        }
    }
}
