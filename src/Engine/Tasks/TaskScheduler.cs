namespace Duvo.Engine;

/// <summary>Resumes a host's tasks, in the order in which they first had to wait.</summary>
internal sealed class TaskScheduler(FrameTime time)
{
    private readonly List<TaskHandle> tasks = [];
    private readonly Queue<TaskHandle> released = new();
    private readonly Queue<TaskHandle> endOfFrame = new();

    public FrameTime Time => time;

    public IEnumerable<TaskHandle> Alive => tasks.Where(task => !task.IsDone);

    public TaskHandle Start(IEnumerator routine, Component? owner)
    {
        ArgumentNullException.ThrowIfNull(routine);
        var task = new TaskHandle(this, routine, owner);
        owner?.Adopt(task);
        task.Step();
        if (!task.IsDone)
        {
            tasks.Add(task);
        }

        return task;
    }

    /// <summary>Queues a waiter whose task has ended. It is not resumed on the spot: the end may come from inside a destroy.</summary>
    public void Release(TaskHandle waiter) => released.Enqueue(waiter);

    public void AwaitEndOfFrame(TaskHandle task) => endOfFrame.Enqueue(task);

    public void RunReleased()
    {
        while (released.TryDequeue(out var task))
        {
            task.Step();
        }
    }

    public void RunDue()
    {
        RunReleased();
        for (var i = 0; i < tasks.Count; i++)
        {
            if (tasks[i].IsDue(time))
            {
                tasks[i].Step();
                RunReleased();
            }
        }

        tasks.RemoveAll(static task => task.IsDone);
    }

    public void RunEndOfFrame()
    {
        for (var count = endOfFrame.Count; count > 0; count--)
        {
            if (endOfFrame.Dequeue() is { WaitsForEndOfFrame: true } task)
            {
                task.Step();
                RunReleased();
            }
        }
    }
}
