namespace Duvo.Game.App;

/// <summary>A wait that ends when every task added to it has ended.</summary>
public sealed class TaskGroup(TaskRunner runner) : IEnumerator
{
    private readonly List<TaskHandle> tasks = [];

    public object? Current => null;

    public void Add(TaskHandle? task)
    {
        if (task is not null)
        {
            tasks.Add(task);
        }
    }

    public void Add(IEnumerator task) => Add(runner(task));

    public bool MoveNext() => tasks.Exists(task => !task.IsDone);

    public void Reset()
    {
    }
}
