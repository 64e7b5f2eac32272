namespace Duvo.Engine;

/// <summary>A started task. Yield it to wait for its end, however that comes; a finished one costs no frame.</summary>
public sealed class TaskHandle
{
    private readonly TaskScheduler? scheduler;
    private readonly List<IEnumerator> routines = [];
    private List<TaskHandle>? waiters;
    private TaskHandle? awaited;
    private Pause pause;
    private int pausedInFrame;
    private double deadline;
    private bool isStepping;

    internal TaskHandle(TaskScheduler scheduler, IEnumerator routine, Component? owner)
    {
        this.scheduler = scheduler;
        Owner = owner;
        routines.Add(routine);
    }

    private TaskHandle() => IsDone = true;

    private enum Pause
    {
        Frame,
        GameTime,
        RealTime,
        EndOfFrame,
        Task,
    }

    /// <summary>For an operation that has nothing to wait for. Unlike null, waiting on it costs no frame.</summary>
    public static TaskHandle Completed { get; } = new();

    /// <summary>True once the task has finished, thrown or been stopped.</summary>
    public bool IsDone { get; private set; }

    public bool IsStopped { get; private set; }

    public bool IsFaulted => Error is not null;

    public Exception? Error { get; private set; }

    internal Component? Owner { get; }

    internal bool WaitsForEndOfFrame => !IsDone && pause == Pause.EndOfFrame;

    /// <summary>Ends the task and the enumerators nested in it, but not the tasks that it started.</summary>
    public void Stop()
    {
        if (!IsDone)
        {
            IsStopped = true;
            End();
        }
    }

    /// <summary>Says where the task is and what it waits for.</summary>
    public override string ToString()
    {
        if (IsDone)
        {
            return IsFaulted ? "faulted task" : "ended task";
        }

        var waitsFor = pause switch
        {
            Pause.GameTime => $"{deadline - scheduler!.Time.Now:0.##} s",
            Pause.RealTime => $"{deadline - scheduler!.Time.Real:0.##} real s",
            Pause.EndOfFrame => "the end of the frame",
            Pause.Task => $"task {awaited!.Trail}",
            _ => "the next frame",
        };
        return $"{Trail}{(Owner is null ? "" : $" on '{Owner.Node.Name}'")} waits for {waitsFor}";
    }

    private string Trail => string.Join(" > ", routines.Select(RoutineName));

    internal bool IsDue(FrameTime time) => !IsDone && time.Frame > pausedInFrame && pause switch
    {
        Pause.Frame => true,
        Pause.GameTime => time.Now >= deadline,
        Pause.RealTime => time.Real >= deadline,
        _ => false,
    };

    /// <summary>Runs the task up to its next wait.</summary>
    internal void Step()
    {
        if (IsDone)
        {
            return;
        }

        isStepping = true;
        try
        {
            Advance();
        }
        catch (Exception error)
        {
            Error = error;
            Log.Exception(error);
        }

        isStepping = false;
        if (IsDone)
        {
            Unwind();
        }
        else if (IsFaulted || routines.Count == 0)
        {
            End();
        }
    }

    private static bool IsIterator(IEnumerator routine) => routine.GetType().Name[0] == '<';

    private static string RoutineName(IEnumerator routine)
    {
        var type = routine.GetType();
        return IsIterator(routine) ? $"{type.DeclaringType?.Name}.{type.Name[1..type.Name.LastIndexOf('>')]}" : type.Name;
    }

    private void Advance()
    {
        while (!IsDone && routines.Count > 0)
        {
            var routine = routines[^1];
            if (!routine.MoveNext())
            {
                routines.RemoveAt(routines.Count - 1);
            }
            else if (IsDone || PauseFor(routine.Current))
            {
                return;
            }
        }
    }

    /// <returns>False when the task can go on at once.</returns>
    private bool PauseFor(object? yielded)
    {
        // Sums of frame times fall a hair short of the round numbers that tasks wait for.
        const double Slack = 1e-6;

        var time = scheduler!.Time;
        pausedInFrame = time.Frame;
        pause = Pause.Frame;
        switch (yielded)
        {
            case null:
                return true;
            case TaskHandle { IsDone: true }:
                return false;
            case TaskHandle other:
                pause = Pause.Task;
                awaited = other;
                (other.waiters ??= []).Add(this);
                return true;
            case Wait.TimeWait wait:
                pause = wait.IsReal ? Pause.RealTime : Pause.GameTime;
                deadline = (wait.IsReal ? time.Real : time.Now) + wait.Duration - Slack;
                return true;
            case Wait.EndOfFrameWait:
                pause = Pause.EndOfFrame;
                scheduler.AwaitEndOfFrame(this);
                return true;
            case IEnumerator nested:
                routines.Add(nested);
                return nested is IPolledNextFrame;
            default:
                throw new InvalidOperationException($"{Trail} yielded a {yielded.GetType().Name}, which cannot be waited for.");
        }
    }

    private void End()
    {
        IsDone = true;
        Owner?.Forget(this);
        if (!isStepping)
        {
            Unwind();
        }

        waiters?.ForEach(scheduler!.Release);
        waiters = null;
    }

    /// <summary>Runs the finally blocks of iterators that were cut short. Other enumerators belong to whoever made them.</summary>
    private void Unwind()
    {
        for (var i = routines.Count - 1; i >= 0; i--)
        {
            if (routines[i] is IDisposable iterator && IsIterator(routines[i]))
            {
                Log.Guard(iterator.Dispose);
            }
        }

        routines.Clear();
    }
}
